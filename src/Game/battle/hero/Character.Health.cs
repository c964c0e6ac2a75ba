/*
 * Handles what happens to the hero's health after a hit or a heal, and keeps his debuffs and
 * buffs. A hit that leaves no Hp ends in one of three ways: newbie rescue, resurrection by
 * artifact, or the fall that ends the run. Debuffs are a list of separately timed entries, buffs a
 * dictionary with one entry for each type. Changes to either are passed on to ShowDebuffs and
 * ShowBuff, which switch the visuals.
 */
using Notice = Ozmo.Game.Skills.ArtifactSpecialActionType;

namespace Ozmo.Game.Battle;

// Hits, death and healing, and the buffs and debuffs that he carries.
public sealed partial class Character
{
    const float NewbieRescueHp = 500;

    public float Hp { get; set; }

    /// <summary>Every debuff received is an entry of its own; several of one type are its stacks.</summary>
    public List<DebuffData> DebuffList { get; } = [];

    /// <summary>
    /// A type is present only while its buff is held. Invincibility runs out by Duration, a shield
    /// by Count.
    /// </summary>
    public Dictionary<BuffType, BuffData> BuffDic { get; } = [];

    /// <summary>What follows a hit. The caller has already lowered <see cref="Hp"/>.</summary>
    public void SetDamaged(DamageParameter damageParameter, Monster? fromMonster)
    {
        if (IsFinished)
            return;
        ShowHitFlash();
        _hpBar_Character?.SetDataUpdate();
        RefreshStatsThatFollowHp();
        // A null attacker fails the pattern too, so damage without a monster behind it never
        // grants the shield.
        if (fromMonster is { IsBoss: false })
            ShieldAgainstShots(fromMonster);
        if (Hp > 0)
            return;

        // Removes any overkill, since Resurrect adds its heal to this value. The order of the
        // cases matters: the newbie rescue comes first and so leaves the artifact unspent, and the
        // artifact counts only while its Value_0 is below 1.
        Hp = 0;
        if (Run is { GameMode: GameMode.NormalStage, Stage: <= GameRule.NewbieProtection_Stage })
            RescueNewbie();
        else if (Artifacts.Equipped(SpecialArtifact.Resurrection) is ({ Value_0: < 1 } unused, var seconds, var cut, _))
            Resurrect(unused, seconds, cut);
        else
            Fall();
    }

    /// <param name="hp">Before his heal rate and his wounds.</param>
    public void SetHeal(float hp)
    {
        if (State == CharacterState.Die)
            return;
        // Stacked wounds cut the heal in proportion. With a heal rate of 1, a wound effect of 0.2
        // and two wounds, 50 becomes 30.
        var amount = HealRate * (1 - GameRule.Debuff_Wound_Effect * CalculateDebuffCount(DebuffType.Wound)) * hp;
        // A small positive heal is raised to 1; zero or less is left as it is.
        if (amount is > 0 and < 1)
            amount = 1;
        Hp += amount;
        // The artifact's cap and then HpMax both apply, so the lower one wins. The label further
        // down shows the amount before either cap.
        if (Artifacts.Equipped(SpecialArtifact.HealCap) is var (_, _, _, cap))
            Hp = Math.Min(Hp, HpMax * cap);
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
        // The list itself may hold more entries than this; only the count that effects are worked
        // out from is limited.
        return Math.Min(count, GameRule.DebuffMaxCount);
    }

