namespace Ozmo.Game.Data;

// Which account this profile plays, kept in the protected store beside the saved game as well as in it: a damaged or
// lost saved game must still lead back to its own account, never to a new one. The guest's credential is kept there too,
// and only its hash in the records, which the server also holds.
public sealed partial class UserDataManager
{
    const string KeptAccountKey = "Account";
    const string KeptGuestIdKey = "GuestId";

    /// <summary>The account record stands in for one that was lost, and holds only what the protected store kept.</summary>
    public bool IsAccountRecalled { get; private set; }

    string _acceptedPlayer = "";

    /// <summary>The custom id that the guest signs in with. It is the profile's device id unless the save says otherwise.</summary>
    /// <returns>
    /// Null when the save names a guest whose id this profile does not hold, as a save copied from another profile does:
    /// its hash leads to no account, and signing in with it would only make a new one.
    /// </returns>
    public string? GuestSecret()
    {
        var stored = AccountData.Id_Guest;
        if (stored.Length == 0 || stored == Secrets.Hash(Platform.DeviceId))
            return Platform.DeviceId;
        var kept = Platform.Credentials.Get(KeptGuestIdKey);
        if (kept.Length > 0 && Secrets.Hash(kept) == stored)
            return kept;
        // A save of an older version holds the id itself.
        return Secrets.IsHash(stored) ? null : stored;
    }

    /// <summary>Notes the guest's credential for a new account, so that only its hash goes into the records.</summary>
    /// <remarks>It is kept even when it is the device id, for the guest must still come in if that file is lost.</remarks>
    public static void SetGuestSecret(AccountData account, string customId) =>
        account.Id_Guest = TryKeep(KeptGuestIdKey, customId) || customId == Platform.DeviceId ? Secrets.Hash(customId) : customId;

    /// <summary>The profile no longer has an account: its next launch starts as a first one.</summary>
    public static void ForgetAccount()
    {
        TryKeep(KeptAccountKey, "");
        TryKeep(KeptGuestIdKey, "");
    }

    /// <summary>Whether a device id in a record is this device's, in the form of today or of older saves.</summary>
    public static bool IsThisDevice(string? deviceId) => deviceId == Platform.PublicDeviceId || deviceId == Platform.DeviceId;

    /// <summary>The sign-in that is being set up has let this player in: the protected store may name it from now on.</summary>
    public void AcceptSignedInPlayer(string playerId) => _acceptedPlayer = playerId;

    AccountData KeepAccount(AccountData account)
    {
        HideCredentials(account);
        Keep(account, nameof(AccountData));
        // A stand-in for a damaged record names no account, and must not make the profile forget its own. Nor does a saved
        // game copied from another profile, which a sign-in has not let in: the profile must find its own once it is gone.
        if (account.Id_Backend.Length > 0 && (account.Id_Backend == _acceptedPlayer || account.Id_Backend == KeptPlayer()))
            TryKeep(KeptAccountKey, RecordJson.Write(new KeptAccount(account)));
        return account;
    }

    static string KeptPlayer() => RecordJson.TryRead<KeptAccount>(Platform.Credentials.Get(KeptAccountKey))?.Id_Backend ?? "";

    // A full disk must not stop the game here: the saved game has the account too, and the next change tries again.
    static bool TryKeep(string name, string value)
    {
        try
        {
            Platform.Credentials.Set(name, value);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The protected store could not be written: {error.Message}");
            return false;
        }
    }

    // Saves of older versions held the guest's credential, and this device's id, as they are, or kept no copy of the first.
    static void HideCredentials(AccountData account)
    {
        if (account.Id_Guest.Length > 0 && !Secrets.IsHash(account.Id_Guest))
            SetGuestSecret(account, account.Id_Guest);
        else if (account.Id_Guest.Length > 0 && account.Id_Guest == Secrets.Hash(Platform.DeviceId))
            TryKeep(KeptGuestIdKey, Platform.DeviceId);
        if (account.LastDeviceId == Platform.DeviceId)
            account.LastDeviceId = Platform.PublicDeviceId;
    }

    /// <summary>When the account record was lost, the kept copy says whose the profile is and how it signs in.</summary>
    void RecallAccount()
    {
        IsAccountRecalled = false;
        if (AccountData.Id_Backend.Length > 0
            || RecordJson.TryRead<KeptAccount>(Platform.Credentials.Get(KeptAccountKey)) is not { Id_Backend.Length: > 0 } kept)
            return;
        (AccountData.Id_Backend, AccountData.AccountType, AccountData.Id_Guest) = (kept.Id_Backend, kept.AccountType, kept.Id_Guest);
        (AccountData.ServerType, AccountData.SignInDate) = (kept.ServerType, kept.SignInDate);
        AccountData = AccountData;
        IsAccountRecalled = true;
        Log.Warning("The saved account was lost: the profile signs in to the one that it had.");
    }

    /// <summary>What the protected store keeps of the account record.</summary>
    sealed class KeptAccount
    {
        public string Id_Backend = "";
        public int AccountType = AccountData.NoAccount;
        public string Id_Guest = "";
        public string ServerType = "";
        public string SignInDate = "";

        public KeptAccount()
        {
        }

        public KeptAccount(AccountData account)
        {
            (Id_Backend, AccountType, Id_Guest) = (account.Id_Backend, account.AccountType, account.Id_Guest);
            (ServerType, SignInDate) = (account.ServerType, account.SignInDate);
        }
    }
}
