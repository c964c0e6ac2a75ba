using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Ozmo.Dev.Bench;

/// <summary>
/// The bench's own copy of the game as it ships: published and compiled ahead of time. A build compiles each method when
/// it first runs, and a player's build does not, so that every screen's first opening would be timed with the compiler's
/// work in it.
/// </summary>
static class ShippedBuild
{
    static readonly string? Repository = FindRepository();
    static readonly string Folder = Path.Combine(Repository ?? "", "artifacts", "bench");

    /// <summary>
    /// Whether this process runs from the bench's published copy, or from a build outside the repository, which has nothing
    /// to publish from.
    /// </summary>
    public static bool IsThis =>
        Repository == null || Path.TrimEndingDirectorySeparator(Path.GetFullPath(AppContext.BaseDirectory)) == Folder;

    /// <summary>Publishes the copy, runs the same command in it, and answers with its exit code.</summary>
    public static int Rerun()
    {
        // Files beside the program come before the repository's: a copy of art since renamed or removed must not stay.
        var assets = Path.Combine(Folder, "assets");
        if (Directory.Exists(assets))
            Directory.Delete(assets, recursive: true);
        var published = Run(
            "dotnet", "publish", Path.Combine(Repository!, "tools", "Dev"), "-c", "Release", "-r", Platform,
            "--self-contained", "false", "-p:PublishReadyToRun=true", "-o", Folder, "-v", "quiet", "-clp:NoSummary");
        if (published != 0)
        {
            Console.Error.WriteLine("The bench could not publish its copy of the game.");
            return published;
        }
        return Run(["dotnet", Path.Combine(Folder, Path.GetFileName(typeof(ShippedBuild).Assembly.Location)),
            .. Environment.GetCommandLineArgs().Skip(1)]);
    }

    // The portable name, where a distribution's own .NET may name its own platform.
    static string Platform =>
        (OperatingSystem.IsWindows() ? "win" : OperatingSystem.IsMacOS() ? "osx" : "linux") + "-"
        + RuntimeInformation.OSArchitecture.ToString().ToLowerInvariant();

    static int Run(params string[] command)
    {
        using var process = Process.Start(new ProcessStartInfo(command[0], command.Skip(1)))!;
        process.WaitForExit();
        return process.ExitCode;
    }

    static string? FindRepository()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "OzmoRidare.slnx")))
                return folder.FullName;
        }
        return null;
    }
}
