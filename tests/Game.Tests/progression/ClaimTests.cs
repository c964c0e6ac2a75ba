/*
 * Drives each way of claiming a reward in the lobby through the real screens and checks what the
 * player's holdings show afterwards. Open is the hub: for a claim's name it writes the player
 * state that makes the claim due, walks to its popup, and returns the button with any gain or cost
 * that no reward popup lists. The tests then strike that button and compare either two Ledger
 * snapshots, through Changes, or two LobbyFace strings taken around a Redraw. State is written
 * straight into User, so it has to be in place before the screen that reads it is opened or
 * redrawn.
 */
namespace Ozmo.Game.Tests;

/// <summary>Every claim button of the lobby's errands, struck twice in one frame.</summary>
public sealed class ClaimTests : ItemScreenTest
{
    /// <summary>
    /// Its goal is 2 and a patrol claim adds 1, so progress 2 makes it claimable and progress 1
    /// leaves it one patrol short.
    /// </summary>
    const int PatrolMission = 7001002;
    const int FreeGems = 1602001;
    /// <summary>
    /// This and the two products below are looked up in the shop table by Price, so the expected
    /// cost follows the table.
    /// </summary>
    const int ShelfRedraw = 1409002;
    const int DungeonEntryReset = 1409003;
    const int StarQuestEntryReset = 1409010;

    View_Lobby Home => Lobby.Scene.View_Lobby;

    /// <summary>
    /// Each row gives a name that Open knows and the heading key of the reward popup. A null
    /// heading means no reward popup may be open afterwards, so the costs from Open alone must
    /// explain the change.
    /// </summary>
    [Theory]
    [InlineData("GuideQuest", "phrase_questcomplete")]
    [InlineData("GuideAllClear", "phrase_guidequestallclear")]
    [InlineData("NormalQuest", "phrase_questcomplete")]
    [InlineData("Mission", null)]
    [InlineData("MissionMilestone", "phrase_rewardclaim")]
    [InlineData("WeeklyMilestone", "phrase_rewardclaim")]
    [InlineData("Pass", "phrase_rewardclaim")]
    [InlineData("PassTrack", "phrase_rewardclaim")]
    [InlineData("Patrol", "phrase_patrolcomplete")]
    [InlineData("VaultClaim", "phrase_rewardclaim")]
    [InlineData("VaultSettle", "phrase_rewardclaim")]
    [InlineData("DailyShop", "phrase_purchasecomplete")]
    [InlineData("DailyShopRedraw", null)]
    [InlineData("MembershipGems", "phrase_rewardclaim")]
    [InlineData("StarQuestTier", "phrase_rewardclaim")]
    [InlineData("DungeonQuickClear", "phrase_quickclearcomplete")]
    [InlineData("DungeonEntryReset", null)]
    [InlineData("StarQuestEntryReset", null)]
    public void AClaimStruckTwiceInOneFramePaysOnce_UnderItsOwnHeading(string claim, string? heading)
    {
        // Open comes before the first Ledger because it grants 1000 gems and sets exp itself; a
        // snapshot taken earlier would count that setup as part of the claim.
        var (button, costs) = Open(claim);
        var before = Ledger();

        Rig.Host.DoubleTap(button);
        Rig.Host.Step(2);

        var shown = Popups.FindOpen<RewardGetPopup>();
        Assert.Equal(heading == null ? null : Localize.Get(heading), shown?._frame_Header.Label.Text);
        // Resolve restates each listed reward as the Type and Amount the ledger is kept in. With
        // no popup, paid stays null and is treated as an empty list below.
        var paid = shown?._rewardDataList.Select(reward => RewardManager.Resolve(reward.ResType, reward.Value));
        // Rewards and costs of one type are summed, costs being negative. For DailyShopRedraw
        // nothing is paid, so the result is the gem type with minus the price; a second charge
        // would show as twice that. A sum of zero would stay here but be dropped by Changes, and
        // the two would differ.
        var expected = (paid ?? []).Concat(costs).GroupBy(change => change.Type)
            .ToDictionary(kind => kind.Key, kind => kind.Sum(change => change.Amount));
        // Without this, a claim that did nothing would pass by comparing empty with empty.
        Assert.NotEmpty(expected);
        Assert.Equal(expected, Changes(before, Ledger()));
        AssertKeptOverRestart();
    }

