/*
 * Brings the game up, runs it until it quits, and turns the failures expected on the way into a
 * message and exit code 1. What is opened with using closes in reverse, on failure too: the
 * speaker goes before the log, which its audio callback may still write to.
 */
using Ozmo.Engine;
using Ozmo.Game;
using Ozmo.Game.Data;
using Ozmo.Services;
using Serilog;
using Serilog.Events;
using Log = Ozmo.Engine.Log;

namespace Ozmo.Desktop;

/// <summary>Opens everything that the game needs, in an order that touches no save until the rest is known to work.</summary>
public static class Launcher
{
    /// <summary>
    /// A full file rolls over to a new one and the oldest goes, so the logs take about 6 MB at
    /// most.
    /// </summary>
    const int LogFileBytes = 2_000_000;
    const int LogFilesKept = 3;

    /// <param name="started">Sees the host before the first frame, as a tool that watches the game does.</param>
    public static int Run(string dataFolder, string profile, string? language, Action<DesktopHost>? started = null)
    {
        FileSizeLimit.FailWritesInstead();
        try
        {
            Sprites.WarmUp();
            var tables = Task.Run(() => DataTableManager.Instance);
            using var window = new Window(GameApp.Title, Sprites.Find("app_icon"));
            window.ReadyDriver();
            // Tables load on another thread while the window opens. GetResult rethrows a
            // TableException as itself; Wait would wrap it in an AggregateException, which the
            // filter below does not catch.
            tables.GetAwaiter().GetResult();
            using var services = new PlatformServices(dataFolder, profile, new SystemClock());
            JitProfile.Start(services.DataFolder);
            using var log = OpenLog(services.ProfileFolder);
            using var speaker = Speaker.Open();

            var host = new DesktopHost(window);
            Director.Open(host, Random.Shared.Next());
            GameApp.Start(services, language);
            started?.Invoke(host);
            host.RunUntilQuit();
            Director.Close();
            return 0;
        }
        catch (Exception failure) when (failure is WindowException or TableException or StorageException)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    static Serilog.Core.Logger OpenLog(string folder)
    {
        var file = new LoggerConfiguration()
            .WriteTo.File(Path.Combine(folder, "logs", "game.log"),
                fileSizeLimitBytes: LogFileBytes, rollOnFileSizeLimit: true, retainedFileCountLimit: LogFilesKept)
            .CreateLogger();
        Log.Written += (level, message) =>
        {
            // Level names must match Serilog's, or Parse throws. The message is passed as a value,
            // so braces in it are not read as a template, and "l" leaves out the quotes.
            file.Write(Enum.Parse<LogEventLevel>(level.ToString()), "{Message:l}", message);
            if (level == LogLevel.Error)
                Console.Error.WriteLine(message);
        };
        return file;
    }
}
