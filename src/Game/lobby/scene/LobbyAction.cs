namespace Ozmo.Game.Lobby;

/// <summary>The beginning and the end of everything that a player spends on or claims in the lobby.</summary>
public static class LobbyAction
{
    /// <summary>Whether the backend can be reached, without which nothing is drawn. If not, a toast says so.</summary>
    public static bool IsOnline()
    {
        if (Platform.Backend.IsReachable)
            return true;
        Toast.Refuse("simplemessage_networkerror");
        return false;
    }

    /// <summary>Whether the player holds a price. If not, a toast says what is short.</summary>
    public static bool CanAfford(ResType costType, long cost)
    {
        if (CommonClass.CanPay(costType, cost))
            return true;
        Toast.Refuse("simplemessage_notenoughresources", StringClass.SetResString_Name(costType));
        return false;
    }

    /// <summary>Takes a price, or refuses and takes nothing.</summary>
    public static bool TryPay(ResType costType, long cost)
    {
        if (!CanAfford(costType, cost))
            return false;
        RewardManager.Instance.ConsumeRes(costType, cost);
        return true;
    }

    /// <inheritdoc cref="TryPay(ResType, long)"/>
    public static bool TryPay(string costType, long cost) => TryPay(CommonClass.SetResStringToEnum(costType), cost);

    /// <summary>Once the records are stored: shows the change, relights the dots and asks for a save.</summary>
    /// <param name="changesStats">The hero may be stronger or weaker now.</param>
    /// <param name="isForce">The change is too valuable to wait for the next routine save.</param>
    public static void Finish(bool changesStats = false, bool isForce = false)
    {
        if (changesStats)
            StatsManager_MainScene.InstanceOrNull?.CheckAllStatsIfChanged(isInit: false);
        CommonClass.Lobby?.UpdateView();
        NotiManager.Instance.CheckNoti_MainScene_All();
        UserDataManager.Instance.RequestSave(isForce);
    }
}
