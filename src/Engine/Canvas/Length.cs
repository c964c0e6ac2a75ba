namespace Ozmo.Engine;

/// <summary>How a widget is sized along one axis. A number converts to that many canvas units.</summary>
public readonly record struct Length(Length.Mode Kind, float Value)
{
    public enum Mode { Fit, Fixed, Fill }

    /// <summary>As large as its content.</summary>
    public static Length Fit => default;

    /// <summary>As large as its parent; in a row or column, a share of what the others leave.</summary>
    public static Length Fill => Share(1);

    internal bool IsFill => Kind == Mode.Fill;
    internal bool IsFixed => Kind == Mode.Fixed;

    public static Length Share(float weight) => new(Mode.Fill, weight);

    public static implicit operator Length(float units) => new(Mode.Fixed, units);
}

/// <summary>Points of a rectangle, as shares of its size from the bottom left.</summary>
public static class Anchors
{
    public static readonly Vector2 TopLeft = new(0, 1), Top = new(0.5f, 1), TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f), Center = new(0.5f, 0.5f), Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0), Bottom = new(0.5f, 0), BottomRight = new(1, 0);

    /// <summary>The same point measured from the top, as layout and drawing do.</summary>
    internal static Vector2 FromTop(this Vector2 anchor) => new(anchor.X, 1 - anchor.Y);
}
