namespace Ozmo.Game.Skills;

/// <summary>
/// Brands the monster with the most health, so that the wind keeps striking it; the harder as the hero weakens.
/// </summary>
[SkillOf(5302)]
public sealed class Skill_WindCharging : DotSkill<SkillEffect_WindCharging>
{
    [Stat] public int ConcentrationDamage_IsUnlock { get; private set; }
    [Stat] public float ConcentrationDamage_DamageRate { get; private set; }

    public override float TickDamage => base.TickDamage
        * (1 + If(ConcentrationDamage_IsUnlock, (1 - Hero.Hp / Hero.HpMax) * (ConcentrationDamage_DamageRate - 1)));

    protected override FindMonsterSorting SearchOrder => FindMonsterSorting.HpHigh;

    public override void Complete(ref DamageParameter hit)
    {
        base.Complete(ref hit);
        hit.ElementStack_Wind_ChanceRate = If(ElementStack_Wind_IsUnlock, ElementStack_Wind_ChanceRate);
    }

    protected override Placement PlaceFor(Monster target) => Placement.On(target);
}

/// <summary>A spiral seal on the monster, and arrows of air that drive into it from four sides.</summary>
public sealed class SkillEffect_WindCharging : DotEffect<SkillEffect_WindCharging>
{
    const float VolleysPerSecond = 2;

    public SkillEffect_WindCharging()
    {
        isLoop = true;
        Add(
            Fx.Pop("fx_ring", Theme.Wind.Light, 2, 0.5f, 0.45f)
                .With(ring => (ring.Loops, ring.Rate, ring.Fade) = (true, VolleysPerSecond, (0.5f, 0.1f))),
            new SpinningSprite("skill_gust", -600) { Scale = new(0.7f) },
            new SpinningSprite("skill_windcharging", -420) { Scale = new(0.62f) });
        for (var angle = 45; angle < 360; angle += 90)
        {
            Add(Fx.Converging("skill_windcharging_arrow", 1, 1.3f, 0.85f, 0.48f)
                .With(arrow => (arrow.Direction, arrow.Loops, arrow.Rate) = (angle, true, VolleysPerSecond)));
        }
    }
}
