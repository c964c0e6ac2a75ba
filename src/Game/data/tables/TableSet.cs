/*
 * Loads the tables while the object is being constructed and offers their rows by Index. The first
 * block of properties creates one DataTable per row type, all from the same open function; the
 * second block only forwards to ByIndex and stores nothing. The initialisers run before the body
 * of a derived constructor, so DataTableManager can build its extra lookups there from tables that
 * already exist. If one throws, no set comes into being, and DataTableManager.Instance rethrows
 * that exception on later use because its Lazy keeps it.
 */
namespace Ozmo.Game.Data;

/// <summary>The tables in the order they are read, each with its rows by index.</summary>
public abstract class TableSet(Func<string, TextReader> open)
{
    /// <summary>
    /// The text order of these initialisers is the order of reading, so moving a line changes which
    /// of two broken tables is reported first. A new table needs a line here and, to be reached by
    /// Index like the others, one in the block below.
    /// </summary>
    public DataTable<StageTableData> StageTable { get; } = new(open);
    public DataTable<SkillTableData> SkillTable { get; } = new(open);
    public DataTable<SkillStatsTableData> SkillStatsTable { get; } = new(open);
    public DataTable<SkillOptionTableData> SkillOptionTable { get; } = new(open);
    /// <summary>
    /// The effect values are arrays, picked by rarity plus evolution level: rarity 2 at evolution
    /// level 1 reads element 3.
    /// </summary>
    public DataTable<ArtifactTableData> ArtifactTable { get; } = new(open);
    public DataTable<MonsterTableData> MonsterTable { get; } = new(open);
    public DataTable<EquipmentTableData> EquipmentTable { get; } = new(open);
    public DataTable<EquipmentOptionTableData> EquipmentOptionTable { get; } = new(open);
    public DataTable<CharacterStatsTableData> CharacterStatsTable { get; } = new(open);
    /// <summary>
    /// DataTableManager searches these rows for the first whose Effectvalue equals the Index of a
    /// weapon skill or option, so row order decides when two abilities carry the same number.
    /// </summary>
    public DataTable<AbilityTableData> AbilityTable { get; } = new(open);
    public DataTable<ChapterTableData> ChapterTable { get; } = new(open);
    /// <summary>
    /// Each Index here becomes a key of CharacterSkillToAbilityIndexDic, with the value 0 when no
    /// ability's Effectvalue matches it.
    /// </summary>
    public DataTable<CharacterSkillTableData> CharacterSkillTable { get; } = new(open);
    public DataTable<ArtifactCollectionTableData> ArtifactCollectionTable { get; } = new(open);
    public DataTable<ShopProductTableData> ShopProductTable { get; } = new(open);
    public DataTable<BattleQuestTableData> BattleQuestTable { get; } = new(open);
    public DataTable<LuckyCoinShopProductTableData> LuckyCoinShopProductTable { get; } = new(open);
    public DataTable<WaveTableData> WaveTable { get; } = new(open);
    public DataTable<MissionTableData> MissionTable { get; } = new(open);
    /// <summary>
    /// Progress should be compared with the row's Target(), not with Questvalue: for
    /// "TotalPatrolTime" a Questvalue of 30 means 1800 seconds.
    /// </summary>
    public DataTable<GuideQuestTableData> GuideQuestTable { get; } = new(open);
    public DataTable<DailyShopProductTableData> DailyShopProductTable { get; } = new(open);
    public DataTable<AltarOptionTableData> AltarOptionTable { get; } = new(open);
    public DataTable<QuestTableData> QuestTable { get; } = new(open);
    public DataTable<CharacterSkillStatsTableData> CharacterSkillStatsTable { get; } = new(open);
    public DataTable<HuntingZoneEffectTableData> HuntingZoneEffectTable { get; } = new(open);
    /// <summary>
    /// The match with an ability goes by number, as for CharacterSkillTable, so renumbering a row
    /// here also means changing the Effectvalue of the ability that carries it.
    /// </summary>
    public DataTable<CharacterSkillOptionTableData> CharacterSkillOptionTable { get; } = new(open);
    public DataTable<DiaryTableData> DiaryTable { get; } = new(open);
    public DataTable<UserLevelTableData> UserLevelTable { get; } = new(open);
    public DataTable<CharacterLevelUpTableData> CharacterLevelUpTable { get; } = new(open);
    public DataTable<CharacterPromotionTableData> CharacterPromotionTable { get; } = new(open);
    public DataTable<EquipmentUpgradeTableData> EquipmentUpgradeTable { get; } = new(open);
    public DataTable<MissionProgressTableData> MissionProgressTable { get; } = new(open);
    public DataTable<PassTableData> PassTable { get; } = new(open);
    /// <summary>
    /// Questvalue_1 is a float while the other four values are int, so a fraction can be read only
    /// for the second condition.
    /// </summary>
    public DataTable<StarQuestTableData> StarQuestTable { get; } = new(open);
    public DataTable<StarQuestRewardProgressTableData> StarQuestRewardProgressTable { get; } = new(open);
    public DataTable<ArtifactUpgradeTableData> ArtifactUpgradeTable { get; } = new(open);
    public DataTable<AltarUpgradeTableData> AltarUpgradeTable { get; } = new(open);
    public DataTable<DungeonEquipmentTableData> DungeonEquipmentTable { get; } = new(open);
    public DataTable<DungeonArtifactTableData> DungeonArtifactTable { get; } = new(open);
    public DataTable<DungeonGoldTableData> DungeonGoldTable { get; } = new(open);
    public DataTable<ArtifactCollectionLevelTableData> ArtifactCollectionLevelTable { get; } = new(open);
    public DataTable<DailyRewardTableData> DailyRewardTable { get; } = new(open);
    public DataTable<RankingTierTableData> RankingTierTable { get; } = new(open);
    public DataTable<DiaryContentsTableData> DiaryContentsTable { get; } = new(open);
    /// <summary>
    /// This table has no counterpart in the block below: DataTableManager keys it by the text of
    /// the code, Giftcodeuid, in its constructor.
    /// </summary>
    public DataTable<GiftcodeTableData> GiftcodeTable { get; } = new(open);

