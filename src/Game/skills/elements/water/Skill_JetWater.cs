namespace Ozmo.Game.Skills;

/// <summary>
/// Geysers under one random monster after another. Other water skills can set off more, and repeats hit harder.
/// </summary>
[SkillOf(5204)]
public sealed class Skill_JetWater : BarrageSkill<SkillEffect_JetWater>
{
    protected override SkillSpecialActionType AddShotEvent => SkillSpecialActionType.AddShot_SkillElement;
    protected override int AddShotIntervals => 2;
    protected override bool TalliesKillingFirstHit => true;

    public override void Complete(ref DamageParameter hit)
    {
        base.Complete(ref hit);
        hit.ElementStack_Water_ChanceRate = If(ElementStack_Water_IsUnlock, ElementStack_Water_ChanceRate);
    }
}

/// <summary>A column of water out of the ground.</summary>
public sealed class SkillEffect_JetWater : BarrageEffect<SkillEffect_JetWater>
{
    public SkillEffect_JetWater() => Add(
        Fx.GroundRing(Theme.Water.Light, 1.7f),
        Fx.Pop("skill_jetwater", Color.White, 0.5f, 1.15f, 0.36f).With(column => column.Fade = (0, 0.4f)),
        Fx.Debris("fx_drop", Theme.Water.Light, 8, 4, 0.17f, 0.1f).With(drops => drops.Y = 1.9f));
}
