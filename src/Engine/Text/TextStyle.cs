namespace Ozmo.Engine;

public enum TextAlign { Center, Left, Right }

/// <summary>How a text looks. Sizes are in canvas units; vary one with <c>style with { ... }</c>.</summary>
public sealed record TextStyle(Face Face, float Size, Color Color)
{
    /// <summary>Text never shrinks below this.</summary>
    public const float SmallestSize = 30;

    /// <summary>The colour of the outline and of the lip under it; clear for none.</summary>
    public Color Outline { get; init; }

    /// <summary>How far the outline reaches, as a share of the size.</summary>
    public float OutlineWidth { get; init; } = 0.11f;

    public TextAlign Align { get; init; }
    public float LineHeight { get; init; } = 1.22f;
    public bool Underline { get; init; }
}
