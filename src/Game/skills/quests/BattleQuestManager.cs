namespace Ozmo.Game.Skills;

/// <summary>Draws the battle quests on offer, holds the accepted ones and keeps their progress.</summary>
public sealed class BattleQuestManager : MonoSingleton<BattleQuestManager>
{
    public const int AnyRarity = -1;

    const string NoGoal = "Null";
    const string ShuffleGoal = "SkillSelect_ShuffleCount";
    const int FirstStageWithShuffle = 3;

    static readonly Dictionary<string, int> ElementGoals =
        Enumerable.Range(1, SkillManager.LastFamilyElement + 1).ToDictionary(element => $"SkillCount_TargetElement_{element}");

    /// <summary>Every quest accepted in the run, cleared or not, in that order.</summary>
    public OrderedDictionary<int, BattleQuest> BattleQuestListDic_Total { get; } = [];

    public OrderedDictionary<int, BattleQuest> BattleQuestListDic_Clear { get; } = [];

    static DataTableManager Tables => DataTableManager.Instance;

    static BattleFrame_BattleQuest Frame => GameScene.Instance._gFrame_BattleInfo._battleFrame_BattleQuest;

    public void Init()
    {
        BattleQuestListDic_Total.Clear();
        BattleQuestListDic_Clear.Clear();
        Frame.Init();
    }

    /// <param name="offered">The quests on the other cards, and on the one being rerolled.</param>
    /// <returns>A quest, or <see cref="WeightedDraw.Nothing"/>.</returns>
    public static int GachaBattleQuest(IEnumerable<int> offered, int targetRarity = AnyRarity) =>
        WeightedDraw.Pick(QuestPool(offered, targetRarity));

    /// <summary>The candidates for one more card: no goal twice, and no more skills asked for than a build can hold.</summary>
    public static List<BattleQuestWeight> QuestPool(IEnumerable<int> offered, int targetRarity = AnyRarity)
    {
        var shown = offered.Where(index => index != WeightedDraw.Nothing)
            .Select(index => Tables.BattleQuestTableDic[index]).ToList();
        var skillsLeft = GameRule.BattleQuestSelect_SkillCountTypeMaxValue
            - shown.Where(row => ElementGoals.ContainsKey(row.Questtype)).Sum(row => row.Questvalue);
        return
        [
            .. Tables.BattleQuestTable
                .Where(row => row.Weight > 0 && (targetRarity == AnyRarity || row.Rarity == targetRarity))
                .Where(row => !shown.Exists(other => other.Questtype == row.Questtype))
                .Where(row => !ElementGoals.ContainsKey(row.Questtype) || row.Questvalue <= skillsLeft)
                .Where(row => row.Questtype != ShuffleGoal || GameManager.Instance.Stage >= FirstStageWithShuffle)
                .Select(row => new BattleQuestWeight(row.Index, row.Weight)),
        ];
    }

    /// <summary>Accepts a quest, unless it is held already. A goal that is met by now clears at once.</summary>
    public void GetBattleQuest(int battleQuestIndex)
    {
        var quest = new BattleQuest(battleQuestIndex);
        if (!BattleQuestListDic_Total.TryAdd(battleQuestIndex, quest))
            return;
        quest.CheckBattleQuestActive();
        Frame.Init();
        EffectManager.Instance.ShowGetBattleQuestEffect();
    }

    /// <summary>Only counts. <see cref="CheckAndUpdateAllBattleQuest"/> judges.</summary>
    public void GetBattleQuestProgress(string battleQuestType, int value)
    {
        foreach (var quest in BattleQuestListDic_Total.Values)
        {
            if (!quest.IsClear && quest.Row.Questtype == battleQuestType)
                quest.Value += value;
        }
    }

    public void CheckAndUpdateAllBattleQuest()
    {
        foreach (var quest in BattleQuestListDic_Total.Values)
            quest.CheckBattleQuestActive();
        Frame.SetDirty();
    }

    public BattleQuestProgress CalculateBattleQuestProgress(int battleQuestIndex)
    {
        var row = Tables.BattleQuestTableDic[battleQuestIndex];
        var current = ProgressOf(row);
        return new(row.Questtype == NoGoal || current >= row.Questvalue, current, row.Questvalue);
    }

    int ProgressOf(BattleQuestTableData row) => row.Questtype switch
    {
        var goal when ElementGoals.TryGetValue(goal, out var element) => SkillManager.Instance._elementCount[element],
        "SkillCount_Special" => SkillManager.Instance.CountOf(SkillType.Special),
        "SkillLevel_MaxLevel" => Math.Max(1, SkillManager.Instance.HighestLevel),
        "SkillElementCount" => SkillManager.Instance.DistinctElementCount,
        "LuckyCoin_OwnCount" => GameManager.Instance.LuckyCoin,
        "ComboCount_Max" => GameManager.Instance.ComboCount_Max,
        _ => BattleQuestListDic_Total.GetValueOrDefault(row.Index)?.Value ?? 0,
    };
}
