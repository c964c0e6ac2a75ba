using System.CommandLine;
using Ozmo.Desktop;

namespace Ozmo.Dev.Bench;

public sealed class BenchCommand() : DevCommand("bench", "Measure frame times in a real 540x960 window (without a display: xvfb-run ./dev bench).")
{
    const double EngineAllowance = 1.3;

    protected override Outcome Run(ParseResult arguments)
    {
        Window window;
        try
        {
            window = new Window("Ozmo Ridare bench", icon: null, HeadlessHost.Wide, waitsForDisplay: false);
        }
        catch (WindowException failure)
        {
            return new("nothing measured", [failure.Message]);
        }
        using (window)
        {
            var (bare, engine) = SpriteScene.Measure(window);
            var ratio = engine.Median / bare.Median;
            List<string> problems = ratio <= EngineAllowance ? [] : [$"The engine takes over {EngineAllowance} times as long as bare Skia."];
            return new($"bare Skia {bare.Median:0.0} ms, engine {engine.Median:0.0} ms ({ratio:0.00}x)", problems);
        }
    }
}
