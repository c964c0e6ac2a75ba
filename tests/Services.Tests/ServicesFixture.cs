/*
 * Gives a test a temporary folder and opens PlatformServices in it, under a clock that stands
 * still in 2030. xUnit makes a new instance per test, so tests share no folder. Open remembers
 * what it returns, and Dispose closes that before it deletes the folder. SignIn relies on Ask,
 * which pumps the services once to get the backend's answer.
 */
namespace Ozmo.Services.Tests;

/// <summary>A temporary data folder, and whatever a test opens in it.</summary>
public abstract class ServicesFixture : IDisposable
{
    readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("ozmo-");
    readonly List<PlatformServices> _opened = [];

    protected string Folder => _folder.FullName;

    public void Dispose()
    {
        _opened.ForEach(services => services.Dispose());
        _folder.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <param name="hoursAhead">How far this profile's clock reads ahead of the others'.</param>
    protected PlatformServices Open(string profile = "one", bool isLockstep = true, int hoursAhead = 0)
    {
        _opened.Add(new PlatformServices(Folder, profile, new StoppedClock(TimeSpan.FromHours(hoursAhead)), isLockstep));
        return _opened[^1];
    }

    protected PlatformServices Reopen(PlatformServices services)
    {
        // A profile still in use cannot be opened again. The new services get Open's default clock
        // and lockstep, whatever the old ones had.
        services.Dispose();
        return Open(Path.GetFileName(services.ProfileFolder));
    }

    protected static SignInResult SignIn(PlatformServices services) => Assert.IsType<SignInResult>(
        Ask(services, answer => services.Backend.SignInWithCustomId(services.DeviceId, answer, answer)));

    protected static object? Ask(PlatformServices services, Action<Action<object>> call)
    {
        object? answer = null;
        call(result => answer = result);
        // The answer may come only from the pump, not during the call.
        Assert.Null(answer);
        services.Pump(0);
        return answer;
    }

    sealed class StoppedClock(TimeSpan ahead) : IClock
    {
        public DateTime UtcNow => new DateTime(2030, 1, 1, 0, 0, 0, DateTimeKind.Utc) + ahead;
    }
}
