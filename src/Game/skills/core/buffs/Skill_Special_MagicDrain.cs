namespace Ozmo.Game.Skills;

/// <summary>Element skills heal the hero by a share of their damage for a while.</summary>
[SkillOf(5112)]
public sealed class Skill_Special_MagicDrain : BuffSkill
{
    [Stat] public float Buff_MagicDrain_BuffRate { get; private set; }

    protected override EffectCommon Aura => Fox._skillEffect_MagicDrain;

    protected override void Begin() => Hero.MagicDrain_BuffRate = Buff_MagicDrain_BuffRate;

    protected override void End() => Hero.MagicDrain_BuffRate = 0;
}
