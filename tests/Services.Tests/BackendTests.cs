/*
 * Tests the embedded backend through PlatformServices: accounts, sessions, access rights, injected
 * faults, saves sent in batches, and storage failures. Calls take callbacks, and Ask from the
 * fixture turns them into a returned answer; the Write and Batch helpers reduce that to an error
 * code, with null meaning success. Opening services under another profile name gives a second game
 * on the same server, and Reopen stands for a restart. What was stored is checked by reading it
 * back or signing in again, since an answer alone does not show what the server kept.
 */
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
        // The second sign-in finds the old account, so its first login lies before its last; on a
        // new account the two are equal.
        Assert.True(!second.IsNewlyCreated && second.FirstLogin < second.LastLogin);
        Assert.Equal(new Dictionary<string, string> { ["A"] = "3", ["B"] = "2" }, second.Info.PlayerData);
        // A requested key with no record, here "C", is left out of the answer and causes no error.
        Assert.Equal(["B"], Assert.IsType<CombinedInfo>(Read(services, first.PlayerId, ["B", "C"])).PlayerData.Keys);
    }

    [Fact]
    public void EveryCallNeedsALiveSession()
    {
        var services = Open();
        Assert.Equal(BackendErrorCode.NotAuthenticated, Write(services, "A", "1"));

        var player = SignIn(services).PlayerId;
        services.Backend.ExpireSessions();

        // An expired session has a different code from having never signed in, so a caller can
        // tell the two apart.
        Assert.Equal(BackendErrorCode.InvalidSession, Write(services, "A", "1"));
        Assert.Equal(BackendErrorCode.InvalidSession, Assert.IsType<BackendError>(Read(services, player)).Code);
        // The empty records show that neither refused write was stored.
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

        // Being listed in the server config is what makes a player a developer. It takes effect on
        // the next read, with no new sign-in.
        other.Backend.TitleData.Write("ServerConfig", $$"""{"WhiteUserIdList":["{{otherId}}"]}""");
        // The guest id, device id and push token are cut from the account record for a foreign
        // reader, though that reader is a developer; the owner still gets the text unchanged.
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
        // The skip value is the number of matching calls let through before the fault strikes, so
        // the faults from 0 to 5 fall on the first six calls below in order, and the seventh,
        // "sound", meets none.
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
        // The variable is also read by Note, so each answer is stamped with the pump that
        // delivered it. Running to 59 goes well past the delayed and held times, which would
        // reveal a second answer to a call that had already timed out.
        for (second = 1; second < 60; second++)
            backend.Pump(1);

        // A delay of 2.5 seconds is answered by the third one-second pump. Calls with no answer by
        // second 20 get Timeout then, and the ones due at 25 add nothing more.
        Assert.Equal(
            ["1 failed InternalError", "1 sound", "3 late", "4 held", "20 lost Timeout", "20 too late Timeout", "20 held too long Timeout"],
            answers);
        // "too late" was stored although its caller was told Timeout, because a delay holds back
        // the answer and not the write. "held too long" was not stored: a held call that times out
        // never takes effect. A timeout therefore does not say whether the data was saved.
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
            // Pumping with no elapsed time still delivers finished answers, and the assertion
            // requires that the callback ran on this thread, not on the one that did the work.
            backend.Pump(0);
            return thread != null;
        }, TimeSpan.FromSeconds(10));

        Assert.Equal(Environment.CurrentManagedThreadId, thread);
    }

    // Two games on one account can save at once, however far apart their clocks read: the one that lands first must not
    // take the other's batches with it, and the other's last batch lands its whole save.
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(70 * 365 * 24)]
    public void ASaveThatLandsLeavesAnotherGamesSaveUnderWayWhole(int hoursApart)
    {
        var (a, b) = (Open("one", hoursAhead: hoursApart), Open("two"));
        foreach (var services in new[] { a, b })
            SignIn(services, "same");

        Assert.Null(Batch(a, "A1", new SaveBatch("a", 1, 2, "game a")));
        // Game b's one-batch save lands between the two halves of game a's, the moment at which
        // a's first batch could be lost.
        Assert.Null(Batch(b, "B", new SaveBatch("b", 1, 1, "game b")));
        Assert.Null(Batch(a, "A2", new SaveBatch("a", 2, 2, "game a")));

        Assert.Equal(["A1", "A2", "B"], SignIn(b, "same").Info.PlayerData.Keys.Order());
    }

    // Each batch is "save number/count game". A batch is answered as done only while the server holds every one before it,
    // so the last one's answer is the word that the save landed whole; only the game's own next save drops one cut off.
    [Theory]
    [InlineData("x 1/1 a", "done", "x1")]
    [InlineData("x 1/3 a, x 2/3 a, x 3/3 a", "done done done", "x1 x2 x3")]
    [InlineData("x 2/2 a", "SaveNotUnderWay", "")]
    [InlineData("x 1/3 a, x 3/3 a, x 2/3 a", "done SaveNotUnderWay done", "")]
    [InlineData("x 1/2 a, y 1/1 a, x 2/2 a", "done done SaveNotUnderWay", "y1")]
    [InlineData("x 1/2 a, y 1/2 b, y 2/2 b, x 2/2 a", "done done done done", "x1 x2 y1 y2")]
    [InlineData("x 0/2 a, x 3/2 a", "InvalidRequest InvalidRequest", "")]
    public void ASaveLandsOnlyWhole_AndOnlyItsOwnGameDropsItUnfinished(string batches, string answers, string landed)
    {
        var services = Open();
        SignIn(services, "same");

        // "x 1/3 a" splits into x, 1, 3 and a, which makes the record key "x1" and the batch 1 of
        // 3 of save x from game a.
        var said = batches.Split(", ").Select(text => text.Split(' ', '/')).Select(field =>
            Batch(services, field[0] + field[1], new SaveBatch(field[0], int.Parse(field[1]), int.Parse(field[2]), field[3]))).ToList();

        Assert.Equal(answers, string.Join(' ', said.Select(code => code?.ToString() ?? "done")));
        // Signing in again shows landed records only; batches of an unfinished save do not appear.
        Assert.Equal(landed, string.Join(' ', SignIn(services, "same").Info.PlayerData.Keys.Order()));
    }

    /// <summary>
    /// Takes the custom id, so that two services can be signed in to one account.
    /// </summary>
    static SignInResult SignIn(PlatformServices services, string customId) => Assert.IsType<SignInResult>(
        Ask(services, answer => services.Backend.SignInWithCustomId(customId, answer, answer)));

    /// <summary>
    /// Success answers with a string, which the cast to BackendError turns into null.
    /// </summary>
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
        // A directory occupies the path where SQLite would create its rollback journal, so the
        // write cannot begin and the call fails with StorageFailed.
        Directory.CreateDirectory(database + "-journal");
        Assert.Equal(BackendErrorCode.StorageFailed, Write(services, "A", "3"));

        Directory.Delete(database + "-journal");
        Assert.Null(Write(services, "B", "4"));
        services = Reopen(services);
        // "A" is still 2: the failed write of 3 left no trace, and the connection worked again
        // once the obstacle was gone.
        Assert.Equal(new Dictionary<string, string> { ["A"] = "2", ["B"] = "4" }, SignIn(services).Info.PlayerData);
    }

    static object? Read(PlatformServices services, string playerId, string[]? keys = null) =>
        Ask(services, answer => services.Backend.GetCombinedInfo(playerId, keys, answer, answer));

    static BackendErrorCode? Write(PlatformServices services, string key, string value) =>
        (Ask(services, answer => services.Backend.UpdatePlayerData(Record(key, value), () => { }, answer)) as BackendError)?.Code;
}
