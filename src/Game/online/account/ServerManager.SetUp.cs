/*
 * Brings the local records in line with a sign-in that has been accepted. SetLoginSuccess sorts
 * the player into one of three cases: new, returning, or known here but missing on the server. New
 * players have their local data reset and get an identity, a generated name and first gifts; those
 * missing on the server keep their data and send a name again; returning ones keep both. The steps
 * share _isNewUser, which must be settled before StoreIdentity and WelcomeNewUser run.
 */
using System.Globalization;

namespace Ozmo.Game.Online;

// Setting the records up for a player who has passed the checks.
public sealed partial class ServerManager
{
    const string SoftLaunchServer = "SL001";
    const int FirstChapter = 1;
    const float GiftcodeVersion = 1.6f;
    const int VersionGiftcodeCount = 4;

    /// <summary>Players from before the stage gift codes get the best four that they would have earned.</summary>
    public void SetVersionSpecialData(string version_Client, string version_Server)
    {
        // Goes on only when the version crosses 1.6: client 1.7 with server 1.5 passes, client 1.7
        // with server 1.6 does not. Text that cannot be parsed counts as 1, so an unreadable
        // client version stops here and an unreadable server version counts as old.
        if (Parse(version_Client) < GiftcodeVersion || Parse(version_Server) >= GiftcodeVersion)
            return;
        // Sorted from the highest stage down, so that the Take below keeps the latest ones. With
        // fewer than four earned, all of them are given.
        var earned = DataTableManager.Instance.GiftcodeTable.dataArray
            .Where(row => row.Giftcodetype is "StageClear_Gem" or "StageClear_Gold")
            .Where(row => row.Specialvalue <= User.StageData.NormalStage_Clear)
            .OrderByDescending(row => row.Specialvalue);
        foreach (var row in earned.Take(VersionGiftcodeCount))
            CommonClass.CheckAndGetGiftcode(row.Giftcodeuid);

        // The invariant culture keeps the point a decimal separator whatever the computer's
        // language is.
        static float Parse(string version) => float.TryParse(version, CultureInfo.InvariantCulture, out var number) ? number : 1;
    }

    void SetLoginSuccess(SignInResult result)
    {
        User.AcceptSignedInPlayer(result.PlayerId);
        var serverAccount = ServerAccountOf(result);
        // Has to be asked before the reset below, because it reads the local account that the
        // reset would clear. It also rules out the new-player case, which a missing server record
        // would otherwise lead to.
        var isResent = IsUnsentAccount(result);
        _version_Server = serverAccount?.ClientVersion ?? "";
        _isNewUser = !isResent && IsNew(result, serverAccount);
        if (_isNewUser)
        {
            // Comes before StoreIdentity, so that the new identity is written onto the cleared
            // records and not wiped with them.
            User.ResetLocalData(isQueueAll: serverAccount?.ServerType == SoftLaunchServer);
            Localize.UpdateBackendLanguage();
        }

        StoreIdentity(result.PlayerId);
        User.AdoptServerOperationData(result.Info.PlayerData);
        CommonClass.ClearExpiredMail_Private();
        CommonClass.ClearExpiredMail_Server();
        AddDailyRewardIfMissing();
        if (_isNewUser)
            WelcomeNewUser();
        else if (isResent)
            SetNickname(User.IsAccountRecalled || !IsStillAllowed(User.AccountData.Nickname)
                ? CommonClass.SetRandomGuestNickname()
                : User.AccountData.Nickname, isNicknameChange: false, retryCount: 0);
        if (CommonClass.CheckRankingUpdateAvailable())
            GetRankingData();

        (_result_Temp, _isLoginSuccess) = (result, true);
        Log.Info($"Signed in as player {result.PlayerId}.");
    }

    // The server has never had this player's save, or has lost it. One who never got a name has played nothing worth keeping,
    // but one whose account record was lost here has, and gets a name again.
    static bool IsUnsentAccount(SignInResult result) =>
        !result.Info.PlayerData.ContainsKey(nameof(AccountData))
        && (User.AccountData.Nickname != AccountData.NoNickname || User.IsAccountRecalled)
        && User.TryKeepUnsentAccount(result.PlayerId);

    /// <summary>
    /// One sign is enough. A null serverAccount matches none of the patterns at the end, so a
    /// missing record is caught by the key test before them.
    /// </summary>
    static bool IsNew(SignInResult result, AccountData? serverAccount) =>
        result.IsNewlyCreated
        || result.FirstLogin == result.LastLogin
        || !result.Info.PlayerData.ContainsKey(nameof(AccountData))
        || serverAccount is { Nickname: AccountData.NoNickname }
            or { AccountType: AccountData.NoAccount }
            or { ServerType: "" or SoftLaunchServer };

    // An older version let some names through that the rules now refuse, and the server would refuse it again.
    static bool IsStillAllowed(string nickname) => DisplayNames.IsAllowed(nickname) || DisplayNames.IsGenerated(nickname);

    static void AddDailyRewardIfMissing()
    {
        // An existing entry is left untouched, so signing in again does not set its values back to
        // 1.
        if (CommonClass.GetEventContentsData(EventContentsType.DailyReward) != null)
            return;
        User.EventContentsData.Add(new EventContentsData(nameof(EventContentsType.DailyReward)) { Value0 = 1, Value1 = 1 });
        User.EventContentsData = User.EventContentsData;
    }

    void StoreIdentity(string playerId)
    {
        var account = User.AccountData;
        account.LastDeviceId = Platform.PublicDeviceId;
        account.ClientVersion = _clientVersion.ToString(CultureInfo.InvariantCulture);
        // A returning player gets only the device id and client version renewed; ids, account
        // type, server type and sign-in date are written once, for a new player.
        if (_isNewUser)
        {
            account.Id_Backend = playerId;
            account.Id_Guest = "";
            if (_targetAccountType == AccountData.GuestAccount)
                UserDataManager.SetGuestSecret(account, _id_Guest);
            account.AccountType = _targetAccountType;
            // The server configuration must have been loaded by now, or a new player's sign-in
            // throws here.
            account.ServerType = _serverConfigData!.TargetServerType;
            account.SignInDate = TimeManager.Instance.GetUtcTimeString();
        }
        User.AccountData = account;
        // Runs after the account is assigned back, so the day check finds the new player's record
        // in place.
        if (_isNewUser)
            TimeManager.Instance.CheckNewDayAndRefresh();
    }

    /// <summary>
    /// Relies on the reset and StoreIdentity having run. The name request finishes later, while the
    /// diary entry and the first chapter's vault gems are set at once.
    /// </summary>
    void WelcomeNewUser()
    {
        SetNickname(CommonClass.SetRandomGuestNickname(), isNicknameChange: false, retryCount: 0);
        CommonClass.GetDiary(DiaryIndex.FirstLogin);
        User.UserData.VaultGem_Remain = DataTableManager.Instance.ChapterTableDic[FirstChapter].Vaultgem;
        User.UserData = User.UserData;
    }
}
