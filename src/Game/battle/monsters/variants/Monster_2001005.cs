namespace Ozmo.Game.Battle;

/// <summary>Magma Gulper: heals from every element hit that it survives.</summary>
public sealed class Monster_2001005() : Monster(2001005)
{
    public override void SetDamaged(DamageParameter damageParameter)
    {
        base.SetDamaged(damageParameter);
        if (Hp > 0 && IsElementHit(damageParameter))
            SetHeal(Row.Specialeffectvalue_0 * HpMax);
    }
}
