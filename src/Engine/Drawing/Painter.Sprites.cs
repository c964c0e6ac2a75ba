using SkiaSharp;

namespace Ozmo.Engine;

public sealed partial class Painter
{
    internal static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear);

    readonly SKPaint _imagePaint = new();
    readonly Dictionary<Color, SKColorFilter> _tints = [];

    /// <summary>Draws a sprite in the world, its pivot at the origin.</summary>
    public void Sprite(Sprite sprite, Color tint)
    {
        const float unit = 1 / ArtLoader.ArtUnitsPerWorldUnit;
        var world = Transform;
        Transform = Matrix3x2.CreateScale(unit, -unit) * world;
        var raster = sprite.Raster(ArtLoader.WorldScale);
        Note(Op.Sprite, raster, sprite.ViewBox);
        Target.DrawImage(raster, sprite.ViewBox.Skia, Sampling, PrepareImage(tint));
        Transform = world;
    }

    /// <summary>Draws a sprite on the canvas, stretched over an area.</summary>
    public void Image(Sprite sprite, Rect area, Color tint)
    {
        var raster = RasterFor(sprite, area.Size);
        Note(Op.Image, raster, area);
        if (raster != null)
            Target.DrawImage(raster, area.Skia, Sampling, PrepareImage(tint));
    }

    /// <summary>Repeats a sprite over an area of the canvas, shifted by a share of one tile.</summary>
    public void Tiles(Sprite sprite, Rect area, Vector2 tileSize, Vector2 shift, Color tint)
    {
        var tile = new Rect(area.Min - shift * tileSize, tileSize);
        if (Journal != null)
        {
            Note(Op.Tiles, RasterFor(sprite, tile.Size), area);
            Journal.Add(tile);
        }
        using var shader = ShaderOf(sprite, tile, SKShaderTileMode.Repeat);
        if (shader == null)
            return;
        var paint = PrepareImage(tint);
        paint.Shader = shader;
        Target.DrawRect(area.Skia, paint);
        paint.Shader = null;
    }

    /// <summary>Stretches only the middle of a sprite; the border, in art units, keeps its size.</summary>
    public void Sliced(Sprite sprite, Rect area, Insets border, Color tint)
    {
        var raster = RasterFor(sprite, sprite.Size);
        Note(Op.Sliced, raster, area);
        Journal?.Add(new Rect(border.Left, border.Top, border.Right, border.Bottom));
        if (raster == null)
            return;
        var scale = raster.Width / sprite.Size.X;
        var middle = new Rect(Vector2.Zero, sprite.Size).Inset(border).Transformed(Matrix3x2.CreateScale(scale));
        using var _ = Within(Matrix3x2.CreateScale(1 / scale));
        var destination = area.Transformed(Matrix3x2.CreateScale(scale));
        Target.DrawImageNinePatch(raster, SKRectI.Round(middle.Skia), destination.Skia, SKFilterMode.Linear, PrepareImage(tint));
    }

    /// <summary>Sweeps a band of light over the opaque part of a sprite; progress runs from 0 to 1.</summary>
    public void Shine(Sprite sprite, Rect area, float progress)
    {
        if (Journal != null)
        {
            Note(Op.Shine, RasterFor(sprite, area.Size), area);
            Journal.Add(progress);
        }
        var center = Vector2.Lerp(area.Min - area.Size / 4, area.Max + area.Size / 4, progress);
        var (from, to) = (center - area.Size / 6, center + area.Size / 6);
        SKColor[] light = [SKColors.White.WithAlpha(0), SKColors.White.WithAlpha(200), SKColors.White.WithAlpha(0)];
        using var band = SKShader.CreateLinearGradient(new(from.X, from.Y), new(to.X, to.Y), light, SKShaderTileMode.Clamp);
        using var shape = ShaderOf(sprite, area, SKShaderTileMode.Clamp);
        if (shape == null)
            return;
        using var masked = SKShader.CreateCompose(shape, band, SKBlendMode.SrcIn);
        var paint = PrepareImage(Color.White);
        paint.Shader = masked;
        Target.DrawRect(area.Skia, paint);
        paint.Shader = null;
    }

    /// <summary>The shared paint for images, set for a tint under the current opacity and blend.</summary>
    internal SKPaint PrepareImage(Color tint)
    {
        Journal?.Add(tint);
        var opaque = tint with { A = 255 };
        SKColorFilter? filter = null;
        if (opaque != Color.White && !_tints.TryGetValue(opaque, out filter))
        {
            Cache.Trim(_tints);
            _tints[opaque] = filter = SKColorFilter.CreateBlendMode(opaque.Skia, SKBlendMode.Modulate);
        }
        _imagePaint.ColorFilter = filter;
        _imagePaint.Color = Color.White.WithAlpha(tint.Alpha * Alpha).Skia;
        _imagePaint.BlendMode = BlendMode;
        return _imagePaint;
    }

    internal static SKShader? ShaderOf(Sprite sprite, Rect area, SKShaderTileMode tiling)
    {
        if (RasterFor(sprite, area.Size) is not { } raster)
            return null;
        var placement = SKMatrix.CreateScaleTranslation(area.Width / raster.Width, area.Height / raster.Height, area.X, area.Y);
        return raster.ToShader(tiling, tiling, Sampling, placement);
    }

    // The laid-out size picks the raster, not the animated scale: a pop must not rasterise anything. Where frames are
    // shown as they are made, a new size is rasterised in the background, so that opening a screen never waits for its art.
    internal static SKImage? RasterFor(Sprite sprite, Vector2 size)
    {
        var stretch = size / sprite.Size;
        var scale = ArtLoader.Quantize(Math.Max(stretch.X, stretch.Y) * Screen.PixelsPerUnit);
        return ArtLoader.IsShownLive ? sprite.RasterSoon(scale) : sprite.Raster(scale);
    }
}
