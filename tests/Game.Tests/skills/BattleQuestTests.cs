/*
 * Checks how battle quests measure their goals, clear, pay and are offered, and how a run's
 * results feed the normal quests. GetBattleQuest accepts a quest. Some goals are then computed
 * from the state of the run, such as skills or coins held, while others count reported events,
 * which Count passes on before it asks for a check. A clear pays lucky coins, which can in turn
 * clear a quest about holding coins, so the order of steps matters in the tests that watch coins.
 */
namespace Ozmo.Game.Tests.Skills;

public class BattleQuestTests : BuildTest
{
    const int ThreeFireSkills = 8001011;
    const int FourFireSkills = 8001002;
    const int FourWaterSkills = 8002002;
    const int FourDodges = 8017011;
    const int HoldFiveCoins = 8025011;
    const int AllClearAbility = 1102009;

    static BattleQuestManager Quests => BattleQuestManager.Instance;

    /// <summary>
    /// No quest is accepted here: progress is computed for a bare quest index from the run as it
    /// stands.
    /// </summary>
    [Fact]
    public void ComputedGoalsSeeTheWholeRun()
    {
        Start();
        Assert.Equal(1, Quests.CalculateBattleQuestProgress(8008001).Current);
        // Only the last skill, 5111, reaches level 3; the other four stay at 1. Among the five,
        // 5101, 5113 and 5111 are fire and 5213 is the one water skill.
        RaiseTo(Give(5101, 5113, 5213, 5501, 5111), 3);
        Run.LuckyCoin = 4;
        Run.ComboChecker();
        Run.ComboChecker();
        // The combo is reset before progress is read, so no expected value can come from a combo
        // still running.
        Run.SetComboReset();

        (int Quest, BattleQuestProgress Progress)[] expected =
        [
            (ThreeFireSkills, new(true, 3, 3)), (FourWaterSkills, new(false, 1, 4)), (8005001, new(true, 1, 1)),
            (8006002, new(true, 4, 3)), (8007011, new(false, 2, 3)), (8008002, new(false, 3, 5)), (8009001, new(false, 2, 3)),
            (HoldFiveCoins, new(false, 4, 5)),
        ];
        Assert.Equal(expected, expected.Select(row => (row.Quest, Quests.CalculateBattleQuestProgress(row.Quest))));
    }

    // A goal the run reaches by earning coins clears there and then, not at some later check.
    [Fact]
    public void EarningCoinsClearsTheQuestToHoldThem()
    {
        Start();
        // Coins from the start of the run could otherwise meet the goal before the test earns any.
        Run.LuckyCoin = 0;
        Quests.GetBattleQuest(HoldFiveCoins);
        var quest = Quests.BattleQuestListDic_Total[HoldFiveCoins];

        Run.GetLuckyCoin(4);
        Assert.False(quest.IsClear);
        Run.GetLuckyCoin(1);
        Assert.True(quest.IsClear);
    }

    [Fact]
    public void LuckyCoinsArePaidFromTheRunAndNotFromTheStore()
    {
        Start();
        Run.LuckyCoin = 30;

        // Holding exactly the price is enough; one coin more is not.
        Assert.Equal((true, false), (CommonClass.CanPay(ResType.LuckyCoin, 30), CommonClass.CanPay(ResType.LuckyCoin, 31)));
    }

    [Fact]
    public void ACounterRunsFromAcceptanceAndPaysOnce()
    {
        Start();
        Run.LuckyCoin = 0;
        // These twenty dodges come before acceptance and must not count, so the quest starts at
        // 0/4.
        Count("DodgeCount", 20);
        Quests.GetBattleQuest(FourDodges);
        Assert.EndsWith("<color=#565C8A>(0/4)</color>", StringClass.SetBattleQuestDescription(FourDodges, isPlay: true));
        // It shows at once, though the choice has held the battle still.
        Assert.Equal(FourDodges, GameScene.Instance._gFrame_BattleInfo._battleFrame_BattleQuest._battleQuestSlot_Play[0].Index);

        Count("DodgeCount", 3);
        Count("CriticalCount", 3);
        // Accepting the same quest again neither adds a second entry nor resets the count of 3.
        Quests.GetBattleQuest(FourDodges);
        var quest = Assert.Single(Quests.BattleQuestListDic_Total).Value;
        Assert.Equal(new(false, 3, 4), quest.Result);

        Count("DodgeCount", 3);
        Count("DodgeCount", 4);
        // The second batch lifts the count from 3 to 6 and clears the quest. The four dodges after
        // it change nothing, and the two coins are paid once. The description still shows 4/4, not
        // 6/4.
        Assert.Equal((true, 6, 2), (quest.IsClear, quest.Value, Run.LuckyCoin));
        Assert.EndsWith("<color=#0FF5A0>(4/4)</color>", StringClass.SetBattleQuestDescription(FourDodges, isPlay: true));
    }

