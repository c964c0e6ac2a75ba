/*
 * Gives BookCell an artifact's icon, through the ArtifactSlot passed to its constructor, and the
 * book card that a tap opens.
 */
namespace Ozmo.Game.Items;

/// <summary>An artifact in the collection book.</summary>
public sealed class ArtifactSlot_Book(float size = Theme.SlotSize) : BookCell(new ArtifactSlot(size), BookKind.Artifact)
{
    protected override void ShowIcon() => ((ArtifactSlot)_button_Slot).Init_Index(Index);

    protected override void ShowCard() => PopupManager.Instance.ShowArtifactPopup(Index, isBook: true);
}
