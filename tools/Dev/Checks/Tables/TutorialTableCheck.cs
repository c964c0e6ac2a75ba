/*
 * Replays on the tables what the scripted lessons ask of a player, and reports any step that the
 * data would block. CheckBattleLessons covers the cards, elements and weathers met on fixed
 * stages, and CheckLobbyLessons covers draws, level-ups, upgrades and gift codes. What a lesson
 * can spend comes from RewardOf, which reads the rewards of a single stage, so savings from other
 * stages are not counted.
 */
namespace Ozmo.Dev.Checks;

/// <summary>The tutorials force taps. Whatever they force must be there and affordable, or the player is stuck.</summary>
public sealed class TutorialTableCheck : TableCheck
{
    const int EquipmentDraw = 1401001;
    const int ArtifactDraw = 1402001;
    const int GrantedUpgradeStones = 50;

    /// <summary>The options dealt by script on a stage, which its random cards must not have granted first.</summary>
    static readonly (int Option, int Stage)[] ScriptedSkills =
        [(5115000, 1), (5215000, 1), (5114000, 1), (5213000, 2), (5216000, 2), (5203002, 2)];

    static readonly string[] StarterCodes = ["plomkaz1", "plomkaz2", "plomkaz3"];

    protected override void Check()
    {
        CheckBattleLessons();
        CheckLobbyLessons();
    }

    void CheckBattleLessons()
    {
        // The random deal must stay locked until the scripted stage is cleared: for option 5213000
        // on stage 2, a Conditionstageclear of 1 fails and 2 passes.
        foreach (var (option, stage) in ScriptedSkills)
            Each([Tables.SkillOptionTableDic[option]], row => row.Conditionstageclear >= stage, "could be taken twice");

        var cards = Tables.LuckyCoinShopProductTableDic;
        // One paying card among the two is enough.
        Require(new[] { cards[1502001], cards[1502002] }
                .Any(card => card is { Type: "Item", Effecttype: "GetLuckyCoin", Effectvalue: >= 1 }),
            "a free card of the first lucky shop must pay for the forced flip");
        Each([cards[(int)GameRule.LuckyCoinShop_SkillCardIndex]], row => row is { Type: not "Item", Effecttype: "GetSkill" });

        foreach (var (stage, element) in ((int, int)[])[(2, 1), (6, 2), (11, 3), (16, 4)])
            Each([Tables.StageTableDic[stage]], row => row.Element == element, $"its lesson is about element {element}");
        // Takes the first row in table order. If no stage has the weather, the null index equals
        // no stage, and the rule is reported.
        foreach (var (stage, weather) in ((int, int)[])[(21, 1), (41, 2), (61, 3)])
            Require(Tables.StageTable.FirstOrDefault(row => row.Weather == weather)?.Index == stage,
                $"weather {weather} must first come on stage {stage}");
    }

    void CheckLobbyLessons()
    {
        CheckForcedDraw(2, EquipmentDraw, "EquipmentGacha");
        CheckForcedDraw(11, ArtifactDraw, "ArtifactGacha");

        var gold = RewardOf(1, "Gold");
        // The lambda spends gold as it goes, and Count runs it once. With 100 gold and costs of
        // 30, 40 and 50, what is left is 70, 30 and then -20, so two levels are paid for.
        var levels = Through(2, Tables.StageTableDic[1].Charactermaxlevel)
            .TakeWhile(level => (gold -= Tables.CharacterLevelUpTableDic[level].Costvalue) >= 0).Count();
        Require(levels is >= 1 and <= 3, $"stage 1 pays for {levels} forced level-ups; one to three teach the lesson");

        // The ability must follow directly from the starting one and need no promotion, or the
        // player could not buy it yet.
        Require(Tables.AbilityTable.Any(row => row.Conditionpromotionlevel == 0
                && row.Conditionindex.Contains(AbilityData.StartingAbility)),
            "the first ability stone has nothing to buy");
        Each([Tables.EquipmentUpgradeTableDic[1]], row => row.Costvalue_0 <= GrantedUpgradeStones);
        Each([Tables.ArtifactUpgradeTableDic[1]], row => row.Costvalue_0 <= GrantedUpgradeStones);
        Require(Tables.GuideQuestTable.Any(row => row.Conditionstageclear >= 14),
            "a guide quest must still be open when normal quests are taught");
        foreach (var code in StarterCodes)
            Require(Tables.GiftcodeTableDic.ContainsKey(code), $"the gift code {code} is missing");
    }

    /// <summary>
    /// The cost is compared with what the stage gives of the same resource, so changing Costtype in
    /// the shop row also changes which reward has to cover it.
    /// </summary>
    void CheckForcedDraw(int stage, int product, string kind) => Each([Tables.ShopProductTableDic[product]],
        row => row.Producttype == kind && row.Productvalue == 1 && row.Costvalue <= RewardOf(stage, row.Costtype),
        $"must be one {kind} draw that stage {stage} pays for");

    /// <summary>
    /// Adds up the four reward slots, as one resource may fill several: 100 Gold and another 50
    /// Gold give 150. A resource that the stage does not give counts as 0.
    /// </summary>
    int RewardOf(int stage, string resource)
    {
        var row = Tables.StageTableDic[stage];
        (string Type, int Value)[] rewards =
        [
            (row.Rewardtype_0, row.Rewardvalue_0), (row.Rewardtype_1, row.Rewardvalue_1),
            (row.Rewardtype_2, row.Rewardvalue_2), (row.Rewardtype_3, row.Rewardvalue_3),
        ];
        return rewards.Where(reward => reward.Type == resource).Sum(reward => reward.Value);
    }
}
