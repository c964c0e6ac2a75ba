/*
 * Builds the frame shared by the popups of mails and gift codes: a scrolling body text, a card
 * with the reward and its remaining time, and the button. Derived classes give only the two text
 * keys of the countdown, and GiftPopup.Show fills the parts.
 */
namespace Ozmo.Game.Online;

public abstract partial class GiftPopup
{
    protected GiftPopup(string remainingKey, string expiredKey) => Frame = new PopupFrame
    {
        Children =
        [
            new ScrollView
            {
                // The height is fixed, so a long body scrolls instead of pushing the reward and
                // the button down.
                Width = Length.Fill,
                Height = 340,
                Skin = Theme.PaperCard,
                Padding = Insets.Symmetric(36, 28),
                Children = [_label_Body],
            },
            new Column
            {
                Width = Length.Fill,
                Gap = Theme.Gap,
                Skin = Theme.Card,
                Padding = new(Top: 50, Bottom: 28),
                Children =
                [
                    new Widget { Children = [new Rays(300), _rewardSlot] },
                    _label_Time = new ExpiryLabel(Theme.NoteOnNight, remainingKey, expiredKey),
                ],
            },
            _button_Popup,
        ],
    };

    public Label _label_Body { get; } = new(Theme.OnPaper.Left()) { Width = Length.Fill };
    public RewardSlot _rewardSlot { get; } = new(190);
    /// <summary>
    /// Set in the constructor, since it needs the constructor's keys, which an initialiser here
    /// could not reach.
    /// </summary>
    public ExpiryLabel _label_Time { get; }
    public Button_Popup _button_Popup { get; } = new();
}
