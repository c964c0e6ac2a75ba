/*
 * Previews the next level of an artifact and joins the popup to the shared UpgradeLadder. SetData
 * fills the widgets and gives the buttons the handlers of a new Ladder. Level is the ladder's way
 * to the record: its setter stores the change and fills the popup again, so SetData runs once more
 * after each change.
 */
namespace Ozmo.Game.Items;

/// <summary>Raises an artifact's level, by one or as far as the purse goes, or resets it for a refund.</summary>
public sealed partial class ArtifactUpgradePopup : ArtifactToolPopup
{
    const int _shopProductIndex_ArtifactUpgradeReset = 1409012;

    protected override void SetData()
    {
        var (owned, ladder) = (_artifactData, new Ladder(this));
        // A level above the cap is shown as the cap: Lv 32 under a cap of 30 shows 30 and counts
        // as maxed.
        var (level, isMax) = (Math.Min(owned.Lv, owned.LevelCap), owned.Lv >= owned.LevelCap);
        Open(Localize.Get("contents_artifact_upgrade"));
        CommonFrame.ShowResetButton(ladder.ButtonReset, ladder.CanReset);
        _button_Popup_Small_Upgrade.Init(ButtonType_Popup_Small.ArtifactUpgrade_Upgrade, ladder.ButtonUpgrade);
        _button_Popup_Small_Upgrade._noti.Init(CommonClass.CheckArtifactUpgradeAvailable(Index));
        _button_Popup_Small_UpgradeAll.Init(ButtonType_Popup_Small.ArtifactUpgrade_UpgradeAll, ladder.ButtonUpgradeAll);
        _button_Popup_Small_Upgrade.IsAvailable = _button_Popup_Small_UpgradeAll.IsAvailable =
            CommonClass.CheckArtifactUpgradeAvailable(Index);
        // The present icon opens the artifact's card on a tap, bare of its tags and dot.
        var present = _artifactSlot[0];
        // Init is needed for the tap, but it also sets tag, dot and level, so the lines after it
        // must override them.
        present.Init(Index);
        (present._tag_Equipped.Active, present._tag_Locked.Active) = (false, false);
        present._noti.Init(false);
        present._gFont_Level.Init(level);
        // At the cap, level + 1 is out of reach, so isMaxLevel goes along with the values.
        _effectSlot_Delta.Init(
            Artifact.BaseStat, Artifact.BaseStatAt(owned.Grade, level), Artifact.BaseStatAt(owned.Grade, level + 1),
            isMaxLevel: isMax);
        ladder.ShowNext(_artifactSlot[1]._gFont_Level, level + 1, isMax, _frame_Guide_Popup, _resourceSlot_Cost);
    }

    sealed class Ladder(ArtifactUpgradePopup popup) : UpgradeLadder(
        "artifact", ResType.ArtifactUpgradeStone, _shopProductIndex_ArtifactUpgradeReset,
        GameRule.ArtifactUpgrade_ResetRefundRate_ArtifactUpgradeStone, GameRule.ArtifactUpgrade_ResetRefundRate_Gold)
    {
        protected override int Level
        {
            get => popup._artifactData.Lv;
            set
            {
                // The record changes first, because Store refreshes the card beneath from it and
                // Init then does the same for this popup.
                popup._artifactData.Lv = value;
                popup.Store();
                popup.Init(popup.Index);
            }
        }

        protected override int Cap => popup._artifactData.LevelCap;
        protected override string UpgradedToastKey => "simplemessage_artifactupgradecomplete";

        /// <summary>
        /// Each level's row names two costs, each with its own resource type.
        /// </summary>
        protected override (ResType Type, long Amount)[] CostsOf(int level)
        {
            var row = _dataTableManager.ArtifactUpgradeTableDic[level];
            return [Cost(row.Costtype_0, row.Costvalue_0), Cost(row.Costtype_1, row.Costvalue_1)];
        }

        protected override string ResetGuide(float stoneRate, float goldRate) =>
            Localize.Get("artifactupgradereset_guide", stoneRate, goldRate);
    }
}
