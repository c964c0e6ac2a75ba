/*
 * Checks how a player's progress survives between the records on User, the device's store and the
 * server's copy, by playing a little, breaking something and launching again. Changes wait in
 * memory until Rig.Host.Step runs a frame that writes them, so tests step or flush before
 * Rig.Restart(kill: true), which skips the writing that a plain Rig.Restart does on quitting.
 * DataSaveList names the records waiting to go up, and SignIn or Save sends them. A record that
 * cannot be loaded is set aside and replaced by defaults until a sign-in brings the server's copy
 * back, and ConfirmMessage and AssertNoMessage check what the player hears of it. Damage is
 * planted through Platform.Store while the game runs, or by SQL and file calls in whileClosed,
 * between the close and the next launch.
 */
namespace Ozmo.Game.Tests.Data;

/// <summary>
/// What is read back after a restart is compared by value, as numbers or as the JSON text of
/// RecordJson.Write taken beforehand. An edit inside a record does not run its property's setter,
/// so such edits are followed by an assignment of the record to itself, which marks it as changed.
/// ClearStage(n) shows up as NormalStage_Clear being n.
/// </summary>
public class LocalStoreTests : SaveTest
{
    /// <summary>
    /// Covers both halves of an offline reward: the device alone must bring it back after a kill,
    /// and the next sign-in must send it without a further call to Save.
    /// </summary>
    [Fact]
    public void ARewardOutlivesAKill_AndIsUploadedOnceBackOnline()
    {
        SignIn();
        Rig.Faults.IsOffline = true;
        Rewards.GetRes(ResType.Gold, 500);
        // Taken as text before the kill, so that the comparison after it covers the whole item,
        // its Uid and rolled values included, and not just its Id.
        var item = RecordJson.Write(GiveItem(3000003));
        Save();
        // The frame writes the reward to the store. Without it the kill would come before the
        // write, as quitting is the only other moment at which pending changes are written.
        Rig.Host.Step();

        Rig.Restart(kill: true);

        Assert.Equal((500, item), (Held(ResType.Gold), RecordJson.Write(User.EquipmentInventory.Single())));
        SignIn();
        Assert.Equal("""{"Gold":500}""", ServerCopy()["ResBase"]);
        // An empty queue means that the server took what waited. The same check after the next
        // kill shows that the emptied queue was itself stored, else the old list would return and
        // send the reward again.
        Assert.Empty(User.DataSaveList);
        // What went up is not sent again after the next launch.
        Rig.Host.Step();
        Rig.Restart(kill: true);
        Assert.Empty(User.DataSaveList);
    }

    /// <summary>
    /// Counts commits to show that changes are gathered until the end of a frame, and that a normal
    /// quit does not lose the changes of a frame that was not finished.
    /// </summary>
    [Fact]
    public void AFramesChangesAreOneWrite_AndQuittingWritesTheRest()
    {
        var writes = 0;
        Platform.Store.Committing += () => writes++;

        // This value belongs to the device only: setting it leaves the upload queue empty, yet it
        // must be back after the restart.
        User.Local_EnterStage_Normal = 4;
        Assert.Empty(User.DataSaveList);
        ClearStage(2);
        ClearStage(3);
        // Three frames run but only one write is expected: the first takes both clears and the
        // entered stage together, and the other two have nothing to write. The queue names
        // StageData once although it changed twice.
        Rig.Host.Step(3);
        Assert.Equal(1, writes);
        Assert.Equal(["StageData", "AccountData"], User.DataSaveList);

        // No step follows this clear, so only the write on quitting can carry stage 5 over. With
        // kill: true the stage would come back as 3.
        ClearStage(5);
        Rig.Restart();
        Assert.Equal((5, 4), (User.StageData.NormalStage_Clear, User.Local_EnterStage_Normal));
    }

    /// <summary>
    /// A write that fails is tried again, but its error and its message come once. The test goes
    /// from failure through repeated failure to recovery, and then kills the game to prove that the
    /// late write reached the disk.
    /// </summary>
    [Fact]
    public void AFailedWriteIsToldOnce_AndMadeWhenTheDiskRecovers()
    {
        ExpectErrors();
        // The message needs a loaded PopupManager to show it, so the test waits for that before
        // the first failure.
        Rig.Host.RunUntil(() => PopupManager.Instance._isLoadCompleted);
        Platform.Store.Committing += FullDisk;
        ClearStage(3);
        Rig.Host.Step(5);
        Assert.Single(Rig.Host.ExpectedErrors);
        ConfirmMessage(SaveMessages.LocalSaveFailed);
        // Five more frames with the disk still full: the change is still waiting, but a player who
        // has confirmed the message must not see it again.
        Rig.Host.Step(5);
        Assert.Null(PopupManager.Instance.FindOpen<SimpleYesOrNoPopup>());

        Platform.Store.Committing -= FullDisk;
        // One frame with room on the disk is enough for the pending change. The player does
        // nothing to set off the retry, and the kill after it rules out the write on quitting.
        Rig.Host.Step();
        Rig.Restart(kill: true);
        Assert.Equal(3, User.StageData.NormalStage_Clear);
    }

    // A full disk fails the store's writes and those of the server beside it: one notice for both, and news again only
    // once every write that failed has gone through.
    [Fact]
    public void AFullDiskIsToldOnce_ForTheStoreAndTheServerAlike()
    {
        SignIn();
        ExpectErrors();
        Rig.Host.RunUntil(() => PopupManager.Instance._isLoadCompleted);
        Platform.Store.Committing += FullDisk;
        ClearStage(3);
        Rig.Host.Step(2);
        ConfirmMessage(SaveMessages.LocalSaveFailed);
        // The server's own storage now fails while the store's failure is still open, so the Save
        // below must add no second message. Nothing clears this fault later, yet a later Save
        // reaches the server, so the fault is used up by then.
        Rig.Faults.Fail(Update, BackendErrorCode.StorageFailed);
        Save();
        Rig.Host.Step(2);
        AssertNoMessage();

        // The store has room again before the server has written.
        Platform.Store.Committing -= FullDisk;
        // These frames let the store catch up, which closes only its half of the trouble. The
        // server's write is still owed, so the store's next failure, for stage 4, counts as the
        // same event and stays silent.
        Rig.Host.Step(2);
        Platform.Store.Committing += FullDisk;
        ClearStage(4);
        Rig.Host.Step(2);
        AssertNoMessage();

        Platform.Store.Committing -= FullDisk;
        // Now both sides get through: stage 4 on the server proves it. That ends the event, which
        // is why the next failure, for stage 5, has to be told again.
        Save();
        Assert.Equal(4, OnServer<StageData>("StageData").NormalStage_Clear);
        Rig.Faults.Fail(Update, BackendErrorCode.StorageFailed);
        ClearStage(5);
        Save();
        ConfirmMessage(SaveMessages.LocalSaveFailed);
    }

