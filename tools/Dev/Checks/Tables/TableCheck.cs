using System.Runtime.CompilerServices;

namespace Ozmo.Dev.Checks;

/// <summary>A pass over the tables, written as a list of things that must hold.</summary>
public abstract class TableCheck : IContentCheck
{
    readonly List<string> problems = [];

    public DataTableManager Tables { get; set; } = DataTableManager.Instance;

    public IEnumerable<string> FindProblems()
    {
        problems.Clear();
        try
        {
            Check();
        }
        catch (KeyNotFoundException exception)
        {
            Report($"cannot go on without a row: {exception.Message}");
        }
        return [.. problems];
    }

    protected IEnumerable<TableRow> AllRows =>
        typeof(TableSet).GetProperties().Select(property => property.GetValue(Tables))
            .OfType<IEnumerable<TableRow>>().SelectMany(rows => rows);

    protected abstract void Check();

    protected void Report(string problem) => problems.Add(problem);

    protected void Require(bool holds, string rule)
    {
        if (!holds)
            Report(rule);
    }

    /// <summary>Without a rule in words, the report quotes the condition.</summary>
    protected void Each<TRow>(
        IEnumerable<TRow> rows, Func<TRow, bool> holds, [CallerArgumentExpression(nameof(holds))] string rule = "")
        where TRow : TableRow
    {
        foreach (var row in rows.Where(row => !holds(row)))
            Report($"{TableReader.FileNameOf(typeof(TRow))}, row {row.Index}: {rule}");
    }

    protected void HasRows<TRow>(DataTable<TRow> table, params IEnumerable<int> indices) where TRow : TableRow, new()
    {
        foreach (var index in indices.Where(index => !table.ByIndex.ContainsKey(index)))
            Report($"{table.FileName} has no row {index}");
    }

    protected void Rising<TRow>(IEnumerable<TRow> rows, Func<TRow, float> valueOf, string column) where TRow : TableRow =>
        Each(rows.Zip(rows.Skip(1)).Where(pair => valueOf(pair.Second) <= valueOf(pair.First)).Select(pair => pair.Second),
            _ => false, $"{column} must rise");

    protected static IEnumerable<int> Through(int first, int last) => Enumerable.Range(first, last - first + 1);

    /// <summary>Whether a skill is one of the 32 with a class of its own, and not a plain bonus or an item.</summary>
    protected static bool IsCoded(SkillTableData skill) => skill.Element <= 4 && skill.Index % 100 <= 12;
}
