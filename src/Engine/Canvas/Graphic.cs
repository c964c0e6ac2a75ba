using SkiaSharp;

namespace Ozmo.Engine;

/// <summary>A corner of a triangle: canvas units from the graphic's middle with y up, and 0..1 across its sprite, y up.</summary>
public record struct UIVertex(Vector2 Position, Color Color, Vector2 Uv);

/// <summary>Reshapes or recolours the triangles of a graphic. Effects run in order, each on the last one's result.</summary>
public interface IMeshEffect
{
    /// <param name="triangles">Three vertices to a triangle; a plain graphic is two triangles.</param>
    /// <param name="area">The graphic's rectangle, in the vertices' space.</param>
    void ModifyMesh(List<UIVertex> triangles, Rect area);
}

/// <summary>A widget that is one tinted shape, and can be drawn as a mesh that effects work on.</summary>
public abstract class Graphic : Widget, IColored
{
    static int _meshesMade;

    SKVertices? _mesh;
    (Rect Area, Color Color) _meshMadeFor;
    int _meshNumber;
    Rect _meshBounds;

    public Color Color { get; set; } = Color.White;
    public Blend Blend { get; set; }
    public IReadOnlyList<IMeshEffect> MeshEffects { get; init; } = [];

    /// <summary>Call after changing a setting of a mesh effect.</summary>
    public void SetVerticesDirty() => _meshMadeFor = default;

    private protected void DrawMesh(Painter painter, Rect area, Sprite? sprite)
    {
        if (_mesh == null || _meshMadeFor != (area, Color))
        {
            _mesh?.Dispose();
            (_mesh, _meshMadeFor, _meshNumber) = (BuildMesh(area), (area, Color), ++_meshesMade);
        }
        if (painter.Journal != null)
        {
            painter.Note(Painter.Op.Mesh, _meshBounds, _meshNumber);
            painter.Journal.Add(sprite == null ? null : Painter.RasterFor(sprite, area.Size));
        }
        using var texture = sprite == null ? null : Painter.ShaderOf(sprite, area, SKShaderTileMode.Clamp);
        if (sprite != null && texture == null)
            return;
        var paint = painter.PrepareImage(Color.White);
        paint.Shader = texture;
        painter.Target.DrawVertices(_mesh, SKBlendMode.Modulate, paint);
        paint.Shader = null;
    }

    SKVertices BuildMesh(Rect area)
    {
        Vector2[] corners = [new(0, 0), new(0, 1), new(1, 1), new(1, 1), new(1, 0), new(0, 0)];
        var centred = Rect.Around(Vector2.Zero, area.Size);
        var triangles = corners.Select(uv => new UIVertex(centred.Min + uv * area.Size, Color, uv)).ToList();
        foreach (var effect in MeshEffects)
            effect.ModifyMesh(triangles, centred);
        var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var vertex in triangles)
            (least, most) = (Vector2.Min(least, vertex.Position), Vector2.Max(most, vertex.Position));
        // y up about the middle, to the widget's own space.
        _meshBounds = triangles.Count == 0
            ? default
            : new(area.Center.X + least.X, area.Center.Y - most.Y, most.X - least.X, most.Y - least.Y);
        return SKVertices.CreateCopy(
            SKVertexMode.Triangles,
            [.. triangles.Select(vertex => new SKPoint(area.Center.X + vertex.Position.X, area.Center.Y - vertex.Position.Y))],
            [.. triangles.Select(
                vertex => new SKPoint(area.X + vertex.Uv.X * area.Width, area.Max.Y - vertex.Uv.Y * area.Height))],
            [.. triangles.Select(vertex => vertex.Color.Skia)]);
    }
}

/// <summary>A rectangle of colour. It fills its parent unless given a size.</summary>
public class Box : Graphic
{
    public Box() => Stretch = true;

    /// <summary>A gradient, tinted by <see cref="Graphic.Color"/>.</summary>
    public Brush Brush { get; set; } = Color.White;

    public float Radius { get; set; }

    protected override void Draw(Painter painter)
    {
        painter.Blend = Blend;
        if (MeshEffects.Count > 0)
            DrawMesh(painter, Area, null);
        else if (Color.A > 0)
            painter.FillRect(Area, Brush.Tinted(Color), Radius);
    }
}
