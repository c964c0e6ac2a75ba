/*
 * Builds the texts of skill options and weapon-skill options by handing Localize an argument array
 * of fixed layout, so a number keeps its place whichever text is chosen. SkillOptionArguments
 * fills it from SkillTextArguments, and CharacterSkillOptionArguments from the option's effect
 * value and the weapon skill's stat totals. Both start from BlankOptionArguments, which has
 * already written the debuff texts at the end. SetSkillOptionChanges works apart from that array
 * and compares a held skill's values before and after the pick.
 */
using Weapon = Ozmo.Game.Skills.CharacterSkillStatsType;

namespace Ozmo.Game.Data;

// The texts of skill options and weapon-skill options. Both take fifteen arguments, the last four explaining the debuffs.
public static partial class StringClass
{
    /// <summary>The colour in which option texts write a drawback.</summary>
    public const string PenaltyColor = "#9F3C3C";

    /// <summary>
    /// Places 0 to 10 belong to the option itself and the debuff texts start at 11, so changing
    /// this shifts the placeholder numbers by which the texts reach the debuffs.
    /// </summary>
    const int OwnArgumentCount = 11;

    public static string SetSkillOptionDescription(
        int skillIndex, int skillOptionIndex, bool isSimpleDescription, CalculateType calculateType, Color pointColor) =>
        Localize.Get(
            $"SkillOption/skilloption_{(isSimpleDescription ? "simpledescription" : "description")}_{skillOptionIndex}",
            [.. SkillOptionArguments(skillIndex, skillOptionIndex, calculateType, pointColor)]);

    /// <summary>
    /// "Damage x380% → x456%", a line for each value that taking the option changes: a held skill's value as it stands
    /// and as its page will show it once the option is taken. Nothing for the options that bring a skill or an item.
    /// </summary>
    public static IEnumerable<string> SetSkillOptionChanges(int skillOptionIndex, Color pointColor)
    {
        // As an iterator, this body runs when the result is enumerated, so the values are those of
        // that moment and not of the call.
        var row = Tables.SkillOptionTableDic[skillOptionIndex];
        if (row.Type is SkillOptionType.Unlock or SkillOptionType.Item
            || !SkillManager.Instance.SkillList.ContainsKey(row.Skillindex))
            yield break;

        var skill = Tables.SkillTableDic[row.Skillindex];
        // Both describe the same skill and row within the run; IsAfterPick alone sets them apart.
        var (asItStands, once) = (new SkillTextArguments.DescribedOption(skill, row, IsInRun: true),
            new SkillTextArguments.DescribedOption(skill, row, IsInRun: true, IsAfterPick: true));
        var color = ColorManager.SetColorToString(pointColor);
        foreach (var (key, value) in SkillTextArguments.ChangesShownFor(skill))
        {
            // The values are compared as written, so a change that the value's format hides gives
            // no line.
            var (now, after) = (value.TextOf(asItStands), value.TextOf(once));
            if (now != after)
                yield return Localize.Get(key, FormatWithColor(color, now), FormatWithColor(color, after));
        }
    }

    public static string SetCharacterSkillOptionDescription(int characterSkillIndex, int characterSkillOptionIndex) =>
        Localize.Get($"CharacterSkillOption/characterskilloption_description_{characterSkillOptionIndex}",
            [.. CharacterSkillOptionArguments(characterSkillIndex, characterSkillOptionIndex)]);

    public static string[] SkillOptionArguments(
        int skillIndex, int skillOptionIndex, CalculateType calculateType, Color pointColor)
    {
        var option = new SkillTextArguments.DescribedOption(Tables.SkillTableDic[skillIndex],
            Tables.SkillOptionTableDic[skillOptionIndex], calculateType == CalculateType.Battle);
        // Places that SkillTextArguments.Of gives no number for stay empty strings, and a number
        // of 11 or more would overwrite a debuff text.
        var arguments = BlankOptionArguments();
        foreach (var (number, argument) in SkillTextArguments.Of(skillIndex))
        {
            var color = argument.IsPenalty ? PenaltyColor : ColorManager.SetColorToString(pointColor);
            arguments[number] = FormatWithColor(color, Format(argument.Format, argument.Source.Read(option)));
        }
        return arguments;
    }

    public static string[] CharacterSkillOptionArguments(int characterSkillIndex, int characterSkillOptionIndex)
    {
        var value = Tables.CharacterSkillOptionTableDic[characterSkillOptionIndex].Effectvalue;
        // A weapon skill outside these six has no arguments of its own. WeaponStab negates the
        // rate: an Effectvalue of -0.2 is written with its sign in place 0 and as 20 percent in
        // place 1.
        var own = characterSkillIndex switch
        {
            WeaponSwing => Looting(value),
            WeaponStab => Looting(-value),
            WeaponSlash => Chaining(Weapon.Debuff_Wound_ChanceRate, Weapon.AddDamage_Wound_DamageRate_Per),
            WeaponDash => Chaining(Weapon.HpBasedDamage_DamageRate, Weapon.ElementStack_All_ChanceRate),
            WeaponStrike => Chaining(Weapon.Debuff_Blind_ChanceRate, Weapon.AddDamage_Blind_DamageRate_Per),
            WeaponHack => Chaining(Weapon.Debuff_Decay_ChanceRate, Weapon.AddDamage_Decay_DamageRate_Per),
            _ => [],
        };
        var arguments = BlankOptionArguments();
        // Looting fills places 0 to 4 and Chaining 0 to 3; the rest up to 10 stay blank.
        own.CopyTo(arguments, 0);
        return arguments;

        string[] Looting(float rate) =>
        [
            Format("{0:f1}", value), Format("{0:p0}", rate), Stat("{0}", Weapon.GetExp_Amount),
            Stat("{0}", Weapon.GetLuckyCoin_Amount), Stat("{0:p0}", Weapon.GetLuckyCoin_ChanceRate),
        ];

        string[] Chaining(Weapon first, Weapon second) =>
        [
            Format("{0:p0}", value), Stat("{0:p0}", first), Stat("{0:p0}", second),
            Stat("{0:f1}", Weapon.CooltimeReduce_ReduceTime),
        ];

        string Stat(string format, Weapon stat) => Format(format, WeaponTotal(characterSkillIndex, stat));
    }

    static string[] BlankOptionArguments() =>
        [.. Enumerable.Repeat("", OwnArgumentCount), .. Enum.GetValues<DebuffType>().Select(DebuffEffectText)];
}
