using System.Diagnostics;

namespace Ozmo.Dev.Bench;

/// <summary>How long many runs of one thing took, in milliseconds.</summary>
public sealed class Timings
{
    readonly List<double> _samples = [];

    public double Median => Percentile(0.5);

    public double Percentile(double share) => _samples.Order().ElementAt((int)((_samples.Count - 1) * share));

    public void Measure(Action run)
    {
        var start = Stopwatch.GetTimestamp();
        run();
        _samples.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }
}
