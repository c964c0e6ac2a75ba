/*
 * Turns the effect columns of the stat tables into typed lookups, once, so that StatsManager can
 * compare enum values. Each dictionary is filled while the object is constructed: ByIndex keys the
 * rows by Index, and a lambda resolves the effect names through StatOf. The result is a snapshot,
 * so a row changed in these effect columns afterwards is not seen in a StatEffect.
 */
using System.Collections.Frozen;

namespace Ozmo.Game.Battle;

/// <summary>A table's effect type and value, with the name resolved.</summary>
readonly record struct StatEffect(StatsType_Character Stat, float Value);

/// <summary>The effects of every table that gives the hero stats, by row, so that a total compares no names.</summary>
sealed class StatEffects(DataTableManager tables)
{
    /// <summary>
    /// Built once, when the class is initialised, so the tables must be loaded in DataTableManager
    /// by then.
    /// </summary>
    public static StatEffects Shipped { get; } = new(DataTableManager.Instance);

    public FrozenDictionary<int, (StatEffect First, StatEffect Second)> Promotion { get; } = ByIndex(
        tables.CharacterPromotionTable.dataArray,
        row => (Of(row.Effecttype_0, row.Effectvalue_0), Of(row.Effecttype_1, row.Effectvalue_1)));

    public FrozenDictionary<int, (StatEffect First, StatEffect Second)> RankingTier { get; } = ByIndex(
        tables.RankingTierTable.dataArray,
        row => (Of(row.Effecttype_0, row.Effectvalue_0), Of(row.Effecttype_1, row.Effectvalue_1)));

    public FrozenDictionary<int, (StatEffect First, StatEffect Second)> CollectionLevel { get; } = ByIndex(
        tables.ArtifactCollectionLevelTable.dataArray,
        row => (Of(row.Effecttype_0, row.Effectvalue_0), Of(row.Effecttype_1, row.Effectvalue_1)));

    /// <summary>
    /// PerLevel and PerMilestone are amounts for one step; StatsManager multiplies them by the
    /// part's level and by its count of milestones.
    /// </summary>
    public FrozenDictionary<int, Item> Equipment { get; } = ByIndex(
        tables.EquipmentTable.dataArray,
        row => new Item(
            row.Part,
            Of(row.Effecttype_0, row.Effectvalue_0),
            Of(row.Effecttype_1, row.Effectvalue_1),
            Of(row.Effecttype_Upgrade_0, row.Effectvalue_Upgrade_0),
            Of(row.Effecttype_Upgrade_1, row.Effectvalue_Upgrade_1)));

    /// <summary>
    /// The row is kept because its values are arrays by grade, and the grade is known only from the
    /// hero's own record. IsSpecial marks the artifacts that are matched by index and not by Stat.
    /// </summary>
    public FrozenDictionary<int, Relic> Artifact { get; } = ByIndex(
        tables.ArtifactTable.dataArray,
        row => new Relic(row, StatOf(row.Effecttype_Base), StatOf(row.Effecttype), row.Effecttype == "Special"));

    public FrozenDictionary<int, StatEffect> EquipmentOption { get; } =
        ByIndex(tables.EquipmentOptionTable.dataArray, row => Of(row.Effecttype, row.Effectvalue));

    public FrozenDictionary<int, StatEffect> Ability { get; } =
        ByIndex(tables.AbilityTable.dataArray, row => Of(row.Effecttype, row.Effectvalue));

    public FrozenDictionary<int, StatEffect> Skill { get; } =
        ByIndex(tables.SkillTable.dataArray, row => Of(row.Effecttype, row.Effectvalue));

    /// <summary>The stat of exactly that name, or none.</summary>
    public static StatsType_Character StatOf(string name) => CommonClass.ParseEnumExact<StatsType_Character>(name);

    static StatEffect Of(string name, float value) => new(StatOf(name), value);

    /// <summary>
    /// The indexer of the result throws for an index that the table lacks.
    /// </summary>
    static FrozenDictionary<int, T> ByIndex<TRow, T>(IEnumerable<TRow> rows, Func<TRow, T> effects) where TRow : TableRow =>
        rows.ToFrozenDictionary(row => row.Index, effects);

    public sealed record Item(int Part, StatEffect First, StatEffect Second, StatEffect PerLevel, StatEffect PerMilestone);

    public sealed record Relic(ArtifactTableData Row, StatsType_Character BaseStat, StatsType_Character Stat, bool IsSpecial);
}
