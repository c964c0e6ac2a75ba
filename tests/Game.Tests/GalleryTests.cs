/*
 * Runs the gallery's audit, GalleryCommand.Show, over every exhibit and fails with the list of
 * problems it returns. The second test feeds the same audit labels with known faults, which shows
 * that an empty list means something.
 */
using Ozmo.Dev;
using Ozmo.Dev.Gallery;

namespace Ozmo.Game.Tests;

public sealed class GalleryTests
{
    /// <summary>
    /// Each set is a test case of its own, known by its class name. The test looks it up with
    /// Single, so two sets of one name would throw.
    /// </summary>
    public static TheoryData<string> Sets => [.. Discover.All<IExhibitSet>().Select(set => set.GetType().Name)];

    [Theory]
    [MemberData(nameof(Sets))]
    [Trait("Speed", "Slow")]
    public void EveryScreenFitsInEveryLanguageAtBothAspectsAndDraws(string setName)
    {
        // A strip shows motion, which is the same in every language.
        var problems =
            from exhibit in Discover.All<IExhibitSet>().Single(set => set.GetType().Name == setName).Exhibits
            from language in exhibit.Frames > 1 ? [Language.English] : Language.All
            from pixels in exhibit.Frames > 1 ? [HeadlessHost.Wide] : new[] { HeadlessHost.Wide, HeadlessHost.Tall }
            from problem in GalleryCommand.Show(exhibit, language, pixels, draws: language == Language.English && pixels == HeadlessHost.Wide)
            select $"{exhibit.Name} ({language.Code}, {pixels}): {problem}";
        // The query is lazy: the audit runs here, as Join walks it, and all problems reach one
        // report.
        var report = string.Join('\n', problems);
        Assert.True(report == "", report);
    }

    [Theory]
    [InlineData("Needs {0} gems", 600, 0, "placeholder")]
    [InlineData("word_confirm", 600, 0, "raw key")]
    [InlineData("A text that is far too long for its label", 150, 0, "does not fit")]
    [InlineData("Lost", 600, 700, "off the screen")]
    [InlineData("ก", 600, 0, "no font")]
    public void TheAuditFindsFaultyText(string text, float width, float x, string fault)
    {
        var exhibit = Exhibit.OfWidgets("Faulty", () => new Label(Theme.OnNight, text) { Size = new(width, 50), X = x });
        Assert.Contains(GalleryCommand.Show(exhibit, Language.English, HeadlessHost.Wide), problem => problem.Contains(fault));
    }
}
