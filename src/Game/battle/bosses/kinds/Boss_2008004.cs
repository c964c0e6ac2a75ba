namespace Ozmo.Game.Battle;

/// <summary>Count Nocturne: heals by a share of the damage he deals.</summary>
public sealed class Boss_2008004() : Boss(2008004, windUp: 0.3f, rerollDelay: 0.7f, BossEffects.VampireBite())
{
    protected override DamageParameter CreateHit() => base.CreateHit() with { HpDrainRate = HpDrainRate };

    protected override IEnumerator Swing() => Swing(Rng.Range(0, 2) == 0 ? "pattern1" : "pattern1_2");
}
