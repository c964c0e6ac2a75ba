namespace Ozmo.Game.Data;

/// <summary>The lobby's weighted draws. Each gives <see cref="WeightedDraw.Nothing"/> when its pool is empty.</summary>
public sealed class GachaManager : MonoSingleton<GachaManager>
{
    /// <summary>As a target rarity: whatever the player's draws so far have unlocked.</summary>
    public const int AnyRarity = -1;
    public const int SpecialOptionRarity = 99;
    public const string AdProducts = "Ad";
    public const string NormalProducts = "Normal";

    readonly List<EquipmentWeight> _gachaPool_Equipment = [];
    readonly List<EquipmentOptionWeight> _gachaPool_EquipmentOption = [];
    readonly List<RowWeight> _gachaPool_Artifact = [];
    readonly List<AbilityRandomWeight> _gachaPool_Ability_Random = [];
    readonly List<RowWeight> _gachaPool_Quest = [];
    readonly List<RowWeight> _gachaPool_DailyShopProduct = [];

    static UserDataManager User => UserDataManager.Instance;

    static DataTableManager Tables => DataTableManager.Instance;

    public int GachaEquipment(int targetRarity) => Draw(_gachaPool_Equipment, EquipmentPool(targetRarity));

    public int GachaArtifact(int targetRarity) => Draw(_gachaPool_Artifact, ArtifactPool(targetRarity));

    public int GachaEquipmentOption(string equipmentUid) => GachaEquipmentOption(User.EquipmentInventoryDic[equipmentUid]);

    public int GachaEquipmentOption(EquipmentData item) => Draw(_gachaPool_EquipmentOption, EquipmentOptionPool(item));

    public int GachaAbiilty_Random() => Draw(_gachaPool_Ability_Random, RandomAbilityPool());

    public int GachaQuest() => Draw(_gachaPool_Quest, QuestPool());

    /// <summary>Whether a normal quest is left to draw: one of some weight that is not already held.</summary>
    public bool HasQuestToDraw() => QuestPool().Any();

    IEnumerable<RowWeight> QuestPool() =>
        from row in Tables.QuestTable.dataArray
        where row.Weight > 0 && !User.QuestData.QuestList_Active.Exists(quest => quest.Index == row.Index)
        select new RowWeight(row.Index, row.Weight);

    /// <summary>Distinct products; fewer than asked for when too few qualify.</summary>
    public List<DailyShopProductData> GachaDailyShopProduct(string gachaType, int targetCount)
    {
        List<DailyShopProductData> products = [];
        for (var round = 0; round < targetCount; round++)
        {
            var index = Draw(_gachaPool_DailyShopProduct,
                from row in Tables.DailyShopProductTable.dataArray
                where row.Weight > 0 && gachaType != (row.Type == AdProducts ? NormalProducts : AdProducts)
                where User.StageData.NormalStage_Clear >= row.Conditionnormalstage
                where !products.Exists(product => product.Id == row.Index)
                select new RowWeight(row.Index, row.Weight));
            if (index != WeightedDraw.Nothing)
                products.Add(new DailyShopProductData(index));
        }
        return products;
    }

    /// <summary>With a target rarity every item of it is equally likely, also those that the gacha never gives.</summary>
    public static IEnumerable<EquipmentWeight> EquipmentPool(int targetRarity) =>
        from row in Tables.EquipmentTable.dataArray
        where targetRarity == AnyRarity
            ? row.Weight > 0 && User.AchievementData.EquipmentGachaCount >= GameRule.EquipmentGachaCountByRarity[row.Rarity]
            : row.Rarity == targetRarity
        select new EquipmentWeight(row.Index, targetRarity == AnyRarity ? row.Weight : 1);

    /// <summary>Unlike equipment, artifacts keep their weights under a target rarity.</summary>
    public static IEnumerable<RowWeight> ArtifactPool(int targetRarity) =>
        from row in Tables.ArtifactTable.dataArray
        where targetRarity == AnyRarity
            ? row.Weight > 0 && User.AchievementData.ArtifactGachaCount >= GameRule.ArtifactGachaCountByRarity[row.Rarity]
            : row.Rarity == targetRarity
        select new RowWeight(row.Index, row.Weight);

    /// <summary>The normal options that the item can still roll, then the special ones, which share about 4% evenly.</summary>
    public static IEnumerable<EquipmentOptionWeight> EquipmentOptionPool(EquipmentData item)
    {
        var equipment = Tables.EquipmentTableDic[item.Id];
        var carried = item.Opt.Select(index => Tables.EquipmentOptionTableDic[index]).ToList();
        var fitting = Tables.EquipmentOptionTable.dataArray
            .Where(row => row.Targetpart.Contains(equipment.Part) && equipment.Rarity >= row.Targetequipmentrarity_Min)
            .ToLookup(row => row.Rarity == SpecialOptionRarity);

        var normals = fitting[false]
            .Where(row => CanRoll(row) && row.Rarity <= equipment.Equipmentoptionrarity_Max)
            .Where(row => !carried.Exists(option => option.Type == "Normal" && option.Effecttype == row.Effecttype))
            .Select(row => new EquipmentOptionWeight(row.Index, row.Weight))
            .ToList();

        // Specials that the item already carries still count, so the others do not grow likelier.
        var specialCount = fitting[true].Count(CanRoll);
        var specialTotal = (int)(normals.Sum(option => option.Weight) * GameRule.EquipmentOption_SpecialOptionChanceRate);
        return normals.Concat(fitting[true]
            .Where(row => !(row.Type == "Special" && carried.Contains(row)))
            .Select(row => new EquipmentOptionWeight(row.Index, specialCount == 0 ? 0 : specialTotal / specialCount)));

        bool CanRoll(EquipmentOptionTableData row) => row.Weight > 0 && row.Rarity >= equipment.Equipmentoptionrarity_Min;
    }

    /// <summary>An ability grows a little rarer with each level that the player has of it.</summary>
    public static IEnumerable<AbilityRandomWeight> RandomAbilityPool() =>
        from row in Tables.AbilityTable.dataArray
        where row.Type == "Random" && row.Weight > 0 && row.Conditionpromotionlevel <= User.CharData.EvLv
        let level = CommonClass.GetAbilityLevel_Random(row.Index)
        where level < row.Maxlevel
        let rate = MathF.Pow(GameRule.Ability_Random_ReduceChanceRatePerLevel, level)
        select new AbilityRandomWeight(row.Index, (int)(rate * row.Weight));

    static int Draw<T>(List<T> pool, IEnumerable<T> candidates) where T : IWeighted
    {
        pool.Clear();
        pool.AddRange(candidates);
        return WeightedDraw.Pick(pool);
    }
}
