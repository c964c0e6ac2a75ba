/*
 * Checks the rules of the lobby's errands: guide and normal quests, patrol, vault, missions, stage
 * pass and diary. The tests mostly follow one path: write the player's state through User, open
 * the popup from a lobby button or through Popups, tap its widgets, then compare both the labels
 * and the stored data. Expected numbers come largely from the data tables, so they follow a change
 * of balance. The starting player has stage 30 cleared, and a test that needs another stage sets
 * it first. State written while a popup is open needs a redraw, such as QuestPopup.ShowChange or
 * Init, before the widgets are read.
 */
namespace Ozmo.Game.Tests;

public sealed class ErrandTests : ItemScreenTest
{
    /// <summary>
    /// Asks for two patrols; each patrol claim adds one to its progress.
    /// </summary>
    const int PatrolMission = 7001002;

    /// <summary>
    /// Reads the current balance on each use, so a test must keep the earlier value in a local
    /// before it taps. As a float it is exact for whole numbers up to 16,777,216.
    /// </summary>
    static float Gems => CommonClass.SetResTypeToUserResData(ResType.Gem);
    static DataTableManager Rows => DataTableManager.Instance;
    /// <summary>
    /// The game's own clock, which moves on as the host runs frames; two reads in one test can
    /// differ.
    /// </summary>
    static DateTime Now => TimeManager.Instance.UtcTime;

    View_Lobby Home => Lobby.Scene.View_Lobby;

    /// <summary>
    /// Follows one guide quest from the banner to the restart: the claim is recorded under its
    /// index, the list's heading counts it, the gems arrive, and the quest is gone from the
    /// unclaimed ones.
    /// </summary>
    [Fact]
    public void AGuideQuestPaysOnceAndLeavesTheList()
    {
        // Quest and gems are both taken before the first tap, because a claimed quest is no longer
        // among the unclaimed and could not be found afterwards.
        var (quest, before) = (GuideQuests.Unclaimed()[0], Gems);
        Tap(Home._questSlot_Lobby);
        Rig.Host.Step(2);
        var tab = Shown<QuestPopup>()._questTab_GuideQuest;
        Tap(tab.List.CellAt(0)!._rewardSlot);
        Assert.Equal(Localize.Get("phrase_questcomplete"), Shown<RewardGetPopup>()._frame_Header.Label.Text);
        Popups._RewardGetPopup.Close();
        Assert.Equal([quest.Index], User.QuestData.Guide_Clear);
        // The heading is the tab's first live label, and reads one claimed out of the number of
        // rows in the guide table.
        Assert.Equal(
            Localize.Get("quest_guide_guidequest", 1, Rows.GuideQuestTable.dataArray.Length),
            tab.FindAll<Label>().First(label => label.IsLive).Text);
        Assert.Equal(before + quest.Rewardvalue, Gems);
        AssertKeptOverRestart();
        Assert.DoesNotContain(GuideQuests.Unclaimed(), left => left.Index == quest.Index);
    }

    /// <summary>
    /// Run early in the game and at stage 30 to show that the last reward is the same 1000 gems at
    /// either stage, as it hangs on the claimed quests and not on progress.
    /// </summary>
    [Theory]
    [InlineData(5)]
    [InlineData(30)]
    public void TheAllClearPaysOnceAndLeavesOnlyNormalQuests(int cleared)
    {
        (User.StageData.NormalStage_Clear, User.QuestData.Guide_Clear) = (cleared, [.. Rows.GuideQuestTableDic.Keys]);
        var before = Gems;
        Tap(Home._questSlot_Lobby);
        var popup = Shown<QuestPopup>();
        var tab = popup._questTab_GuideQuest;
        var claim = tab._button_Popup_GuideQuestAllComplete;
        // The lobby's dot is checked before the claim as well as after, so its going out below is
        // the claim's doing.
        Assert.True(Home._questSlot_Lobby.noti.Active);
        // With no quest left to list, the list and the gift button give way to the claim button,
        // which carries its own dot.
        Assert.Equal(
            (false, false, true, true, Localize.Get("guidequest_claim")),
            (tab.List.IsLive, tab._button_Reward.IsLive, claim.IsLive, claim._noti.Active, claim._label_Name.Text));
        // The artifact ticket stands first and the gems second. The count below is read from the
        // last live slot, so it depends on this order.
        Assert.Equal(
            [ResourceManager.GetSprite_Res(ResType.SelectTicket_Artifact_5), ResourceManager.GetSprite_Res(ResType.Gem)],
            tab.FindAll<RewardSlot>().Where(slot => slot.IsLive).Select(slot => slot._frame._image_Icon.Sprite));
        Assert.Equal("1000", tab.FindAll<RewardSlot>().Last(slot => slot.IsLive)._frame._label_Count.Text);
        Tap(claim);
        Assert.Equal(Localize.Get("phrase_guidequestallclear"), Shown<RewardGetPopup>()._frame_Header.Label.Text);
        // Read while the reward popup is still open: the dot must go out with the claim, not when
        // the rewards are dismissed.
        Assert.False(Home._questSlot_Lobby.noti.Active);
        Popups._RewardGetPopup.Close();
        Assert.Equal(before + 1000, Gems);
        // The guide board and the tab bar both leave, since only one board remains to choose.
        Assert.Equal(
            (false, false, true), (popup.Tabs.Active, popup._questTab_GuideQuest.Active, popup._questTab_NormalQuest.Active));
        Assert.Equal(Localize.Get("phrase_noproceedingquest"), Home._questSlot_Lobby._label_Description.Text);
        AssertKeptOverRestart();
    }

    // The banner names its phase, tells the goal with its progress in the colour of reaching it, and shows its check in its
    // socket only for a goal reached. Normal quest 1701001 asks for 12 levels of fire skills; guide quest 1801007 for ten
    // minutes of patrol. A guide left at 0 has every guide quest claimed before the all-clear; at -1 the all-clear is taken.
    [Theory]
    [InlineData(-1, 6, 0, "Quest/quest_name", "Quest/quest_1701001", 12, "<color=#FFFFFF>(6/12)</color>", false)]
    [InlineData(-1, 11, 0, "Quest/quest_name", "Quest/quest_1701001", 12, "<color=#FFFFFF>(11/12)</color>", false)]
    [InlineData(-1, 12, 0, "Quest/quest_name", "Quest/quest_1701001", 12, "<color=#0FF5A0>(12/12)</color>", true)]
    [InlineData(-1, -1, 0, "Quest/quest_name", "phrase_noproceedingquest", 0, null, false)]
    [InlineData(0, 6, 0, "Quest/guidequest_name", "phrase_completeguidequest", 0, null, true)]
    [InlineData(1801007, 12, 300, "Quest/guidequest_name", "Quest/guidequest_totalpatroltime", 10, "<color=#FFFFFF>(300/600)</color>", false)]
    [InlineData(1801007, -1, 599, "Quest/guidequest_name", "Quest/guidequest_totalpatroltime", 10, "<color=#FFFFFF>(599/600)</color>", false)]
    [InlineData(1801007, -1, 600, "Quest/guidequest_name", "Quest/guidequest_totalpatroltime", 10, "<color=#0FF5A0>(600/600)</color>", true)]
    public void TheBannerNamesItsPhaseAndShowsItsCheckInItsSocketOnlyOnceTheGoalIsReached(
        int guideLeft, int questValue, int patrolSeconds, string name, string goal, int target, string? progress, bool reached)
    {
        User.QuestData.Guide_IsAllClear = guideLeft < 0 ? 1 : 0;
        // No quest has the index 0 or -1, so either value claims the whole table, while 1801007
        // leaves just that quest open.
        User.QuestData.Guide_Clear = [.. Rows.GuideQuestTableDic.Keys.Where(index => index != guideLeft)];
        // A negative value stands for a player with no normal quest at all, as opposed to one
        // whose quest is at zero.
        User.QuestData.QuestList_Active = questValue < 0 ? [] : [new QuestData_Active(1701001) { Value = questValue }];
        User.AchievementData.TotalPatrolTime = patrolSeconds;

        var banner = Home._questSlot_Lobby;
        // The banner was drawn before the state above was written, so it has to be drawn again.
        banner.Init();
        // With no progress the text is the bare goal. Otherwise the goal takes its target and the
        // progress follows after a space: the patrol goal names 10 minutes while its progress
        // counts seconds, 300/600. The last two values are the check and its parent, which is the
        // socket.
        Assert.Equal(
            (Localize.Get(name), progress == null ? Localize.Get(goal) : $"{Localize.Get(goal, target)} {progress}", reached, reached),
            (banner._label_Name.Text, banner._label_Description.Text, banner._image_Complete.Active,
                banner._image_Complete.Parent!.Active));
    }

