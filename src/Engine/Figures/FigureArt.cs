using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Ozmo.Engine;

/// <summary>A figure's layers as images, rasterised once for each size at which they are shown.</summary>
public sealed class FigureArt
{
    const float MaxDensity = 8;
    const float Oversampling = 1.18f;
    const float DissolveGrain = 7;
    const float DissolveSharpness = 12;

    static readonly Lazy<SKShader> DissolveNoise = new(MakeNoise);

    // One for each thread that draws, rather than one for every figure on every frame.
    [ThreadStatic]
    static SKPaint? _paint;

    readonly Rig _rig;
    readonly Func<bool> _isHeld;
    readonly Layer[] _layers;
    readonly ConcurrentDictionary<float, Lazy<Made>> _images = [];
    readonly ConcurrentDictionary<float, bool> _making = [];

    /// <param name="isHeld">Whether a load holds the figure, so that its images stay; asked on the main thread.</param>
    internal FigureArt(Rig rig, Func<bool> isHeld)
    {
        (_rig, _isHeld) = (rig, isHeld);
        _layers = [.. rig.Layers.Select(Record).Where(layer => !layer.Bounds.IsEmpty)];
        var shown = _layers.Where(layer => IsShownAtRest(layer.Piece)).Select(layer => layer.Bounds).Aggregate(SKRect.Union);
        Bounds = new(shown.Left, shown.Top, shown.Width, shown.Height);
    }

    static SKPaint Paint => _paint ??= new();

    /// <summary>The box around the figure as drawn, in SVG units with y down.</summary>
    public Rect Bounds { get; }

    /// <summary>The square around the head, or the whole figure when the drawing names none.</summary>
    public Rect Portrait => _rig.Portrait ?? Bounds;

    /// <summary>Draws a pose in SVG units. The density, in pixels to a unit, picks the images.</summary>
    /// <param name="waits">Off, images of a new density are made in the background, and the nearest made stand in.</param>
    public void Draw(SKCanvas canvas, Pose pose, float density, Color tint, FigureLook look, bool waits = true)
    {
        if (tint.A == 0 || look.Dissolve >= 1 || (waits ? ImagesFor(density) : ImagesSoon(density)) is not { } images)
            return;
        Span<SKMatrix> transforms = stackalloc SKMatrix[_rig.Pieces.Count];
        Span<float> alphas = stackalloc float[_rig.Pieces.Count];
        pose.Resolve(transforms, alphas);
        var reach = Reach(transforms, alphas);
        if (canvas.QuickReject(reach))
            return;

        var paint = Paint;
        paint.Reset();
        using var restore = new SKAutoCanvasRestore(canvas);
        // Overlapping pieces would show through each other if each faded by itself. Without a graphics card an offscreen
        // layer costs a few milliseconds, so a dissolve alone erodes each piece by the same noise instead.
        var isLayered = tint.A < 255;
        if (isLayered)
        {
            paint.Color = SKColors.White.WithAlpha(tint.A);
            canvas.SaveLayer(reach, paint);
            Tally.Layer();
        }
        paint.ColorFilter = look.FilterFor(tint);
        var dissolves = look.Dissolve > 0;
        using var noise = dissolves && !isLayered ? ErodingNoise(look.Dissolve) : null;
        DrawPieces(canvas, images, transforms, alphas, paint, noise);
        if (dissolves && isLayered)
            Erode(canvas, reach, look.Dissolve);
    }

    /// <summary>
    /// A pose drawn as one image, which can then be faded as a whole without an offscreen layer, and the area that the
    /// image covers in SVG units; nothing where no piece shows.
    /// </summary>
    internal (SKImage Image, SKRect Area)? Flatten(Pose pose, float density, Color tint, FigureLook look)
    {
        var images = ImagesFor(density);
        Span<SKMatrix> transforms = stackalloc SKMatrix[_rig.Pieces.Count];
        Span<float> alphas = stackalloc float[_rig.Pieces.Count];
        pose.Resolve(transforms, alphas);
        var reach = Reach(transforms, alphas);
        if (reach.IsEmpty)
            return null;
        // As fine as the screen shows it, as a layer would be: the image is made again for every copy.
        var scale = ArtLoader.Quantize(density);
        var bitmap = new SKBitmap((int)MathF.Ceiling(reach.Width * scale), (int)MathF.Ceiling(reach.Height * scale));
        using (var canvas = new SKCanvas(bitmap))
        using (var paint = new SKPaint { ColorFilter = look.FilterFor(tint) })
        {
            canvas.Clear();
            canvas.Scale(bitmap.Width / reach.Width, bitmap.Height / reach.Height);
            canvas.Translate(-reach.Left, -reach.Top);
            DrawPieces(canvas, images, transforms, alphas, paint, noise: null);
        }
        if (StandIns.AreDrawn)
            StandIns.Flatten(bitmap);
        bitmap.SetImmutable();
        using (bitmap)
            return (SKImage.FromBitmap(bitmap), reach);
    }

    internal void Prepare(float density) => ImagesFor(density);

    /// <summary>The densities at which its images are made now.</summary>
    public IReadOnlyCollection<float> Densities => [.. _images.Where(pair => pair.Value.IsValueCreated).Select(pair => pair.Key)];

