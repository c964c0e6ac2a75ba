namespace Ozmo.Engine;

/// <summary>Draws the world nodes under a root in their order.</summary>
sealed class WorldRenderer
{
    /// <summary>
    /// A battle's world alone can be tens of megabytes of drawing for the driver: it is handed on in parts. Each part
    /// also costs the driver a pass over the whole frame, so parts of 64 slowed a world of many small nodes by a fifth,
    /// and 128 hold the same memory.
    /// </summary>
    const int NodesPerHandOver = 128;

    readonly List<Entry> _entries = [];
    WorldLayer _visible;

    public void Draw(Node root, Painter painter, Matrix3x2 worldToPixels, WorldLayer visible = WorldLayer.All)
    {
        var (transform, alpha) = (painter.Transform, painter.Alpha);
        _visible = visible;
        Gather(root, worldToPixels, alpha, 0, WorldLayer.Play);
        _entries.Sort(static (a, b) => a.SortKey.CompareTo(b.SortKey));
        for (var i = 0; i < _entries.Count; i++)
        {
            var entry = _entries[i];
            (painter.Transform, painter.Alpha, painter.Blend) = (entry.Transform, entry.Alpha, Blend.Normal);
            Log.Guard((entry.Node, painter), static call => call.Node.Draw(call.painter));
            if ((i + 1) % NodesPerHandOver == 0)
                painter.HandOver();
        }
        _entries.Clear();
        (painter.Transform, painter.Alpha, painter.Blend) = (transform, alpha, Blend.Normal);
    }

    void Gather(Node parent, Matrix3x2 transform, float alpha, int order, WorldLayer layer)
    {
        foreach (var child in parent.ChildList)
        {
            if (!child.Active)
                continue;
            if (child is WorldNode { Alpha: > 0 } node)
            {
                var entry = new Entry(
                    node, node.LocalToParent * transform, alpha * Math.Min(node.Alpha, 1), SortKey(order + node.Order));
                if (node.Enabled && (_visible & (node.Layer ?? layer)) != 0)
                    _entries.Add(entry);
                Gather(node, entry.Transform, entry.Alpha, order + node.Order, node.Layer ?? layer);
            }
            else if (child is not Spatial)
            {
                Gather(child, transform, alpha, order, layer);
            }
        }
    }

    long SortKey(int order) => ((long)order << 32) + _entries.Count;

    readonly record struct Entry(WorldNode Node, Matrix3x2 Transform, float Alpha, long SortKey);
}
