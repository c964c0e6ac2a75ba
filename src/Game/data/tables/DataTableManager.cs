using System.Collections.Frozen;

namespace Ozmo.Game.Data;

/// <summary>All of the game's content. It never changes, so it is read once for the process and needs no scene.</summary>
public sealed class DataTableManager : TableSet
{
    static readonly Lazy<DataTableManager> Shipped = new(() => new(OpenShipped));

    /// <param name="open">Opens a table's file by its name.</param>
    /// <exception cref="TableException">A table is missing or broken.</exception>
    public DataTableManager(Func<string, TextReader> open) : base(open)
    {
        GiftcodeTableDic = GiftcodeTable.KeyedBy(nameof(GiftcodeTableData.Giftcodeuid), row => row.Giftcodeuid);
        CharacterSkillToAbilityIndexDic = AbilitiesCarrying(CharacterSkillTable.dataArray);
        CharacterSkillOptionToAbilityIndexDic = AbilitiesCarrying(CharacterSkillOptionTable.dataArray);
    }

    /// <exception cref="TableException">A table is missing or broken.</exception>
    public static DataTableManager Instance => Shipped.Value;

    public IReadOnlyDictionary<string, GiftcodeTableData> GiftcodeTableDic { get; }

    /// <summary>The factor on the hero's damage and HP, by in-run level.</summary>
    public IReadOnlyDictionary<int, float> CharacterLevelMultiplierDic { get; } =
        ByRunLevel(0, level => (level - 1) * GameRule.CharacterLevelAddRate + 1);

    /// <summary>The experience from an in-run level to the next.</summary>
    public IReadOnlyDictionary<int, float> CharacterLevelExpDic { get; } =
        ByRunLevel(1, level => GameRule.CharacterLevelUpExp_Base + GameRule.CharacterLevelUpExp_Add * (level - 1));

    /// <summary>The ability that stands for each weapon skill, or 0.</summary>
    public IReadOnlyDictionary<int, int> CharacterSkillToAbilityIndexDic { get; }

    /// <summary>The random ability that carries each weapon-skill option, or 0.</summary>
    public IReadOnlyDictionary<int, int> CharacterSkillOptionToAbilityIndexDic { get; }

    public static string PathOf(string fileName) => AssetFiles.PathOf(Path.Combine("tables", fileName));

    public static TextReader OpenShipped(string fileName)
    {
        try
        {
            return File.OpenText(PathOf(fileName));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new TableException($"{fileName}: {exception.Message}");
        }
    }

    static FrozenDictionary<int, float> ByRunLevel(int first, Func<int, float> valueAt) =>
        Enumerable.Range(first, GameRule.CharacterMaxLevel + 1).ToFrozenDictionary(level => level, valueAt);

    FrozenDictionary<int, int> AbilitiesCarrying(IEnumerable<TableRow> rows) =>
        rows.ToFrozenDictionary(
            row => row.Index,
            row => Array.Find(AbilityTable.dataArray, ability => ability.Effectvalue == row.Index)?.Index ?? 0);
}
