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

    /// <summary>The percentile of each run of so many samples in a row, the last run left out if it falls short.</summary>
    public List<double> PercentileByBlock(double share, int size)
    {
        var blocks = new List<double>();
        for (var start = 0; start + size <= _samples.Count; start += size)
            blocks.Add(_samples.Skip(start).Take(size).Order().ElementAt((int)((size - 1) * share)));
        return blocks.Count > 0 ? blocks : [Percentile(share)];
    }

    public void Measure(Action run)
    {
        var start = Stopwatch.GetTimestamp();
        run();
        Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }

    public void Add(double milliseconds) => _samples.Add(milliseconds);

    public Timings With(double milliseconds)
    {
        Add(milliseconds);
        return this;
    }
}

/// <summary>Frames shown at a display's pace, so that art is made in the background as on the desktop, until disposed.</summary>
public sealed class LivePace : IDisposable
{
    public LivePace() => HeadlessHost.ShowsFrames = FrameShowing.Paced;

    public void Dispose() => HeadlessHost.ShowsFrames = FrameShowing.Unpaced;
}
