namespace Ozmo.Dev;

/// <summary>
/// Plays heroes of several strengths at several stages, and compares the win rate that the stage card gave each with how
/// often they won: at each stage, and for the runs of which the card said much the same.
/// </summary>
public sealed class StageCardCommand : SweepCommand
{
    /// <summary>At one stage, the card's average may stray this far from the share of runs won.</summary>
    const double MostStageGap = 0.15;

    /// <summary>Among the runs of which the card said much the same, the card may stray this far.</summary>
    const double MostBandGap = 0.2;

    const double BandWidth = 0.2;

    /// <summary>The fewest runs in a band for it to be judged.</summary>
    const int LeastRunsInBand = 12;

    public StageCardCommand() : base(
        "stage-card", "Compare the stage card's win rate with how often heroes of several strengths win.",
        stages: [8, 15, 20, 28, 35, 40, 60], seeds: 3, mights: [0.3f, 0.35f, 0.4f, 0.45f, 0.6f])
    {
    }

    protected override IReadOnlyList<SweepCase> Cases(int[] stages, IEnumerable<int> seeds, float[] mights) =>
    [
        .. from stage in stages
           from might in mights
           from seed in seeds
           select new SweepCase(stage, seed, Might: might),
    ];

    protected override Outcome Judge(List<SweepRecord> records)
    {
        List<string> problems = [];
        foreach (var stage in records.GroupBy(record => record.Case.Stage))
        {
            var (said, won) = Compare(stage);
            var byMight = stage.GroupBy(record => record.Case.Might)
                .Select(group => $"{group.Key:0.00}: said {Compare(group).Said:p0}, won {Compare(group).Won:p0}");
            Console.WriteLine($"stage {stage.Key}: said {said:p0}, won {won:p0}; by might {string.Join("; ", byMight)}");
            if (Math.Abs(said - won) > MostStageGap)
                problems.Add($"At stage {stage.Key} the card says {said:p0} on average, and {won:p0} of the runs are won.");
        }
        foreach (var band in records.GroupBy(record => Math.Min((int)(record.Estimate / BandWidth), (int)(1 / BandWidth) - 1)))
        {
            var (said, won) = Compare(band);
            var count = band.Count();
            Console.WriteLine(
                $"card said {band.Key * BandWidth:p0} to {(band.Key + 1) * BandWidth:p0}: {count} runs, said {said:p0}, won {won:p0}");
            if (count >= LeastRunsInBand && Math.Abs(said - won) > MostBandGap)
                problems.Add($"Of {count} runs of which the card said {said:p0} on average, {won:p0} are won.");
        }
        var (allSaid, allWon) = Compare(records);
        return new($"the card said {allSaid:p0} on average and {allWon:p0} of {records.Count} runs were won", problems);
    }

    static (double Said, double Won) Compare(IEnumerable<SweepRecord> records)
    {
        var list = records.ToList();
        return (list.Average(record => record.Estimate), Rate(list.Count(record => record.IsWin), list.Count));
    }
}
