/*
 * Shows the day's offers on two shelves, counts down to the end of the day and sells a new set.
 * Init is the full redraw: it runs on opening, after a purchase or a reset, and when a slot finds
 * that its offer is gone, so it must bear being called again on an open popup. A reset goes from
 * ButtonReset through a confirmation to BuyReset, which ends in Init.
 */
namespace Ozmo.Game.Progression;

/// <summary>The day's nine offers, the time that they have left, and the paid redraw.</summary>
public sealed partial class DailyShopPopup : CommonPopup
{
    /// <summary>
    /// The shop row that holds the price of a reset and its daily maximum, and the key under which
    /// resets are counted.
    /// </summary>
    const int ResetProduct = 1409002;

    Routine? _sequence_Timer;

    static ShopProductTableData Reset => _dataTableManager.ShopProductTableDic[ResetProduct];
    static int ResetsLeft => Reset.Maxcount - CommonClass.GetPurchaseCount_Daily(ResetProduct);

    public void Init()
    {
        var shop = _userDataManager.DailyShopData;
        Open(Localize.Get("contents_dailyshop"));
        CommonFrame.ShowInfoButton(() => PopupManager.Instance.ShowProbabilityPopup(ProbabilityPopupType.DailyShop));
        _label_Header_Count_Ad.Text = Stock(_dailyShopProductSlot_Ad, shop.ProductList_Ad, "dailyshop_listcount_ad");
        _label_Header_Count_Normal.Text = Stock(
            _dailyShopProductSlot_Normal, shop.ProductList_Normal, "dailyshop_listcount_normal");
        // The last countdown is stopped first, or each redraw would leave one more routine writing
        // to the label.
        CommonClass.SetCoroutineStopAndClear(ref _sequence_Timer);
        _sequence_Timer = StartRoutine(UpdateRemainTime());
        _resourceSlot_Cost.Init(CommonClass.SetResStringToEnum(Reset.Costtype), Reset.Costvalue, isShowInfo: true);
        _noti_Count.Init(ResetsLeft);
        _button_Popup_Reset.Init(Localize.Get("dailyshop_reset"), ButtonReset);
        _button_Popup_Reset.IsAvailable = ResetsLeft > 0 && CommonClass.CanPay(Reset.Costtype, Reset.Costvalue);
    }

    /// <returns>The shelf's heading.</returns>
    static string Stock(SlotGrid<DailyShopProductSlot> shelf, List<DailyShopProductData> offers, string headingKey)
    {
        shelf.Show(offers, (slot, offer) => slot.Init(offer));
        // An offer counts as bought once its Cnt is above zero: three offers with one bought give
        // 1 and 3.
        return Localize.Get(headingKey, offers.Count(offer => offer.Cnt > 0), offers.Count);
    }

    IEnumerator UpdateRemainTime()
    {
        // Has no end of its own: it runs until Init stops it. The text is set before the wait, so
        // the label is right at once.
        while (true)
        {
            _label_Time.Text = Localize.Get(
                "dailyshop_remaintime", StringClass.SecondToTimeHour(TimeManager.Instance.SecondsLeftToday));
            yield return Wait.Seconds(1);
        }
    }

    void ButtonReset()
    {
        if (!LobbyAction.IsOnline() || !LobbyAction.CanAfford(CommonClass.SetResStringToEnum(Reset.Costtype), Reset.Costvalue))
            return;
        if (ResetsLeft <= 0)
            Toast.Refuse("simplemessage_nomoredailypurchase");
        else
            Dialog.Confirm(Localize.Get("word_alarm"), Localize.Get("dailyshop_guide_reset"), BuyReset);
    }

    void BuyReset()
    {
        Dialog.Close();
        // Payment comes before any record, so a refused one leaves the offers and the reset count
        // as they were.
        if (!LobbyAction.TryPay(Reset.Costtype, Reset.Costvalue))
            return;
        // Recorded before Init, which reads ResetsLeft for the badge and the button.
        CommonClass.SetPurchaseData(ResetProduct, 1, isDaily: true);
        CommonClass.SetDailyShopProduct();
        Init();
        Toast.Done("simplemessage_dailyshopresetcomplete");
        LobbyAction.Finish(isForce: true);
    }
}
