/*
 * Shows stat changes as a column of short-lived lines. Init hands the changes in order to a fixed
 * set of slots, and each slot plays its own animation and hides itself at the end.
 */
namespace Ozmo.Game.Lobby;

/// <summary>The lines that say how the hero's stats have just changed.</summary>
public sealed class Splash_Stats : Column
{
    /// <summary>
    /// Changes past the eighth are not shown. StatsManager_MainScene puts gains first, so losses
    /// are the first to be cut.
    /// </summary>
    const int MostLines = 8;

    readonly SplashSlot_Stats[] _splashSlot_Stats = [.. Enumerable.Range(0, MostLines).Select(_ => new SplashSlot_Stats())];

    public Splash_Stats()
    {
        (Anchor, Y, Gap) = (Anchors.Top, -960, 8);
        Add(_splashSlot_Stats);
    }

    public IEnumerable<string> Lines => _splashSlot_Stats.Where(slot => slot.Active).Select(slot => slot.Text);

    public void Init(IReadOnlyList<StatChange> dataList)
    {
        for (var i = 0; i < _splashSlot_Stats.Length; i++)
        {
            if (i < dataList.Count)
                _splashSlot_Stats[i].Init(dataList[i].Text, dataList[i].Color);
            else
                _splashSlot_Stats[i].Active = false;
        }
    }
}

/// <summary>One line of the splash: it pops in, fades, and folds away.</summary>
public sealed class SplashSlot_Stats : Label
{
    public SplashSlot_Stats() : base(Theme.Number) =>
        (Active, Skin, Padding, Wraps) = (false, Theme.Pill, Insets.Symmetric(40, 10), false);

    public void Init(string message, Color color)
    {
        // A sequence still running from the last splash would go on fading this line, and its
        // OnComplete would hide the new text.
        this.KillTweens();
        (Active, Text, Color, Scale, Alpha) = (true, message, SimpleMessage.Readable(color), new(1.2f), 1);
        // Lasts 0.2 + 0.3 + 0.5 + 0.1 = 1.1 seconds, unscaled.
        this.Sequence()
            .Append(this.TweenScale(1, 0.2f).SetEase(Ease.Linear))
            .AppendInterval(0.3f)
            .Append(this.TweenAlpha(0, 0.5f).SetEase(Ease.Linear))
            .Append(this.TweenScaleY(0, 0.1f))
            .Unscaled()
            .OnComplete(() => Active = false);
    }
}