    // A normal quest of an element counts the levels of the run's skills of it, and one more for each skill that has
    // evolved it as its second element.
    [Fact]
    public void ARunCreditsEachElementsQuestWithItsSkillLevelsAndEachEvolvedSecondElement()
    {
        Start();
        RaiseTo(Give(5101), 3);
        var surge = Give(5103);
        // This card takes the skill to level 2 and gives it element 2 as its second.
        Pick(5103008);
        User.QuestData.QuestList_Active = [.. Enumerable.Range(1701001, 5).Select(index => new QuestData_Active(index))];

        CommonClass.GetNormalQuestProgress_All();

        Assert.Equal((2, 2), (surge.Level, surge.Element_Sub));
        // Fire gets 3 levels from 5101 and 2 from 5103; water gets 1 for the evolved second
        // element.
        Assert.Equal([5, 1, 0, 0, 0], User.QuestData.QuestList_Active.Select(quest => quest.Value));
    }

    // Three battle quests cleared in one run make an all-clear; two do not.
    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    public void ARunCountsAnAllClearOnlyWhenAllThreeOfItsBattleQuestsAreCleared(int cleared, int allClears)
    {
        const int AllClearQuest = 1701020;
        Start();
        Run.Result_BattleQuest_ClearCount = cleared;
        User.QuestData.QuestList_Active = [new QuestData_Active(AllClearQuest)];

        CommonClass.GetNormalQuestProgress_All();

        Assert.Equal(allClears, User.QuestData.QuestList_Active.Single().Value);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 60)]
    public void OneRewardCanClearTheNextQuestAndTheThirdClearPaysTheBonus(int abilityLevel, int bonusExp)
    {
        // The ability is set before the battle is built, as equipment is.
        Start(prepare: () => User.AbilityData.Ability_Normal[AllClearAbility] = abilityLevel);
        Run.LuckyCoin = 1;
        Give(5113, 5114);
        Quests.GetBattleQuest(HoldFiveCoins);
        Quests.GetBattleQuest(ThreeFireSkills);
        Quests.GetBattleQuest(8006011);
        // The third quest is already met when accepted and pays 2 coins at once: 1 + 2 = 3.
        Assert.Equal((3, 0), (Run.LuckyCoin, TotalExp));
        var banner = Battle.Scene.Hud._splash_Top;
        var banners = new List<string>();
        Battle.Stepped += () =>
        {
            // A name is noted only when it differs from the last one, so several clears in a row
            // leave a single entry.
            if (banner.Active && (banners.Count == 0 || banners[^1] != banner._label_Name.Text))
                banners.Add(banner._label_Name.Text);
        };

        // The third fire skill clears ThreeFireSkills, whose 2 coins make 5 and clear
        // HoldFiveCoins, whose own 2 make 7. Listed in order of acceptance, the clears are
        // therefore third, second and first.
        Give(5115);

        Assert.Equal([3, 2, 1], Quests.BattleQuestListDic_Total.Values.Select(quest => quest.ClearOrder));
        Assert.Equal((7, bonusExp, 3), (Run.LuckyCoin, TotalExp, Run.Result_BattleQuest_ClearCount));
        // The all-clear banner follows the third clear alone, and only when it pays.
        Battle.RunFor(8);
        string[] expected = bonusExp > 0
            ? ["splash_top_name_battlequest_complete", "splash_top_name_battlequest_allclear"]
            : ["splash_top_name_battlequest_complete"];
        // Level-up banners share the same label and are left out of the comparison.
        Assert.Equal(expected.Select(key => Localize.Get(key)), banners.Where(name => name != Localize.Get("splash_top_name_levelup")));
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void AnOfferRepeatsNoGoalAndAsksForNothingImpossible(int stage, bool mayAskForShuffles)
    {
        Start(stage);

        var pool = BattleQuestManager.QuestPool([ThreeFireSkills, 8002011, FourDodges])
            .Select(card => Tables.BattleQuestTableDic[card.Index]).ToList();

        // With a fire and a water quest already held, no row numbered 8001 or 8002 is left, not
        // even one with another target count.
        Assert.Equal([8003001, 8004001, 8005001, 8005011], pool.Select(row => row.Index).Where(index => index < 8006000));
        Assert.DoesNotContain(pool, row => row.Questtype == "DodgeCount");
        Assert.Equal(mayAskForShuffles, pool.Exists(row => row.Questtype == "SkillSelect_ShuffleCount"));
        Assert.Equal(3, Tables.BattleQuestTableDic[BattleQuestManager.GachaBattleQuest([FourFireSkills], 3)].Rarity);
        // No quest has rarity 9, so the draw has nothing to choose from and says so instead of
        // failing.
        Assert.Equal(WeightedDraw.Nothing, BattleQuestManager.GachaBattleQuest([], targetRarity: 9));
    }

    /// <summary>
    /// Reporting progress and checking for clears are separate calls; both are made so that IsClear
    /// is current when the test reads it.
    /// </summary>
    static void Count(string goal, int times)
    {
        Quests.GetBattleQuestProgress(goal, times);
        Quests.CheckAndUpdateAllBattleQuest();
    }
}
