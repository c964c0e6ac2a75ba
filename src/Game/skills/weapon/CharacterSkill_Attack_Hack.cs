/*
 * Hits the whole field with one swing. The base class searches with SearchRange, builds the hit
 * through WithOptions, waits out the wind-up and then calls Land with the monsters found at the
 * start. Land makes no search of its own, so a monster that arrives during the wind-up is not cut.
 */
using Stat = Ozmo.Game.Skills.CharacterSkillStatsType;

namespace Ozmo.Game.Skills;

/// <summary>Cuts every monster that was on the field when the swing began.</summary>
public sealed class CharacterSkill_Attack_Hack() : CharacterSkill_Swing("attack_hack")
{
    /// <summary>
    /// Handed as the range to the monster search in place of the skill's own Range.
    /// </summary>
    const float WholeField = -1;

    public override CharacterSkillSpecialActionType? ReducerEvent =>
        CharacterSkillSpecialActionType.CooltimeReduce_ElementStackConsume;

    protected override float SearchRange => WholeField;

    bool Execution_IsUnlock => IsOn(Stat.Execution_IsUnlock);
    float Execution_ChanceRate => ValueOf(Stat.Execution_ChanceRate);
    float Execution_TargetHpRate => ValueOf(Stat.Execution_TargetHpRate);
    bool Debuff_Decay_IsUnlock => IsOn(Stat.Debuff_Decay_IsUnlock);
    float Debuff_Decay_ChanceRate => ValueOf(Stat.Debuff_Decay_ChanceRate);
    bool AddDamage_Decay_IsUnlock => IsOn(Stat.AddDamage_Decay_IsUnlock);
    float AddDamage_Decay_DamageRate_Per => ValueOf(Stat.AddDamage_Decay_DamageRate_Per);

    /// <summary>
    /// One unlock governs both execution values, so they are set or zeroed together. Decay's chance
    /// and its added damage have separate unlocks, and either can be on without the other.
    /// </summary>
    protected override DamageParameter WithOptions(DamageParameter hit) => hit with
    {
        Execution_TargetHpRate = Execution_IsUnlock ? Execution_TargetHpRate : 0,
        Execution_ChanceRate = Execution_IsUnlock ? Execution_ChanceRate : 0,
        Debuff_Decay_ChanceRate = Debuff_Decay_IsUnlock ? Debuff_Decay_ChanceRate : 0,
        AddDamageRate_Decay_Per = AddDamage_Decay_IsUnlock ? AddDamage_Decay_DamageRate_Per : 0,
    };

    protected override void PlayWindUp() => Shout("VO_CharacterSkill_Hack");

    protected override void Land(DamageParameter hit, List<Monster> found)
    {
        PlaySound();
        EffectManager.Instance.ShowCharacterAttackEffect_Hack(true);
        ShakeHard();
        foreach (var monster in found)
            Deal(hit, monster);
    }
}
