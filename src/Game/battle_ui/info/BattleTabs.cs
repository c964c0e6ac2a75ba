namespace Ozmo.Game.BattleUI;

/// <summary>The three pages about the run: the build, the damage dealt and the stage. The panel and the popup each have a set.</summary>
public sealed class BattleTabs : Column
{
    readonly Widget _pages;

    public BattleTabs()
    {
        (Stretch, Gap) = (true, 16);
        _button_Menu_Tab_GameScene = [Tab(), Tab(), Tab()];
        Add(
            new Row { Width = Length.Fill, Gap = Theme.GapSmall, Children = _button_Menu_Tab_GameScene },
            _pages = new Widget
            {
                Stretch = true,
                Children =
                [
                    _gFrame_BattleInfo, _gFrame_DealMeter, _gFrame_StageInfo_Normal, _gFrame_StageInfo_StarQuest,
                    _gFrame_StageInfo_Dungeon_Equipment, _gFrame_StageInfo_Dungeon_Artifact,
                ],
            });

        static Button_Menu_Tab Tab() => new() { Width = Length.Fill, Height = 88 };
    }

    public int _lastTab { get; private set; }
    public Button_Menu_Tab[] _button_Menu_Tab_GameScene { get; }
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
        BattlePage?[] pages = [_gFrame_BattleInfo, _gFrame_DealMeter, StagePage];
        foreach (var (tab, page) in pages.Index())
        {
            _button_Menu_Tab_GameScene[tab].Active = page != null;
            if (page != null)
                _button_Menu_Tab_GameScene[tab].Init(page.TabType, () => Select(tab, page));
        }

        var last = pages[_lastTab] == null ? 0 : _lastTab;
        Select(last, pages[last]!);
    }

    void Select(int tab, BattlePage chosen)
    {
        _lastTab = tab;
        foreach (var (index, button) in _button_Menu_Tab_GameScene.Index())
            button.SetLabelColor(index == tab);
        foreach (var page in _pages.Children)
            page.Active = page == chosen;
        chosen.Init();
    }
}
