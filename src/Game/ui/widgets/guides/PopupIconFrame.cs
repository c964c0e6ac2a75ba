/*
 * Sets an icon on rays beside two stacked labels, with a tinted plate added before them. The
 * constructor builds all of it once and fixes the tone, while Init fills in the texts, hides an
 * empty second line and can set the icon bobbing. Init also returns both labels to their style's
 * colours, so a caller that recolours them must do it afterwards.
 */
namespace Ozmo.Game.UI;

/// <summary>The head of a popup: a shining icon beside a header and a line under it, on a two-tone plate.</summary>
public sealed class PopupIconFrame : Widget
{
    const float Bob = 4;

    public PopupIconFrame(string? icon = null, Tone? tone = null)
    {
        (Width, MinSize) = (Length.Fill, new(0, 220));
        var plate = new TwoTonePlate { Floats = true, Settings = new() { Rate = 0.15f } };
        plate.Tint((tone ?? Theme.Blue).Dark);
        plate._image_Deco.Active = false;
        Add(plate, new Row
        {
            Width = Length.Fill,
            Padding = Insets.Symmetric(36, 20),
            Gap = Theme.Gap,
            Children =
            [
                new Widget
                {
                    Children = [new Rays(250), _image_Icon = new Image(icon, 160) { Shines = true }],
                },
                new Column
                {
                    Width = Length.Fill,
                    Children =
                    [
                        _label_Header = new Label(Theme.Title.Left()) { Width = Length.Fill },
                        _label_SubHeader = new Label(Theme.Outlined(38).Left().In(Theme.Cream)) { Width = Length.Fill },
                    ],
                },
            ],
        });
    }

    public Image _image_Icon { get; }
    public Label _label_Header { get; }
    public Label _label_SubHeader { get; }

    public void Init(string header, string subHeader, bool isAnimation)
    {
        // Without this, repeated calls would leave several tweens driving the same Y.
        _image_Icon.KillTweens();
        (Active, _label_Header.Text, _label_SubHeader.Text, _label_SubHeader.Active) = (true, header, subHeader, subHeader != "");
        (_label_Header.Color, _label_SubHeader.Color) = (_label_Header.Style.Color, _label_SubHeader.Style.Color);
        if (!isAnimation)
            return;
        // Starting at -4 and swinging to 4 keeps the bob centred on 0, with 0.7 unscaled seconds
        // each way.
        _image_Icon.Y = -Bob;
        _image_Icon.TweenY(Bob, 0.7f).SetEase(Ease.Linear).SetLoops(-1, yoyo: true).Unscaled();
    }
}
