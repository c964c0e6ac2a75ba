/*
 * Shows one of two labels for a boss: hits still needed for a break, or seconds left of the
 * current one. Init ties the row and the boss to each other; SetBreakTimeData then swaps the
 * labels when a break starts or ends, SetDataUpdate rewrites the count, and OnUpdate keeps the
 * seconds running.
 */
namespace Ozmo.Game.BattleUI;

/// <summary>The hits landed toward the boss's next break, or the time left of the break.</summary>
public sealed class BossBreakUI : Row
{
    readonly SecondsText _breakTime;
    Boss? _Boss;
    /// <summary>
    /// The count last written, which lets SetDataUpdate skip the text and the pop when nothing has
    /// changed.
    /// </summary>
    int _lastBreakCount;

    public BossBreakUI()
    {
        (Size, Gap, Padding, Active) = (new(330, 60), Theme.GapSmall, Insets.Symmetric(16, 0), false);
        Add(
            new Image("icon_shield", 46),
            new LocalizedLabel(Theme.Caption, "gamescene_break") { Wraps = false },
            Label_BreakCount = new Label(Theme.Caption.In(Theme.Sun)) { Width = 106, Wraps = false },
            Label_BreakTime = new Label(Theme.Caption) { Width = 106, Wraps = false });
        _breakTime = new(Label_BreakTime);
    }

    public Label Label_BreakCount { get; }
    public Label Label_BreakTime { get; }

    public void Init(Boss targetBoss)
    {
        (Active, _Boss, targetBoss._bossBreakUI, _lastBreakCount) = (true, targetBoss, this, 0);
        SetBreakTimeData();
        // Matters when the boss is already in a break, since SetBreakTimeData then leaves the
        // count alone.
        SetDataUpdate();
    }

    public void SetBreakTimeData()
    {
        var isBreakTime = _Boss is { isBreakTime: true };
        (Label_BreakTime.Active, Label_BreakCount.Active) = (isBreakTime, !isBreakTime);
        Skin = isBreakTime ? Theme.Violet.Tag : Theme.Pill;
        if (!isBreakTime)
            SetDataUpdate();
    }

    public void SetDataUpdate()
    {
        if (_Boss == null || _Boss.BossBreakCount_Target == _lastBreakCount)
            return;

        _lastBreakCount = _Boss.BossBreakCount_Target;
        var needed = _Boss.CalculateTargetBreakCount();
        // With 10 needed and 3 landed it reads "7/10": what is left, not what is done.
        Label_BreakCount.Text = $"{needed - _lastBreakCount}/{needed}";
        TweenManager.SetTween_SimpleScale(Label_BreakCount, 1.2f, isIgnoreTimeScale: false);
    }

    public void SetDisable() => (_Boss, Active) = (null, false);

    protected override void OnUpdate()
    {
        // The label's own visibility serves as the flag for a running break.
        if (_Boss != null && Label_BreakTime.Active)
            _breakTime.Show(_Boss.remainBreakTime);
    }
}
