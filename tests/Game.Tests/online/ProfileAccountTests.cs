namespace Ozmo.Game.Tests.Online;

/// <summary>Whatever became of the saved game, the profile signs in to its own account again, and keeps its secret.</summary>
public sealed class ProfileAccountTests : LaunchTest
{
    [Theory]
    [InlineData("the account record", true)]
    [InlineData("the account record", false)]
    [InlineData("a garbled file", true)]
    [InlineData("a truncated file", true)]
    [InlineData("an empty file", true)]
    [InlineData("an empty file", false)]
    public void ADamagedStoreFindsItsOwnAccount_AndWipesNothing(string damage, bool asGuest)
    {
        Rig.SignIn(asGuest);
        var (player, type) = (User.AccountData.Id_Backend, User.AccountData.AccountType);
        SaveProgress(1254);
        var store = Rig.Services.StorePath;

        Rig.Restart(whileClosed: () => Damage(store, damage));
        ExpectErrors();
        Rig.RunToPrompt();

        // No question of which account to use: the profile's own is signed in to at once, and the damage is told once.
        AssertDialog(SaveMessages.LocalDamage);
        Rig.Answer();
        Rig.RunToPrompt();
        Assert.True(IsReadyToStart);
        Assert.Equal((player, type, 1254L, 39), (User.AccountData.Id_Backend, User.AccountData.AccountType, Gold,
            User.StageData.NormalStage_Clear));
        Assert.False(Server._isNewUser);
        if (damage == "the account record")
            Assert.Single(Platform.Store.ReadSetAside("AccountData"));
        else
            Assert.True(File.Exists($"{store}.damaged-1"));

        Rig.Restart();
        Rig.RunToPrompt();
        Assert.True(IsReadyToStart);
    }

    // The rankings kept from the last look are only a cache: a damaged one is set aside and read as no ranking at all.
    [Theory]
    [InlineData("TopRankingData", "[{")]
    [InlineData("NewbieRankingData", "{}")]
    [InlineData("TopRankingData_Me", "[]")]
    [InlineData("NewbieRankingData_Me", "nul")]
    public void ADamagedRankingCacheIsReadAsNoRanking(string key, string damage)
    {
        Rig.SignIn();
        var store = Rig.Services.StorePath;
        Rig.Restart(whileClosed: () => Rewrite(store, key, damage));
        ExpectErrors();
        Rig.RunToPrompt();

        Assert.Equal([damage], Platform.Store.ReadSetAside(key));
        Assert.Equal((0, 0), (User.TopRankingData.Count, User.NewbieRankingData.Count));
        var none = RecordJson.Write(new LeaderboardEntry());
        Assert.Equal((none, none), (RecordJson.Write(User.TopRankingData_Me), RecordJson.Write(User.NewbieRankingData_Me)));
        Assert.True(IsReadyToStart);
    }

    [Fact]
    public void ALostAccountRecordKeepsTheRest_EvenWhenTheServerNeverHadTheSave()
    {
        Rig.SignIn();
        SaveProgress(500);
        var player = User.AccountData.Id_Backend;

        Rig.Restart(whileClosed: () =>
        {
            Rewrite(Rig.Services.StorePath, "AccountData", "{oops");
            ForgetTheServersSave();
        });
        ExpectErrors();
        Rig.RunToPrompt();
        AssertDialog(SaveMessages.LocalDamage);
        Rig.Answer();
        Rig.RunToPrompt();

        Assert.True(IsReadyToStart);
        Assert.Equal((player, 500L, false), (User.AccountData.Id_Backend, Gold, Server._isNewUser));
        Save();
        Rig.Restart();
        Rig.RunToPrompt();
        Assert.True(IsReadyToStart && DisplayNames.IsGenerated(User.AccountData.Nickname));
        Assert.Equal((500L, false), (Gold, Server._isNewUser));
    }

