/*
 * Lays out an ability's card: its head with icon and facts, the effect text, the skill options and
 * the offer of the next level. Cost and guide follow each other because ShowOffer shows one or the
 * other.
 */
namespace Ozmo.Game.Lobby;

public sealed partial class AbilityPopup
{
    readonly AbilitySlot _abilitySlot = new(240) { PassesTouches = true };
    /// <summary>
    /// Filled by position with type, awakening level and cooldown.
    /// </summary>
    readonly InfoSlot[] _infoSlot = [new(), new(), new()];
    readonly Label _label_Effect = new CardText();
    readonly ResourceSlot_Cost _resourceSlot_Cost = ResourceSlot_Cost.OnPill();
    readonly Frame_Guide _frame_Guide_Popup = new();

    public AbilityPopup() => Frame = new PopupFrame(Theme.ContentWidth - 20)
    {
        Children =
        [
            new CardHead(_abilitySlot, _infoSlot),
            _label_Effect,
            _characterSkillOptionSlot_Simple,
            _resourceSlot_Cost,
            _frame_Guide_Popup,
            _button_Popup_Awaken,
        ],
    };

    public SlotColumn<CharacterSkillOptionSlot_Simple> _characterSkillOptionSlot_Simple { get; } = new(() => new());
    public Button_Popup _button_Popup_Awaken { get; } = new();
}
