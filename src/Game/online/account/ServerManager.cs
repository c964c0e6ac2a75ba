using System.Globalization;
using System.Reflection;
using System.Text.Json;

namespace Ozmo.Game.Online;

/// <summary>The connection to the backend: the ways to sign in, and the checks that decide whether the player may play.</summary>
public sealed partial class ServerManager : MonoSingleton<ServerManager>
{
    // What devices without an id of their own report.
    static readonly string[] UnusableDeviceIds = ["", "n/a", "9774d56d682e549c"];

    /// <summary>What a sign-in says that failed because the game's files on this computer could not be written.</summary>
    public const string LocalFilesFailed = "simplemessage_failtologin_localfiles";

    int _targetAccountType;
    string _id_Guest = "";

    public bool _isLoginSuccess { get; set; }
    public bool _isNewUser { get; private set; }

    /// <summary>The accepted sign-in, whose records the title screen merges with the local ones.</summary>
    public SignInResult? _result_Temp { get; private set; }

    public float _clientVersion { get; } = float.Parse(
        typeof(ServerManager).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion,
        CultureInfo.InvariantCulture);

    /// <summary>The version of the client that last saved this account, if any did.</summary>
    public string _version_Server { get; private set; } = "";

    public ServerConfigData? _serverConfigData { get; private set; }
    public List<MailData> _serverMailData { get; private set; } = [];
    public List<string> _serverGiftcodeData { get; private set; } = [];
    public bool _flag_Ad { get; private set; } = true;
    public bool _flag_Ranking { get; private set; } = true;
    public bool _isWhiteUser { get; private set; }
    public bool _isDevModeEligible { get; set; }
    public bool _isDevModeActivated { get; set; }

    static IBackend Backend => Platform.Backend;
    static UserDataManager User => UserDataManager.Instance;
    static LoadingScene Title => LoadingScene.Instance;

    public void Login_Guest()
    {
        _result_Temp = null;
        if (User.AccountData.AccountType is AccountData.GoogleAccount or AccountData.AppleAccount)
        {
            RefuseOtherAccount();
            return;
        }
        SignInAsGuest();
    }

    void SignInAsGuest()
    {
        var secret = User.AccountData.Id_Guest.Length > 0 || !UnusableDeviceIds.Contains(Platform.DeviceId)
            ? User.GuestSecret()
            : Secrets.New();
        if (secret == null)
        {
            Log.Warning("The saved game is a guest's whose id this profile does not hold.");
            RefuseOtherAccount();
            return;
        }
        (_id_Guest, _targetAccountType) = (secret, AccountData.GuestAccount);
        Backend.SignInWithCustomId(_id_Guest, OnLoginSuccess, OnLoginFailure);
    }

    public void Login_Google(bool isSilentLogin)
    {
        _result_Temp = null;
        if (User.AccountData.AccountType == AccountData.GuestAccount)
        {
            RefuseOtherAccount();
            return;
        }
        if (isSilentLogin)
            Platform.AccountProvider.RequestAuthCode(isSilent: true, OnCode, OnNoCode);
        else
            Title.Ask(AccountDialog.ForAuthCode("account_signin_guide", OnCode, OnNoCode));

        void OnCode(string code)
        {
            _targetAccountType = AccountData.GoogleAccount;
            Backend.SignInWithGoogle(code, OnLoginSuccess, OnLoginFailure);
        }

        void OnNoCode(string reason)
        {
            Log.Warning($"Account sign-in failed: {reason}");
            // A guest who linked this computer's account can still come in as the guest, if that account is gone.
            if (isSilentLogin && User.AccountData is { AccountType: AccountData.GoogleAccount, Id_Guest.Length: > 0 })
            {
                SignInAsGuest();
                return;
            }
            if (!isSilentLogin)
                Toast.Refuse("simplemessage_failtologin_googleplaygames");
            Title.SetLoginButtons();
        }
    }

    /// <summary>There is no Apple sign-in: the player is left to choose another.</summary>
    public void Login_Apple(bool isSilentLogin)
    {
        _result_Temp = null;
        if (User.AccountData.AccountType == AccountData.GuestAccount)
            RefuseOtherAccount();
        else
            Title.SetLoginButtons();
    }

