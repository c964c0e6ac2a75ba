/*
 * Stacks the durability popup's parts: the item, the change in durability, the price and the
 * button. SetData fills them in.
 */
namespace Ozmo.Game.Items;

public sealed partial class EquipmentDurabilityPopup
{
    /// <summary>
    /// Placed on an ItemStage, hence the stage's slot size.
    /// </summary>
    readonly EquipmentSlot _equipmentSlot = new(ItemStage.SlotSize);
    readonly EffectSlot_Delta _effectSlot_Delta = new();
    readonly ResourceSlot_Cost _resourceSlot_Cost = ResourceSlot_Cost.OnPill();

    public EquipmentDurabilityPopup() => Frame = new PopupFrame(Theme.DialogWidth)
    {
        Children = [new ItemStage(_equipmentSlot), _effectSlot_Delta, _resourceSlot_Cost, _button_Popup_Durability],
    };

    public Button_Popup _button_Popup_Durability { get; } = new();
}
