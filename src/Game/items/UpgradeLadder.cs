/*
 * Sells levels for stones and gold and takes them back for a partial refund. A derived ladder
 * supplies the stored Level, its Cap and the price of each level, and the buttons do the rest.
 * Both upgrade buttons settle the price first and end in Upgrade, which pays, raises the level and
 * refreshes the stats; ButtonReset offers a refund that Reset carries out once its own cost is
 * paid.
 */
namespace Ozmo.Game.Items;

/// <summary>Levels that are bought with stones and gold, singly or as far as the purse goes, and reset for a refund.</summary>
public abstract class UpgradeLadder(
    string kind, ResType stone, int resetProductIndex, float stoneRefundRate, float goldRefundRate)
{
    /// <summary>Setting it stores the record and shows the change.</summary>
    protected abstract int Level { get; set; }

    protected abstract int Cap { get; }

    /// <summary>Only levels that were bought can be reset.</summary>
    public bool CanReset => Level > 0;

    /// <summary>Said after an upgrade that changed no stat, if anything is.</summary>
    protected virtual string? UpgradedToastKey => null;

    /// <summary>The level to come and the price of the next step, or, at the top, the word that there is none.</summary>
    public void ShowNext(GFont_Level nextLevel, int next, bool isMax, Frame_Guide maxGuide, ResourceSlot_Cost[] costs)
    {
        // Everything is hidden first, so a slot without a matching cost, or every slot at the top
        // level, stays hidden.
        maxGuide.Active = false;
        foreach (var slot in costs)
            slot.Active = false;
        if (isMax)
        {
            nextLevel.Init_Max();
            maxGuide.Init(Localize.Get("phrase_maxlevel"));
            return;
        }

        nextLevel.Init(next, ColorManager.Color_UI_Point_1);
        foreach (var (slot, (type, amount)) in costs.Zip(CostsOf(Level + 1)))
            slot.Init(type, amount, isShowInfo: true);
    }

    public void ButtonUpgrade()
    {
        // All stops at the first cost that can't be afforded, so the later ones are not asked
        // about.
        if (Level >= Cap)
            Toast.Refuse("simplemessage_maxupgradelevel");
        else if (CostsOf(Level + 1) is var costs && costs.All(cost => LobbyAction.CanAfford(cost.Type, cost.Amount)))
            Upgrade(1, costs);
    }

    public void ButtonUpgradeAll()
    {
        var count = 0;
        // Each pass prices the whole climb from the current level. At level 3, with enough for
        // levels 4 and 5 together but not for 6 as well, count ends at 2.
        while (Level + count < Cap && CanAfford(TotalCost(Level, count + 1)))
            count++;
        if (count == 0)
        {
            Toast.Refuse("simplemessage_upgradeallfail");
            return;
        }

        // Worked out before the dialog opens, so the charge fits the levels its text names.
        var (stones, gold) = TotalCost(Level, count);
        Dialog.Confirm(Localize.Get("word_alarm"), Localize.Get($"phrase_{kind}upgradeallalarm", Level, Level + count), () =>
        {
            Dialog.Close();
            Upgrade(count, [(stone, stones), (ResType.Gold, gold)]);
        });

        bool CanAfford((long Stones, long Gold) total) =>
            CommonClass.CanPay(stone, total.Stones) && CommonClass.CanPay(ResType.Gold, total.Gold);
    }

    public void ButtonReset()
    {
        if (!CanReset)
        {
            Toast.Refuse("simplemessage_upgraderesetfail");
            return;
        }

        // Sums the prices of levels 1 to Level. The refund drops fractions: 101 stones at a rate
        // of 0.5 give back 50.
        var (stones, gold) = TotalCost(0, Level);
        var product = DataTableManager.Instance.ShopProductTableDic[resetProductIndex];
        var offer = new SimpleYesOrNoPopupData
        {
            String_Header = Localize.Get($"{kind}upgradereset_header"),
            String_Description = ResetGuide(stoneRefundRate, goldRefundRate),
            String_Yes = Localize.Get($"{kind}upgradereset_reset"),
            RewardData_0 = new(stone, (long)(stones * stoneRefundRate)),
            RewardData_1 = new(ResType.Gold, (long)(gold * goldRefundRate)),
            CostType = CommonClass.SetResStringToEnum(product.Costtype),
            CostValue = product.Costvalue,
        };
        // Set after construction because the action needs the finished offer, whose amounts Reset
        // pays out.
        offer.Action_Yes = () => Reset(offer);
        PopupManager.Instance.ShowSimpleYesOrNoPopup(YesOrNoLayout.RefundsForCost, offer);
    }

    protected static (ResType Type, long Amount) Cost(string type, long amount) => (CommonClass.SetResStringToEnum(type), amount);

    /// <summary>The stones, then the gold, that reach a level from the one below.</summary>
    protected abstract (ResType Type, long Amount)[] CostsOf(int level);

    protected abstract string ResetGuide(float stoneRate, float goldRate);

    (long Stones, long Gold) TotalCost(int from, int count)
    {
        // From 3 with a count of 2, this prices levels 4 and 5. The sums below rely on CostsOf
        // listing stones first and gold second.
        var costs = Enumerable.Range(from + 1, count).Select(CostsOf).ToList();
        return (costs.Sum(cost => cost[0].Amount), costs.Sum(cost => cost[1].Amount));
    }

    /// <summary>
    /// Takes the payment without checking it, so callers must have made sure it can be met.
    /// </summary>
    void Upgrade(int levels, (ResType Type, long Amount)[] costs)
    {
        foreach (var (type, amount) in costs)
            RewardManager.Instance.ConsumeRes(type, amount);
        Level += levels;
        SoundManager.Instance.PlaySFX("LevelUp");
        // The stats are checked after Level has changed, and the check runs whether or not there
        // is a toast to show.
        if (!StatsManager_MainScene.Instance.CheckAllStatsIfChanged(isInit: false) && UpgradedToastKey != null)
            Toast.Done(UpgradedToastKey);
        LobbyAction.Finish();
    }

    void Reset(SimpleYesOrNoPopupData offer)
    {
        // If the cost can't be paid, the level and the resources stay as they are.
        if (!LobbyAction.TryPay(offer.CostType, offer.CostValue))
            return;
        RewardManager.Instance.GetRes(stone, offer.RewardData_0.Value);
        RewardManager.Instance.GetRes(ResType.Gold, offer.RewardData_1.Value);
        Level = 0;
        CommonClass.SetPurchaseData(resetProductIndex, 1, isDaily: false);
        Dialog.Close();
        if (!StatsManager_MainScene.Instance.CheckAllStatsIfChanged(isInit: false))
            Toast.Done("simplemessage_upgraderesetcomplete");
        LobbyAction.Finish(isForce: true);
    }
}
