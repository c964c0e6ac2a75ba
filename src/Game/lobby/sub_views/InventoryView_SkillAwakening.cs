/*
 * Shows four element sockets and a grid of blank skills.
 */
namespace Ozmo.Game.Lobby;

/// <summary>Skill awakening, whose tab is always locked. Its cells stay empty.</summary>
public sealed class InventoryView_SkillAwakening : InventoryView<SkillSlot_Inventory>
{
    const int Elements = 4;
    const int Cells = 24;

    /// <summary>
    /// Elements count from 1; AddDeck puts 1 and 2 on the left, 3 and 4 on the right.
    /// </summary>
    public InventoryView_SkillAwakening() : base(ButtonType_Menu_View.Inventory_SkillAwakening, () => new()) =>
        AddDeck([.. Enumerable.Range(1, Elements).Select(element => new SkillAwakeningSlot(element))], cells: []);

    protected override void Refresh()
    {
        SideAction.Init(ButtonType_Menu_View_Sub.SkillAwakening_Shuffle, action: null);
        // The zeros only give the grid its cells; owned: 0 keeps the count from reading 24.
        ShowItems(new int[Cells], (cell, skill) => cell.Init(skill, isShowNextLevel: false), owned: 0);
    }
}
