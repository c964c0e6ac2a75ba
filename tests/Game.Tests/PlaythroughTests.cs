/*
 * Tests two judges of play with made-up data. Account builds a history of runs for
 * PlaythroughCommand, which decides whether the first forty stages went as they should for a new
 * player. The Harms rows instead damage the user data of a GameRig, and SoundRecords.Faults has to
 * name the damage. In both tables a null in the last column means that nothing may be reported,
 * and otherwise some message must contain the text.
 */
using Ozmo.Dev;

namespace Ozmo.Game.Tests;

public sealed class PlaythroughTests
{
    static readonly DateTime Start = new(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// Loses stages 12, 16, 20 and so on to 40 once each: eight defeats, so 48 runs for forty
    /// stages.
    /// </summary>
    static int NowAndThen(int stage) => stage > 10 && stage % 4 == 0 ? 1 : 0;

    /// <summary>So many of the stages after 10 lost once each, the others won at once.</summary>
    static Func<int, int> LostOnce(int stages) => stage => stage > 10 && stage <= 10 + stages ? 1 : 0;

    /// <summary>Forty stages, each lost so many times before it is won, each run so many hours long.</summary>
    static List<Player.Run> Account(Func<int, int> losses, double hoursApart = 1)
    {
        List<Player.Run> runs = [];
        for (var stage = 1; stage <= 40; stage++)
        {
            // Counts down to zero, and the run at zero is the win, so a stage's defeats come
            // before it. One loss gives two runs.
            for (var lost = losses(stage); lost >= 0; lost--)
            {
                // The number of runs so far serves as the clock: each run starts when the last one
                // ended, and the nth ends n times hoursApart after Start.
                var (started, ended) = (Start.AddHours(hoursApart * runs.Count), Start.AddHours(hoursApart * (runs.Count + 1)));
                runs.Add(new(stage, lost == 0, 0.8f, 90, 10, started, ended));
            }
        }
        return runs;
    }

    /// <summary>
    /// Most rows sit on either side of a limit. Of the runs after stage 10, 30 of 34 won (88.2 %)
    /// and 30 of 54 (55.6 %) are accepted, 90.9 % and 54.5 % are not. With 72 defeats at stage 6
    /// there are 40 + 8 + 72 = 120 runs, the most allowed. At 3.5 hours each, 48 runs take 168
    /// hours, exactly seven days.
    /// </summary>
    public static TheoryData<string, List<Player.Run>, string?> Cases => new()
    {
        { "a run lost now and then after stage 10", Account(NowAndThen), null },
        { "every run won", Account(_ => 0), "of the runs of stages 11 to 40 were won, outside" },
        { "30 of 33 runs after stage 10 won", Account(LostOnce(3)), "90.9 % of the runs of stages 11 to 40" },
        { "30 of 34 runs after stage 10 won", Account(LostOnce(4)), null },
        { "30 of 54 runs after stage 10 won", Account(LostOnce(24)), null },
        { "30 of 55 runs after stage 10 won", Account(LostOnce(25)), "54.5 % of the runs of stages 11 to 40" },
        { "three defeats at every stage after 10", Account(stage => stage > 10 ? 3 : 0), "cleared after 130 runs, over 120" },
        { "120 runs, held up at stage 6", Account(stage => stage == 6 ? 72 : NowAndThen(stage)), null },
        { "121 runs, held up at stage 6", Account(stage => stage == 6 ? 73 : NowAndThen(stage)), "after 121 runs, over 120" },
        { "a first stage lost", Account(stage => stage == 3 ? 1 : NowAndThen(stage)), "Stage 3 was not won at the first try." },
        { "the fifth stage lost", Account(stage => stage == 5 ? 1 : NowAndThen(stage)), "Stage 5 was not won at the first try." },
        { "stage 40 cleared a week to the hour after the account was made", Account(NowAndThen, hoursApart: 3.5), null },
        { "long breaks", Account(NowAndThen, hoursApart: 3.6), "after 7.2 days, over 7" },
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

    [Fact]
    public void StageFortyIsReachedWithTheRunThatWinsIt()
    {
        var runs = Account(NowAndThen, hoursApart: 2);

        Assert.Equal((48, TimeSpan.FromHours(96)), PlaythroughCommand.AllUnlockedAfter(runs, Start));
        // Stage 40 is lost once before it is won, so without the last run the history still holds
        // a run of stage 40, but no win.
        Assert.Null(PlaythroughCommand.AllUnlockedAfter(runs[..^1], Start));
    }

    /// <summary>
    /// The first row is the control: an untouched account has no faults. MinValue is what a counter
    /// becomes when it is raised past its greatest value.
    /// </summary>
    public static TheoryData<string, Action<UserDataManager>, string?> Harms => new()
    {
        { "nothing", _ => { }, null },
        { "gold spent past zero", user => user.ResBase[ResType.Gold] = -5, "The balance of Gold is -5." },
        { "a ticket count that wrapped", user => user.ResItem[ResType.SelectTicket_Equipment_3] = int.MinValue, "SelectTicket_Equipment_3" },
        { "a lifetime counter that wrapped", user => user.AchievementData.TotalPatrolTime = int.MinValue, "TotalPatrolTime" },
        { "the best power wrapped", user => user.AchievementData.BestPower = long.MinValue, "BestPower" },
        { "an equipment part's upgrade", user => user.CharData.PartLv[2] = -1, "equipment part 2 is -1" },
        { "an artifact's copies", user => user.ArtifactInventory.Add(new(1) { Cnt = -2 }), "copies of artifact 1 is -2" },
        { "one item twice", user => user.EquipmentInventory.AddRange([new("u1", 1), new("u1", 2)]), "Two items share a uid." },
    };

    [Theory]
    [MemberData(nameof(Harms))]
    public void ANumberThatWentBelowZeroOrWrappedIsFound(string harm, Action<UserDataManager> doHarm, string? fault)
    {
        // The rows hold only delegates, so no user data is touched until this rig is up.
        using var rig = new GameRig();
        doHarm(UserDataManager.Instance);

        var faults = SoundRecords.Faults().ToList();

        if (fault == null)
            Assert.True(faults.Count == 0, $"{harm}: {string.Join(' ', faults)}");
        else
            Assert.Contains(faults, each => each.Contains(fault, StringComparison.Ordinal));
    }
}
