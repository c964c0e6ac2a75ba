/*
 * Applies the saved display language, and picks the fallback font that suits a language code.
 */
namespace Ozmo.Game.Data;

public sealed partial class ResourceManager
{
    /// <summary>
    /// Every code other than Korean's, unknown ones included, prefers NotoSansSC.
    /// </summary>
    public static void SetFontFallbacks(string langCode) =>
        Fonts.PreferFallback(langCode == Language.Korean.Name ? "NotoSansKR" : "NotoSansSC");

    /// <summary>Applies the stored language, or Korean when none is stored.</summary>
    public void SetLanguageFromDeviceLanguage(bool isFirstInit)
    {
        var stored = Language.ParseSetting(UserDataManager.Instance.LocalSettingData.LanguageSetting);
        Localize.SetLanguageChange(stored ?? SystemLanguage.Korean, isFirstInit);
    }
}
