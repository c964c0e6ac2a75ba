/*
 * Numbers the stats and effects upwards from Null at 0, with no explicit values. A name put in the
 * middle therefore shifts the number of each one after it, which matters wherever a number is kept
 * instead of a name.
 */
namespace Ozmo.Game.Data;

/// <summary>The hero's stats, then the effects of other features that tables name in the same columns.</summary>
public enum StatsType_Character
{
    /// <summary>
    /// Null is also what an unset field holds. Damage and HpMax each come as a plain, a Rate and a
    /// Rate_Multiply entry.
    /// </summary>
    Null, Damage, DamageRate, DamageRate_Multiply, HpMax, HpMaxRate, HpMaxRate_Multiply, AttackSpeed, Penetration, Accuracy,
    HpRecoveryRate, Defense, Dodge, BossDamageRate, CriticalChanceRate, CriticalDamageRate, HpDrainRate,
    BossDamageResistanceRate, MonsterKillHealRate, WaveClearHealRate, LevelUpHealRate, MonsterElementAddDamageRate_1,
    MonsterElementAddDamageRate_2, MonsterElementAddDamageRate_3, MonsterElementAddDamageRate_4,
    MonsterElementResistanceRate_1, MonsterElementResistanceRate_2, MonsterElementResistanceRate_3,
    MonsterElementResistanceRate_4, DebuffChanceResistanceRate_Wound, DebuffChanceResistanceRate_Decay,
    DebuffChanceResistanceRate_Blind, KnockBackChanceResistanceRate, AttackRange, MoveSpeed, HealRate,
    /// <summary>
    /// Stack rates end in All, while the cooltime rates that follow have Neutral instead.
    /// </summary>
    LevelUpElementStackRate_Fire, LevelUpElementStackRate_Water, LevelUpElementStackRate_Wind, LevelUpElementStackRate_All,
    LevelUpCooltimeReduceRate_Fire, LevelUpCooltimeReduceRate_Water, LevelUpCooltimeReduceRate_Wind,
    LevelUpCooltimeReduceRate_Neutral, HealRate_Level_3, HealRate_Level_5, GetLuckyCoin_Level_3, GetLuckyCoin_Level_5,
    LuckyCoinShop_AddSkillCount_Row, LuckyCoinShop_AddSkillCount_Column, LuckyCoinShop_AddSkillCount_Diagonal,
    LuckyCoinShop_ScatterChanceRateMultiplier, SkillSelect_Buff_AddSkill_ChanceRate, BattleQuestSelect_GetChanceRate,
    BattleQuestSelect_AllClearRewardExp, CharacterSkillOption, EquipmentDurability,
}
