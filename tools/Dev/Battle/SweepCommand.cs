/*
 * Turns the options into one list of cases, and plays either all of it or one share. The parent
 * starts children with its own command line plus a share, collects the records they print and has
 * the subclass judge them. A child builds the list again from the same options, so Cases must give
 * the same order each time, or some runs would be played twice and others not at all.
 */
using System.CommandLine;

namespace Ozmo.Dev;

/// <summary>A command that plays many seeded runs, shared out among a few processes, and judges them together.</summary>
public abstract class SweepCommand : DevCommand
{
    readonly Option<int[]> _stages;
    readonly Option<int> _seeds;
    readonly Option<float[]> _mights;
    readonly Option<int> _jobs = new("--jobs")
    {
        Description = "Processes that play at once; the machine is shared.",
        DefaultValueFactory = _ => 4,
    };
    readonly Option<string> _share = new("--share") { Description = "Play only this share, as K/N, and print each run.", Hidden = true };

    protected SweepCommand(string name, string description, int[] stages, int seeds, float[] mights)
        : base(name, description)
    {
        _stages = new("--stages")
        {
            Description = $"The stages to play; {string.Join(' ', stages)} unless given.",
            AllowMultipleArgumentsPerToken = true,
            DefaultValueFactory = _ => stages,
        };
        _seeds = new("--seeds") { Description = "Play seeds 1 to this for each case.", DefaultValueFactory = _ => seeds };
        _mights = new("--mights")
        {
            Description = "The heroes' strengths, against that of a player who has just come this far; "
                + $"{string.Join(' ', mights)} unless given.",
            AllowMultipleArgumentsPerToken = true,
            DefaultValueFactory = _ => mights,
        };
        Add(_stages);
        Add(_seeds);
        Add(_mights);
        Add(_jobs);
        Add(_share);
    }

    /// <summary>Every run to play, in a fixed order.</summary>
    protected abstract IReadOnlyList<SweepCase> Cases(int[] stages, IEnumerable<int> seeds, float[] mights);

    /// <summary>
    /// Gets the records of all shares together, failed runs included. With several jobs they come
    /// in no fixed order, so go by a record's Case and not by its place.
    /// </summary>
    protected abstract Outcome Judge(List<SweepRecord> records);

    protected override Outcome Run(ParseResult arguments)
    {
        var cases = Cases(
            arguments.GetValue(_stages)!, Enumerable.Range(1, arguments.GetValue(_seeds)), arguments.GetValue(_mights)!);
        if (arguments.GetValue(_share) is { } share)
        {
            // Shares count from 0: given 1/4 and ten cases, PlayShare plays those at 1, 5 and 9.
            var parts = share.Split('/').Select(int.Parse).ToArray();
            Sweep.PlayShare(cases, parts[0], parts[1]);
            return new($"{cases.Count} runs shared out", []);
        }
        var jobs = Math.Clamp(arguments.GetValue(_jobs), 1, 4);
        // The first element names the program, which Sweep.StartOfThisTool supplies itself, so
        // only what follows is passed on.
        var records = Sweep.PlayAll(cases, jobs, Environment.GetCommandLineArgs()[1..]);
        var failures = records.Select(record => record.Failure).OfType<string>().ToList();
        var judged = Judge(records);
        return judged with { Problems = [.. failures, .. judged.Problems] };
    }

    /// <summary>"12 of 20 (60 %)".</summary>
    protected static string Share(int part, int whole) => $"{part} of {whole} ({Rate(part, whole):p0})";

    /// <summary>
    /// Nothing out of nothing gives 0, where the division would give NaN.
    /// </summary>
    protected static double Rate(int part, int whole) => whole == 0 ? 0 : (double)part / whole;
}
