/*
 * Lays out the daily shop from top to bottom: the countdown, the ad shelf, the normal shelf, and
 * the paid reset with its price. The widgets come from initializers that run before the
 * constructor, which therefore just nests them. They stay empty until Init, in the other half of
 * the class, fills them.
 */
namespace Ozmo.Game.Progression;

public sealed partial class DailyShopPopup
{
    readonly Label _label_Time = new(Theme.NoteOnNight) { Wraps = false };

    public DailyShopPopup()
    {
        // The badge sits inside the reset button, and Init writes the number of resets left into
        // it.
        _noti_Count = _button_Popup_Reset.Add(new Noti_Count());
        Frame = new PopupFrame
        {
            Gap = 18,
            Children =
            [
                new Row
                {
                    Skin = Theme.Pill,
                    Padding = Insets.Symmetric(32, 10),
                    Gap = Theme.GapSmall,
                    Children = [new Image("icon_clock", 52), _label_Time],
                },
                _label_Header_Count_Ad,
                _dailyShopProductSlot_Ad,
                _label_Header_Count_Normal,
                _dailyShopProductSlot_Normal,
                new Row
                {
                    Gap = Theme.Gap,
                    Margin = new(Top: Theme.GapSmall),
                    Children = [_resourceSlot_Cost, _button_Popup_Reset],
                },
            ],
        };
    }

    /// <summary>
    /// Stock writes both headings, with the number of offers bought and the number on the shelf.
    /// </summary>
    public Label _label_Header_Count_Ad { get; } = new(Theme.HeadingOnPaper);
    public Label _label_Header_Count_Normal { get; } = new(Theme.HeadingOnPaper);
    public SlotGrid<DailyShopProductSlot> _dailyShopProductSlot_Ad { get; } = new(() => new(), columns: 3) { Gap = new(18) };
    public SlotGrid<DailyShopProductSlot> _dailyShopProductSlot_Normal { get; } = new(() => new(), columns: 3) { Gap = new(18) };
    public ResourceSlot_Cost _resourceSlot_Cost { get; } = ResourceSlot_Cost.OnPill();
    public Button_Popup _button_Popup_Reset { get; } = new();
    public Noti_Count _noti_Count { get; }
}
