/*
 * Checks how CommonClass records progress over time: achievement counters, missions and quests,
 * mail, gift codes, the ranking, the daily shop, the vault and the diary. The tests put values
 * into User, move Rig.Clock where a date matters, call the method and read User again. Calls such
 * as GetDiary and CheckAndGetGiftcode write as well as answer, so their order and number are part
 * of each test. Some diary entries are also left to chance; those are tried many times, to show
 * that they come at least once or not at all.
 */
using Ozmo.Dev;

namespace Ozmo.Game.Tests.Data;

public class ProgressTests : PlayerStateTest
{
    [Fact]
    public void EveryAchievementCounterIsAddedToOrReplacedUnderItsOwnName()
    {
        var counters = typeof(AchievementData).GetFields();
        // Each counter gets the same call twice, which tells adding (3 + 3 = 6) from replacing
        // (3). The names come from reflection, so a new field of AchievementData is tested without
        // a change here, but it must fit the naming rule in Expected.
        foreach (var counter in counters.Concat(counters))
            CommonClass.GetAchievementProgress(counter.Name, 3, 5_000_000_000);

        // The fields may differ in their number type, and Convert.ToInt64 brings them to one type
        // for the comparison.
        Assert.All(counters, counter =>
            Assert.Equal(Expected(counter.Name), Convert.ToInt64(counter.GetValue(User.AchievementData))));

        // BestPower takes the third argument, which is too large for an int. Names that begin with
        // Consecutive or end in Progress or Grade are replaced, and the rest add up.
        static long Expected(string name) => name == "BestPower" ? 5_000_000_000
            : name.StartsWith("Consecutive") || name.EndsWith("Progress") || name.EndsWith("Grade") ? 3 : 6;
    }

    [Fact]
    public void MissionsAndQuestsStopAtTheirTargets_ButNotAMissionsFirstStep()
    {
        // A target above 1 is needed so that a progress of 1 is still unfinished.
        var mission = Tables.MissionTable.dataArray.First(row => row.Missionvalue > 1);
        var progress = User.MissionData.DailyMissionProgress;
        // The missing entry must come first, since the later rows fill it in. That first step
        // stores the full 9999 past the target, a progress of 1 stops at the target, and 0 and -1
        // stay as they are.
        foreach (var (before, after) in new (int?, int)[] { (null, 9999), (1, mission.Missionvalue), (0, 0), (-1, -1) })
        {
            if (before is { } value)
                progress[mission.Index] = value;
            CommonClass.GetMissionDailyProgress(mission.Index, 9999);
            Assert.Equal(after, progress[mission.Index]);
        }

        var quest = Rewards.GetRandomQuest();
        CommonClass.GetNormalQuestProgress(quest, 999_999);
        Assert.Equal(Tables.QuestTableDic[quest].Questvalue, User.QuestData.QuestList_Active.Single().Value);
    }

    [Fact]
    public void EveryGuideQuestMeasuresSomething()
    {
        var quests = Tables.GuideQuestTable.dataArray;
        // On a new player only the level quests measure anything, as a character starts at level
        // 1. A quest type that nothing handles could pass here with 0, but not the second sweep,
        // which expects 2 everywhere.
        Assert.All(quests, row =>
            Assert.Equal(row.Questtype == "CharacterLevel" ? 1 : 0,
                CommonClass.CalculateGuideQuestValueFromQuestType(row.Index)));

        foreach (var counter in typeof(AchievementData).GetFields())
            CommonClass.GetAchievementProgress(counter.Name, 2);
        // The artifact given in the next statement counts as one more, which brings this counter
        // back to 2.
        User.AchievementData.ArtifactGetCount--;
        (User.CharData.Lv, User.CharData.EvLv, User.ChallengeData.StarQuestRewardClaim, GiveArtifact(6001001).EvLv) =
            (2, 2, 2, 2);
        // Every ability counts, not just the highest.
        (User.QuestData.QuestList_Clear[1], User.AbilityData.Ability_Normal[1101000], User.AbilityData.Ability_Normal[1102001]) =
            (2, 2, 1);
        (User.Book_Skill[1], User.Book_Equipment[1]) = (11, 11);
        ClearStage(2);

        Assert.All(quests, row => Assert.Equal(2, CommonClass.CalculateGuideQuestValueFromQuestType(row.Index)));
    }

