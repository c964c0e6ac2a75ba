namespace Ozmo.Game.Skills;

/// <summary>A skill whose one effect burns up all the stacks of another element for a burst of damage.</summary>
public abstract class BurstSkill<TEffect> : ElementSkill<TEffect> where TEffect : SkillEffect
{
    [Stat] public int AddDamage_IsUnlock { get; private set; }
    [Stat] public float AddDamage_DamageRate_Per { get; private set; }
    [Stat] public int AddDamage_MaxCount { get; private set; }
    [Stat] public int ElementBurst_IsUnlock { get; private set; }
    [Stat] public float ElementBurst_RefundRate { get; private set; }

    protected abstract ElementStackType Fuel { get; }

    public override void Complete(ref DamageParameter hit)
    {
        base.Complete(ref hit);
        if (AddDamage_IsUnlock > 0)
            hit.Damage *= Burst(
                Fuel, AddDamage_DamageRate_Per, AddDamage_MaxCount, ElementBurst_IsUnlock > 0, ElementBurst_RefundRate);
    }
}
