/*
 * Builds the layers of a skill slot: three backgrounds for empty, empty special and locked, and
 * the skill itself with its timing overlays. Just the plain empty background is visible at first;
 * the rest of the class has to switch the layers. The nested Sweep paints the draining tint used
 * for both cooldown and duration.
 */
namespace Ozmo.Game.BattleUI;

public sealed partial class SkillSlot_Play
{
    /// <summary>
    /// Shared by the slot, the skill card and the overlay, so that the three cover the same square.
    /// </summary>
    const float Side = 148;

    /// <summary>
    /// Has no fill or outline colour of its own; the ready and active layers each add theirs to a
    /// copy.
    /// </summary>
    static readonly Surface Glow = new(Color.Clear) { Stroke = 9 };

    public SkillSlot_Play()
    {
        Size = new(Side);
        Add(
            Frame_Empty = new Widget { Stretch = true, Skin = EmptyPlace.Plain },
            Frame_Empty_Special = new Widget
            {
                Stretch = true,
                Active = false,
                Skin = new EmptyPlace(Theme.Violet.Dark),
                Children = [new Image("fx_star", 60) { Color = Theme.Violet.Dark }],
            },
            Frame_Lock = new Widget
            {
                Stretch = true,
                Active = false,
                Skin = Theme.Well with { Fill = Theme.Night.WithAlpha(0.55f) },
                Children = [new Image("icon_lock", 58) { Alpha = 0.4f }],
            },
            SkillSlot = new() { Size = new(Side), Active = false });

        // Over the icon, but under the badges that the slot puts on it.
        SkillSlot._image_Icon.Add(new Widget
        {
            Floats = true,
            Size = new(Side),
            Children =
            [
                Image_Cooltime = new Sweep(Theme.NightDeep.WithAlpha(0.72f)),
                Image_Duration = new Sweep(Theme.Mint.WithAlpha(0.45f)),
                Image_Ready = new Widget { Stretch = true, Active = false, IsStill = true, Skin = Glow with { Outline = Theme.Sun } },
                Image_Active = new Widget
                {
                    Stretch = true, Active = false, IsStill = true,
                    Skin = Glow with { Fill = Color.White.WithAlpha(0.35f), Outline = Color.White },
                },
                _gFont_Seconds_Cooltime = new() { Active = false },
                _gFont_Seconds_Duration = new() { Active = false },
            ],
        });
    }

    public SkillSlot SkillSlot { get; }
    public Widget Frame_Empty { get; }
    public Widget Frame_Empty_Special { get; }
    public Widget Frame_Lock { get; }
    public Widget Image_Ready { get; }
    public Widget Image_Active { get; }
    public Sweep Image_Cooltime { get; }
    public Sweep Image_Duration { get; }
    /// <summary>
    /// Separate from the duration's number, so that each can be shown and hidden by itself.
    /// </summary>
    public GFont_Seconds _gFont_Seconds_Cooltime { get; }
    public GFont_Seconds _gFont_Seconds_Duration { get; }

    /// <summary>A tint that drains out of the slot as a time runs down.</summary>
    public sealed class Sweep : Widget
    {
        readonly Color _color;

        /// <summary>
        /// Starts hidden, and FillAmount starts at 0, so both must be set before a tint appears.
        /// The margin of half a stroke keeps it off the card's outer edge.
        /// </summary>
        public Sweep(Color color) => (_color, Stretch, Active, Margin) = (color, true, false, Theme.Stroke / 2);

        /// <summary>
        /// The share of the height still tinted, from 0 to 1: 0.25 leaves a quarter.
        /// </summary>
        public float FillAmount { get; set; }

        protected override void Draw(Painter painter)
        {
            // Paints the full rounded shape and lets the clip cut it, so the corners keep their
            // form at every level. The clip ends with the using block and does not touch later
            // drawing.
            using (painter.ClipToFill(Area, FillMethod.Vertical, FillAmount))
                painter.FillRect(Area, _color, Theme.Radius);
        }
    }
}
