/*
 * Measures scenes of the game one after another, and holds their figures against fixed budgets. A
 * normal run opens a window, readies the graphics driver, and times a bare Skia scene whose median
 * is the yardstick for the engine and the fight; inventory, popups, departure, launch and repeated
 * runs follow. Two options narrow this to the popups or to a log of the fight's frames. Hidden
 * role options make the same command play a launch or a series of runs, without opening the
 * bench's window. Each way ends in an Outcome whose problems name the budgets missed.
 */
using System.CommandLine;
using Ozmo.Desktop;
using SkiaSharp;

namespace Ozmo.Dev.Bench;

public sealed class BenchCommand : DevCommand
{
    /// <summary>
    /// The most that the engine's median may be, as a multiple of bare Skia's. With bare Skia at
    /// 4.0 ms, an engine at 5.0 ms has a ratio of 1.25 and passes.
    /// </summary>
    const double EngineAllowance = 1.3;
    /// <summary>
    /// Also a multiple of the bare Skia median, not of the engine's: with bare Skia at 4.0 ms, the
    /// fight may take 6.0 ms.
    /// </summary>
    const double FightAllowance = 1.5;
    const double FrameBudget = 16.7;
    /// <summary>
    /// Milliseconds, like the other time budgets. The median must stay below this, so exactly 1 is
    /// a miss, while a frame, popup or launch may just reach its budget.
    /// </summary>
    const double LogicBudget = 1;
    const double PopupBudget = 50;
    const double LaunchBudget = 2000;
    /// <summary>
    /// Counts only what the way to a battle adds to its fixed waits, so lengthening those waits
    /// does not use it up.
    /// </summary>
    const double DepartureBudget = 500;
    const double MemoryBudget = 400;
    /// <summary>
    /// Megabytes of live objects gained over all the counted runs together, not for each run.
    /// </summary>
    const double GrowthAllowance = 2;
    /// <summary>
    /// Megabytes again, but of the memory that the game holds, which is judged apart from its live
    /// objects and given more room.
    /// </summary>
    const double HeldGrowthAllowance = 25;
    const double SpeedFloor = 100;
    /// <summary>
    /// The fight's frames are judged in blocks of this size; the 3000 frames of the full plan come
    /// to five.
    /// </summary>
    const int FramesPerBlock = 600;

    /// <summary>
    /// The popup count is a cap, so the largest int leaves none out. The counted runs start from a
    /// far stage, so growth is measured on an account with much unlocked.
    /// </summary>
    static readonly Plan Full = new(
        SpriteWarmUp: 150, SpriteFrames: 300, FightWarmUp: 120, FightFrames: 3000, Popups: int.MaxValue, Runs: 50,
        RunsFrom: RunsScene.AllUnlocked);
    /// <summary>
    /// Goes through the same scenes and the same budgets as the full plan, so a short run can
    /// report problems too, though on very few frames.
    /// </summary>
    static readonly Plan Short = new(
        SpriteWarmUp: 5, SpriteFrames: 10, FightWarmUp: 5, FightFrames: 20, Popups: 2, Runs: 1, RunsFrom: 0);

    readonly Option<bool> _short = new("--short")
    {
        Description = "A few frames of each, to see that it all runs; its figures mean little.",
    };
    readonly Option<FileInfo> _frames = new("--frames")
    {
        Description = "Measures only the bare scene and the busiest fight, and writes what each frame took and did to this CSV file.",
    };
    readonly Option<bool> _popups = new("--popups")
    {
        Description = "Measures only the popups, and lists each, slowest first, with what its opening spent.",
    };
    readonly Option<DirectoryInfo> _launch = new(LaunchScene.Role) { Hidden = true };
    /// <summary>
    /// Nullable, so that a missing option can be told from a count of 0; only a missing one leads
    /// on to the ordinary measurement.
    /// </summary>
    readonly Option<int?> _runs = new(RunsScene.Role) { Hidden = true };
    readonly Option<int> _runsFrom = new(RunsScene.FromRole) { Hidden = true };

    public BenchCommand() : base(
        "bench", "Measure the game's speed and memory in a real 540x960 window (without a display: xvfb-run ./dev bench).")
    {
        Add(_short);
        Add(_frames);
        Add(_popups);
        Add(_launch);
        Add(_runs);
        Add(_runsFrom);
        // A process that the bench starts for a role runs the build that started it.
        SetAction(arguments =>
            ShippedBuild.IsThis || arguments.GetValue(_launch) != null || arguments.GetValue(_runs) != null
                ? Run(arguments).Print()
                : ShippedBuild.Rerun());
    }

    /// <summary>How much of each to run.</summary>
    /// <param name="RunsFrom">The stage cleared before the counted runs begin.</param>
    public sealed record Plan(
        int SpriteWarmUp, int SpriteFrames, int FightWarmUp, int FightFrames, int Popups, int Runs, int RunsFrom);

