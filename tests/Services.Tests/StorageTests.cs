/*
 * Checks what the store leaves on disk when a game ends, a write fails or a file is damaged, and
 * how profiles, credentials and file permissions are kept apart. The tests work on real files:
 * they open services through ServicesFixture, change the files or make a commit fail, then reopen
 * the profile and read it back. Closing before touching the files matters, because an open profile
 * holds its lock and its log.
 */
using System.Net.Sockets;
using System.Security.Cryptography;

namespace Ozmo.Services.Tests;

public class StorageTests : ServicesFixture
{
    [Fact]
    public void OnlyWhatWasFlushedOutlivesTheProcess()
    {
        var services = Open();
        // The quote and semicolon would break a statement that had the key pasted into it, and the
        // Korean value must come back unchanged.
        services.Store.SetString("it's; DROP TABLE entries", "오즈모");
        services.Store.SetInt("stage", -7);
        services.Store.Flush();
        // These two changes come after the flush, and closing must not write them: the reopened
        // store has the old entries and lacks "late".
        services.Store.DeleteAll();
        services.Store.SetString("late", "x");

        var store = Reopen(services).Store;

        Assert.Equal(("오즈모", -7), (store.GetString("it's; DROP TABLE entries"), store.GetInt("stage")));
        Assert.Equal(("none", 1), (store.GetString("late", "none"), store.GetInt("late", 1)));
    }

    [Fact]
    public void AFailedWriteChangesNothingAndIsMadeUpByTheNextFlush()
    {
        var services = Open();
        var store = services.Store;
        store.SetString("old", "1");
        store.Flush();

        // No file is shared through memory, whose writing would end the process once the disk refused it.
        var onDisk = OnDisk(services);
        Assert.DoesNotContain("save.db-shm", onDisk);
        // The handler throws while a commit is under way, which stands for a full disk.
        store.Committing += FullDisk;
        // ReplaceAll fails as a whole: "old" is still readable in memory and "other" never
        // appears, so the later flush has nothing of it to write.
        Assert.Throws<StorageException>(() => store.ReplaceAll(new Dictionary<string, string> { ["other"] = "2" }));
        Assert.Equal(("1", false), (store.GetString("old"), store.HasKey("other")));
        store.SetAside("old");
        store.DeleteAll();
        store.SetString("new", "3");
        // Unlike ReplaceAll, a failed Flush keeps the pending changes in memory. The files stay as
        // they were, and the next Flush writes the deletion, "new" and the value set aside.
        Assert.Throws<StorageException>(store.Flush);
        Assert.Equal(onDisk, OnDisk(services));

        store.Committing -= FullDisk;
        store.Flush();
        store = Reopen(services).Store;
        Assert.Equal((false, false, true), (store.HasKey("old"), store.HasKey("other"), store.HasKey("new")));
        Assert.Equal(["1"], store.ReadSetAside("old"));

        static void FullDisk() => throw new IOException("The disk is full.");

        // Names and hashes of the store's file and its neighbours, so that a file added, removed
        // or altered shows up. The ordinal order keeps two listings comparable.
        static string OnDisk(PlatformServices services) => string.Join(
            ' ',
            Directory.GetFiles(services.ProfileFolder, "save.db*").Order(StringComparer.Ordinal)
                .Select(file => $"{Path.GetFileName(file)} {Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file)))}"));
    }

    [Fact]
    public void ADamagedFileIsSetAsideAndNeverOverwritten()
    {
        var services = Open();
        string[] damage = [new('x', 5000), new('y', 5000)];
        // The second round damages the replacement store, so its file needs a new name beside the
        // first damaged one. Sorted by name, the two must hold the x's and then the y's.
        foreach (var text in damage)
        {
            services.Dispose();
            File.WriteAllText(services.StorePath, text);
            services = Open();
            Assert.True(services.Store.ReplacedDamagedFile);
        }

        Assert.Equal(damage, Directory.GetFiles(services.ProfileFolder, "save.db.damaged-?").Order().Select(File.ReadAllText));
        Assert.False(Reopen(services).Store.ReplacedDamagedFile);
    }

