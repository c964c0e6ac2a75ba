using System.Globalization;
using Ozmo.Dev;

namespace Ozmo.Game.Tests.Online;

public sealed class CalendarTests : PlayerStateTest
{
    const int Product = GameRule.ShopProductIndex_NicknameChanage;

    void LogInOn(DateTime date)
    {
        Rig.Clock.UtcNow = date;
        TimeManager.Instance.CheckNewDayAndRefresh();
    }

    // 7 January 2030 is a Monday.
    [Theory]
    [InlineData("2030-01-07 00:00", "2030-01-07 23:59", "", 3)]
    [InlineData("2030-01-07 23:59", "2030-01-08 00:00", "day", 4)]
    [InlineData("2030-01-07 00:00", "2030-01-13 23:59", "day", 0)]
    [InlineData("2030-01-13 23:00", "2030-01-14 01:00", "day week", 4)]
    [InlineData("2030-01-07 12:00", "2030-01-14 01:00", "day week", 0)]
    [InlineData("2030-01-08 10:00", "2030-01-11 10:00", "day", 0)]
    [InlineData("2030-01-08 10:00", "2030-01-16 09:00", "day week", 0)]
    [InlineData("2030-12-31 10:00", "2031-01-01 09:00", "day month", 4)]
    [InlineData("2030-01-08 10:00", "2031-01-09 10:00", "day week month", 0)]
    [InlineData("2030-02-04 10:00", "2030-01-08 10:00", "", 3)]
    [InlineData("", "2030-01-08 10:00", "day week month", 3)]
    public void TheDayWeekAndMonthTurnOver(string last, string now, string turned, int streak)
    {
        User.UserData.LoginLastDate = last;
        User.AchievementData.ConsecutiveLoginDayCount = 3;
        User.PurchaseData_Daily[Product] = User.PurchaseData_Weekly[Product] = User.PurchaseData_Monthly[Product] = 1;
        User.UserData.MembershipRewardClaim = User.MissionData.DailyRewardClaim =
            User.ChallengeData.DungeonArtifact_EnterCount = 1;
        User.MissionData.WeeklyExp = 1;
        // Yesterday's login was claimed; a new day's is due again.
        User.MissionData.DailyMissionProgress[TimeManager.DailyLoginMission] = -1;
        User.UserData.PatrolLastDate = User.AccountData.SignInDate = "2029-12-01 08:00:00";
        User.DailyShopData.ProductList_Ad = [];
        Rig.Clock.UtcNow = RecordDate.Parse(now);

        TimeManager.Instance.CheckNewDayAndRefresh();

        AssertLeft("day", CommonClass.GetPurchaseCount_Daily(Product), User.UserData.MembershipRewardClaim,
            User.MissionData.DailyRewardClaim, User.ChallengeData.DungeonArtifact_EnterCount);
        AssertLeft("week", CommonClass.GetPurchaseCount_Weekly(Product), User.MissionData.WeeklyExp);
        AssertLeft("month", CommonClass.GetPurchaseCount_Monthly(Product));
        Assert.Equal(turned.Contains("day") ? 1 : -1, User.MissionData.DailyMissionProgress[TimeManager.DailyLoginMission]);
        Assert.Equal(turned.Contains("day"), User.DailyShopData.ProductList_Ad.Count > 0);
        // The patrol keeps counting from where it was, and the first sign-in stays the first.
        Assert.Equal(("2029-12-01 08:00:00", "2029-12-01 08:00:00"), (User.UserData.PatrolLastDate, User.AccountData.SignInDate));
        // A player back after three whole days away finds it in the diary.
        var daysAway = last == "" ? 0 : (RecordDate.Parse(now).Date - RecordDate.Parse(last).Date).Days - 1;
        Assert.Equal(daysAway >= 3, User.DiaryData.Exists(entry => entry.Id == DiaryIndex.Comeback));
        var untilMidnight = (RecordDate.Parse(now).Date.AddDays(1) - RecordDate.Parse(now)).TotalSeconds;
        Assert.InRange(TimeManager.Instance.SecondsLeftToday, untilMidnight - 1, untilMidnight + 1);
        // A clock that went back leaves the last login where it was.
        var login = string.CompareOrdinal(last, now) > 0 ? last : $"{now}:00";
        Assert.Equal((login, streak), (User.UserData.LoginLastDate, User.AchievementData.ConsecutiveLoginDayCount));

        void AssertLeft(string period, params int[] counts) =>
            Assert.All(counts, count => Assert.Equal(turned.Contains(period) ? 0 : 1, count));
    }

