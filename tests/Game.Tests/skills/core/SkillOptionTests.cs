/*
 * Checks how skill options are weighed, offered, barred and applied when picked. Most tests build
 * up a state with Give, which unlocks skills, and Pick, which takes single options, and then read
 * the option pool, the dealt cards, the conditions or the run's counters. An option index is the
 * skill index times 1000 plus a number, and number 0 unlocks the skill. Coins, statistics and the
 * skill book are read as side effects of a pick, so several tests reset or note them just before
 * the pick that counts.
 */
namespace Ozmo.Game.Tests.Skills;

public class SkillOptionTests : BuildTest
{
    const int FireBall = 5101;
    const int WaterBomb = 5201;
    const int Amplify = 5111;

    public SkillOptionTests() => Start();

    /// <summary>
    /// A cap of 5.9 counts as 5, so five held skills fill it. Infinity and NaN leave no room even
    /// when nothing is held.
    /// </summary>
    [Theory]
    [InlineData(5f, 4, 1)]
    [InlineData(5.9f, 5, 0)]
    [InlineData(float.PositiveInfinity, 0, 0)]
    [InlineData(float.NaN, 0, 0)]
    public void ASkillCapCountsWholeSkillsAndOneThatIsNoNumberLeavesNoRoom(float cap, int held, int free) =>
        Assert.Equal(free, SkillManager.FreeSlots(cap, held));

    /// <summary>
    /// With two steps of 0.5 the factor runs 1, 1.5, 2 and is back at 1 on the fourth tick, a cycle
    /// of steps + 1. The row with -1 matters because that cycle would then have length 0, and a
    /// remainder by it would fail.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { 1, 1.5f, 2, 1, 1.5f, 2 })]
    [InlineData(0, new[] { 1f, 1, 1 })]
    [InlineData(-1, new[] { 1f, 1, 1 })]
    [InlineData(-3, new[] { 1f, 1, 1 })]
    public void ATickRampClimbsToItsLastStepAndStartsOverButNeverWithoutSteps(int steps, float[] factors) =>
        Assert.Equal(factors, factors.Select((_, tick) => SkillEffect.Ramp(tick, 0.5f, steps)));

    [Fact]
    public void AWeightFollowsTheElementsOddsAndHalvesWithEachPick()
    {
        Assert.Equal([new(5111000, 3000)], Build.OptionPool([], Amplify));

        Give(Amplify);
        // One pick halves the weight of the picked option alone: 4500 becomes 2250, and its
        // neighbour keeps 4500.
        Pick(5111001);
        Assert.Equal([new(5111001, 2250), new(5111002, 4500)], Build.OptionPool([], Amplify));

        // 45 x 2.5 is cut to 112 before it is scaled.
        Give(5113);
        // The earlier pick still halves: 11200 / 2 = 5600. Without the cut, 112.5 would have given
        // 11250.
        Assert.Equal([new(5111001, 5600), new(5111002, 11200)], Build.OptionPool([], Amplify));
    }

    [Fact]
    public void CardsAlreadyDealtCountTowardsTheSkillsTopLevel()
    {
        Give(Amplify);
        // Amplify stops at level 3 and holds level 1 here, so only two of the three cards asked
        // for can be dealt. After one pick there is room for one card, although more than one
        // option could still fill it.
        Assert.Equal([5111001, 5111002], Build.GachaSkillOption(3, Amplify).Order());
        Pick(5111001);
        Assert.Single(Build.GachaSkillOption(3, Amplify));
        Pick(5111002);
        Assert.Empty(Build.GachaSkillOption(3, Amplify));
    }

    [Fact]
    public void AnOptionTakenAsOftenAsItMayIsOfferedNoMore()
    {
        Give(FireBall);
        Assert.Contains(Build.OptionPool([], FireBall), card => card.Index == 5101003);
        Pick(5101003); // It may be taken once; the skill has levels to go.
        Assert.DoesNotContain(Build.OptionPool([], FireBall), card => card.Index == 5101003);
        Pick(5101002, 5101002);
        Assert.DoesNotContain(Build.OptionPool([], FireBall), card => card.Index == 5101002);
    }

