/*
 * Lists the rule names that data can refer to by text, so renaming a member breaks the tables that
 * use it. Apart from Null and BossBreakTime, each member has a constant of the same name in
 * GameRule; BossBreakTime pairs with BossBreakTime_Base.
 */
namespace Ozmo.Game.Data;

/// <summary>The rules that abilities and equipment options can raise. Tables hold these names.</summary>
public enum GameRuleValue
{
    /// <summary>
    /// The zero value, so a field of this type that is never set reads as no rule.
    /// </summary>
    Null,
    SkillCount_Normal_Max,
    SkillCount_Special_Max,
    LuckyCoin_Base,
    SkillSelect_ShuffleMaxCount,
    SkillSelect_ShuffleFreeCount,
    SkillSelect_Buff_LuckyCoin_ChanceRate,
    SkillSelect_Buff_Hp_ChanceRate,
    SkillSelect_Buff_Exp_ChanceRate,
    SkillSelect_Buff_AddSkill_ChanceRate,
    BattleQuestSelect_GetChanceRate,
    BattleQuestSelect_RerollFreeCount,
    BattleQuestSelect_DenyMaxCount,
    BattleQuestSelect_AllClearRewardExp,
    LuckyCoinShop_ScatterCount,
    LuckyCoinShop_BaseCardCount_Scatter,
    LuckyCoinShop_RefreshMaxCount,
    LuckyCoinShop_RefreshFreeCount,
    LuckyCoinShop_AddPayLine,
    LuckyCoinShop_BaseCardCount,
    LuckyCoinShop_ScatterChanceRateMultiplier,
    LuckyCoinShop_AddSkillCount_Row,
    LuckyCoinShop_AddSkillCount_Column,
    LuckyCoinShop_AddSkillCount_Diagonal,
    BossBreakTime,
}
