namespace Ozmo.Engine;

/// <summary>The frame clocks: a scaled one that slow motion and pauses act on, and a real one that they do not.</summary>
public static class Time
{
    public const float FixedDeltaTime = 0.02f;

    // A stall (a dragged window, a slow disk) must not let actors jump through each other.
    const float LongestFrame = 0.1f;

    public static float Scale { get; set; } = 1;

    /// <summary>While above 0, each frame lasts one part in this many of a second, however long it really took.</summary>
    public static int CaptureFrameRate { get; set; }

    public static float DeltaTime { get; private set; }
    public static float UnscaledDeltaTime { get; private set; }
    public static double Now { get; private set; }
    public static double RealNow { get; private set; }
    public static long Frame { get; private set; }

    /// <summary>Whether the scaled clock crossed a fixed step in this frame.</summary>
    internal static bool IsFixedStep { get; private set; }

    public static float Delta(bool unscaled) => unscaled ? UnscaledDeltaTime : DeltaTime;

    internal static void Advance(float seconds)
    {
        var fixedSteps = (long)(Now / FixedDeltaTime);
        UnscaledDeltaTime = CaptureFrameRate > 0 ? 1f / CaptureFrameRate : Math.Min(seconds, LongestFrame);
        DeltaTime = UnscaledDeltaTime * Scale;
        Now += DeltaTime;
        RealNow += seconds;
        IsFixedStep = (long)(Now / FixedDeltaTime) > fixedSteps;
        Frame++;
    }

    internal static void Reset() =>
        (Scale, CaptureFrameRate, DeltaTime, UnscaledDeltaTime, Now, RealNow, Frame) = (1, 0, 0, 0, 0, 0, 0);
}
