namespace Ozmo.Game.Skills;

/// <summary>
/// A skill held in the run: its level, its clocks and the steps of a cast (cooling, ready, running).
/// As it stands it is a plain skill, which never casts and counts only through its table row.
/// </summary>
public partial class Skill : Node
{
    public int Index { get; private set; }
    public int Level { get; private set; }

    /// <summary>How often each option was taken.</summary>
    public Dictionary<int, int> SkillOption { get; } = [];

    public int Element { get; private set; }
    public int Element_Sub { get; private set; }
    public string SkillTag { get; private set; } = "";
    public string Type { get; private set; } = "";
    public bool IsDurationType { get; private set; }
    public bool IsPassiveType { get; private set; }

    public bool IsReady { get; private set; }
    public bool IsRun { get; private set; }

    /// <summary>What is left of the cooldown. The end of a cast overwrites any cut made during it.</summary>
    public float _cooltime
    {
        get;
        // A cut past the end, by an event or by level-up cuts that add up to more than all of it, leaves nothing.
        set => field = Math.Max(0, value);
    }

    /// <summary>What is left of a duration skill's active time.</summary>
    public float _duration { get; private set; }

    public bool _isCheckDuration { get; private set; }
    public bool _isRemoved { get; set; }

    /// <summary>The kills that a growth skill has counted.</summary>
    public int _addDamageCount { get; protected set; }

    /// <summary>The hero casts normal skills; the others cast themselves.</summary>
    public bool IsNormal => Type == SkillType.Normal;

    protected static Character Hero => GameManager.Instance.Character;

    protected static Fox Fox => GameManager.Instance.Fox;

    public void Init(int skillIndex)
    {
        var row = DataTableManager.Instance.SkillTableDic[skillIndex];
        Index = skillIndex;
        Name = $"{skillIndex}";
        Level = 1;
        Element = row.Element;
        SkillTag = row.Tag;
        Type = row.Type;
        IsPassiveType = row.Activetype == "Passive";
        IsDurationType = row.Activetype == "Active_Duration";

        AddToSkillList();
        SetData();
        _cooltime = Cooltime;
        if (IsDurationType)
            _duration = Duration;
        if (IsPassiveType)
        {
            StartRoutine(Sequence_SkillAction());
            ShowStatus(SkillSlot_PlayStatus.Active);
        }
    }

    public void GetOption(int skillOptionIndex)
    {
        SkillOption.Raise(skillOptionIndex, 1);
        if (DataTableManager.Instance.SkillOptionTableDic[skillOptionIndex].Type != SkillOptionType.Unlock)
            Level++;
    }

    /// <summary>One cast. If it finds nothing to do it just ends, and the skill stays ready.</summary>
    public virtual IEnumerator Sequence_SkillAction()
    {
        yield return null;
    }

    public virtual void SetSpecialSkillAction(SkillSpecialActionType skillSpecialActionType, Monster? monster) { }

    /// <summary>A wave is starting: drop whatever is remembered about the last one's monsters.</summary>
    public virtual void ForgetTargets() { }

    /// <summary>Ends a passive skill's work when the run is over. One that keeps an effect out also returns that.</summary>
    public virtual void SwitchOff() => StopAllRoutines();

    public void AddToSkillList_Ready()
    {
        var ready = SkillManager.Instance.SkillList_Ready;
        if (!ready.Contains(this))
            ready.Add(this);
        MarkReady();
    }

    /// <summary>The cast really starts.</summary>
    public void AddToSkillList_Run()
    {
        SkillManager.Instance.SkillList_Ready.Remove(this);
        SkillManager.Instance.SkillList_Run[Index] = this;
        IsReady = false;
        IsRun = true;
        ShowStatus(SkillSlot_PlayStatus.Active);
        if (Fox.State != FoxState.Run)
            Fox.SetAttackEffect();
        if (IsDurationType)
        {
            _isCheckDuration = true;
            _duration = Duration;
        }
    }

    /// <summary>The cast is over, and the cooldown starts again.</summary>
    public void RemoveFromSkillList_Run()
    {
        SkillManager.Instance.SkillList_Run.Remove(Index);
        _cooltime = Cooltime;
        IsRun = false;
        ShowStatus(SkillSlot_PlayStatus.Normal);
    }

    /// <summary>Shows a notice with this skill's icon.</summary>
    public void Report(SkillSpecialActionType type, float value0 = 0, float value1 = 0, float value2 = 0) =>
        SkillManager.Instance.SetSkillSpecialActionData(Index, type, value0, value1, value2);

    protected override void OnUpdate()
    {
        if (_isRemoved || Cooltime <= 0 || GameManager.Instance.GameState == GameState.Over)
            return;

        // A pick rebuilds the buttons, so a waiting skill keeps telling its own.
        if (IsReady && _cooltime <= 0)
            ShowStatus(SkillSlot_PlayStatus.Ready);
        else if (!IsReady && !IsRun)
            CoolDown();

        if (_isCheckDuration)
        {
            _duration = Math.Max(0, _duration - GameManager.ScaledDeltaTime);
            _isCheckDuration = _duration > 0;
        }
    }

    void AddToSkillList()
    {
        SkillManager.Instance.SkillList_Index.Add(Index);
        SkillManager.Instance.SkillList.Add(Index, this);
        if (IsNormal)
            GameManager.Instance.AddToStatistics_Damage(Index, 0);
        GameScene.Instance.DealMeter.SetDirty();
    }

    void CoolDown()
    {
        _cooltime -= Hero.Haste_BuffRate * GameManager.ScaledDeltaTime;
        if (_cooltime > 0)
            return;
        if (IsNormal)
        {
            AddToSkillList_Ready();
        }
        else
        {
            StartRoutine(Sequence_SkillAction());
            MarkReady();
        }
    }

    void MarkReady()
    {
        IsReady = true;
        ShowStatus(SkillSlot_PlayStatus.Ready);
    }

    void ShowStatus(SkillSlot_PlayStatus status) => SkillManager.Buttons.SetSkillSlot_PlayStatusData(Index, status);
}
