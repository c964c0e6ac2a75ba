/*
 * Launches a projectile instead of dealing damage itself. The base swing finds a monster, builds
 * the hit and waits out the wind-up; Land then gives that hit to a pooled blade and starts a
 * separate routine for its flight. The monsters found only decide whether the swing happens at
 * all.
 */
using Stat = Ozmo.Game.Skills.CharacterSkillStatsType;

namespace Ozmo.Game.Skills;

/// <summary>Throws a blade of air that cuts everything on its way.</summary>
public sealed class CharacterSkill_Attack_Slash() : CharacterSkill_Swing("attack_back")
{
    const float FlightDistance = 10;
    const float FlightSeconds = 2;

    public override CharacterSkillSpecialActionType? ReducerEvent => CharacterSkillSpecialActionType.CooltimeReduce_Combo;

    /// <summary>
    /// The skill leaves the run list as soon as the blade is thrown, while the flight goes on in
    /// its own routine.
    /// </summary>
    protected override bool HasFollowThrough => false;

    bool Debuff_Stun_IsUnlock => IsOn(Stat.Debuff_Stun_IsUnlock);
    float Debuff_Stun_ChanceRate => ValueOf(Stat.Debuff_Stun_ChanceRate);
    bool Debuff_Wound_IsUnlock => IsOn(Stat.Debuff_Wound_IsUnlock);
    float Debuff_Wound_ChanceRate => ValueOf(Stat.Debuff_Wound_ChanceRate);
    bool AddDamage_Wound_IsUnlock => IsOn(Stat.AddDamage_Wound_IsUnlock);
    float AddDamage_Wound_DamageRate_Per => ValueOf(Stat.AddDamage_Wound_DamageRate_Per);

    protected override DamageParameter WithOptions(DamageParameter hit) => hit with
    {
        Debuff_Stun_ChanceRate = Debuff_Stun_IsUnlock ? Debuff_Stun_ChanceRate : 0,
        Debuff_Wound_ChanceRate = Debuff_Wound_IsUnlock ? Debuff_Wound_ChanceRate : 0,
        AddDamageRate_Wound_Per = AddDamage_Wound_IsUnlock ? AddDamage_Wound_DamageRate_Per : 0,
    };

    protected override void PlayWindUp()
    {
        PlaySound();
        Shout("VO_CharacterSkill_Slash");
    }

    protected override void Land(DamageParameter hit, List<Monster> found)
    {
        var blade = EffectManager.Instance.ShowCharacterAttackEffect_Slash(true);
        blade._damageParameter = hit;
        // Attack speed shortens the time but not the distance: at speed 2 the blade covers its 10
        // units in 1 second instead of 2.
        StartRoutine(Sequence_Flight(blade, FlightSeconds / Hero.AttackSpeed));
    }

    static IEnumerator Sequence_Flight(AttackEffect_Slash blade, float seconds)
    {
        // Only the tween's time is divided by the play scale. With 1 second and a scale of 2, the
        // tween gets 0.5 and the wait below still gets 1.
        var flight = blade.TweenX(blade.X + FlightDistance, seconds / GameManager.PlayTimeScale).SetEase(Ease.Linear);
        yield return YieldInstructionCache.WaitForSeconds(seconds);
        // Stopped before the blade goes back to the pool, or a leftover tween could move it in its
        // next use.
        flight.Kill();
        blade.SetReturnPool();
    }
}
