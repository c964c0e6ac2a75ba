using Stat = Ozmo.Game.Battle.StatsType_Character;

namespace Ozmo.Game.Lobby;

/// <summary>A bonus in words, and what a tap on it explains.</summary>
/// <param name="IsSpecial">It acts inside a run, and is set apart in blue.</param>
/// <param name="Rarity">Shown as a tag when above 0.</param>
public sealed record EffectLine(string Text, Action? Explain, bool IsSpecial = false, int Rarity = 0)
{
    // The in-run stats: first those whose names lead into their value, then those that add to something.
    const int FirstInRunStat = 36, LastUnsignedStat = 45, LastInRunStat = 54;

    static DataTableManager Tables => DataTableManager.Instance;

    /// <param name="valueColor">The colour of a plain stat's value.</param>
    public static EffectLine OfStat(Stat stat, float value, Color valueColor) =>
        (int)stat is >= FirstInRunStat and <= LastInRunStat ? Special(stat, value) : Plain(stat, value, valueColor);

    public static EffectLine OfEquipmentOption(int optionIndex)
    {
        var row = Tables.EquipmentOptionTableDic[optionIndex];
        var stat = CommonClass.SetStatsStringToEnum(row.Effecttype);
        return row.Type == "Special"
            ? Special(stat, row.Effectvalue)
            : Plain(stat, row.Effectvalue, Theme.Slate) with { Rarity = row.Rarity };
    }

    public static EffectLine OfRandomAbility(AbilityTableData row, Color valueColor)
    {
        var stat = CommonClass.SetStatsStringToEnum(row.Effecttype);
        if (stat != Stat.CharacterSkillOption)
            return Plain(stat, row.Effectvalue, valueColor);
        var option = Tables.CharacterSkillOptionTableDic[(int)row.Effectvalue];
        var skillName = Localize.Get(
            $"Ability/ability_name_{Tables.CharacterSkillToAbilityIndexDic[option.Characterskillindex]}");
        return new(
            $"[{skillName}] {Localize.Get($"CharacterSkillOption/characterskilloption_name_{option.Index}")}",
            () => PopupManager.Instance.ShowCharacterSkillOptionPopup(option.Index, isShowAwakeningButton: false),
            IsSpecial: true);
    }

    public static EffectLine Plain(Stat stat, float value, Color valueColor) =>
        new(
            $"{NameOf(stat)} <color=#{valueColor.Hex}>+{StringClass.SetStatsValueByStatsType(stat, value)}</color>",
            () => ExplainStat($"{stat}"));

    /// <param name="kind">"Stats" for the hero's and the monsters', "SkillStats" for a skill's.</param>
    public static void ExplainStat(string stat, string kind = "Stats") =>
        PopupManager.Instance.ShowSimpleInfoPopup(
            StringClass.SetStatsString_Name(stat, kind), StringClass.SetStatsString_Description(stat, kind));

    /// <summary>Writes it into a label that stands on paper or, if told so, on night.</summary>
    public void Write(Label label, bool isOnNight = false)
    {
        var blue = ColorManager.Color_UI_Effect_Blue.Lighter(isOnNight ? 0.5f : 0);
        label.Text = Text;
        label.Style = label.Style with { Underline = IsSpecial && Explain != null };
        label.Color = IsSpecial ? blue : label.Style.Color;
    }

    static EffectLine Special(Stat stat, float value)
    {
        var sign = (int)stat is >= FirstInRunStat and <= LastUnsignedStat ? "" : "+";
        return new(
            $"{NameOf(stat)} {sign}{StringClass.SetStatsValueByStatsType(stat, value)}",
            () => ExplainStat($"{stat}"),
            IsSpecial: true);
    }

    static string NameOf(Stat stat) => StringClass.SetStatsString_Effect($"{stat}", "Stats");
}
