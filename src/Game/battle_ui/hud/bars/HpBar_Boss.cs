/*
 * Shows a boss's hit points with a trail that lags behind them. Init stores the boss, gives it a
 * reference back to this bar and starts the wave timer; SetDataUpdate then redraws the hit points,
 * and OnUpdate draws the trail in. The break counter is not started here and needs its own Init.
 */
namespace Ozmo.Game.BattleUI;

/// <summary>The boss's bar at the top of the screen, over its clock and its break counter.</summary>
public sealed class HpBar_Boss : Column
{
    /// <summary>
    /// Share of the remaining gap closed each frame: with the fill at 0.5, a trail at 1 goes to
    /// 0.95, then 0.905.
    /// </summary>
    const float TrailStepPerFrame = 0.1f;

    Boss? _Boss;

    public HpBar_Boss()
    {
        (Width, Gap, Active) = (860, 10, false);
        Add(
            Gauge = new Gauge(Theme.Red, 68)
            {
                TrailColor = Theme.Cream,
                Margin = new(Left: 70),
                Label = { Style = Theme.Number },
                Children = [new Image("icon_boss", 130) { Floats = true, Anchor = Anchors.Left, Position = new(-100, 4) }],
            },
            new Row
            {
                Width = Length.Fill,
                Height = 60,
                Margin = new(Left: 110),
                Gap = Theme.Gap,
                Children = [_waveTimer = new(), _bossBreakUI = new()],
            });
    }

    public Gauge Gauge { get; }
    public WaveTimer _waveTimer { get; }
    public BossBreakUI _bossBreakUI { get; }

    public void Init(Boss targetBoss)
    {
        (Active, _Boss, targetBoss._HpBar_Boss) = (true, targetBoss, this);
        SetDataUpdate();
        _waveTimer.Init(targetBoss);
    }

    public void SetDataUpdate()
    {
        if (_Boss == null)
            return;

        // A blow that takes Hp below zero leaves an empty gauge and the text for 0.
        Gauge.FillAmount = Maths.Clamp01(_Boss.Hp / _Boss.HpMax);
        Gauge.Label.Text = StringClass.SetBigIntToString(Math.Max(0, _Boss.Hp));
    }

    public void SetDisable() => (_Boss, Active) = (null, false);

    protected override void OnUpdate() => Gauge.TrailAmount += (Gauge.FillAmount - Gauge.TrailAmount) * TrailStepPerFrame;
}
