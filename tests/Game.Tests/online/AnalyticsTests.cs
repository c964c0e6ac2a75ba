/*
 * Checks which events reach the tracker, app analytics and the backend, by reading back what the
 * rig's services recorded. One test reports a stage clear on either side of the limit at stage 40;
 * the other reports while offline, then kills and restarts the game.
 */
using Ozmo.Dev;

namespace Ozmo.Game.Tests.Online;

public sealed class AnalyticsTests : LaunchTest
{
    [Theory]
    [InlineData(40, true)]
    [InlineData(41, false)]
    public void AClearGoesToAllThreeSinks_ButToAppAnalyticsOnlyUpToStageForty(int stage, bool isAppEvent)
    {
        Rig.SignIn();
        var sword = DataTableManager.Instance.EquipmentTable.dataArray[0].Index;
        User.DeckData.EquipmentDeck[0] = RewardManager.Instance.GetTargetIndexEquipment(sword)!;
        _ = new BattleRig(Rig, stage: 1);
        SkillManager.Instance.SkillList_Index.Add(5101);
        // The report takes its stage from here, not from the battle on stage 1.
        User.StageData.NormalStage_Clear = stage;

        AnalyticsManager.Instance.ReportNormalStageClear();

        var tracked = Rig.Services.Tracker.Events.Read()[^1];
        Assert.Equal((User.AccountData.Id_Backend, "ozmo"), ((string)tracked["account"]!, (string)tracked["project_name"]!));
        Assert.StartsWith($$"""{"stage":{{stage}},"loginday":1,"defeatcount":0,""", tracked["properties"]!.ToJsonString());
        Assert.Contains($"""["{sword}"],"artifact_list":[],"skill_list":["5101"]""", tracked["properties"]!.ToJsonString());
        // At 41 app analytics gets no clear event, so its last one is still the launch's app_open.
        Assert.Equal(isAppEvent ? $"normalstage_clear_{stage}" : "app_open",
            (string)Rig.Services.AppAnalytics.Events.Read()[^1]["event"]!);
        Assert.Equal(1, Rig.Faults.CountOf(nameof(IBackend.WritePlayerEvent)));
    }

    [Fact]
    public void OfflineOnlyAppAnalyticsHearsAnything_AndACrashIsReportedAtTheNextStart()
    {
        Rig.RunToPrompt();
        Rig.Faults.IsOffline = true;
        AnalyticsManager.Instance.ReportTutorialBegin_Start();
        // A killed session shows up as app_crash, sent ahead of the next app_start.
        Rig.Restart(kill: true);
        Rig.RunToPrompt();

        // The whole list is compared, so the tutorial event reported offline must not reach the
        // tracker even after the restart.
        Assert.Equal(["app_install", "app_start", "app_crash", "app_start"], Names(Rig.Services.Tracker.Events));
        Assert.Contains("tutorialbegin_start", Names(Rig.Services.AppAnalytics.Events));

        static IEnumerable<string> Names(EventFile file) => file.Read().Select(line => (string)line["event"]!);
    }
}
