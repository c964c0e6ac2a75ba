/*
 * Builds the item picker's frame and sets the sizes that its grid works with.
 */
namespace Ozmo.Game.Items;

public sealed partial class ItemSelectPopup
{
    const float CellSize = 136;
    /// <summary>
    /// Six candidates make two rows of three; a seventh makes Init switch to five columns.
    /// </summary>
    const int MostInThreeColumns = 6;

    readonly Label _label_Header = new(Theme.HeadingOnPaper);
    readonly Frame_Guide _frame_Guide = new();

    public ItemSelectPopup() => Frame = new PopupFrame(Theme.ContentWidth - 10)
    {
        Children = [_label_Header, _rewardSlot_ItemSelect, _frame_Guide, _button_Popup_Select],
    };

    public SlotGrid<RewardSlot_ItemSelect> _rewardSlot_ItemSelect { get; } = new(() => new(CellSize), columns: 3)
    {
        Gap = new(10),
    };
    public Button_Popup _button_Popup_Select { get; } = new();
}
