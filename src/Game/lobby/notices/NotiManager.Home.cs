/*
 * Decides which dots of the home view are lit, from the player's data, the tables and what is
 * unlocked. A CheckNoti method works out one condition, sets the dot of its button and returns the
 * result, so that the menu's own dot can be combined from them. The CheckSubNoti methods here set
 * no dot; they are parts of those conditions, and the gift code one serves both the settings and
 * the event dot. Without a live lobby Home is null: the dots are skipped, but most checks still
 * give their answer.
 */
using Content = Ozmo.Game.Tutorial.TutorialType_MainScene;

namespace Ozmo.Game.Lobby;

// The dots of the home view.
public sealed partial class NotiManager
{
    /// <summary>
    /// Both the number of reward tiers in a set and the distance between sets in the progress
    /// table: daily tiers are rows 1 to 4, weekly tiers rows 5 to 8.
    /// </summary>
    const int MissionTiers = 4;

    View_Lobby? Home => Bound?.View_Lobby;

    public bool CheckNoti_MainScene_Lobby_Quest()
    {
        var isOn = CheckSubNoti_MainScene_Lobby_Quest_GuideQuest() || CheckSubNoti_MainScene_Lobby_Quest_NormalQuest();
        Home?._questSlot_Lobby.noti.Init(isOn);
        return isOn;
    }

    /// <summary>
    /// Unlike its neighbours it answers false when no lobby is bound, without looking at the patrol
    /// time.
    /// </summary>
    public bool CheckNoti_MainScene_Lobby_Patrol() => Home != null && Light(Home._button_Menu_Core_Patrol,
        IsOpen(Content.Patrol) && TimeManager.Instance.CalculatePatrolTimeSeconds() >= GameRule.Patrol_MinTime);

    public bool CheckNoti_MainScene_Lobby_Mission()
    {
        // Due when a daily mission has reached its target or a daily or weekly tier can be
        // claimed. Missions with negative progress are passed over.
        var missions = User.MissionData;
        return Light(Home?._button_Menu_Core_Mission, IsOpen(Content.Mission) && (
            missions.DailyMissionProgress.Any(
                mission => mission.Value >= 0 && mission.Value >= Tables.MissionTableDic[mission.Key].Missionvalue)
            || IsTierDue(firstRow: 1, missions.DailyRewardClaim, missions.DailyExp)
            || IsTierDue(firstRow: 1 + MissionTiers, missions.WeeklyRewardClaim, missions.WeeklyExp)));

        // claimed counts the tiers already taken, so firstRow + claimed is the next one: with two
        // weekly tiers taken, row 5 + 2 = 7. The limit is tested first; otherwise four daily
        // claims would read row 5, a weekly one.
        static bool IsTierDue(int firstRow, int claimed, int exp) =>
            claimed < MissionTiers && exp >= Tables.MissionProgressTableDic[firstRow + claimed].Conditionexp;
    }

    public bool CheckNoti_MainScene_Lobby_Book() => Light(Home?._button_Menu_Core_Book,
        IsOpen(Content.Book) && Enum.GetValues<BookType>().Any(book => CommonClass.CalculateBookScore(book).IsRewardPending));

    public bool CheckNoti_MainScene_Lobby_DailyShop() => Light(Home?._button_Menu_Core_DailyShop,
        IsOpen(Content.DailyShop) && User.DailyShopData.ProductList_Ad.Exists(offer => offer.Cnt == 0));

    public bool CheckNoti_MainScene_Lobby_Settings() => Light(Home?._button_Menu_Sub_Settings,
        CheckSubNoti_MainScene_Lobby_Settings_Mail() || CheckSubNoti_MainScene_Lobby_Event_Giftcode());

    /// <summary>
    /// The tier limit comes before the lookup of tier + 1, so no row past the last is asked for.
    /// The "is var" test always holds and just names that row for the two conditions after it:
    /// enough score and the means to pay.
    /// </summary>
    public bool CheckNoti_MainScene_Lobby_Ranking() => Light(Home?._button_Menu_Sub_Ranking,
        IsOpen(Content.Ranking) && User.UserData.RankingTier < GameRule.Ranking_MaxTier
        && Tables.RankingTierTableDic[User.UserData.RankingTier + 1] is var next
        && User.UserData.RankingScore >= next.Conditionscore && CommonClass.CanPay(next.Costtype, next.Costvalue));

