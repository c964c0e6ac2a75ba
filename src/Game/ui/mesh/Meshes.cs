/*
 * Holds the checks that mesh effects make before they touch a triangle list, and the blending that
 * gives them new vertices along an edge.
 */
namespace Ozmo.Game.UI;

/// <summary>What the mesh effects share.</summary>
static class Meshes
{
    public static bool IsTriangleList(List<UIVertex> mesh) => mesh.Count > 0 && mesh.Count % 3 == 0;

    public static bool HasArea(Rect bounds) => bounds.Width > 0 && bounds.Height > 0;

    /// <summary>
    /// An empty mesh leaves min above max and so gets a negative size, which HasArea turns down.
    /// </summary>
    public static Rect BoundsOf(List<UIVertex> mesh)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var vertex in mesh)
            (min, max) = (Vector2.Min(min, vertex.Position), Vector2.Max(max, vertex.Position));
        return new(min, max - min);
    }

    public static UIVertex Interpolate(UIVertex a, UIVertex b, float t) =>
        new(a.Position + (b.Position - a.Position) * t, Color.Lerp(a.Color, b.Color, t), a.Uv + (b.Uv - a.Uv) * t);
}
