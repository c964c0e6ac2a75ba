/*
 * Checks the weighted draws behind equipment, artifacts, options, abilities and the daily shop.
 * Some tests look at the candidate pools directly, where weights and membership can be compared
 * exactly; others make real pulls through the reward manager and check the rules that must hold
 * for whatever comes out. The pools depend on the player's saved counts, owned options and ability
 * levels, so the tests set or grow these first and then ask for the pool again.
 */
namespace Ozmo.Game.Tests.Data;

public class GachaTests : PlayerStateTest
{
    [Fact]
    public void ADrawTakesTheFirstCandidateWhoseRunningSumExceedsTheRoll()
    {
        // The running sums are 3, 3 and 8: rolls 0 to 2 give entry 1, rolls 3 to 7 give entry 3,
        // and the zero-weight entry adds nothing, so no roll reaches it.
        RowWeight[] pool = [new(1, 3), new(2, 0), new(3, 5)];

        Assert.Equal([1, 1, 1, 3, 3, 3, 3, 3], Enumerable.Range(0, 8).Select(roll => WeightedDraw.Pick(pool, roll)));
        // The slice holds just the zero-weight entry, so there is nothing to draw.
        Assert.Equal(WeightedDraw.Nothing, WeightedDraw.Pick(pool[1..2]));
    }

    [Fact]
    public void EquipmentPullsOpenWithOneItemPerPart_UnlockRaritiesByCount_AndGuaranteeThe301st()
    {
        Rewards.GetRandomEquipment(301, isGacha: true);
        var pulls = User.EquipmentInventory.ConvertAll(item => Tables.EquipmentTableDic[item.Id]);

        Assert.Equal([0, 3, 1, 4, 2, 5], pulls[..6].Select(row => row.Part));
        // The position in the list equals the number of pulls made before it, so a rarity may
        // appear once that number reaches its threshold.
        Assert.All(pulls, (row, made) => Assert.True(made >= GameRule.EquipmentGachaCountByRarity[row.Rarity]));
        Assert.Contains(pulls[..300], row => row.Rarity >= 3);
        // Index 300 is the 301st pull, the guaranteed one.
        Assert.Equal((5, 301), (pulls[300].Rarity, User.AchievementData.EquipmentGachaCount));
    }

    [Fact]
    public void ArtifactPullsOpenWithTheFixedFour_UnlockRaritiesByCount_AndGuaranteeThe181st()
    {
        // A box's artifact neither counts as a draw nor stays among the draw's results.
        Rewards.GetRandomArtifact(1, isGacha: false);
        Rewards.GetRandomArtifact(181, isGacha: true);
        var pulls = Rewards.GetArtifactList.ConvertAll(index => Tables.ArtifactTableDic[index]);

        Assert.Equal([6001001, 6001002, 6001003, 6001004], pulls[..4].Select(row => row.Index));
        Assert.All(pulls, (row, made) => Assert.True(made >= GameRule.ArtifactGachaCountByRarity[row.Rarity]));
        // Cnt holds the copies beyond the first, so each record stands for Cnt + 1 artifacts. The
        // total is 182: 181 draws and the one from the box, which the draw count leaves out.
        Assert.Equal((5, 181, 182),
            (pulls[180].Rarity, User.AchievementData.ArtifactGachaCount, User.ArtifactInventory.Sum(artifact => artifact.Cnt + 1)));
    }

    [Fact]
    public void ARarityJoinsAtItsExactCount_AndATargetedDrawWeighsItemsAlike()
    {
        // The threshold is inclusive: after 9 draws the best rarity is still 1, and at exactly 10
        // rarity 2 joins.
        Assert.Equal([1, 2], [TopRarityAfter(9), TopRarityAfter(10)]);
        Assert.Equal([1, 1, 1, 1, 1, 1], GachaManager.EquipmentPool(7).Select(entry => entry.Weight));

        static int TopRarityAfter(int draws)
        {
            User.AchievementData.EquipmentGachaCount = draws;
            return GachaManager.EquipmentPool(GachaManager.AnyRarity).Max(entry => Tables.EquipmentTableDic[entry.Index].Rarity);
        }
    }

