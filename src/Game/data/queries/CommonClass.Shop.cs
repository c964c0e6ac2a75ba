/*
 * Counts purchases, rolls the daily shop and releases gems from the vault. SetDailyShopProduct
 * ties the parts together: it takes the dungeon averages from CalculateDungeonQuickClearReward and
 * stores them beside the products drawn by GachaManager. As elsewhere in this class, a record is
 * changed and then assigned back to User to store it.
 */
namespace Ozmo.Game.Data;

/// <summary>
/// Only Dungeon_Equipment and Dungeon_Artifact have a daily element and a quick-clear reward here;
/// the others get element 4 and a reward of 0.
/// </summary>
public enum ChallengeType { StarQuest, Dungeon_Gold, Dungeon_Equipment, Dungeon_Artifact, HuntingZone }

// Purchases, the daily shop, the dungeon values that it is priced by, and the vault.
public static partial class CommonClass
{
    const int DailyShopAdCount = 3;
    const int DailyShopNormalCount = 6;
    const int NeutralElement = 4;
    /// <summary>
    /// Both the number of slots that SumOverElements adds up and the divisor of the average, so the
    /// two always agree.
    /// </summary>
    const int DungeonElementCount = 4;

    public static void SetPurchaseData(int productIndex, int count, bool isDaily)
    {
        // A daily purchase counts towards both the overall and the daily number.
        User.PurchaseData = User.PurchaseData.Raise(productIndex, count);
        if (isDaily)
            User.PurchaseData_Daily = User.PurchaseData_Daily.Raise(productIndex, count);
        AnalyticsManager.Instance.ReportPurchase_Product(productIndex);
    }

    /// <summary>
    /// A product without an entry gives 0, here and in the three lookups below.
    /// </summary>
    public static int GetPurchaseCount(int productIndex) => User.PurchaseData.GetValueOrDefault(productIndex);

    public static int GetPurchaseCount_Daily(int productIndex) => User.PurchaseData_Daily.GetValueOrDefault(productIndex);

    public static int GetPurchaseCount_Weekly(int productIndex) => User.PurchaseData_Weekly.GetValueOrDefault(productIndex);

    public static int GetPurchaseCount_Monthly(int productIndex) => User.PurchaseData_Monthly.GetValueOrDefault(productIndex);

    /// <summary>Rolls new offers, and fixes the amounts of those that scale with the player's progress.</summary>
    public static void SetDailyShopProduct()
    {
        var shop = User.DailyShopData;
        var openingStage = TutorialManager_MainScene.GetStageClearCondition(TutorialType_MainScene.DailyShop);
        // Never below the stage that opens the shop: with stage 3 cleared and an opening stage of
        // 10, the target is 10.
        shop.TargetNormalStage = Math.Max(ClearedStage, openingStage);
        // Stored rather than worked out on display, so the amounts stay put until the next roll
        // even if the player's best hauls improve.
        shop.TargetEquipmentUpgradeStoneValue = CalculateDungeonQuickClearReward(ChallengeType.Dungeon_Equipment);
        shop.TargetArtifactUpgradeStoneValue = CalculateDungeonQuickClearReward(ChallengeType.Dungeon_Artifact);
        shop.ProductList_Ad = GachaManager.Instance.GachaDailyShopProduct(GachaManager.AdProducts, DailyShopAdCount);
        shop.ProductList_Normal = GachaManager.Instance.GachaDailyShopProduct(GachaManager.NormalProducts, DailyShopNormalCount);
        User.DailyShopData = shop;
    }

    /// <summary>Today's element, by the UTC day of the week.</summary>
    public static int GetDungeonElement(ChallengeType type) => type switch
    {
        ChallengeType.Dungeon_Equipment => GameRule.DungeonElement_Equipment[(int)Now.DayOfWeek],
        ChallengeType.Dungeon_Artifact => GameRule.DungeonElement_Artifact[(int)Now.DayOfWeek],
        _ => NeutralElement,
    };

    /// <summary>The average of the player's best hauls over the four elements.</summary>
    public static int CalculateDungeonQuickClearReward(ChallengeType type)
    {
        return type switch
        {
            ChallengeType.Dungeon_Equipment =>
                Average(User.ChallengeData.DungeonEquipment_BestReward, GameRule.DungeonEquipment_MinReward),
            ChallengeType.Dungeon_Artifact =>
                Average(User.ChallengeData.DungeonArtifact_BestReward, GameRule.DungeonArtifact_MinReward),
            _ => 0,
        };

        // An element without a haul counts as 0, and the division rounds down: hauls of 100, 200,
        // 0 and 50 give 350 / 4 = 87, which is then raised to the minimum if that is higher.
        static int Average(int[] bestRewards, int atLeast) =>
            Math.Max(atLeast, SumOverElements(bestRewards) / DungeonElementCount);
    }

    /// <summary>Releases one more step of the tier's gems, if a whole one is left.</summary>
    public static void SetVaultGemRemainToAvailable()
    {
        var data = User.UserData;
        // The difference is what is still locked. With a step of 100, 250 remaining and 100
        // available, 150 are locked and available rises to 200; the next call finds only 50 and
        // changes nothing.
        if (data.VaultGem_Remain - data.VaultGem_Available < GameRule.Vault_GetGemAmount)
            return;
        data.VaultGem_Available += GameRule.Vault_GetGemAmount;
        User.UserData = data;
    }
}
