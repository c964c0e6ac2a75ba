namespace Ozmo.Game.Tutorial;

/// <summary>A lesson of the battle, or a one-time notice of its display. Saves hold these names.</summary>
public enum TutorialType_GameScene
{
    G_Start, G_SkillSelect, G_BattleQuestSelect, G_Ignition, G_SkillLevelUp, G_LuckyCoinShop1, G_Result, G_SpecialSkill,
    G_LuckyCoinShop2, G_StageBoss, G_BossBreak, G_Element1, G_BattleQuestDeny, G_ElementStack, G_Shuffle, G_SkillSelectBuff,
    G_BattleQuestReroll, G_LongStage, G_RegionBoss, G_Element2, G_Element3, G_Element4, G_Weather, G_Weather2, G_Weather3,
    G_Noti_LevelUpEffect, G_Noti_ElementStack,
}
