namespace Ozmo.Game;

/// <summary>The game's way to everything outside it.</summary>
public static class Platform
{
    /// <summary>Set once, as the game starts, to what the host opened.</summary>
    public static PlatformServices Services
    {
        get => field ?? throw new InvalidOperationException("The game was started without its services.");
        set;
    }

    public static KeyValueStore Store => Services.Store;

    public static CredentialStore Credentials => Services.Credentials;

    public static IBackend Backend => Services.Backend;

    public static IClock Clock => Services.Clock;

    public static ITimeSource TimeSource => Services.TimeSource;

    public static IAccountProvider AccountProvider => Services.AccountProvider;

    public static INotifications Notifications => Services.Notifications;

    public static IEventTracker Tracker => Services.Tracker;

    public static IAppAnalytics AppAnalytics => Services.AppAnalytics;

    public static Settings Settings => Services.Settings;

    /// <inheritdoc cref="PlatformServices.DeviceId"/>
    public static string DeviceId => Services.DeviceId;

    /// <summary>What names this device where others may read it: a hash of its id, from which the id cannot be found.</summary>
    public static string PublicDeviceId => Secrets.Hash(Services.DeviceId);
}

/// <summary>Delivers the services' answers at the start of each frame, so none comes in the frame that asked for it.</summary>
sealed class PlatformPump : Node
{
    protected override void OnUpdate() => Director.Post(static () => Platform.Services.Pump(Time.UnscaledDeltaTime));
}
