namespace Ozmo.Game.BattleUI;

// TODO(#8): the lucky-coin shop. Until then it closes at once.
public sealed class LuckyCoinShopPopup() : ScenePopup(DimType.Transparent_NoButton)
{
    public void Init() => Open();

    public void UpdateAllCostData(bool isIgnoreTween) { }

    protected override void OnUpdate()
    {
        Close();
        (GameScene.Instance.InputEnabled, GameManager.Instance.IsEventObjectComplete) = (true, true);
    }
}
