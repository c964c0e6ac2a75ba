namespace Ozmo.Services;

/// <summary>A player's records and the texts shared by all players, each as JSON by key.</summary>
public sealed record CombinedInfo(IReadOnlyDictionary<string, string> PlayerData, IReadOnlyDictionary<string, string> TitleData);

/// <summary>An accepted sign-in. The two times are equal at an account's first.</summary>
public sealed record SignInResult(
    string PlayerId, bool IsNewlyCreated, DateTime FirstLogin, DateTime LastLogin, CombinedInfo Info);

/// <summary>One row of a leaderboard; the best position is 0.</summary>
public sealed record LeaderboardEntry
{
    public string DisplayName { get; init; } = "";
    public string PlayerId { get; init; } = "";
    public int Position { get; init; }
    public int StatValue { get; init; }
}

/// <summary>
/// One of the requests that carry a save. The server takes none of the save's records until every one of its batches has
/// come, and then all of them at once, so that it never holds two moments of the player's state side by side. A game
/// sends a save's batches in their order, and one save at a time.
/// </summary>
/// <param name="SaveId">Another for every save.</param>
/// <param name="Number">From 1 to <paramref name="Count"/>.</param>
/// <param name="Device">The game that sends it, by a name that may be read by others. Its next save drops what this one
/// left, if it never completed.</param>
public sealed record SaveBatch(string SaveId, int Number, int Count, string Device);

/// <summary>The ways into an account. The server keeps only their hashes, so it can say no more than that they exist.</summary>
public sealed record AccountInfo(string PlayerId, bool HasCustomId, bool HasGoogleAccount, bool HasAppleAccount);

public enum BackendErrorCode
{
    Unreachable = 1,
    Timeout = 2,
    InvalidRequest = 1000,
    AccountBanned = 1002,
    LinkedToAnotherPlayer = 1012,
    NotLinked = 1014,
    InvalidAuthCode = 1026,
    NameNotAvailable = 1058,
    NotAuthenticated = 1074,
    NotAuthorized = 1089,
    InvalidSession = 1100,
    InternalError = 1110,

    /// <summary>The server could not write what it was sent.</summary>
    StorageFailed = 1111,

    /// <summary>A save's batch whose earlier batches the server does not hold: the save cannot complete.</summary>
    SaveNotUnderWay = 1112,
    AccountSuspended = 1557,
}

/// <summary>Why a call failed. It never holds a credential, so the report may be logged.</summary>
public sealed record BackendError(BackendErrorCode Code, string Message)
{
    /// <summary>For a ban, the reason is the first key.</summary>
    public Dictionary<string, List<string>> Details { get; init; } = [];

    public string Report => $"{Code} ({(int)Code}): {Message}";
}

/// <summary>How the server refuses a request.</summary>
sealed class BackendRefusal(BackendErrorCode code, string message, Dictionary<string, List<string>>? details = null)
    : Exception(message)
{
    public BackendError Error { get; } = new(code, message) { Details = details ?? [] };
}
