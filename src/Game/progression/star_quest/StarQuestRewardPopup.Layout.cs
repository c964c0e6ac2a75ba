/*
 * Lays out the star reward popup from top to bottom: tier header, reward row and claim button. The
 * widgets stay empty of data here, and Init in the other part of the class fills them.
 */
namespace Ozmo.Game.Progression;

public sealed partial class StarQuestRewardPopup
{
    public StarQuestRewardPopup() => Frame = new PopupFrame(Theme.DialogWidth)
    {
        Children =
        [
            _popupIconFrame,
            new SectionHeader("starquest_starquestrewards"),
            new Widget { Width = Length.Fill, Skin = Theme.PaperWell, Padding = Theme.GapLarge, Children = [_rewardSlot] },
            _button_Popup_Claim,
        ],
    };

    public PopupIconFrame _popupIconFrame { get; } = new("icon_starquest", Theme.Violet);
    public RewardRow _rewardSlot { get; } = new(190);
    public Button_Popup _button_Popup_Claim { get; } = new();
}
