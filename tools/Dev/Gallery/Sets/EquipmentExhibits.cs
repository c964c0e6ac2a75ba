/*
 * Shows the equipment popups, the draws and merges, the gacha slots, the bag and the item tickets.
 * Veteran gives one item together with the progress and materials of an advanced player, and
 * returns the string by which the popups know that item. Draw makes real draws of a GachaKind and
 * returns the prizes for a result popup. Both change the shared user data, and as arguments they
 * run before the popup they are passed to opens. The bag and gacha views stand in a LobbyRig,
 * while the other popups open without one.
 */
namespace Ozmo.Dev.Gallery;

public sealed class EquipmentExhibits : IExhibitSet
{
    /// <summary>
    /// Also the item that ShowBag gives, so a change here alters the bag exhibits too.
    /// </summary>
    const int EpicSword = 3000005;
    const int MythicArmor = 3002010;

    /// <summary>
    /// The result popups appear more than once with different Settle values: without one they are
    /// caught while the cards are revealed, and with 1.5 to 3.5 after more of the reveal has
    /// played.
    /// </summary>
    public IEnumerable<Exhibit> Exhibits =>
    [
        new("EquipmentPopup-first", _ => Popups.ShowEquipmentPopup(Rewards.GetTargetIndexEquipment(3000001)!, isBook: false, 0)),
        new("EquipmentPopup-mythic", _ => Popups.ShowEquipmentPopup(Veteran(MythicArmor), isBook: false, 0)),
        new("EquipmentPopup-book", _ => Popups.ShowEquipmentPopup(DeckData.EmptySlot, isBook: true, 3005007)),
        // Ranges of one value, and one from none.
        new("EquipmentPopup-book-common", _ => Popups.ShowEquipmentPopup(DeckData.EmptySlot, isBook: true, 3005001)),
        new("EquipmentPopup-book-mythic", _ => Popups.ShowEquipmentPopup(DeckData.EmptySlot, isBook: true, 3005010)),
        new("EquipmentUpgradePopup", _ => Popups.ShowEquipmentUpgradePopup(Veteran(EpicSword))),
        new("EquipmentUpgradePopup-max", _ => Popups.ShowEquipmentUpgradePopup(Veteran(3000002))),
        new("EquipmentUpgradePopup-reset", _ =>
        {
            Popups.ShowEquipmentUpgradePopup(Veteran(EpicSword));
            // The reset button belongs to the open popup, so the click can only follow the Show
            // call.
            Popups._EquipmentUpgradePopup.CommonFrame._button_Reset.Click();
        }),
        new("EquipmentRefinementPopup", _ =>
        {
            Popups.ShowEquipmentRefinementPopup(Veteran(3003007));
            // Pins the first effect shown. First throws if the item has no effect slots showing,
            // so the item chosen must have at least one.
            Popups._EquipmentRefinementPopup._simpleEffectSlot_EquipmentRefine.Shown.First()._button_Pin.Click();
        }) { Settle = 4 },
        new("EquipmentDurabilityPopup", _ => Popups.ShowEquipmentDurabilityPopup(Veteran(EpicSword))),
        new("EquipmentTranscendencePopup", _ => Popups.ShowEquipmentTranscendencePopup(Veteran(EpicSword))),
        new("EquipmentMeltPopup", _ => Popups.ShowEquipmentMeltPopup(Veteran(EpicSword))),
        new("EquipmentMergePopup-empty", _ => Popups.ShowEquipmentMergePopup()),
        new("EquipmentMergePopup", _ =>
        {
            (User.LocalSettingData.EquipmentMergeRarity, User.AchievementData.EquipmentGachaCount) = (5, 200);
            // The chosen rarity, 5, was written just above and matches the EquipmentMergeStone_5
            // given below. Items and stones are both in hand before the popup opens.
            Rewards.GetRandomEquipment(60, isGacha: false);
            Rewards.GetRes(ResType.EquipmentMergeStone_5, 4);
            Popups.ShowEquipmentMergePopup();
        }),
        new("EquipmentMergeResultPopup-revealing", _ => Popups.ShowEquipmentMergeResultPopup(Draw(GachaKind.Equipment, 12))),
        new("EquipmentMergeResultPopup-row", _ =>
            Popups.ShowEquipmentMergeResultPopup(Draw(GachaKind.Equipment, 2))) { Settle = 1.5f },
        new("EquipmentMergeResultPopup-grid", _ =>
            Popups.ShowEquipmentMergeResultPopup(Draw(GachaKind.Equipment, 14))) { Settle = 3.5f },
        new("GachaResultPopup-revealing", _ => Popups.ShowGachaResultPopup(1402002, Draw(GachaKind.Artifact, 10))),
        new("GachaResultPopup", _ => Popups.ShowGachaResultPopup(1401002, Draw(GachaKind.Equipment, 10))) { Settle = 2.5f },
        new("GachaSlot-locked", game => new LobbyRig(game, cleared: 3).Open<ShopView_Gacha>()),
        new("GachaSlot", game => new LobbyRig(game, cleared: 30, () =>
        {
            // This runs as the lobby's prepare action. The locked exhibit above has only 3 stages
            // cleared and gets no such gifts.
            Rewards.GetRes(ResType.EquipmentBox, 7);
            Rewards.GetRes(ResType.Gem, 1200);
            User.AchievementData.ArtifactGachaCount = 150;
        }).Open<ShopView_Gacha>()),
        new("BagPopup-resources", game => ShowBag(game, 0)),
        new("BagPopup-empty", game => ShowBag(game, 1)),
        new("BagPopup-tickets", game =>
        {
            // Each ticket's name is looked up again in ResType, as with SelectTicket_Equipment_7.
            // A ticket kind without a ResType of the same name would make Enum.Parse throw.
            foreach (var ticket in Enum.GetNames<ItemSelectType>())
                Rewards.GetRes(Enum.Parse<ResType>(ticket), 2);
            // The same tab as BagPopup-empty; the two tickets of each kind given above are what
            // makes the difference.
            ShowBag(game, 1);
        }),
        new("ItemSelectPopup-equipment", _ =>
        {
            Popups.ShowItemSelectPopup(ItemSelectType.SelectTicket_Equipment_7);
            // Clicks the first item offered, so the popup is pictured with a choice made.
            Popups.Find<ItemSelectPopup>()!._rewardSlot_ItemSelect.Shown.First().Click();
        }),
        new("ItemSelectPopup-artifact", _ => Popups.ShowItemSelectPopup(ItemSelectType.SelectTicket_Artifact_5)),
    ];

