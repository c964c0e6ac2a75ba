/*
 * Supplies the fixed numbers of a battle: waves, monsters, rewards, skill choices, quests, the
 * lucky-coin shop, debuffs and weather. The constants that share a name with a GameRuleValue
 * member are starting values, which abilities and equipment options can raise. Chances are
 * fractions, so 0.05 means 5 in 100. The one method, MonsterSpawnListOf, picks a stage's wave list
 * from the two defined here; the lists are immutable, so callers can share them.
 */
using System.Collections.Immutable;

namespace Ozmo.Game.Data;

public static partial class GameRule
{
    // Battle
    public const int LuckyCoin_Base = 0;
    public const float CharacterLevelAddRate = 0.2f;
    public const float CharacterLevelUpExp_Base = 60f;
    public const float CharacterLevelUpExp_Add = 10f;
    public const int CharacterMaxLevel = 30;
    public const float MonsterKillReward_Hp_HealRate_Base = 0.3f;
    public const float MonsterKillReward_Hp_ChanceRate = 0.05f;
    public const int MonsterKillReward_Hp_MaxMultipleCount = 1;
    public const int MonsterKillReward_LuckyCoin_Count = 1;
    public const float MonsterKillReward_LuckyCoin_ChanceRate = 0.03f;
    public const int MonsterKillReward_LuckyCoin_MaxMultipleCount = 1;
    public const float ComboTime_Base = 1f;
    public const float WaveClearTime_Boss = 30f;
    public const float WaveClearTime_Boss_Region = 30f;
    public const float TimerCondition = 5f;
    /// <summary>
    /// As a multiplier this turns 100 damage into 120, while the 1 of the reverse case below leaves
    /// it at 100.
    /// </summary>
    public const float ElementCounterDamageRate = 1.2f;
    public const float ElementCounterDamageRate_Reverse = 1f;
    public const int BossBreakCount_Target_Base = 7;
    public const int BossBreakCount_Target_Add = 3;
    public const int BossBreakCount_Target_StageBossMinusValue = 2;
    public const float BossBreakTime_Base = 3f;
    public const float SkillCommonInterval = 0.3f;
    public const float CharacterSkillInterval = 0.2f;
    /// <summary>
    /// A spawn code per wave: below 900 it indexes the stage's monsters, above it is a big wave. Every fifth stage is long.
    /// </summary>
    public static readonly ImmutableArray<int> MonsterSpawnList_NormalStage_Short = [0, 1, 0, 1, 9010, 0, 1, 0, 1, 9011];
    /// <summary>
    /// Fifteen waves in three blocks of five, each with four small waves and then a big one. The
    /// small waves use monster indices 0 and 1, then 1 and 2, then 2 and 0, so a long stage needs
    /// at least three monsters. The short list has two such blocks and needs only indices 0 and 1.
    /// </summary>
    public static readonly ImmutableArray<int> MonsterSpawnList_NormalStage_Long =
        [0, 1, 0, 1, 9010, 1, 2, 1, 2, 9121, 2, 0, 2, 0, 9202];
    /// <summary>
    /// MonsterSpawnListOf divides by this, so it must stay above 0; a value of 1 would make every
    /// stage long.
    /// </summary>
    public const int LongStageInterval = 5;
    public const int MonsterSeekRange_Normal = 5;
    public const int MonsterSeekRange_Boss = 4;
    public const int ElementStack_Fire_MaxCount = 3;
    public const int ElementStack_Water_MaxCount = 3;
    public const int ElementStack_Wind_MaxCount = 3;
    public const float KnockBackCoolTimeAddRate = 0.2f;
    public const float SpawnOffsetX_Monster = 15f;
    public const float SpawnOffsetX_BigWave = 15f;
    public const float SpawnOffsetX_Monster_DungeonEquipment = 9f;
    public const float SpawnOffsetX_BigWave_DungeonEquipment = 9f;
    public const float SpawnOffsetX_DungeonArtifact = 9f;
    public const float SpawnOffsetX_Boss = 27f;
    public const float SpawnOffsetX_EventObject_SkillScroll = 5f;
    public const float SpawnOffsetX_EventObject_BattleQuest = 5f;
    public const float SpawnOffsetX_EventObject_LuckyCoinShop = 10f;
    public const float CharacterAttackRange_Boss = 2f;
    public const float DodgeRate_K = 50f;
    public const float DodgeRate_Soften_Character = 0.5f;
    public const float DefenseRate_K = 50f;
    public const float HpRecovery_Seconds = 3f;
    /// <summary>
    /// The two bounds lie evenly around 1: 100 experience becomes 90 at the lower end and 110 at
    /// the upper.
    /// </summary>
    public const float MonsterExpRateRange_Min = 0.9f;
    public const float MonsterExpRateRange_Max = 1.1f;
    /// <summary>
    /// The four equipment lists share a pattern: the fourth digit of each id is the list's number,
    /// and the last digits run 1, 2, 4, 5, 3, 6, 7. They are not in ascending order, so do not sort
    /// them, and keep the four in step.
    /// </summary>
    public static readonly ImmutableArray<int> MonsterIndexList_Dungeon_Equipment_1 =
        [2001001, 2001002, 2001004, 2001005, 2001003, 2001006, 2001007];
    public static readonly ImmutableArray<int> MonsterIndexList_Dungeon_Equipment_2 =
        [2002001, 2002002, 2002004, 2002005, 2002003, 2002006, 2002007];
    public static readonly ImmutableArray<int> MonsterIndexList_Dungeon_Equipment_3 =
        [2003001, 2003002, 2003004, 2003005, 2003003, 2003006, 2003007];
    public static readonly ImmutableArray<int> MonsterIndexList_Dungeon_Equipment_4 =
        [2004001, 2004002, 2004004, 2004005, 2004003, 2004006, 2004007];
    /// <summary>
    /// All four artifact lists hold the same eight ids, 2009001 to 2009008. Only the order tells
    /// them apart, so sorting would make them identical.
    /// </summary>
    public static readonly ImmutableArray<int> MonsterIndexList_Dungeon_Artifact_1 =
        [2009002, 2009004, 2009006, 2009003, 2009005, 2009008, 2009007, 2009001];
    public static readonly ImmutableArray<int> MonsterIndexList_Dungeon_Artifact_2 =
        [2009004, 2009005, 2009007, 2009001, 2009002, 2009003, 2009008, 2009006];
    public static readonly ImmutableArray<int> MonsterIndexList_Dungeon_Artifact_3 =
        [2009005, 2009006, 2009002, 2009008, 2009001, 2009004, 2009003, 2009007];
    public static readonly ImmutableArray<int> MonsterIndexList_Dungeon_Artifact_4 =
        [2009008, 2009003, 2009004, 2009007, 2009006, 2009001, 2009005, 2009002];

