/*
 * Runs the guide board. Init asks GuideQuests for the unclaimed quests and shows them with a
 * counter or, if none are left, offers the all-clear rewards. Claiming those sets
 * Guide_IsAllClear, which GuideQuests.AreOver reads, and ShowChange then redraws an open popup
 * with the normal quests alone.
 */
namespace Ozmo.Game.Progression;

/// <summary>The guide quests still to claim and, when there are none, the reward for them all.</summary>
public sealed partial class QuestTab_GuideQuest : Column
{
    static UserDataManager User => UserDataManager.Instance;

    static List<RewardData> AllClearRewards =>
    [
        new(GameRule.GuideQuestAllClearRewardType_0, GameRule.GuideQuestAllClearRewardValue_0),
        new(GameRule.GuideQuestAllClearRewardType_1, GameRule.GuideQuestAllClearRewardValue_1),
    ];

    public void Init()
    {
        var quests = GuideQuests.Unclaimed();
        (Active, _frame_List.Active, _frame_Count.Active, _frame_Complete.Active) =
            (true, quests.Count > 0, quests.Count > 0, quests.Count == 0);
        List.SetItems(quests, (slot, quest) => slot.Init(quest));
        _label_Count.Text = Localize.Get(
            "quest_guide_guidequest", User.QuestData.Guide_Clear.Count,
            DataTableManager.Instance.GuideQuestTable.dataArray.Length);
        _noti_GuideQuestReward.Init(!TutorialManager_MainScene.CheckBoolCondition(TutorialType_MainScene.GuideQuestReward));
        if (quests.Count == 0)
            OfferAllClearRewards();
    }

    static void SetGuideQuestAllComplete()
    {
        // The flag is tested here and set before the payout, so a repeated call pays nothing.
        if (GuideQuests.AreOver)
            return;
        (User.QuestData.Guide_IsAllClear, User.QuestData.Guide_Clear) = (1, []);
        // With Guide_Clear emptied, Unclaimed lists the whole table again. Code that asks for it
        // must therefore check AreOver first, as QuestPopup and the lobby banner do.
        User.QuestData = User.QuestData;
        Payout.Give(AllClearRewards, "phrase_guidequestallclear");
        QuestPopup.ShowChange();
    }

    void OfferAllClearRewards()
    {
        _button_Popup_GuideQuestAllComplete.Init(Localize.Get("guidequest_claim"), SetGuideQuestAllComplete);
        _button_Popup_GuideQuestAllComplete._noti.Init(true);
        foreach (var (slot, reward) in _rewardSlot.Zip(AllClearRewards))
            slot.Init(reward);
    }

    void ButtonGuideQuestReward()
    {
        PopupManager.Instance.ShowInfoPopup_GuideQuestReward();
        // Hides the dot at once; the next Init sets it again from the tutorial condition.
        _noti_GuideQuestReward.Init(false);
    }
}
