/*
 * Holds Defense_BuffRate on the hero between BuffSkill's calls to Begin and End; it goes back to
 * 0, where Amplification_BuffRate goes back to 1.
 */
namespace Ozmo.Game.Skills;

/// <summary>The hero takes less damage for a while.</summary>
[SkillOf(5211)]
public sealed class Skill_Special_Defense : BuffSkill
{
    [Stat] public float Buff_Defense_BuffRate { get; private set; }

    protected override EffectCommon Aura => Hero._skillEffect_Defense;

    protected override void Begin() => Hero.Defense_BuffRate = Buff_Defense_BuffRate;

    protected override void End() => Hero.Defense_BuffRate = 0;
}
