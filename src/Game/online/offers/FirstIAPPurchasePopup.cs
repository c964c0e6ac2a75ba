namespace Ozmo.Game.Online;

/// <summary>Holds the place of a first-purchase offer, which no shop sells: it opens empty, and nothing in play opens it.</summary>
public sealed class FirstIAPPurchasePopup : CommonPopup
{
    public void Init() => Open();
}
