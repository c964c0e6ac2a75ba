/*
 * Compares skill stats and options with what each skill's class declares through its stat
 * attributes, and reports rows that would leave a player with nothing gained or a skill broken.
 * Check passes rows to the inherited Each, which records a problem for every row that fails its
 * condition. EffectsOf turns an option's two effect columns into pairs, and Reads, Changes and
 * CanBeSwitchedOn then judge those pairs.
 */
namespace Ozmo.Dev.Checks;

/// <summary>No card does nothing: each improvement changes a stat that its skill's class reads, and can be dealt.</summary>
public sealed class SkillOptionCheck : TableCheck
{
    protected override void Check()
    {
        Each(Tables.SkillTable.Where(IsCoded),
            row => SkillOfAttribute.ClassOf(row.Index) != typeof(Skill), "no class is marked as this skill's");
        Each(Tables.SkillStatsTable, row => Reads(row.Skillindex, row.Effecttype), "the skill does not read this stat");

        var improvements = Tables.SkillOptionTable.Where(row => row.Type is not (SkillOptionType.Unlock or SkillOptionType.Item))
            .ToList();
        Each(improvements, row => EffectsOf(row).Any(), "has no effect");
        // All holds for an empty list, so an Unlock or Item row without effects passes here; the
        // check above demands an effect of improvements alone.
        Each(Tables.SkillOptionTable, row => EffectsOf(row).All(effect => Reads(row.Skillindex, effect.Stat)),
            "sets a stat that its skill does not read");
        Each(Tables.SkillOptionTable, row => EffectsOf(row).All(Changes), "has a value that changes nothing");
        Each(Tables.SkillOptionTable, row => EffectsOf(row).All(effect => CanBeSwitchedOn(row.Skillindex, effect.Stat)),
            "raises a chance that nothing unlocks");
        Each(improvements, row => row is { Weight: > 0, Maxlevel: > 0 }, "can never be dealt");
        Each(Tables.SkillTable, row => MostCooldownCut(row.Index) < 1, "can lose its whole cooldown, and never cast");
    }

    static IEnumerable<(string Stat, float Value)> EffectsOf(SkillOptionTableData option) =>
        new[] { (option.Effecttype_0, option.Effectvalue_0), (option.Effecttype_1, option.Effectvalue_1) }
            .Where(effect => effect.Item1 is not ("" or nameof(SkillStatsType.Null)));

    static bool Reads(int skill, string stat) =>
        StatAttribute.StatsOf(SkillOfAttribute.ClassOf(skill)).Any(read => read.Type.ToString() == stat);

    /// <summary>
    /// The value that changes nothing is 1 for a multiplied stat and 0 for an added one, so a
    /// multiplier of 1 is reported while an added 1 passes.
    /// </summary>
    static bool Changes((string Stat, float Value) effect) =>
        effect.Value != (StatsManager_Skill.IsMultiply(CommonClass.SetSkillStatsStringToEnum(effect.Stat)) ? 1 : 0);

    /// <summary>
    /// Takes the worst case, with all the skill's options at full level; values that lengthen the
    /// cooldown are left out. Five levels of 0.1 and three of 0.2 make 1.1, which Check rejects.
    /// </summary>
    float MostCooldownCut(int skill) => Tables.SkillOptionTable.Where(row => row.Skillindex == skill).Sum(row => row.Maxlevel
        * EffectsOf(row).Where(effect => effect is (nameof(SkillStatsType.CooltimeReduceRate), > 0)).Sum(effect => effect.Value));

    bool CanBeSwitchedOn(int skill, string stat)
    {
        var toggle = stat.Replace("_ChanceRate", "_IsUnlock");
        // If the name has no _ChanceRate, or the skill has no such toggle, nothing needs
        // unlocking. Otherwise one of the skill's own stats or options must set the toggle to at
        // least 1.
        return toggle == stat || !Reads(skill, toggle)
            || Tables.SkillStatsTable.Any(row => row.Skillindex == skill && row.Effecttype == toggle && row.Effectvalue >= 1)
            || Tables.SkillOptionTable.Where(row => row.Skillindex == skill).SelectMany(EffectsOf)
                .Any(effect => effect.Stat == toggle && effect.Value >= 1);
    }
}
