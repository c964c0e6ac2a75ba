/*
 * Pairs each tab button with a page and a method that fills it. SetUpTabs builds the list for the
 * run's mode and wires the buttons, and SelectTab then keeps exactly one page active. Buttons and
 * tabs are matched by position, so their orders must agree.
 */
namespace Ozmo.Game.Battle;

// The three tabs of the panel under the field.
public sealed partial class GameScene
{
    List<Tab> _tabs = [];

    public int _lastTab { get; private set; }

    /// <summary>A dungeon's page describes the current level.</summary>
    public void RefreshDungeonPage()
    {
        if (Run.IsDungeon && _tabs[^1] is { Page.Active: true } tab)
            tab.Show();
    }

    void SetUpTabs()
    {
        _tabs =
        [
            new(ButtonType_Menu_Tab.GameScene_BattleInfo, _gFrame_BattleInfo, () => _gFrame_BattleInfo.Init(false)),
            new(ButtonType_Menu_Tab.GameScene_DealMeter, Hud._gFrame_DealMeter, Hud._gFrame_DealMeter.Init),
        ];
        // The hunting zone has no stage page and is left with two tabs.
        if (StageInfoTab() is { } stageInfo)
            _tabs.Add(stageInfo);
        foreach (var (index, button) in Hud._button_Menu_Tab_GameScene.Index())
        {
            // Buttons without a tab are hidden, so with two tabs the button at index 2 goes.
            button.Active = index < _tabs.Count;
            if (button.Active)
                button.Init(_tabs[index].Type, () => SelectTab(index));
        }
        // Opens the tab at index 0 unless another has been selected before.
        SelectTab(_lastTab);
    }

    Tab? StageInfoTab() => Run.GameMode switch
    {
        GameMode.NormalStage => new(
            ButtonType_Menu_Tab.GameScene_StageInfo_Normal, Hud._gFrame_StageInfo_Normal, Hud._gFrame_StageInfo_Normal.Init),
        GameMode.StarQuest => new(
            ButtonType_Menu_Tab.GameScene_StageInfo_StarQuest, Hud._gFrame_StageInfo_StarQuest, Hud._gFrame_StageInfo_StarQuest.Init),
        GameMode.Dungeon_Equipment => new(
            ButtonType_Menu_Tab.GameScene_StageInfo_Dungeon_Equipment,
            Hud._gFrame_StageInfo_Dungeon_Equipment,
            Hud._gFrame_StageInfo_Dungeon_Equipment.Init),
        GameMode.Dungeon_Artifact => new(
            ButtonType_Menu_Tab.GameScene_StageInfo_Dungeon_Artifact,
            Hud._gFrame_StageInfo_Dungeon_Artifact,
            Hud._gFrame_StageInfo_Dungeon_Artifact.Init),
        _ => null,
    };

    void SelectTab(int selected)
    {
        _lastTab = selected;
        foreach (var (index, tab) in _tabs.Index())
        {
            Hud._button_Menu_Tab_GameScene[index].SetLabelColor(index == selected);
            tab.Page.Active = index == selected;
        }
        // Filled only after the loop has made its page active, and filled afresh on each
        // selection, even of the same tab.
        _tabs[selected].Show();
    }

    sealed record Tab(ButtonType_Menu_Tab Type, Node Page, Action Show);
}
