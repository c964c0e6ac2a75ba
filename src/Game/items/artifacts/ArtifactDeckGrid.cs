/*
 * Lays out a socket and a slot for each deck place, built once and reused by Show, while the
 * caller's fill action decides how an artifact is drawn.
 */
namespace Ozmo.Game.Items;

/// <summary>A deck's artifacts, in order, over the sockets of its places.</summary>
public class ArtifactDeckGrid : Grid
{
    readonly List<ArtifactSlot_Empty> _sockets = [];
    readonly List<ArtifactSlot> _slots = [];

    public ArtifactDeckGrid(float slotSize, int columns)
    {
        (Width, Columns, Skin, Padding) = (Length.Fill, columns, Theme.Well, Insets.Symmetric(Theme.GapSmall, Theme.Gap));
        // The unlock conditions set the number of places, one for each entry.
        for (var place = 0; place < GameRule.ArtifactDeckSlotCondition_StageClear.Length; place++)
        {
            _sockets.Add(new(slotSize));
            _slots.Add(new(slotSize));
            Add(new Widget { Children = [_sockets[place], _slots[place]] });
        }
    }

    public IReadOnlyList<ArtifactSlot_Empty> _artifactSlot_Empty => _sockets;
    public IReadOnlyList<ArtifactSlot> _artifactSlot => _slots;

    public void Show(List<int> deck, Action<ArtifactSlot, int> fill)
    {
        foreach (var (place, slot) in _slots.Index())
        {
            _sockets[place].Init(place);
            // A deck of three fills places 0 to 2, and the later slots are hidden, leaving their
            // sockets in view.
            slot.Active = place < deck.Count;
            if (slot.Active)
                fill(slot, deck[place]);
        }
    }
}
