namespace Ozmo.Game.Battle;

/// <summary>Old Millback: no single hit takes more than a share of his hit points.</summary>
public sealed class Boss_2009003() : Boss(2009003, windUp: 0.65f, rerollDelay: 0.35f, BossEffects.MillGust())
{
    public override float LimitDamage(float damage)
    {
        var cap = BossValue_1 * HpMax;
        if (damage <= cap)
            return damage;
        this.ShowLabel(DamageLabelType.HitCapped);
        return cap;
    }
}
