/*
 * Checks what Rasters.Trim and Figure.Trim let go, by age, by hold and by kind, and that art let
 * go looks the same when it is drawn again. Budgets and byte counts are shared by the whole
 * process, so the constructor first clears old rasters and then measures from what is left. A test
 * draws art through Raster, DrawFigure or a Stamp, makes it older by stepping the host past
 * Rasters.RecentFrames, and sets a budget that a known number of items exceeds. It then looks at
 * Scales, Densities, Bytes or PrintCount.
 */
using SkiaSharp;

namespace Ozmo.Engine.Tests;

/// <summary>The shared budget of rasters, past which those drawn longest ago are let go and made again when next drawn.</summary>
public sealed class RasterTests : EngineTest
{
    // 100 by 100 pixels at scale 1: 40,000 bytes.
    const string RedSquare = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100"><rect width="100" height="100" fill="#F00"/></svg>""";
    const long SquareBytes = 100 * 100 * 4;

    static readonly Color Blue = Color.Rgb(0x0000FF);

    const string FigureSvg = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-50 -50 100 100">
          <g id="body" data-pivot="0 0" fill="#F00"><rect x="-20" y="-20" width="40" height="40"/></g>
        </svg>
        """;

    readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("rasters-");
    readonly long _start;

    // What earlier tests left goes first, unless a load of theirs still holds it.
    public RasterTests()
    {
        // The steps come first, since what was drawn recently is not let go even at a budget of 0.
        // What remains is counted as the start, and the budget leaves room above it for two and a
        // half squares, which is 100,000 bytes.
        Host.Step(Rasters.RecentFrames);
        Rasters.Budget = 0;
        Rasters.Trim();
        _start = Rasters.Bytes;
        Rasters.Budget = _start + SquareBytes * 5 / 2;
    }

    /// <summary>
    /// These are static settings that would carry over into later tests. The base class calls this
    /// before it disposes of the host.
    /// </summary>
    protected override void TearDown()
    {
        Rasters.Budget = Rasters.DefaultBudget;
        Figure.Budget = Figure.DefaultBudget;
        HeadlessHost.ShowsFrames = FrameShowing.Never;
        _folder.Delete(recursive: true);
    }

    [Fact]
    public void PastTheBudgetTheSpritesDrawnLongestAgoGoButNotOneJustDrawnNorOneThatALoadHolds()
    {
        var (oldest, older, held, recent) = (Square("oldest"), Square("older"), Square("held"), Square("recent"));
        // The default budget keeps anything from being let go while the four sprites are set up.
        Rasters.Budget = Rasters.DefaultBudget;
        oldest.Raster(1);
        Host.Step();
        older.Raster(1);
        Host.Step();
        HeadlessHost.ShowsFrames = FrameShowing.Unpaced;
        ArtLoader.Hold([held]);
        // The load chooses the scale of the held sprite, so its size is measured here and not
        // taken to be one square.
        var heldBytes = Rasters.Bytes - _start - 2 * SquareBytes;
        Host.Step(Rasters.RecentFrames * 2);
        recent.Raster(1);
        var full = Rasters.Bytes;
        // The budget lies 60,000 bytes below what is in use. Without the oldest square 20,000 are
        // still too many, without the next one the total is 20,000 under, so exactly two must go.
        // The held sprite is older than the recent one and would be next in line.
        Rasters.Budget = full - SquareBytes * 3 / 2;

        Rasters.Trim();

        Assert.Equal([false, false, true, true], new[] { oldest, older, held, recent }.Select(sprite => sprite.Scales.Count > 0));
        Assert.Equal(full - 2 * SquareBytes, Rasters.Bytes);
        Assert.Equal(SKColors.Red, Middle(oldest.Raster(1)));
        // Drawing the oldest again adds 40,000 bytes, which is past the budget once more. That is
        // why the held sprite goes as soon as its hold ends, with no call to Trim here.
        Assert.Equal(full - SquareBytes, Rasters.Bytes);

        // Once no load holds it, it may go too; a sprite that lets go of its rasters by itself stops counting them.
        ArtLoader.Release([held]);
        Assert.Empty(held.Scales);
        recent.Release();
        Assert.Equal(full - 2 * SquareBytes - heldBytes, Rasters.Bytes);
    }

    [Fact]
    public void WithinAScenePastTheBudgetAndItsSlackTheOldestGoOnTheirOwn()
    {
        var squares = Enumerable.Range(0, 4).Select(index => Square($"square{index}")).ToArray();
        foreach (var square in squares)
        {
            square.Raster(1);
            Host.Step(Rasters.RecentFrames);
        }
        // Trim is not called: the steps alone must do it. Four squares take 160,000 bytes against
        // room for 100,000; with one gone 120,000 are left, with two gone 80,000, so the last two
        // stay.
        Host.Step();
        Assert.Equal([false, false, true, true], squares.Select(square => square.Scales.Count > 0));
    }

    [Fact]
    public void AFiguresImagesOfADensityGoWhenOldAndAreMadeAgainWhenNextDrawn()
    {
        var figure = new Figure("square", FigureSvg, "clip idle 1 loop\n  body x 0", _ => "");
        var animator = new Animator(figure);
        Rasters.Budget = _start + 200_000;
        Assert.Equal(SKColors.Red, DrawFigure(animator, density: 4));
        // Makes the images of density 4 old before those of density 1 are drawn, so that the two
        // differ in age within one figure.
        Host.Step(Rasters.RecentFrames * 2);
        Assert.Equal(SKColors.Red, DrawFigure(animator, density: 1));
        var filler = Square("filler");
        filler.Raster(1);

        Rasters.Trim();

        Assert.Single(figure.Art.Densities);
        Assert.Single(filler.Scales);
        Assert.Equal(SKColors.Red, DrawFigure(animator, density: 4));
        // The count of two also proves which density had survived: if it had been 4, drawing at 4
        // again would have left the count at one.
        Assert.Equal(2, figure.Art.Densities.Count);
    }

    [Fact]
    public void PastTheirBudgetTheFiguresUsedLongestAgoAreForgottenUnlessHeldAndAreReadAgainWhenNextAskedFor()
    {
        var names = Figure.Names.Take(4).ToArray();
        Figure.Budget = 1;
        // ToArray runs the steps now and once, so each figure is older than the next by
        // RecentFrames. Left lazy, the query would load the figures again at each use and upset
        // their ages.
        var figures = names.Select(name =>
        {
            var figure = Figure.Get(name);
            figure.Art.Prepare(1);
            Host.Step(Rasters.RecentFrames);
            return figure;
        }).ToArray();
        HeadlessHost.ShowsFrames = FrameShowing.Unpaced;
        ArtLoader.Hold([figures[0]]);
        Host.Step(Rasters.RecentFrames);

        Figure.Trim();

        // With a budget of 1 nothing fits. The first figure stays because it is held, though it is
        // the oldest, and the last because it was used latest.
        Assert.Equal([true, false, false, true], names.Select(name => Figure.LoadedNames.Contains(name)));
        Assert.Empty(figures[1].Art.Densities);
        var again = Figure.Get(names[1]);
        // A forgotten figure is a different object when asked for again, so whoever keeps the old
        // reference does not share images with the new one. Clips and bounds must still agree.
        Assert.NotSame(figures[1], again);
        Assert.Equal(figures[1].Clips.Keys, again.Clips.Keys);
        Assert.Equal(figures[1].Art.Bounds, again.Art.Bounds);
        Assert.Same(figures[3], Figure.Get(names[3]));
        // TearDown does not end holds, so the test has to.
        ArtLoader.Release([figures[0]]);
    }

    [Fact]
    public void AStampsPrintOfAnOldLookGoesAfterTheSpritesAndComesBackTheSame()
    {
        var canvas = Director.Scene.Add(new Canvas());
        var (box, look) = (new Box { Color = Color.Red }, "red");
        // The stamp asks for its look through this function, which reads the variable's present
        // value. The box's colour and the look are therefore changed together.
        canvas.Add(new Stamp(() => look) { Size = new(100), Children = [box] });
        Assert.Equal(SKColors.Red, Capture());
        var sprite = Square("sprite");
        sprite.Raster(1);
        (box.Color, look) = (Blue, "blue");
        Host.Step(Rasters.RecentFrames * 2);
        Assert.Equal(SKColors.Blue, Capture());
        var prints = Stamp.PrintCount;

        // A print would be made again on the main thread, so the younger sprite goes first.
        Rasters.Budget = Rasters.Bytes - 1;
        Rasters.Trim();
        Assert.Equal((0, prints), (sprite.Scales.Count, Stamp.PrintCount));
        Rasters.Budget = Rasters.Bytes - 1;
        Rasters.Trim();
        Assert.Equal(prints - 1, Stamp.PrintCount);

        (box.Color, look) = (Color.Red, "red");
        Assert.Equal(SKColors.Red, Capture());
        Assert.Equal(prints, Stamp.PrintCount);

        SKColor Capture()
        {
            Host.Step();
            using var picture = Host.Capture();
            using var pixels = SKBitmap.FromImage(picture);
            return pixels.GetPixel(pixels.Width / 2, pixels.Height / 2);
        }
    }

    [Fact]
    public void WhileFramesAreShownArtAskedForInAFrameIsMadeInTheBackgroundFromTheNextStep()
    {
        // The first file that is read takes tenths of a second; after it, a square takes well under a millisecond.
        Square("first").Raster(1);
        HeadlessHost.ShowsFrames = FrameShowing.Paced;
        var square = Square("asked");

        // RasterSoon gives null while the raster is not ready, and this first call is also what
        // asks for it.
        Assert.Null(square.RasterSoon(1));
        // Nothing starts the work before the step that follows the frame.
        Thread.Sleep(200);
        Assert.Null(square.RasterSoon(1));
        Host.Step();

        // The work runs on another thread, so the test polls for it without further steps. However
        // often it asks, one scale must come of it.
        Assert.True(SpinWait.SpinUntil(() => square.RasterSoon(1) != null, TimeSpan.FromSeconds(10)));
        Assert.Equal(SKColors.Red, Middle(square.RasterSoon(1)!));
        Assert.Single(square.Scales);
    }

    Sprite Square(string name)
    {
        var path = Path.Combine(_folder.FullName, $"{name}.svg");
        File.WriteAllText(path, RedSquare);
        return new Sprite(path);
    }

    static SKColor Middle(SKImage image)
    {
        using var pixels = SKBitmap.FromImage(image);
        return pixels.GetPixel(pixels.Width / 2, pixels.Height / 2);
    }

    /// <summary>
    /// The shift puts the drawing's origin at the middle of the bitmap, inside the body's square
    /// from -20 to 20. Only the density varies and the canvas is not scaled, so the pixel must be
    /// red at any density.
    /// </summary>
    static SKColor DrawFigure(Animator animator, float density)
    {
        using var bitmap = new SKBitmap(100, 100);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Translate(50, 50);
            animator.Figure.Art.Draw(canvas, animator.Pose, density, Color.White, new());
        }
        return bitmap.GetPixel(50, 50);
    }
}
