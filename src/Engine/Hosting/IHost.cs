namespace Ozmo.Engine;

/// <summary>What the game asks of whatever runs it: the desktop window, or the headless host of tests and tools.</summary>
public interface IHost
{
    /// <summary>
    /// Whether frames are shown as they are made. If not, nothing is rasterised ahead of time, unless the headless host
    /// shows its frames all the same.
    /// </summary>
    bool IsRealTime { get; }

    /// <summary>The highest rate at which the display refreshes, in hertz.</summary>
    float RefreshRate { get; }

    int TargetFrameRate { get; set; }
    string Clipboard { get; set; }

    /// <summary>Starts text entry, with the input method's window beside an area given in pixels; null ends it.</summary>
    void SetTextEntry(Rect? area);

    /// <summary>Hands an address to the system's opener.</summary>
    /// <returns>False when the system had nothing to open it with, or its opener failed.</returns>
    bool OpenLink(Uri address);

    void Quit();
}