    // Whichever way the clock goes, a date among the logins kept, or older than all of them, does not turn over again.
    [Fact]
    public void ADateLoggedInOnNeverTurnsAgain()
    {
        var first = new DateTime(2030, 1, 7, 12, 0, 0, DateTimeKind.Utc);
        var days = TimeManager.LoginDatesKept + 5;
        var skipped = first.AddDays(days - 10);
        for (var day = 0; day < days; day++)
        {
            if (first.AddDays(day) != skipped)
                LogInOn(first.AddDays(day));
        }
        var logins = User.AchievementData.LoginCount;

        foreach (var date in new[] { first, first.AddDays(3), first.AddDays(days - 2) })
        {
            LogInOn(date.AddDays(-1));
            LogInOn(date);
        }
        Assert.Equal((logins, TimeManager.LoginDatesKept), (User.AchievementData.LoginCount, User.UserData.LoginDates.Count));
        LogInOn(first.AddDays(days));
        Assert.Equal(logins + 1, User.AchievementData.LoginCount);

        // A date in among those kept, on which the player never came, turns over when the clock comes to it.
        LogInOn(skipped.AddDays(-1));
        LogInOn(skipped);
        Assert.Equal(logins + 2, User.AchievementData.LoginCount);
    }

    // A player who logs in day after day keeps the streak, and is not welcomed back, though the clock once read a date
    // before both of the last logins.
    [Fact]
    public void AClockThatOnceReadBackBreaksNoLoginStreak()
    {
        foreach (var date in new[] { "2030-01-07 10:00", "2030-01-08 10:00", "2030-01-01 10:00" })
            LogInOn(date);
        var streak = User.AchievementData.ConsecutiveLoginDayCount;

        LogInOn("2030-01-09 10:00");

        Assert.Equal(streak + 1, User.AchievementData.ConsecutiveLoginDayCount);
        Assert.DoesNotContain(User.DiaryData, entry => entry.Id == DiaryIndex.Comeback);

        void LogInOn(string date)
        {
            Rig.Clock.UtcNow = RecordDate.Parse(date);
            TimeManager.Instance.CheckNewDayAndRefresh();
        }
    }

    // Every login kept was read far ahead, and the days played fell out into a span (1 to 10 January 2030). Back on the
    // 11th the streak counts from the span's last day: a day after it goes on, two after it starts again, and three days
    // away or more are a comeback in the diary.
    [Theory]
    [InlineData("2030-01-01/2030-01-10", 4, false)]
    [InlineData("2030-01-01/2030-01-09", 0, false)]
    [InlineData("2030-01-01/2030-01-08", 0, false)]
    [InlineData("2030-01-01/2030-01-07", 0, true)]
    [InlineData("2029-12-20/2029-12-31", 0, true)]
    public void AStreakCountsFromTheLastDayPlayed_ThoughTheLoginsKeptLieAhead(string played, int streak, bool isComeback)
    {
        var data = User.UserData;
        (data.LoginDates, data.LoginDatesDropped, data.LoginLastDate) = (["2098-01-01 10:00:00"], [played], "2098-01-01 10:00:00");
        User.UserData = data;
        User.AchievementData.ConsecutiveLoginDayCount = 3;

        LogInOn(new DateTime(2030, 1, 11, 10, 0, 0, DateTimeKind.Utc));

        Assert.Equal((streak, isComeback), (User.AchievementData.ConsecutiveLoginDayCount,
            User.DiaryData.Exists(entry => entry.Id == DiaryIndex.Comeback)));
    }

    // From a streak of three days, now and then, the diary remembers it. Runs of four days, each after a day away, reach
    // three on their last day only: the entries fall on those days and no other.
    [Fact]
    public void ALoginStreakOfThreeDaysFindsItsWayIntoTheDiary()
    {
        Rng.Seed(3);
        var first = new DateTime(2030, 1, 7, 12, 0, 0, DateTimeKind.Utc);
        var streakDays = Enumerable.Range(0, 8).Select(run => first.AddDays(run * 5 + 3).Date).ToList();
        for (var day = 0; day < 40; day++)
        {
            if (day % 5 == 4)
                continue;
            Rig.Clock.UtcNow = first.AddDays(day);
            TimeManager.Instance.CheckNewDayAndRefresh();
        }

        var written = User.DiaryData.Where(entry => entry.Id == DiaryIndex.LoginStreak).ToList();
        Assert.NotEmpty(written);
        Assert.All(written, entry => Assert.Contains(RecordDate.Parse(entry.Date).Date, streakDays));
    }