    /// <summary>
    /// Without a frame log the whole bench is measured and judged; with one, only the bare scene
    /// and the fight.
    /// </summary>
    public static Outcome Measure(bool isShort, string? frameLog = null) =>
        InWindow(window => Measure(window, isShort ? Short : Full, frameLog));

    /// <summary>
    /// Only a failure to open the window becomes a problem in the outcome. What the measurement
    /// itself throws goes on to the caller, after the window is closed and frame showing is set
    /// back.
    /// </summary>
    static Outcome InWindow(Func<Window, Outcome> measure)
    {
        Window window;
        try
        {
            window = new Window("Ozmo Ridare bench", icon: null, HeadlessHost.Wide, waitsForDisplay: false);
        }
        catch (WindowException failure)
        {
            return new("nothing measured", [failure.Message]);
        }
        using (window)
        {
            // This setting is shared by the whole process, so it is set back to Never below even
            // when measuring fails. Unpaced frames let the figures show the work done rather than
            // a wait for the display.
            HeadlessHost.ShowsFrames = FrameShowing.Unpaced;
            try
            {
                return measure(window);
            }
            finally
            {
                HeadlessHost.ShowsFrames = FrameShowing.Never;
            }
        }
    }

    /// <summary>
    /// Shows the window's first frames, as a launch does, and waits for the graphics driver to have been shown the recorded
    /// popups, as it is while a player is on the title.
    /// </summary>
    /// <returns>The figure, and why a driver that frames are drawn through was shown none, if it was not.</returns>
    static (string Figure, string? Miss) ReadyDriver(Window window)
    {
        // Whatever is logged at a level other than Information is kept, to explain a driver that
        // was shown nothing.
        var said = new List<string>();
        void Note(LogLevel level, string message)
        {
            if (level != LogLevel.Information)
                said.Add(message);
        }
        // Listens before the driver is readied, so that an early message is not lost.
        Log.Written += Note;
        try
        {
            window.ReadyDriver();
            for (var i = 0; i < 2; i++)
                window.Present(canvas => canvas.Clear(SKColors.Black));
            // The pattern does not match null, so a window without a driver takes the last branch
            // and counts as no miss. A driver that was shown 0 popups is a miss, with the logged
            // messages as its reason.
            return window.AwaitDriver() is var (shown, took)
                ? ($"the driver shown {shown} popups in {took.TotalMilliseconds:0} ms beside the first frames",
                    shown > 0 ? null : $"The driver was shown no popups. {string.Join(' ', said)}".TrimEnd())
                : ("no driver to show the popups to", null);
        }
        finally
        {
            // The event outlives this call; a handler left on it would go on filling the list.
            Log.Written -= Note;
        }
    }

    static Outcome PopupsOnly(Window window, Plan plan)
    {
        // Comes before the popups are timed, so that the driver's own preparation is not counted
        // in their opening.
        var driver = ReadyDriver(window);
        var popups = PopupScene.Measure(window, plan.Popups, PopupBudget).OrderByDescending(popup => popup.Milliseconds).ToList();
        return new(
            string.Join('\n', [.. popups, driver.Figure]),
            [
                .. driver.Miss is { } miss ? [miss] : Array.Empty<string>(),
                .. popups.Where(popup => popup.Milliseconds > PopupBudget).Select(popup => $"{popup.Kind} is over {PopupBudget} ms."),
            ]);
    }

