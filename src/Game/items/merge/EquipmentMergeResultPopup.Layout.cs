namespace Ozmo.Game.Items;

public sealed partial class EquipmentMergeResultPopup
{
    readonly PrizeCard _rewardSlot = new(280);
    readonly PrizeCard[] _rewardSlot_Result = [.. Enumerable.Range(0, MostInRow).Select(_ => new PrizeCard(170))];
    readonly RecyclingList<RewardSlot> _loopGridView = new(() => new(170)) { Height = 470, Columns = 5, Gap = new(16, 20), Padding = 18 };
    readonly Frame_Guide _frame_Guide = new();
    readonly Row _frame_Result;

    public EquipmentMergeResultPopup() => Frame = Stage(
        new Widget
        {
            Width = Length.Fill,
            MinSize = new(0, 290),
            Children = [_rewardSlot, _frame_Result = new Row { Gap = 20, Children = _rewardSlot_Result }, _loopGridView],
        },
        _frame_Guide);
}
