namespace Ozmo.Game.Items;

/// <summary>Raises the level of the shown item's part, by one or as far as the purse goes, or resets it for a refund.</summary>
public sealed partial class EquipmentUpgradePopup : EquipmentToolPopup
{
    const int _shopProductIndex_EquipmentUpgradeReset = 1409011;
    const ResType Stone = ResType.EquipmentUpgradeStone;

    int Level => _equipmentData.PartLevel;

    protected override void SetData()
    {
        var (item, shown, isMax) = (_equipmentData, _equipmentData.ShownLevel, _equipmentData.IsAtCap);
        Open(Localize.Get("equipmentupgrade_header", Equipment.PartName));
        CommonFrame.ShowResetButton(ButtonReset);
        _button_Popup_Small_Upgrade.Init(ButtonType_Popup_Small.EquipmentUpgrade_Upgrade, ButtonUpgrade);
        _button_Popup_Small_Upgrade._noti.Init(CommonClass.CheckEquipmentUpgradeAvailable(Uid));
        _button_Popup_Small_UpgradeAll.Init(ButtonType_Popup_Small.EquipmentUpgrade_UpgradeAll, ButtonUpgradeAll);

        ShowBare(_equipmentSlot[0], shown);
        _equipmentSlot[1].Init_Index(item.Id);
        Pop(_equipmentSlot[1]);
        _effectSlot_Delta[0].Init(Equipment.MainStat, item.MainStatAt(shown), item.MainStatAt(shown + 1), isMaxLevel: isMax);
        _effectSlot_Delta[1].Init(
            Equipment.SecondStat, item.SecondStatAt(shown), item.SecondStatAt(shown + 1), isMaxLevel: isMax);

        _frame_Guide_Popup.Active = _resourceSlot_Cost[0].Active = _resourceSlot_Cost[1].Active = false;
        if (isMax)
        {
            _equipmentSlot[1]._gFont_Level.Init_Max();
            _frame_Guide_Popup.Init(Localize.Get("phrase_maxlevel"));
            return;
        }
        _equipmentSlot[1]._gFont_Level.Init(shown + 1, ColorManager.Color_UI_Point_1);
        foreach (var (slot, (kind, amount)) in _resourceSlot_Cost.Zip(CostsOf(shown + 1)))
            slot.Init(kind, amount, isShowInfo: true);
    }

    static (ResType Kind, long Amount)[] CostsOf(int level)
    {
        var row = _dataTableManager.EquipmentUpgradeTableDic[level];
        return
        [
            (CommonClass.SetResStringToEnum(row.Costtype_0), row.Costvalue_0),
            (CommonClass.SetResStringToEnum(row.Costtype_1), row.Costvalue_1),
        ];
    }

    static (long Stones, long Gold) TotalCost(int from, int count)
    {
        var costs = Enumerable.Range(from + 1, count).Select(CostsOf).ToList();
        return (costs.Sum(cost => cost[0].Amount), costs.Sum(cost => cost[1].Amount));
    }

    void ButtonUpgrade()
    {
        if (_equipmentData.IsAtCap)
            Toast.Refuse("simplemessage_maxupgradelevel");
        else if (CostsOf(Level + 1) is var costs && costs.All(cost => LobbyAction.CanAfford(cost.Kind, cost.Amount)))
            Upgrade(1, costs);
    }

    void ButtonUpgradeAll()
    {
        var count = 0;
        while (Level + count < Equipment.LevelCap && CanAfford(TotalCost(Level, count + 1)))
            count++;
        if (count == 0)
        {
            Toast.Refuse("simplemessage_upgradeallfail");
            return;
        }
        var (stones, gold) = TotalCost(Level, count);
        Dialog.Confirm(Localize.Get("word_alarm"), Localize.Get("phrase_equipmentupgradeallalarm", Level, Level + count), () =>
        {
            Dialog.Close();
            Upgrade(count, [(Stone, stones), (ResType.Gold, gold)]);
        });

        static bool CanAfford((long Stones, long Gold) total) =>
            CommonClass.CanPay(Stone, total.Stones) && CommonClass.CanPay(ResType.Gold, total.Gold);
    }

    void Upgrade(int levels, (ResType Kind, long Amount)[] costs)
    {
        foreach (var (kind, amount) in costs)
            RewardManager.Instance.ConsumeRes(kind, amount);
        SetLevel(Level + levels);
        SoundManager.Instance.PlaySFX("LevelUp");
        LobbyAction.Finish(changesStats: true);
    }

    void ButtonReset()
    {
        if (Level == 0)
        {
            Toast.Refuse("simplemessage_upgraderesetfail");
            return;
        }
        const float StoneRate = GameRule.EquipmentUpgrade_ResetRefundRate_EquipmentUpgradeStone;
        const float GoldRate = GameRule.EquipmentUpgrade_ResetRefundRate_Gold;
        var (stones, gold) = TotalCost(0, Level);
        var product = _dataTableManager.ShopProductTableDic[_shopProductIndex_EquipmentUpgradeReset];
        var offer = new SimpleYesOrNoPopupData
        {
            String_Header = Localize.Get("equipmentupgradereset_header"),
            String_Description = Localize.Get("equipmentupgradereset_guide", Equipment.PartName, StoneRate, GoldRate),
            String_Yes = Localize.Get("equipmentupgradereset_reset"),
            RewardData_0 = new(Stone, (long)(stones * StoneRate)),
            RewardData_1 = new(ResType.Gold, (long)(gold * GoldRate)),
            CostType = CommonClass.SetResStringToEnum(product.Costtype),
            CostValue = product.Costvalue,
        };
        offer.Action_Yes = () => Reset(offer);
        PopupManager.Instance.ShowSimpleYesOrNoPopup(YesOrNoLayout.RefundsForCost, offer);
    }

    void Reset(SimpleYesOrNoPopupData offer)
    {
        if (!LobbyAction.TryPay(offer.CostType, offer.CostValue))
            return;
        RewardManager.Instance.GetRes(Stone, offer.RewardData_0.Value);
        RewardManager.Instance.GetRes(ResType.Gold, offer.RewardData_1.Value);
        SetLevel(0);
        CommonClass.SetPurchaseData(_shopProductIndex_EquipmentUpgradeReset, 1, isDaily: false);
        Dialog.Close();
        if (!StatsManager_MainScene.Instance.CheckAllStatsIfChanged(isInit: false))
            Toast.Done("simplemessage_upgraderesetcomplete");
        LobbyAction.Finish(isForce: true);
    }

    void SetLevel(int level)
    {
        _userDataManager.CharData.PartLv[Equipment.Part] = level;
        _userDataManager.CharData = _userDataManager.CharData;
        Rebuild();
    }
}
