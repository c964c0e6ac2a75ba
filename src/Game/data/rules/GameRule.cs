/*
 * Gathers the game's tuning values in one static class: caps, costs, chances, unlock conditions
 * and rewards. It runs no logic; callers read the constants and index the tables by tier, rarity,
 * level, slot or weekday. Position therefore carries meaning: an entry inserted in the middle
 * shifts those after it, and an index past the end throws. ImmutableArray keeps callers from
 * altering the shared tables. RecordBounds reads some of the caps when saved records are checked,
 * so lowering one can make an existing save count as damaged.
 */
using System.Collections.Immutable;

namespace Ozmo.Game.Data;

/// <summary>The fixed numbers of the game. Those a player can raise are the base values of the adjustable rules.</summary>
public static partial class GameRule
{
    // Level and stage caps
    public const int NormalStage_MaxStage = 300;
    /// <summary>
    /// RecordBounds looks a saved user level up in UserLevelTableDic and not here, so raising this
    /// cap needs matching rows there, or the higher level is refused as past the last.
    /// </summary>
    public const int UserLevel_MaxLevel = 100;
    /// <summary>
    /// RecordBounds compares a saved hero's Lv with this number: 800 passes, while 801 makes
    /// UploadedRecord.TryRead return null for the record. The promotion cap below does the same for
    /// EvLv.
    /// </summary>
    public const int CharacterLevelUp_MaxLevel = 800;
    public const int CharacterPromotion_MaxLevel = 10;
    /// <summary>
    /// Saved part levels are held to the highest key of EquipmentUpgradeTableDic, and artifact
    /// levels to that of ArtifactUpgradeTableDic, so these two caps have to move together with
    /// their tables.
    /// </summary>
    public const int EquipmentUpgrade_MaxLevel = 99;
    public const int ArtifactUpgrade_MaxLevel = 70;
    public const int Ranking_MaxTier = 10;
    public const int StarQuest_MaxStage = 80;
    /// <summary>
    /// A saved StarQuestRewardClaim must lie from 0 to this number, both included. Anything else
    /// makes the whole ChallengeData record unreadable.
    /// </summary>
    public const int StarQuest_MaxRewardProgress = 40;
    public const int DungeonEquipment_MaxStage = 400;
    public const int DungeonEquipment_MaxStartStage = 260;
    public const int DungeonArtifact_MaxStage = 400;
    public const int DungeonArtifact_MaxStartStage = 260;
    public const int ArtifactCollection_MaxLevel = 40;
    public const int StagePass_MaxTier = 3;
    public const int StagePass_MaxRewardProgress = 80;
    public const int ChapterPackage_MaxTier = 15;
    public const int Vault_MaxTier = 15;

    // Dungeons
    public const float DungeonRewardValueRate_Min = 0.8f;
    /// <summary>
    /// As factors, the two bounds turn a value of 100 into something from 80 to 120.
    /// </summary>
    public const float DungeonRewardValueRate_Max = 1.2f;
    public const int DungeonEquipment_MinReward = 50;
    public const int DungeonArtifact_MinReward = 50;
    /// <summary>By UTC day of the week, Sunday first.</summary>
    public static readonly ImmutableArray<int> DungeonElement_Equipment = [4, 1, 2, 3, 1, 2, 3];
    /// <summary>
    /// Indexed like the equipment row above, with elements from 1 to 4. Both dungeons have element
    /// 4 on Sunday and differ on the other days: Monday gives 1 for equipment and 2 here.
    /// </summary>
    public static readonly ImmutableArray<int> DungeonElement_Artifact = [4, 2, 3, 1, 2, 3, 1];
    public const int DungeonEnterCount_StarQuest_Max = 10;
    public const int DungeonEnterCount_Equipment_Max = 3;
    public const int DungeonEnterCount_Artifact_Max = 3;
    public const float DungeonClearTime_Equipment = 90f;
    public const float DungeonClearTime_Artifact = 90f;
    public const float DungeonClearTime_Gold = 60f;

    // Shop product rows
    public const int ShopProductIndex_NicknameChanage = 1409008;
    /// <summary>By tier.</summary>
    public static readonly ImmutableArray<int> StagePassTierConditionStageClear = [0, 0, 100, 200, 300];

