namespace Ozmo.Game.Lobby;

/// <summary>Skill awakening, whose tab is always locked. Its cells stay empty.</summary>
public sealed class InventoryView_SkillAwakening : InventoryView<SkillSlot_Inventory>
{
    const int Elements = 4;
    const int Cells = 24;

    public InventoryView_SkillAwakening() : base(ButtonType_Menu_View.Inventory_SkillAwakening, () => new()) =>
        AddDeck(Several(Elements, () => new SkillAwakeningSlot()), cells: []);

    protected override void Refresh()
    {
        SideAction.Init(ButtonType_Menu_View_Sub.SkillAwakening_Shuffle, action: null);
        ShowItems(new int[Cells], (cell, skill) => cell.Init(skill, isShowNextLevel: false));
    }
}
