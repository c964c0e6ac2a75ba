using System.Runtime.InteropServices;

namespace Ozmo.Desktop;

/// <summary>What a limit on the size of files, as a shell's <c>ulimit -f</c> sets, does to a write that passes it.</summary>
static partial class FileSizeLimit
{
    const int SizeSignal = 25;
    const nint Ignore = 1;

    /// <summary>
    /// By default the system ends the process at once, with no word, at the first write that passes the limit. Ignored,
    /// that write fails as a full disk does, and the game tells the player and keeps its last good save.
    /// </summary>
    public static void FailWritesInstead()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
            return;
        try
        {
            _ = Signal(SizeSignal, Ignore);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
        }
    }

    [LibraryImport("libc", EntryPoint = "signal")]
    private static partial nint Signal(int signal, nint handler);
}
