namespace Ozmo.Game.Online;

/// <summary>Holds the place of a first-purchase offer. The game sells nothing for money, so it is empty and never opened.</summary>
public sealed class FirstIAPPurchasePopup : CommonPopup;
