namespace Ozmo.Game.Skills;

/// <summary>Drops on the farthest monster. A combo can set off another.</summary>
[SkillOf(5201)]
public sealed class Skill_WaterBomb : BoltSkill<SkillEffect_WaterBomb>
{
    [Stat] public int CostElementStack_Water { get; private set; }
    [Stat] public int Penalty_Blind_IsUnlock { get; private set; }

    protected override FindMonsterSorting SearchOrder => FindMonsterSorting.Far;
    protected override SkillSpecialActionType AddShotEvent => SkillSpecialActionType.AddShot_Combo;

    // They answer the combo, so counting one would feed them without end.
    protected override bool AddShotsCountCombo => false;

    protected override int PayingAddShotsOption => 5201010;
    protected override (ElementStackType, int) Cost => (ElementStackType.Water, CostElementStack_Water);

    public override void SetData()
    {
        base.SetData();
        if (Penalty_Blind_IsUnlock > 0)
            Debuff_Blind_IsUnlock = 0;
    }

    public override void Complete(ref DamageParameter hit)
    {
        base.Complete(ref hit);
        hit.ElementStack_Water_ChanceRate = If(ElementStack_Water_IsUnlock, ElementStack_Water_ChanceRate);
        hit.Debuff_Blind_ChanceRate = If(Debuff_Blind_IsUnlock, Debuff_Blind_ChanceRate);
    }
}

/// <summary>A fat drop from the sky, and a crown of water where it lands.</summary>
public sealed class SkillEffect_WaterBomb : BoltEffect
{
    public SkillEffect_WaterBomb() => Add(
        Fx.Incoming("skill_waterbomb", from: new(-0.3f, 2.1f), size: 1.1f, FlightTime),
        Fx.Ring(Theme.Water.Light, 2, 0.35f, FlightTime),
        Fx.Pop("skill_waterbomb_splash", Color.White, 0.9f, 1.9f, 0.38f, FlightTime).With(splash => splash.Y = -0.4f),
        Fx.Debris("fx_drop", Theme.Water.Light, 12, 7, 0.2f, FlightTime)
            .With(drops => (drops.FacesVelocity, drops.Angle, drops.Spin) = (true, 90, 0)),
        Fx.Rising("fx_bubble", Color.White, 14, new(1.1f, 0.6f)).With(bubbles => bubbles.Delay = FlightTime));
}
