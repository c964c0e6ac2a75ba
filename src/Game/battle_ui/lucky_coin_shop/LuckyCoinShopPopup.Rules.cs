namespace Ozmo.Game.BattleUI;

// What a card shows when it is turned, and which cards win.
public sealed partial class LuckyCoinShopPopup
{
    public const int SkillCard = (int)GameRule.LuckyCoinShop_SkillCardIndex;
    public const int ScatterCard = (int)GameRule.LuckyCoinShop_ScatterCardIndex;

    const int CoinCard = 1502001;
    const int HealCard = 1502002;
    const int ExpCard = 1502003;
    const int ScattersToWin = 3;

    readonly List<LuckyCoinShopSlot_Select> _luckyCoinShopSlotList_Open = [];
    readonly List<PayLine> _winResult_Symbol_Total = [];
    int _skillCardCount;

    /// <summary>The candidates for the next card, in table order.</summary>
    /// <param name="open">The products that are face up.</param>
    /// <param name="skillCardCount">The skill cards drawn in this deal. Each makes the next one rarer.</param>
    /// <param name="isScatter">A deal of the scatter bonus, which cannot start another.</param>
    public static List<LuckyCoinShopProductWeight> ProductPool(IReadOnlyList<int> open, int skillCardCount, bool isScatter)
    {
        List<LuckyCoinShopProductWeight> pool = [];
        foreach (var row in _dataTableManager.LuckyCoinShopProductTable.Where(IsSoldInThisMode))
        {
            // Beginners see scatters often, but never enough of them to win before the bonus has been shown.
            var isTeaser = row.Index == ScatterCard && StoryPoint.Stage is 1 or 2;
            var (weight, limit) = isTeaser ? (2 * row.Weight, ScattersToWin - 1) : (row.Weight, row.Maxcount);
            var shown = open.Count(product => product == row.Index);
            if (weight <= 0 || limit >= 1 && shown >= limit || isScatter && row.Index == ScatterCard)
                continue;
            pool.Add(new(row.Index, row.Index switch
            {
                SkillCard => SkillCardWeight(weight, skillCardCount),
                ScatterCard => ScatterWeight(weight, shown),
                _ => weight,
            }));
        }
        return pool;
    }

    /// <summary>The paying lines that hold three equal symbols.</summary>
    /// <param name="grid">The product at each place; 0 where the card is face down.</param>
    public static IEnumerable<PayLine> WinningLines(IReadOnlyList<int> grid) => PayLine.All.Where(line =>
        grid[line.Places[0]] is not (0 or ScatterCard) and var product
        && !IsItem(product) && line.Places.All(place => grid[place] == product) && line.Pays);

    static bool IsItem(int product) => _dataTableManager.LuckyCoinShopProductTableDic[product].Type == "Item";

    static bool IsSoldInThisMode(LuckyCoinShopProductTableData row) => Run.GameMode switch
    {
        GameMode.NormalStage or GameMode.StarQuest => row.Gamemode is "All" or "Normal",
        GameMode.Dungeon_Equipment or GameMode.Dungeon_Artifact => row.Gamemode is "All" or "Dungeon",
        _ => true,
    };

    static int SkillCardWeight(int weight, int drawn)
    {
        var rate = GameRule.LuckyCoinShop_SkillCardWeightReductionRate
            + GameRule.LuckyCoinShop_SkillCardWeightReductionRate_PerAddSkillCount * Math.Max(0, PayLine.TotalBonus);
        return Math.Max(1, (int)((1 - rate * drawn) * weight));
    }

    static int ScatterWeight(int weight, int shown)
    {
        var factors = GameRule.LuckyCoinShop_ScatterChanceRateMultiplierByScatterCount;
        var luck = CommonClass.CalculateGameRuleValue(GameRuleValue.LuckyCoinShop_ScatterChanceRateMultiplier);
        return (int)(factors[Math.Min(shown, factors.Length - 1)] * (luck * weight));
    }

    int[] OpeningOrder(bool isScatter)
    {
        int[] shuffled = [.. Enumerable.Range(0, _luckyCoinShopSlot_Select.Length)];
        shuffled.ShuffleList();
        return (StoryPoint, _refreshCount) switch
        {
            _ when isScatter => shuffled,
            ((1, 5), 0) => [0, 3, 4, 8, 1, 2, 5, 6, 7],
            ((1, 10), 0) => [0, 2, 4, 6, 1, 3, 5, 7, 8],
            ((1, 10), 1) => [1, 3, 5, 7, 0, 2, 4, 6, 8],
            _ => shuffled,
        };
    }

    /// <summary>What the first cards of a tutorial's deal show, in the order they are turned.</summary>
    int[] ScriptedProducts(bool isScatter) => (StoryPoint, _refreshCount) switch
    {
        ((1, 5), 0) => [HealCard, SkillCard, SkillCard, CoinCard, SkillCard, ExpCard, SkillCard, CoinCard, ExpCard],
        ((1, 10), 0) => [ExpCard, SkillCard, CoinCard, HealCard],
        ((1, 10), 1) => [SkillCard, SkillCard, SkillCard, SkillCard, SkillCard],
        ((2, 10), 0) when !isScatter => [ScatterCard, ScatterCard, CoinCard, ScatterCard],
        _ => [],
    };

    int GachaLuckyCoinShopProduct(bool isScatter) =>
        WeightedDraw.Pick(ProductPool(_luckyCoinShopSlotList_Open.ConvertAll(card => card.Index), _skillCardCount, isScatter));

    void Turn(LuckyCoinShopSlot_Select card, bool isScatter)
    {
        var drawn = GachaLuckyCoinShopProduct(isScatter);
        if (drawn == SkillCard)
            _skillCardCount++;
        var product = ScriptedProducts(isScatter).Skip(_luckyCoinShopSlotList_Open.Count).FirstOrDefault(drawn);
        _luckyCoinShopSlotList_Open.Add(card);
        card.Init_Open(product);
        if (product != ScatterCard)
            return;
        Sound.PlaySFX("LevelUp");
        Run.Result_LuckyCoinShop_CardCount_Scatter++;
        CountForQuests("LuckyCoinShop_OpenCount_Scatter");
    }

    List<LuckyCoinShopSlot_Select> CheckWin_Item() =>
        _luckyCoinShopSlotList_Open.FindAll(card => IsItem(card.Index) && !card.IsItemGet);

    /// <summary>The lines that have newly won. Each pays once in a deal.</summary>
    List<PayLine> CheckWin_Symbol()
    {
        int[] grid = [.. _luckyCoinShopSlot_Select.Select(card => card.Index)];
        var wins = WinningLines(grid).Except(_winResult_Symbol_Total).ToList();
        _winResult_Symbol_Total.AddRange(wins);
        return wins;
    }

    bool CheckWin_Scatter() => _luckyCoinShopSlotList_Open.Count(card => card.Index == ScatterCard) >= ScattersToWin;
}
