namespace Ozmo.Game.Battle;

/// <summary>The stall beside the path after every fifth wave. It stays where it stood.</summary>
public sealed class EventObject_LuckyCoinShop : EventObject
{
    public EventObject_LuckyCoinShop() : base(shadowWidth: 2.2f, reach: 1.6f) =>
        Add(new SpriteNode("event_luckycoinshop") { Y = 0.1f });

    protected override string Sound => "PopupOpenLuckyCoinShop";

    protected override IEnumerator OpenChoice(GameManager run) => run.SetLuckyCoinShopResult();
}
