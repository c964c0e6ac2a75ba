/*
 * Drives the developer panel by tapping its rows and checks what each one does to the user's
 * records. A test enters the game, OpenPanel turns developer mode on and opens the panel, and
 * RowOf finds the row to tap by its label. The reset and copy tests make one server save fail,
 * then tap again, and use Reenter to see what the server really kept. The last test uses no panel:
 * it shows a capture scene and counts the images it writes.
 */
namespace Ozmo.Game.Tests.Online;

public sealed class DeveloperToolTests : AccountScreenTest
{
    static string Said => SceneRoot.Current._simpleMessage.Text;

    [Fact]
    public void ThePanelsShortcutsAndGrantsRun()
    {
        Enter();
        var (panel, gems, logins) = (OpenPanel(), Gems, User.AchievementData.LoginCount);
        // Select Ticket and GC Info have no assertion below; they only have to run. Add Week
        // accounts for the seven extra logins, Stage Clear for the one cleared stage.
        foreach (var label in (string[])["Gem x5000", "Stage Clear", "Add Week", "Reset Patrol Date", "Select Ticket", "GC Info"])
            Tap(RowOf(panel, label));
        Assert.Equal((gems + 5000, 1, logins + 7), (Gems, User.StageData.NormalStage_Clear, User.AchievementData.LoginCount));
        Assert.Equal(DataTableManager.Instance.UserLevelTableDic[1].Patrolmaxtime,
            TimeManager.Instance.CalculatePatrolTimeSeconds());
        Tap(RowOf(panel, "All Unlock"));
        Assert.False(Home._button_Menu_Sub_Ranking.IsLocked);
    }

    [Fact]
    public void TheCalendarAndItemRowsGoThroughTheGamesOwnResetsAndGrants()
    {
        Enter();
        var panel = OpenPanel();
        var logins = User.AchievementData.LoginCount;
        // One purchase is planted in each record so that a reset shows as a count going from 1 to
        // 0.
        User.PurchaseData_Weekly = new() { [1] = 1 };
        User.PurchaseData_Monthly = new() { [1] = 1 };
        Tap(RowOf(panel, "Add Day"));
        Assert.Equal((logins + 1, 1, 1), (User.AchievementData.LoginCount, User.PurchaseData_Weekly.Count, User.PurchaseData_Monthly.Count));
        Tap(RowOf(panel, "Add Month"));
        // A month's jump clears both records but adds a single login, unlike Add Week, which
        // counts seven.
        Assert.Equal((logins + 2, 0, 0), (User.AchievementData.LoginCount, User.PurchaseData_Weekly.Count, User.PurchaseData_Monthly.Count));

        Tap(RowOf(panel, "All Equipment & Artifact"));
        var tables = DataTableManager.Instance;
        // Distinct lets equipment be owned more than once. The artifact check has none, so a
        // duplicate artifact fails it.
        Assert.Equal(
            tables.EquipmentTable.dataArray.Select(row => row.Index).Order(),
            User.EquipmentInventory.Select(item => item.Id).Distinct().Order());
        Assert.Equal(tables.ArtifactTable.dataArray.Select(row => row.Index).Order(), User.ArtifactInventory.Select(item => item.Id).Order());

        var level = User.UserData.Lv;
        // The cap of 20 taps makes a row that grants nothing fail the assertion instead of looping
        // for ever.
        for (var tap = 0; tap < 20 && User.UserData.Lv == level; tap++)
            Tap(RowOf(panel, "UserExp x10"));
        Assert.Equal(level + 1, User.UserData.Lv);
        Shown<RewardGetPopup>();
    }

    [Fact]
    public void AnAccountResetQuitsOnlyOnceTheServerHasIt()
    {
        Enter();
        ExpectErrors();
        SaveProgress(gold: 777);
        var (panel, id) = (OpenPanel(), User.AccountData.Id_Backend);
        // The fault is spent on the first save, so the second Reset succeeds without anything
        // being switched back.
        Rig.Faults.Fail(nameof(IBackend.UpdatePlayerData));
        Reset();
        Assert.Equal(("Account Reset Failed!", false), (Said, Rig.Host.HasQuit));
        Reset();
        Assert.True(Rig.Host.HasQuit);
        Reenter();
        Assert.Equal(id, User.AccountData.Id_Backend);
        Assert.NotEqual(777, Gold);

        void Reset() => Tap(Open<SimpleYesOrNoPopup>(RowOf(panel, "Account Reset"))._button_Popup_Small_Yes);
    }

    [Fact]
    public void OnlyAListedDeveloperCopiesAnotherAccount_AndQuitsOnlyOnceItIsSaved()
    {
        Enter();
        SaveProgress(gold: 777);
        // Noted before SwitchTo, because User belongs to the developer's account afterwards.
        var other = User.AccountData.Id_Backend;
        SwitchTo("developer");
        Enter();
        ExpectErrors();
        var own = User.AccountData.Id_Backend;
        var popup = Open<DevPopup_DataOverride>(RowOf(OpenPanel(), "Data Override"));
        Tap(popup._button_Popup_Override);
        Assert.Equal("Enter Uid!", Said);
        Type(popup._inputField_Uid, other);
        Tap(popup._button_Popup_Override);
        Assert.Equal("Fetch Failed!", Said);

        // Being listed is what gets the same Uid past "Fetch Failed!", so the next tap reaches the
        // save.
        WriteConfig($$"""{"WhiteUserIdList": ["{{own}}"], "TargetServerType": "Test001"}""");
        Rig.Faults.Fail(nameof(IBackend.UpdatePlayerData));
        Tap(popup._button_Popup_Override);
        Assert.Equal(("Data Override Failed!", false), (Said, Rig.Host.HasQuit));
        Tap(popup._button_Popup_Override);
        Assert.True(Rig.Host.HasQuit);
        Reenter();
        // The gold is the other account's, but the id stays the developer's own.
        Assert.Equal((own, 777L), (User.AccountData.Id_Backend, Gold));
    }

    [Fact]
    public void TheCaptureSceneRecordsEachEffectUntilItEnds()
    {
        var scene = new TempScene_SkillEffect(
            new Particles("fx_rays") { Name = "once", Burst = 1, Lifetime = 0.1f }, new WorldNode { Name = "still" })
        {
            Folder = Path.Combine(Rig.DataFolder, "shots"),
        };
        Rig.Host.Step(2);
        Director.Show(scene);
        Rig.Host.Step(2);
        Rig.Host.Press(Key.Insert);
        Rig.Host.RunUntil(() => !scene._isCapturing);
        // A range, so that a frame more or less at either end of the 0.1 second effect does not
        // fail the test.
        Assert.InRange(Directory.GetFiles(Path.Combine(scene.Folder, "once")).Length, 3, 5);
        Assert.Equal("0001.png", Path.GetFileName(Assert.Single(Directory.GetFiles(Path.Combine(scene.Folder, "still")))));
        Assert.Equal(0, Time.CaptureFrameRate);
    }

    /// <summary>
    /// Single throws when a label is missing or appears twice, so renaming a row breaks its tests
    /// here.
    /// </summary>
    static SettingsSlot RowOf(DevPopup panel, string label) =>
        panel.FindAll<SettingsSlot>().Single(row => row._label_Name.Text == label);

    DevPopup OpenPanel()
    {
        Server._isDevModeActivated = true;
        return Open<DevPopup>(OpenSettings().CommonFrame._button_Info);
    }
}
