/*
 * Plays the skills numbered 5401 to 5406, and rules they share with skills of other elements,
 * against lines of sparring dummies. A test places its dummies with LineUp, sets a skill up
 * through Take with chosen options and stats, starts it, and compares lost health, stacks,
 * cooldowns or coins with worked numbers. Where the moment matters it calls Battle.Cast and moves
 * time on itself with RunFor or RunUntil, so that a check straight after the cast sees only what
 * happens at once. SkillManager.Raise plays the part of a battle event, which lets a reaction be
 * tested without casting its skill.
 */
using Ozmo.Dev;
using static Ozmo.Game.Skills.SkillStatsType;

namespace Ozmo.Game.Tests.Skills;

/// <summary>
/// The figures build on a plain blow of 20, which DamageRate 1 deals to a dummy, and on a dummy's
/// full health of 1000. A chance of 1 makes a roll certain and a chance of 0 rules it out, which
/// keeps the expected numbers exact.
/// </summary>
public sealed class NeutralSkillTests : ElementSkillTest
{
    /// <summary>
    /// These three are partners from other elements: JetWater contrasts its tally with Lightning's,
    /// Whirlwind lays the debuff that cuts cooldowns, and Leaves shows how many stack payments were
    /// made.
    /// </summary>
    const int JetWater = 5204, Whirlwind = 5301, Leaves = 5306;
    const int Judgement = 5401, Lightning = 5402, Destruction = 5403, Sacrifice = 5404, Shockwave = 5405, Darkness = 5406;

    /// <summary>
    /// The share of current health is taken after the plain blow: 500 - 20 = 480, a tenth of which
    /// is 48, so 68 in all. The share of maximum health replaces it rather than adding to it, 20 +
    /// 100 = 120, and does nothing unless the first option is unlocked too.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 20)]
    [InlineData(1, 0, 68)]
    [InlineData(1, 1, 120)]
    [InlineData(0, 1, 20)]
    public void JudgementTakesAShareOfTheToughestMonstersHealth(int ofCurrent, int ofMax, float damage)
    {
        // Health is lowered before the cast, so the second dummy, with 500 left, is the tougher
        // one. The first must still read 600 lost afterwards, which is only its lowered start.
        var row = LineUp(1, 3);
        (row[0].Hp, row[1].Hp) = (400, 500);
        Play(Take(Judgement, null, (DamageRate, 1), (HpBasedDamage_IsUnlock, ofCurrent), (HpBasedDamage_DamageRate, 0.1f),
            (HpMaxBasedDamage_IsUnlock, ofMax), (HpMaxBasedDamage_DamageRate, 0.1f)));
        AssertDamage(600, 500 + damage);
    }

    [Fact]
    public void JudgementEarnsEveryStackAndCostsHealth()
    {
        // A quarter of 50 is 12.5, and the hero's health ends on the whole number 38. The
        // dictionary's count is of kinds of stack, so 3 means one entry for each element, whatever
        // number each holds.
        LineUp(2);
        var skill = Take(Judgement, null, (ElementStack_All_IsUnlock, 1), (ElementStack_All_ChanceRate, 1),
            (Penalty_ConsumeHpRate_IsUnlock, 1), (Penalty_ConsumeHpRate_Value, 0.25f));
        Battle.Hero.Hp = 50;
        Play(skill);
        Assert.Equal((38, 3), (Battle.Hero.Hp, Fox.ElementStackDic.Count));
    }

    /// <summary>
    /// Each earlier strike adds half a blow: 20 + 30 + 40 = 90 under a cap of 5. With a cap of 2
    /// the tally starts over once it gets there, so the third bolt is plain again: 20 + 30 + 20 =
    /// 70.
    /// </summary>
    [Theory]
    [InlineData(5, 90)]
    [InlineData(2, 70)]
    public void LightningHitsHarderWhereItStruckBeforeUntilItsTallyWraps(int cap, float damage)
    {
        LineUp(2);
        Play(Take(Lightning, null, (DamageRate, 1), (Count, 3), (DuplicatedDamage_IsUnlock, 1),
            (DuplicatedDamage_DamageRate, 0.5f), (DuplicatedDamage_MaxCount, cap)));
        AssertDamage(damage);
    }

