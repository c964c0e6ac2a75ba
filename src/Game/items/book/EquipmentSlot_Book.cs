namespace Ozmo.Game.Items;

/// <summary>A kind of equipment in the collection book.</summary>
public sealed class EquipmentSlot_Book(float size = Theme.SlotSize) : BookCell(new EquipmentSlot(size), BookKind.Equipment)
{
    protected override void ShowIcon() => ((EquipmentSlot)_button_Slot).Init_Index(Index);

    protected override void ShowCard() => PopupManager.Instance.ShowEquipmentPopup(DeckData.EmptySlot, isBook: true, Index);
}