    /// <summary>
    /// The key, here and in the properties that follow, is the value of the row's Index column and
    /// not its position in the file.
    /// </summary>
    public IReadOnlyDictionary<int, StageTableData> StageTableDic => StageTable.ByIndex;
    public IReadOnlyDictionary<int, SkillTableData> SkillTableDic => SkillTable.ByIndex;
    /// <summary>
    /// The key is the stat row's own Index, not the skill's. One skill can have several rows, so
    /// its stats are found by filtering on Skillindex.
    /// </summary>
    public IReadOnlyDictionary<int, SkillStatsTableData> SkillStatsTableDic => SkillStatsTable.ByIndex;
    /// <summary>
    /// The key is the card's Index; the skill that the card belongs to is in Skillindex.
    /// </summary>
    public IReadOnlyDictionary<int, SkillOptionTableData> SkillOptionTableDic => SkillOptionTable.ByIndex;
    public IReadOnlyDictionary<int, ArtifactTableData> ArtifactTableDic => ArtifactTable.ByIndex;
    public IReadOnlyDictionary<int, MonsterTableData> MonsterTableDic => MonsterTable.ByIndex;
    public IReadOnlyDictionary<int, EquipmentTableData> EquipmentTableDic => EquipmentTable.ByIndex;
    public IReadOnlyDictionary<int, EquipmentOptionTableData> EquipmentOptionTableDic => EquipmentOptionTable.ByIndex;
    public IReadOnlyDictionary<int, CharacterStatsTableData> CharacterStatsTableDic => CharacterStatsTable.ByIndex;
    /// <summary>
    /// The two ability dictionaries of DataTableManager hold keys for this one, except for 0, which
    /// there stands for no match.
    /// </summary>
    public IReadOnlyDictionary<int, AbilityTableData> AbilityTableDic => AbilityTable.ByIndex;
    public IReadOnlyDictionary<int, ChapterTableData> ChapterTableDic => ChapterTable.ByIndex;
    public IReadOnlyDictionary<int, CharacterSkillTableData> CharacterSkillTableDic => CharacterSkillTable.ByIndex;
    public IReadOnlyDictionary<int, ArtifactCollectionTableData> ArtifactCollectionTableDic => ArtifactCollectionTable.ByIndex;
    public IReadOnlyDictionary<int, ShopProductTableData> ShopProductTableDic => ShopProductTable.ByIndex;
    public IReadOnlyDictionary<int, BattleQuestTableData> BattleQuestTableDic => BattleQuestTable.ByIndex;
    public IReadOnlyDictionary<int, LuckyCoinShopProductTableData> LuckyCoinShopProductTableDic =>
        LuckyCoinShopProductTable.ByIndex;
    public IReadOnlyDictionary<int, WaveTableData> WaveTableDic => WaveTable.ByIndex;
    public IReadOnlyDictionary<int, MissionTableData> MissionTableDic => MissionTable.ByIndex;
    /// <summary>
    /// Order is a column apart from the key, so the sequence of the goals cannot be read off the
    /// Index.
    /// </summary>
    public IReadOnlyDictionary<int, GuideQuestTableData> GuideQuestTableDic => GuideQuestTable.ByIndex;
    public IReadOnlyDictionary<int, DailyShopProductTableData> DailyShopProductTableDic => DailyShopProductTable.ByIndex;
    public IReadOnlyDictionary<int, AltarOptionTableData> AltarOptionTableDic => AltarOptionTable.ByIndex;
    public IReadOnlyDictionary<int, QuestTableData> QuestTableDic => QuestTable.ByIndex;
    /// <summary>
    /// As with SkillStatsTableDic, the key is the stat row's Index, and the weapon skill is named
    /// by Characterskillindex.
    /// </summary>
    public IReadOnlyDictionary<int, CharacterSkillStatsTableData> CharacterSkillStatsTableDic => CharacterSkillStatsTable.ByIndex;
    public IReadOnlyDictionary<int, HuntingZoneEffectTableData> HuntingZoneEffectTableDic => HuntingZoneEffectTable.ByIndex;
    public IReadOnlyDictionary<int, CharacterSkillOptionTableData> CharacterSkillOptionTableDic =>
        CharacterSkillOptionTable.ByIndex;
    public IReadOnlyDictionary<int, DiaryTableData> DiaryTableDic => DiaryTable.ByIndex;
    public IReadOnlyDictionary<int, UserLevelTableData> UserLevelTableDic => UserLevelTable.ByIndex;
    /// <summary>
    /// The row has no level column of its own beside its cost, so the Index is what tells the
    /// levels apart.
    /// </summary>
    public IReadOnlyDictionary<int, CharacterLevelUpTableData> CharacterLevelUpTableDic => CharacterLevelUpTable.ByIndex;
    public IReadOnlyDictionary<int, CharacterPromotionTableData> CharacterPromotionTableDic => CharacterPromotionTable.ByIndex;
    public IReadOnlyDictionary<int, EquipmentUpgradeTableData> EquipmentUpgradeTableDic => EquipmentUpgradeTable.ByIndex;
    /// <summary>
    /// Daily and weekly steps share this dictionary. Type tells the two tracks apart and Order is
    /// separate from the key, so a track has to be filtered out first.
    /// </summary>
    public IReadOnlyDictionary<int, MissionProgressTableData> MissionProgressTableDic => MissionProgressTable.ByIndex;
    public IReadOnlyDictionary<int, PassTableData> PassTableDic => PassTable.ByIndex;
    public IReadOnlyDictionary<int, StarQuestTableData> StarQuestTableDic => StarQuestTable.ByIndex;
    public IReadOnlyDictionary<int, StarQuestRewardProgressTableData> StarQuestRewardProgressTableDic =>
        StarQuestRewardProgressTable.ByIndex;
    public IReadOnlyDictionary<int, ArtifactUpgradeTableData> ArtifactUpgradeTableDic => ArtifactUpgradeTable.ByIndex;
    public IReadOnlyDictionary<int, AltarUpgradeTableData> AltarUpgradeTableDic => AltarUpgradeTable.ByIndex;
    /// <summary>
    /// One row holds the monster lists of all four elements, so a level is looked up once and the
    /// element then picks the property.
    /// </summary>
    public IReadOnlyDictionary<int, DungeonEquipmentTableData> DungeonEquipmentTableDic => DungeonEquipmentTable.ByIndex;
    public IReadOnlyDictionary<int, DungeonArtifactTableData> DungeonArtifactTableDic => DungeonArtifactTable.ByIndex;
    public IReadOnlyDictionary<int, DungeonGoldTableData> DungeonGoldTableDic => DungeonGoldTable.ByIndex;
    public IReadOnlyDictionary<int, ArtifactCollectionLevelTableData> ArtifactCollectionLevelTableDic =>
        ArtifactCollectionLevelTable.ByIndex;
    public IReadOnlyDictionary<int, DailyRewardTableData> DailyRewardTableDic => DailyRewardTable.ByIndex;
    public IReadOnlyDictionary<int, RankingTierTableData> RankingTierTableDic => RankingTierTable.ByIndex;
    /// <summary>
    /// The key is the illustration row's Index; the kind of diary entry is in Diaryindex, and
    /// several rows can share it.
    /// </summary>
    public IReadOnlyDictionary<int, DiaryContentsTableData> DiaryContentsTableDic => DiaryContentsTable.ByIndex;
}