    // A kill can leave the store's log beside a file that has lost all, which SQLite would open as a new store, deleting
    // the log: both are set aside as they are.
    [Fact]
    public void AnEmptiedFileBesideTheLogThatAKillLeftIsSetAside()
    {
        var services = Open();
        services.Store.SetString("ResBase", """{"Gold":8341}""");
        services.Store.Flush();
        // The log is copied while the store is open, since SQLite normally removes it when the
        // last connection closes. It is put back beside the emptied file below.
        var log = File.ReadAllBytes(services.StorePath + "-wal");
        services.Dispose();
        File.WriteAllBytes(services.StorePath, []);
        File.WriteAllBytes(services.StorePath + "-wal", log);

        services = Open();

        Assert.True(services.Store.ReplacedDamagedFile);
        Assert.Equal(0L, new FileInfo($"{services.StorePath}.damaged-1").Length);
        Assert.Equal(log, File.ReadAllBytes($"{services.StorePath}.damaged-1-wal"));
    }

    [Fact]
    public void AProfileHasOneGameAtATime_AndItsOwnLastingDeviceId()
    {
        var first = Open();

        Assert.Contains("\"one\"", Assert.Throws<ProfileInUseException>(() => Open()).Message);
        // A profile name must not lead out of the folder.
        Assert.Throws<StorageException>(() => Open("../escape"));
        Assert.NotEqual(first.DeviceId, Open("two").DeviceId);

        first.Dispose();
        // The device ID outlives the store's file, so it cannot be kept only there.
        File.Delete(first.StorePath);
        Assert.Equal(first.DeviceId, Open().DeviceId);
    }

    // Only a lock that another game holds is told as one; whatever else keeps the profile shut is told where and why.
    [Fact]
    public void AProfileThatCannotBeOpenedSaysWhereAndWhy()
    {
        if (OperatingSystem.IsWindows())
            return;
        // Opening once creates the profile's folder. The lock file must then go, because a socket
        // cannot be bound to a path that exists.
        Open().Dispose();
        var profile = Path.Combine(Folder, "profiles", "one");
        var lockFile = Path.Combine(profile, "lock");
        File.Delete(lockFile);
        // Something there that cannot be opened as a file, which is as a disk mounted read-only answers.
        using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        socket.Bind(new UnixDomainSocketEndPoint(lockFile));

        // Assert.Throws wants this exact type, so a ProfileInUseException would fail the test.
        Assert.StartsWith($"Could not open {profile}: ", Assert.Throws<StorageException>(() => Open()).Message);
    }

    [Fact]
    public void EveryFileIsOwnerOnly_AndCredentialsLieApart()
    {
        var services = Open();
        // Credentials, store and backend are used before the files are listed, so that what they
        // write is checked too.
        services.Credentials.Set("token", "secret");
        services.Store.SetString("a", "b");
        services.Store.Flush();
        services.Backend.SignInWithCustomId(services.DeviceId, _ => { }, error => Assert.Fail(error.Report));
        services.Backend.Pump(0);

        foreach (var file in Directory.GetFiles(Folder, "*", SearchOption.AllDirectories))
        {
            // The path is in both tuples only so that a failure names the file.
            if (!OperatingSystem.IsWindows())
                Assert.Equal((file, UnixFileMode.UserRead | UnixFileMode.UserWrite), (file, File.GetUnixFileMode(file)));
        }
        services = Reopen(services);
        Assert.Equal(("secret", false), (services.Credentials.Get("token"), services.Store.HasKey("token")));
        Assert.DoesNotContain(services.DeviceId, File.ReadAllText(Path.Combine(Folder, "backend", "backend.db")));
    }
}
