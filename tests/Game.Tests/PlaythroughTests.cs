using Ozmo.Dev;

namespace Ozmo.Game.Tests;

public sealed class PlaythroughTests
{
    static readonly DateTime Start = new(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    static int NowAndThen(int stage) => stage > 10 && stage % 4 == 0 ? 1 : 0;

    /// <summary>Forty stages, each lost so many times before it is won, the runs so many hours apart.</summary>
    static List<Player.Run> Account(Func<int, int> losses, double hoursApart = 1)
    {
        List<Player.Run> runs = [];
        for (var stage = 1; stage <= 40; stage++)
        {
            for (var lost = losses(stage); lost >= 0; lost--)
                runs.Add(new(stage, lost == 0, 0.8f, 90, 10, Start.AddHours(hoursApart * runs.Count)));
        }
        return runs;
    }

    public static TheoryData<string, List<Player.Run>, string?> Cases => new()
    {
        { "a run lost now and then after stage 10", Account(NowAndThen), null },
        { "every run won", Account(_ => 0), "of the runs of stages 11 to 40 were won, outside" },
        { "three defeats at every stage after 10", Account(stage => stage > 10 ? 3 : 0), "cleared after 130 runs, over 120" },
        { "a first stage lost", Account(stage => stage == 3 ? 1 : NowAndThen(stage)), "Stage 3 was not won at the first try." },
        { "long breaks", Account(NowAndThen, hoursApart: 4), "days, over 7" },
        { "not yet at stage 40", Account(_ => 0)[..20], null },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheFirstFortyStagesAreJudgedAsANewPlayerMustFindThem(string account, List<Player.Run> runs, string? problem)
    {
        var problems = PlaythroughCommand.EarlyGameProblems(runs, Start).ToList();

        if (problem == null)
            Assert.True(problems.Count == 0, $"{account}: {string.Join(' ', problems)}");
        else
            Assert.Contains(problems, each => each.Contains(problem, StringComparison.Ordinal));
    }
}
