namespace Ozmo.Game.Online;

// What a new day, week or month starts afresh. They turn at midnight UTC, and a week begins on Monday.
public sealed partial class TimeManager
{
    public const int DailyLoginMission = 7001001;
    const int DaysInWeek = 7;

    DateTime _lastCheckedDate;

    static DateTime? LastLogin => RecordDate.TryParse(User.UserData.LoginLastDate);

    public void CheckNewDayAndRefresh()
    {
        if (LastLogin is { } last)
        {
            CheckNewDay(last, UtcTime);
        }
        else
        {
            ResetDayContents();
            ResetWeekContents();
            ResetMonthContents();
        }
        UpdateLoginDate();
        // After the clock went back, the day to wait for is the one after the last login, not after today.
        _lastCheckedDate = LastLogin is { } login && login.Date > UtcTime.Date ? login.Date : UtcTime.Date;
    }

    public void ResetDayContents()
    {
        Log.Info("Day +1");
        var missions = User.MissionData;
        (missions.DailyExp, missions.DailyRewardClaim, missions.DailyMissionProgress) = (0, 0, []);
        User.MissionData = missions;
        CommonClass.GetAchievementProgress(nameof(AchievementData.LoginCount), 1);
        CommonClass.GetMissionDailyProgress(DailyLoginMission, 1);

        var challenges = User.ChallengeData;
        challenges.StarQuestEnterCount = challenges.DungeonEquipment_EnterCount = challenges.DungeonArtifact_EnterCount = 0;
        User.ChallengeData = challenges;
        CommonClass.SetDailyShopProduct();
        User.PurchaseData_Daily = [];

        CountLoginStreak(hasDiaryEntry: CommonClass.GetDiary(DiaryIndex.LoginDays, User.AchievementData.LoginCount));
        User.UserData.MembershipRewardClaim = 0;
        User.UserData = User.UserData;
        UnlockNextDailyReward();
    }

    public void ResetWeekContents()
    {
        Log.Info("Week +1");
        User.MissionData.WeeklyExp = User.MissionData.WeeklyRewardClaim = 0;
        User.MissionData = User.MissionData;
        User.PurchaseData_Weekly = [];
    }

    public void ResetMonthContents()
    {
        Log.Info("Month +1");
        User.PurchaseData_Monthly = [];
    }

    void CheckNewDay_InSession(MainScene lobby)
    {
        if (UtcTime.Date <= _lastCheckedDate)
            return;
        CheckNewDayAndRefresh();
        lobby.UpdateView();
        NotiManager.Instance.CheckNoti_MainScene_All();
        PushManager.Instance.ClearAndResetLocalPush();
        User.RequestSave(isForce: true);
    }

    void CheckNewDay(DateTime last, DateTime now)
    {
        Log.Info("Checking New Day/Week/Month...");
        if (now.Date <= last.Date)
            return;
        ResetDayContents();
        var diffDays = (now - last).Days;
        Log.Info($"diffDays:{diffDays}");
        if (DaysSinceMonday(last) >= DaysSinceMonday(now) || diffDays >= DaysInWeek)
            ResetWeekContents();
        if ((now.Year, now.Month) != (last.Year, last.Month))
            ResetMonthContents();

        static int DaysSinceMonday(DateTime date) => (date.DayOfWeek - DayOfWeek.Monday + DaysInWeek) % DaysInWeek;
    }

    void CountLoginStreak(bool hasDiaryEntry)
    {
        if (LastLogin is not { } last)
            return;
        var gap = (UtcTime.Date - last.Date).Days;
        var streak = gap <= 1 ? User.AchievementData.ConsecutiveLoginDayCount + 1 : 0;
        CommonClass.GetAchievementProgress(nameof(AchievementData.ConsecutiveLoginDayCount), streak);
        if (hasDiaryEntry)
            return;
        CommonClass.GetDiary(DiaryIndex.LoginStreak, streak);
        CommonClass.GetDiary(DiaryIndex.Comeback, gap - 1);
    }

    static void UnlockNextDailyReward()
    {
        if (CommonClass.GetEventContentsData(EventContentsType.DailyReward) is { } rewards
            && ++rewards.Value1 > GameRule.DailyReward_MaxDay)
            (rewards.Value0, rewards.Value1, rewards.Value2) = (rewards.Value0 + 1, 1, 0);
        User.EventContentsData = User.EventContentsData;
    }

    /// <summary>
    /// The last login only ever moves forward: were it to follow a clock that went back, the same dates would turn over
    /// again, and pay their rewards and reset their limits twice.
    /// </summary>
    void UpdateLoginDate()
    {
        var (now, data, account) = (GetUtcTimeString(), User.UserData, User.AccountData);
        // A last login that no clock could show, as an absurd time server once left, holds nothing back.
        if (LastLogin is not { } last || last <= UtcTime || !IsPlausible(last))
            data.LoginLastDate = now;
        if (RecordDate.TryParse(data.PatrolLastDate) == null)
            data.PatrolLastDate = now;
        if (RecordDate.TryParse(account.SignInDate) == null)
            account.SignInDate = now;
        (User.UserData, User.AccountData) = (data, account);
    }
}
