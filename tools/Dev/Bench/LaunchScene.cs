using System.Diagnostics;
using System.Globalization;
using Ozmo.Desktop;

namespace Ozmo.Dev.Bench;

/// <summary>The game started as a player starts it, in a process of its own, up to the first frame of its title.</summary>
public static class LaunchScene
{
    /// <summary>The word that asks a process of the bench to be the game instead.</summary>
    public const string Role = "--launch";

    /// <returns>Milliseconds from the start of the process, as the new process counted them.</returns>
    public static double Measure()
    {
        var folder = Directory.CreateTempSubdirectory("ozmo-launch-");
        try
        {
            return OwnProcess.Run(Role, folder.FullName)[0];
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Runs the game on a new data folder, and quits as soon as its title has been shown once.</summary>
    public static int PlayUntilTitle(string folder) => Launcher.Run(folder, PlatformServices.DefaultProfile, "en", host =>
        host.Presented += () =>
        {
            if (Director.Scene is not LoadingScene)
                return;
            var since = DateTime.Now - Process.GetCurrentProcess().StartTime;
            Console.WriteLine(since.TotalMilliseconds.ToString(CultureInfo.InvariantCulture));
            host.Quit();
        });
}