    // Gacha
    /// <summary>Draws to make before a rarity joins the pool.</summary>
    public static readonly ImmutableArray<int> EquipmentGachaCountByRarity = [0, 0, 10, 40, 100, 200];
    /// <summary>
    /// Indexed by rarity, with 0 for those in the pool from the start. Rarity 3 needs 20 draws here
    /// against 40 for equipment, and rarity 5 needs 120 against 200.
    /// </summary>
    public static readonly ImmutableArray<int> ArtifactGachaCountByRarity = [0, 0, 5, 20, 55, 120];
    /// <summary>After this many draws the next is forced to the target rarity.</summary>
    public const int EquipmentGachaRewardCount = 300;
    /// <summary>
    /// Rarity 5 joins the equipment pool after 200 draws and is forced after 300, so in between it
    /// comes only by chance. For artifacts the same span runs from 120 to 180.
    /// </summary>
    public const int EquipmentGachaRewardTargetRarity = 5;
    public const int ArtifactGachaRewardCount = 180;
    public const int ArtifactGachaRewardTargetRarity = 5;

    // Notifications, ranking display, sign-up, saving and cards
    /// <summary>Hours before the start of the UTC day after next.</summary>
    public const int LocalPush_DailyLoginAlarmHour = 2;
    public const int TopRanking_ShowConditionRanking = 10000;
    public const int MaxGuestNicknameRetryCount = 5;
    public const float CharcterHitDeviceVibrationConditionHpRate = 0.3f;
    public const int DataSaveIntervalTime = 600;
    /// <summary>The chance that a gacha draw forces a server save.</summary>
    public const float DataSaveChanceRate = 0.3f;
    public const float MonsterImageIdleFrameDuration = 0.1f;
    /// <summary>
    /// A shorter frame than the ordinary 0.1, so a boss runs through the same number of idle frames
    /// faster.
    /// </summary>
    public const float MonsterImageIdleFrameDuration_Boss = 0.06f;

    // Lobby character
    public const int CharacterLevelUpEffect_Damage = 1;
    public const int CharacterLevelUpEffect_HpMax = 100;

    // Abilities
    public const int Ability_Random_GetAbilityCount = 3;
    public const float Ability_Random_BigSuccess_ChanceRate = 0.2f;
    public const int Ability_Random_BigSuccess_AddCount = 1;
    public const float Ability_Random_ReduceChanceRatePerLevel = 0.95f;
    public const int AbilityCostAbilityStone_Random = 3;
    /// <summary>
    /// Index and cost are equal here, from 0 to 5. A level above 5 has no entry and would throw, so
    /// a higher level needs a longer table.
    /// </summary>
    public static readonly ImmutableArray<int> AbilityCostAbilityStoneByLevel = [0, 1, 2, 3, 4, 5];
    public const int AbilityStone_Base = 1;

    // Artifacts
    /// <summary>By the level being registered.</summary>
    public static readonly ImmutableArray<int> ArtifactCollectionExp_Rarity_1 = [0, 10, 15, 20, 25, 30, 35, 40, 99];
    /// <summary>
    /// Each rarity gives 5 more than the one before at levels 1 to 7: level 1 gives 10, 15, 20, 25
    /// and 30 for rarities 1 to 5. Level 8 gives the same for all five.
    /// </summary>
    public static readonly ImmutableArray<int> ArtifactCollectionExp_Rarity_2 = [0, 15, 20, 25, 30, 35, 40, 45, 99];
    public static readonly ImmutableArray<int> ArtifactCollectionExp_Rarity_3 = [0, 20, 25, 30, 35, 40, 45, 50, 99];
    public static readonly ImmutableArray<int> ArtifactCollectionExp_Rarity_4 = [0, 25, 30, 35, 40, 45, 50, 55, 99];
    public static readonly ImmutableArray<int> ArtifactCollectionExp_Rarity_5 = [0, 30, 35, 40, 45, 50, 55, 60, 99];
    /// <summary>By slot, from 0.</summary>
    public static readonly ImmutableArray<int> ArtifactDeckSlotCondition_StageClear = [0, 12, 18, 28, 42, 60];
    public const int ArtifactUpgradeLevelPerRarity = 10;
    public const int ArtifactUpgradeLevelPerEvolutionLevel = 10;
    /// <summary>Spare copies, by the evolution level being reached.</summary>
    public static readonly ImmutableArray<int> ArtifactEvolutionMaterialByEvolutionLevel = [0, 4, 15, 55, 200, 650, 2200, 2200];
    /// <summary>By rarity plus the current evolution level.</summary>
    public static readonly ImmutableArray<int> ArtifactEvolutionGemCostByRarity = [0, 100, 300, 500, 700, 1000, 1500, 1500];
    /// <summary>
    /// Of 100 upgrade stones a rate of 0.8 gives back 80, while the gold rate of 1 gives back
    /// everything. Equipment has the same pair of rates.
    /// </summary>
    public const float ArtifactUpgrade_ResetRefundRate_ArtifactUpgradeStone = 0.8f;
    public const float ArtifactUpgrade_ResetRefundRate_Gold = 1f;

