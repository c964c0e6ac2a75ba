namespace Ozmo.Game.Tests;

/// <summary>Stands in for a skill that reacts, and only notes what it was told.</summary>
sealed class Listener : Skill
{
    public List<SkillSpecialActionType> Heard { get; } = [];

    public override void SetSpecialSkillAction(SkillSpecialActionType type, Monster? monster) => Heard.Add(type);
}
