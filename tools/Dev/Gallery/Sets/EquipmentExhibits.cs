namespace Ozmo.Dev.Gallery;

public sealed class EquipmentExhibits : IExhibitSet
{
    const int EpicSword = 3000005;
    const int MythicArmor = 3002010;

    public IEnumerable<Exhibit> Exhibits =>
    [
        new("EquipmentPopup-first", _ => Popups.ShowEquipmentPopup(Rewards.GetTargetIndexEquipment(3000001)!, isBook: false, 0)),
        new("EquipmentPopup-mythic", _ => Popups.ShowEquipmentPopup(Veteran(MythicArmor), isBook: false, 0)),
        new("EquipmentPopup-book", _ => Popups.ShowEquipmentPopup(DeckData.EmptySlot, isBook: true, 3005007)),
        new("EquipmentUpgradePopup", _ => Popups.ShowEquipmentUpgradePopup(Veteran(EpicSword))),
        new("EquipmentUpgradePopup-max", _ => Popups.ShowEquipmentUpgradePopup(Veteran(3000002))),
        new("EquipmentUpgradePopup-reset", game =>
        {
            Popups.ShowEquipmentUpgradePopup(Veteran(EpicSword));
            Popups._EquipmentUpgradePopup.CommonFrame._button_Reset.Click();
        }),
        new("EquipmentRefinementPopup", game =>
        {
            Popups.ShowEquipmentRefinementPopup(Veteran(3003007));
            Popups._EquipmentRefinementPopup._simpleEffectSlot_EquipmentRefine.Shown.First()._button_Pin.Click();
        }) { Settle = 4 },
        new("EquipmentDurabilityPopup", _ => Popups.ShowEquipmentDurabilityPopup(Veteran(EpicSword))),
        new("EquipmentTranscendencePopup", _ => Popups.ShowEquipmentTranscendencePopup(Veteran(EpicSword))),
        new("EquipmentMeltPopup", _ => Popups.ShowEquipmentMeltPopup(Veteran(EpicSword))),
        new("EquipmentMergePopup-empty", _ => Popups.ShowEquipmentMergePopup()),
        new("EquipmentMergePopup", _ =>
        {
            (User.LocalSettingData.EquipmentMergeRarity, User.AchievementData.EquipmentGachaCount) = (5, 200);
            Rewards.GetRandomEquipment(60, isGacha: false);
            Rewards.GetRes(ResType.EquipmentMergeStone_5, 4);
            Popups.ShowEquipmentMergePopup();
        }),
        new("EquipmentMergeResultPopup-revealing", _ => Popups.ShowEquipmentMergeResultPopup(Draw(GachaKind.Equipment, 12))),
        new("EquipmentMergeResultPopup-row", _ => Popups.ShowEquipmentMergeResultPopup(Draw(GachaKind.Equipment, 2))) { Settle = 1.5f },
        new("EquipmentMergeResultPopup-grid", _ => Popups.ShowEquipmentMergeResultPopup(Draw(GachaKind.Equipment, 14))) { Settle = 3.5f },
        new("GachaResultPopup-revealing", _ => Popups.ShowGachaResultPopup(1402002, Draw(GachaKind.Artifact, 10))),
        new("GachaResultPopup", _ => Popups.ShowGachaResultPopup(1401002, Draw(GachaKind.Equipment, 10))) { Settle = 2.5f },
        Exhibit.OfWidgets("GachaSlot", () => new Column { Gap = Theme.Gap, Children = [new GachaSlot(), new GachaSlot(), new GachaSlot()] }, column =>
        {
            var banners = column.FindAll<GachaSlot>().ToList();
            Rewards.GetRes(ResType.EquipmentBox, 7);
            User.AchievementData.ArtifactGachaCount = 150;
            banners[0].Init_Equipment();
            banners[1].Init_Artifact();
            banners[2].Init_Lock(null);
        }),
        new("BagPopup-resources", _ => ShowBag(0)),
        new("BagPopup-empty", _ => ShowBag(1)),
        new("BagPopup-tickets", _ =>
        {
            foreach (var ticket in Enum.GetNames<ItemSelectType>())
                Rewards.GetRes(Enum.Parse<ResType>(ticket), 2);
            ShowBag(1);
        }),
        new("ItemSelectPopup-equipment", _ =>
        {
            Popups.ShowItemSelectPopup(ItemSelectType.SelectTicket_Equipment_7);
            Popups.Find<ItemSelectPopup>()!._rewardSlot_ItemSelect.First().Click();
        }),
        new("ItemSelectPopup-artifact", _ => Popups.ShowItemSelectPopup(ItemSelectType.SelectTicket_Artifact_5)),
    ];

    static PopupManager Popups => PopupManager.Instance;
    static RewardManager Rewards => RewardManager.Instance;
    static UserDataManager User => UserDataManager.Instance;

    /// <summary>Gives the item to a player who has come far.</summary>
    static string Veteran(int equipmentIndex)
    {
        User.StageData.NormalStage_Clear = 30;
        User.CharData.PartLv[DataTableManager.Instance.EquipmentTableDic[equipmentIndex].Part] = 24;
        Rewards.GetRes(ResType.Gold, 48_200);
        Rewards.GetRes(ResType.EquipmentUpgradeStone, 1350);
        return Rewards.GetTargetIndexEquipment(equipmentIndex)!;
    }

    // From the guaranteed draw on, with no announcement to cover the cards.
    static List<RewardData> Draw(GachaKind kind, int count)
    {
        User.AchievementData.EquipmentGachaCount = User.AchievementData.ArtifactGachaCount = kind.GuaranteePeriod;
        var prizes = kind.Draw(count);
        Rewards.NewItemIndexList.Clear();
        return prizes;
    }

    static void ShowBag(int tab)
    {
        Veteran(EpicSword);
        Popups.ShowBagPopup();
        Popups.Find<BagPopup>()!.Tabs[tab].Click();
    }
}
