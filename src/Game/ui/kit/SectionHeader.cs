/*
 * Sets a localized heading between two identical thin bars, in a row that fills the width it is
 * given.
 */
namespace Ozmo.Game.UI;

/// <summary>A sub-header on paper, between two rules.</summary>
public sealed class SectionHeader : Row
{
    public SectionHeader(string key)
    {
        (Width, Gap) = (Length.Fill, Theme.Gap);
        Add(Rule(), new LocalizedLabel(Theme.HeadingOnPaper with { Size = 44 }, key), Rule());
    }

    static Box Rule() => new() { Height = 6, Radius = 3, Color = Theme.PaperEdge };
}
