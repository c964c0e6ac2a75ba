/*
 * Fills the shared stage page for a dungeon run. The derived classes give the tab, the time limit
 * and the monster lists to the constructor and override the name; Fill joins these with the run's
 * stage and wave.
 */
namespace Ozmo.Game.BattleUI;

/// <summary>A dungeon's level, and the monsters of its element.</summary>
public abstract class DungeonInfoPage(ButtonType_Menu_Tab tabType, float seconds, IReadOnlyList<int>[] monstersByElement)
    : StageInfoPage(tabType)
{
    /// <summary>
    /// Read at each Fill, so the name follows the current language.
    /// </summary>
    protected abstract string DungeonName { get; }

    protected override void Fill()
    {
        // Each wave adds one level: stage 5 is level 5 in wave 1 and level 7 in wave 3.
        var level = Run.Stage + Run.Wave - 1;
        _label_Stage.Text = $"{DungeonName} {level} ({Run.Wave})";
        ShowFacts(Localize.Get("word_time"), StringClass.Format("{0}{1}", seconds, Localize.Get("word_sec")));
        // Elements count from 1 and the lists from 0. An element without a list gives no monsters,
        // so all the cards are empty.
        ShowMonsters(monstersByElement.ElementAtOrDefault(Run.Element - 1) ?? [], level, showsEmptyCards: true);
    }
}

/// <summary>
/// The lists stand in the order of the element numbers, so moving one would show another element's
/// monsters.
/// </summary>
public sealed class GFrame_StageInfo_Dungeon_Equipment() : DungeonInfoPage(
    ButtonType_Menu_Tab.GameScene_StageInfo_Dungeon_Equipment,
    GameRule.DungeonClearTime_Equipment,
    [
        GameRule.MonsterIndexList_Dungeon_Equipment_1, GameRule.MonsterIndexList_Dungeon_Equipment_2,
        GameRule.MonsterIndexList_Dungeon_Equipment_3, GameRule.MonsterIndexList_Dungeon_Equipment_4,
    ])
{
    protected override string DungeonName => Localize.Get("dungeon_name_equipment");
}

public sealed class GFrame_StageInfo_Dungeon_Artifact() : DungeonInfoPage(
    ButtonType_Menu_Tab.GameScene_StageInfo_Dungeon_Artifact,
    GameRule.DungeonClearTime_Artifact,
    [
        GameRule.MonsterIndexList_Dungeon_Artifact_1, GameRule.MonsterIndexList_Dungeon_Artifact_2,
        GameRule.MonsterIndexList_Dungeon_Artifact_3, GameRule.MonsterIndexList_Dungeon_Artifact_4,
    ])
{
    protected override string DungeonName => Localize.Get("dungeon_name_artifact");
}
