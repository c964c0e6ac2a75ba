/*
 * Builds the refinement dialog: the item on a stage with the pin counter and a burst effect over
 * it, then the option rows, the durability guide and the refine button. The rows call back into
 * the popup when a pin is pressed.
 */
namespace Ozmo.Game.Items;

public sealed partial class EquipmentRefinementPopup
{
    readonly EquipmentSlot _equipmentSlot = new(ItemStage.SlotSize);
    readonly UIEffect_Burst _uIEffect_Burst = new() { UnitSize = 260 };
    readonly Frame_Guide _frame_Guide_Popup = new();
    public Label _label_Pin { get; } = new(Theme.Number);
    /// <summary>
    /// Held so that SetPinData can make the counter pop.
    /// </summary>
    readonly Row _frame_Pin;

    public EquipmentRefinementPopup() => Frame = new PopupFrame(Theme.ContentWidth - 20)
    {
        Children =
        [
            new ItemStage(_equipmentSlot)
            {
                Children =
                [
                    _frame_Pin = new Row
                    {
                        Anchor = Anchors.BottomRight, Margin = Theme.Gap,
                        Skin = Theme.Pill, Padding = Insets.Symmetric(24, 10), Gap = 8,
                        Children = [new Image("icon_pin", 52), _label_Pin],
                    },
                    _uIEffect_Burst,
                ],
            },
            _simpleEffectSlot_EquipmentRefine = new(() => new(this)),
            _frame_Guide_Popup,
            _button_Popup_Refine,
        ],
    };

    /// <summary>
    /// Set in the constructor because each row needs a reference to this popup, and an initialiser
    /// cannot use "this".
    /// </summary>
    public SlotColumn<SimpleEffectSlot_EquipmentRefinement> _simpleEffectSlot_EquipmentRefine { get; }
    public Button_Popup _button_Popup_Refine { get; } = new();
}