    // Each tab's dot follows its own board: a guide quest due and no draw to make, then only a locked guide quest left
    // while a scroll waits for a free slot.
    [Fact]
    public void EachQuestTabsDotFollowsItsOwnBoard()
    {
        Popups.ShowQuestPopup();
        Rig.Host.Step(2);
        var tabs = Shown<QuestPopup>().Tabs;
        // Tab 0 is the guide's and tab 1 the normal quests'. The normal one is dark because there
        // is no scroll to draw with.
        Assert.Equal((true, false), (tabs[0]._noti.Active, tabs[1]._noti.Active));

        // Quest 1801030 opens at stage 35, so at stage 30 it is left unclaimed yet locked and must
        // not light the guide's dot.
        User.QuestData.Guide_Clear = [.. Rows.GuideQuestTableDic.Keys.Where(index => index != 1801030)];
        RewardManager.Instance.GetRes(ResType.QuestScroll, 1);
        // Redraws the open popup once both changes are in, so that each dot is judged on the new
        // state.
        QuestPopup.ShowChange();
        Assert.Equal((false, true), (tabs[0]._noti.Active, tabs[1]._noti.Active));
    }

    // Unclaimed guide quests list those open before those still locked, and among the open ones those complete first, each
    // group in its table order: two stage goals met, a level not reached, and a goal that opens at stage 35.
    [Fact]
    public void TheGuideListLeadsWithOpenQuestsCompleteFirstInTheirOrder()
    {
        // Keeps the level quest, 1801002, short of its goal; it must stand after the two finished
        // ones although its number lies between theirs.
        User.CharData.Lv = 1;
        // Serves just to choose which quests stay unclaimed. Their order here is shuffled and has
        // no bearing on the rows.
        int[] shown = [1801030, 1801002, 1801004, 1801001];
        User.QuestData.Guide_Clear = [.. Rows.GuideQuestTableDic.Keys.Where(index => !shown.Contains(index))];
        Popups.ShowQuestPopup();
        Rig.Host.Step(2);
        var list = Shown<QuestPopup>()._questTab_GuideQuest.List;
        // Expects 1801001 and 1801004 as finished, then 1801002 as open. A stage goal is written
        // as a stage name and other goals as a plain number, and the highlight colour is swapped
        // for the one the rows use on paper.
        Assert.Equal(
            new[] { 1801001, 1801004, 1801002 }.Select(index => Rows.GuideQuestTableDic[index])
                .Select(quest => string.Format(
                    Localize.Get($"Quest/guidequest_{quest.Questtype.ToLowerInvariant()}").Replace("#FFEBBA", "#3B4F5E"),
                    quest.Questtype == "NormalStageClear" ? StringClass.SetStageString(quest.Questvalue) : $"{quest.Questvalue}")),
            Enumerable.Range(0, 3).Select(row => list.CellAt(row)!._label_Name.Text));
        // Row 3 is 1801030, whose stage has not come yet, so its lock is what shows.
        Assert.True(list.CellAt(3)!._frame_Lock.IsLive);
    }

    // Each board's help sits on the popup's info button: the normal board's dot waits there until the help has been read,
    // and the guide's gift button explains the last reward and then drops its dot for good.
    [Fact]
    public void EachBoardsHelpOpensFromItsButtonAndItsDotGoesOutOnceRead()
    {
        // Help that was read is kept in TutorialData by the name of its tutorial, so taking out
        // these two names makes both helps unread again.
        string[] unread = [$"{TutorialType_MainScene.GuideQuestReward}", $"{TutorialType_MainScene.QuestInfo}"];
        User.TutorialData = [.. User.TutorialData.Except(unread)];
        Popups.ShowQuestPopup();
        Rig.Host.Step(2);
        var popup = Shown<QuestPopup>();
        var (guide, info) = (popup._questTab_GuideQuest, popup.CommonFrame._button_Info);
        // The guide board comes up first, where the info button is hidden and the gift button
        // carries the dot.
        Assert.Equal((true, false), (guide._noti_GuideQuestReward.IsLive, info.IsLive));
        Tap(guide._button_Reward);
        Assert.IsType<InfoPopup_GuideQuestReward>(Popups.OpenPopupStack[0]).Close();
        Rig.Host.Step(2);
        Assert.False(guide._noti_GuideQuestReward.IsLive);
        // Redrawing works the dot out afresh from the stored data; a dot that had just been hidden
        // on screen would come back here.
        QuestPopup.ShowChange();
        Assert.False(guide._noti_GuideQuestReward.IsLive);

        Tap(popup.Tabs[1]);
        var dot = popup._questTab_NormalQuest._noti_QuestInfo;
        // The info button appears with the normal board, and the dot on it belongs to that board's
        // help.
        Assert.Equal((true, true), (info.IsLive, dot.IsLive));
        Tap(info);
        Assert.True(Shown<InfoPopup_Common>()._info_Quest.IsLive);
        Shown<InfoPopup_Common>().Close();
        Rig.Host.Step(2);
        // The dot is read after a redraw, so it has to be out because the help is recorded as
        // read.
        QuestPopup.ShowChange();
        Assert.False(dot.IsLive);
    }

    // After the guide, the banner follows the quest nearest its goal: 1 of 2 before 4 of 12.
    [Fact]
    public void TheBannerShowsTheNormalQuestNearestItsGoal()
    {
        // 1 of 2 is 0.50 and 4 of 12 is about 0.33. The farther quest is put first in the list, so
        // taking the first, or the one with the highest count, would show the wrong one.
        var (far, near) = (new QuestData_Active(1701001) { Value = 4 }, new QuestData_Active(1701019) { Value = 1 });
        (User.QuestData.Guide_IsAllClear, User.QuestData.QuestList_Active) = (1, [far, near]);
        Home._questSlot_Lobby.Init();
        // Compares just the start, as the banner writes the progress after the goal.
        Assert.StartsWith(Localize.Get("Quest/quest_1701019", near.Target()), Home._questSlot_Lobby._label_Description.Text);
    }

    /// <summary>
    /// Walks the normal board through its life: no scroll, a locked slot, no network, two draws,
    /// full slots, then a claim that empties one. The steps build on each other, so the number of
    /// scrolls has to be followed from top to bottom.
    /// </summary>
    [Fact]
    public void AScrollDrawsAQuestWhoseClaimFreesItsSlot()
    {
        (User.StageData.NormalStage_Clear, User.QuestData.Guide_IsAllClear) = (16, 1);
        Tap(Home._questSlot_Lobby);
        var tab = Shown<QuestPopup>()._questTab_NormalQuest;
        // Each slot shows exactly one of quest, empty place or lock. At stage 16 two slots are
        // open and three are locked.
        Assert.Equal(
            [(false, true, false), (false, true, false), (false, false, true), (false, false, true), (false, false, true)],
            tab._questSlot.Select(slot => (slot._frame.IsLive, slot._frame_Empty.IsLive, slot._button_Slot_Lock.IsLive)));
        var cost = tab.FindAll<ResourceSlot_Cost>().Single();
        Assert.Equal(("0/1", ColorManager.Color_UI_Negative), (cost._label_Value.Text, cost._label_Value.Color));
        // Tried before any scroll is granted, so the refusal is for the missing scroll; the free
        // slots rule out the other reason.
        AssertShortOf(ResType.QuestScroll, tab._button_Popup_GetQuest);
        AssertRefused(tab._questSlot[2]._button_Slot_Lock, "phrase_lockguide", StringClass.SetStageString(26));
        // Three scrolls for two slots: the one left over makes sure that the last refusal is for
        // the full board and not for want of a scroll.
        RewardManager.Instance.GetRes(ResType.QuestScroll, 3);
        Rig.Faults.IsOffline = true;
        // The refused draw must not take a scroll. If it did, two draws would leave none and the
        // cost would not read 1/1 further down.
        AssertRefused(tab._button_Popup_GetQuest, "simplemessage_networkerror");
        Rig.Faults.IsOffline = false;
        Tap(tab._button_Popup_GetQuest, tab._button_Popup_GetQuest);
        // Slots are filled in the order of the active list, so the two can be compared position by
        // position.
        Assert.Equal(
            User.QuestData.QuestList_Active.Select(quest => (true, OnPaper(quest))),
            tab._questSlot[..2].Select(slot => (slot._frame.IsLive, slot._label_Name.Text)));
        Assert.Equal(("1/1", ColorManager.Color_UI_Normal), (cost._label_Value.Text, cost._label_Value.Color));
        AssertOnlyRefuses(tab._button_Popup_GetQuest, "simplemessage_normalquestslotfull");

        // The second quest is the one finished, so the claim has to free its own slot and not
        // simply the first.
        var (done, before) = (User.QuestData.QuestList_Active[1], Gems);
        // Adds the full target to a quest that was just drawn, which finishes it; the board is
        // then redrawn to show the claim.
        CommonClass.GetNormalQuestProgress(done.Index, done.Target());
        QuestPopup.ShowChange();
        // The banner turns to the finished quest although it is second in the list.
        Assert.Contains($"({done.Target()}/{done.Target()})", Home._questSlot_Lobby._label_Description.Text);
        DoubleClick(tab._questSlot[1]._rewardSlot);
        // Both figures catch a double payment: the gems rise by 100 once, and the quest is counted
        // as cleared once.
        Assert.Equal((before + 100, 1), (Gems, User.QuestData.QuestList_Clear[done.Index]));
        Assert.True(tab._questSlot[1]._frame_Empty.Active);
        AssertKeptOverRestart();
    }

