/*
 * Pairs each equipment part with a cell holding two slots: a placeholder that is set up every
 * time, and an item slot that shows only when the part is worn.
 */
namespace Ozmo.Game.BattleUI;

/// <summary>What the hero wears, part by part.</summary>
public sealed class BattleFrame_Equipment : Grid
{
    readonly EquipmentSlot_Empty[] _equipmentSlot_Empty = new EquipmentSlot_Empty[DeckData.PartCount];
    readonly EquipmentSlot[] _equipmentSlot = new EquipmentSlot[DeckData.PartCount];

    public BattleFrame_Equipment()
    {
        (Width, Columns, Skin, Padding) =
            (Length.Fill, DeckData.PartCount, Theme.Well, Insets.Symmetric(Theme.GapSmall, Theme.Gap));
        for (var part = 0; part < DeckData.PartCount; part++)
            Add(new Widget { Children = [_equipmentSlot_Empty[part] = new(), _equipmentSlot[part] = new()] });
    }

    public void Init()
    {
        // The position in the deck is the part number and indexes both arrays, so the deck must
        // not be longer than PartCount.
        foreach (var (part, uid) in UserDataManager.Instance.DeckData.EquipmentDeck.Index())
        {
            _equipmentSlot_Empty[part].Init(part);
            _equipmentSlot[part].Active = uid != DeckData.EmptySlot;
            // An unworn part has no item to look up, so its slot is only hidden.
            if (uid != DeckData.EmptySlot)
                _equipmentSlot[part].Init_Uid(uid, false);
        }
    }
}
