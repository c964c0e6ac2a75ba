namespace Ozmo.Game.BattleUI;

// TODO(#8): the battle-quest offer. Until then it closes at once.
public sealed class BattleQuestSelectPopup() : ScenePopup(DimType.Transparent_NoButton)
{
    public void Init() => Open();

    public void UpdateAllCostData(bool isIgnoreTween) { }

    protected override void OnUpdate()
    {
        Close();
        (GameScene.Instance.InputEnabled, GameManager.Instance.IsEventObjectComplete) = (true, true);
    }
}