    // With stage 30 cleared: a stage goal long passed shows its stage label and stops at its target with a claim; ten
    // minutes of patrol, five of them done, fill half the gauge and offer nothing; a goal that opens at stage 35 shows
    // only its stage.
    [Theory]
    [InlineData(1801004, "5/5", 1f, true)]
    [InlineData(1801007, "300/600", 0.5f, false)]
    [InlineData(1801030, null, 0f, false)]
    public void AGuideRowShowsItsGoalItsProgressUpToItsTargetAndItsClaim(int index, string? value, float fill, bool due)
    {
        var quest = Rows.GuideQuestTableDic[index];
        User.AchievementData.TotalPatrolTime = 300;
        // Claims the other guide quests, so that the quest under test is sure to be row 0.
        User.QuestData.Guide_Clear = [.. Rows.GuideQuestTableDic.Keys.Where(other => other != index)];
        Popups.ShowQuestPopup();
        Rig.Host.Step(2);
        var row = Shown<QuestPopup>()._questTab_GuideQuest.List.CellAt(0)!;

        // A row shows either its goal or its lock; a null value in the data stands for the locked
        // one.
        Assert.Equal((value != null, value == null), (row._frame.IsLive, row._frame_Lock.IsLive));
        if (value == null)
        {
            Assert.Equal($"{Localize.Get("word_stage")} {StringClass.SetStageString(35)}", row._label_Stage.Text);
            return;
        }
        var amount = quest.Questtype == "NormalStageClear" ? StringClass.SetStageString(quest.Questvalue) : $"{quest.Questvalue}";
        var goal = string.Format(Localize.Get(quest.GoalKey()).Replace("#FFEBBA", "#3B4F5E"), amount);
        // The gauge may be filled beyond 1, as 30 stages cleared against a goal of 5 could do, so
        // it is cut to 1 before comparing. The text has to stop at the target by itself.
        Assert.Equal(
            (goal, value, fill, due),
            (row._label_Name.Text, row._image_Gauge.Label.Text, Math.Min(row._image_Gauge.FillAmount, 1), row._rewardSlot._noti.Active));
    }

    // A mission row: none done, one of three, both of two (its claim waits with a dot), ten of two in one go (read as the
    // target, as every later feed stops there), and one claimed (full and ticked).
    [Theory]
    [InlineData(7001002, null, "0/2", 0f, false)]
    [InlineData(7001003, 1, "1/3", 1 / 3f, false)]
    [InlineData(7001007, 2, "2/2", 1f, true)]
    [InlineData(7001007, 10, "2/2", 1f, true)]
    [InlineData(7001001, -1, "1/1", 1f, false)]
    public void AMissionRowShowsItsProgressItsClaimAndItsTick(int index, int? progress, string value, float fill, bool due)
    {
        var mission = Rows.MissionTableDic[index];
        User.MissionData = new();
        // A null leaves the mission out of the dictionary altogether, which must read as zero. A
        // claimed mission is stored as -1.
        if (progress is { } done)
            User.MissionData.DailyMissionProgress[index] = done;
        // The row is built and filled by itself, with no popup around it, so its texts depend on
        // the mission's table row and the player's progress alone.
        var row = new MissionSlot();
        row.Init(mission);
        // Ten of two is written 2/2 with a full gauge, and -1 is written as complete too; the tick
        // is what tells a claimed row from one that is due, where the dot is lit.
        Assert.Equal(
            (Localize.Get($"Mission/mission_name_{index}", mission.Missionvalue), value, fill, due, progress == -1),
            (row._label_Name.Text, row._image_Gauge.Label.Text, row._image_Gauge.FillAmount, row._rewardSlot._noti.Active,
                row._rewardSlot._tag_Claimed.Active));
    }

    // A guide quest to clear stage 5, shown from stage 2: it opens at its stage, is complete at its target exactly, and
    // pays nothing while it is short of it.
    [Fact]
    public void AGuideQuestOpensAtItsStageAndPaysOnlyAtItsTarget()
    {
        var quest = Rows.GuideQuestTableDic[1801004];
        // The selector sets the cleared stage and then asks, so the order of the stages matters.
        // Stages 1 and 2 stand on either side of the opening, 4 and 5 on either side of the goal.
        Assert.Equal(
            [(false, false), (true, false), (true, false), (true, true)],
            new[] { 1, 2, 4, 5 }.Select(stage =>
            {
                ClearStage(stage);
                return (quest.IsUnlocked(), quest.IsComplete());
            }));

        // The steps above ended at stage 5, where the quest is complete, so it is put back to one
        // stage short.
        ClearStage(4);
        User.QuestData.Guide_Clear = [.. Rows.GuideQuestTableDic.Keys.Where(index => index != quest.Index)];
        Tap(Home._questSlot_Lobby);
        var row = Shown<QuestPopup>()._questTab_GuideQuest.List.CellAt(0)!;
        Tap(row._rewardSlot);
        // Closes whatever the early tap opened until the quest popup is on top again. That popup
        // must still be open, or the loop would run out of popups and throw.
        while (Popups.OpenPopupStack[0] is not QuestPopup)
            Popups.OpenPopupStack[0].Close();
        Assert.DoesNotContain(quest.Index, User.QuestData.Guide_Clear);
        ClearStage(5);
        // Shows the new stage in the open popup; the same row can be tapped again because its
        // quest is the one left unclaimed.
        QuestPopup.ShowChange();
        Tap(row._rewardSlot);
        Assert.Contains(quest.Index, User.QuestData.Guide_Clear);
    }

    // A gold quest drawn at stage 30 pays an hour of that stage's patrol gold, and only once it is complete; the draw says
    // so, and its dot goes out once the open slots are full.
    [Fact]
    public void ANormalQuestPaysOnlyOnceCompleteAndTheDrawDotWaitsForAFreeSlot()
    {
        // Kept apart from the 30 stored in the quest, so a reward worked out from the player's
        // present stage would give the wrong gold.
        ClearStage(15);
        // Reward kind 1 is gold, and the value beside it is the stage whose patrol rate sets the
        // amount.
        var quest = new QuestData_Active(1701001) { RewardTypeIndex = 1, RewardTypeValue = 30 };
        quest.Value = quest.Target() - 1;
        (User.QuestData.Guide_IsAllClear, User.QuestData.QuestList_Active) = (1, [quest]);
        RewardManager.Instance.GetRes(ResType.QuestScroll, 1);
        Tap(Home._questSlot_Lobby);
        var tab = Shown<QuestPopup>()._questTab_NormalQuest;
        var row = tab._questSlot[0];
        // A scroll is at hand, but the one quest already takes up the board at stage 15, so there
        // is no draw to announce.
        Assert.False(tab._button_Popup_GetQuest._noti.Active);
        Assert.Equal(
            ("11/12", 11 / 12f, false), (row._image_Gauge.Label.Text, row._image_Gauge.FillAmount, row._rewardSlot._noti.Active));
        var gold = Held(ResType.Gold);
        Tap(tab._questSlot[0]._rewardSlot);
        // Dismisses anything the early tap brought up, so that the next taps reach the quest
        // popup.
        while (Popups.OpenPopupStack[0] is not QuestPopup)
            Popups.OpenPopupStack[0].Close();
        // The unfinished quest neither pays nor leaves the board.
        Assert.Equal((gold, 1), (Held(ResType.Gold), User.QuestData.QuestList_Active.Count));

        quest.Value = quest.Target();
        QuestPopup.ShowChange();
        Assert.Equal(("12/12", 1f, true), (row._image_Gauge.Label.Text, row._image_Gauge.FillAmount, row._rewardSlot._noti.Active));
        Tap(tab._questSlot[0]._rewardSlot);
        Assert.Equal(Localize.Get("phrase_questcomplete"), Shown<RewardGetPopup>()._frame_Header.Label.Text);
        Popups._RewardGetPopup.Close();
        // The table's rate is for one ten-minute unit, so the factor 6 makes an hour of it, scaled
        // by the game rule. The cast below drops any fraction before comparing with the gold held.
        var hour = Rows.StageTableDic[30].Patrolrewardvalue_Gold * GameRule.NormalQuestRewardValue_1 * 6;
        Assert.Equal((gold + (long)hour, 0), (Held(ResType.Gold), User.QuestData.QuestList_Active.Count));
        // The claim freed the slot and the scroll is still unspent, so now the dot has both its
        // conditions.
        Assert.True(tab._button_Popup_GetQuest._noti.Active);
        Tap(tab._button_Popup_GetQuest);
        Assert.Equal(Localize.Get("simplemessage_getnormalquest"), SceneRoot.Current._simpleMessage.Text);
    }

