/*
 * Carries a monster from BeginLife, through hits, heals and debuffs, to its return to the pool. A
 * hit lands in SetDamaged, which moves to the Die state once the hit points are gone and
 * CheatsDeath declines. SetState_Die then heals the hero if he has a kill heal, takes the monster
 * out of the fight through SetDestroy and checks the wave. Each debuff stack is an entry in
 * DebuffList with its own time, which RunDebuffTimers counts down. Monsters are reused, so state
 * added here must be reset in BeginLife or LeaveFight.
 */
namespace Ozmo.Game.Battle;

// Hit points, debuffs and death.
public partial class Monster
{
    // Its drawing leans to one side of its feet.
    const int RazorMantis = 2003005;

    HpBar_Monster? _hpBar_Monster;
    EffectCommon? _stunEffect;
    bool _isKillClaimed;

    public float Hp { get; set; }

    /// <summary>It has been hit in this life.</summary>
    public bool IsFirstDamaged { get; private set; }

    /// <summary>One entry for each stack.</summary>
    public List<DebuffData> DebuffList { get; } = [];

    Vector2 HpBarAnchor => new(Index == RazorMantis ? 0.15f : 0, -0.15f);

    /// <summary>Reacts to a hit that has already been taken off <see cref="Hp"/>.</summary>
    public virtual void SetDamaged(DamageParameter damageParameter)
    {
        ShowHit(squash: 1.15f);
        // CheatsDeath is asked only when Hp is zero or less, so an override may restore hit points
        // there without checking first.
        if (Hp > 0 || CheatsDeath())
            return;
        Hp = 0;
        // Must come before the Die state: for a monster that is no boss this ends in EndStun,
        // which sets Ready and would otherwise overwrite Die.
        RemoveDebuff_All();
        this.KillTweens(complete: true);
        SetMonsterState(MonsterState.Die);
    }

    /// <summary>How much of a hit it lets through.</summary>
    public virtual float LimitDamage(float damage) => damage;

    public virtual void OnWeaponDodged() { }

    /// <summary>True once in a life: a hit and the hits that it sets off may all find the monster dead.</summary>
    public bool ClaimKill()
    {
        var isFirst = !_isKillClaimed;
        _isKillClaimed = true;
        return isFirst;
    }

    public void SetHeal(float hp)
    {
        // Wounds reduce the heal, by the capped number of stacks. The label shows this reduced
        // amount, even where HpMax cuts off part of it.
        var amount = HitRules.Weakened(hp * HealRate, GameRule.Debuff_Wound_Effect, CalculateDebuffCount(DebuffType.Wound));
        Hp = Math.Min(Hp + amount, HpMax);
        RefreshHpBar();
        this.ShowLabel(DamageLabelType.Heal, amount);
        EffectManager.Instance.ShowHealEffect(this);
    }

    /// <returns>Whether it took the debuff.</returns>
    public virtual bool GetDebuff(DebuffType debuffType)
    {
        if (debuffType == DebuffType.Stun)
        {
            // A boss carries the debuff but does not enter the Stun state.
            if (!IsBoss)
                SetMonsterState(MonsterState.Stun);
            // A new stun replaces the old one and so restarts its time, while other debuffs pile
            // up as separate stacks.
            DebuffList.RemoveAll(static debuff => debuff.DebuffType == DebuffType.Stun);
        }
        DebuffList.Add(new(debuffType) { Duration = DurationOf(debuffType) });
        RefreshDebuffs();
        return true;
    }

    public void RemoveDebuff_All()
    {
        DebuffList.Clear();
        RefreshDebuffs();
        if (!IsBoss)
            EndStun();
    }

    /// <summary>The stacks that count; any number can be held.</summary>
    public int CalculateDebuffCount(DebuffType debuffType)
    {
        var count = 0;
        foreach (var debuff in DebuffList)
        {
            if (debuff.DebuffType == debuffType)
                count++;
        }
        // The cap limits only the count that is reported. Stacks beyond it stay in the list and
        // take over as older ones run out.
        return Math.Min(count, GameRule.DebuffMaxCount);
    }

    /// <summary>
    /// A hit counts as elemental when its skill index is not in the hero's skill list.
    /// </summary>
    protected static bool IsElementHit(in DamageParameter hit) =>
        !DamageManager_CharacterToMonster.Instance.CharacterSkillIndexList.Contains(hit.SkillIndex);

