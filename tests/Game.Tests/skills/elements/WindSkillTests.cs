/*
 * Plays the wind skills against rows of dummies and checks the damage, stacks, debuffs, timing and
 * effects that result. A test first lines up its dummies or sets the wave, then calls Take with
 * option numbers and stat values that replace chance and balance with fixed figures. Play is used
 * where the whole effect counts, Cast with RunFor or RunUntil where the test looks in while the
 * skill is still at work. The hero, his fox and the clock belong to the shared battle, so the
 * order of these steps matters.
 */
using Ozmo.Dev;
using static Ozmo.Game.Skills.SkillStatsType;

namespace Ozmo.Game.Tests.Skills;

/// <summary>
/// The hero deals 20 damage, so at a DamageRate of 1 a plain hit takes 20 health, and the expected
/// sums below are multiples of that.
/// </summary>
public sealed class WindSkillTests : ElementSkillTest
{
    const int Whirlwind = 5301, WindCharging = 5302, WindCutter = 5303, WindZone = 5304, Tornado = 5305, Leaves = 5306;

    /// <summary>
    /// The figures are health missing from a full dummy, so they include the 50 and 100 taken off
    /// beforehand. The whirlwind's 120 is thus one hit of 20 on the weakest, and the brand's 180 is
    /// six ticks of 30 on the third.
    /// </summary>
    [Theory]
    [InlineData(Whirlwind, new[] { 50, 120, 0, 0f })]
    [InlineData(WindCharging, new[] { 50, 100, 120, 0f })] // Six ticks in three seconds.
    [InlineData(WindCharging, new[] { 50, 100, 180, 0f }, 1.5f)]
    [InlineData(WindCutter, new[] { 50, 100, 20, 20f })]
    public void EachPicksItsOwnTarget(int index, float[] damage, float rate = 1)
    {
        var row = LineUp(1, 1.6f, 3.6f, 4);
        row[0].Hp -= 50;
        row[1].Hp -= 100;
        Play(Take(index, null, (DamageRate, rate)));
        AssertDamage(damage);
    }

    [Theory]
    [InlineData(false, 20)]
    [InlineData(true, 0)]
    public void AWhirlwindStrikesBackAtTheAttackerUnlessItIsGone(bool isGone, float damage)
    {
        var row = LineUp(1, 9);
        Take(Whirlwind, null, (DamageRate, 1), (AddShot_IsUnlock, 1), (AddShot_ChanceRate, 1), (AddShot_MaxCount, 1));
        // Two blows are reported but AddShot_MaxCount is 1, so a single shot of 20 answers them.
        // It goes to the attacker at 9, not to the nearer dummy at 1.
        for (var hit = 0; hit < 2; hit++)
            SkillManager.Instance.Raise(Whirlwind, SkillSpecialActionType.AddShot_Hit, row[1]);
        // Set only after the blows, so the attacker disappears while the shot is still pending.
        row[1].Active = !isGone;
        Battle.RunFor(0.5f);
        AssertDamage(0, damage);
        // Its add shot counts in the combo, and one that has nobody to strike is not made at all.
        Assert.Equal(isGone ? 0 : 1, Battle.Run.ComboCount_Max);
    }

    /// <summary>
    /// 2.5 seconds at 0.5 make five ticks, 100 in all. Ramping, their rates add up to 7, hence 140.
    /// With concentration, a rate of 3 is a bonus of 2, of which half counts, so each tick deals
    /// 40.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 100)]
    [InlineData(1, 0, 140)] // 1, 1.5, 2, then 1, 1.5 again.
    [InlineData(0, 1, 200)] // Half the health is gone, so half of the bonus counts.
    public void ABrandRampsUpAndFeedsOnTheHerosWounds(int ramps, int concentrates, float damage)
    {
        LineUp(2);
        var skill = Take(WindCharging, null, (DamageRate, 1), (Dot_Duration, 2.5f), (Dot_Interval, 0.5f),
            (AddDuration_IsUnlock, ramps), (AddDuration_DamageRate_Per, 0.5f), (AddDuration_DamageRate_MaxCount, 2),
            (ConcentrationDamage_IsUnlock, concentrates), (ConcentrationDamage_DamageRate, 3));
        Battle.Hero.Hp = Battle.Hero.HpMax / 2;
        Play(skill);
        AssertDamage(damage);
        // The brand's sound must stop along with it.
        Assert.False(SoundManager.Instance.Mixer.IsPlaying("Skill_5302"));
    }

