namespace Ozmo.Game.Progression;

/// <summary>What a drawn quest asks for and what it pays.</summary>
public static class NormalQuests
{
    const int PatrolUnitsPerHour = 6;

    public static int Target(this QuestData_Active quest) => DataTableManager.Instance.QuestTableDic[quest.Index].Questvalue;

    public static string GoalKey(this QuestData_Active quest) => $"Quest/quest_{quest.Index}";

    public static RewardData Reward(this QuestData_Active quest) => quest.RewardTypeIndex switch
    {
        1 => new(ResType.Gold, GoldAt(quest.RewardTypeValue)),
        2 => new(GameRule.NormalQuestRewardType_2, GameRule.NormalQuestRewardValue_2),
        _ => new(GameRule.NormalQuestRewardType_0, GameRule.NormalQuestRewardValue_0),
    };

    /// <summary>The gold of a quest drawn with this stage cleared.</summary>
    public static int GoldAt(int stage) =>
        (int)(DataTableManager.Instance.StageTableDic[Math.Max(1, stage)].Patrolrewardvalue_Gold
            * GameRule.NormalQuestRewardValue_1 * PatrolUnitsPerHour);
}
