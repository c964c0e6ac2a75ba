/*
 * Puts copies of the mesh, shifted and in one flat colour, ahead of its own triangles in the list,
 * so that they are drawn first and lie beneath.
 */
namespace Ozmo.Game.UI;

/// <summary>Lays a trail of ever fainter copies of a mesh under it.</summary>
public sealed class UISoftShadow : IMeshEffect
{
    const int MostCopies = 8;

    public Color _shadowColor { get; init; } = Color.Black.WithAlpha(0.5f);
    public Vector2 _effectDistance { get; init; } = new(2, -2);
    public float _softness { get; init => field = Math.Max(0, value); } = 1;
    /// <summary>
    /// Only the upper end is held; at zero or below the loop adds no copies.
    /// </summary>
    public int _blurSteps { get; init => field = Math.Min(value, MostCopies); } = 3;

    public void ModifyMesh(List<UIVertex> triangles, Rect area)
    {
        var shadows = new List<UIVertex>();
        for (var copy = 0; copy < _blurSteps; copy++)
        {
            // Three steps give 0, 0.5 and 1, so an alpha of 128 becomes 128, 64 and 0. A single
            // step is set apart because it would divide 0 by 0.
            var spread = _blurSteps == 1 ? 0 : (float)copy / (_blurSteps - 1);
            var color = _shadowColor with { A = (byte)(_shadowColor.A * (1 - spread)) };
            var offset = _effectDistance * spread * _softness;
            shadows.AddRange(triangles.Select(vertex => vertex with { Position = vertex.Position + offset, Color = color }));
        }
        triangles.InsertRange(0, shadows);
    }
}
