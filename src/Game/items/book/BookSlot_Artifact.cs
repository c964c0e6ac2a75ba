/*
 * Fills a row with the artifacts of one rarity, found by searching the table and sorted by index.
 */
namespace Ozmo.Game.Items;

/// <summary>The artifacts of a rarity.</summary>
public sealed class BookSlot_Artifact() : BookSlot(() => new ArtifactSlot_Book(CellSize))
{
    public const int Rows = 5;
    const int NarrowRarity = 3;

    public override void Init(int row)
    {
        // Rows count from 0 and rarities from 1, so row 2 is the three-column rarity 3.
        var rarity = row + 1;
        var entries = Tables.ArtifactTable.dataArray
            .Where(artifact => artifact.Rarity == rarity).Select(artifact => artifact.Index);
        ShowRarity(rarity, isEquipment: false, entries.Order(), columns: rarity == NarrowRarity ? 3 : 4);
    }
}
