/*
 * Gives the tab pages one way to open: Init makes the page visible and calls Fill, which each page
 * overrides to draw the run's current state. A page is built once and starts inactive, so Fill
 * runs again at each opening and has to replace what it showed before.
 */
namespace Ozmo.Game.BattleUI;

/// <summary>A page under one of the battle's tabs.</summary>
public abstract class BattlePage : Column
{
    protected BattlePage(ButtonType_Menu_Tab tabType) => (TabType, Stretch, Gap, Active) = (tabType, true, Theme.GapSmall, false);

    public ButtonType_Menu_Tab TabType { get; }

    protected static GameManager Run => GameManager.Instance;

    public void Init()
    {
        Active = true;
        Fill();
    }

    protected abstract void Fill();
}

/// <summary>The run's skills and quests.</summary>
public sealed class GFrame_BattleInfo : BattlePage
{
    /// <summary>
    /// Property initialisers run before the constructor's body, so both panels already exist when
    /// they are added.
    /// </summary>
    public GFrame_BattleInfo() : base(ButtonType_Menu_Tab.GameScene_BattleInfo) =>
        Add(_battleFrame_Skill, _battleFrame_BattleQuest);

    public BattleFrame_Skill _battleFrame_Skill { get; } = new();
    public BattleFrame_BattleQuest _battleFrame_BattleQuest { get; } = new();

    protected override void Fill()
    {
        _battleFrame_BattleQuest.Init();
        _battleFrame_Skill.Init();
    }
}

/// <summary>The damage meter.</summary>
public sealed class GFrame_DealMeter : BattlePage
{
    public GFrame_DealMeter() : base(ButtonType_Menu_Tab.GameScene_DealMeter) => _dealMeter = Add(new DealMeter());

    public DealMeter _dealMeter { get; }

    /// <summary>
    /// This only marks the meter as dirty; the ranking is drawn in the meter's next OnLateUpdate.
    /// </summary>
    protected override void Fill() => _dealMeter.Init();
}
