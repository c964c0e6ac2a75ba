/*
 * Holds a tab bar over a stack of pages of which one shows at a time. Init picks the stage page
 * that fits the game mode, sets the third tab's visibility to match, and gives the bar a type and
 * an action for each usable page. The action ends in Show, which hides the other pages and refills
 * the chosen one.
 */
namespace Ozmo.Game.BattleUI;

/// <summary>The run's three pages: its build, its damage and its stage. The panel and the popup each have a set.</summary>
public sealed class BattleTabs : Column
{
    readonly Widget _pages;

    public BattleTabs()
    {
        (Stretch, Gap) = (true, 16);
        Add(
            TabBar,
            _pages = new Widget
            {
                Stretch = true,
                Children =
                [
                    _gFrame_BattleInfo, _gFrame_DealMeter, _gFrame_StageInfo_Normal, _gFrame_StageInfo_StarQuest,
                    _gFrame_StageInfo_Dungeon_Equipment, _gFrame_StageInfo_Dungeon_Artifact,
                ],
            });
    }

    public TabBar TabBar { get; } = new(3) { IsStill = true };
    /// <summary>
    /// The object initialiser runs after BattlePage's constructor has set Active to false, so this
    /// page alone starts visible.
    /// </summary>
    public GFrame_BattleInfo _gFrame_BattleInfo { get; } = new() { Active = true };
    public GFrame_DealMeter _gFrame_DealMeter { get; } = new();
    public GFrame_StageInfo_Normal _gFrame_StageInfo_Normal { get; } = new();
    public GFrame_StageInfo_StarQuest _gFrame_StageInfo_StarQuest { get; } = new();
    public GFrame_StageInfo_Dungeon_Equipment _gFrame_StageInfo_Dungeon_Equipment { get; } = new();
    public GFrame_StageInfo_Dungeon_Artifact _gFrame_StageInfo_Dungeon_Artifact { get; } = new();

    BattlePage? StagePage => GameManager.Instance.GameMode switch
    {
        GameMode.NormalStage => _gFrame_StageInfo_Normal,
        GameMode.StarQuest => _gFrame_StageInfo_StarQuest,
        GameMode.Dungeon_Equipment => _gFrame_StageInfo_Dungeon_Equipment,
        GameMode.Dungeon_Artifact => _gFrame_StageInfo_Dungeon_Artifact,
        _ => null,
    };

    /// <summary>Sets the tabs up for the run's mode, and opens the one chosen last.</summary>
    public void Init()
    {
        BattlePage[] pages =
            StagePage is { } stage ? [_gFrame_BattleInfo, _gFrame_DealMeter, stage] : [_gFrame_BattleInfo, _gFrame_DealMeter];
        // The bar has three places and the third belongs to the stage page, so a mode without one
        // hides it.
        TabBar[2].Active = StagePage != null;
        // Has to come before TabBar.Init. If tab 2 was chosen last and this mode has only two
        // pages, the choice falls back to tab 0.
        if (TabBar._lastTab >= pages.Length)
            TabBar._lastTab = 0;
        TabBar.Init([.. pages.Select(page => (page.TabType, (Action)(() => Show(page))))]);
    }

    void Show(BattlePage chosen)
    {
        // Goes through all the pages, not just this mode's, so that a stage page left open by a
        // run in another mode is hidden too.
        foreach (var page in _pages.Children)
            page.Active = page == chosen;
        chosen.Init();
    }
}
