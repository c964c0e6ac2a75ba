namespace Ozmo.Game.Skills;

/// <summary>Adds blocked hits to the hero's shield.</summary>
[SkillOf(5212)]
public sealed class Skill_Special_Shield : BuffSkill
{
    [Stat] public int Buff_Shield_Count { get; private set; }

    protected override bool WaitsForMonster => false;

    protected override void Begin() => Hero.GetBuff(BuffType.Shield, Buff_Shield_Count, 0);
}
