/*
 * Lays out the diary: an icon frame for page and day, the date between two page buttons, a well of
 * fixed height with the entries, and the button that reads them all. Init, in the other half of
 * the class, gives the buttons their texts and actions.
 */
namespace Ozmo.Game.Progression;

public sealed partial class DiaryPopup
{
    public DiaryPopup() => Frame = new PopupFrame
    {
        Children =
        [
            _popupIconFrame,
            new Row
            {
                Width = Length.Fill,
                Children = [_button_Before, new Widget { Width = Length.Fill, Children = [_label_Date] }, _button_Next],
            },
            new Widget { Width = Length.Fill, Height = 980, Skin = Theme.PaperWell, Children = [List] },
            _button_Popup_ReadAll,
        ],
    };

    public PopupIconFrame _popupIconFrame { get; } = new("icon_diary");
    public Label _label_Date { get; } = new(Theme.HeadingOnPaper);
    public Button_Popup_Small _button_Before { get; } = new() { Width = 280, Height = 108 };
    public Button_Popup_Small _button_Next { get; } = new() { Width = 280, Height = 108 };
    /// <summary>
    /// Slots are reused for other entries, so DiarySlot.Init has to set again whatever depends on
    /// the entry.
    /// </summary>
    public RecyclingList<DiarySlot> List { get; } = new(() => new()) { Gap = new(Theme.GapSmall), Padding = 18 };
    public Button_Popup _button_Popup_ReadAll { get; } = new();
}
