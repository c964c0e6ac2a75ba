namespace Ozmo.Game.Online;

/// <summary>One mail or gift code: its words, its reward, its time and the button that takes it.</summary>
public abstract partial class GiftPopup : CommonPopup
{
    const float ShortestWait = 0.35f;

    /// <summary>Saves behind the loading popup, for long enough that the popup does not flicker.</summary>
    public static IEnumerator SaveInView()
    {
        var start = Time.RealNow;
        PopupManager.Instance.ShowServerLoadingPopup("Normal");
        yield return _userDataManager.SaveUserData(isDataLoadAndSaveSequence: false, isForce: true, isLoginSequence: false);
        yield return Wait.Until(() => Time.RealNow - start >= ShortestWait);
        PopupManager.Instance._ServerLoadingPopup.Close();
    }

    protected void Show(string header, string body, RewardData reward, string expiredDate, bool isReady)
    {
        Open(header);
        _label_Body.Text = body;
        _rewardSlot.Init(reward);
        _button_Popup._noti.Init(isReady);
        _label_Time.Init(expiredDate, _button_Popup._noti);
    }

    /// <summary>
    /// The claim is in the records already. The reward joins it in the same frame, so that the store keeps both or
    /// neither whatever stops the game, and the save that follows sends the two together.
    /// </summary>
    protected void PayAndSave(RewardData reward, Action? onPaid = null)
    {
        RewardManager.Instance.GetRes(reward.ResType, reward.Value);
        StartRoutine(SaveThenShow(reward, onPaid));
    }

    IEnumerator SaveThenShow(RewardData reward, Action? onPaid)
    {
        yield return SaveInView();
        PopupManager.Instance.ShowRewardGetPopup([reward]);
        CloseAndRefresh();
        onPaid?.Invoke();
    }

    protected void CloseAndRefresh()
    {
        Close();
        PopupManager.Instance.RefreshGiftPopups();
    }
}
