using SkiaSharp;

namespace Ozmo.Engine;

/// <summary>
/// Draws its children once for each look and size, and after that as one image, which all stamps share.
/// It is for layers that stand still and are shown many times over: meshes are slow without a graphics card.
/// </summary>
/// <param name="look">Answers equal values only while the children look the same.</param>
public sealed class Stamp(Func<object> look) : Widget
{
    static readonly Dictionary<(object Look, Rect Area, float Scale), SKImage> Prints = [];

    /// <summary>How far the children may draw outside it.</summary>
    public Insets Bleed { get; init; }

    private protected override void DrawChildren(Painter painter, Matrix3x2 transform, float alpha)
    {
        var (area, scale) = (new Rect(new(-Bleed.Left, -Bleed.Top), Area.Size + Bleed.Total), Screen.PixelsPerUnit);
        var key = (look(), area, scale);
        if (!Prints.TryGetValue(key, out var print))
        {
            Cache.Trim(Prints);
            Prints[key] = print = Print(area, scale);
        }
        (painter.Transform, painter.Alpha, painter.Blend) = (transform, alpha, Blend.Normal);
        var covered = area with { Width = print.Width / scale, Height = print.Height / scale };
        painter.Target.DrawImage(print, covered.Skia, Painter.Sampling, painter.PrepareImage(Color.White));
    }

    SKImage Print(Rect area, float scale)
    {
        Tally.Print();
        using var surface = SKSurface.Create(new SKImageInfo((int)(area.Width * scale) + 1, (int)(area.Height * scale) + 1));
        surface.Canvas.Clear();
        var painter = new Painter();
        painter.Begin(surface.Canvas);
        base.DrawChildren(painter, Matrix3x2.CreateTranslation(-area.Min) * Matrix3x2.CreateScale(scale), alpha: 1);
        painter.End();
        return surface.Snapshot();
    }
}