    /// <summary>Asked when its hit points are gone. A kind that says yes has given itself new ones.</summary>
    protected virtual bool CheatsDeath() => false;

    public virtual void SetDestroy()
    {
        // Has to come before the dissolve starts, because it stops all routines and would stop
        // that one too.
        LeaveFight();
        SoundManager.Instance.PlaySFX($"Monster_Die_{Index}");
        EffectManager.Instance.ShowDieEffect(this);
        StartRoutine(DissolveIntoPool());
    }

    protected void LeaveFight()
    {
        // Also ends Regenerate, which has no end of its own.
        StopAllRoutines();
        Body.Fall();
        _collider.Enabled = false;
        _hpBar_Monster?.SetDestroy();
        // With the reference gone, later refreshes skip the bar.
        _hpBar_Monster = null;
        HoldStunEffect(null);
        Run.RemoveFromMonsterList(this);
    }

    protected void ShowHit(float squash)
    {
        if (!IsFirstDamaged)
        {
            IsFirstDamaged = true;
            RefreshDebuffs();
        }
        RefreshHpBar();
        Body.Flinch(squash);
        SoundManager.Instance.PlaySFX("MonsterHit");
    }

    protected void RefreshHpBar() => _hpBar_Monster?.SetDataUpdate();

    /// <summary>Hands the last stun effect back to its pool.</summary>
    protected void HoldStunEffect(EffectCommon? effect)
    {
        // The old effect goes back before the new one is kept, so at most one is held. Passing
        // null only releases it.
        _stunEffect?.SetReturnPool();
        _stunEffect = effect;
    }

    static float DurationOf(DebuffType debuffType) => debuffType switch
    {
        DebuffType.Wound => GameRule.Debuff_Wound_Duration,
        DebuffType.Decay => GameRule.Debuff_Decay_Duration,
        DebuffType.Blind => GameRule.Debuff_Blind_Duration,
        _ => GameRule.Debuff_Stun_Duration,
    };

    /// <summary>
    /// The hit points are reset before the bar is requested, so the bar is not set up from the
    /// values of the last life.
    /// </summary>
    void BeginLife()
    {
        Hp = HpMax;
        IsFirstDamaged = false;
        _isKillClaimed = false;
        DebuffList.Clear();
        _hpBar_Monster = GameScene.Instance.SetMonsterHpBar(this);
        if (HpRecoveryRate > 0)
            StartRoutine(Regenerate());
    }

    IEnumerator Regenerate()
    {
        while (true)
        {
            // Heals before the first wait. With 200 hit points and a rate of 0.05, that is 10 each
            // time, less what wounds take off.
            SetHeal(HpMax * HpRecoveryRate);
            yield return YieldInstructionCache.WaitForSeconds(GameRule.HpRecovery_Seconds);
        }
    }

    void RunDebuffTimers()
    {
        var before = DebuffList.Count;
        // Backwards, because expired stacks are removed on the way.
        for (var i = before - 1; i >= 0; i--)
        {
            var debuff = DebuffList[i];
            debuff.Duration -= GameManager.ScaledDeltaTime;
            if (debuff.Duration > 0)
                continue;
            DebuffList.RemoveAt(i);
            if (debuff.DebuffType == DebuffType.Stun)
                EndStun();
        }
        // A changed count means that something ran out; otherwise the icons need no redraw.
        if (DebuffList.Count != before)
            RefreshDebuffs();
    }

    void RefreshDebuffs()
    {
        _hpBar_Monster?.SetDataUpdate_Debuff();
        Body.ShowDebuffsOf(this);
    }

    void SetState_Stun()
    {
        SetMonsterAnimation("idle");
        HoldStunEffect(EffectManager.Instance.ShowStunEffect(this));
    }

    void EndStun()
    {
        SetMonsterState(MonsterState.Ready);
        HoldStunEffect(null);
    }

    void SetState_Die()
    {
        if (Hero.MonsterKillHealRate > 0)
            Hero.SetHeal(Hero.MonsterKillHealRate * Hero.HpMax);
        SetDestroy();
        // Comes after SetDestroy, which has taken this monster off the list, so the check does not
        // count it among the living.
        Run.CheckWaveClear();
    }

    IEnumerator DissolveIntoPool()
    {
        // The monster goes back only when it has finished dissolving, so the pool cannot hand it
        // out while it is still on screen.
        yield return Body.Dissolve();
        PoolManager_Monster.Instance.MonsterPool[Index].ReturnObject(this);
    }
}