    /// <summary>
    /// A failure can come while there is nothing on screen to tell it with. The message must wait
    /// for the first scene that can show it, without being lost and without a second error being
    /// reported.
    /// </summary>
    [Fact]
    public void AWriteThatFailsBeforeAnySceneIsToldOnce_WhenTheFirstShows()
    {
        ExpectErrors();
        var scene = Director.Scene;
        // A bare scene takes the place of the real one, which is kept in a variable to be shown
        // again later. The write then fails with the game running but nowhere to put the message.
        Director.Show(new Scene());
        Platform.Store.Committing += FullDisk;
        ClearStage(3);
        Rig.Host.Step(5);
        Assert.Single(Rig.Host.ExpectedErrors);

        Director.Show(scene);
        Rig.Host.RunUntil(() => PopupManager.Instance._isLoadCompleted);
        Rig.Host.Step(5);
        var told = Localize.Get(SaveMessages.LocalSaveFailed);
        // The text may appear in the scene's simple message or in a popup, depending on what is
        // ready first, so either place is accepted. The null-conditional calls let the popup be
        // absent without failing the check.
        Assert.Contains(told, (string?[])[SceneRoot.Current._simpleMessage.Text,
            PopupManager.Instance.FindOpen<SimpleYesOrNoPopup>()?.Data?.String_Description]);
        Assert.Single(Rig.Host.ExpectedErrors);
    }

    /// <summary>
    /// Loading repairs a deck that names missing equipment, but must leave the day's shop as it
    /// was. Clearing stage 30 before the restart gives a second roll a visible reason: the shop
    /// must still aim at stage 19.
    /// </summary>
    [Fact]
    public void LoadingRollsTheShopOnce_AndUnequipsWhatIsGone()
    {
        var shop = RecordJson.Write(User.DailyShopData);
        // Slot 0 gets an item that the player owns and slot 1 a Uid that no item has. After
        // loading, the first must stay and the second must read "0", the value of an empty slot.
        var worn = GiveItem(3000001).Uid;
        (User.DeckData.EquipmentDeck[0], User.DeckData.EquipmentDeck[1]) = (worn, "e404");
        User.DeckData = User.DeckData;
        ClearStage(30);

        Rig.Restart();

        Assert.Equal([worn, "0"], User.DeckData.EquipmentDeck[..2]);
        Assert.Equal(shop, RecordJson.Write(User.DailyShopData));
        Assert.Equal((19, 3, 6), (User.DailyShopData.TargetNormalStage, User.DailyShopData.ProductList_Ad.Count,
            User.DailyShopData.ProductList_Normal.Count));
    }

    /// <summary>
    /// Resetting the local data clears progress and most settings, but two things stay: the chosen
    /// language and the identity token. A music setting of 2 is stored beside the language to show
    /// that the rest of the same record does go.
    /// </summary>
    [Fact]
    public void AWipeKeepsTheLanguageAndTheProtectedToken_AndCanQueueEverything()
    {
        User.LocalSettingData = new LocalSettingData { LanguageSetting = "English", Settings_BGM = 2 };
        User.KeyAppleIdentityToken = "token";
        ClearStage(9);

        User.ResetLocalData(isQueueAll: true);
        Rig.Restart();

        Assert.Equal(("English", 0), (User.LocalSettingData.LanguageSetting, User.LocalSettingData.Settings_BGM));
        // The token is still readable through User, but the store must have no entry under its
        // name: it is kept elsewhere and must not slip into the plain store.
        Assert.Equal(("token", false), (User.KeyAppleIdentityToken, Platform.Store.HasKey("KeyAppleIdentityToken")));
        // With isQueueAll the wiped records all wait to go up, so that the server's copy is wiped
        // too. The count of 30 changes whenever a kind of record is added or removed, here and in
        // the test of the damaged save list.
        Assert.Equal((0, 30), (User.StageData.NormalStage_Clear, User.DataSaveList.Count));
        Assert.Equal(["ResBase", "AccountData", "ResItem", "UserData"], User.DataSaveList[..4]);
    }

    /// <summary>
    /// The cases range from broken JSON, null and repeated ids to values that parse but are out of
    /// range. A Gem of 9223372036854775000 is only 807 below the largest long, so it reads without
    /// error and the next reward would overflow it; only a range check can catch it.
    /// </summary>
    [Theory]
    [InlineData("ResBase", """{"Gold":5""")]
    [InlineData("AccountData", "null")]
    [InlineData("DeckData", """{"EquipmentDeck":null}""")]
    [InlineData("EquipmentInventory", """[{"Uid":"e1","Id":1},{"Uid":"e1","Id":2}]""")]
    [InlineData("ArtifactInventory", """[{"Id":1},{"Id":1}]""")]
    [InlineData("DiaryData", """[{"Id":1,"Date":"someday"}]""")]
    [InlineData("UserData", """{"Lv":-1}""")]
    [InlineData("UserData", """{"Lv":3,"Exp":-5}""")]
    [InlineData("CharData", """{"Lv":3,"EvLv":-2}""")]
    [InlineData("StageData", """{"NormalStage_Clear":-3}""")]
    [InlineData("ResBase", """{"Gem":9223372036854775000}""")]
    [InlineData("ResItem", """{"SelectTicket_Equipment_3":2147483000}""")]
    [InlineData("ResBase", """{"Gold":-9223372036854775808}""")]
    [InlineData("UserData", """{"Lv":100000}""")]
    [InlineData("CharData", """{"Lv":3,"EvLv":1000}""")]
    [InlineData("StageData", """{"NormalStage_Clear":100000}""")]
    [InlineData("EquipmentInventory", """[{"Uid":"e1","Id":987654321}]""")]
    [InlineData("ArtifactInventory", """[{"Id":987654321}]""")]
    [InlineData("UserData", """{"Lv":1,"LoginDatesUpTo":"9999-12-31 00:00:00"}""")]
    [MemberData(nameof(TooManyLogins))]
    public void ADamagedRecordIsSetAsideAndComesBackFromTheServer_WithoutCostingOtherProgress(string key, string damage)
    {
        SignIn();
        Rewards.GetRes(ResType.Gold, 500);
        User.DeckData.EquipmentDeck[0] = GiveItem(3000001).Uid;
        User.DeckData.ArtifactDeck.Add(GiveArtifact(6001001).Id);
        User.DeckData = User.DeckData;
        CommonClass.GetDiary(DiaryIndex.FirstLogin);
        Save();
        // This copy is the measure for what must come back. Stage 7 is cleared after it and has
        // not gone up, so it stands for the progress that damage to another record must not cost.
        var sound = ServerCopy();
        ClearStage(7);
        Platform.Store.SetString(key, damage);

        // Twice: the defaults that stand in for it must not come to pass for the real thing.
        Rig.Restart();
        Rig.Restart(kill: true);
        SignIn();

        ConfirmMessage(SaveMessages.LocalDamage);
        Assert.Equal([damage], Platform.Store.ReadSetAside(key));
        var server = ServerCopy();
        // AccountData is left out because its DataSaveCount moves with uploads. The other records
        // that the server had must be the same text in three places: the earlier copy, the store
        // and the server now.
        Assert.All(sound.Keys.Except(["AccountData"]), name =>
            Assert.Equal((sound[name], sound[name]), (Platform.Store.GetString(name), server[name])));
        // When StageData itself is the damaged record, stage 7 is gone for good, as the server had
        // never received it, so 0 is right. In the other cases the unsent stage must have survived
        // and gone up.
        Assert.Equal((key == "StageData" ? 0 : 7, 3), (OnServer<StageData>("StageData").NormalStage_Clear, User.AccountData.DataSaveCount));
        Assert.False(Rig.Host.HasQuit);
    }

