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

public enum BackendErrorCode
{
    Unreachable = 1,
    Timeout = 2,
    InvalidRequest = 1000,
    NotAuthenticated = 1074,
    NotAuthorized = 1089,
    InvalidSession = 1100,
    InternalError = 1110,
}

/// <summary>Why a call failed. It never holds a credential, so the report may be logged.</summary>
public sealed record BackendError(BackendErrorCode Code, string Message)
{
    public string Report => $"{Code} ({(int)Code}): {Message}";
}

/// <summary>How the server refuses a request.</summary>
sealed class BackendRefusal(BackendErrorCode code, string message) : Exception(message)
{
    public BackendError Error { get; } = new(code, message);
}
