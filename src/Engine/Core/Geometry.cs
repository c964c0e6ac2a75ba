/*
 * Holds the rectangle, spacing and motion arithmetic that the canvas builds on. Widget finds its
 * canvas bounds with Transformed, tests touches with Contains, and turns canvas moves into its
 * parent's space with Inverse. Nothing here keeps state: SmoothDamp's velocity belongs to the
 * caller.
 */
using SkiaSharp;

namespace Ozmo.Engine;

/// <summary>An axis-aligned rectangle from its smallest corner. When drawing on the canvas that is the top left.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y) { }

    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(X + Width, Y + Height);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Min + Size / 2;

    internal SKRect Skia => SKRect.Create(X, Y, Width, Height);

    internal static Rect Of(SKRect rect) => new(rect.Left, rect.Top, rect.Width, rect.Height);

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    /// <summary>
    /// All four edges count as inside, so a point on a border shared by two rectangles is in both.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X <= X + Width && point.Y >= Y && point.Y <= Y + Height;

    /// <summary>
    /// Rectangles that merely touch along an edge or at a corner count as overlapping.
    /// </summary>
    public bool Overlaps(Rect other) =>
        X <= other.X + other.Width && other.X <= X + Width && Y <= other.Y + other.Height && other.Y <= Y + Height;

    /// <summary>
    /// The size stops at 0, but the corner still moves by the full left and top insets.
    /// </summary>
    public Rect Inset(Insets by) =>
        new(X + by.Left, Y + by.Top, Math.Max(0, Width - by.Total.X), Math.Max(0, Height - by.Total.Y));

    public Rect Moved(float x, float y) => this with { X = X + x, Y = Y + y };

    /// <summary>The smallest rectangle that holds this one after a transform.</summary>
    public Rect Transformed(Matrix3x2 matrix)
    {
        // Despite its name this is the full size, as Around expects: each side's transformed
        // extents, added without sign. A quarter turn of a 4 by 2 rectangle gives (0, 1) * 4 + (1,
        // 0) * 2, so 2 by 4.
        var half =
            Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * Width + Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * Height;
        return Around(Vector2.Transform(Center, matrix), half);
    }
}

/// <summary>Space on four sides. A single number converts to the same space all round.</summary>
public readonly record struct Insets(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static Insets Symmetric(float horizontal, float vertical) => new(horizontal, vertical, horizontal, vertical);

    public static implicit operator Insets(float all) => new(all, all, all, all);
}

public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static float MoveTowards(float from, float to, float maxStep) =>
        Math.Abs(to - from) <= maxStep ? to : from + Math.Sign(to - from) * maxStep;

    /// <summary>
    /// Equal points return early for any step of 0 or more, which keeps Normalize from dividing by
    /// a zero length.
    /// </summary>
    public static Vector2 MoveTowards(Vector2 from, Vector2 to, float maxStep) =>
        Vector2.Distance(from, to) <= maxStep ? to : from + Vector2.Normalize(to - from) * maxStep;

    /// <summary>A critically damped spring that reaches its target in about <paramref name="smoothTime"/>.</summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float deltaTime)
    {
        // The floor on smoothTime avoids dividing by zero; a time of 0 then all but snaps to the
        // target.
        var omega = 2 / Math.Max(smoothTime, 0.0001f);
        var decay = MathF.Exp(-omega * deltaTime);
        var gap = current - target;
        var impulse = (velocity + omega * gap) * deltaTime;
        // Pass the same velocity back on each call, as the motion continues from it. From rest,
        // with both times 1, omega is 2 and about 0.41 of the gap remains.
        velocity = (velocity - omega * impulse) * decay;
        return target + (gap + impulse) * decay;
    }

    /// <summary>The unit vector at an angle in degrees, anticlockwise from +x.</summary>
    public static Vector2 Direction(float degrees) =>
        new(MathF.Cos(float.DegreesToRadians(degrees)), MathF.Sin(float.DegreesToRadians(degrees)));

    /// <summary>
    /// Undoes Direction, but within -180 to 180, so 270 degrees comes back as -90.
    /// </summary>
    public static float Angle(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));

    /// <summary>
    /// A matrix that cannot be inverted, such as one scaled to 0, gives all zeros, so setting
    /// CanvasPosition under such a parent moves nothing.
    /// </summary>
    public static Matrix3x2 Inverse(this Matrix3x2 matrix) => Matrix3x2.Invert(matrix, out var inverse) ? inverse : default;
}
