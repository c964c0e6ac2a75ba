using System.Collections.Frozen;
using System.Reflection;

namespace Ozmo.Game.Skills;

/// <summary>Makes a subclass of <see cref="Skill"/> the code of one row of the skill table.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class SkillOfAttribute(int skillIndex) : Attribute
{
    static readonly FrozenDictionary<int, Type> Classes = typeof(Skill).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Skill)) && type.IsDefined(typeof(SkillOfAttribute)))
        .ToFrozenDictionary(type => type.GetCustomAttribute<SkillOfAttribute>()!.SkillIndex);

    public int SkillIndex { get; } = skillIndex;

    /// <summary>A row that no class claims is a plain skill.</summary>
    public static Type ClassOf(int skillIndex) => Classes.GetValueOrDefault(skillIndex, typeof(Skill));
}
