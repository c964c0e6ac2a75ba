using System.Diagnostics;
using Ozmo.Desktop;
using Ozmo.Dev.Gallery;

namespace Ozmo.Dev.Bench;

/// <summary>Every kind of popup opened once as the gallery arranges it, from the call that shows it to its first frame.</summary>
public static class PopupScene
{
    /// <summary>How long one kind took to open, and where that went.</summary>
    /// <param name="Built">Milliseconds from the call that shows it to the end of the arranging.</param>
    /// <param name="Stepped">Milliseconds for the frame's logic.</param>
    /// <param name="Drawn">Milliseconds to draw and show the frame.</param>
    public sealed record Opening(string Kind, double Milliseconds, double Built, double Stepped, double Drawn, long Layouts,
        long Rasters, long Prints, int Textures)
    {
        public override string ToString() =>
            $"{Kind} {Milliseconds:0} ms (built in {Built:0}, stepped {Stepped:0}, drawn {Drawn:0}; {Layouts} texts laid out, "
            + $"{Rasters} pieces of art rasterised, {Prints} stamps printed, {Textures} new textures)";
    }

    /// <param name="kinds">At most this many kinds, for a short run.</param>
    public static List<Opening> Measure(Window window, int kinds = int.MaxValue)
    {
        var popups = typeof(CommonPopup).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(CommonPopup)) && !type.IsAbstract).Select(type => type.Name).ToHashSet();
        var firsts = Discover.All<IExhibitSet>().SelectMany(set => set.Exhibits)
            .Where(exhibit => popups.Contains(exhibit.Name.Split('-')[0]))
            .DistinctBy(exhibit => exhibit.Name.Split('-')[0]).Take(kinds);
        return [.. firsts.Select(exhibit => Open(window, exhibit))];
    }

    static Opening Open(Window window, Exhibit exhibit)
    {
        using var game = GameRig.WithPopups(pixels: HeadlessHost.Wide);
        window.Present(Director.Draw);
        var start = Stopwatch.GetTimestamp();
        var before = Counts(window);
        LivePace? pace = null;
        // What was there before the popup is drawn first, so that its first frame is all the popup's.
        void Restart(CommonPopup popup)
        {
            pace ??= new();
            window.Present(Director.Draw);
            (start, before) = (Stopwatch.GetTimestamp(), Counts(window));
        }
        PopupManager.Instance.Showing += Restart;
        exhibit.Arrange(game);
        PopupManager.Instance.Showing -= Restart;
        var built = Stopwatch.GetTimestamp();
        game.Host.Step();
        var stepped = Stopwatch.GetTimestamp();
        window.Present(Director.Draw);
        var end = Stopwatch.GetTimestamp();
        var after = Counts(window);
        pace?.Dispose();
        return new(
            exhibit.Name.Split('-')[0], Milliseconds(start, end), Milliseconds(start, built), Milliseconds(built, stepped),
            Milliseconds(stepped, end), after.Layouts - before.Layouts, after.Rasters - before.Rasters,
            after.Prints - before.Prints, after.Textures - before.Textures);
    }

    static double Milliseconds(long from, long to) => Stopwatch.GetElapsedTime(from, to).TotalMilliseconds;

    static (long Layouts, long Rasters, long Prints, int Textures) Counts(Window window) =>
        (Tally.Layouts, Tally.Rasters.All + Tally.FigureRasters.All, Tally.Prints, window.Textures.Count);
}
