using System.Diagnostics;
using Ozmo.Desktop;

namespace Ozmo.Dev.Bench;

/// <summary>The stage card's start button, up to the first frame of the battle, at the pace of a 60 Hz display.</summary>
public static class DepartureScene
{
    const int Cleared = 12;

    /// <summary>The send-off and the fade.</summary>
    public const float FixedWait = 2 * BattleDeparture.Beat;

    /// <returns>The milliseconds that it took on top of <see cref="FixedWait"/>.</returns>
    public static double Measure(Window window)
    {
        using var lobby = new LobbyRig(Cleared);
        lobby.Tap(lobby.Scene.View_Lobby._button_StageEnter);
        window.Present(Director.Draw);
        using var pace = new LivePace();
        var start = Stopwatch.GetTimestamp();
        lobby.Host.Tap(PopupManager.Instance._StageEnterPopup._button_StageStart);
        // The tap's own two frames ran at no pace, so they count as a display would have shown them.
        var tapFrames = 2 * HeadlessHost.FrameTime;
        while (Director.Scene is not GameScene)
            PacedFrame(window, lobby.Host);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds + (tapFrames - FixedWait) * 1000;
    }

    /// <summary>A frame that, like the desktop's, takes no less than the display's refresh.</summary>
    static void PacedFrame(Window window, HeadlessHost host)
    {
        var start = Stopwatch.GetTimestamp();
        host.Step();
        window.Present(Director.Draw);
        var spare = TimeSpan.FromSeconds(HeadlessHost.FrameTime) - Stopwatch.GetElapsedTime(start);
        if (spare > TimeSpan.Zero)
            Thread.Sleep(spare);
    }
}
