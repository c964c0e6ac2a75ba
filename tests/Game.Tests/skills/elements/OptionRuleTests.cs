/*
 * Checks that a skill's special features stay off until their option is picked, and that options
 * then change its stats by the right amount. Most tests take a skill, note a value, pick an option
 * through SkillManager.GetSkillOption and compare; the first two cast the skill or raise an event
 * and expect nothing extra. An option's number is the skill's index times 1000 plus its place, so
 * option 3 of skill 5102 is 5102003. The value before has to be read before the option is picked,
 * as the pick changes the live skill.
 */
using Ozmo.Dev;
using static Ozmo.Game.Skills.SkillStatsType;

namespace Ozmo.Game.Tests.Skills;

/// <summary>What options give, and what the strongest of them cost.</summary>
public sealed class OptionRuleTests : ElementSkillTest
{
    // Every active element skill, and the two that work by themselves.
    [Theory]
    [InlineData(5101)]
    [InlineData(5102)]
    [InlineData(5103)]
    [InlineData(5104)]
    [InlineData(5105)]
    [InlineData(5106)]
    [InlineData(5201)]
    [InlineData(5202)]
    [InlineData(5203)]
    [InlineData(5204)]
    [InlineData(5205)]
    [InlineData(5206)]
    [InlineData(5301)]
    [InlineData(5302)]
    [InlineData(5303)]
    [InlineData(5304)]
    [InlineData(5305)]
    [InlineData(5306)]
    [InlineData(5401)]
    [InlineData(5402)]
    [InlineData(5403)]
    [InlineData(5404)]
    [InlineData(5405)]
    [InlineData(5406)]
    public void WithoutItsOptionsASkillSpendsNoStacksAndEarnsNothing(int index)
    {
        LineUp(1, 2, 3);
        var skill = Take(index);
        // Every stack is filled to its maximum, so that spending even one shows. The cast to an
        // array gives the bracketed list the type that foreach needs.
        foreach (var stack in (ElementStackType[])[ElementStackType.Fire, ElementStackType.Water, ElementStackType.Wind])
            Fox.GetElementStack(stack, Fox.MaxCountOf(stack));
        var (exp, coins) = (Battle.Hero.Exp, Battle.Run.LuckyCoin);
        Battle.Cast(skill);
        // A fixed three seconds are run, rather than waiting for the cast to end, so that skills
        // that work by themselves get the same time.
        Battle.RunFor(3);
        Assert.Equal((exp, coins), (Battle.Hero.Exp, Battle.Run.LuckyCoin));
        Assert.Equal(
            (Fox.MaxCountOf(ElementStackType.Fire), Fox.MaxCountOf(ElementStackType.Water), Fox.MaxCountOf(ElementStackType.Wind)),
            (Fox.CountOf(ElementStackType.Fire), Fox.CountOf(ElementStackType.Water), Fox.CountOf(ElementStackType.Wind)));
    }

