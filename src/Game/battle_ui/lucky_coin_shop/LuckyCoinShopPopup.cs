namespace Ozmo.Game.BattleUI;

// TODO(#8): the lucky-coin shop.
public sealed class LuckyCoinShopPopup : Node
{
    public void UpdateAllCostData(bool isIgnoreTween) { }
}
