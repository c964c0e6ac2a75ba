/*
 * Shows one offer and sells it. A tap goes through CheckOnSale; a free offer is then handed over
 * at once, while others ask first and reach Buy on a yes, which checks again and then plays an ad
 * or takes payment. These paths meet in GetDailyShopProduct, which marks the offer, grants the
 * reward, records progress and redraws the popup. The offer object is shared with the user's
 * DailyShopData, so its Cnt is what the shelves and headings read.
 */
namespace Ozmo.Game.Progression;

/// <summary>One offer of the daily shop, which can be bought once.</summary>
public sealed class DailyShopProductSlot : ProductCard
{
    const int PurchaseMission = 7001009;
    const int AdPlacement = 2;

    readonly RewardSlot _rewardSlot = new(170) { PassesTouches = true };
    readonly ResourceSlot_Cost _resourceSlot_Cost = new();

    /// <summary>
    /// A placeholder, so that Index has an object to read before Init.
    /// </summary>
    DailyShopProductData _offer = new(0);

    public DailyShopProductSlot() : base(new(290, 390))
    {
        Picture.Add(_rewardSlot);
        Foot.Add(_resourceSlot_Cost, _tag_Purchased);
        OnClick.Add(ButtonSlot);
    }

    public int Index => _offer.Id;
    public Widget _tag_Purchased { get; } = new LocalizedLabel(Theme.Caption.In(Theme.Mint), "dailyshop_purchased");

    static UserDataManager User => UserDataManager.Instance;

    /// <summary>
    /// Looked up at each use, so it follows _offer when Init puts another offer in the slot.
    /// </summary>
    DailyShopProductTableData Row => DataTableManager.Instance.DailyShopProductTableDic[Index];
    ResType ProductType => CommonClass.SetResStringToEnum(Row.Producttype);
    ResType CostType => CommonClass.SetResStringToEnum(Row.Costtype);
    bool IsArtifact => ProductType == ResType.TargetArtifactIndex;
    /// <summary>
    /// True until the artifact's index is a key in the user's book.
    /// </summary>
    bool IsNewArtifact => IsArtifact && !User.Book_Artifact.ContainsKey(Row.Productvalue);
    string ProductName => Localize.Get($"DailyShopProduct/dailyshopproduct_name_{Index}");

    public void Init(DailyShopProductData offer)
    {
        _offer = offer;
        var isBought = offer.Cnt > 0;
        _rewardSlot.Init(ProductType, Row.Productvalue);
        _rewardSlot._artifactSlot._tag_New.Active = IsNewArtifact;
        _label_Name.Text = IsArtifact ? StringClass.SetResString_Name(ProductType) : ProductName;
        _resourceSlot_Cost.Init(CostType, Row.Costvalue);
        // The price and the purchased tag share the foot of the card, and one of them shows at a
        // time.
        _tag_Purchased.Active = _rewardSlot._tag_Claimed.Active = isBought;
        _resourceSlot_Cost.Active = !isBought;
        // Bought comes first, so a free offer loses its green once it is taken.
        Foot.Skin = isBought ? Theme.Well : CostType is ResType.Free or ResType.Ad ? Theme.Green.Tag : Theme.Blue.Tag;
        ShowRate("{0:p0}", isBought ? 0 : Row.Discountrate);
    }

    void ButtonSlot()
    {
        if (!CheckOnSale())
            return;
        if (CostType == ResType.Free)
        {
            GetDailyShopProduct();
            return;
        }
        // An hour's worth of gold is turned into a concrete resource and amount here, once. The
        // yes action keeps that pair, so the price that was shown is the price that is charged.
        var (costType, cost) = CostType == ResType.GoldHour_TargetNormalStage
            ? RewardManager.Resolve(CostType, Row.Costvalue)
            : (CostType, Row.Costvalue);
        var name = IsArtifact ? Localize.Get($"Artifact/artifact_name_{Row.Productvalue}") : ProductName;
        AskToBuy(name, new(ProductType, Row.Productvalue, isNewArtifact: IsNewArtifact), costType, (int)cost,
            () => Buy(costType, cost));
    }

    /// <summary>The day may have turned since the shelf was drawn: then it is drawn again, and nothing is sold.</summary>
    bool CheckOnSale()
    {
        // The slot does not know its shelf, so both lists are searched. The dialog is closed
        // before the redraw because it asks about an offer that is gone.
        if (!User.DailyShopData.ProductList_Ad.Contains(_offer) && !User.DailyShopData.ProductList_Normal.Contains(_offer))
        {
            Dialog.Close();
            PopupManager.Instance._DailyShopPopup.Init();
            return false;
        }
        if (_offer.Cnt > 0)
            Toast.Refuse("simplemessage_alreadypurchased");
        return _offer.Cnt == 0;
    }

    void Buy(ResType costType, long cost)
    {
        // The dialog may have been open for a while, so the offer is checked again before anything
        // is charged.
        if (!CheckOnSale())
            return;
        // An ad pays through its callback, so nothing is granted here; other costs must be paid
        // before the product is handed over.
        if (costType == ResType.Ad)
            AdsManager.Instance.ShowRewardedAd(GetForAd, isGachaProduct: false);
        else if (LobbyAction.TryPay(costType, cost))
            GetDailyShopProduct();
    }

    void GetForAd()
    {
        GetDailyShopProduct();
        AnalyticsManager.Instance.ReportShowAds(AdPlacement);
    }

    void GetDailyShopProduct()
    {
        // The product is read before the redraw below, which may give this slot another offer;
        // ShowBought needs the one that was bought.
        var (shop, product) = (User.DailyShopData, new RewardData(ProductType, Row.Productvalue));
        // Marked before the popup's Init, which draws the card as bought from this count.
        // Assigning the shop back runs the property's setter.
        _offer.Cnt++;
        User.DailyShopData = shop;
        RewardManager.Instance.GetRes(product.ResType, product.Value);
        // An offer paid with an ad does not advance this mission, though it does count for the
        // achievement below.
        if (CostType != ResType.Ad)
            CommonClass.GetMissionDailyProgress(PurchaseMission, 1);
        CommonClass.GetAchievementProgress("DailyShopPurchaseCount", 1);
        PopupManager.Instance._DailyShopPopup.Init();
        ShowBought(product);
        User.RequestSave(false);
    }
}
