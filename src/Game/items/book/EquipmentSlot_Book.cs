namespace Ozmo.Game.Items;

/// <summary>A kind of equipment in the collection book.</summary>
public sealed class EquipmentSlot_Book(float size = Theme.SlotSize) : BookCell(new EquipmentSlot(size))
{
    const int CompleteRarityDiary = 1303001;

    protected override Dictionary<int, int> Book
    {
        get => UserDataManager.Instance.Book_Equipment;
        set => UserDataManager.Instance.Book_Equipment = value;
    }

    protected override int Gems => GameRule.BookRewardGem_Equipment[Rarity];

    int Rarity => DataTableManager.Instance.EquipmentTableDic[Index].Rarity;

    protected override void ShowIcon() => ((EquipmentSlot)_button_Slot).Init_Index(Index);

    protected override void ShowCard() => PopupManager.Instance.ShowEquipmentPopup(DeckData.EmptySlot, isBook: true, Index);

    protected override void WriteDiary() => CommonClass.GetDiary(CompleteRarityDiary, Rarity);
}
