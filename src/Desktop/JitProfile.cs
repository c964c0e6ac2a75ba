using System.Runtime;

namespace Ozmo.Desktop;

/// <summary>
/// The ahead-of-time build cannot hold every method: the runtime's lists, dictionaries and queries made for the game's own
/// value types, and the readers made for the tables, are compiled as they are first run. A popup's first frame waited
/// tens of milliseconds for that. So each run writes down what it compiled, and the next run compiles the same on a
/// thread of its own as soon as it has opened its data folder, before the game asks for it.
/// </summary>
public static class JitProfile
{
    /// <summary>The file in the data folder that a run leaves for the next.</summary>
    public const string FileName = "compiled-code.profile";

    /// <summary>Reads what the last run in this folder compiled, and writes this run's as it ends.</summary>
    /// <remarks>
    /// Only once the data folder is open as the game's own: a launch that cannot use it must leave it as it was, and the
    /// folder is the game's to make, for its owner alone. A file that is not a profile, or one that cannot be written,
    /// costs only the head start: the runtime checks the file before it uses any of it.
    /// </remarks>
    public static void Start(string openedFolder)
    {
        ProfileOptimization.SetProfileRoot(openedFolder);
        ProfileOptimization.StartProfile(FileName);
    }
}
