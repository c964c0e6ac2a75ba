namespace Ozmo.Engine;

/// <summary>
/// A scrolling list or grid of any length that keeps only the cells in view, filling each as it comes in.
/// A row is as tall as its tallest cell, so rows may differ.
/// </summary>
public class RecyclingList<TCell>(Func<TCell> createCell) : ScrollView where TCell : Widget
{
    readonly SortedDictionary<int, TCell> _shown = [];
    readonly Queue<TCell> _idle = [];
    readonly Dictionary<int, float> _rowHeights = [];
    Action<TCell, int>? _fill;
    float _usualRowHeight;

    public int Columns { get; set; } = 1;
    public Vector2 Gap { get; set; }
    public int Count { get; private set; }
    public IEnumerable<TCell> ShownCells => _shown.Values;

    /// <summary>
    /// Makes blank places of the cells after the last item, to the end of its row and down to the bottom of the view,
    /// so that a grid with few items still reads as a grid. Blanks never make the list scroll.
    /// </summary>
    public Action<TCell>? FillBlank { get; set; }

    int Places => FillBlank == null ? Count : Math.Max(Rows(Count) * Columns, RowsInView * Columns);
    int RowCount => Rows(Places);

    // Until a row has been measured, one row of blanks is enough to measure it by.
    int RowsInView => _usualRowHeight > 0 ? (int)((Viewport.Height + Gap.Y) / (_usualRowHeight + Gap.Y)) : 1;

    float CellWidth => (Viewport.Width - Gap.X * (Columns - 1)) / Columns;

    /// <summary>Shows these items, from the top unless <paramref name="keepScroll"/>.</summary>
    public void SetItems<TItem>(IReadOnlyList<TItem> items, Action<TCell, TItem> fill, bool keepScroll = false) =>
        SetCount(items.Count, (cell, index) => fill(cell, items[index]), keepScroll);

    public void SetCount(int count, Action<TCell, int> fill, bool keepScroll = false)
    {
        foreach (var index in _shown.Keys.ToList())
            Recycle(index);
        _rowHeights.Clear();
        (Count, _fill) = (count, fill);
        ContentHeight = RowTop(RowCount) - Gap.Y;
        Offset = keepScroll ? Offset : 0;
    }

    /// <summary>Fills the cells in view again.</summary>
    public void RefreshShown()
    {
        foreach (var (index, cell) in _shown.ToList())
            Fill(cell, index);
    }

    /// <summary>The cell of an item, if that is in view. A blank holds no item, so it is never the answer.</summary>
    public TCell? CellAt(int index) => index < Count ? _shown.GetValueOrDefault(index) : null;

    public void ScrollTo(int index) => Offset = RowTop(Math.Max(0, index) / Columns);

    protected override void OnLateUpdate() => OnScrolled();

    protected override void OnScrolled()
    {
        UpdateLayout();
        if (!IsLive || Viewport.Height <= 0)
            return;
        var (row, top) = (0, 0f);
        for (; row < RowCount && _usualRowHeight > 0 && top + RowHeight(row) < Offset - Padding.Top; row++)
            top += RowHeight(row) + Gap.Y;
        var first = row * Columns;
        RecycleWhere(index => index < first);
        // A row that would begin just where the view ends stays out, or what overhangs its top would peek in.
        for (; row < RowCount && top < Offset + Viewport.Height + Padding.Bottom; row++)
            top += ShowRow(row) + Gap.Y;
        RecycleWhere(index => index >= row * Columns);
        ContentHeight = RowTop(RowCount) - Gap.Y;
        PlaceContent();
    }

    protected override Vector2 MeasureContent(Vector2 room) => Vector2.Zero;

    protected override void PlaceContent()
    {
        foreach (var (index, cell) in _shown)
        {
            var (row, column) = Math.DivRem(index, Columns);
            cell.Measure(new(CellWidth, float.PositiveInfinity));
            cell.Place(
                new(Viewport.X + column * (CellWidth + Gap.X), Viewport.Y + RowTop(row) - Offset, CellWidth, RowHeight(row)));
        }
    }

    float ShowRow(int row)
    {
        var height = 1f;
        for (var index = row * Columns; index < Math.Min(Places, (row + 1) * Columns); index++)
        {
            if (!_shown.TryGetValue(index, out var cell))
            {
                _shown[index] = cell = _idle.TryDequeue(out var idle) ? idle : Add(createCell());
                cell.Active = true;
                Fill(cell, index);
            }
            height = Math.Max(height, cell.Measure(new(CellWidth, float.PositiveInfinity)).Y);
        }
        if (_usualRowHeight == 0)
            _usualRowHeight = height;
        return _rowHeights[row] = height;
    }

    int Rows(int places) => (places + Columns - 1) / Columns;

    void Fill(TCell cell, int index)
    {
        if (index < Count)
            _fill!(cell, index);
        else
            FillBlank!(cell);
    }

    // Rows not yet seen count as tall as the first one was.
    float RowHeight(int row) => _rowHeights.GetValueOrDefault(row, _usualRowHeight);

    float RowTop(int row)
    {
        var top = 0f;
        for (var above = 0; above < row; above++)
            top += RowHeight(above) + Gap.Y;
        return top;
    }

    void RecycleWhere(Func<int, bool> isOutOfView)
    {
        foreach (var index in _shown.Keys.Where(isOutOfView).ToList())
            Recycle(index);
    }

    void Recycle(int index)
    {
        _shown.Remove(index, out var cell);
        cell!.Active = false;
        _idle.Enqueue(cell);
    }
}
