using System.Runtime.InteropServices;

namespace Ozmo.Desktop;

/// <summary>How the C library hands out the memory that Skia and the OpenGL driver ask for.</summary>
public static partial class NativeMemory
{
    const int ArenaCount = -8;

    /// <summary>
    /// By default each thread that rasterises art gets a heap of its own, so that images made and dropped scene after scene
    /// scatter holes over many heaps that are never given back. One heap keeps the process as big as what it holds.
    /// It comes first in a program that opens a window: threads that have asked for memory keep the heaps they got.
    /// </summary>
    public static void Settle()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = SetOption(ArenaCount, 1);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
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

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
