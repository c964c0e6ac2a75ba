namespace Ozmo.Game.UI;

// TODO(#11): open the collections, the presets and the book.
public sealed partial class PopupManager
{
    public void ShowArtifactCollectionPopup() { }

    public void ShowArtifactPresetPopup() { }

    public void ShowBookPopup() { }
}
