/*
 * Checks the effects that rewrite a widget's triangles: corner cutting, diagonal fill and soft
 * shadow. Each effect's ModifyMesh changes the given vertex list in place, three vertices to a
 * triangle, and the tests then measure what is left. Quad builds the input with colour and texture
 * point tied to position, so a misplaced vertex gives itself away, and AreaOf adds up the
 * triangles to show how much was cut or filled.
 */
using static Ozmo.Game.UI.UIDiagonalFill;

namespace Ozmo.Game.Tests;

public sealed class MeshEffectTests
{
    /// <summary>
    /// The box starts at zero, so a texture point times the box's size is the vertex's position.
    /// </summary>
    static readonly Rect Box = new(0, 0, 200, 100);

    [Theory]
    [InlineData(0.2f, 6, true)]
    [InlineData(0.5f, 1, true)]
    [InlineData(0.3f, 4, false)]
    public void CornersAreCutByTangentsAndTheGradientStaysInPlace(float rate, int segments, bool isQuad)
    {
        var mesh = Quad(Box);
        // The same two triangles in another order, the second starting from another corner. The
        // winding is unchanged, so the cut must come out the same without the usual vertex order.
        if (!isQuad)
            mesh = [.. mesh[3..], mesh[1], mesh[2], mesh[0]];
        new UICornerCut { Settings = new() { Rate = rate, Segments = segments } }.ModifyMesh(mesh, Box);

        // What is left of a corner's square is a fan of kites around the circle's centre.
        var radius = Box.Height * rate;
        var half = MathF.PI / 4 / segments;
        // Each corner keeps segments - 1 full kites and two half-angle ones at the ends. With rate
        // 0.5 and one segment the radius is 50 and the loss is 2500 * (1 - 2 * tan 22.5°), about
        // 429 a corner, which leaves about 18284 of 20000.
        var lostPerCorner = radius * radius * (1 - (segments - 1) * MathF.Tan(half) - 2 * MathF.Tan(half / 2));
        Assert.Equal(200 * 100 - 4 * lostPerCorner, AreaOf(mesh), 0.5f);
        Assert.All(mesh, vertex => Assert.Equal(0, Vector2.Distance(vertex.Uv * Box.Size, vertex.Position), 0.01f));
        // Red is a whole number and may lag behind x, by an allowance that grows with the
        // segments, but it must not run ahead.
        Assert.All(mesh, vertex => Assert.InRange(vertex.Position.X - vertex.Color.R, -0.01f, segments + 2));
    }

    [Fact]
    public void OnlyTheChosenCornersOfTheClipSourceAreCut()
    {
        // The corners belong to the clip source, not to the piece being drawn. A piece in the
        // bottom left corner vanishes, one in the uncut top right keeps its area of 4, and one
        // along the bottom edge keeps its 100.
        var cut = new UICornerCut { Settings = new() { CutTopRight = false }, ClipSource = () => Box };
        (Rect Piece, float Left)[] cases = [(new(0, 0, 2, 2), 0), (new(198, 98, 2, 2), 4), (new(90, 0, 10, 10), 100)];
        foreach (var (piece, left) in cases)
        {
            var mesh = Quad(piece);
            cut.ModifyMesh(mesh, piece);
            Assert.Equal(left, AreaOf(mesh), 0.01f);
        }
    }

    // A mesh cut once is given again, vertex for vertex, until the mesh, its corners or their settings change.
    [Theory]
    [InlineData("nothing", false)]
    [InlineData("equal settings", false)]
    [InlineData("a hair's move", false)]
    [InlineData("rate", true)]
    [InlineData("segments", true)]
    [InlineData("a corner", true)]
    [InlineData("a colour", true)]
    [InlineData("a point", true)]
    [InlineData("a texture point", true)]
    [InlineData("the clip source", true)]
    [InlineData("refresh", true)]
    public void ACutIsKeptWhileNeitherTheMeshNorTheSettingsChange(string change, bool isCutAfresh)
    {
        var source = Box;
        // The clip source is a lambda over a local, so its answer can change without any property
        // of the effect being set.
        var cut = new UICornerCut { ClipSource = () => source };
        var first = Quad(Box);
        cut.ModifyMesh(first, Box);

        var mesh = Quad(Box);
        switch (change)
        {
            // A new settings object with equal values must count as no change, so settings are
            // compared by value.
            case "equal settings": cut.Settings = new(); break;
            case "a hair's move": mesh[0] = mesh[0] with { Position = mesh[0].Position + new Vector2(1e-6f, 0) }; break;
            case "rate": cut.Settings = cut.Settings with { Rate = 0.3f }; break;
            case "segments": cut.Settings = cut.Settings with { Segments = 5 }; break;
            case "a corner": cut.Settings = cut.Settings with { CutTopLeft = false }; break;
            case "a colour": mesh[1] = mesh[1] with { Color = Color.White }; break;
            case "a point": mesh[0] = mesh[0] with { Position = new(1, 0) }; break;
            // Vertices 0 and 5 are the same corner in the two triangles, so both take the new
            // texture point.
            case "a texture point": mesh[0] = mesh[5] = mesh[0] with { Uv = new(0.05f, 0) }; break;
            case "the clip source": source = new(0, 0, 200, 90); break;
            case "refresh": cut.Refresh(); break;
        }
        cut.ModifyMesh(mesh, Box);

        Assert.Equal(isCutAfresh ? 2 : 1, cut.BuildCount);
        if (isCutAfresh)
            return;
        // In the case of the hair's move this also shows that the kept vertices replace the given
        // ones, moved point included.
        Assert.Equal(first, mesh);

        // Given again, a kept cut costs nothing new; the caller's list has room, so what is allocated is the effect's.
        var again = Quad(Box);
        again.Capacity = first.Count;
        var before = GC.GetAllocatedBytesForCurrentThread();
        cut.ModifyMesh(again, Box);
        Assert.Equal((0, 1), (GC.GetAllocatedBytesForCurrentThread() - before, cut.BuildCount));
    }

