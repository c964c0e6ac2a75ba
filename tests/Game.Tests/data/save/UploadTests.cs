using Ozmo.Dev;

namespace Ozmo.Game.Tests.Data;

public class UploadTests : SaveTest
{
    [Fact]
    public void ASaveNeedsASession_AndUnlessForcedTenMinutesSinceTheLast()
    {
        ClearStage(1);
        Save();
        Assert.Equal(0, User.AccountData.DataSaveCount);

        SignIn();
        Save();
        ClearStage(2);
        Rig.Clock.UtcNow = RecordDate.Parse(User.LastDataSaveDate).AddSeconds(599);
        Save(isForce: false);
        Assert.Equal(1, User.AccountData.DataSaveCount);

        Rig.Clock.Advance(TimeSpan.FromSeconds(1));
        User.RequestSave();
        Assert.True(User.IsSaving);
        User.RequestSave(isForce: true);
        Rig.Host.RunUntil(() => !User.IsSaving);
        Assert.Equal((2, 2),
            (OnServer<AccountData>("AccountData").DataSaveCount, OnServer<StageData>("StageData").NormalStage_Clear));
    }

    // A draw's cost and what it bought go up in different batches. The server takes a save whole or not at all, whichever
    // batch fails and in whatever order the answers come.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void RecordsGoUpTenAtATime_AndASaveThatLosesABatchLandsNoneOfThem(int failed)
    {
        SignIn();
        ExpectErrors();
        var before = QueueADrawInThreeBatches();
        var (queued, callsBefore) = (User.DataSaveList.ToList(), Rig.Faults.CountOf(Update));
        Rig.Faults.Delay(Update, 1, skip: (failed + 1) % 3);
        Rig.Faults.Fail(Update, skip: failed);

        Save();

        Assert.Equal(3, Rig.Faults.CountOf(Update) - callsBefore);
        Assert.Equal(queued, User.DataSaveList);
        Assert.Equal(before, ServerCopy());
        Save();
        AssertTheDrawLanded();
    }

    // The answer to the last batch is the server's word on the whole save: one to an earlier batch that comes too late,
    // though the server took that batch, keeps no key queued.
    [Fact]
    public void ASaveThatLandedLeavesTheQueueThoughAnEarlierAnswerCameTooLate()
    {
        SignIn();
        ExpectErrors();
        QueueADrawInThreeBatches();
        Rig.Faults.Delay(Update, EmbeddedBackend.TimeoutSeconds + 5);

        Save();

        Assert.Contains(Rig.Host.ExpectedErrors, error => error.Contains($"{BackendErrorCode.Timeout} (", StringComparison.Ordinal));
        AssertTheDrawLanded();
    }