    [Fact]
    public void StrikesBeforeTheRepeatOptionIsPickedAreNotTallied()
    {
        // Two bolts land while the option is off, 20 each. Had they been tallied in secret, the
        // first bolt after the unlock would deal more than 20.
        var dummy = LineUp(2)[0];
        var skill = Take(Lightning, null, (DamageRate, 1), (Count, 2), (DuplicatedDamage_IsUnlock, 0),
            (DuplicatedDamage_DamageRate, 0.5f), (DuplicatedDamage_MaxCount, 5));
        Play(skill);
        AssertDamage(40);
        // Taking the skill again changes the stats of the one already held, which is why the
        // earlier variable is cast below.
        Take(Lightning, null, (DuplicatedDamage_IsUnlock, 1));
        dummy.Hp = Sparring.DummyHp;
        Battle.Cast(skill);
        // The run stops at the first bolt, because the second would rightly carry a bonus and hide
        // what is being checked.
        Battle.RunUntil(() => dummy.Hp < Sparring.DummyHp);
        AssertDamage(20);
    }

    [Theory]
    [InlineData(Lightning, 1, 20)] // A bolt that kills leaves no tally,
    [InlineData(Lightning, 2, 20)] // nor where it had struck before.
    [InlineData(JetWater, 1, 30)] // A jet tallies even a first hit that kills,
    [InlineData(JetWater, 2, 20)] // but a later kill ends the tally.
    public void AKillEndsTheTallyThatAPooledMonsterWouldTakeOver(int index, int strikes, float next)
    {
        var dummy = LineUp(2)[0];
        // With 1 health the first strike kills. With 21 the first leaves 1 and the second kills,
        // so the death comes on a monster that already has a tally.
        dummy.Hp = strikes == 1 ? 1 : 21;
        var skill = Take(index, null, (DamageRate, 1), (Count, strikes), (DuplicatedDamage_IsUnlock, 1),
            (DuplicatedDamage_DamageRate, 0.5f), (DuplicatedDamage_MaxCount, 5));
        Play(skill);
        Assert.False(dummy.IsAlive);

        // The pool sets the same monster up again for the rest of the wave.
        dummy.Init(isBoss: false);
        (dummy.Enabled, dummy.HpMax, dummy.Hp, dummy.Element) = (false, Sparring.DummyHp, Sparring.DummyHp, 4);
        // Without defence or dodge the next strike shows its bare value: 20 with no tally, 30 with
        // a tally of one.
        dummy.Defense = dummy.Defense_Skill = dummy.Dodge = dummy.Dodge_Skill = 0;
        Battle.Run.AddToMonsterList(dummy);
        Battle.Cast(skill);
        Battle.RunUntil(() => dummy.Hp < Sparring.DummyHp);
        AssertDamage(next);
    }

    [Fact]
    public void KnockBacksCallLightningUpToItsCap()
    {
        // Lightning is only taken, not cast, so its bolts can come from nothing but the
        // knock-backs. Sacrifice hits all three for 20 and knocks each back, but the cap allows
        // two bolts of 100. The sum over the row is compared because it doesn't matter whom the
        // bolts pick.
        var row = LineUp(1, 1.3f, 1.6f);
        Take(Lightning, null, (DamageRate, 5), (AddShot_IsUnlock, 1), (AddShot_ChanceRate, 1), (AddShot_MaxCount, 2));
        var sacrifice = Take(Sacrifice, null, (DamageRate, 1), (KnockBack_IsUnlock, 1), (KnockBack_ChanceRate, 1));
        Play(sacrifice);
        Battle.RunFor(0.5f);
        Assert.Equal(3 * 20 + 2 * 100, row.Sum(dummy => Sparring.DummyHp - dummy.Hp));
    }

