/*
 * Describes how a shape is coloured and bounds the caches of native Skia objects. Painter.Prepare
 * reads a solid brush's From directly and calls ShaderOver only for gradients. ShaderOver looks in
 * a shared cache, which owns its shaders, so callers must not dispose them. Painter trims its
 * tints and paths through the same Cache.
 */
using SkiaSharp;

namespace Ozmo.Engine;

public enum Blend { Normal, Add }

/// <summary>A colour, or a gradient across the shape that it fills. A colour converts to a brush.</summary>
public readonly record struct Brush(Color From, Color To, Brush.Shape Kind)
{
    /// <summary>
    /// The area is part of the key, so a gradient whose shape moves or resizes adds an entry for
    /// each new rectangle.
    /// </summary>
    static readonly Dictionary<(Brush, Rect), SKShader> Shaders = [];

    public enum Shape { Solid, Vertical, Horizontal, Radial }

    public static implicit operator Brush(Color color) => new(color, color, Shape.Solid);

    public static Brush Vertical(Color top, Color bottom) => new(top, bottom, Shape.Vertical);

    public static Brush Horizontal(Color left, Color right) => new(left, right, Shape.Horizontal);

    public static Brush Radial(Color center, Color edge) => new(center, edge, Shape.Radial);

    public Brush Tinted(Color tint) => new(From * tint, To * tint, Kind);

    internal SKShader ShaderOver(Rect area)
    {
        if (Shaders.TryGetValue((this, area), out var shader))
            return shader;
        // Trimming before the new shader is stored keeps it out of the disposal.
        Cache.Trim(Shaders);
        Tally.Gradient();
        SKColor[] colors = [From.Skia, To.Skia];
        // Maps the unit square onto the area: with area (10, 20) sized 100 by 50, the centre (0.5,
        // 0.5) lands on (60, 45), and a radial gradient becomes an ellipse.
        var unitToArea = new SKMatrix(area.Width, 0, area.X, 0, area.Height, area.Y, 0, 0, 1);
        var end = Kind == Shape.Vertical ? new SKPoint(0, 1) : new SKPoint(1, 0);
        return Shaders[(this, area)] = Kind == Shape.Radial
            ? SKShader.CreateRadialGradient(new(0.5f, 0.5f), 0.5f, colors, null, SKShaderTileMode.Clamp, unitToArea)
            : SKShader.CreateLinearGradient(default, end, colors, null, SKShaderTileMode.Clamp, unitToArea);
    }
}

static class Cache
{
    const int Limit = 1024;

    /// <summary>Empties a cache of native objects that an animated key has filled.</summary>
    public static void Trim<TKey, TValue>(Dictionary<TKey, TValue> cache) where TKey : notnull where TValue : IDisposable?
    {
        // Callers trim before each insert, so the insert that finds 1024 entries empties the cache
        // first.
        if (cache.Count < Limit)
            return;
        foreach (var value in cache.Values)
            value?.Dispose();
        cache.Clear();
    }
}
