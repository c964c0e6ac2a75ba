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

    protected PlatformServices Open(string profile = "one", bool isLockstep = true)
    {
        _opened.Add(new PlatformServices(Folder, profile, new StoppedClock(), isLockstep));
        return _opened[^1];
    }

    protected PlatformServices Reopen(PlatformServices services)
    {
        services.Dispose();
        return Open(Path.GetFileName(services.ProfileFolder));
    }

    sealed class StoppedClock : IClock
    {
        public DateTime UtcNow => new(2030, 1, 1, 0, 0, 0, DateTimeKind.Utc);
    }
}
