namespace Ozmo.Game.Progression;

/// <summary>The guide quests as the records see them. Their progress is read on demand; only the claims are stored.</summary>
public static class GuideQuests
{
    public static bool AreOver => User.QuestData.Guide_IsAllClear == 1;

    static UserDataManager User => UserDataManager.Instance;

    /// <summary>The quests still to claim, the most pressing first.</summary>
    public static List<GuideQuestTableData> Unclaimed() =>
    [
        .. DataTableManager.Instance.GuideQuestTable
            .Where(quest => !User.QuestData.Guide_Clear.Contains(quest.Index))
            .OrderByDescending(IsUnlocked).ThenByDescending(IsComplete).ThenBy(quest => quest.Order).ThenBy(quest => quest.Index),
    ];

    public static bool IsUnlocked(this GuideQuestTableData quest) =>
        User.StageData.NormalStage_Clear >= quest.Conditionstageclear;

    public static bool IsComplete(this GuideQuestTableData quest) => quest.IsUnlocked() && quest.Progress() >= quest.Target();

    public static int Progress(this GuideQuestTableData quest) => CommonClass.CalculateGuideQuestValueFromQuestType(quest.Index);

    public static string GoalKey(this GuideQuestTableData quest) => $"Quest/guidequest_{StringClass.KeyOf(quest.Questtype)}";
}
