/*
 * Runs a slow boss with its own swing timing and a shield bubble that SetDamaged raises or drops.
 * The bubble's IsUp is the single record of the shield, read through _isShield and written through
 * SetShield.
 */
namespace Ozmo.Game.Battle;

/// <summary>Elder Bramblewood: strikes slowly and hard, and may answer an element hit with a shield.</summary>
public sealed class Boss_2008003 : Boss, IShielded
{
    const float WindUpSeconds = 0.9f;
    const float RootSeconds = 0.2f;
    const float RestSeconds = 1;

    readonly ShieldBubble _shield;

    public Boss_2008003() : base(2008003, WindUpSeconds, rerollDelay: 0.5f, BossEffects.Roots()) =>
        _shield = Body.Add(new ShieldBubble(1.55f, 3.7f, MonsterEffects.Wind.Lighter(0.4f)));

    public bool _isShield => _shield.IsUp;

    public override void Init(bool isBoss)
    {
        base.Init(isBoss);
        SetShield(false);
    }

    public void SetShield(bool isOn) => _shield.IsUp = isOn;

    public override void SetDamaged(DamageParameter damageParameter)
    {
        base.SetDamaged(damageParameter);
        // Checked after the base call, so a hit that kills drops the shield. The chance is rolled
        // just for an element hit while no shield is up.
        if (!IsAlive)
            SetShield(false);
        else if (IsElementHit(damageParameter) && !_isShield && Rng.Chance(BossValue_1))
            SetShield(true);
    }

    protected override IEnumerator Swing()
    {
        yield return WindUp("pattern2", WindUpSeconds);
        BossEffect_1.Init(null, false);
        yield return YieldInstructionCache.WaitForSeconds(RootSeconds);
        // The hit is built and dealt 0.2 seconds after the roots start, not when the wind-up ends.
        Strike(CreateHit());
        yield return YieldInstructionCache.WaitForSeconds(RestSeconds);
    }
}
