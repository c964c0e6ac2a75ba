namespace Ozmo.Services;

/// <summary>The app-analytics service: bare event names.</summary>
public interface IAppAnalytics
{
    const string AppOpenEvent = "app_open";

    /// <summary>Answers on a later frame whether the service can work; if not, with its status.</summary>
    void CheckDependencies(Action onAvailable, Action<string> onUnavailable);

    void LogEvent(string name);
}

/// <summary>App analytics that go to a file in the profile.</summary>
public sealed class FileAppAnalytics : IAppAnalytics
{
    readonly string _folder;
    readonly CallQueue _calls;

    internal FileAppAnalytics(string path, IClock clock, CallQueue calls) =>
        (_folder, _calls, Events) = (Path.GetDirectoryName(path)!, calls, new EventFile(path, clock));

    public EventFile Events { get; }

    public void CheckDependencies(Action onAvailable, Action<string> onUnavailable) => _calls.Send(
        () =>
        {
            PrivateFiles.CreateFolder(_folder);
            return true;
        },
        _ => onAvailable(), onUnavailable);

    public void LogEvent(string name) => Events.Append(name, []);
}
