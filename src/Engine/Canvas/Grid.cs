namespace Ozmo.Engine;

/// <summary>Rows of equal cells. With a width of its own it shares that out; otherwise a cell fits the largest child.</summary>
public class Grid : Widget
{
    Vector2 _largest;

    public int Columns { get; set => Relayout(ref field, value); } = 1;
    public Vector2 Gap { get; set => Relayout(ref field, value); }

    /// <summary>Where a row that is not full sits: 0 left, 0.5 in the middle.</summary>
    public float Justify { get; set => Relayout(ref field, value); }

    protected override Vector2 MeasureContent(Vector2 room)
    {
        _largest = base.MeasureContent(new(CellWidth(room.X), float.PositiveInfinity));
        var cells = new Vector2(Math.Min(Columns, Flow.Count), (Flow.Count + Columns - 1) / Columns);
        return Vector2.Max(Vector2.Zero, cells * (_largest + Gap) - Gap);
    }

    protected override void ArrangeContent(Rect inner)
    {
        var cell = Width == Length.Fit ? _largest : _largest with { X = CellWidth(inner.Width) };
        for (var i = 0; i < Flow.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            var spare = inner.Width + Gap.X - Math.Min(Columns, Flow.Count - row * Columns) * (cell.X + Gap.X);
            Flow[i].Place(new(inner.Min + new Vector2(column, row) * (cell + Gap) + new Vector2(spare * Justify, 0), cell));
        }
    }

    float CellWidth(float width) => (width - Gap.X * (Columns - 1)) / Columns;
}
