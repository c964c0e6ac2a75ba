using SkiaSharp;

namespace Ozmo.Engine;

/// <summary>
/// Art drawn flat, at its own size, and every text set in one small font. The graphics driver's drawing programs depend
/// on what kinds of shape, image and text are drawn, at what size and with what paint, never on their pixels: screens
/// recorded so ask the driver for the same programs, and the record stays small.
/// </summary>
public static class StandIns
{
    /// <summary>The font that every character is set in: the smallest shipped.</summary>
    internal const string Font = "LilitaOne";

    /// <summary>A character that the font has, set in place of those that it lacks.</summary>
    internal const char Letter = 'O';

    /// <summary>Not fully opaque, as art seldom is, so that it is blended as art is.</summary>
    static readonly SKColor Flat = new(0x90, 0x90, 0x90, 0xC0);

    /// <summary>
    /// Whether art and text are drawn so, from now on. What is made meanwhile (rasters of art and figures, prints) keeps
    /// its flat pixels when it is turned off again: it is for a process that records, and then draws nothing to be seen.
    /// </summary>
    public static bool AreDrawn
    {
        get;
        set
        {
            field = value;
            Fonts.Forget();
        }
    }

    internal static void Flatten(SKCanvas canvas) => canvas.Clear(Flat);

    internal static void Flatten(SKBitmap bitmap) => bitmap.Erase(Flat);
}
