namespace Ozmo.Game.Data;

/// <summary>Turns keys into the texts of the current language.</summary>
public static class Localize
{
    /// <summary>How the note of a missing key begins, for the tools that listen for it.</summary>
    public const string MissingKeyWarning = "Missing text: ";

    static readonly Lazy<Dictionary<string, TextEntry>> Entries =
        new(() => TextFile.ReadShipped().DistinctBy(entry => entry.Key).ToDictionary(entry => entry.Key));

    public static Language Language { get; private set; } = Language.Korean;

    public static bool Has(string key) => Entries.Value.ContainsKey(key);

    /// <summary>The text with its placeholders as written, or the key itself if there is no such text.</summary>
    public static string Get(string key)
    {
        if (Entries.Value.TryGetValue(key, out var entry))
            return entry.Texts[Language];
        Log.Missing(MissingKeyWarning + key);
        return key;
    }

    /// <summary>The text with its placeholders filled.</summary>
    public static string Get(string key, params ReadOnlySpan<object?> arguments) => StringClass.Format(Get(key), arguments);

    public static void SetLanguageChange(SystemLanguage language, bool isFirstInit)
    {
        Language = Language.Of(language);
        if (isFirstInit)
            ResourceManager.SetFontFallbacks(Language.Name);

        var settings = UserDataManager.Instance.LocalSettingData;
        settings.LanguageSetting = language.ToString();
        UserDataManager.Instance.LocalSettingData = settings;
    }

    public static void UpdateBackendLanguage()
    {
        if (!Platform.Backend.IsSignedIn)
            return;
        var stored = Language.ParseSetting(UserDataManager.Instance.LocalSettingData.LanguageSetting);
        var code = Language.Of(stored ?? SystemLanguage.English).Code;
        Platform.Backend.SetProfileLanguage(code,
            () => Log.Info($"Profile language set to {code}"),
            error => Log.Warning($"Could not set the profile language: {error}"));
    }
}
