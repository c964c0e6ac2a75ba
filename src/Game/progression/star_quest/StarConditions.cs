/*
 * Reads a star quest's conditions from its table, tests them against the present run and keeps the
 * earned stars. Of gives the condition at an order from 0 to 4, IsMetByRun tests it, and IsEarned
 * reads its digit in the stored progress. EarnStars joins the three and must be called while the
 * run's results still stand, since the tests read the live managers.
 */
namespace Ozmo.Game.Progression;

/// <summary>A star quest's five conditions. The record keeps a decimal digit for each: 1 not met yet, 2 met.</summary>
public static class StarConditions
{
    const int NoneMet = 11111;

    /// <summary>
    /// Order 0 is the leftmost digit and order 4 the last.
    /// </summary>
    static readonly int[] DigitOf = [10000, 1000, 100, 10, 1];

    public static float HpLeft => Math.Max(0, Run.Character.Hp) / Run.Character.HpMax;

    static GameManager Run => GameManager.Instance;
    static SkillManager Build => SkillManager.Instance;
    static UserDataManager User => UserDataManager.Instance;

    public static (string Token, float Value) Of(int stage, int order)
    {
        var row = DataTableManager.Instance.StarQuestTableDic[stage];
        return order switch
        {
            0 => (row.Questtype_0, row.Questvalue_0),
            1 => (row.Questtype_1, row.Questvalue_1),
            2 => (row.Questtype_2, row.Questvalue_2),
            3 => (row.Questtype_3, row.Questvalue_3),
            _ => (row.Questtype_4, row.Questvalue_4),
        };
    }

    /// <summary>
    /// For 11211 and order 2, dividing by 100 gives 112, whose last digit is 2, so the star is
    /// earned. A stage with no record reads as 0 and has none.
    /// </summary>
    public static bool IsEarned(int stage, int order) =>
        User.ChallengeData.StarQuestProgress.GetValueOrDefault(stage) / DigitOf[order] % 10 > 1;

    /// <summary>Stores a star for each condition that the run just cleared meets for the first time.</summary>
    /// <returns>Whether there was any.</returns>
    public static bool EarnStars(int stage)
    {
        var record = User.ChallengeData;
        record.StarQuestProgress.TryAdd(stage, NoneMet);
        // Stars already earned are left out, which keeps a digit from rising past 2. The list is
        // made at once, so the tests are finished before the progress changes below.
        var earned = Enumerable.Range(0, DigitOf.Length)
            .Where(order => !IsEarned(stage, order) && IsMetByRun(Of(stage, order))).ToList();
        // Adding a digit's weight turns its 1 into a 2: meeting orders 0 and 3 first turns 11111
        // into 21121.
        record.StarQuestProgress[stage] += earned.Sum(order => DigitOf[order]);
        record.StarQuestExp += earned.Count;
        User.ChallengeData = record;
        return earned.Count > 0;
    }

    /// <summary>
    /// Time is cut to whole seconds, so 60.9 still meets a limit of 60. Health is compared in whole
    /// percents, so 49.6 percent meets a share of 0.5. The Limit and NoSkillElement conditions ask
    /// for a count of zero and ignore the value, and an unknown token is never met.
    /// </summary>
    public static bool IsMetByRun((string Token, float Value) condition) => condition switch
    {
        ("ClearTime", var seconds) => (int)Run.PlayTime_Total <= seconds,
        ("RemainHpRate", var share) => MathF.Round(HpLeft * 100) >= MathF.Round(share * 100),
        ("BattleQuestClearCount", var count) => Run.Result_BattleQuest_ClearCount >= count,
        ("LuckyCoinShopSkillGetCount", var count) => Run.Result_GetSkillCount_LuckyCoinShop >= count,
        ("SkillLevel_Max", var level) => Math.Max(1, Build.HighestLevel) >= level,
        ("Limit_NoSpecialSkill", _) => Build.CountOf(SkillType.Special) == 0,
        ("Limit_NoSkillSelectShuffle", _) => Run.Result_SkillSelect_ShuffleCount == 0,
        ("Limit_NoBattleQuestSelectDeny", _) => Run.Result_BattleQuestSelect_DenyCount == 0,
        ("Limit_NoBattleQuestSelectReroll", _) => Run.Result_BattleQuestSelect_RerollCount == 0,
        ("Limit_NoLuckyCoinShopRefresh", _) => Run.Result_LuckyCoinShop_RefreshCount == 0,
        ("NoSkillElement_Fire", _) => Build._elementCount[1] == 0,
        ("NoSkillElement_Water", _) => Build._elementCount[2] == 0,
        ("NoSkillElement_Wind", _) => Build._elementCount[3] == 0,
        ("NoSkillElement_Neutral", _) => Build._elementCount[4] == 0,
        _ => false,
    };
}
