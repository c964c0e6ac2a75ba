namespace Ozmo.Game.Data;

/// <summary>How every number, time and name is written.</summary>
public static partial class StringClass
{
    static readonly string[] _suffixes = ["", "K", "M", "B", "T"];

    static readonly string[] RarityColors =
        ["#9A9A9A", "#29BB41", "#2492DB", "#CD9E15", "#A52FCC", "#A52FCC", "#D66C16", "#D66C16", "#D66C16", "#D02B2B"];

    // The equipment tier whose name and colour each artifact rarity borrows.
    static readonly int[] ArtifactTiers = [1, 2, 3, 4, 5, 7, 10];

    /// <summary>Fills numbered placeholders by the game's number rules. Use it wherever a player reads the result.</summary>
    public static string Format(string pattern, params ReadOnlySpan<object?> arguments) =>
        string.Format(NumberFormatter.Instance, pattern, arguments);

    public static string FormatWithColor(string colorCode, string value) => $"<color={colorCode}>{value}</color>";

    public static string SecondToTimeHour(float seconds)
    {
        var whole = (int)seconds;
        return Format("{0:00}:{1:00}:{2:00}", whole / 3600, whole % 3600 / 60, whole % 60);
    }

    public static string SecondToTimeMin(float seconds) => Format("{0:00}:{1:00}", (int)seconds / 60, (int)seconds % 60);

    public static string SetBigIntToString(float number) => SetBigIntToString(number, decimals: 1);

    static string SetBigIntToString(float number, int decimals)
    {
        if (number < 0)
            return "-" + SetBigIntToString(-number, decimals);
        if (number < 1000)
            return Format(number < 1 ? "{0:0.#}" : "{0:f0}", number);

        var power = 0;
        for (; number >= 1000 && power < _suffixes.Length - 1; power++)
            number /= 1000;
        return Format($"{{0:0.{new string('#', decimals)}}}{{1}}", number, _suffixes[power]);
    }

    /// <summary>Gems are counted to the last one; everything else is shortened.</summary>
    public static string SetResAmountString(ResType type, float amount) =>
        type == ResType.Gem ? Format("{0:f0}", amount) : SetBigIntToString(amount);

    public static string SetStageString(int stage)
    {
        var row = DataTableManager.Instance.StageTableDic[stage];
        return $"{row.Numchapter}-{row.Numstage}";
    }

    public static string SetElementString(int element) => Localize.Get($"word_element_{element}");

    public static string SetEquipmentPartString(int part) => Localize.Get($"word_equipmentpart_{part}");

    public static string SetRarityString(int rarity, bool isSetColor, bool isEquipment, bool isShort)
    {
        var tier = isEquipment ? rarity : ArtifactTiers.ElementAtOrDefault(rarity - 1);
        var color = RarityColors.ElementAtOrDefault(tier - 1);
        var name = color == null ? "" : Localize.Get(isShort ? $"word_rarity_short_{tier}" : $"word_rarity_{tier}");
        return isSetColor ? FormatWithColor(color ?? "", name) : name;
    }

    public static string SetResString_Name(ResType type) => Localize.Get($"Resources/res_name_{KeyOf(type)}");

    public static string SetResString_Description(ResType type) => Localize.Get($"Resources/res_description_{KeyOf(type)}");

    /// <summary>The left-side notice of a skill's, a weapon skill's or an artifact's action.</summary>
    public static string NoticeText<T>(T action, float value0, float value1, float value2) where T : struct, Enum =>
        Localize.Get($"splash_left_{KeyOf(action)}", value0, value1, value2);

    /// <summary>A member or a table word as it is spelt inside a text key.</summary>
    public static string KeyOf<T>(T name) where T : notnull => name.ToString()!.ToLowerInvariant();
}
