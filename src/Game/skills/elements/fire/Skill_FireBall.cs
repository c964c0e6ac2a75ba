/*
 * Configures a bolt skill that pays for extra shots with fire stacks, and draws its effect. The
 * skill half answers the questions that BoltSkill leaves open and fills in a hit's chances, with
 * SetData applying the wound penalty before Complete reads the flag. The effect half is only a set
 * of visuals timed around FlightTime.
 */
namespace Ozmo.Game.Skills;

/// <summary>Bursts on the nearest monster. Spending stacks of any element can set off another.</summary>
[SkillOf(5101)]
public sealed class Skill_FireBall : BoltSkill<SkillEffect_FireBall>
{
    [Stat] public int CostElementStack_Fire { get; private set; }
    [Stat] public int Penalty_Wound_IsUnlock { get; private set; }

    protected override SkillSpecialActionType AddShotEvent => SkillSpecialActionType.AddShot_ElementStackConsume;
    protected override bool AddShotsCountCombo => true;
    protected override int PayingAddShotsOption => 5101010;
    protected override (ElementStackType, int) Cost => (ElementStackType.Fire, CostElementStack_Fire);

    public override void SetData()
    {
        base.SetData();
        if (Penalty_Wound_IsUnlock > 0)
            Debuff_Wound_IsUnlock = 0;
    }

    /// <summary>
    /// The base fills the hit first; the two chances are then set on top, each gated by its own
    /// unlock flag.
    /// </summary>
    public override void Complete(ref DamageParameter hit)
    {
        base.Complete(ref hit);
        hit.ElementStack_Fire_ChanceRate = If(ElementStack_Fire_IsUnlock, ElementStack_Fire_ChanceRate);
        hit.Debuff_Wound_ChanceRate = If(Debuff_Wound_IsUnlock, Debuff_Wound_ChanceRate);
    }
}

/// <summary>A comet from over the hero's shoulder, and a ball of flame where it lands.</summary>
public sealed class SkillEffect_FireBall : BoltEffect
{
    /// <summary>
    /// The comet travels for FlightTime and the other visuals take the same value as their delay,
    /// so the burst starts as the comet arrives.
    /// </summary>
    public SkillEffect_FireBall() => Add(
        Fx.Incoming("skill_fireball", from: new(-1.7f, 1.2f), size: 1.7f, FlightTime),
        Fx.Puffs(Theme.Fire.Dark, 6, 0.6f, FlightTime),
        Fx.Glow(Theme.Fire.Light, 2.4f, 0.35f, FlightTime),
        Fx.Pop("skill_fireball_burst", Color.White, 0.7f, 1.7f, 0.32f, FlightTime).With(burst => burst.Angle = (0, 360)),
        Fx.Debris("fx_flame", Theme.Fire.Light, 8, 6, 0.3f, FlightTime).With(flames => (flames.Angle, flames.Spin) = (0, 0)),
        Fx.Sparks(Theme.Sun, 8, 9, FlightTime));
}
