namespace Ozmo.Game.BattleUI;

/// <summary>The time left to beat the boss. It turns red while a break holds the clock.</summary>
public sealed class WaveTimer() : ClockGauge(46)
{
    Boss? _Boss;

    public void Init(Boss targetBoss)
    {
        (Active, _Boss) = (true, targetBoss);
        UpdateTimeData();
    }

    public void UpdateTimeData()
    {
        var run = GameManager.Instance;
        Show(run.BossWaveClearTime - run.PlayTime_BossWave, run.BossWaveClearTime);
        Label.Color = _Boss is { isBreakTime: true } ? ColorManager.Color_UI_Negative : Label.Style.Color;
    }

    public void SetDisable() => Active = false;
}
