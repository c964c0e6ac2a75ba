/*
 * Sells a product from the shop table. Init stores the index and draws the card; a tap asks for
 * confirmation, and a yes runs Buy, which charges the cost, records the purchase, grants the goods
 * and shows them.
 */
namespace Ozmo.Game.Progression;

/// <summary>Hours of patrol gold, sold as often as the player can pay.</summary>
public sealed class ShopProductSlot_Gold : ProductCard
{
    readonly Image _image_Icon = new(null, 196) { Anchor = Anchors.TopLeft };

    public ShopProductSlot_Gold() : base(new(330, 420))
    {
        Picture.Add(_image_Icon, _rewardSlot);
        Foot.Add(_resourceSlot_Cost);
        OnClick.Add(ButtonSlot);
    }

    public int Index { get; private set; }
    public RewardSlot _rewardSlot { get; } = new(140) { Anchor = Anchors.BottomRight, Y = 6, PassesTouches = true };
    public ResourceSlot_Cost _resourceSlot_Cost { get; } = new();

    /// <summary>
    /// Row, Product and CostType are worked out from Index at each use, so Init must store Index
    /// before it reads them.
    /// </summary>
    ShopProductTableData Row => DataTableManager.Instance.ShopProductTableDic[Index];
    RewardData Product => new(CommonClass.SetResStringToEnum(Row.Producttype), Row.Productvalue);
    ResType CostType => CommonClass.SetResStringToEnum(Row.Costtype);

    public void Init(int shopProductIndex)
    {
        Index = shopProductIndex;
        _image_Icon.Sprite = Sprites.Get($"shop_gold_{Index % 10}");
        _label_Name.Text = Localize.Get($"ShopProduct/shopproduct_name_{Index}", Row.Productvalue);
        _rewardSlot.Init(Product);
        _resourceSlot_Cost.Init(CostType, Row.Costvalue);
    }

    /// <summary>
    /// The name already holds the amount that Init put into it, so the question shows the same text
    /// as the card.
    /// </summary>
    void ButtonSlot() => AskToBuy(_label_Name.Text, Product, CostType, Row.Costvalue, Buy);

    void Buy()
    {
        // If the payment fails, nothing is recorded or granted.
        if (!LobbyAction.TryPay(CostType, Row.Costvalue))
            return;
        CommonClass.SetPurchaseData(Index, 1, isDaily: false);
        RewardManager.Instance.GetRes(Product.ResType, Product.Value);
        ShowBought(Product);
    }
}
