namespace Ozmo.Engine;

public partial class Widget
{
    static bool _isLayingOut;

    readonly List<Widget> _flow = [];
    Rect _slot;
    Vector2 _measuredFor = new(float.NaN);
    Vector2 _wanted;
    bool _needsArrange = true;

    public Length Width { get; set => Relayout(ref field, value); }
    public Length Height { get; set => Relayout(ref field, value); }

    /// <summary>The point of the parent that it sits at. In a row or column only the cross axis counts.</summary>
    public Vector2 Anchor { get; set => Relayout(ref field, value); } = Anchors.Center;

    public Insets Margin { get; set => Relayout(ref field, value); }
    public Insets Padding { get; set => Relayout(ref field, value); }
    public Vector2 MinSize { get; set => Relayout(ref field, value); }

    /// <summary>Sits at its anchor over the whole parent, padding included, and takes up no room: a badge, a glow.</summary>
    public bool Floats { get; set => Relayout(ref field, value); }

    /// <summary>Shorthand for filling the parent both ways.</summary>
    public bool Stretch { init => Width = Height = value ? Length.Fill : Length.Fit; }

    /// <summary>Reading it lays out whatever has changed; setting it fixes both lengths.</summary>
    public Vector2 Size
    {
        get
        {
            UpdateLayout();
            return _slot.Size;
        }
        set => (Width, Height) = (value.X, value.Y);
    }

    /// <summary>The size that it asked for when last measured, margin included.</summary>
    protected internal Vector2 Wanted => _wanted;

    /// <summary>The shown children that take up room.</summary>
    protected IReadOnlyList<Widget> Flow => _flow;

    /// <summary>Lays out now, not before the next draw or touch.</summary>
    public void UpdateLayout()
    {
        if (_isLayingOut)
            return;
        if (Parent is Widget parent)
        {
            parent.UpdateLayout();
            if (Active || !_needsArrange)
                return;
        }
        // A root fills the screen; a hidden widget is sized as if it lay alone in its parent.
        var room = (Parent as Widget)?._slot.Size ?? Screen.CanvasSize;
        _isLayingOut = true;
        try
        {
            Measure(room);
            Place(new(Vector2.Zero, room));
        }
        finally
        {
            _isLayingOut = false;
        }
    }

    /// <summary>The size that it wants, margin included, when at most <paramref name="room"/> is to be had.</summary>
    public Vector2 Measure(Vector2 room)
    {
        if (room == _measuredFor)
            return _wanted;
        _flow.Clear();
        var limit = Vector2.Max(Vector2.Zero, room - Margin.Total);
        limit = new(Width.IsFixed ? Width.Value : limit.X, Height.IsFixed ? Height.Value : limit.Y);
        foreach (var child in ChildList)
        {
            if (child is Widget { Active: true, Floats: false } widget)
                _flow.Add(widget);
        }
        var content = Vector2.Max(MinSize, MeasureContent(Vector2.Max(Vector2.Zero, limit - Padding.Total)) + Padding.Total);
        (_measuredFor, _needsArrange) = (room, true);
        return _wanted =
            new Vector2(Width.IsFixed ? Width.Value : content.X, Height.IsFixed ? Height.Value : content.Y) + Margin.Total;
    }

    /// <summary>Puts it, once measured, at its anchor inside a part of its parent.</summary>
    public void Place(Rect room)
    {
        var outer = new Vector2(Width.IsFill ? room.Width : _wanted.X, Height.IsFill ? room.Height : _wanted.Y);
        var slot = new Rect(room.Min + (room.Size - outer) * Anchor.FromTop(), outer).Inset(Margin);
        var isUnchanged = !_needsArrange && slot.Size == _slot.Size;
        (_slot, _needsArrange) = (slot, false);
        if (isUnchanged)
            return;
        ArrangeContent(Area.Inset(Padding));
        foreach (var child in ChildList)
        {
            if (child is not Widget { Active: true, Floats: true } floating)
                continue;
            floating.Measure(
                new(
                    floating.Width.IsFill ? slot.Width : Screen.CanvasSize.X,
                    floating.Height.IsFill ? slot.Height : Screen.CanvasSize.Y));
            floating.Place(Area);
        }
    }

    /// <summary>The size of what is inside the padding, given at most <paramref name="room"/>, which may be endless.</summary>
    protected virtual Vector2 MeasureContent(Vector2 room)
    {
        var size = Vector2.Zero;
        foreach (var child in _flow)
            size = Vector2.Max(size, child.Measure(room));
        return size;
    }

    protected virtual void ArrangeContent(Rect inner)
    {
        foreach (var child in _flow)
            child.Place(inner);
    }

    protected override void OnChildrenChanged() => InvalidateLayout();

    protected void InvalidateLayout()
    {
        for (var widget = this; widget != null; widget = widget.Active ? widget.Parent as Widget : null)
            (widget._measuredFor, widget._needsArrange) = (new(float.NaN), true);
    }

    /// <summary>The setter of a property that layout depends on.</summary>
    protected void Relayout<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        InvalidateLayout();
    }
}
