/*
 * Gathers what one rarity can put into merges, and Merge then spends it all and draws the results.
 */
namespace Ozmo.Game.Items;

/// <summary>The items and merge stones of one rarity that make up complete groups.</summary>
sealed record MergeBatch(int Rarity, List<EquipmentData> Items, int Stones)
{
    public int Materials => Items.Count + Stones;
    /// <summary>
    /// The group size is that of the rarity being made, and the division drops any remainder.
    /// </summary>
    public int Results => Materials / GameRule.EquipmentMergeMaterialCountByRarity[Rarity + 1];
    public ResType Stone => Rarity == 5 ? ResType.EquipmentMergeStone_5 : ResType.EquipmentMergeStone_7;

    /// <summary>
    /// Arguments are evaluated from left to right, so the call fills stones before the last
    /// argument reads it.
    /// </summary>
    public static MergeBatch Of(int rarity) =>
        new(rarity, CommonClass.FindEquipmentMergeMaterials(rarity, out var stones), stones);

    public void Merge()
    {
        var rewards = RewardManager.Instance;
        foreach (var item in Items)
            rewards.ConsumeTargetEquipment(item.Uid);
        if (Stones > 0)
            rewards.ConsumeRes(Stone, Stones);
        for (var i = 0; i < Results; i++)
            rewards.GetTargetIndexEquipment(GachaManager.Instance.GachaEquipment(Rarity + 1));
    }
}
