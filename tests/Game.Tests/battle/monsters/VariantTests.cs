/*
 * Checks the special traits of single monster kinds, such as dodging, immunity, theft and
 * resurrection. Each test summons a kind, hits it or lets it strike the hero, and compares the
 * outcome with the special effect values in its table row or with fixed numbers.
 */
using Ozmo.Dev;

namespace Ozmo.Game.Tests;

public sealed class VariantTests : FightTest
{
    [Fact]
    public void TheBatDodgesMoreAsItIsHurt()
    {
        var bat = Battle.Summon(2001003, 20);
        var (dodge, skillDodge) = (bat.Dodge, bat.Dodge_Skill);
        // The hit takes half the health, so the dodge should rise by half of the effect value. The
        // high accuracy is there to make it land.
        Hit(bat, new DamageParameter { Damage = bat.HpMax / 2, Accuracy_Skill = 999, Penetration_Skill = 999 });
        Near(dodge + bat.Row.Specialeffectvalue_0 / 2, bat.Dodge);
        Near(skillDodge, bat.Dodge_Skill);
    }

    [Theory]
    [InlineData(2001004, DebuffType.Wound)]
    [InlineData(2003003, DebuffType.Stun)]
    public void TheImmuneTakeOnlyTheOtherDebuffs(int kind, DebuffType taken)
    {
        var monster = Summon(kind);
        // Both chances are 1, so a debuff that is missing was refused and not just unlucky.
        Hit(monster, new DamageParameter { Damage = 1, Debuff_Wound_ChanceRate = 1, Debuff_Stun_ChanceRate = 1 });
        Assert.Equal(taken, Assert.Single(monster.DebuffList).DebuffType);
        Assert.Equal(1, Shown("word_immune"));
    }

    [Fact]
    public void TheGulperFeedsOnSpellsOnly()
    {
        var gulper = Summon(2001005);
        Hit(gulper, 200);
        Near(800, gulper.Hp);
        Hit(gulper, 200, Spell);
        // The spell's 200 still counts, taking 800 to 600, and the gulper then gains its share of
        // 1000.
        Near(600 + 1000 * gulper.Row.Specialeffectvalue_0, gulper.Hp);
    }

    [Fact]
    public void TheHermitsShieldSwallowsOneHitInEachLife()
    {
        // A second hermit is summoned after the first has died, to show that a used shield does
        // not carry over to the next life.
        for (var life = 0; life < 2; life++)
        {
            var hermit = Summon(2002001);
            Hit(hermit, 5000);
            Assert.Equal(1000, hermit.Hp);
            Assert.Equal(MonsterState.Die, Hit(hermit, 5000));
            Battle.RunFor(0.6f);
        }
    }

    [Fact]
    public void OnlyTheSharksFirstBiteHasItsOwnCriticalChance()
    {
        var firstBites = new List<float>();
        // The critical hit is a matter of chance, so eight sharks bite and one critical first bite
        // is enough. Every second bite must deal the plain 100.
        for (var life = 0; life < 8; life++)
        {
            var shark = Summon(2002004, 0.8f);
            var blows = TakeBlows(2);
            firstBites.Add(blows[0].Damage);
            Near(100, blows[1].Damage);
            shark.SetMonsterState(MonsterState.Die);
        }
        Assert.Contains(100 * Tables.MonsterTableDic[2002004].Criticaldamagerate, firstBites);
    }

    [Theory]
    [InlineData(2003001, 0, 3)]
    [InlineData(2004002, 2, 0)]
    public void ThievesStealOnlyWithBlowsThatLand(int kind, int coinsLeft, int stacksLeft)
    {
        // Adding the difference brings the purse to exactly 2, whatever it held before.
        Run.GetLuckyCoin(2 - Run.LuckyCoin);
        Run.Fox.GetElementStack(ElementStackType.Water, 3);
        var thief = Summon(kind, 0.8f);
        (thief.AttackSpeed, thief.Damage) = (20, 1);
        // While the hero is invincible, four seconds of fast blows must leave all 2 coins and 3
        // stacks.
        Hero.GetBuff(BuffType.Invincibility, 1, 99);
        Battle.RunFor(4);
        Assert.Equal((2, 3), Loot());
        Hero.RemoveBuff(BuffType.Invincibility, 1);
        Battle.RunFor(8);
        Assert.Equal((coinsLeft, stacksLeft), Loot());
        // Stolen goods are not booked as spent.
        Assert.Equal((0, 0), (Run.Result_ConsumeLuckyCoinCount, Run.Result_ElementStackConsumeCount_Water));

        // An element without an entry counts as no stacks.
        static (int, int) Loot() =>
            (Run.LuckyCoin, Run.Fox.ElementStackDic.GetValueOrDefault(ElementStackType.Water)?.Count ?? 0);
    }

    [Fact]
    public void TheSkeletonRisesOnceAndPaysOnlyForItsLastDeath()
    {
        var skeleton = Summon(2004001);
        Hit(skeleton, 5000);
        // The first death pays no experience and brings the skeleton back with a share of its 1000
        // health.
        Near(1000 * skeleton.Row.Specialeffectvalue_1, skeleton.Hp);
        Assert.Equal((1, 0), (Shown("word_resurrection"), TotalExp));
        Assert.Equal(MonsterState.Die, Hit(skeleton, 5000));
        Assert.True(TotalExp > 0);
    }

    [Fact]
    public void TheSnailCountsHitsAndNeedsMoreEachWave()
    {
        Run.Wave = 5;
        var snail = Battle.Summon(2004005, 20);
        // Wave 5 adds the second value four times, once for each wave after the first.
        Near(snail.Row.Specialeffectvalue_0 + 4 * snail.Row.Specialeffectvalue_1, snail.Hp);
        // A million damage costs one point, so health here is a number of hits.
        Near(1, Cost(snail, new() { Damage = 1e6f, Accuracy_Skill = 999 }));
    }
}
