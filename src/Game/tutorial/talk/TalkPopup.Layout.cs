/*
 * Builds the widgets of the talk popup: a shaded lower screen, the text box, and a round portrait
 * standing on its edge. The constructor puts the tree together once, and the other half of the
 * class then just switches, moves and fills these widgets. A stretched button takes the taps and
 * hands them to Advance.
 */
namespace Ozmo.Game.Tutorial;

public sealed partial class TalkPopup
{
    /// <summary>
    /// Where the portrait comes to rest; it slides here from PortraitEntryX.
    /// </summary>
    const float PortraitX = -320;
    const float PortraitSize = 350;
    const float BoxHeight = 350;

    readonly Widget _portrait;
    readonly Widget _frame_Talk;
    /// <summary>
    /// Indexed by the value of Speaker, so a new speaker needs a portrait at the same place.
    /// </summary>
    public IReadOnlyList<Widget> _frame_Portrait_Tutorial { get; } = [Portrait(0, Theme.Blue), Portrait(1, Theme.Green), Portrait(2, Theme.Violet)];
    readonly Label _label_Speaker = new Tag(Theme.Gold)
    {
        Style = Theme.Number,
        Floats = true,
        Anchor = Anchors.TopLeft,
        Position = new(PortraitSize + 30, 36),
        Padding = Insets.Symmetric(36, 10),
    };

    readonly UIEffect_Burst _uIEffect_Burst = new();

    // The screen stays bright above the box, as the talk is mostly about what it shows.
    public TalkPopup() : base(DimType.Transparent_NoButton)
    {
        var shade = Brush.Vertical(Theme.Ink.WithAlpha(0), Theme.Ink.WithAlpha(0.92f));
        Add(new Box { Height = 1300, Anchor = Anchors.Bottom, Brush = shade });
        // The height is 350 + 350 - 30 = 670, so the portrait at the top overlaps the box at the
        // bottom by 30.
        Frame = new Widget
        {
            Size = new(Theme.ContentWidth, BoxHeight + PortraitSize - 30),
            Anchor = Anchors.Bottom,
            Margin = new(Bottom: 70),
            Children =
            [
                _frame_Talk = new Widget
                {
                    Size = new(Theme.ContentWidth, BoxHeight),
                    Anchor = Anchors.Bottom,
                    Skin = Theme.Sheet,
                    Children = [_label_Talk, _label_Speaker, _image_Deco],
                },
                _portrait = new Widget { Anchor = Anchors.Top, Children = [.. _frame_Portrait_Tutorial, _uIEffect_Burst] },
            ],
        };
        Add(_button_Talk).OnClick.Add(Advance);
    }

    public Button _button_Talk { get; } = new() { Stretch = true };
    public Label _label_Talk { get; } =
        new(Theme.OnPaper.Left() with { Size = 50 }) { Stretch = true, Margin = new(56, 50, 56, 80) };
    public Image _image_Deco { get; } =
        new("tutorial_marker", 60) { Anchor = Anchors.BottomRight, Margin = new(Right: 36, Bottom: 36) };

    /// <summary>
    /// Bobs by 6 units either way about every 0.9 seconds (2π / 7), in real time, so a paused game
    /// does not stop it.
    /// </summary>
    protected override void OnUpdate() => _image_Deco.Y = 6 * (float)Math.Sin(Time.RealNow * 7);

    /// <summary>
    /// A radius of half the size makes the frame a circle. The padding equals the stroke of 9,
    /// which leaves 350 - 18 = 332 for the picture, clipped at a radius of 175 - 9 = 166.
    /// </summary>
    static Widget Portrait(int index, Tone tone) => new()
    {
        Size = new(PortraitSize),
        Skin = tone.Flat with { Radius = PortraitSize / 2, Stroke = 9 },
        Padding = 9,
        Children =
        [
            new Widget
            {
                Stretch = true,
                Clips = true,
                ClipRadius = PortraitSize / 2 - 9,
                Children = [new Image($"portrait_talk_{index}", PortraitSize - 18)],
            },
        ],
    };
}
