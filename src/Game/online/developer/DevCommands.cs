/*
 * Holds the developer panel's three tables of labels and actions; DevPopup makes a slot for each
 * row and hands it the action. Grants go through RewardManager, while the shortcuts change the
 * user's records or have TimeManager reset its periods. Where a record is changed in place, it is
 * then assigned to its own property, because only that runs the property's setter. ResetAccount is
 * a routine spread over several frames, and it closes the game once the save has gone through.
 */
namespace Ozmo.Game.Online;

/// <summary>What the rows of the developer panel do.</summary>
static class DevCommands
{
    /// <summary>
    /// ResetDayContents stands for one day of the added week, which leaves 7 - 1 = 6 to count by
    /// hand.
    /// </summary>
    const int OtherDaysOfWeek = 6;

    /// <summary>
    /// The managers are looked up inside the actions, at the tap, and not when this table is built.
    /// </summary>
    public static readonly (string Label, Action Run)[] Switches =
    [
        ("All Unlock", ToggleAllUnlock),
        ("GC Info", ShowGcInfo),
        ("Data Override", () => PopupManager.Instance.ShowDevPopup_DataOverride()),
        ("Account Reset", () => Dialog.Confirm("Account Reset", "Really?", () => User.StartRoutine(ResetAccount()))),
    ];

    public static readonly (string Label, Action Run)[] Shortcuts =
        [("Stage Clear", ClearStage), ("Reset Patrol Date", FillPatrol), ("Add Day", AddDay), ("Add Week", AddWeek)];

    /// <summary>
    /// Grant only builds an action here, and nothing is given until the tap. In the UserExp row two
    /// actions are joined with +, which run in that order, so the level check sees the experience
    /// just added.
    /// </summary>
    public static readonly (string Label, Action Run)[] Grants =
    [
        ("Gem x5000", Grant("Got Gem!", 5000, ResType.Gem)),
        ("Gold x10000", Grant("Got Gold!", 10000, ResType.Gold)),
        ("EquipmentBox x10", Grant("Got Equipment Box!", 10, ResType.EquipmentBox)),
        ("ArtifactBox x10", Grant("Got Artifact Box!", 10, ResType.ArtifactBox)),
        ("UserExp x10", Grant("Got User Exp!", 10, ResType.UserExp) + (() => MainScene.Instance.CheckUserLevelUp())),
        ("Ability Stone x10", Grant("Got Ability Stone!", 10, ResType.AbilityStone)),
        ("QuestScroll x10", Grant("Got Quest Scroll!", 10, ResType.QuestScroll)),
        ("Equipment Upgrade Stone x100", Grant("장비 강화석 획득!", 100, ResType.EquipmentUpgradeStone)),
        ("Artifact UpgradeStone x100", Grant("유물 강화석 획득!", 100, ResType.ArtifactUpgradeStone)),
        ("Equipment RefinementStone x100", Grant("장비 정련석 획득!", 100, ResType.EquipmentRefinementStone)),
        ("Add Month", AddMonth),
        ("Select Ticket", Grant("선택권 획득!", 1,
            ResType.SelectTicket_Artifact_4, ResType.SelectTicket_Artifact_5,
            ResType.SelectTicket_Equipment_3, ResType.SelectTicket_Equipment_4, ResType.SelectTicket_Equipment_5,
            ResType.SelectTicket_Equipment_6, ResType.SelectTicket_Equipment_7, ResType.SelectTicket_Equipment_8,
            ResType.SelectTicket_Equipment_9, ResType.SelectTicket_Equipment_10)),
        ("EquipmentMergeStone", Grant("장비 합성석 획득!", 1, ResType.EquipmentMergeStone_5, ResType.EquipmentMergeStone_7)),
        ("All Equipment & Artifact", GrantEveryItem),
    ];

    static UserDataManager User => UserDataManager.Instance;
    static DataTableManager Tables => DataTableManager.Instance;

    public static void Say(string text, bool isGood = true) =>
        SceneRoot.Current.ShowSimpleMessage(text, isGood ? new(0, 255, 0) : new(255, 0, 0));

    /// <summary>
    /// The amount goes to each kind in full and is not shared out: the Select Ticket row, with
    /// amount 1 and ten kinds, gives ten tickets. The message is shown once, after the last.
    /// </summary>
    static Action Grant(string toast, int amount, params ResType[] kinds) => () =>
    {
        foreach (var kind in kinds)
            RewardManager.Instance.GetRes(kind, amount);
        Say(toast);
    };

