namespace Ozmo.Game.Skills;

/// <summary>Nothing hurts the hero for a while.</summary>
[SkillOf(5412)]
public sealed class Skill_Special_Invincibility : BuffSkill
{
    protected override void Begin() => Hero.GetBuff(BuffType.Invincibility, 1, Duration);
}
