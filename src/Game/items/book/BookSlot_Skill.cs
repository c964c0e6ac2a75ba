/*
 * Computes a skill row's indices from its element number, with a different pattern for the last
 * row.
 */
namespace Ozmo.Game.Items;

/// <summary>The skills of an element, or those that have none.</summary>
public sealed class BookSlot_Skill() : BookSlot(() => new SkillSlot_Book(CellSize))
{
    public const int Rows = 5;

    public override void Init(int row)
    {
        var (element, isLast) = (row + 1, row == Rows - 1);
        // Row 0 gives 5101 to 5106, then 5111 to 5116. Row 4 gives 5501 to 5524 unbroken.
        var first = 5001 + element * 100;
        Show(
            $"{StringClass.SetElementString(element)} {Localize.Get("word_element")}",
            Theme.OfElement(element).Main,
            isLast ? "icon_star" : $"element_{element}",
            isLast ? Enumerable.Range(first, 24) : Enumerable.Range(first, 6).Concat(Enumerable.Range(first + 10, 6)),
            columns: 4);
    }
}
