/*
 * Tests that saves survive a sudden death of the process. The command has two roles: Play starts
 * the same program again with the hidden victim option, kills it after a random delay, then
 * launches the game on the same folder and compares counts. The victim plays without end while a
 * FrameCounter prints the saved tally, raises it and regularly forces a save. Standard output is
 * the only link between the two, so the victim must print nothing but counts.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;

namespace Ozmo.Dev;

/// <summary>Kills a process that is playing and saving, again and again, and checks that nothing flushed is ever lost.</summary>
public sealed class CrashCommand : DevCommand
{
    /// <summary>A resource that the game never touches serves as a count of frames.</summary>
    const ResType Tally = ResType.AltarShuffleStone;

    /// <summary>
    /// An exclusive bound: Random.Next gives delays from 0 to 1199.
    /// </summary>
    const int LongestLifeMilliseconds = 1200;

    readonly Option<int> _kills = new("--kills") { Description = "How many times to kill it.", DefaultValueFactory = _ => 20 };
    readonly Option<DirectoryInfo> _victim = new("--victim") { Hidden = true };

    public CrashCommand() : base("crash", "Kill the game at random moments of play and saving, and start it again.")
    {
        Add(_kills);
        Add(_victim);
    }

    public static Outcome Play(int kills)
    {
        // Seeding with the number of kills makes the delays the same on each run with that number.
        // All kills share one folder, so every victim carries on from the save that the last one
        // left.
        var (folder, random, problems) = (Directory.CreateTempSubdirectory("ozmo-crash-"), new Random(kills), new List<string>());
        for (var kill = 1; kill <= kills && problems.Count == 0; kill++)
        {
            var flushed = PlayAndKill(folder, random.Next(LongestLifeMilliseconds));
            // Disposed at the end of each round, before the next victim opens the same folder.
            using var game = GameRig.Launch(folder: folder);
            game.EnterLobby();
            // A higher count is fine, as the victim may have saved after its last complete line.
            // After a printed 340, 341 passes and 339 is a loss.
            if (Count < flushed)
                problems.Add($"Kill {kill}: frame {flushed} was flushed, but the save came back at frame {Count}.");
        }
        folder.Delete(recursive: true);
        return new($"{kills} kills", problems);
    }

    /// <summary>
    /// Reads 0 from a save that has no tally yet.
    /// </summary>
    static long Count => UserDataManager.Instance.ResBase.GetValueOrDefault(Tally);

    protected override Outcome Run(ParseResult arguments)
    {
        if (arguments.GetValue(_victim) is not { } folder)
            return Play(arguments.GetValue(_kills));

        var game = GameRig.Launch(folder: folder);
        game.EnterLobby();
        // Added only once the lobby is reached, so the first printed line also tells the parent
        // that play has begun.
        Director.KeepAlive.Add(new FrameCounter());
        // Has no end condition: the victim is meant to play until it is killed.
        for (var player = new Player(game); ;)
            player.PlayNextStage();
    }

    /// <returns>The last frame that the victim said was flushed.</returns>
    static long PlayAndKill(DirectoryInfo folder, int milliseconds)
    {
        string[] arguments = [typeof(CrashCommand).Assembly.Location, "crash", "--victim", folder.FullName];
        using var victim = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        // Blocks until the first count arrives, so the delay measures play and not start-up. A
        // null means that the output ended without one.
        var first = victim.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The game did not reach its lobby.");
        // Reads in the background so that a full pipe can't stall the victim. If the rest is 8, 9
        // and a cut-off 1, the 1 is dropped and 9 counts; if no complete line follows, the first
        // line does.
        var rest = victim.StandardOutput.ReadToEndAsync();
        if (victim.WaitForExit(milliseconds))
            throw new InvalidOperationException("The game ended before it was killed.");
        victim.Kill();
        // Kill only asks for the end. The process must be gone before the parent opens its folder.
        victim.WaitForExit();
        // The last line may have been cut short.
        return long.Parse(rest.Result.Split('\n').SkipLast(1).LastOrDefault(first), CultureInfo.InvariantCulture);
    }

    sealed class FrameCounter : Node
    {
        const int FramesPerUpload = 20;

        protected override void OnUpdate()
        {
            // Printed before the raise, so the number is what earlier frames had reached.
            Console.WriteLine(Count);
            RewardManager.Instance.GetRes(Tally, 1);
            // Forces a save whenever the tally reaches a multiple of 20, so kills can land before,
            // during and after one.
            if (Count % FramesPerUpload == 0)
                UserDataManager.Instance.RequestSave(isForce: true);
        }
    }
}
