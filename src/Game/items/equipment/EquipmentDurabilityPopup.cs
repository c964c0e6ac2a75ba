/*
 * Sells durability for an item at one stone a time. SetData shows the present and resulting
 * values, and ButtonDurability pays, applies the gain and rebuilds the popup for another go.
 */
namespace Ozmo.Game.Items;

/// <summary>Turns a refining stone into durability.</summary>
public sealed partial class EquipmentDurabilityPopup : EquipmentToolPopup
{
    const ResType Stone = ResType.EquipmentRefinementStone;
    const int Gain = GameRule.EquipmentDurabilityAddCount;

    protected override void SetData()
    {
        Open(Localize.Get("durability_header", Equipment.PartName));
        _button_Popup_Durability.Init(Localize.Get("durability_adddurability"), ButtonDurability);
        _button_Popup_Durability._noti.Init(CommonClass.CanPay(Stone, 1));
        _button_Popup_Durability.IsAvailable = CommonClass.CanPay(Stone, 1);
        ShowBare(_equipmentSlot, _equipmentData.PartLevel);
        // Shows the gain before it is bought; the same constant is granted on the click.
        _effectSlot_Delta.Init(StatsType_Character.EquipmentDurability, _equipmentData.Drb, _equipmentData.Drb + Gain);
        _resourceSlot_Cost.Init(Stone, 1, isShowInfo: true);
    }

    void ButtonDurability()
    {
        // Paying comes first, so a failed payment leaves the item unchanged.
        if (!LobbyAction.TryPay(Stone, 1))
            return;
        RewardManager.Instance.GetEquipmentDurability(Uid, Gain);
        SoundManager.Instance.PlaySFX("LevelUp");
        Rebuild();
        Toast.Done("simplemessage_adddurabilitycomplete");
        // Saves once both the payment and the gain are in.
        _userDataManager.RequestSave();
    }
}
