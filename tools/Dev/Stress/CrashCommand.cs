using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Ozmo.Desktop;

namespace Ozmo.Dev;

/// <summary>
/// Kills the game in its window, with no warning, at random moments of play and saving, and often just after a claim,
/// and checks that it always starts again with all that it had flushed: every claim with its payment, nothing twice,
/// nothing gone back. Then it damages a save in the ways that a disk can.
/// </summary>
public sealed partial class CrashCommand : DevCommand
{
    /// <summary>A resource that the game never touches serves as a count of frames.</summary>
    const ResType Tally = ResType.AltarShuffleStone;

    const string StartedAt = "started at ";
    const string Loaded = "loaded ";
    const string Flushed = "flushed ";
    const string Claiming = "claiming ";
    const int ClaimWindowMilliseconds = 600;
    const string ToldOfAFailedSave = "told of a failed save";
    const int LongestLaunchMilliseconds = 3000;

    /// <summary>The driver is in its first battle a second or two after the lobby shows.</summary>
    const int LongestLifeMilliseconds = 6000;
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    readonly Option<int> _kills = new("--kills") { Description = "How many times to kill it.", DefaultValueFactory = _ => 20 };
    readonly Option<int> _seed = new("--seed") { Description = "Picks the moments.", DefaultValueFactory = _ => 1 };
    readonly Option<DirectoryInfo> _victim = new("--victim") { Hidden = true };

    public CrashCommand()
        : base("crash", "Kill the game at random moments of play and saving, start it again, and damage its save.")
    {
        Add(_kills);
        Add(_seed);
        Add(_victim);
    }

    static long Count => UserDataManager.Instance.ResBase.GetValueOrDefault(Tally);

    public static Outcome Play(int kills, int seed = 1)
    {
        var (folder, random, problems) = (Directory.CreateTempSubdirectory("ozmo-crash-"), new Random(seed), new List<string>());
        using var display = VirtualDisplay.Open();
        long flushed = 0;
        var (inLaunch, inLobby, inBattle, afterClaims, claims, ledgers) = (0, 0, 0, 0, 0, 0);
        var audit = new Audit();
        for (var launch = 0; launch <= kills && problems.Count == 0; launch++)
        {
            using var victim = new Victim(folder, seed * 1000 + launch, display?.Name);
            var isKilledInLaunch = launch < kills && random.Next(4) == 0;
            if (isKilledInLaunch)
                Thread.Sleep(random.Next(LongestLaunchMilliseconds));
            else if (!victim.HasStarted.Wait(Patience))
                problems.Add($"Launch {launch + 1} did not reach the lobby in {Patience.TotalSeconds} s.");
            else if (launch < kills && random.Next(2) == 0)
                afterClaims += KillSoonAfterAClaim(victim, random) ? 1 : 0;
            else if (launch < kills)
                Thread.Sleep(random.Next(LongestLifeMilliseconds));
            var (isBattle, hasEnded) = (victim.IsInBattle, victim.HasEnded);
            victim.Kill();

            // The records as they came back must follow from the last that were flushed, and each flush from the one before.
            foreach (var (what, ledger) in victim.Ledgers)
            {
                ledgers++;
                // In the lobby the driver takes nothing but claims and draws, and a draw pays in no balance.
                var isClaimOnly = audit.Last is { InLobby: true } && ledger.InLobby;
                problems.AddRange(audit.Check(ledger, isClaimOnly: isClaimOnly).Select(problem => $"Launch {launch + 1}, {what}: {problem}"));
            }
            claims += victim.ClaimCount;

            if (hasEnded)
                problems.Add($"Launch {launch + 1} ended by itself, before it was killed.");
            if (victim.StartCount < flushed)
                problems.Add($"Launch {launch + 1}: {flushed} frames had been flushed, but the save came back with {victim.StartCount}.");
            problems.AddRange(victim.Errors.Select(error => $"Launch {launch + 1} logged: {error}"));
            flushed = Math.Max(flushed, victim.LastFlushed);
            if (launch < kills)
                _ = !victim.HasStarted.IsSet ? inLaunch++ : isBattle ? inBattle++ : inLobby++;
        }
        if (problems.Count == 0)
            problems.AddRange(DamageTheSave(folder, display?.Name));
        folder.Delete(recursive: true);
        return new(
            $"{kills} kills ({inLaunch} while launching, {inLobby} in the lobby, {inBattle} in battle, {afterClaims} within "
            + $"{ClaimWindowMilliseconds} ms of a claim), {claims} claims, {flushed} frames flushed, {ledgers} records checked",
            problems);
    }

    /// <returns>Whether it claimed something in its life, and is to be killed now.</returns>
    static bool KillSoonAfterAClaim(Victim victim, Random random)
    {
        if (!victim.Claimed.Wait(2 * LongestLifeMilliseconds))
            return false;
        Thread.Sleep(random.Next(ClaimWindowMilliseconds));
        return true;
    }

