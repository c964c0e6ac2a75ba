using System.Collections;
using System.Runtime.InteropServices;

namespace Ozmo.Desktop;

/// <summary>How the C library and the runtime hand out the memory that the game, Skia and the OpenGL driver ask for.</summary>
public static partial class NativeMemory
{
    const int ArenaCount = -8;

    /// <summary>
    /// What the process is started with, where the player has not said otherwise.
    /// By default each thread that rasterises gets a C heap of its own, so that images and frames made and dropped scene
    /// after scene scatter holes over many heaps that are never given back: one heap keeps the process as big as what it
    /// holds. And the runtime sizes the youngest generation of objects by the processor's cache, tens of megabytes on a
    /// large one, where the game's objects that live on are a few megabytes and those of a frame are gone by the next.
    /// </summary>
    static readonly (string Name, string Value)[] Settings =
    [
        ("MALLOC_ARENA_MAX", "1"),
        // Read as hexadecimal: four megabytes.
        ("DOTNET_GCgen0size", "400000"),
    ];

    /// <summary>
    /// The C library and the runtime read these settings once, as the process starts, and by the time the program runs
    /// the runtime's own threads have each taken a heap. So on Linux the program first starts itself again, in place and
    /// with the same arguments, with the settings in its environment; the second start finds them there and goes on.
    /// It comes first in a program that opens a window, before anything is drawn or written.
    /// </summary>
    public static void Settle()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            var missing = Settings.Where(setting => Environment.GetEnvironmentVariable(setting.Name) == null).ToArray();
            if (missing.Length > 0 && File.Exists(Self))
                _ = StartAgain(missing);
            // Only here if starting again failed: the heaps that are still to be made are kept to the first one.
            _ = SetOption(ArenaCount, 1);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException or IOException)
        {
            // Another C library has its own ways, and keeps them.
        }
    }

    /// <summary>Gives the pages that freed blocks leave back to the system, as after a scene whose art is gone.</summary>
    public static void GiveBack()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = Trim(0);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
        }
    }

    const string Self = "/proc/self/exe";

    // Returns only if the system refused: otherwise this process is now the new start.
    static int StartAgain((string Name, string Value)[] missing)
    {
        // The program's own arguments as the system gave them, host and all: for "dotnet Ozmo.Dev.dll bench", all four.
        var arguments = File.ReadAllText("/proc/self/cmdline").TrimEnd('\0').Split('\0');
        var environment = Environment.GetEnvironmentVariables().Cast<DictionaryEntry>()
            .Select(entry => $"{entry.Key}={entry.Value}")
            .Concat(missing.Select(setting => $"{setting.Name}={setting.Value}"));
        return Execute(Self, [.. arguments, null], [.. environment, null]);
    }

    [LibraryImport("libc", EntryPoint = "execve", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Execute(string path, string?[] arguments, string?[] environment);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
