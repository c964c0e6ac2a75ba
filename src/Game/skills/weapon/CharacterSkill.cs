using Stat = Ozmo.Game.Skills.CharacterSkillStatsType;

namespace Ozmo.Game.Skills;

/// <summary>One of the hero's own attacks or buffs. It cools down, waits for its turn, is cast, and cools down again.</summary>
public abstract class CharacterSkill : Node
{
    readonly float[] _stats = new float[Enum.GetValues<Stat>().Length];

    public int Index { get; private set; }
    public int Level { get; private set; }
    public float Cooltime { get; protected set; }
    public float Range { get; private set; }

    /// <summary>From the start of a swing to its hit.</summary>
    public float AnimationDelay { get; private set; }

    public float AnimationTime { get; private set; }

    /// <summary>An attack's share of the hero's damage, or a buff's size.</summary>
    public float DamageRate { get; private set; }

    /// <summary>From the end of the countdown to the end of the cast.</summary>
    public bool IsReady { get; private set; }

    /// <summary>What is left of the countdown.</summary>
    public float _cooltime { get; set; }

    protected static Character Hero => GameManager.Instance.Character;
    protected static CharacterSkillManager Manager => CharacterSkillManager.Instance;

    /// <summary>It casts itself when it has cooled down, instead of waiting for the hero's attack loop.</summary>
    protected virtual bool StartsItself => false;

    CharacterSkillTableData Row => DataTableManager.Instance.CharacterSkillTableDic[Index];

    public void Init(int characterSkillIndex, int level)
    {
        (Index, Level) = (characterSkillIndex, level);
        AddToCharacterSkillList();
        SetData();
        (IsReady, _cooltime) = (false, Cooltime);
    }

    /// <summary>Loads the stats. A countdown that is running keeps its time.</summary>
    public virtual void SetData()
    {
        for (var stat = 0; stat < _stats.Length; stat++)
            _stats[stat] = StatsManager_CharacterSkill.Instance.CalculateCharacterSkillStats_Total(Index, (Stat)stat);
        Cooltime = ValueOf(Stat.Cooltime);
        Range = GameManager.Instance.IsBossWave && Index != CharacterSkillIndex.Dash
            ? GameRule.CharacterAttackRange_Boss
            : ValueOf(Stat.Range);
        (AnimationDelay, AnimationTime, DamageRate) = (Row.Animationdelay, Row.Animationtime, Row.Effectvalue[Level]);
    }

    /// <summary>The cast. One that finds nothing to do leaves the skill ready.</summary>
    public abstract IEnumerator Sequence_CharacterSkillAction();

    public virtual void SetCharacterSkillSpecialAction(CharacterSkillSpecialActionType type, Monster? monster) { }

    protected override void OnUpdate()
    {
        if (IsReady || GameManager.Instance.GameState == GameState.Over)
            return;
        _cooltime -= GameManager.ScaledDeltaTime;
        if (_cooltime > 0)
            return;
        (IsReady, _cooltime) = (true, 0);
        if (StartsItself)
            StartRoutine(Sequence_CharacterSkillAction());
        else
            Manager.CharacterSkillList_Ready.Add(this);
    }

    protected float ValueOf(Stat stat) => _stats[(int)stat];

    protected bool IsOn(Stat unlock) => (int)ValueOf(unlock) > 0;

    protected void PlaySound() => SoundManager.Instance.PlaySFX($"CharacterSkill_{Index}");

    protected void AddToCharacterSkillList_Run()
    {
        Manager.CharacterSkillList_Ready.Remove(this);
        Manager.CharacterSkillList_Run[Index] = this;
    }

    protected void RemoveFromCharacterSkillList_Run()
    {
        (IsReady, _cooltime) = (false, Cooltime);
        Manager.CharacterSkillList_Run.Remove(Index);
    }

    void AddToCharacterSkillList()
    {
        Manager.CharacterSkillList.Add(Index, this);
        if (Row.Type != "Buff")
            GameManager.Instance.AddToStatistics_Damage(Index, 0);
    }
}
