namespace Ozmo.Game.Battle;

/// <summary>Queen Ashwing: blinds, and may heal when she dodges the blade.</summary>
public sealed class Boss_2009001() : Boss(2009001, windUp: 0.6f, rerollDelay: 0.4f, BossEffects.BurningDust())
{
    public override void OnWeaponDodged()
    {
        if (Rng.Chance(BossValue_2))
            SetHeal(BossValue_1 * HpMax);
    }

    protected override DamageParameter CreateHit() => base.CreateHit() with { Debuff_Blind_ChanceRate = DebuffChanceRate_Blind };
}
