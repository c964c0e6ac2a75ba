using System.Diagnostics;

namespace Ozmo.Dev;

/// <summary>An X server without a screen, for windows that must open where there is no display.</summary>
public sealed class VirtualDisplay : IDisposable
{
    readonly Process _server;

    VirtualDisplay(Process server, string name) => (_server, Name) = (server, name);

    /// <summary>The value for <c>DISPLAY</c>.</summary>
    public string Name { get; }

    /// <returns>Nothing when a display is there already.</returns>
    /// <exception cref="InvalidOperationException">There is none, and no Xvfb to make one.</exception>
    public static VirtualDisplay? OpenUnlessThereIsOne()
    {
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            return null;
        Process server;
        try
        {
            // It writes the number that it took once it is ready.
            server = Process.Start(new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", "1280x1200x24", "-nolisten", "tcp"])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
        }
        catch (System.ComponentModel.Win32Exception error)
        {
            throw new InvalidOperationException($"The game's window needs a display: set DISPLAY, or install Xvfb. ({error.Message})");
        }
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        var number = server.StandardOutput.ReadLine();
        if (string.IsNullOrEmpty(number))
        {
            server.Dispose();
            throw new InvalidOperationException("Xvfb did not start.");
        }
        return new VirtualDisplay(server, $":{number.Trim()}");
    }

    public void Dispose()
    {
        if (!_server.HasExited)
            _server.Kill();
        _server.WaitForExit();
        _server.Dispose();
    }
}
