namespace Ozmo.Game.Lobby;

/// <summary>How far the hero's level and promotion can go, and what comes next.</summary>
public static class HeroGrowthRules
{
    const int StagesPerCapRise = 5;

    public static int LevelCap =>
        Math.Min(Tables.StageTableDic[ClearedStage].Charactermaxlevel, GameRule.CharacterLevelUp_MaxLevel);
    public static bool IsTopLevel => Hero.Lv >= GameRule.CharacterLevelUp_MaxLevel;
    public static bool IsFullyPromoted => Hero.EvLv >= GameRule.CharacterPromotion_MaxLevel;

    /// <summary>The stage whose clear next raises the level cap.</summary>
    public static int NextCapStage => ClearedStage / StagesPerCapRise * StagesPerCapRise + StagesPerCapRise;

    /// <summary>At the top, the top level again.</summary>
    public static CharacterLevelUpTableData NextLevel =>
        Tables.CharacterLevelUpTableDic[Math.Min(Hero.Lv + 1, GameRule.CharacterLevelUp_MaxLevel)];

    /// <inheritdoc cref="NextLevel"/>
    public static CharacterPromotionTableData NextPromotion =>
        Tables.CharacterPromotionTableDic[Math.Min(Hero.EvLv + 1, GameRule.CharacterPromotion_MaxLevel)];

    static DataTableManager Tables => DataTableManager.Instance;
    static CharData Hero => UserDataManager.Instance.CharData;
    static int ClearedStage => UserDataManager.Instance.StageData.NormalStage_Clear;
}
