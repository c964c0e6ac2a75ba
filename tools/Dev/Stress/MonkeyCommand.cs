/*
 * Plays the game at random and gathers what goes wrong into one outcome. Run hands the parsed
 * options to Play, which launches a rig for each starting save, lets a monkey act on it, and adds
 * that monkey's popups and acts to totals shared by the whole run. A timeout or an invalid
 * operation ends only that save's acts, and the next save still gets its turn; other exceptions
 * leave Play. The rig is disposed before the finally block deletes the copied folder under it.
 */
using System.CommandLine;

namespace Ozmo.Dev;

/// <summary>
/// Lets a <see cref="Monkey"/> loose: half the time on a new account and half on a late one, or all the time on a copy
/// of a given save.
/// </summary>
public sealed class MonkeyCommand : DevCommand
{
    readonly Option<int> _taps = new("--taps") { Description = "How many random acts.", Required = true };
    readonly Option<int> _seed = new("--seed")
    {
        Description = "The same seed gives the same acts.",
        DefaultValueFactory = _ => 1,
    };
    readonly Option<DirectoryInfo> _data = new("--data")
    {
        Description = "Start from a copy of this data folder, such as one that ./dev playthrough --data kept.",
    };

    public MonkeyCommand()
        : base("monkey", "Tap, drag, type, paste, turn the clock and run it years ahead and back, kill the game and break the backend and the device at random; fail on an error, a dead end, a bad record, a claim without its payment, a day paid twice, a day that does not turn or a patrol that stands still.")
    {
        Add(_taps);
        Add(_seed);
        Add(_data);
    }

    /// <param name="data">A data folder to start from; it is copied, never changed.</param>
    public static Outcome Play(int taps, int seed, DirectoryInfo? data = null)
    {
        List<string> problems = [];
        HashSet<string> seen = [];
        Dictionary<string, int> tally = [];
        // A null folder passes this check and leads to the two accounts; only a folder that was
        // named but does not exist stops here.
        if (data is { Exists: false })
            return new("Nothing played", [$"{data.FullName} is no folder."]);
        foreach (var start in data == null ? [Start.Fresh, Start.Veteran] : (Start[])[Start.Given])
        {
            var copy = data == null ? null : DataFolder.CopyOf(data);
            try
            {
                // Given is chosen only when data is not null. The clock is taken from the given
                // folder rather than the copy, and the folder must hold at least one file, since
                // Max throws on an empty sequence.
                using var game = start == Start.Given
                    ? GameRig.Launch(seed, start: LastWritten(data!).AddHours(1), folder: copy)
                    : GameRig.Launch(seed);
                var monkey = new Monkey(game, seed);
                try
                {
                    if (start == Start.Veteran)
                        Age(game);
                    // Both accounts count from taps / 2, so 5 taps make 3 acts on each, from 2 to
                    // 4.
                    for (var tap = start == Start.Given ? 0 : taps / 2; tap < taps; tap++)
                        monkey.Act();
                }
                catch (Exception failure) when (failure is TimeoutException or InvalidOperationException)
                {
                    problems.Add($"{start} save, seed {seed}: {failure.Message}\nafter: {string.Join(", ", monkey.LastActs)}");
                }
                seen.UnionWith(monkey.Seen);
                foreach (var (kind, count) in monkey.Tally)
                    tally[kind] = tally.GetValueOrDefault(kind) + count;
            }
            finally
            {
                copy?.Delete(recursive: true);
            }
        }
        var acts = string.Join(", ", tally.OrderByDescending(pair => pair.Value).Select(pair => $"{pair.Value} {pair.Key}"));
        return new($"{taps} taps through {seen.Count} kinds of popup ({acts})", problems);
    }

    protected override Outcome Run(ParseResult arguments) =>
        Play(arguments.GetValue(_taps), arguments.GetValue(_seed), arguments.GetValue(_data));

    /// <summary>
    /// Called inside Play's inner try, so a timeout here is reported as a problem of the Veteran
    /// save.
    /// </summary>
    static void Age(GameRig game)
    {
        game.EnterLobby();
        Monkey.MakeVeteran();
        game.Relaunch();
    }

    /// <summary>The game goes on from a little after the save was last written, so that a seed replays.</summary>
    static DateTime LastWritten(DirectoryInfo data) =>
        data.EnumerateFiles("*", SearchOption.AllDirectories).Max(file => file.LastWriteTimeUtc);

    /// <summary>
    /// The names are printed in the problem texts.
    /// </summary>
    enum Start { Fresh, Veteran, Given }
}
