using System.Runtime.CompilerServices;

namespace Ozmo.Services;

/// <summary>The client of the server that runs inside the game, on files in the data folder.</summary>
public sealed class EmbeddedBackend : IBackend, IDisposable
{
    public const float TimeoutSeconds = CallQueue.TimeoutSeconds;

    readonly BackendServer _server;
    readonly CallQueue _queue;
    string? _ticket;

    /// <param name="isLockstep">Every answer comes at the very next pump, however slow the disk, so that runs replay.</param>
    public EmbeddedBackend(string folder, IClock clock, bool isLockstep)
    {
        TitleData = new TitleDataFolder(Path.Combine(folder, "title"));
        _server = new BackendServer(Path.Combine(folder, "backend.db"), TitleData);
        _queue = new CallQueue(isLockstep);
        Clock = clock;
    }

    public BackendFaults Faults { get; } = new();

    public TitleDataFolder TitleData { get; }

    public bool IsReachable => !Faults.IsOffline;

    public bool IsSignedIn => _ticket != null;

    IClock Clock { get; }

    public void SignInWithCustomId(string customId, Action<SignInResult> onResult, Action<BackendError> onError)
    {
        var now = Clock.UtcNow;
        Send(() => _server.SignInWithCustomId(customId, now), session => onResult(Enter(session)), onError);
    }

    public void GetCombinedInfo(
        string playerId, IEnumerable<string>? keys, Action<CombinedInfo> onResult, Action<BackendError> onError)
    {
        var wanted = keys?.ToHashSet();
        SendAsPlayer(caller => _server.GetCombinedInfo(caller, playerId, wanted), onResult, onError);
    }

    public void UpdatePlayerData(IReadOnlyDictionary<string, string> records, Action onDone, Action<BackendError> onError)
    {
        var copy = records.ToDictionary();
        SendAsPlayer(caller => _server.UpdatePlayerData(caller, copy), _ => onDone(), onError);
    }

    public void SetProfileLanguage(string code, Action onDone, Action<BackendError> onError) =>
        SendAsPlayer(caller => _server.SetProfileLanguage(caller, code), _ => onDone(), onError);

    /// <summary>Delivers the answers that are due. Called once a frame, on the main thread.</summary>
    public void Pump(float elapsedSeconds) => _queue.Pump(elapsedSeconds);

    /// <summary>
    /// The server forgets its sessions, as a hosted one does after a while. The client learns it at its next call.
    /// </summary>
    public void ExpireSessions()
    {
        _queue.Drain();
        _server.EndSessions();
    }

    public void Dispose()
    {
        _queue.Drain();
        _server.Dispose();
    }

    SignInResult Enter(Session session)
    {
        _ticket = session.Ticket;
        return session.Result;
    }

    void SendAsPlayer<T>(
        Func<string, T> work, Action<T> onResult, Action<BackendError> onError, [CallerMemberName] string call = "")
    {
        var ticket = _ticket;
        Send(() => work(_server.Authenticate(ticket)), onResult, onError, call);
    }

    void Send<T>(Func<T> work, Action<T> onResult, Action<BackendError> onError, [CallerMemberName] string call = "") =>
        _queue.Send(Faults.Take(call), work, onResult, onError);
}
