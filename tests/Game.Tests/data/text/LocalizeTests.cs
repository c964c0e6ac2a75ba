/*
 * Follows a language choice through a restart into the settings, the texts and the signed-in
 * profile, and pins what a lookup gives without arguments or without an entry. Each test makes its
 * own GameRig, and listens to the static Log.Written event, from which it must detach its handler
 * again.
 */
using Ozmo.Dev;

namespace Ozmo.Game.Tests.Data;

public class LocalizeTests
{
    /// <summary>
    /// Traditional Chinese has no texts of its own: the setting keeps the choice, while texts and
    /// profile code fall back to English.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.Korean, "골드", "ko")]
    [InlineData(SystemLanguage.ChineseSimplified, "金币", "zh-Hans")]
    [InlineData(SystemLanguage.ChineseTraditional, "Gold", "en")]
    public void The_chosen_language_is_stored_as_chosen_and_reaches_the_profile(SystemLanguage language, string gold, string code)
    {
        using var rig = new GameRig();
        Assert.Equal(Language.Korean, Localize.Language);
        Localize.SetLanguageChange(language, isFirstInit: false);
        rig.Restart();
        Assert.Equal(gold, StringClass.SetResString_Name(ResType.Gold));
        Assert.Equal(language.ToString(), UserDataManager.Instance.LocalSettingData.LanguageSetting);

        var log = new List<string>();
        void Record(LogLevel level, string line) => log.Add(line);
        Log.Written += Record;
        // The language is sent once before sign-in and once after it, yet Single allows just one
        // profile line in the log.
        Localize.UpdateBackendLanguage();
        Platform.Backend.SignInWithCustomId("guest", _ => Localize.UpdateBackendLanguage(), error => Assert.Fail($"{error}"));
        rig.Host.Step(5);
        Log.Written -= Record;
        Assert.EndsWith($" {code}", Assert.Single(log, line => line.Contains("rofile language")));
    }

    [Fact]
    public void Placeholders_stay_until_arguments_come_and_a_missing_key_shows_itself()
    {
        using var rig = new GameRig();
        List<string> logged = [];
        void Record(LogLevel level, string message) => logged.Add(message);
        Log.Written += Record;
        Assert.Contains("{0:p0}", Localize.Get("debuff_effect_wound"));
        Assert.Contains("30%", Localize.Get("debuff_effect_wound", 0.3f, 8f));
        // A missing key comes back as the text itself, and its arguments are ignored.
        Assert.Equal("Skill/nothing", Localize.Get("Skill/nothing", 1));
        Assert.Null(Sprites.Get("no_such_sprite"));
        Log.Written -= Record;

        Assert.Contains(Localize.MissingKeyWarning + "Skill/nothing", rig.Host.Warnings);
        Assert.Contains("Missing sprite \"no_such_sprite\".", rig.Host.Warnings);
        // Both warnings reach the host's list without passing through Log.Written.
        Assert.Empty(logged);
    }
}
