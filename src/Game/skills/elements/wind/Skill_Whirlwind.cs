/*
 * Defines a wind bolt skill that aims at the monster with the lowest health, and the effect it
 * shows. SetData settles the decay switch, and Complete later reads it when it fills in a hit, so
 * a change to the stats reaches hits completed after it.
 */
namespace Ozmo.Game.Skills;

/// <summary>Shreds the monster with the least health, and strikes back at those that hit the hero.</summary>
[SkillOf(5301)]
public sealed class Skill_Whirlwind : BoltSkill<SkillEffect_Whirlwind>
{
    [Stat] public int CostElementStack_Wind { get; private set; }
    [Stat] public int Penalty_Decay_IsUnlock { get; private set; }

    protected override FindMonsterSorting SearchOrder => FindMonsterSorting.HpLow;
    protected override SkillSpecialActionType AddShotEvent => SkillSpecialActionType.AddShot_Hit;
    protected override bool AddShotsCountCombo => true;
    protected override int PayingAddShotsOption => 5301010;
    protected override (ElementStackType, int) Cost => (ElementStackType.Wind, CostElementStack_Wind);

    public override void SetData()
    {
        base.SetData();
        // The penalty comes after the base call so that it has the last word: a decay unlock of 1
        // ends as 0, and Complete reads that.
        if (Penalty_Decay_IsUnlock > 0)
            Debuff_Decay_IsUnlock = 0;
    }

    /// <summary>
    /// The hit is passed by reference, so the chances written here land in the caller's own copy.
    /// </summary>
    public override void Complete(ref DamageParameter hit)
    {
        base.Complete(ref hit);
        hit.ElementStack_Wind_ChanceRate = If(ElementStack_Wind_IsUnlock, ElementStack_Wind_ChanceRate);
        hit.Debuff_Decay_ChanceRate = If(Debuff_Decay_IsUnlock, Debuff_Decay_ChanceRate);
    }

    /// <summary>
    /// An extra shot goes back to the monster that caused it; with none, or a dead one, the result
    /// is null and no other monster is looked for here.
    /// </summary>
    protected override Monster? AddShotTarget(Monster? cause) => cause is { IsAlive: true } ? cause : null;
}

/// <summary>A three-bladed wheel of air that spins up on the monster.</summary>
public sealed class SkillEffect_Whirlwind : BoltEffect
{
    public SkillEffect_Whirlwind() => Add(
        Fx.Glow(Theme.Wind.Light, 2),
        Fx.Pop("skill_gust", Color.White, 1, 2.4f, 0.35f).With(gust => (gust.Angle, gust.Spin) = ((0, 360), 900)),
        Fx.Pop("skill_whirlwind", Color.White, 0.9f, 1.8f, 0.45f).With(wheel => (wheel.Spin, wheel.Fade) = (1100, (0, 0.3f))),
        Fx.Sparks(Color.White, 9, 9, 0.05f));
}