    public bool CheckNoti_MainScene_Lobby_Pass()
    {
        var counters = User.AchievementData;
        return Light(Home?._button_Menu_Sub_Pass,
            IsOpen(Content.Pass) && (IsCellDue(counters.StageNormalRewardProgress) || IsCellDue(
                counters.StagePassRewardProgress)));

        // Both reward tracks use the same table and differ in their claim counter. With 3 cells
        // claimed, row 4 is next, and it is due once the cleared stage reaches its Passvalue.
        static bool IsCellDue(int claimed) =>
            claimed < GameRule.StagePass_MaxRewardProgress && ClearedStage >= Tables.PassTableDic[claimed + 1].Passvalue;
    }

    public bool CheckNoti_MainScene_Lobby_Event() => Light(Home?._button_Menu_Sub_Event,
        IsOpen(Content.Event)
            && (CheckSubNoti_MainScene_Lobby_Event_DailyReward() || CheckSubNoti_MainScene_Lobby_Event_Giftcode()));

    /// <summary>
    /// Lit when the vault's tier lags behind the chapter of the next stage, or when there are gems
    /// to collect.
    /// </summary>
    public bool CheckNoti_MainScene_Lobby_Vault() => Light(Home?._button_Menu_Sub_Vault,
        IsOpen(Content.Vault)
            && (User.UserData.VaultTier < CommonClass.NextStage.Numchapter || User.UserData.VaultGem_Available > 0));

    public bool CheckNoti_MainScene_Lobby_Diary() =>
        Light(Home?._button_Menu_Sub_Diary, IsOpen(Content.Diary) && User.DiaryData.Exists(entry => entry.Status == 0));

    public bool CheckNoti_MainScene_Lobby_Bag() => Light(Home?._button_Menu_Sub_Bag, User.ResItem.Values.Any(count => count > 0));

    public bool CheckSubNoti_MainScene_Lobby_Quest_GuideQuest()
    {
        // Guide quests not yet cleared. An empty list still lights the dot until Guide_IsAllClear
        // is 1; otherwise one quest must have both its stage cleared and its target reached.
        var left = Tables.GuideQuestTable.dataArray.Where(row => !User.QuestData.Guide_Clear.Contains(row.Index)).ToList();
        return IsOpen(Content.Quest_Guide) && User.QuestData.Guide_IsAllClear != 1 && (left.Count == 0 || left.Exists(row =>
            row.Conditionstageclear <= ClearedStage
                && CommonClass.CalculateGuideQuestValueFromQuestType(row.Index) >= row.Target()));
    }

    public bool CheckSubNoti_MainScene_Lobby_Quest_NormalQuest()
    {
        // Either an active quest is finished, or a slot is free and a scroll can be paid: with 2
        // active quests and 3 unlocked slots, one scroll is enough.
        var active = User.QuestData.QuestList_Active;
        return IsOpen(Content.Quest_Normal)
            && (active.Exists(quest => quest.Value >= Tables.QuestTableDic[quest.Index].Questvalue)
            || active.Count < CommonClass.CheckNormalQuestSlotUnlockCondition() && CommonClass.CanPay(ResType.QuestScroll, 1));
    }

    public bool CheckSubNoti_MainScene_Lobby_Settings_Mail() => CommonClass.WaitingMail.Any();

    public bool CheckSubNoti_MainScene_Lobby_Event_Giftcode() => User.OperationData.GiftcodeList.Exists(code => code.IsUsable());

    /// <summary>
    /// No event data counts as nothing to claim.
    /// </summary>
    public bool CheckSubNoti_MainScene_Lobby_Event_DailyReward() =>
        CommonClass.GetEventContentsData(EventContentsType.DailyReward) is { } days && days.Value2 < days.Value1;
}