    // Another game on the same account lands a save while this one's last batch is on its way, however far apart the two
    // clocks read: this save lands whole too, and its keys stay queued until the server has them.
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(70 * 365 * 24)]
    public void ASaveLandsWholeThoughAnotherGameLandsOneBeforeItsLastBatch(int hoursAhead)
    {
        SignIn();
        QueueADrawInThreeBatches();
        var queued = User.DataSaveList.ToList();
        Rig.Clock.Advance(TimeSpan.FromHours(hoursAhead));
        Rig.Faults.Hold(Update, 5, skip: 2);
        User.StartRoutine(User.SaveUserData(false, true, false));
        Rig.Host.RunUntil(() => Rig.Faults.CountOf(Update) >= 3);
        Rig.Host.RunFor(1);

        LandASaveFromAnotherGame();
        Assert.Equal(queued, User.DataSaveList);
        Rig.Host.RunUntil(() => !User.IsSaving);

        AssertTheDrawLanded();
    }

    // Another profile on the same account, its clock reading right.
    void LandASaveFromAnotherGame()
    {
        using var other = new PlatformServices(Rig.DataFolder, "other", new SteppedClock(GameRig.DefaultStart), isLockstep: true);
        object? answer = null;
        other.Backend.SignInWithCustomId("player", result => answer = result, error => answer = error);
        other.Pump(0);
        Assert.IsType<SignInResult>(answer);
        var records = new Dictionary<string, string> { ["Book_Monster"] = "{}" };
        other.Backend.UpdatePlayerData(records, () => answer = "done", error => answer = error, new SaveBatch("other's", 1, 1, "other"));
        other.Pump(0);
        Assert.Equal("done", answer);
    }

    // A kill while a save is under way leaves the server as it was and every key queued here; the next save lands whole,
    // and drops what the cut-off one left, which never lands. A server file of an older version takes saves too: one made
    // before saves were staged, and one that timed them by the sending game's clock, with a cut-off save of its own.
    [Theory]
    [InlineData("today's")]
    [InlineData("without staging")]
    [InlineData("staging by the clock")]
    public void AKillInTheMiddleOfASaveLandsNoneOfIt_AndTheNextLandsWhole(string serverFile)
    {
        SignIn();
        var server = Path.Combine(Rig.DataFolder, "backend", "backend.db");
        var player = User.AccountData.Id_Backend;
        var older = serverFile switch
        {
            "without staging" => "DROP TABLE staged_batches; DROP TABLE staged_records; DROP TABLE saves_under_way",
            "staging by the clock" => $"""
                DROP TABLE saves_under_way;
                CREATE TABLE staged_saves (player_id TEXT, save_id TEXT, at INTEGER NOT NULL, PRIMARY KEY (player_id, save_id));
                INSERT INTO staged_saves VALUES ('{player}', 'cut off', 0);
                INSERT INTO staged_batches VALUES ('{player}', 'cut off', 1);
                INSERT INTO staged_records VALUES ('{player}', 'cut off', 'ResBase', '{"{}"}');
                """,
            _ => null,
        };
        if (older != null)
        {
            Rig.Restart(whileClosed: () => Sql(server, older));
            SignIn();
        }
        var before = QueueADrawInThreeBatches();
        var queued = User.DataSaveList.ToHashSet();
        Rig.Faults.Lose(Update, skip: 2);
        User.StartRoutine(User.SaveUserData(false, true, false));
        Rig.Host.RunUntil(() => Rig.Faults.CountOf(Update) >= 3);
        Rig.Host.Step();

        Rig.Restart(kill: true);

        Assert.True(queued.IsSubsetOf(User.DataSaveList));
        SignIn(withLoginSave: false);
        Assert.Equal(before, ServerCopy());
        Save();
        AssertTheDrawLanded();
        Rig.Restart();
        Assert.Equal("0 0 0", Sql(server, "SELECT (SELECT count(*) FROM staged_batches) || ' ' || (SELECT count(*) FROM staged_records)"
            + " || ' ' || (SELECT count(*) FROM saves_under_way)"));
    }

    // Every record queued, with a draw whose cost and whose item go up in different batches.
    IReadOnlyDictionary<string, string> QueueADrawInThreeBatches()
    {
        Rewards.GetRes(ResType.Gem, 500);
        Save();
        var before = ServerCopy();
        foreach (var key in UserDataManager.UploadedKeys)
            User.AddSaveList(key);
        Rewards.ConsumeRes(ResType.Gem, 200);
        GiveItem(3000001);
        return before;
    }

    void AssertTheDrawLanded()
    {
        Assert.Equal((30, 300, 1), (ServerCopy().Count, OnServer<Dictionary<ResType, long>>("ResBase")[ResType.Gem],
            OnServer<List<EquipmentData>>("EquipmentInventory").Count));
        Assert.Empty(User.DataSaveList);
    }

    static string? Sql(string database, string sql)
    {
        using var connection = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={database};Pooling=false");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar()?.ToString();
    }

    [Fact]
    public void AServerThatCannotWriteItsFileIsToldOnce_AndTheRecordsWaitForIt()
    {
        SignIn();
        ExpectErrors();
        Rig.Host.RunUntil(() => PopupManager.Instance._isLoadCompleted);

        ClearStage(3);
        Rig.Faults.Fail(Update, BackendErrorCode.StorageFailed);
        Save();
        ConfirmMessage(SaveMessages.LocalSaveFailed);
        // However often it fails again, until a write gets through.
        foreach (var stage in (int[])[4, 5])
        {
            ClearStage(stage);
            Rig.Faults.Fail(Update, BackendErrorCode.StorageFailed);
            Save();
            AssertNoMessage();
        }
        Assert.Contains("StageData", User.DataSaveList);

        Save();
        Assert.Equal(5, OnServer<StageData>("StageData").NormalStage_Clear);
        Assert.Empty(User.DataSaveList);

        // Once a write has got through, the next trouble is news again.
        ClearStage(6);
        Rig.Faults.Fail(Update, BackendErrorCode.StorageFailed);
        Save();
        ConfirmMessage(SaveMessages.LocalSaveFailed);
    }

    [Fact]
    public void ARecordChangedWhileItsBatchIsUnderWayStaysQueued()
    {
        SignIn();
        ClearStage(1);
        Rewards.GetRes(ResType.Gold, 1);
        Rig.Faults.Delay(Update, 2);
        User.RequestSave(isForce: true);
        Rig.Host.RunFor(1);

        ClearStage(2);
        Rig.Host.RunUntil(() => !User.IsSaving);

        Assert.Equal(["StageData", "AccountData"], User.DataSaveList);
        Save();
        Assert.Equal(2, OnServer<StageData>("StageData").NormalStage_Clear);
    }

    [Theory]
    [InlineData("check fails")]
    [InlineData("check is lost")]
    [InlineData("batch is lost")]
    [InlineData("answer is unreadable")]
    public void NoMishapBlocksTheNextSave(string mishap)
    {
        SignIn();
        ExpectErrors();
        if (mishap == "check fails")
            Rig.Faults.Fail(Check);
        else if (mishap == "answer is unreadable")
            PutOnServer("OperationData", "{oops");
        else
            Rig.Faults.Lose(mishap == "check is lost" ? Check : Update);
        ClearStage(4);

        Save();
        Assert.Single(Rig.Host.ExpectedErrors);
        Assert.Contains("StageData", User.DataSaveList);

        PutOnServer("OperationData", new OperationData());
        Save();
        Assert.Equal(4, OnServer<StageData>("StageData").NormalStage_Clear);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnAccountWhoseFirstSaveWasCutOffLosesNothing(bool restartsFirst)
    {
        SignIn(withLoginSave: false);
        ClearStage(3);
        User.DataSaveList = restartsFirst ? [] : ["StageData"];

        if (restartsFirst)
        {
            Rig.Restart();
            SignIn();
        }
        Save();

        Assert.Equal(3, OnServer<StageData>("StageData").NormalStage_Clear);
    }

    [Fact]
    public void AnotherDeviceStopsTheSaveAndQuits()
    {
        SignIn();
        PutOnServer("AccountData", new AccountData { LastDeviceId = "elsewhere" });

        AssertSaveQuitsWith(SaveMessages.OtherDevice, isUploaded: false);
    }

    [Fact]
    public void MaintenanceQuitsAfterTheUpload_ButNotAtTheLoginSave()
    {
        Rig.Services.Backend.TitleData.Write("ServerConfig", """{"IsServerMaintenance":true}""");
        SignIn();

        AssertSaveQuitsWith(SaveMessages.Maintenance, isUploaded: true);
    }

    [Fact]
    public void TheOperatorsOverrideQuits_ThenTheirCopyWinsOnce()
    {
        SignIn();
        PutOnServer("ResBase", """{"Gem":9}""");
        PutOnServer("OperationData", new OperationData { IsForceOverride = true });
        AssertSaveQuitsWith(SaveMessages.ForceOverride, isUploaded: false);

        Rig.Restart();
        SignIn();

        Assert.Equal((9, 0), (Held(ResType.Gem), User.StageData.NormalStage_Clear));
        Assert.False(OnServer<OperationData>("OperationData").IsForceOverride);
    }

    void AssertSaveQuitsWith(string message, bool isUploaded)
    {
        AssertNoMessage();
        ClearStage(1);
        Save();

        Assert.Equal((isUploaded, false), (ServerCopy().ContainsKey("StageData"), Rig.Host.HasQuit));
        ConfirmMessage(message);
        Assert.True(Rig.Host.HasQuit);
    }
}
