namespace Ozmo.Game.Lobby;

/// <summary>A skill's icon standing for one of its options. A tap opens the skill's card or the option's.</summary>
public sealed class SkillOptionSlot : Widget
{
    public SkillOptionSlot(float size = Theme.SlotSize) => _skillSlot = Add(new SkillSlot(size));

    public SkillSlot _skillSlot { get; }

    public void Init(int skillOptionIndex, bool isShowNextLevel)
    {
        var row = DataTableManager.Instance.SkillOptionTableDic[skillOptionIndex];
        (Active, Scale) = (true, Vector2.One);
        _skillSlot.Init(row.Skillindex, isShowNextLevel);
        _skillSlot.OnClick.Set(row.Type switch
        {
            SkillOptionType.Unlock => () => PopupManager.Instance.ShowSkillPopup(row.Skillindex),
            SkillOptionType.Item => null,
            _ => () => PopupManager.Instance.ShowSkillOptionPopup(skillOptionIndex),
        });
    }
}
