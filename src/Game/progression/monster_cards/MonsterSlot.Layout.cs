/*
 * Builds the monster card as an empty well with a button inside that carries the icon, the skull
 * and the tags. Hiding that button alone turns the card into an empty slot, which is how
 * Init_Empty works.
 */
namespace Ozmo.Game.Progression;

public sealed partial class MonsterSlot
{
    static readonly TextStyle TagStyle = Theme.Outlined(TextStyle.SmallestSize);

    readonly Image _image_Boss;

    public MonsterSlot()
    {
        // The plate uses the colour of rarity 1 for all monsters.
        var plate = ColorManager.SetRarityColor(1, 255, isEquipment: false);
        (Size, Skin) = (new(Theme.SlotSize), Theme.Well with { Fill = Theme.Dusk.Main.WithAlpha(0.3f) });
        // Starts inactive, so the card looks empty until Init fills it.
        _button_Slot = Add(new KitButton
        {
            Stretch = true,
            Active = false,
            Skin = new Surface(Brush.Vertical(plate.Lighter(0.3f), plate)),
            Children =
            [
                new Box { Margin = Theme.Stroke, Brush = Brush.Radial(Theme.Haze.WithAlpha(0.6f), Theme.Haze.WithAlpha(0)) },
                _image_Icon = new FigureView(null, FigureFraming.Contain) { Stretch = true, Margin = 9, IsUnscaled = true },
                _image_Boss = new Image("icon_skull", 52) { Floats = true, Anchor = Anchors.BottomRight, Position = new(8, -8) },
                _tag_New = Tag("monsterslot_new", Theme.Red, Anchors.TopLeft, new(-6, 10)),
                _tag_Appear = Tag("monsterslot_appear", Theme.Green, Anchors.Bottom, new(0, -12)),
            ],
        });

        // Both tags start hidden. Init decides on the new tag and turns the appear tag off again.
        static LocalizedLabel Tag(string key, Tone tone, Vector2 anchor, Vector2 position) => new(TagStyle, key)
        {
            Floats = true,
            Active = false,
            Anchor = anchor,
            Position = position,
            Skin = tone.Tag,
            Padding = Insets.Symmetric(14, 3),
        };
    }

    public KitButton _button_Slot { get; }
    /// <summary>
    /// The same object as _button_Slot, so changing the Active of one changes the other.
    /// </summary>
    public Widget _frame => _button_Slot;
    public FigureView _image_Icon { get; }
    public Widget _tag_New { get; }

    /// <summary>Its owner shows this after <see cref="Init"/>, for a monster that is met at the chosen level.</summary>
    public Widget _tag_Appear { get; }
}
