/*
 * Builds the widgets of the dungeon card once, in the constructor; Init and ShowDungeon later only
 * fill and toggle them. The card has two faces that stretch over the same area, _frame for an open
 * dungeon and _frame_Lock for a locked one, and Init activates exactly one. The notification mark
 * is a child of the card itself, so switching faces does not touch it.
 */
namespace Ozmo.Game.Progression;

public sealed partial class DungeonSlot
{
    readonly Widget _frame;
    readonly Image _image_Element = new(null, 76);
    /// <summary>
    /// Gets its sprite only in the locked branch of Init, as the open card does not show it.
    /// </summary>
    readonly Image _image_Locked = new(null, 230) { Color = Theme.Haze, Alpha = 0.6f };
    readonly Label _label_Name = new(Theme.Title.Left()) { Width = Length.Fill, Wraps = false };
    /// <summary>
    /// The fixed width makes long text wrap on the left, clear of the figure anchored at the bottom
    /// right.
    /// </summary>
    readonly Label _label_Description = new(Theme.Outlined(38).Left().In(Theme.Cream))
    {
        Width = 540,
        Height = Length.Fill,
        Anchor = Anchors.Left,
    };
    readonly Label _label_Locked = new(Theme.Heading.In(Theme.Haze));

    public DungeonSlot()
    {
        (Width, Height, Animation.targetScaleFactor) = (Length.Fill, 450, 0.97f);
        Add(
            _frame = new Widget
            {
                Stretch = true,
                Children =
                [
                    new Widget
                    {
                        // The rays are far larger than the 450 high card and are pushed past its
                        // corner, so this wrapper clips them. It is separate from _frame so that
                        // the shadow and the figure stay unclipped.
                        Stretch = true,
                        Margin = Theme.Stroke,
                        Clips = true,
                        ClipRadius = Theme.Radius,
                        Children = [new Rays(900) { Anchor = Anchors.BottomRight, Position = new(220, -270) }],
                    },
                    new Image("fx_shadow")
                    {
                        Size = new(300, 60),
                        Anchor = Anchors.BottomRight,
                        Position = new(-80, 22),
                        Color = Theme.Ink,
                    },
                    _targetImage,
                    new Column
                    {
                        Stretch = true,
                        Padding = 34,
                        Children =
                        [
                            new Row
                            {
                                // The handler is attached once, here, and reads _challengeType
                                // when tapped, so it follows the latest Init.
                                Width = Length.Fill,
                                Gap = Theme.GapSmall,
                                Children = [_image_Element, _label_Name, _button_Info.Does(ButtonSlot_Info)],
                            },
                            new Widget { Stretch = true, Children = [_label_Description] },
                            new Widget { Width = Length.Fill, Children = [_label_Count] },
                        ],
                    },
                ],
            },
            _frame_Lock = new Row
            {
                Stretch = true,
                Skin = Theme.Socket,
                Gap = Theme.GapLarge,
                Children =
                [
                    _image_Locked,
                    new Column { Gap = Theme.GapSmall, Children = [new Image("icon_lock", 100), _label_Locked] },
                ],
            },
            _noti);
    }

    public Button _button_Slot => this;
    public IconButton _button_Info { get; } = new("icon_info", Theme.Blue, 88);
    public Widget _frame_Lock { get; }
    public Noti _noti { get; } = new();

    /// <summary>
    /// The mint of this style is also the colour that ShowDungeon returns to while entries are
    /// left.
    /// </summary>
    public Label _label_Count { get; } =
        new(Theme.NoteOnNight.In(Theme.Mint))
        {
            Anchor = Anchors.Left,
            Skin = Theme.Pill,
            Padding = Insets.Symmetric(28, 12),
            Wraps = false,
        };

    public FigureView _targetImage { get; } =
        new() { Size = new(330, 290), Anchor = Anchors.BottomRight, Position = new(-64, 48), IsUnscaled = true };
}