    // A kept login that no clock could show, as a damaged record may hold, or the last login of an older save that kept
    // no dates, as an absurd time server once left it, or a span of dropped logins that starts or ends on such a date,
    // holds back no reset.
    [Theory]
    [InlineData("2030-01-08 10:00:00", "2030-01-08 10:00:00,9999-12-31 00:00:00", "", "2030-01-08 10:00:00,2030-01-09 10:00:00")]
    [InlineData("9999-12-31 00:00:00", "", "", "2030-01-09 10:00:00")]
    [InlineData("2030-01-08 10:00:00", "2030-01-08 10:00:00", "2030-01-01/9999-12-31", "2030-01-08 10:00:00,2030-01-09 10:00:00")]
    [InlineData("2030-01-08 10:00:00", "2030-01-08 10:00:00", "1999-12-31/2030-01-10", "2030-01-08 10:00:00,2030-01-09 10:00:00")]
    public void AnAbsurdLoginAmongThoseKeptHoldsNothingBack(string last, string logins, string dropped, string kept)
    {
        User.UserData.LoginLastDate = last;
        User.UserData.LoginDates = [.. logins.Split(',', StringSplitOptions.RemoveEmptyEntries)];
        User.UserData.LoginDatesDropped = [.. dropped.Split(',', StringSplitOptions.RemoveEmptyEntries)];
        User.PurchaseData_Daily[Product] = 1;
        Rig.Clock.UtcNow = RecordDate.Parse("2030-01-09 10:00:00");

        TimeManager.Instance.CheckNewDayAndRefresh();

        Assert.Equal(0, CommonClass.GetPurchaseCount_Daily(Product));
        Assert.Equal(kept.Split(','), User.UserData.LoginDates);
    }

    // A clock that goes back and then forward again finds a new date, but not a new week or month when the one it comes
    // back to had already turned over.
    [Theory]
    [InlineData("2030-01-14 10:00", "2030-01-12 10:00", "2030-01-15 10:00", "day")]
    [InlineData("2030-02-03 10:00", "2030-01-31 10:00", "2030-02-04 10:00", "day week")]
    [InlineData("2030-01-14 10:00", "2029-12-31 10:00", "2030-01-16 10:00", "day")]
    [InlineData("2030-01-14 10:00", "2030-01-10 10:00", "2030-01-21 10:00", "day week")]
    public void NoWeekOrMonthTurnsTwiceWhenTheClockGoesBackAndForth(string first, string back, string next, string turned)
    {
        LogInOn(first);
        User.PurchaseData_Daily[Product] = User.PurchaseData_Weekly[Product] = User.PurchaseData_Monthly[Product] = 1;
        LogInOn(back);
        Assert.Equal((1, 1, 1), (CommonClass.GetPurchaseCount_Daily(Product), CommonClass.GetPurchaseCount_Weekly(Product),
            CommonClass.GetPurchaseCount_Monthly(Product)));

        LogInOn(next);
        Assert.Equal((turned.Contains("day"), turned.Contains("week"), turned.Contains("month")),
            (CommonClass.GetPurchaseCount_Daily(Product) == 0, CommonClass.GetPurchaseCount_Weekly(Product) == 0,
                CommonClass.GetPurchaseCount_Monthly(Product) == 0));

        void LogInOn(string date)
        {
            Rig.Clock.UtcNow = RecordDate.Parse(date);
            TimeManager.Instance.CheckNewDayAndRefresh();
        }
    }