    // The other two kinds of normal quest pay gems or a refinement stone, whatever stage they were drawn at.
    [Theory]
    [InlineData(0, ResType.Gem, 100)]
    [InlineData(2, ResType.EquipmentRefinementStone, 1)]
    public void ANormalQuestPaysTheRewardOfItsKind(int kind, ResType paid, int amount)
    {
        // Kind 0 pays gems and kind 2 a refinement stone. The stage of 30 is set here as for a
        // gold quest, to show that it does not scale these amounts.
        var quest = new QuestData_Active(1701001) { RewardTypeIndex = kind, RewardTypeValue = 30 };
        quest.Value = quest.Target();
        (User.QuestData.Guide_IsAllClear, User.QuestData.QuestList_Active) = (1, [quest]);
        Tap(Home._questSlot_Lobby);
        var held = Held(paid);
        Tap(Shown<QuestPopup>()._questTab_NormalQuest._questSlot[0]._rewardSlot);
        Assert.Equal(held + amount, Held(paid));
        // Single also makes sure that the popup lists this one reward and nothing beside it.
        Assert.Equal(
            (paid, amount), Shown<RewardGetPopup>()._rewardDataList.Select(reward => (reward.ResType, (int)reward.Value)).Single());
    }

    /// <summary>
    /// Covers a draw that has a scroll and a free slot but no quest to offer: it must say so, keep
    /// the scroll and leave the board empty.
    /// </summary>
    [Fact]
    public void ADrawThatFindsNoQuestKeepsTheScrollAndSaysSo()
    {
        (User.StageData.NormalStage_Clear, User.QuestData.Guide_IsAllClear) = (16, 1);
        RewardManager.Instance.GetRes(ResType.QuestScroll, 1);
        Tap(Home._questSlot_Lobby);
        var tab = Shown<QuestPopup>()._questTab_NormalQuest;
        // This is the live array of the shared table, so writing to it changes what the game draws
        // from.
        var rows = Rows.QuestTable.dataArray;
        // Keeps the shipped rows themselves in a second array, ready to be put back.
        var shipped = rows.ToArray();
        try
        {
            // Each row keeps its index and type with a goal of 1, and its other fields fall to
            // their defaults, which leaves the draw with nothing to pick.
            for (var i = 0; i < rows.Length; i++)
                rows[i] = new QuestTableData { Index = shipped[i].Index, Questtype = shipped[i].Questtype, Questvalue = 1 };
            AssertRefused(tab._button_Popup_GetQuest, "simplemessage_noquesttodraw");
        }
        finally
        {
            // Runs even if an assertion fails; otherwise the emptied rows would stay in the shared
            // table and spoil later tests that draw.
            shipped.CopyTo(rows, 0);
        }
        Assert.Equal(1, CommonClass.SetResTypeToUserResData(ResType.QuestScroll));
        Assert.Empty(User.QuestData.QuestList_Active);
    }

    /// <summary>
    /// Claims 1500 seconds of patrol: 2 whole units of 600 are paid, and the 300 seconds over stay
    /// on the clock for the next claim.
    /// </summary>
    [Fact]
    public void PatrolPaysWholeUnitsAndKeepsTheRest()
    {
        User.UserData.PatrolLastDate = RecordDate.Format(Now.AddSeconds(-1500));
        var before = CommonClass.SetResTypeToUserResData(ResType.Gold);
        Tap(Home._button_Menu_Core_Patrol);
        var claim = Shown<PatrolPopup>()._button_Popup_Claim;
        // The second click must find nothing more to pay; gold above two units would show that it
        // had paid again.
        DoubleClick(claim);
        Assert.True(Shown<PatrolPopup>()._label_Empty.Active);
        Assert.Equal(
            before + 2 * Rows.StageTableDic[30].Patrolrewardvalue_Gold, CommonClass.SetResTypeToUserResData(ResType.Gold));
        Assert.InRange(User.AchievementData.TotalPatrolTime, 1500, 1501);
        // Two units paid still count as one patrol for the mission.
        Assert.Equal(1, User.MissionData.DailyMissionProgress[PatrolMission]);
        // 1500 less 2 times 600 leaves 300. The few seconds of room are for the frames that the
        // taps themselves take.
        Assert.InRange(TimeManager.Instance.CalculatePatrolTimeSeconds(), 300, 305);
        // With 300 seconds on the clock there is no whole unit, so the button explains itself and
        // does nothing else.
        AssertOnlyRefuses(claim, "simplemessage_patrolfail");
        AssertKeptOverRestart();
    }

    // Below a unit nothing shows and nothing is paid; each whole unit pays all three rates; the header dims until the cap,
    // and time beyond the cap is lost.
    [Theory]
    [InlineData(599, 0)]
    [InlineData(600, 1)]
    [InlineData(-1, -1)]
    [InlineData(-2, -1)]
    public void PatrolShowsAndPaysEveryRateForEachWholeUnitUpToTheCap(int seconds, int units)
    {
        // The cap comes from the player's level, so the rows cannot state it: -1 stands for
        // exactly the cap and -2 for an hour beyond it. Both are owed cap / 600 whole units, which
        // shows that the extra hour earns nothing.
        var cap = Rows.UserLevelTableDic[User.UserData.Lv].Patrolmaxtime;
        Rig.Host.RunUntil(() => Now.Millisecond < 100); // The start is kept to the second.
        (seconds, units) = seconds switch { -1 => (cap, cap / 600), -2 => (cap + 3600, cap / 600), _ => (seconds, units) };
        User.UserData.PatrolLastDate = RecordDate.Format(Now.AddSeconds(-seconds));
        Tap(Home._button_Menu_Core_Patrol);
        var popup = Shown<PatrolPopup>();
        var rates = Rows.StageTableDic[30];
        // Gold, exp and gems in the order of the popup's slots; the icons and the claimed rewards
        // are both compared in this order.
        RewardData[] due =
        [
            new(ResType.Gold, units * rates.Patrolrewardvalue_Gold),
            new(ResType.UserExp, units * rates.Patrolrewardvalue_Userexp),
            new(ResType.Gem, units * rates.Patrolrewardvalue_Gem),
        ];

        // The header is drawn at reduced opacity while time is still being earned and at full
        // white from the cap on, so the row at the cap checks the exact turning point.
        Assert.Equal(
            (units == 0, units > 0, units > 0, seconds < cap),
            (popup._label_Empty.Active, popup._button_Popup_Claim._noti.Active, popup._button_Popup_Claim.IsAvailable,
                popup._popupIconFrame._label_Header.Color == Color.White with { A = 100 }));
        // The clock stops at the cap: an hour beyond it still reads as the cap itself.
        Assert.Equal(
            (StringClass.SecondToTimeHour(Math.Min(seconds, cap)), Localize.Get("patrol_patroltime_max", StringClass.SecondToTimeHour(cap))),
            (popup._popupIconFrame._label_Header.Text, popup._popupIconFrame._label_SubHeader.Text));
        Assert.All(popup._rewardSlot, slot => Assert.Equal(units > 0, slot.IsLive));
        Assert.Equal(units == 0, popup._label_Empty.IsLive);
        // At 599 seconds there is nothing to claim, so the test ends once the refusal is seen.
        if (units == 0)
        {
            AssertOnlyRefuses(popup._button_Popup_Claim, "simplemessage_patrolfail");
            return;
        }
        Assert.Equal(
            due.Select(reward => ResourceManager.GetSprite_Res(reward.ResType)), popup._rewardSlot.Select(slot => slot._frame._image_Icon.Sprite));
        Tap(popup._button_Popup_Claim);
        Assert.Equal(
            due.Select(reward => (reward.ResType, reward.Value)),
            Shown<RewardGetPopup>()._rewardDataList.Select(reward => (reward.ResType, reward.Value)));
        Assert.Equal(Localize.Get("phrase_patrolcomplete"), Shown<RewardGetPopup>()._frame_Header.Label.Text);
    }

