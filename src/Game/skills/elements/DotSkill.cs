/*
 * Search drops monsters that already carry an effect, so a cast starts only if a free one is in
 * range. The spawned DotEffect runs Tick and stays in ActiveEffectList until it returns to its
 * pool, which keeps the cast open. An AddShot_SkillElement event leads to AddShot, which binds a
 * new effect to a free monster or prolongs the one already there. LiveEffects joins both kinds and
 * decides which monsters are free and when the sound stops.
 */
namespace Ozmo.Game.Skills;

/// <summary>
/// Binds a lasting hurt to a monster that carries none yet. Other skills of its element can add more or prolong them.
/// </summary>
public abstract class DotSkill<TEffect> : ElementSkill<TEffect> where TEffect : DotEffect<TEffect>
{
    [Stat] public float Dot_Duration { get; private set; }
    [Stat] public float Dot_Interval { get; private set; }
    [Stat] public float Dot_FrequencyRate { get; private set; }
    [Stat] public int AddShot_IsUnlock { get; private set; }
    [Stat] public int AddShot_MaxCount { get; private set; }
    [Stat] public float AddShot_ChanceRate { get; private set; }
    [Stat] public int AddDuration_IsUnlock { get; private set; }
    [Stat] public float AddDuration_Duration { get; private set; }
    [Stat] public float AddDuration_DamageRate_Per { get; private set; }
    [Stat] public int AddDuration_DamageRate_MaxCount { get; private set; }
    [Stat] public int Penalty_CooltimeRate_IsUnlock { get; private set; }
    [Stat] public float Penalty_CooltimeRate_Value { get; private set; }

    public IEnumerable<TEffect> LiveEffects => ActiveEffectList.Concat(ActiveEffectList_AddShot).Cast<TEffect>();

    /// <summary>The damage of a tick that lands now.</summary>
    public virtual float TickDamage => Hero.Damage * DamageRate;

    public override void SetData()
    {
        base.SetData();
        // Relies on base.SetData putting back the plain interval, or repeated calls would divide
        // it again; 1 second at a rate of 2 becomes 0.5.
        Dot_Interval /= Dot_FrequencyRate;
        ApplyCooldownPenalty(Penalty_CooltimeRate_IsUnlock, Penalty_CooltimeRate_Value);
    }

    public override void SetSpecialSkillAction(SkillSpecialActionType skillSpecialActionType, Monster? monster)
    {
        if (skillSpecialActionType == SkillSpecialActionType.AddShot_SkillElement && monster != null)
            StartRoutine(AddShot(monster));
    }

    protected abstract Placement PlaceFor(Monster target);

    protected override List<Monster> Search() => base.Search().FindAll(IsFree);

    protected override IEnumerator Cast(List<Monster> targets)
    {
        Spawn(PlaceFor(targets[0]), targets[0]);
        yield break;
    }

    protected bool IsFree(Monster monster) => LiveEffects.All(effect => effect.Target != monster);

    IEnumerator AddShot(Monster monster)
    {
        yield return WaitFor(AddShotDelay);
        if (AddShot_IsUnlock == 0 || !monster.IsAlive || !Rng.Chance(AddShot_ChanceRate))
            yield break;
        if (IsFree(monster))
        {
            // The cap limits new effects only; prolonging is not held to it.
            if (ActiveEffectList_AddShot.Count >= AddShot_MaxCount)
                yield break;
            if (Spawn(PlaceFor(monster), monster, isAddShot: true) != null)
                Report(SkillSpecialActionType.AddShot_SkillElement);
        }
        else if (AddDuration_IsUnlock > 0)
        {
            foreach (var effect in LiveEffects.Where(effect => effect.Target == monster))
                effect.Prolong(AddDuration_Duration);
            Report(SkillSpecialActionType.AddDuration_Duplicate, AddDuration_Duration);
        }
    }
}

/// <summary>Hits its one target at once and then at intervals, until its time is up or the target is dead.</summary>
public abstract class DotEffect<TSelf> : SkillEffect<DotSkill<TSelf>> where TSelf : DotEffect<TSelf>
{
    float _checkTime;

    public Monster Target => _damageParameter.TargetMonster!;

    /// <summary>
    /// Winds the clock back, but not below 0, so no more than a full duration is ever left: out of
    /// 5 seconds, taking 2 off a clock at 1 gains only 1.
    /// </summary>
    public void Prolong(float seconds) => _checkTime = Math.Max(0, _checkTime - seconds);

    protected sealed override void Begin() => StartRoutine(Tick());

    /// <summary>The target is dead: move on to another, if this effect can.</summary>
    protected virtual bool TryJump() => false;

    IEnumerator Tick()
    {
        var (duration, interval) = (Skill.Dot_Duration, Skill.Dot_Interval);
        var tick = 0;
        PlaySound();
        // The first hit lands at 0, so 3 seconds at an interval of 1 give 3 hits, unless Prolong
        // moves _checkTime during a wait.
        for (_checkTime = 0; _checkTime < duration; _checkTime += interval)
        {
            // Set afresh at each tick, so the damage follows the hero's present state and the ramp
            // below does not pile up on itself.
            _damageParameter.Damage = Skill.TickDamage;
            // With a step of 0.1 and a maximum count of 2, successive ticks give factors of 1,
            // 1.1, 1.2 and then 1 again.
            if (Skill.AddDuration_IsUnlock > 0)
                _damageParameter.Damage *= Ramp(tick++, Skill.AddDuration_DamageRate_Per, Skill.AddDuration_DamageRate_MaxCount);
            var result = Hit();
            Shake(isBig: false);
            if (result == MonsterState.Die && !TryJump())
                break;
            yield return WaitFor(interval);
        }
        yield return null;
        // Return first, then look at LiveEffects: OnDisable takes this effect off its list, and
        // the sound, shared by the whole skill, may stop only when no other effect is left.
        SetReturnPool();
        if (!Skill.LiveEffects.Any())
            StopSound();
    }
}
