/*
 * Runs a roaming tornado through two routines that share _timeLeft. Begin sets that time, with any
 * seconds bought by wind stacks, picks the look and starts both. Pulse sets the damage, opens the
 * hit windows and counts the time down, while Shuttle moves the effect from one end of the pack to
 * the other until the time is gone. Contacts deal the normal hit and, if evolved, a fire hit, and
 * the outcome goes to the skill's CountHit. Pulse ends by returning the effect to the pool.
 */
namespace Ozmo.Game.Skills;

/// <summary>Sweeps between the farthest and the nearest monster, and grows with its kills. Evolved, it burns too.</summary>
[SkillOf(5305)]
public sealed class Skill_Tornado : GrowthSkill<SkillEffect_Tornado>
{
    const int Fire = 1;
    const float BlindShare = 0.85f;

    [Stat] public float Dot_Duration { get; private set; }
    [Stat] public float Dot_Interval { get; private set; }
    [Stat] public float MoveSpeed { get; private set; }
    [Stat] public float MoveSpeedRate { get; private set; }
    [Stat] public int AddDuration_IsUnlock { get; private set; }
    [Stat] public float AddDuration_Duration { get; private set; }
    [Stat] public float AddDuration_DamageRate_Per { get; private set; }
    [Stat] public int AddDuration_DamageRate_MaxCount { get; private set; }
    [Stat] public int CostElementStack_Wind { get; private set; }
    [Stat] public int ElementEvolution_IsUnlock { get; private set; }

    public override int EvolutionElement => Fire;

    public override void SetData()
    {
        base.SetData();
        // Scales the stat in place, so it relies on the base call to load a fresh value first.
        // Otherwise the rate would compound: 4 at a rate of 0.25 gives 5, then 6.25.
        MoveSpeed *= 1 + MoveSpeedRate;
    }

    public override void Complete(ref DamageParameter hit)
    {
        base.Complete(ref hit);
        hit.ElementStack_Wind_ChanceRate = If(ElementStack_Wind_IsUnlock, ElementStack_Wind_ChanceRate);
        // A blind chance of 0.2 ends up as 0.2 * 0.85 = 0.17.
        hit.Debuff_Blind_ChanceRate = If(Debuff_Blind_IsUnlock, Debuff_Blind_ChanceRate * BlindShare);
    }

    /// <summary>The second hit of an evolved tornado.</summary>
    public DamageParameter EvolvedHit()
    {
        // Filled by the base's Complete and not by this class's own, so the wind and blind chances
        // set there stay out of the fire hit. The fire chance reuses the wind stat.
        var hit = new DamageParameter { SkillIndex = Index, Element = Fire };
        base.Complete(ref hit);
        return hit with { ElementStack_Fire_ChanceRate = ElementStack_Wind_ChanceRate };
    }

    /// <returns>The seconds that wind stacks have bought, or null.</returns>
    public float? PayForLongerLife()
    {
        // Null means that nothing was bought, either because the option is locked or because the
        // stacks fell short. Begin relies on it to decide whether damage ramps up.
        if (AddDuration_IsUnlock <= 0 || !TryPay(ElementStackType.Wind, CostElementStack_Wind))
            return null;
        var seconds = AddDuration_Duration * Hero.Curse_BuffRate;
        Report(SkillSpecialActionType.AddDuration_ElementStack, seconds);
        return seconds;
    }

    protected override IEnumerator Cast(List<Monster> targets)
    {
        Spawn(Placement.AtHero(new(-1, 0)));
        yield break;
    }
}

/// <summary>A swaying funnel wrapped in gusts: green with leaves, or red with flames.</summary>
public sealed class SkillEffect_Tornado : SkillEffect<Skill_Tornado>
{
    const float LongestLinger = 1;
    const float SwellTime = 0.25f;

    readonly WorldNode _funnel;
    /// <summary>
    /// Both looks are built once and Begin shows one of them, so a reused effect can change colour.
    /// </summary>
    readonly WorldNode Green = Look("skill_tornado", "skill_gust", "skill_leaf");
    readonly WorldNode Red = Look("skill_tornado_fire", "skill_gust_fire", "skill_flame_red");
    /// <summary>
    /// Null while the tornado isn't evolved, which is how OnContact knows to leave out the second
    /// hit.
    /// </summary>
    DamageParameter? _damageParameter_Evolution;
    float _timeLeft;
    float _age;

    public SkillEffect_Tornado()
    {
        isLoop = true;
        AddCollider(new(1.6f, 2.4f), center: new(0, 1.1f));
        Add(
            Fx.Puffs(Theme.Cream.WithAlpha(0.8f), 0, 0.45f)
                .With(dust => (dust.Loops, dust.Rate, dust.LeavesBehind) = (true, 16, true)),
            _funnel = new WorldNode { Children = [Green, Red] });
    }