    [Fact]
    public void ABrandEndsWithItsTargetAndTheCooldownStartsOver()
    {
        // With 1 health the dummy dies at the first tick, which lands at once: the 0.2 seconds
        // allowed below are shorter than one interval.
        LineUp(2)[0].Hp = 1;
        var skill = Take(WindCharging, null, (DamageRate, 1), (Dot_Duration, 3), (Dot_Interval, 0.5f));
        Battle.Cast(skill);
        var start = Time.Now;
        Battle.RunUntil(() => !skill.IsRun);
        Assert.InRange(Time.Now - start, 0, 0.2);
        // Nearly the full cooldown is left, so it began when the brand ended and not at the cast.
        Assert.Equal(skill.Cooltime, skill._cooltime, 0.05f);
    }

    /// <summary>
    /// One second at 0.5 gives two ticks, and half a second more gives a third. The second
    /// whirlwind must not add a brand of its own, which would bring two further ticks.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 2)]
    [InlineData(0, 0.5f, 2)] // Without its option, the time to add is not added.
    [InlineData(1, 0.5f, 3)]
    public void OtherWindHitsBrandAMonsterOnceAndCanProlongTheBrand(int prolongs, float seconds, int ticks)
    {
        LineUp(2);
        var whirlwind = Take(Whirlwind);
        // AddDuration_DamageRate_Per is 0 so that prolonging adds time alone and each tick stays
        // at 20.
        Take(WindCharging, null, (DamageRate, 1), (Dot_Duration, 1), (Dot_Interval, 0.5f), (AddShot_IsUnlock, 1),
            (AddShot_ChanceRate, 1), (AddShot_MaxCount, 2), (AddDuration_IsUnlock, prolongs), (AddDuration_Duration, seconds),
            (AddDuration_DamageRate_Per, 0));
        Play(whirlwind);
        Battle.RunFor(0.7f);
        Play(whirlwind);
        Battle.RunFor(1.2f);
        AssertDamage(20 * (2 * whirlwind.DamageRate + ticks));
    }

    /// <summary>
    /// Three stacks are burnt. Without the burst two count, 20 * (1 + 2 * 0.5) = 40, and the refund
    /// rate is ignored. With it all three count, which makes 50, and the refund is rounded down:
    /// half of 3 leaves 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0.5f, 40, 0)]
    [InlineData(1, 0.5f, 50, 1)]
    [InlineData(1, 1, 50, 3)]
    public void TheCutterBurnsAllWaterStacksThoughOnlySomeMayCount(int isBurst, float refundRate, float damage, int left)
    {
        LineUp(2);
        var skill = Take(WindCutter, null, (DamageRate, 1), (AddDamage_IsUnlock, 1), (AddDamage_DamageRate_Per, 0.5f),
            (AddDamage_MaxCount, 2), (ElementBurst_IsUnlock, isBurst), (ElementBurst_RefundRate, refundRate));
        Fox.GetElementStack(ElementStackType.Water, 3);
        Play(skill);
        AssertDamage(damage);
        Assert.Equal(left, Fox.CountOf(ElementStackType.Water));
    }

    [Fact]
    public void TheCutterExecutesTheWeakAndLearnsFromEveryHit()
    {
        var row = LineUp(2, 2.3f);
        var skill = Take(WindCutter, null, (Execution_IsUnlock, 1), (Execution_ChanceRate, 1), (Execution_TargetHpRate, 0.3f),
            (GetExp_IsUnlock, 1), (GetExp_AmountRate_Hit, 0), (GetExp_AmountRate_Kill, 2));
        Play(skill);
        // One point for each of the two dummies hit, although the rate for a hit is 0.
        Assert.Equal(2, Battle.Hero.Exp);
        // 300 of 1000 health is the 0.3 at which the execution applies; the other dummy is far
        // above it and survives.
        row[0].Hp = 300;
        // A kill is worth its share of the monster's experience, a hit at least a point. Far from a level-up, none is spent.
        Battle.Hero.Exp = -1000;
        Play(skill);
        Assert.Equal([false, true], row.Select(dummy => dummy.IsAlive));
        // Besides, the kill brings the experience that any kill does, within its random range.
        var harvest = (int)(row[0].Exp * 2) + 1;
        Assert.InRange(Battle.Hero.Exp + 1000, harvest + (int)(row[0].Exp * GameRule.MonsterExpRateRange_Min),
            harvest + row[0].Exp * GameRule.MonsterExpRateRange_Max);
    }

