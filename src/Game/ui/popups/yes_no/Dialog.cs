namespace Ozmo.Game.UI;

/// <summary>The everyday requests to the yes/no popup. The texts are shown as they are given.</summary>
public static class Dialog
{
    public static void Close() => PopupManager.Instance._SimpleYesOrNoPopup.Close();

    /// <summary>Asks yes or no. No closes it; closing it after a yes is up to <paramref name="onYes"/>.</summary>
    public static void Confirm(string header, string description, Action onYes, string? yes = null, string? no = null) =>
        PopupManager.Instance.ShowSimpleYesOrNoPopup(YesOrNoLayout.YesAndNo, new()
        {
            String_Header = header,
            String_Description = description,
            String_Yes = yes ?? Localize.Get("word_confirm"),
            String_No = no ?? Localize.Get("word_cancel"),
            Action_Yes = onYes,
            Action_No = Close,
        });

    /// <summary>
    /// Asks before an action that a shop product prices. Paying and closing are up to <paramref name="onYes"/>.
    /// </summary>
    /// <param name="refund">What the action gives back, if anything.</param>
    /// <param name="timesLeft">Shown on the button when above 0.</param>
    /// <param name="isAnswerable">False when a yes could only be refused now, whatever is paid.</param>
    public static void Offer(
        string header, string description, string yes, ShopProductTableData price, Action onYes,
        RewardData? refund = null, int timesLeft = -1, bool isAnswerable = true)
    {
        PopupManager.Instance.ShowSimpleYesOrNoPopup(refund == null ? YesOrNoLayout.Cost : YesOrNoLayout.RewardForCost, new()
        {
            String_Header = header,
            String_Description = description,
            String_Yes = yes,
            CostType = CommonClass.SetResStringToEnum(price.Costtype),
            CostValue = price.Costvalue,
            RewardData_0 = refund ?? new(),
            Noti_Count = timesLeft,
            Action_Yes = onYes,
        });
        if (!isAnswerable)
            GreyTheAnswer();
    }

    /// <summary>Greys the yes of the open question, which a tap could only be refused now; the tap still says why.</summary>
    public static void GreyTheAnswer() => PopupManager.Instance._SimpleYesOrNoPopup._button_Popup.IsAvailable = false;
}
