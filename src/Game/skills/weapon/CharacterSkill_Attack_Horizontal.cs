using Stat = Ozmo.Game.Skills.CharacterSkillStatsType;

namespace Ozmo.Game.Skills;

/// <summary>A level sweep: full damage to its target, a share to the rest of the pack.</summary>
public sealed class CharacterSkill_Attack_Horizontal() : CharacterSkill_RewardingSwing("attack_1")
{
    float Splash_Range => ValueOf(Stat.Splash_Range);
    float Splash_DamageRate => ValueOf(Stat.Splash_DamageRate);

    protected override void PlayWindUp()
    {
        PlaySound();
        Shout("VO_CharacterSkill_Horizontal");
    }

    protected override void Land(DamageParameter hit, List<Monster> found)
    {
        ShowSwing(SwingEffects.HorizontalType);
        foreach (var monster in FindNearestFirst(Range + Splash_Range))
            DealAndReward(hit, monster, monster == found[0] ? 1 : Splash_DamageRate);
    }
}
