namespace Ozmo.Game.Data;

/// <summary>The languages a device can be set to. The member's name is what the settings store.</summary>
public enum SystemLanguage
{
    Korean, English, ChineseSimplified, ChineseTraditional, Japanese, French, German, Italian, Spanish, Portuguese, Russian,
    Indonesian, Thai, Turkish, Vietnamese, Unknown,
}

/// <summary>A language that the game is written in. Its code heads its column in the text files.</summary>
public sealed record Language(string Name, string Code, SystemLanguage SystemLanguage)
{
    public static readonly Language Korean = new("Korean", "ko", SystemLanguage.Korean);
    public static readonly Language English = new("English", "en", SystemLanguage.English);
    public static readonly Language Chinese = new("Chinese (Simplified)", "zh-Hans", SystemLanguage.ChineseSimplified);

    public static readonly IReadOnlyList<Language> All = [Korean, English, Chinese];

    /// <summary>Devices in any language that the game lacks get English.</summary>
    public static Language Of(SystemLanguage language) => All.FirstOrDefault(own => own.SystemLanguage == language) ?? English;

    /// <summary>The member that a stored setting names, if any.</summary>
    public static SystemLanguage? ParseSetting(string setting) =>
        Enum.GetNames<SystemLanguage>().Contains(setting) ? Enum.Parse<SystemLanguage>(setting) : null;
}
