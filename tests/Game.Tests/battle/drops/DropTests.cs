/*
 * Spawns drops from a dummy monster and checks how often they fall, how many may lie at once and
 * what the hero gains from them. Drop makes the spawn calls, Lying looks at what is on the ground,
 * and WalkOverDrops lets the hero collect it. The drop manager and the run's counters are shared,
 * so a test has to place the dummy before it drops and read Lying before the walk clears it.
 */
namespace Ozmo.Game.Tests;

public sealed class DropTests : FightTest
{
    static List<DropObject> Lying => [.. DropObjectManager.Instance.FindAll<DropObject>().Where(drop => drop.IsLying)];

    /// <summary>
    /// The chance rises with the monster's value but not in step: ten times the value gives 8.5
    /// times the orbs and 7.5 times the coins.
    /// </summary>
    [Theory]
    [InlineData(0.8f, 0.05f, 0.03f)]
    [InlineData(8, 0.425f, 0.225f)]
    public void RarerMonstersDropMore(float monsterValue, float orb, float coin)
    {
        Near(orb, DropObjectManager.OrbChance(monsterValue));
        Near(coin, DropObjectManager.CoinChance(monsterValue));
    }

    [Fact]
    public void OneOrbAndOneCoinLieThereUntilTheHeroWalksOverThem()
    {
        Hero.Hp = 1000;
        var coins = Run.LuckyCoin;
        PlaceDummy(3);
        // So many tries would leave several of a kind if one did not hold back the next.
        Drop(DropObjectType.Item_Hp, 300);
        Drop(DropObjectType.Item_LuckyCoin, 300);
        Battle.RunFor(2);
        Assert.Equal(2, Lying.Count);

        WalkOverDrops();
        Assert.Equal((4000, coins + 1), (MathF.Round(Hero.Hp), Run.LuckyCoin));
        // What was picked up must be back in its pool, or the pool would run dry over a long run.
        Assert.All(DropObjectManager.Instance.FindAll<Pool>(), pool => Assert.Equal(0, pool.InUse));
        Drop(DropObjectType.Item_Hp, 300);
        Assert.Equal(1, Assert.Single(Lying).Alpha);
    }

    [Theory]
    [InlineData(DropObjectType.Item_EquipmentUpgradeStone)]
    [InlineData(DropObjectType.Item_ArtifactUpgradeStone)]
    public void StonesAlwaysDropAtTheirLevelsValue(DropObjectType type)
    {
        User.Local_EnterStage_Dungeon_Equipment = User.Local_EnterStage_Dungeon_Artifact = 198;
        // Wave 3 of a dungeon entered at 198 is level 200, as the first wave counts as 198 itself.
        Run.Wave = 3;
        var isEquipment = type == DropObjectType.Item_EquipmentUpgradeStone;
        // An equipment reward is split over all monsters in the spawn grid, while an artifact
        // reward falls whole.
        var share = isEquipment
            ? Tables.DungeonEquipmentTableDic[200].Rewardvalue / Dummy.Row.Monsterspawngrid.Sum()
            : Tables.DungeonArtifactTableDic[200].Rewardvalue;
        PlaceDummy(3);
        Drop(type, 20);
        var heaps = Lying.Cast<UpgradeStoneObject>().Select(heap => heap.upgradeStone).ToList();
        Assert.Equal(20, heaps.Count);
        // Each heap varies by a fifth either way, is cut to a whole number and holds at least one
        // stone.
        Assert.All(heaps, count => Assert.InRange(count, Math.Max(1, (int)(share * 0.8f)), Math.Max(1, (int)(share * 1.2f))));

        WalkOverDrops();
        Assert.Equal(
            isEquipment ? (heaps.Sum(), 0) : (0, heaps.Sum()),
            (Run.Result_GetEquipmentUpgradeStone, Run.Result_GetArtifactUpgradeStone));
    }

    /// <summary>
    /// Nobody dies here: each of the kills is one spawn call for the same dummy.
    /// </summary>
    void Drop(DropObjectType type, int kills)
    {
        for (var i = 0; i < kills; i++)
            DropObjectManager.Instance.SpawnDropObject(type, Dummy);
    }

    void WalkOverDrops()
    {
        // Moves the dummy well ahead, so the hero has a clear way across the drops once he is
        // enabled.
        PlaceDummy(30);
        Hero.Enabled = true;
        Battle.RunFor(2.5f);
    }
}
