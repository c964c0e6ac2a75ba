namespace Ozmo.Game.UI;

/// <summary>The look of a place that is waiting to be filled: a dashed outline.</summary>
public sealed record EmptyPlace(Color Color) : ISkin
{
    const float Radius = 26;
    const float Dash = 14;
    const float Thickness = 5;

    public static readonly EmptyPlace Plain = new(Theme.Dusk.Main);
    public static readonly EmptyPlace OnPaper = new(Theme.PaperEdge);

    /// <summary>A whole row is only shaded: dashes that long would draw the eye.</summary>
    public static readonly Surface Row = Theme.Well with { Fill = Theme.Dusk.Light.WithAlpha(0.16f) };

    public void Draw(Painter painter, Rect area)
    {
        // Solid corners and dashed sides: the corners are what is left of an outline clipped to them.
        var outline = area.Inset(Thickness);
        var reach = new Vector2(Radius + Thickness);
        foreach (var corner in (ReadOnlySpan<Vector2>)[Vector2.Zero, Vector2.UnitX, Vector2.UnitY, Vector2.One])
        {
            using (painter.Clip(new Rect(area.Min + (area.Size - reach) * corner, reach)))
                painter.StrokeRect(outline, Color, Thickness, Radius);
        }

        DrawSides(painter, outline, Vector2.UnitX, Vector2.UnitY);
        DrawSides(painter, outline, Vector2.UnitY, Vector2.UnitX);
    }

    void DrawSides(Painter painter, Rect outline, Vector2 along, Vector2 across)
    {
        var length = Vector2.Dot(outline.Size, along) - 2 * Radius;
        var steps = (int)(length / Dash) | 1;
        var size = along * length / steps + across * Thickness;
        for (var step = 1; step < steps; step += 2)
        {
            var middle = outline.Min + along * (Radius + (step + 0.5f) * length / steps);
            painter.FillRect(Rect.Around(middle, size), Color);
            painter.FillRect(Rect.Around(middle + across * outline.Size, size), Color);
        }
    }
}
