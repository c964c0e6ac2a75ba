using System.Diagnostics;
using Ozmo.Desktop;
using Ozmo.Dev.Gallery;

namespace Ozmo.Dev.Bench;

/// <summary>Every kind of popup opened once as the gallery arranges it, from the call that shows it to its first frame.</summary>
public static class PopupScene
{
    /// <summary>How long one kind took to open, and where that went.</summary>
    /// <param name="Built">
    /// Milliseconds from the call that shows it to the start of the next frame's step: none when it is shown during a step.
    /// </param>
    /// <param name="Stepped">Milliseconds for the frame's logic.</param>
    /// <param name="Drawn">Milliseconds to draw and show the frame.</param>
    public sealed record Opening(string Kind, double Milliseconds, double Built, double Stepped, double Drawn, long Layouts,
        long Rasters, long Prints, int Textures)
    {
        /// <summary>Milliseconds when the same kind is opened once more, right after an opening over the budget.</summary>
        public double? Again { get; init; }

        public override string ToString() =>
            $"{Kind} {Milliseconds:0} ms (built in {Built:0}, stepped {Stepped:0}, drawn {Drawn:0}; {Layouts} texts laid out, "
            + $"{Rasters} pieces of art rasterised, {Prints} prints made, {Textures} new textures"
            + (Again is { } again ? $"; {again:0} ms when opened again" : "") + ")";
    }

    /// <param name="kinds">At most this many kinds, for a short run.</param>
    /// <param name="budget">
    /// Milliseconds past which a kind is opened once more, at once. The second opening finds its art made, its methods
    /// compiled and the driver's programs compiled (the architecture notes say what those cost on a machine's first run),
    /// and so tells those first costs from the popup's own. The first opening stays the figure: it is what a player sees.
    /// </param>
    public static List<Opening> Measure(Window window, int kinds = int.MaxValue, double budget = double.PositiveInfinity)
    {
        var openings = new List<Opening>();
        foreach (var exhibit in Firsts().Take(kinds))
        {
            var opening = Open(window, exhibit);
            if (opening.Milliseconds > budget)
                opening = opening with { Again = Open(window, exhibit).Milliseconds };
            openings.Add(opening);
        }
        return openings;
    }

    /// <summary>The gallery's first arrangement of each kind of popup, in the gallery's order.</summary>
    public static IEnumerable<Exhibit> Firsts()
    {
        var popups = typeof(CommonPopup).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(CommonPopup)) && !type.IsAbstract).Select(type => type.Name).ToHashSet();
        return Discover.All<IExhibitSet>().SelectMany(set => set.Exhibits)
            .Where(exhibit => popups.Contains(KindOf(exhibit))).DistinctBy(KindOf);
    }

    public static string KindOf(Exhibit exhibit) => exhibit.Name.Split('-')[0];

    static Opening Open(Window window, Exhibit exhibit)
    {
        var kind = KindOf(exhibit);
        using var game = GameRig.WithPopups(pixels: HeadlessHost.Wide);
        window.Present(Director.Draw);
        var frame = new FirstFrame(window);
        LivePace? pace = null;
        // What was there before the popup is drawn first, so that its first frame is all the popup's. Other popups that
        // the arrangement shows on the way are not timed.
        void Restart(CommonPopup popup)
        {
            if (popup.GetType().Name != kind || pace != null)
                return;
            pace = new();
            window.Present(Director.Draw);
            frame.Await();
        }
        PopupManager.Instance.Showing += Restart;
        game.Host.Stepping += frame.Begin;
        game.Host.Stepped += frame.End;
        try
        {
            exhibit.Arrange(game);
            // Some arrangements go on past the popup's first frame, as to wait for its animation to end: that frame has
            // been timed then. The others end with the popup shown and no frame yet.
            if (frame.IsAwaited)
                game.Host.Step();
        }
        finally
        {
            PopupManager.Instance.Showing -= Restart;
            game.Host.Stepping -= frame.Begin;
            game.Host.Stepped -= frame.End;
            pace?.Dispose();
        }
        return frame.Opening(kind) ?? throw new InvalidOperationException($"{exhibit.Name} shows no {kind}.");
    }

    static double Milliseconds(long from, long to) => Stopwatch.GetElapsedTime(from, to).TotalMilliseconds;

    static (long Layouts, long Rasters, long Prints, int Textures) Counts(Window window) =>
        (Tally.Layouts, Tally.Rasters.All + Tally.FigureRasters.All, Tally.Prints, window.Textures.Count);

    /// <summary>Times the frame that follows the call that shows a popup, and shows it.</summary>
    sealed class FirstFrame(Window window)
    {
        long _start, _built, _stepped, _end;
        (long Layouts, long Rasters, long Prints, int Textures) _before, _after;
        bool _isTimed;

        public bool IsAwaited { get; private set; }

        /// <summary>Counts from now, to the end of the next frame.</summary>
        public void Await()
        {
            IsAwaited = true;
            (_start, _before) = (Stopwatch.GetTimestamp(), Counts(window));
            _built = _start;
        }

        public void Begin()
        {
            if (IsAwaited)
                _built = Stopwatch.GetTimestamp();
        }

        public void End()
        {
            if (!IsAwaited)
                return;
            (IsAwaited, _isTimed) = (false, true);
            _stepped = Stopwatch.GetTimestamp();
            window.Present(Director.Draw);
            (_end, _after) = (Stopwatch.GetTimestamp(), Counts(window));
        }

        public Opening? Opening(string kind) => !_isTimed ? null : new(
            kind, Milliseconds(_start, _end), Milliseconds(_start, _built), Milliseconds(_built, _stepped),
            Milliseconds(_stepped, _end), _after.Layouts - _before.Layouts, _after.Rasters - _before.Rasters,
            _after.Prints - _before.Prints, _after.Textures - _before.Textures);
    }
}
