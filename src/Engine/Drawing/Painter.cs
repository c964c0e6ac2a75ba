using System.Runtime.InteropServices;
using SkiaSharp;

namespace Ozmo.Engine;

/// <summary>
/// Draws in the space of the node being drawn: for a canvas widget, canvas units from its top left with y down;
/// for a world node, world units from its position with y up.
/// </summary>
public sealed partial class Painter
{
    readonly SKPaint _paint = new() { StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    readonly Dictionary<string, SKPath> _paths = [];
    Matrix3x2 _hostTransform;
    int _saveCount;

    /// <summary>The opacity inherited from the node and its ancestors.</summary>
    public float Alpha { get; set; }

    public Blend Blend { get; set; }

    /// <summary>From the current space to pixels.</summary>
    public Matrix3x2 Transform
    {
        get;
        set
        {
            field = value;
            var m = value * _hostTransform;
            Target.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        }
    }

    internal SKCanvas Target { get; private set; } = null!;

    /// <summary>Draws a part of a frame apart from the frame: a print, or what is only written down.</summary>
    internal bool DrawsAside { get; init; }

    /// <summary>Where what is drawn is written down, while a still widget asks whether it looks as it did.</summary>
    internal Journal? Journal { get; set; }

    public void FillRect(Rect area, Brush brush, float radius = 0)
    {
        Note(Op.FillRect, area, radius);
        if (radius > 0)
            Target.DrawRoundRect(area.Skia, CornerSize(area, radius), Prepare(brush, area));
        else
            Target.DrawRect(area.Skia, Prepare(brush, area, smooth: Transform.M12 != 0));
    }

    public void StrokeRect(Rect area, Brush brush, float width, float radius = 0)
    {
        Note(Op.StrokeRect, area, radius, width / 2);
        Target.DrawRoundRect(area.Skia, CornerSize(area, radius), Prepare(brush, area, width));
    }

    public void FillEllipse(Rect area, Brush brush)
    {
        Note(Op.FillEllipse, area);
        Target.DrawOval(area.Skia, Prepare(brush, area));
    }

    public void Line(Vector2 from, Vector2 to, Color color, float width)
    {
        Note(Op.Line, new(Vector2.Min(from, to), Vector2.Abs(to - from)), width, width / 2);
        Journal?.Add(from);
        Target.DrawLine(from.X, from.Y, to.X, to.Y, Prepare(color, default, width));
    }

    /// <summary>Fills a shape given as SVG path data, or with a width strokes it. The data is parsed once.</summary>
    public void Path(string data, Brush brush, float strokeWidth = 0)
    {
        if (!_paths.TryGetValue(data, out var path))
        {
            Cache.Trim(_paths);
            _paths[data] = path = SKPath.ParseSvgPathData(data);
        }
        if (Journal != null)
        {
            Note(Op.Path, Rect.Of(path.Bounds), strokeWidth, strokeWidth / 2);
            Journal.Add(data);
        }
        DrawPath(path, brush, strokeWidth);
    }

    /// <summary>Keeps drawing inside a shape until the returned scope is disposed.</summary>
    public Scope Clip(Rect area, float radius = 0)
    {
        Note(Op.Clip, area, radius, cover: false);
        var scope = Save();
        if (radius > 0)
        {
            using var rounded = new SKRoundRect(area.Skia, CornerSize(area, radius).Width);
            Target.ClipRoundRect(rounded, antialias: true);
        }
        else
        {
            Target.ClipRect(area.Skia);
        }
        return scope;
    }

    /// <inheritdoc cref="Clip(Rect, float)"/>
    public Scope Clip(ReadOnlySpan<Vector2> polygon)
    {
        if (Journal != null)
        {
            Note(Op.ClipPolygon, default, polygon.Length, cover: false);
            foreach (var point in polygon)
                Journal.Add(point);
        }
        var scope = Save();
        using var path = PathThrough(polygon);
        Target.ClipPath(path, antialias: true);
        return scope;
    }

    /// <summary>Keeps drawing inside a share of an area: from the left, from the bottom, or clockwise from the top.</summary>
    public Scope ClipToFill(Rect area, FillMethod method, float amount)
    {
        amount = Maths.Clamp01(amount);
        if (method == FillMethod.Horizontal)
            return Clip(area with { Width = area.Width * amount });
        if (method == FillMethod.Vertical)
            return Clip(area.Inset(new(Top: area.Height * (1 - amount))));
        Span<Vector2> fan = stackalloc Vector2[10];
        fan[0] = area.Center;
        for (var i = 1; i < fan.Length; i++)
            fan[i] = area.Center + Maths.Direction(-90 + 360 * amount * (i - 1) / (fan.Length - 2)) * area.Size.Length();
        return Clip(fan);
    }

    /// <summary>Draws in a child space until the returned scope is disposed.</summary>
    public Scope Within(Matrix3x2 childToCurrent)
    {
        var scope = Save();
        Transform = childToCurrent * Transform;
        return scope;
    }

    internal void Begin(SKCanvas target)
    {
        Target = target;
        _saveCount = target.Save();
        var m = target.TotalMatrix;
        _hostTransform = new(m.ScaleX, m.SkewY, m.SkewX, m.ScaleY, m.TransX, m.TransY);
        (Alpha, Blend, Transform) = (1, Blend.Normal, Matrix3x2.Identity);
    }

    /// <summary>Writes down a shape, where it is drawn, and the opacity and blend that it is drawn with.</summary>
    /// <param name="margin">How far, in the current space, it may draw outside its area.</param>
    internal void Note(Op op, Rect area, float detail = 0, float margin = 0, bool cover = true)
    {
        if (Journal == null)
            return;
        Journal.Add((int)op);
        Journal.Add(Transform);
        Journal.Add(area);
        Journal.Add(detail);
        Journal.Add(Alpha);
        Journal.Add((int)Blend);
        if (Blend != Blend.Normal)
            Journal.MarkUnsteady();
        if (cover)
            Journal.Cover(area, Transform, margin);
    }

    /// <summary>Writes down an image drawn over an area. Its tint is written down with the paint that draws it.</summary>
    internal void Note(Op op, SKImage? image, Rect area)
    {
        if (Journal == null)
            return;
        Note(op, area);
        Journal.Add(image);
    }

    internal void End() => Target.RestoreToCount(_saveCount);

    /// <summary>
    /// Has the graphics driver start on all that it has been sent. Skia's flush only sends the drawing, and a driver
    /// without a graphics card would hold it until the frame is shown. Set by a host that draws through a driver.
    /// </summary>
    public static Action? StartDriver { get; set; }

    /// <summary>
    /// Sends what has been drawn so far on to the graphics driver, and has the driver start on it. A driver without a
    /// graphics card holds all the drawing it is sent, tile by tile, until it rasterises it: sent layer by layer, a busy
    /// frame never holds tens of megabytes at once, and its threads rasterise the world while the widgets over it are
    /// still being drawn.
    /// </summary>
    internal void HandOver()
    {
        if (Target.Context is not GRContext context)
            return;
        context.Flush();
        StartDriver?.Invoke();
    }

    /// <summary>The shared paint, set for a brush under the current opacity and blend.</summary>
    internal SKPaint Prepare(Brush brush, Rect area, float strokeWidth = 0, bool smooth = true)
    {
        if (Journal != null)
        {
            Journal.Add(brush.From);
            Journal.Add(brush.To);
            Journal.Add((int)brush.Kind);
            Journal.Add(strokeWidth);
            Journal.Add(smooth ? 1 : 0);
        }
        var isSolid = brush.Kind == Brush.Shape.Solid;
        _paint.Color = (isSolid ? brush.From : Color.White).Faded(Alpha).Skia;
        _paint.Shader = isSolid ? null : brush.ShaderOver(area);
        _paint.Style = strokeWidth > 0 ? SKPaintStyle.Stroke : SKPaintStyle.Fill;
        _paint.StrokeWidth = strokeWidth;
        _paint.IsAntialias = smooth;
        _paint.BlendMode = BlendMode;
        return _paint;
    }

    /// <summary>The kinds of drawing that a journal tells apart.</summary>
    internal enum Op
    {
        FillRect = 1, StrokeRect, FillEllipse, Line, Path, Clip, ClipPolygon, Restore, Sprite, Image, Tiles, Sliced, Shine, Text,
        Mesh, Print,
    }

    SKBlendMode BlendMode => Blend == Blend.Add ? SKBlendMode.Plus : SKBlendMode.SrcOver;

    static SKSize CornerSize(Rect area, float radius)
    {
        var fitted = Math.Min(radius, Math.Min(area.Width, area.Height) / 2);
        return new(fitted, fitted);
    }

    static SKPath PathThrough(ReadOnlySpan<Vector2> points)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(MemoryMarshal.Cast<Vector2, SKPoint>(points), close: true);
        return builder.Detach();
    }

    void DrawPath(SKPath path, Brush brush, float strokeWidth)
    {
        Target.DrawPath(path, Prepare(brush, Rect.Of(path.Bounds), strokeWidth));
    }

    Scope Save() => new(this, Target.Save(), Transform);

    public readonly struct Scope(Painter painter, int saveCount, Matrix3x2 transform) : IDisposable
    {
        public void Dispose()
        {
            painter.Journal?.Add((int)Op.Restore);
            painter.Target.RestoreToCount(saveCount);
            painter.Transform = transform;
        }
    }
}
