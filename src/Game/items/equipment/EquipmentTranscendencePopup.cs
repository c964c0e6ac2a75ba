/*
 * Previews the next transcendence level and buys it for one stone. SetData fills the view from the
 * item's record, and ButtonTranscend pays, raises TrLv and rebuilds, so the same dialog is ready
 * for the next level.
 */
namespace Ozmo.Game.Items;

/// <summary>Adds a point to an item's main stat for a stone of its part. Not open to players.</summary>
public sealed partial class EquipmentTranscendencePopup : EquipmentToolPopup
{
    protected override void SetData()
    {
        var item = _equipmentData;
        Open(Localize.Get("contents_equipmenttranscendence"));
        _button_Popup_Transcend.Init(Localize.Get("equipmenttranscendence_transcend"), ButtonTranscend);
        _button_Popup_Transcend.IsAvailable = CommonClass.CanPay(Equipment.TranscendenceStone, 1);
        _equipmentSlot[0].Init_Uid(Uid);
        // Made from the kind, not the owned item, so the coming star level has to be set by hand.
        _equipmentSlot[1].Init_Index(item.Id);
        _equipmentSlot[1]._starLevel_EvLevel.Init(item.TrLv + 1);
        var stat = item.MainStatAt(item.PartLevel);
        _simpleEffectSlot_Upgrade[0].Init(
            StatsType_Character.Null, item.TrLv, item.TrLv + 1, Localize.Get("equipmenttranscendence_level"));
        // The gain is the same flat amount at any level.
        _simpleEffectSlot_Upgrade[1].Init(Equipment.MainStat, stat, stat + GameRule.EquipmentTranscendenceEffect);
        _resourceSlot_Cost.Init(Equipment.TranscendenceStone, 1, isShowInfo: true);
    }

    void ButtonTranscend()
    {
        // A failed payment ends here with the item unchanged.
        if (!LobbyAction.TryPay(Equipment.TranscendenceStone, 1))
            return;
        _equipmentData.TrLv++;
        // The level was raised inside a stored item, so the property is assigned to itself to run
        // its setter.
        _userDataManager.EquipmentInventory = _userDataManager.EquipmentInventory;
        SceneRoot.Current.ShowSimpleMessage(Localize.Get("simplemessage_transcendcomplete"), Color.Green);
        StatsManager_MainScene.Instance.CheckAllStatsIfChanged(isInit: false);
        CommonClass.Lobby?.UpdateView();
        Rebuild();
    }
}
