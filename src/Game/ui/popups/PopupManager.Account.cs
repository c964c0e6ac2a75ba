namespace Ozmo.Game.UI;

// TODO(#9): open the account's screens.
public sealed partial class PopupManager
{
    public void ShowEventPopup() { }

    public void ShowSettingsPopup() { }

    public void ShowRankingPopup() { }

    public void ShowUserPopup() { }
}