    /// <summary>
    /// The first blast is free and each further one is paid for with wind, up to two: three stacks
    /// give 20 + 2 * 20 = 60 and leave one. Under a curse of 1.5 a single stack is spent to reach
    /// the same 60.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 20, 0)]
    [InlineData(1, 1, 40, 0)]
    [InlineData(3, 1, 60, 1)]
    [InlineData(2, 1.5f, 60, 1)]
    public void DestructionBuysFurtherBlastsOnTheBackRow(int stacks, float curse, float damage, int left)
    {
        LineUp(1, 4);
        var skill = Take(Destruction, null, (DamageRate, 1), (AddShot_IsUnlock, 1), (AddShot_MaxCount, 2));
        // The stacks are handed out before the curse is set, so the count given is the one in the
        // data.
        Fox.GetElementStack(ElementStackType.Wind, stacks);
        Battle.Hero.Curse_BuffRate = curse;
        Play(skill);
        AssertDamage(0, damage);
        Assert.Equal(left, Fox.CountOf(ElementStackType.Wind));
    }

    // Each blast looks for the farthest monster only once the one before has landed.
    [Fact]
    public void ABlastThatFellsTheBackOneSendsTheNextToWhoeverIsFarthestThen()
    {
        var row = LineUp(1, 4);
        // The first blast takes exactly the 20 health of the back monster. The two bought with
        // wind then both fall on the front one, hence 40.
        row[1].Hp = 20;
        var skill = Take(Destruction, null, (DamageRate, 1), (AddShot_IsUnlock, 1), (AddShot_MaxCount, 2));
        Fox.GetElementStack(ElementStackType.Wind, 2);
        Play(skill);
        Assert.Equal((40, false), (Sparring.DummyHp - row[0].Hp, row[1].IsAlive));
    }

    [Fact]
    public void EvolvedDestructionStrikesTheWholeFieldAtOnceAndItsKillsDropCoins()
    {
        var row = LineUp(1, 4, 15, 25);
        var skill = Take(Destruction, null, (RangeAll_IsUnlock, 1), (InstantDeath_IsUnlock, 1), (InstantDeath_ChanceRate, 1),
            (GetLuckyCoin_IsUnlock, 1), (GetLuckyCoin_ChanceRate, 1), (GetLuckyCoin_Amount, 2));
        var coins = Battle.Run.LuckyCoin;
        // No time is run after this cast, so the deaths and the coins have to come within the call
        // itself. The dummy at 25 lies beyond the field and lives, and three kills at 2 coins each
        // give 6.
        Battle.Cast(skill);
        Assert.Equal([false, false, false, true], row.Select(dummy => dummy.IsAlive));
        Assert.Equal(coins + 6, Battle.Run.LuckyCoin);
    }

    [Fact]
    public void SacrificeHealsAtOnceAndThenHurtsByKindsOfDebuff()
    {
        var row = LineUp(1, 1.8f, 4);
        var skill = Take(Sacrifice, null, (DamageRate, 1), (Heal_IsUnlock, 1), (Heal_HealRate, 0.1f),
            (DebuffCounterDamage_IsUnlock, 1), (DebuffCounterDamage_DamageRate_Per, 0.2f));
        // Wound is given twice but counts as one kind, so with Blind there are two kinds: 20 * (1
        // + 2 * 0.2) = 28. The second dummy has none and takes 20, and the third is out of reach.
        foreach (var debuff in new[] { DebuffType.Wound, DebuffType.Wound, DebuffType.Blind })
            row[0].GetDebuff(debuff);
        Fox.GetElementStack(ElementStackType.Water, 1);
        (Battle.Hero.Hp, Battle.Hero.Curse_BuffRate) = (1, 2);
        // The heal is checked before any time passes, while nobody has been hurt yet. The curse of
        // 2 doubles the healing rate of 0.1 to 0.2 of the hero's maximum health.
        Battle.Cast(skill);
        Assert.Equal(1 + Battle.Hero.HpMax * 0.2f, Battle.Hero.Hp, 0.01);
        AssertDamage(0, 0, 0);
        Battle.RunUntil(() => !skill.IsRun);
        AssertDamage(28, 20, 0);
    }

