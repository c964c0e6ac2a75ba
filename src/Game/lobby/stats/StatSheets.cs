/*
 * Turns the stats of the hero, a skill or a monster into rows of ready-made text, grouped in
 * display order. OfCharacter and OfSkill walk fixed lists of enum members, while OfMonster builds
 * its groups from the monster's table row and the stage's. Values come from the stats managers or
 * the tables, and StringClass formats them. The outer sequences are lazy, so a group is worked out
 * only when the caller enumerates it, and again on a second pass. SkillValue can also be called
 * alone for a single number.
 */
using Hero = Ozmo.Game.Battle.StatsType_Character;
using Stat = Ozmo.Game.Skills.SkillStatsType;

namespace Ozmo.Game.Lobby;

/// <param name="Kind">The family of texts that names the stat.</param>
public sealed record StatRow(string Stat, string Value, string Kind = "Stats");

/// <summary>The rows of the stats popup, in groups.</summary>
public static class StatSheets
{
    /// <summary>
    /// The monster with this index shows Specialeffectvalue_0 as its HpMax, and the stage's health
    /// multiplier does not touch it.
    /// </summary>
    const int HitCountedMonster = 2004005;
    /// <summary>
    /// A marker, not a rate: OfMonster prints it as "100%" in place of a formatted number.
    /// </summary>
    const float Immune = -1;
    /// <summary>
    /// SkillValue returns this for a range without limit, so a caller must not use it as a
    /// distance.
    /// </summary>
    const float WholeField = -1;

    /// <summary>
    /// Each inner array is one group, and both orders are the display order. The member's name
    /// becomes StatRow.Stat, which picks the text that names the row, so renaming a member changes
    /// that lookup.
    /// </summary>
    static readonly Hero[][] _characterStatsList =
    [
        [Hero.Damage, Hero.DamageRate, Hero.HpMax, Hero.HpMaxRate],
        [Hero.AttackSpeed, Hero.Penetration, Hero.Accuracy, Hero.HpRecoveryRate, Hero.Defense, Hero.Dodge],
        [
            Hero.BossDamageRate, Hero.CriticalChanceRate, Hero.CriticalDamageRate, Hero.HpDrainRate,
            Hero.BossDamageResistanceRate,
            Hero.MonsterKillHealRate, Hero.WaveClearHealRate, Hero.LevelUpHealRate,
        ],
        [
            Hero.MonsterElementAddDamageRate_1, Hero.MonsterElementAddDamageRate_2, Hero.MonsterElementAddDamageRate_3,
            Hero.MonsterElementAddDamageRate_4, Hero.MonsterElementResistanceRate_1, Hero.MonsterElementResistanceRate_2,
            Hero.MonsterElementResistanceRate_3, Hero.MonsterElementResistanceRate_4,
        ],
        [
            Hero.DebuffChanceResistanceRate_Wound, Hero.DebuffChanceResistanceRate_Decay, Hero.DebuffChanceResistanceRate_Blind,
            Hero.KnockBackChanceResistanceRate,
        ],
        [Hero.AttackRange, Hero.MoveSpeed, Hero.HealRate],
    ];

    /// <summary>
    /// Holds only what may be shown. Modifiers such as CooltimeReduceRate, DamageRate_Multiply and
    /// Range_RangeRate have no row here, but SkillValue works them into the stats that do.
    /// </summary>
    static readonly Stat[][] SkillStats =
    [
        [
            Stat.Cooltime, Stat.Count, Stat.Interval, Stat.FrequencyRate, Stat.Dot_Duration, Stat.Dot_Interval,
            Stat.Dot_FrequencyRate, Stat.DamageChanceRate, Stat.MoveSpeed, Stat.Range,
        ],
        [Stat.DamageRate, Stat.CriticalChanceRate, Stat.CriticalDamageRate, Stat.HpDrainRate, Stat.BossBreakChanceRate],
        [Stat.AddDamage_DamageRate_Per, Stat.AddDamage_MaxCount, Stat.AddDamage_Count],
        [
            Stat.ElementStack_Fire_ChanceRate, Stat.ElementStack_Water_ChanceRate, Stat.ElementStack_Wind_ChanceRate,
            Stat.DebuffAll_ChanceRate, Stat.Debuff_Wound_ChanceRate, Stat.Debuff_Decay_ChanceRate, Stat.Debuff_Blind_ChanceRate,
            Stat.Debuff_Stun_ChanceRate, Stat.KnockBack_ChanceRate, Stat.KnockBack_Strength, Stat.InstantDeath_ChanceRate,
            Stat.Execution_ChanceRate, Stat.Execution_TargetHpRate,
        ],
    ];

    static DataTableManager Tables => DataTableManager.Instance;

    /// <summary>
    /// Damage and HpMax are shown with their rates multiplied in: a damage of 100 and a rate of 1.5
    /// print as 150. The rates keep rows of their own in the same group.
    /// </summary>
    public static IEnumerable<List<StatRow>> OfCharacter() =>
        _characterStatsList.Select(group =>
            group.Select(stat => new StatRow($"{stat}", StringClass.SetStatsValueByStatsType(stat, stat switch
            {
                Hero.Damage => Total(stat) * Total(Hero.DamageRate),
                Hero.HpMax => Total(stat) * Total(Hero.HpMaxRate),
                _ => Total(stat),
            }))).ToList());

