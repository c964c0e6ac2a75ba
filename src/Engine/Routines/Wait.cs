namespace Ozmo.Engine;

/// <summary>
/// What a routine can yield. It can also yield null (the next frame) or another method's steps (run in place).
/// A wait holds no state of its waiter, so one object can serve many routines.
/// </summary>
public abstract class Wait
{
    // Summed frame times fall a hair short of round durations.
    const double Tolerance = 1e-5;

    public static readonly Wait EndOfFrame = new Condition(() => true);
    public static readonly Wait FixedUpdate = new Condition(() => Time.IsFixedStep, atLeastOneFrame: true);

    /// <summary>Whether the routine carries straight on when the wait is already over.</summary>
    internal virtual bool CanPassAtOnce => true;

    /// <summary>Scaled seconds. Even 0 takes a frame.</summary>
    public static Wait Seconds(float seconds) => new Duration(seconds, real: false);

    public static Wait RealSeconds(float seconds) => new Duration(seconds, real: true);

    public static Wait Until(Func<bool> condition) => new Condition(condition);

    public static Wait While(Func<bool> condition) => new Condition(() => !condition());

    internal abstract bool IsOver(in WaitStart start);

    internal readonly record struct WaitStart(long Frame, double Now, double RealNow);

    sealed class Duration(float seconds, bool real) : Wait
    {
        internal override bool CanPassAtOnce => false;

        internal override bool IsOver(in WaitStart start) =>
            (real ? Time.RealNow - start.RealNow : Time.Now - start.Now) >= seconds - Tolerance;
    }

    sealed class Condition(Func<bool> isMet, bool atLeastOneFrame = false) : Wait
    {
        internal override bool CanPassAtOnce => !atLeastOneFrame && this != EndOfFrame;

        internal override bool IsOver(in WaitStart start) => isMet();
    }
}
