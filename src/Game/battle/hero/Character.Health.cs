using Notice = Ozmo.Game.Skills.ArtifactSpecialActionType;

namespace Ozmo.Game.Battle;

// Hits, death and healing, and the buffs and debuffs that he carries.
public sealed partial class Character
{
    const float NewbieRescueHp = 500;

    Monster? _lastAttacker;

    public float Hp { get; set; }

    /// <summary>Every debuff received is an entry of its own; several of one type are its stacks.</summary>
    public List<DebuffData> DebuffList { get; } = [];

    public Dictionary<BuffType, BuffData> BuffDic { get; } = [];

    ArtifactEffect CapHeal => field ??= (_, _, _, _, cap) => Hp = Math.Min(Hp, HpMax * cap);

    ArtifactEffect ShieldAgainstShots => field ??= (data, _, _, chance, minRange) =>
    {
        if (_lastAttacker is null or Boss || _lastAttacker.AttackRange < minRange || !Rng.Chance(chance))
            return;
        GetBuff(BuffType.Shield, 1, 0);
        Report(data, Notice.GetShield);
    };

    /// <summary>What follows a hit. The caller has already lowered <see cref="Hp"/>.</summary>
    public void SetDamaged(DamageParameter damageParameter, Monster? fromMonster)
    {
        if (IsFinished)
            return;
        ShowHitFlash();
        _hpBar_Character?.SetDataUpdate();
        RefreshStatsThatFollowHp();
        _lastAttacker = fromMonster;
        Artifacts.SetArtifactSpecialEffect(SpecialArtifact.RangedShield, ShieldAgainstShots);
        if (Hp > 0)
            return;
        if (Run is { GameMode: GameMode.NormalStage, Stage: <= GameRule.NewbieProtection_Stage })
            RescueNewbie();
        else
            DieOrRise();
    }

    /// <param name="hp">Before his heal rate and his wounds.</param>
    public void SetHeal(float hp)
    {
        if (State == CharacterState.Die)
            return;
        var amount = HealRate * (1 - GameRule.Debuff_Wound_Effect * CalculateDebuffCount(DebuffType.Wound)) * hp;
        if (amount is > 0 and < 1)
            amount = 1;
        Hp += amount;
        Artifacts.SetArtifactSpecialEffect(SpecialArtifact.HealCap, CapHeal);
        Hp = Math.Min(Hp, HpMax);

        _hpBar_Character?.SetDataUpdate();
        var anchor = State == CharacterState.Run ? Offset_DamageLabel_Run : Offset_DamageLabel;
        DamageLabelManager.Instance.ShowDamageLabel(amount, DamageLabelType.Heal, anchor, this);
        _effect_Heal.Init(null, false);
        RefreshStatsThatFollowHp();
    }

    public int CalculateDebuffCount(DebuffType debuffType)
    {
        var count = 0;
        foreach (var debuff in DebuffList)
            count += debuff.DebuffType == debuffType ? 1 : 0;
        return Math.Min(count, GameRule.DebuffMaxCount);
    }

    public void GetDebuff(DebuffType debuffType)
    {
        var seconds = debuffType switch
        {
            DebuffType.Wound => GameRule.Debuff_Wound_Duration,
            DebuffType.Decay => GameRule.Debuff_Decay_Duration,
            DebuffType.Blind => GameRule.Debuff_Blind_Duration,
            _ => 0,
        };
        DebuffList.Add(new(debuffType) { Duration = seconds });
        ShowDebuffs();
    }

    public void RemoveDebuff_All()
    {
        DebuffList.Clear();
        ShowDebuffs();
    }

    /// <summary>Invincibility adds its duration to one that is running, a shield its charges.</summary>
    public void GetBuff(BuffType buffType, int count, float duration)
    {
        if (BuffDic.TryGetValue(buffType, out var buff))
        {
            if (buffType == BuffType.Invincibility)
                buff.Duration += duration;
            else
                buff.Count += count;
            return;
        }
        BuffDic[buffType] = new(buffType) { Count = count, Duration = duration };
        ShowBuff(buffType, true);
    }

    public void RemoveBuff(BuffType buffType, int count)
    {
        if (!BuffDic.TryGetValue(buffType, out var buff))
            return;
        buff.Count -= count;
        if (buff.Count > 0)
            return;
        BuffDic.Remove(buffType);
        ShowBuff(buffType, false);
    }

    void RescueNewbie()
    {
        GameScene.Instance.ShowTopSplash(Splash_Top_Type.NewbieProtection, 0);
        Hp = NewbieRescueHp;
        _hpBar_Character?.SetDataUpdate();
        Run._isNewbieProtectionActive = true;
    }

    void DieOrRise()
    {
        Hp = 0;
        var hasRisen = false;
        Artifacts.SetArtifactSpecialEffect(SpecialArtifact.Resurrection, (data, artifact, seconds, cut, _) =>
        {
            hasRisen = artifact!.Value_0 < 1;
            if (hasRisen)
                Resurrect(data, artifact, seconds, cut);
        });
        if (hasRisen)
            return;
        SetCharacterState(CharacterState.Die);
        SoundManager.Instance.PlayVoice("VO_CharacterDie_Hp", isForce: true);
        Run.SetOver(false);
    }

    void Resurrect(ArtifactData data, Artifact artifact, float invincibleSeconds, float hpMaxCut)
    {
        DamageLabelManager.Instance.ShowDamageLabel(0, DamageLabelType.Resurrection, Offset_DamageLabel, this);
        GetBuff(BuffType.Invincibility, 1, invincibleSeconds);
        RemoveDebuff_All();
        artifact.Value_0++;
        Report(data, Notice.Resurrection_Active, artifact.Value_0, 1);
        Report(data, Notice.Resurrection_Effect, hpMaxCut);
        SoundManager.Instance.PlayVoice("VO_Resurrection", isForce: true);
        SetHeal(1);
        SetStats();
    }

    void SetAutoHpRecovery()
    {
        if (HpRecoveryRate > 0)
            StartRoutine(Sequence_HpRecovery());
    }

    IEnumerator Sequence_HpRecovery()
    {
        while (State != CharacterState.Die)
        {
            SetHeal(HpMax * HpRecoveryRate);
            yield return YieldInstructionCache.WaitForSeconds(GameRule.HpRecovery_Seconds);
        }
    }

    void CountDownDebuffs()
    {
        foreach (var debuff in DebuffList)
            debuff.Duration -= GameManager.ScaledDeltaTime;
        if (DebuffList.RemoveAll(static debuff => debuff.Duration <= 0) > 0)
            ShowDebuffs();
    }

    void CountDownInvincibility()
    {
        if (!BuffDic.TryGetValue(BuffType.Invincibility, out var buff))
            return;
        buff.Duration -= GameManager.ScaledDeltaTime;
        if (buff.Duration <= 0)
            RemoveBuff(BuffType.Invincibility, 1);
    }

    void ShowDebuffs()
    {
        _hpBar_Character?.SetDataUpdate_Debuff();
        for (var type = 0; type < _debuffEffects.Length; type++)
            _debuffEffects[type].IsOn = !IsFinished && CalculateDebuffCount((DebuffType)type) > 0;
    }

    void ShowBuff(BuffType buffType, bool isOn)
    {
        if (buffType == BuffType.Invincibility)
            SetInvincibleEffect(isOn);
        else if (isOn)
            _skillEffect_Shield.Init(null, false);
        else
            _skillEffect_Shield.Active = false;
    }
}
