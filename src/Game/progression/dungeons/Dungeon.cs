/*
 * Gives one interface over the equipment and artifact dungeons, so that callers need not branch on
 * the type. There is one static instance per dungeon, reached through Of, and it holds only its
 * type and its DailyEntries. All else is worked out at each read from the game rules, the tables,
 * the user's ChallengeData and today's element. Element is the pivot: it picks the roster, the
 * portrait, the monsters of a level and the slot in the saved level arrays. StartAt is the member
 * that writes to the user's data.
 */
using System.Collections.Immutable;

namespace Ozmo.Game.Progression;

/// <summary>Everything in which the two open dungeons differ.</summary>
public sealed class Dungeon
{
    const int EquipmentResetProduct = 1409003;
    const int ArtifactResetProduct = 1409004;

    /// <summary>
    /// The lambda returns a ref to the counter field, so the entries work on the saved record
    /// itself and not on a copy of the number.
    /// </summary>
    static readonly Dungeon Equipment = new(ChallengeType.Dungeon_Equipment,
        new(GameRule.DungeonEnterCount_Equipment_Max, EquipmentResetProduct, record => ref record.DungeonEquipment_EnterCount));
    static readonly Dungeon Artifact = new(ChallengeType.Dungeon_Artifact,
        new(GameRule.DungeonEnterCount_Artifact_Max, ArtifactResetProduct, record => ref record.DungeonArtifact_EnterCount));

    /// <summary>
    /// Indexed by Element directly, so the leading 0 only fills the slot that no element from 1 to
    /// 4 uses.
    /// </summary>
    static readonly int[] PortraitMonsters = [0, 2001006, 2002006, 2003006, 2003006];
    static readonly int[] PortraitBosses = [0, 2009002, 2009004, 2009005, 2009008];

    Dungeon(ChallengeType type, DailyEntries entries) => (Type, Entries) = (type, entries);

    public ChallengeType Type { get; }
    public DailyEntries Entries { get; }
    public int Element => CommonClass.GetDungeonElement(Type);
    public string Name => Localize.Get($"dungeon_name_{Key}");
    public string Description => Localize.Get($"dungeon_simpledescription_{Key}", StringClass.SetElementString(Element));
    public string Banner => $"banner_dungeon_{Key}";
    public string Portrait => IsArtifact ? $"boss_{PortraitBosses[Element]}" : $"monster_{PortraitMonsters[Element]}";
    public GameMode Mode => IsArtifact ? GameMode.Dungeon_Artifact : GameMode.Dungeon_Equipment;
    public ResType Stone => IsArtifact ? ResType.ArtifactUpgradeStone : ResType.EquipmentUpgradeStone;
    public float ClearTime => IsArtifact ? GameRule.DungeonClearTime_Artifact : GameRule.DungeonClearTime_Equipment;
    public int MaxStartLevel => IsArtifact ? GameRule.DungeonArtifact_MaxStartStage : GameRule.DungeonEquipment_MaxStartStage;
    /// <summary>
    /// Picks the array of this dungeon first and then indexes it by Element without the -1 of
    /// OfToday, so element 4 needs an array of at least five slots.
    /// </summary>
    public int BestLevel => (IsArtifact ? Record.DungeonArtifact_BestLevel : Record.DungeonEquipment_BestLevel)[Element];
    public int LastEnterLevel => LastEnterLevels[Element];

    public ImmutableArray<int> Roster => IsArtifact
        ? OfToday(GameRule.MonsterIndexList_Dungeon_Artifact_1, GameRule.MonsterIndexList_Dungeon_Artifact_2,
            GameRule.MonsterIndexList_Dungeon_Artifact_3, GameRule.MonsterIndexList_Dungeon_Artifact_4)
        : OfToday(GameRule.MonsterIndexList_Dungeon_Equipment_1, GameRule.MonsterIndexList_Dungeon_Equipment_2,
            GameRule.MonsterIndexList_Dungeon_Equipment_3, GameRule.MonsterIndexList_Dungeon_Equipment_4);

    static ChallengeData Record => UserDataManager.Instance.ChallengeData;

    bool IsArtifact => Type == ChallengeType.Dungeon_Artifact;
    string Key => IsArtifact ? "artifact" : "equipment";
    int[] LastEnterLevels => IsArtifact ? Record.DungeonArtifact_LastEnterLevel : Record.DungeonEquipment_LastEnterLevel;

    /// <summary>
    /// Any type other than Dungeon_Artifact gets the equipment dungeon, without an error.
    /// </summary>
    public static Dungeon Of(ChallengeType type) => type == ChallengeType.Dungeon_Artifact ? Artifact : Equipment;

    /// <summary>What a level holds today.</summary>
    public (int Weather, int[] Monsters) Level(int level)
    {
        if (IsArtifact)
        {
            // The artifact table names a single boss per element, which is wrapped in an array so
            // that both dungeons return the same shape. A level without a row throws.
            var lair = DataTableManager.Instance.DungeonArtifactTableDic[level];
            return (lair.Weather, [OfToday(lair.Bossindex_1, lair.Bossindex_2, lair.Bossindex_3, lair.Bossindex_4)]);
        }
        var row = DataTableManager.Instance.DungeonEquipmentTableDic[level];
        return (row.Weather, OfToday(
            row.Monsterindexlist_1, row.Monsterindexlist_2, row.Monsterindexlist_3, row.Monsterindexlist_4));
    }

    /// <summary>Stores the start level, for the battle and for the next day of this element.</summary>
    public void StartAt(int level)
    {
        var user = UserDataManager.Instance;
        LastEnterLevels[Element] = level;
        // The line above changed only an array inside the record, so the record is assigned back
        // to the manager as well.
        user.ChallengeData = Record;
        if (IsArtifact)
            user.Local_EnterStage_Dungeon_Artifact = level;
        else
            user.Local_EnterStage_Dungeon_Equipment = level;
    }

    /// <summary>
    /// Elements count from 1 and the arguments from 0: element 3 takes the third argument, at index
    /// 2. An element of 0, or one above the number of arguments, throws.
    /// </summary>
    T OfToday<T>(params ReadOnlySpan<T> byElement) => byElement[Element - 1];
}
