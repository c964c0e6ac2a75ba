/*
 * Sets a shop slot beside two labels that spell out the same product's name and description.
 */
namespace Ozmo.Game.BattleUI;

/// <summary>A shop product's face beside its name and what it does.</summary>
public sealed class LuckyCoinShopInfoSlot : Row
{
    readonly LuckyCoinShopSlot _luckyCoinShopSlot = new() { Size = new(200, 234) };
    readonly Label _label_Header = new(Theme.Heading.Left()) { Width = Length.Fill };
    readonly Label _label_Description = new(Theme.OnNight.Left()) { Width = Length.Fill };

    public LuckyCoinShopInfoSlot()
    {
        (Width, Skin, Padding, Gap) = (Length.Fill, Theme.Card, Theme.Gap, Theme.Gap);
        Add(_luckyCoinShopSlot, new Column { Width = Length.Fill, Gap = 6, Children = [_label_Header, _label_Description] });
    }

    public void Init(int index)
    {
        Active = true;
        // Has to come before the labels are written, because they read the name and description
        // from this slot once it has been given the product.
        _luckyCoinShopSlot.Init(index);
        (_label_Header.Text, _label_Description.Text) = (_luckyCoinShopSlot.ProductName, _luckyCoinShopSlot.Description);
    }
}
