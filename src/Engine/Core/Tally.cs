namespace Ozmo.Engine;

/// <summary>Counts the costly work behind a frame, so that a slow frame can be told from the work that it did.</summary>
public static class Tally
{
    static long _rasters, _rastersOnMain, _figureRasters, _figureRastersOnMain, _layouts, _prints, _gradients, _layers, _warmed;
    static int _mainThread = Environment.CurrentManagedThreadId;

    /// <summary>SVG files parsed and rasterised, and how many of those on the main thread.</summary>
    public static (long All, long OnMain) Rasters => (Interlocked.Read(ref _rasters), Interlocked.Read(ref _rastersOnMain));

    /// <summary>Sizes of a figure's layers rasterised, and how many of those on the main thread.</summary>
    public static (long All, long OnMain) FigureRasters =>
        (Interlocked.Read(ref _figureRasters), Interlocked.Read(ref _figureRastersOnMain));

    /// <summary>Texts broken into lines.</summary>
    public static long Layouts => _layouts;

    /// <summary>Stamps and still widgets printed anew.</summary>
    public static long Prints => _prints;

    /// <summary>Gradient shaders made.</summary>
    public static long Gradients => _gradients;

    /// <summary>Layers drawn offscreen and then blended in, which cost most where there is no graphics card.</summary>
    public static long Layers => _layers;

    /// <summary>Pieces of art drawn unseen ahead of their first showing.</summary>
    public static long Warmed => _warmed;

    /// <summary>The thread that steps and draws the game from now on.</summary>
    internal static void TakeMainThread() => _mainThread = Environment.CurrentManagedThreadId;

    internal static void Raster() => Count(ref _rasters, ref _rastersOnMain);

    internal static void FigureRaster() => Count(ref _figureRasters, ref _figureRastersOnMain);

    internal static void Layout() => _layouts++;

    internal static void Print() => _prints++;

    internal static void Gradient() => _gradients++;

    internal static void Layer() => _layers++;

    internal static void Warm() => _warmed++;

    static void Count(ref long all, ref long onMain)
    {
        Interlocked.Increment(ref all);
        if (Environment.CurrentManagedThreadId == _mainThread)
            Interlocked.Increment(ref onMain);
    }
}
