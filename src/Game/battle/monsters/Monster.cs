namespace Ozmo.Game.Battle;

public enum MonsterState
{
    Null, Init, Idle, Ready, Move, Attack, Die, KnockBack, Stun,
    Boss_Pattern1, Boss_Pattern2, Boss_Pattern3, Boss_Pattern4, Boss_Break,
}

/// <summary>An enemy: it walks up to the hero and attacks until it dies. A kind with a trick overrides what differs.</summary>
public partial class Monster : WorldNode
{
    public const string Tag = "Monster";

    const float DrowsySpeed = 1;
    const float KnockBackDistancePerStrength = 0.1f;
    const float KnockBackSeconds = 0.3f;

    Routine? _attackRoutine;

    public Monster(int index) : this(index, $"monster_{index}", widthPerSize: 0.75f) { }

    protected Monster(int index, string figure, float widthPerSize)
    {
        Index = index;
        Row = Tables.MonsterTableDic[index];
        Size = new(widthPerSize * Row.Hpbarsizemultiplier, Row.Offsety_Damagelabel);
        Body = Add(new MonsterBody(figure, Size));
        _collider = Add(new Trigger(Size, Tag) { Y = Size.Y / 2 });
    }

    public int Index { get; }
    public MonsterTableData Row { get; }
    public MonsterBody Body { get; }
    public MonsterState State { get; protected set; }
    public bool IsBoss { get; private set; }
    public Boss? Boss => IsBoss ? this as Boss : null;
    public bool IsAlive => IsLive && State != MonsterState.Die;

    /// <summary>Where it stood at the start of this frame.</summary>
    public Vector2 Pos_Update { get; set; }

    public Vector2 Offset_DamageLabel => new Vector2(0, Row.Offsety_Damagelabel) + Body.Position;
    public Vector2 Offset_HpBar => HpBarAnchor + Body.Position;
    public Vector2 Offset_Effect => new(0, Row.Offsety_Effect);

    /// <summary>The middle of its figure, which may stand aside in a pack: for effects that are only seen.</summary>
    public Vector2 Offset_Body => Offset_Effect + Body.Position;

    /// <summary>It has come near enough to notice the hero.</summary>
    public bool IsFirstSeek { get; private set; }

    /// <summary>How often skills have harvested something from it in this life.</summary>
    public int FarmCount { get; set; }

    protected static DataTableManager Tables => DataTableManager.Instance;
    protected static GameManager Run => GameManager.Instance;
    protected static Character Hero => Run.Character;
    protected static bool IsHeroDead => Hero.State == CharacterState.Die;

    protected Vector2 Size { get; }
    protected bool IsHeroInRange => CalculateDistanceFromCharacter() <= AttackRange;

    Trigger _collider { get; }

    /// <summary>What the hero's blows and the skills' effects touch.</summary>
    public Trigger Collider => _collider;

    public virtual void Init(bool isBoss)
    {
        StopAllRoutines();
        State = MonsterState.Null;
        IsBoss = isBoss;
        IsFirstSeek = false;
        FarmCount = 0;
        Pos_Update = Position;
        _collider.Enabled = true;
        Body.Reset(isBoss ? 0 : Run.MonsterList_Active.Count);
        SetSpriteTransform();

        Element = Row.Element == RunElement ? Run.Element : Row.Element;
        SetStats();
        BeginLife();
        if (!isBoss)
            SetMonsterState(MonsterState.Init);
    }

    public void SetMonsterState(MonsterState state)
    {
        // Its own blow can provoke the skill that kills it, and what is left of that attack must not raise it again.
        if (state == State || State == MonsterState.Die)
            return;
        CommonClass.SetCoroutineStopAndClear(ref _attackRoutine);
        State = state;
        switch (state)
        {
            case MonsterState.Init:
                SetMonsterState(MonsterState.Idle);
                break;
            case MonsterState.Idle:
                SetMonsterState(MonsterState.Ready);
                break;
            case MonsterState.Ready:
                SetMonsterAnimation("idle");
                break;
            case MonsterState.Move:
                SetMonsterAnimation("move");
                break;
            case MonsterState.Attack:
                SetState_Attack();
                break;
            case MonsterState.Stun:
                SetState_Stun();
                break;
            case MonsterState.Die:
                SetState_Die();
                break;
        }
    }

    public void SetState_KnockBack(float strength)
    {
        if (State is MonsterState.KnockBack or MonsterState.Die)
            return;
        SetMonsterState(MonsterState.KnockBack);
        EffectManager.Instance.ShowKnockBackEffect(this);
        var push = new Vector2(KnockBackDistancePerStrength * strength, 0);
        Pos_Update = Position = Pos_Update + push;
        Body.LagBehind(push);
        StartRoutine(RecoverFromKnockBack());
    }

