namespace Ozmo.Dev.Sounds;

/// <summary>A line of a sound script: a word, then <c>key=value</c> settings and plain words in any order.</summary>
public sealed class ScriptLine
{
    readonly Dictionary<string, string> _settings = [];
    readonly string _place;

    public ScriptLine(string text, string place)
    {
        var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        (Word, _place) = (words[0], place);
        Text = string.Join(' ', words.Skip(1).Where(word => !word.Contains('=')));
        foreach (var setting in words.Select(word => word.Split('=')).Where(sides => sides.Length == 2))
            _settings.Add(setting[0], setting[1]);
    }

    public string Word { get; }

    /// <summary>What is left of the line without its first word and its settings.</summary>
    public string Text { get; }

    /// <summary>The indented lines below this one.</summary>
    public List<ScriptLine> Children { get; } = [];

    public string? this[string key] => _settings.GetValueOrDefault(key);

    /// <summary>The unindented lines of a script, each with its children. A line that starts with # is a comment.</summary>
    public static List<ScriptLine> Read(string path)
    {
        var blocks = new List<ScriptLine>();
        foreach (var (index, text) in File.ReadLines(path).Index())
        {
            if (string.IsNullOrWhiteSpace(text) || text.TrimStart().StartsWith('#'))
                continue;
            (text[0] == ' ' ? blocks[^1].Children : blocks).Add(new(text, $"{Path.GetFileName(path)}:{index + 1}"));
        }
        return blocks;
    }

    public float Number(string key, float fallback = 0) => this[key] is { } value ? float.Parse(value) : fallback;

    public Curve? Curve(string key) => this[key] is { } value ? new([.. value.Split('>').Select(float.Parse)]) : null;

    public InvalidDataException Fault(string message) => new($"{_place}: {message}");
}

/// <summary>A positive value that slides through evenly spaced points, by equal ratios, as pitch is heard.</summary>
public sealed class Curve(float[] points)
{
    public float At(float progress)
    {
        var place = Math.Clamp(progress, 0, 1) * (points.Length - 1);
        var (from, to) = (points[(int)place], points[(int)MathF.Ceiling(place)]);
        return from * MathF.Pow(to / from, place % 1);
    }
}