    /// <summary>
    /// Each list begins with the option's own skill, which counts as well: 5102 needs just one more
    /// fire skill beside it, and 5304 needs two other elements.
    /// </summary>
    [Theory]
    [InlineData(5102005, new[] { 5102 }, false)] // Two fire skills.
    [InlineData(5102005, new[] { 5102, 5101 }, true)]
    [InlineData(5204006, new[] { 5204, 5201 }, true)] // Two water skills.
    [InlineData(5302004, new[] { 5302, 5301 }, true)] // Two wind skills.
    [InlineData(5304005, new[] { 5304, 5101 }, false)] // Three elements.
    [InlineData(5304005, new[] { 5304, 5101, 5201 }, true)]
    public void AnOptionForABuildOfOneElementAsksForAtLeastSoManyOfIt(int option, int[] skills, bool isOffered)
    {
        Give(skills);
        Assert.Equal(isOffered, Build.CheckSkillOptionCondition(option));
    }

    [Fact]
    public void TheRoomySkillLetsTheFoxHoldTwoMoreOfEveryStack()
    {
        var fox = GameManager.Instance.Fox;
        // ToList fixes the numbers before the skill is given. Left lazy, the query would run after
        // it and compare the new caps with themselves plus two.
        var most = Enum.GetValues<ElementStackType>().Select(fox.MaxCountOf).ToList();
        Give(5512);
        Assert.Equal(most.Select(count => count + 2), Enum.GetValues<ElementStackType>().Select(fox.MaxCountOf));
    }

    [Fact]
    public void PicksInTheLuckyCoinShopAreCountedApart()
    {
        Give(FireBall);
        Assert.Equal((1, 0), (Run.Result_GetSkillCount, Run.Result_GetSkillCount_LuckyCoinShop));
        // The open popup is what marks the next pick as the shop's. That pick raises both
        // counters, so the total includes the shop's share.
        PopupManager.Instance.ShowLuckyCoinShopPopup();
        Pick(5101001);
        Assert.Equal((2, 1), (Run.Result_GetSkillCount, Run.Result_GetSkillCount_LuckyCoinShop));
    }

    [Theory]
    [InlineData(SkillType.Normal, new[] { 5101, 5201, 5301, 5102, 5202 })]
    [InlineData(SkillType.Special, new[] { 5501, 5502, 5503 })]
    public void NewSkillsAreOfferedWhileTheirKindHasASlotFree(string type, int[] skills)
    {
        // A far stage clear opens the skills that wait for one, so that only the slots limit the
        // offer.
        User.StageData.NormalStage_Clear = 100;
        Give(skills[..^1]);
        var offered = NewSkillsOnOffer().Count(row => row.Type == type);
        // All but the last listed skill are held, so the offer is the kind's whole table less
        // skills.Length - 1 rows.
        Assert.Equal(Tables.SkillTable.Count(row => row.Type == type) - skills.Length + 1, offered);

        Give(skills[^1]);

        Assert.NotEmpty(NewSkillsOnOffer());
        // The other kind still fills the offer, and items stay out of it.
        Assert.DoesNotContain(NewSkillsOnOffer(), row => row.Type == type || row.Type == "Item");
    }

    [Theory]
    [InlineData(21, false)]
    [InlineData(22, true)]
    public void AnOptionOpensWithAStageClear(int clearedStage, bool isOffered)
    {
        User.StageData.NormalStage_Clear = clearedStage;

        Assert.Equal(isOffered, NewSkillsOnOffer().Any(row => row.Index == 5411));
    }

    [Fact]
    public void EveryConditionInTheTableBarsItsOptionUntilItIsMetAndEveryBanAfterwards()
    {
        var guarded = Tables.SkillOptionTable.Where(row => row.Conditiontype != "Null").ToList();
        Assert.NotEmpty(guarded);
        Assert.All(guarded, row => Assert.False(Build.CheckSkillOptionCondition_Type(row.Index)));
        Assert.False(Build.CheckSkillOptionCondition_Level(5111001));

        // Ascending order takes each skill's unlocking option, which ends in 000, before the rest
        // of that skill's options.
        Pick([.. Tables.SkillOptionTableDic.Keys.Order()]);

        Assert.All(guarded, row => Assert.True(Build.CheckSkillOptionCondition_Type(row.Index)));
        // With everything picked, each ban that a row names is in force, so a row passes only if
        // all its ban entries are 0, which stands for no ban. Rows that fail on level are left
        // out, as they would be refused whatever their bans.
        Assert.All(Tables.SkillOptionTable.Where(row => Build.CheckSkillOptionCondition_Level(row.Index)),
            row => Assert.Equal(row.Banskilloptionindex.All(ban => ban == 0), Build.CheckSkillOptionCondition(row.Index)));
    }

