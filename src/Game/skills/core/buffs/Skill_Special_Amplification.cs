/*
 * BuffSkill calls Begin to set the hero's Amplification_BuffRate and, after its wait, End, which
 * puts the rate back to 1.
 */
namespace Ozmo.Game.Skills;

/// <summary>Every element skill hits harder for a while.</summary>
[SkillOf(5111)]
public sealed class Skill_Special_Amplification : BuffSkill
{
    [Stat] public float Buff_Amplification_BuffRate { get; private set; }

    protected override EffectCommon Aura => Fox._skillEffect_Amplification;

    protected override void Begin() => Hero.Amplification_BuffRate = Buff_Amplification_BuffRate;

    protected override void End() => Hero.Amplification_BuffRate = 1;
}
