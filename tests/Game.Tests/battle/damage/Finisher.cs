namespace Ozmo.Game.Tests;

/// <summary>Stands in for a skill that reacts, and kills on the spot whichever monster provoked it.</summary>
sealed class Finisher : Skill
{
    public override void SetSpecialSkillAction(SkillSpecialActionType type, Monster? monster) =>
        DamageManager_CharacterToMonster.Instance.SetDamageToMonster(new() { TargetMonster = monster, Damage = 1e6f });
}
