using System.Diagnostics;

namespace Ozmo.Dev.Bench;

/// <summary>How long many runs of one thing took, in milliseconds.</summary>
public sealed class Timings
{
    readonly List<double> _samples = [];

    public int Count => _samples.Count;

    public double Median => Percentile(0.5);

    public double Longest => _samples.Max();

    public double Percentile(double share) => _samples.Order().ElementAt((int)((_samples.Count - 1) * share));

    public void Measure(Action run)
    {
        var start = Stopwatch.GetTimestamp();
        run();
        Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }

    public void Add(double milliseconds) => _samples.Add(milliseconds);
}

/// <summary>Frames shown at a display's pace, so that art is made in the background as on the desktop, until disposed.</summary>
public sealed class LivePace : IDisposable
{
    public LivePace() => HeadlessHost.ShowsFrames = FrameShowing.Paced;

    public void Dispose() => HeadlessHost.ShowsFrames = FrameShowing.Unpaced;
}
