using System.Diagnostics;
using Ozmo.Desktop;
using Ozmo.Dev.Gallery;

namespace Ozmo.Dev.Bench;

/// <summary>Every kind of popup opened once as the gallery arranges it, from the call that shows it to its first frame.</summary>
public static class PopupScene
{
    /// <param name="kinds">At most this many kinds, for a short run.</param>
    /// <returns>The milliseconds that each kind took.</returns>
    public static List<(string Kind, double Milliseconds)> Measure(Window window, int kinds = int.MaxValue)
    {
        var popups = typeof(CommonPopup).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(CommonPopup)) && !type.IsAbstract).Select(type => type.Name).ToHashSet();
        var firsts = Discover.All<IExhibitSet>().SelectMany(set => set.Exhibits)
            .Where(exhibit => popups.Contains(exhibit.Name.Split('-')[0]))
            .DistinctBy(exhibit => exhibit.Name.Split('-')[0]).Take(kinds);
        return [.. firsts.Select(exhibit => (exhibit.Name.Split('-')[0], Open(window, exhibit)))];
    }

    static double Open(Window window, Exhibit exhibit)
    {
        using var game = GameRig.WithPopups(pixels: HeadlessHost.Wide);
        window.Present(Director.Draw);
        var start = Stopwatch.GetTimestamp();
        LivePace? pace = null;
        // What was there before the popup is drawn first, so that its first frame is all the popup's.
        void Restart(CommonPopup popup)
        {
            pace ??= new();
            window.Present(Director.Draw);
            start = Stopwatch.GetTimestamp();
        }
        PopupManager.Instance.Showing += Restart;
        exhibit.Arrange(game);
        PopupManager.Instance.Showing -= Restart;
        game.Host.Step();
        window.Present(Director.Draw);
        var took = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        pace?.Dispose();
        return took;
    }
}
