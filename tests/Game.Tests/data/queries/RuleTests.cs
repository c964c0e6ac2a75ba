/*
 * Checks the formulas of CommonClass that turn the player's state into a number: rule values,
 * dodge and defence, element rates, power, scores and ranks. The expected values are either fixed
 * numbers or worked out from the same table rows that the state was built from. Where a bonus
 * depends on being worn or on the chosen preset, the test measures before and after that one
 * change. Neighbouring values are checked too, so that a bonus can't spill over into another rule.
 */
namespace Ozmo.Game.Tests.Data;

public class RuleTests : PlayerStateTest
{
    [Theory]
    [InlineData(GameRuleValue.LuckyCoin_Base, 0)]
    [InlineData(GameRuleValue.SkillSelect_ShuffleMaxCount, 4)]
    public void AUtilityAbilityRaisesItsRuleWithEveryLevel(GameRuleValue rule, float baseValue)
    {
        // An ability is tied to its rule by name: its Effecttype is the text of the enum value.
        var ability = Tables.AbilityTable.dataArray.First(row => row.Type == "Utility" && row.Effecttype == rule.ToString());
        Assert.Equal(baseValue, CommonClass.CalculateGameRuleValue(rule));

        Rewards.GetAbility_Normal(ability.Index);
        Rewards.GetAbility_Normal(ability.Index);
        // The restart shows that the raised value comes back from the saved state and doesn't live
        // only in memory.
        Rig.Restart();

        Assert.Equal(baseValue + 2 * ability.Effectvalue, CommonClass.CalculateGameRuleValue(rule));
        Assert.Equal(3, CommonClass.CalculateGameRuleValue(GameRuleValue.BossBreakTime));
    }

    [Fact]
    public void ASpecialOptionRaisesItsRuleOnlyWhileWorn()
    {
        var item = GiveItem(3000003);
        // The item must come with exactly one option, or Single throws.
        var option = Tables.EquipmentOptionTableDic[item.Opt.Single()];
        var rule = Enum.Parse<GameRuleValue>(option.Effecttype);
        // Both starting values are read while the item is owned but not worn. If owning it were
        // enough, the difference checked below would be missing.
        var unworn = CommonClass.CalculateGameRuleValue(rule);
        var other = Enum.GetValues<GameRuleValue>().First(value => value != rule && value != GameRuleValue.Null);
        var otherUnworn = CommonClass.CalculateGameRuleValue(other);

        User.DeckData.EquipmentDeck[0] = item.Uid;

        Assert.Equal(unworn + option.Effectvalue, CommonClass.CalculateGameRuleValue(rule));
        Assert.Equal(otherUnworn, CommonClass.CalculateGameRuleValue(other));
    }

    [Fact]
    public void DodgeAndDefenceFollowTheirCurves()
    {
        Assert.Equal(0.5809f, CommonClass.CalculateDodgeRate_Character(150, 50), 0.0001f);
        Assert.Equal(0.6667f, CommonClass.CalculateDodgeRate_Monster(150, 50), 0.0001f);
        // The lead of the first argument is 50 in one case and -50 in the other; a negative lead
        // gives 0 and no negative rate. The numbers here and in the monster's case agree with lead
        // / (lead + 50): 50 / 100 and 100 / 150.
        Assert.Equal((0.5f, 0f), (CommonClass.CalculateDefenseRate(60, 10), CommonClass.CalculateDefenseRate(10, 60)));
        Assert.Equal(0, CommonClass.CalculateDodgeRate_Character(10, 60));
    }

    [Fact]
    public void ElementsCounterInACycle_WhichAnArtifactSharpensBothWays()
    {
        var pairs = from attacker in Enumerable.Range(1, 4) from defender in Enumerable.Range(1, 4) select (attacker, defender);
        // Of the 16 pairs only these three differ from 1: 1 beats 3, 3 beats 2 and 2 beats 1.
        // Element 4 stands outside the cycle, and the weaker side has no penalty yet.
        Assert.Equal([(1, 3), (2, 1), (3, 2)], pairs.Where(pair => Rate(pair.attacker, pair.defender) != 1));
        Assert.Equal(1.2f, CommonClass.CalculateElementCounterDamageRate(4, 4, isIgnoreElement: true));

        var row = Tables.ArtifactTableDic[6005016];
        GiveArtifact(row.Index).EvLv = 1;
        User.DeckData.ArtifactDeck_3.Add(row.Index);
        SceneLoadingManager.Instance.CurrentSceneType = SceneType.MainScene;
        // The artifact lies in the third deck while preset 1 is active, so it has no effect until
        // the index changes.
        Assert.Equal(1.2f, Rate(1, 3));

        User.DeckData.ArtifactPresetIndex = 3;
        // In the active preset it raises the rate of a countering hit and lowers that of a
        // countered one, while a neutral pair stays at 1.
        Assert.Equal((1.2f + row.Effectvalue_0[6], 1 - row.Effectvalue_1[6], 1f), (Rate(1, 3), Rate(3, 1), Rate(1, 4)));

        static float Rate(int attacker, int defender) => CommonClass.CalculateElementCounterDamageRate(attacker, defender);
    }

