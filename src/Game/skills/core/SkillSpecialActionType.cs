namespace Ozmo.Game.Skills;

/// <summary>The battle events that skills react to, and the kinds of notice that they show.</summary>
public enum SkillSpecialActionType
{
    AddDamage_ElementStack,
    AddDamage_ConsumeHpRate,
    MonsterKillCount,
    GetLuckyCoin,
    GetExp,
    GetRandomSkillOption,
    AddShot_ElementStack,
    AddShot_Casting,
    AddShot_SkillElement,
    AddDuration_Duplicate,
    AddDuration_ElementStack,
    AddShot_ElementStackConsume,
    CooltimeReduce_ElementStackConsume,
    AddShot_Combo,
    CooltimeReduce_Combo,
    AddShot_Hit,
    CooltimeReduce_Hit,
    AddShot_Lightning,
    CooltimeReduce_Debuff,
    AddShot_BaseAttack_Critical,
    AddShot_BaseAttack,
    Transfer,
    Heal_ElementStack,
    AddCount_Darkness,
    BuffSkill,
}
