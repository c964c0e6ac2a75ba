namespace Ozmo.Engine;

public enum FigureFraming
{
    /// <summary>Whole, standing on the bottom edge. Its motion may reach outside the widget.</summary>
    Standing,

    /// <summary>Whole and as large as fits, in the middle: an icon.</summary>
    Contain,

    /// <summary>The head covers the widget; the rest is cut off.</summary>
    Portrait,
}

/// <summary>An animated figure on the canvas, fitted to the size that the layout gives the widget.</summary>
public class FigureView : Widget, IColored
{
    readonly FigureLook _look = new();

    public FigureView(string? figure = null, FigureFraming framing = FigureFraming.Standing)
    {
        Framing = framing;
        Show(figure);
    }

    /// <summary>Null while no figure is shown.</summary>
    public Animator? Animator { get; private set; }

    public FigureFraming Framing { get; set; }

    /// <summary>Off, the figure holds still.</summary>
    public bool Animates { get; set; } = true;

    /// <summary>It keeps moving while the game is paused.</summary>
    public bool IsUnscaled { get; init; }

    public bool FlipX { get; set; }

    /// <summary>A tint; black makes a silhouette.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Shows a figure idling, or nothing. The figure that is already shown plays on.</summary>
    public void Show(string? figure)
    {
        if (figure != Animator?.Figure.Name)
            Animator = figure == null ? null : new(Figure.Get(figure));
    }

    public override void CollectArt(ICollection<IArt> art)
    {
        if (Animator != null)
            art.Add(Animator.Figure);
    }

    protected override void OnLateUpdate()
    {
        if (Animates)
            Animator?.Advance(Time.Delta(IsUnscaled));
    }

    protected override void Draw(Painter painter)
    {
        var inner = Area.Inset(Padding);
        if (Animator == null || inner.Width <= 0 || inner.Height <= 0)
            return;
        if (Framing != FigureFraming.Portrait)
        {
            DrawFigure(painter, Animator, inner);
            return;
        }
        using (painter.Clip(inner, ClipRadius))
            DrawFigure(painter, Animator, inner);
    }

    void DrawFigure(Painter painter, Animator animator, Rect box)
    {
        var waits = !ArtLoader.IsShownLive;
        if ((waits ? animator.Figure.Art : animator.Figure.ArtSoon) is not { } art)
            return;
        var view = Framing switch
        {
            FigureFraming.Standing => art.Bounds with { Height = -art.Bounds.Y },
            FigureFraming.Contain => art.Bounds,
            _ => art.Portrait,
        };
        var stretch = box.Size / view.Size;
        var scale = Framing == FigureFraming.Portrait ? Math.Max(stretch.X, stretch.Y) : Math.Min(stretch.X, stretch.Y);
        var centre = Framing == FigureFraming.Standing ? box.Center with { Y = box.Max.Y - view.Height * scale / 2 } : box.Center;
        var placement = Matrix3x2.CreateTranslation(-view.Center)
            * Matrix3x2.CreateScale(FlipX ? -scale : scale, scale)
            * Matrix3x2.CreateTranslation(centre);
        painter.Journal?.MarkUnsteady();
        using (painter.Within(placement))
            art.Draw(painter.Target, animator.Pose, scale * Screen.PixelsPerUnit, Color.Faded(painter.Alpha), _look, waits);
    }
}
