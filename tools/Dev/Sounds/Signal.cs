namespace Ozmo.Dev.Sounds;

/// <summary>Operations on one channel of samples.</summary>
public static class Signal
{
    public const int Rate = AudioOutput.SampleRate;

    static readonly int[] CombLengths = [1116, 1188, 1277, 1356, 1422, 1491, 1557, 1617];
    static readonly int[] DiffuserLengths = [556, 441, 341, 225];

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    public static float Decibels(float gain) => 20 * MathF.Log10(MathF.Max(gain, 1e-6f));

    /// <summary>Adds a signal, delayed. What runs past the end comes in at the start, as it does when a loop plays.</summary>
    public static void Add(this float[] target, float[] source, float gain = 1, int delay = 0)
    {
        for (var i = 0; i < source.Length; i++)
            target[(i + delay) % target.Length] += source[i] * gain;
    }

    public static float[] Scaled(this float[] samples, float gain) => Array.ConvertAll(samples, sample => sample * gain);

    /// <summary>Runs a process with a memory over a loop twice and keeps the second lap, whose end fits its start.</summary>
    public static float[] Lapped(this float[] loop, Func<float[], float[]> process) => process([.. loop, .. loop])[loop.Length..];

    public static float[] Between(this float[] samples, float lowHertz, float highHertz)
    {
        var (lower, upper) = (new Filter(lowHertz), new Filter(highHertz));
        return Array.ConvertAll(samples, sample => upper.Pass(lower.Pass(sample).High).Low);
    }

    /// <summary>Rounds off the few peaks that come near the ceiling and leaves the rest alone.</summary>
    public static float[] Softened(this float[] samples, float ceiling)
    {
        var (knee, room) = (ceiling * 0.7f, ceiling * 0.3f);
        return Array.ConvertAll(samples, sample => MathF.Abs(sample) <= knee
            ? sample
            : MathF.CopySign(knee + room * MathF.Tanh((MathF.Abs(sample) - knee) / room), sample));
    }

    /// <summary>The reverberation alone. Two channels with different spreads sound wide.</summary>
    public static float[] Reverb(this float[] dry, float feedback, int spread = 0)
    {
        var input = dry.Between(250, 6000);
        var wet = new float[dry.Length];
        foreach (var length in CombLengths)
        {
            var (line, damped) = (new float[length + spread], 0f);
            for (var i = 0; i < wet.Length; i++)
            {
                ref var slot = ref line[i % line.Length];
                wet[i] += slot * 0.25f;
                damped += (slot - damped) * 0.7f;
                slot = input[i] + damped * feedback;
            }
        }
        foreach (var length in DiffuserLengths)
            Diffuse(wet, new float[length + spread]);
        return wet;
    }

    /// <summary>Loudness in dB of each stretch of the given length, weighted roughly as the ear weighs it.</summary>
    public static float[] Loudness(this float[] samples, float windowSeconds)
    {
        var (rumble, presence) = (new Filter(60, 0.5f), new Filter(1500));
        var energy = new double[samples.Length + 1];
        for (var i = 0; i < samples.Length; i++)
        {
            var body = rumble.Pass(samples[i]).High;
            var (_, band, high) = presence.Pass(body);
            energy[i + 1] = energy[i] + Math.Pow(body + 0.26f * band + 0.58f * high, 2);
        }
        var window = Samples(windowSeconds);
        var levels = new List<float>();
        for (var from = 0; from <= samples.Length; from += window / 8)
            levels.Add(Decibels((float)Math.Sqrt((energy[Math.Min(from + window, samples.Length)] - energy[from]) / window)));
        return [.. levels];
    }

    /// <summary>How loud a short sound is at its loudest.</summary>
    public static float PeakLoudness(this float[] samples) => samples.Loudness(0.1f).Max();

    /// <summary>How loud a long sound is, leaving out its rests.</summary>
    public static float MeanLoudness(this float[] samples)
    {
        var stretches = samples.Loudness(0.4f);
        var gate = stretches.Max() - 15;
        return Decibels(MathF.Sqrt(stretches.Where(level => level > gate).Average(level => Gain(2 * level))));
    }

    static void Diffuse(float[] samples, float[] line)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            ref var slot = ref line[i % line.Length];
            var entering = samples[i] + slot * 0.5f;
            (samples[i], slot) = (slot - entering * 0.5f, entering);
        }
    }
}
