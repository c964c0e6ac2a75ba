namespace Ozmo.Services.Tests;

public class BackendTests : ServicesFixture
{
    const string Update = nameof(IBackend.UpdatePlayerData);

    [Fact]
    public void AnAccountAndItsRecordsOutliveTheGame()
    {
        var services = Open();
        var first = SignIn(services);
        Write(services, "A", "1");
        Write(services, "B", "2");
        Write(services, "A", "3");

        services = Reopen(services);
        Assert.False(services.Backend.IsSignedIn);
        var second = SignIn(services);

        Assert.True(first.IsNewlyCreated && first.FirstLogin == first.LastLogin);
        Assert.True(!second.IsNewlyCreated && second.FirstLogin < second.LastLogin);
        Assert.Equal(new Dictionary<string, string> { ["A"] = "3", ["B"] = "2" }, second.Info.PlayerData);
        Assert.Equal(["B"], Assert.IsType<CombinedInfo>(Read(services, first.PlayerId, ["B", "C"])).PlayerData.Keys);
    }

    [Fact]
    public void EveryCallNeedsALiveSession()
    {
        var services = Open();
        Assert.Equal(BackendErrorCode.NotAuthenticated, Write(services, "A", "1"));

        var player = SignIn(services).PlayerId;
        services.Backend.ExpireSessions();

        Assert.Equal(BackendErrorCode.InvalidSession, Write(services, "A", "1"));
        Assert.Equal(BackendErrorCode.InvalidSession, Assert.IsType<BackendError>(Read(services, player)).Code);
        Assert.Empty(SignIn(services).Info.PlayerData);
    }

    [Fact]
    public void OnlyADeveloperReadsAnotherPlayer_AndNeverTheirCredentials()
    {
        var (owner, other) = (Open(), Open("two"));
        var (ownerId, otherId) = (SignIn(owner).PlayerId, SignIn(other).PlayerId);
        const string account = """{"Nickname":"Oz","Id_Guest":"g","LastDeviceId":"d","PushToken":"p"}""";
        Write(owner, "AccountData", account);
        Write(other, "AccountData", "{}");

        Assert.Equal(BackendErrorCode.NotAuthorized, Assert.IsType<BackendError>(Read(other, ownerId)).Code);

        other.Backend.TitleData.Write("ServerConfig", $$"""{"WhiteUserIdList":["{{otherId}}"]}""");
        Assert.Equal("""{"Nickname":"Oz"}""", Assert.IsType<CombinedInfo>(Read(other, ownerId)).PlayerData["AccountData"]);
        Assert.Equal(account, Assert.IsType<CombinedInfo>(Read(owner, ownerId)).PlayerData["AccountData"]);
    }

    [Fact]
    public void BrokenTitleDataIsReportedByFileName()
    {
        var services = Open();
        var player = SignIn(services).PlayerId;
        services.Backend.TitleData.Write("ServerMail", "[oops");

        Assert.Contains("ServerMail.json", Assert.IsType<BackendError>(Read(services, player)).Report);
    }

    [Fact]
    public void EachCallIsAnsweredExactlyOnce_WhetherItFailsComesLateIsHeldOrIsLost()
    {
        var services = Open();
        var backend = services.Backend;
        var player = SignIn(services).PlayerId;
        backend.Faults.Lose(Update);
        backend.Faults.Delay(Update, 2.5f, skip: 1);
        backend.Faults.Fail(Update, skip: 2);
        backend.Faults.Delay(Update, EmbeddedBackend.TimeoutSeconds + 5, skip: 3);
        backend.Faults.Hold(Update, 4, skip: 4);
        backend.Faults.Hold(Update, EmbeddedBackend.TimeoutSeconds + 5, skip: 5);
        List<string> answers = [];
        var second = 0;

        foreach (var key in new[] { "lost", "late", "failed", "too late", "held", "held too long", "sound" })
            backend.UpdatePlayerData(Record(key, ""), () => Note(key), error => Note($"{key} {error.Code}"));
        for (second = 1; second < 60; second++)
            backend.Pump(1);

        Assert.Equal(
            ["1 failed InternalError", "1 sound", "3 late", "4 held", "20 lost Timeout", "20 too late Timeout", "20 held too long Timeout"],
            answers);
        Assert.Equal(
            ["held", "late", "sound", "too late"], Assert.IsType<CombinedInfo>(Read(services, player)).PlayerData.Keys.Order());

        void Note(string answer) => answers.Add($"{second} {answer}");
    }

    [Fact]
    public void WithoutLockstepAnswersStillComeOnThePumpingThread()
    {
        var backend = Open(isLockstep: false).Backend;
        int? thread = null;

        backend.SignInWithCustomId("id", _ => thread = Environment.CurrentManagedThreadId, error => Assert.Fail(error.Report));
        SpinWait.SpinUntil(() =>
        {
            backend.Pump(0);
            return thread != null;
        }, TimeSpan.FromSeconds(10));

        Assert.Equal(Environment.CurrentManagedThreadId, thread);
    }

    // Two games on one account can save at once: the one that lands first must not take the other's batches with it, and
    // answer them as taken while none of them lands.
    [Fact]
    public void ASaveThatLandsLeavesAnotherGamesSaveUnderWayWhole()
    {
        var (one, two) = (Open("one"), Open("two"));
        foreach (var services in new[] { one, two })
            SignIn(services, "same");
        Assert.Null(Batch(two, "B", new SaveBatch("two", 1, 2)));
        Assert.Null(Batch(one, "A", new SaveBatch("one", 1, 1)));
        var last = Batch(two, "C", new SaveBatch("two", 2, 2));

        Assert.Null(last);
        Assert.Equal(["A", "B", "C"], SignIn(one, "same").Info.PlayerData.Keys.Order());
    }

    static SignInResult SignIn(PlatformServices services, string customId) => Assert.IsType<SignInResult>(
        Ask(services, answer => services.Backend.SignInWithCustomId(customId, answer, answer)));

    static BackendErrorCode? Batch(PlatformServices services, string key, SaveBatch batch) =>
        (Ask(services, answer => services.Backend.UpdatePlayerData(Record(key, "1"), () => answer("ok"), answer, batch)) as BackendError)?.Code;

    static Dictionary<string, string> Record(string key, string value) => new() { [key] = value };

    [Fact]
    public void AServerFileThatIsCutShortOrCannotBeWrittenFailsTheCall_AndNeverTheProcess()
    {
        var services = Open();
        SignIn(services);
        Assert.Null(Write(services, "A", "1"));
        var database = Path.Combine(Folder, "backend", "backend.db");

        // What another program may do to the files beside the server's.
        foreach (var companion in new[] { "-shm", "-wal" }.Select(suffix => database + suffix).Where(File.Exists))
            File.WriteAllBytes(companion, []);
        Assert.Null(Write(services, "A", "2"));
        Directory.CreateDirectory(database + "-journal");
        Assert.Equal(BackendErrorCode.StorageFailed, Write(services, "A", "3"));

        Directory.Delete(database + "-journal");
        Assert.Null(Write(services, "B", "4"));
        services = Reopen(services);
        Assert.Equal(new Dictionary<string, string> { ["A"] = "2", ["B"] = "4" }, SignIn(services).Info.PlayerData);
    }

    static object? Read(PlatformServices services, string playerId, string[]? keys = null) =>
        Ask(services, answer => services.Backend.GetCombinedInfo(playerId, keys, answer, answer));

    static BackendErrorCode? Write(PlatformServices services, string key, string value) =>
        (Ask(services, answer => services.Backend.UpdatePlayerData(Record(key, value), () => { }, answer)) as BackendError)?.Code;
}
