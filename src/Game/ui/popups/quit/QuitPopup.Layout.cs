/*
 * Lays out an icon, a guiding text and two buttons of equal width. Init gives the buttons their
 * actions: one quits through the host, the other just closes the popup.
 */
namespace Ozmo.Game.UI;

public sealed partial class QuitPopup
{
    readonly Label _label_Guide;

    public QuitPopup() => Frame = new PopupFrame(Theme.DialogWidth)
    {
        Gap = Theme.GapLarge,
        Children =
        [
            new Image("icon_exit", 170),
            _label_Guide = new Label(Theme.OnPaper),
            new Row
            {
                Gap = Theme.Gap,
                Children = [_button_Popup_Small_Quit = new() { Width = 360 }, _button_Popup_Small_Cancel = new() { Width = 360 }],
            },
        ],
    };

    public Button_Popup_Small _button_Popup_Small_Quit { get; }
    public Button_Popup_Small _button_Popup_Small_Cancel { get; }
}
