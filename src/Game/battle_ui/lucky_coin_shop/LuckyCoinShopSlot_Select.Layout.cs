/*
 * Stacks the layers of a card: rays for a scatter, the body that flips, the flash of a win and the
 * tick. The body holds the priced back, the product face and a short flash, and the flip swaps
 * back for face halfway. Rays, win flash and tick are outside the body, so they keep their width
 * while it turns.
 */
namespace Ozmo.Game.BattleUI;

public sealed partial class LuckyCoinShopSlot_Select
{
    /// <summary>
    /// The table's height and the ends of the pay lines are worked out from this size too.
    /// </summary>
    public static readonly Vector2 CardSize = new(256, 300);

    static readonly Surface WinFlash = new(Theme.Cream.WithAlpha(0.7f)) { Outline = Theme.Sun, Stroke = 14 };

    // The flip turns this, so that the card's own fidgeting cannot cut it short.
    readonly Widget _body;
    readonly Widget _deco_Scatter = new Rays(440);
    readonly Widget _image_Win;
    readonly Badge _tag_Purchased = new("icon_check", Theme.Green, 72) { Anchor = Anchors.TopRight, Position = new(6, 6) };
    readonly CardFlash _image_Flash = new() { Color = ColorManager.Color_UI_Blink };

    public LuckyCoinShopSlot_Select()
    {
        Size = CardSize;
        Add(
            _deco_Scatter,
            _body = new Widget
            {
                Stretch = true,
                Children =
                [
                    _button_Slot_Open = new KitButton
                    {
                        Stretch = true,
                        Skin = Theme.Violet.Raised with { HasGloss = false },
                        Children = [new Image("card_back") { Stretch = true }, _resourceSlot_Cost],
                    },
                    _luckyCoinShopSlot,
                    _image_Flash,
                ],
            },
            _image_Win = new Widget { Stretch = true, Skin = WinFlash },
            _tag_Purchased);
    }

    /// <summary>
    /// Assigned in the constructor because it contains the price, and a property initialiser cannot
    /// refer to another instance member.
    /// </summary>
    public KitButton _button_Slot_Open { get; }
    public LuckyCoinShopSlot _luckyCoinShopSlot { get; } = new() { Stretch = true };

    public ResourceSlot_Cost _resourceSlot_Cost { get; } =
        new() { Skin = Theme.Pill, Padding = Insets.Symmetric(22, 4), Anchor = Anchors.Bottom, Y = 18 };
}
