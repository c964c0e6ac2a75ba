/*
 * Sends the game's events out over three channels: the tracker, the app analytics and the
 * backend's player events. The usual path runs from a Report method through Common, which adds the
 * shared properties, to SetReport, which drops the event while the backend is unreachable. Figures
 * such as the stage and the levels are read from the live user data during the call, so a caller
 * has to update the records before it reports. Init opens the tracker's session and
 * OnApplicationQuit ends it.
 */
using System.Globalization;
using Properties = System.Collections.Generic.Dictionary<string, object>;

namespace Ozmo.Game.Online;

/// <summary>Reports what the player does, a method for each event. Nothing in the game waits for one.</summary>
public sealed class AnalyticsManager : MonoSingleton<AnalyticsManager>
{
    /// <summary>
    /// Inclusive: clearing stage 40 still logs an app event and stage 41 does not, while the
    /// tracker and the backend go on past it.
    /// </summary>
    const int LastStageWithAppEvent = 40;

    static UserDataManager User => UserDataManager.Instance;
    /// <summary>
    /// Read anew at each use. The stage that a player has just lost is therefore this plus one.
    /// </summary>
    static int ClearedStage => User.StageData.NormalStage_Clear;

    public void Init()
    {
        // Set ahead of BeginSession, so the property is in place for whatever the session sends.
        Platform.Tracker.SuperProperties["project_name"] = "ozmo";
        Platform.Tracker.BeginSession();
        // The answer comes through a callback. A failure is only logged, and the other app events
        // here do not look at it.
        Platform.AppAnalytics.CheckDependencies(OnAvailable, status => Log.Error($"App analytics are unavailable: {status}"));

        static void OnAvailable()
        {
            Log.Info("App analytics are ready.");
            Platform.AppAnalytics.LogEvent(IAppAnalytics.AppOpenEvent);
        }
    }

    /// <summary>Offline, the event is dropped.</summary>
    public void SetReport(string strEvent, Properties? data = null)
    {
        // Tests for a connection but not for a sign-in, so events from before the login can go out
        // too. A dropped event is not queued for later.
        if (Platform.Backend.IsReachable)
            Platform.Tracker.Track(strEvent, data);
    }

    public void SetBackendEvent(string eventName, Properties body)
    {
        // A player event is written for the signed-in player, so a connection alone is not enough
        // here.
        if (!Platform.Backend.IsReachable || !Platform.Backend.IsSignedIn)
            return;
        // The outcome is only logged: a failed write is not tried again, and the caller hears
        // nothing of it.
        Platform.Backend.WritePlayerEvent(eventName, body,
            () => Log.Info($"Player event written: {eventName}"),
            error => Log.Error($"Player event {eventName} failed: {error.Message}"));
    }

    /// <summary>
    /// The tracker is given the id that the record holds at this moment, so call this once the
    /// signed-in player's id has been stored.
    /// </summary>
    public void ReportLogin() => Platform.Tracker.AccountId = User.AccountData.Id_Backend;

    public void ReportFirstStartTap() => SetReport("first_starttap");

    public void ReportFirstActive() => SetReport("first_active");

    public void ReportTutorialBegin_Start() => ReportToBoth("tutorialbegin_start");

    public void ReportTutorialComplete_LevelUp() => ReportToBoth("tutorialcomplete_levelup");

    public void ReportTutorialComplete_Start() => ReportToBoth("tutorialcomplete_start");

    public void ReportTutorialComplete_G_Element1() => SetReport("first_tutorialcomplete_g_element1");

    /// <summary>
    /// The level comes from the record and not from the caller: report after raising it, or the old
    /// level goes out.
    /// </summary>
    public void ReportUserLevelUp() => ReportValue("userlevelup", User.UserData.Lv);

