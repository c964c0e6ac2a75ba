using Notice = Ozmo.Game.Skills.ArtifactSpecialActionType;
using Stat = Ozmo.Game.Battle.StatsType_Character;

namespace Ozmo.Game.Battle;

// Recomputing his stats, with what the equipped artifacts do to them.
public sealed partial class Character
{
    const float MaxPenalty = 0.99f;
    const int AnnouncedMaxSkillLevel = 5;

    // Kept as delegates, because every combo hit runs them.
    (int Artifact, ArtifactEffect Effect)[] StatHooks => field ??=
    [
        (SpecialArtifact.Resurrection, ShrinkAfterResurrection),
        (SpecialArtifact.ComboDamage, RaiseDamageByCombo),
        (SpecialArtifact.CoinCritical, RaiseCriticalByCoinsSpent),
        (SpecialArtifact.Desperation, (_, _, _, cut, _) => HpMax *= 1 - cut),
        (SpecialArtifact.EarlyWaveDamage, RaiseDamageInEarlyWaves),
        (SpecialArtifact.ElementHp, RaiseHpMaxByElements),
        (SpecialArtifact.SkillLevelDamage, RaiseDamageBySkillLevel),
    ];

    ArtifactEffect RaiseCriticalByMissingHp => field ??= (_, _, rate, _, _) => CriticalDamageRate += (1 - Hp / HpMax) * rate;

    static ArtifactManager Artifacts => ArtifactManager.Instance;

    /// <param name="isInit">He starts on full HP.</param>
    public void SetStats(bool isInit = false)
    {
        LoadTotals();
        if (isInit)
            Hp = HpMax;
        AttackSpeed *= 1 + AttackSpeed_BuffRate;
        HpDrainRate += HpDrainRate_BuffRate;
        if (Run.IsBossWave)
            AttackRange = GameRule.CharacterAttackRange_Boss;

        PenaltyEffect_HpMaxRate = ApplyPenalty(ref HpMax, PenaltyEffect_HpMaxRate);
        PenaltyEffect_HealRate = ApplyPenalty(ref HealRate, PenaltyEffect_HealRate);
        PenaltyEffect_AccuracyRate = ApplyPenalty(ref Accuracy, PenaltyEffect_AccuracyRate);
        PenaltyEffect_DefenseRate = ApplyPenalty(ref Defense, PenaltyEffect_DefenseRate);

        foreach (var (artifact, effect) in StatHooks)
            Artifacts.SetArtifactSpecialEffect(artifact, effect);
        Hp = Math.Min(Hp, HpMax);
        Artifacts.SetArtifactSpecialEffect(SpecialArtifact.Desperation, RaiseCriticalByMissingHp);

        SetAnimationSpeed_Attack();
        _hpBar_Character?.SetDataUpdate();
    }

    void LoadTotals()
    {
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
        if (rate >= 1)
            rate = MaxPenalty;
        if (rate > 0)
            stat *= 1 - rate;
        return rate;
    }

    void RefreshStatsThatFollowHp()
    {
        if (CommonClass.GetArtifactDataFromArtifactDeck(SpecialArtifact.Desperation) != null)
            SetStats();
    }

    void ShrinkAfterResurrection(ArtifactData data, Artifact? artifact, float seconds, float cut, float unused)
    {
        if (artifact!.Value_0 >= 1)
            HpMax *= 1 - cut;
    }

    void RaiseDamageByCombo(ArtifactData data, Artifact? artifact, float perCombo, float limit, float unused)
    {
        var combo = Math.Min(Run.ComboCount, (int)limit);
        Damage *= 1 + combo * perCombo;
        if (combo > 0 && combo != (int)artifact!.Value_0)
            Report(data, Notice.AddAttackDamageRateByCombo, combo * perCombo, combo, limit);
        artifact!.Value_0 = combo;
    }

    void RaiseCriticalByCoinsSpent(ArtifactData data, Artifact? artifact, float perCoin, float limit, float unused)
    {
        var coins = Math.Min(Run.Result_ConsumeLuckyCoinCount, (int)limit);
        CriticalChanceRate += coins * perCoin;
        ReportNewBest(data, artifact!, Notice.AddCriticalChanceRateByLuckyCoin, coins * perCoin, coins, limit);
    }

    void RaiseDamageInEarlyWaves(ArtifactData data, Artifact? artifact, float bonus, float waves, float unused) =>
        Damage *= 1 + Math.Max(0, bonus - bonus / waves * (Run.Wave - 1));

    void RaiseHpMaxByElements(ArtifactData data, Artifact? artifact, float perElement, float unused1, float unused2)
    {
        var elements = SkillManager.Instance.DistinctElementCount;
        var factor = MathF.Pow(perElement, elements);
        HpMax *= factor;
        ReportNewBest(data, artifact!, Notice.AddHpMaxRateBySkillElement, factor, elements, SkillManager.LastFamilyElement);
    }

    void RaiseDamageBySkillLevel(ArtifactData data, Artifact? artifact, float perLevel, float unused1, float unused2)
    {
        var level = SkillManager.Instance.HighestLevel;
        var factor = MathF.Pow(perLevel, level);
        Damage *= factor;
        ReportNewBest(data, artifact!, Notice.AddAttackDamageRateBySkillLevel, factor, level, AnnouncedMaxSkillLevel);
    }

    static void ReportNewBest(ArtifactData data, Artifact artifact, Notice notice, float effect, int count, float limit)
    {
        if (count <= artifact.Value_0)
            return;
        artifact.Value_0 = count;
        Report(data, notice, effect, count, limit);
    }

    static void Report(ArtifactData data, Notice notice, float value0 = 0, float value1 = 0, float value2 = 0) =>
        Artifacts.SetArtifactSpecialActionData(data.Id, notice, value0, value1, value2);
}
