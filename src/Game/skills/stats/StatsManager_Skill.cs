/*
 * Works out the value of one stat for one skill. The constructor turns the tables into two
 * lookups, base values and options, and each total is then computed afresh from them and from the
 * options and plain skills held at that moment. Outside battle the base value alone is returned.
 * IsMultiply decides for every step whether values are multiplied or added, and so also whether
 * the neutral start is 1 or 0.
 */
using System.Collections.Frozen;

namespace Ozmo.Game.Skills;

/// <summary>Totals a skill's stat: its table base, and in battle the options taken and the plain skills held.</summary>
public sealed class StatsManager_Skill : MonoSingleton<StatsManager_Skill>
{
    static readonly FrozenDictionary<string, SkillStatsType> StatsByName =
        Enum.GetValues<SkillStatsType>().ToFrozenDictionary(type => type.ToString());

    /// <summary>
    /// Holds only pairs that the table names; the reader supplies the neutral value for the rest.
    /// </summary>
    readonly Dictionary<(int Skill, SkillStatsType Type), float> _baseStatsCache = [];
    readonly Dictionary<int, SkillOptionCacheData> _skillOptionCache = [];

    public StatsManager_Skill() : this(DataTableManager.Instance) { }

    public StatsManager_Skill(TableSet tables)
    {
        foreach (var row in tables.SkillStatsTable)
        {
            // Rows whose effect name matches no stat type are skipped, and if a skill has two rows
            // for one type, the later one wins.
            if (StatsByName.TryGetValue(row.Effecttype, out var type))
                _baseStatsCache[(row.Skillindex, type)] = row.Effectvalue;
        }
        foreach (var row in tables.SkillOptionTable)
        {
            _skillOptionCache[row.Index] = new(
                StatsByName.GetValueOrDefault(row.Effecttype_0), row.Effectvalue_0,
                StatsByName.GetValueOrDefault(row.Effecttype_1), row.Effectvalue_1);
        }
    }

    /// <summary>These combine by product, all others by sum.</summary>
    public static bool IsMultiply(SkillStatsType type) => type is SkillStatsType.DamageRate_Multiply or SkillStatsType.CountRate
        or SkillStatsType.DurationRate or SkillStatsType.FrequencyRate or SkillStatsType.Dot_FrequencyRate;

    /// <summary>A total as a switch or a count. One that has run away to infinity switches nothing on.</summary>
    public static int WholePartOf(float total) => float.IsPositiveInfinity(total) ? int.MinValue : (int)total;

    public float CalculateSkillStats_Total(int skillIndex, SkillStatsType skillStatsType) =>
        CalculateSkillStats_Total(skillIndex, skillStatsType, takenNext: 0);

    /// <summary>The total as it will be once that option of the skill is taken too; 0 takes none.</summary>
    public float CalculateSkillStats_Total(int skillIndex, SkillStatsType skillStatsType, int takenNext)
    {
        var isMultiply = IsMultiply(skillStatsType);
        var baseValue = CalculateSkillStats_Base(skillIndex, skillStatsType, isMultiply);
        // Options and plain skills belong to a run, so they are left out here, while the
        // artifact's cut to the cooldown is already in the base.
        if (!SceneLoadingManager.IsBattle)
            return baseValue;

        var options = CalculateSkillStats_SkillOption(skillIndex, skillStatsType, isMultiply, takenNext);
        // Plain skills add only to summed stats: base 0.1, options 0.2 and loot 0.05 give 0.35.
        // For a product, base 2 and options 1.44 give 2.88.
        return isMultiply ? baseValue * options : baseValue + (options + CalculateSkillStats_LootsSkill(skillStatsType));
    }

    float CalculateSkillStats_Base(int skillIndex, SkillStatsType type, bool isMultiply)
    {
        var value = _baseStatsCache.GetValueOrDefault((skillIndex, type), isMultiply ? 1 : 0);
        return type == SkillStatsType.Cooltime ? Shortened(value) : value;
    }

    static float Shortened(float cooltime)
    {
        // Each call of the callback cuts what is left: a cut of 0.2 turns 10 into 8, and a second
        // one would make it 6.4. Without a call the cooldown stays as it was.
        CommonClass.SetArtifactSpecialEffect_BaseStats(SpecialArtifact.Swiftness, (_, _, _, cut, _) => cooltime *= 1 - cut);
        return cooltime;
    }

    float CalculateSkillStats_SkillOption(int skillIndex, SkillStatsType type, bool isMultiply, int takenNext)
    {
        var total = isMultiply ? 1f : 0f;
        // A skill that is not held counts no options, until the option taken next is the one that brings it.
        var taken = SkillManager.Instance.SkillList.GetValueOrDefault(skillIndex)?.SkillOption;
        if (taken != null)
        {
            // An option held already is counted once more if it is the one taken next: held twice,
            // it counts three times.
            foreach (var (index, times) in taken)
                Count(index, index == takenNext ? times + 1 : times);
        }
        // Covers a next option that the loop did not meet, either because it is new or because the
        // skill is not held and taken is null. Without the key check it would count twice.
        if (takenNext != 0 && taken?.ContainsKey(takenNext) != true)
            Count(takenNext, 1);
        return total;

        // Both effects of an option are tested on their own, so one that names the same type twice
        // adds both values.
        void Count(int index, int times)
        {
            var option = _skillOptionCache.GetValueOrDefault(index);
            if (option.Type0 == type)
                total = With(option.Value0, times);
            if (option.Type1 == type)
                total = With(option.Value1, times);
        }

        // Repeats compound in a product, where 1.2 taken twice gives 1.44, and pile up evenly in a
        // sum, where 0.1 taken three times gives 0.3.
        float With(float value, int times) => isMultiply ? total * MathF.Pow(value, times) : total + value * times;
    }

    /// <summary>
    /// Depends on the stat type alone, so a plain skill held raises that stat for whichever skill
    /// is asked about. One loot skill can feed several types.
    /// </summary>
    static float CalculateSkillStats_LootsSkill(SkillStatsType type) => type switch
    {
        SkillStatsType.CriticalChanceRate => Loot(LootSkill.CriticalChance),
        SkillStatsType.CriticalDamageRate => Loot(LootSkill.CriticalDamage),
        SkillStatsType.HpDrainRate => Loot(LootSkill.HpDrain),
        SkillStatsType.Debuff_Wound_ChanceRate or SkillStatsType.Debuff_Blind_ChanceRate
            or SkillStatsType.Debuff_Decay_ChanceRate => Loot(LootSkill.DebuffChance),
        SkillStatsType.DebuffAll_ChanceRate => Loot(LootSkill.DebuffChance) * LootSkill.AllDebuffsShare,
        SkillStatsType.Debuff_Stun_ChanceRate or SkillStatsType.KnockBack_ChanceRate => Loot(LootSkill.ControlChance),
        SkillStatsType.InstantDeath_ChanceRate or SkillStatsType.Execution_ChanceRate => Loot(LootSkill.DeathChance),
        _ => 0,
    };

    static float Loot(int skillIndex) => SkillManager.Instance.EffectOf(skillIndex);

    readonly record struct SkillOptionCacheData(SkillStatsType Type0, float Value0, SkillStatsType Type1, float Value1);
}