    // Opened three seconds short of a unit, the clock counts up by the second and lights the claim's dot at ten minutes,
    // while the rewards wait for the next opening; the claim moves the reminder that the patrol is full to the new end.
    [Fact]
    public void AnOpenPatrolCountsUpToItsClaim_AndTheClaimMovesItsReminder()
    {
        WatchTheClock();
        User.LocalSettingData.Settings_LocalPush_Night = 1;
        Rig.Host.RunUntil(() => Now.Millisecond < 100);
        // Three seconds short of the first unit, so the popup opens with nothing due and reaches
        // ten minutes while it is being watched.
        User.UserData.PatrolLastDate = RecordDate.Format(Now.AddSeconds(-597));
        Tap(Home._button_Menu_Core_Patrol);
        var popup = Shown<PatrolPopup>();
        var (header, claim) = (popup._popupIconFrame._label_Header, popup._button_Popup_Claim);
        Assert.Equal(
            ("00:09:57", false, false, true), (header.Text, claim._noti.Active, claim.IsAvailable, popup._label_Empty.Active));

        // Dark and grey until the clock shows ten minutes, and lit as it does.
        Rig.Host.RunUntil(() => header.Text == "00:10:00" || claim._noti.Active || claim.IsAvailable, limit: 4);
        // The wait ends as soon as any one of the three changes, so finding all of them changed
        // shows that they do so in the same frame. The empty label stays, as the rewards are not
        // listed until the popup is next opened.
        Assert.Equal(
            ("00:10:00", true, true, true), (header.Text, claim._noti.Active, claim.IsAvailable, popup._label_Empty.Active));

        Tap(popup._button_Popup_Claim);
        Popups._RewardGetPopup.Close();
        // The ten minutes paid start the clock again, keeping only the second or so past them.
        var cap = Rows.UserLevelTableDic[User.UserData.Lv].Patrolmaxtime;
        // The reminder's time is in the computer's local zone, so the present moment is converted
        // before the two are compared.
        var here = TimeZoneInfo.ConvertTimeFromUtc(Now, Rig.Clock.LocalZone);
        // Single fails if the claim added a second reminder and left the old one standing.
        var full = Platform.Notifications.Scheduled.Single(reminder => reminder.Title == Localize.Get("localpush_patrol_title"));
        // After the claim the patrol has a second or so on its clock, so it is full slightly less
        // than one cap from now; the range allows for that and for frames in between.
        Assert.InRange(full.FireTime, here.AddSeconds(cap - 3), here.AddSeconds(cap + 1));
    }

    // The claim's dot follows the gems released, and the header names the stage that settles the tier, up to the top tier;
    // once that stage is cleared the settle stands in for the claim, with its own dot.
    [Theory]
    [InlineData(1, 0, "vault_nexttiercondition", 20, false)]
    [InlineData(14, 100, "vault_nexttiercondition", 280, false)]
    [InlineData(15, 300, "phrase_maxtier", 0, false)]
    [InlineData(1, 100, "vault_nexttiercondition", 20, true)]
    public void TheVaultShowsItsGemsItsDotAndTheStageOfItsNextTier(int tier, int released, string key, int stage, bool settles)
    {
        // A tier is settled by stage 20 times its number. Tier 14 is shown with 279 cleared and
        // names stage 280; the settling row has stage 20 cleared for tier 1.
        ClearStage(tier * 20 - (settles ? 0 : 1));
        (User.UserData.VaultTier, User.UserData.VaultGem_Remain, User.UserData.VaultGem_Available) = (tier, 400, released);
        Popups.ShowVaultPopup();
        Rig.Host.Step(2);
        var vault = Shown<VaultPopup>();
        var (claim, settle) = (vault._button_Popup_Claim, vault._button_Popup_Settle);
        // Claim and settle never show together here. The dot and state of the claim count just
        // while its button is active, as a hidden button may still hold old values.
        Assert.Equal(
            (!settles, !settles && released > 0, !settles && released > 0, settles, settles),
            (claim.Active, claim.Active && claim._noti.Active, claim.Active && claim.IsAvailable, settle.Active,
                settle._noti.Active));
        // The top tier has no next stage to name, so its text takes no argument.
        Assert.Equal(
            (Localize.Get("phrase_tier", tier),
                key == "phrase_maxtier" ? Localize.Get(key) : Localize.Get(key, StringClass.SetStageString(stage))),
            (vault._popupIconFrame._label_Header.Text, vault._popupIconFrame._label_SubHeader.Text));
        // A figure that is not live is read as empty text, so a released amount of 0 has to be
        // shown as "0" and not hidden.
        Assert.Equal(
            [(Localize.Get("vault_remaingem"), "400"), (Localize.Get("vault_availablegem"), $"{released}")],
            vault._simplePopupInfoSlot.Select(row => (row._label_Name.Text, row._label_Value.IsLive ? row._label_Value.Text : "")));
    }

    /// <summary>
    /// Starts at tier 1 with its stage long cleared, so the settle is due. It pays the remaining
    /// and the released gems together, 250 + 200 = 450, and moves the vault to tier 2 with that
    /// chapter's gems.
    /// </summary>
    [Fact]
    public void TheVaultPaysWhatWasReleasedAndSettlesOnceForEachChapter()
    {
        (User.UserData.VaultGem_Remain, User.UserData.VaultGem_Available) = (250, 200);
        var (before, refill) = (Gems, Rows.ChapterTableDic[2].Vaultgem);
        Tap(Home._button_Menu_Sub_Vault);
        var vault = Shown<VaultPopup>();
        DoubleClick(vault._button_Popup_Settle);
        // Two clicks raise the tier by one step. The settle button then leaves, as tier 2 would
        // need stage 40.
        Assert.Equal((before + 450, 2, false), (Gems, User.UserData.VaultTier, vault._button_Popup_Settle.Active));
        AssertOnlyRefuses(vault._button_Popup_Claim, "simplemessage_notenoughvaultgem");

        // Moves 100 gems from the remaining to the released ones, which is why the claim below
        // brings the total from 450 to 550 and leaves the refill 100 lower.
        CommonClass.SetVaultGemRemainToAvailable();
        DoubleClick(vault._button_Popup_Claim);
        Assert.Equal((before + 550, refill - 100), (Gems, User.UserData.VaultGem_Remain));
        AssertKeptOverRestart();
    }

    /// <summary>
    /// Settling a vault that holds nothing must still move on to the next tier and refill it,
    /// though there is no reward to show.
    /// </summary>
    [Fact]
    public void AnEmptyVaultSettlesWithANoticeInPlaceOfAReward()
    {
        (User.UserData.VaultGem_Remain, User.UserData.VaultGem_Available) = (0, 0);
        var gems = Gems;
        Tap(Home._button_Menu_Sub_Vault);
        Tap(Shown<VaultPopup>()._button_Popup_Settle);

        Assert.Equal(Localize.Get("simplemessage_settlecomplete"), Lobby.Toast);
        Assert.Equal((gems, 2, Rows.ChapterTableDic[2].Vaultgem), (Gems, User.UserData.VaultTier, User.UserData.VaultGem_Remain));
        // The vault must be the one popup open: an empty reward popup on top of it would fail
        // here.
        Assert.IsType<VaultPopup>(Assert.Single(Popups.OpenPopupStack));
        AssertKeptOverRestart();
    }

    /// <summary>
    /// A mission's exp goes to both the day's and the week's points, while each milestone is
    /// claimed on its own track and in its order.
    /// </summary>
    [Fact]
    public void AMissionFillsBothTracksAndMilestonesGoInOrder()
    {
        // Starts the day at 50 points and leaves the week at zero, so the two totals stay distinct
        // after the same exp is added to both.
        User.MissionData = new() { DailyExp = 50, DailyMissionProgress = { [PatrolMission] = 2 } };
        var exp = Rows.MissionTableDic[PatrolMission].Rewardexp;
        Tap(Home._button_Menu_Core_Mission);
        var popup = Shown<MissionPopup>();
        var reward = popup.List.CellAt(0)!._rewardSlot;
        // The second tap must add nothing: each total below holds the mission's exp just once.
        Tap(reward, reward);
        Assert.Equal((50 + exp, exp), (User.MissionData.DailyExp, User.MissionData.WeeklyExp));

        // The second milestone is tapped while the first is unclaimed. It opens a list of its
        // rewards instead of paying, and the next line fails if that list did not open.
        Tap(popup.Daily.Cells[2]);
        Popups.Find<SimpleRewardListPopup>()!.Close();
        DoubleClick(popup.Daily.Cells[1]);
        // The claim counter holds how many milestones of the track were taken, so 1 shows that the
        // second was not paid out of turn.
        Assert.Equal((1, 0), (User.MissionData.DailyRewardClaim, User.MissionData.WeeklyRewardClaim));
        // Once the first is claimed, the second becomes the next in order and lights up.
        Assert.True(popup.Daily.Cells[2]._noti.Active);
        Rig.Host.RunFor(0.5f);
        Assert.Equal(Theme.Gold.Main, popup.Daily.Gauge.Color);
        AssertKeptOverRestart();
    }

