/*
 * Lists what a draw can give and how likely each outcome is for this player. Of picks the source
 * for the kind of draw, adds up the weights and fills in each Chance as a share of the total. The
 * sources read the tables and the player's progress on each call, so a list shows the moment it
 * was made. Outcomes still out of reach stay in it with weight 0, and so with chance 0.
 */
namespace Ozmo.Game.Lobby;

/// <param name="Weight">0 while the player has not come far enough for it.</param>
public sealed record DrawOutcome(int Index, EffectLine Line, float Weight, bool IsEquipment = false)
{
    /// <summary>
    /// A fraction from 0 to 1, not a percentage. It stays 0 until Odds.Of has seen the weights of
    /// the whole list.
    /// </summary>
    public float Chance { get; init; }
}

/// <summary>
/// What each draw can give, by the tables' weights. Guarantees and what the player already owns are left out of it.
/// </summary>
public static class Odds
{
    /// <summary>
    /// Daily shop rows with a stage condition this high are left out of the list, while rows below
    /// it that the player has not reached are listed with weight 0.
    /// </summary>
    const int NeverOffered = 999;

    static DataTableManager Tables => DataTableManager.Instance;
    static UserDataManager User => UserDataManager.Instance;
    static PopupManager Popups => PopupManager.Instance;

    /// <summary>
    /// value matters for EquipmentOption alone, as the index of the equipment; the other kinds
    /// ignore it.
    /// </summary>
    public static List<DrawOutcome> Of(ProbabilityPopupType type, int value = 0)
    {
        // ToList runs the query once; otherwise the sum and the conversion below would each run it
        // again.
        var outcomes = (type switch
        {
            ProbabilityPopupType.EquipmentGacha => EquipmentGacha(),
            ProbabilityPopupType.ArtifactGacha => ArtifactGacha(),
            ProbabilityPopupType.DailyShop => DailyShop(),
            ProbabilityPopupType.EquipmentOption => EquipmentOptions(Tables.EquipmentTableDic[value]),
            _ => RandomAbilities(),
        }).ToList();
        // At least 1, so that a list whose weights are all 0 gives chances of 0 and not 0 / 0.
        // Weights 30, 60 and 0 give 30 / 90, 60 / 90 and 0.
        var totalWeight = Math.Max(1, outcomes.Sum(outcome => outcome.Weight));
        return outcomes.ConvertAll(outcome => outcome with { Chance = outcome.Weight / totalWeight });
    }

    static IEnumerable<DrawOutcome> EquipmentGacha() =>
        from row in Tables.EquipmentTable
        where row.Weight > 0
        orderby row.Rarity
        let isInPlay = User.AchievementData.EquipmentGachaCount >= GameRule.EquipmentGachaCountByRarity[row.Rarity]
        let line = new EffectLine(
            Localize.Get($"Equipment/equipment_name_{row.Index}"),
            () => Popups.ShowEquipmentPopup(DeckData.EmptySlot, isBook: true, row.Index),
            Rarity: row.Rarity)
        select new DrawOutcome(row.Index, line, isInPlay ? row.Weight : 0, IsEquipment: true);

    static IEnumerable<DrawOutcome> ArtifactGacha() =>
        from row in Tables.ArtifactTable
        where row.Weight > 0
        orderby row.Rarity
        let isInPlay = User.AchievementData.ArtifactGachaCount >= GameRule.ArtifactGachaCountByRarity[row.Rarity]
        select new DrawOutcome(row.Index, ArtifactLine(row.Index), isInPlay ? row.Weight : 0);

    static IEnumerable<DrawOutcome> DailyShop() =>
        from row in Tables.DailyShopProductTable
        where row.Type != "Ad" && row.Conditionnormalstage < NeverOffered && row.Weight > 0
        orderby row.Order
        select new DrawOutcome(
            row.Index, ProductLine(row), User.StageData.NormalStage_Clear >= row.Conditionnormalstage ? row.Weight : 0);

    static IEnumerable<DrawOutcome> RandomAbilities() =>
        from row in Tables.AbilityTable
        where row.Type == "Random" && row.Weight > 0
        orderby row.Index
        let isInPlay = User.CharData.EvLv >= row.Conditionpromotionlevel
        select new DrawOutcome(row.Index, EffectLine.OfRandomAbility(row, Theme.Slate), isInPlay ? row.Weight : 0);

    // The special options share a fixed fraction of the normal options' weight.
    static IEnumerable<DrawOutcome> EquipmentOptions(EquipmentTableData equipment)
    {
        // Splits the options that suit the part and rarity into special (true) and normal (false).
        // A lookup gives an empty sequence for a missing key, so either group may be absent.
        var fitting = Tables.EquipmentOptionTable
            .Where(row => row.Targetpart.Contains(equipment.Part) && equipment.Rarity >= row.Targetequipmentrarity_Min)
            .ToLookup(row => row.Rarity == ColorManager.SpecialOptionRarity);
        // The equipment's own rarity range limits the normal options, but is not applied to the
        // special ones.
        var normal = fitting[false]
            .Where(
                row => row.Weight > 0 && row.Rarity >= equipment.Equipmentoptionrarity_Min
                    && row.Rarity <= equipment.Equipmentoptionrarity_Max)
            .OrderBy(row => row.Rarity)
            .ToList();
        var sharers = fitting[true].Count(row => row.Weight > 0);
        // The cast comes before the division, so both steps round down: a normal weight of 1000 at
        // a rate of 0.25 gives 250, and three sharers get 83 each. The test for 0 avoids an
        // integer division by zero.
        var specialWeight = sharers == 0
            ? 0
            : (int)(normal.Sum(row => row.Weight) * GameRule.EquipmentOption_SpecialOptionChanceRate) / sharers;
        return normal.Select(row => Outcome(row, row.Weight)).Concat(fitting[true].Select(row => Outcome(row, specialWeight)));

        static DrawOutcome Outcome(EquipmentOptionTableData row, int weight) =>
            new(row.Index, EffectLine.OfEquipmentOption(row.Index), weight);
    }

    static EffectLine ArtifactLine(int index) => new(
        Localize.Get($"Artifact/artifact_name_{index}"), () =>
            Popups.ShowArtifactPopup(index, isBook: true), Rarity: Tables.ArtifactTableDic[index].Rarity);

    static EffectLine ProductLine(DailyShopProductTableData row)
    {
        var kind = CommonClass.SetResStringToEnum(row.Producttype);
        // Such a product's value is the index of an artifact, so it gets the artifact's name,
        // rarity and popup in place of a shop text.
        if (kind == ResType.TargetArtifactIndex)
            return ArtifactLine(row.Productvalue);
        var name = Localize.Get($"DailyShopProduct/dailyshopproduct_name_{row.Index}");
        return new(name, () => Popups.ShowSimpleInfoPopup(name, StringClass.SetResString_Description(kind)));
    }
}
