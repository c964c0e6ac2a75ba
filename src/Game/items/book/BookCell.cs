/*
 * Draws a book entry from one number in the record and lets a tap claim its reward or open its
 * card, with subclasses supplying icon and card.
 */
namespace Ozmo.Game.Items;

/// <summary>An entry of the collection book: a silhouette until it is collected, then a reward to claim, then a tick.</summary>
public abstract class BookCell : Widget
{
    readonly IconSlot _slot;
    readonly BookKind _book;

    protected BookCell(IconSlot slot, BookKind book)
    {
        (_slot, _book) = (slot, book);
        Add(slot, _tag_Checked);
    }

    public int Index { get; private set; }
    public Button _button_Slot => _slot;

    public Widget _tag_Checked { get; } = new Badge("icon_check", Theme.Green, 46)
    {
        Anchor = Anchors.BottomRight,
        Position = new(6, -6),
    };

    public void Init(int index)
    {
        (Active, Index) = (true, index);
        ShowIcon();
        // One number holds both counts. If Obtained were 100, 201 would mean 2 reached and 1
        // claimed, so a reward waits; a missing entry reads as 0 and 0.
        var (reached, claimed) = Math.DivRem(_book.Record.GetValueOrDefault(index), BookValue.Obtained);
        if (claimed == 0)
            _slot.SetBookDisabledStatus();
        _tag_Checked.Active = reached > 0 && claimed >= reached;
        _slot._noti.Init(claimed < reached);
        _slot.OnClick.Set(claimed < reached ? GetBookReward : ShowCard);
    }

    protected abstract void ShowIcon();

    protected abstract void ShowCard();

    void GetBookReward()
    {
        BookKind.Pay(_book.Claim(Index));
        // Reads the record again after the claim, so that tick, dot and tap follow it.
        Init(Index);
    }
}
