namespace Ozmo.Game.Online;

public sealed partial class NicknamePopup
{
    public NicknamePopup() => Frame = new PopupFrame(Theme.DialogWidth)
    {
        Children =
        [
            new Image("icon_edit", 150),
            _inputField_Nickname,
            new LocalizedLabel(Theme.NoteOnPaper, "nickname_guide"),
            _button_Popup_Change,
        ],
    };

    public PaperField _inputField_Nickname { get; } = new() { MaxLength = 16 };
    public Button_Popup _button_Popup_Change { get; } = new();
}