    internal void Warm(SKCanvas canvas, SKPaint paint)
    {
        foreach (var images in _images.Values)
        {
            if (!images.IsValueCreated)
                continue;
            foreach (var image in images.Value.Images)
                canvas.DrawImage(image, SKRect.Create(1, 1), Painter.Sampling, paint);
            if (paint.BlendMode == SKBlendMode.SrcOver && images.Value.Images is [var first, ..])
                WarmLooks(canvas, first, paint);
        }
    }

    /// <summary>
    /// Draws an image as a figure's pieces are under a colour effect, as a flash or a death adds, and as they crumble when
    /// it falls: whole, and half shown.
    /// </summary>
    static void WarmLooks(SKCanvas canvas, SKImage image, SKPaint paint)
    {
        var (area, color) = (SKRect.Create(1, 1), paint.Color);
        using var noise = ErodingNoise(0.5f);
        // A piece is turned and moved, and a death reddens: neither may be left out as doing nothing.
        using var still = noise.WithLocalMatrix(SKMatrix.CreateRotationDegrees(30));
        using var eroded = Eroded(image, area, still);
        using var reddened = SKColorFilter.CreateColorMatrix([1, 0, 0, 0, 0.2f, 0, 1, 0, 0, 0, 0, 0, 1, 0, 0, 0, 0, 0, 1, 0]);
        paint.ColorFilter = reddened;
        foreach (var alpha in (ReadOnlySpan<byte>)[255, 128])
        {
            paint.Color = SKColors.White.WithAlpha(alpha);
            canvas.DrawImage(image, area, Painter.Sampling, paint);
            paint.Shader = eroded;
            canvas.DrawRect(area, paint);
            paint.Shader = null;
        }
        (paint.ColorFilter, paint.Color) = (null, color);
    }

    internal void Release()
    {
        foreach (var density in _images.Keys)
        {
            if (_images.TryRemove(density, out var images) && images.IsValueCreated)
                Forget(images.Value);
        }
    }

    static void Forget(Made made)
    {
        Rasters.Remove(made.Kept);
        Array.ForEach(made.Images, image => image.Dispose());
    }

    // A background make of the same density may still be under way; the images it makes are counted again.
    void Drop(float density)
    {
        if (_images.TryGetValue(density, out var images) && images.IsValueCreated && !Rasters.IsRecent(images.Value.Kept)
            && _images.TryRemove(new(density, images)))
            Forget(images.Value);
    }

    /// <summary>
    /// Draws each piece that shows; with an eroding noise, only where the noise is opaque, the noise lying still on the
    /// figure as a whole.
    /// </summary>
    void DrawPieces(
        SKCanvas canvas, SKImage[] images, Span<SKMatrix> transforms, Span<float> alphas, SKPaint paint, SKShader? noise)
    {
        for (var i = 0; i < _layers.Length; i++)
        {
            var (piece, _, bounds) = _layers[i];
            if (alphas[piece] <= 0)
                continue;
            paint.Color = SKColors.White.WithAlpha((byte)(alphas[piece] * 255));
            canvas.Save();
            canvas.Concat(in transforms[piece]);
            if (noise == null)
                canvas.DrawImage(images[i], bounds, Painter.Sampling, paint);
            else if (transforms[piece].TryInvert(out var intoPiece))
            {
                using var still = noise.WithLocalMatrix(intoPiece);
                using var eroded = Eroded(images[i], bounds, still);
                paint.Shader = eroded;
                canvas.DrawRect(bounds, paint);
                paint.Shader = null;
            }
            canvas.Restore();
        }
    }

