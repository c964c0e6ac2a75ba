/*
 * Checks the labels on all canvases as they stand at this moment. FindProblems gathers the visible
 * labels, asks FaultsOf about them one by one, and then, unless overlap is allowed, has Overlaps
 * compare them in pairs. Visibility, clipping and cut-off are all judged by walking up through a
 * label's ancestors. The result is lazy, so a caller has to enumerate it before the game moves on.
 */
using System.Text.RegularExpressions;

namespace Ozmo.Dev.Gallery;

/// <summary>Finds what a reader would stumble on in the texts that are on the screen now.</summary>
public static partial class ScreenAudit
{
    const float Slack = 3;

    public static IEnumerable<string> FindProblems(bool allowsOverlap = false)
    {
        var labels = Canvas.All.SelectMany(canvas => canvas.FindAll<Label>()).Where(IsSeen).ToList();
        var problems = labels.SelectMany(label => FaultsOf(label).Select(fault => $"\"{label.Text}\" {fault} ({label})"));
        return allowsOverlap ? problems : problems.Concat(Overlaps(labels));
    }

    static IEnumerable<string> FaultsOf(Label label)
    {
        var text = label.ShownText;
        if (label.Overflows)
            yield return "does not fit";
        if (IsCutOff(label) && !IsSliding(label))
            yield return "is cut off or off the screen";
        if (label.Style.Size < TextStyle.SmallestSize)
            yield return "is too small to read";
        // Line breaks and U+FFFC, the object replacement character, are exempt, as neither needs a
        // glyph from a font.
        if (text.EnumerateRunes().Any(rune => rune.Value is not ('\n' or 0xFFFC) && !Fonts.CanDraw(rune.Value)))
            yield return "has a character that no font draws";
        if (!label.IsPlain && Unfinished().IsMatch(text))
            yield return "shows a placeholder, a tag or a raw key";
    }

    // A list may hide its rows above and below, but nothing may be lost at the sides or under any other mask.
    static bool IsCutOff(Label label)
    {
        // The bounds are drawn in by Slack, so a text that passes an edge by a hair is not
        // reported.
        var text = label.TextBounds.Inset(Slack);
        foreach (var mask in Ancestors(label).Where(widget => widget.Clips))
        {
            var window = mask.CanvasBounds;
            // Under a list, or when wholly outside the mask, the text is flattened to a line at
            // the window's middle, so from here outwards just its sides can fail. With a window
            // from 100 to 500 it is tested at 300, however far the row has been scrolled.
            if (mask is ScrollView || !text.Overlaps(window))
                text = text with { Y = window.Center.Y, Height = 0 };
            if (!window.Contains(text.Min) || !window.Contains(text.Max))
                return true;
        }
        var screen = Rect.Around(Vector2.Zero, Screen.CanvasSize);
        return !screen.Contains(text.Min) || !screen.Contains(text.Max);
    }

    /// <summary>
    /// Labels are compared within their popup, or within their canvas if they are in none, so a
    /// popup's texts do not clash with those it covers. Skipping index + 1 takes each pair once:
    /// three labels give 0-1, 0-2 and 1-2.
    /// </summary>
    static IEnumerable<string> Overlaps(List<Label> labels) =>
        from layer in labels.Where(IsInView)
            .GroupBy(label => (Widget?)label.FindAbove<CommonPopup>() ?? label.FindAbove<Canvas>())
        from pair in layer.SelectMany((first, index) => layer.Skip(index + 1).Select(second => (first, second)))
        where Core(pair.first).Overlaps(Core(pair.second))
        select $"\"{pair.first.Text}\" overlaps \"{pair.second.Text}\" ({pair.first})";

    /// <summary>
    /// Takes Slack off along one axis and a quarter of the type size along the other, 10 units at
    /// size 40, so that boxes which merely graze do not count as overlapping.
    /// </summary>
    static Rect Core(Label label) => label.TextBounds.Inset(Insets.Symmetric(Slack, label.Style.Size * 0.25f));

    // A banner may be caught on its way in from the edge.
    static bool IsSliding(Label label) =>
        Tweens.Playing.OfType<Sequence>().Any(slide => slide.Target is Widget { Y: not 0 } moved && label.IsUnder(moved));

    static bool IsSeen(Label label) =>
        label is { IsLive: true, Text.Length: > 0, TextBounds.Height: > 1 }
            && Ancestors(label).All(widget => widget.Alpha > 0.1f);

    /// <summary>
    /// A row that a mask hides, even in part, is left out of the overlap test, since its bounds may
    /// lie over texts outside the list.
    /// </summary>
    static bool IsInView(Label label) =>
        Ancestors(label).All(
            mask => !mask.Clips || mask.CanvasBounds.Contains(Core(label).Min) && mask.CanvasBounds.Contains(Core(label).Max));

    /// <summary>
    /// Starts with the widget itself, so a label's own alpha and clipping count too.
    /// </summary>
    static IEnumerable<Widget> Ancestors(Widget widget)
    {
        for (var next = widget; next != null; next = next.Parent as Widget)
            yield return next;
    }

    /// <summary>
    /// Raw keys are recognised as lower-case words joined by underscores: word_element_1 is caught,
    /// a single word is not.
    /// </summary>
    [GeneratedRegex(@"\{\d+[^}]*\}|</?color|<sprite|\b[a-z]+(_[a-z0-9]+)+\b")]
    private static partial Regex Unfinished();
}
