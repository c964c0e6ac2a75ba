using System.Diagnostics;
using System.Globalization;
using Ozmo.Desktop;

namespace Ozmo.Dev.Bench;

/// <summary>
/// Many runs one after another, from the lobby's start button to the lobby again, in a process of their own that holds
/// only the game. Its battles are headless, but a frame now and then is shown in a window, so that all that drawing holds
/// is counted too.
/// </summary>
public static class RunsScene
{
    /// <summary>The word that asks a process of the bench to play the runs.</summary>
    public const string Role = "--runs";

    /// <summary>The word that names the stage to clear before the counted runs.</summary>
    public const string FromRole = "--runs-from";

    /// <summary>
    /// Every feature has opened once this stage is cleared. Until then each one opens screens for the first time, whose
    /// widgets and art are kept for the next visit, so growth is counted only from here on.
    /// </summary>
    public const int AllUnlocked = 40;

    const double BytesPerMegabyte = 1024 * 1024;
    const int FramesPerPicture = 120;

    /// <summary>How many runs each reading of growth is the median of.</summary>
    const int Spread = 5;

    /// <param name="Speed">How many seconds of battle passed for each second of the clock on the wall.</param>
    /// <param name="Growth">
    /// Megabytes of live objects that the counted runs added: the median of the last runs' readings less the median of
    /// the first ones.
    /// </param>
    /// <param name="Held">Megabytes that the process's memory grew by over the same runs, native memory included.</param>
    /// <param name="Largest">The most memory that the process held, in megabytes.</param>
    public sealed record Figures(double Speed, double Growth, double Held, double Largest)
    {
        public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Speed} {Growth} {Held} {Largest}");
    }

    public static Figures Measure(int runs, int fromStage) =>
        OwnProcess.Run(Role, $"{runs}", FromRole, $"{fromStage}") is [var speed, var growth, var held, var largest]
            ? new(speed, growth, held, largest)
            : throw new InvalidOperationException("The runs said too few figures.");

    /// <summary>Plays on until the stage is cleared, then plays the counted runs and prints their figures.</summary>
    public static void Play(int runs, int fromStage)
    {
        using var window = new Window("Ozmo Ridare bench", icon: null, HeadlessHost.Wide, waitsForDisplay: false);
        HeadlessHost.ShowsFrames = FrameShowing.Unpaced;
        using var game = GameRig.Launch();
        game.EnterLobby();
        var (player, watcher) = (new Player(game), new Watcher(window));
        Director.KeepAlive.Add(watcher);
        var (live, held) = (new List<double>(), new List<double>());
        using var process = Process.GetCurrentProcess();
        while (Player.Cleared < fromStage)
            player.PlayNextStage();
        // The speed is that of the counted runs, not of those played to reach them.
        watcher.Forget();
        // Each end of a growth figure is the median of a few readings, so a few more are taken for the two middle ones to
        // lie the runs apart. A single run, as the short bench plays, is its own median.
        var readings = runs > 1 ? runs + Spread : runs;
        for (var run = 0; run < readings; run++)
        {
            player.PlayNextStage();
            live.Add(GC.GetTotalMemory(forceFullCollection: true) / BytesPerMegabyte);
            // Pages that freed blocks leave stay with the process until given back, and how many depends on the moment.
            NativeMemory.GiveBack();
            process.Refresh();
            held.Add(process.WorkingSet64 / BytesPerMegabyte);
        }
        var speed = watcher.Played / watcher.Took.TotalSeconds;
        Console.WriteLine(new Figures(
            speed, Growth(live), Growth(held), process.PeakWorkingSet64 / BytesPerMegabyte));
    }

    // One run's reading can lie tens of megabytes off its neighbours', by what is held for a moment only.
    static double Growth(List<double> readings) => Median(readings.TakeLast(Spread)) - Median(readings.Take(Spread));

    static double Median(IEnumerable<double> readings)
    {
        var ordered = readings.Order().ToArray();
        return ordered[ordered.Length / 2];
    }

    /// <summary>Shows a frame now and then, and counts the frames of battle: their time in the game and on the wall.</summary>
    sealed class Watcher(Window window) : Node
    {
        long _frameStart;

        public double Played { get; private set; }

        public TimeSpan Took { get; private set; }

        /// <summary>Counts from here on only.</summary>
        public void Forget() => (Played, Took) = (0, TimeSpan.Zero);

        protected override void OnUpdate()
        {
            var now = Stopwatch.GetTimestamp();
            if (Director.Scene is GameScene && _frameStart != 0)
            {
                Played += Time.UnscaledDeltaTime;
                Took += Stopwatch.GetElapsedTime(_frameStart, now);
            }
            _frameStart = now;
        }

        // The picture is not the battle's work: its time is left out.
        protected override void OnLateUpdate()
        {
            if (Time.Frame % FramesPerPicture != 0)
                return;
            var start = Stopwatch.GetTimestamp();
            window.Present(Director.Draw);
            _frameStart += Stopwatch.GetTimestamp() - start;
        }
    }
}
