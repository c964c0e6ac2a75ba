/*
 * Pins down how bosses fight: their rhythm, their breaks and the special trait of each kind.
 * FightTest supplies a hero with 10,000 hit points and no defences, and Summon gives each boss
 * 1000 hit points and 100 damage, from which the expected numbers follow. Tests set BossValue
 * fields to round values, then either strike the boss with Hit or let it strike with TakeBlows,
 * which counts only blows that cost the hero hit points. FirstBossTests repeats the setup in stage
 * 1, where breaks follow rules of their own.
 */
namespace Ozmo.Game.Tests;

public sealed class BossTests : FightTest
{
    [Theory]
    [InlineData(2008001, 1)]
    [InlineData(2008003, 2.6f)]
    [InlineData(2009006, 0.9f)]
    public void ItWaitsForTheHeroAndThenKeepsItsRhythm(int kind, float period)
    {
        var boss = SummonBoss(kind, distance: 5);
        Battle.RunFor(3);
        Assert.Equal(0, HeroLoss);
        // Out of reach at 5, the boss did nothing for three seconds; at 2 it can strike. The time
        // is taken between two blows, so the approach to the first does not count.
        boss.X = Hero.X + 2;
        var blows = TakeBlows(2);
        Assert.Equal(period, blows[1].Time - blows[0].Time, 2 * Frame);
    }

    [Theory]
    [InlineData(2008002, new[] { 5, 8, 11 })]
    [InlineData(2009005, new[] { 7, 10, 13 })]
    public void EachBreakTakesMoreHits(int kind, int[] targets)
    {
        var boss = SummonBoss(kind);
        foreach (var target in targets)
        {
            // GetBreakCount adds hits. The count starts again after each break: in the second
            // round 7 hits are not yet enough and the eighth is, which would fail if the first
            // five were carried over.
            boss.GetBreakCount(target - 1);
            Assert.False(boss.isBreakTime);
            boss.GetBreakCount(1);
            Assert.True(boss.isBreakTime);
            // The boss has to be back in its attack pattern before the next round of hits can
            // count.
            Battle.RunUntil(() => boss.State == MonsterState.Boss_Pattern1);
        }
    }

    [Fact]
    public void StunsKnockBacksAndSpellsBreakItAndItRetreatsHarmless()
    {
        var boss = SummonBoss(2008002);
        // The hero is within reach from anywhere, so a loss of zero below shows a boss that does
        // not strike, not one too far away.
        boss.AttackRange = 99;
        var x = boss.X;
        var hit = new DamageParameter
        {
            Damage = 1,
            BossBreakChanceRate = 1,
            KnockBack_ChanceRate = 1,
            Debuff_Stun_ChanceRate = 1,
        };
        Hit(boss, hit with { SkillIndex = Blade });
        // BossBreakCount_Target is what is still missing: the blade's stun and knock-back took 2
        // of the 5. The spell below takes the other 3 and breaks it.
        Assert.Equal(3, boss.BossBreakCount_Target);
        Battle.RunFor(0.85f);
        Hit(boss, hit with { SkillIndex = Spell });

        Battle.RunFor(3.2f);
        Hit(boss, hit);
        // The target is already that of the second break, and the hit just dealt during the first
        // has taken nothing off it.
        Assert.Equal((MonsterState.Boss_Break, 8, 0), (boss.State, boss.BossBreakCount_Target, HeroLoss));
        Near(x + 1.5f * boss.MoveSpeed, boss.X);
        Assert.Equal(0.8f, TakeBlows(1)[0].Time, 0.1f);
    }

    // A break lasts three seconds, and three more with the special skill that lengthens it.
    [Theory]
    [InlineData(false, 3f)]
    [InlineData(true, 6f)]
    public void ABreakLastsItsTimeAndTheBreakSkillLengthensIt(bool hasSkill, float seconds)
    {
        if (hasSkill)
            Give(5522);
        var boss = SummonBoss(2009005);
        // More than any target of this boss (7, 10, 13), so it breaks at once, and the time left
        // is read before any frame passes.
        boss.GetBreakCount(99);
        Assert.Equal(seconds, boss.remainBreakTime, 0.05f);
    }

    [Fact]
    public void KilledInItsBreakItStaysWhereItFell()
    {
        var boss = SummonBoss(2009005);
        boss.GetBreakCount(99);
        Battle.RunFor(0.5f);
        Hit(boss, 5000);
        var x = boss.X;
        // Longer than the three seconds of a break, so a recovery that ignored the death would
        // show as a changed state or place. The stun effect has to be back in its pool as well.
        Battle.RunFor(5);
        Assert.Equal((MonsterState.Die, x, 0), (boss.State, boss.X, EffectsOut("Pool_StunEffect_Boss")));
    }

