namespace Ozmo.Engine;

/// <summary>Lines its children up along one axis. Those that fill share what the others leave.</summary>
public abstract class Stack(int axis) : Widget
{
    public float Gap { get; set => Relayout(ref field, value); }

    /// <summary>Where the children sit when room is left: 0 at the start, 0.5 in the middle, 1 at the end.</summary>
    public float Justify { get; set => Relayout(ref field, value); }

    float Gaps => Gap * Math.Max(0, Flow.Count - 1);

    protected override Vector2 MeasureContent(Vector2 room)
    {
        var size = Vector2.Zero;
        var left = room[axis] - Gaps;
        foreach (var kind in (ReadOnlySpan<Length.Mode>)[Length.Mode.Fixed, Length.Mode.Fit, Length.Mode.Fill])
        {
            var perWeight = kind == Length.Mode.Fill ? Math.Max(0, left) / TotalWeight() : 0;
            for (var i = 0; i < Flow.Count; i++)
            {
                var child = Flow[i];
                if (Along(child).Kind != kind)
                    continue;
                var wanted = child.Measure(
                    With(room, kind == Length.Mode.Fill ? perWeight * Along(child).Value : Math.Max(0, left)));
                left -= wanted[axis];
                size = With(Vector2.Max(size, wanted), size[axis] + wanted[axis]);
            }
        }
        return With(size, size[axis] + Gaps);
    }

    protected override void ArrangeContent(Rect inner)
    {
        var spare = inner.Size[axis] - Gaps;
        for (var i = 0; i < Flow.Count; i++)
            spare -= Along(Flow[i]).IsFill ? 0 : Flow[i].Wanted[axis];
        var weights = TotalWeight();
        var cursor = inner.Min[axis] + (weights > 0 ? 0 : spare * Justify);
        for (var i = 0; i < Flow.Count; i++)
        {
            var child = Flow[i];
            var length = Along(child).IsFill ? Math.Max(0, spare) * Along(child).Value / weights : child.Wanted[axis];
            child.Place(new(With(inner.Min, cursor), With(inner.Size, length)));
            cursor += length + Gap;
        }
    }

    Length Along(Widget child) => axis == 0 ? child.Width : child.Height;

    // Layout runs whenever a label's text changes, so it allocates nothing: no lambdas, no boxed enumerators.
    float TotalWeight()
    {
        var total = 0f;
        for (var i = 0; i < Flow.Count; i++)
            total += Along(Flow[i]).IsFill ? Along(Flow[i]).Value : 0;
        return total;
    }

    Vector2 With(Vector2 vector, float along) => axis == 0 ? vector with { X = along } : vector with { Y = along };
}

/// <summary>Left to right, centred when room is left.</summary>
public class Row : Stack
{
    public Row() : base(axis: 0) => Justify = 0.5f;
}

/// <summary>Top to bottom.</summary>
public class Column() : Stack(axis: 1);

/// <summary>Takes up whatever room a row or column has left.</summary>
public sealed class Spacer : Widget
{
    public Spacer() => Stretch = true;
}
