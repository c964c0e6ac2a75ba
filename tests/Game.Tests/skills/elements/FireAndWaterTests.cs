using Ozmo.Dev;
using static Ozmo.Game.Skills.SkillStatsType;

namespace Ozmo.Game.Tests.Skills;

/// <summary>Every hit is pinned to the hero's 20 damage, so totals count hits.</summary>
public sealed class FireAndWaterTests : ElementSkillTest
{
    const int Ignition = 5102, Flame = 5103, Bonfire = 5104, Meteor = 5105, FireRain = 5106;
    const int WaterShot = 5202, Wave = 5203, JetWater = 5204, Waterfall = 5205, IceFlower = 5206;

    [Theory]
    [InlineData(Ignition, new[] { 120, 0, 0, 0f })]
    [InlineData(Ignition, new[] { 180, 0, 0, 0f }, 1.5f)] // Each tick is worked out afresh at the skill's rate.
    [InlineData(Flame, new[] { 20, 20, 0, 0f })]
    [InlineData(Bonfire, new[] { 20, 20, 20, 0f })]
    [InlineData(Meteor, new[] { 20, 20, 0, 0f })]
    [InlineData(WaterShot, new[] { 20, 20, 0, 0f })]
    [InlineData(Wave, new[] { 20, 20, 20, 20f })]
    [InlineData(Waterfall, new[] { 120, 120, 0, 0f })]
    public void EachCastReachesItsOwnShareOfARowAndThenCoolsDown(int index, float[] damage, float rate = 1)
    {
        Array.ForEach(LineUp(1.4f, 2.2f, 4.6f, 7.5f), dummy => dummy.FarmCount = dummy.FarmCount_Max);
        var skill = CastToItsEnd(Take(index, null, (DamageRate, rate)));
        AssertDamage(damage);
        Assert.Equal(skill.Cooltime, skill._cooltime, 0.05f);
        Assert.Equal(0, skill.Element_Sub); // Unevolved, each has its one element.
    }

    // Aimed at the farthest monster, each reaches back towards the hero: one who stands just before its target is hit too.
    [Theory]
    [InlineData(Meteor)]
    [InlineData(5303)] // WindCutter
    public void AStrikeOnTheFarthestReachesBackTowardsTheHero(int index)
    {
        LineUp(1.75f, 3);
        CastToItsEnd(Take(index, null, (DamageRate, 1)));
        AssertDamage(20, 20);
    }

