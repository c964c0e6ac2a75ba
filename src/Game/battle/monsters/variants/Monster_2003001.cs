/*
 * Rolls for a theft when a strike lands, and shows the label and the effect only if the roll
 * succeeds.
 */
namespace Ozmo.Game.Battle;

/// <summary>Gale Bandit: its blows may steal lucky coins.</summary>
public sealed class Monster_2003001 : Monster
{
    readonly Particles _loot;

    public Monster_2003001() : base(2003001) => _loot = Body.Add(MonsterEffects.Loot("drop_luckycoin", 1, Row.Attackrange));

    protected override void OnStrikeLanded()
    {
        if (Run.LuckyCoin < 1 || !Rng.Chance(Row.Specialeffectvalue_1))
            return;
        // Stops at zero: a theft of 3 from 1 coin leaves 0.
        Run.GetLuckyCoin_StealCoin((int)Row.Specialeffectvalue_0);
        Hero.ShowLabel(DamageLabelType.CoinStolen);
        _loot.Play();
    }
}
