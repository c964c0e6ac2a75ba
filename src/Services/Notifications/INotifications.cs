namespace Ozmo.Services;

public enum NotificationPermission { Allowed, Denied }

public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);

/// <summary>A reminder, due at a local time. It is not for showing while the game is in front.</summary>
public sealed record Notification(string ChannelId, string Title, string Text, string SmallIcon, DateTime FireTime);

/// <summary>The device's reminders and its address for pushes. Answers come on a later frame.</summary>
public interface INotifications
{
    IReadOnlyList<Notification> Scheduled { get; }

    void RegisterChannel(NotificationChannel channel);

    void RequestPermission(Action<NotificationPermission> onAnswer);

    void RequestPushToken(Action<string> onToken, Action<string> onError);

    /// <exception cref="NotificationException">The device would not schedule it.</exception>
    void Send(Notification notification);

    void CancelAll();
}

/// <summary>The device refused a reminder. The message says why.</summary>
public sealed class NotificationException(string message) : Exception(message);
