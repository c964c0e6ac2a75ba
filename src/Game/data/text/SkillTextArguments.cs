/*
 * Supplies the numbers in the skill texts: for a skill index, Of gives a dictionary from
 * placeholder number to Argument, which pairs a format with a Source that knows where to read the
 * number. The caller describes the option as a DescribedOption and passes it to TextOf, and only
 * then are the rows and managers asked for values. The static fields depend on their order: the
 * shared sources and arguments at the top must be initialised before PlainSkill and BySkill, which
 * copy the references. Moved below, they would end up in those tables as null.
 */
using static Ozmo.Game.Skills.SkillStatsType;

namespace Ozmo.Game.Data;

/// <summary>What each numbered placeholder of a skill's option texts stands for. Texts and code meet here.</summary>
static class SkillTextArguments
{
    /// <summary>
    /// Comes from the option's own row and not from a total, so the number is the same with
    /// IsAfterPick on or off.
    /// </summary>
    static readonly Source FirstEffect = new(option => option.Row.Effectvalue_0);
    static readonly Source SecondEffect = new(option => option.Row.Effectvalue_1);
    static readonly Source SkillEffect = new(option => option.Skill.Effectvalue);

    /// <summary>
    /// Reads the DamageRate property of DescribedOption, which includes the run's bonuses, and not
    /// the bare stat of the same name. A rate of 1.5 is written as x150%.
    /// </summary>
    static readonly Argument Damage = TimesPercent(new Source(option => option.DamageRate));
    /// <summary>
    /// The count lives on the held skill, so it reads 0 outside a run or while the skill is not
    /// held.
    /// </summary>
    static readonly Argument KillCount = Plain(new Source(option => option.Held?._addDamageCount ?? 0));

    /// <summary>
    /// For skills without an entry in BySkill. The same value is offered in four notations and the
    /// text picks one by number: 0.25 gives +25% for {0}, 25% for {1}, x25% for {2} and +0.25 for
    /// {3}.
    /// </summary>
    static readonly Dictionary<int, Argument> PlainSkill = new()
    {
        [0] = PlusPercent(SkillEffect),
        [1] = Percent(SkillEffect),
        [2] = TimesPercent(SkillEffect),
        [3] = Plus(SkillEffect),
    };

