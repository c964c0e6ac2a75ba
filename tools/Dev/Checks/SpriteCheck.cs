/*
 * Looks for sprites that are asked for but not drawn, and for svg files that double each other.
 * Names come from code, through LiteralSprite, and from the ResType values; Sharing groups the
 * files by name and then by content.
 */
using System.Text.RegularExpressions;

namespace Ozmo.Dev.Checks;

/// <summary>Every sprite that code names is drawn, and no two art files share a name or a picture.</summary>
public sealed partial class SpriteCheck : IContentCheck
{
    public IEnumerable<string> FindProblems()
    {
        var files = AssetFiles.Below("art", "*.svg").ToList();
        return
        [
            .. SourceLiterals.Matching(LiteralSprite()).Where(use => Sprites.Find(use.Name) == null)
                .Select(use => $"{use.Place}: no sprite {use.Name}"),
            .. Enum.GetValues<ResType>().Where(kind => kind != ResType.Null && ResourceManager.GetSprite_Res(kind) == null)
                .Select(kind => $"no sprite for the resource {kind}"),
            .. Sharing(files, Path.GetFileName).Select(same => $"{same} have the same name"),
            .. Sharing(files, File.ReadAllText).Select(same => $"{same} are the same picture"),
        ];
    }

    /// <summary>
    /// Pictures count as the same only when their text matches character for character.
    /// </summary>
    static IEnumerable<string> Sharing(List<string> files, Func<string, string?> trait) =>
        from same in files.GroupBy(trait)
        where same.Count() > 1
        select string.Join(" and ", same.Select(path => Path.GetRelativePath(AssetFiles.PathOf("art"), path)));

    /// <summary>
    /// Pattern whitespace is ignored, hence the escaped space after new. "icon_gold" is taken, but
    /// "icon_" + name is not, as the full name is unknown here.
    /// </summary>
    [GeneratedRegex("""
        "(?<name>(icon|fx|gfont|package|pattern)_\w*[a-z0-9])"(?!\s*\+)
        | (new\ (Image|SpriteNode|Particles)|GetSprite|Sprites\.Get)\("(?<name>\w+)"[,)]
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex LiteralSprite();
}
