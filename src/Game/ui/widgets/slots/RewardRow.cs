/*
 * Keeps a pool of slots that grows to the longest list shown so far. Init adds the slots that are
 * missing, fills the first ones in the order of the rewards and hides the rest.
 */
namespace Ozmo.Game.UI;

/// <summary>A centred row of reward slots, as many as there are rewards.</summary>
public sealed class RewardRow : Row
{
    readonly List<RewardSlot> _slots = [];
    readonly float _slotSize;

    public RewardRow(float slotSize = Theme.SlotSize) => (_slotSize, Gap) = (slotSize, Theme.Gap);

    public IEnumerable<RewardSlot> Shown => _slots.Where(slot => slot.Active);

    /// <summary>
    /// Counts hidden slots too: after five rewards and then three, index 4 still answers, while
    /// Shown yields three.
    /// </summary>
    public RewardSlot this[int index] => _slots[index];

    public void Init(IReadOnlyList<RewardData> rewards, bool isGachaResult = false)
    {
        Active = true;
        while (_slots.Count < rewards.Count)
            _slots.Add(Add(new RewardSlot(_slotSize)));
        for (var i = 0; i < _slots.Count; i++)
        {
            if (i < rewards.Count)
                _slots[i].Init(rewards[i], isGachaResult);
            else
                _slots[i].Active = false;
        }
    }
}
