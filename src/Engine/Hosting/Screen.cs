namespace Ozmo.Engine;

/// <summary>The picture's size in pixels and in canvas units. Canvas space has its origin in the middle and y up.</summary>
public static class Screen
{
    public static readonly Vector2 ReferenceSize = new(1080, 2400);

    /// <summary>How far the canvas scale follows the height rather than the width.</summary>
    public const float HeightMatch = 0.7f;

    public static Vector2 Pixels { get; set; } = new(540, 960);

    /// <summary>Pixels at the top that a cut-out in the display covers.</summary>
    public static float TopInset { get; set; }

    public static float PixelsPerUnit =>
        MathF.Pow(Pixels.X / ReferenceSize.X, 1 - HeightMatch) * MathF.Pow(Pixels.Y / ReferenceSize.Y, HeightMatch);

    public static Vector2 CanvasSize => Pixels / PixelsPerUnit;

    public static Matrix3x2 CanvasToPixels => new(PixelsPerUnit, 0, 0, -PixelsPerUnit, Pixels.X / 2, Pixels.Y / 2);
}
