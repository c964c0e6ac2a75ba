/*
 * A draw button for one shop product. Init works out from the product's cost type how many items a
 * press gives, what it costs and whether it can be pressed. A press runs Gacha, which checks again
 * and goes through a rewarded ad or a payment to Grant, where the draw, the purchase count, the
 * result popup and the save happen. The productValue set on the way is what Grant draws.
 */
namespace Ozmo.Game.Items;

/// <summary>One way to pay for a draw: today's free ones, boxes, or a price.</summary>
public sealed class Button_Gacha : RaisedButton
{
    const int BonusProduct = 1406001;
    /// <summary>
    /// Caps one press: 23 boxes owned open 10, and 4 open 4.
    /// </summary>
    const int MostBoxes = 10;

    readonly ResourceSlot_Cost _resourceSlot_Cost = new();

    public Button_Gacha(Tone tone) : base(tone)
    {
        (Width, Height, _label_Name.Style, _label_Name.Width) = (Length.Fill, 116, Theme.Number, Length.Fill);
        (_resourceSlot_Cost.Skin, _resourceSlot_Cost.Padding) = (Theme.Pill with { Stroke = 0 }, Insets.Symmetric(16, 4));
        _resourceSlot_Cost.MinSize = new(120, 68);
        Content.Add(_resourceSlot_Cost);
        Add(_noti_Count);
    }

    public int Index { get; private set; }

    /// <summary>How many items the next press draws.</summary>
    public int productValue { get; private set; }

    public Noti_Count _noti_Count { get; } = new();

    ShopProductTableData Product => DataTableManager.Instance.ShopProductTableDic[Index];
    ResType CostType => CommonClass.SetResStringToEnum(Product.Costtype);

    /// <summary>
    /// With a Maxcount of 3, a bonus of 2 and 1 drawn today, 4 are left.
    /// </summary>
    int FreeDrawsLeft =>
        Product.Maxcount + (int)DataTableManager.Instance.ShopProductTableDic[BonusProduct].Subvalue_1
        - CommonClass.GetPurchaseCount_Daily(Index);

    public void Init(int shopProductIndex)
    {
        Index = shopProductIndex;
        var kind = GachaKind.OfProduct(Index);
        // Zero when the product is not paid in boxes, when it is no draw at all, or when the
        // player owns none. The lines below then fall back to the table's count and the price of
        // one.
        var boxes = CostType == kind?.Box ? (int)Math.Min(CommonClass.SetResTypeToUserResData(CostType), MostBoxes) : 0;
        productValue = boxes > 0 ? boxes : Product.Productvalue;
        // Uses the count from the table for an ad product, because the free draws replace it only
        // afterwards. A product that is no draw gets no handler.
        Init(Localize.Get($"ShopProduct/shopproduct_name_{Index}", productValue), kind == null ? null : () => Gacha(kind));
        _resourceSlot_Cost.Init(CostType, Product.Costvalue * Math.Max(1, boxes));
        // One ad yields all of today's remaining free draws together.
        if (CostType == ResType.Ad)
            productValue = FreeDrawsLeft;
        _noti_Count.Init(CostType == ResType.Ad ? productValue : 0);
        IsAvailable = !IsInventoryFullFor(kind) && (CostType == ResType.Ad
            ? productValue > 0
            : CommonClass.CanPay(CostType, Product.Costvalue * Math.Max(1, boxes)));
    }

    /// <summary>A full equipment inventory refuses every equipment draw, free ones too.</summary>
    static bool IsInventoryFullFor(GachaKind? kind) =>
        kind is { IsEquipment: true }
        && UserDataManager.Instance.EquipmentInventory.Count >= GameRule.InventoryMaxCount_Equipment;

    /// <summary>
    /// Repeats the checks at the time of the press, as the inventory or the connection may have
    /// changed since Init. Nothing is paid until the inventory check has passed.
    /// </summary>
    void Gacha(GachaKind kind)
    {
        if (!LobbyAction.IsOnline())
            return;
        if (IsInventoryFullFor(kind))
            Toast.Refuse("simplemessage_fullinventory");
        else if (CostType == ResType.Ad)
            DrawForFree(kind);
        else if (LobbyAction.TryPay(CostType, Product.Costvalue * (CostType == kind.Box ? productValue : 1)))
            Grant(kind, isDaily: false);
    }

    void DrawForFree(GachaKind kind)
    {
        // The day may have turned since the button was set up.
        productValue = FreeDrawsLeft;
        if (productValue <= 0)
        {
            Toast.Refuse("simplemessage_nomoredailypurchase");
            return;
        }
        // The draw sits in the callback, so opening the ad grants nothing by itself.
        AdsManager.Instance.ShowRewardedAd(
            () =>
            {
                Grant(kind, isDaily: true);
                AnalyticsManager.Instance.ReportShowAds(kind.AdPlacement);
            },
            isGachaProduct: true);
    }

    void Grant(GachaKind kind, bool isDaily)
    {
        var prizes = kind.Draw(productValue);
        // Free and box draws are counted by item, others as one purchase. FreeDrawsLeft subtracts
        // the daily count, so 4 free draws must be recorded as 4.
        CommonClass.SetPurchaseData(Index, isDaily || CostType == kind.Box ? productValue : 1, isDaily);
        if (CostType == ResType.Gem)
            CommonClass.GetMissionDailyProgress(kind.Mission, productValue);
        PopupManager.Instance.ShowGachaResultPopup(Index, prizes);
        NotiManager.Instance.CheckNoti_MainScene_All();
        // Forces the save for an equipment draw of several items, for a single one by chance, and
        // for either kind when a prize reaches the grand rarity.
        UserDataManager.Instance.RequestSave(
            isForce: kind.IsEquipment && (productValue > 1 || Rng.Chance(GameRule.DataSaveChanceRate))
                || prizes.Exists(prize => PrizeCard.RarityOf(prize) >= PrizeCard.GrandRarity));
    }
}
