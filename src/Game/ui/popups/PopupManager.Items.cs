namespace Ozmo.Game.UI;

// TODO(#11): open the artifact card.
public sealed partial class PopupManager
{
    public void ShowArtifactPopup(int artifactIndex, bool isBook) { }
}