    protected override Outcome Run(ParseResult arguments)
    {
        if (arguments.GetValue(_victim) is not { } folder)
            return Play(arguments.GetValue(_kills), arguments.GetValue(_seed));

        var exitCode = Launcher.Run(
            folder.FullName, PlatformServices.DefaultProfile, "en",
            _ => Director.KeepAlive.Add(new Driver(arguments.GetValue(_seed))));
        return new("The game has ended", exitCode == 0 ? [] : [$"The game ended with {exitCode}."]);
    }

    /// <summary>The game in a process of its own, which says on each frame what it has flushed.</summary>
    sealed class Victim : IDisposable
    {
        readonly Process _process;
        readonly List<string> _errors = [];
        readonly List<(string, Ledger)> _ledgers = [];

        public Victim(DirectoryInfo folder, int seed, string? display, params string[] more)
        {
            string[] arguments =
            [
                typeof(CrashCommand).Assembly.Location, "crash", "--victim", folder.FullName, "--seed", $"{seed}", .. more,
            ];
            var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
            if (display != null)
                start.Environment["DISPLAY"] = display;
            // No sound card is needed, and none is there to complain on a server.
            start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
            _process = new Process { StartInfo = start };
            _process.OutputDataReceived += (_, line) => Hear(line.Data);
            _process.ErrorDataReceived += (_, line) =>
            {
                // The driver's note of the setting that the window gives it is not the game's error.
                if (line.Data is { Length: > 0 } error && !error.StartsWith(Window.DriverNote, StringComparison.Ordinal))
                {
                    lock (_errors)
                        _errors.Add(error);
                }
            };
            _process.Start();
            _process.BeginOutputReadLine();
            _process.BeginErrorReadLine();
        }

        public ManualResetEventSlim HasStarted { get; } = new();

        public long StartCount { get; private set; } = long.MaxValue;

        /// <summary>The last frame that it said was flushed.</summary>
        public long LastFlushed { get; private set; }

        public bool IsInBattle { get; private set; }

        /// <summary>Set at each claim that the driver makes.</summary>
        public ManualResetEventSlim Claimed { get; } = new();

        public int ClaimCount { get; private set; }

        /// <summary>The records as the store gave them back at the start, then as each frame flushed them.</summary>
        public IReadOnlyList<(string What, Ledger Ledger)> Ledgers
        {
            get
            {
                lock (_ledgers)
                    return [.. _ledgers];
            }
        }

        /// <summary>How often the player was told that the game could not be saved.</summary>
        public int FailedSavesTold { get; private set; }

        public bool HasEnded => _process.HasExited;

        public int ExitCode => _process.ExitCode;

        public IReadOnlyList<string> Errors
        {
            get
            {
                lock (_errors)
                    return [.. _errors];
            }
        }

        /// <summary>Sends it SIGKILL, and waits until all that it wrote has been read.</summary>
        public void Kill()
        {
            if (!_process.HasExited)
                _process.Kill();
            _process.WaitForExit();
        }

        /// <summary>Lets it run to its end.</summary>
        /// <returns>Whether it ended in time.</returns>
        public bool Wait(TimeSpan patience)
        {
            if (!_process.WaitForExit(patience))
                return false;
            _process.WaitForExit();
            return true;
        }

        public void Dispose()
        {
            Kill();
            _process.Dispose();
            HasStarted.Dispose();
            Claimed.Dispose();
        }

        void Hear(string? line)
        {
            if (line == null)
                return;
            if (line.StartsWith(StartedAt, StringComparison.Ordinal))
            {
                StartCount = LastFlushed = long.Parse(line[StartedAt.Length..], CultureInfo.InvariantCulture);
                HasStarted.Set();
            }
            else if (line.StartsWith(Loaded, StringComparison.Ordinal) || line.StartsWith(Flushed, StringComparison.Ordinal))
            {
                // A line that the kill cut short is no ledger.
                var what = line.StartsWith(Loaded, StringComparison.Ordinal) ? "as loaded" : "as flushed";
                Ledger ledger;
                try
                {
                    ledger = Ledger.Read(line[(what == "as loaded" ? Loaded : Flushed).Length..]);
                }
                catch (System.Text.Json.JsonException)
                {
                    return;
                }
                lock (_ledgers)
                    _ledgers.Add((what, ledger));
            }
            else if (line.StartsWith(Claiming, StringComparison.Ordinal))
            {
                ClaimCount++;
                Claimed.Set();
            }
            else if (line == ToldOfAFailedSave)
            {
                FailedSavesTold++;
            }
            else if (line == nameof(GameScene) || line == nameof(MainScene))
            {
                IsInBattle = line == nameof(GameScene);
            }
            else if (long.TryParse(line, CultureInfo.InvariantCulture, out var count))
            {
                // A line that the kill cut short reads as a smaller number.
                LastFlushed = Math.Max(LastFlushed, count);
            }
        }
    }
}
