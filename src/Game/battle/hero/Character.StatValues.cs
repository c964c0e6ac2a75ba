/*
 * Keeps the hero's battle stats in one float array indexed by the stat enum, and exposes its slots
 * as ref properties, so that callers can change a stat in place. LoadTotals refills the array in a
 * loop over the enum, and SetStats then adjusts single slots. Buff rates and penalties are kept
 * outside the array, because that refill would wipe them; SetStats folds several of them in again
 * on each recompute. ResetBuffRatesAndPenalties clears them when Init starts a run.
 */
using Stat = Ozmo.Game.Battle.StatsType_Character;

namespace Ozmo.Game.Battle;

// The numbers that the rest of the battle reads.
public sealed partial class Character
{
    /// <summary>
    /// Sets both the array's size and the end of the loop in LoadTotals. A stat with a higher enum
    /// value has no slot, and indexing it would throw, so this must move when a battle stat is
    /// added behind it.
    /// </summary>
    const Stat LastBattleStat = Stat.GetLuckyCoin_Level_5;

    /// <summary>
    /// Indexed by the enum's own value, hence one element more than the last value.
    /// </summary>
    readonly float[] _stats = new float[(int)LastBattleStat + 1];

    // Damage and HpMax are final: their rates are already in them.
    public ref float Damage => ref _stats[(int)Stat.Damage];
    /// <summary>
    /// LoadTotals multiplies this into Damage: 100 with a rate of 1.5 and a multiplying rate of 1.2
    /// becomes 180. Applying it again elsewhere would count it twice.
    /// </summary>
    public ref float DamageRate => ref _stats[(int)Stat.DamageRate];
    /// <summary>
    /// Requested from StatsManager with the product flag set, unlike the plain rates.
    /// </summary>
    public ref float DamageRate_Multiply => ref _stats[(int)Stat.DamageRate_Multiply];
    /// <summary>
    /// Penalties and artifacts still change it after the rates are in, and SetStats then caps Hp to
    /// the result.
    /// </summary>
    public ref float HpMax => ref _stats[(int)Stat.HpMax];
    public ref float HpMaxRate => ref _stats[(int)Stat.HpMaxRate];
    public ref float HpMaxRate_Multiply => ref _stats[(int)Stat.HpMaxRate_Multiply];
    /// <summary>
    /// Divides the pause between swings in Sequence_Attack, so a value of 2 halves it. It also sets
    /// the rate of the attack clip.
    /// </summary>
    public ref float AttackSpeed => ref _stats[(int)Stat.AttackSpeed];
    public ref float Penetration => ref _stats[(int)Stat.Penetration];
    public ref float Accuracy => ref _stats[(int)Stat.Accuracy];
    public ref float HpRecoveryRate => ref _stats[(int)Stat.HpRecoveryRate];
    public ref float Defense => ref _stats[(int)Stat.Defense];
    public ref float Dodge => ref _stats[(int)Stat.Dodge];
    public ref float BossDamageRate => ref _stats[(int)Stat.BossDamageRate];
    public ref float CriticalChanceRate => ref _stats[(int)Stat.CriticalChanceRate];
    public ref float CriticalDamageRate => ref _stats[(int)Stat.CriticalDamageRate];
    /// <summary>
    /// The buff rate is added to this as it is, whereas the attack speed buff multiplies.
    /// </summary>
    public ref float HpDrainRate => ref _stats[(int)Stat.HpDrainRate];
    public ref float BossDamageResistanceRate => ref _stats[(int)Stat.BossDamageResistanceRate];
    public ref float MonsterKillHealRate => ref _stats[(int)Stat.MonsterKillHealRate];
    public ref float WaveClearHealRate => ref _stats[(int)Stat.WaveClearHealRate];
    /// <summary>
    /// A share of HpMax, healed at each level on top of the HpMax that the level itself added.
    /// </summary>
    public ref float LevelUpHealRate => ref _stats[(int)Stat.LevelUpHealRate];
    public ref float MonsterElementAddDamageRate_1 => ref _stats[(int)Stat.MonsterElementAddDamageRate_1];
    public ref float MonsterElementAddDamageRate_2 => ref _stats[(int)Stat.MonsterElementAddDamageRate_2];
    public ref float MonsterElementAddDamageRate_3 => ref _stats[(int)Stat.MonsterElementAddDamageRate_3];
    public ref float MonsterElementAddDamageRate_4 => ref _stats[(int)Stat.MonsterElementAddDamageRate_4];
    public ref float MonsterElementResistanceRate_1 => ref _stats[(int)Stat.MonsterElementResistanceRate_1];
    public ref float MonsterElementResistanceRate_2 => ref _stats[(int)Stat.MonsterElementResistanceRate_2];
    public ref float MonsterElementResistanceRate_3 => ref _stats[(int)Stat.MonsterElementResistanceRate_3];
    public ref float MonsterElementResistanceRate_4 => ref _stats[(int)Stat.MonsterElementResistanceRate_4];
    public ref float DebuffChanceResistanceRate_Wound => ref _stats[(int)Stat.DebuffChanceResistanceRate_Wound];
    public ref float DebuffChanceResistanceRate_Decay => ref _stats[(int)Stat.DebuffChanceResistanceRate_Decay];
    public ref float DebuffChanceResistanceRate_Blind => ref _stats[(int)Stat.DebuffChanceResistanceRate_Blind];
    public ref float KnockBackChanceResistanceRate => ref _stats[(int)Stat.KnockBackChanceResistanceRate];
    /// <summary>
    /// SetStats replaces the loaded value with a fixed one in a boss wave. Besides deciding when he
    /// fights, it sets how close SetAutoMove lets him come to a monster.
    /// </summary>
    public ref float AttackRange => ref _stats[(int)Stat.AttackRange];
    /// <summary>
    /// Used when he neither dashes nor walks in; those two have fixed speeds.
    /// </summary>
    public ref float MoveSpeed => ref _stats[(int)Stat.MoveSpeed];
    public ref float HealRate => ref _stats[(int)Stat.HealRate];
    /// <summary>
    /// A share of the element's stack cap, not a number of stacks. The share for all elements is
    /// already added in.
    /// </summary>
    public ref float LevelUpElementStackRate_Fire => ref _stats[(int)Stat.LevelUpElementStackRate_Fire];
    public ref float LevelUpElementStackRate_Water => ref _stats[(int)Stat.LevelUpElementStackRate_Water];
    public ref float LevelUpElementStackRate_Wind => ref _stats[(int)Stat.LevelUpElementStackRate_Wind];
    /// <summary>
    /// LoadTotals spreads this over the three shares above, so adding it again when paying out
    /// would double it.
    /// </summary>
    public ref float LevelUpElementStackRate_All => ref _stats[(int)Stat.LevelUpElementStackRate_All];
    /// <summary>
    /// The part of a remaining cooldown that a level takes away: 0.2 leaves 80 percent of it.
    /// </summary>
    public ref float LevelUpCooltimeReduceRate_Fire => ref _stats[(int)Stat.LevelUpCooltimeReduceRate_Fire];
    public ref float LevelUpCooltimeReduceRate_Water => ref _stats[(int)Stat.LevelUpCooltimeReduceRate_Water];
    public ref float LevelUpCooltimeReduceRate_Wind => ref _stats[(int)Stat.LevelUpCooltimeReduceRate_Wind];
    public ref float LevelUpCooltimeReduceRate_Neutral => ref _stats[(int)Stat.LevelUpCooltimeReduceRate_Neutral];
    public ref float HealRate_Level_3 => ref _stats[(int)Stat.HealRate_Level_3];
    public ref float HealRate_Level_5 => ref _stats[(int)Stat.HealRate_Level_5];
    /// <summary>
    /// A count kept as a float like the other slots; the fraction is dropped when the coins are
    /// paid.
    /// </summary>
    public ref float GetLuckyCoin_Level_3 => ref _stats[(int)Stat.GetLuckyCoin_Level_3];
    public ref float GetLuckyCoin_Level_5 => ref _stats[(int)Stat.GetLuckyCoin_Level_5];

