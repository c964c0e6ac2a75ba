using System.Text.RegularExpressions;

namespace Ozmo.Dev.Checks;

/// <summary>Every text is written once, in all languages alike, and every key that code asks for is there.</summary>
public sealed partial class TextCheck : IContentCheck
{
    public IEnumerable<string> FindProblems() =>
    [
        .. FindFaults([.. TextFile.ReadShipped()]),
        .. SourceLiterals.Matching(LiteralKey()).Where(use => !Localize.Has(use.Name))
            .Select(use => $"{use.Place}: no text {use.Name}"),
        .. BuiltKeys().Where(key => !Localize.Has(key)).Select(key => $"no text {key}"),
    ];

    public static IEnumerable<string> FindFaults(IReadOnlyList<TextEntry> entries)
    {
        var firsts = new Dictionary<string, TextEntry>();
        foreach (var entry in entries)
        {
            var place = $"{entry.File}:{entry.Line}: {entry.Key}";
            if (!firsts.TryAdd(entry.Key, entry))
                yield return $"{place} is already in {firsts[entry.Key].File}";
            if (entry.Texts.Values.DistinctBy(string.IsNullOrWhiteSpace).Count() > 1)
                yield return $"{place} is missing a language";
            else if (entry.Texts.Values.DistinctBy(PlaceholdersOf).Count() > 1)
                yield return $"{place} has different placeholders in its languages";
            if (entry.Texts.Values.Any(text => Placeholder().Replace(text, "").AsSpan().ContainsAny('{', '}')))
                yield return $"{place} has a stray brace";
            if (entry.Texts.Values.Any(text => text.AsSpan().Count("<color=") != text.AsSpan().Count("</color>")))
                yield return $"{place} has an unclosed colour";
            foreach (var language in StageWordDropped(entry))
                yield return $"{place} leaves out the word for stage in {language.Code}";
        }
        foreach (var clash in FindClashes(entries))
            yield return clash;
    }

    /// <summary>
    /// Two skills or skill upgrades of one name, or an element that is called as a rarity is, leave the player
    /// unable to tell which is meant. A skill and the option that unlocks it are one thing and share their name.
    /// </summary>
    static IEnumerable<string> FindClashes(IReadOnlyList<TextEntry> entries)
    {
        var groups = new (Func<string, string?> Owner, string What)[]
        {
            (key => SkillName().Match(key) is { Success: true } m
                ? m.Groups["skill"].Value + (m.Groups["option"].Success ? m.Groups["option"].Value : "000")
                : null, "skill"),
            (key => WordName().Match(key) is { Success: true } m ? m.Groups["word"].Value : null, "element or rarity"),
        };
        foreach (var (owner, what) in groups)
            foreach (var language in Language.All)
            {
                var named = entries.Select(entry => (entry, Owner: owner(entry.Key))).Where(named => named.Owner != null);
                foreach (var sameName in named.GroupBy(named => named.entry.Texts[language]))
                    if (sameName.Select(named => named.Owner).Distinct().Count() > 1)
                        yield return $"{string.Join(", ", sameName.Select(named => named.entry.Key))} name more than one " +
                            $"{what} \"{sameName.Key}\" in {language.Code}";
            }
    }

    /// <summary>
    /// Where the Korean names a stage by its number, the other languages say "stage" too: the guide banner shows
    /// a bare number, and "通关2" reads as "clear two", not "clear stage 2".
    /// </summary>
    static IEnumerable<Language> StageWordDropped(TextEntry entry)
    {
        if (!entry.Texts.TryGetValue(Language.Korean, out var korean))
            yield break;
        var numbers = KoreanStageNumber().Matches(korean).Select(match => Regex.Escape(match.Groups["number"].Value));
        foreach (var (language, word) in StageWords)
            if (entry.Texts.TryGetValue(language, out var text) &&
                numbers.Any(number => !Regex.IsMatch(text, $"{word}(<color=[^>]+>)?{number}", RegexOptions.IgnoreCase)))
                yield return language;
    }

    static readonly (Language Language, string Word)[] StageWords = [(Language.English, "stage "), (Language.Chinese, "关卡")];

    static string PlaceholdersOf(string text) =>
        string.Concat(Placeholder().Matches(text).Select(match => match.Value).Distinct().Order(StringComparer.Ordinal));

    static IEnumerable<string> BuiltKeys() =>
    [
        .. NamesAndDescriptions<ResType>("Resources/res"),
        .. NamesAndDescriptions<StatsType_Character>("Stats/stats"),
        .. DataTableManager.Instance.EquipmentTable.dataArray.Select(row => $"word_equipmentpart_{row.Part}").Distinct(),
    ];

    static IEnumerable<string> NamesAndDescriptions<T>(string family) where T : struct, Enum =>
        Enum.GetNames<T>().Where(name => name != "Null").Select(StringClass.KeyOf)
            .SelectMany(name => (string[])[$"{family}_name_{name}", $"{family}_description_{name}"]);

    [GeneratedRegex(@"^(Skill/skill_name_(?<skill>\d+)|SkillOption/skilloption_name_(?<skill>\d+?)(?<option>\d{3}))$")]
    private static partial Regex SkillName();

    [GeneratedRegex(@"^word_(?<word>element_\d+|rarity_\d+)$")]
    private static partial Regex WordName();

    [GeneratedRegex(@"\{\d+(:[^{}]+)?\}")]
    private static partial Regex Placeholder();

    // A stage's number, not a count of stages ("스테이지 {0}회").
    [GeneratedRegex(@"스테이지 (<color=[^>]+>)?(?<number>\{\d+(:[^{}]+)?\})(</color>)?(?!회)")]
    private static partial Regex KoreanStageNumber();

    // A whole key handed to Localize.Get, or one that is known anywhere by its folder or its shared family.
    [GeneratedRegex("""
        Localize\.Get\("(?<name>[\w/]+)"[,)]
        | "(?<name>((word|phrase|simplemessage|contents)_|[A-Z][A-Za-z]+/[a-z]+_)[a-z0-9_]*[a-z0-9])"(?!\s*\+)
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex LiteralKey();
}
