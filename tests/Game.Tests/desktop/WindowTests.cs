using System.Diagnostics;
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
