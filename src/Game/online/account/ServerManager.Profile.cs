/*
 * Changes the signed-in player's name and account link, and checks whether the session still
 * holds. Each request returns at once and its outcome arrives in a callback, so local records
 * change only after the backend has agreed. SetNickname serves two callers: a player's own change
 * runs under a loading popup, while a generated name runs under a flag and is retried if taken. A
 * finished change or link ends in AnnounceAccountChange, which saves and refreshes what shows the
 * account.
 */
namespace Ozmo.Game.Online;

// The signed-in player's name, account link and session.
public sealed partial class ServerManager
{
    /// <summary>A new player's first name is on its way, and the title screen waits for it.</summary>
    public bool _isNicknameChangeSequence_Loading { get; private set; }

    /// <summary>
    /// Once true it stays true here: the check below only adds to it, so a later good answer does
    /// not clear it.
    /// </summary>
    public bool _isSessionExpired { get; private set; }

    /// <param name="isNicknameChange">The player chose it; otherwise it is a new player's generated name.</param>
    public void SetNickname(string nickname, bool isNicknameChange, int retryCount)
    {
        // Without a sign-in neither callback would be due, so the method leaves before it opens
        // the popup or raises the flag.
        if (!Backend.IsSignedIn)
            return;
        if (isNicknameChange)
            PopupManager.Instance.ShowServerLoadingPopup("Normal");
        else
            _isNicknameChangeSequence_Loading = true;
        Backend.UpdateDisplayName(nickname, OnNamed, OnRefused);

        void OnNamed()
        {
            User.AccountData.Nickname = nickname;
            // Changing a member of the record does not run the property's setter; assigning the
            // record back does.
            User.AccountData = User.AccountData;
            if (isNicknameChange)
                FinishNicknameChange();
            else
                _isNicknameChangeSequence_Loading = false;
        }

        void OnRefused(BackendError error)
        {
            var isTaken = error.Code == BackendErrorCode.NameNotAvailable;
            LogRefusal(error, isExpected: isTaken);
            if (isNicknameChange)
            {
                // The old name is still in place, as the record is written only in OnNamed.
                Toast.Refuse(isTaken ? "simplemessage_nicknamenotavailable" : "simplemessage_nicknamechangefail");
                PopupManager.Instance._ServerLoadingPopup.Close();
            }
            else if (isTaken && retryCount < GameRule.MaxGuestNicknameRetryCount)
            {
                // The flag stays up between tries. Counting starts at 0, so a limit of 3 would
                // allow four requests: the first and three retries, each with a fresh random name.
                SetNickname(CommonClass.SetRandomGuestNickname(), isNicknameChange: false, retryCount + 1);
            }
            else
            {
                // Going on would save an account without a name, which the next sign-in takes for new and wipes.
                _isNicknameChangeSequence_Loading = false;
                FailLogin();
            }
        }
    }

    public void LinkToGoogle()
    {
        // The dialog yields a one-use code, which is then sent to the backend. Either step can
        // fail, and each has its own message; the account type changes only in OnLinked.
        AccountDialog.ForAuthCode("account_link_guide", code => Backend.LinkGoogleAccount(code, OnLinked, OnRefused), OnNoCode)
            .Show();

        static void OnNoCode(string reason)
        {
            Log.Warning($"Account link failed: {reason}");
            Toast.Refuse("simplemessage_failtolink_googleplaygames");
        }

        static void OnRefused(BackendError error)
        {
            Log.Error(error.Report);
            Toast.Refuse("simplemessage_alreadylinkedaccount");
        }

        static void OnLinked()
        {
            User.AccountData.AccountType = AccountData.GoogleAccount;
            User.AccountData = User.AccountData;
            AnnounceAccountChange("simplemessage_linkcomplete_googleplaygames");
        }
    }

    /// <summary>There is no Apple account to link.</summary>
    public void LinkToApple() { }

    public void CheckBackendSessionExpired()
    {
        if (!Backend.IsSignedIn)
            return;
        // The time itself is ignored; the request serves to see whether the session is accepted.
        // Other errors, such as a lost connection, are logged but do not mark it as expired.
        Backend.GetTime(_ => Log.Info("The session is still valid."), error =>
        {
            Log.Error(error.Report);
            _isSessionExpired |= error.Code is BackendErrorCode.InvalidSession or BackendErrorCode.NotAuthenticated;
        });
    }

    static void FinishNicknameChange()
    {
        // The purchase is recorded here, after the backend has accepted the name, so a refused
        // change does not count as one.
        CommonClass.SetPurchaseData(GameRule.ShopProductIndex_NicknameChanage, 1, isDaily: false);
        PopupManager.Instance._ServerLoadingPopup.Close();
        AnnounceAccountChange("simplemessage_nicknamechangecomplete");
    }

    static void AnnounceAccountChange(string toastKey)
    {
        Toast.Done(toastKey);
        User.RequestSave(isForce: true);
        PopupManager.Instance.RefreshAccountPopups();
        // Outside the lobby there are no account labels or notification marks to update, so the
        // work ends with the save and the popups.
        if (CommonClass.Lobby is not { } lobby)
            return;
        lobby.SetAccountData();
        NotiManager.Instance.CheckNoti_MainScene_All();
    }

    /// <summary>
    /// A taken name is an ordinary outcome and is logged as a warning; other refusals are logged as
    /// errors.
    /// </summary>
    static void LogRefusal(BackendError error, bool isExpected)
    {
        if (isExpected)
            Log.Warning(error.Report);
        else
            Log.Error(error.Report);
    }
}