    // The last value that a record may hold, on each side, and the first past it.
    [Theory]
    [InlineData("ResBase", """{"Gem":1000000000000000,"Gold":-1000000000000000}""", """{"Gem":1000000000000001}""")]
    [InlineData("ResBase", """{"Gold":-1000000000000000}""", """{"Gold":-1000000000000001}""")]
    [InlineData("ResItem", """{"SelectTicket_Equipment_3":1000000000,"SelectTicket_Equipment_4":-1000000000}""",
        """{"SelectTicket_Equipment_3":1000000001}""")]
    [InlineData("ResItem", """{"SelectTicket_Equipment_4":-1000000000}""", """{"SelectTicket_Equipment_4":-1000000001}""")]
    [InlineData("CharData", """{"Lv":800,"EvLv":10,"PartLv":[0,0,0,0,0,0]}""", """{"Lv":801,"EvLv":10,"PartLv":[0,0,0,0,0,0]}""")]
    [InlineData("CharData", """{"Lv":800,"EvLv":10,"PartLv":[0,0,0,0,0,0]}""", """{"Lv":800,"EvLv":11,"PartLv":[0,0,0,0,0,0]}""")]
    [InlineData("CharData", """{"Lv":2,"EvLv":0,"PartLv":[3,0,0,0,0,0]}""", """{"Lv":2,"EvLv":0,"PartLv":[3,-1,0,0,0,0]}""")]
    [InlineData("UserData", """{"Lv":100,"Exp":0}""", """{"Lv":101,"Exp":0}""")]
    [InlineData("StageData", """{"NormalStage_Clear":0,"NormalStage_DefeatCount":0}""", """{"NormalStage_Clear":0,"NormalStage_DefeatCount":-1}""")]
    [InlineData("StageData", """{"NormalStage_Clear":400,"NormalStage_DefeatCount":2}""", """{"NormalStage_Clear":401}""")]
    public void ARecordAtTheEdgeOfWhatPlayReachesLoads_AndOnePastItIsDamage(string key, string edge, string past)
    {
        // Goes straight to the store and past the setters, so the text meets the loading checks as
        // it stands. For example, character level 800 must load and 801 must not, and Gold of
        // minus 10^15 loads while one less is damage.
        Platform.Store.SetString(key, edge);
        Platform.Store.Flush();
        Rig.Restart();
        // A record's key in the store is also the name of its property on UserDataManager, so
        // reflection serves all records with one test. Renaming either alone leaves the property
        // null here, and the test fails.
        var record = typeof(UserDataManager).GetProperty(key)!;
        Assert.Empty(Platform.Store.ReadSetAside(key));
        // The case may name only some fields, so it is read into the record's type and written out
        // again. Both sides then list the same fields, with defaults for those left out.
        Assert.Equal(RecordJson.Write(RecordJson.Read(edge, record.PropertyType)), RecordJson.Write(record.GetValue(User)!));

        Platform.Store.SetString(key, past);
        Platform.Store.Flush();
        Rig.Restart();
        // The list holds only the text past the edge, which also shows that the value at the edge
        // was not set aside by the second restart.
        Assert.Equal([past], Platform.Store.ReadSetAside(key));
    }

