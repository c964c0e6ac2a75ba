/*
 * Builds a plain card instead of a PopupFrame, with the name above the description. Init opens the
 * popup without a header text, so the first label serves as its title.
 */
namespace Ozmo.Game.UI;

public sealed partial class SimpleInfoPopup
{
    readonly Label _label_Name;
    readonly Label _label_Description;

    public SimpleInfoPopup() => Frame = new Column
    {
        Width = Theme.DialogWidth,
        Skin = Theme.CardLight with { Radius = 44, Lip = 14, LipColor = Theme.Night },
        Padding = new(Left: 34, Top: 34, Right: 34, Bottom: 48),
        Gap = Theme.Gap,
        Children =
        [
            _label_Name = new Label(Theme.Heading.In(Theme.Cream)),
            _label_Description = new Label(Theme.OnNight) { Width = Length.Fill, Skin = Theme.Well, Padding = 32 },
        ],
    };
}