    // It pours where its target stood as it began: a target that is thrown out of it is no longer hit.
    [Fact]
    public void AWaterfallStaysWhereItBegan()
    {
        var dummy = LineUp(2)[0];
        var skill = Take(Waterfall, null, (DamageRate, 1));
        Battle.Cast(skill);
        Battle.RunUntil(() => dummy.Hp < Sparring.DummyHp);
        dummy.Position = dummy.Pos_Update = dummy.Position + new Vector2(4, 0);
        Battle.RunUntil(() => !skill.IsRun);
        AssertDamage(20);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 4)]
    public void AWaterfallsKillsWashUpLuckyCoinsOnlyOnceItsOptionIsTaken(int isUnlock, int coinsWon)
    {
        var row = LineUp(1.4f, 2.2f);
        row[0].Hp = row[1].Hp = 1;
        var coins = Battle.Run.LuckyCoin;
        CastToItsEnd(Take(Waterfall, null, (DamageRate, 1),
            (GetLuckyCoin_IsUnlock, isUnlock), (GetLuckyCoin_ChanceRate, 1), (GetLuckyCoin_Amount, 2)));
        Assert.Equal([false, false], row.Select(dummy => dummy.IsAlive));
        Assert.Equal(coins + coinsWon, Battle.Run.LuckyCoin);
    }

    [Fact]
    public void ABurnGrowsInACycleAndJumpsFromTheDeadWithTimeWonBack()
    {
        var row = LineUp(1.4f, 2.5f);
        row[0].Hp = 45;
        CastToItsEnd(Take(Ignition, null, (DamageRate, 1), (Transfer_IsUnlock, 1), (Transfer_Duration, 9), (Dot_Duration, 2),
            (AddDuration_IsUnlock, 1), (AddDuration_DamageRate_Per, 0.5f), (AddDuration_DamageRate_MaxCount, 2)));
        Assert.False(row[0].IsAlive);
        Assert.Equal(40 + 20 + 30, Sparring.DummyHp - row[1].Hp, 0.05f);
    }

    // With no one left in reach to jump to, the burn goes out with its target, and the cooldown starts.
    [Fact]
    public void ABurnWithNoOneToJumpToEndsWithItsTarget()
    {
        var row = LineUp(1.4f);
        row[0].Hp = 30;
        var skill = Take(Ignition, null, (DamageRate, 1), (Transfer_IsUnlock, 1), (Dot_Duration, 6));
        Battle.Cast(skill);
        Battle.RunUntil(() => !row[0].IsAlive);
        Battle.RunFor(0.2f);
        Assert.Equal((false, 0), (skill.IsRun, skill.ActiveEffectList.Count));
    }

    [Theory]
    [InlineData(0, 1, 1, 0)]
    [InlineData(2, 1, 3, 0)]
    [InlineData(3, 2, 4, 1)] // The curse gives every second one for free.
    public void StacksPayForMoreFlamesAndAnEvolvedOneHitsTwice(int stacks, float curse, int flames, int stacksLeft)
    {
        LineUp(1.4f);
        var skill = Take(Flame, [8], (DamageRate, 1), (AddShot_IsUnlock, 1), (AddShot_MaxCount, 3), (AddDamage_ChanceRate, 0));
        Fox.GetElementStack(ElementStackType.Fire, stacks);
        Battle.Hero.Curse_BuffRate = curse;
        CastToItsEnd(skill);
        AssertDamage(flames * 40);
        Assert.Equal(flames * 40, Battle.Run.Statistics_Damage[^1][Flame].Value, 0.05); // Both hits are the flame's.
        Assert.Equal((stacksLeft, 2), (Fox.CountOf(ElementStackType.Fire), skill.Element_Sub));
    }

    // Each flame looks for the nearest monster only once the one before has erupted. (The kill grows it no stronger, so
    // that its pinned stats hold.)
    [Fact]
    public void AFlameThatFellsTheNearestSendsTheNextToWhoeverIsNearestThen()
    {
        var row = LineUp(1.4f, 4.6f);
        row[0].Hp = 20;
        var skill = Take(Flame, null, (DamageRate, 1), (SkillStatsType.Range, 10), (AddShot_IsUnlock, 1), (AddShot_MaxCount, 2),
            (Penalty_GetAddDamageCount_IsUnlock, 1));
        Fox.GetElementStack(ElementStackType.Fire, 2);
        CastToItsEnd(skill);
        Assert.Equal((false, 40), (row[0].IsAlive, Sparring.DummyHp - row[1].Hp));
    }

    [Fact]
    public void KillsGrowAWaveUntilItsShortcutEndsThat()
    {
        var row = LineUp(1.4f, 2.2f, 3, 20);
        row[1].Hp = row[2].Hp = 1;
        row[0].FarmCount = row[0].FarmCount_Max;
        // A hit that does not kill would count too, but the first monster has given all that it can.
        var skill = Take(Wave, null, (AddDamage_ChanceRate, 1));
        var plain = skill.DamageRate;
        CastToItsEnd(skill);
        Assert.Equal(2, skill._addDamageCount);
        Assert.Equal(plain * 1.06f, skill.DamageRate, 0.001f);

        SkillManager.Instance.GetSkillOption(5203004);
        row[0].Hp = 1;
        CastToItsEnd(skill);
        Assert.Equal((false, 32), (row[0].IsAlive, skill._addDamageCount));
    }

    // Each kind of monster feeds a growing skill through the hits it lives through only so many times.
    [Fact]
    public void AMonsterThatLivesFeedsAGrowingSkillOnlyAsOftenAsItsKindAllows()
    {
        var dummy = LineUp(1.4f)[0];
        var skill = (Skill_Wave)Take(Wave);
        var chance = StatAttribute.StatsOf(skill.GetType()).Single(stat => stat.Type == AddDamage_ChanceRate);
        for (var hit = 0; hit < dummy.FarmCount_Max + 3; hit++)
        {
            chance.Set(skill, 1); // Each growth works the stats out afresh.
            skill.CountHit(dummy, MonsterState.Idle);
        }
        Assert.True(dummy.FarmCount_Max > 0);
        Assert.Equal((dummy.FarmCount_Max, dummy.FarmCount_Max * skill.AddDamage_Count), (dummy.FarmCount, skill._addDamageCount));
    }

    // A skill at its cap takes nothing more from what it hits: all that a monster can give is left for the others.
    [Fact]
    public void ASkillAtItsCapLeavesAMonstersGiftsToTheOthers()
    {
        var dummy = LineUp(1.4f)[0];
        var skill = (Skill_Wave)Take(Wave, null, (AddDamage_ChanceRate, 1), (AddDamage_MaxCount, 0));
        skill.CountHit(dummy, MonsterState.Idle);
        Assert.Equal((0, 0), (skill._addDamageCount, dummy.FarmCount));
    }

    // Were the extra ones to earn stacks too, they would pay for each other.
    [Theory]
    [InlineData(Flame, ElementStackType.Fire, ElementStack_Fire_IsUnlock, ElementStack_Fire_ChanceRate, CostElementStack_Fire)]
    [InlineData(Wave, ElementStackType.Water, ElementStack_Water_IsUnlock, ElementStack_Water_ChanceRate,
        CostElementStack_Water)]
    public void OnlyTheFirstSurgeOfACastEarnsStacks(
        int index, ElementStackType stack, SkillStatsType unlock, SkillStatsType chance, SkillStatsType cost)
    {
        LineUp(1.4f);
        var skill = Take(index, null, (DamageRate, 1), (AddShot_IsUnlock, 1), (AddShot_MaxCount, 2), (cost, 1),
            (unlock, 1), (chance, 1), (AddDamage_ChanceRate, 0));
        Fox.GetElementStack(stack, 2);
        CastToItsEnd(skill);
        Assert.Equal(2 + 1 - 2, Fox.CountOf(stack));
    }

    // Another fire hit on a monster that burns nowhere yet may set a burn of its own, by chance and up to a cap.
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(1, 3, 3)]
    [InlineData(0, 3, 0)]
    public void OtherFireHitsSetBurnsByChanceUpToTheirCap(float chance, int cap, int burnt)
    {
        var row = LineUp(1.4f, 1.8f, 2.2f);
        Take(Ignition, null, (DamageRate, 1), (AddShot_IsUnlock, 1), (AddShot_ChanceRate, chance), (AddShot_MaxCount, cap));
        foreach (var dummy in row)
            SkillManager.Instance.Raise(Ignition, SkillSpecialActionType.AddShot_SkillElement, dummy);
        Battle.RunFor(0.5f);
        Assert.Equal(burnt, row.Count(dummy => dummy.Hp < Sparring.DummyHp));
    }

    [Theory]
    [InlineData(0, 0.5f, 24, 0)]
    [InlineData(1, 0.5f, 26, 1)]
    [InlineData(1, 1, 26, 3)] // The refund is a share of every stack burnt, not only of those under the cap.
    public void ABonfireBurnsAllWindStacks(int isUncapped, float refundRate, float damage, int stacksLeft)
    {
        LineUp(2);
        var skill = Take(Bonfire, null, (DamageRate, 1), (AddDamage_IsUnlock, 1), (AddDamage_DamageRate_Per, 0.1f),
            (AddDamage_MaxCount, 2),
            (ElementBurst_IsUnlock, isUncapped), (ElementBurst_RefundRate, refundRate), (GetExp_IsUnlock, 1),
            (GetExp_AmountRate_Hit, 0));
        Fox.GetElementStack(ElementStackType.Wind, 3);
        CastToItsEnd(skill);
        AssertDamage(damage);
        Assert.Equal((stacksLeft, 1), (Fox.CountOf(ElementStackType.Wind), Battle.Hero.Exp));
    }

    // Its wall of fire runs out five steps and no farther, and hits only while it runs: one who stands past its end, or
    // steps where it ended while the flames die down, is spared.
    [Fact]
    public void ABonfiresWallHitsNothingOnceItHasRunItsCourse()
    {
        LineUp(2, 5.85f);
        CastToItsEnd(Take(Bonfire, null, (DamageRate, 1)));
        AssertDamage(20, 0);
        Assert.Contains(Director.FindAll<SkillEffect_Bonfire>(), bonfire => bonfire.Active); // Its flames are still seen.
        LineUp(5);
        Battle.RunFor(0.5f);
        AssertDamage(0);
    }

    [Fact]
    public void AVolleyIsSureOfItsFirstShotsAndItsEventCutsOnlyAWaitingCooldown()
    {
        LineUp(2);
        var skill = CastToItsEnd(Take(WaterShot, null, (DamageRate, 1), (AddShot_IsUnlock, 1), (AddShot_MinCount, 2),
            (AddShot_ChanceRate, 0),
            (CooltimeReduce_IsUnlock, 1), (CooltimeReduce_ReduceTime, 1)));
        AssertDamage(60);
        skill.SetSpecialSkillAction(SkillSpecialActionType.CooltimeReduce_Combo, null);
        skill.SetSpecialSkillAction(SkillSpecialActionType.CooltimeReduce_Hit, null);
        Assert.Equal(skill.Cooltime - 1, skill._cooltime, 0.05f);
    }

    // Each rock of a volley is aimed as it is dropped: the third, dropped after the first has felled the farthest, comes
    // down on the one who is farthest then. (The second is on its way before the first lands.)
    [Fact]
    public void EachRockOfAVolleyIsAimedAsItIsDropped()
    {
        var row = LineUp(0.5f, 3);
        row[1].Hp = 20;
        CastToItsEnd(Take(Meteor, null, (DamageRate, 1), (AddShot_IsUnlock, 1), (AddShot_MinCount, 2), (AddShot_ChanceRate, 0)));
        Assert.Equal((20, false), (Sparring.DummyHp - row[0].Hp, row[1].IsAlive));
    }

    [Fact]
    public void JetsHitHarderInACycleAndAnswerOtherWaterHits()
    {
        LineUp(2);
        CastToItsEnd(Take(JetWater, null, (DamageRate, 1), (Count, 5), (AddShot_IsUnlock, 1), (AddShot_ChanceRate, 1),
            (DuplicatedDamage_IsUnlock, 1), (DuplicatedDamage_DamageRate, 0.2f), (DuplicatedDamage_MaxCount, 3)));
        AssertDamage(20 + 24 + 28 + 20 + 24);
        var row = LineUp(2);
        SkillManager.Instance.Raise(JetWater, SkillSpecialActionType.AddShot_SkillElement, row[0]);
        Battle.RunFor(1);
        AssertDamage(20);
    }

    [Theory]
    [InlineData(0, new[] { 0, 0, 0, 1 })]
    [InlineData(1, new[] { 0, 1, 1, 1 })]
    public void ADropOfFireRainIsSpentOnTheNearestMonsterUnlessItPierces(int pierces, int[] hits)
    {
        LineUp(20);
        var skill = Take(FireRain, null, (Interval, 3), (SkillStatsType.Range, 1), (Penetration_IsUnlock, pierces),
            (Penetration_Count, 2));
        Battle.RunFor(2);
        // A drop slants in from behind, so the nearest to where it comes in is the last here, then the one before it.
        var row = LineUp(0.95f, 0.9f, 0.85f, 0.8f);
        Battle.RunUntil(() => row.Any(dummy => dummy.Hp < Sparring.DummyHp));
        // A spent drop is gone at once, and no other falls before the next interval.
        Battle.Step();
        Assert.Empty(skill.ActiveEffectList);
        var one = row.Max(dummy => Sparring.DummyHp - dummy.Hp);
        Battle.RunFor(2.5f);
        Assert.Equal(hits, row.Select(dummy => (int)MathF.Round((Sparring.DummyHp - dummy.Hp) / one)));
        // Later drops come back from the pool, and none of them knows whom it hit in its last fall.
        Battle.RunFor(6);
        Assert.Equal(hits.Select(hit => 3 * hit), row.Select(dummy => (int)MathF.Round((Sparring.DummyHp - dummy.Hp) / one)));
    }

    // The drop comes in over the back one's front edge, splashing both, then is in neither for a frame before it falls
    // into the front one: that second entry finds no one new.
    [Fact]
    public void APiercingDropThatPassesFromOneMonsterIntoAnotherHitsEachOnce()
    {
        LineUp(20);
        var skill = Take(FireRain, null, (Interval, 3), (SkillStatsType.Range, 1), (DamageRate, 1), (Penetration_IsUnlock, 1),
            (Penetration_Count, 5));
        Battle.RunFor(2);
        var row = LineUp(0, 0);
        // The drop lands 1 ahead of where the hero stood as the frame began; each box is 0.75 wide.
        var fall = Battle.Hero.pos_Update.X + 1;
        foreach (var (dummy, x) in row.Zip([fall - 0.785f, fall + 0.055f]))
            dummy.Position = dummy.Pos_Update = new(x, 0);
        List<int> boxes = [];
        Battle.Stepped += () =>
        {
            if (DropAt() is { } at && Array.FindIndex(row, dummy => dummy.Collider.Bounds.Contains(at)) is var box
                && (boxes.Count == 0 || boxes[^1] != box))
                boxes.Add(box);
        };
        Battle.RunUntil(() => row.Any(dummy => dummy.Hp < Sparring.DummyHp));
        Battle.RunFor(1);

        Assert.Equal([-1, 0, -1, 1], boxes);
        AssertDamage(20, 20);

        Vector2? DropAt() => skill.ActiveEffectList.SelectMany(drop => drop.FindAll<Particles>())
            .FirstOrDefault(system => system.Sprite?.Name == "skill_firerain" && system.Live.Count > 0) is { } system
            ? system.WorldPositionOf(system.Live[0])
            : null;
    }

    [Fact]
    public void TheIceFlowerKeepsTheDamageItBloomedWithLocksStacksAndGoesWithTheRun()
    {
        var dummy = LineUp(2)[0];
        var skill = Take(IceFlower, [3]);
        Battle.RunFor(0.1f);
        (dummy.Hp, Battle.Hero.Damage) = (Sparring.DummyHp, 500);
        Battle.RunUntil(() => dummy.Hp < Sparring.DummyHp);
        AssertDamage(20 * skill.DamageRate);
        // Between waves it holds its petals, whoever stands in range.
        (Battle.Run.GameState, dummy.Hp) = (GameState.Wait, Sparring.DummyHp);
        Battle.RunFor(3 * ((Skill_IceFlower)skill).Interval);
        AssertDamage(0);

        Fox.GetElementStack(ElementStackType.Fire, 1);
        Assert.False(ElementSkill.CanPay(ElementStackType.Fire));
        Battle.Hero.SetAllEffectOff();
        Assert.Empty(Director.FindAll<SkillEffect_IceFlower>());
    }

    ElementSkill CastToItsEnd(ElementSkill skill)
    {
        Battle.Cast(skill);
        Assert.True(skill.IsRun);
        Battle.RunUntil(() => !skill.IsRun);
        return skill;
    }
}
