/*
 * Shows how a hunt ended and grants its reward after a clear. Init fills the rows, grants the
 * reward and starts the reveal, then updates quest progress and saves. The reveal begins with a
 * wait, so all of that is done before the first row moves.
 */
namespace Ozmo.Game.BattleUI;

/// <summary>The end of a hunt. The hunting zone is not open: its reward is fixed.</summary>
public sealed partial class ResultPopup_HuntingZone : ResultPopup
{
    public void Init(bool isClear)
    {
        Begin();
        ShowOutcome(isClear ? "portrait_victory_1" : "portrait_defeat_1", isClear);
        (_frame_Reward.Active, _frame_DefeatGuide.Active) = (isClear, !isClear);
        _label_Header.Text = Localize.Get(isClear ? "result_huntingzone_clear" : "result_huntingzone_defeat");
        // The current wave is left out: a Run.Wave of 7 shows 6.
        _resultSlot[0].Init(Localize.Get("result_waveclear"), $"{Run.Wave - 1}");
        _resultSlot[1].Init(Localize.Get("result_playtime"), StringClass.SecondToTimeMin(Run.PlayTime_Total));
        _resultSlot[2].Init(Localize.Get("result_skillget"), $"{Run.Result_GetSkillCount}");
        _resultSlot[3].Init(Localize.Get("result_luckycoinget"), $"{Run.Result_GetLuckyCoinCount}");
        _resultSlot[4].Init(Localize.Get("result_battlequestclear"), $"{Run.Result_BattleQuest_ClearCount}");
        if (isClear)
            SetRewardData();
        StartRoutine(RevealRowByRow());

        // Assigning the property to itself runs its setter before the save below.
        _userDataManager.ChallengeData = _userDataManager.ChallengeData;
        CommonClass.GetNormalQuestProgress_All();
        _userDataManager.RequestSave(isForce: true);
    }

    /// <summary>
    /// Runs only after a clear, and must stay ahead of the save in Init for the reward to be part
    /// of it.
    /// </summary>
    void SetRewardData()
    {
        List<RewardData> rewards = [new(ResType.AltarUpgradeStone_0, 10), new(ResType.AltarUpgradeStone_1, 5)];
        Grant(rewards);
        _rewardSlot.Init(rewards);
    }

    /// <summary>
    /// With a beat of 0.2 seconds and five rows, the buttons come after 0.2 + 5 × 0.2 + 0.2 = 1.4
    /// seconds.
    /// </summary>
    IEnumerator RevealRowByRow()
    {
        yield return Wait.RealSeconds(Beat);
        foreach (var row in _resultSlot)
        {
            row.SetAnimation();
            yield return Wait.RealSeconds(Beat);
        }
        Pop(_rewardSlot.Shown);
        yield return Wait.RealSeconds(Beat);
        _buttons.Active = true;
    }
}
