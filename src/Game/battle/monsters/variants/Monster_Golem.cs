namespace Ozmo.Game.Battle;

/// <summary>Ruin Golem: strikes with one fist, then with the other.</summary>
public sealed class Monster_Golem() : Monster(Id)
{
    public const int Id = 2004003;

    protected override float FollowThrough => 1 - 2 * Row.Attackanimationdelay;

    protected override DamageParameter CreateHit() => base.CreateHit() with { HpDrainRate = 0 };

    protected override IEnumerator Swing()
    {
        yield return base.Swing();
        if (!IsAttackBrokenOff)
            yield return base.Swing();
    }
}