    static PopupManager Popups => PopupManager.Instance;
    static RewardManager Rewards => RewardManager.Instance;
    static UserDataManager User => UserDataManager.Instance;

    /// <summary>Gives the item to a player who has come far.</summary>
    static string Veteran(int equipmentIndex)
    {
        // Progress, part level and materials are all written before the item is given at the end.
        User.StageData.NormalStage_Clear = 30;
        // The level belongs to the part and not to the item: the table gives the part of the
        // index, and that part goes to 24.
        User.CharData.PartLv[DataTableManager.Instance.EquipmentTableDic[equipmentIndex].Part] = 24;
        Rewards.GetRes(ResType.Gold, 48_200);
        Rewards.GetRes(ResType.EquipmentUpgradeStone, 1350);
        // The caller gets the result of giving the item, and the popups need it to be non-null.
        return Rewards.GetTargetIndexEquipment(equipmentIndex)!;
    }

    // From the guaranteed draw on, with no announcement to cover the cards.
    static List<RewardData> Draw(GachaKind kind, int count)
    {
        // Both counters get the period of the kind drawn, whichever kind it is, so the draw starts
        // at the guarantee.
        User.AchievementData.EquipmentGachaCount = User.AchievementData.ArtifactGachaCount = kind.GuaranteePeriod;
        var prizes = kind.Draw(count);
        // Cleared after the draw, so that the items the draw itself has listed go too.
        Rewards.NewItemIndexList.Clear();
        return prizes;
    }

    static void ShowBag(GameRig game, int tab)
    {
        // The rig is built for its effects alone and is not kept. The sword is given inside its
        // prepare action.
        _ = new LobbyRig(game, cleared: 30, () => Veteran(EpicSword));
        Popups.ShowBagPopup();
        // Tabs can be clicked only once the popup is open; tab counts from 0 and must be within
        // Tabs.
        Popups.Find<BagPopup>()!.Tabs[tab].Click();
    }
}
