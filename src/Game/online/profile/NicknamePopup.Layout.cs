/*
 * Builds the rename dialog and ties its input field to the rules for names: the characters the
 * fonts can draw and the longest length allowed.
 */
namespace Ozmo.Game.Online;

public sealed partial class NicknamePopup
{
    public NicknamePopup()
    {
        _inputField_Nickname.Accepts = Fonts.CanDraw;
        // Subscribed here and not in Init, which runs at each opening and would add the handler
        // again, giving several toasts for one refusal.
        _inputField_Nickname.Refused += SayWhyKeptOut;
        Frame = Layout();
    }

    PopupFrame Layout() => new(Theme.DialogWidth)
    {
        Children =
        [
            new Image("icon_edit", 150),
            _inputField_Nickname,
            new LocalizedLabel(Theme.NoteOnPaper, "nickname_guide"),
            _button_Popup_Change,
        ],
    };

    public PaperField _inputField_Nickname { get; } = new() { MaxLength = DisplayNames.Longest };
    public Button_Popup _button_Popup_Change { get; } = new();
}
