using System.CommandLine;
using Ozmo.Desktop;

namespace Ozmo.Dev.Bench;

public sealed class BenchCommand() : DevCommand(
    "bench", "Measure frame times in a real 540x960 window (without a display: xvfb-run ./dev bench).")
{
    const double EngineAllowance = 1.3;
    const double FightAllowance = 1.5;
    const double FrameBudget = 16.7;
    const double LogicBudget = 1;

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
            var (logic, fight) = FightScene.Measure(window);
            var scrolling = InventoryScene.Measure(window);
            (bool IsMet, string Miss)[] budgets =
            [
                (ratio <= EngineAllowance, $"The engine takes over {EngineAllowance} times as long as bare Skia."),
                (fight.Median <= FightAllowance * bare.Median,
                    $"A busy fight takes over {FightAllowance} times as long as bare Skia."),
                (fight.Percentile(0.99) <= FrameBudget, $"Over one frame in a hundred of a busy fight misses {FrameBudget} ms."),
                (logic.Median < LogicBudget, $"A busy fight's logic takes {LogicBudget} ms a frame or more."),
                (scrolling.Percentile(0.95) <= FrameBudget,
                    $"Over one frame in twenty of a full inventory misses {FrameBudget} ms."),
            ];
            return new(
                $"bare Skia {bare.Median:0.0} ms, engine {engine.Median:0.0} ms ({ratio:0.00}x), busy fight {fight.Median:0.0} ms "
                + $"(99 in 100 within {fight.Percentile(0.99):0.0} ms, logic {logic.Median:0.00} ms), "
                + $"full inventory {scrolling.Median:0.0} ms (19 in 20 within {scrolling.Percentile(0.95):0.0} ms)",
                [.. budgets.Where(budget => !budget.IsMet).Select(budget => budget.Miss)]);
        }
    }
}
