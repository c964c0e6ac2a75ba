/*
 * Keeps a row for each measured frame, so that a slow one can be matched with the work that came
 * with it. The caller opens a frame with Begin, runs it through Time and closes it with End, which
 * subtracts the snapshot that Begin took to get that frame's own share of the running counts.
 * Causes sums up the rows over a budget, and Write puts them all out as comma-separated text.
 */
using System.Diagnostics;
using System.Globalization;
using Ozmo.Desktop;
using SkiaSharp;

namespace Ozmo.Dev.Bench;

/// <summary>
/// What each frame did besides drawing: the work that the engine tallies, collections, new textures, the wave, and what
/// it showed for the first time.
/// </summary>
public sealed class FrameLog(Window window, bool notesFirsts)
{
    readonly List<Row> _rows = [];
    /// <summary>
    /// Only End adds to this, so a frame begun but never ended, as in a warm-up, leaves no trace,
    /// and the first ended frame lists all that it finds.
    /// </summary>
    readonly HashSet<string> _seen = [];
    readonly List<string> _firsts = [];
    Snapshot _before;

    /// <param name="Draw">Milliseconds spent drawing the scene onto the canvas.</param>
    /// <param name="Show">Milliseconds spent sending that to the window.</param>
    public sealed record Row(
        double Total, double Logic, double Draw, double Show, int Wave, long Bytes, Snapshot Did);

    /// <summary>Counts between two moments.</summary>
    public readonly record struct Snapshot(
        double CpuMs, int Gen0, int Gen1, int Gen2, double PauseMs, long Rasters, long RastersOnMain, long FigureRasters,
        long FigureRastersOnMain, long Layouts, long Prints, long Gradients, long Layers, int Textures, long TextureBytes)
    {
        public static Snapshot operator -(Snapshot a, Snapshot b) => new(
            a.CpuMs - b.CpuMs, a.Gen0 - b.Gen0, a.Gen1 - b.Gen1, a.Gen2 - b.Gen2, a.PauseMs - b.PauseMs, a.Rasters - b.Rasters,
            a.RastersOnMain - b.RastersOnMain, a.FigureRasters - b.FigureRasters,
            a.FigureRastersOnMain - b.FigureRastersOnMain, a.Layouts - b.Layouts, a.Prints - b.Prints,
            a.Gradients - b.Gradients, a.Layers - b.Layers, a.Textures - b.Textures, a.TextureBytes - b.TextureBytes);
    }

    public IReadOnlyList<Row> Rows => _rows;

    public void Begin() => _before = Take();

    public void End(double total, double logic, double draw, double show, int wave, long bytes)
    {
        // Taken before the walk over the nodes below, so that what the walk allocates stays out of
        // this row.
        var after = Take();
        _rows.Add(new(total, logic, draw, show, wave, bytes, after - _before));
        // Add answers true only for a description not yet held, so it filters and remembers at
        // once. A frame with nothing new still adds an empty string, which keeps the indexes in
        // step with the rows for Write.
        if (notesFirsts)
            _firsts.Add(string.Join(' ', Director.FindAll<Node>().Select(Describe).Where(_seen.Add)));
    }

    /// <summary>
    /// A sprite's key tells whether it is translucent: the same art at alpha 255 and then 128
    /// counts as new twice, but at 128 and then 64 only once.
    /// </summary>
    static string Describe(Node node) => node switch
    {
        SpriteNode sprite => $"sprite:{sprite.Sprite?.Name}:{sprite.Blend}:{sprite.Color.A < 255}",
        Particles particles => $"particles:{particles.Sprite?.Name}:{particles.Blend}",
        PosedNode posed => $"{node.GetType().Name}:{posed.Figure.Name}",
        _ => node.Name,
    };