    [Fact]
    public void MailExpiresOnTheSecond_AndTheHistoryKeepsTheNewestTwenty()
    {
        var data = User.OperationData;
        var now = GameRig.DefaultStart.AddHours(1);
        Rig.Clock.UtcNow = now;
        data.MailList_Private = [Mail("p1", now), Mail("p2", now.AddSeconds(1))];
        // 21 mails go through a history of 20, so a0 drops out and a1 becomes the oldest, at index
        // 0.
        for (var i = 0; i <= 20; i++)
            CommonClass.SetMailRemove(Mail($"a{i}", now), isClaimed: true);
        // a7 was claimed in the loop and is still on the server's list, a30 is unclaimed but
        // expires right now, and a31 has one second left.
        ServerManager.Instance._serverMailData.AddRange([Mail("a7", now), Mail("a30", now), Mail("a31", now.AddSeconds(1))]);

        CommonClass.ClearExpiredMail_Private();
        CommonClass.ClearExpiredMail_Server();

        // A claimed id is kept only while the server still lists its mail: of a0 to a20 just a7
        // remains, although it has expired. p1 expires exactly now and is gone.
        Assert.Equal(("p2", "a7"), (data.MailList_Private.Single().Uid, data.MailList_ServerClaimed.Single()));
        Assert.Equal(["p2", "a31"], CommonClass.WaitingMail.Select(mail => mail.Uid));
        Assert.Equal((20, "a1"), (data.MailHistoryList.Count, data.MailHistoryList[0].Uid));

        static MailData Mail(string uid, DateTime expiry) => new() { Uid = uid, ExpiredDate = RecordDate.Format(expiry) };
    }

    [Fact]
    public void AGiftCodeIsTakenOnce_WaitsForItsCondition_AndMayExpire()
    {
        var timed = Tables.GiftcodeTable.dataArray.First(row => row.Expirationday > 0);
        var staged = Tables.GiftcodeTable.dataArray.First(row => row is { Conditiontype: "StageClear", Expirationday: 0 });
        string[] typed = [timed.Giftcodeuid, staged.Giftcodeuid, timed.Giftcodeuid, "no such code"];
        // The codes are entered in this order. The third is refused because the first already took
        // it, and the last is in no table. The staged code is accepted before its stage is
        // cleared, as the condition is a separate check.
        Assert.Equal([true, true, false, false], typed.Select(CommonClass.CheckAndGetGiftcode));

        ClearStage(staged.Conditionvalue - 1);
        Assert.False(CommonClass.CheckGiftcodeUseCondition(staged.Giftcodeuid));
        ClearStage(staged.Conditionvalue);
        Assert.True(CommonClass.CheckGiftcodeUseCondition(staged.Giftcodeuid));

        var free = Tables.GiftcodeTable.dataArray.First(row => row.Conditiontype == "Null");
        Assert.True(CommonClass.CheckGiftcodeUseCondition(free.Giftcodeuid));

        var named = Tables.GiftcodeTable.dataArray.First(row => row.Conditiontype == "SetNickname");
        Assert.False(CommonClass.CheckGiftcodeUseCondition(named.Giftcodeuid));
        CommonClass.SetPurchaseData(GameRule.ShopProductIndex_NicknameChanage, 1, isDaily: false);
        Assert.True(CommonClass.CheckGiftcodeUseCondition(named.Giftcodeuid));

        // Despite its name, CheckGiftcodeExpiredDate returns true while a code can still be used
        // and false once it has expired.
        Assert.All(User.OperationData.GiftcodeList, code => Assert.True(CommonClass.CheckGiftcodeExpiredDate(code)));
        Rig.Clock.Advance(TimeSpan.FromDays(timed.Expirationday));
        // The list keeps the order of entry, so the timed code comes first. The staged one has an
        // Expirationday of 0 and doesn't run out.
        Assert.Equal([false, true], User.OperationData.GiftcodeList.Select(CommonClass.CheckGiftcodeExpiredDate));

        // A code runs out on the second that it names.
        var expiry = RecordDate.TryParse(User.OperationData.GiftcodeList[0].ExpiredDate)!.Value;
        Rig.Clock.UtcNow = expiry.AddSeconds(-1);
        Assert.True(CommonClass.CheckGiftcodeExpiredDate(User.OperationData.GiftcodeList[0]));
        Rig.Clock.UtcNow = expiry;
        Assert.False(CommonClass.CheckGiftcodeExpiredDate(User.OperationData.GiftcodeList[0]));
    }

