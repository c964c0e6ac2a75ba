/*
 * Raises the boss's resistance to its own element at Init and passes its hits through
 * WithKnockBack.
 */
namespace Ozmo.Game.Battle;

/// <summary>Amethyst Colossus: resists skills of its own element, and knocks the hero back.</summary>
public sealed class Boss_2009004() : Boss(2009004, windUp: 0.35f, rerollDelay: 0.65f, BossEffects.CrystalPunch())
{
    public override void Init(bool isBoss)
    {
        base.Init(isBoss);
        // Added on top of what base.Init leaves. With Element 2, just the second rate gains
        // BossValue_1.
        SkillElementResistanceRate_1 += BonusAgainst(1);
        SkillElementResistanceRate_2 += BonusAgainst(2);
        SkillElementResistanceRate_3 += BonusAgainst(3);
        SkillElementResistanceRate_4 += BonusAgainst(4);

        float BonusAgainst(int element) => element == Element ? BossValue_1 : 0;
    }

    protected override DamageParameter CreateHit() => WithKnockBack(base.CreateHit());
}
