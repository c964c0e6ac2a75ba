/*
 * Turns game events and finished runs into progress on achievements, daily missions and quests.
 * Each updater reads a record through User, changes it in place and assigns it back to the same
 * property, which is the step that stores it. At the end of a run, GetNormalQuestProgress_All
 * collects one amount per normal quest from GameManager and SkillManager and passes each to
 * GetNormalQuestProgress, which ignores quests that are not active and caps the rest. Guide quests
 * keep no counter here: their value is worked out from the player's current records whenever it is
 * asked for.
 */
namespace Ozmo.Game.Data;

// The counters behind achievements, missions and quests. They store their record, but start no save.
public static partial class CommonClass
{
    /// <summary>
    /// The index of the quest that takes the first amount of NormalQuestAmounts; the others follow
    /// without gaps.
    /// </summary>
    const int FirstNormalQuest = 1701001;
    /// <summary>
    /// A run that clears this many battle quests or more adds 1 to the all-clear quest, however far
    /// it goes past it.
    /// </summary>
    const int BattleQuestsForAllClear = 3;

    /// <summary>Adds to, or for a best value or a streak replaces, the achievement counter of that name.</summary>
    public static void GetAchievementProgress(string achievementType, int value, long valueLong = 0)
    {
        var data = User.AchievementData;
        // The switch is run for the assignments in its arms, so its result is discarded. The arms
        // with = do no comparison: the caller passes the new total, not a difference. BestPower
        // alone reads valueLong and ignores value. A name that matches no arm changes nothing.
        // Because of nameof, renaming a property also changes the string that callers must pass.
        _ = achievementType switch
        {
            nameof(data.LoginCount) => data.LoginCount += value,
            nameof(data.TotalPatrolTime) => data.TotalPatrolTime += value,
            nameof(data.NormalStagePlayCount) => data.NormalStagePlayCount += value,
            nameof(data.TotalGemUse) => data.TotalGemUse += value,
            nameof(data.NormalQuestGetCount) => data.NormalQuestGetCount += value,
            nameof(data.EquipmentGetCount) => data.EquipmentGetCount += value,
            nameof(data.EquipmentDeckCount) => data.EquipmentDeckCount += value,
            nameof(data.EquipmentMergeCount) => data.EquipmentMergeCount += value,
            nameof(data.ArtifactGetCount) => data.ArtifactGetCount += value,
            nameof(data.ArtifactDeckCount) => data.ArtifactDeckCount += value,
            nameof(data.EquipmentRefinementCount) => data.EquipmentRefinementCount += value,
            nameof(data.EquipmentGachaCount) => data.EquipmentGachaCount += value,
            nameof(data.ArtifactGachaCount) => data.ArtifactGachaCount += value,
            nameof(data.DailyShopPurchaseCount) => data.DailyShopPurchaseCount += value,
            nameof(data.StageNormalRewardProgress) => data.StageNormalRewardProgress = value,
            nameof(data.StagePassRewardProgress) => data.StagePassRewardProgress = value,
            nameof(data.ConsecutiveLoginDayCount) => data.ConsecutiveLoginDayCount = value,
            nameof(data.ConsecutiveClearCount) => data.ConsecutiveClearCount = value,
            nameof(data.EquipmentSumOfGrade) => data.EquipmentSumOfGrade = value,
            nameof(data.ArtifactSumOfGrade) => data.ArtifactSumOfGrade = value,
            nameof(data.BestPower) => data.BestPower = valueLong,
            _ => 0,
        };
        User.AchievementData = data;
    }

    /// <summary>
    /// Raises a daily mission's counter. The first progress creates the entry, and later progress
    /// is added up to the mission's target: with a target of 5, an entry at 4 that gets 3 more ends
    /// at 5.
    /// </summary>
    public static void GetMissionDailyProgress(int missionIndex, int value)
    {
        var progress = User.MissionData.DailyMissionProgress;
        if (!progress.TryAdd(missionIndex, value))
        {
            // An entry at zero or below is closed to further progress, and nothing is stored for
            // it.
            if (progress[missionIndex] <= 0)
                return;
            progress[missionIndex] = Math.Min(progress[missionIndex] + value, Tables.MissionTableDic[missionIndex].Missionvalue);
        }
        // Not a no-op: the dictionary was changed in place, and only this assignment runs the
        // setter that stores the record.
        User.MissionData = User.MissionData;
    }