    /// <summary>
    /// The day is split at noon, and elapsed time doesn't matter: at 12:00:00 only 11:59:59 have
    /// passed since the last update, yet a new one is due. Stage 39 must be cleared as well.
    /// </summary>
    [Theory]
    [InlineData(39, "2030-01-08 11:59:00", false)]
    [InlineData(39, "2030-01-08 12:00:00", true)]
    [InlineData(38, "2030-01-08 12:00:00", false)]
    public void TheRankingRefreshesOnceAHalfDay(int stage, string now, bool isDue)
    {
        ClearStage(stage);
        User.UserData.RankingLastUpdateDate = "2030-01-08 00:00:01";
        Rig.Clock.UtcNow = RecordDate.Parse(now);

        Assert.Equal(isDue, CommonClass.CheckRankingUpdateAvailable());
    }

    [Fact]
    public void DungeonsFollowTheWeekday_AndPriceTheShop()
    {
        Rig.Clock.Advance(TimeSpan.FromDays(1));
        Assert.Equal([4, 4, 2, 3, 4], Enum.GetValues<ChallengeType>().Select(CommonClass.GetDungeonElement));

        User.ChallengeData.DungeonEquipment_BestReward = [999, 300, 200, 100, 0];
        User.ChallengeData.DungeonArtifact_BestReward = [999, 100, 0, 0, 0];
        CommonClass.SetDailyShopProduct();
        var shop = User.DailyShopData;
        // The targets come to half the best reward after index 0: 300 / 2 = 150 for equipment and
        // 100 / 2 = 50 for artifacts. The 999 at index 0 is left out.
        Assert.Equal((150, 50), (shop.TargetEquipmentUpgradeStoneValue, shop.TargetArtifactUpgradeStoneValue));
    }

    [Fact]
    public void TheVaultReleasesOnlyWholeSteps()
    {
        (User.UserData.VaultGem_Remain, User.UserData.VaultGem_Available) = (250, 100);

        // Available is the part of Remain already released, and Remain itself doesn't shrink. The
        // first call goes from 100 to 200; the second finds only 50 left, less than a step of 100,
        // and changes nothing.
        CommonClass.SetVaultGemRemainToAvailable();
        CommonClass.SetVaultGemRemainToAvailable();

        Assert.Equal((250, 200), (User.UserData.VaultGem_Remain, User.UserData.VaultGem_Available));

        // A whole step left is released to the last gem.
        User.UserData.VaultGem_Remain = 300;
        CommonClass.SetVaultGemRemainToAvailable();
        Assert.Equal(300, User.UserData.VaultGem_Available);
    }

    [Fact]
    public void DiaryEntriesAreWrittenOnlyWhenTheirRuleHolds()
    {
        var every = (int)Tables.DiaryTableDic[DiaryIndex.LoginDays].Conditionvalue_0;
        // The entry comes at multiples of Conditionvalue_0, so one day past the third multiple is
        // refused.
        Assert.False(CommonClass.GetDiary(DiaryIndex.LoginDays, 3 * every + 1));
        Assert.True(CommonClass.GetDiary(DiaryIndex.LoginDays, 3 * every));

        // For a book entry the second argument names the group. Each item of rarity 2 must be
        // claimed, and a single one that is only obtained is enough to refuse the entry.
        User.Book_Equipment = Tables.EquipmentTable.dataArray.Where(row => row.Rarity == 2)
            .ToDictionary(row => row.Index, _ => 11);
        Assert.True(CommonClass.GetDiary(DiaryIndex.EquipmentBook, 2));
        User.Book_Equipment[3000002] = BookValue.Obtained;
        Assert.False(CommonClass.GetDiary(DiaryIndex.EquipmentBook, 2));

        // The artifact book is done by rarity and the skill book by element, each group on its own.
        User.Book_Artifact = Tables.ArtifactTable.dataArray.Where(row => row.Rarity == 2)
            .ToDictionary(row => row.Index, _ => 11);
        Assert.True(CommonClass.GetDiary(DiaryIndex.ArtifactBook, 2));
        Assert.False(CommonClass.GetDiary(DiaryIndex.ArtifactBook, 3));
        User.Book_Skill = Tables.SkillTable.dataArray.Where(row => row.Element == 2)
            .ToDictionary(row => row.Index, _ => 11);
        Assert.True(CommonClass.GetDiary(DiaryIndex.SkillBook, 2));
        Assert.False(CommonClass.GetDiary(DiaryIndex.SkillBook, 3));

        // A chapter cleared, a promotion and a ranking tier are written with the value they are about.
        Assert.True(CommonClass.GetDiary(DiaryIndex.ChapterClear, 4));
        Assert.True(CommonClass.GetDiary(DiaryIndex.Promotion, 5));
        Assert.True(CommonClass.GetDiary(DiaryIndex.RankingTier, 6));

        // The day's list holds the accepted entries in the order they were written, so this also
        // shows that the refused calls left nothing behind.
        Assert.Equal([3 * every, 2, 2, 2, 4, 5, 6], User.DiaryDataDic[Rig.Clock.UtcNow.Date].Select(entry => entry.Value));
    }