    // In-run build: skills, battle quests and the lucky-coin shop
    public const float SpecialSkillActiveRange = 4.5f;
    public const int SkillCount_Normal_Max = 5;
    public const int SkillCount_Special_Max = 3;
    public const int SkillSelect_Buff_LuckyCoin_Effect = 1;
    public const float SkillSelect_Buff_Hp_Effect = 0.15f;
    public const int SkillSelect_Buff_Exp_Effect = 50;
    /// <summary>
    /// At 0 this buff has no chance of its own, like the two below; a raise of the rule with the
    /// same name is what gives it one.
    /// </summary>
    public const float SkillSelect_Buff_LuckyCoin_ChanceRate = 0f;
    public const float SkillSelect_Buff_Hp_ChanceRate = 0f;
    public const float SkillSelect_Buff_Exp_ChanceRate = 0f;
    public const float SkillSelect_Buff_AddSkill_ChanceRate = 0.025f;
    /// <summary>In per cent.</summary>
    public static readonly ImmutableArray<int> SkillWeight_Multiplier = [100, 100, 100, 100, 100, 100, 100, 100, 100, 100];
    public const int SkillSelect_ShuffleMaxCount = 4;
    public const int SkillSelect_ShuffleFreeCount = 1;
    public const int SkillSelect_ShuffleCostLuckyCoin = 1;
    public const float SkillSelectChanceRateModifierBySkillOptionLevel = 0.5f;
    public const int BattleQuestCount_Max = 3;
    /// <summary>
    /// With the step below, the chance runs 0.3, 0.54, 0.78 and then 1.02 over waves that bring no
    /// quest. As far as chance alone decides, the fourth such wave is therefore certain to bring
    /// one.
    /// </summary>
    public const float BattleQuestSelect_GetChanceRate = 0.3f;
    /// <summary>Added after each wave that brought no quest.</summary>
    public const float BattleQuestSelect_GetChanceRate_Add = 0.24f;
    public const int BattleQuestSelect_RerollFreeCount = 1;
    public const int BattleQuestSelect_DenyMaxCount = 1;
    public const int BattleQuestSelect_AllClearRewardExp = 0;
    public const int BattleQuestSelect_RerollCostLuckyCoin = 1;
    public const int BattleQuestSelect_SkillCountTypeMaxValue = 8;
    public const int LuckyCoinShop_OpenCostLuckyCoin = 1;
    public const int LuckyCoinShop_RefreshCostLuckyCoin = 2;
    public const int LuckyCoinShop_RefreshFreeCount = 1;
    public const int LuckyCoinShop_RefreshMaxCount = 4;
    public const int LuckyCoinShop_BaseCardCount = 4;
    public const int LuckyCoinShop_BaseCardCount_Scatter = 5;
    /// <summary>
    /// Zero is the neutral start of a sum: no extra line until the rule of this name is raised. The
    /// three AddSkillCount constants further down start the same way.
    /// </summary>
    public const int LuckyCoinShop_AddPayLine = 0;
    public const int LuckyCoinShop_ScatterCount = 5;
    public const float LuckyCoinShop_SkillCardWeightReductionRate = 0.14f;
    public const float LuckyCoinShop_SkillCardWeightReductionRate_PerAddSkillCount = 0.01f;
    /// <summary>
    /// A whole number held as a float. It is exact, as every whole number up to 16,777,216 is, so a
    /// cast to int gives 1501001 back; a larger index could be rounded.
    /// </summary>
    public const float LuckyCoinShop_SkillCardIndex = 1501001f;
    public const float LuckyCoinShop_ScatterCardIndex = 1503001f;
    /// <summary>
    /// The neutral factor: a chance multiplied by 1 stays as it is.
    /// </summary>
    public const float LuckyCoinShop_ScatterChanceRateMultiplier = 1f;
    /// <summary>
    /// Four entries, for indices 0 to 3. An index beyond that throws, so a caller has to cap a
    /// higher count first.
    /// </summary>
    public static readonly ImmutableArray<float> LuckyCoinShop_ScatterChanceRateMultiplierByScatterCount =
        [1.0f, 0.8f, 0.5f, 0.5f];
    public const int LuckyCoinShop_AddSkillCount_Row = 0;
    public const int LuckyCoinShop_AddSkillCount_Column = 0;
    public const int LuckyCoinShop_AddSkillCount_Diagonal = 0;

