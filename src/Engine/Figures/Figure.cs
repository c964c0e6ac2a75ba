using System.Collections.Concurrent;
using SkiaSharp;

namespace Ozmo.Engine;

/// <summary>A character drawn in pieces, with the clips that move them. Shared, and safe on any thread.</summary>
public sealed class Figure : IArt
{
    public const string Folder = "art/figures";

    static readonly ConcurrentDictionary<string, Lazy<Figure>> Loaded = [];

    readonly Lazy<FigureArt> _art;
    Task? _recording;

    internal Figure(string name, string svg, string clips, Func<string, string> readSharedSet)
    {
        Name = name;
        Rig = new(svg);
        Clips = new ClipReader(Rig, readSharedSet).Read(clips);
        _art = new(() => new(Rig));
    }

    public static IEnumerable<string> Names =>
        AssetFiles.Below(Folder, "*.svg").Select(path => Path.GetFileNameWithoutExtension(path));

    public string Name { get; }

    public IReadOnlyDictionary<string, Clip> Clips { get; }

    public FigureArt Art => _art.Value;

    /// <summary>The art if its pieces are recorded already; otherwise they are recorded in the background, and null.</summary>
    public FigureArt? ArtSoon
    {
        get
        {
            if (_art.IsValueCreated)
                return _art.Value;
            _recording ??= Task.Run(() => Log.Guard(() => _ = _art.Value));
            return null;
        }
    }

    internal Rig Rig { get; }

    /// <summary>Reads the pieces and clips. Nothing is rasterised until the figure is drawn or preloaded.</summary>
    public static Figure Get(string name) => Loaded.GetOrAdd(name, static name => new(() => Load(name))).Value;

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
