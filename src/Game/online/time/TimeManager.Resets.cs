using System.Globalization;

namespace Ozmo.Game.Online;

// What a new day, week or month starts afresh. They turn at midnight UTC, and a week begins on Monday.
//
// A date turns over once at most, whatever the clock does. Logged, and never turning again:
// - the dates of the latest logins kept, and those that fell out of them, kept as spans of dates;
// - every date older than all of these;
// - a week or a month that holds any of these.
// Any other date turns when the clock comes to it, even one before the latest login: after a clock that read ahead, only
// the dates that it read stay logged. The latest login in time only ever moves forward.
public sealed partial class TimeManager
{
    public const int DailyLoginMission = 7001001;
    const int DaysInWeek = 7;

    /// <summary>Enough for a month of daily play and a few clocks that read wrong.</summary>
    public const int LoginDatesKept = 40;

    /// <summary>
    /// Past this many spans of dates that fell out, two join (see <see cref="KeepDropped"/>). A player who skips days makes
    /// a span of each run of days played, and a clock far ahead one of each run of its readings.
    /// </summary>
    public const int DroppedSpansKept = 32;

    DateTime _lastCheckedDate;

    static DateTime? LastLogin => RecordDate.TryParse(User.UserData.LoginLastDate);

    /// <summary>A kept login, or null for one that no clock of this game could have shown.</summary>
    static DateTime? ReadLogin(string? text) => RecordDate.TryParse(text) is { } date && IsPlausible(date) ? date : null;

    /// <summary>
    /// Every date that counts as logged in, as spans: the logins kept, those that fell out, every date up to
    /// <see cref="UserData.LoginDatesUpTo"/>, and every date before all of them. An older save, which kept no dates, knows
    /// only its latest login, and may have logged in on any date up to it. "Every date up to" stops at the latest date
    /// logged that the clock has come to, or at today when it has come to none: past it lie only dates that a clock read
    /// ahead, and a save whose every login, or whose earlier version's "up to", was read far ahead would otherwise stop
    /// every date until then.
    /// </summary>
    List<DateSpan> LoggedIn()
    {
        var (data, today) = (User.UserData, UtcTime.Date);
        var logins = data.LoginDates.Count == 0 ? [ReadLogin(data.LoginLastDate)] : data.LoginDates.Select(ReadLogin);
        List<DateSpan> spans =
        [
            .. logins.OfType<DateTime>().Select(login => new DateSpan(login.Date, login.Date)),
            .. data.LoginDatesDropped.Select(DateSpan.Read).OfType<DateSpan>(),
        ];
        var upTo = RecordDate.TryParse(data.LoginDatesUpTo)?.Date;
        // Where every date logged lies ahead, they are taken as today: the clock has gone back, or read ahead until now.
        var reached = spans.Where(span => span.First <= today).Select(span => span.Last < today ? span.Last : today)
            .Concat(upTo <= today ? [upTo.Value] : []).DefaultIfEmpty(today).Max();
        var earliest = spans.Count > 0 ? spans.Min(span => span.First) : upTo;
        if ((upTo > earliest ? upTo : earliest) is { } held)
            spans.Add(new(DateTime.MinValue, held < reached ? held : reached));
        return spans;
    }

    /// <summary>
    /// Whether a login fell on a date from <paramref name="from"/> to <paramref name="to"/>: a week or month that held one
    /// has turned over already, even when the clock has since gone back before it.
    /// </summary>
    bool HasLoggedInBetween(DateTime from, DateTime to) =>
        LoggedIn().Any(span => span.First <= to.Date && span.Last >= from.Date);

    /// <summary>
    /// The latest date before today that counts as logged in, which a new day counts from: it passes over dates that a
    /// clock once read ahead of today. Were it one read back, a player who came every day would seem to have been away.
    /// </summary>
    DateTime? LoginBefore(DateTime today) => LoggedIn().Where(span => span.First < today.Date)
        .Select(span => (DateTime?)(span.Last < today.Date ? span.Last : today.Date.AddDays(-1))).Max();

