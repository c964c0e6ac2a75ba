namespace Ozmo.Game.UI;

/// <summary>A column with a row for each item of a short list. It makes rows as it needs them and hides the spare ones.</summary>
public sealed class SlotColumn<TSlot> : Column where TSlot : Widget
{
    readonly Func<TSlot> _createSlot;

    public SlotColumn(Func<TSlot> createSlot) => (_createSlot, Width, Gap) = (createSlot, Length.Fill, Theme.GapSmall);

    public IEnumerable<TSlot> Shown => Children.OfType<TSlot>().Where(slot => slot.Active);

    public void Show<TItem>(IReadOnlyList<TItem> items, Action<TSlot, TItem> fill)
    {
        while (Children.Count < items.Count)
            Add(_createSlot());
        for (var i = 0; i < Children.Count; i++)
        {
            Children[i].Active = i < items.Count;
            if (i < items.Count)
                fill((TSlot)Children[i], items[i]);
        }
    }
}
