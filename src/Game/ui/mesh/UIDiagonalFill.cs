/*
 * Recolours a triangle mesh in place so that a diagonal line parts it into two tints. ModifyMesh
 * measures the mesh, turns the wanted share of its area into a distance along the diagonal, then
 * rebuilds the list from a copy. Triangles on one side are only tinted; one that the line crosses
 * becomes three, so the list may grow but stays a list of whole triangles.
 */
namespace Ozmo.Game.UI;

/// <summary>Tints a mesh in two tones that meet along a line at 45 degrees.</summary>
public sealed class UIDiagonalFill : IMeshEffect
{
    readonly List<UIVertex> _sourceList = [];

    public enum DiagonalAxis { BottomLeftToTopRight, TopLeftToBottomRight }

    /// <summary>The share of the area that is on the filled side.</summary>
    public float SplitPoint { get; set; } = 0.5f;

    public DiagonalAxis Axis { get; set; }
    /// <summary>
    /// Swaps the two colours and leaves the line where it is.
    /// </summary>
    public bool Invert { get; set; }
    public Color FilledColor { get; set; } = Color.White;
    public Color UnfilledColor { get; set; } = Color.White.WithAlpha(0.25f);

    public void ModifyMesh(List<UIVertex> triangles, Rect area)
    {
        var bounds = Meshes.BoundsOf(triangles);
        if (!Meshes.IsTriangleList(triangles) || !Meshes.HasArea(bounds))
            return;
        var threshold = ComputeThreshold(Maths.Clamp01(SplitPoint), bounds.Width, bounds.Height);
        // The result goes into the list that was passed in, so its vertices are copied out before
        // it is cleared.
        _sourceList.Clear();
        _sourceList.AddRange(triangles);
        triangles.Clear();
        for (var i = 0; i < _sourceList.Count; i += 3)
            SplitTriangle(_sourceList[i], _sourceList[i + 1], _sourceList[i + 2], bounds, threshold, triangles);
    }

    // The line sweeps a corner triangle, then the band between, then the far corner's triangle.
    static float ComputeThreshold(float splitPoint, float width, float height)
    {
        // The result is on the scale of GetDiagonalValue, from 0 to width + height. For 4 by 2 the
        // whole is 8 and a corner 2: a share of 0.125 gives √2, 0.5 gives (4 + 2) / 2 = 3, and
        // 0.875 gives 6 - √2.
        var (whole, shorter) = (width * height, Math.Min(width, height));
        var (filled, corner) = (whole * splitPoint, shorter * shorter / 2);
        if (filled <= corner)
            return MathF.Sqrt(2 * filled);
        return filled <= whole - corner ? (filled + corner) / shorter : width + height - MathF.Sqrt(2 * (whole - filled));
    }

    static UIVertex Tint(UIVertex vertex, Color tint)
    {
        var own = vertex.Color;
        return vertex with { Color = new(Mix(own.R, tint.R), Mix(own.G, tint.G), Mix(own.B, tint.B), Mix(own.A, tint.A)) };

        static byte Mix(byte a, byte b) => (byte)MathF.Round(a * b / 255f);
    }

    /// <summary>
    /// In a 4 by 2 box at the origin the point (1, 2) gives 3 on the first axis and 1 on the
    /// second.
    /// </summary>
    float GetDiagonalValue(Vector2 point, Rect bounds) =>
        point.X - bounds.X + (Axis == DiagonalAxis.BottomLeftToTopRight ? point.Y - bounds.Y : bounds.Max.Y - point.Y);

    void SplitTriangle(UIVertex a, UIVertex b, UIVertex c, Rect bounds, float threshold, List<UIVertex> output)
    {
        if (IsFilled(a) == IsFilled(b) && IsFilled(b) == IsFilled(c))
        {
            AddSolidTriangle(a, b, c, IsFilled(a), output);
            return;
        }
        // Two sides part three corners into one and two. Each case only rotates a, b, c, which
        // keeps the winding.
        var (lone, next, previous) = IsFilled(b) == IsFilled(c) ? (a, b, c) : IsFilled(a) == IsFilled(c) ? (b, c, a) : (c, a, b);
        var (toNext, toPrevious) = (Crossing(lone, next), Crossing(lone, previous));
        AddSolidTriangle(lone, toNext, toPrevious, IsFilled(lone), output);
        // What is left has four sides and is cut in two from next to toPrevious.
        AddSolidTriangle(next, previous, toPrevious, IsFilled(next), output);
        AddSolidTriangle(next, toPrevious, toNext, IsFilled(next), output);

        float Value(UIVertex vertex) => GetDiagonalValue(vertex.Position, bounds);
        bool IsFilled(UIVertex vertex) => threshold >= Value(vertex);
        // The ends lie on different sides, so their values differ and the divisor is not zero.
        // Values 1 and 5 with a threshold of 3 give 0.5.
        UIVertex Crossing(UIVertex from, UIVertex to) =>
            Meshes.Interpolate(from, to, (threshold - Value(from)) / (Value(to) - Value(from)));
    }

    void AddSolidTriangle(UIVertex a, UIVertex b, UIVertex c, bool filledSide, List<UIVertex> output)
    {
        var tint = filledSide != Invert ? FilledColor : UnfilledColor;
        output.AddRange(Tint(a, tint), Tint(b, tint), Tint(c, tint));
    }
}