    /// <summary>
    /// An index served by the plain Skill class is left out, since the theory waits for its skill
    /// to act.
    /// </summary>
    public static TheoryData<int> SkillsThatCast =>
        [.. Tables.SkillTableDic.Keys.Where(index => SkillOfAttribute.ClassOf(index) != typeof(Skill))];

    [Theory]
    [MemberData(nameof(SkillsThatCast))]
    public void ASkillStillActsWithEveryOneOfItsOptions(int index)
    {
        Pick([.. Tables.SkillOptionTable.Where(row => row.Skillindex == index).Select(row => row.Index)]);
        var skill = Build.SkillList[index];
        Hero.Enabled = true;
        PlaceDummy(2);

        Assert.Equal(skill.SkillOption.Count, skill.Level);
        // Normal skills must have dealt damage that the run's statistics credit to them; for the
        // others it is enough that they run.
        Battle.RunUntil(() => skill.IsNormal ? Run.Statistics_Damage[0][index].Value > 0 : skill.IsRun);
        Battle.RunFor(3);
    }

    [Fact]
    public void APickLevelsItsSkillAndEntersItInTheBookOnce()
    {
        // The book already has an entry for this skill, and the pick must leave its value at 11
        // instead of writing 10 over it.
        User.Book_Skill[WaterBomb] = 11;

        // Give returns the last skill it was given, here Amplify. Its unlock and two picks make
        // level 3, and with WaterBomb's unlock the run counts four picks.
        var skill = Give(WaterBomb, Amplify);
        Pick(5111001, 5111001);

        Assert.Equal((3, 2, 4), (skill.Level, skill.SkillOption[5111001], Run.Result_GetSkillCount));
        Assert.Equal((11, 10), (User.Book_Skill[WaterBomb], User.Book_Skill[Amplify]));
        Assert.Contains(WaterBomb, Run.Statistics_Damage[0].Keys);
        Assert.DoesNotContain(Amplify, Run.Statistics_Damage[0].Keys);
    }

    [Fact]
    public void ItemsAreCountedAndTakeNoSlot()
    {
        var (damage, multiplier) = (Hero.Damage, Hero.DamageRate_Multiply);

        Pick(5602000, 5602000);
        Assert.Equal(2, Build.SkillList_Item[5602]);
        Assert.InRange(Hero.Damage / damage, 1.1f, 1.161f);
        // The two ratios agree only if the whole gain comes through DamageRate_Multiply.
        Near(Hero.Damage / damage, Hero.DamageRate_Multiply / multiplier);
        Pick(5601000);

        Assert.Equal(100, TotalExp);
        Assert.Empty(Build.SkillList);
    }

    /// <summary>
    /// After 5113, SameElementCoins pays for 5114 and 5115, both fire: 5501 between them neither
    /// pays nor breaks the streak. OtherElementCoins pays when the element changes, at 5213 and
    /// again at 5116.
    /// </summary>
    [Theory]
    [InlineData(LootSkill.SameElementCoins, new[] { 0, 1, 1, 2, 2, 2 })]
    [InlineData(LootSkill.OtherElementCoins, new[] { 0, 0, 0, 0, 1, 2 })]
    [InlineData(LootSkill.SameElementCoins, new[] { 0, 1, 1 }, new[] { 5413, 5414, 5113 })] // The neutral family counts.
    public void TheElementStreakSkipsPicksOutsideTheFamilies(int payer, int[] coinsAfterEachPick, int[]? picks = null)
    {
        Give(payer);
        Run.LuckyCoin = 0;

        // The tuple is evaluated from left to right, so the coins are read after the pick. The
        // query is lazy and picks as it runs, so it must be enumerated just once, by ToArray
        // below.
        var coins = (picks ?? [5113, 5114, 5501, 5115, 5213, 5116]).Select(skill => (Give(skill), Run.LuckyCoin).LuckyCoin);

        Assert.Equal(coinsAfterEachPick, coins.ToArray());
    }

