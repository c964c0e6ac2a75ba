/*
 * Checks the tables behind the lobby: reward tracks, missions, shops and the diary. Check runs one
 * method for each, reporting rows such as a step that asks for more than can be earned, or a shop
 * with too few products to fill it. Several limits are worked out from other tables or from
 * GameRule, so a change in one table can raise a problem in another.
 */
namespace Ozmo.Dev.Checks;

/// <summary>Every track can be walked to its end, every shop can be stocked, and every resource has a source.</summary>
public sealed class LobbyTableCheck : TableCheck
{
    const int StarsPerQuest = 5;
    const int StagesPerStarQuest = 5;
    const int DaysPerWeek = 7;

    static readonly ResType[] NeededResources =
    [
        ResType.Gem, ResType.Gold, ResType.AbilityStone, ResType.QuestScroll, ResType.EquipmentBox, ResType.ArtifactBox,
        ResType.EquipmentRefinementStone, ResType.EquipmentMergeStone_5, ResType.EquipmentMergeStone_7,
    ];

    protected override void Check()
    {
        CheckTracks();
        CheckMissions();
        CheckShops();
        CheckDiary();
    }

    void CheckTracks()
    {
        Each(Tables.UserLevelTable, row => row is { Exp: > 0, Rewardtype: "Gem", Patrolmaxtime: >= GameRule.Patrol_MinTime });
        Each(Tables.CharacterPromotionTable, row => row is { Effecttype_0: "DamageRate", Effecttype_1: "HpMaxRate" });
        Each(Tables.RankingTierTable, row => row is { Effecttype_0: "DamageRate", Effecttype_1: "HpMaxRate" });
        Rising(Tables.RankingTierTable, row => row.Conditionscore, "Conditionscore");

        Rising(Tables.PassTable, row => row.Passvalue, "Passvalue");
        Each(Tables.PassTable, row => row.Passvalue <= GameRule.NormalStage_MaxStage);
        Each(Tables.PassTable, row => row.Passvalue >= GameRule.StagePassTierConditionStageClear.ElementAtOrDefault(row.Tier));
        // Order is the row's rank by Index among the rows of its own tier: the third lowest Index
        // in a tier must have Order 3, wherever the row stands in the table.
        Each(Tables.PassTable,
            row => row.Order == Tables.PassTable.Count(other => other.Tier == row.Tier && other.Index <= row.Index),
            "Order must count from 1 in each tier");

        Rising(Tables.StarQuestRewardProgressTable, row => row.Conditionstar, "Conditionstar");
        // With 100 stages there would be 100 / 5 = 20 quests of five stars, so no step could ask
        // for more than 100.
        Each(Tables.StarQuestRewardProgressTable,
            row => row.Conditionstar <= GameRule.NormalStage_MaxStage / StagesPerStarQuest * StarsPerQuest);
    }

    void CheckMissions()
    {
        // All missions together are the most that one day gives. If that is 100, a daily step may
        // ask for 100 and any other for 700.
        var daily = Tables.MissionTable.Sum(row => row.Rewardexp);
        var steps = Tables.MissionProgressTable;
        // Steps that are not daily are numbered after the daily ones: Order 1 has Index 5.
        Each(steps, row => row.Index == row.Order + (row.Type == "Daily" ? 0 : 4));
        Each(steps, row => row.Conditionexp <= daily * (row.Type == "Daily" ? 1 : DaysPerWeek), "cannot be reached in time");
        // Each type starts again from a low value, so the rise is tested within a type and not
        // over the whole table.
        foreach (var track in steps.GroupBy(row => row.Type))
            Rising(track, row => row.Conditionexp, "Conditionexp");
        Each(Tables.GuideQuestTable, row => row.Questvalue > 0);
        Require(Tables.QuestTable.Count(row => row.Weight > 0) > GameRule.NormalQuestSlotCondition_StageClear.Length,
            "there must be more quests to draw than slots");
    }

    void CheckShops()
    {
        var offers = Tables.DailyShopProductTable;
        // Only rows that can be drawn before a stage is cleared count towards the first shop.
        var first = offers.Where(row => row is { Weight: > 0, Conditionnormalstage: 0 }).ToList();
        Require(first.Count(row => row.Type == "Ad") >= 3 && first.Count(row => row.Type != "Ad") >= 6,
            "the first daily shop needs three ad products and six others");
        Each(offers, row => (row.Type == "Ad") == (row.Costtype == "Ad"));
        Each(offers.Where(row => row.Producttype == "TargetArtifactIndex"),
            row => Tables.ArtifactTableDic.ContainsKey(row.Productvalue));

        // Reward columns are found by name through reflection, so a new one counts as soon as its
        // name starts with Rewardtype. The values are compared with the resource's enum name as
        // text, such as "Gem".
        var granted = AllRows.GroupBy(row => row.GetType()).SelectMany(table => table.Key.GetProperties()
            .Where(column => column.Name.StartsWith("Rewardtype", StringComparison.Ordinal))
            .SelectMany(column => table.Select(column.GetValue))).ToHashSet();
        foreach (var resource in NeededResources)
            Require(granted.Contains($"{resource}"), $"no reward gives {resource}");
    }

    void CheckDiary()
    {
        // RowTextCheck numbers the diary's text keys up to this value.
        Each(Tables.DiaryTable.Where(row => row.Index >= DiaryIndex.Sunny), row => row.Conditionvalue_2 >= 1);
        Each(Tables.DiaryTable.Where(row => row.Index == DiaryIndex.LoginDays), row => row.Conditionvalue_0 >= 1);
        Each(Tables.DiaryContentsTable, row => row.Index > 0 && Tables.DiaryTableDic.ContainsKey(row.Diaryindex));
    }
}
