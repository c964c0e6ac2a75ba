namespace Ozmo.Game.UI;

// TODO(#5): open the help panels.
public sealed partial class PopupManager
{
    public void ShowInfoPopup_Common(string type, int subType = 0) { }

    public void ShowInfoPopup_LevelUp() { }
}