    // The player came every day from 20 November to 26 December. Then the clock reads ahead for a launch or for weeks of
    // launches, a date each, and right again: each date it then comes to turns what the steps say, and no other.
    [Theory]
    [InlineData("2098-12-31", 1, "2026-12-31 day week; 2027-01-01 day month; 2098-12-31; 2027-01-02 day")]
    [InlineData("2026-12-28", 1, "2026-12-27 day; 2026-12-28; 2026-12-29 day")]
    [InlineData("2098-01-01", 42, "2027-01-10 day week month; 2027-01-11 day week; 2027-02-09 day week month")]
    [InlineData("2098-01-01", 42, "2027-01-10 day week month; 2026-12-20; 2098-01-01; 2098-01-02; 2098-02-11; 2098-02-12 day")]
    [InlineData("2098-01-01", 60, "2027-01-10 day week month; 2098-01-01; 2098-02-12; 2026-11-19; 2027-01-10")]
    public void AClockThatReadAheadHoldsBackNoDateOnceItReadsRightAgain(string ahead, int launches, string steps)
    {
        for (var date = new DateTime(2026, 11, 20, 10, 0, 0, DateTimeKind.Utc); date.Month == 11 || date.Day < 27; date = date.AddDays(1))
            LogInOn(date);
        for (var launch = 0; launch < launches; launch++)
            LogInOn(RecordDate.Parse($"{ahead} 10:00:00").AddDays(launch));

        LogInAndSeeWhatTurns(steps);
        Assert.InRange(User.UserData.LoginDatesDropped.Count, 0, TimeManager.DroppedSpansKept);
    }

    /// <summary>Steps "yyyy-MM-dd day week month", each a login at 10:00 on that date and the periods that it turns.</summary>
    void LogInAndSeeWhatTurns(string steps)
    {
        foreach (var step in steps.Split("; "))
        {
            User.PurchaseData_Daily[Product] = User.PurchaseData_Weekly[Product] = User.PurchaseData_Monthly[Product] = 1;
            var date = step.Split(' ')[0];
            LogInOn(RecordDate.Parse($"{date} 10:00:00"));
            Assert.Equal((date, step.Contains("day"), step.Contains("week"), step.Contains("month")),
                (date, CommonClass.GetPurchaseCount_Daily(Product) == 0, CommonClass.GetPurchaseCount_Weekly(Product) == 0,
                    CommonClass.GetPurchaseCount_Monthly(Product) == 0));
        }
    }

    // The player came on 2 December 2029 and on a date at an edge of the week of Monday 14 January 2030, or of February
    // (the day before, the first day, the last day, the day after), kept among the logins or ending or starting a span of
    // those that fell out. Then the clock comes to the first or the last day of that week or month: it turns the week or
    // the month only where the date logged lies outside it. The last row logs 31 January and comes back on the 1st: a
    // month counted as long as February would leave the 31st out.
    [Theory]
    [InlineData("2030-01-13", "2030-01-14 day week")]
    [InlineData("2030-01-14", "2030-01-20 day")]
    [InlineData("2030-01-20", "2030-01-14 day")]
    [InlineData("2030-01-21", "2030-01-20 day week")]
    [InlineData("2030-01-09/2030-01-13", "2030-01-14 day week")]
    [InlineData("2030-01-09/2030-01-14", "2030-01-20 day")]
    [InlineData("2030-01-20/2030-01-25", "2030-01-14 day")]
    [InlineData("2030-01-21/2030-01-25", "2030-01-20 day week")]
    [InlineData("2030-01-31", "2030-02-01 day month")]
    [InlineData("2030-02-01", "2030-02-28 day week")]
    [InlineData("2030-02-28", "2030-02-01 day week")]
    [InlineData("2030-03-01", "2030-02-28 day month")]
    [InlineData("2030-01-22/2030-01-31", "2030-02-01 day month")]
    [InlineData("2030-01-22/2030-02-01", "2030-02-28 day week")]
    [InlineData("2030-02-28/2030-03-08", "2030-02-01 day week")]
    [InlineData("2030-03-01/2030-03-08", "2030-02-28 day month")]
    [InlineData("2030-01-31", "2030-01-01 day week")]
    public void AWeekOrMonthThatHoldsADateLoggedNeverTurnsAgain_AndOneNextToItDoes(string logged, string step)
    {
        var data = User.UserData;
        const string earlier = "2029-12-02 10:00:00";
        if (logged.Contains('/'))
            (data.LoginDates, data.LoginDatesDropped, data.LoginLastDate) = ([earlier], [logged], earlier);
        else
            (data.LoginDates, data.LoginLastDate) = ([earlier, $"{logged} 10:00:00"], $"{logged} 10:00:00");
        User.UserData = data;

        LogInAndSeeWhatTurns(step);
    }

