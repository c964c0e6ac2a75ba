namespace Ozmo.Game.UI;

/// <summary>A colour in three depths, and the surfaces made of it.</summary>
public sealed class Tone
{
    public Tone(uint light, uint main, uint dark)
    {
        (Light, Main, Dark) = (Color.Rgb(light), Color.Rgb(main), Color.Rgb(dark));
        Flat = new(Brush.Vertical(Light, Main));
        Raised = Flat with { Lip = 13, LipColor = Dark, HasGloss = true };
        Tag = Flat with { Radius = 20, Stroke = 5 };
    }

    public Color Light { get; }
    public Color Main { get; }
    public Color Dark { get; }
    public Surface Flat { get; }

    /// <summary>A button: a lip below and a gloss above.</summary>
    public Surface Raised { get; }

    public Surface Tag { get; }
}

/// <summary>An outlined, rounded plate that keeps inside its widget.</summary>
public sealed record Surface(Brush Fill) : ISkin
{
    public float Radius { get; init; } = Theme.Radius;
    public float Stroke { get; init; } = Theme.Stroke;
    public Color Outline { get; init; } = Color.Rgb(0x231A33);

    /// <summary>The depth of the darker edge along the bottom.</summary>
    public float Lip { get; init; }

    public Color LipColor { get; init; }
    public bool HasGloss { get; init; }

    public void Draw(Painter painter, Rect area)
    {
        var plate = area.Inset(Stroke / 2);
        var face = plate.Inset(new(Bottom: Lip));
        if (Lip > 0)
        {
            // Only the strip that shows: a sheet is large, and filling it twice is slow without a graphics card.
            painter.FillRect(plate.Inset(new(Top: Math.Max(0, face.Height - 2 * Radius))), LipColor, Radius);
        }
        painter.FillRect(face, Fill, Radius);
        if (HasGloss)
            painter.FillRect(
                face.Inset(Stroke + 5) with { Height = face.Height * 0.3f }, Color.White.WithAlpha(0.3f), Radius * 0.65f);
        if (Stroke > 0)
            painter.StrokeRect(plate, Outline, Stroke, Radius);
    }
}
