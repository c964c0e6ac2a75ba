namespace Ozmo.Engine;

public enum LogLevel { Information, Warning, Error }

/// <summary>The diagnostic log. Hosts listen: the window writes a file, the headless host fails on an error.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    /// <summary>
    /// Told of content that a lookup did not find. The game shows a stand-in and goes on, and a player's log is spared a
    /// line at every lookup; the team's tools and the tests listen, and fail on it.
    /// </summary>
    public static event Action<string>? Missed;

    public static void Missing(string message) => Missed?.Invoke(message);

    public static void Info(string message) => Written?.Invoke(LogLevel.Information, message);

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    public static void Error(Exception exception) => Error(exception.ToString());

    /// <summary>Runs a callback so that an exception is logged and ends that call alone.</summary>
    public static void Guard(Action? callback) => Guard(callback, static call => call?.Invoke());

    public static void Guard<T>(T subject, Action<T> callback)
    {
        try
        {
            callback(subject);
        }
        catch (Exception exception)
        {
            Error(exception);
        }
    }
}
