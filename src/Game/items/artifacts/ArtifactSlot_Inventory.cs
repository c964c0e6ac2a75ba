namespace Ozmo.Game.Items;

// TODO(#11): the count of spare copies under the icon.
public sealed class ArtifactSlot_Inventory : Widget
{
    readonly ArtifactSlot _artifactSlot;

    public ArtifactSlot_Inventory(float size) => _artifactSlot = Add(new ArtifactSlot(size));

    public void Init(int artifactIndex) => _artifactSlot.Init(artifactIndex);
}
