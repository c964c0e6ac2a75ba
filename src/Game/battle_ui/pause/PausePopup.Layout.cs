/*
 * Builds the pause dialog from a picture, a guide text and a row with the quit and resume buttons;
 * the text and both buttons stay blank until Init fills them each time the popup opens.
 */
namespace Ozmo.Game.BattleUI;

public sealed partial class PausePopup
{
    readonly Label _label_Guide;

    public PausePopup() => Frame = new PopupFrame(Theme.DialogWidth)
    {
        Gap = Theme.GapLarge,
        Children =
        [
            new Image("diary_campfire_stars")
            {
                Width = Length.Fill,
                Height = 400,
                Mode = ImageMode.Cover,
                ClipRadius = Theme.Radius,
            },
            _label_Guide = new Label(Theme.OnPaper),
            new Row { Gap = Theme.Gap, Children = [_button_Popup_Small_Quit = new(), _button_Popup_Small_Resume = new()] },
        ],
    };

    public Button_Popup_Small _button_Popup_Small_Quit { get; }
    public Button_Popup_Small _button_Popup_Small_Resume { get; }
}
