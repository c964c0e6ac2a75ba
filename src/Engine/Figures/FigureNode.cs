using SkiaSharp;

namespace Ozmo.Engine;

/// <summary>A figure in the world with its feet at the node's position, in whatever pose a subclass gives it.</summary>
public abstract class PosedNode(Figure figure) : WorldNode, IColored
{
    public Figure Figure => figure;

    public abstract Pose Pose { get; }

    /// <summary>Mirrors the figure alone, not the nodes under it.</summary>
    public bool FlipX { get; set; }

    public Color Color { get; set; } = Color.White;

    public FigureLook Look { get; } = new();

    /// <summary>The camera zoom up to which it stays sharp.</summary>
    public float Detail { get; init; } = 1;

    public override void CollectArt(ICollection<IArt> art) => art.Add(figure);

    protected internal override void Draw(Painter painter)
    {
        const float unit = 1 / ArtLoader.ArtUnitsPerWorldUnit;
        painter.Journal?.MarkUnsteady();
        using (painter.Within(Matrix3x2.CreateScale(FlipX ? -unit : unit, -unit)))
            figure.Art.Draw(painter.Target, Pose, ArtLoader.WorldScale * Detail, Color.Faded(painter.Alpha), Look);
    }
}

/// <summary>An animated figure in the world.</summary>
public sealed class FigureNode(string figure) : PosedNode(Figure.Get(figure))
{
    public Animator Animator { get; } = new(Figure.Get(figure));

    /// <summary>It keeps moving while the game is paused.</summary>
    public bool IsUnscaled { get; set; }

    public override Pose Pose => Animator.Pose;

    // After the frame's routines, so that a trigger shows in the frame that set it.
    protected override void OnLateUpdate() => Animator.Advance(Time.Delta(IsUnscaled));
}

/// <summary>A frozen copy of a figure: an afterimage. Faded, it is drawn as one image, made once for each capture.</summary>
public sealed class PoseNode(string figure) : PosedNode(Figure.Get(figure))
{
    (SKImage Image, SKRect Area)? _flat;
    (int Capture, float Density, SKColorFilter? Filter) _flatFor = (-1, 0, null);
    int _captures;

    public override Pose Pose { get; } = new(Figure.Get(figure));

    /// <summary>Takes the pose and the facing that a node of the same figure has now.</summary>
    public void Capture(PosedNode source)
    {
        Pose.CopyFrom(source.Pose);
        FlipX = source.FlipX;
        _captures++;
    }

    // A fading figure would otherwise be drawn in an offscreen layer on every frame, and a trail of them is costly.
    protected internal override void Draw(Painter painter)
    {
        var tint = Color.Faded(painter.Alpha);
        if (tint.A == 255 || Look.Dissolve > 0)
        {
            base.Draw(painter);
            return;
        }
        var density = ArtLoader.WorldScale * Detail;
        var wanted = (_captures, density, Look.FilterFor(tint));
        if (wanted != _flatFor)
        {
            _flat?.Image.Dispose();
            (_flat, _flatFor) = (Figure.Art.Flatten(Pose, density, tint, Look), wanted);
        }
        if (_flat is not var (image, area))
            return;
        const float unit = 1 / ArtLoader.ArtUnitsPerWorldUnit;
        painter.Journal?.MarkUnsteady();
        using (painter.Within(Matrix3x2.CreateScale(FlipX ? -unit : unit, -unit)))
            painter.Target.DrawImage(image, area, Painter.Sampling, painter.PrepareImage(Color.White.WithAlpha(Color.Alpha)));
    }

    protected override void OnDestroy()
    {
        _flat?.Image.Dispose();
        _flat = null;
    }
}