    public void ReportNormalStageClear()
    {
        // Built once and handed to both the tracker and the backend event, so the two carry the
        // same figures. Here "level" is the character's level, whereas ReportUserLevelUp sends the
        // user's.
        var data = Common(
            ("defeatcount", User.StageData.NormalStage_DefeatCount),
            ("svalue", User.AchievementData.TotalGemUse),
            ("level", User.CharData.Lv),
            ("promotion", User.CharData.EvLv),
            ("equipment_list", Texts(CommonClass.EquippedItems.Select(item => item.Id))),
            ("artifact_list", Texts(CommonClass.GetArtifactDeckFromPresetIndex())),
            ("skill_list", Texts(SkillManager.Instance.SkillList_Index)),
            ("equipment_sumofgrade", User.AchievementData.EquipmentSumOfGrade),
            ("artifact_sumofgrade", User.AchievementData.ArtifactSumOfGrade));
        SetReport("normalstage_clear", data);

        // Clearing stage 12 sends "normalstage_clear" to the tracker and "normalstage_clear_12" to
        // the app analytics and the backend.
        var numbered = $"normalstage_clear_{ClearedStage}";
        if (ClearedStage <= LastStageWithAppEvent)
            Platform.AppAnalytics.LogEvent(numbered);
        SetBackendEvent(numbered, data);

        // Indices travel as text, and the invariant culture keeps that text the same whatever the
        // computer's language.
        static List<string> Texts(IEnumerable<int> indices) =>
            [.. indices.Select(index => index.ToString(CultureInfo.InvariantCulture))];
    }

    /// <summary>
    /// With 12 stages cleared this reports stage 13. It fills its own dictionary instead of calling
    /// Common, so it carries no "loginday".
    /// </summary>
    public void ReportNormalStageDefeat() =>
        SetReport("normalstage_defeat",
            new() { ["stage"] = ClearedStage + 1, ["defeatcount"] = User.StageData.NormalStage_DefeatCount });

    /// <summary>
    /// Common first puts in the cleared stage, say 12, and the pair given here then replaces it
    /// with 13.
    /// </summary>
    public void ReportNormalStageFirstDefeat() => SetReport("normalstage_firstdefeat", Common(("stage", ClearedStage + 1)));

    public void ReportGuideQuestClear(int index) => ReportValue("guidequest_clear", index);

    public void ReportNormalQuest_Clear(int index) => ReportValue("normalquest_clear", index);

    public void ReportGem_Get(int value) => ReportValue("res_gem_get", value);

    public void ReportGem_Use(int value) => ReportValue("res_gem_use", value);

    public void ReportPurchase_Product(int index) => ReportValue("purchase_product", index);

    /// <param name="type">0 the equipment draw, 1 the artifact draw, 2 a product of the daily shop.</param>
    public void ReportShowAds(int type) => ReportValue("showads", type);

    public void ReportGradeUp_Equipment(int value) => ReportValue("gradeup_equipment", value);

    public void ReportGradeUp_Artifact(int value) => ReportValue("gradeup_artifact", value);

    public void ReportPromotion(int value) => SetReport("promotion", Common(("promotion", value)));

    public void ReportRankingTierUp(int value) => ReportValue("rankingtierup", value);

    /// <summary>
    /// The second value goes out as "level", which here has nothing to do with the character's
    /// level.
    /// </summary>
    public void ReportDiary_Get(int value, int value2) => SetReport("diary_get", Common(("svalue", value), ("level", value2)));

    public void ReportVault_Settle(int targetVaultTier, int gem_Settle) =>
        SetReport("vault_settle", Common(("level", targetVaultTier), ("svalue", gem_Settle)));

    public void ReportStarQuest_RewardClaim(int value) => ReportValue("starquest_rewardclaim", value);

    public void ReportDungeonEquipment_BestLevel(int bestLevel) => ReportValue("dungeonequipment_bestlevel", bestLevel);

    public void ReportDungeonArtifact_BestLevel(int bestLevel) => ReportValue("dungeonartifact_bestlevel", bestLevel);

    public void ReportItemSelect_Artifact(int index) => ReportValue("itemselect_artifact", index);

    public void ReportGiftcode_Get(int index) => ReportValue("giftcode_get", index);

    public void ReportGiftcode_Use(int index) => ReportValue("giftcode_use", index);

    protected override void OnApplicationQuit() => Platform.Tracker.EndSession();

    /// <summary>The properties that most events begin with, then the event's own.</summary>
    static Properties Common(params ReadOnlySpan<(string Name, object Value)> own)
    {
        var data = new Properties { ["stage"] = ClearedStage, ["loginday"] = User.AchievementData.LoginCount };
        // Set through the indexer and not with Add, so an event's own pair may replace a shared
        // one, where Add would throw on the repeated name.
        foreach (var (name, value) in own)
            data[name] = value;
        return data;
    }

    void ReportValue(string name, int value) => SetReport(name, Common(("svalue", value)));

    void ReportToBoth(string name)
    {
        // Only this half depends on the backend being reachable; the app event below is logged
        // offline as well.
        SetReport(name);
        Platform.AppAnalytics.LogEvent(name);
    }
}
