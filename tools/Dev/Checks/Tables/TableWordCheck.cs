/*
 * Compares the text columns of the tables with lists of allowed words and reports each cell that
 * holds anything else. Some lists are written out here, and others come from the names of the
 * enums, so a new enum member is accepted without a change here. Check first tests the reward and
 * cost columns of all tables, then goes through battle, skills, growth and lobby. All of it ends
 * in Words, which finds columns by reflection from the start of their names.
 */
namespace Ozmo.Dev.Checks;

/// <summary>Every fixed word and stat name is spelt exactly, since the game silently ignores one that is not.</summary>
public sealed class TableWordCheck : TableCheck
{
    /// <summary>
    /// Numbered spells out SkillCount_TargetElement_1 to SkillCount_TargetElement_5. A new goal has
    /// to be added here by hand, or its rows are reported.
    /// </summary>
    static readonly string[] BattleQuestGoals =
    [
        "Null", .. Numbered("SkillCount_TargetElement_", 5), "SkillCount_Special", "LuckyCoin_OwnCount", "SkillLevel_MaxLevel",
        "SkillElementCount", "ComboCount_Max", "LevelUpCount", "DodgeCount", "CriticalCount", "CriticalCount_Skill",
        "KnockBackCount", "InstantDeathCount", "ExecutionCount", "DebuffCount_Wound", "DebuffCount_Decay", "DebuffCount_Blind",
        "DebuffCount_Stun", "LuckyCoin_GetCount", "ElementStackConsumeCount_Fire", "ElementStackConsumeCount_Water",
        "ElementStackConsumeCount_Wind", "SkillSelect_ShuffleCount", "LuckyCoinShop_FlipCount", "LuckyCoinShop_RefreshCount",
        "LuckyCoinShop_OpenCount_Scatter", "LuckyCoinShop_WinCount_Scatter", "LuckyCoinShop_WinCount_Skill",
    ];

    static readonly string[] StarConditions =
    [
        "ClearTime", "RemainHpRate", "SkillLevel_Max", "BattleQuestClearCount", "LuckyCoinShopSkillGetCount",
        "Limit_NoSpecialSkill", "NoSkillElement_Fire", "NoSkillElement_Water", "NoSkillElement_Wind", "NoSkillElement_Neutral",
        "Limit_NoSkillSelectShuffle", "Limit_NoBattleQuestSelectDeny", "Limit_NoBattleQuestSelectReroll",
        "Limit_NoLuckyCoinShopRefresh",
    ];

    static readonly string[] GuideQuestGoals =
    [
        "CharacterLevel", "CharacterPromotionLevel", "NormalStageClear", "StarQuestRewardClaim", "NormalQuestClearCount",
        "CharacterAbilityTotalLevel", "ArtifactEvolutionCount", "BookCount_Total", "ArtifactGetCount", "EquipmentGetCount",
        "EquipmentMergeCount", "NormalQuestGetCount", "TotalPatrolTime", "DailyShopPurchaseCount", "ArtifactDeckCount",
        "EquipmentDeckCount",
    ];

    /// <summary>The game finds these skills by their index; their effect is only a label.</summary>
    static readonly int[] SkillsReadByIndex = [.. Through(5501, 5511), 5513, 5514, .. Through(5522, 5524)];

    /// <summary>
    /// The empty word is allowed because a row may leave a reward or cost column unused. It also
    /// lets an empty Producttype pass in the shop tables.
    /// </summary>
    static readonly string[] Resources = ["", .. Enum.GetNames<ResType>()];
    static readonly string[] HeroStats = Enum.GetNames<StatsType_Character>();
    static readonly string[] SkillStats = Enum.GetNames<SkillStatsType>();
    static readonly string[] WeaponStats = Enum.GetNames<CharacterSkillStatsType>();
    static readonly string[] Rules = Enum.GetNames<GameRuleValue>();

    protected override void Check()
    {
        // Runs over all rows, since tables without such a column simply yield nothing.
        // Packagerewardtype needs its own turn because the prefix must stand at the start of the
        // name.
        foreach (var prefix in (string[])["Rewardtype", "Costtype", "Packagerewardtype"])
            Words(AllRows, prefix, Resources);
        CheckBattleWords();
        CheckSkillWords();
        CheckGrowthWords();
        CheckLobbyWords();
    }

    void CheckBattleWords()
    {
        // The second argument is a prefix, so any other column of the table that begins with Type
        // would be held to these words too.
        Words(Tables.MonsterTable, "Type", "Normal", "StageBoss", "RegionBoss");
        Words(Tables.BattleQuestTable, "Questtype", BattleQuestGoals);
        Words(Tables.StarQuestTable, "Questtype", StarConditions);
        Words(Tables.LuckyCoinShopProductTable, "Type", "Item", "Symbol", "Scatter");
        Words(Tables.LuckyCoinShopProductTable, "Gamemode", "All", "Normal", "Dungeon");
        Words(Tables.LuckyCoinShopProductTable, "Effecttype",
            "Heal", "GetExp", "GetLuckyCoin", "AddClearTime", "GetSkill", "Scatter");
    }

