namespace Ozmo.Game.BattleUI;

// TODO(#8): the lucky-coin shop.
public sealed class LuckyCoinShopPopup() : ScenePopup(DimType.Blur_NoButton)
{
    public void UpdateAllCostData(bool isIgnoreTween) { }
}