    /// <summary>An image drawn into the bounds, kept only where the noise shader is opaque.</summary>
    static SKShader Eroded(SKImage image, SKRect bounds, SKShader noise)
    {
        var fit = SKMatrix.CreateScaleTranslation(bounds.Width / image.Width, bounds.Height / image.Height, bounds.Left, bounds.Top);
        using var art = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Painter.Sampling, fit);
        return SKShader.CreateCompose(art, noise, SKBlendMode.DstIn);
    }

    SKRect Reach(Span<SKMatrix> transforms, Span<float> alphas)
    {
        var reach = SKRect.Empty;
        foreach (var (piece, _, bounds) in _layers)
        {
            if (alphas[piece] > 0)
                reach.Union(transforms[piece].MapRect(bounds));
        }
        return reach;
    }

    /// <summary>Keeps only what lies under noise brighter than the amount.</summary>
    static void Erode(SKCanvas canvas, SKRect area, float amount)
    {
        using var noise = ErodingNoise(amount);
        using var paint = new SKPaint { Shader = noise, BlendMode = SKBlendMode.DstIn };
        canvas.DrawRect(area, paint);
    }

    /// <summary>The noise, whole where it is brighter than the amount and nothing where it is darker.</summary>
    static SKShader ErodingNoise(float amount)
    {
        var matrix = new float[20];
        matrix[15] = DissolveSharpness;
        matrix[19] = 1 - amount * (DissolveSharpness + 1);
        using var threshold = SKColorFilter.CreateColorMatrix(matrix);
        return DissolveNoise.Value.WithColorFilter(threshold);
    }

    static SKShader MakeNoise()
    {
        const int side = 32;
        var grey = new byte[side * side];
        new Random(1).NextBytes(grey);
        using var image = SKImage.FromPixelCopy(new(side, side, SKColorType.Gray8), grey);
        var grain = SKMatrix.CreateScale(DissolveGrain, DissolveGrain);
        return image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, Painter.Sampling, grain);
    }

    /// <summary>A little finer than asked, so that turned and stretched pieces stay crisp.</summary>
    SKImage[] ImagesFor(float density) =>
        Used(_images.GetOrAdd(Rounded(density), static (key, art) => new(() => art.Rasterise(key)), this).Value);

    static float Rounded(float density) => ArtLoader.Quantize(Math.Min(density * Oversampling, MaxDensity));

    static SKImage[] Used(Made made)
    {
        made.Kept.Use();
        return made.Images;
    }

    SKImage[]? ImagesSoon(float density)
    {
        var rounded = Rounded(density);
        var wanted = _images.GetOrAdd(rounded, static (key, art) => new(() => art.Rasterise(key)), this);
        return wanted.IsValueCreated ? Used(wanted.Value) : MakeInBackground(rounded, wanted);
    }

    // Apart, so that the lambdas' captures are not allocated on every frame that finds its images made. Once made, the
    // density may be made again after its images are let go.
    SKImage[]? MakeInBackground(float density, Lazy<Made> wanted)
    {
        // Marked before it starts, so that work which ends at once cannot unmark it first and leave the mark for good.
        if (_making.TryAdd(density, true))
        {
            ArtLoader.MakeWhileShowing(() =>
            {
                Log.Guard(() => { _ = wanted.Value; });
                _making.TryRemove(density, out _);
            });
        }
        return NearestMade(density);
    }

    // None may be made yet: the first frames of a figure then draw nothing rather than wait.
    SKImage[]? NearestMade(float density)
    {
        var (nearest, gap) = ((Made?)null, float.MaxValue);
        foreach (var (made, images) in _images)
        {
            var distance = MathF.Abs(MathF.Log2(made / density));
            if (images.IsValueCreated && distance < gap)
                (nearest, gap) = (images.Value, distance);
        }
        return nearest == null ? null : Used(nearest);
    }

    Made Rasterise(float density)
    {
        Tally.FigureRaster();
        var images = Array.ConvertAll(_layers, layer =>
        {
            using var bitmap = Render(layer.Picture, layer.Bounds, density);
            if (StandIns.AreDrawn)
                StandIns.Flatten(bitmap);
            bitmap.SetImmutable();
            return SKImage.FromBitmap(bitmap);
        });
        var bytes = images.Sum(image => (long)image.Width * image.Height * image.Info.BytesPerPixel);
        return new(images, Rasters.Add(bytes, _isHeld, () => Drop(density)));
    }

    SKBitmap Render(SKPicture picture, SKRect area, float density)
    {
        var bitmap = new SKBitmap((int)MathF.Ceiling(area.Width * density), (int)MathF.Ceiling(area.Height * density));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(bitmap.Width / area.Width, bitmap.Height / area.Height);
        canvas.Translate(_rig.ViewBox.Left - area.Left, _rig.ViewBox.Top - area.Top);
        canvas.DrawPicture(picture);
        return bitmap;
    }

    Layer Record(RigLayer layer)
    {
        var picture = new SKSvg().FromSvg(_rig.SvgOf(layer)) ?? throw new InvalidDataException("A piece is not SVG.");
        using var bitmap = Render(picture, _rig.ViewBox, 1);
        return new(layer.Piece, picture, InkedArea(bitmap));
    }

    /// <summary>The box around every pixel that holds paint, with a clear margin for filtering.</summary>
    SKRect InkedArea(SKBitmap bitmap)
    {
        const int margin = 2;
        var pixels = bitmap.GetPixelSpan();
        int left = bitmap.Width, top = bitmap.Height, right = 0, bottom = 0;
        for (var y = 0; y < bitmap.Height; y++)
        {
            var row = pixels.Slice(y * bitmap.RowBytes, bitmap.RowBytes);
            var first = row.IndexOfAnyExcept((byte)0);
            if (first < 0)
                continue;
            left = Math.Min(left, first / bitmap.BytesPerPixel);
            right = Math.Max(right, row.LastIndexOfAnyExcept((byte)0) / bitmap.BytesPerPixel + 1);
            top = Math.Min(top, y);
            bottom = y + 1;
        }
        if (bottom == 0)
            return SKRect.Empty;
        var area = new SKRect(left - margin, top - margin, right + margin, bottom + margin);
        area.Offset(_rig.ViewBox.Location);
        return area;
    }

    bool IsShownAtRest(int piece) => piece < 0 || (_rig.Pieces[piece].Alpha > 0 && IsShownAtRest(_rig.Pieces[piece].Parent));

    sealed record Layer(int Piece, SKPicture Picture, SKRect Bounds);

    sealed record Made(SKImage[] Images, Raster Kept);
}
