namespace Ozmo.Engine;

/// <summary>One line of text in the world, centred on its position. The style's size is in canvas units at zoom 1.</summary>
public class WorldLabel(TextStyle style) : WorldNode, IColored
{
    TextLayout? _layout;

    public string Text { get; set => Restyle(ref field, value); } = "";
    public TextStyle Style { get; set => Restyle(ref field, value); } = style;
    public Color Color { get; set; } = style.Color;

    /// <summary>In world units, before its own scale.</summary>
    public Vector2 Size => Layout.Size / Camera.DefaultUnitSize;

    TextLayout Layout => _layout ??= new(RichText.Parse(Text, isPlain: false), Style, Style.Size, float.PositiveInfinity);

    protected internal override void Draw(Painter painter)
    {
        // Glyphs are rasterised for each size at which they are drawn, so a popping number moves through a few sizes only.
        var world = painter.Transform;
        var scale = Math.Abs(world.M22) / Camera.DefaultUnitSize;
        var stepped = MathF.Pow(2, MathF.Round(MathF.Log2(scale) * 8) / 8);
        if (stepped > 0)
        {
            painter.Transform = Matrix3x2.CreateScale(stepped) with
            {
                Translation = Vector2.Round(world.Translation - Layout.Size * stepped / 2),
            };
            Layout.Draw(painter, Color);
        }
    }

    void Restyle<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        _layout?.Dispose();
        (field, _layout) = (value, null);
    }
}
