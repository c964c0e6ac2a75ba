/*
 * Opens the artifact and book popups by type, handing each Init the artifact or preset index it is
 * to display, and gives direct access to those that other code works on.
 */
namespace Ozmo.Game.UI;

public sealed partial class PopupManager
{
    /// <summary>
    /// These getters throw InvalidOperationException while the popup is not loaded or once it is
    /// destroyed, whereas the Show methods log a warning and return. Code that can run before
    /// loading ends should use Find or FindOpen.
    /// </summary>
    public ArtifactPopup _ArtifactPopup => Get<ArtifactPopup>();
    public ArtifactReplacePopup _ArtifactReplacePopup => Get<ArtifactReplacePopup>();
    public ArtifactPresetPopup _ArtifactPresetPopup => Get<ArtifactPresetPopup>();
    public ArtifactCollectionPopup _ArtifactCollectionPopup => Get<ArtifactCollectionPopup>();
    public BookPopup _BookPopup => Get<BookPopup>();

    public void ShowArtifactPopup(int artifactIndex, bool isBook) => Show<ArtifactPopup>(popup =>
    {
        // Both ways share one popup instance, so the flag decides which filler runs; the book's is
        // told that no evolution level change led to it.
        if (isBook)
            popup.Init_Book(artifactIndex, isEvolutionLevelChange: false);
        else
            popup.Init(artifactIndex);
    });

    public void ShowArtifactReplacePopup(int artifactIndex) => Show<ArtifactReplacePopup>(popup => popup.Init(artifactIndex));

    public void ShowArtifactUpgradePopup(int artifactIndex) => Show<ArtifactUpgradePopup>(popup => popup.Init(artifactIndex));

    public void ShowArtifactEvolutionPopup(int artifactIndex) => Show<ArtifactEvolutionPopup>(popup => popup.Init(artifactIndex));

    public void ShowArtifactPresetPopup() => Show<ArtifactPresetPopup>(popup => popup.Init());

    public void ShowArtifactPresetNamePopup(int presetIndex) => Show<ArtifactPresetNamePopup>(popup => popup.Init(presetIndex));

    public void ShowArtifactCollectionPopup() => Show<ArtifactCollectionPopup>(popup => popup.Init());

    public void ShowBookPopup() => Show<BookPopup>(popup => popup.Init());
}
