/*
 * Turns each backend call into work for a queue: the public methods wrap a server method in a
 * delegate, the queue runs it off the calling thread, and the callbacks run inside Pump, without
 * which no answer arrives. Signing in stores a ticket, and the calls of a player go through
 * SendAsPlayer, which has the server authenticate that ticket as part of the queued work. Order
 * serves the calls that return nothing. Whatever could change between the call and the work, such
 * as collections, the time and the ticket, is taken before queueing.
 */
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Ozmo.Services;

/// <summary>The client of the server that runs inside the game, on files in the data folder.</summary>
public sealed class EmbeddedBackend : IBackend, IDisposable
{
    public const float TimeoutSeconds = CallQueue.TimeoutSeconds;

    readonly BackendServer _server;
    readonly CallQueue _queue;
    /// <summary>
    /// Written by Enter, in a sign-in's callback, and cleared by ForgetAllCredentials; null means
    /// signed out.
    /// </summary>
    string? _ticket;

    /// <param name="isLockstep">Every answer comes at the very next pump, however slow the disk, so that runs replay.</param>
    internal EmbeddedBackend(string folder, IClock clock, ComputerAccount provider, bool isLockstep)
    {
        TitleData = new TitleDataFolder(Path.Combine(folder, "title"));
        _server = new BackendServer(Path.Combine(folder, "backend.db"), TitleData, provider);
        _queue = new CallQueue(isLockstep);
        Clock = clock;
    }

    public CallFaults Faults => _queue.Faults;

    public TitleDataFolder TitleData { get; }

    public bool IsReachable => !Faults.IsOffline;

    /// <summary>
    /// Says only that a ticket is held. It stays true after ExpireSessions, since the server alone
    /// knows that the session has ended.
    /// </summary>
    public bool IsSignedIn => _ticket != null;

    IClock Clock { get; }

    public void SignInWithCustomId(string customId, Action<SignInResult> onResult, Action<BackendError> onError)
    {
        // Read at the call, so that time spent in the queue does not shift it.
        var now = Clock.UtcNow;
        // Enter stores the ticket before onResult runs, so the callback can make a player's calls
        // at once.
        Send(() => _server.SignInWithCustomId(customId, now), session => onResult(Enter(session)), onError);
    }

    public void SignInWithGoogle(string authCode, Action<SignInResult> onResult, Action<BackendError> onError)
    {
        var now = Clock.UtcNow;
        Send(() => _server.SignInWithGoogle(authCode, now), session => onResult(Enter(session)), onError);
    }

    public void LinkGoogleAccount(string authCode, Action onDone, Action<BackendError> onError) =>
        Order(caller => _server.LinkGoogleAccount(caller, authCode), onDone, onError);

    public void GetAccountInfo(Action<AccountInfo> onResult, Action<BackendError> onError) =>
        SendAsPlayer(_server.GetAccountInfo, onResult, onError);

    public void UnlinkApple(Action onDone, Action<BackendError> onError) => Order(_server.UnlinkApple, onDone, onError);

    public void UnlinkCustomId(Action onDone, Action<BackendError> onError) => Order(_server.UnlinkCustomId, onDone, onError);

    public void ForgetAllCredentials() => _ticket = null;

    public void GetCombinedInfo(
        string playerId, IEnumerable<string>? keys, Action<CombinedInfo> onResult, Action<BackendError> onError)
    {
        // Copied now, because the work reads it later on another thread. Null stays null, which
        // asks for all records, while an empty set does not.
        var wanted = keys?.ToHashSet();
        SendAsPlayer(caller => _server.GetCombinedInfo(caller, playerId, wanted), onResult, onError);
    }

    public void UpdatePlayerData(
        IReadOnlyDictionary<string, string> records, Action onDone, Action<BackendError> onError, SaveBatch? batch = null)
    {
        // The caller may go on changing its dictionary while the call waits, so the work gets its
        // own copy.
        var copy = records.ToDictionary();
        Order(caller => _server.UpdatePlayerData(caller, copy, batch), onDone, onError);
    }

