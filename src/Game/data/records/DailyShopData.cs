namespace Ozmo.Game.Data;

/// <summary>Today's offers, and the values that fix their amounts until the next roll.</summary>
public sealed class DailyShopData
{
    /// <summary>0 until the shop is first rolled.</summary>
    public int TargetNormalStage;

    public int TargetEquipmentUpgradeStoneValue;
    public int TargetArtifactUpgradeStoneValue;
    public List<DailyShopProductData> ProductList_Ad = [];
    public List<DailyShopProductData> ProductList_Normal = [];
}

/// <summary>An offer, and how often it was bought since the roll.</summary>
public sealed class DailyShopProductData(int id)
{
    public int Id = id;
    public int Cnt;
}
