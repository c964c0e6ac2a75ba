/*
 * Checks the equipment, artifact and collection tables against the rules by which items are drawn,
 * rolled and levelled. Check runs one method for each; OptionKindsFor counts the options open to
 * an item, and CanComplete tests whether an artifact can reach a collection's last level. Indices,
 * rarities, array lengths and GameRule lists depend on each other here, so a new rarity or level
 * touches several rules.
 */
namespace Ozmo.Dev.Checks;

/// <summary>Every item can be drawn, rolled, grown and collected.</summary>
public sealed class ItemTableCheck : TableCheck
{
    const int SpecialOptionRarity = 99;
    const int TopDrawRarity = 5;
    const int TopArtifactGrade = 7;

    protected override void Check()
    {
        CheckEquipment();
        CheckArtifacts();
        CheckCollections();
    }

    void CheckEquipment()
    {
        var equipment = Tables.EquipmentTable;
        // Part 2 with rarity 5 must be 3002005.
        Each(equipment, row => row.Index == 3000000 + 1000 * row.Part + row.Rarity);
        Each(equipment, row => (row.Weight > 0) == (row.Rarity <= TopDrawRarity), "rarities 1 to 5, and no others, are drawn");
        Each(equipment, row => row.Effecttype_Upgrade_0 == row.Effecttype_0 && row.Effecttype_Upgrade_1 == row.Effecttype_1);
        // The count must stay below the length to be a valid position in the cost list: four
        // prices cover counts 0 to 3.
        Each(equipment,
            row => row.Equipmentoptionpincount < GameRule.EquipmentRefinement_CostEquipmentRefinmentStoneByPinCount.Length);
        Each(equipment, row => row.Rarity < GameRule.EquipmentRefinementRarity_Min || row.Equipmentoptioncount_Min > 0,
            "has no option to refine");
        // Strictly more, so that an item with four options still has a fifth kind to roll.
        Each(equipment, row => OptionKindsFor(row) > row.Equipmentoptioncount_Max, "can run out of options to roll");
        Each(Tables.EquipmentOptionTable,
            row => row.Type == "Special" ? row.Rarity == SpecialOptionRarity : row.Rarity is >= 1 and <= 7);
    }

    /// <summary>
    /// Kinds of effect are counted: two rows with one Effecttype at different rarities add one.
    /// </summary>
    int OptionKindsFor(EquipmentTableData item) => Tables.EquipmentOptionTable
        .Where(option => option.Weight > 0 && option.Targetpart.Contains(item.Part))
        .Where(option => option.Targetequipmentrarity_Min <= item.Rarity)
        .Where(option => option.Rarity >= item.Equipmentoptionrarity_Min && option.Rarity <= item.Equipmentoptionrarity_Max)
        .DistinctBy(option => option.Effecttype).Count();

    void CheckArtifacts()
    {
        var artifacts = Tables.ArtifactTable;
        Each(artifacts, row => row.Index / 1000 == 6000 + row.Rarity && row.Rarity is >= 1 and <= TopDrawRarity);
        // Indices run without a gap within a rarity: 6003004 needs 6003003, and only one ending in
        // 001 may come first.
        Each(artifacts, row => row.Index % 1000 == 1 || artifacts.ByIndex.ContainsKey(row.Index - 1), "follows a gap");
        Each(artifacts, row => (row.Effecttype == "Special") == (row.Rarity == TopDrawRarity));
        Each(artifacts, row => row.Weight > 0 && row.Rarity + row.Maxevolutionlevel <= TopArtifactGrade);
        // Rarity plus evolution is the highest position needed: rarity 3 with three evolutions
        // reaches 6, so each array needs seven values.
        Each(artifacts,
            row => new[] { row.Effectvalue_0, row.Effectvalue_1, row.Effectvalue_2 }
                .Concat([row.Effectvalue_Base, row.Effectvalue_Base_Upgrade])
                .All(values => values.Length > row.Rarity + row.Maxevolutionlevel),
            "its values must cover every evolution");
    }

    void CheckCollections()
    {
        var collections = Tables.ArtifactCollectionTable;
        Each(collections, row => row is { Rarity: >= 1 and <= TopDrawRarity, Maxlevel: >= 1 and <= 8 });
        Each(collections, row => row.Materialindex.All(index => CanComplete(row, index)),
            "a material cannot reach the last level");
        Rising(Tables.ArtifactCollectionLevelTable, row => row.Exp, "Exp");

        // The empty list at position 0 lets a rarity serve as its own position.
        IReadOnlyList<int>[] expByRarity =
        [
            [], GameRule.ArtifactCollectionExp_Rarity_1, GameRule.ArtifactCollectionExp_Rarity_2,
            GameRule.ArtifactCollectionExp_Rarity_3, GameRule.ArtifactCollectionExp_Rarity_4,
            GameRule.ArtifactCollectionExp_Rarity_5,
        ];
        // Levels count from 0, so Maxlevel 3 adds four entries. A rarity outside the list adds 0
        // here, having been reported above.
        var exp = collections.Sum(row => expByRarity.ElementAtOrDefault(row.Rarity)?.Take(row.Maxlevel + 1).Sum() ?? 0);
        Each(Tables.ArtifactCollectionLevelTable, row => row.Exp <= exp, "needs more than all collections give");
    }

    /// <summary>
    /// The lengths are tested before [^1] is read, which would throw on an empty array. Only the
    /// last level is held against the artifact's limits.
    /// </summary>
    bool CanComplete(ArtifactCollectionTableData collection, int material) =>
        Tables.ArtifactTableDic.TryGetValue(material, out var artifact)
        && collection.Materialevolutionlevel.Length == collection.Maxlevel + 1
        && collection.Materialupgradelevel.Length == collection.Maxlevel + 1
        && collection.Materialevolutionlevel[^1] <= artifact.Maxevolutionlevel
        && collection.Materialupgradelevel[^1]
            <= (artifact.Rarity + artifact.Maxevolutionlevel) * GameRule.ArtifactUpgradeLevelPerRarity;
}
