using System.Diagnostics;

namespace Ozmo.Dev;

/// <summary>An X server without a screen, for windows that must open where there is no display.</summary>
public sealed class VirtualDisplay : IDisposable
{
    readonly Process _server;

    VirtualDisplay(Process server, string name) => (_server, Name) = (server, name);

    /// <summary>The value for <c>DISPLAY</c>.</summary>
    public string Name { get; }

    /// <summary>Opens one, so that the windows of a long run neither flash on the desktop nor meet other windows.</summary>
    /// <returns>Nothing when there is no Xvfb, but a display is there already.</returns>
    /// <exception cref="InvalidOperationException">There is neither.</exception>
    public static VirtualDisplay? Open()
    {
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
            if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
                return null;
            throw new InvalidOperationException($"The game's window needs a display: install Xvfb, or set DISPLAY. ({error.Message})");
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
