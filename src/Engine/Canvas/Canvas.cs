namespace Ozmo.Engine;

/// <summary>A root of widgets that covers the screen, over the world.</summary>
public class Canvas : Widget
{
    static readonly List<Canvas> BackToFront = [];

    public Canvas() => Stretch = true;

    /// <summary>Higher is in front.</summary>
    public int Order { get; init; }

    public static IReadOnlyList<Canvas> All => BackToFront;

    /// <summary>The frontmost widget that blocks a touch at a point of the canvas.</summary>
    public static Widget? WidgetAt(Vector2 point)
    {
        var fromTopLeft = Screen.CanvasSize / 2 + point * new Vector2(1, -1);
        for (var i = BackToFront.Count - 1; i >= 0; i--)
        {
            BackToFront[i].UpdateLayout();
            if (BackToFront[i].HitTest(fromTopLeft, parentPasses: false) is { } hit)
                return hit;
        }
        return null;
    }

    internal static void DrawAll(Painter painter)
    {
        foreach (var canvas in BackToFront)
        {
            Log.Guard(canvas, static root => root.UpdateLayout());
            canvas.DrawTree(painter, Matrix3x2.CreateScale(Screen.PixelsPerUnit), 1);
            painter.HandOver();
        }
    }

    protected override void OnEnable() => BackToFront.Insert(BackToFront.FindLastIndex(other => other.Order <= Order) + 1, this);

    protected override void OnDisable() => BackToFront.Remove(this);
}

/// <summary>Shows the world nodes under it on the canvas, with their origin at its <see cref="Widget.Pivot"/>.</summary>
public class WorldView : Widget
{
    readonly WorldRenderer _renderer = new();

    /// <summary>Canvas units to one world unit.</summary>
    public float UnitSize { get; set; } = Camera.DefaultUnitSize;

    protected override void Draw(Painter painter)
    {
        var worldToLocal = Matrix3x2.CreateScale(UnitSize, -UnitSize) * Matrix3x2.CreateTranslation(Pivot.FromTop() * Area.Size);
        using var _ = Clips ? painter.Clip(Area, ClipRadius) : painter.Within(Matrix3x2.Identity);
        _renderer.Draw(this, painter, worldToLocal * painter.Transform);
    }
}
