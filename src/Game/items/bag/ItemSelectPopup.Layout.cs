namespace Ozmo.Game.Items;

public sealed partial class ItemSelectPopup
{
    const float CellSize = 136;
    const int MostInThreeColumns = 6;

    readonly Label _label_Header = new(Theme.HeadingOnPaper);
    readonly Grid _frame_Select = new() { Gap = new(10), Justify = 0.5f };
    readonly Frame_Guide _frame_Guide = new();

    public ItemSelectPopup() => Frame = new PopupFrame(Theme.ContentWidth - 10)
    {
        Children = [_label_Header, _frame_Select, _frame_Guide, _button_Popup_Select],
    };

    public IEnumerable<RewardSlot_ItemSelect> _rewardSlot_ItemSelect => _frame_Select.Children.OfType<RewardSlot_ItemSelect>();
    public Button_Popup _button_Popup_Select { get; } = new();
}
