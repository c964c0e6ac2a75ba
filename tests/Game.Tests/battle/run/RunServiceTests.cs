using Ozmo.Dev;

namespace Ozmo.Game.Tests.Battle;

public sealed class RunServiceTests : IDisposable
{
    readonly BattleRig _battle = new(stage: 3);

    GameManager Run => _battle.Run;

    public void Dispose() => _battle.Dispose();

    [Fact]
    public void TheSearchOrdersByDistanceAndHpAndKeepsEarlierResults()
    {
        _battle.SkipToWave(5);
        var (a, b, c) = (Run.MonsterList_Active[0], Run.MonsterList_Active[1], Run.MonsterList_Active[2]);
        var from = new Vector2(500, 0);
        (a.X, b.X, c.X, a.Hp, b.Hp, c.Hp) = (503, 498, 501, 10, 20, 20);

        var near = Run.FindMonsterListInRange(3, FindMonsterSorting.Near, from);

        Assert.Equal([a, b, c], Run.FindMonsterListInRange(3, FindMonsterSorting.Far, from));
        Assert.Equal([c, b, a], Run.FindMonsterListInRange(3, FindMonsterSorting.HpHigh, from));
        Assert.Equal([a, c, b], Run.FindMonsterListInRange(3, FindMonsterSorting.HpLow, from));
        Assert.Equal([b, c], Run.FindMonsterListInRange(2, FindMonsterSorting.Null, from));
        Assert.Equal(Run.MonsterList_Active, Run.FindMonsterListInRange(-1, FindMonsterSorting.Null));
        Assert.Equal([c, b, a], near);
    }

    [Fact]
    public void AComboLastsASecondFromItsLastHit()
    {
        Run.ComboChecker();
        _battle.RunFor(0.8f);
        Run.ComboChecker();
        _battle.RunFor(0.8f);
        Assert.Equal(2, Run.ComboCount);

        _battle.RunFor(0.3f);
        Assert.Equal((0, 2), (Run.ComboCount, Run.ComboCount_Max));
    }

    [Fact]
    public void StolenCoinsStopAtZeroAndAreNotCountedAsSpent()
    {
        Run.GetLuckyCoin(5);
        Run.GetLuckyCoin(-2);
        Run.GetLuckyCoin_StealCoin(9);

        Assert.Equal((0, 5, 2), (Run.LuckyCoin, Run.Result_GetLuckyCoinCount, Run.Result_ConsumeLuckyCoinCount));
    }

    [Fact]
    public void DamageIsCountedForItsWaveAndForTheRun()
    {
        Run.AddToStatistics_Damage(9101, 5);
        Run.Wave = 2;
        Run.AddToStatistics_Damage(9101, 7);

        Assert.Equal([12, 5, 7], Run.Statistics_Damage.Select(rows => rows[9101].Value));
    }

    [Fact]
    public void TheLandDriftsWithTheRunningHeroByDepth()
    {
        var layers = BackgroundManager.Instance._background.BackgroundLayer;
        _battle.RunToWave(1);
        var (start, before) = (_battle.Hero.X, layers.Select(layer => layer.X).ToList());

        _battle.RunFor(1);

        var shares = layers.Zip(before, (layer, x) => Math.Round((layer.X - x) / (_battle.Hero.X - start), 2));
        Assert.Equal([0.6, 0.45, 0.3, 0.15, 0], shares);
    }
}