    [Fact]
    public void TheZoneKeepsTheDamageThatItWasMadeWithUntilItIsSwitchedOff()
    {
        var row = LineUp(1.5f, 4);
        var skill = Take(WindZone, null, (Dot_Interval, 0.9f));
        // Waits for the first pulse, so that the zone already exists when the hero's damage rises
        // from 20 to 200.
        Battle.RunUntil(() => row[0].Hp < Sparring.DummyHp);
        (row[0].Hp, Battle.Hero.Damage) = (Sparring.DummyHp, 200);
        // At an interval of 0.9 the next pulses come after 0.9 and 1.8 seconds; the third, at 2.7,
        // is cut off by SwitchOff. The further 1.5 seconds would show any pulse that still came.
        Battle.RunFor(2.5f);
        skill.SwitchOff();
        Battle.RunFor(1.5f);
        AssertDamage(2 * 20 * skill.DamageRate, 0);
    }

    [Fact]
    public void TheZoneWidensForTheBossAndItsVowLocksFireAndWater()
    {
        var skill = (Skill_WindZone)Take(WindZone, [7]);
        Battle.RunUntil(() => skill.ActiveEffectList.Count > 0);
        var zone = skill.ActiveEffectList.Single();
        Assert.Equal(1, zone.Scale.X);
        Battle.Hero.X += 3; // It goes where he goes.
        Battle.Step();
        Assert.Equal(Battle.Hero.X, zone.X, 0.5);
        Battle.SkipToWave(Battle.Run.Wave_Max + 1);
        Battle.RunUntil(() => Battle.Run.IsBossWave);
        // This is the same effect object as before, so a zone already standing is rescaled when
        // the boss wave begins.
        Assert.Equal((skill.Range_RangeRate, 0.9f), (zone.Scale.X, zone.Scale.Y));
        Assert.True(Battle.Hero is { PenaltyEffect_ElementStackLock_Fire: true, PenaltyEffect_ElementStackLock_Water: true });
    }

    [Fact]
    public void AZonePickedInTheBossWaveIsWideFromTheStart()
    {
        // The boss wave comes before the skill here, so the width has to be set as the zone is
        // made.
        Battle.SkipToWave(Battle.Run.Wave_Max + 1);
        Battle.RunUntil(() => Battle.Run.IsBossWave);
        var skill = (Skill_WindZone)Take(WindZone);
        Battle.RunUntil(() => skill.ActiveEffectList.Count > 0);
        Assert.Equal((skill.Range_RangeRate, 0.9f), (skill.ActiveEffectList.Single().Scale.X, skill.ActiveEffectList.Single().Scale.Y));
    }

    // At this speed it is on its target before the second pulse; the first is spent behind the hero.
    [Theory]
    [InlineData(0, 1, 0, 60)]
    [InlineData(0, 1, 1, 120)]
    [InlineData(1, 1, 0, 160)] // Six pulses: (1), 1.5, 2, 1, 1.5, 2.
    [InlineData(1, 1.5f, 1, 360)] // Seven under the curse, each of two hits.
    [InlineData(0, 1, 1, 180, 1.5f)]
    public void ATornadoLastsLongerForStacksAndHitsTwiceWhenEvolved(
        int stacks, float curse, int isEvolved, float damage, float rate = 1)
    {
        LineUp(2)[0].FarmCount = int.MaxValue;
        var skill = Take(Tornado, isEvolved > 0 ? [8] : null, (DamageRate, rate), (Dot_Duration, 2), (Dot_Interval, 0.5f), (MoveSpeed, 8),
            (AddDuration_IsUnlock, 1), (AddDuration_Duration, 1), (AddDuration_DamageRate_Per, 0.5f),
            (AddDuration_DamageRate_MaxCount, 2), (ElementEvolution_IsUnlock, isEvolved), (ElementStack_Wind_ChanceRate, 1));
        // The stack adds a second, from four pulses to six, and brings the ramp; without one the
        // pulses stay at 20. The curse stretches only the added second: 2 + 1.5 seconds give seven
        // pulses, whose rates after the first sum to 9, so two hits each make 360.
        Fox.GetElementStack(ElementStackType.Wind, stacks);
        Battle.Hero.Curse_BuffRate = curse;
        Play(skill);
        AssertDamage(damage);
        Assert.Equal(damage, Battle.Run.Statistics_Damage[^1][Tornado].Value, 0.05);
        // The wind stack is spent. Evolved, the fox ends with three fire stacks, whether three
        // pulses hit or six.
        Assert.Equal((0, 3 * isEvolved), (Fox.CountOf(ElementStackType.Wind), Fox.CountOf(ElementStackType.Fire)));
        Assert.Equal(isEvolved, skill.Element_Sub);
    }

