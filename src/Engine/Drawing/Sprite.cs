using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Ozmo.Engine;

/// <summary>One SVG file, rasterised once for each scale at which it is shown.</summary>
public sealed class Sprite : IArt
{
    const int LargestSide = 4096;
    const int BytesPerPixel = 4;

    readonly string _path;
    readonly Lock _lock = new();
    readonly Lock _drawingLock = new();
    readonly Dictionary<float, (SKImage Image, Raster Kept)> _rasters = [];
    readonly HashSet<float> _coming = [];
    Rect? _viewBox;

    internal Sprite(string path) => (_path, Name) = (path, Path.GetFileNameWithoutExtension(path));

    public string Name { get; }

    /// <summary>The file's view box, y down. Its origin is the sprite's pivot in the world.</summary>
    public Rect ViewBox => _viewBox ??= ReadViewBox();

    public Vector2 Size => ViewBox.Size;

    public void Prepare(float scale) => Raster(scale);

    public void Release()
    {
        lock (_lock)
        {
            foreach (var (image, kept) in _rasters.Values)
            {
                Rasters.Remove(kept);
                image.Dispose();
            }
            _rasters.Clear();
        }
    }

    /// <summary>The scales at which it is rasterised now.</summary>
    public IReadOnlyCollection<float> Scales
    {
        get
        {
            lock (_lock)
                return [.. _rasters.Keys];
        }
    }

    public override string ToString() => Name;

    void IArt.Warm(SKCanvas canvas, SKPaint paint)
    {
        lock (_lock)
        {
            foreach (var raster in _rasters.Values)
                ArtLoader.Warm(canvas, raster.Image, paint);
        }
    }

    public SKImage Raster(float scale)
    {
        lock (_lock)
        {
            if (_rasters.TryGetValue(scale, out var raster))
                return Used(raster);
        }
        return Keep(scale, Rasterise(scale));
    }

    /// <summary>
    /// The raster for a scale if it is made. If not, it is made in the background, and meanwhile the nearest scale that is
    /// made stands in, or nothing.
    /// </summary>
    public SKImage? RasterSoon(float scale)
    {
        lock (_lock)
            return _rasters.TryGetValue(scale, out var raster) ? Used(raster) : StandIn(scale);
    }

    static SKImage Used((SKImage Image, Raster Kept) raster)
    {
        raster.Kept.Use();
        return raster.Image;
    }

    // Apart, so that the lambdas' captures are not allocated on every call of the method that is asked each frame.
    SKImage? StandIn(float scale)
    {
        if (_coming.Add(scale))
            ArtLoader.MakeWhileShowing(() => Keep(scale, Rasterise(scale)));
        return _rasters.Count == 0 ? null : Used(_rasters.MinBy(made => MathF.Abs(MathF.Log2(made.Key / scale))).Value);
    }

    SKImage Keep(float scale, SKImage made)
    {
        lock (_lock)
        {
            _coming.Remove(scale);
            if (_rasters.TryGetValue(scale, out var raster))
            {
                made.Dispose();
                return Used(raster);
            }
            var kept = Rasters.Add((long)made.Width * made.Height * BytesPerPixel, () => ArtLoader.IsHeld(this), () => Drop(scale));
            _rasters[scale] = (made, kept);
            return made;
        }
    }

    void Drop(float scale)
    {
        lock (_lock)
        {
            if (!_rasters.TryGetValue(scale, out var raster) || Rasters.IsRecent(raster.Kept))
                return;
            _rasters.Remove(scale);
            Rasters.Remove(raster.Kept);
            raster.Image.Dispose();
        }
    }

    SKImage Rasterise(float scale)
    {
        lock (_drawingLock)
            return Draw(scale);
    }

    SKImage Draw(float scale)
    {
        Tally.Raster();
        var pixels = Vector2.Clamp(Vector2.Round(Size * scale), Vector2.One, new(LargestSide));
        using var surface = SKSurface.Create(new SKImageInfo((int)pixels.X, (int)pixels.Y));
        if (StandIns.AreDrawn)
        {
            StandIns.Flatten(surface.Canvas);
            return surface.Snapshot();
        }
        // The parsed document is many times the size of its rasters, and a second size is seldom wanted: it is not kept.
        using var drawing = SKSvg.CreateFromFile(_path);
        var picture = drawing.Picture ?? throw new InvalidDataException($"{_path} is not an SVG file.");
        surface.Canvas.Clear();
        surface.Canvas.Scale(pixels.X / picture.CullRect.Width, pixels.Y / picture.CullRect.Height);
        surface.Canvas.DrawPicture(picture);
        return surface.Snapshot();
    }

    Rect ReadViewBox()
    {
        using var reader = XmlReader.Create(_path);
        reader.MoveToContent();
        var box = (reader.GetAttribute("viewBox") ?? throw new InvalidDataException($"{_path} has no viewBox."))
            .Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture))
            .ToArray();
        return new(box[0], box[1], box[2], box[3]);
    }
}

/// <summary>The SVG files under assets/art, by file name.</summary>
public static class Sprites
{
    static readonly Dictionary<string, Sprite> ByName = AssetFiles.Below("art", "*.svg")
        .Select(path => new Sprite(path))
        .DistinctBy(sprite => sprite.Name)
        .ToDictionary(sprite => sprite.Name);

    public static IEnumerable<Sprite> All => ByName.Values;

    /// <summary>The first SVG file takes a third of a second whatever it is, so read one in the background at launch.</summary>
    public static void WarmUp() => Task.Run(() => All.FirstOrDefault()?.Prepare(0.1f));

    public static Sprite? Find(string name) => ByName.GetValueOrDefault(name);

    /// <summary>Like <see cref="Find"/>, but a miss is told to the tools, and fails the gallery.</summary>
    public static Sprite? Get(string name)
    {
        var sprite = Find(name);
        if (sprite == null)
            Log.Missing($"Missing sprite \"{name}\".");
        return sprite;
    }
}
