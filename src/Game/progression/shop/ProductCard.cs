/*
 * The common frame of a shelf product and the two ends of a purchase. A subclass fills Picture and
 * Foot in its own constructor, which is possible because this constructor has run by then. To
 * sell, it calls AskToBuy with its own buy action, and once that action has paid and granted the
 * goods, it calls ShowBought.
 */
namespace Ozmo.Game.Progression;

/// <summary>A product on a shelf: its name, its picture, a strip for its price, and a tag for a rate off or on top.</summary>
public abstract class ProductCard : KitButton
{
    protected ProductCard(Vector2 size)
    {
        (Size, Skin) = (size, Theme.CardLight);
        Add(
            new Column
            {
                Stretch = true,
                Padding = 16,
                Gap = 6,
                Children =
                [
                    _label_Name,
                    Picture = new Widget
                    {
                        Stretch = true,
                        Children = [new Image("fx_glow") { Stretch = true, Color = Theme.Haze }],
                    },
                    Foot,
                ],
            },
            _tag_Rate);
    }

    public Label _label_Name { get; } = new(Theme.Caption with { LineHeight = 1 }) { Width = Length.Fill, Height = 78 };
    /// <summary>
    /// Hidden from the start, so a card that does not call ShowRate shows no tag.
    /// </summary>
    public Tag _tag_Rate { get; } =
        new(Theme.Red) { Anchor = Anchors.TopLeft, Position = new(-8, -88), Rotation = 10, Active = false };

    protected Widget Picture { get; }
    protected Widget Foot { get; } = new() { Width = Length.Fill, Height = 80, Skin = Theme.Blue.Tag };

    /// <summary>
    /// Takes no payment itself: the buy action is handed to the popup as its Yes action and must
    /// charge the cost.
    /// </summary>
    protected static void AskToBuy(string name, RewardData product, ResType costType, int cost, Action buy) =>
        PopupManager.Instance.ShowSimpleYesOrNoPopup(YesOrNoLayout.RewardForCost, new()
        {
            String_Header = Localize.Get("phrase_purchaseconfirm"),
            String_Description = Localize.Get("phrase_purchaseguide", name),
            String_Yes = Localize.Get("phrase_purchase"),
            RewardData_0 = product,
            CostType = costType,
            CostValue = cost,
            Action_Yes = buy,
        });

    protected static void ShowBought(RewardData product)
    {
        // The close comes before the reward popup is opened, so it cannot fall on that new popup.
        Dialog.Close();
        MainScene.Instance.UpdateView();
        NotiManager.Instance.CheckNoti_MainScene_All();
        PopupManager.Instance.ShowRewardGetPopup([product], Localize.Get("phrase_purchasecomplete"));
    }

    /// <summary>
    /// A rate of zero or less hides the tag. With the pattern "+{0:p0}", a rate of 0.5 reads as
    /// plus 50 percent.
    /// </summary>
    protected void ShowRate(string pattern, float rate) =>
        (_tag_Rate.Active, _tag_Rate.Text) = (rate > 0, StringClass.Format(pattern, rate));
}