    // Each bound of the other records from below, at it, and past it, with a value between that loads.
    [Theory]
    [InlineData("ArtifactInventory", """[{"Id":6001001,"Lv":-1}]""", true)]
    [InlineData("ArtifactInventory", """[{"Id":6001001,"Lv":0,"EvLv":0,"Cnt":0}]""", false)]
    [InlineData("ArtifactInventory", """[{"Id":6001001,"Lv":35,"EvLv":3,"Cnt":40}]""", false)]
    [InlineData("ArtifactInventory", """[{"Id":6001001,"Lv":70,"EvLv":6,"Cnt":1000000000}]""", false)]
    [InlineData("ArtifactInventory", """[{"Id":6001001,"Lv":71}]""", true)]
    [InlineData("ArtifactInventory", """[{"Id":6001001,"Lv":100000}]""", true)]
    [InlineData("ArtifactInventory", """[{"Id":6001001,"EvLv":-1}]""", true)]
    [InlineData("ArtifactInventory", """[{"Id":6001001,"EvLv":7}]""", true)]
    [InlineData("ArtifactInventory", """[{"Id":6005020,"EvLv":3}]""", true)]
    [InlineData("ArtifactInventory", """[{"Id":6001001,"Cnt":-1}]""", true)]
    [InlineData("ArtifactInventory", """[{"Id":6001001,"Cnt":1000000001}]""", true)]
    [InlineData("CharData", """{"Lv":2,"PartLv":[0,50,99,0,0,0]}""", false)]
    [InlineData("CharData", """{"Lv":2,"PartLv":[0,0,100,0,0,0]}""", true)]
    [InlineData("CharData", """{"Lv":2,"PartLv":[0,0,99999,0,0,0]}""", true)]
    [InlineData("CharData", """{"Lv":2,"PartLv":[0,0,0,0,0]}""", true)]
    [InlineData("AbilityData", """{"Ability_Normal":{"1102001":-1}}""", true)]
    [InlineData("AbilityData", """{"Ability_Normal":{"1102001":0,"1102002":2}}""", false)]
    [InlineData("AbilityData", """{"Ability_Normal":{"1102001":5},"Ability_Random":{"1103001":80},"AbilityRandomAwakeningCount":90}""", false)]
    [InlineData("AbilityData", """{"Ability_Normal":{"1102001":6}}""", true)]
    [InlineData("AbilityData", """{"Ability_Random":{"1103001":81}}""", true)]
    [InlineData("AbilityData", """{"Ability_Random":{"987654321":1}}""", true)]
    [InlineData("AbilityData", """{"AbilityRandomAwakeningCount":-1}""", true)]
    [InlineData("AbilityData", """{"AbilityRandomAwakeningCount":91}""", true)]
    [InlineData("EquipmentInventory", """[{"Uid":"e1","Id":3000003,"Drb":-50}]""", true)]
    [InlineData("EquipmentInventory", """[{"Uid":"e1","Id":3000003,"Drb":-1}]""", true)]
    [InlineData("EquipmentInventory", """[{"Uid":"e1","Id":3000003,"Drb":0,"RfCnt":0,"TrLv":0}]""", false)]
    [InlineData("EquipmentInventory", """[{"Uid":"e1","Id":3000003,"Drb":12,"RfCnt":3,"TrLv":99999}]""", false)]
    [InlineData("EquipmentInventory", """[{"Uid":"e1","Id":3000003,"Drb":1000000000,"RfCnt":1000000000}]""", false)]
    [InlineData("EquipmentInventory", """[{"Uid":"e1","Id":3000003,"Drb":1000000001}]""", true)]
    [InlineData("EquipmentInventory", """[{"Uid":"e1","Id":3000003,"RfCnt":-1}]""", true)]
    [InlineData("EquipmentInventory", """[{"Uid":"e1","Id":3000003,"TrLv":-1}]""", true)]
    [InlineData("EquipmentInventory", """[{"Uid":"e1","Id":3000003,"Opt":[987654321]}]""", true)]
    [InlineData("UserData", """{"Lv":1,"VaultTier":0}""", true)]
    [InlineData("UserData", """{"Lv":1,"VaultTier":1,"VaultGem_Remain":0,"VaultGem_Available":0,"RankingTier":0}""", false)]
    [InlineData("UserData", """{"Lv":1,"VaultTier":8,"VaultGem_Remain":900,"VaultGem_Available":300,"RankingTier":5}""", false)]
    [InlineData("UserData", """{"Lv":1,"VaultTier":15,"RankingTier":10}""", false)]
    [InlineData("UserData", """{"Lv":1,"VaultTier":16}""", true)]
    [InlineData("UserData", """{"Lv":1,"VaultTier":99}""", true)]
    [InlineData("UserData", """{"Lv":1,"VaultGem_Remain":-5}""", true)]
    [InlineData("UserData", """{"Lv":1,"VaultGem_Available":-1}""", true)]
    [InlineData("UserData", """{"Lv":1,"RankingTier":-1}""", true)]
    [InlineData("UserData", """{"Lv":1,"RankingTier":11}""", true)]
    [InlineData("UserData", """{"Lv":1,"RankingScore":-1}""", true)]
    [InlineData("EventContentsData", """[{"EventContentsType":"DailyReward","Value0":1,"Value1":0,"Value2":0}]""", false)]
    [InlineData("EventContentsData", """[{"EventContentsType":"DailyReward","Value0":3,"Value1":5,"Value2":4}]""", false)]
    [InlineData("EventContentsData", """[{"EventContentsType":"DailyReward","Value0":1,"Value1":8,"Value2":8}]""", false)]
    [InlineData("EventContentsData", """[{"EventContentsType":"DailyReward","Value0":1,"Value1":9}]""", true)]
    [InlineData("EventContentsData", """[{"EventContentsType":"DailyReward","Value0":1,"Value1":99}]""", true)]
    [InlineData("EventContentsData", """[{"EventContentsType":"DailyReward","Value0":1,"Value1":2,"Value2":-1}]""", true)]
    [InlineData("EventContentsData", """[{"EventContentsType":"DailyReward","Value0":1,"Value1":8,"Value2":9}]""", true)]
    [InlineData("EventContentsData", """[{"EventContentsType":"DailyReward","Value0":-1,"Value1":1}]""", true)]
    [InlineData("EventContentsData", """[{"EventContentsType":"Giftcode","Value0":-1,"Value1":99}]""", false)]
    [InlineData("ChallengeData", """{"DungeonEquipment_BestLevel":[0,-3,0,0,0]}""", true)]
    [InlineData("ChallengeData", """{"DungeonEquipment_BestLevel":[0,0,200,400,0],"DungeonArtifact_BestLevel":[0,400,0,0,1]}""", false)]
    [InlineData("ChallengeData", """{"DungeonArtifact_BestLevel":[0,0,0,0,401]}""", true)]
    [InlineData("ChallengeData", """{"DungeonArtifact_LastEnterLevel":[0,1,0,1,1]}""", true)]
    [InlineData("ChallengeData", """{"DungeonArtifact_LastEnterLevel":[0,1,131,260,1]}""", false)]
    [InlineData("ChallengeData", """{"DungeonEquipment_LastEnterLevel":[0,-3,1,1,1]}""", true)]
    [InlineData("ChallengeData", """{"DungeonEquipment_BestReward":[0,0,-1,0,0]}""", true)]
    [InlineData("ChallengeData", """{"DungeonEquipment_BestLevel":[0,0,0,0]}""", true)]
    [InlineData("ChallengeData", """{"StarQuestExp":120,"StarQuestRewardClaim":40}""", false)]
    [InlineData("ChallengeData", """{"StarQuestRewardClaim":41}""", true)]
    [InlineData("ChallengeData", """{"StarQuestRewardClaim":-1}""", true)]
    [InlineData("ChallengeData", """{"DungeonArtifact_EnterCount":-1}""", true)]
    [InlineData("MissionData", """{"DailyRewardClaim":4,"WeeklyRewardClaim":2,"DailyMissionProgress":{"1":-1}}""", false)]
    [InlineData("MissionData", """{"DailyRewardClaim":5}""", true)]
    [InlineData("MissionData", """{"WeeklyRewardClaim":-1}""", true)]
    [InlineData("MissionData", """{"DailyExp":-1}""", true)]
    [InlineData("ArtifactCollectionData", """{"Collection":{"6100001":6,"6100002":0}}""", false)]
    [InlineData("ArtifactCollectionData", """{"Collection":{"6100001":7}}""", true)]
    [InlineData("ArtifactCollectionData", """{"Collection":{"6100001":-1}}""", true)]
    [InlineData("ArtifactCollectionData", """{"Collection":{"987654321":1}}""", true)]
    [InlineData("PurchaseData", """{"1409008":0,"1409012":3}""", false)]
    [InlineData("PurchaseData_Daily", """{"1409008":-1}""", true)]
    [InlineData("Book_Monster", """{"2001001":1000000000}""", false)]
    [InlineData("Book_Monster", """{"2001001":1000000001}""", true)]
    [InlineData("DeckData", """{"ArtifactPresetIndex":0}""", true)]
    [InlineData("DeckData", """{"ArtifactPresetIndex":1}""", false)]
    [InlineData("DeckData", """{"ArtifactPresetIndex":3}""", false)]
    [InlineData("DeckData", """{"ArtifactPresetIndex":4}""", false)]
    [InlineData("DeckData", """{"ArtifactPresetIndex":5}""", true)]
    [InlineData("DeckData", """{"EquipmentDeck":["0","0","0","0","0"]}""", true)]
    [InlineData("DeckData", """{"EquipmentDeck":["0","0","0","0","0","0","0"]}""", true)]
    [InlineData("DeckData", """{"ArtifactPresetName":["","",""]}""", true)]
    [InlineData("DeckData", """{"EquipmentDeck":["0","0","0","0","0","0"],"ArtifactPresetName":["a","","","b"]}""", false)]
    [InlineData("QuestData", """{"QuestList_Active":[{"Index":1701001,"Value":4}]}""", false)]
    [InlineData("QuestData", """{"QuestList_Active":[{"Index":987654321}]}""", true)]
    [InlineData("DailyShopData", """{"TargetNormalStage":19,"ProductList_Ad":[{"Id":1601001,"Cnt":0}],"ProductList_Normal":[{"Id":1601002,"Cnt":2}]}""", false)]
    [InlineData("DailyShopData", """{"ProductList_Normal":[{"Id":1601002,"Cnt":-1}]}""", true)]
    [InlineData("DailyShopData", """{"ProductList_Ad":[{"Id":987654321}]}""", true)]
    public void AValueThatNoPlayReachesMakesItsRecordDamaged(string key, string json, bool isDamage)
    {
        // Some limits depend on other data. Artifact 6001001 may reach EvLv 6, but for 6005020 a 3
        // is already too much, and a character of level 2 may have parts up to 99, not 100. The
        // limits on event values hold for DailyReward only: a Giftcode entry with -1 and 99 loads.
        Platform.Store.SetString(key, json);
        Platform.Store.Flush();
        Rig.Restart();

        var record = typeof(UserDataManager).GetProperty(key)!;
        // Length counts as much as value: an EquipmentDeck of five or seven slots is damage and
        // one of six loads. In DungeonArtifact_LastEnterLevel the first slot may be 0 while a 0 in
        // the third is damage, so the slots do not share one rule.
        if (isDamage)
        {
            Assert.Equal([json], Platform.Store.ReadSetAside(key));
            return;
        }
        // A value inside the limits must load unchanged, not merely without complaint: clamping or
        // dropping it would pass the first check and fail the second. A mission progress of -1 is
        // among the values that must be kept.
        Assert.Empty(Platform.Store.ReadSetAside(key));
        Assert.Equal(RecordJson.Write(RecordJson.Read(json, record.PropertyType)), RecordJson.Write(record.GetValue(User)!));
    }

