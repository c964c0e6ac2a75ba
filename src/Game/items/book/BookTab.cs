namespace Ozmo.Game.Items;

/// <summary>The scrolling rows of one book.</summary>
public sealed class BookTab(Func<BookSlot> createRow, int rows) : RecyclingList<BookSlot>(createRow)
{
    public void Init()
    {
        Active = true;
        SetCount(rows, (slot, row) => slot.Init(row), keepScroll: true);
    }
}
