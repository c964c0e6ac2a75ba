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

    /// <summary>
    /// A player's records (all of them without keys) and the title data. Only a developer may ask for another's.
    /// </summary>
    void GetCombinedInfo(string playerId, IEnumerable<string>? keys, Action<CombinedInfo> onResult, Action<BackendError> onError);

    /// <summary>Stores the given records of the signed-in player, privately, and leaves the others as they are.</summary>
    void UpdatePlayerData(IReadOnlyDictionary<string, string> records, Action onDone, Action<BackendError> onError);

    /// <summary>Notes on the signed-in player's profile which language they read.</summary>
    void SetProfileLanguage(string code, Action onDone, Action<BackendError> onError);
}