    protected override void Begin()
    {
        // Paid before anything else is set, as both the lifetime and the ramp depend on the
        // result.
        var bought = Skill.PayForLongerLife();
        var isEvolved = Skill.ElementEvolution_IsUnlock > 0;
        (Green.Active, Red.Active) = (!isEvolved, isEvolved);
        _damageParameter_Evolution = isEvolved ? Skill.EvolvedHit() : null;
        (_timeLeft, _age, _funnel.Scale) = (Skill.Dot_Duration + (bought ?? 0), 0, new(0.2f));
        // Pulse ends by shrinking this node, and a tween left over from that would work against
        // the swelling that starts here.
        _funnel.KillTweens();
        _funnel.TweenScale(1, SwellTime).SetEase(Ease.OutBack);
        StartRoutine(Pulse(isAddDuration: bought != null));
        StartRoutine(Shuttle());
    }

    protected override void OnUpdate()
    {
        // Scaled time keeps the swaying in step with the speed of the game.
        _age += GameManager.ScaledDeltaTime;
        _funnel.Rotation = 6 * MathF.Sin(_age * 9);
        // The wobble, between 0.93 and 1.07 of the width, is put on the looks because the scale of
        // _funnel belongs to the tweens.
        Green.Scale = Red.Scale = new(1 + 0.07f * MathF.Sin(_age * 23), 1);
    }

    protected override void OnContact(Monster monster)
    {
        var result = Hit(monster);
        Shake(isBig: false);
        // The fire hit is left out if the first one killed. It takes the damage of the current
        // tick, ramp included, and its result replaces the first, so CountHit is called once per
        // contact and sees a kill by either.
        if (result != MonsterState.Die && _damageParameter_Evolution is { } fire)
            result = Hit(fire with { Damage = _damageParameter.Damage }, monster);
        Skill.CountHit(monster, result);
    }

    static WorldNode Look(string funnel, string gust, string debris) => new()
    {
        Children =
        [
            new SpriteNode(funnel) { Alpha = 0.88f },
            Band(gust, height: 0.45f, radius: 0.55f, spin: 1100),
            Band(gust, height: 1.1f, radius: 0.85f, spin: 900),
            Band(gust, height: 1.8f, radius: 1.15f, spin: 760),
            Fx.Debris(debris, Color.White, 0, 4, 0.24f).With(bits => (bits.Loops, bits.Rate, bits.Y) = (true, 10, 1.9f)),
        ],
    };

    /// <summary>
    /// The height is 0.3 of the width, which makes the gust look like a ring seen from the side: a
    /// radius of 0.55 gives a scale of 0.55 by 0.165.
    /// </summary>
    static WorldNode Band(string gust, float height, float radius, float spin) =>
        new() { Y = height, Scale = new(radius, radius * 0.3f), Children = [new SpinningSprite(gust, spin)] };

    // Only the pauses count against its life, not the moments in which it hits.
    IEnumerator Pulse(bool isAddDuration)
    {
        var pause = Skill.Dot_Interval;
        PlaySound();
        for (var tick = 0; _timeLeft > 0; tick++)
        {
            // Worked out afresh on each tick, so it follows changes in the hero's damage and the
            // ramp below never multiplies an earlier ramp.
            _damageParameter.Damage = GameManager.Instance.Character.Damage * Skill.DamageRate;
            if (isAddDuration)
                _damageParameter.Damage *= Ramp(tick, Skill.AddDuration_DamageRate_Per, Skill.AddDuration_DamageRate_MaxCount);
            yield return HitWindow(0.1f);

            var isFieldEmpty = GameManager.Instance.MonsterList_Active.Count == 0;
            // With no monsters left, this becomes the last wait, of 1 s at most.
            var wait = isFieldEmpty ? Math.Min(LongestLinger, _timeLeft) : pause;
            // The funnel shrinks during its last wait. With 1.2 s of life and a pause of 0.5, the
            // ticks start with 1.2, 0.7 and 0.2 left, and the third begins the shrinking since 0.2
            // is within the pause.
            if (isFieldEmpty || _timeLeft <= pause)
                _funnel.TweenScale(new Vector2(0, 1.2f), wait / GameManager.PlayTimeScale).SetEase(Ease.InBack);
            yield return WaitFor(wait);
            _timeLeft = isFieldEmpty ? 0 : _timeLeft - pause;
        }
        yield return null;
        SetReturnPool();
        StopSound();
    }

    IEnumerator Shuttle()
    {
        var isOutward = true;
        while (_timeLeft > 0)
        {
            var order = isOutward ? FindMonsterSorting.Far : FindMonsterSorting.Near;
            // Matches only a list with someone in it. The direction turns after a finished leg, so
            // an empty field doesn't flip it.
            if (GameManager.Instance.FindMonsterListInRange(Skill.Range, order) is [var target, ..])
            {
                yield return Chase(target);
                isOutward = !isOutward;
            }
            // Without this frame's wait, an empty field would keep the loop spinning and freeze
            // the game.
            yield return null;
        }
    }

    // The leg's time is fixed as it starts, so a monster that moves may not be reached.
    IEnumerator Chase(Monster target)
    {
        // The time comes from the horizontal distance alone: 6 units at a speed of 3 give 2 s.
        for (var left = Math.Abs(target.Pos_Update.X - X) / Skill.MoveSpeed; left > 0; left -= GameManager.ScaledDeltaTime)
        {
            // The target's position is read again each frame, so the course bends after it
            // although the time doesn't change.
            Position = Maths.MoveTowards(Position, target.Pos_Update, Skill.MoveSpeed * GameManager.ScaledDeltaTime);
            yield return null;
        }
    }
}