    void CheckSkillWords()
    {
        Words(Tables.SkillTable, "Type", "Normal", "Special", "Item");
        Words(Tables.SkillTable, "Activetype", "Active", "Active_Duration", "Passive");
        // Only normal skills are held to these tags; the Tag of a special or item skill goes
        // unchecked.
        Words(Tables.SkillTable.Where(row => row.Type == "Normal"), "Tag", "Single", "Multiple", "Growth", "Dot", "AOE");
        Words(Tables.SkillTable.Where(row => row.Type == "Item"), "Effecttype",
            "GetExp", "DamageRate_Multiply", "HpMaxRate_Multiply");
        // Leaves out skills whose effect is not read from this column: those with a class of their
        // own, and those found by index. Skill 5515, for example, is in neither group, so if it is
        // Special its effect must be a real word.
        Words(Tables.SkillTable.Where(row => row.Type == "Special" && !IsCoded(row) && !SkillsReadByIndex.Contains(row.Index)),
            "Effecttype", [.. SkillStats, "ElementStack_All", "GetLuckyCoin_Level_3", "GetLuckyCoin_Level_5"]);
        Words(Tables.SkillStatsTable, "Effecttype", SkillStats);
        // Covers both Effecttype_0 and Effecttype_1. An option with a single effect leaves the
        // other empty, hence the extra empty word.
        Words(Tables.SkillOptionTable, "Effecttype", ["", .. SkillStats]);
        // Numbered adds TargetSkillElementCount_1 to TargetSkillElementCount_3.
        Words(Tables.SkillOptionTable, "Conditiontype",
            ["Null", "TargetSkillOption", "SkillElementCount", .. Numbered("TargetSkillElementCount_", 3)]);
        Words(Tables.CharacterSkillTable, "Type", "Base", "Normal", "Buff");
        // Rows of two tables can share one call, because Words separates them by type again and
        // names the right file in each report.
        Words([.. Tables.CharacterSkillStatsTable, .. Tables.CharacterSkillOptionTable], "Effecttype", WeaponStats);
    }

    void CheckGrowthWords()
    {
        // The tables gathered here have different row types but draw on the same set of hero
        // stats.
        TableRow[] heroBonuses =
        [
            .. Tables.CharacterStatsTable, .. Tables.CharacterPromotionTable, .. Tables.RankingTierTable,
            .. Tables.EquipmentTable, .. Tables.EquipmentOptionTable, .. Tables.ArtifactCollectionLevelTable,
        ];
        Words(heroBonuses, "Effecttype", HeroStats);
        Words(Tables.ArtifactTable, "Effecttype", ["Special", .. HeroStats]);
        Words(Tables.EquipmentOptionTable, "Type", "Normal", "Special");
        Words(Tables.EquipmentOptionTable.Where(row => row.Type == "Special"), "Effecttype", Rules);
        // The allowed effects depend on Type, so Type itself has to be checked: a misspelt one
        // would slip past the filters for Utility and CharacterSkill below.
        Words(Tables.AbilityTable, "Type", "Random", "Utility", "CharacterSkill");
        Words(Tables.AbilityTable.Where(row => row.Type == "Random"), "Effecttype", HeroStats);
        Words(Tables.AbilityTable.Where(row => row.Type == "Utility"), "Effecttype", Rules);
        Words(Tables.AbilityTable.Where(row => row.Type == "CharacterSkill"), "Effecttype", "CharacterSkill");
        Words(Tables.AbilityTable.Where(row => row.Type != "Random"), "Tabtype", "Normal");
    }

    void CheckLobbyWords()
    {
        Words(Tables.GuideQuestTable, "Questtype", GuideQuestGoals);
        Words(Tables.MissionProgressTable, "Type", "Daily", "Weekly");
        Words(Tables.DiaryTable, "Tagtype", "Normal", "Growth");
        Words(Tables.DailyShopProductTable, "Type", "Ad", "Normal");
        Words(Tables.DailyShopProductTable, "Producttype", Resources);
        // The two gacha words are the kinds that the tutorial check expects of its forced draws,
        // so they must be spelt alike in both places.
        Words(Tables.ShopProductTable, "Producttype", ["EquipmentGacha", "ArtifactGacha", .. Resources]);
        Words(Tables.GiftcodeTable, "Conditiontype", "Null", "LinkAccount", "SetNickname", "StageClear");
    }

    /// <summary>Every column whose name begins with the prefix holds one of the words.</summary>
    void Words(IEnumerable<TableRow> rows, string prefix, params string[] words)
    {
        // Grouping by the runtime type lets a mixed list work, as each group is read through the
        // columns of its own class.
        foreach (var table in rows.GroupBy(row => row.GetType()))
        {
            // Matches the prefix with exact case, so Effecttype finds Effecttype_0 as well.
            // Matching columns must hold strings, or the cast throws an exception that
            // FindProblems does not catch. A null cell is in no list, and is reported as an empty
            // word.
            var faults =
                from column in table.Key.GetProperties()
                where column.Name.StartsWith(prefix, StringComparison.Ordinal)
                from row in table
                let word = (string)column.GetValue(row)!
                where !words.Contains(word)
                select $"{TableReader.FileNameOf(table.Key)}, row {row.Index}: {column.Name} cannot be \"{word}\"";
            foreach (var fault in faults)
                Report(fault);
        }
    }

    static IEnumerable<string> Numbered(string prefix, int last) => Through(1, last).Select(number => prefix + number);
}
