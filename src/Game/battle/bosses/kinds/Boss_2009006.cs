namespace Ozmo.Game.Battle;

/// <summary>Inkmaw the Deep: brings decay, and element hits may enrage it.</summary>
public sealed class Boss_2009006() : RagingBoss(2009006, windUp: 0.25f, rerollDelay: 0.65f, BossEffects.InkLash())
{
    public override void SetDamaged(DamageParameter damageParameter)
    {
        base.SetDamaged(damageParameter);
        if (IsElementHit(damageParameter) && Rng.Chance(BossValue_2))
            GainAttackStack();
    }

    protected override DamageParameter CreateHit() => base.CreateHit() with { Debuff_Decay_ChanceRate = DebuffChanceRate_Decay };
}
