namespace Ozmo.Game.Items;

public sealed partial class EquipmentMergePopup
{
    readonly Label _label_TargetRarity = new(Theme.Number) { Width = Length.Fill, Height = 96, Skin = Theme.Pill, Wraps = false };
    readonly Label _label_Header_Materials = new(Theme.HeadingOnPaper with { Size = 44 });
    readonly Label _label_Empty_Materials = new LocalizedLabel(Theme.NoteOnNight, "equipmentmerge_nomaterials") { Margin = 60 };
    readonly Label _label_Empty_Result = new LocalizedLabel(Theme.NoteOnPaper, "equipmentmerge_noresults");

    public EquipmentMergePopup() => Frame = new PopupFrame(Theme.ContentWidth - 20)
    {
        Children =
        [
            new Row { Width = Length.Fill, Gap = Theme.Gap, Children = [_button_Before, _label_TargetRarity, _button_Next] },
            _label_Header_Materials,
            new Widget
            {
                Width = Length.Fill, Height = 600, Skin = Theme.Card, Padding = 8, Children =
                [
                    _loopGridView,
                    _label_Empty_Materials,
                ],
            },
            new SectionHeader("equipmentmerge_results"),
            new Widget
            {
                Width = Length.Fill,
                Height = 380,
                Children = [new ScrollView { Children = [_simplePopupInfoSlot_EquipmentMergeResult] }, _label_Empty_Result],
            },
            _button_Popup_Merge,
        ],
    };

    public IconButton _button_Before { get; } = new("icon_arrow_left", Theme.Blue);
    public IconButton _button_Next { get; } = new("icon_arrow_right", Theme.Blue);
    public RecyclingList<RewardSlot> _loopGridView { get; } = new(() => new()) { Columns = 5, Gap = new(8, 18), Padding = 18 };
    public SlotColumn<SimplePopupInfoSlot> _simplePopupInfoSlot_EquipmentMergeResult { get; } = new(() => new());
    public Button_Popup _button_Popup_Merge { get; } = new();
}
