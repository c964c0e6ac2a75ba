namespace Ozmo.Game.Skills;

/// <summary>Where a battle quest stands.</summary>
public readonly record struct BattleQuestProgress(bool IsDone, int Current, int Target);

/// <summary>A battle quest that the player has accepted. It pays the moment its goal is met.</summary>
public sealed class BattleQuest(int index)
{
    public int Index { get; } = index;

    public BattleQuestTableData Row { get; } = DataTableManager.Instance.BattleQuestTableDic[index];

    public bool IsClear { get; private set; }

    /// <summary>The events counted since the quest was accepted, for goals that count events.</summary>
    public int Value { get; set; }

    /// <summary>The last evaluation. It stays as it was once the quest is clear.</summary>
    public BattleQuestProgress Result { get; private set; }

    /// <summary>The quest's slot has played its clear animation.</summary>
    public bool IsUICleared { get; set; }

    /// <summary>1 for the first quest cleared in the run.</summary>
    public int ClearOrder { get; private set; }

    /// <returns>Whether this call cleared the quest.</returns>
    public bool CheckBattleQuestActive()
    {
        if (IsClear)
            return false;
        Result = BattleQuestManager.Instance.CalculateBattleQuestProgress(Index);
        if (Result.IsDone)
            Clear();
        return Result.IsDone;
    }

    void Clear()
    {
        var quests = BattleQuestManager.Instance;
        IsClear = true;
        quests.BattleQuestListDic_Clear.Add(Index, this);
        ClearOrder = ++GameManager.Instance.Result_BattleQuest_ClearCount;
        var bonusExp = quests.BattleQuestListDic_Clear.Count == GameRule.BattleQuestCount_Max
            ? (int)CommonClass.CalculateGameRuleValue(GameRuleValue.BattleQuestSelect_AllClearRewardExp)
            : 0;

        GameScene.Instance.ShowTopSplash(Splash_Top_Type.BattleQuest_Complete, Index);
        if (bonusExp > 0)
            GameScene.Instance.ShowTopSplash(Splash_Top_Type.BattleQuest_AllClear, Index);
        RewardManager.Instance.GetRes(CommonClass.SetResStringToEnum(Row.Rewardtype), Row.Rewardvalue);
        if (bonusExp > 0)
            RewardManager.Instance.GetRes(ResType.Exp, bonusExp);

        // The reward may have met another quest's goal.
        quests.CheckAndUpdateAllBattleQuest();
    }
}
