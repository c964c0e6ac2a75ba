namespace Ozmo.Game.Skills;

/// <summary>The events that a weapon skill reacts to or announces.</summary>
public enum CharacterSkillSpecialActionType
{
    GetLuckyCoin,
    GetExp,
    CooltimeReduce_Combo,
    CooltimeReduce_Debuff,
    CooltimeReduce_Hit,
    CooltimeReduce_ElementStackConsume,
}