    // Play keeps the 40 latest logins and up to 32 spans of those that fell out, and a long-time player has both at once:
    // a save that holds as many loads as it is, and one with a login or a span more is damage.
    [Theory]
    [InlineData(39, 0, false)]
    [InlineData(40, 0, false)]
    [InlineData(41, 0, true)]
    [InlineData(0, 31, false)]
    [InlineData(0, 32, false)]
    [InlineData(0, 33, true)]
    [InlineData(40, 32, false)]
    [InlineData(40, 33, true)]
    public void ASaveWithAsManyLoginsAndSpansAsPlayKeepsLoads_AndOneMoreIsDamage(int logins, int spans, bool isDamage)
    {
        // Builds a save that is plausible apart from its length. Forty logins run from 1 January
        // to 9 February 2030, and span 1 is "2029-01-08/2029-01-12". Even the 33rd span ends in
        // August 2029, so spans neither touch each other nor reach the logins, and only the count
        // can make the save damaged.
        var json = RecordJson.Write(new UserData
        {
            LoginLastDate = logins > 0 ? LoginOn(logins - 1) : "",
            LoginDates = [.. Enumerable.Range(0, logins).Select(LoginOn)],
            // Weeks of five days played in 2029, Monday to Friday, which fell out of the logins before those of 2030.
            LoginDatesDropped = [.. Enumerable.Range(0, spans).Select(span => Week(span, 0) + "/" + Week(span, 4))],
        });
        Platform.Store.SetString("UserData", json);
        Platform.Store.Flush();

        Rig.Restart();

        Assert.Equal(isDamage ? [json] : [], Platform.Store.ReadSetAside("UserData"));
        // A save that is too long is dropped whole and a fresh UserData stands in, so it is not
        // trimmed to fit. One within the limits comes back with its logins and spans all present.
        Assert.Equal(isDamage ? RecordJson.Write(new UserData()) : json, RecordJson.Write(User.UserData));

        static string LoginOn(int day) => RecordDate.Format(new DateTime(2030, 1, 1, 10, 0, 0, DateTimeKind.Utc).AddDays(day));
        static string Week(int week, int day) => new DateTime(2029, 1, 1).AddDays(7 * week + day)
            .ToString("yyyy-MM-dd", System.Globalization.CultureInfo.InvariantCulture);
    }

    // More logins than the game keeps, which the game would take ever longer to sort through.
    public static TheoryData<string, string> TooManyLogins => new()
    {
        {
            "UserData", RecordJson.Write(new UserData
            {
                LoginDates = [.. Enumerable.Range(0, TimeManager.LoginDatesKept + 1)
                    .Select(day => RecordDate.Format(new DateTime(2030, 1, 1, 0, 0, 0, DateTimeKind.Utc).AddDays(day)))],
            })
        },
        {
            "UserData", RecordJson.Write(new UserData
            {
                LoginDatesDropped = [.. Enumerable.Range(0, TimeManager.DroppedSpansKept + 1)
                    .Select(span => $"{2030 + span}-01-01/{2030 + span}-01-05")],
            })
        },
    };

