/*
 * Gates an item action and rounds it off. A check that fails shows its own toast and returns
 * false, so the caller only has to stop; Finish belongs after the change, since it requests the
 * save.
 */
namespace Ozmo.Game.Items;

/// <summary>What the item screens ask of the lobby.</summary>
public static class ItemAction
{
    // TODO(#10): ask the lobby's stats manager.
    public static bool CheckStats() => false;

    // TODO(#10): refresh the lobby's view.
    public static void UpdateView() { }

    public static bool CheckOnline()
    {
        if (!Platform.Backend.IsReachable)
            Toast.Refuse("simplemessage_networkerror");
        return Platform.Backend.IsReachable;
    }

    /// <summary>
    /// Spends nothing; use TryPay to check and pay in one step.
    /// </summary>
    public static bool CheckCost(ResType kind, long cost)
    {
        if (CommonClass.CanPay(kind, cost))
            return true;
        Toast.Refuse("simplemessage_notenoughresources", StringClass.SetResString_Name(kind));
        return false;
    }

    /// <summary>
    /// On false nothing has been consumed.
    /// </summary>
    public static bool TryPay(ResType kind, long cost)
    {
        if (!CheckCost(kind, cost))
            return false;
        RewardManager.Instance.ConsumeRes(kind, cost);
        return true;
    }

    public static void Finish(bool isForce = false)
    {
        UpdateView();
        NotiManager.Instance.CheckNoti_MainScene_All();
        UserDataManager.Instance.RequestSave(isForce);
    }
}
