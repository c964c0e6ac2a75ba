namespace Ozmo.Game.UI;

public sealed partial class PopupManager
{
    // TODO(#9): open the sound and screen settings.
    public void ShowGameSettingsPopup() { }

    // TODO(#9): after a change of name or a link, close the nickname popup and rebuild the open profile and settings popups.
    public void RefreshAccountPopups() { }
}