    // The sign-up day is the first, and the count goes by calendar days, not by 24 hours.
    [Theory]
    [InlineData(0, 1)]
    [InlineData(-2, 2)] // Only two hours ago, but yesterday.
    [InlineData(-49, 3)]
    public void ThePlayDayCountsCalendarDaysFromTheSignUpDay(int hoursAgo, int day)
    {
        // The clock stands at 01:00, so 2 hours ago is 23:00 of the day before (day 2), and 49
        // hours ago is midnight two days back (day 3).
        Rig.Clock.UtcNow = GameRig.DefaultStart.Date.AddHours(1);
        User.AccountData.SignInDate = RecordDate.Format(Rig.Clock.UtcNow.AddHours(hoursAgo));
        Assert.Equal(day, CommonClass.PlayDay);
    }

    // Sunny, rain and snow are the three weathers, and one of them a day is all; other entries of the day don't count.
    [Theory]
    [InlineData(DiaryIndex.Sunny)]
    [InlineData(DiaryIndex.Snow)]
    public void AnyWeatherWrittenTodayKeepsOutTheOthers(int weather)
    {
        Assert.True(CommonClass.GetDiary(DiaryIndex.FirstDefeat));
        // Whether a weather is written is up to chance, so it is tried until it comes. The 300
        // rounds after it must then fail for all three kinds.
        Assert.Contains(Enumerable.Range(0, 300), _ => CommonClass.GetDiary(weather));
        Assert.DoesNotContain(
            Enumerable.Range(0, 300),
            _ => CommonClass.GetDiary(DiaryIndex.Sunny) || CommonClass.GetDiary(DiaryIndex.Rain) || CommonClass.GetDiary(DiaryIndex.Snow));
    }

    // A broken streak of 5 clears, a clear after 3 defeats, 3 days away, and a 3-day login streak (half the time).
    [Theory]
    [InlineData(DiaryIndex.StreakBroken)]
    [InlineData(DiaryIndex.ClearAfterDefeats)]
    [InlineData(DiaryIndex.Comeback)]
    [InlineData(DiaryIndex.LoginStreak)]
    public void AnEntryWithAThresholdIsWrittenFromItsThresholdOn(int diary)
    {
        var threshold = (int)Tables.DiaryTableDic[diary].Conditionvalue_0;
        // The tries below the threshold come first, so an entry already written can't be the
        // reason they fail. At even odds, 50 misses in a row are practically impossible.
        Assert.DoesNotContain(Enumerable.Range(0, 50), _ => CommonClass.GetDiary(diary, threshold - 1));
        Assert.Contains(Enumerable.Range(0, 50), _ => CommonClass.GetDiary(diary, threshold));
    }

    [Fact]
    public void TheWeatherIsWrittenAboutOnceADay_AndNoVariantRepeatsBeforeAllHaveCome()
    {
        // One entry a day for as many days as there are variants must give each number from 1 to
        // variants once. They come in no fixed order, hence the sort before comparing.
        var variants = (int)Tables.DiaryTableDic[DiaryIndex.Rain].Conditionvalue_2;
        for (var day = 0; day < variants; day++)
        {
            Assert.Equal(1, Enumerable.Range(0, 300).Count(_ => CommonClass.GetDiary(DiaryIndex.Rain)));
            Assert.DoesNotContain(Enumerable.Range(0, 300), _ => CommonClass.GetDiary(DiaryIndex.Snow));
            // The next date lifts the limit of one weather a day.
            Rig.Clock.Advance(TimeSpan.FromDays(1));
        }

        Assert.Equal(Enumerable.Range(1, variants), User.DiaryData.Select(entry => entry.Value).Order());
    }

    [Fact]
    public void GuestNamesAvoidLookAlikeCharacters() =>
        Assert.All(Enumerable.Range(0, 100), _ =>
            Assert.Matches("^Guest[2-9][^01loIO]{7}$", CommonClass.SetRandomGuestNickname()));
}