    /// <summary>
    /// Reads the value from the player's present state, so what was reached before the quest came
    /// up counts as well. A quest type without an arm gives 0. For the ability total, levels that
    /// sum to 7 give 6.
    /// </summary>
    public static int CalculateGuideQuestValueFromQuestType(int guideQuestIndex)
    {
        var counters = User.AchievementData;
        return Tables.GuideQuestTableDic[guideQuestIndex].Questtype switch
        {
            "CharacterLevel" => User.CharData.Lv,
            "CharacterPromotionLevel" => User.CharData.EvLv,
            "NormalStageClear" => ClearedStage,
            "StarQuestRewardClaim" => User.ChallengeData.StarQuestRewardClaim,
            "NormalQuestClearCount" => User.QuestData.QuestList_Clear.Values.Sum(),
            // The starting ability was not earned.
            "CharacterAbilityTotalLevel" => User.AbilityData.Ability_Normal.Values.Sum() - 1,
            "ArtifactEvolutionCount" => User.ArtifactInventory.Sum(artifact => artifact.EvLv),
            "BookCount_Total" => Enum.GetValues<BookType>().Select(GetBook).Sum(BookValue.CountRegistered),
            nameof(counters.EquipmentGetCount) => counters.EquipmentGetCount,
            nameof(counters.EquipmentDeckCount) => counters.EquipmentDeckCount,
            nameof(counters.EquipmentMergeCount) => counters.EquipmentMergeCount,
            nameof(counters.ArtifactGetCount) => counters.ArtifactGetCount,
            nameof(counters.ArtifactDeckCount) => counters.ArtifactDeckCount,
            nameof(counters.NormalQuestGetCount) => counters.NormalQuestGetCount,
            nameof(counters.TotalPatrolTime) => counters.TotalPatrolTime,
            nameof(counters.DailyShopPurchaseCount) => counters.DailyShopPurchaseCount,
            _ => 0,
        };
    }

    /// <summary>
    /// Adds to one active quest and stops at its target: with a target of 10, a quest at 8 that
    /// gets 5 ends at 10. A quest that is not active, or has already reached its target, returns
    /// early without storing.
    /// </summary>
    public static void GetNormalQuestProgress(int questIndex, int value)
    {
        if (User.QuestData.QuestList_Active.Find(quest => quest.Index == questIndex) is not { } active)
            return;
        var target = Tables.QuestTableDic[questIndex].Questvalue;
        if (active.Value >= target)
            return;
        active.Value = Math.Min(active.Value + value, target);
        User.QuestData = User.QuestData;
    }

    /// <summary>Credits the run that just ended to the active normal quests.</summary>
    public static void GetNormalQuestProgress_All()
    {
        // An amount's position decides its quest: offset 0 goes to 1701001 and offset 11, the
        // knock-backs, to 1701012. Inserting or moving an entry in NormalQuestAmounts would
        // therefore credit every later quest wrongly.
        foreach (var (offset, amount) in NormalQuestAmounts(GameManager.Instance).Index())
            GetNormalQuestProgress(FirstNormalQuest + offset, amount);
    }

    /// <summary>What a run adds to each normal quest, in the order of their indices.</summary>
    static int[] NormalQuestAmounts(GameManager run) =>
    [
        .. Enumerable.Range(1, 5).Select(SkillLevelsOfElement),
        SkillManager.Instance.CountOf(SkillType.Special),
        run.Result_ElementStackConsumeCount_Fire,
        run.Result_ElementStackConsumeCount_Water,
        run.Result_ElementStackConsumeCount_Wind,
        run.Result_InstantDeathCount,
        run.Result_ExecutionCount,
        run.Result_KnockBackCount,
        run.Result_DebuffCount_Wound,
        run.Result_DebuffCount_Decay,
        run.Result_DebuffCount_Blind,
        run.Result_DebuffCount_Stun,
        run.Result_SkillSelect_ShuffleCount,
        run.Result_BattleQuest_ClearCount,
        run.Result_BattleQuestSelect_DenyCount,
        run.Result_BattleQuest_ClearCount >= BattleQuestsForAllClear ? 1 : 0,
        run.Result_LuckyCoinShop_RefreshCount,
        run.Result_LuckyCoinShop_FlipCount,
        run.Result_LuckyCoinShop_WinCount_Skill,
        run.Result_LuckyCoinShop_CardCount_Scatter,
        run.Result_LuckyCoinShop_WinCount_Scatter,
        run.Result_CriticalDamageCount,
        run.Result_CriticalDamageCount_Skill,
        run.Result_DodgeCount,
        run.Character.Level,
        run.Result_GetLuckyCoinCount,
        run.Result_BattleQuestSelect_RerollCount,
    ];

    /// <summary>
    /// The main element counts the skill's level, the sub-element a flat 1. A level 4 skill of
    /// element 1 with sub-element 2 adds 4 to element 1 and 1 to element 2.
    /// </summary>
    static int SkillLevelsOfElement(int element) => SkillManager.Instance.SkillList.Values
        .Sum(skill => (skill.Element == element ? skill.Level : 0) + (skill.Element_Sub == element ? 1 : 0));
}
