/*
 * Computes a stat by folding its sources into one value. CalculateStats_Total takes the base value
 * from a cache filled in the constructor, has each source method build its own Tally from a
 * neutral start, and joins the results by adding or multiplying. The sources read the user's
 * records and, for battle totals, the running game at each call. Tally.With drops effects of other
 * stats, so a source can pass on whatever its rows hold.
 */
using Stat = Ozmo.Game.Battle.StatsType_Character;

namespace Ozmo.Game.Battle;

/// <summary>Totals one of the hero's stats over all its sources, from the records as they are now.</summary>
public sealed class StatsManager : MonoSingleton<StatsManager>
{
    const int PartLevelsPerMilestone = 5;

    /// <summary>
    /// Indexed by the stat's number, so the enum's values must run from 0 without gaps. A stat
    /// without a table row stays 0.
    /// </summary>
    readonly float[] _baseStatsCache = new float[Enum.GetValues<Stat>().Length];

    public StatsManager() => InitializeBaseStatsCache();

    static StatEffects Effects => StatEffects.Shipped;
    static UserDataManager User => UserDataManager.Instance;

    /// <param name="isMultiply">The sources are factors, not terms.</param>
    public float CalculateStats_Total(Stat statsType, CalculateType calculateType, bool isMultiply)
    {
        // The neutral start is 1 for a product and 0 for a sum. Sources begin from it and not from
        // the running total, so a Plus inside one source raises only that source's factor: an
        // artifact factor of 1.1 plus 0.2 gives 1.3, which then multiplies the total.
        var none = new Tally(statsType, isMultiply, isMultiply ? 1 : 0);
        var total = (none with { Value = CalculateStats_Base(statsType) })
            .With(CalculateStats_LevelUp(none))
            .With(CalculateStats_Promotion(none))
            .With(CalculateStats_Equipment(none))
            .With(CalculateStats_Artifact(none))
            .With(CalculateStats_ArtifactCollection(none))
            .With(CalculateStats_Ability_Random(none))
            .With(CalculateStats_RankingTier(none));
        // The "or" belongs to the pattern, so both stats need the Battle type. As a product this
        // gives total * level multiplier * (1 + skills): 1.5 * 1.2 * (1 + 0.5) is 2.7.
        if (calculateType == CalculateType.Battle && statsType is Stat.DamageRate_Multiply or Stat.HpMaxRate_Multiply)
            total = total.With(CalculateStats_Battle_Level(none).With(CalculateStats_Battle_Skill_Item(none)));
        return total.Value;
    }

    public float CalculateStats_Base(Stat statsType) => _baseStatsCache[(int)statsType];

    void InitializeBaseStatsCache()
    {
        foreach (var row in DataTableManager.Instance.CharacterStatsTable.dataArray)
        {
            // A name that resolves to Null is skipped; if two rows name one stat, the later one
            // wins.
            if (StatEffects.StatOf(row.Effecttype) is not Stat.Null and var stat)
                _baseStatsCache[(int)stat] = row.Effectvalue;
        }
    }

    static Tally CalculateStats_LevelUp(Tally tally) => tally
        .With(new(Stat.HpMax, GameRule.CharacterLevelUpEffect_HpMax), User.CharData.Lv - 1)
        .With(new(Stat.Damage, GameRule.CharacterLevelUpEffect_Damage), User.CharData.Lv - 1);

    static Tally CalculateStats_Promotion(Tally tally) => tally.With(Effects.Promotion[User.CharData.EvLv]);

    static Tally CalculateStats_RankingTier(Tally tally) => tally.With(Effects.RankingTier[User.UserData.RankingTier]);

    static Tally CalculateStats_Equipment(Tally tally)
    {
        foreach (var uid in User.DeckData.EquipmentDeck)
        {
            if (CommonClass.GetEquipmentDataFromEquipmentUid(uid) is not { } worn)
                continue;
            var item = Effects.Equipment[worn.Id];
            var partLevel = User.CharData.PartLv[item.Part];
            // The division is between integers, so only full milestones count: part level 13 adds
            // PerLevel 13 times and PerMilestone twice to a sum.
            tally = tally
                .With((item.First, item.Second))
                .With(item.PerLevel, partLevel)
                .With(item.PerMilestone, partLevel / PartLevelsPerMilestone);
            foreach (var option in worn.Opt)
                tally = tally.With(Effects.EquipmentOption[option]);
        }
        return tally;
    }

