/*
 * Lays out the popup's stage as one grid of prize cards, five to a row.
 */
namespace Ozmo.Game.Items;

public sealed partial class GachaResultPopup
{
    public GachaResultPopup() => Frame = Stage(_rewardSlot);

    public SlotGrid<PrizeCard> _rewardSlot { get; } = new(() => new(170), columns: 5)
    {
        Gap = new(20, 36),
        Margin = Insets.Symmetric(0, 20),
    };
}
