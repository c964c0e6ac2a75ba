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

    /// <inheritdoc cref="PlatformServices.DeviceId"/>
    public static string DeviceId => Services.DeviceId;
}
