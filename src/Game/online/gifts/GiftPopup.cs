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

    /// <summary>The claim is in the records already. It is saved before it pays, so that it cannot pay twice.</summary>
    protected IEnumerator SaveAndPay(RewardData reward, Action? onPaid = null)
    {
        yield return SaveInView();
        RewardManager.Instance.GetRes(reward.ResType, reward.Value);
        _userDataManager.RequestSave(isForce: true);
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
