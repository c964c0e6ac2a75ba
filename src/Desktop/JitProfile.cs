using System.Runtime;

namespace Ozmo.Desktop;

/// <summary>
/// The ahead-of-time build cannot hold every method: the runtime's lists, dictionaries and queries made for the game's own
/// value types, and the readers made for the tables, are compiled as they are first run. A popup's first frame waited
/// tens of milliseconds for that. So each run writes down what it compiled, and the next run compiles the same on a
/// thread of its own from its start, before the game asks for it.
/// </summary>
public static class JitProfile
{
    /// <summary>The file in the data folder that a run leaves for the next.</summary>
    public const string FileName = "compiled-code.profile";

    /// <summary>Reads what the last run in this folder compiled, and writes this run's as it ends.</summary>
    /// <remarks>
    /// A folder that cannot be written, or a file that is not a profile, costs only the head start: the runtime checks
    /// the file before it uses any of it.
    /// </remarks>
    public static void Start(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return;
        }
        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(FileName);
    }
}