    /// <summary>
    /// Keyed by skill index, then by placeholder number, which has to match the skill's texts in
    /// each language. Gaps are allowed, as at 8 in skill 5104, but a repeated number compiles and
    /// the later entry silently wins. Bolt and Surge take the same kinds of stat in a different
    /// order, the cost last in Bolt and second in Surge, and the compiler cannot tell a swap: 5101
    /// passes its Wound chance second and shows it at {2}, 5103 passes its Decay chance third and
    /// shows it at {7}.
    /// </summary>
    static readonly Dictionary<int, Dictionary<int, Argument>> BySkill = new()
    {
        [5101] = Bolt(ElementStack_Fire_ChanceRate, Debuff_Wound_ChanceRate, CostElementStack_Fire),
        [5102] = new()
        {
            [0] = Damage,
            [1] = Percent(ElementStack_Fire_ChanceRate),
            [2] = Tenths(Dot_Duration),
            [3] = Percent(AddShot_ChanceRate),
            [4] = Plain(AddShot_MaxCount),
            [5] = PlusTenths(Transfer_Duration),
            [6] = PlusTenths(AddDuration_Duration),
            [7] = Penalty(Penalty_CooltimeRate_Value),
            [8] = Percent(AddDuration_DamageRate_Per),
            [9] = TimesPercent(FirstEffect),
            [10] = TimesPercent(FirstEffect),
            [11] = Plain(AddDuration_DamageRate_MaxCount),
        },
        [5103] = Surge(ElementStack_Fire_ChanceRate, CostElementStack_Fire, Debuff_Decay_ChanceRate),
        [5104] = new()
        {
            [0] = Damage,
            [1] = Percent(ElementStack_Fire_ChanceRate),
            [2] = Percent(InstantDeath_ChanceRate),
            [3] = Percent(AddDamage_DamageRate_Per),
            [4] = Plain(AddDamage_MaxCount),
            [5] = Percent(GetExp_AmountRate_Hit),
            [6] = Percent(ElementBurst_RefundRate),
            [7] = Percent(GetExp_AmountRate_Kill),
            [9] = PlusPercent(FirstEffect),
            [10] = TimesPercent(FirstEffect),
        },
        [5105] = new()
        {
            [0] = Damage,
            [1] = Percent(ElementStack_Fire_ChanceRate),
            [2] = Percent(Debuff_Stun_ChanceRate),
            [3] = Percent(AddDamage_Blind_DamageRate_Per),
            [4] = Tenths(CooltimeReduce_ReduceTime),
            [5] = Percent(AddShot_ChanceRate),
            [6] = Plain(AddShot_MinCount),
            [9] = PlusPercent(FirstEffect),
            [10] = TimesPercent(FirstEffect),
        },
        [5106] = new()
        {
            [0] = Damage,
            [1] = Percent(ElementStack_Fire_ChanceRate),
            [2] = Plain(Penetration_Count),
            [8] = TimesTenths(SecondEffect),
            [9] = PlusPercent(SecondEffect),
            [10] = TimesPercent(FirstEffect),
        },
        [5111] = TimedBuff(TimesPercent(Buff_Amplification_BuffRate)),
        [5112] = TimedBuff(Percent(Buff_MagicDrain_BuffRate)),
        [5201] = Bolt(ElementStack_Water_ChanceRate, Debuff_Blind_ChanceRate, CostElementStack_Water),
        [5202] = new()
        {
            [0] = Damage,
            [1] = Percent(ElementStack_Water_ChanceRate),
            [2] = Percent(KnockBack_ChanceRate),
            [3] = Percent(AddDamage_Decay_DamageRate_Per),
            [4] = Tenths(CooltimeReduce_ReduceTime),
            [5] = Percent(AddShot_ChanceRate),
            [6] = Plain(AddShot_MinCount),
            [9] = PlusPercent(FirstEffect),
            [10] = TimesPercent(FirstEffect),
        },
        [5203] = Surge(ElementStack_Water_ChanceRate, CostElementStack_Water, Debuff_Wound_ChanceRate),
        [5204] = new()
        {
            [0] = Damage,
            [1] = Percent(ElementStack_Water_ChanceRate),
            [2] = Plain(Count),
            [3] = Percent(AddShot_ChanceRate),
            [4] = Plain(AddShot_MaxCount),
            [5] = PlusPercent(DuplicatedDamage_DamageRate),
            [6] = Plain(DuplicatedDamage_MaxCount),
            [7] = Penalty(Penalty_CooltimeRate_Value),
            [9] = PlusPercent(SecondEffect),
            [10] = TimesPercent(FirstEffect),
        },
        [5205] = new()
        {
            [0] = Damage,
            [1] = Percent(ElementStack_Water_ChanceRate),
            [2] = Tenths(Dot_Duration),
            [3] = Percent(Execution_ChanceRate),
            [4] = Percent(Execution_TargetHpRate),
            [5] = Percent(AddDamage_DamageRate_Per),
            [6] = Plain(AddDamage_MaxCount),
            [7] = Plus(GetLuckyCoin_Amount),
            [8] = Percent(GetLuckyCoin_ChanceRate),
            [9] = Percent(ElementBurst_RefundRate),
            [10] = TimesPercent(FirstEffect),
            [11] = PlusPercent(FirstEffect),
        },
        [5206] = new()
        {
            [0] = Damage,
            [1] = Percent(ElementStack_Water_ChanceRate),
            [7] = TimesTenths(SecondEffect),
            [8] = PlusPercent(SecondEffect),
            [9] = PlusPercent(SecondEffect),
            [10] = TimesPercent(FirstEffect),
        },
        [5211] = TimedBuff(Percent(Buff_Defense_BuffRate)),
        [5212] = new() { [0] = Plain(Buff_Shield_Count), [9] = Plus(SecondEffect), [10] = Percent(SecondEffect) },
        [5301] = Bolt(ElementStack_Wind_ChanceRate, Debuff_Decay_ChanceRate, CostElementStack_Wind),
        [5302] = new()
        {
            [0] = Damage,
            [1] = Percent(ElementStack_Wind_ChanceRate),
            [2] = Tenths(Dot_Duration),
            [3] = Percent(AddShot_ChanceRate),
            [4] = Plain(AddShot_MaxCount),
            [5] = TimesPercent(ConcentrationDamage_DamageRate),
            [6] = PlusTenths(AddDuration_Duration),
            [7] = Penalty(Penalty_CooltimeRate_Value),
            [8] = Percent(AddDuration_DamageRate_Per),
            [9] = TimesPercent(FirstEffect),
            [10] = TimesPercent(FirstEffect),
            [11] = Plain(AddDuration_DamageRate_MaxCount),
        },
        [5303] = new()
        {
            [0] = Damage,
            [1] = Percent(ElementStack_Wind_ChanceRate),
            [2] = Percent(Execution_ChanceRate),
            [3] = Percent(Execution_TargetHpRate),
            [4] = Percent(AddDamage_DamageRate_Per),
            [5] = Plain(AddDamage_MaxCount),
            [6] = Percent(GetExp_AmountRate_Hit),
            [7] = Percent(ElementBurst_RefundRate),
            [8] = Percent(GetExp_AmountRate_Kill),
            [9] = PlusPercent(FirstEffect),
            [10] = TimesPercent(FirstEffect),
        },
        [5304] = new()
        {
            [0] = Damage,
            [1] = Percent(ElementStack_Wind_ChanceRate),
            [2] = TimesPercent(Range_RangeRate),
            [8] = TimesTenths(SecondEffect),
            [9] = PlusPercent(SecondEffect),
            [10] = TimesPercent(FirstEffect),
        },
        [5305] = new()
        {
            [0] = Damage,
            [1] = Percent(ElementStack_Wind_ChanceRate),
            [2] = Tenths(Dot_Duration),
            [3] = Percent(AddDamage_DamageRate_Per),
            [4] = Plain(AddDamage_MaxCount),
            [5] = KillCount,
            [6] = PlusTenths(AddDuration_Duration),
            [7] = Plain(CostElementStack_Wind),
            [8] = Percent(Debuff_Blind_ChanceRate),
            [9] = Plus(AddDamage_GetCountDirectly),
            [10] = TimesPercent(FirstEffect),
            [11] = Percent(AddDamage_ChanceRate),
            [12] = Percent(AddDuration_DamageRate_Per),
            [14] = Plain(AddDuration_DamageRate_MaxCount),
        },
        [5306] = new()
        {
            [0] = Damage,
            [1] = Percent(ElementStack_Wind_ChanceRate),
            [2] = Percent(DebuffAll_ChanceRate),
            [3] = Percent(AddDamage_Wound_DamageRate_Per),
            [4] = Tenths(CooltimeReduce_ReduceTime),
            [5] = Percent(AddShot_ChanceRate),
            [6] = Plain(AddShot_MinCount),
            [7] = Penalty(Penalty_CooltimeRate_Value),
            [9] = PlusPercent(FirstEffect),
            [10] = TimesPercent(FirstEffect),
        },
        [5311] = new() { [0] = Percent(Buff_Heal_HealRate), [9] = PlusPercent(SecondEffect), [10] = Percent(SecondEffect) },
        [5312] = TimedBuff(Percent(Buff_Haste_BuffRate)),
        [5401] = new()
        {
            [0] = Damage,
            [1] = Percent(HpBasedDamage_DamageRate),
            [2] = Percent(ElementStack_All_ChanceRate),
            [3] = Penalty(Penalty_ConsumeHpRate_Value),
            [10] = TimesPercent(FirstEffect),
        },
        [5402] = new()
        {
            [0] = Damage,
            [1] = Plain(Count),
            [2] = Percent(AddShot_ChanceRate),
            [3] = Plain(AddShot_MaxCount),
            [4] = PlusPercent(DuplicatedDamage_DamageRate),
            [5] = Plain(DuplicatedDamage_MaxCount),
            [6] = Penalty(Penalty_CooltimeRate_Value),
            [9] = PlusPercent(SecondEffect),
            [10] = TimesPercent(FirstEffect),
        },
        [5403] = new()
        {
            [0] = Damage,
            [1] = Percent(InstantDeath_ChanceRate),
            [2] = Plain(AddShot_MaxCount),
            [3] = Plain(CostElementStack_Wind),
            [4] = Plus(GetLuckyCoin_Amount),
            [5] = Percent(GetLuckyCoin_ChanceRate),
            [6] = TimesPercent(RangeAll_BossDamageRate),
            [9] = PlusPercent(FirstEffect),
            [10] = TimesPercent(FirstEffect),
        },
        [5404] = new()
        {
            [0] = Damage,
            [1] = Percent(KnockBack_ChanceRate),
            [2] = Percent(Heal_HealRate),
            [3] = Plain(CostElementStack_Water),
            [4] = Tenths(CooltimeReduce_ReduceTime),
            [5] = Percent(DebuffCounterDamage_DamageRate_Per),
            [9] = PlusPercent(FirstEffect),
            [10] = TimesPercent(FirstEffect),
        },
        [5405] = new()
        {
            [0] = Damage,
            [1] = Percent(DamageChanceRate),
            [2] = Percent(AddShot_ChanceRate),
            [3] = TimesPercent(AddDamage_DamageRate),
            [4] = Plain(CostElementStack_Fire),
            [5] = Percent(Static_ChanceRate),
            [6] = Penalty(Penalty_CooltimeRate_Value),
            [9] = PlusPercent(FirstEffect),
            [10] = TimesPercent(FirstEffect),
        },
        [5406] = new()
        {
            [0] = Damage,
            [1] = Percent(AddDamage_DamageRate_Per),
            [2] = Plain(AddDamage_MaxCount),
            [3] = KillCount,
            [4] = Tenths(CooltimeReduce_ReduceTime),
            [5] = Percent(Debuff_Stun_ChanceRate),
            [6] = Percent(BlackHole_DamageRate_Per),
            [7] = Plus(AddDamage_GetCountDirectly),
            [8] = Percent(AddDamage_ChanceRate),
            [10] = TimesPercent(FirstEffect),
        },
        [5411] = TimedBuff(TimesPercent(Buff_Curse_BuffRate)),
        [5412] = new() { [0] = Tenths(Duration), [9] = PlusTenths(SecondEffect), [10] = Percent(SecondEffect) },
        [LootSkill.DebuffChance] = new()
        {
            [0] = PlusPercent(SkillEffect),
            [1] = PlusPercent(new Source(option => option.Skill.Effectvalue * LootSkill.AllDebuffsShare)),
        },
    };

