/*
 * Casts the two bolt skills, FireBall and WaterBomb, at a row of dummies and reads what each dummy
 * lost. Take pins the stats that matter, so with the hero's 20 damage and a DamageRate of 3 a
 * plain bolt does 60 and the other figures follow from it. Further tests cover paying with element
 * stacks, the extra shots that spent stacks or combos set off, and casts that find no one or no
 * loaded effect.
 */
using Ozmo.Dev;
using static Ozmo.Game.Skills.SkillStatsType;

namespace Ozmo.Game.Tests.Skills;

public sealed class BoltSkillTests : ElementSkillTest
{
    const int FireBall = 5101, WaterBomb = 5201;
    const int StrongerBolt = 5, AddShots = 6, PayingAddShots = 10;

    /// <summary>
    /// FireBall takes the nearest, at 2. WaterBomb takes the one at 3.5, because the dummy at 9 is
    /// out of range.
    /// </summary>
    [Theory]
    [InlineData(FireBall, new[] { 60, 0, 0f })]
    [InlineData(WaterBomb, new[] { 0, 60, 0f })]
    public void ABoltStrikesTheNearestOrTheFarthestInRangeAndEndsItsCastAtOnce(int index, float[] damage)
    {
        LineUp(2, 3.5f, 9);
        var skill = Take(index, null, (DamageRate, 3));
        Battle.Cast(skill);
        AssertDamage(damage);
        // No frame has run since the cast, so the cooldown must be exactly full.
        Assert.Equal((false, skill.Cooltime), (skill.IsRun, skill._cooltime));
    }

    [Fact]
    public void AnEffectAskedForBeforeItsPoolHasLoadedShowsNothingAndCountsNoCombo()
    {
        var combo = GameManager.Instance.ComboCount;

        var effect = EffectManager.Instance.ShowSkillEffect("SkillEffect_NotLoaded", Vector2.Zero, Vector2.Zero, false, null, true);

        Assert.Equal((null, combo), (effect, GameManager.Instance.ComboCount));
    }

    [Fact]
    public void WithNobodyInRangeNoCooldownIsSpent()
    {
        LineUp(9);
        var skill = Take(FireBall);
        // Ready at once, the skill may try for a whole second, but a try without a target must not
        // start the cooldown.
        skill._cooltime = 0;
        Battle.RunFor(1);
        Assert.True(skill.IsReady);
    }

    /// <summary>
    /// A paid bolt does 60 x 1.5 = 90. The curse of 2 doubles the extra half, not the whole: 60 x
    /// (1 + 0.5 x 2) = 120. A lock keeps all three stacks and leaves the plain 60.
    /// </summary>
    [Theory]
    [InlineData(0, false, 1, 60, 0)]
    [InlineData(3, false, 1, 90, 1)]
    [InlineData(1, false, 1, 90, 0)] // A cost above what is held takes what there is.
    [InlineData(3, false, 2, 120, 1)]
    [InlineData(3, true, 1, 60, 3)]
    public void StacksPayForAStrongerBolt(int held, bool isLocked, float curse, float damage, int left)
    {
        LineUp(2);
        var skill = Take(FireBall, [StrongerBolt], (DamageRate, 3), (AddDamage_DamageRate, 1.5f), (CostElementStack_Fire, 2));
        Fox.GetElementStack(ElementStackType.Fire, held);
        (Battle.Hero.PenaltyEffect_ElementStackLock_Fire, Battle.Hero.Curse_BuffRate) = (isLocked, curse);
        Battle.Cast(skill);
        AssertDamage(damage);
        Assert.Equal(left, Fox.CountOf(ElementStackType.Fire));
    }

    // The fire ball reaches 4: a monster well inside, at the edge, just beyond it and far off.
    [Theory]
    [InlineData(2, 60, 1)]
    [InlineData(3.5f, 60, 1)]
    [InlineData(4, 60, 1)]
    [InlineData(4.5f, 0, 0)]
    [InlineData(9, 0, 0)]
    public void StacksSpentSetOffAFireBallThatCountsInTheCombo_ButNoneWithNobodyInRange(float distance, float damage, int combo)
    {
        LineUp(distance);
        Take(FireBall, null, (DamageRate, 3), (AddShot_IsUnlock, 1), (AddShot_ChanceRate, 1), (AddShot_MaxCount, 1));
        // The event is raised directly, without spending stacks. With chance pinned to 1, distance
        // alone decides whether a ball flies.
        SkillManager.Instance.Raise(FireBall, SkillSpecialActionType.AddShot_ElementStackConsume);
        Battle.RunFor(0.5f);
        AssertDamage(damage);
        Assert.Equal(combo, Battle.Run.ComboCount_Max);
    }

    [Theory]
    [InlineData(new[] { StrongerBolt, AddShots }, 60, 1)]
    [InlineData(new[] { StrongerBolt, AddShots, PayingAddShots }, 120, 0)]
    public void AComboBringsOneAddShotAtATimeWhichPaysOnlyWithItsOption(int[] options, float damage, int stacksLeft)
    {
        LineUp(2);
        Take(WaterBomb, options, (DamageRate, 3), (AddDamage_DamageRate, 2), (AddShot_ChanceRate, 1), (AddShot_MaxCount, 1));
        Fox.GetElementStack(ElementStackType.Water, 1);
        // Four combo steps within one frame bring a single shot, 60 and not 240. With the paying
        // option that shot uses up the one stack and doubles to 120.
        for (var hit = 0; hit < 4; hit++)
            Battle.Run.ComboChecker();
        Battle.RunFor(1);
        AssertDamage(damage);
        Assert.Equal((4, stacksLeft), (Battle.Run.ComboCount_Max, Fox.CountOf(ElementStackType.Water)));
    }
}
