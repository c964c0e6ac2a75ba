using System.Diagnostics;
using Ozmo.Desktop;
using Speaker = Ozmo.Desktop.Speaker;

namespace Ozmo.Dev.Record;

/// <summary>What the game's own output heard in a run: the groups that began to sound, and what its limiter did.</summary>
public sealed record Hearing(
    Dictionary<string, int> Heard, long Cuts, long FramesDown, long Frames, long FramesDrawn, List<string> Problems)
{
    public static Hearing Failed(string problem) => new([], 0, 0, 0, 0, [problem]);
}

/// <summary>
/// Plays by taps in a real window with the real sound device, one frame each sixtieth of a second, until the time is up.
/// </summary>
public static class RealTimePlay
{
    public static Hearing Play(double seconds, DirectoryInfo? save)
    {
        Window window;
        try
        {
            window = new Window("Ozmo Ridare record", icon: null, HeadlessHost.Wide, waitsForDisplay: false);
        }
        catch (WindowException failure)
        {
            return Hearing.Failed(failure.Message);
        }
        using (window)
        {
            var speaker = Speaker.Open();
            if (speaker == null || AudioOutput.Current is not { } output)
                return Hearing.Failed("The game found no sound device to play on.");
            var (pace, problems) = (new Pace(window, seconds), new List<string>());
            using (speaker)
                problems.AddRange(PlayUntilTimeIsUp(pace, save));
            return new(new(output.Heard), output.Limiter.Cuts, output.Limiter.FramesDown, pace.Frames, pace.Drawn, problems);
        }
    }

    static List<string> PlayUntilTimeIsUp(Pace pace, DirectoryInfo? save)
    {
        // A grown save was last played on the real clock.
        using var game = GameRig.Launch(folder: save, start: save == null ? null : DateTime.UtcNow);
        try
        {
            game.Host.Stepped += pace.Keep;
            game.EnterLobby();
            for (var player = new Player(game); ;)
                player.PlayNextStage();
        }
        catch (TimeIsUp)
        {
            return [];
        }
        catch (Exception failure) when (failure is TimeoutException or InvalidOperationException)
        {
            return [failure.Message];
        }
        finally
        {
            game.Host.Stepped -= pace.Keep;
        }
    }

    sealed class TimeIsUp : Exception;

    /// <summary>Keeps the frames in step with the clock on the wall, which is the one that the device plays by.</summary>
    sealed class Pace(Window window, double seconds)
    {
        // A longer stall, such as loading a scene, is waited out rather than caught up on.
        const double MostBehind = 0.25;

        readonly Stopwatch _sinceDeviceOpened = Stopwatch.StartNew();
        double _due = -1;

        public long Frames { get; private set; }
        public long Drawn { get; private set; }

        double Now => _sinceDeviceOpened.Elapsed.TotalSeconds;

        public void Keep()
        {
            if (Now >= seconds)
                throw new TimeIsUp();
            Frames++;
            _due = _due < 0 || Now > _due + MostBehind ? Now : _due + HeadlessHost.FrameTime;
            // Behind, it only steps, so that the game keeps time with what is heard.
            if (Now < _due + HeadlessHost.FrameTime)
            {
                window.Present(Director.Draw);
                Drawn++;
            }
            if (_due - Now is > 0 and var spare)
                Thread.Sleep(TimeSpan.FromSeconds(spare));
        }
    }
}
