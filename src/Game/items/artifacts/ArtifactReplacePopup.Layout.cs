/*
 * Builds the replace popup's frame: the incoming artifact on a stage, a guide line, and the deck
 * in three columns to choose from.
 */
namespace Ozmo.Game.Items;

public sealed partial class ArtifactReplacePopup
{
    readonly ArtifactSlot _artifactSlot_Target = new(ItemStage.SlotSize);

    public ArtifactReplacePopup() => Frame = new PopupFrame(Theme.ContentWidth - 20)
    {
        Children = [new ItemStage(_artifactSlot_Target), new LocalizedLabel(Theme.OnPaper, "artifactreplace_guide"), Deck],
    };

    public ArtifactDeckGrid Deck { get; } = new(200, columns: 3) { Gap = new(0, 36), Padding = 40 };
}
