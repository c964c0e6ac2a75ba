/*
 * Shows the quests, patrol, vault, missions, pass and diary over a lobby. Of builds the lobby from
 * a number of cleared stages and a prepare action, then opens a popup if one is given. The prepare
 * actions write straight into the shared user data, so each picture starts from known progress.
 * The mission bubble is built by hand, because it needs the popup to run and then a tap.
 */
namespace Ozmo.Dev.Gallery;

public sealed class ErrandExhibits : IExhibitSet
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        Of("QuestSlot_Lobby-guide", 3, () => { }),
        Of("QuestSlot_Lobby-normal", 44, DrawQuests),
        Of("QuestPopup-guide", 2, () => { }, () => Popups.ShowQuestPopup()),
        Of("QuestPopup-allclear", 30, () => User.QuestData.Guide_Clear = [.. Tables.GuideQuestTableDic.Keys],
            () => Popups.ShowQuestPopup()),
        Of("QuestPopup-normal", 44, DrawQuests, () => Popups.ShowQuestPopup()),
        Of("PatrolPopup", 30, () => Patrol(hours: 99), () => Popups.ShowPatrolPopup()),
        Of("PatrolPopup-empty", 30, () => Patrol(hours: 0.1), () => Popups.ShowPatrolPopup()),
        Of("VaultPopup", 12, FillVault, () => Popups.ShowVaultPopup()),
        Of("VaultPopup-settle", 20, FillVault, () => Popups.ShowVaultPopup()),
        Of("MissionPopup", 30, DoMissions, () => Popups.ShowMissionPopup()),
        new("MissionPopup-rewardbubble", game =>
        {
            // Keeps the rig, which Of throws away, since its host has to run and tap.
            var lobby = new LobbyRig(game, 30, DoMissions);
            Popups.ShowMissionPopup();
            lobby.Host.RunFor(0.6f);
            // The popup gets 0.6 to open before the last weekly cell is tapped.
            lobby.Host.Tap(Popups.Find<MissionPopup>()!.Weekly.Cells[^1]);
        }),
        Of("PassPopup", 7, () => User.AchievementData.StageNormalRewardProgress = 1, () => Popups.ShowPassPopup()),
        Of("DiaryPopup", 30, WriteDiary, () => Popups.ShowDiaryPopup()),
        Of("DiaryContentsPopup", 30, WriteDiary, () => Popups.ShowDiaryContentsPopup(User.DiaryData[0], 1)),
    ];

    static PopupManager Popups => PopupManager.Instance;
    static UserDataManager User => UserDataManager.Instance;
    static DataTableManager Tables => DataTableManager.Instance;

    /// <summary>
    /// With show left null the lobby itself is the picture, as for the quest slots.
    /// </summary>
    static Exhibit Of(string name, int cleared, Action prepare, Action? show = null) => new(name, game =>
    {
        _ = new LobbyRig(game, cleared, prepare);
        show?.Invoke();
    });

    static void DrawQuests()
    {
        // Guide quests are marked as all cleared before the three normal ones are put in their
        // place.
        User.QuestData.Guide_IsAllClear = 1;
        // The ids step by 13: kinds 0, 1 and 2 give 1701001, 1701014 and 1701027, and each kind
        // doubles as the reward type.
        User.QuestData.QuestList_Active =
            [.. Enumerable.Range(0, 3).Select(kind => new QuestData_Active(1701001 + 13 * kind) { RewardTypeIndex = kind })];
        // Progress falls with the place: the whole target, then a half, then a third. A target of
        // 12 would give 12, 6 and 4, so the first quest is complete.
        foreach (var (place, quest) in User.QuestData.QuestList_Active.Index())
            quest.Value = quest.Target() / (place + 1);
        RewardManager.Instance.GetRes(ResType.QuestScroll, 3);
    }

    /// <summary>
    /// Sets the last patrol back in time from now: 99 hours for a long wait, 0.1, or six minutes,
    /// for hardly any.
    /// </summary>
    static void Patrol(double hours) =>
        User.UserData.PatrolLastDate = RecordDate.Format(TimeManager.Instance.UtcTime.AddHours(-hours));

    /// <summary>
    /// What remains is read from chapter 1 of the table, so it follows the table, while the
    /// available 200 is fixed. The two vault exhibits share this and differ only in stages cleared,
    /// 12 and 20.
    /// </summary>
    static void FillVault() =>
        (User.UserData.VaultGem_Remain, User.UserData.VaultGem_Available) = (Tables.ChapterTableDic[1].Vaultgem, 200);

    /// <summary>
    /// Replaces the mission data as a whole, so whatever is not named here falls back to its
    /// default.
    /// </summary>
    static void DoMissions() => User.MissionData = new()
    {
        DailyExp = 55,
        DailyRewardClaim = 1,
        WeeklyExp = 180,
        DailyMissionProgress = new() { [7001001] = -1, [7001002] = 2, [7001003] = 1 },
    };

    static void WriteDiary()
    {
        // Read once, so that the entries stand exactly 37 minutes apart: the first at now, the
        // fourth 111 minutes on.
        var now = TimeManager.Instance.UtcTime;
        (int Id, int Value)[] entries = [(1301001, DiaryData.NoValue), (1303001, 3), (1310002, 2), (1302001, 1)];
        // The order here counts. The first two entries get status 1 and the rest 0, and
        // DiaryContentsPopup shows the entry at index 0.
        User.DiaryData =
        [
            .. entries.Select((entry, order) => new DiaryData
            {
                Id = entry.Id,
                Value = entry.Value,
                Date = RecordDate.Format(now.AddMinutes(order * 37)),
                Status = order < 2 ? 1 : 0,
            }),
        ];
    }
}
