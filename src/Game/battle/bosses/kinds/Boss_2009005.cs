/*
 * Puts a wound chance on the base hit, which HitOnHero rolls against the hero's resistance.
 */
namespace Ozmo.Game.Battle;

/// <summary>Scorchfang: wounds.</summary>
public sealed class Boss_2009005() : Boss(2009005, windUp: 0.45f, rerollDelay: 0.55f, BossEffects.FireFangs())
{
    protected override DamageParameter CreateHit() => base.CreateHit() with { Debuff_Wound_ChanceRate = DebuffChanceRate_Wound };
}
