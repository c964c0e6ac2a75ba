using System.CommandLine;
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Ozmo.Dev;

/// <summary>
/// Plays new accounts through the stages, as <c>./dev playthrough</c> does, and compares the win rate that the stage card
/// showed before each run with how often such runs were won: by ten stages at a time, and by what the card said.
/// </summary>
public sealed partial class StageCardCommand : DevCommand
{
    /// <summary>Over ten stages, the card's average may stray this far from the share of runs won.</summary>
    const double MostStageGap = 0.15;

    /// <summary>Among the runs of which the card said much the same, the card may stray this far.</summary>
    const double MostBandGap = 0.2;

    const double BandWidth = 0.2;
    const int StagesPerGroup = 10;

    /// <summary>The fewest runs in a group or band for it to be judged.</summary>
    const int LeastRunsJudged = 12;

    readonly Option<int> _toStage = new("--to-stage")
    {
        Description = "Each account plays until this stage is cleared.",
        DefaultValueFactory = _ => 50,
    };
    readonly Option<int> _seeds = new("--seeds")
    {
        Description = "Play accounts of seeds 1 to this.",
        DefaultValueFactory = _ => 4,
    };
    readonly Option<int> _jobs = new("--jobs")
    {
        Description = "Accounts that play at once, at most 4; the machine is shared.",
        DefaultValueFactory = _ => 4,
    };

    public StageCardCommand() : base("stage-card", "Compare the stage card's win rate with how often the runs are won.")
    {
        Add(_toStage);
        Add(_seeds);
        Add(_jobs);
    }

    protected override Outcome Run(ParseResult arguments)
    {
        var goal = arguments.GetValue(_toStage);
        List<string> problems = [];
        var runs = new List<(int Stage, bool IsWin, double Said)>[arguments.GetValue(_seeds)];
        Parallel.For(
            0, runs.Length, new ParallelOptions { MaxDegreeOfParallelism = Math.Clamp(arguments.GetValue(_jobs), 1, 4) },
            seed => runs[seed] = PlayAccount(seed + 1, goal, problems));
        var all = runs.SelectMany(account => account).ToList();
        if (all.Count == 0)
            return new("Nothing played", problems);

        foreach (var group in all.GroupBy(run => (run.Stage - 1) / StagesPerGroup))
        {
            var (count, said, won) = Compare(group);
            var stages = $"stages {group.Key * StagesPerGroup + 1} to {(group.Key + 1) * StagesPerGroup}";
            Console.WriteLine($"{stages}: {count} runs, the card said {said:p0}, won {won:p0}");
            if (count >= LeastRunsJudged && Math.Abs(said - won) > MostStageGap)
                problems.Add($"In {stages} the card says {said:p0} on average, and {won:p0} of {count} runs are won.");
        }
        var bands = all.GroupBy(run => Math.Min((int)(run.Said / BandWidth), (int)(1 / BandWidth) - 1));
        foreach (var band in bands.OrderBy(band => band.Key))
        {
            var (count, said, won) = Compare(band);
            var (from, to) = (band.Key * BandWidth, (band.Key + 1) * BandWidth);
            Console.WriteLine($"the card said {from:p0} to {to:p0}: {count} runs, on average {said:p0}, won {won:p0}");
            if (count >= LeastRunsJudged && Math.Abs(said - won) > MostBandGap)
                problems.Add($"Of {count} runs of which the card said {said:p0} on average, {won:p0} are won.");
        }
        var (_, allSaid, allWon) = Compare(all);
        return new($"the card said {allSaid:p0} on average, and {allWon:p0} of {all.Count} runs were won", problems);
    }

    static (int Count, double Said, double Won) Compare(IEnumerable<(int Stage, bool IsWin, double Said)> runs)
    {
        var list = runs.ToList();
        return (list.Count, list.Average(run => run.Said), (double)list.Count(run => run.IsWin) / list.Count);
    }

    /// <summary>Plays one account in a process of its own, and reads each run from what it prints.</summary>
    static List<(int Stage, bool IsWin, double Said)> PlayAccount(int seed, int goal, List<string> problems)
    {
        using var child = Process.Start(Sweep.StartOfThisTool(["playthrough", "--to-stage", $"{goal}", "--seed", $"{seed}"]))!;
        List<(int, bool, double)> runs = [];
        string? last = null;
        while (child.StandardOutput.ReadLine() is { } line)
        {
            last = line;
            if (RunLine().Match(line) is { Success: true } run)
                runs.Add((int.Parse(run.Groups[1].Value), run.Groups[2].Value == "won", int.Parse(run.Groups[3].Value) / 100.0));
        }
        child.WaitForExit();
        if (child.ExitCode != 0)
        {
            lock (problems)
                problems.Add($"The playthrough of seed {seed} failed: {last}");
        }
        return runs;
    }

    [GeneratedRegex(@"^stage (\d+): (won|lost) .*card said (\d+)\s*%")]
    private static partial Regex RunLine();
}
