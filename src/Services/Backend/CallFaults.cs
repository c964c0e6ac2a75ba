namespace Ozmo.Services;

/// <summary>
/// Makes the calls that pass through one queue misbehave: the backend's, or the device's. A call is named by its method:
/// <c>nameof(IBackend.UpdatePlayerData)</c>, <c>nameof(ITimeSource.Read)</c>.
/// </summary>
public sealed class CallFaults
{
    const string Injected = "Injected fault.";
    const string NoConnection = "No connection.";

    readonly Dictionary<string, int> _callCounts = [];
    readonly Dictionary<(string Call, int Number), Fault> _planned = [];

    public bool IsOffline { get; set; }

    /// <summary>Whether a logged error reports one of these faults, or a call that timed out because of one.</summary>
    public static bool IsInjected(string loggedError) =>
        loggedError.Contains(Injected, StringComparison.Ordinal) || loggedError.Contains(NoConnection, StringComparison.Ordinal);

    /// <summary>How often the call has been made.</summary>
    public int CountOf(string call) => _callCounts.GetValueOrDefault(call);

    /// <summary>The next such call, after <paramref name="skip"/> sound ones, is refused and has no effect.</summary>
    public void Fail(string call, BackendErrorCode code = BackendErrorCode.InternalError, int skip = 0) =>
        Plan(call, skip, new Fault(Error: new BackendError(code, Injected)));

    /// <summary>The call takes effect at once, but its answer comes late.</summary>
    public void Delay(string call, float seconds, int skip = 0) => Plan(call, skip, new Fault(Delay: seconds));

    /// <summary>
    /// The call reaches the server only after so many seconds, as over a slow network: one sent after it may come first.
    /// </summary>
    public void Hold(string call, float seconds, int skip = 0) => Plan(call, skip, new Fault(Transit: seconds));

    /// <summary>The call never reaches the server.</summary>
    public void Lose(string call, int skip = 0) => Plan(call, skip, new Fault(IsLost: true));

    internal Fault Take(string call)
    {
        var number = CountOf(call);
        _callCounts[call] = number + 1;
        _planned.Remove((call, number), out var fault);
        return IsOffline ? new Fault(Error: new BackendError(BackendErrorCode.Unreachable, NoConnection)) : fault;
    }

    void Plan(string call, int skip, Fault fault) => _planned[(call, CountOf(call) + skip)] = fault;

    internal readonly record struct Fault(BackendError? Error = null, float Delay = 0, bool IsLost = false, float Transit = 0)
    {
        /// <summary>What a call that this fault kept from answering in time reports.</summary>
        public string TimedOut =>
            Delay > 0 || Transit > 0 || IsLost ? $"{CallQueue.TimedOut} ({Injected})" : CallQueue.TimedOut;
    }
}
