/*
 * Fills the inventory tab for equipment, with the hero's power under him. Refresh sets the merge
 * button, the power, the worn pieces and the grid; the deck it reads once serves both for the worn
 * cells and for sorting the grid.
 */
namespace Ozmo.Game.Lobby;

/// <summary>What the hero wears, and every piece that he owns.</summary>
public sealed class InventoryView_Equipment : InventoryView<EquipmentSlot>
{
    readonly Frame_Power _frame_Power = new();
    readonly EquipmentSlot_Empty[] _equipmentSlot_Empty = Several(DeckSize, () => new EquipmentSlot_Empty(DeckCellSize));

    public InventoryView_Equipment() : base(ButtonType_Menu_View.Inventory_Equipment, () => new(CellSize), cell => cell.Init_Blank())
    {
        AddDeck(_equipmentSlot_Empty, _equipmentSlot);
        AddUnderHero(_frame_Power);
    }

    public EquipmentSlot[] _equipmentSlot { get; } = Several(DeckSize, () => new EquipmentSlot(DeckCellSize));
    public Button_Menu_View_Sub _button_Menu_View_Sub_EquipmentMerge => SideAction;

    protected override ResType Currency => ResType.EquipmentUpgradeStone;

    protected override void Refresh()
    {
        SideAction.Init(ButtonType_Menu_View_Sub.Equipment_Merge, Popups.ShowEquipmentMergePopup);
        NotiManager.Instance.CheckNoti_MainScene_Inventory_Equipment_Merge();
        _frame_Power.Init();
        var deck = _userDataManager.DeckData.EquipmentDeck;
        // Position is the part, and a free part holds DeckData.EmptySlot instead of being left
        // out. Both slot arrays are indexed by it, so the deck may not be longer than DeckSize.
        foreach (var (part, uid) in deck.Index())
        {
            _equipmentSlot_Empty[part].Init(part);
            _equipmentSlot[part].Active = uid != DeckData.EmptySlot;
            if (uid != DeckData.EmptySlot)
                _equipmentSlot[part].Init_Uid(uid, isEquipmentDeckSlot: true);
        }

        // Id finds the table row, while Uid names the single piece, so of two pieces with the same
        // Id only the worn one moves to the front. Rarity and then subrarity order the rest.
        var items = from item in _userDataManager.EquipmentInventory
                    let row = _dataTableManager.EquipmentTableDic[item.Id]
                    orderby deck.Contains(item.Uid) descending, row.Rarity descending, row.Subrarity descending
                    select item.Uid;
        ShowItems([.. items], (cell, uid) => cell.Init_Uid(uid));
    }
}
