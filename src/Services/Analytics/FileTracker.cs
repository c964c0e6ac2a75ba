namespace Ozmo.Services;

/// <summary>The event-tracking service: named events with properties, timed in UTC.</summary>
public interface IEventTracker
{
    /// <summary>Goes with every later event.</summary>
    string AccountId { get; set; }

    /// <summary>Go with every later event.</summary>
    Dictionary<string, object> SuperProperties { get; }

    /// <summary>Tracks the app's start, after its install or its last run's crash if there was one.</summary>
    void BeginSession();

    /// <summary>Tracks the app's end, if its start was tracked.</summary>
    void EndSession();

    void Track(string name, IReadOnlyDictionary<string, object>? properties = null);
}

/// <summary>A tracker whose receiver is a file in the profile.</summary>
public sealed class FileTracker(string path, string appId, IClock clock) : IEventTracker
{
    // It is left behind by a run that never reached its end.
    readonly EventFile _runningMark = new(path + ".running", clock);
    bool _isInSession;

    public EventFile Events { get; } = new(path, clock);

    public string AccountId { get; set; } = "";

    public Dictionary<string, object> SuperProperties { get; } = [];

    public void BeginSession()
    {
        if (_isInSession)
            return;
        if (!Events.Exists)
            Track("app_install");
        if (_runningMark.Exists)
            Track("app_crash");
        Track("app_start");
        _isInSession = _runningMark.Append("app_start", []);
    }

    public void EndSession()
    {
        if (!_isInSession)
            return;
        _isInSession = false;
        Track("app_end");
        File.Delete(path + ".running");
    }

    public void Track(string name, IReadOnlyDictionary<string, object>? properties = null) => Events.Append(name,
    [
        new("app", appId),
        new("account", AccountId),
        .. SuperProperties,
        new("properties", properties ?? new Dictionary<string, object>()),
    ]);
}
