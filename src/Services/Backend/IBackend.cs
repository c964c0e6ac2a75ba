namespace Ozmo.Services;

/// <summary>
/// The game's server. Every call ends in exactly one of its two callbacks, on the main thread and on a later frame;
/// a call that gets no answer ends in <see cref="BackendErrorCode.Timeout"/>.
/// </summary>
public interface IBackend
{
    bool IsReachable { get; }

    bool IsSignedIn { get; }

    /// <summary>Opens a session for the account that the id stands for, creating the account if there is none.</summary>
    void SignInWithCustomId(string customId, Action<SignInResult> onResult, Action<BackendError> onError);

    /// <summary>The same for a one-use code from the <see cref="IAccountProvider"/>.</summary>
    void SignInWithGoogle(string authCode, Action<SignInResult> onResult, Action<BackendError> onError);

    /// <summary>Makes the provider's account another way into the signed-in player's.</summary>
    void LinkGoogleAccount(string authCode, Action onDone, Action<BackendError> onError);

    void GetAccountInfo(Action<AccountInfo> onResult, Action<BackendError> onError);

    void UnlinkApple(Action onDone, Action<BackendError> onError);

    /// <summary>The guest id no longer leads to this account: its next sign-in makes a new one.</summary>
    void UnlinkCustomId(Action onDone, Action<BackendError> onError);

    /// <summary>Drops the session at once, without telling the server.</summary>
    void ForgetAllCredentials();

    /// <summary>
    /// A player's records (all of them without keys) and the title data. Only a developer may ask for another's.
    /// </summary>
    void GetCombinedInfo(string playerId, IEnumerable<string>? keys, Action<CombinedInfo> onResult, Action<BackendError> onError);

    /// <summary>Stores the given records of the signed-in player, privately, and leaves the others as they are.</summary>
    /// <param name="batch">
    /// The batch of a save that they are; the save's records are stored once its last batch has come. Done then says that
    /// the server holds this batch and every one before it, and for the last batch that the whole save landed.
    /// </param>
    void UpdatePlayerData(
        IReadOnlyDictionary<string, string> records, Action onDone, Action<BackendError> onError, SaveBatch? batch = null);

    /// <summary>Notes on the signed-in player's profile which language they read.</summary>
    void SetProfileLanguage(string code, Action onDone, Action<BackendError> onError);

    /// <summary>The name must pass <see cref="DisplayNames"/>, and read as nobody else's (<see cref="DisplayNames.ReadAlike"/>).</summary>
    void UpdateDisplayName(string name, Action onDone, Action<BackendError> onError);

    void UpdateStatistics(IReadOnlyDictionary<string, int> statistics, Action onDone, Action<BackendError> onError);

    /// <summary>At most 100 rows, the highest value first. Of equal values, the one reached first leads.</summary>
    void GetLeaderboard(
        string statistic, int start, int maxCount, Action<List<LeaderboardEntry>> onResult, Action<BackendError> onError);

    /// <summary>The rows that have the player's own in their middle; none for a player who is not on the board.</summary>
    void GetLeaderboardAroundPlayer(
        string statistic, int maxCount, Action<List<LeaderboardEntry>> onResult, Action<BackendError> onError);

    void GetTime(Action<DateTime> onResult, Action<BackendError> onError);

    void RegisterPushToken(string token, Action onDone, Action<BackendError> onError);

    void WritePlayerEvent(string name, IReadOnlyDictionary<string, object> body, Action onDone, Action<BackendError> onError);
}
