using System.Collections.Concurrent;
using SkiaSharp;

namespace Ozmo.Engine;

/// <summary>Vector art that is drawn from a rasterised copy.</summary>
public interface IArt
{
    /// <summary>Rasterises at this many pixels to the art's own unit. Called off the main thread.</summary>
    void Prepare(float scale);

    /// <summary>Drops the rasterised copies; they are made again when next needed.</summary>
    void Release();

    /// <summary>Draws each rasterised copy, in the ways that the art is drawn, with the paint given, into a tiny area.</summary>
    internal void Warm(SKCanvas canvas, SKPaint paint);
}

/// <summary>Rasterises world art ahead of its first use, and counts who holds it.</summary>
public static class ArtLoader
{
    /// <summary>Units of an SVG file to one unit of the world.</summary>
    public const float ArtUnitsPerWorldUnit = 100;

    static readonly Dictionary<IArt, int> Holders = [];
    static readonly ConcurrentDictionary<IArt, bool> Unshown = [];
    // Not the director's posted actions: those are dropped when a game closes, and art once asked for is marked as
    // coming until its work has run, so dropped work would never be asked for again in the same process.
    static readonly ConcurrentQueue<Task> Asked = [];
    static readonly SKRect WarmingArea = SKRect.Create(1, 1);

    /// <summary>
    /// A quarter of the processor's cores, and at least one. Without a graphics card the driver rasterises each frame on all
    /// of them, and art made on every core at once, while a screen opens, made its first frames wait for the driver.
    /// </summary>
    static readonly TaskScheduler WhileShowing =
        new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, Math.Max(1, Environment.ProcessorCount / 4)).ConcurrentScheduler;

    /// <summary>Pixels to an art unit in the world, in steps so that dragging the window's edge rasterises seldom.</summary>
    public static float WorldScale => Quantize(Screen.PixelsPerUnit * Camera.DefaultUnitSize / ArtUnitsPerWorldUnit);

    /// <summary>Rounds a scale up to the next quarter octave.</summary>
    public static float Quantize(float scale) => MathF.Pow(2, MathF.Ceiling(MathF.Log2(Math.Max(scale, 0.01f)) * 4) / 4);

    /// <summary>Whether frames are shown at a display's pace, so that art can be made in the background meanwhile.</summary>
    public static bool IsShownLive => Director.Host.IsRealTime || HeadlessHost.ShowsFrames == FrameShowing.Paced;

    /// <summary>Starts rasterising in the background. The wait ends when all is ready.</summary>
    public static Wait Hold(IReadOnlyCollection<IArt> art)
    {
        if (!IsShownLive && HeadlessHost.ShowsFrames == FrameShowing.Never)
            return Wait.Until(() => true);
        foreach (var item in art)
            Holders[item] = Holders.GetValueOrDefault(item) + 1;
        var (items, scale) = (art.ToArray(), WorldScale);
        var work = Task.Run(() => Parallel.ForEach(items, item => Log.Guard(() =>
        {
            item.Prepare(scale);
            Unshown[item] = true;
        })));
        if (!IsShownLive)
            work.Wait();
        return Wait.Until(() => work.IsCompleted);
    }

    /// <summary>
    /// Makes art in the background while frames go on being shown, beside the driver's own work. It starts with the next
    /// frame's step: art is asked for as a frame is drawn, and made at once, it slowed the driver's work on that very frame,
    /// the first of a new screen, for art that could not be ready in it anyway.
    /// </summary>
    internal static Task MakeWhileShowing(Action work)
    {
        var making = new Task(
            () => Log.Guard(work), CancellationToken.None, TaskCreationOptions.DenyChildAttach | TaskCreationOptions.HideScheduler);
        Asked.Enqueue(making);
        return making;
    }

    /// <summary>Starts the art asked for since the last step. On the main thread, as a step begins.</summary>
    internal static void StartAsked()
    {
        while (Asked.TryDequeue(out var making))
            making.Start(WhileShowing);
    }

    /// <summary>Whether a load holds the art, so that its rasters stay. On the main thread only.</summary>
    internal static bool IsHeld(IArt art) => Holders.ContainsKey(art);

    /// <summary>
    /// Draws the art that has been rasterised since the last frame, unseen under the frame that follows, so that what a
    /// first showing costs without a graphics card (making its textures and the programs that draw it) is paid while loading.
    /// </summary>
    internal static void Warm(SKCanvas target, SKColor background)
    {
        if (Unshown.IsEmpty)
            return;
        using var paint = new SKPaint();
        target.Save();
        target.ClipRect(WarmingArea);
        foreach (var art in Unshown.Keys)
        {
            Unshown.TryRemove(art, out _);
            foreach (var blend in (ReadOnlySpan<SKBlendMode>)[SKBlendMode.SrcOver, SKBlendMode.Plus])
            {
                paint.BlendMode = blend;
                Log.Guard(() => art.Warm(target, paint));
            }
            Tally.Warm();
        }
        // A single pixel, cleared again: only a clear of the whole frame would let the drawing be skipped.
        target.Clear(background);
        target.Restore();
    }

    /// <summary>Draws an image as sprites and particles are drawn.</summary>
    internal static void Warm(SKCanvas target, SKImage image, SKPaint paint)
    {
        target.DrawImage(image, WarmingArea, Painter.Sampling, paint);
        target.DrawAtlas(
            image, [SKRect.Create(image.Width, image.Height)], [SKRotationScaleMatrix.CreateScale(1f / image.Width)],
            [SKColors.White], SKBlendMode.Modulate, Painter.Sampling, paint);
    }

    internal static void Release(IEnumerable<IArt> art)
    {
        foreach (var item in art)
        {
            if (Holders.ContainsKey(item) && --Holders[item] == 0 && Holders.Remove(item))
                item.Release();
        }
    }
}
