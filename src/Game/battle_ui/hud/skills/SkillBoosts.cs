/*
 * Decides whether a special skill helps a given normal skill, by testing the special's effect
 * name, then its own index for those whose reach the name test does not cover. The answer depends
 * on the held skill's present level and stats, so it can change during a run.
 */
namespace Ozmo.Game.BattleUI;

/// <summary>Which of the run's normal skills gain from a special skill.</summary>
public static class SkillBoosts
{
    const int ForAll_1 = 5501, ForAll_2 = 5502, ForAll_3 = 5503, ForNormalSkills = 5524;
    const int ForKillers = 5507, ForStunners = 5508, ForDebuffers = 5509, ForGrowth = 5510;
    const int ForLevel3 = 5515, ForLevel5 = 5516;

    public static bool Boosts(int specialIndex, int skillIndex)
    {
        var rows = DataTableManager.Instance.SkillTableDic;
        // The special needs only a table row, but the other skill must also be held, since its
        // elements and level come from the live list.
        var (special, row, skill) = (rows[specialIndex], rows[skillIndex], SkillManager.Instance.SkillList[skillIndex]);
        var sharesElement = special.Element == skill.Element || special.Element == skill.Element_Sub;

        // Each alternative is enough alone, and the switch runs only if those before it fail. The
        // element effects are matched by prefix, as sharesElement has already compared the
        // elements; the tag effect must match in full. Cooldown reduction counts only for active
        // skills.
        return sharesElement && (Raises("SkillElementAddDamageRate_") || Raises("SkillElementAddHpDrainRate_"))
            || sharesElement && Raises("SkillElementCooltimeReduceRate_") && row.Activetype == "Active"
            || special.Effecttype == $"SkillTagAddDamageRate_{row.Tag}"
            || specialIndex switch
            {
                ForAll_1 or ForAll_2 or ForAll_3 => true,
                ForKillers => HasAny(SkillStatsType.InstantDeath_IsUnlock, SkillStatsType.Execution_IsUnlock),
                ForStunners => HasAny(SkillStatsType.Debuff_Stun_IsUnlock, SkillStatsType.KnockBack_IsUnlock),
                ForDebuffers => HasAny(
                    SkillStatsType.Debuff_Wound_IsUnlock, SkillStatsType.Debuff_Decay_IsUnlock,
                    SkillStatsType.Debuff_Blind_IsUnlock, SkillStatsType.DebuffAll_IsUnlock),
                ForGrowth => row.Tag == "Growth",
                ForLevel3 => skill.Level >= 3,
                ForLevel5 => skill.Level >= 5,
                ForNormalSkills => row.Type == "Normal",
                _ => false,
            };

        bool Raises(string effect) => special.Effecttype.StartsWith(effect, StringComparison.Ordinal);

        // Reads the computed total of each stat, not the table row; one total of 1 or more is
        // enough.
        bool HasAny(params SkillStatsType[] stats) =>
            stats.Any(stat => StatsManager_Skill.Instance.CalculateSkillStats_Total(skillIndex, stat) >= 1);
    }
}
