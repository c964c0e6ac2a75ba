/*
 * Blasts a target and repeats while wind stacks pay for it, with one of two forms chosen by
 * RangeAll_IsUnlock. Cast places and paces the blasts; the effect's Begin shows the matching look
 * and starts Blast. The single form finds its victims through a collider window, the wide form
 * asks GameManager for the monsters and calls OnContact itself. Either way a hit ends in
 * OnContact, where a kill rolls for coins.
 */
namespace Ozmo.Game.Skills;

/// <summary>Blasts the farthest monster, and again for wind stacks. Evolved, each blast strikes the whole field.</summary>
[SkillOf(5403)]
public sealed class Skill_Destruction : ElementSkill<SkillEffect_Destruction>
{
    const float BlastHeight = 0.8f;

    static readonly Vector2 RiftFromHero = new(1, 1.5f);

    [Stat] public int InstantDeath_IsUnlock { get; private set; }
    [Stat] public float InstantDeath_ChanceRate { get; private set; }
    [Stat] public int AddShot_IsUnlock { get; private set; }
    [Stat] public int AddShot_MaxCount { get; private set; }
    [Stat] public float Interval { get; private set; }
    [Stat] public int CostElementStack_Wind { get; private set; }
    [Stat] public int GetLuckyCoin_IsUnlock { get; private set; }
    [Stat] public int GetLuckyCoin_Amount { get; private set; }
    [Stat] public float GetLuckyCoin_ChanceRate { get; private set; }
    [Stat] public int RangeAll_IsUnlock { get; private set; }
    [Stat] public float RangeAll_BossDamageRate { get; private set; }
    [Stat] public int Penalty_InstantDeath_IsUnlock { get; private set; }

    protected override FindMonsterSorting SearchOrder => FindMonsterSorting.Far;

    public override void SetData()
    {
        base.SetData();
        if (Penalty_InstantDeath_IsUnlock > 0)
            InstantDeath_IsUnlock = 0;
    }

    /// <summary>
    /// The boss rate is tied to the same flag as the wide form, so the single blast gets no value
    /// for it from the stat.
    /// </summary>
    public override void Complete(ref DamageParameter hit)
    {
        base.Complete(ref hit);
        hit.InstantDeath_ChanceRate = If(InstantDeath_IsUnlock, InstantDeath_ChanceRate);
        hit.BossDamageRate = If(RangeAll_IsUnlock, RangeAll_BossDamageRate);
    }

    public void RollForCoins() => RollForCoins(GetLuckyCoin_IsUnlock, GetLuckyCoin_ChanceRate, GetLuckyCoin_Amount);

    protected override IEnumerator Cast(List<Monster> targets)
    {
        var isNextFree = false;
        // The first blast is free and AddShot_MaxCount counts the extras, so a value of 2 allows 3
        // blasts. The search runs anew for each and comes before the payment, so an empty field
        // ends the cast without spending stacks.
        for (var made = 0; made <= AddShot_MaxCount && Search() is [var target, ..]; made++)
        {
            // The order of the tests matters: TryAffordExtra is not reached for the first blast or
            // while extras are locked. isNextFree lives outside the loop so that what one call
            // writes to it is there for the next.
            if (made > 0
                && (AddShot_IsUnlock <= 0 || !TryAffordExtra(ElementStackType.Wind, CostElementStack_Wind, ref isNextFree)))
                yield break;
            // The wide form hangs at a fixed offset from the hero, whatever the target; the single
            // one takes the target's X but a fixed height.
            var position = RangeAll_IsUnlock > 0
                ? RiftFromHero + new Vector2(Hero.X, 0)
                : new(target.Pos_Update.X, BlastHeight);
            Spawn(new(position), target);
            yield return WaitFor(Interval);
        }
    }
}

/// <summary>A dark star that bursts; or a rift across the sky, with stars bursting all along the ground.</summary>
public sealed class SkillEffect_Destruction : SkillEffect<Skill_Destruction>
{
    const float WholeField = 20;

    readonly WorldNode Base = new() { X = -0.3f, Children = Star(size: 2.8f, delay: 0) };
    /// <summary>
    /// The five stars stand 0.95 apart, from X -0.7 to 3.1, and alternate between Y -1 and -0.65.
    /// Each starts 0.035 after the one before it, so the bursts run from left to right.
    /// </summary>
    readonly WorldNode All = new()
    {
        Children =
        [
            Fx.Pop("fx_glow", Theme.Ink.WithAlpha(0.7f), 10, 12, 0.7f),
            Fx.Pop("skill_destruction_rift", Color.White, 3.5f, 6.4f, 0.7f)
                .With(rift => (rift.Y, rift.Fade) = (1.3f, (0, 0.35f))),
            .. Enumerable.Range(0, 5).Select(step => new WorldNode
            {
                Position = new(step * 0.95f - 0.7f, step % 2 * 0.35f - 1),
                Children = Star(size: 1.7f, delay: step * 0.035f),
            }),
        ],
    };

    public SkillEffect_Destruction()
    {
        // Uses the position of Base, so the hit area stays centred on the single star if that is
        // moved. The wide form does not open it.
        AddCollider(new(2.6f, 2.6f), Base.Position);
        Add(Base, All);
    }

    protected override void Begin()
    {
        var isAll = Skill.RangeAll_IsUnlock > 0;
        (Base.Active, All.Active) = (!isAll, isAll);
        StartRoutine(Blast(isAll));
    }

    protected override void OnContact(Monster monster)
    {
        if (Hit(monster) == MonsterState.Die)
            Skill.RollForCoins();
    }

    static Node[] Star(float size, float delay) =>
    [
        Fx.Puffs(Theme.Violet.Dark, 6, size * 0.3f, delay),
        Fx.Ring(Theme.Violet.Light, size * 1.25f, 0.35f, delay),
        Fx.Pop("skill_destruction", Color.White, size * 0.4f, size, 0.4f, delay)
            .With(star => (star.Spin, star.Fade) = (90, (0, 0.4f))),
        Fx.Debris("fx_shard", Theme.Ink, 6, 8, size * 0.1f, delay),
        Fx.Sparks(Theme.Sun, 6, size * 4.5f, delay),
    ];

    /// <summary>
    /// The single form lets a frame pass before it strikes. The wide form strikes at once, passing
    /// the monsters found straight to OnContact, so opening the hit window as well would hit some
    /// of them twice.
    /// </summary>
    IEnumerator Blast(bool isAll)
    {
        if (!isAll)
            yield return null;
        Shake(isBig: true);
        PlaySound();
        if (isAll)
            GameManager.Instance.FindMonsterListInRange(WholeField, FindMonsterSorting.Null).ForEach(OnContact);
        else
            yield return HitWindow(0.1f);
        LeaveSkill();
    }
}
