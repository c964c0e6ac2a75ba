/*
 * Times the same picture drawn two ways, by plain Skia calls and through the engine's scene, so
 * that their costs can be compared. Measure builds the engine's nodes and the Skia texts once,
 * then alternates the two drawings frame by frame; DrawBare is the plain half. Both halves take
 * spots and texts from SpriteSpot, LabelSpot and LabelText, so a change there moves both pictures
 * together.
 */
using Ozmo.Desktop;
using SkiaSharp;

namespace Ozmo.Dev.Bench;

/// <summary>The yardstick: 1,500 moving sprites and 80 outlined labels, drawn straight on Skia and by the engine.</summary>
static class SpriteScene
{
    const int SpriteCount = 1500;
    const int LabelCount = 80;
    const float SpriteScale = 0.4f;
    const string SpriteName = "fx_star";

    public static (Timings Bare, Timings Engine) Measure(Window window, int warmUp, int frames)
    {
        using var host = new HeadlessHost();
        var sprites = Enumerable.Range(0, SpriteCount)
            .Select(_ => Director.Scene.Add(new SpriteNode(SpriteName) { Scale = new(SpriteScale) })).ToArray();
        var canvas = Director.Scene.Add(new Canvas());
        // Taking 0.5 off turns a spot counted from the corner into an offset from the middle:
        // label 0 at (0.1, 0.05) lands at (-0.4, -0.45) of the canvas size.
        for (var i = 0; i < LabelCount; i++)
            canvas.Add(
                new Label(Theme.Number, LabelText(i)) { Position = (LabelSpot(i) - new Vector2(0.5f)) * Screen.CanvasSize });
        using var font = new SKFont(
            SKTypeface.FromFile(AssetFiles.PathOf("fonts/LilitaOne.ttf")), Theme.Number.Size * Screen.PixelsPerUnit);
        var texts = Enumerable.Range(0, LabelCount).Select(i => SKTextBlob.Create(LabelText(i), font)!).ToArray();

        // Turn and turn about, so that whatever else the machine is doing weighs on both alike.
        var (bare, engine) = (new Timings(), new Timings());
        // Negative frames go into a throwaway Timings: warmUp 60 and frames 300 make 360 rounds
        // but 300 samples a side.
        for (var frame = -warmUp; frame < frames; frame++)
        {
            (frame < 0 ? new() : bare).Measure(() => window.Present(target => DrawBare(target, texts, font.Size)));
            (frame < 0 ? new() : engine).Measure(() =>
            {
                var view = Director.Camera.View;
                for (var i = 0; i < sprites.Length; i++)
                    sprites[i].Position = view.Min + SpriteSpot(i) * view.Size;
                host.Step();
                window.Present(Director.Draw);
            });
        }
        return (bare, engine);
    }

    static void DrawBare(SKCanvas target, SKTextBlob[] texts, float fontSize)
    {
        var sprite = Sprites.Find(SpriteName)!;
        var image = sprite.Raster(ArtLoader.WorldScale);
        var size = sprite.Size / ArtLoader.ArtUnitsPerWorldUnit * SpriteScale * Camera.DefaultUnitSize * Screen.PixelsPerUnit;
        // The stroke is centred on the glyph's edge and the fill is drawn over its inner half, so
        // an eighth of the font size stays visible.
        using var outline = new SKPaint
        {
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = fontSize / 4,
            StrokeJoin = SKStrokeJoin.Round,
        };
        using var fill = new SKPaint { IsAntialias = true, Color = SKColors.White };
        target.Clear(SKColors.Black);
        for (var i = 0; i < SpriteCount; i++)
        {
            // The spot is the sprite's centre, while SKRect.Create wants a corner.
            var corner = SpriteSpot(i) * Screen.Pixels - size / 2;
            target.DrawImage(
                image, SKRect.Create(corner.X, corner.Y, size.X, size.Y), new SKSamplingOptions(SKFilterMode.Linear));
        }
        for (var i = 0; i < LabelCount; i++)
        {
            var spot = LabelSpot(i) * Screen.Pixels;
            target.DrawText(texts[i], spot.X, spot.Y, outline);
            target.DrawText(texts[i], spot.X, spot.Y, fill);
        }
    }

    /// <summary>
    /// At time 0, index 2 has x = 1.236 % 1 = 0.236; x then slides with time and wraps at 1.
    /// </summary>
    static Vector2 SpriteSpot(int index) => new((float)((index * 0.618 + Time.Now * 0.1) % 1), (float)index / SpriteCount);

    /// <summary>
    /// Five columns by whole-number division: index 79 is column 4, row 15, at (0.86, 0.92).
    /// </summary>
    static Vector2 LabelSpot(int index) => new(0.1f + index % 5 * 0.19f, 0.05f + index / 5 * 0.058f);

    static string LabelText(int index) => $"{1000 + index * 97}";
}
