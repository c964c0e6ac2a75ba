/*
 * Decides from the last cleared normal stage whether a content is open. GetStageClearCondition
 * gives the stage a content needs, and CheckStageClearCondition compares it with the player's
 * progress; IsPending adds the test for whether the lesson was seen. The stages rise in the same
 * order as _tutorialTypeList_ContentsUnlock, so moving a content here means checking its place
 * there. Numbered slots read their GameRule table one place lower, as ArtifactSlot_6 reads index
 * 5, so the tables need at least six artifact and five quest entries.
 */
using Content = Ozmo.Game.Tutorial.TutorialType_MainScene;

namespace Ozmo.Game.Tutorial;

// When each content opens. These are static because battles and the title screen ask too, with no lobby loaded.
public sealed partial class TutorialManager_MainScene
{
    /// <summary>The unlock stage of a content that never opens, not even for a developer.</summary>
    public const int NeverUnlocked = 999;

    /// <summary>
    /// Clearing the very stage is enough: with stage 4 cleared, Patrol (4) is open and Book (5) is
    /// not. Start needs 0, so it is open before any stage is cleared.
    /// </summary>
    public static bool CheckStageClearCondition(Content type)
    {
        var stage = GetStageClearCondition(type);
        // The developer switch opens whatever has a real stage; the comparison with NeverUnlocked
        // keeps contents at 999 out of its reach.
        return UserDataManager.Instance.StageData.NormalStage_Clear >= stage
            || (stage < NeverUnlocked && ResourceManager.Instance._isAllUnlock);
    }

    /// <summary>The normal stage whose clear opens the content.</summary>
    public static int GetStageClearCondition(Content type) => type switch
    {
        Content.Start => 0,
        Content.LevelUp => 1,
        Content.Quest_Guide => 0,
        Content.Diary => 1,
        Content.Inventory_Equipment => 2,
        Content.Shop_Gacha => 2,
        Content.Ability_Normal => 3,
        Content.Patrol => 4,
        Content.Book => 5,
        Content.Event => 6,
        Content.Equipment_Merge => 7,
        Content.Vault => 8,
        Content.Character_Promotion => 9,
        Content.Review => 10,
        Content.Inventory_Artifact => 11,
        Content.Quest_Normal => 13,
        Content.Event_Giftcode => 14,
        Content.Mission => 15,
        Content.Challenge_StarQuest => 17,
        Content.DailyShop => 19,
        Content.ChapterClear => 20,
        Content.Equipment_Upgrade => 21,
        Content.Challenge_Dungeon_Equipment => 23,
        Content.Equipment_Refinement => 25,
        Content.Pass => 27,
        Content.Ability_Random => 29,
        Content.Artifact_Upgrade => 31,
        Content.Challenge_Dungeon_Artifact => 33,
        Content.Artifact_Evolution => 35,
        Content.Artifact_Collection => 37,
        Content.Ranking => 39,
        Content.ArtifactSlot_2 => GameRule.ArtifactDeckSlotCondition_StageClear[1],
        Content.ArtifactSlot_3 => GameRule.ArtifactDeckSlotCondition_StageClear[2],
        Content.ArtifactSlot_4 => GameRule.ArtifactDeckSlotCondition_StageClear[3],
        Content.ArtifactSlot_5 => GameRule.ArtifactDeckSlotCondition_StageClear[4],
        Content.ArtifactSlot_6 => GameRule.ArtifactDeckSlotCondition_StageClear[5],
        Content.NormalQuestSlot_2 => GameRule.NormalQuestSlotCondition_StageClear[1],
        Content.NormalQuestSlot_3 => GameRule.NormalQuestSlotCondition_StageClear[2],
        Content.NormalQuestSlot_4 => GameRule.NormalQuestSlotCondition_StageClear[3],
        Content.NormalQuestSlot_5 => GameRule.NormalQuestSlotCondition_StageClear[4],
        Content.Shop_Package => 2,
        Content.Shop_Resources => 2,
        Content.Shop_Package_Period => 20,
        _ => NeverUnlocked,
    };
}
