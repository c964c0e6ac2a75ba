namespace Ozmo.Game.Items;

/// <summary>A skill in the collection book, where its row names the element.</summary>
public sealed class SkillSlot_Book(float size = Theme.SlotSize) : BookCell(new SkillSlot(size), BookKind.Skill)
{
    protected override void ShowIcon()
    {
        var slot = (SkillSlot)_button_Slot;
        slot.Init(Index);
        slot._frame_Element.Active = false;
    }

    protected override void ShowCard() => PopupManager.Instance.ShowSkillPopup(Index);
}
