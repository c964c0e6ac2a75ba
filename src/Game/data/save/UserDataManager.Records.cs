/*
 * Holds the player's records in memory, and passes each value assigned to them through Keep,
 * KeepAccount or KeepLocal before it lands in the field. Records with the Uploaded attribute
 * travel: SaveUserData sends those named in DataSaveList, and a sign-in may replace them with the
 * server's copy. The initial values go straight to the fields without running a setter, so they
 * stand in for a record without storing or queueing it.
 */
namespace Ozmo.Game.Data;

// Change a record in place, then hand it to its setter: `user.StageData = user.StageData`. Each is stored under its name.
public sealed partial class UserDataManager
{
    /// <summary>
    /// The property's name is its key in uploads and in the server's copy. After a rename, a copy
    /// under the old name would not be found, and ReadServerRecord would start the record new.
    /// </summary>
    [Uploaded] public Dictionary<ResType, long> ResBase { get; set => field = Keep(value); } = [];
    [Uploaded] public Dictionary<ResType, int> ResItem { get; set => field = Keep(value); } = [];
    /// <summary>
    /// DataSaveCount decides whose copy is newer: with 7 here and 9 on the server, a sign-in takes
    /// the server's. SaveUserData raises it by one per save and takes that back when the check
    /// fails or the server refuses.
    /// </summary>
    [Uploaded] public AccountData AccountData { get; set => field = KeepAccount(value); } = new();
    [Uploaded] public UserData UserData { get; set => field = Keep(value); } = new();
    [Uploaded] public CharData CharData { get; set => field = Keep(value); } = new();
    [Uploaded] public StageData StageData { get; set => field = Keep(value); } = new();
    [Uploaded] public ChallengeData ChallengeData { get; set => field = Keep(value); } = new();
    [Uploaded] public AchievementData AchievementData { get; set => field = Keep(value); } = new();
    [Uploaded] public MissionData MissionData { get; set => field = Keep(value); } = new();
    [Uploaded] public QuestData QuestData { get; set => field = Keep(value); } = new();
    [Uploaded] public DailyShopData DailyShopData { get; set => field = Keep(value); } = new();
    [Uploaded] public List<string> TutorialData { get; set => field = Keep(value); } = [];
    [Uploaded] public List<string> TutorialData_G { get; set => field = Keep(value); } = [];
    /// <summary>
    /// Stored empty at launch, this counts as damaged if DeckData still equips a piece, and
    /// otherwise as lost.
    /// </summary>
    [Uploaded] public List<EquipmentData> EquipmentInventory { get; set => field = Keep(value); } = [];
    [Uploaded] public List<ArtifactData> ArtifactInventory { get; set => field = Keep(value); } = [];
    [Uploaded] public ArtifactCollectionData ArtifactCollectionData { get; set => field = Keep(value); } = new();
    [Uploaded] public AbilityData AbilityData { get; set => field = Keep(value); } = new();
    [Uploaded] public DeckData DeckData { get; set => field = Keep(value); } = new();
    [Uploaded] public LockData LockData { get; set => field = Keep(value); } = new();
    [Uploaded] public Dictionary<int, int> PurchaseData { get; set => field = Keep(value); } = [];
    /// <summary>
    /// An empty count at launch is no loss while its key still waits in DataSaveList.
    /// </summary>
    [Uploaded] public Dictionary<int, int> PurchaseData_Daily { get; set => field = Keep(value); } = [];
    [Uploaded] public Dictionary<int, int> PurchaseData_Weekly { get; set => field = Keep(value); } = [];
    [Uploaded] public Dictionary<int, int> PurchaseData_Monthly { get; set => field = Keep(value); } = [];
    [Uploaded] public Dictionary<int, int> Book_Skill { get; set => field = Keep(value); } = [];
    [Uploaded] public Dictionary<int, int> Book_Equipment { get; set => field = Keep(value); } = [];
    [Uploaded] public Dictionary<int, int> Book_Artifact { get; set => field = Keep(value); } = [];
    [Uploaded] public Dictionary<int, int> Book_Monster { get; set => field = Keep(value); } = [];
    /// <summary>
    /// A sign-in takes the server's record, but keeps local claims not yet sent and drops mail
    /// whose Uid is in the local history.
    /// </summary>
    [Uploaded] public OperationData OperationData { get; set => field = Keep(value); } = new();
    [Uploaded] public List<EventContentsData> EventContentsData { get; set => field = Keep(value); } = [];
    [Uploaded] public List<DiaryData> DiaryData { get; set => field = Keep(value); } = [];

    /// <summary>The keys changed since their last upload, in the order of their first change.</summary>
    public List<string> DataSaveList { get; set => field = KeepLocal(value); } = [];

    public int Local_EnterStage_Normal { get; set => field = KeepLocal(value); } = 1;
    public int Local_EnterStage_StarQuest { get; set => field = KeepLocal(value); } = 1;
    public int Local_EnterStage_Dungeon_Equipment { get; set => field = KeepLocal(value); } = 1;
    public int Local_EnterStage_Dungeon_Artifact { get; set => field = KeepLocal(value); } = 1;
    /// <summary>
    /// Set as a save starts, so even a failed one delays the next unforced save. Text that does not
    /// parse delays nothing.
    /// </summary>
    public string LastDataSaveDate { get; set => field = KeepLocal(value); } = "";
    public string KeyAppleUserId { get; set => field = KeepLocal(value); } = "";
    public List<LeaderboardEntry> TopRankingData { get; set => field = KeepLocal(value); } = [];
    public List<LeaderboardEntry> NewbieRankingData { get; set => field = KeepLocal(value); } = [];
    public LeaderboardEntry TopRankingData_Me { get; set => field = KeepLocal(value); } = new();
    public LeaderboardEntry NewbieRankingData_Me { get; set => field = KeepLocal(value); } = new();

    public string KeyAppleIdentityToken
    {
        get => Platform.Credentials.Get(nameof(KeyAppleIdentityToken));
        set => Platform.Credentials.Set(nameof(KeyAppleIdentityToken), value);
    }

    /// <summary>It may be asked for before the rest is loaded.</summary>
    public LocalSettingData LocalSettingData
    {
        // A default made here goes into the field without the setter, so it is not stored until
        // someone assigns the property.
        get => field ??= ReadLocal<LocalSettingData>(nameof(LocalSettingData)) ?? new();
        set => field = KeepLocal(value);
    }

    public Dictionary<string, EquipmentData> EquipmentInventoryDic { get; private set; } = [];
    /// <summary>
    /// Must match ArtifactInventory before UnequipMissingArtifacts runs, which removes every deck
    /// entry whose number is no key here.
    /// </summary>
    public Dictionary<int, ArtifactData> ArtifactInventoryDic { get; private set; } = [];

    /// <summary>Diary entries by the date part of when they were written.</summary>
    public Dictionary<DateTime, List<DiaryData>> DiaryDataDic { get; private set; } = [];
}