    [Theory]
    [InlineData(1, 0, 0, 1, 20)]
    [InlineData(1, 1, 0, 3, 20)]
    [InlineData(1, 1, 1, 3, 40)]
    [InlineData(2, 1, 0, 0, 0)] // Nobody is within the sword's reach.
    public void AShockwaveChainsToEachMonsterAtMostOnce(float nearest, float chance, int stacks, int struck, float each)
    {
        // The sword has to reach the nearest monster before the chain can start, though the chain
        // itself then gets as far as those at 3 and 4. The one at 9 stays out of it.
        var row = LineUp(nearest, 3, 4, 9);
        var skill = Take(Shockwave, null, (DamageRate, 1), (DamageChanceRate, chance), (AddDamage_IsUnlock, 1),
            (AddDamage_DamageRate, 2));
        Fox.GetElementStack(ElementStackType.Fire, stacks);
        Play(skill);
        // Equal wounds in the expected number also rule out a second strike on anyone, since that
        // would show as a larger wound. A fire stack doubles each of them to 40.
        var wounds = row.Select(dummy => Sparring.DummyHp - dummy.Hp).Where(damage => damage > 0);
        Assert.Equal(Enumerable.Repeat(each, struck), wounds);
    }

    // A monster that has left the area is not struck for having been in it before.
    [Theory]
    [InlineData(Sacrifice)]
    [InlineData(5205)] // Waterfall, whose every tick takes a new count of who is inside.
    public void AnAreaStrikesOnlyThoseInsideItNow(int index)
    {
        var row = LineUp(1.4f);
        // Its search reaches far, so that it casts again once the monster has gone.
        var skill = Take(index, null, (DamageRate, 1), (SkillStatsType.Range, 40));
        Battle.Cast(skill);
        Battle.RunUntil(() => row[0].Hp < Sparring.DummyHp);
        // Moved well away after the first hit, the monster should take nothing more, neither from
        // the rest of this cast nor from the three that follow, so the total stays at 20.
        row[0].X += 30;
        Battle.RunUntil(() => !skill.IsRun);
        // Effects go back to their pool a while after they end, and are used again.
        for (var cast = 0; cast < 3; cast++)
        {
            Battle.RunFor(2);
            Battle.Cast(skill);
            Battle.RunUntil(() => !skill.IsRun);
        }
        AssertDamage(20);
    }

    // The cooldown starts over as soon as the last blow has landed and its effects have done their work, not when the
    // look of them has faded, which takes the better part of a second more.
    [Theory]
    [InlineData(Judgement)]
    [InlineData(Lightning)]
    [InlineData(Destruction)]
    [InlineData(Sacrifice)]
    [InlineData(Shockwave)]
    [InlineData(5303)] // WindCutter
    [InlineData(5104, 0.9f)] // Bonfire, whose fire sweeps on past him
    [InlineData(5103)] // Flame
    [InlineData(5105)] // Meteor
    public void ACastEndsWithItsLastBlow(int index, float sweepsOn = 0)
    {
        var row = LineUp(1.1f);
        var skill = Take(index, null, (DamageRate, 1));
        // The last known health and the time of its last change are kept together, and Watch
        // updates both after a step in which the health has moved.
        var (hp, lastBlow) = (row[0].Hp, 0.0);
        Battle.Stepped += Watch;
        Battle.Cast(skill);
        Battle.RunUntil(() => !skill.IsRun);
        Battle.Stepped -= Watch;
        // Without any hit lastBlow would still be 0 and the time below would mean nothing, so a
        // hit is demanded first.
        Assert.True(hp < Sparring.DummyHp);
        Assert.InRange(Time.Now - lastBlow, 0, sweepsOn + 0.4f);

        void Watch()
        {
            if (row[0].Hp != hp)
                (hp, lastBlow) = (row[0].Hp, Time.Now);
        }
    }