    // A claim moves what the lobby shows behind its popup: the patrol's pays toward a mission and a guide quest, the
    // others spend their own dot. Behind the popups it must read as it would when drawn afresh.
    [Theory]
    [InlineData("Patrol")]
    [InlineData("Mission")]
    [InlineData("Pass")]
    [InlineData("VaultClaim")]
    public void AfterAClaimTheLobbyShowsItsDotsAndCountersAsDrawnAfresh(string claim)
    {
        ResourceManager.Instance._isAllUnlock = true;
        if (claim == "Patrol")
        {
            // Leaves one guide quest, ten minutes of patrol, at zero seconds. The two hours that
            // Open puts on the patrol carry it past its goal.
            User.QuestData.Guide_Clear = [.. Tables.GuideQuestTableDic.Keys.Where(quest => quest != 1801007)];
            User.AchievementData.TotalPatrolTime = 0;
        }
        // The pass track starts 80 rungs in with just stage 2 cleared, so the claim under test is
        // the first rung of the normal track.
        if (claim == "Pass")
            (User.StageData.NormalStage_Clear, User.AchievementData.StageNormalRewardProgress, User.AchievementData.StagePassRewardProgress) =
                (2, 0, 80);
        var (button, _) = Open(claim);
        // One patrol short of the goal of 2, so the tap itself completes the mission and has a dot
        // to light.
        if (claim == "Patrol")
            User.MissionData = new() { DailyMissionProgress = { [PatrolMission] = 1 } };
        // The state above was written behind the lobby's back, so it is redrawn first to make the
        // earlier face a true one.
        Redraw();
        var before = LobbyFace();
        Tap(button);
        // Read before the second Redraw: this is what the claim left on screen unaided, and
        // redrawing first would hide a dot or counter it forgot.
        var shown = LobbyFace();
        Redraw();
        // Proves the claim moved something; otherwise the comparison below would hold for a claim
        // that changed nothing.
        Assert.NotEqual(before, LobbyFace());
        Assert.Equal(LobbyFace(), shown);
    }

    /// <summary>
    /// Forces the view and the dots to be worked out again from the player's data, giving the
    /// reference that the claim's own updates are held to.
    /// </summary>
    void Redraw()
    {
        Lobby.Scene.UpdateView();
        NotiManager.Instance.CheckNoti_MainScene_All();
    }

    /// <summary>Which dots of the lobby are lit, its counters, and its quest banner.</summary>
    string LobbyFace() => string.Join(" ",
        [
            .. Lobby.Scene.FindAll<Noti>().Select(dot => dot.Active ? "1" : "0"),
            .. Lobby.Scene._resourceSlot_Info.Select(counter => counter._label_Value.Text),
            Home._questSlot_Lobby._label_Description.Text,
        ]);

    // Each errand's "i" button opens its own help, under that help's own heading.
    [Theory]
    [InlineData("Mission", nameof(InfoPopup_Common), "info_mission_header")]
    [InlineData("VaultClaim", nameof(InfoPopup_Common), "info_vault_header")]
    [InlineData("Patrol", nameof(InfoPopup_Patrol), "contents_patrolinfo")]
    [InlineData("DailyShop", nameof(ProbabilityPopup), "probability_dailyshop")]
    public void EachErrandsInfoButtonOpensItsOwnHelp(string errand, string popup, string headingKey)
    {
        // Called here for the popup it leaves open; the returned button is not needed. Index 0 of
        // the stack is the popup on top, so the same index gives the help after the tap.
        Open(errand);
        Tap(Popups.OpenPopupStack[0].CommonFrame._button_Info);
        var help = Popups.OpenPopupStack[0];
        Assert.Equal((popup, Localize.Get(headingKey)), (help.GetType().Name, help.CommonFrame._label_Header.Text));
    }