    /// <summary>A bolt: its stacks, its debuff, and the extra shots that stacks pay for.</summary>
    static Dictionary<int, Argument> Bolt(SkillStatsType stackChance, SkillStatsType debuffChance, SkillStatsType cost) => new()
    {
        [0] = Damage,
        [1] = Percent(stackChance),
        [2] = Percent(debuffChance),
        [3] = Percent(AddShot_ChanceRate),
        [4] = TimesPercent(AddDamage_DamageRate),
        [5] = Plain(cost),
        [8] = PlusPercent(FirstEffect),
        [9] = PlusPercent(SecondEffect),
        [10] = TimesPercent(FirstEffect),
    };

    /// <summary>A surge, which grows with its kills: its stacks, what it costs, and its debuff.</summary>
    static Dictionary<int, Argument> Surge(SkillStatsType stackChance, SkillStatsType cost, SkillStatsType debuffChance) => new()
    {
        [0] = Damage,
        [1] = Percent(stackChance),
        [2] = Percent(AddDamage_DamageRate_Per),
        [3] = Plain(AddDamage_MaxCount),
        [4] = KillCount,
        [5] = Plain(AddShot_MaxCount),
        [6] = Plain(cost),
        [7] = Percent(debuffChance),
        [8] = Plus(AddDamage_GetCountDirectly),
        [9] = Percent(AddDamage_ChanceRate),
        [10] = TimesPercent(FirstEffect),
    };

