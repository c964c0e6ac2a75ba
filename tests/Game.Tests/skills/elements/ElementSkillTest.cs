using Ozmo.Dev;

namespace Ozmo.Game.Tests.Skills;

/// <summary>A new hero, who has 20 damage, before dummies that no element counters.</summary>
public abstract class ElementSkillTest : PlayerStateTest
{
    Monster[] _row = [];

    protected ElementSkillTest() => Battle = Sparring.Start(Rig);

    protected BattleRig Battle { get; }

    protected static Fox Fox => GameManager.Instance.Fox;

    protected Monster[] LineUp(params float[] distances)
    {
        _row = Battle.LineUp(distances);
        Array.ForEach(_row, dummy => dummy.Element = 4);
        Battle.Hero.Enabled = false;
        return _row;
    }

    /// <summary>Takes a skill with options, and pins stats so that nothing is left to chance. Criticals are always off.</summary>
    protected ElementSkill Take(int skillIndex, int[]? options = null, params (SkillStatsType Stat, float Value)[] pinned)
    {
        var skill = Battle.Take(skillIndex, options ?? []);
        foreach (var (type, value) in pinned.Append((SkillStatsType.CriticalChanceRate, 0)))
            StatAttribute.StatsOf(skill.GetType()).Single(stat => stat.Type == type).Set(skill, value);
        return skill;
    }

    protected void AssertDamage(params float[] expected) =>
        Assert.Equal(expected, _row.Select(dummy => Sparring.DummyHp - dummy.Hp), (a, b) => Math.Abs(a - b) < 0.05);
}
