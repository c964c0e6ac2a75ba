/*
 * Computes a row's six equipment indices from its number, without searching the table.
 */
namespace Ozmo.Game.Items;

/// <summary>Each part's equipment of a rarity.</summary>
public sealed class BookSlot_Equipment() : BookSlot(() => new EquipmentSlot_Book(CellSize))
{
    public const int Rows = 10;
    const int FirstIndex = 3000001;
    const int IndicesPerPart = 1000;
    const int Parts = 6;

    /// <summary>
    /// Row 2 gives 3000003, 3001003 and so on to 3005003.
    /// </summary>
    public override void Init(int row) => ShowRarity(
        row + 1, isEquipment: true,
        Enumerable.Range(0, Parts).Select(part => FirstIndex + row + part * IndicesPerPart), columns: 3);
}
