/*
 * Lays out the daily reward popup; the widgets are made by the property initialisers, which run
 * before the constructor places them in the frame.
 */
namespace Ozmo.Game.Online;

public sealed partial class EventPopup_DailyReward
{
    public EventPopup_DailyReward() => Frame = new PopupFrame
    {
        Children =
        [
            _popupIconFrame,
            new SectionHeader("word_dailyreward"),
            new Grid { Width = Length.Fill, Columns = 4, Gap = new(16), Children = _rewardSlot_DailyReward },
            _button_Popup_Claim,
        ],
    };

    public PopupIconFrame _popupIconFrame { get; } = new("icon_event_dailyreward", Theme.Red);
    public Button_Popup _button_Popup_Claim { get; } = new();

    /// <summary>
    /// Slot 0 stands for day 1, so Init adds one to the index.
    /// </summary>
    public RewardSlot_DailyReward[] _rewardSlot_DailyReward { get; } =
        [.. Enumerable.Range(0, GameRule.DailyReward_MaxDay).Select(_ => new RewardSlot_DailyReward())];
}
