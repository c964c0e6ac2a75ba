namespace Ozmo.Game.Skills;

/// <summary>Heals a share of the hero's maximum HP.</summary>
[SkillOf(5311)]
public sealed class Skill_Special_Heal : BuffSkill
{
    [Stat] public float Buff_Heal_HealRate { get; private set; }

    protected override bool WaitsForMonster => false;

    protected override void Begin()
    {
        Hero.SetHeal(Hero.HpMax * Buff_Heal_HealRate);
        Hero._skillEffect_Heal.Init(null, false);
    }
}
