/*
 * Checks what a sign-in makes of a server copy that differs from the local one, and what copying
 * another account's records changes. The tests sign in, make local progress or claims, plant
 * records with PutOnServer, then sign in again or run the copy. Several restart the game around
 * that second sign-in, so that the values compared have been through local storage and not just
 * memory.
 */
namespace Ozmo.Game.Tests.Data;

public class ServerCopyTests : SaveTest
{
    /// <summary>
    /// The lead is added to the local save count. With 0 the counts tie and the local stage 5
    /// stays; with 1 the server's stage 50 is taken.
    /// </summary>
    [Theory]
    [InlineData(0, 5)]
    [InlineData(1, 50)]
    public void TheServersCopyWinsOnlyWithTheLargerCount_AndResetsTheSettingsButNotTheLanguage(int lead, int stage)
    {
        SignIn();
        ClearStage(5);
        User.LocalSettingData = new LocalSettingData { LanguageSetting = "English", Settings_BGM = 2 };
        PutOnServer("StageData", new StageData { NormalStage_Clear = 50 });
        PutOnServer("AccountData",
            new AccountData { DataSaveCount = User.AccountData.DataSaveCount + lead, LastDeviceId = "other" });
        PutOnServer("Local_EnterStage_Normal", "77");

        // Without the login save nothing is uploaded here, so the queue checked at the end shows
        // what the merge alone left in it.
        SignIn(withLoginSave: false);
        Rig.Restart();

        // The planted LastDeviceId "other" must not stick, even when the server's copy wins.
        Assert.Equal((stage, Platform.PublicDeviceId), (User.StageData.NormalStage_Clear, User.AccountData.LastDeviceId));
        Assert.Equal(("English", lead == 0 ? 2 : 0), (User.LocalSettingData.LanguageSetting, User.LocalSettingData.Settings_BGM));
        // The server's 77 is ignored in both cases: this record stays local whichever side wins.
        Assert.Equal(1, User.Local_EnterStage_Normal);
        Assert.Equal(lead == 0, User.DataSaveList.Contains("StageData"));
    }

    /// <summary>
    /// The rows are a repeated Uid, malformed JSON, a negative level and, with null, a readable
    /// copy that the local store fails to commit.
    /// </summary>
    [Theory]
    [InlineData("EquipmentInventory", """[{"Uid":"e1","Id":1},{"Uid":"e1","Id":1}]""")]
    [InlineData("AccountData", "{oops")]
    [InlineData("UserData", """{"Lv":-1}""")]
    [InlineData("ResBase", null)]
    public void ACopyThatCannotBeReadOrWrittenLeavesBothSidesAsTheyWere(string key, string? badText)
    {
        // The server still offers a mail that was claimed here and not yet sent: it must not come back to claim again.
        MailData mail = new() { Uid = "p1", ExpiredDate = GiftcodeData.NoExpiry };
        SignIn();
        ExpectErrors();
        PutOnServer("OperationData", new OperationData { MailList_Private = [mail] });
        User.OperationData.MailList_Private.Add(mail);
        CommonClass.SetMailRemove(mail, isClaimed: true);
        ClearStage(5);
        // A count of 99 puts the server ahead, so the merge has a reason to take its copy. The
        // AccountData row overwrites this record with its broken text.
        PutOnServer("AccountData", new AccountData { DataSaveCount = 99 });
        PutOnServer(key, badText ?? "{}");
        var server = ServerCopy();
        // Hooked up only now, so that the commits made while setting up still succeed.
        if (badText == null)
            Platform.Store.Committing += FullDisk;

        SignIn();

        ConfirmMessage(SaveMessages.ServerCopyFailed);
        Assert.Equal(server, ServerCopy());
        AssertLocalCopy();
        // The first check sees the state in memory; after a kill the second sees what had reached
        // local storage.
        Rig.Restart(kill: true);
        AssertLocalCopy();

        // Stage 5 shows the progress was kept, 0 that the claimed mail did not return, and "p1"
        // that its claim is still on record.
        static void AssertLocalCopy() => Assert.Equal((5, 0, "p1"), (User.StageData.NormalStage_Clear,
            User.OperationData.MailList_Private.Count, string.Join(' ', User.OperationData.MailHistoryList.Select(claim => claim.Uid))));
    }

    [Fact]
    public void UnsentClaimsAndCodesOutliveASignIn_WhileNewMailArrives()
    {
        MailData claimed = new() { Uid = "p1", ExpiredDate = GiftcodeData.NoExpiry };
        MailData fresh = new() { Uid = "p2", ExpiredDate = GiftcodeData.NoExpiry };
        SignIn();
        User.OperationData.MailList_Private.Add(claimed);
        CommonClass.SetMailRemove(claimed, isClaimed: true);
        // This mail was never in the private list, and its claim is expected in
        // MailList_ServerClaimed instead.
        CommonClass.SetMailRemove(new MailData { Uid = "a1" }, isClaimed: true);
        CommonClass.CheckAndGetGiftcode(Tables.GiftcodeTable.dataArray[0].Giftcodeuid);
        // The server knows of none of the claims: it still offers p1 and adds p2. After the merge
        // only p2 may be left to claim.
        PutOnServer("OperationData", new OperationData { MailList_Private = [claimed, fresh] });

        // The claims have not been uploaded, so they must come back from local storage before the
        // sign-in merges them.
        Rig.Restart();
        SignIn();

        var merged = OnServer<OperationData>("OperationData");
        Assert.Equal(["p2"], merged.MailList_Private.Select(mail => mail.Uid));
        Assert.Equal(["a1"], merged.MailList_ServerClaimed);
        Assert.Equal((2, 1), (merged.MailHistoryList.Count, merged.GiftcodeList.Count));
    }

    [Theory]
    [InlineData("nothing", true)]
    [InlineData("a batch", false)]
    [InlineData("the connection", false)]
    [InlineData("their copy", false)]
    public void CopyingAnotherAccountKeepsThisOnesIdentity_AndReportsOnlyARealSuccess(string failing, bool isSuccess)
    {
        SignIn();
        ExpectErrors();
        var (me, myName) = (User.AccountData.Id_Backend, User.AccountData.Nickname);
        var theirs = new Dictionary<string, string> { ["AccountData"] = """{"Nickname":"Them","Id_Backend":"them"}""" };
        if (failing == "their copy")
            theirs["UserData"] = """{"Lv":-1}""";
        Rig.Faults.IsOffline = failing == "the connection";
        // Skipping one call lets the first batch through and fails the second, so the copy breaks
        // off partway through its upload.
        if (failing == "a batch")
            Rig.Faults.Fail(Update, skip: 1);
        // Stays null until the callback runs, so a copy that never reports fails the comparison
        // below, whichever result is expected.
        bool? reported = null;

        Run(User.LoadAndSaveUserDataFromServer(theirs, isDataOverride: true, result => reported = result));

        Assert.Equal((isSuccess, false), (reported, User.IsSaving));
        // A copy that cannot be read is not taken at all.
        Assert.Equal((failing == "their copy" ? myName : "Them", me), (User.AccountData.Nickname, User.AccountData.Id_Backend));
        // The copied account held a single record, so 30 on the server means that those it lacked
        // went up too.
        if (isSuccess)
            Assert.Equal(30, ServerCopy().Count);
    }
}
