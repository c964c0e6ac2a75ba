/*
 * Shows the idle time since the last claim and what it has earned, and pays that out on a tap.
 * Init draws everything once through SetData and starts a routine that, each second, updates only
 * the clock text and the claim button. ButtonClaim reads the time afresh, pays, moves the stored
 * start date and redraws. The amounts on show therefore date from the last SetData, while the
 * payout follows the time at the tap.
 */
namespace Ozmo.Game.Progression;

/// <summary>
/// The idle income: every full ten minutes since the last claim pays at the rates of the highest stage cleared.
/// </summary>
public sealed partial class PatrolPopup : CommonPopup
{
    const int PatrolMission = 7001002;

    static int PatrolSeconds => TimeManager.Instance.CalculatePatrolTimeSeconds();

    public void Init()
    {
        Open(Localize.Get("contents_patrol"));
        CommonFrame.ShowInfoButton(PopupManager.Instance.ShowInfoPopup_Patrol);
        _button_Popup_Claim.Init(Localize.Get("patrol_claim"), ButtonClaim);
        // Init can run again on the same instance, so the earlier clock routine is stopped first;
        // otherwise two would tick side by side.
        StopAllRoutines();
        StartRoutine(ShowPatrolTime());
        SetData();
    }

    static List<RewardData> RewardsFor(int seconds)
    {
        // Only whole units pay: with a unit of 600 seconds, 1500 seconds make 2 units, and
        // anything under 600 makes none.
        var units = seconds / GameRule.Patrol_MinTime;
        // With no stage cleared, 0 is raised to 1 and the rates of stage 1 apply.
        var rates = _dataTableManager.StageTableDic[Math.Max(1, _userDataManager.StageData.NormalStage_Clear)];
        return
        [
            new(ResType.Gold, units * rates.Patrolrewardvalue_Gold),
            new(ResType.UserExp, units * rates.Patrolrewardvalue_Userexp),
            new(ResType.Gem, units * rates.Patrolrewardvalue_Gem),
        ];
    }

    void SetData()
    {
        var (seconds, cap) = (PatrolSeconds, _dataTableManager.UserLevelTableDic[_userDataManager.UserData.Lv].Patrolmaxtime);
        _popupIconFrame.Init(
            StringClass.SecondToTimeHour(seconds), Localize.Get("patrol_patroltime_max", StringClass.SecondToTimeHour(cap)),
            false);
        if (seconds < cap)
            _popupIconFrame._label_Header.Color = Color.White with { A = 100 };
        _label_Empty.Active = seconds < GameRule.Patrol_MinTime;
        foreach (var (slot, reward) in _rewardSlot.Zip(RewardsFor(seconds)))
        {
            slot.Init(reward);
            slot.Active = !_label_Empty.Active;
        }
        CheckNoti_Claim(seconds);
    }

    IEnumerator ShowPatrolTime()
    {
        while (true)
        {
            _popupIconFrame._label_Header.Text = StringClass.SecondToTimeHour(PatrolSeconds);
            CheckNoti_Claim(PatrolSeconds);
            yield return YieldInstructionCache.WaitForSeconds(1);
        }
    }

    /// <summary>The claim's dot, and its plate, which stays grey until a whole unit is there to pay.</summary>
    void CheckNoti_Claim(int patrolTimeSeconds)
    {
        var isDue = patrolTimeSeconds >= GameRule.Patrol_MinTime;
        _button_Popup_Claim._noti.Init(isDue);
        _button_Popup_Claim.IsAvailable = isDue;
    }

    void ButtonClaim()
    {
        // The time is read once so that the check, the payout and the remainder agree, even if a
        // second passes in between.
        var seconds = PatrolSeconds;
        if (seconds < GameRule.Patrol_MinTime)
        {
            Toast.Refuse("simplemessage_patrolfail");
            return;
        }
        Payout.Give(RewardsFor(seconds), "phrase_patrolcomplete");
        // The seconds short of a whole unit stay on the clock.
        var start = TimeManager.Instance.UtcTime.AddSeconds(-(seconds % GameRule.Patrol_MinTime));
        // Claiming at 1500 seconds with a 600-second unit stores a start 300 seconds in the past,
        // so the next unit needs only 300 more.
        _userDataManager.UserData.PatrolLastDate = RecordDate.Format(start);
        // Changing a member of the record does not run the UserData setter, so the record is
        // assigned back to itself.
        _userDataManager.UserData = _userDataManager.UserData;
        CommonClass.GetMissionDailyProgress(PatrolMission, 1);
        CommonClass.GetAchievementProgress("TotalPatrolTime", seconds);
        SetData();
        CommonClass.Lobby?.UpdateView();
        NotiManager.Instance.CheckNoti_MainScene_All();
        PushManager.Instance.ClearAndResetLocalPush();
    }
}
