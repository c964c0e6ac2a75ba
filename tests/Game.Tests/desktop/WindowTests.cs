using System.Collections.Concurrent;
using System.Diagnostics;
using Microsoft.Data.Sqlite;
using Ozmo.Desktop;
using Ozmo.Dev.Bench;
using Ozmo.Dev.Record;

namespace Ozmo.Game.Tests;

/// <summary>The shipped program, started as a player starts it.</summary>
[Trait("Speed", "Slow")]
public sealed class WindowTests : IDisposable
{
    const double DialogShare = 0.04;
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("ozmo-window-");

    public void Dispose() => _data.Delete(recursive: true);

    [Theory]
    [InlineData("--help", 0, "--profile")]
    [InlineData("--language klingon", 1, "klingon")]
    [InlineData("--language ", 1, "Argument ''")]
    public void TheCommandLineExplainsItself(string arguments, int exitCode, string said)
    {
        using var game = StartGame(arguments.Split(' '));
        var output = game.StandardOutput.ReadToEnd() + game.StandardError.ReadToEnd();
        game.WaitForExit();

        Assert.Equal(exitCode, game.ExitCode);
        Assert.Contains(said, output);
    }

    [WindowFact]
    public void WithoutADisplayItSaysSoInOneLine()
    {
        using var game = StartGame([], start => start.Environment.Remove("DISPLAY"));
        var lines = game.StandardError.ReadToEnd().Trim().Split('\n');
        game.WaitForExit();

        Assert.Equal(1, game.ExitCode);
        Assert.Contains("needs a display", Assert.Single(lines));
    }

    [WindowFact]
    public void AClickChangesThePictureWithOpenGl() => ClickThroughTheFirstDialog(_ => { });

    [WindowFact]
    public void ItRunsWithItsMemorySettingsInTheProcessThatWasStarted() =>
        WhileTheFirstDialogShows(
            start =>
            {
                start.Environment.Remove("MALLOC_ARENA_MAX");
                start.Environment.Remove("DOTNET_GCgen0size");
            },
            (game, _) =>
            {
                var environment = File.ReadAllText($"/proc/{game.Id}/environ").Split('\0');
                Assert.Contains("MALLOC_ARENA_MAX=1", environment);
                Assert.Contains("DOTNET_GCgen0size=1000000", environment);
                // Started again, it is still listed under the name of the program that was started.
                Assert.Equal("dotnet", File.ReadAllText($"/proc/{game.Id}/comm").Trim());
            });

    // Mesa, as on the virtual display, names the thread that does its work on each call "gl0", after the program's name.
    [WindowTheory]
    [InlineData(null, true)]
    [InlineData("false", false)]
    public void TheDriverWorksOnAThreadOfItsOwnUnlessThePlayerChoseOtherwise(string? choice, bool hasThread) =>
        WhileTheFirstDialogShows(
            start =>
            {
                start.Environment.Remove(Window.DriverThreadSetting);
                if (choice != null)
                    start.Environment[Window.DriverThreadSetting] = choice;
            },
            (game, _) =>
            {
                var threads = Directory.EnumerateDirectories($"/proc/{game.Id}/task").Select(ThreadName);
                Assert.Equal(hasThread, threads.Any(name => name.EndsWith("gl0", StringComparison.Ordinal)));
            });

    [WindowFact]
    public void EachQuitLeavesARecordOfCompiledCodeInTheOwnersFolderAndALaunchPassesOverABrokenOne()
    {
        var folder = Path.Combine(_data.FullName, "new");
        var record = Path.Combine(folder, JitProfile.FileName);

        Assert.Single(OwnProcess.Run(LaunchScene.Role, folder));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(folder));
        Assert.True(new FileInfo(record).Length > 0);