    /// <summary>A buff that lasts a while: its seconds, its strength, and the two options on its second value.</summary>
    static Dictionary<int, Argument> TimedBuff(Argument strength) => new()
    {
        [0] = Tenths(Duration),
        [1] = strength,
        [9] = PlusPercent(SecondEffect),
        [10] = Percent(SecondEffect),
    };

    /// <summary>
    /// An unknown index does not fail but falls back to PlainSkill, so a skill left out of BySkill
    /// shows its table row's Effectvalue and none of its stats. The dictionary returned is the
    /// shared one and not a copy.
    /// </summary>
    public static IReadOnlyDictionary<int, Argument> Of(int skillIndex) => BySkill.GetValueOrDefault(skillIndex, PlainSkill);

    /// <summary>
    /// The same stat and notation as {2} of a surge, so that the line on the card agrees with the
    /// text.
    /// </summary>
    static readonly Argument GrowthWorth = Percent(AddDamage_DamageRate_Per);

    /// <summary>
    /// What a card tells below its text of each value that a pick may change, named by its text key: the damage,
    /// written as the texts' first placeholder, and for a skill that grows with its kills what each growth is worth.
    /// </summary>
    public static IEnumerable<(string Key, Argument Value)> ChangesShownFor(SkillTableData skill)
    {
        // This is an iterator, so nothing runs until the caller enumerates it. It yields arguments
        // and not finished texts, which lets the caller write one value twice, with IsAfterPick
        // off and on, to show the change.
        yield return ("gamescene_skillselect_damage", Damage);
        if (skill.Tag == GrowthTag)
            yield return ("gamescene_skillselect_growth", GrowthWorth);
    }

    /// <summary>
    /// Compared with the skill's Tag exactly, capital letter included; any other tag gets the
    /// damage line alone.
    /// </summary>
    const string GrowthTag = "Growth";

