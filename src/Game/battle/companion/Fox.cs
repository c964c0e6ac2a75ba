/*
 * Holds the fox's element stacks, pose and spell effects. GetElementStack and RemoveElementStack
 * work out a new count and hand it to SetCount, which keeps the dictionary, the wisps and the
 * stack bar in step. Stacks that are spent rather than stolen are also tallied for the run and its
 * quests, and then raise the skills that react to them. Init must run before stacks are gained,
 * because the maximum counts are 0 until then.
 */
namespace Ozmo.Game.Battle;

/// <summary>The hero's companion. She never fights: she holds the element stacks and wears the spell buffs.</summary>
public sealed class Fox : WorldNode
{
    const int FireBallSkill = 5101;
    const int LeavesSkill = 5306;
    const float SeatedShadowWidth = 0.7f;
    const float RunningShadowWidth = 0.9f;

    /// <summary>
    /// Indexed by the value of ElementStackType, so the order must match that enum.
    /// </summary>
    static readonly string[] ConsumeQuests =
        ["ElementStackConsumeCount_Fire", "ElementStackConsumeCount_Water", "ElementStackConsumeCount_Wind"];

    readonly GroundShadow _shadow = new(SeatedShadowWidth);
    readonly Aura _runEffect = HeroEffects.RunDust(0.26f);
    readonly EffectCommon _skillUseEffect = FoxEffects.SkillUse();
    readonly ElementWisps _wisps = new();

    public Fox()
    {
        Order = DrawOrder.Hero - 10;
        Add(_shadow, Figure, _runEffect, _skillUseEffect, _wisps);
        Add(_skillEffect_Amplification, _skillEffect_MagicDrain, _skillEffect_Haste, _skillEffect_Curse);
    }

    public FoxState State { get; private set; }

    /// <summary>Kept up to date by the hero, who also moves her.</summary>
    public Vector2 Pos_Update { get; set; }

    /// <summary>An element has an entry only while it has stacks.</summary>
    public Dictionary<ElementStackType, ElementStackData> ElementStackDic { get; } = [];

    public int ElementStack_Fire_MaxCount { get; set; }
    public int ElementStack_Water_MaxCount { get; set; }
    public int ElementStack_Wind_MaxCount { get; set; }

    public FigureNode Figure { get; } = new("fox");
    public EffectCommon _skillEffect_Amplification { get; } = FoxEffects.Amplification();
    public EffectCommon _skillEffect_MagicDrain { get; } = FoxEffects.MagicDrain();
    public EffectCommon _skillEffect_Haste { get; } = FoxEffects.Haste();
    public EffectCommon _skillEffect_Curse { get; } = FoxEffects.Curse();

    /// <summary>
    /// SetCount and Init reach through this, so GameScene and its battle frame must exist before
    /// either runs.
    /// </summary>
    static ElementStackBar Bar => GameScene.Instance._battleFrame_Character._elementStackBar;

    public void Init()
    {
        Pos_Update = Position;
        SetAllEffectOff();
        // Goes through SetCount rather than clearing the dictionary, so the wisps and the bar are
        // cleared with it.
        foreach (var type in Enum.GetValues<ElementStackType>())
            SetCount(type, 0);
        ElementStack_Fire_MaxCount = GameRule.ElementStack_Fire_MaxCount;
        ElementStack_Water_MaxCount = GameRule.ElementStack_Water_MaxCount;
        ElementStack_Wind_MaxCount = GameRule.ElementStack_Wind_MaxCount;
        Bar.Init();
        SetFoxState(FoxState.Init);
    }

    public void SetFoxState(FoxState state)
    {
        // Asking for the current state again does not restart its animation.
        if (state == State)
            return;
        // Init is stored as Idle, so State never equals Init and a call with Init gets past the
        // check above even when she is already idle. That lets each Init set the pose and speed
        // afresh.
        State = state == FoxState.Init ? FoxState.Idle : state;
        var isRunning = state == FoxState.Run;
        Figure.Animator.SetTrigger(isRunning ? "run" : state == FoxState.Ready ? "crouch" : "idle");
        // Read on a state change alone; a new time scale reaches the animator here at the next
        // change.
        Figure.Animator.Speed = GameManager.PlayTimeScale;
        _runEffect.IsOn = isRunning;
        _shadow.Width = isRunning ? RunningShadowWidth : SeatedShadowWidth;
    }

    /// <summary>The curse is left to its skill.</summary>
    public void SetAllEffectOff()
    {
        _runEffect.IsOn = false;
        _skillEffect_Amplification.Active = _skillEffect_MagicDrain.Active = _skillEffect_Haste.Active = false;
    }

    public void SetAttackEffect() => _skillUseEffect.Init(null, false);

    public int CountOf(ElementStackType type) => ElementStackDic.TryGetValue(type, out var stack) ? stack.Count : 0;

    public int MaxCountOf(ElementStackType type) => type switch
    {
        ElementStackType.Fire => ElementStack_Fire_MaxCount,
        ElementStackType.Water => ElementStack_Water_MaxCount,
        _ => ElementStack_Wind_MaxCount,
    };

    public void GetElementStack(ElementStackType elementStackType, int count)
    {
        // The sum is capped at the maximum: holding 4 of 5 and gaining 3 gives 5. A count of zero
        // or less changes nothing.
        if (count > 0)
            SetCount(elementStackType, Math.Min(CountOf(elementStackType) + count, MaxCountOf(elementStackType)));
    }

    /// <summary>Takes at most what she holds. Stolen stacks count for nothing and set off no skill.</summary>
    public void RemoveElementStack(ElementStackType elementStackType, int count, bool isStolen = false)
    {
        var held = CountOf(elementStackType);
        if (held == 0)
            return;
        // Asking for 5 while she holds 3 takes 3, and 3 is also what the quests count. A negative
        // count takes 0.
        var taken = Math.Clamp(count, 0, held);
        SetCount(elementStackType, held - taken);
        if (isStolen)
            return;
        CountConsumed(elementStackType, taken);
        // Raised after the count has dropped, so a skill that reads her stacks here sees what is
        // left.
        SkillManager.Instance.Raise(FireBallSkill, SkillSpecialActionType.AddShot_ElementStackConsume);
        SkillManager.Instance.Raise(LeavesSkill, SkillSpecialActionType.CooltimeReduce_ElementStackConsume);
        CharacterSkillManager.Instance.Raise(
            CharacterSkillIndex.Hack, CharacterSkillSpecialActionType.CooltimeReduce_ElementStackConsume);
    }

    void SetCount(ElementStackType type, int count)
    {
        // Removing the entry at zero keeps the rule that an entry means at least one stack;
        // CountOf reads a missing entry as 0.
        if (count <= 0)
            ElementStackDic.Remove(type);
        else if (ElementStackDic.TryGetValue(type, out var stack))
            stack.Count = count;
        else
            ElementStackDic[type] = new(type) { Count = count };
        _wisps.Show(type, count);
        Bar.SetDirty();
    }

    static void CountConsumed(ElementStackType type, int count)
    {
        var run = GameManager.Instance;
        if (type == ElementStackType.Fire)
            run.Result_ElementStackConsumeCount_Fire += count;
        else if (type == ElementStackType.Water)
            run.Result_ElementStackConsumeCount_Water += count;
        else
            run.Result_ElementStackConsumeCount_Wind += count;
        // Progress is added before the check, so the check can see this consumption.
        BattleQuestManager.Instance.GetBattleQuestProgress(ConsumeQuests[(int)type], count);
        BattleQuestManager.Instance.CheckAndUpdateAllBattleQuest();
    }
}