    [Theory]
    [InlineData(LootSkill.Level3Coins, 3, 2)]
    [InlineData(LootSkill.Level5Coins, 5, 5)]
    public void LevelCoinsArePaidOnceForEachSkillThatIsOrGetsThere(int payer, int level, int coins)
    {
        // One skill is past the level and one is exactly on it, so taking the payer pays for two
        // at once. The late skill brings the third payment when it arrives, and nothing for levels
        // beyond.
        RaiseTo(Give(FireBall), level + 1);
        RaiseTo(Give(Amplify), level);
        var late = Give(WaterBomb);
        RaiseTo(late, level - 1);
        Give(5202); // Below the level, it is not paid for.
        Run.LuckyCoin = 0;

        Give(payer);
        Assert.Contains($"Lucky Coin +{2 * coins}", Notices);
        RaiseTo(late, level);
        Assert.Equal(3 * coins, Run.LuckyCoin);
        RaiseTo(late, level + 2);

        Assert.Equal(3 * coins, Run.LuckyCoin);
    }

    [Fact]
    public void ASkillTakenForTheFirstTimeIsWrittenInTheBook()
    {
        var user = UserDataManager.Instance;
        Assert.False(user.Book_Skill.ContainsKey(WaterBomb));
        // Emptied first, so that only the pick can have put the book on the list.
        user.DataSaveList = [];
        Give(WaterBomb);
        Assert.Equal(BookValue.Obtained, user.Book_Skill[WaterBomb]);
        Assert.Contains(nameof(user.Book_Skill), user.DataSaveList); // and it goes out with the next save
        // Stored at once, so that it outlives the run.
        Assert.Contains($"\"{WaterBomb}\"", Platform.Store.GetString(nameof(UserDataManager.Book_Skill)));
    }

    [Fact]
    public void APickHealsNobody()
    {
        Hero.Hp = 10;
        Give(FireBall);
        // The first option that is not an unlock, so that both kinds of pick are tried.
        Pick(Tables.SkillOptionTable.First(row => row.Skillindex == FireBall && row.Type != SkillOptionType.Unlock).Index);
        Assert.Equal(10, Hero.Hp);
    }

    [Fact]
    public void UnlockingAHeldSkillAgainIsAPickThatRepeatsNothing()
    {
        var cap = Run.Fox.ElementStack_Wind_MaxCount;
        var skill = Give(5512, LootSkill.Level3Coins, Amplify);
        RaiseTo(skill, 3);
        // Noted after Amplify has reached level 3 and been paid for. Unlocking all three again
        // must add three picks but no coins, no level and no further stack room.
        var (coins, picks) = (Run.LuckyCoin, Run.Result_GetSkillCount);

        Assert.Same(skill, Give(5512, LootSkill.Level3Coins, Amplify));

        Assert.Equal((3, 3), (Build.SkillList_Index.Count, skill.Level));
        Assert.Equal((cap + 2, coins, picks + 3), (Run.Fox.ElementStack_Wind_MaxCount, Run.LuckyCoin, Run.Result_GetSkillCount));
    }

    [Fact]
    public void TheFreeOptionIsAFullPickForNormalSkillsOnly()
    {
        Give(LootSkill.FreeOption);
        RollLowNext();
        Assert.Equal(1, Give(Amplify).Level);
        RollLowNext();
        Assert.Equal(2, Give(FireBall).Level);

        // Three unlocks and the one free upgrade, which counts as a pick of its own. Amplify got
        // none although its roll was just as low.
        Assert.Equal(4, Run.Result_GetSkillCount);
        Assert.Contains("Free upgrade!", Notices);

        // Finds a seed whose first value is below 0.1, so that the next chance rolled comes out
        // low.
        static void RollLowNext() => Rng.Seed(Enumerable.Range(0, 99).First(seed => new RandomStream(seed).Value < 0.1f));
    }

    [Fact]
    public void TheHigherLevelCapIsForNormalSkills()
    {
        Give(LootSkill.MaxLevel);

        Assert.Equal((7, 3), (Build.GetSkillMaxLevel(FireBall), Build.GetSkillMaxLevel(Amplify)));
    }

    /// <summary>
    /// Unlocking options are those divisible by 1000, and the quotient is the skill: 5111000
    /// belongs to 5111.
    /// </summary>
    static List<SkillTableData> NewSkillsOnOffer() =>
        [.. Build.OptionPool([]).Where(card => card.Index % 1000 == 0).Select(card => Tables.SkillTableDic[card.Index / 1000])];
}
