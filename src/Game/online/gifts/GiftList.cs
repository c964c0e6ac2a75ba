namespace Ozmo.Game.Online;

/// <summary>A scrolling list of mails or gift codes, with a word in its place while it is empty.</summary>
public sealed class GiftList<TSlot> : Widget where TSlot : GiftSlot, new()
{
    public GiftList(string emptyIcon, string emptyKey)
    {
        (Width, Skin) = (Length.Fill, Theme.PaperWell);
        Add(
            Rows = new(() => new()) { Stretch = true, Gap = new(Theme.GapSmall), Padding = Insets.Symmetric(16, 16) },
            _frame_Empty = new Column
            {
                Gap = Theme.Gap,
                Children = [new Image(emptyIcon, 200) { Alpha = 0.55f }, new LocalizedLabel(Theme.OnPaper, emptyKey)],
            });
    }

    const float EmptyHeight = 560;

    public RecyclingList<TSlot> Rows { get; }
    public Widget _frame_Empty { get; }

    /// <summary>When set, the list is only as tall as its slots, up to this, so that a short one leaves no empty well.</summary>
    public float MostHeight { get; init; }

    public void Show<TItem>(IReadOnlyList<TItem> items, Action<TSlot, TItem> fill)
    {
        Rows.SetItems(items, fill);
        _frame_Empty.Active = items.Count == 0;
        if (MostHeight > 0)
            Height = Math.Clamp(RowsHeight(items.Count), EmptyHeight, MostHeight);
    }

    float RowsHeight(int count) =>
        Rows.Padding.Total.Y + count * GiftSlot.LeastHeight + Math.Max(0, count - 1) * Rows.Gap.Y;
}