    /// <summary>
    /// The share follows the split point, held between 0 and 1: -1 fills nothing and 2 fills
    /// everything. Inverting turns 0.3 into 0.7.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0.1f, DiagonalAxis.BottomLeftToTopRight, false)]
    [InlineData(0.5f, 0.5f, DiagonalAxis.TopLeftToBottomRight, false)]
    [InlineData(0.9f, 0.9f, DiagonalAxis.TopLeftToBottomRight, false)]
    [InlineData(0.3f, 0.7f, DiagonalAxis.BottomLeftToTopRight, true)]
    [InlineData(-1, 0, DiagonalAxis.BottomLeftToTopRight, false)]
    [InlineData(2, 1, DiagonalAxis.BottomLeftToTopRight, false)]
    public void TheDiagonalFillsItsShareOfTheArea(float split, float share, DiagonalAxis axis, bool invert)
    {
        var mesh = Quad(Box);
        new UIDiagonalFill { SplitPoint = split, Axis = axis, Invert = invert }.ModifyMesh(mesh, Box);
        // Picking vertices by alpha leaves whole triangles only if no triangle mixes filled and
        // unfilled corners, so the seam needs its own vertices on either side.
        var filled = mesh.Where(vertex => vertex.Color.A == 255).ToList();
        Assert.Equal(200 * 100, AreaOf(mesh), 0.5f);
        Assert.Equal(200 * 100 * share, AreaOf(filled), 0.5f);
        var start = new Vector2(0, axis == DiagonalAxis.BottomLeftToTopRight ? 0 : Box.Height);
        // Unless inverted, the fill begins at the axis's first corner. That holds for a split of
        // -1 too, where opaque vertices remain there though their area is zero.
        Assert.Equal(!invert, filled.Any(vertex => vertex.Position == start));
    }

    [Theory]
    [InlineData(3, "0,0:128 1,-1:64 2,-2:0 0,0:255")]
    [InlineData(1, "0,0:128 0,0:255")]
    [InlineData(0, "0,0:255")]
    public void TheShadowTrailsOffUnderTheMesh(int steps, string copies)
    {
        // Copies come before the mesh itself so that they are drawn under it. With three steps the
        // alpha falls 128, 64, 0 while each copy moves one right and one down; with no steps only
        // the mesh is left.
        var mesh = Quad(Box);
        new UISoftShadow { _blurSteps = steps }.ModifyMesh(mesh, Box);
        // Six vertices make one copy, and the first of them starts at 0,0, so its position is the
        // copy's offset.
        Assert.Equal(copies, string.Join(' ', mesh.Chunk(6).Select(c => $"{c[0].Position.X},{c[0].Position.Y}:{c[0].Color.A}")));
    }

    // Red rises with x, so a vertex's colour says where it ought to be.
    static List<UIVertex> Quad(Rect area) =>
    [
        .. from uv in (Vector2[])[new(0, 0), new(0, 1), new(1, 1), new(1, 1), new(1, 0), new(0, 0)]
           let point = area.Min + uv * area.Size
           select new UIVertex(point, new((byte)point.X, 0, 0), uv),
    ];

    // Signed, so a triangle whose winding was turned takes area away.
    static float AreaOf(List<UIVertex> mesh) => mesh.Chunk(3).Sum(corners =>
    {
        // Half the cross product, positive for corners running clockwise with y upwards. The box's
        // first triangle has u = (0, 100) and v = (200, 100), which gives 10000, half the box.
        var (u, v) = (corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
        return (u.Y * v.X - u.X * v.Y) / 2;
    });
}
