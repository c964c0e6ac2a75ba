/*
 * Rebuilds the hero's stats from the totals, then applies buffs, penalties and artifacts in a
 * fixed order. SetStats runs the whole chain: LoadTotals refills the slots, ApplyPenalty cuts four
 * of them, and the Shrink and Raise methods add what the equipped artifacts do. Later steps build
 * on earlier ones, and Hp is capped after the last change to HpMax. Artifacts keep in Value_0 what
 * was last announced, so that frequent recomputes do not repeat a notice.
 */
using Notice = Ozmo.Game.Skills.ArtifactSpecialActionType;
using Stat = Ozmo.Game.Battle.StatsType_Character;

namespace Ozmo.Game.Battle;

// Recomputing his stats, with what the equipped artifacts do to them.
public sealed partial class Character
{
    /// <summary>
    /// Leaves one percent of a stat when penalties add up to the whole of it or more.
    /// </summary>
    const float MaxPenalty = 0.99f;
    /// <summary>
    /// Passed along with the notice as its limit; it does not cap the level that counts for damage.
    /// </summary>
    const int AnnouncedMaxSkillLevel = 5;

    static ArtifactManager Artifacts => ArtifactManager.Instance;

    /// <param name="isInit">He starts on full HP.</param>
    public void SetStats(bool isInit = false)
    {
        // Starting from fresh totals is what makes repeated calls harmless: the steps below change
        // the slots in place and would otherwise pile up.
        LoadTotals();
        if (isInit)
            Hp = HpMax;
        AttackSpeed *= 1 + AttackSpeed_BuffRate;
        HpDrainRate += HpDrainRate_BuffRate;
        if (Run.IsBossWave)
            AttackRange = GameRule.CharacterAttackRange_Boss;

        // Storing the returned rate keeps the property in line with what was really taken off.
        PenaltyEffect_HpMaxRate = ApplyPenalty(ref HpMax, PenaltyEffect_HpMaxRate);
        PenaltyEffect_HealRate = ApplyPenalty(ref HealRate, PenaltyEffect_HealRate);
        PenaltyEffect_AccuracyRate = ApplyPenalty(ref Accuracy, PenaltyEffect_AccuracyRate);
        PenaltyEffect_DefenseRate = ApplyPenalty(ref Defense, PenaltyEffect_DefenseRate);

        ShrinkHpMax();
        RaiseDamageByCombo();
        RaiseCriticalByCoinsSpent();
        RaiseDamageInEarlyWaves();
        RaiseHpMaxByElements();
        RaiseDamageBySkillLevel();
        // Comes after the last change to HpMax and before Desperation, whose share of missing HP
        // would turn negative if Hp exceeded the maximum.
        Hp = Math.Min(Hp, HpMax);
        // Grows with the HP he lacks: at 25 of 100 HP, a bonus of 0.8 adds 0.6; at full HP it adds
        // nothing.
        if (Artifacts.Equipped(SpecialArtifact.Desperation) is var (_, atNoHp, _, _))
            CriticalDamageRate += (1 - Hp / HpMax) * atNoHp;

        SetAnimationSpeed_Attack();
        _hpBar_Character?.SetDataUpdate();
    }

    void LoadTotals()
    {
        // Steps through the enum by value, so each value from Damage to the last battle stat has
        // to be a stat that StatsManager can total.
        for (var stat = Stat.Damage; stat <= LastBattleStat; stat++)
        {
            var isProduct = stat is Stat.DamageRate_Multiply or Stat.HpMaxRate_Multiply;
            _stats[(int)stat] = StatsManager.Instance.CalculateStats_Total(stat, CalculateType.Battle, isProduct);
        }
        if (LevelUpElementStackRate_All > 0)
        {
            LevelUpElementStackRate_Fire += LevelUpElementStackRate_All;
            LevelUpElementStackRate_Water += LevelUpElementStackRate_All;
            LevelUpElementStackRate_Wind += LevelUpElementStackRate_All;
        }
        Damage *= DamageRate * DamageRate_Multiply;
        HpMax *= HpMaxRate * HpMaxRate_Multiply;
    }

    /// <returns>The rate as it was applied: no penalty takes a whole stat away.</returns>
    static float ApplyPenalty(ref float stat, float rate)
    {
        // A stat of 200 becomes 140 at a rate of 0.3, and 2 at a rate of 1.2. Zero or less leaves
        // it untouched.
        if (rate >= 1)
            rate = MaxPenalty;
        if (rate > 0)
            stat *= 1 - rate;
        return rate;
    }