    static void GrantEveryItem()
    {
        // For this kind of reward the second argument is the item's index in the table, not an
        // amount.
        foreach (var row in Tables.EquipmentTable.dataArray)
            RewardManager.Instance.GetRes(ResType.TargetEquipmentIndex, row.Index);
        foreach (var row in Tables.ArtifactTable.dataArray)
            RewardManager.Instance.GetRes(ResType.TargetArtifactIndex, row.Index);
        Say("모든 장비 및 유물 획득!");
    }

    static void ToggleAllUnlock()
    {
        // The exclusive or flips the flag and returns its new value, so the first tap gives true
        // and the next false. It has to come before the menu buttons are set again.
        var isOn = ResourceManager.Instance._isAllUnlock ^= true;
        Say(isOn ? "All Unlocked!" : "All Unlock Canceled!", isOn);
        MainScene.Instance.SetButton_Menu();
        MainScene.Instance.MenuButton(ButtonType_Menu.Lobby).Click();
    }

    static void ShowGcInfo()
    {
        // Works one way: a second tap sets both to true again.
        ResourceManager.Instance._isGcInfoUnlock = MainScene.Instance._fpsChecker.Active = true;
        Say("GC Info Activated!");
    }

    static void ClearStage()
    {
        User.StageData.NormalStage_Clear++;
        // The increment changed a field inside the record, which the setter of StageData cannot
        // notice; this assignment runs it.
        User.StageData = User.StageData;
        Say($"Stage Clear: {User.StageData.NormalStage_Clear}");
    }

    static void FillPatrol()
    {
        // The longest patrol at the user's level, in seconds. Moving the last date back by it
        // makes the patrol exactly full: a limit of 3600 gives a date one hour ago.
        var longest = Tables.UserLevelTableDic[User.UserData.Lv].Patrolmaxtime;
        User.UserData.PatrolLastDate = RecordDate.Format(TimeManager.Instance.UtcTime.AddSeconds(-longest));
        User.UserData = User.UserData;
        Say("Patrol Date Reset!");
        // Comes after the new date is stored, since the notification is worked out from the
        // current state.
        NotiManager.Instance.CheckNoti_MainScene_Lobby_Patrol();
    }

    static void AddDay()
    {
        TimeManager.Instance.ResetDayContents();
        Say("Add Day +1");
    }

    static void AddWeek()
    {
        TimeManager.Instance.ResetDayContents();
        TimeManager.Instance.ResetWeekContents();
        // These counters move by six on top of the resets above, so that the login achievement and
        // the daily login mission keep step with a whole week.
        CommonClass.GetAchievementProgress("LoginCount", OtherDaysOfWeek);
        CommonClass.GetMissionDailyProgress(TimeManager.DailyLoginMission, OtherDaysOfWeek);
        Say("Add Week +1");
    }

    static void AddMonth()
    {
        TimeManager.Instance.ResetDayContents();
        TimeManager.Instance.ResetWeekContents();
        TimeManager.Instance.ResetMonthContents();
        Say("Add Month +1");
    }

    static IEnumerator ResetAccount()
    {
        Dialog.Close();
        // A save that is under way would make this one give up.
        yield return Wait.While(() => User.IsSaving);
        // Taken before the reset, because the ids and the account type are needed again below.
        // With them restored, the emptied progress still belongs to the same player and the same
        // sign-in.
        var old = User.AccountData;
        User.ResetLocalData(isQueueAll: true);
        var account = User.AccountData;
        (account.Id_Guest, account.Id_Backend, account.AccountType) = (old.Id_Guest, old.Id_Backend, old.AccountType);
        User.AccountData = account;
        yield return User.SaveUserData(isDataLoadAndSaveSequence: false, isForce: true, isLoginSequence: false);
        // The save routine hands back no result, so success is read from the queue: nothing left
        // in it means that all was written. If something is left, the game stays open and shows
        // the failure.
        var isSaved = User.DataSaveList.Count == 0;
        Say(isSaved ? "Account Reset Complete!" : "Account Reset Failed!", isSaved);
        if (isSaved)
            Director.Host.Quit();
    }
}