        byte[] broken = [.. Enumerable.Range(0, 4096).Select(index => (byte)(index * 37))];
        File.WriteAllBytes(record, broken);
        Assert.Single(OwnProcess.Run(LaunchScene.Role, folder));
        Assert.NotEqual(broken, File.ReadAllBytes(record));
        Assert.True(new FileInfo(record).Length > 0);
    }

    [WindowFact]
    public void AClickChangesThePictureWithoutOpenGl() =>
        ClickThroughTheFirstDialog(start => start.Environment["SDL_OPENGL_LIBRARY"] = "no-such-library");

    [WindowFact]
    public void AFewSecondsOfPlayAreRecordedWithMusicEffectsAndVoicesAndNothingClips()
    {
        var wave = new FileInfo(Path.Combine(_data.FullName, "record.wav"));

        Assert.Empty(RecordCommand.Record(seconds: 15, wave).Problems);
        Assert.True(wave.Length > 10 * AudioOutput.SampleRate * AudioOutput.Channels * sizeof(float));
    }

    // Another program may cut short the files beside the server's while the game plays and saves. Were they mapped into
    // memory, the game's next call to the server would end it with no word.
    [WindowFact]
    public void AServerFileCutShortUnderAPlayingGameEndsNothing()
    {
        using var game = new PlayingGame(_data.FullName);
        Assert.True(game.WaitUntilSaid(nameof(MainScene)), game.Story);
        var database = Path.Combine(_data.FullName, "backend", "backend.db");

        foreach (var companion in new[] { "-shm", "-wal" }.Select(suffix => database + suffix).Where(File.Exists))
            File.WriteAllBytes(companion, []);
        // It has the server save every few frames.
        Thread.Sleep(TimeSpan.FromSeconds(5));
        Assert.False(game.HasEnded, game.Story);
    }

    // The runtime itself needs a limit of some 22 megabytes to start; above that, a write that passes the limit must fail
    // as on a full disk, and not end the game.
    [WindowFact]
    public void AWriteThatPassesALimitOnTheSizeOfFilesFailsAndTheGameGoesOn()
    {
        const int LimitKilobytes = 48 * 1024;
        var backend = Directory.CreateDirectory(Path.Combine(_data.FullName, "backend"));
        // A server file already past the limit: whatever the server writes next lands beyond it.
        using (var padded = new SqliteConnection($"Data Source={Path.Combine(backend.FullName, "backend.db")};Pooling=false"))
        {
            padded.Open();
            using var command = padded.CreateCommand();
            command.CommandText = $"CREATE TABLE padding (bytes BLOB); INSERT INTO padding VALUES (zeroblob({60 << 20}))";
            command.ExecuteNonQuery();
        }

        using var game = new PlayingGame(_data.FullName, LimitKilobytes);
        Assert.True(game.WaitUntilSaid(nameof(BackendErrorCode.StorageFailed)), game.Story);
        Thread.Sleep(TimeSpan.FromSeconds(2));
        Assert.False(game.HasEnded, game.Story);
    }

    /// <summary>A first launch opens a dialog on paper in the middle of the title, and its buttons close it.</summary>
    void ClickThroughTheFirstDialog(Action<ProcessStartInfo> prepare) =>
        WhileTheFirstDialogShows(prepare, (_, window) =>
        {
            Thread.Sleep(TimeSpan.FromSeconds(1));

            window.ClickLowest(Theme.Gold.Dark);

            Assert.True(SpinWait.SpinUntil(() => window.ShareOf(Theme.Paper) < DialogShare / 2, Patience));
        });

    /// <summary>Starts the game from a fresh data folder, waits for its first dialog, checks, and ends the game.</summary>
    void WhileTheFirstDialogShows(Action<ProcessStartInfo> prepare, Action<Process, WindowUnderTest> check)
    {
        using var game = StartGame([], prepare);
        try
        {
            var window = new WindowUnderTest(GameApp.Title);
            Assert.True(SpinWait.SpinUntil(() => window.ShareOf(Theme.Paper) > DialogShare, Patience));

            check(game, window);
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
    }

    // A thread may end between the listing and the reading.
    static string ThreadName(string task)
    {
        try
        {
            return File.ReadAllText(Path.Combine(task, "comm")).Trim();
        }
        catch (IOException)
        {
            return "";
        }
    }

    Process StartGame(string[] arguments, Action<ProcessStartInfo>? prepare = null)
    {
        var build = new DirectoryInfo(AppContext.BaseDirectory);
        var program = Path.Combine(build.Parent!.Parent!.FullName, "Desktop", build.Name, "OzmoRidare.dll");
        var start = new ProcessStartInfo("dotnet", [program, "--data", _data.FullName, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        prepare?.Invoke(start);
        return Process.Start(start)!;
    }
}

/// <summary>
/// The game in its own window and process, played by the crash test's driver: through the title, about the lobby, claiming,
/// and having the server save every few frames. It says what it does, and what goes wrong, line by line.
/// </summary>
sealed class PlayingGame : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly Process _game;
    readonly ConcurrentQueue<string> _said = [];

    /// <param name="fileSizeLimitKilobytes">A limit on the size of files, as <c>ulimit -f</c> sets it, or none.</param>
    public PlayingGame(string dataFolder, int? fileSizeLimitKilobytes = null)
    {
        string[] game = ["dotnet", typeof(OwnProcess).Assembly.Location, "crash", "--victim", dataFolder, "--seed", "1"];
        var limit = fileSizeLimitKilobytes is { } kilobytes ? $"ulimit -f {kilobytes} && " : "";
        var start = new ProcessStartInfo("bash", ["-c", $"{limit}exec \"$@\"", "player", .. game])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        _game = Process.Start(start)!;
        _game.OutputDataReceived += (_, line) => Hear(line.Data);
        _game.ErrorDataReceived += (_, line) => Hear(line.Data);
        _game.BeginOutputReadLine();
        _game.BeginErrorReadLine();
    }

    public bool HasEnded => _game.HasExited;

    /// <summary>How it ended, if it did, and the last it said.</summary>
    public string Story =>
        (HasEnded ? $"It ended with {_game.ExitCode}. " : "It is still running. ") + string.Join('\n', _said.TakeLast(12));

    /// <returns>Whether it said so before it ended or patience ran out.</returns>
    public bool WaitUntilSaid(string words) =>
        SpinWait.SpinUntil(() => _said.Any(line => line.Contains(words, StringComparison.Ordinal)) || HasEnded, Patience)
        && _said.Any(line => line.Contains(words, StringComparison.Ordinal));

    public void Dispose()
    {
        if (!_game.HasExited)
            _game.Kill(entireProcessTree: true);
        _game.WaitForExit();
        _game.Dispose();
    }

    // Each frame's count alone says nothing here.
    void Hear(string? line)
    {
        if (line != null && !line.All(char.IsAsciiDigit))
            _said.Enqueue(line);
    }
}

/// <summary>A test that runs only on the virtual display that ./test provides.</summary>
sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = TestDisplay.SkipReason;
}

/// <summary>A table of cases that runs only on the virtual display that ./test provides.</summary>
sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute() => Skip = TestDisplay.SkipReason;
}

static class TestDisplay
{
    /// <summary>Why a window test cannot run here, or none where ./test has provided its display.</summary>
    public static string? SkipReason =>
        Environment.GetEnvironmentVariable("OZMO_WINDOW_TESTS") == null ? "Needs the virtual display of ./test." : null;
}
