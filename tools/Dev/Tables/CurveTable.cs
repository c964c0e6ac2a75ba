using System.Globalization;

namespace Ozmo.Dev.Tables;

/// <summary>The text of one table that is written from formulas.</summary>
public sealed record CurveTable(string FileName, string Text)
{
    public static IEnumerable<CurveTable> All() => [.. BattleCurves.Tables(), .. GrowthCurves.Tables(), .. RewardCurves.Tables()];

    public string Path => DataTableManager.PathOf(FileName);

    public bool IsUpToDate => File.Exists(Path) && File.ReadAllText(Path) == Text;

    public static CurveTable Of<TRow>(int first, int last, Func<int, TRow> rowAt) where TRow : TableRow
    {
        var columns = TableReader.ColumnsOf(typeof(TRow));
        var rows = Enumerable.Range(first, last - first + 1).Select(rowAt)
            .Select(row => columns.Select(column => Cell(column.GetValue(row))));
        var lines = rows.Prepend(columns.Select(column => column.Name)).Select(cells => string.Join(',', cells) + "\n");
        return new(TableReader.FileNameOf(typeof(TRow)), string.Concat(lines));
    }

    /// <summary>A price or reward as a player would like to read it: whole, and of three digits at most.</summary>
    public static int Amount(double value)
    {
        var unit = Math.Pow(10, Math.Max(0, Math.Floor(Math.Log10(value)) - 2));
        return checked((int)(Math.Round(value / unit) * unit));
    }

    public static float Factor(double value) => value >= 100 ? Amount(value) : (float)Math.Round(value, 2);

    /// <summary>The choice whose turn it is at a row, counting from row 1.</summary>
    public static T InTurn<T>(IReadOnlyList<T> choices, int row) => choices[(row - 1) % choices.Count];

    static string Cell(object? value) => value is Array values
        ? string.Join(' ', values.Cast<object>().Select(Cell))
        : Convert.ToString(value, CultureInfo.InvariantCulture)!;
}
