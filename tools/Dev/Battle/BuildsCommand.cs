using System.CommandLine;

namespace Ozmo.Dev;

/// <summary>
/// Plays the same stages and seeds with builds led by each element, and says how each element and each normal skill
/// fares. A skill's share is of the damage that the normal skills of its run dealt, times their number, so that a fair
/// share is 1 whatever the size of the build. Its win rates are shown but not judged: a run that goes well takes more
/// cards, so that the builds holding any one skill win more often than those without it.
/// </summary>
public sealed class BuildsCommand : DevCommand
{
    /// <summary>An element's builds may win this much less often than the other elements' builds do on average.</summary>
    const double MostElementLag = 0.1;

    /// <summary>A skill that its element's builds take less often than this is never seen.</summary>
    const double LeastPickRate = 0.15;

    /// <summary>Below this fair share, a skill is useless where it is held.</summary>
    const double LeastShare = 0.5;

    /// <summary>A skill that deals the most of its build's damage in this many of its runs is always the best.</summary>
    const double MostTopRate = 0.6;

    /// <summary>The fewest runs, with another normal skill beside it, on which a skill is judged.</summary>
    const int LeastRunsJudged = 15;

    readonly Option<int[]> _stages = new("--stages")
    {
        Description = "The stages to play, two of each land unless given.",
        AllowMultipleArgumentsPerToken = true,
        DefaultValueFactory = _ => [8, 14, 19, 23, 28, 33, 37, 43],
    };
    readonly Option<int> _seeds = new("--seeds")
    {
        Description = "Play seeds 1 to this for each case.",
        DefaultValueFactory = _ => 6,
    };
    readonly Option<float[]> _mights = new("--mights")
    {
        // Heroes grown for a stage win nearly always; weaker ones tell the builds apart.
        Description = "The heroes' strengths, against that of a player who has just come this far.",
        AllowMultipleArgumentsPerToken = true,
        DefaultValueFactory = _ => [0.25f, 0.3f, 0.35f],
    };
    readonly Option<int> _jobs = new("--jobs")
    {
        Description = "Processes that play at once, at most 4; the machine is shared.",
        DefaultValueFactory = _ => 4,
    };
    readonly Option<string> _share = new("--share")
    {
        Description = "Play only this share, as K/N, and print each run.",
        Hidden = true,
    };

    public BuildsCommand() : base("builds", "Compare builds led by each element, and the normal skills, over many seeded runs.")
    {
        Add(_stages);
        Add(_seeds);
        Add(_mights);
        Add(_jobs);
        Add(_share);
    }

    protected override Outcome Run(ParseResult arguments)
    {
        List<SweepCase> cases =
        [
            .. from lead in Enumerable.Range(1, 4)
               from stage in arguments.GetValue(_stages)!
               from might in arguments.GetValue(_mights)!
               from seed in Enumerable.Range(1, arguments.GetValue(_seeds))
               select new SweepCase(stage, seed, lead, might),
        ];
        if (arguments.GetValue(_share) is { } share)
        {
            var parts = share.Split('/').Select(int.Parse).ToArray();
            Sweep.PlayShare(cases, parts[0], parts[1]);
            return new($"{cases.Count} runs shared out", []);
        }
        var records = Sweep.PlayAll(cases, Math.Clamp(arguments.GetValue(_jobs), 1, 4), Environment.GetCommandLineArgs()[1..]);
        var judged = Judge(records);
        return judged with { Problems = [.. records.Select(record => record.Failure).OfType<string>(), .. judged.Problems] };
    }

    static Outcome Judge(List<SweepRecord> records)
    {
        List<string> problems = [];
        var byLead = records.ToLookup(record => record.Case.Lead);
        var winRates = Enumerable.Range(1, 4).ToDictionary(lead => lead, lead => WinRate(byLead[lead]));
        foreach (var (lead, rate) in winRates)
        {
            var led = byLead[lead].ToList();
            var purity = led.Average(record => Rate(record.NormalSkills.Count(IsOf(lead)), record.NormalSkills.Count()));
            Console.WriteLine(
                $"{Sweep.ElementNames[lead]} builds: won {Share(led.Count(record => record.IsWin), led.Count)}, "
                + $"{purity:p0} of their normal skills of {Sweep.ElementNames[lead]}; by stage "
                + string.Join(' ', led.GroupBy(record => record.Case.Stage).Select(group => $"{group.Key}:{WinRate(group):p0}")));
            var others = winRates.Where(other => other.Key != lead).Average(other => other.Value);
            if (rate < others - MostElementLag)
                problems.Add($"{Sweep.ElementNames[lead]} builds win {rate:p0}, against {others:p0} for the other elements.");
        }

        var skills = DataTableManager.Instance.SkillTable.Where(row => Sweep.IsNormalElementSkill(row.Index)).ToList();
        Console.WriteLine("skill  picked  won with  won without  share  best in");
        foreach (var skill in skills)
            problems.AddRange(JudgeSkill(skill.Index, byLead[skill.Element].ToList()));

        var byElement = winRates.Select(rate => $"{Sweep.ElementNames[rate.Key]} {rate.Value:p0}");
        var figures = $"builds won {string.Join(", ", byElement)} over {records.Count} runs";
        return new(figures, problems);
    }

    static IEnumerable<string> JudgeSkill(int skill, List<SweepRecord> led)
    {
        var holding = led.FindAll(record => record.Skills.ContainsKey(skill));
        var without = led.Except(holding).ToList();
        var judged = holding.FindAll(record => record.NormalSkills.Count() > 1 && NormalDamage(record) > 0);
        var shares = judged.ConvertAll(record => FairShare(record, skill));
        var tops = judged.Count(record => record.NormalSkills.MaxBy(other => record.Damage.GetValueOrDefault(other)) == skill);
        var (pick, share, top) = (Rate(holding.Count, led.Count), shares.DefaultIfEmpty().Average(), Rate(tops, judged.Count));
        Console.WriteLine(
            $"{skill}  {pick,6:p0}  {WinRate(holding),8:p0}  {WinRate(without),11:p0}  {share,5:0.00}  {top,7:p0}");
        if (pick < LeastPickRate)
            yield return $"Skill {skill} is in only {pick:p0} of the builds of its element.";
        if (judged.Count < LeastRunsJudged)
            yield break;
        if (share < LeastShare)
            yield return $"Skill {skill} is useless: {share:0.00} of a fair share of its build's damage.";
        if (top > MostTopRate)
            yield return $"Skill {skill} is always the best: it deals the most in {top:p0} of the builds that hold it.";
    }

    static Func<int, bool> IsOf(int element) => skill => DataTableManager.Instance.SkillTableDic[skill].Element == element;

    static double WinRate(IEnumerable<SweepRecord> records)
    {
        var list = records.ToList();
        return Rate(list.Count(record => record.IsWin), list.Count);
    }

    static float NormalDamage(SweepRecord record) => record.NormalSkills.Sum(skill => record.Damage.GetValueOrDefault(skill));

    static double FairShare(SweepRecord record, int skill) =>
        record.Damage.GetValueOrDefault(skill) / NormalDamage(record) * record.NormalSkills.Count();

    /// <summary>"12 of 20 (60 %)".</summary>
    static string Share(int part, int whole) => $"{part} of {whole} ({Rate(part, whole):p0})";

    static double Rate(int part, int whole) => whole == 0 ? 0 : (double)part / whole;
}
