using System.Collections;
using System.Collections.Frozen;

namespace Ozmo.Game.Data;

/// <summary>One table: its rows in the order of the file, which decides draws, and by index.</summary>
public sealed class DataTable<TRow> : IEnumerable<TRow> where TRow : TableRow, new()
{
    readonly List<int> lines = [];

    /// <param name="open">Opens a table's file by its name.</param>
    public DataTable(Func<string, TextReader> open)
    {
        using var text = open(FileName);
        var rows = new List<TRow>();
        foreach (var (row, line) in TableReader.Read<TRow>(text, FileName))
        {
            rows.Add(row);
            lines.Add(line);
        }
        dataArray = [.. rows];
        ByIndex = KeyedBy(nameof(TableRow.Index), row => row.Index);
    }

    public string FileName { get; } = TableReader.FileNameOf(typeof(TRow));

    public TRow[] dataArray { get; }

    public IReadOnlyDictionary<int, TRow> ByIndex { get; }

    public IEnumerator<TRow> GetEnumerator() => dataArray.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>The rows by a column that must be filled in and unique.</summary>
    public IReadOnlyDictionary<TKey, TRow> KeyedBy<TKey>(string column, Func<TRow, TKey> keyOf) where TKey : notnull
    {
        var rows = new Dictionary<TKey, TRow>();
        foreach (var (row, line) in dataArray.Zip(lines))
        {
            var key = keyOf(row);
            if (key is "")
                throw new TableException(FileName, line, column, "the key is empty");
            if (!rows.TryAdd(key, row))
                throw new TableException(FileName, line, column, $"the key {key} is used twice");
        }
        return rows.ToFrozenDictionary();
    }
}
