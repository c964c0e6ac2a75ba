/*
 * Runs a Monkey through two games launched with the same seed, first on a new account and then on
 * one that Age has enriched. A failure ends only its own half: its message joins the problems, and
 * the other half still runs.
 */
using System.CommandLine;

namespace Ozmo.Dev;

/// <summary>Lets a <see cref="Monkey"/> loose, half the time on a new account and half on a late one.</summary>
public sealed class MonkeyCommand : DevCommand
{
    readonly Option<int> _taps = new("--taps") { Description = "How many random acts.", Required = true };
    readonly Option<int> _seed = new("--seed")
    {
        Description = "The same seed gives the same acts.",
        DefaultValueFactory = _ => 1,
    };

    public MonkeyCommand()
        : base("monkey", "Tap, drag, type and cut the line at random; fail on an error, a dead end or a bad record.")
    {
        Add(_taps);
        Add(_seed);
    }

    /// <summary>
    /// Each half gets taps / 2 in whole numbers, so 7 taps make 3 acts on each account, and 1 makes
    /// none.
    /// </summary>
    public static Outcome Play(int taps, int seed)
    {
        List<string> problems = [];
        HashSet<string> seen = [];
        foreach (var isVeteran in (bool[])[false, true])
        {
            using var game = GameRig.Launch(seed);
            var monkey = new Monkey(game, seed);
            try
            {
                // Inside the try, so that a dead end on the way to the lobby is reported like one
                // met by the monkey.
                if (isVeteran)
                    Age(game);
                for (var tap = 0; tap < taps / 2; tap++)
                    monkey.Act();
            }
            catch (Exception failure) when (failure is TimeoutException or InvalidOperationException)
            {
                problems.Add($"{failure.Message}\nafter: {string.Join(", ", monkey.LastActs)}");
            }
            // Outside the try, so that popups met before a failure still count.
            seen.UnionWith(monkey.Seen);
        }
        return new($"{taps} taps through {seen.Count} kinds of popup", problems);
    }

    protected override Outcome Run(ParseResult arguments) => Play(arguments.GetValue(_taps), arguments.GetValue(_seed));

    static void Age(GameRig game)
    {
        game.EnterLobby();
        Monkey.MakeVeteran();
        // Comes last, so that the monkey meets a game started after the records changed.
        game.Relaunch();
    }
}
