namespace Ozmo.Game.BattleUI;

// TODO(#8): the skill choice. Until then it takes the first option drawn.
public sealed class SkillSelectPopup() : ScenePopup(DimType.Transparent_NoButton)
{
    public List<SkillOptionSelectBuffType> _skillOptionSelectBuffTypeList_Temp { get; } = [];

    public void Init(int skillSelectCount, bool isLuckyCoinShop) => Open();

    public void UpdateResourceData() { }

    protected override void OnUpdate()
    {
        foreach (var option in SkillManager.Instance.GachaSkillOption(3, 0).Take(1))
            SkillManager.Instance.GetSkillOption(option);
        Close();
        (GameScene.Instance.InputEnabled, GameManager.Instance.IsEventObjectComplete) = (true, true);
    }
}
