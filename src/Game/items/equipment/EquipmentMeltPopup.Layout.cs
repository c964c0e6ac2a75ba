/*
 * Lays out the melt dialog, with the doomed item and its reward sharing one stage above the guide
 * text, cost pill and melt button; SetData in the other half fills them.
 */
namespace Ozmo.Game.Items;

public sealed partial class EquipmentMeltPopup
{
    readonly EquipmentSlot _equipmentSlot = new(ItemStage.SlotSize);
    readonly RewardSlot _rewardSlot = new(ItemStage.SlotSize) { IgnoresParentGroups = true };
    readonly Label _label_Guide = new(Theme.OnPaper);
    readonly ResourceSlot_Cost _resourceSlot_Cost = ResourceSlot_Cost.OnPill();

    public EquipmentMeltPopup() => Frame = new PopupFrame(Theme.DialogWidth)
    {
        Children = [new ItemStage(_equipmentSlot, _rewardSlot), _label_Guide, _resourceSlot_Cost, _button_Popup_Melt],
    };

    public Button_Popup _button_Popup_Melt { get; } = new();
}