    // Battle contents unlocked by stage
    public const int NewbieProtection_Stage = 2;
    /// <summary>
    /// These stages are not listed in ascending order: deny comes at 2, shuffle at 3, reroll at 4
    /// and the skill-select buff at 5.
    /// </summary>
    public const int ContentsUnlockStage_BattleQuestDeny = 2;
    public const int ContentsUnlockStage_Shuffle = 3;
    public const int ContentsUnlockStage_SkillSelectBuff = 5;
    public const int ContentsUnlockStage_BattleQuestReroll = 4;

    // Debuffs
    public const int DebuffMaxCount = 3;
    public const float Debuff_Wound_Effect = 0.3f;
    public const float Debuff_Wound_Duration = 8f;
    public const float Debuff_Decay_Effect = 0.3f;
    public const float Debuff_Decay_Duration = 8f;
    public const float Debuff_Blind_Effect = 0.3f;
    public const float Debuff_Blind_Duration = 8f;
    /// <summary>
    /// Stun has a duration only; the other three debuffs also have an effect size.
    /// </summary>
    public const float Debuff_Stun_Duration = 2.5f;

    // Weather
    public const int WeatherEffect_Sunny_AddElementStackPerWave_Fire = 1;
    /// <summary>
    /// Together with the count of 1 above, this averages half a stack a wave. Rain and snow use the
    /// same pair of numbers for water and wind.
    /// </summary>
    public const float WeatherEffect_Sunny_AddElementStackPerWave_Fire_ChanceRate = 0.5f;
    public const float WeatherEffect_Sunny_HpRecoveryRate = 0.03f;
    public const int WeatherEffect_Rain_AddElementStackPerWave_Water = 1;
    public const float WeatherEffect_Rain_AddElementStackPerWave_Water_ChanceRate = 0.5f;
    public const float WeatherEffect_Rain_Accuracy = 5f;
    public const int WeatherEffect_Snow_AddElementStackPerWave_Wind = 1;
    public const float WeatherEffect_Snow_AddElementStackPerWave_Wind_ChanceRate = 0.5f;
    public const float WeatherEffect_Snow_Defense = 5f;

    /// <summary>
    /// Goes by the remainder: stage 10 leaves 0 and gets the fifteen waves, stage 7 leaves 2 and
    /// gets the ten. Stage 0 also leaves 0, so it counts as long.
    /// </summary>
    public static ImmutableArray<int> MonsterSpawnListOf(int stage) =>
        stage % LongStageInterval == 0 ? MonsterSpawnList_NormalStage_Long : MonsterSpawnList_NormalStage_Short;
}
