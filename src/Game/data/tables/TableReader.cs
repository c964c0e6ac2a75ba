/*
 * Turns one CSV table into typed rows, with the public properties of the row type as its schema.
 * Read hands the first row to MatchHeader, which pairs each header name with a property, then
 * passes each later row that has a filled cell to ReadRow, which parses it cell by cell. A wrong
 * header, row length or value ends in a TableException that names the file, line and column. No
 * state is kept between calls.
 */
using System.Globalization;
using System.Reflection;
using nietras.SeparatedValues;

namespace Ozmo.Game.Data;

/// <summary>Reads CSV into rows. An empty cell is zero, false or nothing; an array is its values between spaces.</summary>
public static class TableReader
{
    const string RowSuffix = "Data";

    /// <summary>
    /// Cuts the last four characters without checking them, so a row type's name has to end in the
    /// suffix: StageTableData gives StageTable.csv.
    /// </summary>
    public static string FileNameOf(Type rowType) => $"{rowType.Name[..^RowSuffix.Length]}.csv";

    /// <summary>The columns of a row type in the order of its file.</summary>
    public static PropertyInfo[] ColumnsOf(Type rowType) =>
        [.. rowType.GetProperties().OrderBy(column => column.DeclaringType == rowType).ThenBy(column => column.MetadataToken)];

    /// <summary>
    /// This is an iterator, so nothing is read and no error is thrown until the caller enumerates
    /// it.
    /// </summary>
    public static IEnumerable<(TRow Row, int Line)> Read<TRow>(TextReader text, string file) where TRow : TableRow, new()
    {
        // The header has to come through as an ordinary row for MatchHeader, and rows of uneven
        // length have to get past the parser so that ReadRow can report them with their place.
        using var reader = Sep.New(',').Reader(options => options with
        {
            HasHeader = false,
            Unescape = true,
            DisableColCountCheck = true,
        }).From(text);
        var columns = MatchHeader(typeof(TRow), reader.MoveNext() ? CellsOf(reader) : [], file);
        while (reader.MoveNext())
        {
            var line = reader.Current.LineNumberFrom;
            var cells = CellsOf(reader);
            if (cells.Any(cell => cell != ""))
                yield return (ReadRow<TRow>(columns, cells, file, line), line);
        }
    }

    static string[] CellsOf(SepReader reader) => reader.Current[..].ToStringsArray();

    static PropertyInfo[] MatchHeader(Type rowType, string[] header, string file)
    {
        // Matching by name lets a file order its columns freely. Names still here after the
        // removals are missing from the header, so an empty file fails too.
        var unmatched = ColumnsOf(rowType).ToDictionary(column => column.Name);
        PropertyInfo[] columns =
        [
            .. header.Select(name => unmatched.Remove(name, out var column)
                ? column
                : throw new TableException(file, 1, name, "the column is unknown or repeated")),
        ];
        return unmatched.Count == 0
            ? columns
            : throw new TableException(file, 1, unmatched.Keys.First(), "the column is missing");
    }

    static TRow ReadRow<TRow>(PropertyInfo[] columns, string[] cells, string file, int line) where TRow : new()
    {
        if (cells.Length != columns.Length)
        {
            // With 5 columns, a row of 3 cells names the fourth column, the first without a cell;
            // a row of 7 names the last.
            var place = columns[Math.Min(cells.Length, columns.Length - 1)].Name;
            throw new TableException(file, line, place, $"the row has {cells.Length} cells, not {columns.Length}");
        }
        var row = new TRow();
        // A skipped empty cell leaves the property at its initial value. Zip stops at the shorter
        // side without an error, so it relies on the length check above.
        foreach (var (column, cell) in columns.Zip(cells).Where(pair => pair.Second != ""))
        {
            try
            {
                column.SetValue(row, Parse(cell, column.PropertyType));
            }
            catch (Exception exception) when (exception is FormatException or OverflowException)
            {
                throw new TableException(file, line, column.Name, $"\"{cell}\" is no {column.PropertyType.Name}");
            }
        }
        return row;
    }

    /// <summary>
    /// A property of a new type needs its own branch: the last one returns the raw string, and
    /// SetValue would then throw an ArgumentException that ReadRow does not catch.
    /// </summary>
    static object Parse(string cell, Type type) =>
        type == typeof(int) ? ParseInt(cell)
        : type == typeof(float) ? ParseFloat(cell)
        : type == typeof(bool) ? bool.Parse(cell)
        : type == typeof(int[]) ? Array.ConvertAll(ValuesOf(cell), ParseInt)
        : type == typeof(float[]) ? Array.ConvertAll(ValuesOf(cell), ParseFloat)
        : cell;

    static string[] ValuesOf(string cell) => cell.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    static int ParseInt(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    static float ParseFloat(string text)
    {
        // NumberStyles.Float leaves out thousands separators, so "1,5" is rejected instead of
        // being read as 15.
        var value = float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);
        // float.Parse gives infinity for "1e39" and accepts "NaN"; throwing here makes ReadRow
        // report both like any other bad cell.
        return float.IsFinite(value) ? value : throw new OverflowException();
    }
}
