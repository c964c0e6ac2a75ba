namespace Ozmo.Engine;

/// <summary>What a track changes on its piece.</summary>
internal enum PoseChannel { X, Y, Rotate, Scale, SX, SY, Alpha }

/// <summary>How a value travels to a key.</summary>
internal enum KeyEase { Smooth, Linear, In, Out, Back, Step }

internal readonly record struct ClipKey(float Progress, float Value, KeyEase Ease);

/// <summary>One channel of one piece over a clip, as a function of the clip's progress from 0 to 1.</summary>
internal sealed record ClipTrack(int Piece, PoseChannel Channel, Func<float, float> ValueAt)
{
    /// <summary>Leaves the rest value at the start, passes through the keys and holds the last one.</summary>
    public static Func<float, float> Keyed(float rest, ClipKey[] keys) => progress =>
    {
        var from = new ClipKey(0, rest, KeyEase.Linear);
        foreach (var to in keys)
        {
            if (progress < to.Progress)
                return float.Lerp(from.Value, to.Value, Eased(to.Ease, (progress - from.Progress) / (to.Progress - from.Progress)));
            from = to;
        }
        return from.Value;
    };

    public static Func<float, float> Wave(float centre, float swing, float lag, float cycles) =>
        progress => centre + swing * MathF.Sin(MathF.Tau * (progress * cycles - lag));

    static float Eased(KeyEase ease, float t) => ease switch
    {
        KeyEase.Linear => t,
        KeyEase.In => t * t * t,
        KeyEase.Out => 1 - MathF.Pow(1 - t, 3),
        KeyEase.Back => 1 + 2.7f * MathF.Pow(t - 1, 3) + 1.7f * MathF.Pow(t - 1, 2),
        KeyEase.Step => 0,
        _ => t * t * (3 - 2 * t),
    };
}

/// <summary>A keyframed motion of a figure's pieces. Its name is the trigger that plays it.</summary>
public sealed class Clip(string name)
{
    public string Name { get; } = name;

    public float Seconds { get; internal set; }

    public bool Loops { get; internal set; }

    /// <summary>The clip that follows by itself. Without one, a clip that does not loop holds its last frame.</summary>
    public string? Next { get; internal set; }

    /// <summary>The animator's float parameter that multiplies this clip's speed.</summary>
    public string? RateParameter { get; internal set; }

    internal List<ClipTrack> Tracks { get; } = [];

    public void Sample(float seconds, Pose pose)
    {
        var progress = Loops ? seconds / Seconds % 1 : Math.Min(seconds / Seconds, 1);
        pose.Rest();
        foreach (var track in Tracks)
            pose[track.Piece, track.Channel] = track.ValueAt(progress);
    }
}