    // Many skills carry a feature's values from the start, and only its option switches it on. Here each value is
    // made certain, so that only the switch can keep the feature off.
    [Theory]
    [InlineData("Meteor's cooldown cut by a combo")]
    [InlineData("WaterShot's cooldown cut by a blow to the hero")]
    [InlineData("Meteor's extra shots")]
    [InlineData("Judgement's price in health")]
    [InlineData("a burn's jump from the dead")]
    [InlineData("a burn set by another fire hit")]
    [InlineData("FireBall's shot set off by stacks spent")]
    public void AFeatureWaitsForItsOption(string feature)
    {
        var row = LineUp(1.4f, 2.2f);
        // Each helper returns what is expected without the feature, then what was found. The last
        // arm serves the burn set by another fire hit, so a new feature needs its own arm as well
        // as its line of data.
        var (expected, actual) = feature switch
        {
            "Meteor's cooldown cut by a combo" => CooldownAfter(5105, SkillSpecialActionType.CooltimeReduce_Combo),
            "WaterShot's cooldown cut by a blow to the hero" => CooldownAfter(5202, SkillSpecialActionType.CooltimeReduce_Hit),
            "Meteor's extra shots" => DamageOf(Take(5105, null, (DamageRate, 1), (AddShot_MinCount, 2), (AddShot_ChanceRate, 1))),
            "Judgement's price in health" => HealthAfter(Take(5401, null, (Penalty_ConsumeHpRate_Value, 0.5f))),
            "a burn's jump from the dead" => BurnsAfterAKill(),
            "FireBall's shot set off by stacks spent" => ShotsAfterStacksSpent(),
            _ => BurnsAfterAnotherHit(),
        };
        Assert.Equal(expected, actual, 0.01);

        (double, double) CooldownAfter(int index, SkillSpecialActionType cause)
        {
            // If the event were answered, the cooldown would drop from 5 to 4. No time is run, so
            // nothing else can lower it.
            var skill = Take(index, null, (CooltimeReduce_ReduceTime, 1));
            skill._cooltime = 5;
            SkillManager.Instance.Raise(index, cause);
            return (5, skill._cooltime);
        }

        (double, double) DamageOf(ElementSkill skill)
        {
            Battle.Cast(skill);
            Battle.RunUntil(() => !skill.IsRun);
            // One plain blow of 20 is expected; any extra shot that hit the first dummy would add
            // to it.
            return (20, Sparring.DummyHp - row[0].Hp);
        }

        (double, double) HealthAfter(ElementSkill skill)
        {
            // The price is set to half, so paying it would leave about 50.
            Battle.Hero.Hp = 100;
            Battle.Cast(skill);
            Battle.RunUntil(() => !skill.IsRun);
            return (100, Battle.Hero.Hp);
        }

        (double, double) BurnsAfterAKill()
        {
            // One health makes the first dummy die of its burn. The second stands well within the
            // transfer range of 5, so a jump would cost it health.
            row[0].Hp = 1;
            var skill = Take(5102, null, (Transfer_Range, 5), (Transfer_Duration, 3));
            Battle.Cast(skill);
            Battle.RunFor(2);
            return (Sparring.DummyHp, row[1].Hp);
        }

        (double, double) ShotsAfterStacksSpent()
        {
            // Nothing is cast, so any lost health could come only from the shot that the event
            // sets off.
            Take(5101, null, (DamageRate, 1), (AddShot_ChanceRate, 1), (AddShot_MaxCount, 1));
            SkillManager.Instance.Raise(5101, SkillSpecialActionType.AddShot_ElementStackConsume);
            Battle.RunFor(0.5f);
            return (Sparring.DummyHp, row[0].Hp);
        }

        (double, double) BurnsAfterAnotherHit()
        {
            Take(5102, null, (AddShot_ChanceRate, 1), (AddShot_MaxCount, 2));
            // The event names the second dummy, whose health is then the one to watch for a burn.
            SkillManager.Instance.Raise(5102, SkillSpecialActionType.AddShot_SkillElement, row[1]);
            Battle.RunFor(1);
            return (Sparring.DummyHp, row[1].Hp);
        }
    }

    /// <summary>
    /// A wait is divided by the rate while a speed or damage is multiplied by it: firing 1.5 times
    /// as often turns a wait of 0.6 into 0.4.
    /// </summary>
    [Theory]
    [InlineData(5102, 3, "Dot_Interval", 1 / 1.5f)] // Ignition burns more often,
    [InlineData(5304, 1, "Dot_Interval", 1 / 1.5f)] // and so does WindZone;
    [InlineData(5106, 2, "Interval", 1 / 1.5f)] // FireRain falls more often,
    [InlineData(5206, 1, "Interval", 1 / 1.6f)] // and IceFlower shoots;
    [InlineData(5305, 7, "MoveSpeed", 1.5f)] // Tornado moves half as fast again.
    [InlineData(5101, 8, "DamageRate", 1.8f)] // A multiplying option multiplies the skill's whole damage.
    public void ARateOptionScalesItsWaitOrItsSpeed(int index, int option, string stat, float factor)
    {
        var skill = Take(index);
        // The stat is found by name, because the skills here are of different classes. It has to
        // be a public property of type float, as the casts below unbox it.
        var property = skill.GetType().GetProperty(stat)!;
        var plain = (float)property.GetValue(skill)!;
        SkillManager.Instance.GetSkillOption(index * 1000 + option);
        Assert.Equal(plain * factor, (float)property.GetValue(skill)!, 0.001f);
    }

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
        var plain = skill.Cooltime;
        SkillManager.Instance.GetSkillOption(index * 1000 + option);
        var share = StatsManager_Skill.Instance.CalculateSkillStats_Total(index, SkillStatsType.Penalty_CooltimeRate_Value);
        // A share of 0 would let the next check pass with the cooldown unchanged. With a share of
        // 0.2, a cooldown of 10 would have to become 12.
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
        // Checked before the pick as well, so that the locks seen afterwards are known to come
        // from the option.
        Assert.Equal((false, false, false), Locks());
        SkillManager.Instance.GetSkillOption(index * 1000 + option);
        Assert.Equal((fire, water, wind), Locks());

        (bool, bool, bool) Locks() => (Battle.Hero.PenaltyEffect_ElementStackLock_Fire,
            Battle.Hero.PenaltyEffect_ElementStackLock_Water, Battle.Hero.PenaltyEffect_ElementStackLock_Wind);
    }
}