    /// <summary>
    /// Gems and the equipment bought with them lie in different records. If only the damaged one
    /// came back from the server, the player would have the gems refunded and keep the items, or
    /// lose both, so records with unsent changes must go back together.
    /// </summary>
    [Theory]
    [InlineData("ResBase", false)]
    [InlineData("EquipmentInventory", false)]
    [InlineData("ResBase", true)]
    [InlineData("AccountData", false)]
    public void ADamagedRecordNeverComesBackBesideProgressThatTheServerHasNotSeen(string key, bool isOnlyItUnsent)
    {
        SignIn();
        Rewards.GetRes(ResType.Gem, 1254);
        Save();
        // Two draws that the server never heard of.
        Rig.Faults.IsOffline = true;
        // Leaves 1054 of the 1254 gems that the server knows. With isOnlyItUnsent no equipment is
        // drawn, so the case covers gems spent with nothing to show for them in the inventory.
        Rewards.ConsumeRes(ResType.Gem, 200);
        if (!isOnlyItUnsent)
            Rewards.GetRandomEquipment(15, isGacha: true);
        Save();
        var local = (Held(ResType.Gem), User.EquipmentInventory.Count);
        Rig.Host.Step();
        ClearStage(0);
        Platform.Store.SetString(key, "{oops");
        Rig.Host.Step();

        Rig.Restart(kill: true);
        Rig.Faults.IsOffline = false;
        SignIn();

        ConfirmMessage(SaveMessages.LocalDamage);
        var restored = (Held(ResType.Gem), User.EquipmentInventory.Count);
        // Damage to the gems or the equipment takes both back to the server's state, 1254 gems and
        // no items, even though one of the two was sound. AccountData holds neither, so its damage
        // leaves the local progress standing.
        Assert.Equal(key == "AccountData" ? local : (1254, 0), restored);
        Save();
        // After a further Save the server must agree with the device, whichever side won. The
        // inventory falls back to an empty list because the server has no such record until
        // equipment has been sent.
        Assert.Equal(restored.Item1, OnServer<Dictionary<ResType, long>>("ResBase")[ResType.Gem]);
        Assert.Equal(restored.Item2, RecordJson.Read<List<EquipmentData>>(ServerCopy().GetValueOrDefault("EquipmentInventory", "[]")).Count);
    }

    // The server's deck can be older than the inventory that was sent after it, as when its own batch failed: a deck
    // restored from it must not wear what the player has since given up, at once and after the next launch.
    [Fact]
    public void ARestoredDeckWearsNothingThatThePlayerNoLongerHas()
    {
        SignIn();
        var worn = GiveItem(3000001).Uid;
        User.DeckData.EquipmentDeck[0] = worn;
        User.DeckData.ArtifactDeck.Add(GiveArtifact(6001001).Id);
        User.DeckData = User.DeckData;
        Save();
        // Writing and reading the deck gives a separate object, so the changes below reach only
        // the copy meant for the server and not the deck in play.
        var older = RecordJson.Read<DeckData>(RecordJson.Write(User.DeckData));
        // Adds an item Uid and an artifact that the player does not have, the artifact in two
        // presets. Checking ArtifactDeck_3 as well shows that the clean-up goes beyond the first
        // preset.
        older.EquipmentDeck[1] = "merged-away";
        older.ArtifactDeck.Add(6001002);
        older.ArtifactDeck_3.Add(6001002);
        PutOnServer("DeckData", older);
        Platform.Store.SetString("DeckData", "{oops");
        Platform.Store.Flush();

        Rig.Restart(kill: true);
        SignIn();
        ConfirmMessage(SaveMessages.LocalDamage);
        AssertWornIsOwned();
        // Writes the cleaned deck before the kill. The second check then shows that what was
        // stored is clean as well, and not only the deck in memory after the sign-in.
        Rig.Host.Step();
        Rig.Restart(kill: true);
        AssertWornIsOwned();

        void AssertWornIsOwned()
        {
            Assert.Equal([worn, DeckData.EmptySlot], User.DeckData.EquipmentDeck[..2]);
            Assert.Equal([6001001], User.DeckData.ArtifactDeck);
            Assert.Empty(User.DeckData.ArtifactDeck_3);
        }
    }

    // Play never deletes a record, and never empties these: one that a store of the account lost or holds empty stands in
    // for nothing. The server's copy comes back at the sign-in, told once, and a claim on the record after it costs nothing.
    [Theory]
    [InlineData("ResBase", null, false)]
    [InlineData("ResBase", "{}", true)]
    [InlineData("CharData", "{}", false)]
    [InlineData("CharData", null, true)]
    [InlineData("EquipmentInventory", null, true)]
    [InlineData("EquipmentInventory", "[]", false)]
    [InlineData("ArtifactInventory", "[]", true)]
    [InlineData("EquipmentInventory", "[]", true)]
    public void ALostOrEmptiedRecordIsDamage_AndTheServersCopyOutlivesAClaimAfterIt(string key, string? emptied, bool isUnsent)
    {
        SignIn();
        Rewards.GetRes(ResType.Gold, 8341);
        User.CharData.Lv = 7;
        User.CharData = User.CharData;
        User.DeckData.EquipmentDeck[0] = GiveItem(3000001).Uid;
        GiveItem(3000002);
        User.DeckData.ArtifactDeck.Add(GiveArtifact(6001001).Id);
        User.DeckData = User.DeckData;
        Save();
        var sound = ServerCopy();
        var record = typeof(UserDataManager).GetProperty(key)!;
        // Assigning the record to itself changes no value but puts it in the upload queue. The
        // loss then hits a record that is waiting to go up, where a careless upload would put the
        // empty one over the server's copy.
        if (isUnsent)
            record.SetValue(User, record.GetValue(User));
        Rig.Host.Step();

        Rig.Restart(whileClosed: () => Execute(Rig.Services.StorePath, emptied == null
            ? "DELETE FROM entries WHERE key = $1" : "UPDATE entries SET value = $2 WHERE key = $1", key, emptied ?? ""));
        Rig.Restart(kill: true);
        SignIn();

        ConfirmMessage(SaveMessages.LocalDamage);
        Assert.Equal(sound[key], RecordJson.Write(record.GetValue(User)!));
        Rewards.GetRes(ResType.ArtifactBox, 5);
        GiveItem(3000003);
        Save();
        // The claims must land on top of what was restored: 8341 gold is still there beside the 5
        // boxes, and the 3 items are the two from before and the new one. Had the empty inventory
        // won, there would be just one.
        Assert.Equal((8341, 5, 3), (OnServer<Dictionary<ResType, long>>("ResBase")[ResType.Gold],
            OnServer<Dictionary<ResType, long>>("ResBase")[ResType.ArtifactBox], OnServer<List<EquipmentData>>("EquipmentInventory").Count));
        Assert.Equal((sound["CharData"], sound["ArtifactInventory"]), (ServerCopy()["CharData"], ServerCopy()["ArtifactInventory"]));
        Assert.Equal(User.DeckData.EquipmentDeck[0], OnServer<DeckData>("DeckData").EquipmentDeck[0]);
        // Told once: the next sign-in finds nothing damaged.
        SignIn();
        AssertNoMessage();
    }

