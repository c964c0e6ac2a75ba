/*
 * Lays out the level picker, two arrows around a number, above the search button. The arrows are
 * wired here once, while Init gives the search button its text and action.
 */
namespace Ozmo.Game.Progression;

public sealed partial class HuntingZoneSearchPopup
{
    /// <summary>
    /// The fixed width keeps the arrows in place as the number goes from one digit to two.
    /// </summary>
    readonly Label _label_TargetZoneLevel = new(Theme.Banner) { Width = 220 };

    public HuntingZoneSearchPopup() => Frame = new PopupFrame(Theme.DialogWidth)
    {
        Children =
        [
            new Column
            {
                Width = Length.Fill,
                Skin = Theme.Card,
                Padding = Theme.GapLarge,
                Gap = Theme.Gap,
                Children =
                [
                    new Widget { Children = [new Rays(420), new Image("icon_huntingzone", 280)] },
                    new Row
                    {
                        Children = [_button_Before.Does(ButtonBefore), _label_TargetZoneLevel, _button_Next.Does(ButtonNext)],
                    },
                ],
            },
            _button_Popup_Search,
        ],
    };

    public IconButton _button_Before { get; } = new("icon_arrow_left", Theme.Blue);
    public IconButton _button_Next { get; } = new("icon_arrow_right", Theme.Blue);
    public Button_Popup _button_Popup_Search { get; } = new();
}
