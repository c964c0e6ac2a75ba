/*
 * Judges a clip by its decoded samples and yields each fault as the end of a sentence, before
 * which the caller puts the clip's name. Loudness and length are checked once for the whole clip,
 * then peak, offset and edges for each channel. As an iterator it measures only while the caller
 * enumerates.
 */
namespace Ozmo.Dev.Sounds;

/// <summary>Measures a clip as the game will decode it.</summary>
public static class Inspection
{
    const float PeakLimit = -1;
    const float OffsetLimit = 0.002f;
    const float EdgeLimit = 0.01f;
    const float LoudnessTolerance = 1.4f;
    const float ShortestTrackSeconds = 45;

    public static IEnumerable<string> FindFaults(float[][] channels, SoundKind kind)
    {
        var loudness = channels.Average(kind.Measure);
        // Written as a negation so that a loudness of NaN, which fails such comparisons, is
        // reported too.
        if (!(MathF.Abs(loudness - kind.Loudness) <= LoudnessTolerance))
            yield return $"is at {loudness:0.0} dB where its kind is at {kind.Loudness}";
        if (kind == SoundKind.Music && channels[0].Length < Signal.Samples(ShortestTrackSeconds))
            yield return $"is shorter than {ShortestTrackSeconds} s";

        foreach (var samples in channels)
        {
            if (Signal.Decibels(samples.Max(MathF.Abs)) is > PeakLimit and var peak)
                yield return $"peaks at {peak:0.0} dB";
            if (MathF.Abs(samples.Average()) > OffsetLimit)
                yield return "has a DC offset";
            if (kind.Loops && ClicksAtSeam(samples))
                yield return "clicks where it loops";
            if (!kind.Loops && MathF.Max(MathF.Abs(samples[0]), MathF.Abs(samples[^1])) > EdgeLimit)
                yield return "clicks at its start or end";
        }
    }

    /// <summary>Whether the step from the last sample to the first stands out from the steps around it.</summary>
    static bool ClicksAtSeam(float[] samples)
    {
        static float SteepestStep(float[] run) => run.Zip(run.Skip(1), (a, b) => MathF.Abs(b - a)).Max();

        var around = Signal.Samples(0.01);
        // The clip must hold at least 10 ms, or the ranges throw. With a steepest nearby step of
        // 0.05, a seam step above 0.06 counts as a click.
        var neighbours = MathF.Max(SteepestStep(samples[..around]), SteepestStep(samples[^around..]));
        return MathF.Abs(samples[0] - samples[^1]) > 1.2f * neighbours;
    }
}
