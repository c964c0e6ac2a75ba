using System.Diagnostics;
using Ozmo.Desktop;

namespace Ozmo.Dev.Record;

/// <summary>What the game's own output heard in a run: the groups that began to sound, and what its limiter did.</summary>
public sealed record Hearing(Dictionary<string, int> Heard, long Cuts, long FramesDown, long Frames, List<string> Problems)
{
    public static Hearing Failed(string problem) => new([], 0, 0, 0, [problem]);
}

/// <summary>The game as a player starts it, with its own window and sound device, played by taps until the time is up.</summary>
public static class RealGame
{
    public static Hearing Play(double seconds, string folder)
    {
        var (errors, frames) = (new List<string>(), 0L);
        void Note(LogLevel level, string message)
        {
            if (level == LogLevel.Error)
                errors.Add(message);
        }

        Log.Written += Note;
        var exitCode = Launcher.Run(folder, PlatformServices.DefaultProfile, "en", host =>
        {
            Director.KeepAlive.Add(new Taps(seconds, host));
            host.Presented += () => frames++;
        });
        Log.Written -= Note;
        if (exitCode != 0)
            return Hearing.Failed($"The game ended with {exitCode}.");
        if (AudioOutput.Current is not { } output)
            return Hearing.Failed("The game found no sound device to play on.");
        return new(new(output.Heard), output.Limiter.Cuts, output.Limiter.FramesDown, frames, errors);
    }

    /// <summary>
    /// Presses what a player would, through the game's input, into battle and through it; and quits when the time is up.
    /// The sound device opened just before it was made, so its clock is the recording's.
    /// </summary>
    sealed class Taps(double seconds, DesktopHost host) : Node
    {
        // About a third of a second between taps, as a quick player's.
        const int FramesBetweenTaps = 20;

        readonly Stopwatch _sinceDeviceOpened = Stopwatch.StartNew();
        readonly Finger _finger = new();
        int _pause = FramesBetweenTaps;

        static CommonPopup? TopPopup => PopupManager.Instance.OpenPopupStack.FirstOrDefault();

        protected override void OnUpdate()
        {
            if (_sinceDeviceOpened.Elapsed.TotalSeconds >= seconds)
                host.Quit();
            if (!_finger.Lift() && --_pause <= 0 && Director.Scene.InputEnabled && NextTap() is { } button
                && _finger.Press(button))
                _pause = FramesBetweenTaps;
        }

        static Button? NextTap() => Director.Scene switch
        {
            LoadingScene title => GameRig.NextTitleTap(title),
            MainScene lobby => TutorialManager_MainScene.Instance._targetTutorialButton ?? InLobby(lobby),
            GameScene => TopPopup is { } popup ? Player.NextTapInBattle(popup) : null,
            _ => null,
        };

        /// <summary>Straight to the next stage, closing whatever is in the way.</summary>
        static Button? InLobby(MainScene lobby) => TopPopup switch
        {
            StageEnterPopup card => card._button_StageStart,
            { } popup => Player.WayOut(popup),
            _ => lobby.View_Lobby._button_StageEnter.IsLive ? lobby.View_Lobby._button_StageEnter
                : lobby.MenuButton(ButtonType_Menu.Lobby),
        };
    }
}