    // A save that an earlier version left, or whose every login was read ahead, holds back no date after the one that the
    // clock first reads right, which counts as logged when no date logged came before it: the kept logins and "every date
    // up to" are given as they stand; then each date the clock comes to turns what the steps say.
    [Theory]
    [InlineData("2098-01-03+40", "2098-01-02 12:00:01", "2027-01-10; 2027-01-11 day week; 2027-02-09 day week month")]
    [InlineData("2026-12-26+1 2098-01-04+39", "2098-01-03 10:00:00", "2026-12-31 day week; 2027-01-01 day month; 2026-12-26")]
    [InlineData("2098-12-31+1", "", "2027-01-10; 2027-01-09; 2027-01-11 day week; 2027-01-10")]
    [InlineData("2026-12-20+7", "2026-12-19 10:00:00", "2026-12-26; 2026-12-18; 2026-12-27 day; 2026-12-28 day week")]
    [InlineData("2027-01-03+1", "2027-01-09 10:00:00", "2027-01-09; 2027-01-10 day")]
    [InlineData("2027-01-01+40", "2026-12-31 10:00:00", "2027-02-10 day; 2027-01-01")]
    public void ASaveThatReadAheadAtEveryLoginHoldsBackNoDateOnceTheClockReadsRight(string logins, string upTo, string steps)
    {
        var data = User.UserData;
        data.LoginDates = [.. logins.Split(' ', StringSplitOptions.RemoveEmptyEntries).SelectMany(run =>
            Enumerable.Range(0, int.Parse(run.Split('+')[1]))
                .Select(day => RecordDate.Format(RecordDate.Parse($"{run.Split('+')[0]} 10:00:00").AddDays(day))))];
        (data.LoginDatesUpTo, data.LoginDatesDropped) = (upTo, []);
        data.LoginLastDate = data.LoginDates.Max()!;
        User.UserData = data;

        LogInAndSeeWhatTurns(steps);
    }

    // A player who skips a day or two now and then, and whose clock, every few months for years, read ahead for one launch
    // or for weeks of them, some a year or two and some decades, and then right again, or a day or two back: no date that
    // fell out of those kept turns again, and no date on which the player never came is held back, though the spans are few.
    [Fact]
    public void DatesThatFellOutNeverTurnAgainAndHoldBackNoDateToCome()
    {
        var random = new Random(7);
        var (today, played) = (new DateTime(2027, 1, 1, 10, 0, 0, DateTimeKind.Utc), new List<DateTime>());
        for (var reading = 0; reading < 24; reading++)
        {
            for (var launch = 0; launch < 40; launch++)
                Play(today = today.AddDays(random.Next(1, 4)));
            var ahead = today.AddYears(random.Next(2) == 0 ? random.Next(1, 3) : random.Next(10, 60));
            var launches = random.Next(2) == 0 ? 1 : TimeManager.LoginDatesKept + 1;
            for (var launch = 0; launch < launches; launch++)
                Play(ahead.AddDays(launch));
            // Back to a day or two before the last that it read right, or on to the next, where the player never came.
            var next = today.AddDays(-random.Next(0, 3));
            while (played.Contains(next.Date))
                next = next.AddDays(1);
            var logins = User.AchievementData.LoginCount;
            Play(next);
            Assert.Equal((next, logins + 1), (next, User.AchievementData.LoginCount));
            today = next > today ? next : today;
        }
        Assert.Equal(TimeManager.DroppedSpansKept, User.UserData.LoginDatesDropped.Count);

        var turned = User.AchievementData.LoginCount;
        foreach (var date in played)
            LogInOn(date);
        Assert.Equal(turned, User.AchievementData.LoginCount);

        void Play(DateTime date)
        {
            LogInOn(date);
            played.Add(date.Date);
        }
    }

