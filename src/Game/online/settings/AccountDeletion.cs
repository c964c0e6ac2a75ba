namespace Ozmo.Game.Online;

/// <summary>Cuts this device's ways into the account, then wipes the device. Any refusal leaves the device as it was.</summary>
static class AccountDeletion
{
    public static IEnumerator Run()
    {
        var (backend, popups) = (Platform.Backend, PopupManager.Instance);
        AccountInfo? account = null;
        BackendError? refusal = null;
        popups.ShowServerLoadingPopup("Normal");
        backend.GetAccountInfo(answer => account = answer, error => refusal = error);
        yield return Wait.Until(() => account != null || refusal != null);
        if (account is { HasAppleAccount: true })
            yield return Ask(backend.UnlinkApple);
        if (refusal == null && account is { HasCustomId: true })
            yield return Ask(backend.UnlinkCustomId);
        popups._ServerLoadingPopup.Close();
        if (refusal != null)
        {
            Log.Error($"[Withdrawal] 실패: {refusal.Report}");
            Toast.Refuse("simplemessage_withdrawalfail");
            yield break;
        }
        backend.ForgetAllCredentials();
        Toast.Done("simplemessage_withdrawalcomplete");
        // Not on the popup: closing that in the last second must not stop the wipe.
        UserDataManager.Instance.StartRoutine(WipeAndQuit());

        Wait Ask(Action<Action, Action<BackendError>> call)
        {
            var isDone = false;
            call(() => isDone = true, error => refusal = error);
            return Wait.Until(() => isDone || refusal != null);
        }
    }

    static IEnumerator WipeAndQuit()
    {
        yield return Wait.RealSeconds(1);
        PushManager.CancelAllLocalPush();
        Platform.Store.DeleteAll();
        Platform.Store.Flush();
        UserDataManager.ForgetAccount();
        Director.Host.Quit();
    }
}
