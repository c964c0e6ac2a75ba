using System.Reflection;

namespace Ozmo.Dev.Checks;

/// <summary>No weapon-skill option does nothing: its skill reads its stat, and what that depends on can be had.</summary>
public sealed class WeaponOptionCheck : IContentCheck
{
    const string Unlock = "_IsUnlock";
    const BindingFlags Declared = BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public IEnumerable<string> FindProblems() =>
        from option in DataTableManager.Instance.CharacterSkillOptionTable.dataArray
        let problem = ProblemOf(option.Characterskillindex, option.Effecttype)
        where problem != null
        select $"CharacterSkillOptionTable {option.Index}: {problem}";

    /// <summary>Why an option that sets this stat of this weapon skill would do nothing, if it would.</summary>
    public static string? ProblemOf(int skillIndex, string stat)
    {
        if (CharacterSkillManager.Create(skillIndex) is not { } skill)
            return $"no class casts {skillIndex}";
        var read = StatsReadBy(skill);
        if (!read.Contains(stat))
            return $"{skill.Name} never reads {stat}";

        // A switch and the values behind it share the start of their names, and need each other.
        var group = read.Where(name => name.EndsWith(Unlock, StringComparison.Ordinal))
            .Select(name => name[..^Unlock.Length] + "_")
            .FirstOrDefault(prefix => stat.StartsWith(prefix, StringComparison.Ordinal));
        var unset = read.Where(name => group != null && name != stat && name.StartsWith(group, StringComparison.Ordinal))
            .FirstOrDefault(name => !IsEverSet(skillIndex, name));
        return unset == null ? null : $"{stat} needs {unset}, which nothing sets";
    }

    // A class reads an option through a property of the stat's name.
    static List<string> StatsReadBy(CharacterSkill skill)
    {
        List<string> names = [nameof(CharacterSkillStatsType.Cooltime)];
        if (skill is not (CharacterSkill_Buff or CharacterSkill_Attack_Hack))
            names.Add(nameof(CharacterSkillStatsType.Range));
        if (skill is CharacterSkill_Attack { ReducerEvent: not null })
        {
            names.Add(nameof(CharacterSkillStatsType.CooltimeReduce_IsUnlock));
            names.Add(nameof(CharacterSkillStatsType.CooltimeReduce_ReduceTime));
        }
        for (var type = skill.GetType(); type != typeof(CharacterSkill); type = type.BaseType!)
            names.AddRange(type.GetProperties(Declared).Select(property => property.Name));
        return [.. names.Intersect(Enum.GetNames<CharacterSkillStatsType>())];
    }

    static bool IsEverSet(int skillIndex, string stat) =>
        DataTableManager.Instance.CharacterSkillStatsTable.dataArray
            .Any(row => row.Characterskillindex == skillIndex && row.Effecttype == stat && row.Effectvalue > 0)
        || DataTableManager.Instance.CharacterSkillOptionTable.dataArray
            .Any(row => row.Characterskillindex == skillIndex && row.Effecttype == stat && row.Effectvalue > 0);
}
