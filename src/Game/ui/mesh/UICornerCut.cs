using System.Runtime.InteropServices;

namespace Ozmo.Game.UI;

/// <summary>How corners are rounded: each by <see cref="Segments"/> straight cuts; one cut is a chamfer.</summary>
public sealed record CornerSettings
{
    /// <summary>The radius, as a share of the shorter side.</summary>
    public float Rate { get; init; } = 0.2f;

    public int Segments { get; init; } = 6;
    public bool CutTopLeft { get; init; } = true;
    public bool CutTopRight { get; init; } = true;
    public bool CutBottomLeft { get; init; } = true;
    public bool CutBottomRight { get; init; } = true;
}

/// <summary>
/// Cuts the corners off a mesh. Colours and textures stay in place. The last cut is kept, and given again while
/// neither the mesh nor the corners change.
/// </summary>
public sealed class UICornerCut : IMeshEffect
{
    const float SamePoint = 1e-10f;

    readonly List<UIVertex> _cachedInput = [];
    readonly List<UIVertex> _output = [];
    readonly List<(Vector2 Center, Vector2 Outward)> _corners = [];
    List<UIVertex> _polygon = [];
    List<UIVertex> _clipped = [];
    bool _hasCache;
    (Rect Bounds, CornerSettings Settings) _key;

    public CornerSettings Settings { get; set; } = new();

    /// <summary>The rectangle whose corners are cut, in the mesh's space. Without one they are the mesh's own.</summary>
    public Func<Rect>? ClipSource { get; set; }

    /// <summary>How many times a mesh has been cut afresh rather than given from the last cut.</summary>
    public int BuildCount { get; private set; }

    /// <summary>Forgets the last cut, so that the next mesh is cut afresh.</summary>
    public void Refresh() => _hasCache = false;

    public void ModifyMesh(List<UIVertex> triangles, Rect area)
    {
        if (!Meshes.IsTriangleList(triangles))
            return;
        var bounds = ClipSource?.Invoke() ?? Meshes.BoundsOf(triangles);
        var radius = Math.Min(bounds.Width, bounds.Height) * Settings.Rate;
        if (!Meshes.HasArea(bounds) || radius <= 0 || Settings.Segments <= 0)
            return;
        if (!_hasCache || _key != (bounds, Settings) || !IsSameStream(triangles, _cachedInput))
            Build(triangles, bounds, radius);
        triangles.Clear();
        triangles.AddRange(_output);
    }

    void Build(List<UIVertex> triangles, Rect bounds, float radius)
    {
        BuildCount++;
        (_key, _hasCache) = ((bounds, Settings), true);
        _cachedInput.Clear();
        _cachedInput.AddRange(triangles);
        _output.Clear();
        FindCorners(bounds, radius);

        // A quad cut as one polygon yields fewer vertices than its two triangles would.
        var isQuads = IsQuadStream(_cachedInput);
        for (var first = 0; first < _cachedInput.Count; first += isQuads ? 6 : 3)
        {
            _polygon.Clear();
            _polygon.AddRange(CollectionsMarshal.AsSpan(_cachedInput).Slice(first, 3));
            if (isQuads)
                _polygon.Add(_cachedInput[first + 4]);
            ClipPolygon(radius);
            AddFan(_output);
        }
    }

    // Positions and texture points within a hair count as the same; colours must match exactly.
    static bool IsSameStream(List<UIVertex> a, List<UIVertex> b)
    {
        if (a.Count != b.Count)
            return false;
        for (var i = 0; i < a.Count; i++)
        {
            if (!IsSame(a[i], b[i]) || a[i].Color != b[i].Color)
                return false;
        }
        return true;
    }

    static bool IsQuadStream(List<UIVertex> mesh)
    {
        if (mesh.Count % 6 != 0)
            return false;
        for (var i = 0; i < mesh.Count; i += 6)
        {
            if (!IsSame(mesh[i + 3], mesh[i + 2]) || !IsSame(mesh[i + 5], mesh[i]))
                return false;
        }
        return true;
    }

    static bool IsSame(UIVertex a, UIVertex b) =>
        Vector2.DistanceSquared(a.Position, b.Position) < SamePoint && Vector2.DistanceSquared(a.Uv, b.Uv) < SamePoint;

    void FindCorners(Rect bounds, float radius)
    {
        _corners.Clear();
        Add(Settings.CutBottomLeft, new(-1, -1));
        Add(Settings.CutBottomRight, new(1, -1));
        Add(Settings.CutTopLeft, new(-1, 1));
        Add(Settings.CutTopRight, new(1, 1));

        void Add(bool isCut, Vector2 outward)
        {
            if (isCut)
                _corners.Add((bounds.Center + outward * (bounds.Size / 2 - new Vector2(radius)), outward));
        }
    }

    void ClipPolygon(float radius)
    {
        foreach (var (center, outward) in _corners)
        {
            if (IsCornerUntouched(center, outward, radius))
                continue;
            for (var cut = 0; cut < Settings.Segments; cut++)
                ClipPolygonHalfplane(center, outward * Maths.Direction((cut + 0.5f) / Settings.Segments * 90), radius);
        }
    }

    bool IsCornerUntouched(Vector2 center, Vector2 outward, float radius)
    {
        foreach (var vertex in _polygon)
        {
            if (Vector2.Max(Vector2.Zero, (vertex.Position - center) * outward).LengthSquared() > radius * radius)
                return false;
        }
        return true;
    }

    void ClipPolygonHalfplane(Vector2 center, Vector2 normal, float radius)
    {
        _clipped.Clear();
        for (var i = 0; i < _polygon.Count; i++)
        {
            var (from, to) = (_polygon[i], _polygon[(i + 1) % _polygon.Count]);
            var (fromReach, toReach) = (Vector2.Dot(from.Position - center, normal), Vector2.Dot(to.Position - center, normal));
            if (fromReach <= radius)
                _clipped.Add(from);
            if (fromReach <= radius != toReach <= radius)
                _clipped.Add(Meshes.Interpolate(from, to, (radius - fromReach) / (toReach - fromReach)));
        }
        (_polygon, _clipped) = (_clipped, _polygon);
    }

    void AddFan(List<UIVertex> triangles)
    {
        for (var i = 1; i < _polygon.Count - 1; i++)
            triangles.AddRange(_polygon[0], _polygon[i], _polygon[i + 1]);
    }
}
