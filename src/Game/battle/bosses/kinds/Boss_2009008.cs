namespace Ozmo.Game.Battle;

/// <summary>Dusk Reaper: also takes a share of the hit points that the hero has left.</summary>
public sealed class Boss_2009008() : Boss(2009008, windUp: 0.35f, rerollDelay: 0.65f, BossEffects.Reaping())
{
    protected override DamageParameter CreateHit() => base.CreateHit() with { HpBasedDamage_DamageRate = BossValue_1 };
}
