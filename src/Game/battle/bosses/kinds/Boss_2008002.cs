namespace Ozmo.Game.Battle;

/// <summary>Captain Clobberclaw: knocks the hero back.</summary>
public sealed class Boss_2008002() : Boss(2008002, windUp: 0.3f, rerollDelay: 0.7f, BossEffects.ClawSplash())
{
    protected override DamageParameter CreateHit() => WithKnockBack(base.CreateHit());
}