    /// <summary>Only the stats that the skill has a row for.</summary>
    public static IEnumerable<List<StatRow>> OfSkill(int skillIndex)
    {
        // Effecttype is matched against the enum member's name as text, so the two spellings must
        // agree or the row drops out.
        var own = Tables.SkillStatsTable.Where(row => row.Skillindex == skillIndex).Select(row => row.Effecttype).ToHashSet();
        // A group with no matching stat still comes out, as an empty list; StatsPopup.Init filters
        // those away.
        return SkillStats.Select(group => group.Where(stat => own.Contains($"{stat}")).Select(stat =>
        {
            var value = SkillValue(skillIndex, stat);
            // A cooldown of zero or less prints as a dash, since there is nothing to wait for.
            var text = stat == Stat.Cooltime && value <= 0 ? "-" : StringClass.SetStatsValueByStatsType_Skill(stat, value);
            return new StatRow($"{stat}", text, "SkillStats");
        }).ToList());
    }

    public static IEnumerable<List<StatRow>> OfMonster(int monsterIndex, int stageIndex)
    {
        // Both indexes must have rows in their tables. The stage scales damage and health by
        // multiplying, so 10 damage at a multiplier of 2.5 gives 25, but it adds its share to
        // penetration, accuracy, defense and dodge.
        var (monster, stage) = (Tables.MonsterTableDic[monsterIndex], Tables.StageTableDic[stageIndex]);
        (string Stat, float Value)[][] groups =
        [
            [
                ("Damage", monster.Damage * stage.Damagemultiplier),
                ("HpMax",
                    monsterIndex == HitCountedMonster ? monster.Specialeffectvalue_0 : monster.Hpmax * stage.Hpmaxmultiplier),
            ],
            [
                ("AttackSpeed", monster.Attackspeed), ("AttackRange", monster.Attackrange),
                ("CriticalChanceRate", monster.Criticalchancerate),
                ("CriticalDamageRate", monster.Criticaldamagerate), ("MoveSpeed", monster.Movespeed),
            ],
            [
                ("Penetration", monster.Penetration + stage.Monsterstats_Penetration),
                ("Accuracy", monster.Accuracy + stage.Monsterstats_Accuracy),
                ("Defense", monster.Defense + stage.Monsterstats_Defense),
                ("Defense_Skill", monster.Defense_Skill + stage.Monsterstats_Defense_Skill),
                ("Dodge", monster.Dodge + stage.Monsterstats_Dodge),
                ("Dodge_Skill", monster.Dodge_Skill + stage.Monsterstats_Dodge_Skill),
            ],
            [
                ("InstantDeathResistanceRate", monster.Immuneinstantdeath ? Immune : monster.Instantdeathresistancerate),
                ("ExecutionResistanceRate", monster.Immuneexecution ? Immune : monster.Executionresistancerate),
                ("KnockBackChanceResistanceRate", monster.Immuneknockback ? Immune : monster.Knockbackchanceresistancerate),
            ],
        ];
        // The immunity marker is replaced here, before the formatter could print it as a negative
        // rate.
        return groups.Select(group => group
            .Select(
                row => new StatRow(
                    row.Stat, row.Value == Immune ? "100%" : StringClass.SetStatsValueByStateType_Monster(row.Stat, row.Value)))
            .ToList());
    }

    /// <summary>A skill's stat as the player feels it: in battle, with the run's element and tag bonuses.</summary>
    public static float SkillValue(int skillIndex, Stat stat)
    {
        // Outside battle build is null, and the element and tag bonuses fall back to neutral
        // values: 0 for the cooldown reduction and 1 for the damage factor.
        var (row, build) = (Tables.SkillTableDic[skillIndex], SceneLoadingManager.IsBattle ? SkillManager.Instance : null);
        // A skill that is not in the run's list counts as having sub element 0.
        var subElement = build?.SkillList.GetValueOrDefault(skillIndex)?.Element_Sub ?? 0;
        var value = Of(stat);
        // The two cooldown reductions multiply instead of adding up: 10 seconds with 0.2 and 0.1
        // gives 10 * 0.8 * 0.9 = 7.2. A frequency rate divides the interval, so 2 seconds at 1.25
        // becomes 1.6. The order of the Range cases matters: the unlimited range is tested first
        // and wins when both unlocks are on.
        return stat switch
        {
            Stat.Cooltime =>
                value * (1 - (build?.SkillElementCooltimeReduceRate(row.Element, subElement) ?? 0)) * (1 - Of(
                    Stat.CooltimeReduceRate)),
            Stat.DamageRate => value * Of(Stat.DamageRate_Multiply)
                * (build?.SkillElementAddDamageRate(row.Element, subElement) * build?.SkillTagAddDamageRate(row.Tag) ?? 1),
            Stat.Range when Of(Stat.RangeAll_IsUnlock) > 0 => WholeField,
            Stat.Range when Of(Stat.Range_IsUnlock) > 0 => value * Of(Stat.Range_RangeRate),
            Stat.Interval => value / Of(Stat.FrequencyRate),
            Stat.Dot_Interval => value / Of(Stat.Dot_FrequencyRate),
            Stat.MoveSpeed => value * (1 + Of(Stat.MoveSpeedRate)),
            _ => value,
        };

        // Reads the total without the adjustments above; calling SkillValue for the modifiers
        // instead would apply bonuses to them too.
        float Of(Stat type) => StatsManager_Skill.Instance.CalculateSkillStats_Total(skillIndex, type);
    }

    static float Total(Hero stat) => StatsManager.Instance.CalculateStats_Total(stat, CalculateType.Normal, isMultiply: false);
}