    void OnLoginSuccess(SignInResult result)
    {
        User.NoteServerWrite(hasFailed: false);
        if (ReadTitleData(result.Info.TitleData) is not { } config)
        {
            FailLogin();
            return;
        }
        (_flag_Ad, _flag_Ranking) = (config.Flag_Ad, config.Flag_Ranking);
        if (config.WhiteUserIdList.Contains(result.PlayerId))
        {
            _isDevModeEligible = _isWhiteUser = true;
            DebugConsole.Instance.IsAvailable = true;
            Log.Info("This is a developer's account.");
        }

        if (config.IsServerMaintenance)
        {
            Title.Ask(new(SaveMessages.Maintenance, Director.Host.Quit) { StaysOpen = true });
        }
        else if (config.Version_aOS_Test == _clientVersion)
        {
            Log.Info("This is the test version: the login checks are skipped.");
            SetLoginSuccess(result);
        }
        else if (PassesVersionCheck(config) && PassesAccountCheck(result) && PassesDeviceCheck(result))
        {
            SetLoginSuccess(result);
        }
    }

    void OnLoginFailure(BackendError error)
    {
        _isLoginSuccess = false;
        Log.Error(error.Report);
        var reason = error.Details.Keys.FirstOrDefault("");
        if (error.Code is BackendErrorCode.AccountBanned or BackendErrorCode.AccountSuspended)
            Title.Ask(new("simplemessage_accountban", Title.SetLoginButtons) { Argument = reason });
        else if (error.Code == BackendErrorCode.StorageFailed)
            FailLoginOnThisComputer();
        else
            FailLogin();
    }

    // The server's files are on this computer: a full disk, or a file that another program holds, is said as it is, and
    // the same road is tried again. A profile that has an account is never sent back to the first launch's choice for it.
    void FailLoginOnThisComputer()
    {
        User.NoteServerWrite(hasFailed: true);
        User.TakeWriteFaultAsTold();
        // The profile's own road, which may lead on to another, as a linked guest's does when this computer's account is
        // gone; a profile without an account yet takes the road that the player chose.
        var road = User.AccountData.AccountType == AccountData.NoAccount ? _targetAccountType : User.AccountData.AccountType;
        Title.Ask(new(LocalFilesFailed, () => Title.SignIn(road)) { YesKey = "word_retry" });
    }

    void FailLogin()
    {
        _isLoginSuccess = false;
        Toast.Refuse("simplemessage_failtologin");
        Title.SetLoginButtons();
    }

    /// <returns>Null when any of it is missing or unreadable.</returns>
    ServerConfigData? ReadTitleData(IReadOnlyDictionary<string, string> titleData)
    {
        if (Read<ServerConfigData>(TitleDataFolder.ConfigKey) is not { } config
            || Read<List<MailData?>>(TitleDataFolder.MailKey) is not { } mails
            || Read<List<string>>(TitleDataFolder.GiftcodeKey) is not { } codes)
            return null;
        (_serverMailData, _serverGiftcodeData) = (MailData.KeepSound(mails, MailData.ServerPrefix), codes);
        return _serverConfigData = config;

        T? Read<T>(string key) where T : class
        {
            try
            {
                return RecordJson.Read<T>(titleData.GetValueOrDefault(key, ""));
            }
            catch (JsonException error)
            {
                Log.Error($"The title data {key}.json is missing or unreadable: {error.Message}");
                return null;
            }
        }
    }

    bool PassesVersionCheck(ServerConfigData config)
    {
        if (config.Version_aOS <= _clientVersion)
            return true;
        Title.Ask(new("simplemessage_needupdate", () => Links.Open(Platform.Settings.StorePage)) { StaysOpen = true });
        return false;
    }

    static bool PassesAccountCheck(SignInResult result)
    {
        var localId = User.AccountData.Id_Backend;
        if (string.IsNullOrEmpty(localId) || localId == result.PlayerId)
            return true;
        Log.Warning($"The saved game is player {localId}'s, but player {result.PlayerId} signed in.");
        RefuseOtherAccount();
        return false;
    }

    bool PassesDeviceCheck(SignInResult result)
    {
        var lastDevice = ServerAccountOf(result)?.LastDeviceId;
        if (string.IsNullOrEmpty(lastDevice) || UserDataManager.IsThisDevice(lastDevice))
            return true;
        Title.Ask(new("simplemessage_disconnectotherconnection", () => SetLoginSuccess(result), Title.SetLoginButtons));
        return false;
    }

    static void RefuseOtherAccount() => Title.Ask(new("simplemessage_playdataexists", Title.SetLoginButtons));

    static AccountData? ServerAccountOf(SignInResult result) =>
        RecordJson.TryRead<AccountData>(result.Info.PlayerData.GetValueOrDefault(nameof(AccountData)));
}
