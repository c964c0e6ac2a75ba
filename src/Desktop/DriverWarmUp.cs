using System.Diagnostics;
using Ozmo.Engine;

namespace Ozmo.Desktop;

/// <summary>
/// Shows the graphics driver the recorded popups, in a process and a hidden window of their own, while the player is still
/// on the first screens. Without a graphics card each new kind of drawing has the driver compile a program, which a frame
/// would wait a tenth of a second or more for, the first time a popup opens on a machine. Mesa keeps what it compiled on
/// disk, for every later process: the game's own frames then find it there. In a process of its own the driver's second
/// context, with the memory that it takes, is gone once it is done, and a driver that fails there takes only itself down.
/// </summary>
public sealed class DriverWarmUp : IDisposable
{
    /// <summary>The hidden argument that starts the game's executable as the process that shows the driver the popups.</summary>
    public const string Argument = "--ready-driver";

    /// <summary>Many times what a machine's first run takes: one still at work then has hung, and is stopped.</summary>
    static readonly TimeSpan Longest = TimeSpan.FromMinutes(2);

    readonly Process _process;
    readonly Task<string> _said;
    readonly Task<string> _complaints;
    readonly Stopwatch _clock = Stopwatch.StartNew();

    DriverWarmUp(Process process)
    {
        _process = process;
        _said = process.StandardOutput.ReadToEndAsync();
        // What Mesa and SDL have to say there is not the player's business: only why it failed goes to the log.
        _complaints = process.StandardError.ReadToEndAsync();
    }

    /// <summary>Whether it has exited and all that it said has been read, so that <see cref="Wait"/> returns at once.</summary>
    public bool IsDone => _process.HasExited && _said.IsCompleted && _complaints.IsCompleted;

    /// <summary>
    /// Starts the game's executable, beside this program, to show the driver the popups, at the lowest priority. Nothing
    /// if the executable or the record is missing.
    /// </summary>
    public static DriverWarmUp? Start()
    {
        if (!File.Exists(AssetFiles.PathOf(WarmUpRecord.Asset)) || Executable() is not { } start)
        {
            Log.Warning(
                $"The graphics driver could not be readied for the popups: {WarmUpRecord.Asset} or the game's executable is missing.");
            return null;
        }
        start.ArgumentList.Add(Argument);
        start.ArgumentList.Add(Environment.ProcessId.ToString(System.Globalization.CultureInfo.InvariantCulture));
        (start.RedirectStandardOutput, start.RedirectStandardError, start.UseShellExecute) = (true, true, false);
        try
        {
            var process = Process.Start(start)!;
            try
            {
                process.PriorityClass = ProcessPriorityClass.Idle;
            }
            catch (Exception failure) when (failure is InvalidOperationException or System.ComponentModel.Win32Exception)
            {
                // Gone already, or not allowed: it runs at the game's own priority.
            }
            return new(process);
        }
        catch (System.ComponentModel.Win32Exception failure)
        {
            Log.Warning($"The graphics driver could not be readied for the popups: {failure.Message}");
            return null;
        }
    }

    /// <summary>
    /// Waits until it has shown the driver all there is, and says how many popups, and how long from its start. One that
    /// has hung counts none, and <see cref="Dispose"/> stops it.
    /// </summary>
    public (int Shown, TimeSpan Took) Wait()
    {
        var isOver = _process.WaitForExit(Longest) && Task.WaitAny([Task.WhenAll(_said, _complaints)], Longest) == 0;
        var took = _clock.Elapsed;
        if (!isOver)
        {
            Log.Warning($"The graphics driver was still being readied for the popups after {Longest.TotalSeconds:0} s.");
            return (0, took);
        }
        if (_process.ExitCode == 0 && _said.IsCompletedSuccessfully && int.TryParse(_said.Result.Trim(), out var shown))
            return (shown, took);
        var complaint = (_complaints.IsCompletedSuccessfully ? FirstComplaint(_complaints.Result) : null) ?? "it said no more";
        Log.Warning($"The graphics driver could not be readied for the popups, exit code {_process.ExitCode}: {complaint}");
        return (0, took);
    }

    /// <summary>Stops it, if it is still at work.</summary>
    public void Dispose()
    {
        if (!_process.HasExited)
            _process.Kill();
        _process.Dispose();
    }

    /// <summary>
    /// The work of the process: plays each recorded popup in a hidden window of the game's own kind, for the driver's
    /// programs depend on what they draw to, and prints how many. It stops early once the game that started it is gone.
    /// </summary>
    public static int Run(int game)
    {
        // The game lowers it from outside, which on Linux reaches only the thread that it started on: the driver's threads,
        // started from this one, take its priority.
        LowerItself();
        using var parent = Parent(game);
        WarmUpRecord record;
        try
        {
            record = new(File.OpenRead(AssetFiles.PathOf(WarmUpRecord.Asset)));
        }
        catch (Exception failure) when (failure is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
        using (record)
        {
            try
            {
                using var window = new Window("", icon: null, record.Size, waitsForDisplay: false, isShown: false);
                var shown = 0;
                foreach (var (_, picture) in record.Screens())
                {
                    using (picture)
                        window.Present(canvas => canvas.DrawPicture(picture));
                    shown++;
                    if (parent?.HasExited != false)
                        break;
                }
                Console.WriteLine(shown);
                return 0;
            }
            catch (Exception failure) when (failure is WindowException or InvalidDataException)
            {
                Console.Error.WriteLine(failure.Message);
                return 1;
            }
        }
    }

    static void LowerItself()
    {
        try
        {
            using var itself = Process.GetCurrentProcess();
            itself.PriorityClass = ProcessPriorityClass.Idle;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            // Not allowed: it runs at the priority that it was given.
        }
    }

    static Process? Parent(int id)
    {
        try
        {
            return Process.GetProcessById(id);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    /// <summary>The game's executable, started as this process was: by the .NET host, or on its own.</summary>
    static ProcessStartInfo? Executable()
    {
        var (folder, name) = (AppContext.BaseDirectory, typeof(DriverWarmUp).Assembly.GetName().Name);
        var library = Path.Combine(folder, $"{name}.dll");
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet" && File.Exists(library))
            return new(Environment.ProcessPath!) { ArgumentList = { library } };
        var own = Path.Combine(folder, OperatingSystem.IsWindows() ? $"{name}.exe" : name!);
        return File.Exists(own) ? new(own) : null;
    }

    /// <summary>The first line of what it wrote to its errors that is not the driver's note of the setting that it was given.</summary>
    static string? FirstComplaint(string complaints) =>
        complaints.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            .FirstOrDefault(line => !line.StartsWith(Window.DriverNote, StringComparison.Ordinal));
}
