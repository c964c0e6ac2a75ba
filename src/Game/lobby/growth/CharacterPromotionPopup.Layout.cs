/*
 * Creates the promotion popup's widgets and stacks them from top to bottom, from the icon through
 * the gains and the price to the button. The tree is built once in the constructor, and Init
 * refills the same widgets.
 */
namespace Ozmo.Game.Lobby;

public sealed partial class CharacterPromotionPopup
{
    readonly PopupIconFrame _popupIconFrame = new("icon_promotion");
    /// <summary>
    /// Filled by position in SetPromotionEffectData: 0 is the damage rate, 1 the maximum HP rate.
    /// </summary>
    readonly EffectSlot_Delta[] _effectSlot_Delta = [new(), new()];
    readonly SlotGrid<AbilitySlot> _abilitySlot = new(() => new(), columns: 4) { Gap = new(Theme.Gap) };
    /// <summary>
    /// Shares the well with the ability grid and shows only when the promotion unlocks none.
    /// </summary>
    readonly Label _label_Empty = new LocalizedLabel(Theme.NoteOnPaper, "promotion_empty");
    readonly ResourceSlot_Cost _resourceSlot_Cost = ResourceSlot_Cost.OnPill();
    readonly Frame_Guide _frame_Guide_Popup = new();

    public CharacterPromotionPopup() => Frame = new PopupFrame(Theme.DialogWidth)
    {
        Children =
        [
            _popupIconFrame,
            new SectionHeader("characterpromotion_promotioneffect"),
            new Column { Width = Length.Fill, Gap = Theme.GapSmall, Children = _effectSlot_Delta },
            new Widget
            {
                Width = Length.Fill,
                Skin = Theme.PaperWell,
                Padding = Theme.Gap,
                Children = [_abilitySlot, _label_Empty],
            },
            _resourceSlot_Cost,
            _frame_Guide_Popup,
            _button_Popup_Promote,
        ],
    };

    public Button_Popup _button_Popup_Promote { get; } = new();
}
