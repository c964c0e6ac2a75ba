/*
 * Builds a pill holding an icon and a button for each entry of Language.All, and hands a tapped
 * language to the callback. A tap does not move the highlight by itself: that follows
 * Localize.Language when ShowCurrent is called.
 */
namespace Ozmo.Game.Online;

/// <summary>The title's choice of language, each named in its own script.</summary>
public sealed class LanguageBar : Row
{
    /// <summary>
    /// The constructor looks up each entry of Language.All here, so a language without a name
    /// throws KeyNotFoundException.
    /// </summary>
    static readonly Dictionary<Language, string> OwnNames = new()
    {
        [Language.Korean] = "한국어",
        [Language.English] = "English",
        [Language.Chinese] = "中文",
    };

    readonly Dictionary<Language, KitButton> _buttons = [];

    public LanguageBar(Action<Language> onChosen)
    {
        (Skin, Padding, BlocksTouches) = (Theme.Pill, 10, true);
        Add(new Image("icon_language", 56) { Margin = Insets.Symmetric(Theme.GapSmall, 0) });
        foreach (var language in Language.All)
        {
            var label = new Label(Theme.Caption, OwnNames[language]) { Wraps = false };
            _buttons[language] = Add(new KitButton { Height = 76, Padding = Insets.Symmetric(Theme.Gap, 0), Children = [label] });
            _buttons[language].OnClick.Add(() => onChosen(language));
        }
    }

    public Button this[Language language] => _buttons[language];

    public void ShowCurrent()
    {
        foreach (var (language, button) in _buttons)
            button.Skin = language == Localize.Language ? Theme.Blue.Tag with { Radius = 38 } : null;
    }
}
