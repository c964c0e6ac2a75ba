namespace Ozmo.Game.Items;

/// <summary>A place in the artifact deck with nothing in it, padlocked until it opens.</summary>
// TODO(#11): a tap on the padlock says which stage opens it.
public sealed class ArtifactSlot_Empty : Widget
{
    readonly Image _frame_Lock;

    public ArtifactSlot_Empty(float size = Theme.SlotSize)
    {
        (Size, Skin) = (new(size), Theme.Socket);
        _frame_Lock = Add(new Image("icon_lock", size * 0.4f));
    }

    public void Init(int slotOrder) => (Active, _frame_Lock.Active) = (true, slotOrder >= CommonClass.CalculateArtifactDeckSlotMaxCount());
}
