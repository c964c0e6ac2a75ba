/*
 * Shows one pass reward and lets it be claimed. Init_Normal and Init_Pass pick the reward and the
 * progress counter of their track, then the shared Init works out the state and hands over a claim
 * action only if this rung is next in line. Claim pays, reports the rung's index under the
 * counter's name and refreshes the views.
 */
namespace Ozmo.Game.Progression;

/// <summary>A reward on one of the pass's two tracks, each of which is claimed rung after rung.</summary>
public sealed class RewardSlot_Pass : Widget
{
    public RewardSlot_Pass() => Add(_rewardSlot);

    public RewardSlot _rewardSlot { get; } = new(146);

    static UserDataManager User => UserDataManager.Instance;

    public void Init_Normal(PassTableData row) => Init(
        row, Payout.Of(row.Rewardtype_Normal, row.Rewardvalue_Normal),
        nameof(AchievementData.StageNormalRewardProgress), User.AchievementData.StageNormalRewardProgress);

    public void Init_Pass(PassTableData row) => Init(
        row, Payout.Of(row.Rewardtype_Pass, row.Rewardvalue_Pass),
        nameof(AchievementData.StagePassRewardProgress), User.AchievementData.StagePassRewardProgress);

    static void Claim(int passIndex, RewardData reward, string counter)
    {
        Payout.Give([reward]);
        CommonClass.GetAchievementProgress(counter, passIndex);
        // Claiming a rung can make the next one due, so the shown rows are redrawn, not this slot
        // alone.
        PopupManager.Instance._PassPopup.List.RefreshShown();
        NotiManager.Instance.CheckNoti_MainScene_All();
    }

    void Init(PassTableData row, RewardData reward, string counter, int lastClaimed)
    {
        var isReached = User.StageData.NormalStage_Clear >= row.Passvalue;
        // With all stages reached and rung 4 claimed last, row 4 is claimed, row 5 is due and row
        // 6 stays disabled until 5 is taken. An unreached row is neither, whatever the counter
        // says.
        var (isClaimed, isDue) = (isReached && lastClaimed >= row.Index, isReached && lastClaimed + 1 == row.Index);
        _rewardSlot.Init(reward.ResType, reward.Value, action: isDue ? () => Claim(row.Index, reward, counter) : null);
        (_rewardSlot._tag_Claimed_Small.Active, _rewardSlot._noti.Active) = (isClaimed, isDue);
        if (!isClaimed && !isDue)
            _rewardSlot.SetDisabledStatus();
    }
}