    [Fact]
    public void CinderhornGrowsOnlyByStrikesThatLand()
    {
        SummonBoss(2008001).BossValue_1 = 0.1f;
        Hero.GetBuff(BuffType.Shield, 2, 0);
        // The shield swallows the first two strikes, and the first to land still does 100: blocked
        // strikes add nothing. Each landed one adds a tenth of the original damage, not of the
        // last, so the third is 120 and not 121.
        Assert.Equal([100, 110, 120, 130], TakeBlows(4).Select(blow => MathF.Round(blow.Damage)));
    }

    [Fact]
    public void OnlySpellsRaiseBramblewoodsShieldAndInkmawsAnger()
    {
        // The tree stands 20 away, so that the blow measured at the end is the squid's.
        var (tree, squid) = (SummonBoss(2008003, distance: 20), SummonBoss(2009006));
        (tree.BossValue_1, squid.BossValue_1, squid.BossValue_2) = (1, 0.25f, 1);
        foreach (var skill in new[] { Blade, Spell, Spell, Blade })
        {
            Hit(tree, 10, skill);
            Hit(squid, 10, skill);
        }
        // Four hits of 10 would leave 960, so the shield took one of them. Two spells at 0.25 each
        // raise the squid's 100 to 150; if the blade counted too it would be 200.
        Near(970, tree.Hp);
        Near(150, TakeBlows(1)[0].Damage);
    }

    [Theory]
    [InlineData(2008002, true, false)]
    [InlineData(2008004, false, true)]
    [InlineData(2009001, false, false, DebuffType.Blind)]
    [InlineData(2009003, false, false)]
    [InlineData(2009004, true, false)]
    [InlineData(2009005, false, false, DebuffType.Wound)]
    [InlineData(2009006, false, false, DebuffType.Decay)]
    [InlineData(2010001, true, false, DebuffType.Wound, DebuffType.Decay, DebuffType.Blind)]
    public void AStrikeCarriesOnlyItsKindsEffects(int kind, bool knocksBack, bool drains, params DebuffType[] debuffs)
    {
        var boss = SummonBoss(kind);
        // Every chance is certain, so an effect that is missing is one the kind does not have. At
        // 500 of 1000 hit points there is room for the 100 that a draining strike gives back.
        boss.KnockBackChanceRate = boss.HpDrainRate = 1;
        boss.DebuffChanceRate_Wound = boss.DebuffChanceRate_Decay = boss.DebuffChanceRate_Blind = 1;
        boss.Hp = 500;
        TakeBlows(1);
        Assert.Equal((knocksBack, drains ? 600 : 500), (Hero.State == CharacterState.KnockBack, boss.Hp));
        Assert.Equal(debuffs, Hero.DebuffList.Select(debuff => debuff.DebuffType));
    }

    /// <summary>
    /// The lance loses a quarter to the shield and does 75. The scythe does its 100 first and then
    /// takes a quarter of the 9900 left.
    /// </summary>
    [Theory]
    [InlineData(2009002, 1, 75)]
    [InlineData(2009008, 0, 100 + 9900 * 0.25f)]
    public void TheLancePiercesAndTheScytheTakesAShare(int kind, int shields, float damage)
    {
        SummonBoss(kind).BossValue_1 = 0.25f;
        if (shields > 0)
            Hero.GetBuff(BuffType.Shield, shields, 0);
        Near(damage, TakeBlows(1)[0].Damage);
    }

    [Fact]
    public void AshwingHealsOnlyWhenSheDodgesTheBlade()
    {
        var queen = SummonBoss(2009001);
        (queen.Dodge, queen.Dodge_Skill, queen.BossValue_1, queen.BossValue_2, queen.Hp) =
            (Untouchable, Untouchable, 0.1f, 1, 500);
        // Both hits are dodged, the spell too, or it would cost 50. Only the dodged blade heals,
        // by a tenth of the full 1000.
        Hit(queen, 50, Spell);
        Near(500, queen.Hp);
        Hit(queen, 50);
        Near(600, queen.Hp);
    }

