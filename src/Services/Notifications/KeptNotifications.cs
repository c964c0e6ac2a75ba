/*
 * Holds reminders in memory until CancelAll, and answers requests for permission and a push token
 * through the call queue, so those callbacks wait for its pump. A channel must be registered
 * before Send may name it.
 */
namespace Ozmo.Services;

/// <summary>Keeps what is scheduled and shows none of it: nothing of the game runs once its window is closed.</summary>
sealed class KeptNotifications(string tokenPath, bool isAllowed, CallQueue calls) : INotifications
{
    readonly HashSet<string> _channelIds = [];
    readonly List<Notification> _scheduled = [];

    public IReadOnlyList<Notification> Scheduled => _scheduled;

    public void RegisterChannel(NotificationChannel channel) => _channelIds.Add(channel.Id);

    /// <summary>
    /// The caller has no error callback, so a failed or timed-out request counts as denied.
    /// </summary>
    public void RequestPermission(Action<NotificationPermission> onAnswer) => calls.Send(
        () => isAllowed ? NotificationPermission.Allowed : NotificationPermission.Denied,
        onAnswer,
        _ => onAnswer(NotificationPermission.Denied));

    public void RequestPushToken(Action<string> onToken, Action<string> onError) =>
        calls.Send(() => Secrets.ReadOrCreate(tokenPath), onToken, onError);

    public void Send(Notification notification)
    {
        if (!_channelIds.Contains(notification.ChannelId))
            throw new InvalidOperationException($"The channel {notification.ChannelId} is not registered.");
        // Send does not go through the queue, so it takes its own fault and throws at once, before
        // anything is added.
        if (calls.Faults.Take(nameof(Send)).Error is { } refusal)
            throw new NotificationException(refusal.Message);
        _scheduled.Add(notification);
    }

    public void CancelAll() => _scheduled.Clear();
}
