namespace Ozmo.Engine;

public enum ImageMode
{
    /// <summary>Whole and undistorted, in the middle.</summary>
    Contain,

    /// <summary>Undistorted and covering the widget; the rest is cut off.</summary>
    Cover,
    Stretch,
    Sliced,
    Tiled,
}

public enum FillMethod { Horizontal, Vertical, Radial }

/// <summary>A sprite on the canvas. A length left to fit follows the sprite's own size or proportions.</summary>
public class Image : Graphic
{
    const float ShinePeriod = 2.2f;
    const float ShineTime = 0.7f;

    public Image(string? sprite = null) => Sprite = sprite == null ? null : Sprites.Get(sprite);

    public Image(string? sprite, float size) : this(sprite) => Size = new(size);

    public Sprite? Sprite
    {
        get;
        set
        {
            if (value?.Size != field?.Size)
                InvalidateLayout();
            field = value;
        }
    }

    public ImageMode Mode { get; set; }

    /// <summary>For <see cref="ImageMode.Sliced"/>: the edge that is not stretched.</summary>
    public Insets Border { get; set; }

    /// <summary>For <see cref="ImageMode.Tiled"/>: how far the pattern has scrolled, in tiles.</summary>
    public Vector2 TileShift { get; set; }

    /// <summary>The share that is shown: from the left, from the bottom, or clockwise from the top.</summary>
    public float FillAmount { get; set; } = 1;

    public FillMethod FillMethod { get; set; }

    /// <summary>A band of light sweeps over it every few seconds.</summary>
    public bool Shines { get; set; }

    protected override Vector2 MeasureContent(Vector2 room)
    {
        var children = base.MeasureContent(room);
        if (Sprite == null || Width.IsFill || Height.IsFill)
            return children;
        var scale = Width.IsFixed ? room.X / Sprite.Size.X : Height.IsFixed ? room.Y / Sprite.Size.Y : 1;
        return Vector2.Max(children, Sprite.Size * scale);
    }

    protected override void Draw(Painter painter)
    {
        var inner = Area.Inset(Padding);
        if (Sprite == null || FillAmount <= 0 || inner.Width <= 0 || inner.Height <= 0)
            return;
        painter.Blend = Blend;
        var stretch = inner.Size / Sprite.Size;
        var area = Mode switch
        {
            ImageMode.Contain => Rect.Around(inner.Center, Sprite.Size * Math.Min(stretch.X, stretch.Y)),
            ImageMode.Cover => Rect.Around(inner.Center, Sprite.Size * Math.Max(stretch.X, stretch.Y)),
            _ => inner,
        };
        if (FillAmount >= 1 && Mode != ImageMode.Cover)
        {
            DrawSprite(painter, Sprite, area);
            return;
        }
        using (Mode == ImageMode.Cover ? painter.Clip(inner, ClipRadius) : painter.ClipToFill(area, FillMethod, FillAmount))
            DrawSprite(painter, Sprite, area);
    }

    void DrawSprite(Painter painter, Sprite sprite, Rect area)
    {
        if (MeshEffects.Count > 0)
            DrawMesh(painter, area, sprite);
        else if (Mode == ImageMode.Sliced)
            painter.Sliced(sprite, area, Border, Color);
        else if (Mode == ImageMode.Tiled)
            painter.Tiles(sprite, area, sprite.Size, TileShift, Color);
        else
            painter.Image(sprite, area, Color);

        if (Shines && (float)(Time.RealNow % ShinePeriod) is < ShineTime and var elapsed)
            painter.Shine(sprite, area, elapsed / ShineTime);
    }
}