    /// <summary>
    /// A stat can be passed directly here and to the helpers below, since Source converts from
    /// SkillStatsType. Without a format the number is not cut to fixed decimals, so 2.25 reads
    /// 2.25.
    /// </summary>
    static Argument Plain(Source source) => new("{0}", source);

    static Argument Plus(Source source) => new("+{0}", source);

    /// <summary>
    /// At most one decimal, dropped when it is zero: 2.5 stays 2.5, and 3 reads 3 and not 3.0.
    /// </summary>
    static Argument Tenths(Source source) => new("{0:0.#}", source);

    static Argument PlusTenths(Source source) => new("+{0:0.#}", source);

    static Argument TimesTenths(Source source) => new("x{0:0.#}", source);

    /// <summary>
    /// Expects a share, where 1 is the whole. NumberFormatter turns p0 into the pattern 0.%, which
    /// multiplies by 100 and keeps no decimals, so 0.255 reads 26%.
    /// </summary>
    static Argument Percent(Source source) => new("{0:p0}", source);

    /// <summary>
    /// The plus is part of the pattern and is not worked out from the number, so -0.05 would read
    /// +-5%. It suits values that are not negative.
    /// </summary>
    static Argument PlusPercent(Source source) => new("+{0:p0}", source);

    static Argument TimesPercent(Source source) => new("x{0:p0}", source);

    /// <summary>
    /// Gives the same text as Percent, on a copy that carries the flag. TextOf does not look at
    /// IsPenalty; it is there for whoever displays the argument.
    /// </summary>
    static Argument Penalty(Source source) => Percent(source) with { IsPenalty = true };

    public sealed record Argument(string Format, Source Source, bool IsPenalty = false)
    {
        /// <summary>
        /// Reads the source anew on each call and keeps nothing, so the text follows the stats as
        /// they are at that moment.
        /// </summary>
        public string TextOf(DescribedOption option) => StringClass.Format(Format, Source.Read(option));
    }

    /// <summary>Where a number comes from. A stat stands for the skill's current total of it.</summary>
    public sealed record Source(Func<DescribedOption, float> Read)
    {
        /// <summary>
        /// Wraps the stat in a function instead of reading it, so the tables can be built without
        /// asking a manager. The total is worked out once a DescribedOption is at hand, for that
        /// option's skill.
        /// </summary>
        public static implicit operator Source(SkillStatsType stat) => new(option => option.Total(stat));
    }

    /// <summary>An option as its texts see it: with the skill as it stands, or as it will be once the option is taken.</summary>
    public sealed record DescribedOption(
        SkillTableData Skill, SkillOptionTableData Row, bool IsInRun, bool IsAfterPick = false)
    {
        /// <summary>
        /// Looked up on every access. It is null outside a run and also in a run whose list lacks
        /// the skill, so readers have to allow for that, as KillCount does with its 0.
        /// </summary>
        public Skill? Held => IsInRun ? SkillManager.Instance.SkillList.GetValueOrDefault(Skill.Index) : null;

        /// <summary>
        /// Multiplies the skill's rate, the run's bonuses and the multiplier stat, whose neutral
        /// value is therefore 1. With 2, 1.5 and 1.1 it gives 3.3, shown as x330%. The stat is
        /// written SkillStatsType.DamageRate because the bare name would mean this property here.
        /// </summary>
        public float DamageRate => Total(SkillStatsType.DamageRate) * RunBonus * Total(DamageRate_Multiply);

        /// <summary>
        /// 0 stands for no option. The totals and the run bonus both use this value, so they
        /// describe the same state, before or after the pick.
        /// </summary>
        int TakenNext => IsAfterPick ? Row.Index : 0;

        /// <summary>
        /// Element bonus times tag bonus, so 1.25 and 1.2 give 1.5. Outside a run it is 1, which
        /// leaves the damage as it is without asking SkillManager. A skill that is not held counts
        /// with sub-element 0.
        /// </summary>
        float RunBonus => IsInRun
            ? SkillManager.Instance.SkillElementAddDamageRate(Skill.Element, Held?.SubElementWith(TakenNext) ?? 0)
                * SkillManager.Instance.SkillTagAddDamageRate(Skill.Tag)
            : 1;

        /// <summary>
        /// Not bound to a run: the stats manager is asked even when IsInRun is false. TakenNext is
        /// the only argument that sets the total after a pick apart from the one before.
        /// </summary>
        public float Total(SkillStatsType stat) =>
            StatsManager_Skill.Instance.CalculateSkillStats_Total(Skill.Index, stat, TakenNext);
    }
}
