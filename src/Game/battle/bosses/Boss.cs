/*
 * Runs a boss as a state machine whose steps are coroutines. SetBossState starts the routine for a
 * state; a finished pattern goes through Reroll, which waits and then sets the next state, so the
 * fight keeps itself going. Break hits count down in GetBreakCount and at zero force the break
 * state, which cancels whatever was running, backs the boss off and waits for the timer that
 * OnUpdate lowers. Init must run first, since it sets the counters and starts the first state.
 */
namespace Ozmo.Game.Battle;

/// <summary>The enemy that closes a stage. It stands its ground and strikes in its kind's pattern until it is broken.</summary>
public abstract class Boss : Monster
{
    /// <summary>
    /// Equipped, this artifact acts twice: Effect0 shrinks the number of break hits needed, and
    /// Effect1 is handed on as a special action when a break starts.
    /// </summary>
    const int BreakArtifact = 6005012;
    const int FirstStageBreakCount = 5;
    const float RetreatSeconds = 1.5f;

    readonly float _windUp;
    readonly float _rerollDelay;
    /// <summary>
    /// Kept so that OnUpdate can stop the current pattern once the run is over. The delay between
    /// patterns runs in a routine of its own, which this does not hold.
    /// </summary>
    Routine? _patternRoutine;

    /// <param name="windUp">Seconds from the start of the attack animation to the strike.</param>
    /// <param name="rerollDelay">Seconds from the end of a pattern to the next.</param>
    protected Boss(int index, float windUp, float rerollDelay, EffectCommon strikeEffect)
        : base(index, $"boss_{index}", widthPerSize: 1.1f)
    {
        (_windUp, _rerollDelay) = (windUp, rerollDelay);
        // The effect becomes a child of the boss, so its offsets are measured from the boss and it
        // moves along with it.
        BossEffect_1 = Add(strikeEffect);
    }

    public HpBar_Boss? _HpBar_Boss { get; set; }
    public BossBreakUI? _bossBreakUI { get; set; }

    /// <summary>Breaks that it has come through.</summary>
    public int BossBreakCount_Cur { get; private set; }

    /// <summary>Break hits still needed for the next break.</summary>
    public int BossBreakCount_Target { get; private set; }

    public bool isBreakTime => remainBreakTime > 0;
    public float remainBreakTime { get; private set; }

    /// <summary>The factor on the damage of its strike. The other two values mean what the kind makes of them.</summary>
    public float BossValue_0 { get; set; }
    public float BossValue_1 { get; set; }
    public float BossValue_2 { get; set; }

    protected EffectCommon BossEffect_1 { get; }

    /// <summary>The pattern that follows a strike.</summary>
    protected virtual MonsterState NextPattern => MonsterState.Boss_Pattern1;

    static bool IsFirstStage => Run is { GameMode: GameMode.NormalStage, Stage: 1 };

    public override void Init(bool isBoss)
    {
        base.Init(isBoss);
        (BossValue_0, BossValue_1, BossValue_2) = (Row.Specialeffectvalue_0, Row.Specialeffectvalue_1, Row.Specialeffectvalue_2);
        BossBreakCount_Cur = 0;
        // Must follow the reset of BossBreakCount_Cur, which the calculation reads.
        BossBreakCount_Target = CalculateTargetBreakCount();
        remainBreakTime = 0;
        Run.Boss = this;
        SetBossState(MonsterState.Init);
    }

    public void SetBossState(MonsterState state)
    {
        State = state;
        switch (state)
        {
            case MonsterState.Init or MonsterState.Idle:
                StartRoutine(Enter());
                break;
            case MonsterState.Boss_Pattern1:
                _patternRoutine = StartRoutine(RunPattern(Pattern1(), NextPattern));
                break;
            case MonsterState.Boss_Pattern2:
                _patternRoutine = StartRoutine(RunPattern(Pattern2(), MonsterState.Boss_Pattern1));
                break;
            case MonsterState.Boss_Break:
                // Cancels both a running pattern and a pending Reroll; otherwise either could set
                // a pattern state in the middle of the break.
                StopAllRoutines();
                StartRoutine(Break());
                break;
            case MonsterState.Die:
                SetDestroy();
                break;
        }
    }