    // A player who comes every day, or every other day, and whose clock, at each of many separate times, read decades
    // ahead for a launch or a few, each time a season further or a season nearer. Past the spans kept, those that join
    // hold back no date that the clock, reading right, comes to next; and put back to any date played, it turns none again.
    [Theory]
    [InlineData(30, 1, 1, 3)]
    [InlineData(TimeManager.LoginDatesKept + TimeManager.DroppedSpansKept + 4, 1, 1, 3)]
    [InlineData(TimeManager.LoginDatesKept + TimeManager.DroppedSpansKept + 4, 1, -1, 3)]
    [InlineData(TimeManager.LoginDatesKept + TimeManager.DroppedSpansKept + 4, 2, 1, 4)]
    [InlineData(TimeManager.LoginDatesKept + TimeManager.DroppedSpansKept + 4, 1, 1, 1)]
    public void ManyReadingsAheadHoldBackNoDateToComeAndTurnNoDateTwice(int readings, int stepDays, int season, int launches)
    {
        var (today, played) = (new DateTime(2027, 1, 1, 10, 0, 0, DateTimeKind.Utc), new List<DateTime>());
        var farthest = new DateTime(2060, 1, 1, 10, 0, 0, DateTimeKind.Utc);
        for (var reading = 0; reading < readings; reading++)
        {
            for (var day = 0; day < 3; day++)
                Play(today = today.AddDays(stepDays));
            var ahead = farthest.AddMonths(season * 3 * (season > 0 ? reading - readings : -reading));
            for (var launch = 0; launch < launches; launch++)
                Play(ahead.AddDays(launch));
        }
        Assert.InRange(User.UserData.LoginDatesDropped.Count, 0, TimeManager.DroppedSpansKept);

        var logins = User.AchievementData.LoginCount;
        Play(today.AddDays(1));
        Assert.Equal(logins + 1, User.AchievementData.LoginCount);

        logins = User.AchievementData.LoginCount;
        foreach (var date in played.Order().Reverse().Concat(played))
            LogInOn(date);
        Assert.Equal(logins, User.AchievementData.LoginCount);

        void Play(DateTime date)
        {
            LogInOn(date);
            played.Add(date);
        }
    }

    // A clock that read ahead to one far year on many days, then to a year farther still on many more: the gap between
    // the two years ahead is wider than that between the days played and the first of them, yet the days played never
    // join the dates ahead, and the next right date turns.
    [Fact]
    public void TwoFarYearsAheadNeverJoinTheDaysPlayedToThoseAhead()
    {
        var real = new DateTime(2027, 1, 2, 10, 0, 0, DateTimeKind.Utc);
        for (var day = 0; day < 3; day++)
            LogInOn(real.AddDays(day));
        foreach (var (year, launches) in new[] { (2030, TimeManager.LoginDatesKept + 5), (2098, 2 * TimeManager.LoginDatesKept) })
            for (var launch = 0; launch < launches; launch++)
                LogInOn(new DateTime(year, 1, 1, 10, 0, 0, DateTimeKind.Utc).AddDays(2 * launch));

        var logins = User.AchievementData.LoginCount;
        LogInOn(real.AddDays(5));
        Assert.Equal(logins + 1, User.AchievementData.LoginCount);
    }

    // A patrol, a sign-in or a ranking's read stored ahead of the clock, as a server's copy from a device whose clock read
    // ahead brings them, counts from now once the day is checked; one stored behind it keeps counting from then.
    [Theory]
    [InlineData("2030-01-09 09:50:00", "2030-01-09 09:50:00", 600)]
    [InlineData("2030-01-09 10:00:00", "2030-01-09 10:00:00", 0)]
    [InlineData("2030-01-09 10:00:01", "2030-01-09 10:00:00", 0)]
    [InlineData("2030-01-09 12:00:00", "2030-01-09 10:00:00", 0)]
    [InlineData("2050-01-09 10:00:00", "2030-01-09 10:00:00", 0)]
    public void MomentsStoredAheadOfTheClockCountFromNow(string stored, string counted, int patrolSeconds)
    {
        Rig.Clock.UtcNow = new DateTime(2030, 1, 9, 10, 0, 0, DateTimeKind.Utc);
        User.UserData.PatrolLastDate = User.UserData.RankingLastUpdateDate = User.AccountData.SignInDate = stored;

        TimeManager.Instance.CheckNewDayAndRefresh();

        Assert.Equal((counted, counted, counted, patrolSeconds), (User.UserData.PatrolLastDate,
            User.UserData.RankingLastUpdateDate, User.AccountData.SignInDate, TimeManager.Instance.CalculatePatrolTimeSeconds()));
    }