    void RefreshStatsThatFollowHp()
    {
        // Desperation ties the critical damage to current HP. The full recompute replaces its old
        // bonus instead of adding a second one.
        if (Artifacts.Equipped(SpecialArtifact.Desperation) != null)
            SetStats();
    }

    void ShrinkHpMax()
    {
        // The first cut applies once the artifact's Value_0 has reached 1. Both cuts multiply: 0.2
        // and 0.5 together leave 0.8 × 0.5 = 0.4 of the maximum.
        if (Artifacts.Equipped(SpecialArtifact.Resurrection) is ({ Value_0: >= 1 }, _, var cutAfterRising, _))
            HpMax *= 1 - cutAfterRising;
        if (Artifacts.Equipped(SpecialArtifact.Desperation) is var (_, _, cut, _))
            HpMax *= 1 - cut;
    }

    void RaiseDamageByCombo()
    {
        // The pattern fails on null, so this leaves when the artifact is not equipped.
        if (Artifacts.Equipped(SpecialArtifact.ComboDamage) is not var (artifact, perCombo, limit, _))
            return;
        // At 0.02 per combo and a limit of 20, a combo of 35 counts as 20 and gives 1.4 times the
        // damage.
        var combo = Math.Min(Run.ComboCount, (int)limit);
        Damage *= 1 + combo * perCombo;
        if (combo > 0 && combo != (int)artifact.Value_0)
            Report(artifact, Notice.AddAttackDamageRateByCombo, combo * perCombo, combo, limit);
        // Stored even at zero, so that a combo built up anew after a reset is announced again.
        artifact.Value_0 = combo;
    }

    void RaiseCriticalByCoinsSpent()
    {
        if (Artifacts.Equipped(SpecialArtifact.CoinCritical) is not var (artifact, perCoin, limit, _))
            return;
        var coins = Math.Min(Run.Result_ConsumeLuckyCoinCount, (int)limit);
        CriticalChanceRate += coins * perCoin;
        ReportNewBest(artifact, Notice.AddCriticalChanceRateByLuckyCoin, coins * perCoin, coins, limit);
    }

    void RaiseDamageInEarlyWaves()
    {
        // Fades evenly by wave: a bonus of 0.6 over 3 waves gives 0.6, 0.4, 0.2, then nothing. The
        // floor of zero keeps later waves from lowering the damage.
        if (Artifacts.Equipped(SpecialArtifact.EarlyWaveDamage) is var (_, bonus, waves, _))
            Damage *= 1 + Math.Max(0, bonus - bonus / waves * (Run.Wave - 1));
    }

    void RaiseHpMaxByElements()
    {
        if (Artifacts.Equipped(SpecialArtifact.ElementHp) is not var (artifact, perElement, _, _))
            return;
        var elements = SkillManager.Instance.DistinctElementCount;
        // The artifact's value is a whole factor, not an increase: 1.05 with three elements gives
        // about 1.158.
        var factor = MathF.Pow(perElement, elements);
        HpMax *= factor;
        ReportNewBest(artifact, Notice.AddHpMaxRateBySkillElement, factor, elements, SkillManager.LastFamilyElement);
    }

    void RaiseDamageBySkillLevel()
    {
        if (Artifacts.Equipped(SpecialArtifact.SkillLevelDamage) is not var (artifact, perLevel, _, _))
            return;
        var level = SkillManager.Instance.HighestLevel;
        var factor = MathF.Pow(perLevel, level);
        Damage *= factor;
        ReportNewBest(artifact, Notice.AddAttackDamageRateBySkillLevel, factor, level, AnnouncedMaxSkillLevel);
    }

    static void ReportNewBest(Artifact artifact, Notice notice, float effect, int count, float limit)
    {
        // Value_0 holds the highest count announced so far. A count that falls and climbs back to
        // it stays silent, unlike the combo above.
        if (count <= artifact.Value_0)
            return;
        artifact.Value_0 = count;
        Report(artifact, notice, effect, count, limit);
    }

    static void Report(Artifact artifact, Notice notice, float value0 = 0, float value1 = 0, float value2 = 0) =>
        Artifacts.SetArtifactSpecialActionData(artifact.Index, notice, value0, value1, value2);
}
