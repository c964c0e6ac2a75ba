namespace Ozmo.Game.Battle;

/// <summary>Flicker Bat: the more it is hurt, the more it dodges the blade, and the fainter it looks.</summary>
public sealed class Monster_2001003() : Monster(2001003)
{
    const float MostFaded = 0.5f;

    public override void SetStats()
    {
        base.SetStats();
        var hurt = Hp > 0 ? 1 - Hp / HpMax : 0;
        Dodge += Row.Specialeffectvalue_0 * hurt;
        Body.Figure.Alpha = 1 - MostFaded * hurt;
    }

    public override void SetDamaged(DamageParameter damageParameter)
    {
        base.SetDamaged(damageParameter);
        if (IsAlive)
            SetStats();
    }
}
