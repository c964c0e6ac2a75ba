using nietras.SeparatedValues;

namespace Ozmo.Game.Data;

/// <summary>One key with its text in each language, and where it was written.</summary>
public sealed record TextEntry(string Key, IReadOnlyDictionary<Language, string> Texts, string File, int Line);

/// <summary>Reads the text files: CSV with a key and a column for each language.</summary>
public static class TextFile
{
    static readonly SepReaderOptions Options = Sep.New(',').Reader() with { Unescape = true, DisableColCountCheck = true };

    public static IEnumerable<TextEntry> ReadShipped() =>
        AssetFiles.Below("text", "*.csv").SelectMany(path => Parse(Path.GetFileName(path), File.ReadAllText(path)));

    public static List<TextEntry> Parse(string fileName, string csv)
    {
        var entries = new List<TextEntry>();
        using var reader = Options.FromText(csv);
        foreach (var row in reader)
        {
            if (row.Span.IsWhiteSpace())
                continue;
            if (row.ColCount != Language.All.Count + 1)
                throw new InvalidDataException($"{fileName} line {row.LineNumberFrom}: not a key and three texts");
            var texts = new Dictionary<Language, string>();
            foreach (var language in Language.All)
                texts[language] = row[language.Code].ToString().Replace("\\n", "\n");
            entries.Add(new(row["key"].ToString(), texts, fileName, row.LineNumberFrom));
        }
        return entries;
    }
}