    public float CalculateDistanceFromCharacter() => CommonClass.CalculateXDistance(Hero.pos_Update, Pos_Update);

    public void SetMonsterAnimation(string animation) => Body.Animate(animation, AttackSpeed);

    protected override void OnUpdate()
    {
        if (State is MonsterState.Null or MonsterState.Die)
            return;
        if (Run.GameState == GameState.Over)
        {
            if (State == MonsterState.Move)
                SetMonsterState(MonsterState.Ready);
            return;
        }
        Approach(LookForHero(GameRule.MonsterSeekRange_Normal));
        RunDebuffTimers();
        Body.StandClearOf(Run.MonsterList_Active, this);
    }

    /// <summary>Refreshes the cached position, and gives the distance to the hero as it was before.</summary>
    protected float LookForHero(float seekRange)
    {
        var distance = CalculateDistanceFromCharacter();
        IsFirstSeek |= distance <= seekRange;
        Pos_Update = Position;
        return distance;
    }

    /// <summary>The blows of one attack, from the start of its animation to the last of them.</summary>
    protected virtual IEnumerator Swing()
    {
        yield return WaitForAttack(Row.Attackanimationdelay);
        Strike(CreateHit());
    }

    /// <summary>The share of an attack that is left after its last blow.</summary>
    protected virtual float FollowThrough => 1 - Row.Attackanimationdelay;

    protected virtual DamageParameter CreateHit() => new()
    {
        Damage = Damage,
        Penetration = Penetration,
        Accuracy = Accuracy,
        CriticalChanceRate = CriticalChanceRate,
        CriticalDamageRate = CriticalDamageRate,
        KnockBack_ChanceRate = KnockBackChanceRate,
        KnockBack_Strength = KnockBackStrength,
        HpDrainRate = HpDrainRate,
        Debuff_Wound_ChanceRate = DebuffChanceRate_Wound,
        Debuff_Decay_ChanceRate = DebuffChanceRate_Decay,
        Debuff_Blind_ChanceRate = DebuffChanceRate_Blind,
    };

    protected void Strike(DamageParameter hit)
    {
        if (DamageManager_MonsterToCharacter.Instance.SetDamageToCharacter(hit, this))
            OnStrikeLanded();
    }

    /// <summary>A blow reached the hero's hit points.</summary>
    protected virtual void OnStrikeLanded() { }

    protected bool IsAttackBrokenOff => IsHeroDead || State != MonsterState.Attack;

    protected Wait WaitForAttack(float share) => YieldInstructionCache.WaitForSeconds(share / AttackSpeed);

    void Approach(float distance)
    {
        if (State == MonsterState.Ready && distance > AttackRange && MoveSpeed > 0)
            SetMonsterState(MonsterState.Move);
        if (State == MonsterState.Move)
            SetAutoMove(distance);
        if (State is MonsterState.Ready or MonsterState.Move && distance <= AttackRange)
            SetMonsterState(MonsterState.Attack);
    }

    // The distance counts a second time, as depth, so monsters close in at about 0.7 of their speed. Waves are paced for that.
    void SetAutoMove(float distance)
    {
        var toHero = new Vector3(Hero.pos_Update - Pos_Update, distance);
        if (toHero.Length() is > 0.00001f and var length && MoveSpeed > 0)
            X += toHero.X / length * (IsFirstSeek ? MoveSpeed : DrowsySpeed) * GameManager.ScaledDeltaTime;
        SetSpriteTransform();
    }

    void SetSpriteTransform()
    {
        if (Hero.pos_Update.X != Pos_Update.X)
            Body.Figure.FlipX = Hero.pos_Update.X > Pos_Update.X;
    }

    void SetState_Attack() => _attackRoutine = StartRoutine(Attack());

    IEnumerator Attack()
    {
        while (!IsHeroDead && IsHeroInRange)
        {
            SetSpriteTransform();
            SetMonsterAnimation("attack");
            yield return Swing();
            if (IsAttackBrokenOff)
                break;
            yield return WaitForAttack(IsHeroInRange ? FollowThrough : FollowThrough / 2);
        }
        SetMonsterState(MonsterState.Ready);
    }

    IEnumerator RecoverFromKnockBack()
    {
        yield return YieldInstructionCache.WaitForSeconds(KnockBackSeconds);
        if (State == MonsterState.KnockBack)
            SetMonsterState(MonsterState.Ready);
    }
}
