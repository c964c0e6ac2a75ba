namespace Ozmo.Game.Items;

public sealed partial class GachaResultPopup
{
    const float CardSize = 170;

    readonly Grid _frame_Cards = new() { Columns = 5, Gap = new(20, 36), Justify = 0.5f, Margin = Insets.Symmetric(0, 20) };

    public GachaResultPopup() => Frame = Stage(_frame_Cards);

    public IEnumerable<PrizeCard> _rewardSlot => _frame_Cards.Children.OfType<PrizeCard>();
}
