/*
 * Shows the reward tier after the last claimed one and pays it when the star count reaches its
 * condition. Init opens the popup and SetData draws it from the challenge record. ButtonClaim
 * tests the condition again, grants the rewards, stores the raised tier count and calls SetData
 * for the following tier. Claiming does not spend stars: their total is compared with each tier's
 * condition.
 */
namespace Ozmo.Game.Progression;

/// <summary>Shows the next tier of the star rewards, and pays it once there are stars enough.</summary>
public sealed partial class StarQuestRewardPopup : CommonPopup
{
    static ChallengeData Record => _userDataManager.ChallengeData;
    static bool IsAllClaimed => Record.StarQuestRewardClaim >= GameRule.StarQuest_MaxRewardProgress;

    /// <summary>
    /// The cap keeps the lookup on the last tier once all are claimed: with a maximum of 10 and 10
    /// claimed, it reads row 10 and not 11.
    /// </summary>
    static StarQuestRewardProgressTableData NextTier =>
        _dataTableManager.StarQuestRewardProgressTableDic[Math.Min(
            Record.StarQuestRewardClaim + 1, GameRule.StarQuest_MaxRewardProgress)];

    public void Init()
    {
        Open(Localize.Get("contents_starquestreward"));
        _button_Popup_Claim.Init(Localize.Get("starquest_claim"), ButtonClaim);
        SetData();
    }

    /// <summary>
    /// A tier has three reward cells, and those whose type reads as Null are dropped, so the list
    /// may be shorter.
    /// </summary>
    static List<RewardData> RewardsOf(StarQuestRewardProgressTableData tier) =>
    [
        .. new[]
        {
            (tier.Rewardtype_0, tier.Rewardvalue_0),
            (tier.Rewardtype_1, tier.Rewardvalue_1),
            (tier.Rewardtype_2, tier.Rewardvalue_2),
        }
            .Select(cell => new RewardData(CommonClass.SetResStringToEnum(cell.Item1), cell.Item2))
            .Where(reward => reward.ResType != ResType.Null),
    ];

    void SetData()
    {
        var (claimed, stars, need) = (Record.StarQuestRewardClaim, Record.StarQuestExp, NextTier.Conditionstar);
        _rewardSlot.Init(RewardsOf(NextTier));
        // Runs after the row is filled, as Shown is read for the slots in use. The checks appear
        // once the last tier is claimed.
        foreach (var slot in _rewardSlot.Shown)
            slot._tag_Claimed_Small.Active = IsAllClaimed;
        _popupIconFrame.Init(
            claimed == 0 ? Localize.Get("phrase_tierzero") : Localize.Get("phrase_tier", claimed),
            IsAllClaimed ? Localize.Get("phrase_maxtier") : Localize.Get("starquest_nexttiercondition", stars, need),
            isAnimation: false);
        if (claimed == 0)
            _popupIconFrame._label_Header.Color = Color.White with { A = 100 };
        _button_Popup_Claim._noti.Init(!IsAllClaimed && stars >= need);
        // The button follows the notice set just above, so the two cannot disagree.
        _button_Popup_Claim.IsAvailable = _button_Popup_Claim._noti.Active;
    }

    void ButtonClaim()
    {
        // The tier is held from before the claim, because NextTier moves on when the count rises.
        // The payment and the report thus name the same tier.
        var (record, tier) = (Record, NextTier);
        if (IsAllClaimed || record.StarQuestExp < tier.Conditionstar)
        {
            Toast.Refuse(IsAllClaimed ? "simplemessage_maxtier" : "simplemessage_notenoughstars");
            return;
        }
        var rewards = RewardsOf(tier);
        foreach (var reward in rewards)
            RewardManager.Instance.GetRes(reward.ResType, reward.Value);
        record.StarQuestRewardClaim++;
        _userDataManager.ChallengeData = record;
        PopupManager.Instance.ShowRewardGetPopup(rewards);
        // Must follow the stored record, since it reads the new tier from there.
        SetData();
        LobbyAction.Finish();
        AnalyticsManager.Instance.ReportStarQuest_RewardClaim(tier.Index);
    }
}
