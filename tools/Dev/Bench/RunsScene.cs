using System.Diagnostics;

namespace Ozmo.Dev.Bench;

/// <summary>Many runs one after another, without a window, from the lobby's start button to the lobby again.</summary>
public static class RunsScene
{
    const double BytesPerMegabyte = 1024 * 1024;

    /// <summary>The first runs fill caches that last, so growth is counted from here.</summary>
    public const int Settled = 5;

    /// <param name="Speed">How many seconds of battle passed for each second of the clock on the wall.</param>
    /// <param name="Growth">Megabytes of live objects that the runs after the first few added.</param>
    public sealed record Figures(double Speed, double Growth, double Largest);

    public static Figures Measure(int runs)
    {
        using var game = GameRig.Launch();
        game.EnterLobby();
        var (player, battle) = (new Player(game), new BattleClock());
        Director.KeepAlive.Add(battle);
        var live = new List<double>();
        for (var run = 0; run < runs; run++)
        {
            player.PlayNextStage();
            live.Add(GC.GetTotalMemory(forceFullCollection: true) / BytesPerMegabyte);
        }
        var settled = live[Math.Min(Settled, live.Count - 1)];
        return new(battle.Played / battle.Took.TotalSeconds, live[^1] - settled, PeakMegabytes);
    }

    /// <summary>The most memory that this process has held, whatever else it did before.</summary>
    public static double PeakMegabytes
    {
        get
        {
            using var process = Process.GetCurrentProcess();
            return process.PeakWorkingSet64 / BytesPerMegabyte;
        }
    }

    /// <summary>Counts the frames of battle: the time they stood for and the time they took.</summary>
    sealed class BattleClock : Node
    {
        long _last;

        public double Played { get; private set; }

        public TimeSpan Took { get; private set; }

        protected override void OnUpdate()
        {
            var now = Stopwatch.GetTimestamp();
            if (Director.Scene is GameScene && _last != 0)
            {
                Played += Time.UnscaledDeltaTime;
                Took += Stopwatch.GetElapsedTime(_last, now);
            }
            _last = now;
        }
    }
}
