namespace Ozmo.Engine;

/// <summary>What a track changes on its piece.</summary>
internal enum PoseChannel { X, Y, Rotate, Scale, SX, SY, Alpha }

/// <summary>A value at a moment, and the ease on the way to it. Without an ease the value jumps at that moment.</summary>
internal readonly record struct ClipKey(float Progress, float Value, Ease? Ease = null);

/// <summary>One channel of one piece over a clip, as a function of the clip's progress from 0 to 1.</summary>
internal sealed record ClipTrack(int Piece, PoseChannel Channel, Func<float, float> ValueAt)
{
    /// <summary>Leaves the rest value at the start, passes through the keys and holds the last one.</summary>
    public static Func<float, float> Keyed(float rest, ClipKey[] keys) => progress =>
    {
        var from = new ClipKey(0, rest);
        foreach (var to in keys)
        {
            if (progress < to.Progress)
            {
                var share = (progress - from.Progress) / (to.Progress - from.Progress);
                return float.Lerp(from.Value, to.Value, to.Ease?.Apply(share) ?? 0);
            }
            from = to;
        }
        return from.Value;
    };

    public static Func<float, float> Wave(float centre, float swing, float lag, float cycles) =>
        progress => centre + swing * MathF.Sin(MathF.Tau * (progress * cycles - lag));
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
