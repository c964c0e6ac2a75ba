/*
 * Shows the two rewards that the game rules set for clearing all guide quests, then, once the
 * popup is open and filled, sets the main scene's tutorial data.
 */
namespace Ozmo.Game.UI;

/// <summary>What waits at the end of the guide quests.</summary>
public sealed partial class InfoPopup_GuideQuestReward : CommonPopup
{
    public void Init()
    {
        Open(Localize.Get("info_guidequest_header"));
        _rewardSlot.Init(
        [
            new(GameRule.GuideQuestAllClearRewardType_0, GameRule.GuideQuestAllClearRewardValue_0),
            new(GameRule.GuideQuestAllClearRewardType_1, GameRule.GuideQuestAllClearRewardValue_1),
        ]);
        TutorialManager_MainScene.SetTutorialData(TutorialType_MainScene.GuideQuestReward);
    }
}