    public void CheckNewDayAndRefresh()
    {
        if (LastLogin != null)
        {
            CheckNewDay(UtcTime);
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

    /// <summary>
    /// A week or a month turns with the first of its dates that turns, and a login on any of its dates, a later one too,
    /// means that it has turned: the clock may since have gone back into it.
    /// </summary>
    void CheckNewDay(DateTime now)
    {
        Log.Info("Checking New Day/Week/Month...");
        var today = now.Date;
        if (HasLoggedInBetween(today, today))
            return;
        ResetDayContents();
        if (LoginBefore(today) is { } last)
            Log.Info($"diffDays:{(today - last).Days}");
        var monday = today.AddDays(-((today.DayOfWeek - DayOfWeek.Monday + DaysInWeek) % DaysInWeek));
        if (!HasLoggedInBetween(monday, monday.AddDays(DaysInWeek - 1)))
            ResetWeekContents();
        var firstOfMonth = today.AddDays(1 - today.Day);
        if (!HasLoggedInBetween(firstOfMonth, firstOfMonth.AddMonths(1).AddDays(-1)))
            ResetMonthContents();
    }

    void CountLoginStreak(bool hasDiaryEntry)
    {
        if (LastLogin == null || LoginBefore(UtcTime.Date) is not { } last)
            return;
        var gap = (UtcTime.Date - last).Days;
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
        // The records may have come from the server, from a device whose clock read ahead.
        TakeMomentsAheadAsNow();
    }

    /// <summary>Adds today's login as the last of the dates kept, and lets the earliest go among the spans past what is kept.</summary>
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
            var date = RecordDate.Parse(earliest).Date;
            if (RecordDate.TryParse(data.LoginDatesUpTo) is not { } upTo || upTo.Date < date)
                KeepDropped(data, date, today);
        }
    }

    /// <summary>
    /// Adds a date that fell out of the kept logins to the spans, merged with a span that it lies in or next to. Spans, not
    /// one "up to" date: a clock that read far ahead for weeks then holds back only the dates that it read.
    /// </summary>
    /// <remarks>
    /// Past <see cref="DroppedSpansKept"/> spans two neighbours join, and the dates between them count as logged too.
    /// Which two, by three rules in turn:
    /// <list type="number">
    /// <item>Never the two on either side of today, nor those on either side of the widest gap. The dates after today are
    /// the next that a clock reading right comes to; the widest gap mostly lies between the dates played and those that a
    /// clock read far ahead, and today may be one of the latter.</item>
    /// <item>Where some pairs lie at most four weeks apart, only those: a clock that read far ahead at several times
    /// leaves gaps of years, and the one next to the dates played need not be the widest.</item>
    /// <item>The earliest pair behind today, whose dates a clock reading right has long passed; where none lies behind,
    /// the latest pair ahead, which it comes to last.</item>
    /// </list>
    /// </remarks>
    static void KeepDropped(UserData data, DateTime date, DateTime today)
    {
        List<DateSpan> spans = [];
        foreach (var span in data.LoginDatesDropped.Select(DateSpan.Read).OfType<DateSpan>().Append(new(date, date))
            .OrderBy(span => span.First))
        {
            if (spans.Count > 0 && span.First <= spans[^1].Last.AddDays(1))
                spans[^1] = spans[^1] with { Last = span.Last > spans[^1].Last ? span.Last : spans[^1].Last };
            else
                spans.Add(span);
        }
        while (spans.Count > DroppedSpansKept)
        {
            // Pair "at" is the span at that place and the next. It lies behind today when the next starts by today, ahead
            // of it when the first ends on today or later, and across today when neither; the three rules above follow in order.
            var pairs = Enumerable.Range(0, spans.Count - 1).ToList();
            var widest = pairs.MaxBy(Gap);
            var narrow = pairs.Where(at => at != widest && Gap(at) <= WideGap
                && (spans[at + 1].First <= today || spans[at].Last >= today)).ToList();
            if (narrow.Count > 0)
                pairs = narrow;
            var behind = pairs.Where(at => spans[at + 1].First <= today && at != widest).ToList();
            var join = behind.Count > 0 ? behind[0] : pairs.Last(at => spans[at].Last >= today && at != widest);
            spans[join] = spans[join] with { Last = spans[join + 1].Last };
            spans.RemoveAt(join + 1);
        }
        data.LoginDatesDropped = [.. spans.Select(span => span.Write())];

        TimeSpan Gap(int at) => spans[at + 1].First - spans[at].Last;
    }

    /// <summary>Four weeks: pairs of spans at most this far apart join before any wider one.</summary>
    static readonly TimeSpan WideGap = TimeSpan.FromDays(28);

    /// <summary>The dates from the first to the last, as the records write them: "yyyy-MM-dd/yyyy-MM-dd".</summary>
    readonly record struct DateSpan(DateTime First, DateTime Last)
    {
        const string Pattern = "yyyy-MM-dd";

        public string Write() => $"{Format(First)}/{Format(Last)}";

        /// <summary>The span, or null for one that is unreadable or that no clock of this game could have shown.</summary>
        public static DateSpan? Read(string? text) =>
            text?.Split('/') is [var first, var last] && Parse(first) is { } from && Parse(last) is { } to && from <= to
                ? new(from, to)
                : null;

        static string Format(DateTime date) => date.ToString(Pattern, CultureInfo.InvariantCulture);

        static DateTime? Parse(string text) =>
            DateTime.TryParseExact(text, Pattern, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
            && IsPlausible(DateTime.SpecifyKind(date, DateTimeKind.Utc))
                ? DateTime.SpecifyKind(date, DateTimeKind.Utc)
                : null;
    }
}
