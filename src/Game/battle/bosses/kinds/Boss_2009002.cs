/*
 * Sets a piercing share on the base hit; HitOnHero lets a nonzero share through, less that part.
 */
namespace Ozmo.Game.Battle;

/// <summary>Sir Frostlance: pierces shields and invincibility.</summary>
public sealed class Boss_2009002() : Boss(2009002, windUp: 0.5f, rerollDelay: 0.5f, BossEffects.IceLance())
{
    protected override DamageParameter CreateHit() =>
        base.CreateHit() with { PenetrationRateOfShieldAndInvincibility = BossValue_1 };
}