    /// <summary>How many frames over the budget came with each kind of work, and how many with none of it.</summary>
    public string Causes(double budget)
    {
        var slow = _rows.Where(row => row.Total > budget).ToList();
        // The kinds overlap: a slow frame that laid out text and made a texture counts under both,
        // so the counts can add up to more than the slow frames.
        var kinds = new (string Name, Func<Row, bool> Did)[]
        {
            ("gen0/1 collection", row => row.Did.Gen0 > 0),
            ("art on the main thread", row => row.Did.RastersOnMain + row.Did.FigureRastersOnMain > 0),
            ("art in the background", row => row.Did.Rasters + row.Did.FigureRasters > 0),
            ("new textures", row => row.Did.Textures > 0),
            ("text laid out", row => row.Did.Layouts > 0),
            ("prints made", row => row.Did.Prints > 0),
            ("gradients made", row => row.Did.Gradients > 0),
            ("offscreen layers", row => row.Did.Layers > 0),
            ("logic over 2 ms", row => row.Logic > 2),
        };
        var named = kinds.Select(kind => $"{slow.Count(kind.Did)} {kind.Name}");
        var bare = slow.Count(row => !kinds.Any(kind => kind.Did(row)));
        return $"{slow.Count} of {_rows.Count} frames over {budget} ms: {string.Join(", ", named)}; {bare} with none of these";
    }

    public void Write(string path)
    {
        using var file = new StreamWriter(path);
        // The names must keep the order of the values below. The invariant culture keeps a decimal
        // comma from splitting a value: 16.6667 becomes 16.667.
        file.WriteLine("frame,total,logic,draw,show,wave,bytes,cpu,gen0,gen1,gen2,pause,rasters,rasters_main,figure_rasters,"
            + "figure_rasters_main,layouts,prints,gradients,layers,textures,texture_bytes,first_shown");
        for (var i = 0; i < _rows.Count; i++)
        {
            var (row, did) = (_rows[i], _rows[i].Did);
            file.WriteLine(string.Join(',', new object[]
            {
                i, row.Total, row.Logic, row.Draw, row.Show, row.Wave, row.Bytes, did.CpuMs, did.Gen0, did.Gen1, did.Gen2, did.PauseMs,
                did.Rasters, did.RastersOnMain, did.FigureRasters, did.FigureRastersOnMain, did.Layouts, did.Prints,
                did.Gradients, did.Layers, did.Textures, did.TextureBytes,
            }.Select(value => string.Format(CultureInfo.InvariantCulture, "{0:0.###}", value)))
                + (i < _firsts.Count ? "," + _firsts[i] : ""));
        }
    }

    /// <summary>
    /// Processor time is the whole process's, so with several threads at work a row's CpuMs can
    /// exceed its Total.
    /// </summary>
    Snapshot Take()
    {
        var (rasters, rastersOnMain) = Tally.Rasters;
        var (figures, figuresOnMain) = Tally.FigureRasters;
        var (textures, textureBytes) = window.Textures;
        var cpu = Environment.CpuUsage;
        return new(
            (cpu.UserTime + cpu.PrivilegedTime).TotalMilliseconds, GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2), GC.GetTotalPauseDuration().TotalMilliseconds,
            rasters, rastersOnMain, figures, figuresOnMain, Tally.Layouts, Tally.Prints, Tally.Gradients, Tally.Layers, textures,
            textureBytes);
    }

    /// <summary>
    /// Kept in a field so that no delegate is made per frame. Having no captures, it hands its time
    /// back through _drawn, which Time reads once Present returns.
    /// </summary>
    static readonly Action<SKCanvas> TimedDraw = DrawTimed;
    static double _drawn;

    /// <summary>Times the three parts of a frame, allocating nothing, so that the fight's allocations are its own.</summary>
    public static (double Logic, double Draw, double Total) Time(BattleRig battle, Window window)
    {
        var start = Stopwatch.GetTimestamp();
        battle.Step();
        var logic = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        window.Present(TimedDraw);
        // The total also holds the sending to the window: of 16 ms with 3 of logic and 9 of
        // drawing, 4 are left for that.
        return (logic, _drawn, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }

    static void DrawTimed(SKCanvas target)
    {
        var start = Stopwatch.GetTimestamp();
        Director.Draw(target);
        _drawn = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
