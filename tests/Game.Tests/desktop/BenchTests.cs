using Ozmo.Dev.Bench;

namespace Ozmo.Game.Tests;

[Trait("Speed", "Slow")]
public sealed class BenchTests
{
    /// <summary>Its times are the bench's own business; here it need only run through and name every figure.</summary>
    [WindowFact]
    public void TheShortBenchMeasuresEveryFigure()
    {
        var figures = BenchCommand.Measure(isShort: true).Figures;

        foreach (var figure in (string[])["bare Skia", "busiest fight", "logic", "full collections", "popups", "launch to title",
            "lobby to battle", "real time", "MB live", "MB at most"])
            Assert.Contains(figure, figures);
        Assert.DoesNotContain("nothing measured", figures);
        Assert.Equal(FrameShowing.Never, HeadlessHost.ShowsFrames);
    }
}
