/*
 * Gives mails and gift codes one kind of row: icon, name, time left, arrow and dot. A derived slot
 * passes its icon and text keys to the constructor and calls Show for each item. Show sets
 * everything that differs between items, so a slot can be filled again for another one.
 */
namespace Ozmo.Game.Online;

/// <summary>A mail or a gift code in its list. It opens only while the backend can be reached.</summary>
public abstract class GiftSlot : KitButton
{
    /// <summary>
    /// GiftList also multiplies this by the number of items to work out its height, so a change
    /// here alters how tall a short list is.
    /// </summary>
    public const float LeastHeight = 170;

    protected GiftSlot(string icon, string remainingKey, string expiredKey)
    {
        (Width, MinSize, Skin, Padding) = (Length.Fill, new(0, LeastHeight), Theme.Card, Insets.Symmetric(26, 14));
        Animation.targetScaleFactor = 0.98f;
        Add(
            new Row
            {
                Width = Length.Fill,
                Gap = Theme.Gap,
                Children =
                [
                    new Image(icon, 112),
                    new Column
                    {
                        Width = Length.Fill,
                        Gap = 4,
                        Children =
                        [
                            _label_Name = new Label(Theme.Number.Left()) { Width = Length.Fill, IsPlain = true },
                            _label_Time = new(Theme.NoteOnNight.Left(), remainingKey, expiredKey) { Width = Length.Fill },
                        ],
                    },
                    new Image("icon_arrow_right", 52),
                ],
            },
            _noti = new Noti { Position = new(-10, -10) });
    }

    public Label _label_Name { get; }
    public ExpiryLabel _label_Time { get; }
    public Noti _noti { get; }

    protected void Show(string name, string expiredDate, bool isReady, Action open)
    {
        _label_Name.Text = name;
        // The dot is set before the countdown starts, because the countdown puts it out when the
        // time is up. The other way round, an expired item could have its dot lit again.
        _noti.Init(isReady);
        _label_Time.Init(expiredDate, _noti);
        // The connection is checked at each press, not when the row is filled, as it may change
        // while the list is open.
        OnClick.Set(() =>
        {
            if (LobbyAction.IsOnline())
                open();
        });
    }
}
