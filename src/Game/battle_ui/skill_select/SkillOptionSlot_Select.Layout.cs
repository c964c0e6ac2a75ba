/*
 * Builds the widget tree of a skill card once, in the constructor; later deals only refill it. The
 * button holds the card's face, from the coloured name band to the flash, while the selected mark
 * and the bonus tag are its siblings. Init_Empty therefore switches those three off separately,
 * and the card itself stays in place as an empty well.
 */
namespace Ozmo.Game.BattleUI;

public sealed partial class SkillOptionSlot_Select
{
    /// <summary>
    /// Shared by the coloured band and by the row with the name and kind tag, so that the two stay
    /// lined up.
    /// </summary>
    const float BandHeight = 100;
    const float TextLeft = 268;
    /// <summary>
    /// Upper limit of what ShowLevel can draw: a skill with a higher maximum level would still show
    /// seven stars.
    /// </summary>
    const int MostLevels = 7;

    static readonly TextStyle SpecialName = Theme.Heading.Left().In(Color.Rgb(0x8665A8));
    /// <summary>
    /// A clear fill lets it lie over the whole card, and over the band in particular, without
    /// hiding what is below. The selected mark reuses it with an outline of its own.
    /// </summary>
    static readonly Surface Border = new(Color.Clear);

    readonly Label _label_Skill;
    /// <summary>
    /// Made once without a picture; ShowLevel picks the sprite and hides the stars beyond the
    /// skill's maximum.
    /// </summary>
    readonly Image[] _image_Stars = [.. Enumerable.Range(0, MostLevels).Select(_ => new Image(null, 44))];
    readonly CardFlash _image_Flash = new();
    readonly Widget _tag_Selected;

    /// <summary>
    /// Property and field initialisers run before this body, so the name label, both tags, the
    /// stars and the flash already exist when the tree takes them in. The remaining get-only
    /// widgets are assigned while the tree is built.
    /// </summary>
    public SkillOptionSlot_Select()
    {
        (Width, Height) = (Length.Fill, 330);
        Add(
            _button_Slot = new KitButton
            {
                Stretch = true,
                Skin = Theme.Card,
                Animation = { targetScaleFactor = 0.97f },
                Children =
                [
                    new Widget
                    {
                        // The inset of half a stroke and the rounded clip keep the square band
                        // inside the card's outline and corners.
                        Stretch = true, Margin = Theme.Stroke / 2, Clips = true, ClipRadius = Theme.Radius,
                        Children = [_frame_Name = new Box { Height = BandHeight, Anchor = Anchors.Top }],
                    },
                    new Widget { Stretch = true, Skin = Border },
                    _skillOptionSlot = new SkillOptionSlot(204) { Anchor = Anchors.Left, Position = new(34, -4) },
                    new Column
                    {
                        Stretch = true,
                        Padding = new(Left: TextLeft, Top: 4, Right: 26, Bottom: 24),
                        Children =
                        [
                            new Row
                            {
                                Width = Length.Fill, Height = BandHeight, Gap = Theme.GapSmall,
                                Children = [_label_Name, _tag_Kind],
                            },
                            _label_Effect = new Label(Theme.OnNight.Left().In(Theme.Haze.Lighter(0.45f)) with { Size = 44 })
                            {
                                Stretch = true,
                            },
                            new Row
                            {
                                Width = Length.Fill, Height = 48, Gap = 4,
                                Children =
                                [
                                    .. _image_Stars,
                                    _label_Skill = new Label(Theme.NoteOnNight.Right()) { Width = Length.Fill, Wraps = false },
                                ],
                            },
                        ],
                    },
                    _image_Flash,
                ],
            },
            _tag_Selected = new Widget
            {
                Stretch = true,
                Skin = Border with { Outline = Theme.Sun, Stroke = 13 },
                Children =
                [
                    new Badge("icon_check", Theme.Green, 96) { Active = true, Anchor = Anchors.TopLeft, Position = new(-20, 24) },
                ],
            },
            _tag_Buff);
    }

    public KitButton _button_Slot { get; }
    public Box _frame_Name { get; }
    public SkillOptionSlot _skillOptionSlot { get; }
    /// <summary>
    /// Kept to one line because the band behind it has a fixed height.
    /// </summary>
    public Label _label_Name { get; } = new(Theme.Heading) { Width = Length.Fill, Wraps = false };
    public Label _label_Effect { get; }
    public Tag_SkillOption _tag_Kind { get; } = new();
    public Tag_SkillOption _tag_Buff { get; } = new() { Floats = true, Anchor = Anchors.TopRight, Position = new(14, 38) };

    /// <summary>
    /// What takes taps of its own on the card. A tutorial that points at the card lets touches pass through it.
    /// </summary>
    public Widget _ignoreGraphicRaycasts_SlotFrame => _skillOptionSlot;
}
