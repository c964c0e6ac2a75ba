/*
 * Exposes a skill dictionary and a list of indices, and reads a skill's highest level from the
 * skill table.
 */
namespace Ozmo.Game.Skills;

// TODO(#7): the run's element skills.
public sealed class SkillManager : MonoSingleton<SkillManager>
{
    public Dictionary<int, Skill> SkillList { get; } = [];
    public List<int> SkillList_Index { get; } = [];

    public int GetSkillMaxLevel(int skillIndex) => DataTableManager.Instance.SkillTableDic[skillIndex].Maxlevel;
}
