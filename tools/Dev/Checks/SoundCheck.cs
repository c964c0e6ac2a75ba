/*
 * Compares the sounds that code and table rows ask for, the clips that the shipped bank lists and
 * the ogg files on disk. Names from LiteralSound and RowSounds are looked up in the bank's groups,
 * clip paths and files are compared both ways, and file hashes bring out copies under different
 * names.
 */
using System.Security.Cryptography;
using System.Text.RegularExpressions;

namespace Ozmo.Dev.Checks;

/// <summary>Every sound that code or a table row asks for is in the bank, and the bank and its files agree.</summary>
public sealed partial class SoundCheck : IContentCheck
{
    // Of the skills, only the four elements' six attacks and two buffs are cast; the rest work silently.
    const int LastElement = 4;
    const int LastCastMember = 12;

    public IEnumerable<string> FindProblems()
    {
        var groups = SoundBank.Shipped.Groups;
        // Both lists hold full paths because Except compares plain strings.
        var listed = groups.Values.SelectMany(group => group.Clips).Select(clip => Path.GetFullPath(clip.Path)).ToList();
        var files = AssetFiles.Below("sound", "*.ogg").Select(Path.GetFullPath).ToList();
        return
        [
            .. SourceLiterals.Matching(LiteralSound()).Where(use => !groups.ContainsKey(use.Name))
                .Select(use => $"{use.Place}: no sound {use.Name}"),
            .. RowSounds(DataTableManager.Instance).Where(name => !groups.ContainsKey(name)).Select(name => $"no sound {name}"),
            .. listed.Except(files).Select(path => $"{Path.GetFileName(path)} is in the bank but is missing"),
            .. files.Except(listed).Select(path => $"{Path.GetFileName(path)} is not in the bank"),
            .. files.GroupBy(path => Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(path))))
                .Where(same => same.Count() > 1)
                .Select(same => $"{string.Join(" and ", same.Select(Path.GetFileName))} are the same sound"),
        ];
    }

    /// <summary>
    /// A skill's hundreds digit is its element and the last two digits its member: an index ending
    /// in 412 needs a sound, one ending in 413 or 512 does not.
    /// </summary>
    static IEnumerable<string> RowSounds(DataTableManager tables) =>
    [
        .. tables.MonsterTable.dataArray.Where(row => row.Type == "Normal").Select(row => $"Monster_Die_{row.Index}"),
        .. tables.SkillTable.dataArray.Where(row => row.Index / 100 % 10 <= LastElement && row.Index % 100 <= LastCastMember)
            .Select(row => $"Skill_{row.Index}"),
        .. tables.CharacterSkillTable.dataArray.Select(row => $"CharacterSkill_{row.Index}"),
    ];

    /// <summary>
    /// A VO_ or BGM_ literal that ends in an underscore or is followed by a plus is skipped, being
    /// only the start of a name.
    /// </summary>
    [GeneratedRegex("""(Play|Stop)SFX\("(?<name>\w+)"\) | "(?<name>(VO|BGM)_\w*[A-Za-z0-9])"(?!\s*\+)""",
        RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex LiteralSound();
}
