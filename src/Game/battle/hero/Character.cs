namespace Ozmo.Game.Battle;

/// <summary>The hero of a run. Nobody steers him: what he does follows from his state, his stats and the field.</summary>
public sealed partial class Character : WorldNode
{
    const float DashSpeed = 15;
    const float EntrySpeed = 2.5f;
    const float FoxDistance = 1;
    const float StopShortBy = 0.1f;

    // Each loop walks a copy, because a cast that starts takes its skill off the ready list.
    readonly List<CharacterSkill> _weaponSkillPass = [];
    readonly List<Skill> _elementSkillPass = [];
    Routine? _attackLoop;
    public bool _isInitRun { get; private set; }
    bool _isDash;

    public int Index { get; private set; }
    public CharacterState State { get; private set; }

    /// <summary>He has died or won, and nothing touches him any more.</summary>
    public bool IsFinished => State is CharacterState.Die or CharacterState.Win;

    /// <summary>Where he stood when the frame began, or was last put.</summary>
    public Vector2 pos_Update { get; private set; }

    public Vector2 Offset_DamageLabel { get; } = new(0, 0.75f);
    public Vector2 Offset_DamageLabel_Run { get; } = new(0.1f, 0.75f);
    public Vector2 Offset_HpBar { get; } = new(0, -0.15f);
    public Vector2 Offset_Effect { get; } = new(0, 0.35f);
    public HpBar_Character? _hpBar_Character { get; set; }

    static GameManager Run => GameManager.Instance;
    static Fox Fox => Run.Fox;

    public void Init(int characterIndex)
    {
        Index = characterIndex;
        pos_Update = Position;
        LeaveSwingEffectsOnField();
        Fox.Init();
        SetAllEffectOff();
        (Level, Exp) = (1, 0);
        DebuffList.Clear();
        BuffDic.Clear();
        ResetBuffRatesAndPenalties();
        SetStats(isInit: true);
        GameScene.Instance.SetCharacterHpBar();
        _hpBar_Character?.Scale = Vector2.Zero;
        SetCharacterState(CharacterState.Init);
        SetAutoAction_Skill();
        SetAutoHpRecovery();
    }

    public void SetDash()
    {
        _isDash = true;
        _ghostEffect.Play();
    }

    public void SetDashEnd()
    {
        _isDash = false;
        _ghostEffect.Stop();
    }

    /// <summary>Whether he should stand and fight. A dash stops for nothing short of his own reach.</summary>
    /// <remarks>
    /// While he dashes, the longer reach of his other ready skills is not counted: it would stop him short of the
    /// target, and the dash, which ends only within his own reach of it, would wait for a monster that never comes.
    /// </remarks>
    public bool CheckCharacterSkillRangeForAttack()
    {
        var reach = AttackRange;
        if (!_isDash)
        {
            foreach (var skill in CharacterSkillManager.Instance.CharacterSkillList_Ready)
                reach = Math.Max(reach, skill.Range);
        }
        return HasMonsterWithin(reach);
    }

    /// <summary>For what asks every frame, and needs no list.</summary>
    public bool HasMonsterWithin(float range)
    {
        foreach (var monster in Run.MonsterList_Active)
        {
            if (CommonClass.CalculateXDistance(pos_Update, monster.Pos_Update) <= range)
                return true;
        }
        return false;
    }

    protected override void OnUpdate()
    {
        if (State == CharacterState.Null)
            return;
        pos_Update = Position;
        Fox.Pos_Update = Fox.Position;
        if (State is CharacterState.Ready or CharacterState.Run)
            FightOrAdvance();
        CountDownDebuffs();
        CountDownInvincibility();
        FadeHitFlash();
    }

    void FightOrAdvance()
    {
        if (Run.GameState != GameState.ForceMove && !_isDash && CheckCharacterSkillRangeForAttack())
            SetCharacterState(CharacterState.Attack);
        else if (State == CharacterState.Ready)
            SetCharacterState(CharacterState.Run);
        else
            SetAutoMove();
    }

    void SetAutoMove()
    {
        if (CheckCharacterSkillRangeForAttack())
            return;
        var speed = _isDash ? DashSpeed : _isInitRun ? EntrySpeed : MoveSpeed;
        var step = speed * GameManager.ScaledDeltaTime;
        foreach (var monster in Run.MonsterList_Active)
        {
            var gap = monster.Pos_Update.X - X;
            if (gap >= 0 && gap - step < AttackRange / 2)
                step = Math.Min(step, gap - (AttackRange - StopShortBy));
        }
        X += step;
        Fox.X = X - FoxDistance;
        SetAnimationSpeed_MoveSpeed(speed);
    }

    void Teleport(Vector2 position, Vector2 foxPosition)
    {
        pos_Update = Position = position;
        Fox.Pos_Update = Fox.Position = foxPosition;
    }

    IEnumerator Sequence_Attack()
    {
        while (_isDash)
            yield return null;
        while (true)
        {
            _weaponSkillPass.Clear();
            _weaponSkillPass.AddRange(CharacterSkillManager.Instance.CharacterSkillList_Ready);
            foreach (var skill in _weaponSkillPass)
            {
                // Its own routine, so that the swing plays out even when this loop is stopped.
                yield return StartRoutine(skill.Sequence_CharacterSkillAction());
                if (Run.MonsterList_Active.Count > 0)
                    yield return YieldInstructionCache.WaitForSeconds(GameRule.CharacterSkillInterval / AttackSpeed);
                if (!CheckCharacterSkillRangeForAttack())
                {
                    SetCharacterState(CharacterState.Ready);
                    yield break;
                }
            }
            yield return null;
        }
    }

    void SetAutoAction_Skill() => StartRoutine(Sequence_AutoCast());

    IEnumerator Sequence_AutoCast()
    {
        while (Run.GameState != GameState.Over)
        {
            _elementSkillPass.Clear();
            _elementSkillPass.AddRange(SkillManager.Instance.SkillList_Ready);
            foreach (var skill in _elementSkillPass)
            {
                StartRoutine(skill.Sequence_SkillAction());
                yield return YieldInstructionCache.WaitForSeconds(GameRule.SkillCommonInterval);
            }
            yield return null;
        }
    }
}
