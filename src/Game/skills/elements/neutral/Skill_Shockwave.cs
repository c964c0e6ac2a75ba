namespace Ozmo.Game.Skills;

/// <summary>Jolts a chain of random monsters, the longer the more there are. The hero's base attacks can set off more.</summary>
[SkillOf(5405)]
public sealed class Skill_Shockwave : ElementSkill<SkillEffect_Shockwave>
{
    bool _isAddDamage;

    [Stat] public float DamageChanceRate { get; private set; }
    [Stat] public float Interval { get; private set; }
    [Stat] public int AddDamage_IsUnlock { get; private set; }
    [Stat] public float AddDamage_DamageRate { get; private set; }
    [Stat] public int CostElementStack_Fire { get; private set; }
    [Stat] public int AddShot_IsUnlock { get; private set; }
    [Stat] public float AddShot_ChanceRate { get; private set; }
    [Stat] public int Static_IsUnlock { get; private set; }
    [Stat] public float Static_ChanceRate { get; private set; }
    [Stat] public int Penalty_CooltimeRate_IsUnlock { get; private set; }
    [Stat] public float Penalty_CooltimeRate_Value { get; private set; }

    /// <summary>What fire stacks have bought for the whole of the current cast.</summary>
    public float CastFactor => _isAddDamage ? Cursed(AddDamage_DamageRate) : 1;

    public override void SetData()
    {
        base.SetData();
        ApplyCooldownPenalty(Penalty_CooltimeRate_IsUnlock, Penalty_CooltimeRate_Value);
    }

    public override void SetSpecialSkillAction(SkillSpecialActionType skillSpecialActionType, Monster? monster)
    {
        if (monster != null && skillSpecialActionType
            is SkillSpecialActionType.AddShot_BaseAttack or SkillSpecialActionType.AddShot_BaseAttack_Critical)
            StartRoutine(AddShot(skillSpecialActionType, monster));
    }

    // It starts only once the sword can reach someone, though the chain then runs over the skill's own range.
    protected override List<Monster> Search() =>
        GameManager.Instance.FindMonsterListInRange(Hero.AttackRange, FindMonsterSorting.Null);

    protected override IEnumerator Cast(List<Monster> targets)
    {
        var chain = GameManager.Instance.FindMonsterListInRange(Range, FindMonsterSorting.Random);
        var shots = 1 + chain.Count(_ => Rng.Chance(DamageChanceRate));
        _isAddDamage = AddDamage_IsUnlock > 0 && TryPay(ElementStackType.Fire, CostElementStack_Fire);
        if (_isAddDamage)
            Report(SkillSpecialActionType.AddDamage_ElementStack, CastFactor);

        // Filtered as it is walked, so that one who dies meanwhile costs no shot.
        foreach (var monster in chain.Where(monster => monster.IsAlive).Take(shots))
        {
            Spawn(Placement.On(monster), monster);
            yield return WaitFor(Interval);
        }
    }

    IEnumerator AddShot(SkillSpecialActionType cause, Monster monster)
    {
        yield return WaitFor(AddShotDelay);
        var chance = cause == SkillSpecialActionType.AddShot_BaseAttack_Critical
            ? If(AddShot_IsUnlock, AddShot_ChanceRate)
            : If(Static_IsUnlock, Static_ChanceRate);
        if (!Rng.Chance(chance) || !monster.IsAlive)
            yield break;
        if (Spawn(Placement.On(monster), monster, isAddShot: true) != null)
            Report(cause);
    }
}

/// <summary>A crack of force, with ripples running out to both sides.</summary>
public sealed class SkillEffect_Shockwave : SkillEffect<Skill_Shockwave>
{
    public SkillEffect_Shockwave() => Add(
        Fx.Glow(Theme.Violet.Light, 1.8f),
        Fx.Ring(Theme.Violet.Dark, 1.9f, 0.3f, 0.06f),
        Fx.Pop("skill_shockwave", Color.White, 0.9f, 2, 0.32f)
            .With(ripples => (ripples.Angle, ripples.Fade) = ((-12, 12), (0, 0.45f))),
        Fx.Sparks(Theme.Sun, 5, 8));

    protected override void Begin()
    {
        if (!IsAddShot)
            _damageParameter.Damage *= Skill.CastFactor;
        Hit();
        Shake(isBig: false);
        PlaySound();
        LeaveSkill();
    }
}
