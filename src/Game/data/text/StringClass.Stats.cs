/*
 * Turns stat names into localized texts and stat values into numbers for the player. Names and
 * descriptions go through StatsText, which builds a text key from the kind of stat and its
 * lowercased name. The value methods choose a number format by stat, one method each for heroes,
 * skills and monsters, and fall back to a percentage for stats they don't list. DebuffEffectText
 * serves both the skill stat descriptions and the option texts.
 */
using Hero = Ozmo.Game.Battle.StatsType_Character;

namespace Ozmo.Game.Data;

public static partial class StringClass
{
    /// <summary>
    /// This and SkillStats are the values of the type argument that StatsText knows, and they
    /// select the key's prefix.
    /// </summary>
    const string HeroStats = "Stats";
    const string SkillStats = "SkillStats";
    /// <summary>
    /// The percent sign multiplies by 100, so 0.125 is written as 12.5%.
    /// </summary>
    const string PercentValue = "{0:0.##%}";

    public static string SetStatsString_Name(string statsType, string type) => StatsText("name", statsType, type);

    public static string SetPercentString(float value) => Format(PercentValue, value);

    /// <summary>The name as it stands before a bonus, where "Attack +5%" needs no word for the multiplier.</summary>
    public static string SetStatsString_Effect(string statsType, string type) => SetStatsString_Name((type, statsType) switch
    {
        (HeroStats, nameof(Hero.DamageRate) or nameof(Hero.DamageRate_Multiply)) => nameof(Hero.Damage),
        (HeroStats, nameof(Hero.HpMaxRate) or nameof(Hero.HpMaxRate_Multiply)) => nameof(Hero.HpMax),
        _ => statsType,
    }, type);

    public static string SetStatsString_Description(string statsType, string type)
    {
        var description = StatsText("description", statsType, type);
        // KeyOf lowercases the name first, so these cases match only when spelt in lower case.
        DebuffType? debuff = KeyOf(statsType) switch
        {
            "debuff_wound_chancerate" => DebuffType.Wound,
            "debuff_decay_chancerate" => DebuffType.Decay,
            "debuff_blind_chancerate" => DebuffType.Blind,
            "debuff_stun_chancerate" => DebuffType.Stun,
            _ => null,
        };
        return type == SkillStats && debuff != null ? $"{description} ({DebuffEffectText(debuff.Value)})" : description;
    }

    /// <summary>
    /// The effect comes first and the duration second. The last case passes 0 as the effect, which
    /// keeps the duration in the second place.
    /// </summary>
    public static string DebuffEffectText(DebuffType debuff) => debuff switch
    {
        DebuffType.Wound => Localize.Get("debuff_effect_wound", GameRule.Debuff_Wound_Effect, GameRule.Debuff_Wound_Duration),
        DebuffType.Decay => Localize.Get("debuff_effect_decay", GameRule.Debuff_Decay_Effect, GameRule.Debuff_Decay_Duration),
        DebuffType.Blind => Localize.Get("debuff_effect_blind", GameRule.Debuff_Blind_Effect, GameRule.Debuff_Blind_Duration),
        _ => Localize.Get("debuff_effect_stun", 0, GameRule.Debuff_Stun_Duration),
    };

    /// <summary>
    /// Damage of 1500 becomes 1.5K and MoveSpeed of 1.25 stays 1.25, while 0.05 in an unlisted stat
    /// becomes 5%. A new member that is not a ratio must be listed, or it shows a hundred times too
    /// large.
    /// </summary>
    public static string SetStatsValueByStatsType(StatsType_Character type, float value) => type switch
    {
        Hero.Damage or Hero.HpMax => SetBigIntToString(value),
        Hero.Null or Hero.AttackSpeed or Hero.Penetration or Hero.Accuracy or Hero.Defense or Hero.Dodge or Hero.AttackRange
            or Hero.MoveSpeed or Hero.GetLuckyCoin_Level_3 or Hero.GetLuckyCoin_Level_5 or Hero.LuckyCoinShop_AddSkillCount_Row
            or Hero.LuckyCoinShop_AddSkillCount_Column or Hero.LuckyCoinShop_AddSkillCount_Diagonal
            or Hero.BattleQuestSelect_AllClearRewardExp or Hero.EquipmentDurability => Format("{0:0.###}", value),
        _ => Format(PercentValue, value),
    };

    public static string SetStatsValueByStatsType_Skill(SkillStatsType type, float value) => type switch
    {
        SkillStatsType.Null or SkillStatsType.Cooltime or SkillStatsType.Range or SkillStatsType.Count or SkillStatsType.Interval
            or SkillStatsType.AddDamage_MaxCount or SkillStatsType.AddDamage_Count or SkillStatsType.Dot_Duration
            or SkillStatsType.Dot_Interval or SkillStatsType.KnockBack_Strength or SkillStatsType.MoveSpeed
            => Format("{0:0.##}", value),
        _ => Format(PercentValue, value),
    };

    /// <summary>
    /// Names are matched with their exact case, unlike in text keys: "damage" would come out as a
    /// percentage.
    /// </summary>
    public static string SetStatsValueByStateType_Monster(string statsType, float value) => statsType switch
    {
        "Damage" or "HpMax" => SetBigIntToString(value),
        "Null" or "AttackSpeed" or "Penetration" or "Accuracy" or "Defense" or "Dodge" or "Defense_Skill" or "Dodge_Skill"
            or "AttackRange" or "MoveSpeed" => Format("{0:0.###}", value),
        _ => Format(PercentValue, value),
    };

    /// <summary>
    /// "Stats" with HpMax and the aspect "name" looks up Stats/stats_name_hpmax; an unknown type
    /// gives an empty text without a lookup.
    /// </summary>
    static string StatsText(string aspect, string statsType, string type) => type switch
    {
        HeroStats => Localize.Get($"Stats/stats_{aspect}_{KeyOf(statsType)}"),
        SkillStats => Localize.Get($"Stats/skillstats_{aspect}_{KeyOf(statsType)}"),
        _ => "",
    };
}