    // A save of an older version lacks a kind of record that came after it, and so does the server, or the server holds
    // it only as a new game starts it; and a new day empties the day's purchase counts. Each stays as it is, without a
    // word, and uploads go on.
    [Theory]
    [InlineData("Book_Monster", false)]
    [InlineData("StageData", true)]
    public void ARecordThatTheServerLacksToo_OrThatPlayEmptied_IsNoDamage(string lost, bool isNewOnServer)
    {
        SignIn();
        // The server first gets a count of 1 and the record is then emptied by play. That leaves
        // an empty record here and a filled one there, which looks like a loss but must go up as
        // "{}".
        User.PurchaseData_Daily[1] = 1;
        User.PurchaseData_Daily = User.PurchaseData_Daily;
        Save();
        User.PurchaseData_Daily = [];
        Rig.Host.Step();
        // Records go up as they change, and no monster was met nor stage cleared.
        Assert.DoesNotContain(lost, ServerCopy().Keys);
        if (isNewOnServer)
            PutOnServer(lost, new StageData());

        // Execute insists on changing one row, so this also shows that the store holds the record
        // although it has not been sent.
        Rig.Restart(whileClosed: () => Execute(Rig.Services.StorePath, "DELETE FROM entries WHERE key = $1", lost));
        SignIn();

        AssertNoMessage();
        Assert.Empty(User.DataSaveList);
        Assert.Equal("{}", ServerCopy()["PurchaseData_Daily"]);
        Assert.Equal((0, 0), (User.Book_Monster.Count, User.StageData.NormalStage_Clear));
    }

    // A record that play left empty here is filled on another device of the account, which saves after this one: at the next
    // launch here the server's whole copy is newer, or the operators order it taken, and it is taken, so the empty one stood
    // for no loss and nothing is told.
    // Where the record had changed here and was lost before it went up, that change is lost, and told once.
    [Theory]
    [InlineData("Book_Monster", """{"2001001":10}""", false, false)]
    [InlineData("ArtifactInventory", """[{"Id":6001001,"Lv":0,"EvLv":0,"Cnt":1}]""", false, false)]
    [InlineData("PurchaseData_Daily", """{"1":1}""", false, false)]
    [InlineData("Book_Monster", """{"2001001":10}""", true, false)]
    [InlineData("Book_Monster", """{"2001001":10}""", false, true)]
    public void ARecordLeftEmptyHereThatAnotherDeviceFilledIsNoDamage(string key, string filled, bool wasChangedHere, bool isForced)
    {
        SignIn();
        // The count before the other device saves. The forced case puts it back on the server, so
        // that its copy does not win by being newer and only the operators' order can have it
        // taken.
        var saves = User.AccountData.DataSaveCount;
        var record = typeof(UserDataManager).GetProperty(key)!;
        Assert.Equal(key == "ArtifactInventory" ? "[]" : "{}", Platform.Store.GetString(key, "{}"));
        if (wasChangedHere)
        {
            Rig.Faults.IsOffline = true;
            record.SetValue(User, RecordJson.Read("""{"2001002":10}""", record.PropertyType));
            Save();
        }
        Rig.Host.Step();
        // Read before the profile changes, so that the SQL below edits this profile's store and
        // not that of the other device.
        var store = Rig.Services.StorePath;

        // A second profile on the same account plays the other device: it has its own store but
        // shares the server. Its Save raises the account's count, which makes the server's copy
        // newer for the first profile.
        Rig.Profile = "other";
        Rig.Restart(kill: true, whileClosed: wasChangedHere
            ? () => Execute(store, "UPDATE entries SET value = '{}' WHERE key = $1", key)
            : null);
        SignIn();
        record.SetValue(User, RecordJson.Read(filled, record.PropertyType));
        Save();
        Rig.Host.Step();
        // The operators order the server's copy taken, though its count is no higher than this profile's.
        if (isForced)
        {
            var (account, operation) = (OnServer<AccountData>("AccountData"), OnServer<OperationData>("OperationData"));
            (account.DataSaveCount, operation.IsForceOverride) = (saves, true);
            PutOnServer("AccountData", account);
            PutOnServer("OperationData", operation);
        }

        Rig.Profile = PlatformServices.DefaultProfile;
        Rig.Restart(kill: true);
        SignIn();

        // Only a change that was made here and had not gone up is worth a message, and it is the
        // one about replaced changes, not the one about damage.
        if (wasChangedHere)
            ConfirmMessage(SaveMessages.UnsentChangesReplaced);
        AssertNoMessage();
        Assert.Equal((filled, filled), (RecordJson.Write(record.GetValue(User)!), ServerCopy()[key]));
        Assert.Equal(OnServer<AccountData>("AccountData").DataSaveCount, User.AccountData.DataSaveCount);

        // A later save of the account's, taken at the next sign-in, takes nothing more of this profile's: nothing is told.
        var later = OnServer<AccountData>("AccountData");
        // Raises the count alone, with the records as they were, so the next sign-in takes a newer
        // copy that differs in nothing else. A loss still remembered from before would be told a
        // second time here.
        later.DataSaveCount++;
        PutOnServer("AccountData", later);
        SignIn();
        AssertNoMessage();
    }

    // The operators fill a record that play left empty here and order the server's copy taken: it replaces this one whole,
    // so the empty one stood for no loss and nothing is told.
    [Fact]
    public void ARecordFilledOnTheServerIsNoDamage_WhereTheOperatorsOrderItsCopyTaken()
    {
        SignIn();
        ClearStage(3);
        Save();
        // The server gets stage 7 against 3 here, and monsters against none, while its save count
        // stays put. Only the order given in OperationData can make this copy win.
        PutOnServer("StageData", new StageData { NormalStage_Clear = 7 });
        PutOnServer("Book_Monster", """{"2001001":10}""");
        PutOnServer("OperationData", new OperationData { IsForceOverride = true });
        Rig.Host.Step();

        Rig.Restart(kill: true);
        SignIn();

        AssertNoMessage();
        Assert.Equal((7, 7), (User.StageData.NormalStage_Clear, OnServer<StageData>("StageData").NormalStage_Clear));
        Assert.Equal(("""{"2001001":10}""", """{"2001001":10}"""), (RecordJson.Write(User.Book_Monster), ServerCopy()["Book_Monster"]));
        // The order is used up once it has been followed. If it stayed set, later sign-ins would
        // go on replacing this device's progress with the server's.
        Assert.False(OnServer<OperationData>("OperationData").IsForceOverride);
    }

