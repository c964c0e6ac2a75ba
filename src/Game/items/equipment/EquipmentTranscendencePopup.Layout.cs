/*
 * Lays out the transcendence dialog: the item and its preview on one stage, two rows of changes,
 * the stone cost and the button. In both arrays the index matters, since SetData fills each entry
 * differently.
 */
namespace Ozmo.Game.Items;

public sealed partial class EquipmentTranscendencePopup
{
    readonly EquipmentSlot[] _equipmentSlot = [new(ItemStage.SlotSize), new(ItemStage.SlotSize)];
    readonly EffectSlot_Delta[] _simpleEffectSlot_Upgrade = [new(), new()];
    readonly ResourceSlot_Cost _resourceSlot_Cost = ResourceSlot_Cost.OnPill();

    public EquipmentTranscendencePopup() => Frame = new PopupFrame(Theme.ContentWidth - 20)
    {
        Children =
        [
            new ItemStage(_equipmentSlot[0], _equipmentSlot[1]),
            new Column { Width = Length.Fill, Gap = Theme.GapSmall, Children = _simpleEffectSlot_Upgrade },
            _resourceSlot_Cost,
            _button_Popup_Transcend,
        ],
    };

    public Button_Popup _button_Popup_Transcend { get; } = new();
}
