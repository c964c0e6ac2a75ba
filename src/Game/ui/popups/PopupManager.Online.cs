namespace Ozmo.Game.UI;

public sealed partial class PopupManager
{
    // TODO(#9): open the sound and screen settings.
    public void ShowGameSettingsPopup() { }
}