    // A new day empties the day's purchase counts, which then wait to go up with the rest. Should the store lose its list of
    // what waits, garbled or gone, the empty counts are still play's own: nothing is told, and all that waited goes up.
    [Theory]
    [InlineData("[oops")]
    [InlineData(null)]
    public void ADaysCountsEmptiedWhileTheQueueWasLostAreNoDamage_AndWhatWaitedGoesUp(string? lostQueue)
    {
        SignIn();
        User.PurchaseData_Daily[1] = 1;
        User.PurchaseData_Daily = User.PurchaseData_Daily;
        Save();
        // A cleared stage waits beside the emptied counts. With the queue gone nothing names
        // either of them, so both have to be found and sent again without the queue's help.
        ClearStage(9);
        User.PurchaseData_Daily = [];
        Rig.Host.Step();
        var store = Rig.Services.StorePath;

        // The deletion uses only $1, while the update also needs $2, so the value is added to the
        // list just for the update.
        Rig.Restart(kill: true, whileClosed: () => Execute(store, lostQueue == null
            ? "DELETE FROM entries WHERE key = $1" : "UPDATE entries SET value = $2 WHERE key = $1", ["DataSaveList", .. lostQueue == null ? Array.Empty<object>() : [lostQueue]]));
        SignIn();

        AssertNoMessage();
        Assert.Equal((9, 9), (User.StageData.NormalStage_Clear, OnServer<StageData>("StageData").NormalStage_Clear));
        Assert.Equal(("{}", "{}"), (RecordJson.Write(User.PurchaseData_Daily), ServerCopy()["PurchaseData_Daily"]));
        Assert.Empty(User.DataSaveList);
    }

    // Launches without a sign-in that gets through keep the lost record waiting, though the launch stored a new one in its
    // place, and nothing goes up over the server's copy; the first sign-in that gets through tells the player, once.
    [Fact]
    public void ALostRecordWaitsThroughLaunchesWithoutASignIn_AndIsToldOnce()
    {
        SignIn();
        User.CharData.Lv = 7;
        User.CharData = User.CharData;
        Save();
        var sound = ServerCopy()["CharData"];

        Rig.Restart(whileClosed: () => Execute(Rig.Services.StorePath, "DELETE FROM entries WHERE key = $1", "CharData"));
        Rewards.GetRes(ResType.Gold, 5);
        Rig.Host.Step();
        Rig.Restart(kill: true);
        // The launch has stored a default character by now, so the store no longer looks damaged.
        // The memory of the loss has to be kept apart from the record itself to last through the
        // next launch.
        Assert.Equal(1, User.CharData.Lv);
        Rig.Restart(kill: true);
        SignIn();

        ConfirmMessage(SaveMessages.LocalDamage);
        Assert.Equal((7, sound), (User.CharData.Lv, ServerCopy()["CharData"]));
        Rig.Restart(kill: true);
        SignIn();
        AssertNoMessage();
        Assert.Equal(7, OnServer<CharData>("CharData").Lv);
    }

    /// <summary>
    /// Runs one statement against a store file while the game is closed, binding the values in
    /// order as $1, $2 and so on. Pooling is off so that disposing of the connection releases the
    /// file for the next launch. The row count must be 1, so a misspelt key fails the test instead
    /// of quietly changing nothing.
    /// </summary>
    static void Execute(string database, string sql, params object[] values)
    {
        using var connection = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={database};Pooling=false");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        for (var i = 0; i < values.Length; i++)
            command.Parameters.AddWithValue($"${i + 1}", values[i]);
        Assert.Equal(1, command.ExecuteNonQuery());
    }

    // A first launch stopped before the store's first write, by a kill or a full disk, leaves it empty with no log beside
    // it: a new player has lost nothing and hears nothing. An empty store that the profile had signed in with, or one beside
    // a log, had held the player's progress: that is told, once, and the server's copy comes back. Each is set aside.
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void AnEmptyStoreIsToldOnlyWhereItHadHeldSomething(bool hadSignedIn, bool hasLog)
    {
        // Signing in is what tells the two kinds of empty store apart when there is no log. Stage
        // 5 also gives the server something to bring back.
        if (hadSignedIn)
        {
            SignIn();
            ClearStage(5);
            Save();
        }
        Rig.Host.Step();
        var profile = Rig.Services.ProfileFolder;

        Rig.Restart(kill: true, whileClosed: () =>
        {
            // The pattern also removes the files that SQLite keeps beside the database, such as
            // its log, so a log exists afterwards only where the case creates one.
            foreach (var file in Directory.GetFiles(profile, "save.db*"))
                File.Delete(file);
            File.WriteAllBytes(Path.Combine(profile, "save.db"), []);
            if (hasLog)
                File.WriteAllBytes(Path.Combine(profile, "save.db-wal"), new byte[4096]);
        });
        SignIn();

        var isTold = hadSignedIn || hasLog;
        if (isTold)
            ConfirmMessage(SaveMessages.LocalDamage);
        AssertNoMessage();
        // Without an earlier sign-in there is nothing on the server, so a store with only a log is
        // told as damaged and still comes back at stage 0. The empty file is set aside in all
        // cases, even where the player hears nothing.
        Assert.Equal((hadSignedIn ? 5 : 0, true), (User.StageData.NormalStage_Clear, File.Exists(Path.Combine(profile, "save.db.damaged-1"))));
        Rig.Host.Step();
        Rig.Restart(kill: true);
        SignIn();
        AssertNoMessage();
    }

    /// <summary>
    /// When the list of what waits cannot be read, nobody can say which records the server lacks,
    /// so all 30 are queued: sending too much costs little, leaving one out loses progress. The
    /// unreadable list of damaged records is set aside in the same launch.
    /// </summary>
    [Fact]
    public void ADamagedSaveListQueuesEverything()
    {
        Platform.Store.SetString("DataSaveList", "[oops");
        Platform.Store.SetString("DamagedRecordList", "[oops");
        Platform.Store.Flush();

        Rig.Restart();

        Assert.Equal(30, User.DataSaveList.Count);
        Assert.Equal(["[oops"], Platform.Store.ReadSetAside("DamagedRecordList"));
    }

    /// <summary>
    /// Compares a store file that is gone with one full of text that is no database. Both give the
    /// progress back at sign-in, but only the ruined one is told: a missing file looks the same as
    /// a first launch.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ProgressReturnsFromTheServerAfterTheStoreIsDeletedOrRuined(bool isRuined)
    {
        SignIn();
        ClearStage(12);
        Rewards.GetRandomEquipment(10, isGacha: true);
        Save();
        var inventory = RecordJson.Write(User.EquipmentInventory);
        var path = Rig.Services.StorePath;

        Rig.Restart(whileClosed: isRuined ? () => File.WriteAllText(path, new string('x', 5000)) : () => File.Delete(path));
        // Before the sign-in the game runs on an empty inventory, which shows that the items
        // checked below came from the server and not from some remains of the store.
        Assert.Empty(User.EquipmentInventory);
        SignIn();

        Assert.Equal((12, inventory), (User.StageData.NormalStage_Clear, RecordJson.Write(User.EquipmentInventory)));
        if (isRuined)
            ConfirmMessage(SaveMessages.LocalDamage);
        AssertNoMessage();
    }
}
