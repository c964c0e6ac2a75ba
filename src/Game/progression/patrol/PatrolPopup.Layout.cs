/*
 * Lays out the patrol popup from top to bottom: a banner picture, the time frame, a well for the
 * rewards and the claim button. The reward slots and the empty note share one row, and SetData in
 * the class's other half switches their Active flags in opposition.
 */
namespace Ozmo.Game.Progression;

public sealed partial class PatrolPopup
{
    public PatrolPopup() => Frame = new PopupFrame(Theme.DialogWidth)
    {
        Children =
        [
            new Image("diary_long_road")
            {
                Width = Length.Fill,
                Height = 420,
                Mode = ImageMode.Cover,
                Clips = true,
                ClipRadius = Theme.Radius,
            },
            _popupIconFrame,
            new SectionHeader("patrol_rewards"),
            new Row
            {
                Width = Length.Fill,
                Height = 240,
                Skin = Theme.PaperWell,
                Gap = Theme.GapLarge,
                Children = [.. _rewardSlot, _label_Empty],
            },
            _button_Popup_Claim,
        ],
    };

    public PopupIconFrame _popupIconFrame { get; } = new("icon_patrol", Theme.Wind);
    /// <summary>
    /// The three slots match the three rewards of RewardsFor; SetData pairs them by position with
    /// Zip, which drops an entry without a partner.
    /// </summary>
    public RewardSlot[] _rewardSlot { get; } = [new(180), new(180), new(180)];
    public Label _label_Empty { get; } = new LocalizedLabel(Theme.NoteOnPaper, "patrol_empty") { Width = 740 };
    public Button_Popup _button_Popup_Claim { get; } = new();
}