    // The cap on add shots counts only those still at work, not all that were ever made.
    [Theory]
    [InlineData(Lightning, SkillSpecialActionType.AddShot_Lightning)]
    [InlineData(5101, SkillSpecialActionType.AddShot_ElementStackConsume)] // FireBall
    public void AnAddShotMakesRoomForTheNextOnceItHasStruck(int index, SkillSpecialActionType cause)
    {
        var row = LineUp(1);
        Take(index, null, (DamageRate, 1), (AddShot_IsUnlock, 1), (AddShot_ChanceRate, 1), (AddShot_MaxCount, 1));
        // Two seconds let the first shot strike before the second is asked for. If the cap of 1
        // counted shots already spent, the second round would add nothing and the total would stop
        // at 20.
        for (var round = 0; round < 2; round++)
        {
            SkillManager.Instance.Raise(index, cause, row[0]);
            Battle.RunFor(2);
        }
        AssertDamage(40);
    }

    // Skills whose hits are worked out afresh at each tick still carry the rest of what the skill gives them.
    [Theory]
    [InlineData(5102, false)] // Ignition
    [InlineData(5302, false)] // WindCharging
    [InlineData(5305, false)] // Tornado
    [InlineData(5305, true)] // and its fire
    public void TickingHitsDrainForTheHero(int index, bool isEvolved)
    {
        var row = LineUp(1.4f);
        row[0].FarmCount = int.MaxValue;
        var skill = Take(index, isEvolved ? [8] : null, (DamageRate, 1), (HpDrainRate, 0.5f), (Dot_Duration, 2),
            (Dot_Interval, 0.5f));
        // Starting from 1 leaves the hero room to be healed. The expected health comes from the
        // damage really dealt, so the number of ticks needn't be known, and the tolerance of 0.5
        // allows for rounding.
        Battle.Hero.Hp = 1;
        Play(skill);
        var dealt = Sparring.DummyHp - row[0].Hp;
        Assert.True(dealt > 0);
        Assert.Equal(1 + dealt / 2, Battle.Hero.Hp, 0.5);
    }

    [Fact]
    public void AShockwaveSpendsNoShotOnOneWhoDiedDuringTheChain()
    {
        // A pause of one second between jolts gives time to fell the others after the first. The
        // 1.2 seconds run later cover one pause but not two, so a chain that waited for each of
        // the fallen would still be running.
        var row = LineUp(1, 2, 3);
        var skill = Take(Shockwave, null, (DamageRate, 1), (DamageChanceRate, 1), (Interval, 1));
        Battle.Cast(skill);
        Battle.RunUntil(() => row.Any(dummy => dummy.Hp < Sparring.DummyHp));
        foreach (var dummy in row.Where(dummy => dummy.Hp == Sparring.DummyHp))
            dummy.SetMonsterState(MonsterState.Die);

        // Nobody is left for the chain, so it ends after its first pause and counts no combo on the fallen.
        Battle.RunFor(1.2f);
        Assert.Equal((false, 1), (skill.IsRun, Battle.Run.ComboCount_Max));
    }

    // The same draws twice: once as they fall, once with one of the chain felled after the first jolt. The shot that
    // was his goes to the next in line, so the cut chain strikes as many as the whole one, less only him.
    [Fact]
    public void AShockwavePassesOverTheFallenWithoutSpendingTheirShot()
    {
        // Four monsters stand in line, so a whole chain strikes one to four. With one felled,
        // three are left to strike: a chain of 4 becomes 3, while a chain of 2 remains 2.
        var skill = Take(Shockwave, null, (DamageRate, 1), (DamageChanceRate, 0.5f), (Interval, 1));
        for (var seed = 0; seed < 8; seed++)
            Assert.Equal(Math.Min(Struck(seed, isOneFelled: false), 3), Struck(seed, isOneFelled: true));

        int Struck(int seed, bool isOneFelled)
        {
            var row = LineUp(1, 1.5f, 2, 2.5f);
            // The seed is set after the line-up and right before the cast, so both runs start the
            // chain from the same draws.
            Rng.Seed(seed);
            Battle.Cast(skill);
            Battle.RunUntil(() => row.Any(dummy => dummy.Hp < Sparring.DummyHp));
            if (isOneFelled)
                row.First(dummy => dummy.Hp == Sparring.DummyHp).SetMonsterState(MonsterState.Die);
            Battle.RunUntil(() => !skill.IsRun);
            // The felled one keeps his full health, since only his state was changed, and so isn't
            // counted as struck.
            return row.Count(dummy => dummy.Hp < Sparring.DummyHp);
        }
    }