    /// <summary>
    /// The driver is readied first and bare Skia is timed before the rest, since the ratios below
    /// need its median.
    /// </summary>
    static Outcome Measure(Window window, Plan plan, string? frameLog)
    {
        var driver = ReadyDriver(window);
        var (bare, engine) = SpriteScene.Measure(window, plan.SpriteWarmUp, plan.SpriteFrames);
        var ratio = engine.Median / bare.Median;
        var fight = FightScene.Measure(window, plan.FightWarmUp, plan.FightFrames, notesFirsts: frameLog != null);
        if (frameLog != null)
        {
            // Here the figures are only reported: the list of problems stays empty, and the scenes
            // further down are not played.
            fight.Log.Write(frameLog);
            return new(
                $"bare Skia {bare.Median:0.0} ms, busiest fight {fight.Frame.Median:0.0} ms, "
                + $"99 in 100 within {fight.Frame.PercentileByBlock(0.99, FramesPerBlock).Min():0.0} in the quietest block, "
                + $"{fight.Frame.Percentile(0.99):0.0} overall; {fight.Log.Causes(FrameBudget)}",
                []);
        }
        var scrolling = InventoryScene.Measure(window);
        var popups = PopupScene.Measure(window, plan.Popups, PopupBudget);
        var slowest = popups.MaxBy(popup => popup.Milliseconds)!;
        var departure = DepartureScene.Measure(window);
        var launch = LaunchScene.Measure();
        var runs = RunsScene.Measure(plan.Runs, plan.RunsFrom);
        var (frames, logic) = (fight.Frame, fight.Logic);
        // Others' work on the machine comes and goes; a stall of the game's own comes back in every block.
        var blocks = frames.PercentileByBlock(0.99, FramesPerBlock);
        // The quietest block is held to the frame budget, and the busiest is only printed. With
        // blocks at 15.9, 16.2 and 24.0 ms the fight passes on 15.9; a stall in every block would
        // lift that one too.
        var (quietest, busiest) = (blocks.Min(), blocks.Max());
        (bool IsMet, string Miss)[] budgets =
        [
            (driver.Miss == null, driver.Miss ?? ""),
            (ratio <= EngineAllowance, $"The engine takes over {EngineAllowance} times as long as bare Skia."),
            (frames.Median <= FightAllowance * bare.Median,
                $"The busiest fight takes over {FightAllowance} times as long as bare Skia."),
            (quietest <= FrameBudget, $"Over one frame in a hundred of the busiest fight misses {FrameBudget} ms."),
            (logic.Median < LogicBudget, $"The busiest fight's logic takes {LogicBudget} ms a frame or more."),
            (fight.FullCollections == 0, $"The busiest fight collected all its garbage {fight.FullCollections} times."),
            (scrolling.Percentile(0.95) <= FrameBudget, $"Over one frame in twenty of a full inventory misses {FrameBudget} ms."),
            .. popups.Where(popup => popup.Milliseconds > PopupBudget)
                .Select(popup => (false, $"{popup} to open, over {PopupBudget} ms.")),
            (launch <= LaunchBudget, $"The title comes {launch:0} ms after launch, over {LaunchBudget} ms."),
            (departure < DepartureBudget, $"The way from the lobby to a battle adds {departure:0} ms to its fixed waits."),
            (runs.Largest < MemoryBudget, $"The game held {runs.Largest:0} MB, {MemoryBudget} MB or more."),
            (runs.Growth < GrowthAllowance,
                $"Live objects grew by {runs.Growth:0.0} MB over {plan.Runs} runs after stage {plan.RunsFrom}."),
            (runs.Held < HeldGrowthAllowance,
                $"The game's memory grew by {runs.Held:0} MB over {plan.Runs} runs after stage {plan.RunsFrom}."),
            (runs.Speed >= SpeedFloor, $"A headless battle runs at only {runs.Speed:0}x real time."),
        ];
        // Every figure is printed, met or not. The problems are the messages of missed budgets,
        // with one entry for each slow popup.
        return new(
            $"{driver.Figure}, bare Skia {bare.Median:0.0} ms, engine {engine.Median:0.0} ms ({ratio:0.00}x), "
            + $"busiest fight {frames.Median:0.0} ms ({frames.Median / bare.Median:0.00}x; 99 in 100 within {quietest:0.0} ms "
            + $"in the quietest of {blocks.Count} blocks of {FramesPerBlock} frames, {busiest:0.0} in the busiest, "
            + $"{frames.Percentile(0.99):0.0} overall, longest {frames.Longest:0}; "
            + $"logic {logic.Median:0.00} ms, 99 in 100 within {logic.Percentile(0.99):0.00}; "
            + $"{fight.BytesPerFrame / 1024.0:0.0} KB allocated a frame, {fight.FullCollections} full collections; "
            + $"{fight.Log.Causes(FrameBudget)}), "
            + $"full inventory {scrolling.Median:0.0} ms (19 in 20 within {scrolling.Percentile(0.95):0.0}), "
            + $"slowest of {popups.Count} popups {slowest}, launch to title {launch:0} ms, "
            + $"lobby to battle {departure:0} ms over {DepartureScene.FixedWait * 1000:0} ms of fixed waits, "
            + $"{plan.Runs} runs at {runs.Speed:0}x real time, {runs.Growth:+0.0;-0.0;0.0} MB live and {runs.Held:+0;-0;0} MB held "
            + $"after stage {plan.RunsFrom}, {runs.Largest:0} MB at most from launch",
            [.. budgets.Where(budget => !budget.IsMet).Select(budget => budget.Miss)]);
    }

    protected override Outcome Run(ParseResult arguments)
    {
        // The order decides when several options are given: the popups come before the roles, and
        // both before the frame log.
        if (arguments.GetValue(_popups))
            return InWindow(window => PopupsOnly(window, arguments.GetValue(_short) ? Short : Full));
        if (arguments.GetValue(_launch) is { } folder)
            return new(LaunchScene.PlayUntilTitle(folder.FullName) == 0 ? "title shown" : "no title", []);
        // Matches any number given, 0 included. The runs are played in this very process, and
        // their count is all that the outcome tells.
        if (arguments.GetValue(_runs) is { } runs)
        {
            RunsScene.Play(runs, arguments.GetValue(_runsFrom));
            return new($"{runs} runs", []);
        }
        return Measure(arguments.GetValue(_short), arguments.GetValue(_frames)?.FullName);
    }
}
