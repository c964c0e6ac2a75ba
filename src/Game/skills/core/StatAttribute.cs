using System.Reflection;

namespace Ozmo.Game.Skills;

/// <summary>
/// Marks a skill's property as the <see cref="SkillStatsType"/> of the same name, which <see cref="Skill.SetData"/> fills in.
/// It is a float, or an int that takes the whole part, and has a setter of any access.
/// </summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class StatAttribute : Attribute
{
    const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Dictionary<Type, SkillStat[]> ByClass = [];

    /// <summary>The stats of a skill class, with those of its bases.</summary>
    public static SkillStat[] StatsOf(Type skillClass)
    {
        if (!ByClass.TryGetValue(skillClass, out var stats))
        {
            var inherited = skillClass == typeof(Skill) ? [] : StatsOf(skillClass.BaseType!);
            var own = skillClass.GetProperties(Declared).Where(property => property.IsDefined(typeof(StatAttribute)));
            ByClass[skillClass] = stats = [.. inherited, .. own.Select(Bind)];
        }
        return stats;
    }

    static SkillStat Bind(PropertyInfo property)
    {
        var binder = typeof(StatAttribute).GetMethod(nameof(SetterOf), BindingFlags.Static | BindingFlags.NonPublic)!;
        var setter = binder.MakeGenericMethod(property.DeclaringType!).Invoke(null, [property]);
        return new(Enum.Parse<SkillStatsType>(property.Name), (Action<Skill, float>)setter!);
    }

    // A delegate, because growth skills read all their stats again on every kill.
    static Action<Skill, float> SetterOf<TSkill>(PropertyInfo property) where TSkill : Skill
    {
        if (property.PropertyType == typeof(int))
        {
            var setWhole = property.SetMethod!.CreateDelegate<Action<TSkill, int>>();
            return (skill, total) => setWhole((TSkill)skill, StatsManager_Skill.WholePartOf(total));
        }
        var set = property.SetMethod!.CreateDelegate<Action<TSkill, float>>();
        return (skill, total) => set((TSkill)skill, total);
    }
}

/// <summary>A stat that a skill class reads, and the way into its property.</summary>
public sealed record SkillStat(SkillStatsType Type, Action<Skill, float> Set);
