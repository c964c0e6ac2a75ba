/*
 * Stacks a single large card, a short row and a scrolling grid in one area above the guide text;
 * the reveal decides which of them is active.
 */
namespace Ozmo.Game.Items;

public sealed partial class EquipmentMergeResultPopup
{
    readonly PrizeCard _rewardSlot = new(280);
    readonly SlotGrid<PrizeCard> _frame_Result = new(() => new(170), MostInRow) { Gap = new(20) };
    // Three whole rows show, so that no piece is cut in half at the bottom.
    const float GridHeight = 2 * 18 + 3 * 170 + 2 * 20;

    /// <summary>
    /// GridHeight comes to 36 + 510 + 40 = 586 from this padding, cell size and row gap, so change
    /// them together.
    /// </summary>
    readonly RecyclingList<RewardSlot> _loopGridView = new(() => new(170))
    {
        Height = GridHeight,
        Columns = 5,
        Gap = new(16, 20),
        Padding = 18,
    };
    readonly Frame_Guide _frame_Guide = new();

    public EquipmentMergeResultPopup() => Frame = Stage(
        new Widget
        {
            Width = Length.Fill,
            MinSize = new(0, 290),
            Children = [_rewardSlot, _frame_Result, _loopGridView],
        },
        _frame_Guide);
}