    public void SetProfileLanguage(string code, Action onDone, Action<BackendError> onError) =>
        Order(caller => _server.SetProfileLanguage(caller, code), onDone, onError);

    public void UpdateDisplayName(string name, Action onDone, Action<BackendError> onError) =>
        Order(caller => _server.UpdateDisplayName(caller, name), onDone, onError);

    public void UpdateStatistics(IReadOnlyDictionary<string, int> statistics, Action onDone, Action<BackendError> onError)
    {
        var copy = statistics.ToDictionary();
        Order(caller => _server.UpdateStatistics(caller, copy), onDone, onError);
    }

    public void GetLeaderboard(
        string statistic, int start, int maxCount, Action<List<LeaderboardEntry>> onResult, Action<BackendError> onError) =>
        SendAsPlayer(_ => _server.GetLeaderboard(statistic, start, maxCount), onResult, onError);

    public void GetLeaderboardAroundPlayer(
        string statistic, int maxCount, Action<List<LeaderboardEntry>> onResult, Action<BackendError> onError) =>
        SendAsPlayer(caller => _server.GetLeaderboardAroundPlayer(caller, statistic, maxCount), onResult, onError);

    public void GetTime(Action<DateTime> onResult, Action<BackendError> onError)
    {
        var now = Clock.UtcNow;
        // The work only authenticates the caller; the answer is the time of the call, not of its
        // delivery.
        SendAsPlayer(_ => now, onResult, onError);
    }

    public void RegisterPushToken(string token, Action onDone, Action<BackendError> onError) =>
        Order(caller => _server.RegisterPushToken(caller, token), onDone, onError);

    public void WritePlayerEvent(
        string name, IReadOnlyDictionary<string, object> body, Action onDone, Action<BackendError> onError)
    {
        // Serialized before queueing, so later changes to the body do not count, and a body that
        // cannot be serialized throws here instead of reaching onError.
        var (json, now) = (JsonSerializer.Serialize(body), Clock.UtcNow);
        Order(caller => _server.WritePlayerEvent(caller, name, json, now), onDone, onError);
    }

    /// <summary>Delivers the answers that are due. Called once a frame, on the main thread.</summary>
    public void Pump(float elapsedSeconds) => _queue.Pump(elapsedSeconds);

    /// <summary>
    /// The server forgets its sessions, as a hosted one does after a while. The client learns it at its next call.
    /// </summary>
    public void ExpireSessions()
    {
        // Blocks until the work already handed to the server is done, so that it still finds its
        // session. A call that a fault still holds in transit is not waited for, and meets the
        // ended sessions.
        _queue.Drain();
        _server.EndSessions();
    }

    public void Dispose()
    {
        // Work still running would otherwise use a server that is already disposed.
        _queue.Drain();
        _server.Dispose();
    }

    SignInResult Enter(Session session)
    {
        _ticket = session.Ticket;
        return session.Result;
    }

    /// <summary>A call whose only answer is that it was done.</summary>
    void Order(Action<string> work, Action onDone, Action<BackendError> onError, [CallerMemberName] string call = "") =>
        SendAsPlayer(
            caller =>
            {
                work(caller);
                // The queue needs a result from its work; this one only marks success, and onDone
                // ignores it.
                return true;
            },
            _ => onDone(), onError, call);

    /// <summary>
    /// The name in call picks the fault to apply, so helpers must pass it on. UnlinkApple reaches
    /// the queue as "UnlinkApple" through Order and this method; left out here, it would arrive as
    /// "Order".
    /// </summary>
    void SendAsPlayer<T>(
        Func<string, T> work, Action<T> onResult, Action<BackendError> onError, [CallerMemberName] string call = "")
    {
        // A local copy, so that signing out or in afterwards does not change whom this call is
        // made for.
        var ticket = _ticket;
        // Authenticate runs inside the work, so a refusal comes back through onError like any
        // other failure.
        Send(() => work(_server.Authenticate(ticket)), onResult, onError, call);
    }

    void Send<T>(Func<T> work, Action<T> onResult, Action<BackendError> onError, [CallerMemberName] string call = "") =>
        _queue.Send(call, work, onResult, onError);
}
