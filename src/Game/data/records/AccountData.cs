namespace Ozmo.Game.Data;

/// <summary>Who the player is. It goes up with every save.</summary>
public sealed class AccountData
{
    public const int NoAccount = -1;
    public const int GuestAccount = 0;
    public const int GoogleAccount = 1;
    public const int AppleAccount = 2;
    public const string NoNickname = "Guest";

    public string Nickname = NoNickname;
    public string Id_Backend = "";

    /// <summary>The guest's whole credential: never log or show it.</summary>
    public string Id_Guest = "";

    public int AccountType = NoAccount;
    public string ServerType = "";
    public string SignInDate = "";
    public string LastDeviceId = "";
    public string ClientVersion = "";

    /// <summary>Saves begun, not finished. At sign-in the copy with the larger count wins.</summary>
    public int DataSaveCount;

    public bool isFirstStartTap;
    public string PushToken = "";
}
