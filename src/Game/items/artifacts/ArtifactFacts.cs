/*
 * Derives grade, cap, costs and permissions as extension properties, worked out afresh on each
 * read, so a value read before EvLv or Lv changes can differ from one read after.
 */
namespace Ozmo.Game.Items;

/// <summary>What follows from an artifact's table row and the player's record of it.</summary>
public static class ArtifactFacts
{
    extension(ArtifactTableData row)
    {
        public StatsType_Character BaseStat => CommonClass.SetStatsStringToEnum(row.Effecttype_Base);
        public StatsType_Character SpecialStat => CommonClass.SetStatsStringToEnum(row.Effecttype);

        // Grade indexes both arrays directly. With 10 and 2 stored for the grade, level 5 gives 10
        // + 2 * 5 = 20.
        public float BaseStatAt(int grade, int level) =>
            row.Effectvalue_Base[grade] + row.Effectvalue_Base_Upgrade[grade] * level;
    }

    extension(ArtifactData artifact)
    {
        public ArtifactTableData Row => DataTableManager.Instance.ArtifactTableDic[artifact.Id];
        public int Grade => CommonClass.GetArtifactGrade(artifact);
        // With 10 levels per grade and a maximum of 45, grade 4 gives 40 and grade 5 gives 45, not
        // 50.
        public int LevelCap =>
            Math.Min(artifact.Grade * GameRule.ArtifactUpgradeLevelPerRarity, GameRule.ArtifactUpgrade_MaxLevel);
        // Indexed by the level to be reached, so at EvLv 0 it reads entry 1.
        public int CopiesToEvolve => GameRule.ArtifactEvolutionMaterialByEvolutionLevel[artifact.EvLv + 1];
        public int GemsToEvolve => GameRule.ArtifactEvolutionGemCostByRarity[artifact.Grade];
        public bool IsFullyEvolved => artifact.EvLv >= artifact.Row.Maxevolutionlevel;
        public bool IsEquipped => CommonClass.GetArtifactDeckFromPresetIndex().Contains(artifact.Id);

        public bool CanEvolve =>
            ContentLock.Of(TutorialType_MainScene.Artifact_Evolution).IsOpen
            && CommonClass.CheckArtifactEvolutionAvailable(artifact.Id);

        public bool CanUpgrade =>
            ContentLock.Of(TutorialType_MainScene.Artifact_Upgrade).IsOpen
            && CommonClass.CheckArtifactUpgradeAvailable(artifact.Id);
    }
}
