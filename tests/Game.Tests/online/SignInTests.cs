/*
 * Signs in through the title screen and checks who comes in, with which saved game, when the
 * store, the backend, the configuration or a single call goes wrong. A test usually signs in,
 * saves some gold, restarts with damage done in whileClosed, and then runs to the next prompt or
 * to a ready start. A restart signs a known account in by itself, so several tests tap nothing
 * after it. The local store belongs to a profile, while the backend and the computer-account file
 * are shared by the profiles of one rig, which is what lets two profiles contend for one account.
 */
namespace Ozmo.Game.Tests.Online;

public sealed class SignInTests : LaunchTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADeletedStoreComesBackFromTheBackend(bool asGuest)
    {
        Rig.SignIn(asGuest);
        SaveProgress(500);
        var (name, store) = (User.AccountData.Nickname, Rig.Services.StorePath);

        Rig.Restart(whileClosed: () => File.Delete(store));
        // No gold before signing in proves that the local copy is gone, so the 500 below can only
        // come from the backend.
        Assert.Equal(0, Gold);
        Rig.SignIn(asGuest);

        Assert.True(IsReadyToStart);
        Assert.Equal((name, 500L), (User.AccountData.Nickname, Gold));
    }

    [Fact]
    public void ALostBackendIsRefilledFromTheDevice()
    {
        Rig.SignIn();
        SaveProgress(500);
        var name = User.AccountData.Nickname;

        Rig.Restart(whileClosed: () => Directory.Delete(Path.Combine(Rig.DataFolder, "backend"), recursive: true));
        // Each start draws from the same seed, where a fresh guest name would come out as the old one.
        Rng.Seed(2);
        Rig.SignIn();
        Save();
        // An empty list means that no record still waits to be sent to the new backend.
        Assert.Empty(User.DataSaveList);
        Server.SetScoreRanking();
        // Reads the player's own ranking entry back, so the name compared below is the one that
        // the new backend holds and not just the local one.
        Server.GetRankingData();
        Rig.Host.Step(2);

        Assert.Equal((name, name, 500L), (User.AccountData.Nickname, User.TopRankingData_Me.DisplayName, Gold));
    }

    [Fact]
    public void ASecondProfileTakesALinkedGuestOver_AndTheFirstCanTakeItBack()
    {
        Rig.SignIn();
        SaveProgress(500);
        Server.LinkToGoogle();
        Rig.Answer();
        Rig.Host.RunFor(0.3f);
        AssertToast("simplemessage_linkcomplete_googleplaygames");

        // The second profile has a store of its own but the same computer account, so signing in
        // with it finds the account linked to the first.
        SwitchTo("second");
        Rig.SignIn(asGuest: false);
        AssertDialog("simplemessage_disconnectotherconnection");
        Rig.Answer(yes: false);
        // Saying no must change nothing: the title stays and none of the first profile's gold
        // arrives.
        Assert.True(Rig.Title._buttons.Active && Gold == 0);
        Rig.SignIn(asGuest: false);
        Rig.Answer();
        Rig.RunToPrompt();
        Assert.Equal(500, Gold);
        SaveProgress(900);

        SwitchTo(PlatformServices.DefaultProfile);
        // The first profile signs in by itself and finds that it has been displaced, so the
        // question comes without a tap.
        Rig.RunToPrompt();
        AssertDialog("simplemessage_disconnectotherconnection");
        Rig.Answer();
        Rig.RunToPrompt();
        // The 900 saved by the second profile wins over the 500 left in this profile's own store.
        Assert.Equal(900, Gold);
    }

    /// <summary>
    /// A config that names this client's version as the test version lets it past the demand for
    /// version 99, but not past maintenance. Without a refusal the game must be ready to start.
    /// </summary>
    [Theory]
    [InlineData("""{"IsServerMaintenance":true,"Version_aOS_Test":VERSION}""", "simplemessage_servermaintenance")]
    [InlineData("""{"Version_aOS":99}""", "simplemessage_needupdate")]
    [InlineData("""{"Version_aOS":99,"Version_aOS_Test":VERSION}""", null)]
    [InlineData("""{"Version_aOS":VERSION}""", null)]
    public void MaintenanceQuits_AndAnOldVersionIsSentToTheStore(string config, string? refusal)
    {
        // The client's real version goes into the text, so the rows hold whatever that version is.
        WriteConfig(config.Replace("VERSION", $"{Server._clientVersion}"));
        RestartWith(new Settings { StorePage = "https://example.org/store" });
        Rig.SignIn();

        Assert.Equal(refusal == null, IsReadyToStart);
        if (refusal == null)
            return;
        Rig.Answer();
        AssertDialog(refusal);
        // Maintenance ends the game and opens no link; an old version opens the store page, one
        // link, and keeps running.
        Assert.Equal(refusal == SaveMessages.Maintenance, Rig.Host.HasQuit);
        Assert.Equal(Rig.Host.HasQuit ? 0 : 1, Rig.Host.OpenedLinks.Count);
    }

    [Fact]
    public void ABannedPlayerIsToldWhy()
    {
        Rig.SignIn();
        // The reason holds a "{0}" on purpose: it has to reach the dialog as written and not be
        // taken for a place to fill in. In this literal doubled braces mark the inserted value and
        // single ones are plain text.
        Rig.Services.Backend.TitleData.Write(TitleDataFolder.BansKey, $$"""{"{{User.AccountData.Id_Backend}}":"Cheating {0}"}""");
        Rig.Restart();
        ExpectErrors();
        Rig.RunToPrompt();

        AssertDialog("simplemessage_accountban", "Cheating {0}");
        Rig.Answer();
        // The ban leaves the player at the title and signed out of the backend.
        Assert.True(Rig.Title._buttons.Active && !Platform.Backend.IsSignedIn);
    }

    [Theory]
    [InlineData(AccountData.GuestAccount, false)]
    [InlineData(AccountData.GoogleAccount, true)]
    [InlineData(AccountData.AppleAccount, true)]
    [InlineData(AccountData.AppleAccount, false)]
    public void AnotherAccountNeverSignsInOverASavedGame(int storedType, bool tapsGuest)
    {
        Rig.SignIn();
        // Changes the type in the saved game alone, so in the Google and Apple rows the save
        // claims an account other than the guest who made it.
        User.AccountData.AccountType = storedType;
        SaveProgress(500);
        Rig.Restart();
        ExpectErrors();
        // In the guest row this failure stops the automatic sign-in, which would otherwise go
        // straight into the game, and leaves the title's buttons for the tap below.
        Rig.Faults.Fail(nameof(IBackend.SignInWithCustomId));
        Rig.RunToPrompt();
        Assert.True(Rig.Title._buttons.Active);

        Rig.Host.Tap(tapsGuest ? Rig.Title._button_Guest : Rig.Title._button_Google);
        if (storedType != AccountData.GuestAccount)
            Rig.Answer();
        Rig.RunToPrompt();

        AssertDialog("simplemessage_playdataexists");
        Rig.Answer();
        // The refusal keeps the saved 500 gold and returns to the title.
        Assert.True(Rig.Title._buttons.Active && Gold == 500);
    }

    // The server's file cannot be written at launch, for a full disk or another program's lock: the player is told why,
    // once, and the profile tries its own way in again, never the first launch's choice; all is there once it can write.
    // A guest who linked this computer's account, which is lost since, comes in as the guest, and so again at the retry.
    [Theory]
    [InlineData(true, "a full disk")]
    [InlineData(false, "a full disk")]
    [InlineData(true, "another program's lock")]
    [InlineData(true, "a full disk, for a linked guest whose computer account is lost")]
    public void ALaunchWhoseFilesCannotBeWrittenSaysWhy_AndTriesAgainTheProfilesOwnWay(bool asGuest, string fault)
    {
        Rig.SignIn(asGuest);
        var isLinkedGuest = fault.Contains("linked guest", StringComparison.Ordinal);
        if (isLinkedGuest)
        {
            Server.LinkToGoogle();
            Rig.Answer();
            Rig.Host.RunFor(0.3f);
        }
        SaveProgress(500);
        // Taken before the restart, to prove at the end that the retry brought back the same
        // player by the same kind of account.
        var (player, type) = (User.AccountData.Id_Backend, User.AccountData.AccountType);
        var server = Path.Combine(Rig.DataFolder, "backend", "backend.db");
        // Opened only in the lock row. Pooling is off so that Close really ends the connection and
        // with it the lock.
        using var otherProgram = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={server};Pooling=false");
        var isFullDisk = fault.StartsWith("a full disk", StringComparison.Ordinal);
        Rig.Restart(whileClosed: () =>
        {
            if (isLinkedGuest)
                File.Delete(Path.Combine(Rig.DataFolder, "computer-account"));
            // Where the server's journal goes, nothing can be written.
            if (isFullDisk)
                Directory.CreateDirectory(server + "-journal");
            else
                LockWholly(otherProgram);
        });
        ExpectErrors();
        // Makes the local store fail along with the server's file, as a full disk would; under
        // another program's lock the store can still be written.
        if (isFullDisk)
            Platform.Store.Committing += FullDisk;
        Rig.RunToPrompt();
        AssertDialog(ServerManager.LocalFilesFailed);
        // The title's buttons stay hidden, so the player cannot choose another way in while a
        // saved game exists.
        Assert.False(Rig.Title._buttons.Active);

        if (isFullDisk)
            Directory.Delete(server + "-journal");
        else
            otherProgram.Close();
        // Removing a handler that was never added does nothing, so the lock row may pass through
        // here too.
        Platform.Store.Committing -= FullDisk;
        Rig.Answer();
        Rig.RunToPrompt();
        Assert.True(IsReadyToStart);
        Assert.Equal((player, type, 500L), (User.AccountData.Id_Backend, User.AccountData.AccountType, Gold));
        // The player was told by the dialog already, so the message about the failed local save
        // must not follow it.
        Assert.NotEqual(Localize.Get(SaveMessages.LocalSaveFailed), SceneRoot.Current._simpleMessage.Text);

        static void FullDisk() => throw new IOException("The disk is full.");

        static void LockWholly(Microsoft.Data.Sqlite.SqliteConnection connection)
        {
            connection.Open();
            using var command = connection.CreateCommand();
            // The transaction is left open on purpose: the lock outlives the command and lasts
            // until the connection closes.
            command.CommandText = "BEGIN EXCLUSIVE";
            command.ExecuteNonQuery();
        }
    }

    // A first launch on a full disk, where the server's file cannot even be made: "Try again" fails while the disk is
    // full, and goes through by the way the player chose once it has room.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFirstLaunchOnAFullDiskSignsInAtTheTryAfterItFrees(bool asGuest)
    {
        var journal = Path.Combine(Rig.DataFolder, "backend", "backend.db-journal");
        // Creates the backend folder too, with a directory standing where the database's journal
        // file would go, before the first sign-in has made anything.
        Directory.CreateDirectory(journal);
        ExpectErrors();
        Rig.RunToPrompt();
        // The first prompt offers the Google account: yes takes it, while no leads to the title,
        // where the guest button and one more answer are needed.
        Rig.Answer(yes: !asGuest);
        if (asGuest)
        {
            Rig.Host.Tap(Rig.Title._button_Guest);
            Rig.Answer();
        }
        Rig.RunToPrompt();
        AssertDialog(ServerManager.LocalFilesFailed);
        Rig.Answer();
        Rig.RunToPrompt();
        // The disk is still full at this first retry, so the same dialog must come back instead of
        // a hang or another way in.
        AssertDialog(ServerManager.LocalFilesFailed);

        Directory.Delete(journal);
        Rig.Answer();
        Rig.RunToPrompt();
        Assert.True(IsReadyToStart);
        // The last retry asked nothing again, so the type shows that the first choice was
        // remembered through both failures.
        Assert.Equal(asGuest ? AccountData.GuestAccount : AccountData.GoogleAccount, User.AccountData.AccountType);
    }

    // A test client is let past the check of which account the saved game is. An account that is new to the server is
    // still a new one there: it starts afresh, and the saved game of the other account stays that account's alone.
    [Fact]
    public void OnATestClientAnotherAccountStartsAfresh_AndTakesNothingOfTheSavedGame()
    {
        Rig.SignIn(asGuest: false);
        SaveProgress(500);
        var first = User.AccountData.Id_Backend;
        // Names this client's version as the test version, which makes it a test client from the
        // next start on.
        WriteConfig($$"""{"Version_aOS_Test":{{Server._clientVersion}}}""");

        // This computer's account is now another person's.
        Rig.Restart(whileClosed: () => File.WriteAllText(Path.Combine(Rig.DataFolder, "computer-account"), Secrets.New()));
        Rig.RunToPrompt();

        Assert.True(IsReadyToStart);
        Assert.NotEqual(first, User.AccountData.Id_Backend);
        Assert.Equal((true, 0L, 0), (Server._isNewUser, Gold, User.StageData.NormalStage_Clear));
        // Sends the new account's records first, so that anything taken over from the old save
        // would show up on the server.
        Save();
        var server = ServerRecords();
        // A record that the server lacks is read as an empty object, which gives stage 0 and no
        // gold, so a missing record and a fresh one both pass.
        Assert.Equal((0, 0L), (RecordJson.Read<StageData>(server.GetValueOrDefault("StageData", "{}")).NormalStage_Clear,
            RecordJson.Read<Dictionary<ResType, long>>(server.GetValueOrDefault("ResBase", "{}")).GetValueOrDefault(ResType.Gold)));
    }

    /// <summary>
    /// Asks the backend for the signed-in player's records as the server holds them. The answer
    /// comes through a callback, so the host is run until it has arrived; an error fails the test
    /// at once with its report.
    /// </summary>
    IReadOnlyDictionary<string, string> ServerRecords()
    {
        CombinedInfo? info = null;
        Platform.Backend.GetCombinedInfo(User.AccountData.Id_Backend, null, answer => info = answer, error => Assert.Fail(error.Report));
        Rig.Host.RunUntil(() => info != null);
        return info!.PlayerData;
    }

    /// <summary>
    /// The texts are broken in three ways: one is no JSON, one is an object where the mails are a
    /// list, and one is null.
    /// </summary>
    [Theory]
    [InlineData(TitleDataFolder.ConfigKey, "{oops")]
    [InlineData(TitleDataFolder.MailKey, "{}")]
    [InlineData(TitleDataFolder.GiftcodeKey, "null")]
    public void BrokenTitleDataFailsTheSignInAndIsNamed(string key, string text)
    {
        Rig.Services.Backend.TitleData.Write(key, text);
        ExpectErrors();
        Rig.SignIn();

        AssertToast("simplemessage_failtologin");
        Assert.True(Rig.Title._buttons.Active);
        // Exactly one error may be logged, and it names the file, so whoever edits the title data
        // can find it.
        Assert.Contains($"{key}.json", Assert.Single(Rig.Host.ExpectedErrors));
    }

    [Fact]
    public void ServerMailsThatCouldBreakTheMailboxAreLeftOut()
    {
        // The list itself is well formed, so bad entries are dropped one at a time instead of
        // failing the sign-in. The null, the empty Uid, p1 and the date "soon" go; a2 stays.
        Rig.Services.Backend.TitleData.Write(TitleDataFolder.MailKey, """
            [null, {"Uid":"","ExpiredDate":"2099-01-01"}, {"Uid":"p1","ExpiredDate":"2099-01-01"},
             {"Uid":"a1","ExpiredDate":"soon"}, {"Uid":"a2","ExpiredDate":"2099-01-01 00:00:00"}]
            """);
        Rig.SignIn();

        Assert.Equal("a2", Assert.Single(Server._serverMailData).Uid);
    }

    /// <summary>
    /// The last flag says whether the failed call keeps the player at the title. For a new player
    /// the sign-in and the first name do; language, records and push token do not. For a known
    /// player the sign-in does, the boards and records do not.
    /// </summary>
    [Theory]
    [InlineData(nameof(IBackend.SignInWithCustomId), true, true)]
    [InlineData(nameof(IBackend.SignInWithGoogle), true, true)]
    [InlineData(nameof(IBackend.UpdateDisplayName), true, true)]
    [InlineData(nameof(IBackend.SetProfileLanguage), true, false)]
    [InlineData(nameof(IBackend.UpdatePlayerData), true, false)]
    [InlineData(nameof(IBackend.RegisterPushToken), true, false)]
    [InlineData(nameof(IBackend.SignInWithCustomId), false, true)]
    [InlineData(nameof(IBackend.GetLeaderboard), false, false)]
    [InlineData(nameof(IBackend.GetLeaderboardAroundPlayer), false, false)]
    [InlineData(nameof(IBackend.UpdatePlayerData), false, false)]
    public void ACallOfTheLoginThatFailsOrIsLostNeitherHangsNorLosesAnything(string call, bool isNewPlayer, bool stopsTheLogin)
    {
        var asGuest = call != nameof(IBackend.SignInWithGoogle);
        // Runs the case twice, once with the call refused and once with it lost, each on a profile
        // of its own.
        foreach (var isLost in new[] { false, true })
        {
            SwitchTo($"lost-{isLost}");
            // The profiles share this file, so without deleting it the second round would sign in
            // with the first round's Google account and not be new. Deleting a file that is not
            // there does nothing.
            File.Delete(Path.Combine(Rig.DataFolder, "computer-account"));
            if (!isNewPlayer)
            {
                Rig.SignIn();
                SaveProgress(500);
                Rig.Restart();
            }
            ExpectErrors();
            if (isLost)
                Rig.Faults.Lose(call);
            else
                Rig.Faults.Fail(call);

            // A known player is signed in by the restart itself; a new one has to choose first.
            if (isNewPlayer)
                Rig.SignIn(asGuest);
            Rig.RunToPrompt();
            Assert.Equal(stopsTheLogin, Rig.Title._buttons.Active);
            Rig.SignIn(asGuest);
            Rig.Host.RunFor(0.2f);
            // The count guards against a case that passes because the call was never made.
            Assert.True(IsReadyToStart && Rig.Faults.CountOf(call) > 0);

            RewardManager.Instance.GetRes(ResType.Gold, 7);
            Rig.Restart();
            Rig.SignIn(asGuest);
            Save();
            // The 7 gold was earned after the fault and must survive the restart: 0 + 7 for a new
            // player, 500 + 7 for a known one.
            Assert.Equal(isNewPlayer ? 7 : 507, Gold);
            Assert.True(DisplayNames.IsGenerated(User.AccountData.Nickname));
            // The login ran several times, yet the first-login entry may stand in the diary once.
            Assert.Single(User.DiaryData, entry => entry.Id == DiaryIndex.FirstLogin);
            Assert.Empty(User.DataSaveList);
        }
    }

    [Theory]
    [InlineData(5, true)]
    [InlineData(6, false)]
    public void ATakenFirstNameIsDrawnAgainFiveTimes(int refusals, bool getsIn)
    {
        // Refuses the first calls one by one: skips 0 to 4 refuse five, and the sixth gets in.
        // With six refusals the sixth fails too and no seventh is made, so the count is 6 in both
        // rows.
        for (var skip = 0; skip < refusals; skip++)
            Rig.Faults.Fail(nameof(IBackend.UpdateDisplayName), BackendErrorCode.NameNotAvailable, skip);
        Rig.SignIn();

        Assert.Equal((getsIn, getsIn), (IsReadyToStart, Server._isLoginSuccess));
        Assert.Equal(6, Rig.Faults.CountOf(nameof(IBackend.UpdateDisplayName)));
    }

    [Theory]
    [InlineData("Guest", "Test001")]
    [InlineData("Ozmo", "SL001")]
    public void AnUnnamedOrSoftLaunchAccountStartsOver(string nickname, string serverType)
    {
        Rig.SignIn();
        (User.AccountData.Nickname, User.AccountData.ServerType) = (nickname, serverType);
        // The code is used up before the account starts over, so that the last check can tell
        // whether the server remembers it.
        var code = DataTableManager.Instance.GiftcodeTable.dataArray[0].Giftcodeuid;
        CommonClass.CheckAndGetGiftcode(code);
        SaveProgress(500);
        Rig.Restart();
        Rig.SignIn();

        // Either mark, the name "Guest" or the server type "SL001", is enough to start over: the
        // 500 gold is gone, and the server type is "Test001" afterwards.
        Assert.Equal((true, 0L, "Test001"), (Server._isNewUser, Gold, User.AccountData.ServerType));
        // The mail and codes that the server holds for the account stay, though every other record starts over.
        Assert.False(CommonClass.CheckAndGetGiftcode(code));
    }
}
