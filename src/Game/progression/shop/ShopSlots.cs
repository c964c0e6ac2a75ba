namespace Ozmo.Game.Progression;

// TODO(#12): the special packages.
public sealed class PackageTab_Special : Widget
{
    public void Init() { }
}

// TODO(#12): the weekly and monthly packages.
public sealed class PackageTab_Period : Widget
{
    public void Init() { }
}

// TODO(#12): a gem product's card.
public sealed class ShopProductSlot_Gem : Widget
{
    public void Init(int shopProductIndex) { }
}

// TODO(#12): a gold product's card.
public sealed class ShopProductSlot_Gold : Widget
{
    public void Init(int shopProductIndex) { }
}