    // Set by buff skills while they last.
    public float Amplification_BuffRate { get; set; } = 1;
    public float MagicDrain_BuffRate { get; set; }
    public float Defense_BuffRate { get; set; }
    public float Haste_BuffRate { get; set; } = 1;
    public float Curse_BuffRate { get; set; } = 1;
    /// <summary>
    /// A share on top of the loaded speed: 0.5 means one and a half times. It shows in AttackSpeed
    /// after the next SetStats.
    /// </summary>
    public float AttackSpeed_BuffRate { get; set; }
    public float HpDrainRate_BuffRate { get; set; }

    // The price of some skill options, for the rest of the run.
    public float PenaltyEffect_HpMaxRate { get; set; }
    /// <summary>
    /// A fraction of the stat to take away. SetStats writes back the value it applied, so a rate of
    /// 1 or more is stored as 0.99 afterwards.
    /// </summary>
    public float PenaltyEffect_HealRate { get; set; }
    public float PenaltyEffect_AccuracyRate { get; set; }
    public float PenaltyEffect_DefenseRate { get; set; }
    public bool PenaltyEffect_ElementStackLock_Fire { get; set; }
    public bool PenaltyEffect_ElementStackLock_Water { get; set; }
    public bool PenaltyEffect_ElementStackLock_Wind { get; set; }

    /// <summary>
    /// Init calls this before SetStats, so that the first stats of a run carry nothing over from
    /// the last one. The values must match the initialisers above: 1 for three of the buff rates, 0
    /// for the others.
    /// </summary>
    void ResetBuffRatesAndPenalties()
    {
        Amplification_BuffRate = Haste_BuffRate = Curse_BuffRate = 1;
        MagicDrain_BuffRate = Defense_BuffRate = AttackSpeed_BuffRate = HpDrainRate_BuffRate = 0;
        PenaltyEffect_HpMaxRate = PenaltyEffect_HealRate = PenaltyEffect_AccuracyRate = PenaltyEffect_DefenseRate = 0;
        PenaltyEffect_ElementStackLock_Fire = PenaltyEffect_ElementStackLock_Water = PenaltyEffect_ElementStackLock_Wind = false;
    }
}
