using System.Collections.Concurrent;
using SkiaSharp;

namespace Ozmo.Engine;

/// <summary>A character drawn in pieces, with the clips that move them. Shared, and safe on any thread.</summary>
public sealed class Figure : IArt
{
    public const string Folder = "art/figures";

    /// <summary>Enough for a battle's monsters to be there again in the next, when no load holds them meanwhile.</summary>
    public const int DefaultBudget = 12;

    static readonly ConcurrentDictionary<string, Lazy<Figure>> Loaded = [];

    readonly Lazy<FigureArt> _art;
    Task? _recording;

    internal Figure(string name, string svg, string clips, Func<string, string> readSharedSet)
    {
        Name = name;
        Rig = new(svg);
        Clips = new ClipReader(Rig, readSharedSet).Read(clips);
        _art = new(() => new(Rig, () => ArtLoader.IsHeld(this)));
    }

    /// <summary>How many figures that no load holds are kept, those used last, when a scene changes.</summary>
    public static int Budget { get; set; } = DefaultBudget;

    /// <summary>The names of the figures read and kept now.</summary>
    public static IEnumerable<string> LoadedNames => Loaded.Where(pair => pair.Value.IsValueCreated).Select(pair => pair.Key);

    public static IEnumerable<string> Names =>
        AssetFiles.Below(Folder, "*.svg").Select(path => Path.GetFileNameWithoutExtension(path));

    public string Name { get; }

    public IReadOnlyDictionary<string, Clip> Clips { get; }

    public FigureArt Art
    {
        get
        {
            LastUse = Rasters.Frame;
            return _art.Value;
        }
    }

    /// <summary>The art if its pieces are recorded already; otherwise they are recorded in the background, and null.</summary>
    public FigureArt? ArtSoon
    {
        get
        {
            LastUse = Rasters.Frame;
            if (_art.IsValueCreated)
                return _art.Value;
            _recording ??= ArtLoader.MakeWhileShowing(() => _ = _art.Value);
            return null;
        }
    }

    internal Rig Rig { get; }

    /// <summary>The frame, on the budget of rasters' count, in which it was last asked for or drawn.</summary>
    long LastUse { get; set; } = Rasters.Frame;

    /// <summary>Reads the pieces and clips. Nothing is rasterised until the figure is drawn or preloaded.</summary>
    public static Figure Get(string name)
    {
        var figure = Loaded.GetOrAdd(name, static name => new(() => Load(name))).Value;
        figure.LastUse = Rasters.Frame;
        return figure;
    }

    /// <summary>
    /// Forgets the figures that no load holds and that were not used lately, past the budget, those used longest ago
    /// first, with their images. Nodes that still have one keep a working copy; the next to ask reads it again.
    /// On the main thread, as a scene changes.
    /// </summary>
    public static void Trim()
    {
        var unheld = Loaded
            .Where(pair => pair.Value.IsValueCreated && !ArtLoader.IsHeld(pair.Value.Value)
                && pair.Value.Value.LastUse <= Rasters.Frame - Rasters.RecentFrames)
            .OrderByDescending(pair => pair.Value.Value.LastUse)
            .Skip(Budget);
        foreach (var pair in unheld.ToList())
        {
            if (Loaded.TryRemove(pair))
                pair.Value.Value.Release();
        }
    }

    public void Prepare(float scale) => Art.Prepare(scale);

    public void Release()
    {
        if (_art.IsValueCreated)
            Art.Release();
    }

    void IArt.Warm(SKCanvas canvas, SKPaint paint)
    {
        if (_art.IsValueCreated)
            Art.Warm(canvas, paint);
    }

    static Figure Load(string name)
    {
        try
        {
            return new(name, Read($"{name}.svg"), Read($"{name}.clips"), set => Read($"shared/{set}.clips"));
        }
        catch (Exception exception) when (exception is InvalidDataException or IOException or System.Xml.XmlException)
        {
            throw new InvalidDataException($"Figure {name}: {exception.Message}", exception);
        }

        static string Read(string file) => File.ReadAllText(AssetFiles.PathOf($"{Folder}/{file}"));
    }
}
