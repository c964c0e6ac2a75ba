/*
 * Lays out the dialog for typing a gift code: an icon, the input field with a limit of 32, a guide
 * line and the register button.
 */
namespace Ozmo.Game.Online;

public sealed partial class GiftcodeRegisterPopup
{
    public GiftcodeRegisterPopup() => Frame = new PopupFrame(Theme.DialogWidth)
    {
        Children =
        [
            new Image("icon_giftcode", 170) { Shines = true },
            _inputField_Code,
            new LocalizedLabel(Theme.NoteOnPaper, "giftcoderegister_guide"),
            _button_Popup_Register,
        ],
    };

    public PaperField _inputField_Code { get; } = new() { MaxLength = 32 };
    public Button_Popup _button_Popup_Register { get; } = new();
}
