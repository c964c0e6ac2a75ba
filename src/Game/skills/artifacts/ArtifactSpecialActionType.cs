/*
 * Names the kinds of notice that artifacts can show; no member has an explicit value, so each
 * number is the member's position, and inserting or moving one shifts the numbers of those after
 * it.
 */
namespace Ozmo.Game.Skills;

/// <summary>The kinds of notice that artifacts show.</summary>
public enum ArtifactSpecialActionType
{
    GetElementStack_Fire,
    GetElementStack_Water,
    GetElementStack_Wind,
    AddHpItemEffect,
    Resurrection_Active,
    Resurrection_Effect,
    AddAttackDamageRateByCombo,
    AddCriticalChanceRateByLuckyCoin,
    AddAttackDamageRateByWave_Start,
    AddAttackDamageRateByWave_Effect,
    AddAttackDamageRateByWave_End,
    AddExpMaxRate,
    ReduceBossBreakCondition,
    SetCooltimeReset,
    GetLuckyCoin_Start,
    GetLuckyCoin_WaveClear,
    SetHeal,
    AddHpMaxRateBySkillElement,
    AddAttackDamageRateBySkillLevel,
    DebuffReflection,
    GetShield,
    AddDamage_BossBreak,
    ReduceHpMaxRate,
    ReduceHpRate,
}
