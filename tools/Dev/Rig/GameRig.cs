namespace Ozmo.Dev;

/// <summary>
/// The whole game without a window, on a temporary data folder: <c>using var rig = new GameRig();</c>.
/// It comes up with the records loaded and an empty scene; <see cref="Launch"/> goes on to the title.
/// A process runs one at a time.
/// </summary>
public sealed partial class GameRig : IDisposable
{
    /// <summary>A Monday noon.</summary>
    public static readonly DateTime DefaultStart = new(2030, 1, 7, 12, 0, 0, DateTimeKind.Utc);

    readonly DirectoryInfo _folder;
    readonly bool _keepsFolder;
    readonly int _seed;
    readonly Vector2? _pixels;

    public GameRig(int seed = 1, Vector2? pixels = null, DateTime? start = null)
        : this(seed, pixels, start, isLaunched: false, languageCode: null)
    {
    }

    GameRig(int seed, Vector2? pixels, DateTime? start, bool isLaunched, string? languageCode, DirectoryInfo? folder = null)
    {
        (_folder, _keepsFolder) = (folder ?? Directory.CreateTempSubdirectory("ozmo-"), folder != null);
        (_seed, _pixels, _isLaunched, _languageCode) = (seed, pixels, isLaunched, languageCode);
        Clock = new SteppedClock(DefaultStart);
        Start(start ?? DefaultStart);
        // A jump stands for time that has passed, which the game's own clock would have counted too.
        Clock.Jumped += () => TimeManager.InstanceOrNull?.SetSyncTime(Clock.UtcNow);
    }

    public HeadlessHost Host { get; private set; } = null!;

    public PlatformServices Services { get; private set; } = null!;

    public SteppedClock Clock { get; }

    public string DataFolder => _folder.FullName;

    /// <summary>The profile of the next start. Each is another device on the same backend.</summary>
    public string Profile { get; set; } = PlatformServices.DefaultProfile;

    public CallFaults Faults => Services.Backend.Faults;

    public CallFaults DeviceFaults => Services.DeviceFaults;

    /// <summary>Quits and starts again on the same folder.</summary>
    /// <param name="kill">The game gets no warning, as in a crash.</param>
    /// <param name="whileClosed">Runs in between, when no file is open.</param>
    public void Restart(bool kill = false, Action? whileClosed = null)
    {
        Stop(kill);
        whileClosed?.Invoke();
        Start(Clock.UtcNow);
    }

    /// <summary>A game in a language, English unless given, with every popup loaded and ready to show.</summary>
    public static GameRig WithPopups(int seed = 1, Vector2? pixels = null, Language? language = null)
    {
        var rig = new GameRig(seed, pixels);
        Localize.SetLanguageChange((language ?? Language.English).SystemLanguage, isFirstInit: true);
        rig.Host.RunUntil(() => PopupManager.Instance._isLoadCompleted);
        return rig;
    }

    public void Dispose()
    {
        Stop(kill: !_keepsFolder);
        if (!_keepsFolder)
            _folder.Delete(recursive: true);
    }

    void Start(DateTime now)
    {
        Host = new HeadlessHost(_seed, _pixels);
        Clock.UtcNow = now;
        Services = new PlatformServices(DataFolder, Profile, Clock, isLockstep: true);
        if (_isLaunched)
        {
            GameApp.Start(Services, _languageCode);
            _languageCode = null;
        }
        else
        {
            GameApp.Boot(Services);
            TimeManager.Instance.SetSyncTime(now);
            Director.Show(new EmptyScene());
        }
        Host.Step();
    }

    void Stop(bool kill)
    {
        if (kill)
            Host.Kill();
        else
            Host.Dispose();
        Services.Dispose();
    }

    sealed class EmptyScene() : SceneRoot(SceneType.LoadingScene);
}
