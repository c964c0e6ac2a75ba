namespace Ozmo.Game.BattleUI;

// TODO(#8): the skill choice.
public sealed class SkillSelectPopup() : ScenePopup(DimType.Blur_NoButton)
{
    public List<SkillOptionSelectBuffType> _skillOptionSelectBuffTypeList_Temp { get; } = [];
}
