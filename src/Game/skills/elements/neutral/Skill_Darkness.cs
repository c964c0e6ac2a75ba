/*
 * Sends one slow orb forward that hits what it touches and reports the results back, so that later
 * orbs can start larger. CountHit receives each contact's outcome, and Fullness turns the growth
 * count into the scale and height that Begin applies. Complete can also drain the hero's element
 * stacks into the damage of the hit, which makes it a method with side effects: calling it just to
 * look at a hit would spend stacks.
 */
namespace Ozmo.Game.Skills;

/// <summary>
/// An orb that drifts through the whole pack and grows with its kills. As a black hole it swallows every stack.
/// </summary>
[SkillOf(5406)]
public sealed class Skill_Darkness : GrowthSkill<SkillEffect_Darkness>
{
    /// <summary>
    /// The value of CostElementStack_All that turns on swallowing; with any other value Complete
    /// leaves the stacks alone.
    /// </summary>
    const int EveryStack = -1;

    static readonly ElementStackType[] Stacks = [ElementStackType.Fire, ElementStackType.Water, ElementStackType.Wind];

    [Stat] public int CooltimeReduce_IsUnlock { get; private set; }
    [Stat] public float CooltimeReduce_ReduceTime { get; private set; }
    [Stat] public int BlackHole_IsUnlock { get; private set; }
    [Stat] public float BlackHole_DamageRate_Per { get; private set; }
    [Stat] public int CostElementStack_All { get; private set; }

    /// <summary>How far it has grown, from 0 to 1.</summary>
    public float Fullness => AddDamage_MaxCount > 0 ? (float)_addDamageCount / AddDamage_MaxCount : 0;

    protected override FindMonsterSorting SearchOrder => FindMonsterSorting.Null;

    /// <summary>
    /// The base call must come first, because the swallowed stacks multiply the Damage already in
    /// the hit.
    /// </summary>
    public override void Complete(ref DamageParameter hit)
    {
        base.Complete(ref hit);
        hit.Debuff_Stun_ChanceRate = If(Debuff_Stun_IsUnlock, Debuff_Stun_ChanceRate);
        if (BlackHole_IsUnlock > 0 && CostElementStack_All == EveryStack)
            hit.Damage *= SwallowStacks();
    }

    public override void SetSpecialSkillAction(SkillSpecialActionType skillSpecialActionType, Monster? monster)
    {
        if (skillSpecialActionType == SkillSpecialActionType.CooltimeReduce_Debuff && CooltimeReduce_IsUnlock > 0)
            CutCooldown(skillSpecialActionType, CooltimeReduce_ReduceTime);
    }

    protected override IEnumerator Cast(List<Monster> targets)
    {
        Spawn(Placement.AtHero(new(-1, 0.5f)));
        yield break;
    }

    float SwallowStacks()
    {
        // The stacks are counted before any are paid, since paying changes what CountOf would
        // return. Those that fail CanPay add nothing to the sum.
        var swallowed = Stacks.Where(CanPay).Sum(Fox.CountOf);
        if (swallowed == 0)
            return 1;
        foreach (var stack in Stacks)
            TryPay(stack, Fox.CountOf(stack));
        // With 3 fire, 2 water and no wind at a rate of 0.1, five are swallowed and the factor is
        // 1 + 0.1 * 5 = 1.5 before Cursed adjusts it. With nothing to swallow the method has
        // already returned 1, without a report.
        var factor = Cursed(1 + BlackHole_DamageRate_Per * swallowed);
        Report(SkillSpecialActionType.AddDamage_ElementStack, factor);
        return factor;
    }
}

/// <summary>A black sphere in a wheel of barbs, drawing light in and trailing smoke.</summary>
public sealed class SkillEffect_Darkness : SkillEffect<Skill_Darkness>
{
    const float Distance = 10;
    const float Seconds = 2.5f;
    const float RestHeight = 0.2f;
    const float FullRise = 0.35f;
    const float FullSwell = 0.5f;

    readonly WorldNode Particle = new()
    {
        Children =
        [
            Fx.Puffs(Theme.Violet.Dark.WithAlpha(0.7f), 0, 0.6f)
                .With(smoke => (smoke.Loops, smoke.Rate, smoke.LeavesBehind, smoke.Speed) = (true, 22, true, (0.2f, 1))),
            new SpriteNode("fx_glow") { Color = Theme.Violet.Light, Blend = Blend.Add, Scale = new(2.2f) },
            Fx.Converging("fx_streak", 0, 1.2f, 0.35f, 0.3f).With(light => (light.Loops, light.Rate) = (true, 24)),
            new SpinningSprite("skill_darkness", -520) { Scale = new(0.75f) },
            new SpriteNode("skill_darkness_core") { Scale = new(0.75f) },
        ],
    };

    public SkillEffect_Darkness()
    {
        isLoop = true;
        AddCollider(new(1.2f, 1.8f));
        Add(Particle);
    }

    /// <summary>
    /// Size and height are worked out afresh on each launch. At a Fullness of 0.5 the visuals are
    /// scaled by 1.25 and sit at 0.2 + 0.175 = 0.375. Only the Particle node changes here; the
    /// collider keeps its size.
    /// </summary>
    protected override void Begin()
    {
        Particle.Scale = new(1 + FullSwell * Skill.Fullness);
        Particle.Y = RestHeight + FullRise * Skill.Fullness;
        StartRoutine(Drift());
    }

    protected override void OnContact(Monster monster)
    {
        var result = Hit(monster);
        Shake(isBig: false);
        Skill.CountHit(monster, result);
    }

    IEnumerator Drift()
    {
        _collider!.Enabled = true;
        PlaySound();
        // The target is relative to the spawn point, and the linear ease keeps the drift even: 10
        // units in 2.5 seconds of play. The tween's length is divided by the play speed, so at
        // double speed it lasts 1.25 seconds.
        this.TweenX(X + Distance, Seconds / GameManager.PlayTimeScale).SetEase(Ease.Linear);
        yield return WaitFor(Seconds);
        SetReturnPool();
    }
}
