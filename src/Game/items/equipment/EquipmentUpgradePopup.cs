/*
 * Compares the item at its shown level with the next one, and offers upgrade, upgrade all and
 * reset. The buttons belong to the nested Ladder, which supplies its UpgradeLadder base with the
 * level, the cap and the costs of an equipment part. When the base sets Level, the new value is
 * stored and the popup rebuilt, which runs SetData again with a new Ladder.
 */
namespace Ozmo.Game.Items;

/// <summary>Raises the level of the shown item's part, by one or as far as the purse goes, or resets it for a refund.</summary>
public sealed partial class EquipmentUpgradePopup : EquipmentToolPopup
{
    const int _shopProductIndex_EquipmentUpgradeReset = 1409011;

    protected override void SetData()
    {
        var (item, shown, isMax) = (_equipmentData, _equipmentData.ShownLevel, _equipmentData.IsAtCap);
        // Made anew at each fill, with all three buttons bound to it below.
        var ladder = new Ladder(this);
        Open(Localize.Get("equipmentupgrade_header", Equipment.PartName));
        CommonFrame.ShowResetButton(ladder.ButtonReset, ladder.CanReset);
        _button_Popup_Small_Upgrade.Init(ButtonType_Popup_Small.EquipmentUpgrade_Upgrade, ladder.ButtonUpgrade);
        _button_Popup_Small_Upgrade._noti.Init(CommonClass.CheckEquipmentUpgradeAvailable(Uid));
        _button_Popup_Small_UpgradeAll.Init(ButtonType_Popup_Small.EquipmentUpgrade_UpgradeAll, ladder.ButtonUpgradeAll);
        // One affordable step is enough for either button, so they share a single check.
        _button_Popup_Small_Upgrade.IsAvailable = _button_Popup_Small_UpgradeAll.IsAvailable =
            CommonClass.CheckEquipmentUpgradeAvailable(Uid);

        ShowBare(_equipmentSlot[0], shown);
        // This slot is made from the kind and has no level of its own; ShowNext below is given its
        // level text to fill with shown + 1.
        _equipmentSlot[1].Init_Index(item.Id);
        Pop(_equipmentSlot[1]);
        // The next value is computed even at the cap, and isMaxLevel tells the row that there is
        // no further step.
        _effectSlot_Delta[0].Init(Equipment.MainStat, item.MainStatAt(shown), item.MainStatAt(shown + 1), isMaxLevel: isMax);
        _effectSlot_Delta[1].Init(
            Equipment.SecondStat, item.SecondStatAt(shown), item.SecondStatAt(shown + 1), isMaxLevel: isMax);
        ladder.ShowNext(_equipmentSlot[1]._gFont_Level, shown + 1, isMax, _frame_Guide_Popup, _resourceSlot_Cost);
    }

    /// <summary>
    /// Holds the popup, not the item, so it reads the item current at the moment of a press.
    /// </summary>
    sealed class Ladder(EquipmentUpgradePopup popup) : UpgradeLadder(
        "equipment", ResType.EquipmentUpgradeStone, _shopProductIndex_EquipmentUpgradeReset,
        GameRule.EquipmentUpgrade_ResetRefundRate_EquipmentUpgradeStone, GameRule.EquipmentUpgrade_ResetRefundRate_Gold)
    {
        protected override int Level
        {
            get => popup._equipmentData.PartLevel;
            set
            {
                // Stored by part in the character data, not on the item.
                _userDataManager.CharData.PartLv[popup.Equipment.Part] = value;
                _userDataManager.CharData = _userDataManager.CharData;
                // Every assignment refreshes the popup and the card, so a jump of several levels
                // costs least as one assignment.
                popup.Rebuild();
            }
        }

        protected override int Cap => popup.Equipment.LevelCap;

        /// <summary>
        /// Each level has two costs, both from one row, so the table must have a row for every
        /// level asked for.
        /// </summary>
        protected override (ResType Type, long Amount)[] CostsOf(int level)
        {
            var row = _dataTableManager.EquipmentUpgradeTableDic[level];
            return [Cost(row.Costtype_0, row.Costvalue_0), Cost(row.Costtype_1, row.Costvalue_1)];
        }

        protected override string ResetGuide(float stoneRate, float goldRate) =>
            Localize.Get("equipmentupgradereset_guide", popup.Equipment.PartName, stoneRate, goldRate);
    }
}