    /// <summary>Opens a claim ready to pay: its button, and what it pays or costs outside a reward popup.</summary>
    (Widget Button, (ResType Type, long Amount)[] Costs) Open(string claim)
    {
        // Covers the gem prices of the redraw and the entry resets.
        Rewards.GetRes(ResType.Gem, 1000);
        switch (claim)
        {
            case "GuideQuest":
                Tap(Home._questSlot_Lobby);
                return (Shown<QuestPopup>()._questTab_GuideQuest.List.CellAt(0)!._rewardSlot, []);
            case "GuideAllClear":
                User.QuestData.Guide_Clear = [.. Tables.GuideQuestTableDic.Keys];
                Tap(Home._questSlot_Lobby);
                return (Shown<QuestPopup>()._questTab_GuideQuest._button_Popup_GuideQuestAllComplete, []);
            case "NormalQuest":
                // A normal quest at exactly its target, with the guide marked all clear so that
                // the quest popup shows the normal board.
                var quest = new QuestData_Active(1701001);
                quest.Value = quest.Target();
                (User.QuestData.Guide_IsAllClear, User.QuestData.QuestList_Active) = (1, [quest]);
                Tap(Home._questSlot_Lobby);
                return (Shown<QuestPopup>()._questTab_NormalQuest._questSlot[0]._rewardSlot, []);
            case "Mission":
                User.MissionData = new() { DailyMissionProgress = { [PatrolMission] = 2 } };
                Tap(Home._button_Menu_Core_Mission);
                var exp = Tables.MissionTableDic[PatrolMission].Rewardexp;
                // Mission exp arrives without a reward popup, so it is reported here as a positive
                // "cost" and matched against the day's exp in Ledger.
                return (Shown<MissionPopup>().List.CellAt(0)!._rewardSlot, [(ResType.MissionExp, exp)]);
            case "MissionMilestone" or "WeeklyMilestone":
                User.MissionData = new() { DailyExp = 9999, WeeklyExp = 9999 };
                Tap(Home._button_Menu_Core_Mission);
                var missions = Shown<MissionPopup>();
                // Cell 0 carries the track's name, so the first milestone is cell 1.
                return ((claim == "MissionMilestone" ? missions.Daily : missions.Weekly).Cells[1], []);
            case "Pass" or "PassTrack":
                Popups.ShowPassPopup();
                Rig.Host.Step(2);
                var rung = Shown<PassPopup>().List.CellAt(0)!;
                return ((claim == "Pass" ? rung._rewardSlot_Pass_Normal : rung._rewardSlot_Pass_Pass)._rewardSlot, []);
            case "Patrol":
                User.UserData.PatrolLastDate = RecordDate.Format(TimeManager.Instance.UtcTime.AddHours(-2));
                Tap(Home._button_Menu_Core_Patrol);
                return (Shown<PatrolPopup>()._button_Popup_Claim, []);
            case "VaultClaim" or "VaultSettle":
                (User.UserData.VaultGem_Remain, User.UserData.VaultGem_Available) = (250, 200);
                // The vault otherwise opens with a settle due. Raising its tier to the next
                // stage's chapter puts the claim button there instead.
                if (claim == "VaultClaim")
                    User.UserData.VaultTier = CommonClass.NextStage.Numchapter;
                Tap(Home._button_Menu_Sub_Vault);
                var vault = Shown<VaultPopup>();
                return (claim == "VaultClaim" ? vault._button_Popup_Claim : vault._button_Popup_Settle, []);
            case "DailyShop":
                (User.DailyShopData.ProductList_Ad, User.DailyShopData.ProductList_Normal) = ([], [new(FreeGems)]);
                // A single product is put on sale because Single below throws on none or several.
                Tap(Home._button_Menu_Core_DailyShop);
                return (Popups._DailyShopPopup._dailyShopProductSlot_Normal.Shown.Single(), []);
            case "DailyShopRedraw":
                Tap(Home._button_Menu_Core_DailyShop);
                Tap(Popups._DailyShopPopup._button_Popup_Reset);
                return (Question._button_Popup_Small_Yes, [Price(ShelfRedraw)]);
            case "MembershipGems":
                return (Lobby.Open<ShopView_Package>()._packageTab_Special._packageSlot_Membership._rewardSlot, []);
            case "StarQuestTier":
                User.ChallengeData.StarQuestExp = Tables.StarQuestRewardProgressTableDic[1].Conditionstar;
                Tap(Lobby.Open<ChallengeView_StarQuest>()._button_Menu_View_Sub_StarQuestReward);
                return (Shown<StarQuestRewardPopup>()._button_Popup_Claim, []);
            case "StarQuestEntryReset":
                User.ChallengeData.StarQuestEnterCount = GameRule.DungeonEnterCount_StarQuest_Max;
                Popups.ShowChallengeEnterPopup_StarQuest(1);
                Tap(Shown<ChallengeEnterPopup_StarQuest>().CommonFrame._button_Reset);
                return (Question._button_Popup, [Price(StarQuestEntryReset)]);
            default:
                ClearStage(44);
                // The count is of entries used: one below the maximum leaves an entry for the
                // quick clear, and the maximum itself brings up the reset.
                User.ChallengeData.DungeonEquipment_EnterCount =
                    GameRule.DungeonEnterCount_Equipment_Max - (claim == "DungeonQuickClear" ? 1 : 0);
                Tap(Lobby.Open<ChallengeView_Dungeon>()._dungeonSlot[0]);
                var card = Shown<ChallengeEnterPopup_Dungeon>();
                Tap(claim == "DungeonQuickClear" ? card._button_Popup_Small_QuickClear : card.CommonFrame._button_Reset);
                return (Question._button_Popup, claim == "DungeonQuickClear" ? [] : [Price(DungeonEntryReset)]);
        }
    }

    static (ResType, long) Price(int product) => (ResType.Gem, -Tables.ShopProductTableDic[product].Costvalue);

    /// <summary>All the player holds, with the player's exp and the day's mission exp.</summary>
    static Dictionary<ResType, long> Ledger()
    {
        // ToDictionary throws on a repeated key, so the two stores must not share a type. The copy
        // keeps an earlier snapshot from moving with later claims.
        var held = User.ResBase.Concat(User.ResItem.Select(item => KeyValuePair.Create(item.Key, (long)item.Value)))
            .ToDictionary();
        (held[ResType.UserExp], held[ResType.MissionExp]) = (User.UserData.Exp, User.MissionData.DailyExp);
        return held;
    }

    /// <summary>
    /// Takes the keys of both snapshots, so a type that appears or vanishes counts from or to zero;
    /// unchanged types are left out.
    /// </summary>
    static Dictionary<ResType, long> Changes(Dictionary<ResType, long> before, Dictionary<ResType, long> after) =>
        after.Keys.Union(before.Keys)
            .Select(kind => (kind, change: after.GetValueOrDefault(kind) - before.GetValueOrDefault(kind)))
            .Where(entry => entry.change != 0)
            .ToDictionary(entry => entry.kind, entry => entry.change);
}
