/*
 * Sets the hero's Haste_BuffRate in Begin and returns it to 1 in End; with WaitsForMonster false,
 * BuffSkill starts it without a monster in range.
 */
namespace Ozmo.Game.Skills;

/// <summary>Skill cooldowns run faster for a while.</summary>
[SkillOf(5312)]
public sealed class Skill_Special_Haste : BuffSkill
{
    [Stat] public float Buff_Haste_BuffRate { get; private set; }

    protected override bool WaitsForMonster => false;

    protected override EffectCommon Aura => Fox._skillEffect_Haste;

    protected override void Begin() => Hero.Haste_BuffRate = Buff_Haste_BuffRate;

    protected override void End() => Hero.Haste_BuffRate = 1;
}
