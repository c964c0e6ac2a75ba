namespace Ozmo.Engine;

/// <summary>One rasterised copy of some art, counted in the shared budget. Its owner marks it each time it is drawn.</summary>
public sealed class Raster
{
    readonly Func<bool> _isHeld;
    readonly Action _drop;

    internal Raster(long bytes, Func<bool> isHeld, Action drop, bool isRemadeOnMainThread) =>
        (Bytes, _isHeld, _drop, IsRemadeOnMainThread, LastUse) = (bytes, isHeld, drop, isRemadeOnMainThread, Rasters.Frame);

    public long Bytes { get; }

    /// <summary>Once let go, it is made again on the main thread when next drawn, which a frame waits for.</summary>
    public bool IsRemadeOnMainThread { get; }

    /// <summary>The frame in which it was last drawn, on the budget's own count.</summary>
    public long LastUse { get; private set; }

    public void Use() => LastUse = Rasters.Frame;

    internal bool IsHeld => _isHeld();

    internal void Drop() => _drop();
}

/// <summary>
/// The rasters of every sprite, figure and stamp share one budget of memory, for each is held twice over where the
/// textures live in the process. Past it, those drawn longest ago are let go, never one drawn in the last few frames nor
/// one whose art a load still holds; a dropped raster is made again, in the background where frames are shown live, when
/// it is next drawn.
/// </summary>
public static class Rasters
{
    /// <summary>Enough for a lobby, a battle and the popups over them.</summary>
    public const long DefaultBudget = 16L << 20;

    /// <summary>A raster drawn this recently is still on the screen, or about to be again.</summary>
    public const int RecentFrames = 30;

    /// <summary>Within a scene the budget may be overrun by this share before the oldest go, so that trims are seldom.</summary>
    const float Slack = 1.25f;

    static readonly Lock Gate = new();
    static readonly HashSet<Raster> Kept = [];

    public static long Budget { get; set; } = DefaultBudget;

    /// <summary>Frames since the process began. Unlike the game's count it never starts again, as a new game does.</summary>
    public static long Frame { get; private set; }

    /// <summary>The bytes of all rasters kept.</summary>
    public static long Bytes { get; private set; }

    public static int Count
    {
        get
        {
            lock (Gate)
                return Kept.Count;
        }
    }

    /// <summary>Counts a new raster. <paramref name="drop"/> disposes it and forgets it in its owner.</summary>
    /// <param name="isHeld">Asked on the main thread only.</param>
    /// <param name="isRemadeOnMainThread">Such rasters go only once all that can be made again in the background are gone.</param>
    public static Raster Add(long bytes, Func<bool> isHeld, Action drop, bool isRemadeOnMainThread = false)
    {
        var raster = new Raster(bytes, isHeld, drop, isRemadeOnMainThread);
        lock (Gate)
        {
            Kept.Add(raster);
            Bytes += bytes;
        }
        return raster;
    }

    /// <summary>Stops counting a raster that its owner has let go of by itself.</summary>
    public static void Remove(Raster raster)
    {
        lock (Gate)
        {
            if (Kept.Remove(raster))
                Bytes -= raster.Bytes;
        }
    }

    /// <summary>Called on the main thread at the end of each frame: trims only once the budget is well overrun.</summary>
    internal static void EndFrame()
    {
        Frame++;
        if (Bytes > Budget * Slack)
            Trim();
    }

    /// <summary>
    /// Lets go of the rasters drawn longest ago until the rest fit the budget, first those that can be made again in the
    /// background. On the main thread only.
    /// </summary>
    public static void Trim()
    {
        Raster[] oldestFirst;
        lock (Gate)
            oldestFirst = [.. Kept.OrderBy(raster => raster.IsRemadeOnMainThread).ThenBy(raster => raster.LastUse)];
        var bytes = Bytes;
        foreach (var raster in oldestFirst)
        {
            if (bytes <= Budget)
                break;
            if (IsRecent(raster) || raster.IsHeld)
                continue;
            bytes -= raster.Bytes;
            // The owner disposes it and calls Remove, under its own lock, unless a thread has just drawn it again.
            raster.Drop();
        }
    }

    /// <summary>Whether a raster was drawn in the last few frames.</summary>
    internal static bool IsRecent(Raster raster) => raster.LastUse > Frame - RecentFrames;
}
