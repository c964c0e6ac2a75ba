namespace Ozmo.Game.Online;

// What a new day, week or month starts afresh. They turn at midnight UTC, and a week begins on Monday.
//
// A date turns over once at most, whatever the clock does: the game keeps the dates of its latest logins, and a date
// among them, or older than all it keeps, never turns again; nor does a week or a month that holds one. The latest login in time only ever moves forward, but the
// days are counted from the latest login as the clock showed it, so that one read years ahead does not hold back every
// reset until real time catches up.
public sealed partial class TimeManager
{
    public const int DailyLoginMission = 7001001;
    const int DaysInWeek = 7;

    /// <summary>Enough for a month of daily play and a few clocks that read wrong.</summary>
    public const int LoginDatesKept = 40;

    DateTime _lastCheckedDate;

    static DateTime? LastLogin => RecordDate.TryParse(User.UserData.LoginLastDate);

    /// <summary>The latest login as the clock showed it; an older save knows only the latest in time.</summary>
    static DateTime? ShownLogin => User.UserData.LoginDates.Select(ReadLogin).LastOrDefault(date => date != null) ?? LastLogin;

    /// <summary>A kept login, or null for one that no clock of this game could have shown.</summary>
    static DateTime? ReadLogin(string? text) => RecordDate.TryParse(text) is { } date && IsPlausible(date) ? date : null;

    /// <summary>The logins kept, with the date up to which every date counts as one; an older save knows only its latest.</summary>
    static IEnumerable<DateTime> KeptLogins
    {
        get
        {
            var data = User.UserData;
            var logins = data.LoginDates.Count == 0 ? [LastLogin] : data.LoginDates.Select(ReadLogin);
            return logins.Append(RecordDate.TryParse(data.LoginDatesUpTo)).OfType<DateTime>();
        }
    }

    /// <summary>
    /// Whether a login fell on a date from <paramref name="from"/> to <paramref name="to"/>: a week or month that held one
    /// has turned over already, even when the clock has since gone back before it.
    /// </summary>
    static bool HasLoggedInBetween(DateTime from, DateTime to) =>
        RecordDate.TryParse(User.UserData.LoginDatesUpTo)?.Date >= from
        || KeptLogins.Any(login => login.Date >= from && login.Date <= to);

    /// <summary>
    /// The login before today that a new day counts from: the latest kept, passing over dates that a clock once read
    /// ahead of today. Were it one read back, a player who came every day would seem to have been away.
    /// </summary>
    static DateTime? LoginBefore(DateTime today) =>
        KeptLogins.Where(login => login.Date < today).Select(login => (DateTime?)login).Max() ?? ShownLogin;

    public void CheckNewDayAndRefresh()
    {
        if (LastLogin != null && ShownLogin is { } last)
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
        _lastCheckedDate = UtcTime.Date;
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
        // Any other date, earlier too: after a read years ahead, the next midnight is later than today but not than that.
        // The check itself turns no date over twice.
        if (UtcTime.Date == _lastCheckedDate)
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
        var today = now.Date;
        if (today <= last.Date || HasLoggedInBetween(today, today))
            return;
        ResetDayContents();
        last = LoginBefore(today) ?? last;
        var diffDays = (now - last).Days;
        Log.Info($"diffDays:{diffDays}");
        if ((DaysSinceMonday(last) >= DaysSinceMonday(now) || diffDays >= DaysInWeek)
            && !HasLoggedInBetween(today.AddDays(-DaysSinceMonday(now)), today))
            ResetWeekContents();
        if ((now.Year, now.Month) != (last.Year, last.Month) && !HasLoggedInBetween(today.AddDays(1 - now.Day), today))
            ResetMonthContents();

        static int DaysSinceMonday(DateTime date) => (date.DayOfWeek - DayOfWeek.Monday + DaysInWeek) % DaysInWeek;
    }

    void CountLoginStreak(bool hasDiaryEntry)
    {
        if (LastLogin == null || LoginBefore(UtcTime.Date) is not { } last)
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
    /// Keeps today among the dates logged in on, and the last login only ever moves forward: were it to follow a clock
    /// that went back, an older save, which keeps no dates, would turn the same dates over again.
    /// </summary>
    void UpdateLoginDate()
    {
        var (now, data, account) = (GetUtcTimeString(), User.UserData, User.AccountData);
        KeepLoginDate(data, now);
        // A last login that no clock could show, as an absurd time server once left, holds nothing back.
        if (LastLogin is not { } last || last <= UtcTime || !IsPlausible(last))
            data.LoginLastDate = now;
        if (RecordDate.TryParse(data.PatrolLastDate) == null)
            data.PatrolLastDate = now;
        if (RecordDate.TryParse(account.SignInDate) == null)
            account.SignInDate = now;
        (User.UserData, User.AccountData) = (data, account);
    }

    /// <summary>Adds today's login as the last of the dates kept, and lets the earliest go past what is kept.</summary>
    static void KeepLoginDate(UserData data, string now)
    {
        var (logins, today) = (data.LoginDates, RecordDate.Parse(now).Date);
        // An older save knows only its latest login, which was a login too.
        if (logins.Count == 0 && ReadLogin(data.LoginLastDate) is { } latest)
            logins.Add(RecordDate.Format(latest));
        logins.RemoveAll(login => ReadLogin(login) is not { } date || date.Date == today);
        logins.Add(now);
        while (logins.Count > LoginDatesKept)
        {
            // The latest login stays the last, whatever its date.
            var earliest = logins.SkipLast(1).MinBy(login => RecordDate.Parse(login))!;
            logins.Remove(earliest);
            if (RecordDate.TryParse(data.LoginDatesUpTo) is not { } upTo || upTo < RecordDate.Parse(earliest))
                data.LoginDatesUpTo = earliest;
        }
    }
}
