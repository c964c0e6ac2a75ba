/*
 * Strikes an area at full damage when the leap lands. The base swing needs a monster within Range
 * to begin, but Land ignores that list and searches again over a wider range, so those hit are the
 * ones near at that moment. Sound, effect, shake and voice all wait for the landing, since no
 * wind-up is overridden.
 */
using Stat = Ozmo.Game.Skills.CharacterSkillStatsType;

namespace Ozmo.Game.Skills;

/// <summary>A leaping blow that hits everything near where it lands.</summary>
public sealed class CharacterSkill_Attack_Strike() : CharacterSkill_Swing("attack_strike")
{
    public override CharacterSkillSpecialActionType? ReducerEvent => CharacterSkillSpecialActionType.CooltimeReduce_Hit;

    float Splash_Range => ValueOf(Stat.Splash_Range);
    bool KnockBack_IsUnlock => IsOn(Stat.KnockBack_IsUnlock);
    float KnockBack_ChanceRate => ValueOf(Stat.KnockBack_ChanceRate);
    float KnockBack_Strength => ValueOf(Stat.KnockBack_Strength);
    bool Debuff_Blind_IsUnlock => IsOn(Stat.Debuff_Blind_IsUnlock);
    float Debuff_Blind_ChanceRate => ValueOf(Stat.Debuff_Blind_ChanceRate);
    bool AddDamage_Blind_IsUnlock => IsOn(Stat.AddDamage_Blind_IsUnlock);
    float AddDamage_Blind_DamageRate_Per => ValueOf(Stat.AddDamage_Blind_DamageRate_Per);

    /// <summary>
    /// Chance and strength of the knock-back hang on one unlock, while blindness and its added
    /// damage each have their own.
    /// </summary>
    protected override DamageParameter WithOptions(DamageParameter hit) => hit with
    {
        KnockBack_ChanceRate = KnockBack_IsUnlock ? KnockBack_ChanceRate : 0,
        KnockBack_Strength = KnockBack_IsUnlock ? KnockBack_Strength : 0,
        Debuff_Blind_ChanceRate = Debuff_Blind_IsUnlock ? Debuff_Blind_ChanceRate : 0,
        AddDamageRate_Blind_Per = AddDamage_Blind_IsUnlock ? AddDamage_Blind_DamageRate_Per : 0,
    };

    protected override void Land(DamageParameter hit, List<Monster> found)
    {
        PlaySound();
        ShowSwing(SwingEffects.StrikeType);
        ShakeHard();
        Shout("VO_CharacterSkill_Strike");
        // A range of 2 and a splash of 1 reach 3.
        foreach (var monster in FindNearestFirst(Range + Splash_Range))
            Deal(hit, monster);
    }
}
