using System.Text.RegularExpressions;

namespace Ozmo.Dev.Checks;

/// <summary>Finds the names that the game's code spells out.</summary>
public static class SourceLiterals
{
    /// <summary>Every capture of the pattern's <c>name</c> group, with its file and line.</summary>
    public static IEnumerable<(string Name, string Place)> Matching(Regex pattern) =>
        from path in AssetFiles.Below("../src/Game", "*.cs")
        from line in File.ReadLines(path).Index()
        from match in pattern.Matches(line.Item)
        from capture in match.Groups["name"].Captures
        select (capture.Value, $"{Path.GetFileName(path)}:{line.Index + 1}");
}
