/*
 * Builds a shop banner with two faces in one card: _frame holds the picture, the description and
 * the pay buttons, while _button_Lock holds a dimmed picture, a lock and four closed places. The
 * constructor adds both, and the Init methods later choose which one is active.
 */
namespace Ozmo.Game.Items;

public sealed partial class GachaSlot
{
    /// <summary>
    /// Both faces take their picture's height from here, so the two stay equally tall.
    /// </summary>
    const float PictureHeight = 358;

    readonly Column _frame;
    readonly Image _image_Banner = new() { Stretch = true };
    readonly Label _label_Name = new(Theme.Title.Left()) { Anchor = Anchors.TopLeft, Margin = new(Left: 36, Top: 24) };

    public GachaSlot()
    {
        (Width, Skin, Padding) = (Theme.ContentWidth, Theme.Card, Theme.Stroke);
        // The parts placed here, such as _reel and _button_Gacha, come from property initializers,
        // which run before the constructor body.
        _frame = Add(new Column
        {
            Width = Length.Fill,
            Children =
            [
                Picture(_image_Banner, _label_Name, _reel),
                _label_Description,
                new Grid
                {
                    Width = Length.Fill, Columns = 2, Gap = new(20, 12), Padding = new(20, 0, 20, 16), Children = _button_Gacha,
                },
            ],
        });
        _button_Lock = Add(new KitButton
        {
            Width = Length.Fill,
            Active = false,
            Children =
            [
                new Column
                {
                    // With no description between picture and grid, the grid's top padding of 62
                    // makes the gap that the label makes in _frame.
                    Width = Length.Fill,
                    Children =
                    [
                        Picture(new Image("banner_gacha_artifact") { Stretch = true, Alpha = 0.3f }, new Image("icon_lock", 150)),
                        new Grid
                        {
                            Width = Length.Fill,
                            Columns = 2,
                            Gap = new(20, 12),
                            Padding = new(20, 62, 20, 16),
                            Children = [.. Enumerable.Range(0, 4).Select(_ => ClosedButton())],
                        },
                    ],
                },
            ],
        });
    }

    public GachaReel _reel { get; } = new() { Anchor = Anchors.BottomLeft, Margin = new(Left: 36, Bottom: 16) };
    public Label _label_Description { get; } = new(Theme.NoteOnNight) { Width = Length.Fill, Padding = Insets.Symmetric(24, 12) };
    /// <summary>
    /// Paired by position with the products of the draw, so the order here decides which product
    /// gets which colour. A fifth product would get no button.
    /// </summary>
    public Button_Gacha[] _button_Gacha { get; } = [new(Theme.Green), new(Theme.Violet), new(Theme.Blue), new(Theme.Gold)];
    public KitButton _button_Lock { get; }

    /// <summary>Where a way to pay will be once the draw opens.</summary>
    static Widget ClosedButton() => new()
    {
        Width = Length.Fill,
        Height = 116,
        Skin = Theme.Grey.Raised,
        Alpha = 0.55f,
        Children = [new Image("icon_lock", 56)],
    };

    /// <summary>
    /// The card is padded by its stroke, so the picture's corner radius is smaller by that same
    /// stroke and its curve follows the card's edge.
    /// </summary>
    static Widget Picture(params Widget[] layers) =>
        new()
        {
            Width = Length.Fill,
            Height = PictureHeight,
            Clips = true,
            ClipRadius = Theme.Radius - Theme.Stroke,
            Children = layers,
        };
}
