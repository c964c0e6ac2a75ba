using Ozmo.Desktop;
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

        foreach (var figure in (string[])["popups in", "bare Skia", "busiest fight", "logic", "full collections", "popups", "launch to title",
            "lobby to battle", "real time", "MB live", "MB at most"])
            Assert.Contains(figure, figures);
        Assert.DoesNotContain("nothing measured", figures);
        Assert.DoesNotContain("shown 0 popups", figures);
        Assert.Equal(FrameShowing.Never, HeadlessHost.ShowsFrames);
    }

    /// <summary>The driver is shown every popup that the bench opens: one added since the record was made is missed.</summary>
    [Fact]
    public void TheDriversRecordHoldsEveryPopup()
    {
        using var record = new WarmUpRecord(File.OpenRead(AssetFiles.PathOf(WarmUpRecord.Asset)));
        var recorded = new List<string>();
        foreach (var (name, picture) in record.Screens())
        {
            recorded.Add(name);
            picture.Dispose();
        }

        Assert.Equal(PopupScene.Firsts().Select(PopupScene.KindOf), recorded);
        Assert.Equal(HeadlessHost.Wide, record.Size);
    }

    /// <summary>Only an opening over the budget is opened again, and its line gives both times.</summary>
    [WindowFact]
    public void APopupOverTheBudgetIsOpenedAgain()
    {
        using var window = new Window("bench test", icon: null, HeadlessHost.Wide, waitsForDisplay: false);
        var showing = HeadlessHost.ShowsFrames;
        HeadlessHost.ShowsFrames = FrameShowing.Unpaced;
        try
        {
            var within = Assert.Single(PopupScene.Measure(window, kinds: 1, budget: 10_000));
            var over = Assert.Single(PopupScene.Measure(window, kinds: 1, budget: 0));

            Assert.Null(within.Again);
            Assert.DoesNotContain("opened again", within.ToString());
            Assert.Equal(within.Kind, over.Kind);
            Assert.True(over.Again > 0);
            Assert.Contains($"; {over.Again:0} ms when opened again)", over.ToString());
        }
        finally
        {
            HeadlessHost.ShowsFrames = showing;
        }
    }
}