    [Fact]
    public void PowerCountsAbilitiesItemsOptionsArtifactsAndCollections()
    {
        var item = GiveItem(3000002);
        item.Opt = [Tables.EquipmentOptionTable.dataArray.First(row => row.Rarity == 2).Index];
        User.DeckData.EquipmentDeck[0] = item.Uid;
        GiveArtifact(6001001).EvLv = 2;
        User.DeckData.ArtifactDeck.Add(6001001);
        User.ArtifactCollectionData.Effect = new() { [4] = 0, [5] = 0, [6] = 1 }; // Level 5's effect is not rated.
        // Normal ability levels 2 and 3 are worth (2 + 3) x 0.3 / 2, and a random one at level 2 is worth 2 x 0.235 / 2.
        var normal = Tables.AbilityTable.dataArray.Where(row => row.Type != "Random").Take(2).ToList();
        User.AbilityData.Ability_Normal = new() { [normal[0].Index] = 2, [normal[1].Index] = 3 };
        User.AbilityData.Ability_Random = new() { [Tables.AbilityTable.dataArray.First(row => row.Type == "Random").Index] = 2 };

        // The first two terms are the ability sums worked out above, 0.75 and 0.235.
        const double utility = 0.75 + 0.235 + 0.0375 + 0.05875 + 0.15 + 0.47;
        // The utility sum is added to the damage rate and to the health rate before the two sides
        // are multiplied, so it counts twice.
        var expected = Total(StatsType_Character.Damage) * (Total(StatsType_Character.DamageRate) + utility)
            * Total(StatsType_Character.HpMax) * (Total(StatsType_Character.HpMaxRate) + utility);
        // The margin of 2 allows for rounding, and the lower bound of at least 1 keeps a power of
        // 0 from passing.
        Assert.InRange(CommonClass.CalculatePower(), Math.Max(1, expected - 2), expected + 2);
        Assert.Equal(expected / 10_000, CommonClass.CalculatePower(isRate: true), 1.0);

        static double Total(StatsType_Character stat) =>
            StatsManager.Instance.CalculateStats_Total(stat, CalculateType.Normal, false);
    }

    [Fact]
    public void ScoresAddUp_AndTiedPlayersShareARank()
    {
        ClearStage(10);
        User.ChallengeData.StarQuestExp = 5;
        User.ChallengeData.DungeonEquipment_BestLevel = [100, 1, 2, 0, 0];
        User.ChallengeData.DungeonArtifact_BestLevel = [100, 0, 0, 0, 4];
        User.Book_Skill = new() { [1] = 21, [2] = 22 };
        User.Book_Artifact = new() { [1] = 11 };
        LeaderboardEntry[] board = [new() { Position = 3, StatValue = 9 }, new() { Position = 4, StatValue = 9 }];

        // Each 100 at index 0 is already more than the whole score, so that index can't be part of
        // it.
        Assert.Equal(67, CommonClass.CalculateRankingScore());
        // The last digits add up: 21 and 22 give 1 + 2 = 3, and 11 gives 1. The flag is true for
        // the book with values in the twenties.
        Assert.Equal([(3, true), (0, false), (1, false)], Enum.GetValues<BookType>().Select(CommonClass.CalculateBookScore));
        // Position counts from 0 and a rank from 1. board[1] shares its value with the entry at
        // position 3 and gets rank 3 + 1 = 4; position 50 has no tie and gets 51.
        Assert.Equal((4, 51),
            (CommonClass.GetTiedRanking(board, board[1]), CommonClass.GetTiedRanking(board, new() { Position = 50 })));
    }
}