    // The player came on every third day from 1 January to 4 April 2030, dates that fell out as 32 spans, and on each of
    // the 40 days from 1 June, the logins kept. Then the clock is set back to 1 December 2029, before all of them: the 1st
    // of June falls out too, and of the spans, which all lie ahead, the two that the clock comes to last (1 and 4 April)
    // join, so that a date between those that it comes to first still turns.
    [Theory]
    [InlineData("2029-12-01; 2030-01-02 day")]
    [InlineData("2029-12-01; 2030-04-02")]
    public void SpansThatAllLieAheadJoinWhereTheClockComesLast(string steps)
    {
        var data = User.UserData;
        data.LoginDatesDropped = [.. Enumerable.Range(0, TimeManager.DroppedSpansKept)
            .Select(span => new DateTime(2030, 1, 1).AddDays(3 * span).ToString("yyyy-MM-dd/yyyy-MM-dd", CultureInfo.InvariantCulture))];
        data.LoginDates = [.. Enumerable.Range(0, TimeManager.LoginDatesKept)
            .Select(day => RecordDate.Format(new DateTime(2030, 6, 1, 10, 0, 0, DateTimeKind.Utc).AddDays(day)))];
        data.LoginLastDate = data.LoginDates[^1];
        User.UserData = data;

        LogInAndSeeWhatTurns(steps);
    }

    [Fact]
    public void MidnightInTheLobbyTurnsTheDayOnceSavesAndRelightsTheDots_AndTheRewardsStartANewCycleAfterDayEight()
    {
        Rig.Relaunch();
        Rig.EnterLobby();
        var rewards = CommonClass.GetEventContentsData(EventContentsType.DailyReward)!;
        (rewards.Value1, rewards.Value2) = (7, 5);
        // Today's free draws are used up, and the new day gives them back.
        ResourceManager.Instance._isAllUnlock = true;
        foreach (var (product, box) in new[] { (1401004, ResType.EquipmentBox), (1402004, ResType.ArtifactBox) })
        {
            User.PurchaseData_Daily[product] = Tables.ShopProductTableDic[product].Maxcount;
            Rewards.ConsumeRes(box, Held(box));
        }
        NotiManager.Instance.CheckNoti_MainScene_All();
        var shopDot = MainScene.Instance.MenuButton(ButtonType_Menu.Shop)._noti;
        var isShopDotOnBefore = shopDot.Active;

        // A save made a moment before midnight holds back no ordinary save, but the new day's is forced, and made once.
        Rig.Clock.UtcNow = Rig.Clock.UtcNow.Date.AddDays(1).AddSeconds(-3);
        User.RequestSave(isForce: true);
        Rig.Host.RunFor(1);
        var saves = User.AccountData.DataSaveCount;
        PassMidnight();
        Assert.Equal((2, 1, 8, 5), (User.AchievementData.LoginCount, rewards.Value0, rewards.Value1, rewards.Value2));
        Assert.Equal((false, true), (isShopDotOnBefore, shopDot.Active));
        Assert.Empty(User.DataSaveList);
        Assert.Equal(saves + 1, User.AccountData.DataSaveCount);
        PassMidnight();
        Assert.Equal((3, 2, 1, 0), (User.AchievementData.LoginCount, rewards.Value0, rewards.Value1, rewards.Value2));

        void PassMidnight()
        {
            Rig.Clock.UtcNow = Rig.Clock.UtcNow.Date.AddDays(1).AddSeconds(-1);
            Rig.Host.RunFor(4);
        }
    }

    // A clock that read years ahead while the lobby was open, and then right again, holds back no midnight of this session.
    [Fact]
    public void MidnightInTheLobbyTurnsTheDayAfterTheClockReadYearsAheadAndBack()
    {
        Rig.Relaunch();
        Rig.EnterLobby();
        var (today, logins) = (Rig.Clock.UtcNow, User.AchievementData.LoginCount);

        Rig.Clock.UtcNow = today.AddYears(5);
        Rig.Host.RunFor(2);
        Rig.Clock.UtcNow = today.Date.AddDays(1).AddSeconds(-1);
        Rig.Host.RunFor(4);

        Assert.Equal(logins + 2, User.AchievementData.LoginCount);
    }