    // Once the field is empty, a lasting effect waits a second at most for newcomers and goes, and the cooldown starts.
    [Theory]
    [InlineData(Tornado)]
    [InlineData(5205)] // Waterfall
    public void ALastingEffectGoesSoonAfterTheFieldIsEmptied(int index)
    {
        var dummy = LineUp(2)[0];
        dummy.Hp = 1;
        // Six seconds is far longer than the test runs, so only the empty field can end the effect
        // in time.
        var skill = Take(index, null, (DamageRate, 1), (Dot_Duration, 6), (Dot_Interval, 0.5f));
        Battle.Cast(skill);
        Battle.RunUntil(() => !dummy.IsAlive);
        Battle.RunFor(1.3f);
        Assert.False(skill.IsRun);
    }

    [Fact]
    public void ATornadoShuttlesBetweenTheEndsOfThePackAndGrowsWithAKill()
    {
        var row = LineUp(1, 2.5f, 4);
        // The middle dummy dies as the tornado passes, which gives the one kill counted at the end
        // while both ends stay standing.
        row[1].Hp = 1;
        row[0].FarmCount = row[2].FarmCount = int.MaxValue;
        var skill = Take(Tornado);
        Battle.Cast(skill);
        var tornado = skill.ActiveEffectList.Single();
        foreach (var end in new[] { row[2], row[0], row[2] })
        {
            // Each leg runs straight to the other end, at the tornado's speed.
            var start = Time.Now;
            Battle.RunUntil(() => Math.Abs(tornado.X - end.X) < 0.1f);
            Assert.InRange(Time.Now - start, 0, 2);
        }
        Assert.Equal((true, 1), (skill.IsRun, skill._addDamageCount));
    }

    // The bud opens towards the hero, where its target will have walked: one who stands just behind the target is spared.
    [Fact]
    public void LeavesBurstTowardsTheHero()
    {
        LineUp(1.75f, 2.85f);
        // The extra shots are locked, so one burst of 20 is all that can land.
        Play(Take(Leaves, null, (DamageRate, 1), (SkillStatsType.Range, 2), (AddShot_IsUnlock, 0)));
        AssertDamage(20, 0);
    }

    [Fact]
    public void EachLeafOfAVolleyLandsLateAndDigsIntoTheWoundsOfTheLast()
    {
        var row = LineUp(2);
        // AddShot_MinCount adds two leaves to the first, and a chance of 0 rules out more. Each
        // leaf leaves a wound worth 0.5 to the next, so the rates are 1, 1.5 and 2.
        var skill = Take(Leaves, null, (DamageRate, 1), (AddShot_MinCount, 2), (AddShot_ChanceRate, 0), (DebuffAll_IsUnlock, 1),
            (DebuffAll_ChanceRate, 1), (AddDamage_Wound_IsUnlock, 1), (AddDamage_Wound_DamageRate_Per, 0.5f));
        Battle.Cast(skill);
        Battle.RunFor(0.5f);
        AssertDamage(0);
        Battle.RunUntil(() => !skill.IsRun);
        AssertDamage(20 + 30 + 40);
        Assert.Equal((3, 3), (row[0].CalculateDebuffCount(DebuffType.Decay), row[0].CalculateDebuffCount(DebuffType.Blind)));
    }

    /// <summary>
    /// All three chances are set to 1, so a 0 in the hit means that the options taken do not pass
    /// that chance on. Complete fills the hit directly, with no cast and no draw.
    /// </summary>
    [Theory]
    [InlineData(Whirlwind, new[] { 3, 4 }, 1, 1, 0)]
    [InlineData(Whirlwind, new[] { 4, 8 }, 0, 0, 0)]
    [InlineData(WindCharging, new[] { 3 }, 1, 0, 0)]
    [InlineData(WindCutter, new[] { 3 }, 1, 0, 0)]
    [InlineData(Tornado, new[] { 3, 6 }, 1, 0, 0.85f)]
    [InlineData(Leaves, new[] { 3 }, 1, 0, 0)]
    public void OptionsPutTheirChancesIntoTheHit(int index, int[] options, float stack, float decay, float blind)
    {
        var hit = new DamageParameter();
        Take(index, options, (ElementStack_Wind_ChanceRate, 1), (Debuff_Decay_ChanceRate, 1), (Debuff_Blind_ChanceRate, 1))
            .Complete(ref hit);
        Assert.Equal((stack, decay, blind),
            (hit.ElementStack_Wind_ChanceRate, hit.Debuff_Decay_ChanceRate, hit.Debuff_Blind_ChanceRate));
    }
}