    /// <summary>How many break hits the coming break takes in all.</summary>
    public int CalculateTargetBreakCount()
    {
        if (IsFirstStage)
            return FirstStageBreakCount;
        // Each break survived raises the count. With a base of 11, an addition of 5 and two breaks
        // behind it, the count is 21; an artifact with Effect0 of 0.25 makes that 15.75, cut to
        // 15. The stage boss's deduction comes before the artifact's share, and the first stage
        // skips all of this.
        var count = GameRule.BossBreakCount_Target_Base + GameRule.BossBreakCount_Target_Add * BossBreakCount_Cur;
        if (Row.Type == "StageBoss")
            count -= GameRule.BossBreakCount_Target_StageBossMinusValue;
        return ArtifactManager.Instance.Equipped(BreakArtifact) is { } artifact ? (int)((1 - artifact.Effect0) * count) : count;
    }

    public void GetBreakCount(int count)
    {
        // Hits during a break or after death are dropped, not saved up. A target that was
        // calculated as zero or less also ends here, so such a boss is never broken by hits.
        if (State is MonsterState.Boss_Break or MonsterState.Die || count <= 0 || BossBreakCount_Target <= 0)
            return;
        // Surplus hits are lost: 5 hits on a target of 3 leave -2, and Break later replaces that
        // with a fresh target.
        BossBreakCount_Target -= count;
        if (BossBreakCount_Target <= 0)
        {
            GameScene.Instance.ShowSplash_BossBreak();
            SetBossState(MonsterState.Boss_Break);
        }
        _bossBreakUI?.SetDataUpdate();
    }

    /// <summary>
    /// Takes nothing off Hp and does not read the parameter: Hp must already be lowered when this
    /// is called. It only shows the hit and, at zero or below, starts the death.
    /// </summary>
    public override void SetDamaged(DamageParameter damageParameter)
    {
        ShowHit(squash: 1.1f);
        _HpBar_Boss?.SetDataUpdate();
        if (Hp > 0)
            return;
        Hp = 0;
        RemoveDebuff_All();
        SetBossState(MonsterState.Die);
    }

    // Its debuffs never run out.
    protected override void OnUpdate()
    {
        if (State is MonsterState.Null or MonsterState.Die)
            return;
        if (Run.GameState == GameState.Over)
        {
            // Repeated on every update while the run is over, so a pattern that a pending Reroll
            // starts late is stopped too. Returning here also freezes the break timer.
            CommonClass.SetCoroutineStopAndClear(ref _patternRoutine);
            return;
        }
        LookForHero(GameRule.MonsterSeekRange_Boss);
        remainBreakTime = Math.Max(0, remainBreakTime - GameManager.ScaledDeltaTime);
    }

    // It stays where it fell.
    public override void SetDestroy()
    {
        LeaveFight();
        SoundManager.Instance.PlaySFX("Monster_Die_Boss");
        EffectManager.Instance.ShowDieEffect_Boss(this);
        SetMonsterAnimation("die");
        Run.CheckWaveClear();
    }

    protected override DamageParameter CreateHit() => new()
    {
        Damage = Damage * BossValue_0,
        Penetration = Penetration,
        Accuracy = Accuracy,
        CriticalChanceRate = CriticalChanceRate,
        CriticalDamageRate = CriticalDamageRate,
    };

    /// <summary>
    /// CreateHit leaves knock-back out, so a kind that wants it must pass its hit through here. The
    /// hit given is not changed; a copy is returned.
    /// </summary>
    protected DamageParameter WithKnockBack(DamageParameter hit) =>
        hit with { KnockBack_ChanceRate = KnockBackChanceRate, KnockBack_Strength = KnockBackStrength };

    protected override IEnumerator Swing() => Swing("pattern1");

    protected IEnumerator Swing(string animation) => Swing(animation, _windUp, BossEffect_1);

    protected IEnumerator Swing(string animation, float windUp, EffectCommon effect)
    {
        // Effect and damage wait for the wind-up together. A break in the meantime stops the
        // routine, and the blow never lands.
        yield return WindUp(animation, windUp);
        effect.Init(null, false);
        Strike(CreateHit());
    }

