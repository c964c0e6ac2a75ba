/*
 * Collects labelled drawings and writes them as one PNG grid. Add only stores a delegate; Save
 * sizes the bitmap from the number of cells, then moves the canvas to each cell and has DrawCell
 * paint it. What a delegate uses must therefore stay usable until Save.
 */
using SkiaSharp;

namespace Ozmo.Dev.Art;

/// <summary>A picture of labelled cells in rows, for judging many drawings at a glance.</summary>
public sealed class ContactSheet(int columns, int cellSize)
{
    const int LabelHeight = 18;

    static readonly SKColor[] Backgrounds = [new(0xFF8FB4CC), new(0xFF85AAC4)];
    static readonly SKTypeface Typeface = SKTypeface.FromFile(AssetFiles.PathOf("fonts/Jua.ttf"));

    readonly List<(string Label, SKRect View, Action<SKCanvas, float> Draw)> _cells = [];

    /// <summary>Adds a cell that shows the view of a drawing. The drawing is told its pixels per unit.</summary>
    public void Add(string label, SKRect view, Action<SKCanvas, float> draw) => _cells.Add((label, view, draw));

    public void Save(string path)
    {
        // Without cells the bitmap would be zero pixels wide, so no file is written.
        if (_cells.Count == 0)
            return;
        // Division rounded up: 23 cells in 8 columns take (23 + 7) / 8 = 3 rows.
        var rows = (_cells.Count + columns - 1) / columns;
        using var bitmap = new SKBitmap(Math.Min(columns, _cells.Count) * cellSize, rows * (cellSize + LabelHeight));
        using var canvas = new SKCanvas(bitmap);
        for (var i = 0; i < _cells.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(column * cellSize, row * (cellSize + LabelHeight));
            // The clip also bounds Clear, which would otherwise wipe the cells already drawn.
            canvas.ClipRect(SKRect.Create(cellSize, cellSize + LabelHeight));
            canvas.Clear(Backgrounds[(row + column) % 2]);
            DrawCell(canvas, i);
        }
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    void DrawCell(SKCanvas canvas, int index)
    {
        var (label, view, draw) = _cells[index];
        using var font = new SKFont(Typeface, 13);
        using var ink = new SKPaint { Color = SKColors.Black, IsAntialias = true };
        // Shrinks a label too wide for its cell: one of 356 pixels in a cell of 180 is halved, to
        // size 6.5.
        font.Size *= Math.Min(1, cellSize / (font.MeasureText(label) + 4));
        canvas.DrawText(label, cellSize / 2f, cellSize + LabelHeight - 5, SKTextAlign.Center, font, ink);

        // The longer side fills 94 % of the cell. The label comes first because it is placed in
        // pixels, before the canvas is moved and scaled to centre the view.
        var scale = 0.94f * cellSize / Math.Max(view.Width, view.Height);
        canvas.Translate(cellSize / 2f, cellSize / 2f);
        canvas.Scale(scale);
        canvas.Translate(-view.MidX, -view.MidY);
        draw(canvas, scale);
    }
}
