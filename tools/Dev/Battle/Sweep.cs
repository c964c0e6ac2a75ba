using System.Diagnostics;
using System.Text.Json;

namespace Ozmo.Dev;

/// <summary>One run of a sweep: the stage, the seed, the element that leads the build (0 for none), the hero's might.</summary>
public sealed record SweepCase(int Stage, int Seed, int Lead = 0, float Might = 1);

/// <summary>How a run of a sweep went.</summary>
/// <param name="Damage">The damage that each skill dealt, by skill index; weapon skills and the sword included.</param>
/// <param name="Skills">The element skills held at the end, by index, with their levels.</param>
/// <param name="Failure">Why the run did not come to its result, if it did not.</param>
public sealed record SweepRecord(
    SweepCase Case, bool IsWin, int Wave, Dictionary<int, float> Damage, Dictionary<int, int> Skills,
    string? Failure = null)
{
    /// <summary>The normal element skills held, whose element is one of the four.</summary>
    public IEnumerable<int> NormalSkills => Skills.Keys.Where(Sweep.IsNormalElementSkill);
}

/// <summary>
/// Plays many runs without a window, each in a game of its own, and shares them out among child processes, since a
/// process holds one game at a time.
/// </summary>
public static class Sweep
{
    const string RecordMark = "record ";

    /// <summary>The elements that skills and stages come in, by number.</summary>
    public static readonly string[] ElementNames = ["", "fire", "water", "wind", "neutral"];

    public static bool IsNormalElementSkill(int index) =>
        DataTableManager.Instance.SkillTableDic[index] is { Type: SkillType.Normal, Element: >= 1 and <= 4 };

    public static SweepRecord Play(SweepCase run)
    {
        OrdinaryPlayer.Lead = run.Lead;
        try
        {
            using var battle = new BattleRig(run.Stage, seed: run.Seed, might: run.Might);
            string? failure = null;
            try
            {
                battle.RunToResult();
            }
            catch (Exception exception) when (exception is TimeoutException or InvalidOperationException)
            {
                failure = $"{run}: {exception.Message}";
            }
            var game = battle.Run;
            return new(
                run, game.IsWin == true && failure == null, game.Wave,
                game.Statistics_Damage.FirstOrDefault()?.ToDictionary(row => row.Key, row => row.Value.Value) ?? [],
                SkillManager.Instance.SkillList.ToDictionary(skill => skill.Key, skill => skill.Value.Level), failure);
        }
        finally
        {
            OrdinaryPlayer.Lead = 0;
        }
    }

    /// <summary>Plays every case, in up to <paramref name="jobs"/> processes of this command at once.</summary>
    /// <param name="arguments">This command's own arguments, which a child is given with its share appended.</param>
    public static List<SweepRecord> PlayAll(IReadOnlyList<SweepCase> cases, int jobs, IEnumerable<string> arguments)
    {
        if (jobs <= 1)
            return [.. cases.Select(Play)];
        var children = Enumerable.Range(0, jobs)
            .Select(share => Process.Start(StartOfThisTool([.. arguments, "--share", $"{share}/{jobs}"]))!)
            .ToList();
        var records = children.AsParallel().SelectMany(ReadRecords).ToList();
        foreach (var child in children)
        {
            child.WaitForExit();
            if (child.ExitCode != 0)
                throw new InvalidOperationException($"A share of the sweep ended with exit code {child.ExitCode}.");
        }
        return records;
    }

    /// <summary>Plays this child's share of the cases and prints a line for each run, for the parent to read.</summary>
    public static void PlayShare(IReadOnlyList<SweepCase> cases, int share, int shares)
    {
        foreach (var (index, run) in cases.Index())
        {
            if (index % shares == share)
                Console.WriteLine(RecordMark + JsonSerializer.Serialize(Play(run)));
        }
    }

    /// <summary>Another process of these tools, with those arguments, whose output is read.</summary>
    public static ProcessStartInfo StartOfThisTool(IEnumerable<string> arguments)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true };
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
            start.ArgumentList.Add(typeof(Sweep).Assembly.Location);
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        return start;
    }

    static IEnumerable<SweepRecord> ReadRecords(Process child)
    {
        while (child.StandardOutput.ReadLine() is { } line)
        {
            if (line.StartsWith(RecordMark, StringComparison.Ordinal))
                yield return JsonSerializer.Deserialize<SweepRecord>(line[RecordMark.Length..])!;
        }
    }
}
