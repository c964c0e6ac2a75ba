/*
 * Fills a column or a grid from a list by reusing child widgets. Both containers pass their
 * factory and the caller's fill action to the same extension methods, which add slots until there
 * are enough and then switch each on or off by its index. Nothing here removes a slot, so later,
 * shorter lists leave spares behind.
 */
namespace Ozmo.Game.UI;

/// <summary>A column with a row for each item of a short list. It makes rows as it needs them and hides the spare ones.</summary>
public sealed class SlotColumn<TSlot> : Column where TSlot : Widget
{
    readonly Func<TSlot> _createSlot;

    public SlotColumn(Func<TSlot> createSlot) => (_createSlot, Width, Gap) = (createSlot, Length.Fill, Theme.GapSmall);

    public IEnumerable<TSlot> Shown => this.ShownSlots<TSlot>();

    public void Show<TItem>(IReadOnlyList<TItem> items, Action<TSlot, TItem> fill) => this.ShowSlots(_createSlot, items, fill);
}

/// <summary>As <see cref="SlotColumn{TSlot}"/>, in centred rows of cells.</summary>
public sealed class SlotGrid<TSlot> : Grid where TSlot : Widget
{
    readonly Func<TSlot> _createSlot;

    public SlotGrid(Func<TSlot> createSlot, int columns) =>
        (_createSlot, Columns, Gap, Justify) = (createSlot, columns, new(Theme.GapSmall), 0.5f);

    public IEnumerable<TSlot> Shown => this.ShownSlots<TSlot>();

    public void Show<TItem>(IReadOnlyList<TItem> items, Action<TSlot, TItem> fill) => this.ShowSlots(_createSlot, items, fill);
}

static class SlotLists
{
    public static IEnumerable<TSlot> ShownSlots<TSlot>(this Widget list) where TSlot : Widget =>
        list.Children.OfType<TSlot>().Where(slot => slot.Active);

    public static void ShowSlots<TSlot, TItem>(
        this Widget list, Func<TSlot> create, IReadOnlyList<TItem> items, Action<TSlot, TItem> fill)
        where TSlot : Widget
    {
        // With 3 slots and 5 items two are made; with 5 slots and 3 items none is, and the last
        // two go inactive.
        while (list.Children.Count < items.Count)
            list.Add(create());
        for (var i = 0; i < list.Children.Count; i++)
        {
            list.Children[i].Active = i < items.Count;
            // Child i takes item i, so another kind of widget among the children would make the
            // cast throw. A reused slot is not reset first: fill must set whatever differs between
            // items.
            if (i < items.Count)
                fill((TSlot)list.Children[i], items[i]);
        }
    }
}
