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

    // A kill while a save is under way leaves the server as it was and every key queued here; the next save lands whole,
    // and what the cut-off save left never lands after it. A server file of an older version takes saves too.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AKillInTheMiddleOfASaveLandsNoneOfIt_AndTheNextLandsWhole(bool isOlderServerFile)
    {
        SignIn();
        var server = Path.Combine(Rig.DataFolder, "backend", "backend.db");
        if (isOlderServerFile)
        {
            Rig.Restart(whileClosed: () => Sql(server, "DROP TABLE staged_batches; DROP TABLE staged_records; DROP TABLE staged_saves"));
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
        // What the cut-off save left is dropped by a save long after it.
        Rig.Clock.Advance(TimeSpan.FromHours(2));
        Rewards.GetRes(ResType.Gold, 1);
        Save();
        Rig.Host.Step();
        Rig.Restart();
        Assert.Equal("0 0 0", Sql(server, "SELECT (SELECT count(*) FROM staged_batches) || ' ' || (SELECT count(*) FROM staged_records)"
            + " || ' ' || (SELECT count(*) FROM staged_saves)"));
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
