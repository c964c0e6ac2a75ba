namespace Ozmo.Game.Skills;

// The stat block that casts read. A subclass adds a stat by declaring one more such property.
public partial class Skill
{
    [Stat] public float Cooltime { get; protected set; }
    [Stat] public float CooltimeReduceRate { get; protected set; }
    [Stat] public float Duration { get; protected set; }
    [Stat] public float DamageRate { get; protected set; }
    [Stat] public float DamageRate_Multiply { get; protected set; }
    [Stat] public float Range { get; protected set; }
    [Stat] public float BossBreakChanceRate { get; protected set; }
    [Stat] public float HpDrainRate { get; protected set; }
    [Stat] public float CriticalChanceRate { get; protected set; }
    [Stat] public float CriticalDamageRate { get; protected set; }

    [Stat] public int ElementStack_Fire_IsUnlock { get; protected set; }
    [Stat] public float ElementStack_Fire_ChanceRate { get; protected set; }
    [Stat] public int ElementStack_Water_IsUnlock { get; protected set; }
    [Stat] public float ElementStack_Water_ChanceRate { get; protected set; }
    [Stat] public int ElementStack_Wind_IsUnlock { get; protected set; }
    [Stat] public float ElementStack_Wind_ChanceRate { get; protected set; }

    [Stat] public int Debuff_Wound_IsUnlock { get; protected set; }
    [Stat] public float Debuff_Wound_ChanceRate { get; protected set; }
    [Stat] public int Debuff_Decay_IsUnlock { get; protected set; }
    [Stat] public float Debuff_Decay_ChanceRate { get; protected set; }
    [Stat] public int Debuff_Blind_IsUnlock { get; protected set; }
    [Stat] public float Debuff_Blind_ChanceRate { get; protected set; }
    [Stat] public int Debuff_Stun_IsUnlock { get; protected set; }
    [Stat] public float Debuff_Stun_ChanceRate { get; protected set; }

    /// <summary>The element that evolving adds, or 0 for a skill that never evolves.</summary>
    public virtual int EvolutionElement => 0;

    /// <summary>Its second element, or 0: as it stands, or once that option is taken too.</summary>
    public virtual int SubElementWith(int takenNext = 0)
    {
        var evolved = StatsManager_Skill.Instance.CalculateSkillStats_Total(
            Index, SkillStatsType.ElementEvolution_IsUnlock, takenNext);
        return StatsManager_Skill.WholePartOf(evolved) > 0 ? EvolutionElement : 0;
    }

    /// <summary>Works out every stat afresh, so calls never compound. An override adjusts them after the base has run.</summary>
    public virtual void SetData()
    {
        var totals = StatsManager_Skill.Instance;
        foreach (var stat in StatAttribute.StatsOf(GetType()))
            stat.Set(this, totals.CalculateSkillStats_Total(Index, stat.Type));
        Element_Sub = SubElementWith();

        var build = SkillManager.Instance;
        Cooltime *= 1 - CooltimeReduceRate;
        Cooltime *= 1 - build.SkillElementCooltimeReduceRate(Element, Element_Sub);
        DamageRate *= DamageRate_Multiply;
        DamageRate *= build.SkillElementAddDamageRate(Element, Element_Sub);
        DamageRate *= build.SkillTagAddDamageRate(SkillTag);
        HpDrainRate += build.SkillElementAddHpDrainRate(Element, Element_Sub);
    }
}
