/*
 * Lays out the merge popup from top to bottom: the rarity chooser, the well of materials, the
 * expected results and the merge button. The well and the results area each hold a list together
 * with an empty notice, and SetMaterials switches both notices on when there is nothing to merge.
 */
namespace Ozmo.Game.Items;

public sealed partial class EquipmentMergePopup
{
    /// <summary>
    /// These feed both the well's height and the list's own padding and gap, so change them here
    /// and not at the places that use them.
    /// </summary>
    const float WellPadding = 8, GridPadding = 18, RowGap = 18;
    /// <summary>
    /// With four rows the well's height is 2 * (8 + 18) + 3 * 18 = 106, plus four times the slot
    /// size.
    /// </summary>
    const int RowsInView = 4;

    // The well holds whole rows, so that none is cut at its edge until the list is scrolled.
    const float WellHeight = 2 * (WellPadding + GridPadding) + RowsInView * Theme.SlotSize + (RowsInView - 1) * RowGap;

    readonly Label _label_TargetRarity = new(Theme.Number) { Width = Length.Fill, Height = 96, Skin = Theme.Pill, Wraps = false };
    readonly Label _label_Header_Materials = new(Theme.HeadingOnPaper with { Size = 44 });
    readonly Column _frame_Empty_Materials = new()
    {
        Width = Length.Fill,
        Gap = Theme.Gap,
        Children =
        [
            new Image("icon_merge", 170) { Alpha = 0.45f },
            new LocalizedLabel(Theme.NoteOnNight, "equipmentmerge_nomaterials") { Margin = Insets.Symmetric(60, 0) },
        ],
    };

    /// <summary>
    /// Shares its parent with the scrolling result list and stretches over it, so it has to be
    /// inactive while there are results.
    /// </summary>
    readonly Widget _frame_Empty_Result = new()
    {
        Stretch = true,
        Margin = new(Top: 8, Bottom: 8),
        Skin = EmptyPlace.OnPaper,
        Children = [new LocalizedLabel(Theme.NoteOnPaper, "equipmentmerge_noresults")],
    };

    public EquipmentMergePopup() => Frame = new PopupFrame(Theme.ContentWidth - 20)
    {
        Children =
        [
            new Row { Width = Length.Fill, Gap = Theme.Gap, Children = [_button_Before, _label_TargetRarity, _button_Next] },
            _label_Header_Materials,
            new Widget
            {
                Width = Length.Fill, Height = WellHeight, Skin = Theme.Card, Padding = WellPadding, Children =
                [
                    _loopGridView,
                    _frame_Empty_Materials,
                ],
            },
            new SectionHeader("equipmentmerge_results"),
            new Widget
            {
                Width = Length.Fill,
                Height = 380,
                Children = [new ScrollView { Children = [_simplePopupInfoSlot_EquipmentMergeResult] }, _frame_Empty_Result],
            },
            _button_Popup_Merge,
        ],
    };

    public IconButton _button_Before { get; } = new("icon_arrow_left", Theme.Blue);
    public IconButton _button_Next { get; } = new("icon_arrow_right", Theme.Blue);
    /// <summary>
    /// A recycling list reuses its cells while scrolling, so a cell's look must come wholly from
    /// the callback given to SetItems.
    /// </summary>
    public RecyclingList<RewardSlot> _loopGridView { get; } = new(() => new()) { Columns = 5, Gap = new(8, RowGap), Padding = GridPadding };
    public SlotColumn<SimplePopupInfoSlot> _simplePopupInfoSlot_EquipmentMergeResult { get; } = new(() => new());
    public Button_Popup _button_Popup_Merge { get; } = new();
}
