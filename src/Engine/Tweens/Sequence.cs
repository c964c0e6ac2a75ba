/*
 * Drives child tweens by seeking them from the position of one timeline. Insert marks a child as
 * belonging to a sequence, which stops Tweens from advancing it, and keeps _entries ordered by
 * start. Show compares the new position with _reached, the last one shown, so that entries which a
 * long frame jumps over are still played.
 */
namespace Ozmo.Engine;

/// <summary>Tweens, pauses and callbacks on one timeline. Its clock and its target hold for everything in it.</summary>
public sealed class Sequence : Tween
{
    readonly List<(float Start, Tween Tween)> _entries = [];
    float _lastStart;
    /// <summary>
    /// Below zero, so that a callback at time 0 passes the test "previous &lt; start + 0" in the
    /// first Show.
    /// </summary>
    float _reached = -1;

    public Sequence(Node? target, TweenChannel channel = TweenChannel.Transform) : base(target, channel) { }

    public Sequence Append(Tween tween) => Insert(_lastStart = Duration, tween);

    /// <summary>Plays a tween alongside the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastStart, tween);

    public Sequence Insert(float start, Tween tween)
    {
        tween.IsInSequence = true;
        // Goes after entries with the same start, so that these play in the order they were added.
        _entries.Insert(_entries.FindLastIndex(entry => entry.Start <= start) + 1, (start, tween));
        // Delay and loops count as they are now, so set them on the tween before it is inserted.
        Duration = Math.Max(Duration, start + tween.TotalDuration);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        _lastStart = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action callback) => Append(new Callback(callback));

    public Sequence InsertCallback(float time, Action callback) => Insert(time, new Callback(callback));

    private protected override void Show(float position)
    {
        var previous = _reached;
        _reached = position;
        if (position < previous)
        {
            ShowBackwards(position, previous);
            return;
        }
        foreach (var (start, tween) in _entries)
        {
            // IsPlaying is read for each entry because a callback may kill the sequence midway. A
            // child that was passed is sought to its exact end, which completes it.
            if (IsPlaying && start <= position && previous < start + tween.TotalDuration)
                tween.Seek(position >= start + tween.TotalDuration ? tween.TotalDuration : position - start);
        }
    }

    private protected override void Rewind()
    {
        ShowBackwards(0, _reached);
        _reached = -1;
        // Clears each child's elapsed time, so that it can complete again in the next loop.
        foreach (var (_, tween) in _entries)
            tween.Restart();
    }

    void ShowBackwards(float position, float previous)
    {
        // Goes from last to first, so that where several tweens drive one value, the earliest
        // writes last and its start value stands. Callbacks do not run on the way back.
        for (var i = _entries.Count - 1; i >= 0; i--)
        {
            var (start, tween) = _entries[i];
            if (start <= previous && position < start + tween.TotalDuration && tween is not Callback)
                tween.Seek(Math.Max(0, position - start));
        }
    }

    /// <summary>
    /// Has no length, so a forward pass runs it once: at start 2, the step from 1.9 to 2.1 does,
    /// and the next does not.
    /// </summary>
    sealed class Callback(Action callback) : Tween(null, TweenChannel.Value)
    {
        private protected override void Show(float position) => Log.Guard(callback);
    }
}
