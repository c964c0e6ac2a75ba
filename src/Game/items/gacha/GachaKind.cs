/*
 * Describes the two kinds of draw as two fixed instances, so callers can treat equipment and
 * artifacts alike. OfProduct finds the kind of a shop product, Draw makes the prizes and GuideText
 * words the progress. The settings are plain data; the choice of counter and of reward call
 * depends on IsEquipment.
 */
namespace Ozmo.Game.Items;

/// <summary>Everything in which the equipment draw and the artifact draw differ.</summary>
public sealed class GachaKind
{
    public static readonly GachaKind Equipment = new()
    {
        Key = "equipment",
        Products = [1401004, 1401003, 1401001, 1401002],
        Box = ResType.EquipmentBox,
        Gates = GameRule.EquipmentGachaCountByRarity,
        GuaranteePeriod = GameRule.EquipmentGachaRewardCount,
        Mission = 7001007,
        AdPlacement = 0,
        Odds = ProbabilityPopupType.EquipmentGacha,
    };

    public static readonly GachaKind Artifact = new()
    {
        Key = "artifact",
        Products = [1402004, 1402003, 1402001, 1402002],
        Box = ResType.ArtifactBox,
        Gates = GameRule.ArtifactGachaCountByRarity,
        GuaranteePeriod = GameRule.ArtifactGachaRewardCount,
        Mission = 7001008,
        AdPlacement = 1,
        Odds = ProbabilityPopupType.ArtifactGacha,
    };

    /// <summary>How its texts and pictures are named.</summary>
    public required string Key { get; init; }

    /// <summary>
    /// Shop product ids, each of which should resolve to this same kind through OfProduct.
    /// </summary>
    public required IReadOnlyList<int> Products { get; init; }
    public required ResType Box { get; init; }

    /// <summary>By rarity, the draws that must have been made before it can come out.</summary>
    public required IReadOnlyList<int> Gates { get; init; }

    /// <summary>
    /// Length of the guarantee cycle in draws; it is used as a divisor, so it must not be zero.
    /// </summary>
    public required int GuaranteePeriod { get; init; }
    public required int Mission { get; init; }
    public required int AdPlacement { get; init; }
    public required ProbabilityPopupType Odds { get; init; }

    /// <summary>
    /// Compares references, so it holds for the one static instance and not for a copy with equal
    /// values.
    /// </summary>
    public bool IsEquipment => this == Equipment;

    int DrawsMade => IsEquipment ? Achievements.EquipmentGachaCount : Achievements.ArtifactGachaCount;

    static AchievementData Achievements => UserDataManager.Instance.AchievementData;

    /// <summary>
    /// Null for an id missing from the table as well as for a product of another type.
    /// </summary>
    public static GachaKind? OfProduct(int index) => DataTableManager.Instance.ShopProductTableDic.GetValueOrDefault(index)?.Producttype switch
    {
        "EquipmentGacha" => Equipment,
        "ArtifactGacha" => Artifact,
        _ => null,
    };

    public List<RewardData> Draw(int count)
    {
        if (IsEquipment)
            RewardManager.Instance.GetRandomEquipment(count, isGacha: true);
        else
            RewardManager.Instance.GetRandomArtifact(count, isGacha: true);
        // The random calls return nothing used here; the prizes are collected from RewardManager,
        // so this must directly follow them.
        return RewardManager.Instance.SetTempRewardDataToRewardData();
    }

    /// <summary>The best rarity on offer, then the count to the next rarity or to the guarantee.</summary>
    public string GuideText()
    {
        // Counts the gates already reached, up to the first that is not. With gates 0, 0, 10, 50
        // and 12 draws, three are passed, so best is 2 and the next comes at 50. The first gate
        // must be 0, or best would be -1 for a new player.
        var best = Gates.TakeWhile(gate => DrawsMade >= gate).Count() - 1;
        if (best + 1 < Gates.Count)
            return Guide("gacha_guide_addrarity", NameOf(best), NameOf(best + 1), DrawsMade, Gates[best + 1]);
        // Reached once all gates are open. With a period of 100, 250 draws give 50, while 200 give
        // 0 and the other text.
        var progress = DrawsMade % GuaranteePeriod;
        return Guide(progress == 0 ? "gacha_guide_getreward" : "gacha_guide_reward", NameOf(best), progress, GuaranteePeriod);

        // Both lines get the same arguments, so the best rarity must stay first for the opening
        // line to read it.
        static string Guide(string key, params ReadOnlySpan<object?> arguments) =>
            $"{Localize.Get("gacha_guide_rarity", arguments)}\n{Localize.Get(key, arguments)}";
    }

    string NameOf(int rarity) => StringClass.SetRarityString(rarity, isSetColor: false, IsEquipment, isShort: false);
}
