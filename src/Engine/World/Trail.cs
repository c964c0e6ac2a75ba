/*
 * Samples its world position after each frame's updates, forgets samples older than Seconds, and
 * draws the rest as one polygon with points kept in world space. Draw therefore cancels the node's
 * own transform first.
 */
namespace Ozmo.Engine;

/// <summary>A ribbon along the way that it has just come, tapering to nothing.</summary>
public sealed class Trail : WorldNode, IColored
{
    readonly List<(Vector2 Point, double Time)> _path = [];

    public Color Color { get; set; } = Color.White;
    public Blend Blend { get; set; } = Blend.Add;
    public float Width { get; set; } = 0.2f;
    public float Seconds { get; set; } = 0.2f;

    protected override void OnDisable() => _path.Clear();

    protected override void OnLateUpdate()
    {
        _path.RemoveAll(step => Time.Now - step.Time > Seconds);
        if (_path.Count == 0 || _path[^1].Point != WorldPosition)
            _path.Add((WorldPosition, Time.Now));
    }

    protected internal override void Draw(Painter painter)
    {
        if (_path.Count < 2)
            return;
        Span<Vector2> outline = stackalloc Vector2[_path.Count * 2];
        for (var i = 0; i < _path.Count; i++)
        {
            var along = _path[Math.Min(i + 1, _path.Count - 1)].Point - _path[Math.Max(i - 1, 0)].Point;
            // The offset grows from the oldest point to the newest: five points at Width 0.2 give
            // 0, 0.025, 0.05, 0.075 and 0.1. The early return for fewer than two points keeps the
            // divisor above zero.
            var side = Maths.Direction(Maths.Angle(along) + 90) * Width / 2 * i / (_path.Count - 1);
            (outline[i], outline[^(i + 1)]) = (_path[i].Point + side, _path[i].Point - side);
        }
        (painter.Transform, painter.Blend) = (LocalToWorld.Inverse() * painter.Transform, Blend);
        painter.Polygon(outline, Color);
    }
}
