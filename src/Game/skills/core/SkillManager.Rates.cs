/*
 * Collects the bonuses of held skills into one table and answers rate queries from it.
 * UpdateSkillSpecialStats has to run before skills work out their stats, as UpdateAllSkillData
 * does, or they would read the previous build's bonuses. Factors are stored less 1 and get it back
 * when read, while plain amounts are stored as they are.
 */
namespace Ozmo.Game.Skills;

// The bonuses that plain skills give to a whole element or tag. Bonuses add up: two factors of 1.2 make 1.4.
public sealed partial class SkillManager
{
    static readonly Dictionary<string, SkillStatsType> TagRates = new()
    {
        ["Single"] = SkillStatsType.SkillTagAddDamageRate_Single,
        ["Dot"] = SkillStatsType.SkillTagAddDamageRate_Dot,
        ["AOE"] = SkillStatsType.SkillTagAddDamageRate_AOE,
        ["Growth"] = SkillStatsType.SkillTagAddDamageRate_Growth,
        ["Multiple"] = SkillStatsType.SkillTagAddDamageRate_Multiple,
    };

    /// <summary>How far each rate stands from its neutral value.</summary>
    readonly Dictionary<SkillStatsType, float> _bonuses = [];

    /// <summary>The factor on the draw weight of an element's options.</summary>
    public float SkillElementAddChanceRate(int element) => 1 + BonusOf(SkillStatsType.SkillElementAddChanceRate_1, element, 0);

    public float SkillElementCooltimeReduceRate(int element, int subElement = 0) =>
        BonusOf(SkillStatsType.SkillElementCooltimeReduceRate_1, element, subElement);

    public float SkillElementAddDamageRate(int element, int subElement = 0) =>
        1 + BonusOf(SkillStatsType.SkillElementAddDamageRate_1, element, subElement);

    public float SkillElementAddHpDrainRate(int element, int subElement = 0) =>
        BonusOf(SkillStatsType.SkillElementAddHpDrainRate_1, element, subElement);

    /// <summary>
    /// An unlisted tag falls back to the enum's zero value, giving a factor of 1 unless a bonus is
    /// stored under that.
    /// </summary>
    public float SkillTagAddDamageRate(string tag) => 1 + _bonuses.GetValueOrDefault(TagRates.GetValueOrDefault(tag));

    public void UpdateSkillSpecialStats()
    {
        _bonuses.Clear();
        foreach (var row in SkillList_Index.Select(index => Tables.SkillTableDic[index]))
        {
            var rate = CommonClass.SetSkillStatsStringToEnum(row.Effecttype);
            // Compares by enum order, so effects declared before this member are not collected
            // here.
            if (rate >= SkillStatsType.SkillElementAddChanceRate_1)
                _bonuses.Raise(rate, IsFactor(rate) ? row.Effectvalue - 1 : row.Effectvalue);
        }
    }

    /// <summary>
    /// Cooldown cuts and drain are amounts, neutral at 0; the other rates are neutral at 1.
    /// </summary>
    static bool IsFactor(SkillStatsType rate) => rate
        is not (>= SkillStatsType.SkillElementCooltimeReduceRate_1 and <= SkillStatsType.SkillElementCooltimeReduceRate_4)
        and not (>= SkillStatsType.SkillElementAddHpDrainRate_1 and <= SkillStatsType.SkillElementAddHpDrainRate_4);

    float BonusOf(SkillStatsType fireRate, int element, int subElement)
    {
        var bonus = 0f;
        for (var family = 1; family <= LastFamilyElement; family++)
        {
            // The four family rates must be declared in a row: water, element 2, reads fireRate +
            // 1. Equal elements count once, and 0 matches none.
            if (family == element || family == subElement)
                bonus += _bonuses.GetValueOrDefault(fireRate + (family - 1));
        }
        return bonus;
    }
}
