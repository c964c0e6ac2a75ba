/*
 * Takes a skill, adds one of its options under the id index * 1000 + option (5102007, say), and
 * compares the cooldown or the hero's stack locks before and after.
 */
namespace Ozmo.Game.Tests.Skills;

/// <summary>What the strongest options cost: a longer cooldown, or the companion's stacks of two elements.</summary>
public sealed class PenaltyTests : ElementSkillTest
{
    [Theory]
    [InlineData(5102, 7)] // Ignition
    [InlineData(5204, 7)] // JetWater
    [InlineData(5302, 9)] // WindCharging
    [InlineData(5306, 8)] // Leaves
    [InlineData(5402, 7)] // Lightning
    [InlineData(5405, 8)] // Shockwave
    public void APenaltyLengthensTheCooldownByItsShare(int index, int option)
    {
        var skill = Take(index);
        // Read before the option is added, since the option changes skill.Cooltime itself.
        var plain = skill.Cooltime;
        SkillManager.Instance.GetSkillOption(index * 1000 + option);
        var share = StatsManager_Skill.Instance.CalculateSkillStats_Total(index, SkillStatsType.Penalty_CooltimeRate_Value);
        // A share of 0 would let an option that does nothing pass below, as plain * 1 is plain.
        Assert.True(share > 0);
        Assert.Equal(plain * (1 + share), skill.Cooltime, 0.001f);
    }

    [Theory]
    [InlineData(5106, 6, false, true, true)] // FireRain
    [InlineData(5206, 3, true, false, true)] // IceFlower
    [InlineData(5304, 7, true, true, false)] // WindZone
    public void APenaltyLocksTheOtherTwoElementsStacks(int index, int option, bool fire, bool water, bool wind)
    {
        Take(index);
        // The skill alone locks nothing, so the locks seen after the next step come from the
        // option.
        Assert.Equal((false, false, false), Locks());
        SkillManager.Instance.GetSkillOption(index * 1000 + option);
        Assert.Equal((fire, water, wind), Locks());

        (bool, bool, bool) Locks() => (Battle.Hero.PenaltyEffect_ElementStackLock_Fire,
            Battle.Hero.PenaltyEffect_ElementStackLock_Water, Battle.Hero.PenaltyEffect_ElementStackLock_Wind);
    }
}
