namespace Ozmo.Services;

/// <summary>All that the game gets from outside, for one profile of a data folder. A host opens it and hands it over.</summary>
public sealed class PlatformServices : IDisposable
{
    public const string DefaultProfile = "default";
    const int MaxProfileLength = 40;

    readonly FileStream _profileLock;
    readonly CallQueue _deviceCalls;

    /// <param name="isLockstep">For a stepped host: every answer comes on the very next frame.</param>
    /// <exception cref="StorageException">The profile cannot be used; the message says why.</exception>
    public PlatformServices(string dataFolder, string profile, IClock clock, bool isLockstep = false)
    {
        if (profile.Length is 0 or > MaxProfileLength || !profile.All(c => char.IsLetterOrDigit(c) || c is '-' or '_'))
            throw new StorageException($"A profile's name is 1 to {MaxProfileLength} letters, digits, '-' or '_'.");

        DataFolder = dataFolder;
        ProfileFolder = Path.Combine(dataFolder, "profiles", profile);
        Clock = clock;
        try
        {
            PrivateFiles.CreateFolder(DataFolder);
            PrivateFiles.CreateFolder(ProfileFolder);
            Settings = Settings.ReadOrCreate(Path.Combine(dataFolder, Settings.FileName));
            _profileLock = Lock(profile);
            DeviceId = Secrets.ReadOrCreate(Path.Combine(ProfileFolder, "device-id"));
            Credentials = new CredentialStore(Path.Combine(ProfileFolder, "credentials.json"));
            Store = new KeyValueStore(StorePath);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            _profileLock?.Dispose();
            throw error as StorageException ?? new StorageException($"Could not open {ProfileFolder}: {error.Message}", error);
        }

        _deviceCalls = new CallQueue(isLockstep);
        var account = new ComputerAccount(Path.Combine(dataFolder, "computer-account"), _deviceCalls);
        AccountProvider = account;
        Backend = new EmbeddedBackend(Path.Combine(dataFolder, "backend"), clock, account, isLockstep);
        TimeSource = new TimeSource(Settings.TimeServer, clock, _deviceCalls);
        Notifications = new KeptNotifications(
            Path.Combine(ProfileFolder, "push-token"), Settings.AllowNotifications, _deviceCalls);
        Tracker = new FileTracker(Path.Combine(ProfileFolder, "analytics", "tracker.jsonl"), Settings.TrackerAppId, clock);
        AppAnalytics = new FileAppAnalytics(Path.Combine(ProfileFolder, "analytics", "app.jsonl"), clock, _deviceCalls);
    }

    public string DataFolder { get; }

    public string ProfileFolder { get; }

    public string StorePath => Path.Combine(ProfileFolder, "save.db");

    public IClock Clock { get; }

    /// <summary>
    /// Random, made once per profile, and kept outside the store. It is a guest's credential: never log or show it.
    /// </summary>
    public string DeviceId { get; }

    public KeyValueStore Store { get; }

    public CredentialStore Credentials { get; }

    public EmbeddedBackend Backend { get; }

    public Settings Settings { get; }

    public IAccountProvider AccountProvider { get; }

    public ITimeSource TimeSource { get; }

    public INotifications Notifications { get; }

    public FileTracker Tracker { get; }

    public FileAppAnalytics AppAnalytics { get; }

    /// <summary>Makes the calls to this computer misbehave: its account, the time, and the reminders.</summary>
    public CallFaults DeviceFaults => _deviceCalls.Faults;

    /// <summary>Delivers the answers that are due. Called once a frame, on the main thread.</summary>
    public void Pump(float elapsedSeconds)
    {
        Backend.Pump(elapsedSeconds);
        _deviceCalls.Pump(elapsedSeconds);
    }

    /// <summary>Closes the files. What the store has not flushed is dropped.</summary>
    public void Dispose()
    {
        _deviceCalls.Drain();
        Backend.Dispose();
        Store.Dispose();
        _profileLock.Dispose();
    }

    // The system lets go of the lock when the process ends, however it ends.
    FileStream Lock(string profile)
    {
        var path = Path.Combine(ProfileFolder, "lock");
        try
        {
            return PrivateFiles.Open(path, FileMode.OpenOrCreate, FileShare.None);
        }
        catch (IOException error) when (File.Exists(path) && IsHeldElsewhere(error))
        {
            throw new ProfileInUseException(profile, error);
        }
    }

    // Only a lock that another process holds is the game open elsewhere; a disk that cannot be written, say, is told as
    // it is. The system says so as a sharing violation on Windows, and as EWOULDBLOCK elsewhere.
    static bool IsHeldElsewhere(IOException error) => OperatingSystem.IsWindows()
        ? (error.HResult & 0xFFFF) is 32 or 33
        : error.HResult == (OperatingSystem.IsLinux() ? 11 : 35);
}