    public void GetDebuff(DebuffType debuffType)
    {
        // A type not listed gets 0 seconds, so the next CountDownDebuffs removes it.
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
            // Only one of the two values grows: Count stays as it was for invincibility, Duration
            // for the rest. The visual is already on, so ShowBuff is not called again.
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

    void ShieldAgainstShots(Monster attacker)
    {
        // The range is tested before the roll, so no chance is drawn for attackers that stand too
        // close.
        if (Artifacts.Equipped(SpecialArtifact.RangedShield) is var (artifact, _, chance, minRange)
            && attacker.AttackRange >= minRange && Rng.Chance(chance))
        {
            GetBuff(BuffType.Shield, 1, 0);
            Report(artifact, Notice.GetShield);
        }
    }

    void RescueNewbie()
    {
        GameScene.Instance.ShowTopSplash(Splash_Top_Type.NewbieProtection, 0);
        // Set directly and not through SetHeal, so wounds and heal rate do not change it.
        Hp = NewbieRescueHp;
        _hpBar_Character?.SetDataUpdate();
        Run._isNewbieProtectionActive = true;
    }

    void Fall()
    {
        SetCharacterState(CharacterState.Die);
        SoundManager.Instance.PlayVoice("VO_CharacterDie_Hp", isForce: true);
        Run.SetOver(false);
    }

    /// <summary>
    /// The steps depend on their order. Debuffs go before SetHeal, so that wounds cannot reduce the
    /// heal, and Value_0 is raised before it is reported and before SetStats runs. The raised value
    /// also keeps SetDamaged from choosing this case again while it stays at 1 or more.
    /// </summary>
    void Resurrect(Artifact artifact, float invincibleSeconds, float hpMaxCut)
    {
        DamageLabelManager.Instance.ShowDamageLabel(0, DamageLabelType.Resurrection, Offset_DamageLabel, this);
        GetBuff(BuffType.Invincibility, 1, invincibleSeconds);
        RemoveDebuff_All();
        artifact.Value_0++;
        Report(artifact, Notice.Resurrection_Active, artifact.Value_0, 1);
        Report(artifact, Notice.Resurrection_Effect, hpMaxCut);
        SoundManager.Instance.PlayVoice("VO_Resurrection", isForce: true);
        SetHeal(1);
        SetStats();
    }

    void SetAutoHpRecovery()
    {
        // The rate is tested once, here. If it is zero at this point, no routine runs to notice a
        // later rise.
        if (HpRecoveryRate > 0)
            StartRoutine(Sequence_HpRecovery());
    }

    IEnumerator Sequence_HpRecovery()
    {
        while (State != CharacterState.Die)
        {
            // Heals first and waits afterwards, so the first recovery comes at once. HpMax and the
            // rate are read anew each round.
            SetHeal(HpMax * HpRecoveryRate);
            yield return YieldInstructionCache.WaitForSeconds(GameRule.HpRecovery_Seconds);
        }
    }

    void CountDownDebuffs()
    {
        foreach (var debuff in DebuffList)
            debuff.Duration -= GameManager.ScaledDeltaTime;
        // Removal is a second pass, because taking entries out inside the foreach would throw. The
        // visuals are refreshed only if something expired.
        if (DebuffList.RemoveAll(static debuff => debuff.Duration <= 0) > 0)
            ShowDebuffs();
    }

    void CountDownInvincibility()
    {
        if (!BuffDic.TryGetValue(BuffType.Invincibility, out var buff))
            return;
        buff.Duration -= GameManager.ScaledDeltaTime;
        // Takes off one count, which ends a buff that was given with a count of 1, as Resurrect
        // does.
        if (buff.Duration <= 0)
            RemoveBuff(BuffType.Invincibility, 1);
    }

    void ShowDebuffs()
    {
        _hpBar_Character?.SetDataUpdate_Debuff();
        // The index doubles as the DebuffType value, so the order of _debuffEffects must match the
        // enum. Once he is finished, all of them go off whatever the list holds.
        for (var type = 0; type < _debuffEffects.Length; type++)
            _debuffEffects[type].IsOn = !IsFinished && CalculateDebuffCount((DebuffType)type) > 0;
    }

    void ShowBuff(BuffType buffType, bool isOn)
    {
        // Every type other than invincibility is shown as the shield, so a new buff type needs its
        // own branch here.
        if (buffType == BuffType.Invincibility)
            SetInvincibleEffect(isOn);
        else if (isOn)
            _skillEffect_Shield.Init(null, false);
        else
            _skillEffect_Shield.Active = false;
    }
}
