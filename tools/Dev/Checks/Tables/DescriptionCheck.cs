/*
 * Builds descriptions and notices from the table rows, once for each language, and reports those
 * that cannot be formatted or that read wrongly. Check sets the language and then runs three
 * groups of checks, whose texts all pass through Builds; option texts go there by way of Fills,
 * which also holds placeholders against arguments. The language is shared state in Localize, so it
 * must be set before a text is built.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Ozmo.Dev.Checks;

/// <summary>Builds every row's description and every notice in every language, from the real numbers.</summary>
public sealed partial class DescriptionCheck : TableCheck
{
    protected override void Check()
    {
        using var rig = new GameRig();
        foreach (var language in Language.All)
        {
            Localize.SetLanguageChange(language.SystemLanguage, isFirstInit: false);
            CheckOptions();
            CheckGrowth();
            CheckRun();
        }
    }

    void CheckOptions()
    {
        foreach (var option in Tables.SkillOptionTable)
        {
            // One argument list serves both the full and the simple description, so a placeholder
            // number must mean the same value in both.
            var arguments = StringClass.SkillOptionArguments(option.Skillindex, option.Index, CalculateType.Normal, Color.White);
            Fills($"SkillOption/skilloption_description_{option.Index}", arguments);
            Fills($"SkillOption/skilloption_simpledescription_{option.Index}", arguments);
        }
        foreach (var option in Tables.CharacterSkillOptionTable)
        {
            Fills($"CharacterSkillOption/characterskilloption_description_{option.Index}",
                StringClass.CharacterSkillOptionArguments(option.Characterskillindex, option.Index));
        }
    }

    void CheckGrowth()
    {
        foreach (var artifact in Tables.ArtifactTable)
        {
            var index = artifact.Index;
            // Each level is built because a value may be missing at one level only.
            foreach (var level in Through(0, artifact.Maxevolutionlevel))
            {
                Builds($"artifact {index}", () => StringClass.SetArtifactDescription(index, isDelta: false, isBook: true, level));
                Builds($"artifact {index}", () => StringClass.SetArtifactDescription(index, isDelta: true, isBook: true, level));
            }
        }
        foreach (var ability in Tables.AbilityTable.Where(row => row.Type != "Random"))
        {
            foreach (var level in Through(0, ability.Maxlevel))
                Builds($"ability {ability.Index}", () => StringClass.SetAbilityDescription(ability.Index, level));
        }
    }

    void CheckRun()
    {
        foreach (var quest in Tables.BattleQuestTableDic.Keys)
            Builds($"battle quest {quest}", () => StringClass.SetBattleQuestDescription(quest, isPlay: false));
        foreach (var card in Tables.LuckyCoinShopProductTableDic.Keys)
            Builds($"lucky-coin card {card}", () => StringClass.SetLuckyCoinShopProductDescription(card));
        Notices(Enum.GetValues<SkillSpecialActionType>().Where(type => type != SkillSpecialActionType.BuffSkill));
        Notices(Enum.GetValues<CharacterSkillSpecialActionType>());
        Notices(Enum.GetValues<ArtifactSpecialActionType>());
    }

    /// <summary>
    /// The sample arguments are not zero, since Unfilled would take x0 or 0% for a value never
    /// given.
    /// </summary>
    void Notices<T>(IEnumerable<T> actions) where T : struct, Enum
    {
        foreach (var action in actions)
            Builds($"notice {action}", () => StringClass.NoticeText(action, 1, 2, 3));
    }

    void Fills(string key, string[] arguments)
    {
        Builds(key, () => Localize.Get(key, [.. arguments]));
        foreach (Match placeholder in Placeholder().Matches(Localize.Get(key)))
        {
            // A number past the end gives null, which passes the test below; only an empty
            // argument is reported here. Formatting errors are left to Builds.
            var argument = arguments.ElementAtOrDefault(int.Parse(placeholder.Groups[1].ValueSpan, CultureInfo.InvariantCulture));
            Require(argument != "", $"{key} ({Localize.Language.Code}): {placeholder} has no argument for this skill");
        }
    }

    /// <summary>
    /// The text comes as a delegate so that it is made inside the try: a failed format or a value
    /// array that is too short becomes one report, and the next text is still built.
    /// </summary>
    void Builds(string subject, Func<string> build)
    {
        var place = $"{subject} ({Localize.Language.Code})";
        try
        {
            // "+0" and "0%" are reported, while "10%" and "x0.5" pass; 0.30000001 is caught by its
            // five decimals.
            var text = build();
            Require(!Unfilled().IsMatch(text), $"{place} reads \"{text}\"");
        }
        catch (Exception exception) when (exception is FormatException or IndexOutOfRangeException)
        {
            Report($"{place}: {exception.Message}");
        }
    }

    /// <summary>
    /// Group 1 is the argument's number without any format after it: {0:N0} gives 0.
    /// </summary>
    [GeneratedRegex(@"\{(\d+)[^}]*\}")]
    private static partial Regex Placeholder();

    // A placeholder or a key left standing, a number that was never given, or the noise of a float.
    [GeneratedRegex(@"[{}_]|(?<![\d.])0%|[x+]0(?![\d.])|\.\d{5}")]
    private static partial Regex Unfilled();
}
