namespace Ozmo.Game.Skills;

/// <summary>Whatever skills buy with element stacks or HP is stronger for a while.</summary>
[SkillOf(5411)]
public sealed class Skill_Special_Curse : BuffSkill
{
    [Stat] public float Buff_Curse_BuffRate { get; private set; }

    protected override EffectCommon Aura => Fox._skillEffect_Curse;

    protected override void Begin() => Hero.Curse_BuffRate = Buff_Curse_BuffRate;

    protected override void End() => Hero.Curse_BuffRate = 1;
}