    [Theory]
    [InlineData(-60, 0)]
    [InlineData(90, 90)]
    [InlineData(9_000_000, null)]
    public void PatrolTimeStaysBetweenNothingAndTheLevelsMost(int secondsAgo, int? expected)
    {
        Rig.Clock.UtcNow = GameRig.DefaultStart;
        User.UserData.PatrolLastDate = RecordDate.Format(GameRig.DefaultStart.AddSeconds(-secondsAgo));

        Assert.Equal(expected ?? Tables.UserLevelTableDic[1].Patrolmaxtime, TimeManager.Instance.CalculatePatrolTimeSeconds());
    }

    // A moment stored while the clock read ahead, behind, at, a little or far ahead of the clock when it is read again, or
    // when the game launches: from then on each counts from the earlier of the two.
    [Theory]
    [InlineData(-600, false)]
    [InlineData(0, false)]
    [InlineData(300, false)]
    [InlineData(300, true)]
    [InlineData(int.MaxValue, false)]
    [InlineData(int.MaxValue, true)]
    public void AMomentStoredAheadOfTheClockIsTakenAsNowWhenTheClockReadsRightAgain(int secondsAhead, bool isLaunch)
    {
        var now = GameRig.DefaultStart.AddDays(1);
        var stored = RecordDate.Format(secondsAhead == int.MaxValue ? TimeManager.Latest : now.AddSeconds(secondsAhead));
        if (isLaunch)
        {
            Rig.Relaunch();
            Rig.EnterLobby();
        }
        User.UserData.PatrolLastDate = User.UserData.RankingLastUpdateDate = User.AccountData.SignInDate = stored;
        User.LastDataSaveDate = stored;
        (User.UserData, User.AccountData) = (User.UserData, User.AccountData);
        Rig.Clock.UtcNow = now;
        if (isLaunch)
        {
            Rig.Relaunch();
            Rig.EnterLobby();
        }

        var read = Rig.Clock.UtcNow;
        string[] moments =
            [User.UserData.PatrolLastDate, User.UserData.RankingLastUpdateDate, User.AccountData.SignInDate, User.LastDataSaveDate];
        if (secondsAhead > 0)
            Assert.All(moments, moment => Assert.InRange(RecordDate.Parse(moment), now.AddSeconds(-1), read));
        else
            Assert.All(moments, moment => Assert.Equal(stored, moment));
        Rig.Clock.UtcNow = read.AddMinutes(30);
        Assert.InRange(TimeManager.Instance.CalculatePatrolTimeSeconds(), 1800 + Math.Max(0, -secondsAhead),
            1800 + Math.Max(0, -secondsAhead) + (read - now).TotalSeconds + 1);
        Assert.Equal(1, CommonClass.PlayDay);
    }

    // It is noon UTC on the 7th, the patrol is an hour from full, and the login reminder is due at 22:00 UTC on the 8th.
    [Theory]
    [InlineData(-1, false, "07 12:00", "08 21:00")]
    [InlineData(0, false, "07 13:00", "09 08:00")]
    [InlineData(9, false, "08 08:00", "09 08:00")]
    [InlineData(9, true, "07 22:00", "09 07:00")]
    public void RemindersWaitForTheLocalMorning(int zoneHours, bool allowsNight, string patrol, string login)
    {
        Rig.Clock.UtcNow = GameRig.DefaultStart;
        Rig.Clock.LocalZone = TimeZoneInfo.CreateCustomTimeZone("here", TimeSpan.FromHours(zoneHours), null, null);
        User.LocalSettingData.Settings_LocalPush_Night = allowsNight ? 1 : 0;
        User.UserData.PatrolLastDate =
            RecordDate.Format(Rig.Clock.UtcNow.AddSeconds(3600 - Tables.UserLevelTableDic[1].Patrolmaxtime));
        Assert.Equal([login], Schedule());

        ClearStage(10);
        Assert.Equal([patrol, login], Schedule());

        User.UserData.PatrolLastDate = "2020-01-01 00:00:00";
        Assert.Equal([login], Schedule());

        User.LocalSettingData.Settings_LocalPush_All = 0;
        Assert.Empty(Schedule());

        static IEnumerable<string> Schedule()
        {
            PushManager.Instance.ClearAndResetLocalPush();
            return Platform.Notifications.Scheduled.Select(reminder => $"{reminder.FireTime:dd HH:mm}");
        }
    }
}
