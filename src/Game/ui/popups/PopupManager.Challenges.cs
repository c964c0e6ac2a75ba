/*
 * Opens the entry popups of the challenge modes, along with their rewards, the hunting zone
 * search, the daily shop and the chapter and unlock notices.
 */
namespace Ozmo.Game.UI;

public sealed partial class PopupManager
{
    public DailyShopPopup _DailyShopPopup => Get<DailyShopPopup>();

    /// <summary>
    /// The three entry popups are separate types with separate instances, and each is picked out by
    /// something different: a challenge type, a stage or an order.
    /// </summary>
    public void ShowChallengeEnterPopup_Dungeon(ChallengeType challengeType) =>
        Show<ChallengeEnterPopup_Dungeon>(popup => popup.Init(challengeType));

    public void ShowChallengeEnterPopup_StarQuest(int stage) => Show<ChallengeEnterPopup_StarQuest>(popup => popup.Init(stage));

    public void ShowChallengeEnterPopup_HuntingZone(int order) =>
        Show<ChallengeEnterPopup_HuntingZone>(popup => popup.Init(order));

    public void ShowStarQuestRewardPopup() => Show<StarQuestRewardPopup>(popup => popup.Init());

    public void ShowHuntingZoneSearchPopup() => Show<HuntingZoneSearchPopup>(popup => popup.Init());

    public void ShowDailyShopPopup() => Show<DailyShopPopup>(popup => popup.Init());

    public void ShowChapterPopup() => Show<ChapterPopup>(popup => popup.Init());

    public void ShowContentsUnlockPopup(TutorialType_MainScene tutorialType) =>
        Show<ContentsUnlockPopup>(popup => popup.Init(tutorialType));
}
