/*
 * Builds the item card: a head with the slot and three facts, a section of effects, and a block of
 * buttons in two rows. The constructor only arranges the widgets; their texts, handlers and
 * visibility come from the Init methods in the other half of the class. The widget properties
 * below have initialisers, which run before the constructor body, so it can place them straight
 * away.
 */
namespace Ozmo.Game.Items;

public sealed partial class EquipmentPopup
{
    /// <summary>
    /// Assigned inside the constructor's expression, as is the button block.
    /// </summary>
    readonly EquipmentSlot _equipmentSlot;
    /// <summary>
    /// Kept in a field so that OpenOn can hide all the buttons at once.
    /// </summary>
    readonly Column _frame_Buttons;

    public EquipmentPopup() => Frame = new PopupFrame(Theme.ContentWidth - 20)
    {
        Children =
        [
            new CardHead(_equipmentSlot = new EquipmentSlot(240) { PassesTouches = true }, _infoSlot),
            new SectionHeader("equipment_effects"),
            new Column { Width = Length.Fill, Gap = Theme.GapSmall, Children = [.. _effectSlot, _effectSlot_Option] },
            _frame_Buttons = new Column
            {
                Gap = Theme.Gap,
                Margin = new(Top: Theme.GapSmall),
                Children =
                [
                    new Row
                    {
                        // Lock and Unlock both have a place here, and InitButtons shows one of the
                        // pair. Equip and Unequip in the next row work the same way.
                        Gap = Theme.Gap,
                        Children =
                        [
                            _button_Popup_Sub_Lock, _button_Popup_Sub_Unlock, _button_Popup_Sub_Refinement,
                            _button_Popup_Sub_Durability, _button_Popup_Sub_Transcendence, _button_Popup_Sub_Melt,
                        ],
                    },
                    new Row
                    {
                        Gap = Theme.Gap,
                        Children = [_button_Popup_Small_Upgrade, _button_Popup_Small_Equip, _button_Popup_Small_Unequip],
                    },
                ],
            },
        ],
    };

    /// <summary>
    /// By position: rarity, upgrade level, durability.
    /// </summary>
    public InfoSlot[] _infoSlot { get; } = [new(), new(), new()];
    public EffectSlot[] _effectSlot { get; } = [new(), new()];
    /// <summary>
    /// Takes a factory because the number of option lines varies, unlike the fixed pair of stats
    /// above.
    /// </summary>
    public SlotColumn<EffectSlot> _effectSlot_Option { get; } = new(() => new());
    public Button_Popup_Sub _button_Popup_Sub_Lock { get; } = new();
    public Button_Popup_Sub _button_Popup_Sub_Unlock { get; } = new();
    public Button_Popup_Sub _button_Popup_Sub_Refinement { get; } = new();
    public Button_Popup_Sub _button_Popup_Sub_Durability { get; } = new();
    public Button_Popup_Sub _button_Popup_Sub_Transcendence { get; } = new();
    public Button_Popup_Sub _button_Popup_Sub_Melt { get; } = new();
    public Button_Popup_Small _button_Popup_Small_Equip { get; } = new();
    public Button_Popup_Small _button_Popup_Small_Unequip { get; } = new();
    public Button_Popup_Small _button_Popup_Small_Upgrade { get; } = new();
}
