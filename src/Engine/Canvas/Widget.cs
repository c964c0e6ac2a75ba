namespace Ozmo.Engine;

/// <summary>A look that any widget can wear behind its children: a panel, a card, a slot.</summary>
public interface ISkin
{
    void Draw(Painter painter, Rect area);
}

/// <summary>
/// A rectangle on the canvas. Its children lie over one another, each at its <see cref="Anchor"/>;
/// <see cref="Row"/>, <see cref="Column"/> and <see cref="Grid"/> line them up instead.
/// </summary>
public partial class Widget : Spatial
{
    public ISkin? Skin { get; set; }

    /// <summary>The point that it scales and turns around.</summary>
    public Vector2 Pivot { get; set; } = Anchors.Center;

    /// <summary>Hides whatever of its children lies outside it.</summary>
    public bool Clips { get; set; }

    public float ClipRadius { get; set; }

    /// <summary>A touch on it goes no further back. Buttons, lists and backdrops do; labels and images do not.</summary>
    public bool BlocksTouches { get; set; }

    /// <summary>Off, the buttons at and under it take no presses, though they still block.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Touches go through it and everything under it.</summary>
    public bool PassesTouches { get; set; }

    /// <summary>The <see cref="Interactable"/> and <see cref="PassesTouches"/> of its ancestors do not reach it.</summary>
    public bool IgnoresParentGroups { get; set; }

    public bool IsInteractable => Interactable && (IgnoresParentGroups || Parent is not Widget { IsInteractable: false });

    /// <summary>Where its middle is on the canvas. Setting it changes <see cref="Spatial.Position"/>.</summary>
    public Vector2 CanvasPosition
    {
        get => CanvasBounds.Center;
        set
        {
            var toParent = ParentToCanvas.Inverse();
            Position += Vector2.TransformNormal(value - CanvasPosition, toParent) * new Vector2(1, -1);
        }
    }

    /// <summary>The rectangle that it covers on the canvas, y up.</summary>
    public Rect CanvasBounds => new Rect(Vector2.Zero, Size).Transformed(LocalToCanvas);

    /// <summary>Its own rectangle, for drawing.</summary>
    protected Rect Area => new(Vector2.Zero, _slot.Size);

    internal Matrix3x2 LocalToCanvas => LocalToParent * ParentToCanvas;

    Matrix3x2 ParentToCanvas =>
        (Parent as Widget)?.LocalToCanvas ?? new Matrix3x2(1, 0, 0, -1, -Screen.CanvasSize.X / 2, Screen.CanvasSize.Y / 2);

    Matrix3x2 LocalToParent
    {
        get
        {
            var place = Matrix3x2.CreateTranslation(_slot.X + X, _slot.Y - Y);
            if (Rotation == 0 && Scale == Vector2.One)
                return place;
            var pivot = Pivot.FromTop() * _slot.Size;
            return Matrix3x2.CreateScale(Scale, pivot) * Matrix3x2.CreateRotation(float.DegreesToRadians(-Rotation),
                pivot) * place;
        }
    }

    internal void DrawTree(Painter painter, Matrix3x2 parentToPixels, float parentAlpha)
    {
        if (!Active || Alpha <= 0 || Scale.X == 0 || Scale.Y == 0)
            return;
        var (transform, alpha) = (LocalToParent * parentToPixels, parentAlpha * Math.Min(Alpha, 1));
        if (_print?.TryDraw(painter, transform, alpha) != true)
            DrawContent(painter, transform, alpha);
    }

    /// <summary>Draws its skin, itself and its children, in pixels through a transform.</summary>
    void DrawContent(Painter painter, Matrix3x2 transform, float alpha)
    {
        if (Enabled)
        {
            (painter.Transform, painter.Alpha, painter.Blend) = (transform, alpha, Blend.Normal);
            Log.Guard((Self: this, painter), static call =>
            {
                call.Self.Skin?.Draw(call.painter, call.Self.Area);
                call.Self.Draw(call.painter);
            });
        }
        if (!Clips)
        {
            DrawChildren(painter, transform, alpha);
            return;
        }
        painter.Transform = transform;
        using (painter.Clip(Area, ClipRadius))
            DrawChildren(painter, transform, alpha);
    }

    /// <summary>The frontmost widget at or under this one that blocks a touch at a point of the parent's space.</summary>
    internal Widget? HitTest(Vector2 pointInParent, bool parentPasses)
    {
        if (!Active || !Matrix3x2.Invert(LocalToParent, out var toLocal))
            return null;
        var point = Vector2.Transform(pointInParent, toLocal);
        var isInside = Area.Contains(point);
        if (Clips && !isInside)
            return null;
        var passes = PassesTouches || parentPasses && !IgnoresParentGroups;
        for (var i = ChildList.Count - 1; i >= 0; i--)
        {
            if ((ChildList[i] as Widget)?.HitTest(point, passes) is { } hit)
                return hit;
        }
        return BlocksTouches && isInside && !passes ? this : null;
    }

    /// <summary>Draws this widget alone, over its skin and under its children.</summary>
    protected virtual void Draw(Painter painter) { }

    private protected virtual void DrawChildren(Painter painter, Matrix3x2 transform, float alpha)
    {
        foreach (var child in ChildList)
            (child as Widget)?.DrawTree(painter, transform, alpha);
    }
}