    // One milestone claimed and the points of the second reached exactly: the first is ticked, the second takes a claim,
    // the third waits; a mission short of its goal pays nothing, and a claim says what it paid.
    [Fact]
    public void AMilestoneIsDueAtItsPointsAndOnlyACompleteMissionPays()
    {
        // Takes the points from the table, so the test stands exactly on the threshold whatever it
        // is set to.
        var second = Rows.MissionProgressTable.Single(step => step is { Type: "Daily", Order: 2 });
        var patrol = Rows.MissionTableDic[PatrolMission];
        User.MissionData = new()
        {
            DailyExp = second.Conditionexp,
            DailyRewardClaim = 1,
            DailyMissionProgress = { [PatrolMission] = patrol.Missionvalue - 1 },
        };
        Popups.ShowMissionPopup();
        Rig.Host.Step(2);
        var popup = Shown<MissionPopup>();
        // Cells 1 to 3 are the first three milestones, as cell 0 holds the track's name. Each pair
        // is the tick and the dot.
        Assert.Equal(
            [(true, false), (false, true), (false, false)],
            popup.Daily.Cells[1..4].Select(cell => (cell._tag_Claimed.Active, cell._noti.Active)));
        Assert.Equal(
            Rows.MissionProgressTable.Where(step => step.Type == "Daily").OrderBy(step => step.Order).Select(step => $"{step.Conditionexp}"),
            popup.Daily.Cells[1..].Select(cell => cell.FindAll<Label>().Single().Text));

        // The mission is one short of its goal, so the tap that follows must leave the day's exp
        // as it was.
        var exp = User.MissionData.DailyExp;
        Tap(popup.List.CellAt(0)!._rewardSlot);
        Assert.Equal(exp, User.MissionData.DailyExp);

        // Supplies the missing step. The popup has to be filled again to see it, since progress
        // was added outside of it.
        CommonClass.GetMissionDailyProgress(PatrolMission, 1);
        popup.Init();
        Tap(popup.List.CellAt(0)!._rewardSlot);
        Assert.Equal(exp + patrol.Rewardexp, User.MissionData.DailyExp);
        Assert.Equal(Localize.Get("simplemessage_getmissionexp", patrol.Rewardexp), SceneRoot.Current._simpleMessage.Text);
    }

    // A mission due leads the list, the others follow by number, and a claimed one closes it; the heading counts only the
    // claimed (two, beside one due), and the daily track is filled to its last milestone's points.
    [Fact]
    public void TheMissionListLeadsWithAClaimDueAndEndsWithTheClaimed()
    {
        // Two missions are claimed (-1), one is complete at 2 of 2, one is at 1 of 3, and those
        // left out have not been started.
        User.MissionData = new() { DailyExp = 40, DailyMissionProgress = { [7001001] = -1, [7001003] = 1, [7001005] = -1, [7001007] = 2 } };
        Popups.ShowMissionPopup();
        Rig.Host.RunFor(0.5f);
        var popup = Shown<MissionPopup>();
        var names = new List<string>();
        for (var row = 0; row < popup.List.Count; row++)
        {
            // CellAt may give null, so each row is scrolled to and given two frames before its
            // name is read.
            popup.List.ScrollTo(row);
            Rig.Host.Step(2);
            names.Add(popup.List.CellAt(row)!._label_Name.Text);
        }

        // First the one due, 7001007; then the open ones by number, whether begun or not; last the
        // two claimed, also by number.
        int[] order = [7001007, 7001002, 7001003, 7001004, 7001006, 7001008, 7001009, 7001001, 7001005];
        Assert.Equal(order.Select(index => Localize.Get($"Mission/mission_name_{index}", Rows.MissionTableDic[index].Missionvalue)), names);
        Assert.Contains(popup.FindAll<Label>(), label => label.IsLive && label.Text == Localize.Get("mission_listcount", 2, 9));
        // 40 points fill 0.4 of the track, which puts its last milestone at 100 points.
        Assert.Equal(0.4f, popup.Daily.Gauge.FillAmount, 0.001f);
    }

    // Both the missions and the daily shop tell the time left to midnight, UTC.
    [Theory]
    [InlineData("mission_remaintime")]
    [InlineData("dailyshop_remaintime")]
    public void TheDaysOffersCountDownToMidnight(string key)
    {
        // Half a minute before midnight, so the hours and minutes left are zero and just the
        // seconds need comparing.
        Rig.Clock.UtcNow = Now.Date.AddHours(23).AddMinutes(59).AddSeconds(30);
        // The game's time may follow the computer's clock with a delay, so the popup is not opened
        // until the game itself has reached the last minute.
        Rig.Host.RunUntil(() => Now.Hour == 23 && Now.Minute == 59);
        if (key == "mission_remaintime")
            Popups.ShowMissionPopup();
        else
            Popups.ShowDailyShopPopup();
        Rig.Host.Step(2);
        var left = (int)(Now.Date.AddDays(1) - Now).TotalSeconds;
        var shown = Popups.OpenPopupStack[0].FindAll<Label>().Where(label => label.IsLive).Select(label => label.Text);
        // Makes sure that the clock really stood just before midnight; with another time the text
        // below would be built from the wrong number.
        Assert.InRange(left, 1, 31);
        // The label can be a moment older than this reading or round the part of a second up, so
        // one second more is accepted too.
        Assert.Contains(shown, text => new[] { left, left + 1 }.Any(seconds => text == Localize.Get(key, $"00:00:{seconds:00}")));
    }

    /// <summary>
    /// Day and week are given different points, 50 and 80, so a track that told the other's total
    /// would be caught.
    /// </summary>
    [Theory]
    [InlineData(false, "phrase_missionexp_daily", 50)]
    [InlineData(true, "phrase_missionexp_weekly", 80)]
    public void ATracksNameTellsThePointsOfItsOwnPeriod(bool isWeekly, string key, int points)
    {
        User.MissionData = new() { DailyExp = 50, WeeklyExp = 80 };
        Tap(Home._button_Menu_Core_Mission);
        var popup = Shown<MissionPopup>();

        // The first cell of a track opens a description of it and is not a milestone.
        Tap((isWeekly ? popup.Weekly : popup.Daily).Cells[0]);

        Assert.Contains(
            Shown<SimpleInfoPopup>().FindAll<Label>(), label => label.IsLive && label.Text == Localize.Get(key, points));
    }

    /// <summary>
    /// The popup is opened before midnight and tapped after it, so the button tapped was drawn for
    /// a day that has ended.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void YesterdaysMissionsPayNothingAfterMidnight(bool isMilestone)
    {
        // The mission is complete and the third milestone is next in line, so both taps would have
        // had something to claim the day before.
        User.MissionData = new() { DailyExp = 99, DailyRewardClaim = 2, DailyMissionProgress = { [PatrolMission] = 2 } };
        Tap(Home._button_Menu_Core_Mission);
        var popup = Shown<MissionPopup>();
        PassMidnight();
        Tap(isMilestone ? popup.Daily.Cells[3] : popup.List.CellAt(0)!._rewardSlot);
        // Zero in both places proves two things: the day was reset, and the tap did not add the
        // old mission's exp or count a milestone on top of it.
        Assert.Equal(
            (0, 0, false), (User.MissionData.DailyExp, User.MissionData.DailyRewardClaim, popup.Daily.Cells[3]._noti.Active));
    }

    /// <summary>
    /// A failing system notification must not stop the daily reset. One call is made to fail, two
    /// midnights pass, and reminders are still scheduled at the end.
    /// </summary>
    [Fact]
    public void AReminderThatTheComputerRefuses_LeavesTheDaysTurningOver()
    {
        // Tells the host to collect the injected error as expected; it is counted below.
        Rig.Host.Expects = CallFaults.IsInjected;
        Rig.DeviceFaults.Fail(nameof(INotifications.Send));
        PassMidnight();
        PassMidnight();
        // One error over two midnights shows that the failure did not repeat on the second one.
        Assert.Single(Rig.Host.ExpectedErrors);
        Assert.NotEmpty(Platform.Notifications.Scheduled);
    }

    /// <summary>
    /// Covers the order of claims within tier 1 and the arrows between tiers. A rung is lit once
    /// the one before it is claimed, and tier 2 stays shut until stage 100.
    /// </summary>
    [Fact]
    public void ThePassIsClaimedRungByRungAndItsNextTierWaitsForItsStage()
    {
        var before = Gems;
        Popups.ShowPassPopup();
        var pass = Shown<PassPopup>();
        string[] tracks = [Localize.Get("pass_track_normal"), Localize.Get("word_stage"), Localize.Get("pass_track_pass")];
        Assert.All(tracks, heading => Assert.Contains(pass.FindAll<Label>(), label => label.IsLive && label.Text == heading));
        Assert.False(pass._button_Before.IsAvailable);
        AssertOnlyRefuses(pass._button_Next, "phrase_lockguide", StringClass.SetStageString(100));
        var (first, second) = (pass.List.CellAt(0)!, pass.List.CellAt(1)!);
        // The second rung's stage is already passed, yet it waits because the first is unclaimed;
        // the claim below is what lights it.
        Assert.False(second._rewardSlot_Pass_Normal._rewardSlot._noti.Active);
        DoubleClick(first._rewardSlot_Pass_Normal._rewardSlot);
        Assert.Equal(before + Rows.PassTableDic[1].Rewardvalue_Normal, Gems);
        // Just the normal track moves, and by one rung for the two clicks; the pass track keeps
        // its own count.
        Assert.Equal((1, 0), (User.AchievementData.StageNormalRewardProgress, User.AchievementData.StagePassRewardProgress));
        Assert.True(second._rewardSlot_Pass_Normal._rewardSlot._noti.Active);

        // The open popup is not redrawn after this, so the arrow's tap has to look at the stage
        // anew.
        User.StageData.NormalStage_Clear = 100;
        Tap(pass._button_Next);
        Assert.Equal((2, true), (pass._targetTier, pass._button_Before.IsAvailable));
        Assert.Equal((Localize.Get("phrase_tier", 2), ""), TierHeading(pass));
        // One tap too many: the second finds tier 1 on show and must stay there.
        Tap(pass._button_Before, pass._button_Before);
        Assert.Equal(1, pass._targetTier);
        Assert.Equal((Localize.Get("phrase_tier", 1), ""), TierHeading(pass));
        AssertKeptOverRestart();
    }

