using System.CommandLine;

namespace Ozmo.Dev;

/// <summary>Plays a new account up to a stage, and says how the runs went.</summary>
public sealed class PlaythroughCommand : DevCommand
{
    const int MostDefeatsInARow = 60;

    /// <summary>
    /// A stage that holds the player up for longer than this, from his first try to his win, is a wall: three breaks after
    /// a defeat, and the runs between them.
    /// </summary>
    static readonly TimeSpan MostTimeAtAWall = TimeSpan.FromHours(13);

    /// <summary>The first stages teach, and are won at the first try.</summary>
    const int FirstStagesWonAtOnce = 5;

    /// <summary>Every feature has opened once this stage is cleared, within so many runs and days.</summary>
    const int AllUnlocked = 40;
    const int MostRunsToAllUnlocked = 120;
    static readonly TimeSpan MostTimeToAllUnlocked = TimeSpan.FromDays(7);

    /// <summary>After these stages, up to <see cref="AllUnlocked"/>, the player loses now and then, but wins most runs.</summary>
    const int EasyStages = 10;
    const double LeastShareWon = 0.55;
    const double MostShareWon = 0.9;

    readonly Option<int> _toStage = new("--to-stage") { Description = "Stop once this stage is cleared.", Required = true };
    readonly Option<int> _seed = new("--seed")
    {
        Description = "The same seed gives the same game.",
        DefaultValueFactory = _ => 1,
    };
    readonly Option<DirectoryInfo> _data = new("--data") { Description = "Keep the save in this new folder, for ./play --data." };
    readonly Option<DirectoryInfo> _frames = new("--frames")
    {
        Description = "Save pictures of each lobby visit, stage card and result here.",
    };

    public PlaythroughCommand() : base("playthrough", "Play from the title with a fresh account, by taps alone.")
    {
        Add(_toStage);
        Add(_seed);
        Add(_data);
        Add(_frames);
    }

    protected override Outcome Run(ParseResult arguments)
    {
        var (goal, keep) = (Math.Min(arguments.GetValue(_toStage), GameRule.NormalStage_MaxStage), arguments.GetValue(_data));
        if (keep is { Exists: true } && keep.EnumerateFileSystemInfos().Any())
            return new("Nothing played", [$"{keep.FullName} is not empty."]);

        // A kept save starts in the past, so that the real clock is ahead of where it ends.
        using var game = GameRig.Launch(
            arguments.GetValue(_seed), start: keep == null ? null : DateTime.UtcNow.AddDays(-goal / 4.0), folder: keep);
        var (player, start, pictures) = (new Player(game), game.Clock.UtcNow, 0);
        if (arguments.GetValue(_frames) is { } frames)
            player.Saw += what => game.Host.SaveScreenshot(Path.Combine(frames.FullName, $"{++pictures:0000}-{what}.png"));
        var problems = Play(game, player, goal);
        problems.AddRange(EarlyGameProblems(player.Runs, start));
        Console.WriteLine($"lobby tutorials met, in order: {string.Join(' ', player.LobbyTutorials)}");
        Console.WriteLine(
            $"tutorials: {string.Join(' ', UserDataManager.Instance.TutorialData_G.Concat(UserDataManager.Instance.TutorialData))}");
        Console.WriteLine($"challenges: {string.Join(", ", player.ChallengeRuns.CountBy(mode => mode))}");
        var late = player.Runs.FindAll(run => run.Stage > EasyStages);
        var walls = Walls(player);
        problems.AddRange(
            walls.Where(wall => wall.Held > MostTimeAtAWall)
                .Select(wall => $"Stage {wall.Stage} is a wall: it held the player up for {wall.Held.TotalHours:0} hours."));
        var (wall, held) = walls.DefaultIfEmpty().MaxBy(wall => wall.Held);
        var figures =
            $"{Player.Cleared} stages cleared in {player.Runs.Count} runs and {(game.Clock.UtcNow - start).TotalDays:0.0} days, "
            + (AllUnlockedAfter(player.Runs, start) is (var runs, var took)
                ? $"stage {AllUnlocked} after {runs} runs and {took.TotalDays:0.0} days, " : "")
            + $"{late.Count(run => run.IsWin)} of {late.Count} runs won after stage {EasyStages} "
            + $"(the card said {late.Select(run => run.Estimate).DefaultIfEmpty().Average():p0} on average), "
            + $"longest at a stage {held.TotalHours:0} hours (stage {wall})";
        return new(figures, problems);
    }

    /// <summary>Each stage that took more than one try, with the time from its first try to the one that won.</summary>
    static List<(int Stage, TimeSpan Held)> Walls(Player player) =>
    [
        .. from run in player.Runs
           where run.IsWin
           let first = player.Runs.First(other => other.Stage == run.Stage)
           where first != run
           select (run.Stage, run.Started - first.Started),
    ];

    /// <summary>How a new account's first stages went against what they must be, as far as it played.</summary>
    /// <param name="start">The game's clock as the account was made.</param>
    public static IEnumerable<string> EarlyGameProblems(List<Player.Run> runs, DateTime start)
    {
        foreach (var lost in runs.Where(run => run.Stage <= FirstStagesWonAtOnce && !run.IsWin).DistinctBy(run => run.Stage))
            yield return $"Stage {lost.Stage} was not won at the first try.";
        if (AllUnlockedAfter(runs, start) is not (var count, var took))
            yield break;
        if (count > MostRunsToAllUnlocked)
            yield return $"Stage {AllUnlocked} was cleared after {count} runs, over {MostRunsToAllUnlocked}.";
        if (took > MostTimeToAllUnlocked)
            yield return $"Stage {AllUnlocked} was cleared after {took.TotalDays:0.0} days, over {MostTimeToAllUnlocked.TotalDays}.";
        var late = runs.Take(count).Where(run => run.Stage > EasyStages).ToList();
        var won = late.Count(run => run.IsWin) / (double)late.Count;
        if (won is < LeastShareWon or > MostShareWon)
            yield return $"{won:p1} of the runs of stages {EasyStages + 1} to {AllUnlocked} were won, "
                + $"outside {LeastShareWon:p0} to {MostShareWon:p0}.";
    }

    /// <summary>The runs played, and the time that passed, until every feature had opened; none if it never did.</summary>
    /// <param name="start">The game's clock as the account was made.</param>
    public static (int Runs, TimeSpan Took)? AllUnlockedAfter(List<Player.Run> runs, DateTime start)
    {
        var at = runs.FindIndex(run => run.Stage == AllUnlocked && run.IsWin);
        return at < 0 ? null : (at + 1, runs[at].Ended - start);
    }

    static List<string> Play(GameRig game, Player player, int goal)
    {
        try
        {
            game.EnterLobby();
            while (Player.Cleared < goal)
            {
                player.PlayNextStage();
                var (stage, isWin, estimate, seconds, wave, _, _) = player.Runs[^1];
                Console.WriteLine(
                    $"stage {stage}: {(isWin ? "won" : "lost")} in wave {wave} after {seconds:0} s "
                    + $"at level {UserDataManager.Instance.CharData.Lv}, card said {estimate:p0}");
                if (player.Runs.Count(run => run.Stage == stage) > MostDefeatsInARow)
                    return [$"Stage {stage} is a wall that growing does not get past."];
                if (SoundRecords.Faults().ToList() is [_, ..] faults)
                    return [.. faults.Select(fault => $"After stage {stage}: {fault}")];
            }
            player.EndTutorials();
            return player.TutorialProblems;
        }
        catch (Exception failure) when (failure is TimeoutException or InvalidOperationException)
        {
            return [failure.Message];
        }
    }
}