    [Fact]
    public void MillbackCapsAHitAndTheColossusResistsItsElement()
    {
        var (turtle, colossus) = (SummonBoss(2009003), SummonBoss(2009004));
        turtle.BossValue_1 = 0.05f;
        Near(40, Cost(turtle, new() { Damage = 40 }));
        // The cap is 5 % of the full 1000, not of the 960 left, which would be 48. Only this hit
        // is cut, so one label is shown for the two.
        Near(50, Cost(turtle, new() { Damage = 80 }));
        Assert.Equal(1, Shown("word_bigdamagedefense"));
        Near(100 * (1 - colossus.BossValue_1), Cost(colossus, new() { Damage = 100, Element = 4 }));
        Near(100, Cost(colossus, new() { Damage = 100, Element = 1 }));
    }

    [Fact]
    public void ThePilfererEmptiesTheFoxWithOneLabel()
    {
        SummonBoss(2009007).BossValue_1 = 1;
        Run.Fox.GetElementStack(ElementStackType.Fire, 3);
        Run.Fox.GetElementStack(ElementStackType.Wind, 1);
        TakeBlows(1);
        // Stacks of two elements are gone, yet the theft is announced once.
        Assert.Equal((0, 1), (Run.Fox.ElementStackDic.Count, Shown("word_stolen_elementstack")));
    }

    [Fact]
    public void TheKingHealsAfterHisFirstTwoStrikes()
    {
        var king = SummonBoss(2010001);
        (king.Hp, king.BossValue_1) = (100, 0.1f);
        // Each figure is read as the blow lands, before the healing that follows it, so the first
        // strike shows 100 and its gain appears with the second.
        foreach (var hp in new[] { 100, 200, 300, 300, 300 })
        {
            TakeBlows(1);
            Near(hp, king.Hp);
        }
    }

    /// <summary>
    /// Two units is within a boss's reach. The cast throws if the kind is not a boss.
    /// </summary>
    Boss SummonBoss(int kind, float distance = 2) => (Boss)Summon(kind, distance);
}

public sealed class FirstBossTests() : FightTest(stage: 1)
{
    /// <summary>
    /// The same kind needs seven hits in stage 3, so the stage decides here and not the kind.
    /// </summary>
    [Fact]
    public void AnyBossOfTheFirstStageBreaksAtFiveHits() => Assert.Equal(5, Summon(2009005).Boss!.BossBreakCount_Target);

    // The lesson waits for the first break of a player who has not seen it, and a later break of the same boss is no
    // first, even while the lesson is not yet stored. A boss of any later stage teaches nothing, though the second
    // stage's is the first's own kind.
    [Theory]
    [InlineData(1, 2009005, false, 1, 1)]
    [InlineData(1, 2009005, false, 2, 1)]
    [InlineData(1, 2009005, false, 3, 1)]
    [InlineData(1, 2009005, true, 1, 0)]
    [InlineData(1, 2009005, true, 3, 0)]
    [InlineData(1, 2008001, false, 1, 1)]
    [InlineData(2, 2008001, false, 1, 0)]
    [InlineData(10, 2009002, false, 2, 0)]
    public void TheBreakLessonStartsAtTheFirstBreakOfTheFirstStagesBossAlone(
        int stage, int kind, bool isSeen, int breaks, int lessons)
    {
        if (stage != 1)
            StartFight(stage);
        const string Lesson = nameof(TutorialType_GameScene.G_BossBreak);
        // Takes the lesson out of the seen list and puts it back only if the case wants it seen,
        // whatever the account held before.
        User.TutorialData_G = [.. User.TutorialData_G.Where(seen => seen != Lesson), .. isSeen ? [Lesson] : Array.Empty<string>()];
        var tutorials = TutorialManager_GameScene.Instance;
        var (started, wasRunning) = (0, false);
        // Counts the frames at which a tutorial begins, so one that runs for many frames counts
        // once. The handler is added after StartFight, so that it watches the run under test.
        Battle.Stepped += () =>
        {
            started += tutorials.IsRunning && !wasRunning ? 1 : 0;
            wasRunning = tutorials.IsRunning;
        };
        var boss = Summon(kind).Boss!;
        for (var i = 0; i < breaks; i++)
        {
            // Asks for exactly the hits still missing, so every pass is one break, whatever the
            // target has grown to.
            boss.GetBreakCount(boss.BossBreakCount_Target);
            Battle.RunUntil(() => boss.State == MonsterState.Boss_Pattern1 && !tutorials.IsRunning);
        }
        Assert.Equal((lessons, lessons == 1 ? Lesson : ""), (started, string.Join(" ", tutorials.TutorialList_Clear)));
    }
}
