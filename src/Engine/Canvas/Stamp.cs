using SkiaSharp;

namespace Ozmo.Engine;

/// <summary>
/// Draws its children once for each look and size, and after that as one image, which all stamps share.
/// It is for layers that stand still and are shown many times over: meshes are slow without a graphics card.
/// </summary>
/// <param name="look">Answers equal values only while the children look the same.</param>
public sealed class Stamp(Func<object> look) : Widget
{
    static readonly Dictionary<(object Look, Rect Area, float Scale), (SKImage Image, Raster Kept)> Prints = [];

    /// <summary>How many prints are kept now.</summary>
    internal static int PrintCount => Prints.Count;

    /// <summary>How far the children may draw outside it.</summary>
    public Insets Bleed { get; init; }

    private protected override void DrawChildren(Painter painter, Matrix3x2 transform, float alpha)
    {
        var (area, scale) = (new Rect(new(-Bleed.Left, -Bleed.Top), Area.Size + Bleed.Total), Screen.PixelsPerUnit);
        var key = (look(), area, scale);
        if (!Prints.TryGetValue(key, out var kept))
            Prints[key] = kept = Keep(key, Print(area, scale));
        kept.Kept.Use();
        var print = kept.Image;
        (painter.Transform, painter.Alpha, painter.Blend) = (transform, alpha, Blend.Normal);
        var covered = area with { Width = print.Width / scale, Height = print.Height / scale };
        painter.Note(Painter.Op.Print, print, covered);
        painter.Target.DrawImage(print, covered.Skia, Painter.Sampling, painter.PrepareImage(Color.White));
    }

    // Prints are made and drawn on the main thread, where the budget lets them go too.
    static (SKImage, Raster) Keep((object Look, Rect Area, float Scale) key, SKImage print) =>
        (print, Rasters.Add(
            (long)print.Width * print.Height * print.Info.BytesPerPixel, static () => false, () => Drop(key), isRemadeOnMainThread: true));

    static void Drop((object Look, Rect Area, float Scale) key)
    {
        if (Prints.Remove(key, out var print))
        {
            Rasters.Remove(print.Kept);
            print.Image.Dispose();
        }
    }

    SKImage Print(Rect area, float scale)
    {
        Tally.Print();
        using var surface = SKSurface.Create(new SKImageInfo((int)(area.Width * scale) + 1, (int)(area.Height * scale) + 1));
        surface.Canvas.Clear();
        var painter = new Painter { DrawsAside = true };
        painter.Begin(surface.Canvas);
        base.DrawChildren(painter, Matrix3x2.CreateTranslation(-area.Min) * Matrix3x2.CreateScale(scale), alpha: 1);
        painter.End();
        return surface.Snapshot();
    }
}
