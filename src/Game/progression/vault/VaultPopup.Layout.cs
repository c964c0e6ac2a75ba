/*
 * Lays out the vault popup: tier header, two rows of gem counts, and the claim and settle buttons.
 * Both buttons sit in the same column, and Init in the other part of the class activates one of
 * them.
 */
namespace Ozmo.Game.Progression;

public sealed partial class VaultPopup
{
    public VaultPopup() => Frame = new PopupFrame(Theme.DialogWidth)
    {
        Children =
        [
            _popupIconFrame,
            new SectionHeader("vault_vaultinfo"),
            new Column { Width = Length.Fill, Gap = Theme.GapSmall, Children = _simplePopupInfoSlot },
            _button_Popup_Claim,
            _button_Popup_Settle,
        ],
    };

    public PopupIconFrame _popupIconFrame { get; } = new("icon_vault", Theme.Violet);
    public SimplePopupInfoSlot[] _simplePopupInfoSlot { get; } = [new(), new()];
    public Button_Popup _button_Popup_Claim { get; } = new();
    public Button_Popup _button_Popup_Settle { get; } = new();
}