    // Tier 2 opens at stage 100 and tier 3, the last, at 200: the next arrow turns only to a tier whose stage is cleared,
    // and never past the last.
    [Theory]
    [InlineData(99, 1)]
    [InlineData(100, 2)]
    [InlineData(199, 2)]
    [InlineData(200, 3)]
    [InlineData(300, 3)]
    public void ThePassArrowsAreGreyWhereATapCannotTurn(int cleared, int lastTier)
    {
        User.StageData.NormalStage_Clear = cleared;
        Popups.ShowPassPopup();
        var pass = Shown<PassPopup>();
        // Turns pages for as long as the arrow allows. The tier count bounds the loop, so an arrow
        // that stayed lit would end in a failed assertion and not in an endless loop. With 199
        // cleared it turns once, with 200 twice.
        for (var tap = 0; tap < GameRule.StagePass_MaxTier && pass._button_Next.IsAvailable; tap++)
            Tap(pass._button_Next);
        Assert.Equal(
            (lastTier, lastTier > 1, false), (pass._targetTier, pass._button_Before.IsAvailable, pass._button_Next.IsAvailable));
        // The arrow is grey by now, and a tap on it must not turn the page either.
        Tap(pass._button_Next);
        Assert.Equal(lastTier, pass._targetTier);
    }

    /// <summary>The pass names its tier and has nothing under it.</summary>
    static (string, string) TierHeading(PassPopup pass)
    {
        var head = pass.FindAll<PopupIconFrame>().Single();
        return (head._label_Header.Text, head._label_SubHeader.Text);
    }

    // With the stage of the second rung cleared exactly, the normal track one rung in and the pass track none: only the
    // next rung of each track takes a claim, a claimed rung is ticked, and every other cell pays nothing when tapped. Each
    // rung names its stage, and only a stage passed is marked so.
    [Fact]
    public void OnlyTheNextReachedRungOfEachTrackTakesAClaim()
    {
        // Stands exactly on the second rung's stage, so that rung is reached and the third is not.
        ClearStage(Rows.PassTableDic[2].Passvalue);
        (User.AchievementData.StageNormalRewardProgress, User.AchievementData.StagePassRewardProgress) = (1, 0);
        Popups.ShowPassPopup();
        Rig.Host.Step(2);
        var rungs = Enumerable.Range(0, 3).Select(row => Shown<PassPopup>().List.CellAt(row)!).ToArray();
        // Flattens the rungs to normal and pass in turn, so rung r has its normal cell at 2r and
        // its pass cell at 2r + 1. The indexes below depend on this.
        var cells = rungs.SelectMany(rung => new[] { rung._rewardSlot_Pass_Normal._rewardSlot, rung._rewardSlot_Pass_Pass._rewardSlot })
            .ToArray();
        var dimmed = Color.White with { A = 100 };
        // Each cell is read as claimed, due and dimmed. The pass track's second rung, cell 3, is
        // dimmed although its stage is cleared, because the first pass rung has not been taken.
        Assert.Equal(
            [(true, false, false), (false, true, false), (false, true, false), (false, false, true), (false, false, true),
                (false, false, true)],
            cells.Select(cell => (cell._tag_Claimed_Small.Active, cell._noti.Active, cell._button_Slot._image_Icon.Color == dimmed)));

        // A stage passed is green; the highest stage cleared keeps its own colour and stands out in its rays.
        Assert.Equal(
            [(StringClass.SetStageString(Rows.PassTableDic[1].Passvalue), true, false),
                (StringClass.SetStageString(Rows.PassTableDic[2].Passvalue), false, true),
                (StringClass.SetStageString(Rows.PassTableDic[3].Passvalue), false, false)],
            rungs.Select(rung =>
                (rung._label_Stage.Text, rung._label_Stage.Color == ColorManager.Color_UI_Point_1, rung.FindAll<Rays>().Single().Active)));

        var (gems, progress) = (Gems, User.AchievementData);
        // Cells 1 and 2 are left out, being the two that would pay.
        foreach (var cell in new[] { cells[0], cells[3], cells[4], cells[5] })
        {
            Tap(cell);
            while (Popups.OpenPopupStack[0] is not PassPopup)
                Popups.OpenPopupStack[0].Close();
        }
        Assert.Equal((gems, 1, 0), (Gems, progress.StageNormalRewardProgress, progress.StagePassRewardProgress));
        // The same popup then pays the normal track's second rung, so the taps before were refused
        // for their cells and not because claims were blocked.
        Tap(cells[2]);
        Assert.Equal(2, User.AchievementData.StageNormalRewardProgress);
    }

    /// <summary>
    /// Three taps from tier 1 would lead to a fourth tier if the arrow followed the cleared stage
    /// alone; it has to stop at the last, with its rungs still listed.
    /// </summary>
    [Fact]
    public void TheTopTierIsTheLastEvenForAPlayerFarPastIt()
    {
        ClearStage(300);
        Popups.ShowPassPopup();
        var pass = Shown<PassPopup>();
        Tap(pass._button_Next, pass._button_Next, pass._button_Next);
        Assert.Equal(GameRule.StagePass_MaxTier, pass._targetTier);
        Assert.NotNull(pass.List.CellAt(0));
    }

    /// <summary>
    /// Pages hold one day each, newest day first, and within a page the newest entry comes first.
    /// Reading an entry sets its status, and reading all reaches the days not on show too.
    /// </summary>
    [Fact]
    public void TheDiaryPagesByDayAndATapReadsAndOpensThePicture()
    {
        // The first two entries are one second apart across midnight, so they must fall on
        // different pages.
        User.DiaryData =
        [
            new() { Id = 1301002, Date = "2030-01-05 23:59:59" },
            new() { Id = 1310002, Value = 3, Date = "2030-01-06 00:00:00" },
            new() { Id = 1301001, Date = "2030-01-06 08:00:00" },
        ];
        Popups.ShowDiaryPopup();
        var diary = Shown<DiaryPopup>();
        // The newest of two days comes first: nothing before it, and one day after.
        Assert.Equal(
            (true, false, true),
            (diary._button_Popup_ReadAll.IsAvailable, diary._button_Before.IsAvailable, diary._button_Next.IsAvailable));
        // There is no newer day, so this tap must leave the page as it is for the rows read next.
        Tap(diary._button_Before);
        // Row 1 is the entry of 00:00:00, and its text key joins the number from its id with its
        // value, 2 and 3.
        Assert.Equal(Localize.Get("Diary/diary_weather_2_3"), diary.List.CellAt(1)!.Contents._label_Contents.Text);
        Tap(diary.List.CellAt(0)!);
        // The top row is the entry of 08:00, which is third in the stored list, hence the 1 in
        // last place.
        Assert.Equal([0, 0, 1], User.DiaryData.Select(entry => entry.Status));
        Shown<DiaryContentsPopup>().Close();

        // The second tap on the arrow finds no older day. Reading all is then pressed on the older
        // page, and the entry of 00:00:00 on the other page must be read as well.
        Tap(diary._button_Next, diary._button_Next, diary._button_Popup_ReadAll);
        Assert.Equal(
            ("2030-01-05", true, true, false),
            (diary._label_Date.Text, diary._label_Date.IsLive, diary._button_Before.IsAvailable, diary._button_Next.IsAvailable));
        Assert.All(User.DiaryData, entry => Assert.Equal(1, entry.Status));
        AssertOnlyRefuses(diary._button_Popup_ReadAll, "simplemessage_diaryreadall");
    }

