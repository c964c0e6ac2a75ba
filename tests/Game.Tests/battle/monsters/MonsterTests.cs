/*
 * Checks how monsters behave in a fight: striking, dying, walking, being stunned and crowding
 * together. The tests summon monsters near the hero, let battle time run and then compare states,
 * positions or the times of blows.
 */
using Ozmo.Dev;

namespace Ozmo.Game.Tests;

public sealed class MonsterTests : FightTest
{
    [Fact]
    public void EveryKindStrikesAndDiesAndOnlyBossesStay()
    {
        Hero.Level = GameRule.CharacterMaxLevel;
        Hero.KnockBackChanceResistanceRate = 1;
        foreach (var row in Tables.MonsterTable)
        {
            // The blows of earlier kinds must not add up and kill the hero.
            Hero.Hp = Hero.HpMax = HeroHp;
            var monster = Battle.Summon(row.Index, 2);
            TakeBlows(1);
            Assert.Contains(monster.State, new[] { MonsterState.Attack, MonsterState.Boss_Pattern1 });
            // One huge hit need not kill, since some kinds block a hit, rise again or count hits,
            // so up to 100 are tried.
            for (var i = 0; i < 100 && monster.IsAlive; i++)
                Hit(monster, 1e6f, Spell);
            Battle.RunFor(0.6f);
            Assert.Equal((MonsterState.Die, monster.IsBoss), (monster.State, monster.Active));
            Assert.Equal([Dummy], Run.MonsterList_Active);
        }
    }

    [Theory]
    [InlineData(15, 0.707f)]
    [InlineData(4.9f, 2.828f)]
    public void ItStrollsUntilItNoticesTheHero(float distance, float covered)
    {
        // Speed 4 covers 0.707 in a second from afar and four times that, 2.828, once the hero is
        // noticed.
        var monster = Summon(Plain, distance);
        monster.MoveSpeed = 4;
        Battle.RunFor(1);
        Assert.Equal(covered, Hero.X + distance - monster.X, 0.06f);
    }

    [Theory]
    [InlineData(Plain, 2, new[] { 0.2f, 0.7f, 1.2f })]
    [InlineData(Monster_Golem.Id, 1, new[] { 0.3f, 0.6f, 1.3f })]
    public void BlowsLandAtTheirShareOfTheCycle(int kind, float attackSpeed, float[] times)
    {
        Summon(kind, 0.8f).AttackSpeed = attackSpeed;
        // At speed 2 a cycle lasts 0.5 s and the blow lands 0.2 s into it. The golem strikes twice
        // in each 1 s cycle, at 0.3 and 0.6.
        Assert.Equal(times, TakeBlows(3).Select(blow => blow.Time), (a, b) => Math.Abs(a - b) < 3 * Frame);
    }

    [Fact]
    public void AStunStopsTheSwingAndRefreshesWhileWoundsStackAndRunOut()
    {
        var monster = Summon(Plain, 0.8f);
        Battle.RunFor(0.2f);
        monster.GetDebuff(DebuffType.Stun);
        Stack(monster.GetDebuff, DebuffType.Wound, 4);
        Battle.RunFor(1);
        monster.GetDebuff(DebuffType.Stun);
        Battle.RunFor(2.4f);
        // Five entries are four wounds and one stun: the second stun renewed the first instead of
        // joining it.
        Assert.Equal((MonsterState.Stun, 0, 5), (monster.State, HeroLoss, monster.DebuffList.Count));
        monster.Hp = 100;
        monster.SetHeal(100);
        // Four wounds cut a heal of 100 down to 10.
        Near(110, monster.Hp);

        Battle.RunFor(4.7f);
        Assert.Equal((MonsterState.Attack, 0), (monster.State, monster.DebuffList.Count));
        Assert.Equal(0, EffectsOut("Pool_StunEffect"));
    }

    [Fact]
    public void APackOnOneSpotIsDrawnApart()
    {
        var pack = Enumerable.Range(0, 4).Select(_ => Summon(Plain, 0.9f)).ToList();
        Battle.RunFor(1);
        // The monsters keep one shared X; only their bodies are moved apart.
        Assert.Single(pack.DistinctBy(monster => monster.X));
        Assert.All(pack.Zip(pack.Skip(1)), pair => Assert.True(pair.Second.Body.X - pair.First.Body.X > 0.4f));
    }
}