    [Theory]
    [InlineData(AddShot_IsUnlock, new[] { 20, 0f })]
    [InlineData(Static_IsUnlock, new[] { 0, 20f })]
    public void CriticalAndPlainBaseAttacksEachNeedTheirOwnOption(SkillStatsType unlocked, float[] damage)
    {
        var row = LineUp(1, 2);
        // Both chances are certain, so only the missing unlock can hold a shot back. Each event is
        // raised on its own monster, which shows in the damage which of the two was answered.
        Take(Shockwave, null, (DamageRate, 1), (unlocked, 1), (AddShot_ChanceRate, 1), (Static_ChanceRate, 1));
        SkillManager.Instance.Raise(Shockwave, SkillSpecialActionType.AddShot_BaseAttack_Critical, row[0]);
        SkillManager.Instance.Raise(Shockwave, SkillSpecialActionType.AddShot_BaseAttack, row[1]);
        Battle.RunFor(0.3f);
        AssertDamage(damage);
    }

    /// <summary>
    /// A cost of -1 swallows every unlocked stack, and each adds half a blow: four give 20 * (1 + 4
    /// * 0.5) = 60, and the two left when fire is locked give 40. Payments count kinds, not stacks,
    /// so two fire stacks are one payment.
    /// </summary>
    [Theory]
    [InlineData(-1, false, 60, 3)]
    [InlineData(-1, true, 40, 2)]
    [InlineData(1, false, 20, 0)]
    public void TheOrbHitsEachOnItsWayOnceAndSwallowsUnlockedStacks(int cost, bool isFireLocked, float damage, int payments)
    {
        LineUp(1, 8, 10.5f); // The last stands just past where the orb ends its flight.
        var leaves = Take(Leaves, [6]);
        var skill = Take(Darkness, null, (DamageRate, 1), (AddDamage_ChanceRate, 0), (BlackHole_IsUnlock, 1),
            (BlackHole_DamageRate_Per, 0.5f), (CostElementStack_All, cost));
        Fox.GetElementStack(ElementStackType.Fire, 2);
        Fox.GetElementStack(ElementStackType.Water, 1);
        Fox.GetElementStack(ElementStackType.Wind, 1);
        (Battle.Hero.PenaltyEffect_ElementStackLock_Fire, leaves._cooltime) = (isFireLocked, 100);
        // The cooldown of Leaves is compared before time runs, so only the payments can have
        // shortened it from 100.
        Battle.Cast(skill);
        Assert.Equal(100 - payments * ((Skill_Leaves)leaves).CooltimeReduce_ReduceTime, leaves._cooltime, 0.01);
        Battle.RunUntil(() => !skill.IsRun);
        AssertDamage(damage, damage, 0);
    }

    [Fact]
    public void TheOrbGrowsWithWhatItKillsOnItsWay()
    {
        var row = LineUp(1, 8);
        row[0].Hp = row[1].Hp = 1;
        // With the chance at 0, the growth can come only from the two kills.
        var skill = (Skill_Darkness)Take(Darkness, null, (AddDamage_ChanceRate, 0));
        Play(skill);
        Assert.Equal([false, false], row.Select(dummy => dummy.IsAlive));
        Assert.True(skill.AddDamage_Count > 0); // Else no growth at all would pass too.
        Assert.Equal(2 * skill.AddDamage_Count, skill._addDamageCount);
    }