    // Reading one entry leaves the list where the player had scrolled it; reading them all brings it back to the top.
    [Fact]
    public void ReadingOneEntryKeepsTheDiaryScrolled_ReadingAllReturnsItToTheTop()
    {
        // Twelve entries on one day make a single page long enough to scroll.
        User.DiaryData = [.. Enumerable.Range(0, 12).Select(hour => new DiaryData { Id = 1301001, Date = $"2030-01-05 {hour:00}:00:00" })];
        Popups.ShowDiaryPopup();
        var diary = Shown<DiaryPopup>();
        diary.List.ScrollTo(8);
        Rig.Host.Step(2);
        var scrolled = diary.List.Offset;
        // Without this, a list that had not moved would make the comparison of offsets
        // meaningless.
        Assert.True(scrolled > 0);
        Tap(diary.List.CellAt(8)!);
        // Marks one entry as read and redraws its row without touching the offset.
        Assert.Equal((1, scrolled), (User.DiaryData.Count(entry => entry.Status == 1), diary.List.Offset));
        Shown<DiaryContentsPopup>().Close();
        Tap(diary._button_Popup_ReadAll);
        Assert.Equal((12, 0f), (User.DiaryData.Count(entry => entry.Status == 1), diary.List.Offset));
    }

    /// <summary>A drawn quest's goal as its row writes it, with the banner's highlight made to read on paper.</summary>
    static string OnPaper(QuestData_Active quest) =>
        string.Format(Localize.Get($"Quest/quest_{quest.Index}").Replace("#FFEBBA", "#3B4F5E"), quest.Target());

    /// <summary>
    /// Reads two full pages of the diary, down to each row's time, tag, text and dot, then checks
    /// that what was read is still read after a restart.
    /// </summary>
    [Fact]
    public void ADiaryPageCountsItsDayFromSignUp_AndWritesEachEntrysTimeTagAndText()
    {
        // The day of sign-up is day 1, so January 11 is day 11 and January 1 is day 1.
        User.AccountData.SignInDate = "2030-01-01 09:00:00";
        // The entries of the second day are stored out of order and one of them is already read,
        // so that sorting and dots are tested apart from the stored order.
        User.DiaryData =
        [
            new() { Id = 1301001, Value = -1, Date = "2030-01-01 09:00:00" },
            new() { Id = 1304001, Value = 6, Date = "2030-01-11 10:00:00" },
            new() { Id = 1308001, Value = 10, Date = "2030-01-11 08:30:05", Status = 1 },
            new() { Id = 1303001, Value = 5, Date = "2030-01-11 12:00:00" },
        ];
        Popups.ShowDiaryPopup();
        var diary = Shown<DiaryPopup>();
        Assert.Equal(
            (Localize.Get("contents_diary_ozmo"), Localize.Get("diary_readall"), true, true),
            (diary.CommonFrame._label_Header.Text, diary._button_Popup_ReadAll._label_Name.Text,
                diary._button_Popup_ReadAll._noti.Active, Home._button_Menu_Sub_Diary._noti.Active));
        // Pages count the days that have entries: two of them, though ten days lie between.
        Assert.Equal(
            (Localize.Get("diary_page", 1, 2), Localize.Get("diary_day", 11), "2030-01-11"),
            (diary._popupIconFrame._label_Header.Text, diary._popupIconFrame._label_SubHeader.Text, diary._label_Date.Text));
        var (growth, normal) = (Tag("diary_tagtype_growth", new Tag_DiaryType().Color), Tag("diary_tagtype_normal", ColorManager.Color_UI_Point_2));
        // Rows run from the latest time to the earliest. The last value of each is its dot, dark
        // for the entry that was stored as read.
        Assert.Equal(
        [
            ("12:00:00", growth, Localize.Get("Diary/diary_book_equipment_rarity", StringClass.SetRarityString(5, false, true, false)), true),
            ("10:00:00", growth, Localize.Get("Diary/diary_book_artifact_rarity", StringClass.SetRarityString(6, false, false, false)), true),
            ("08:30:05", normal, Localize.Get("Diary/diary_logincount", 10), false),
        ],
            Entries());
        Tap(diary.List.CellAt(2)!);
        // The entry on the count of logins has no page to open, so a tap on it leaves the diary on
        // top.
        Assert.Equal(diary, Popups.OpenPopupStack[0]);

        // The second tap goes past the last page and must change nothing.
        Tap(diary._button_Next, diary._button_Next);
        Assert.Equal(
            (Localize.Get("diary_page", 2, 2), Localize.Get("diary_day", 1), "2030-01-01"),
            (diary._popupIconFrame._label_Header.Text, diary._popupIconFrame._label_SubHeader.Text, diary._label_Date.Text));
        Assert.Equal(
            [("09:00:00", Tag("diary_tagtype_illust", ColorManager.Color_UI_Point_1), Localize.Get("Diary/diary_signup", -1), true)],
            Entries());
        Tap(diary.List.CellAt(0)!);
        // In stored order: the sign-up entry has just been read, and the third one was read from
        // the start.
        Assert.Equal([1, 0, 1, 0], User.DiaryData.Select(entry => entry.Status));
        var page = Shown<DiaryContentsPopup>();
        // The open page repeats the row's text with its picture, and the row behind it has already
        // lost its dot.
        Assert.Equal(
            (Localize.Get("App_Name"), Localize.Get("Diary/diary_signup", -1), true, false),
            (page.CommonFrame._label_Header.Text, page.FindAll<DiarySlot_Contents>().Single()._label_Contents.Text,
                page._image_Illust.Sprite != null, diary.List.CellAt(0)!._noti.Active));
        page.Close();
        Tap(diary._button_Before);
        Assert.Equal("2030-01-11", diary._label_Date.Text);

        Rig.Restart(kill: true);
        // The player's data is read again after the restart, so the status must have been saved
        // when the entry was read.
        Assert.Equal([1, 0, 1, 0], User.DiaryData.Select(entry => entry.Status));

        static (string, Color) Tag(string key, Color color) => (Localize.Get(key), color);

        // Reads the rows anew each time it is called, so it describes the page on show at that
        // moment. It also checks each row as it goes, and those checks run while the result is
        // being compared.
        IEnumerable<(string, (string, Color), string, bool)> Entries() => Enumerable.Range(0, diary.List.Count).Select(row =>
        {
            var (slot, contents) = (diary.List.CellAt(row)!, diary.List.CellAt(row)!.Contents);
            // A row shows either the dot for unread or the check for read, so the two must differ.
            Assert.NotEqual(slot._noti.Active, slot._image_Check.Active);
            Assert.True(slot._image_Check.Sprite != null && contents._tag_DiaryType.Active);
            return (contents._label_Time.Text, (contents._tag_DiaryType.Text, contents._tag_DiaryType.Color),
                contents._label_Contents.Text, slot._noti.Active);
        });
    }

    /// <summary>
    /// The key is picked from the entry's id and its value: 1310003 with 2 gives the text for
    /// weather 3, variant 2. Rows with a rarity name the word that must be filled in; the others
    /// leave it null.
    /// </summary>
    [Theory]
    [InlineData(1310001, 1, "Diary/diary_weather_1_1")]
    [InlineData(1310003, 2, "Diary/diary_weather_3_2")]
    [InlineData(1311001, 3, "Diary/diary_consecutivelogindaycount_3")]
    [InlineData(1312001, 2, "Diary/diary_nologindaycount_2")]
    [InlineData(1305001, 2, "Diary/diary_book_skill_element")]
    [InlineData(1303001, 7, "Diary/diary_book_equipment_rarity", "word_rarity_7")] // Not the short "Legend".
    [InlineData(1304001, 6, "Diary/diary_book_artifact_rarity", "word_rarity_7")] // An artifact's sixth is legendary.
    public void AnEntryOfWeatherOrLoginDaysHasATextForEachValue(int milestone, int value, string key, string? rarity = null)
    {
        // In English the legendary has a short name too, which the diary does not use.
        Localize.SetLanguageChange(SystemLanguage.English, isFirstInit: true);
        // A single entry, so that it is row 0 of the one page that opens.
        User.DiaryData = [new() { Id = milestone, Value = value, Date = "2030-01-05 10:00:00" }];
        Popups.ShowDiaryPopup();
        // A new element in the book is named, not numbered; a new rarity is named in full, an artifact's on its own scale.
        var text = key.EndsWith("_element") ? Localize.Get(key, StringClass.SetElementString(value))
            : rarity != null ? Localize.Get(key, Localize.Get(rarity))
            : Localize.Get(key);
        var contents = Shown<DiaryPopup>().List.CellAt(0)!.Contents;
        Assert.Equal(
            (text, "10:00:00", true, true),
            (contents._label_Contents.Text, contents._label_Time.Text, contents._label_Time.IsLive, contents._tag_DiaryType.IsLive));
    }

    /// <summary>Clicks twice on one spot, then dismisses the rewards.</summary>
    void DoubleClick(Widget target)
    {
        Tap(target);
        // Aimed at the place and not at the widget, so it lands on whatever covers that spot after
        // the first click, as a player's second click would.
        Rig.Host.TapAt(target.CanvasPosition);
        Rig.Host.Step(2);
        // Clears the rewards away so that the caller can read and tap the popup beneath.
        Popups._RewardGetPopup.Close();
    }
}
