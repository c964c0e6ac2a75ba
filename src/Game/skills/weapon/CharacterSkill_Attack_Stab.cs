/*
 * Pierces a line of monsters, nearest first, and passes each to DealAndReward, so every kill in
 * the row can pay. Land searches anew after the wind-up.
 */
using Stat = Ozmo.Game.Skills.CharacterSkillStatsType;

namespace Ozmo.Game.Skills;

/// <summary>A thrust through the row, weaker for each monster that it has passed.</summary>
public sealed class CharacterSkill_Attack_Stab() : CharacterSkill_RewardingSwing("attack_2")
{
    float Penetration_Range => ValueOf(Stat.Penetration_Range);
    float Penetration_DamageReduceRate => ValueOf(Stat.Penetration_DamageReduceRate);

    protected override void PlayWindUp()
    {
        PlaySound();
        Shout("VO_CharacterSkill_Stab");
    }

    protected override void Land(DamageParameter hit, List<Monster> found)
    {
        ShowSwing(SwingEffects.StabType);
        var row = FindNearestFirst(Range + Penetration_Range);
        // With a reduction of 0.4 the shares are 1, 0.6 and 0.2; the fourth would be -0.2, so the
        // thrust stops there.
        for (var passed = 0; passed < row.Count && 1 - Penetration_DamageReduceRate * passed is > 0 and var share; passed++)
            DealAndReward(hit, row[passed], share);
    }
}