    [Theory]
    [InlineData(80, 1.25f)]
    [InlineData(0, 1)]
    public void AReusedOrbLooksAsGrownAsTheLast(int cap, float scale)
    {
        LineUp(2);
        var skill = Take(Darkness, [4], (AddDamage_MaxCount, cap));
        // The query is lazy: both casts happen when Distinct reads it below, and reading it a
        // second time would cast twice more. Height is part of the result, so the two orbs must
        // agree in that as well as in scale.
        var looks = Enumerable.Range(0, 2).Select(_ =>
        {
            Battle.Cast(skill);
            // The orb has to be fetched while the cast is running, when it is the single active
            // effect. Its scale is read after the flight, once it has grown.
            var orb = (WorldNode)skill.ActiveEffectList.Single().Find<SpinningSprite>()!.Parent!;
            Battle.RunUntil(() => !skill.IsRun);
            return (Scale: orb.Scale.X, orb.Y);
        });
        Assert.Equal(scale, looks.Distinct().Single().Scale);
    }

    [Theory]
    [InlineData(Sacrifice, 1, 8)]
    [InlineData(Darkness, 1, 8)]
    [InlineData(Sacrifice, 0, 10)] // Not without its option.
    [InlineData(Darkness, 0, 10)]
    public void ADebuffCutsTheCooldown(int index, int isUnlock, float cooldownLeft)
    {
        LineUp(2);
        var skill = Take(index, null, (CooltimeReduce_IsUnlock, isUnlock), (CooltimeReduce_ReduceTime, 2));
        var whirlwind = Take(Whirlwind, null, (Debuff_Decay_IsUnlock, 1), (Debuff_Decay_ChanceRate, 1));
        // The cooldown is set by hand and compared right after the Whirlwind cast, with no time
        // run, so one decay on one monster accounts for the whole cut from 10 to 8.
        skill._cooltime = 10;
        Battle.Cast(whirlwind);
        Assert.Equal(cooldownLeft, skill._cooltime);
    }

    [Theory]
    [InlineData(Destruction, new[] { 3 }, true)]
    [InlineData(Destruction, new[] { 3, 7 }, false)]
    [InlineData(Sacrifice, new[] { 3 }, true)]
    [InlineData(Sacrifice, new[] { 3, 7 }, false)]
    [InlineData(Darkness, new int[0], false)]
    [InlineData(Darkness, new[] { 3 }, true)]
    [InlineData(5101, new[] { 4 }, true)] // FireBall's wound
    [InlineData(5101, new[] { 4, 8 }, false)]
    [InlineData(5104, new[] { 5 }, true)] // Bonfire's instant death
    [InlineData(5104, new[] { 5, 8 }, false)]
    [InlineData(5105, new[] { 4 }, true)] // Meteor's stun
    [InlineData(5105, new[] { 4, 9 }, false)]
    [InlineData(5201, new[] { 4 }, true)] // WaterBomb's blindness
    [InlineData(5201, new[] { 4, 8 }, false)]
    [InlineData(5202, new[] { 4 }, true)] // WaterShot's knock-back
    [InlineData(5202, new[] { 4, 9 }, false)]
    [InlineData(5205, new[] { 5 }, true)] // Waterfall's execution
    [InlineData(5205, new[] { 5, 8 }, false)]
    [InlineData(Whirlwind, new[] { 4 }, true)] // decay
    [InlineData(Whirlwind, new[] { 4, 8 }, false)]
    [InlineData(5303, new[] { 4 }, true)] // WindCutter's execution
    [InlineData(5303, new[] { 4, 8 }, false)]
    public void AnOptionGivesTheHitItsSpecialChanceAndAPenaltyTakesItAway(int index, int[] options, bool hasChance)
    {
        // Complete writes the skill's chances into the hit it is given by reference. Adding them
        // up tells only whether there is any, so one row of data can serve whichever effect the
        // skill has.
        var hit = new DamageParameter();
        Take(index, options).Complete(ref hit);
        Assert.Equal(hasChance, hit.InstantDeath_ChanceRate + hit.KnockBack_ChanceRate + hit.Debuff_Stun_ChanceRate
            + hit.Debuff_Wound_ChanceRate + hit.Debuff_Blind_ChanceRate + hit.Debuff_Decay_ChanceRate
            + hit.Execution_ChanceRate > 0);
    }
}