    static Tally CalculateStats_Artifact(Tally tally)
    {
        foreach (var index in CommonClass.GetArtifactDeckFromPresetIndex())
        {
            if (CommonClass.GetArtifactDataFromArtifactIndex(index) is not { } owned)
                continue;
            var (row, baseStat, stat, isSpecial) = Effects.Artifact[index];
            var grade = CommonClass.GetArtifactGrade(owned);
            var baseValue = row.Effectvalue_Base[grade] + row.Effectvalue_Base_Upgrade[grade] * owned.Lv;
            tally = tally.With(new StatEffect(baseStat, baseValue));
            if (isSpecial && SpecialArtifactRaises(index, tally.Stat))
                tally = tally.Plus(row.Effectvalue_0[grade]);
            else if (!isSpecial && stat == tally.Stat)
                tally = tally.With(new StatEffect(stat, row.Effectvalue_0[grade]));
        }
        return tally;
    }

    /// <summary>
    /// Ties a special artifact to its stats by index. The debuff case is a range in enum order, so
    /// a stat placed between Wound and Blind joins it.
    /// </summary>
    static bool SpecialArtifactRaises(int index, Stat stat) => (index, stat) is
        (SpecialArtifact.Swiftness, Stat.MoveSpeed)
        or (SpecialArtifact.DebuffReflection,
            >= Stat.DebuffChanceResistanceRate_Wound and <= Stat.DebuffChanceResistanceRate_Blind)
        or (SpecialArtifact.HealCap, Stat.HealRate);

    static Tally CalculateStats_ArtifactCollection(Tally tally)
    {
        foreach (var (level, choice) in User.ArtifactCollectionData.Effect)
        {
            var (first, second) = Effects.CollectionLevel[level];
            // Any other choice adds nothing, but its level must still have a row, as that is
            // looked up first.
            if (choice is 0 or 1)
                tally = tally.With(choice == 0 ? first : second);
        }
        return tally;
    }

    static Tally CalculateStats_Ability_Random(Tally tally)
    {
        // The value of such an ability is the index of a weapon-skill option, not an amount.
        if (tally.Stat == Stat.CharacterSkillOption)
            return tally;
        foreach (var (index, level) in User.AbilityData.Ability_Random)
            tally = tally.With(Effects.Ability[index], level);
        return tally;
    }

    /// <summary>
    /// Replaces the tally's value instead of adding to it, so it must not be handed a running
    /// total.
    /// </summary>
    static Tally CalculateStats_Battle_Level(Tally tally) =>
        tally with { Value = DataTableManager.Instance.CharacterLevelMultiplierDic[GameManager.Instance.Character.Level] };

    /// <summary>
    /// Amounts add up even for a product: 0.1 taken three times and 0.2 taken once turn 1 into 1.5.
    /// </summary>
    static Tally CalculateStats_Battle_Skill_Item(Tally tally)
    {
        foreach (var (index, timesTaken) in SkillManager.Instance.SkillList_Item)
        {
            if (Effects.Skill[index] is var effect && effect.Stat == tally.Stat)
                tally = tally.Plus(effect.Value * timesTaken);
        }
        return tally;
    }

    /// <summary>A running sum or product of the effects that name one stat.</summary>
    readonly record struct Tally(Stat Stat, bool IsProduct, float Value)
    {
        public Tally With(Tally source) => With(new StatEffect(Stat, source.Value));

        public Tally With((StatEffect First, StatEffect Second) pair) => With(pair.First).With(pair.Second);

        /// <summary>
        /// Ignores an effect for another stat, and every effect when the wanted stat is Null, so
        /// that unresolved names do not match each other.
        /// </summary>
        public Tally With(StatEffect effect, int times = 1) => effect.Stat != Stat || Stat == Stat.Null
            ? this
            : this with { Value = IsProduct ? Value * (effect.Value * times) : Value + effect.Value * times };

        /// <summary>Adds, even to a product.</summary>
        public Tally Plus(float amount) => this with { Value = Value + amount };
    }
}
