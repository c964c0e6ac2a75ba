/*
 * Writes a stage's outcome into the stage data, achievements, diary, ranking and analytics.
 * CommitDefeat or CommitClear comes first and returns whether a diary entry was made; CommitPlay
 * takes that answer, adds what both outcomes share and requests the save. The order matters,
 * because CommitPlay works out the next stage from the NormalStage_Clear that CommitClear has just
 * written.
 */
namespace Ozmo.Game.BattleUI;

/// <summary>What a finished normal stage writes into the player's records.</summary>
public static class StageSettlement
{
    const int StagesPerChapter = 20;
    const int PlayStagesMission = 7001003;

    static UserDataManager User => UserDataManager.Instance;
    static DataTableManager Tables => DataTableManager.Instance;
    static bool IsRankingOpen => TutorialManager_MainScene.CheckStageClearCondition(TutorialType_MainScene.Ranking);

    /// <returns>Whether the diary got an entry.</returns>
    public static bool CommitDefeat(int stage)
    {
        var stages = User.StageData;
        // Must be read before the stage is written below, since 0 stands for no defeat so far.
        var isFirstDefeat = stages.NormalStage_FirstDefeat == 0;
        stages.NormalStage_DefeatCount++;
        if (isFirstDefeat)
            stages.NormalStage_FirstDefeat = stage;
        User.StageData = stages;

        // Read before the next call, which passes 0 for this count, so that the diary gets the
        // length of the streak that just ended.
        var streak = User.AchievementData.ConsecutiveClearCount;
        CommonClass.GetAchievementProgress(nameof(AchievementData.ConsecutiveClearCount), 0);
        CommonClass.SetVaultGemRemainToAvailable();
        AnalyticsManager.Instance.ReportNormalStageDefeat();
        if (isFirstDefeat)
            AnalyticsManager.Instance.ReportNormalStageFirstDefeat();
        // The streak entry is tried only when the first-defeat entry was not due or not given, so
        // one defeat makes at most one of the two.
        return isFirstDefeat && CommonClass.GetDiary(DiaryIndex.FirstDefeat)
            || CommonClass.GetDiary(DiaryIndex.StreakBroken, streak);
    }

    /// <returns>Whether the diary got an entry.</returns>
    public static bool CommitClear(int stage)
    {
        var stages = User.StageData;
        // Kept before the next line sets the count to 0; after three defeats the diary call below
        // still gets 3.
        var defeats = stages.NormalStage_DefeatCount;
        (stages.NormalStage_Clear, stages.NormalStage_DefeatCount) = (stage, 0);
        User.StageData = stages;
        CommonClass.GetAchievementProgress(
            nameof(AchievementData.ConsecutiveClearCount), User.AchievementData.ConsecutiveClearCount + 1);

        if (IsRankingOpen)
            ServerManager.Instance.SetRanking("StageRanking", stage);
        UpdateRankingScore();
        AnalyticsManager.Instance.ReportNormalStageClear();

        // Stage 40 ends a chapter and gives the diary chapter 40 / 20 = 2, while stage 41 ends
        // none. The last stage of the game does not raise the chapter flag, even where it ends a
        // chapter.
        var endsChapter = stage % StagesPerChapter == 0;
        if (endsChapter && stage < GameRule.NormalStage_MaxStage)
            SceneLoadingManager.Instance._isChapterClear = true;
        var hasDiaryEntry = endsChapter && CommonClass.GetDiary(DiaryIndex.ChapterClear, stage / StagesPerChapter)
            || CommonClass.GetDiary(DiaryIndex.ClearAfterDefeats, defeats);

        foreach (var code in Tables.GiftcodeTable)
        {
            // The "or" belongs to the pattern, so the stage has to match for both types.
            if (code.Giftcodetype is "StageClear_Gem" or "StageClear_Gold" && code.Specialvalue == stage)
                CommonClass.CheckAndGetGiftcode(code.Giftcodeuid);
        }
        return hasDiaryEntry;
    }

    /// <summary>What counts whether the stage was won or lost.</summary>
    public static void CommitPlay(bool hasDiaryEntry)
    {
        CommonClass.GetMissionDailyProgress(PlayStagesMission, 1);
        CommonClass.GetAchievementProgress(nameof(AchievementData.NormalStagePlayCount), 1);
        CommonClass.GetNormalQuestProgress_All();
        // Capped, so that after the final stage the lookup stays on that stage instead of asking
        // for a row beyond it.
        var next = Tables.StageTableDic[Math.Min(User.StageData.NormalStage_Clear + 1, GameRule.NormalStage_MaxStage)];
        // Weather fills in only when the outcome gave no entry. Weather 1 gives Sunny itself and 3
        // gives Sunny + 2, so those diary indices must stay consecutive.
        if (!hasDiaryEntry && next.Weather is >= 1 and <= 3)
            CommonClass.GetDiary(DiaryIndex.Sunny + next.Weather - 1);
        TutorialManager_GameScene.Instance.SetTutorialData();
        User.RequestSave(isForce: true);
    }

    /// <summary>After any progress that counts towards the ranking.</summary>
    public static void UpdateRankingScore()
    {
        User.UserData.RankingScore = CommonClass.CalculateRankingScore();
        // Changing RankingScore in place does not run the UserData setter; assigning the property
        // to itself does.
        User.UserData = User.UserData;
        if (IsRankingOpen)
            ServerManager.Instance.SetScoreRanking();
    }
}