    // An older version let through names that mix scripts, or that read as another player's; sent again to a server that
    // lost the save, one must not stop the sign-in.
    [Theory]
    [InlineData("B\u043Ebby", "")]
    [InlineData("Ilya", "llya")]
    public void ANameThatTheRulesNoLongerAllowIsReplacedWhenItIsSentAgain(string name, string anothersName)
    {
        Rig.SignIn();
        User.AccountData.Nickname = name;
        User.AccountData = User.AccountData;
        SaveProgress(500);

        Rig.Restart(whileClosed: () =>
        {
            ForgetTheServersSave();
            if (anothersName != "")
                OnTheServer($"INSERT INTO names VALUES ('another', '{anothersName}', '{anothersName.ToUpperInvariant()}')");
        });
        Rig.RunToPrompt();

        Assert.True(IsReadyToStart && DisplayNames.IsGenerated(User.AccountData.Nickname));
        Assert.Equal(500L, Gold);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALinkedGuestWhoseComputerAccountIsLostSignsInAsTheGuest(bool isEmptied)
    {
        Rig.SignIn();
        SaveProgress(500);
        Server.LinkToGoogle();
        Rig.Answer();
        Rig.Host.RunFor(0.3f);
        var player = User.AccountData.Id_Backend;

        var secret = Path.Combine(Rig.DataFolder, "computer-account");
        Rig.Restart(whileClosed: () =>
        {
            if (isEmptied)
                File.WriteAllBytes(secret, []);
            else
                File.Delete(secret);
        });
        Rig.RunToPrompt();

        Assert.True(IsReadyToStart);
        Assert.Equal((player, AccountData.GoogleAccount, 500L),
            (User.AccountData.Id_Backend, User.AccountData.AccountType, Gold));
        // No new secret was made, and with it no account that nobody plays.
        Assert.Equal(isEmptied, File.Exists(secret));
        Assert.True(!isEmptied || new FileInfo(secret).Length == 0);
    }

    [Fact]
    public void AGuestWhoseDeviceIdIsLostStillSignsInToTheAccount()
    {
        Rig.SignIn();
        SaveProgress(500);
        var (player, secret) = (User.AccountData.Id_Backend, Platform.DeviceId);

        LoseTheDeviceIdAndSignInTo(player);
        Save();
        AssertSecretIsInNoRecord(secret);
    }

    // An older version kept only the hash of the device id, and no copy of the id: the copy is made at the next launch,
    // so that losing the device id later still leads back to the account.
    [Fact]
    public void AnOlderSaveThatKeptNoCopyOfTheDeviceIdMakesOne()
    {
        Rig.SignIn();
        SaveProgress(500);
        var (player, secret) = (User.AccountData.Id_Backend, Platform.DeviceId);
        var credentials = Path.Combine(Rig.Services.ProfileFolder, "credentials.json");
        Rig.Restart(whileClosed: () => File.Delete(credentials));
        Rig.RunToPrompt();
        Assert.True(IsReadyToStart);
        Assert.Contains(secret, File.ReadAllText(credentials));

        LoseTheDeviceIdAndSignInTo(player);
    }

    /// <summary>Deletes the device id while the game is closed: the next launch still reaches the account.</summary>
    void LoseTheDeviceIdAndSignInTo(string player)
    {
        Rig.Restart(whileClosed: () => File.Delete(Path.Combine(Rig.Services.ProfileFolder, "device-id")));
        Rig.RunToPrompt();
        // To the server this profile is a new device now.
        AssertDialog("simplemessage_disconnectotherconnection");
        Rig.Answer();
        Rig.RunToPrompt();
        Assert.True(IsReadyToStart);
        Assert.Equal((player, 500L), (User.AccountData.Id_Backend, Gold));
    }

    // The device id is the guest's secret, and the file beside the store keeps it, even where the protected store
    // cannot be written.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheGuestsSecretIsInNoRecord_AndAnOlderSaveThatHeldItStillSignsIn(bool canKeepIt)
    {
        if (!canKeepIt)
            Directory.CreateDirectory(Path.Combine(Rig.Services.ProfileFolder, "credentials.json"));
        Rig.SignIn();
        SaveProgress(500);
        AssertSecretIsInNoRecord();

        // An older version kept the secret as it is, on this device and on the server.
        var old = User.AccountData;
        (old.Id_Guest, old.LastDeviceId) = (Platform.DeviceId, Platform.DeviceId);
        var oldText = RecordJson.Write(old);
        Platform.Backend.UpdatePlayerData(new Dictionary<string, string> { ["AccountData"] = oldText }, () => { }, _ => { });
        Rig.Host.Step(2);
        Assert.Contains(Platform.DeviceId, ServerRecords()["AccountData"]);
        Rig.Restart(kill: true, whileClosed: () => Rewrite(Rig.Services.StorePath, "AccountData", oldText));
        Rig.RunToPrompt();

        Assert.True(IsReadyToStart);
        Save();
        AssertSecretIsInNoRecord();
        Assert.Equal(500, Gold);
    }

    // A profile that has never had an account holds nothing of the player's, though its first launch turned the day over and
    // that was never sent: taking the account's copy, even after that launch was stopped at the question or once the account
    // had let it in, costs it nothing.
    [Theory]
    [InlineData("not stopped")]
    [InlineData("at the question")]
    [InlineData("once let in")]
    public void AProfilesFirstSignInToAnAccountInUseTellsOnlyThatItIsInUse(string stopped)
    {
        Rig.SignIn(asGuest: false);
        SaveProgress(500);

        SwitchTo("second");
        Rig.SignIn(asGuest: false);
        AssertDialog("simplemessage_disconnectotherconnection");
        if (stopped == "at the question")
        {
            Rig.Restart(kill: true);
            Rig.SignIn(asGuest: false);
            AssertDialog("simplemessage_disconnectotherconnection");
        }
        Rig.Answer();
        if (stopped == "once let in")
        {
            // Before the account's copy is taken.
            Rig.Host.RunUntil(() => Server._isLoginSuccess);
            Rig.Host.Step();
            Rig.Restart(kill: true);
            Rig.SignIn(asGuest: false);
            AssertDialog("simplemessage_disconnectotherconnection");
            Rig.Answer();
        }
        Rig.RunToPrompt();

        Assert.Null(Rig.OpenDialog?.Data?.String_Description);
        Assert.True(IsReadyToStart);
        Assert.Equal(500, Gold);
    }

    // The account record alone holds nothing that the player did, so it gives way without a word.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AProfileWhoseUnsentChangeWasOvertakenOnAnotherIsToldOnce(bool isOnlyTheAccountUnsent)
    {
        Rig.SignIn(asGuest: false);
        SaveProgress(500);
        // A draw that never reached the server, before this profile learns that another has taken the account over.
        Rig.Faults.IsOffline = true;
        if (isOnlyTheAccountUnsent)
        {
            User.AccountData = User.AccountData;
        }
        else
        {
            User.ResBase[ResType.Gold] = 400;
            User.ResBase = User.ResBase;
        }
        Save();

        SwitchTo("second");
        Rig.SignIn(asGuest: false);
        Rig.Answer();
        Rig.RunToPrompt();
        SaveProgress(900);

        SwitchTo(PlatformServices.DefaultProfile);
        if (isOnlyTheAccountUnsent)
        {
            Rig.RunToPrompt();
            AssertDialog("simplemessage_disconnectotherconnection");
            Rig.Answer();
            Rig.RunToPrompt();
            Assert.True(IsReadyToStart);
            Assert.Equal(900, Gold);
        }
        else
        {
            AssertTheOtherCopyWinsAndIsTold(gold: 900);
        }

        Rig.Restart();
        Rig.RunToPrompt();
        Assert.True(IsReadyToStart);
    }

    // Saves that never landed, refused, never answered or cut off by a kill, leave whatever another profile landed since the
    // newer copy, however many of either there were. A save that held only the account record leaves nothing to tell of.
    [Theory]
    [InlineData(1, 1, true, "refused")]
    [InlineData(2, 1, true, "refused")]
    [InlineData(2, 1, false, "refused")]
    [InlineData(3, 1, true, "refused")]
    [InlineData(2, 2, true, "refused")]
    [InlineData(3, 2, true, "refused")]
    [InlineData(1, 0, true, "unanswered")]
    [InlineData(2, 1, true, "unanswered")]
    [InlineData(3, 1, true, "unanswered")]
    [InlineData(1, 0, true, "cut off by a kill")]
    [InlineData(2, 1, true, "cut off by a kill")]
    public void SavesThatNeverLandedGiveWayToAnotherProfilesLaterSaves(
        int failedSaves, int otherSaves, bool hadProgress, string failure)
    {
        Rig.SignIn(asGuest: false);
        SaveProgress(500);
        ExpectErrors();
        for (var save = 1; save <= failedSaves; save++)
        {
            if (hadProgress)
            {
                User.ResBase[ResType.Gold] = 500 - save;
                User.ResBase = User.ResBase;
            }
            User.AccountData = User.AccountData;
            if (failure == "refused")
                Rig.Faults.Fail(nameof(IBackend.UpdatePlayerData));
            else
                Rig.Faults.Lose(nameof(IBackend.UpdatePlayerData));
            if (failure != "cut off by a kill")
            {
                Save();
                continue;
            }
            KillMidSaveAndLaunchLandingNothing();
        }

        SwitchTo("second");
        Rig.SignIn(asGuest: false);
        Rig.Answer();
        Rig.RunToPrompt();
        for (var save = 1; save <= otherSaves; save++)
            SaveProgress(900 + save);

        SwitchTo(PlatformServices.DefaultProfile);
        var theirs = otherSaves == 0 ? 500L : 900L + otherSaves;
        if (hadProgress)
        {
            AssertTheOtherCopyWinsAndIsTold(theirs);
        }
        else
        {
            Rig.RunToPrompt();
            AssertDialog("simplemessage_disconnectotherconnection");
            Rig.Answer();
            Rig.RunToPrompt();
            Assert.True(IsReadyToStart);
        }
        Assert.Equal(theirs, Gold);
        Rig.Host.RunUntil(() => !User.IsSaving);
        Assert.Contains($"\"Gold\":{theirs}", ServerRecords()["ResBase"]);

        Rig.Restart();
        Rig.RunToPrompt();
        Assert.True(IsReadyToStart);
        Assert.Equal(theirs, Gold);
    }

    /// <summary>Kills the game two seconds into a forced save, and launches it again with every save failing.</summary>
    void KillMidSaveAndLaunchLandingNothing()
    {
        User.RequestSave(isForce: true);
        Rig.Host.RunFor(2);
        Rig.Restart(kill: true);
        ExpectErrors();
        Rig.Faults.Fail(nameof(IBackend.UpdatePlayerData));
        Rig.RunToPrompt();
        Rig.Host.RunUntil(() => !User.IsSaving);
    }

    // The server took the save, but its answer never came here: the count stays where the server has it, so that the
    // progress made after it is not taken for older than that save, nor replaced by it.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASaveThatLandedUnansweredKeepsItsCount_AndWhatCameAfterStays(bool isKilledBeforeTheAnswer)
    {
        Rig.SignIn(asGuest: false);
        SaveProgress(500);
        ExpectErrors();
        User.ResBase[ResType.Gold] = 400;
        User.ResBase = User.ResBase;
        Rig.Faults.Delay(nameof(IBackend.UpdatePlayerData), EmbeddedBackend.TimeoutSeconds + 5);
        if (isKilledBeforeTheAnswer)
            KillMidSaveAndLaunchLandingNothing();
        else
            Save();
        Assert.Contains("\"Gold\":400", ServerRecords()["ResBase"]);

        User.ResBase[ResType.Gold] = 300;
        User.ResBase = User.ResBase;
        ExpectErrors();
        Rig.Faults.Fail(nameof(IBackend.UpdatePlayerData));
        Save();
        Rig.Restart();
        Rig.RunToPrompt();

        Assert.True(IsReadyToStart);
        Assert.Equal(300, Gold);
        Rig.Host.RunUntil(() => !User.IsSaving);
        Assert.Contains("\"Gold\":300", ServerRecords()["ResBase"]);
    }

    // The count tells which copy is newer, so only a save that may be on the server keeps the one that it added.
    [Theory]
    [InlineData("refused", BackendErrorCode.InternalError, 1)]
    [InlineData("refused", BackendErrorCode.StorageFailed, 1)]
    [InlineData("refused", BackendErrorCode.SaveNotUnderWay, 1)]
    [InlineData("unanswered", BackendErrorCode.Timeout, 2)]
    [InlineData("answered late", BackendErrorCode.Timeout, 2)]
    public void OnlyASaveThatMayHaveLandedKeepsItsCount(string failure, BackendErrorCode code, int raisedBy)
    {
        Rig.SignIn(asGuest: false);
        SaveProgress(500);
        var before = ServerSaveCount();
        ExpectErrors();
        User.ResBase[ResType.Gold] = 400;
        User.ResBase = User.ResBase;
        if (failure == "refused")
            Rig.Faults.Fail(nameof(IBackend.UpdatePlayerData), code);
        else if (failure == "unanswered")
            Rig.Faults.Lose(nameof(IBackend.UpdatePlayerData));
        else
            Rig.Faults.Delay(nameof(IBackend.UpdatePlayerData), EmbeddedBackend.TimeoutSeconds + 5);
        Save();
        SaveProgress(300);

        Assert.Equal(before + raisedBy, ServerSaveCount());
        Assert.Equal(before + raisedBy, User.AccountData.DataSaveCount);
    }

    int ServerSaveCount() => RecordJson.Read<AccountData>(ServerRecords()[nameof(AccountData)]).DataSaveCount;

    // The note of this profile's first unsure save, as a damaged store or an older version leaves it: one that cannot be
    // true (below 1, or past the profile's own count) is no note, so the next unsure save still makes one.
    [Theory]
    [InlineData(null)]
    [InlineData("x")]
    [InlineData("-3")]
    [InlineData("0")]
    [InlineData("1")]
    [InlineData("99")]
    public void AnUnsureSaveStillGivesWayToAnotherProfilesLaterSave_WhateverItsNoteHeldBefore(string? note)
    {
        Rig.SignIn(asGuest: false);
        SaveProgress(500);
        var store = Rig.Services.StorePath;
        Rig.Restart(whileClosed: () => RewriteOrDrop(store, "FirstUnsureSaveCount", note));
        // This launch's first save, and the one after it, never reach the server.
        ExpectErrors();
        var calls = Rig.Faults.CountOf(nameof(IBackend.UpdatePlayerData));
        Rig.Faults.Lose(nameof(IBackend.UpdatePlayerData));
        Rig.RunToPrompt();
        Rig.Host.RunUntil(() => !User.IsSaving);
        Assert.Equal(calls + 1, Rig.Faults.CountOf(nameof(IBackend.UpdatePlayerData)));
        User.ResBase[ResType.Gold] = 400;
        User.ResBase = User.ResBase;
        Rig.Faults.Lose(nameof(IBackend.UpdatePlayerData));
        Save();

        // The other profile's sign-in and one save of its own bring its count level with this one's.
        SwitchTo("second");
        Rig.SignIn(asGuest: false);
        Rig.Answer();
        Rig.RunToPrompt();
        SaveProgress(901);

        SwitchTo(PlatformServices.DefaultProfile);
        AssertTheOtherCopyWinsAndIsTold(901);
        Rig.Host.RunUntil(() => !User.IsSaving);
        Assert.Contains("\"Gold\":901", ServerRecords()["ResBase"]);
    }

    [Fact]
    public void ASaveRefusedForAnotherDeviceLeavesThatDevicesCopyTheNewer_AndTheProfileIsTold()
    {
        Rig.SignIn(asGuest: false);
        SaveProgress(500);
        // Another profile takes the account over, and its login save lands.
        var taken = RecordJson.Read<AccountData>(ServerRecords()["AccountData"]);
        (taken.LastDeviceId, taken.DataSaveCount) = ("another", taken.DataSaveCount + 1);
        var records = new Dictionary<string, string>
        {
            ["AccountData"] = RecordJson.Write(taken),
            ["ResBase"] = """{"Gold":900}""",
        };
        Platform.Backend.UpdatePlayerData(records, () => { }, error => Assert.Fail(error.Report));
        Rig.Host.Step(2);
        // Before this one hears of it, it spends, and its save is refused.
        User.ResBase[ResType.Gold] = 400;
        User.ResBase = User.ResBase;
        Save();
        AssertDialog(SaveMessages.OtherDevice);

        Rig.Restart();
        AssertTheOtherCopyWinsAndIsTold(gold: 900);
        Save();
        Assert.Equal("""{"Gold":900}""", ServerRecords()["ResBase"]);
    }

    [Fact]
    public void ALostAccountRecordDoesNotHideANewerSaveFromAnotherProfile()
    {
        Rig.SignIn(asGuest: false);
        SaveProgress(500);
        var store = Rig.Services.StorePath;
        SwitchTo("second");
        Rig.SignIn(asGuest: false);
        Rig.Answer();
        Rig.RunToPrompt();
        SaveProgress(900);

        Rig.Profile = PlatformServices.DefaultProfile;
        Rig.Restart(whileClosed: () => Rewrite(store, "AccountData", "{oops"));
        ExpectErrors();
        Rig.RunToPrompt();
        AssertDialog("simplemessage_disconnectotherconnection");
        Rig.Answer();
        Rig.RunToPrompt();
        AssertDialog(SaveMessages.LocalDamage);
        Rig.Answer();
        Rig.RunToPrompt();

        Assert.True(IsReadyToStart);
        Assert.Equal(900, Gold);
        Save();
        Assert.Contains("\"Gold\":900", ServerRecords()["ResBase"]);
    }

    // An older save whose guest id is not this device's: the id moves to the protected store, or, where that cannot be
    // written, stays in the record as it is, for a record that kept only its hash would lock the guest out.
    // A protected store that still holds someone else's id, read before it stopped taking writes, is not believed.
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    public void AnOlderSaveWhoseGuestIdIsAnotherDevicesStillSignsInWithIt(bool canKeepIt, bool keepsAnotherId)
    {
        Rig.SignIn();
        SaveProgress(500);
        var (player, secret) = (User.AccountData.Id_Backend, Platform.DeviceId);
        var old = User.AccountData;
        (old.Id_Guest, old.LastDeviceId) = (secret, secret);
        var oldText = RecordJson.Write(old);
        var credentials = Path.Combine(Rig.Services.ProfileFolder, "credentials.json");

        // As when the saved game of an older version is copied into a profile of its own.
        Rig.Restart(whileClosed: () =>
        {
            Rewrite(Rig.Services.StorePath, "AccountData", oldText);
            File.Delete(Path.Combine(Rig.Services.ProfileFolder, "device-id"));
            File.Delete(credentials);
            if (keepsAnotherId)
            {
                // Readable, but its every write fails where the new file is drafted.
                File.WriteAllText(credentials, """{"GuestId":"someone-else"}""");
                Directory.CreateDirectory($"{credentials}.{Environment.ProcessId}.new");
            }
            else if (!canKeepIt)
                Directory.CreateDirectory(credentials);
        });
        Rig.RunToPrompt();
        AssertDialog("simplemessage_disconnectotherconnection");
        Rig.Answer();
        Rig.RunToPrompt();

        Assert.True(IsReadyToStart);
        Assert.NotEqual(secret, Platform.DeviceId);
        Assert.Equal((player, 500L), (User.AccountData.Id_Backend, Gold));
        Assert.Equal(canKeepIt ? Secrets.Hash(secret) : secret, User.AccountData.Id_Guest);
        if (canKeepIt)
            Assert.Contains(secret, File.ReadAllText(credentials));
        Rig.Restart();
        Rig.RunToPrompt();
        Assert.True(IsReadyToStart);
        Assert.Equal((player, 500L), (User.AccountData.Id_Backend, Gold));
    }

    // The save keeps only the hash of the other guest's id, which is no credential: the profile is refused at every try,
    // and no try makes an account, whether the profile had one of its own or none. Once the copy is taken away again,
    // the profile is as it was: its own account, or a first launch's choice.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASaveCopiedFromAnotherProfileIsRefused_AndMakesNoAccount(bool hadItsOwn)
    {
        Rig.SignIn();
        SaveProgress(500);
        var copied = Rig.Services.StorePath;
        SwitchTo("second");
        if (hadItsOwn)
        {
            Rig.SignIn();
            SaveProgress(70);
        }
        var (store, players, own) = (Rig.Services.StorePath, PlayerCount(), User.AccountData.Id_Backend);

        Rig.Restart(whileClosed: () => File.Copy(copied, store, overwrite: true));
        Rig.RunToPrompt();
        AssertDialog("simplemessage_playdataexists");
        Rig.Answer();
        Rig.Host.Tap(Rig.Title._button_Guest);
        Rig.Answer();
        Rig.RunToPrompt();
        AssertDialog("simplemessage_playdataexists");
        Rig.Restart();
        Rig.RunToPrompt();
        AssertDialog("simplemessage_playdataexists");
        Assert.Equal((players, 0), (PlayerCount(), Rig.Faults.CountOf(nameof(IBackend.SignInWithCustomId))));

        Rig.Restart(whileClosed: () => File.Delete(store));
        Rig.RunToPrompt();
        if (hadItsOwn)
        {
            Assert.True(IsReadyToStart);
            Assert.Equal((own, 70L), (User.AccountData.Id_Backend, Gold));
        }
        else
            Assert.Equal(Localize.Get("account_computer"), Rig.OpenDialog?.Data?.String_Header);

        SwitchTo(PlatformServices.DefaultProfile);
        Rig.RunToPrompt();
        Assert.True(IsReadyToStart);
        Assert.Equal(500, Gold);
    }

    int PlayerCount()
    {
        using var connection = new Microsoft.Data.Sqlite.SqliteConnection(
            $"Data Source={Path.Combine(Rig.DataFolder, "backend", "backend.db")};Pooling=false");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT count(*) FROM players";
        return Convert.ToInt32(command.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture);
    }

    void AssertSecretIsInNoRecord(string? secret = null)
    {
        secret ??= Platform.DeviceId;
        Assert.All(ServerRecords().Values, text => Assert.DoesNotContain(secret, text));
        Rig.Restart(whileClosed: () =>
        {
            using var connection = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={Rig.Services.StorePath};Pooling=false");
            connection.Open();
            using var command = connection.CreateCommand();
            command.CommandText = "SELECT value FROM entries";
            using var reader = command.ExecuteReader();
            while (reader.Read())
                Assert.DoesNotContain(secret, reader.GetString(0));
        });
        Rig.RunToPrompt();
    }

    IReadOnlyDictionary<string, string> ServerRecords()
    {
        CombinedInfo? info = null;
        Platform.Backend.GetCombinedInfo(User.AccountData.Id_Backend, null, answer => info = answer, error => Assert.Fail(error.Report));
        Rig.Host.RunUntil(() => info != null);
        return info!.PlayerData;
    }

    static void Rewrite(string store, string key, string text)
    {
        using var connection = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={store};Pooling=false");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "UPDATE entries SET value = $text WHERE key = $key";
        command.Parameters.AddWithValue("$text", text);
        command.Parameters.AddWithValue("$key", key);
        Assert.Equal(1, command.ExecuteNonQuery());
    }

    static void RewriteOrDrop(string store, string key, string? text)
    {
        if (text != null)
        {
            Rewrite(store, key, text);
            return;
        }
        using var connection = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={store};Pooling=false");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "DELETE FROM entries WHERE key = $key";
        command.Parameters.AddWithValue("$key", key);
        Assert.Equal(1, command.ExecuteNonQuery());
    }

    static void Damage(string store, string damage)
    {
        switch (damage)
        {
            case "the account record":
                Rewrite(store, "AccountData", """{"Nickname":""");
                break;
            case "a garbled file":
                File.WriteAllText(store, new string('x', 5000));
                break;
            case "a truncated file":
                using (var file = File.Open(store, FileMode.Open))
                    file.SetLength(Math.Min(file.Length, 3000));
                break;
            case "an empty file":
                File.WriteAllBytes(store, []);
                break;
        }
        foreach (var log in new[] { "-wal", "-shm" }.Select(suffix => store + suffix).Where(File.Exists))
            File.Delete(log);
    }

    /// <summary>At sign-in the other device's newer copy takes over, and this profile hears that its change gave way.</summary>
    void AssertTheOtherCopyWinsAndIsTold(long gold)
    {
        Rig.RunToPrompt();
        AssertDialog("simplemessage_disconnectotherconnection");
        Rig.Answer();
        Rig.RunToPrompt();
        AssertDialog(SaveMessages.UnsentChangesReplaced);
        Rig.Answer();
        Rig.RunToPrompt();
        Assert.True(IsReadyToStart);
        Assert.Equal(gold, Gold);
    }

    void ForgetTheServersSave() => OnTheServer("DELETE FROM records");

    void OnTheServer(string sql)
    {
        using var connection = new Microsoft.Data.Sqlite.SqliteConnection(
            $"Data Source={Path.Combine(Rig.DataFolder, "backend", "backend.db")};Pooling=false");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
