/*
 * Alternates between two patterns by the heals left. While healCount is above 0, NextPattern picks
 * Pattern2, which heals and takes one off; after two of those it picks Pattern1. Swing chooses at
 * random between the base swing and the eclipse one.
 */
namespace Ozmo.Game.Battle;

/// <summary>The Eclipse King: deals every curse there is, and heals after each of his first strikes.</summary>
public sealed class Boss_2010001 : Boss
{
    const float CurseWindUp = 0.35f;
    const float HealSeconds = 1;

    public Boss_2010001() : base(2010001, windUp: 0.25f, rerollDelay: 0.5f, BossEffects.RoyalBlade()) =>
        BossEffect_2 = Add(BossEffects.Eclipse());

    public int healCount { get; private set; } = 2;

    protected override MonsterState NextPattern => healCount > 0 ? MonsterState.Boss_Pattern2 : MonsterState.Boss_Pattern1;

    EffectCommon BossEffect_2 { get; }

    /// <summary>
    /// The with block applies last, so Penetration is 0 whatever the base hit or WithKnockBack set.
    /// </summary>
    protected override DamageParameter CreateHit() => WithKnockBack(base.CreateHit()) with
    {
        Penetration = 0,
        Debuff_Wound_ChanceRate = DebuffChanceRate_Wound,
        Debuff_Decay_ChanceRate = DebuffChanceRate_Decay,
        Debuff_Blind_ChanceRate = DebuffChanceRate_Blind,
    };

    protected override IEnumerator Swing() => Rng.Range(0, 2) == 0 ? base.Swing() : Swing("pattern2", CurseWindUp, BossEffect_2);

    protected override IEnumerator Pattern2()
    {
        yield return WindUp("pattern2", HealSeconds);
        SetHeal(HpMax * BossValue_1);
        // Spent after the wind-up, so a pattern stopped before then keeps its heal.
        healCount--;
        BossEffect_2.Init(null, false);
        yield return YieldInstructionCache.WaitForSeconds(HealSeconds);
    }
}
