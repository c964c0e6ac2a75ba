namespace Ozmo.Engine;

/// <summary>
/// Text on the canvas. It wraps at the width that it is given, and shrinks when it is too tall for a height of its own
/// or, unwrapped, too wide. It is never cut off.
/// </summary>
public class Label(TextStyle style, string text = "") : Widget, IColored
{
    const float ShrinkStep = 2;
    const float NarrowestReadable = 0.8f;

    List<Symbol>? _symbols;
    TextLayout? _layout;
    Vector2 _laidOutFor;
    Color? _color;

    public string Text { get; set => Restyle(ref field, value); } = text;
    public TextStyle Style { get; set => Restyle(ref field, value); } = style;
    public bool Wraps { get; set => Restyle(ref field, value); } = true;

    /// <summary>Shows markup as it stands: for text that a player or a server wrote.</summary>
    public bool IsPlain { get; set => Restyle(ref field, value); }

    public TextAlign Align { get => Style.Align; set => Style = Style with { Align = value }; }
    public Color Color { get => _color ?? Style.Color; set => _color = value; }

    /// <summary>For typing a text out. Markup does not count, and hidden characters keep their room.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    public int CharacterCount => Symbols.Count;

    /// <summary>The text as it is read, without markup.</summary>
    public string ShownText => string.Concat(Symbols.Select(symbol => char.ConvertFromUtf32(symbol.Character)));

    /// <summary>Even at the smallest size it does not fit its room: a fault of the layout.</summary>
    public bool Overflows => Size.X > 0 && _layout != null
        && (_layout.SplitsWord || Squeeze < NarrowestReadable || _layout.Size.Y > Inner.Height + _layout.FontSize * 0.4f);

    /// <summary>The part of the canvas that the text itself covers.</summary>
    public Rect TextBounds => Size.X > 0 && _layout != null ? TextArea.Transformed(LocalToCanvas) : default;

    List<Symbol> Symbols => _symbols ??= RichText.Parse(Text, IsPlain);
    Rect Inner => Area.Inset(Padding);
    float Squeeze => Math.Min(1, Inner.Width / Math.Max(1, _layout!.Size.X));

    Rect TextArea
    {
        get
        {
            var size = _layout!.Size * new Vector2(Squeeze, 1);
            return new(Inner.Min + (Inner.Size - size) * new Vector2(TextLayout.LeftShare(Align), 0.5f), size);
        }
    }

    /// <summary>How far from its left edge the text's first <paramref name="length"/> UTF-16 units end.</summary>
    internal float OffsetOf(int length) =>
        _layout == null ? 0 : TextArea.X + _layout.WidthOf(0, Text[..length].EnumerateRunes().Count()) * Squeeze;

    protected override Vector2 MeasureContent(Vector2 room)
    {
        base.MeasureContent(room);
        var size = Fit(room with { Y = Height == Length.Fit ? float.PositiveInfinity : room.Y });
        return size with { X = Math.Min(size.X, room.X) };
    }

    protected override void ArrangeContent(Rect inner)
    {
        base.ArrangeContent(inner);
        if (_layout == null || _layout.Size.X > inner.Width + 0.5f || _layout.Size.Y > inner.Height + 0.5f)
            Fit(inner.Size);
    }

    protected override void Draw(Painter painter)
    {
        if (_layout == null || Text == "")
            return;
        painter.Transform = Matrix3x2.CreateScale(Squeeze, 1) * Matrix3x2.CreateTranslation(TextArea.Min) * painter.Transform;
        _layout.Draw(painter, Color, VisibleCharacters);
    }

    Vector2 Fit(Vector2 room)
    {
        if (_layout != null && room == _laidOutFor)
            return _layout.Size;
        _layout?.Dispose();
        _laidOutFor = room;
        for (var size = Style.Size; ; size = Math.Max(TextStyle.SmallestSize, size - ShrinkStep))
        {
            _layout = new(Symbols, Style, size, Wraps ? room.X : float.PositiveInfinity);
            var fits = !_layout.SplitsWord && _layout.Size.X <= room.X + 0.5f && _layout.Size.Y <= room.Y + size * 0.3f;
            if (fits || size <= TextStyle.SmallestSize)
                return _layout.Size;
        }
    }

    void Restyle<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        _layout?.Dispose();
        (_symbols, _layout) = (null, null);
        Relayout(ref field, value);
    }
}
