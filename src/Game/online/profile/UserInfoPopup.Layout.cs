/*
 * Lays out the profile: a portrait beside the level facts, then the account slots, then the
 * records under their own header. The two slot columns are given a factory for their slots and get
 * their content from UserInfoPopup.Init.
 */
namespace Ozmo.Game.Online;

public sealed partial class UserInfoPopup
{
    public UserInfoPopup() => Frame = new PopupFrame
    {
        Children =
        [
            new Row
            {
                Width = Length.Fill,
                Gap = Theme.Gap,
                Children =
                [
                    new Widget
                    {
                        // The padding is as wide as the theme's stroke, so the blue skin shows as
                        // a border around the portrait.
                        Size = new(220),
                        Skin = Theme.Blue.Flat,
                        Padding = Insets.Symmetric(Theme.Stroke, Theme.Stroke),
                        Children =
                            [new FigureView("hero", FigureFraming.Portrait) { Stretch = true, Clips = true, ClipRadius = 24 }],
                    },
                    _simplePopupInfoSlot_0,
                ],
            },
            Account,
            new SectionHeader("userinfo_section_records"),
            _simplePopupInfoSlot_1,
        ],
    };

    public AccountSlots Account { get; } = new();
    /// <summary>
    /// These slots have a least height of 104, against 92 for the records below.
    /// </summary>
    public SlotColumn<SimplePopupInfoSlot> _simplePopupInfoSlot_0 { get; } = new(() => new() { MinSize = new(0, 104) });
    public SlotColumn<SimplePopupInfoSlot> _simplePopupInfoSlot_1 { get; } = new(() => new() { MinSize = new(0, 92) });
}
