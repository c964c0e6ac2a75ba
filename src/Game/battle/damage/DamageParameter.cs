namespace Ozmo.Game.Battle;

/// <summary>One hit, as its attacker describes it. A field left at 0 means that the hit has no such effect.</summary>
public struct DamageParameter
{
    /// <summary>The element skill or weapon skill that dealt it; 0 for a monster's hit.</summary>
    public int SkillIndex;
    public int Element;
    public Monster? TargetMonster;
    public float Damage;
    public float Penetration;
    public float Penetration_Skill;
    public float Accuracy;
    public float Accuracy_Skill;
    public float CriticalChanceRate;
    public float CriticalDamageRate;
    public float KnockBack_ChanceRate;
    public float KnockBack_Strength;
    public float HpDrainRate;
    public float BossBreakChanceRate;
    public float MagicDrain_MagicDrainRate;
    public float HpBasedDamage_DamageRate;
    public float HpMaxBasedDamage_DamageRate;

    /// <summary>The hit counters its target, whatever the elements.</summary>
    public bool IgnoreElement;

    /// <summary>A factor, not a bonus.</summary>
    public float BossDamageRate;
    public float Execution_TargetHpRate;
    public float Execution_ChanceRate;
    public float InstantDeath_ChanceRate;

    /// <summary>Above 0 the hit gets through the hero's shield and invincibility, each of which takes this share off.</summary>
    public float PenetrationRateOfShieldAndInvincibility;
    public float AddDamageRate_Wound_Per;
    public float AddDamageRate_Blind_Per;
    public float AddDamageRate_Decay_Per;
    public float Debuff_Wound_ChanceRate;
    public float Debuff_Decay_ChanceRate;
    public float Debuff_Blind_ChanceRate;
    public float Debuff_Stun_ChanceRate;
    public float ElementStack_Fire_ChanceRate;
    public float ElementStack_Water_ChanceRate;
    public float ElementStack_Wind_ChanceRate;
}
