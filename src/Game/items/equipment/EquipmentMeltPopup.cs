/*
 * Fills the melt dialog from the item's record and carries out the melt: grant stones, consume the
 * item, refresh stats and lobby, then close.
 */
namespace Ozmo.Game.Items;

/// <summary>Destroys an item for transcendence stones of its part. Not open to players.</summary>
public sealed partial class EquipmentMeltPopup : EquipmentToolPopup
{
    /// <summary>
    /// An item at TrLv 2 pays the base amount plus 2.
    /// </summary>
    int Reward => _equipmentData.TrLv + GameRule.EquipmentMeltRewardEquipmentTranscendenceStone;

    protected override void SetData()
    {
        Open(Localize.Get("contents_equipment_melt"));
        _button_Popup_Melt.Init(Localize.Get("equipmentmelt_melt"), ButtonMelt);
        _label_Guide.Text = Localize.Get("equipmentmelt_guide", Equipment.PartName);
        _equipmentSlot.Init_Uid(Uid);
        _rewardSlot.Init(Equipment.TranscendenceStone, Reward);
        _resourceSlot_Cost.Init(ResType.Free, 0);
    }

    void ButtonMelt()
    {
        // Equipment and Reward look the item up by Uid, so the grant has to come before the item
        // is consumed.
        RewardManager.Instance.GetRes(Equipment.TranscendenceStone, Reward);
        RewardManager.Instance.ConsumeTargetEquipment(Uid);
        SceneRoot.Current.ShowSimpleMessage(Localize.Get("simplemessage_meltcomplete"), Color.Green);
        StatsManager_MainScene.Instance.CheckAllStatsIfChanged(isInit: false);
        CommonClass.Lobby?.UpdateView();
        // The card beneath shows the item just consumed, so it closes too.
        PopupManager.Instance._EquipmentPopup.Close();
        Close();
    }
}
