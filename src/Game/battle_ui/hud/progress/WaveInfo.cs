/*
 * Switches between three states of a wave: a normal one shows the monster count, a cleared one
 * shows the splash instead, and a boss wave hides both. UpdateMonsterCountData refreshes the count
 * in between.
 */
namespace Ozmo.Game.BattleUI;

/// <summary>How many of the wave's monsters are left.</summary>
public sealed class WaveInfo : Widget
{
    public WaveInfo(Splash_WaveClear splash_WaveClear)
    {
        // Only kept, not added as a child here, so whoever passes it in has to place it.
        _splash_WaveClear = splash_WaveClear;
        _frame_MonsterCount = Add(new Row
        {
            Size = new(220, 64),
            Skin = Theme.Pill,
            Gap = 8,
            Active = false,
            Children =
            [
                new Image("icon_monster", 50),
                _label_MonsterCount = new Label(Theme.Number) { Width = 128, Wraps = false },
            ],
        });
    }

    public Splash_WaveClear _splash_WaveClear { get; }
    public Widget _frame_MonsterCount { get; }
    public Label _label_MonsterCount { get; }

    public void UpdateMonsterCountData()
    {
        var run = GameManager.Instance;
        _label_MonsterCount.Text = $"{run.MonsterList_Active.Count}/{run.MonsterList_WaveTotal.Count}";
        _label_MonsterCount.Pop();
    }

    /// <summary>
    /// Alpha drops to 0 and fades back in over 0.2 seconds, which covers the swap from the splash
    /// to the count.
    /// </summary>
    public void SetWaveData_Normal()
    {
        (_frame_MonsterCount.Active, _splash_WaveClear.Active, Alpha) = (true, false, 0);
        this.TweenAlpha(1, 0.2f).SetEase(Ease.Linear);
        UpdateMonsterCountData();
    }

    public void SetWaveData_NormalClear()
    {
        _frame_MonsterCount.Active = false;
        _splash_WaveClear.Init();
    }

    public void SetWaveData_Boss() => _frame_MonsterCount.Active = _splash_WaveClear.Active = false;
}