    [Fact]
    public void SpecialOptionsShareFourPercent_AndAnOwnedOneLeavesItsShareUnused()
    {
        var item = new EquipmentData("e1", 3000010);
        var pool = GachaManager.EquipmentOptionPool(item)
            .ToLookup(entry => Tables.EquipmentOptionTableDic[entry.Index].Rarity == 99);
        var specials = pool[true].ToList();
        // The specials split 4 percent of the ordinary options' total weight, with integer
        // division at both steps. An ordinary total of 1000 and two specials would give 1000 * 4 /
        // 100 / 2 = 20 each.
        var share = pool[false].Sum(entry => entry.Weight) * 4 / 100 / specials.Count;
        Assert.All(specials, entry => Assert.Equal(share, entry.Weight));

        item.Opt.Add(specials[0].Index);

        // The remaining specials keep their old weight; the owned one's share is not spread over
        // them.
        Assert.Equal(pool[false].Concat(specials[1..]), GachaManager.EquipmentOptionPool(item));
    }

    [Fact]
    public void AnItemRollsOptionsOfEveryRarityInItsRange_AndAtRarityThreeItsPartsSpecial()
    {
        // Indexed by the equipment's part, 0 to 5.
        int[] specialByPart = [3158001, 3162001, 3164001, 3170001, 3171001, 3174001];
        foreach (var row in Tables.EquipmentTable.dataArray)
        {
            var pool = GachaManager.EquipmentOptionPool(new EquipmentData("e1", row.Index))
                .Select(entry => Tables.EquipmentOptionTableDic[entry.Index]).ToList();
            // Range takes a count and not an end, so both bounds are included by adding 1:
            // rarities 2 to 4 need a count of 3.
            var range = Enumerable.Range(row.Equipmentoptionrarity_Min,
                row.Equipmentoptionrarity_Max - row.Equipmentoptionrarity_Min + 1);

            Assert.Equal(range, pool.Where(option => option.Rarity != 99).Select(option => option.Rarity).Distinct().Order());
            if (row.Rarity == 3)
                Assert.Contains(pool, option => option.Index == specialByPart[row.Part]);
        }
    }

    [Fact]
    public void ARandomAbilityGrowsRarerWithItsLevel_AndLeavesAtItsMaximum()
    {
        // A maximum above 2 keeps the ability in the pool after the two grants below.
        var row = GachaManager.RandomAbilityPool().Select(entry => Tables.AbilityTableDic[entry.Index])
            .First(row => row.Maxlevel > 2);
        Assert.All(GachaManager.RandomAbilityPool(), entry =>
            Assert.Equal(0, Tables.AbilityTableDic[entry.Index].Conditionpromotionlevel));

        Rewards.GetAbility_Random(row.Index);
        Rewards.GetAbility_Random(row.Index);
        // Each level leaves 95 percent of the weight, and 0.95 * 0.95 = 0.9025 after two. The cast
        // drops the fraction, so a weight of 1000 would become 902.
        Assert.Contains(new AbilityRandomWeight(row.Index, (int)(row.Weight * 0.9025)), GachaManager.RandomAbilityPool());

        User.AbilityData.Ability_Random[row.Index] = row.Maxlevel;
        Assert.DoesNotContain(GachaManager.RandomAbilityPool(), entry => entry.Index == row.Index);
    }

    [Theory]
    [InlineData("Ad")]
    [InlineData("Normal")]
    public void TheDailyShopOffersEachOpenProductOfItsKindAtMostOnce(string kind)
    {
        // The comparison groups from the left: a row is taken when being an "Ad" row agrees with
        // asking for "Ad". The "Normal" case therefore covers every type other than "Ad".
        var open = Tables.DailyShopProductTable.dataArray
            .Where(row => row is { Weight: > 0, Conditionnormalstage: 0 } && row.Type == "Ad" == (kind == "Ad"));

        // Asking for 99 must still give each open product once, so the draw has to stop when its
        // candidates run out.
        Assert.Equal(open.Select(row => row.Index).Order(),
            GachaManager.Instance.GachaDailyShopProduct(kind, 99).Select(p => p.Id).Order());
    }
}
