namespace Ozmo.Game.Online;

/// <summary>Holds the place of a first-purchase offer. It is empty, and nothing opens it.</summary>
public sealed class FirstIAPPurchasePopup : CommonPopup;