    /// <summary>
    /// Not an iterator: the animation starts at the call itself, and the caller has to yield the
    /// returned wait for the delay to happen.
    /// </summary>
    protected Wait WindUp(string animation, float seconds)
    {
        SetMonsterAnimation(animation);
        return YieldInstructionCache.WaitForSeconds(seconds);
    }

    /// <summary>What it does besides striking, if its <see cref="NextPattern"/> ever asks for that.</summary>
    protected virtual IEnumerator Pattern2()
    {
        yield break;
    }

    IEnumerator Pattern1()
    {
        // Range is tested only before the swing. Once the wind-up has begun, the hero stepping
        // back does not cancel it here.
        while (!IsHeroInRange)
            yield return null;
        yield return Swing();
    }

    IEnumerator Enter()
    {
        SetMonsterAnimation("idle");
        yield return null;
        SetRandomState(MonsterState.Boss_Pattern1);
    }

    // Should its own strike get it killed or broken, this is stopped before it asks for another pattern.
    IEnumerator RunPattern(IEnumerator pattern, MonsterState next)
    {
        // Leaving without a Reroll ends the cycle: no further pattern comes until something calls
        // SetBossState again.
        if (IsHeroDead)
            yield break;
        yield return pattern;
        SetRandomState(next);
    }

    /// <summary>
    /// Nothing is drawn at random: the state passed in is the one that follows, after the fixed
    /// delay.
    /// </summary>
    void SetRandomState(MonsterState next) => StartRoutine(Reroll(next));

    IEnumerator Reroll(MonsterState next)
    {
        yield return YieldInstructionCache.WaitForSeconds(_rerollDelay);
        SetBossState(next);
    }

    IEnumerator Break()
    {
        HoldStunEffect(EffectManager.Instance.ShowStunEffect_Boss(this));
        // Set before the retreat, so walking back uses up break time: of a 5 second break, 3.5
        // remain once it stands still. A break shorter than the retreat still lets the walk
        // finish.
        remainBreakTime = CommonClass.CalculateGameRuleValue(GameRuleValue.BossBreakTime);
        _bossBreakUI?.SetBreakTimeData();
        AnnounceBreak();
        yield return Retreat();
        while (isBreakTime)
            yield return null;

        // Raised before the new target is worked out, which makes the next break cost more, and
        // only after AnnounceBreak, which needs the old value to recognise the first break.
        BossBreakCount_Cur++;
        BossBreakCount_Target = CalculateTargetBreakCount();
        _bossBreakUI?.SetBreakTimeData();
        HoldStunEffect(null);
        SetRandomState(MonsterState.Boss_Pattern1);
    }

    void AnnounceBreak()
    {
        GameScene.Instance._splash_Timer.SetStop();
        SoundManager.Instance.SetDeviceVibration("BossBreak");
        SoundManager.Instance.PlaySFX("SplashTop");
        SoundManager.Instance.PlayVoice("VO_UI_TutorialStart", isForce: true);
        var artifacts = ArtifactManager.Instance;
        if (artifacts.Equipped(BreakArtifact) is { Effect1: var factor })
            artifacts.SetArtifactSpecialActionData(BreakArtifact, ArtifactSpecialActionType.AddDamage_BossBreak, factor, 0, 0);
        if (IsFirstStage && BossBreakCount_Cur == 0)
            TutorialManager_GameScene.Instance.CheckAndSetTargetTutorial(TutorialType_GameScene.G_BossBreak);
    }

    IEnumerator Retreat()
    {
        SetMonsterAnimation("move");
        Body.Figure.FlipX = true;
        var end = Pos_Update.X + RetreatSeconds * MoveSpeed;
        for (var elapsed = 0f; elapsed < RetreatSeconds; elapsed += GameManager.ScaledDeltaTime)
        {
            X += MoveSpeed * GameManager.ScaledDeltaTime;
            yield return null;
        }
        // Frames seldom add up to the exact duration. At speed 2 with frames of 0.4 seconds the
        // loop takes four steps and covers 3.2 units; this puts the boss back at the 3 it was
        // meant to walk.
        X = end;
        SetMonsterAnimation("idle");
        Body.Figure.FlipX = false;
    }
}
