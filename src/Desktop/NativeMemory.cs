using System.Runtime.InteropServices;
using System.Text;

namespace Ozmo.Desktop;

/// <summary>How the C library and the runtime hand out the memory that the game, Skia and the OpenGL driver ask for.</summary>
public static partial class NativeMemory
{
    const int ArenaCount = -8;
    const string ArenaSetting = "MALLOC_ARENA_MAX";

    /// <summary>
    /// What the process is started with, where the player has not said otherwise.
    /// By default each thread that rasterises gets a C heap of its own, so that images and frames made and dropped scene
    /// after scene scatter holes over many heaps that are never given back: one heap keeps the process as big as what it
    /// holds. And the runtime sizes the youngest generation of objects by the processor's cache, tens of megabytes on a
    /// large one, where the game's objects that live on are a few megabytes and those of a frame are gone by the next.
    /// Sixteen megabytes hold what a new screen's first frame makes, most of it the parsed documents of art rasterised
    /// in the background, so that a collection, which takes 5 to 17 ms then, seldom falls in that frame.
    /// </summary>
    static readonly (string Name, string Value)[] Settings =
    [
        (ArenaSetting, "1"),
        // Read as hexadecimal: sixteen megabytes.
        ("DOTNET_GCgen0size", "1000000"),
    ];

    /// <summary>
    /// The C library and the runtime read these settings once, as the process starts, and by the time the program runs
    /// the runtime's own threads have each taken a heap. So on Linux the program first starts itself again, in place and
    /// with the same arguments, with the settings added to its environment; the second start finds them there and goes on.
    /// It comes first in a program that opens a window, before anything is drawn or written.
    /// </summary>
    public static void Settle()
    {
        if (!OperatingSystem.IsLinux())
            return;
        var missing = Settings.Where(setting => Environment.GetEnvironmentVariable(setting.Name) == null).ToArray();
        if (missing.Length == 0)
            return;
        try
        {
            StartAgain(missing);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or DllNotFoundException
            or EntryPointNotFoundException)
        {
            // Without the process's own arguments at hand, or another C library, it goes on as it was started.
        }
        // Only here if it could not start again: the heaps that are still to be made are kept to the first one.
        if (missing.Any(setting => setting.Name == ArenaSetting))
        {
            try
            {
                _ = SetOption(ArenaCount, 1);
            }
            catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
            {
                // Another C library has its own ways, and keeps them.
            }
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

    // Returns only if the system refused: otherwise this process is now the new start, with the same id.
    static unsafe void StartAgain((string Name, string Value)[] missing)
    {
        // A program whose file has been replaced or removed since it started could not start again from it.
        if (ProgramFile() is not { } program)
            return;
        // The arguments and the environment as the system gave them, host and all ("dotnet", "Ozmo.Dev.dll", "bench"),
        // byte for byte: a folder's name need not be text that .NET can read back.
        var arguments = Pieces(File.ReadAllBytes("/proc/self/cmdline"));
        var environment = Pieces(File.ReadAllBytes("/proc/self/environ"))
            .Concat(missing.Select(setting => Encoding.UTF8.GetBytes($"{setting.Name}={setting.Value}")))
            .ToList();
        ForgetDiagnosticsPort();
        var handles = arguments.Concat(environment).Select(piece => GCHandle.Alloc(piece, GCHandleType.Pinned)).ToList();
        try
        {
            var pointers = handles.Select(handle => handle.AddrOfPinnedObject()).ToList();
            nint[] argv = [.. pointers.Take(arguments.Count), 0];
            nint[] envp = [.. pointers.Skip(arguments.Count), 0];
            fixed (nint* argumentList = argv)
            fixed (nint* environmentList = envp)
            // Started from the program's own file, the new start keeps the program's name in the system's lists of
            // processes; the link's own name would show there instead.
            fixed (byte* file = program)
                _ = Execute(file, argumentList, environmentList);
        }
        finally
        {
            handles.ForEach(handle => handle.Free());
        }
    }

    /// <summary>
    /// The file that the process runs, as the system names it, ending in a zero byte; none if it cannot be read, has
    /// been cut short, or is gone.
    /// </summary>
    static unsafe byte[]? ProgramFile()
    {
        var name = new byte[4096];
        int length;
        fixed (byte* buffer = name)
            length = (int)ReadLink(Self, buffer, (nuint)name.Length);
        if (length <= 0 || length >= name.Length || name.AsSpan(0, length).EndsWith(" (deleted)"u8))
            return null;
        return [.. name.AsSpan(0, length), 0];
    }

    /// <summary>Each piece that ends in a zero byte, with that zero kept, as the system wants them back.</summary>
    static List<byte[]> Pieces(byte[] list)
    {
        var pieces = new List<byte[]>();
        for (var start = 0; start < list.Length;)
        {
            var end = Array.IndexOf(list, (byte)0, start);
            if (end < 0)
                end = list.Length;
            pieces.Add([.. list.AsSpan(start, end - start), 0]);
            start = end + 1;
        }
        return pieces;
    }

    // The runtime opens a socket for diagnostic tools named by the process's id and start time, which the new start
    // shares: the first start's would keep the name, and the new one could not listen.
    static void ForgetDiagnosticsPort()
    {
        try
        {
            foreach (var port in Directory.EnumerateFiles(Path.GetTempPath(), $"dotnet-diagnostic-{Environment.ProcessId}-*-socket"))
                File.Delete(port);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The new start then goes without those tools, and plays as well.
        }
    }

    [LibraryImport("libc", EntryPoint = "execve")]
    private static unsafe partial int Execute(byte* path, nint* arguments, nint* environment);

    [LibraryImport("libc", EntryPoint = "readlink", StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial nint ReadLink(string path, byte* buffer, nuint size);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
