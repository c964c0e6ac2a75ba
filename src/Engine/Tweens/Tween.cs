namespace Ozmo.Engine;

/// <summary>What of its target a tween drives, so that a new pop can end the last pop without ending a fade.</summary>
[Flags]
public enum TweenChannel { Transform = 1, Alpha = 2, Color = 4, Value = 8, All = 15 }

/// <summary>
/// An animation that plays from the frame in which it is made, by default out-quad on scaled time. It goes on while its
/// target is hidden and ends when that is destroyed. A routine can yield it to wait for its end.
/// </summary>
public abstract class Tween : Wait
{
    float _elapsed;
    float _delay;
    int _loops = 1;
    int _loop;
    bool _isYoyo;
    bool _isUnscaled;
    Action? _completed;

    private protected Tween(Node? target, TweenChannel channel)
    {
        (Target, Channel) = (target, channel);
        Tweens.Add(this);
    }

    public Node? Target { get; }
    public TweenChannel Channel { get; }
    public bool IsPlaying { get; private set; } = true;

    internal bool IsInSequence { get; set; }
    internal float TotalDuration => _delay + (_loops < 0 ? float.PositiveInfinity : Duration * _loops);

    private protected float Duration { get; set; }
    private protected Ease Ease { get; set; } = Ease.OutQuad;

    public Tween SetEase(Ease ease) => Configure(Ease = ease);

    public Tween SetDelay(float seconds) => Configure(_delay = seconds);

    /// <summary>Plays <paramref name="count"/> times, or without end for -1; a yo-yo plays every second time backwards.</summary>
    public Tween SetLoops(int count, bool yoyo = false) => Configure((_loops, _isYoyo) = (count, yoyo));

    public Tween Unscaled(bool isUnscaled = true) => Configure(_isUnscaled = isUnscaled);

    public Tween OnComplete(Action callback) => Configure(_completed += callback);

    /// <summary>Ends the tween where it is, or with <paramref name="complete"/> at its end, callbacks included.</summary>
    public void Kill(bool complete = false)
    {
        if (IsPlaying && complete && _loops >= 0)
            Seek(TotalDuration);
        IsPlaying = false;
    }

    internal override bool IsOver(in WaitStart start) => !IsPlaying;

    internal void Advance()
    {
        if (Target is { IsDestroyed: true })
            Kill();
        else if (Time.Delta(_isUnscaled) is > 0 and var delta)
            Seek(_elapsed + delta);
    }

    internal void Seek(float elapsed)
    {
        var wasOver = _elapsed > 0 && _elapsed >= TotalDuration;
        _elapsed = elapsed;
        var isOver = elapsed >= TotalDuration;
        var time = Math.Max(0, elapsed - _delay);
        if (elapsed < _delay && !IsInSequence || wasOver && isOver)
            return;

        var loop = isOver ? Math.Max(0, _loops - 1) : Duration > 0 ? (int)(time / Duration) : 0;
        if (loop > _loop && !_isYoyo)
        {
            Show(Duration);
            Rewind();
        }
        _loop = loop;
        var position = isOver ? Duration : Math.Clamp(time - loop * Duration, 0, Duration);
        Show(_isYoyo && loop % 2 == 1 ? Duration - position : position);

        if (!isOver || !IsPlaying)
            return;
        IsPlaying = IsInSequence;
        Log.Guard(_completed);
    }

    internal void Restart()
    {
        (_elapsed, _loop) = (0, 0);
        Rewind();
    }

    /// <summary>Puts the target as it is this many seconds into one loop.</summary>
    private protected abstract void Show(float position);

    private protected virtual void Rewind() { }

    Tween Configure<T>(T _) => this;
}

/// <summary>Drives one value. It starts from whatever that value is when its turn comes.</summary>
sealed class ValueTween<T> : Tween where T : struct
{
    readonly Func<T> _get;
    readonly Action<T, float> _show;
    T? _from;

    public ValueTween(Node? target, TweenChannel channel, float seconds, Func<T> get, Action<T, float> show)
        : base(target, channel) =>
        (Duration, _get, _show) = (seconds, get, show);

    private protected override void Show(float position) =>
        _show(_from ??= _get(), Ease.Apply(Duration > 0 ? position / Duration : 1));
}