    // Equipment
    public const int EquipmentRefinementRarity_Min = 3;
    public const int EquipmentDurabilityAddCount = 5;
    public const float EquipmentDurability_ChanceRate = 0.5f;
    public const float EquipmentOption_GetChanceRate = 0.5f;
    public const float EquipmentOption_SpecialOptionChanceRate = 0.04f;
    public const int EquipmentUpgradeLevelPerRarity = 10;
    /// <summary>By the rarity of the result.</summary>
    public static readonly ImmutableArray<int> EquipmentMergeMaterialCountByRarity = [0, 0, 4, 4, 4, 4, 3, 3, 2, 2, 2];
    /// <summary>
    /// Indexed by pin count from 0 to 3: no pins costs 2 stones and three pins cost 8.
    /// </summary>
    public static readonly ImmutableArray<int> EquipmentRefinement_CostEquipmentRefinmentStoneByPinCount = [2, 3, 5, 8];
    public const float EquipmentUpgrade_ResetRefundRate_EquipmentUpgradeStone = 0.8f;
    public const float EquipmentUpgrade_ResetRefundRate_Gold = 1f;

    // Ranking, patrol, daily reward, inventory, vault, guide quests, books and normal quests
    public const float RankingScoreFactor_NormalStage = 4f;
    public const float RankingScoreFactor_StarQuest = 4f;
    /// <summary>
    /// A quarter of the stage and star quest factors, so 40 here weighs as much as 10 there.
    /// </summary>
    public const float RankingScoreFactor_Dungeon_Equipment = 1f;
    public const float RankingScoreFactor_Dungeon_Artifact = 1f;
    public const int Patrol_MinTime = 600;
    /// <summary>
    /// Also the upper bound that RecordBounds sets on Value1 and Value2 of a saved DailyReward
    /// event. Lowering it would make saves that already stand on a later day unreadable.
    /// </summary>
    public const int DailyReward_MaxDay = 8;
    public const int NewbieRanking_LoginDay = 7;
    public const int InventoryMaxCount_Equipment = 200;
    public const int Vault_GetGemAmount = 100;
    /// <summary>
    /// Types and values pair up by their suffix: clearing all guide quests gives 1 artifact ticket
    /// and 1000 gems. Change a type together with its value.
    /// </summary>
    public const ResType GuideQuestAllClearRewardType_0 = ResType.SelectTicket_Artifact_5;
    public const ResType GuideQuestAllClearRewardType_1 = ResType.Gem;
    public const int GuideQuestAllClearRewardValue_0 = 1;
    public const int GuideQuestAllClearRewardValue_1 = 1000;
    public const int BookRewardGem_Skill_Normal = 50;
    public const int BookRewardGem_Skill_Special = 50;
    /// <summary>
    /// Index 0 is a filler, and the indices run to 10 as in EquipmentMergeMaterialCountByRarity.
    /// The artifact table below stops at 5.
    /// </summary>
    public static readonly ImmutableArray<int> BookRewardGem_Equipment = [0, 50, 100, 200, 300, 500, 500, 700, 700, 700, 1000];
    public static readonly ImmutableArray<int> BookRewardGem_Artifact = [0, 50, 100, 200, 300, 500];
    public const int BookRewardGem_Monster = 100;
    /// <summary>By slot, from 0.</summary>
    public static readonly ImmutableArray<int> NormalQuestSlotCondition_StageClear = [0, 16, 26, 44, 70];
    /// <summary>
    /// Each type belongs to the value with the same suffix, and the unit follows the type: 100
    /// gems, 1.5 hours of gold, 1 refinement stone. That is why only the middle value is a float.
    /// </summary>
    public const ResType NormalQuestRewardType_0 = ResType.Gem;
    public const ResType NormalQuestRewardType_1 = ResType.GoldHour_TargetNormalStage;
    public const ResType NormalQuestRewardType_2 = ResType.EquipmentRefinementStone;
    public const int NormalQuestRewardValue_0 = 100;
    /// <summary>In hours of patrol gold.</summary>
    public const float NormalQuestRewardValue_1 = 1.5f;
    public const int NormalQuestRewardValue_2 = 1;

    // Hunting zone, melting and transcendence
    public const int HuntingZone_MaxCount = 3;
    public const int EquipmentMeltRewardEquipmentTranscendenceStone = 1;
    public const float EquipmentTranscendenceEffect = 1f;
}
