using Ozmo.Dev;

namespace Ozmo.Game.Tests.Skills;

/// <summary>A new hero, who has 20 damage, before dummies that no element counters.</summary>
public abstract class ElementSkillTest : PlayerStateTest
{
    readonly List<(Skill Skill, SkillStatsType Type, float Value)> _pins = [];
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
            _pins.Add((skill, type, value));
        // A pick works out every held skill's stats afresh, so earlier pins are set again.
        foreach (var (held, type, value) in _pins)
            StatAttribute.StatsOf(held.GetType()).Single(stat => stat.Type == type).Set(held, value);
        return skill;
    }

    /// <summary>One whole cast.</summary>
    protected void Play(ElementSkill skill)
    {
        Battle.Cast(skill);
        Battle.RunUntil(() => !skill.IsRun);
    }

    protected void AssertDamage(params float[] expected) =>
        Assert.Equal(expected, _row.Select(dummy => Sparring.DummyHp - dummy.Hp), (a, b) => Math.Abs(a - b) < 0.05);
}
