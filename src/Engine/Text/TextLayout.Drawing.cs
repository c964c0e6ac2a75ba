/*
 * Paints a laid-out text from glyph blobs that are kept between frames. Draw calls Build only when
 * the number of visible symbols has changed, then paints the outline, the glyphs, the sprites and
 * the underlines, in that order. The blobs in _runs are native objects owned by the layout, so
 * they must be freed through Dispose. That also resets the cache, and a later Draw builds it
 * again.
 */
using SkiaSharp;

namespace Ozmo.Engine;

sealed partial class TextLayout : IDisposable
{
    // Puts capitals and Hangul, not the whole em box, in the middle of the line.
    const float BaselineBelowMiddle = 0.35f;
    const float LipDepth = 0.06f;

    readonly List<(SKTextBlob Blob, Color? Color)> _runs = [];
    readonly List<(Symbol Symbol, Rect Area)> _sprites = [];
    int _builtFor = -1;

    /// <summary>Draws the first <paramref name="visible"/> symbols with the block's top left at the origin, y down.</summary>
    public void Draw(Painter painter, Color color, int visible = int.MaxValue)
    {
        // The clamp gives every count past the end the same cache key, so that asking for all
        // symbols does not rebuild.
        visible = Math.Min(visible, _symbols.Count);
        if (visible != _builtFor)
            Build(visible);
        // The outline goes first, so that the fill covers the half of the stroke that lies inside
        // the letters.
        if (_style.Outline.A > 0)
            DrawOutline(painter, _style.Outline.Faded(color.Alpha));
        foreach (var (blob, tagged) in _runs)
        {
            Note(painter, blob, 0, 0);
            // A tag replaces the colour but not the alpha, so tagged words fade together with the
            // rest.
            painter.Target.DrawText(blob, 0, 0, painter.Prepare(tagged?.WithAlpha(color.Alpha) ?? color, default));
        }
        foreach (var (symbol, area) in _sprites)
            painter.Image(symbol.Sprite!, area, (symbol.IsTinted ? symbol.Color ?? color : Color.White).WithAlpha(color.Alpha));
        for (var i = 0; _style.Underline && i < _lines.Count; i++)
            painter.FillRect(new(LineLeft(i), Baseline(i) + FontSize * 0.16f, _lines[i].Width, FontSize * 0.06f), color);
    }

    public void Dispose()
    {
        foreach (var (blob, _) in _runs)
            blob.Dispose();
        _runs.Clear();
        _sprites.Clear();
        _builtFor = -1;
    }

    // One stroke, shifted down, gives both the outline and the lip under it.
    void DrawOutline(Painter painter, Color outline)
    {
        // A stroke is centred on the glyph's edge, so half of it shows outside. At size 100 and an
        // outline of 0.11 the width is 25, which reaches 12.5; moved down by 3, it shows 9.5 above
        // and 15.5 below.
        var width = FontSize * (2 * _style.OutlineWidth + LipDepth / 2);
        foreach (var (blob, _) in _runs)
        {
            Note(painter, blob, FontSize * LipDepth / 2, width / 2);
            painter.Target.DrawText(blob, 0, FontSize * LipDepth / 2, painter.Prepare(outline, default, width));
        }
    }

    static void Note(Painter painter, SKTextBlob blob, float shift, float margin)
    {
        if (painter.Journal == null)
            return;
        painter.Note(Painter.Op.Text, Rect.Of(blob.Bounds).Moved(0, shift), shift, margin);
        painter.Journal.Add((int)blob.UniqueId);
    }

    float LineLeft(int line) => (Size.X - _lines[line].Width) * LeftShare(_style.Align);

    /// <summary>
    /// At size 100 and a line height of 1.22, the first baseline is 61 + 35 = 96 below the top.
    /// </summary>
    float Baseline(int line) => (line + 0.5f) * LineHeight + FontSize * BaselineBelowMiddle;

    void Build(int visible)
    {
        // This must come before _builtFor is set, since it frees the old blobs and puts -1 there.
        Dispose();
        _builtFor = visible;
        var placed = new List<(Glyph Glyph, Color? Color, SKPoint Point)>();
        for (var line = 0; line < _lines.Count; line++)
        {
            var x = LineLeft(line);
            // x starts from the width of the full line, so symbols keep their places while more of
            // the text is revealed.
            for (var i = _lines[line].Start; i < Math.Min(visible, _lines[line].End); x += Advance(i++))
            {
                var (symbol, side) = (_symbols[i], FontSize * InlineSpriteSize);
                if (symbol.Sprite != null)
                    _sprites.Add((symbol, new(x, (line + 0.5f) * LineHeight - side / 2, side, side)));
                else if (symbol.Character != RichText.SpriteCharacter)
                    placed.Add((Fonts.GlyphOf(_style.Face, symbol.Character), symbol.Color, new(x, Baseline(line))));
            }
        }
        using var builder = new SKTextBlobBuilder();
        // A blob is drawn with one paint and a run has one font, hence a blob for each pair of
        // typeface and colour. Glyphs carry their own points, so one run can span several lines.
        // Build empties the builder for the next run.
        foreach (var run in placed.GroupBy(item => (item.Glyph.Typeface, item.Color)))
        {
            using var font = Fonts.Sized(run.Key.Typeface, FontSize);
            builder.AddPositionedRun([.. run.Select(item => item.Glyph.Id)], font, [.. run.Select(item => item.Point)]);
            _runs.Add((builder.Build()!, run.Key.Color));
        }
    }
}
