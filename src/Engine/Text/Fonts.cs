using SkiaSharp;

namespace Ozmo.Engine;

/// <summary>Which font a text starts from. Characters that it lacks come from the fallbacks.</summary>
public enum Face { Body, Heading }

/// <summary>One character as a font draws it. The advance is a share of the font size.</summary>
readonly record struct Glyph(SKTypeface Typeface, ushort Id, float Advance);

/// <summary>The shipped fonts and the order in which they are tried.</summary>
public static class Fonts
{
    const float MeasuringSize = 256;

    static readonly Dictionary<string, SKFont> Loaded = [];
    static readonly Dictionary<(Face, int), Glyph> Glyphs = [];
    static string[] _fallbacks = ["NotoSansSC", "NotoSansKR"];

    /// <summary>Moves a fallback to the front, for the characters that Korean and Chinese draw differently.</summary>
    public static void PreferFallback(string name)
    {
        _fallbacks = [.. _fallbacks.OrderBy(other => other != name)];
        Glyphs.Clear();
    }

    public static bool CanDraw(int character) => GlyphOf(Face.Heading, character).Id != 0;

    internal static Glyph GlyphOf(Face face, int character)
    {
        if (!Glyphs.TryGetValue((face, character), out var glyph))
            Glyphs[(face, character)] = glyph = Search(face == Face.Heading ? ["LilitaOne", "Jua"] : ["Jua"], character);
        return glyph;
    }

    /// <summary>Forgets which font draws each character, for the fonts to be tried are others now.</summary>
    internal static void Forget() => Glyphs.Clear();

    static Glyph Search(string[] first, int character)
    {
        if (StandIns.AreDrawn)
        {
            var standIn = Load(StandIns.Font);
            var id = standIn.GetGlyph(character) is var own and not 0 ? own : standIn.GetGlyph(StandIns.Letter);
            return new(standIn.Typeface, id, standIn.MeasureText([id]) / MeasuringSize);
        }
        foreach (var font in first.Concat(_fallbacks).Select(Load))
        {
            var id = font.GetGlyph(character);
            using var outline = font.GetGlyphPath(id);
            // Some fonts list characters that they leave blank.
            if (id != 0 && (outline is { IsEmpty: false } || character <= char.MaxValue && char.IsWhiteSpace((char)character)))
                return new(font.Typeface, id, font.MeasureText([id]) / MeasuringSize);
        }
        return new(Load(_fallbacks[0]).Typeface, 0, 1);
    }

    static SKFont Load(string name)
    {
        if (!Loaded.TryGetValue(name, out var font))
            Loaded[name] = font = Sized(SKTypeface.FromFile(AssetFiles.PathOf($"fonts/{name}.ttf")), MeasuringSize);
        return font;
    }

    internal static SKFont Sized(SKTypeface typeface, float size) =>
        new(typeface, size)
        {
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
            LinearMetrics = true,
            Subpixel = true,
        };
}
