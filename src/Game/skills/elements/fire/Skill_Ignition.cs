namespace Ozmo.Game.Skills;

/// <summary>Sets the nearest monster that is not yet burning on fire. Other fire skills can light more, and a burn can jump on a kill.</summary>
[SkillOf(5102)]
public sealed class Skill_Ignition : ElementSkill<SkillEffect_Ignition>
{
    [Stat] public float Dot_Duration { get; private set; }
    [Stat] public float Dot_Interval { get; private set; }
    [Stat] public float Dot_FrequencyRate { get; private set; }
    [Stat] public int AddShot_IsUnlock { get; private set; }
    [Stat] public int AddShot_MaxCount { get; private set; }
    [Stat] public float AddShot_ChanceRate { get; private set; }
    [Stat] public int Transfer_IsUnlock { get; private set; }
    [Stat] public float Transfer_Duration { get; private set; }
    [Stat] public float Transfer_Range { get; private set; }
    [Stat] public int AddDuration_IsUnlock { get; private set; }
    [Stat] public float AddDuration_Duration { get; private set; }
    [Stat] public float AddDuration_DamageRate_Per { get; private set; }
    [Stat] public int AddDuration_DamageRate_MaxCount { get; private set; }
    [Stat] public int Penalty_CooltimeRate_IsUnlock { get; private set; }
    [Stat] public float Penalty_CooltimeRate_Value { get; private set; }

    public IEnumerable<SkillEffect_Ignition> Burns => ActiveEffectList.Concat(ActiveEffectList_AddShot).Cast<SkillEffect_Ignition>();

    public override void SetData()
    {
        base.SetData();
        Dot_Interval /= Dot_FrequencyRate;
        ApplyCooldownPenalty(Penalty_CooltimeRate_IsUnlock, Penalty_CooltimeRate_Value);
    }

    public override void Complete(ref DamageParameter hit)
    {
        base.Complete(ref hit);
        hit.ElementStack_Fire_ChanceRate = If(ElementStack_Fire_IsUnlock, ElementStack_Fire_ChanceRate);
    }

    public override void SetSpecialSkillAction(SkillSpecialActionType skillSpecialActionType, Monster? monster)
    {
        if (skillSpecialActionType == SkillSpecialActionType.AddShot_SkillElement && monster != null)
            StartRoutine(AddShot(monster));
    }

    /// <summary>The monster that a burn jumps to from a dead one, if it may.</summary>
    public Monster? NextToBurn(Monster dead) =>
        Transfer_IsUnlock > 0
            ? GameManager.Instance.FindMonsterListInRange(Transfer_Range, FindMonsterSorting.Near, dead.Pos_Update).Find(IsNotBurning)
            : null;

    protected override List<Monster> Search() => base.Search().FindAll(IsNotBurning);

    protected override IEnumerator Cast(List<Monster> targets)
    {
        Spawn(Placement.At(targets[0], follows: true), targets[0]);
        yield break;
    }

    bool IsNotBurning(Monster monster) => Burns.All(burn => burn.Target != monster);

    IEnumerator AddShot(Monster monster)
    {
        yield return WaitFor(AddShotDelay);
        if (AddShot_IsUnlock == 0 || !monster.IsAlive || !Rng.Chance(AddShot_ChanceRate))
            yield break;
        if (IsNotBurning(monster))
        {
            if (ActiveEffectList_AddShot.Count >= AddShot_MaxCount)
                yield break;
            Spawn(Placement.At(monster, follows: true), monster, isAddShot: true);
            Report(SkillSpecialActionType.AddShot_SkillElement);
        }
        else if (AddDuration_IsUnlock > 0)
        {
            foreach (var burn in Burns.Where(burn => burn.Target == monster))
                burn.Prolong(AddDuration_Duration);
            Report(SkillSpecialActionType.AddDuration_Duplicate, AddDuration_Duration);
        }
    }
}

/// <summary>A ring of embers at the monster's feet, and flames that climb it.</summary>
public sealed class SkillEffect_Ignition : SkillEffect<Skill_Ignition>
{
    readonly Particles Particle;
    float _checkTime;

    public SkillEffect_Ignition()
    {
        isLoop = true;
        Particle = Add(new Particles("skill_flame_red")
        {
            Loops = true,
            Burst = 3,
            Rate = 16,
            Y = 0.1f,
            Area = new(0.75f, 0.3f),
            Direction = 90,
            Speed = (0.9f, 1.9f),
            Size = (0.26f, 0.46f),
            EndScale = 0.25f,
            Lifetime = (0.35f, 0.6f),
            Fade = (0.1f, 0.25f),
            Children =
            [
                Fx.GroundRing(Theme.Fire.Light, 1.4f, 0.5f).With(ring => (ring.Loops, ring.Rate) = (true, 2)),
                Fx.Rising("fx_spark", Theme.Sun, 9, new(0.8f, 0.8f), 0.14f).With(embers => (embers.Loops, embers.Y) = (true, 0.7f)),
            ],
        });
    }

    public Monster Target => _damageParameter.TargetMonster!;

    public void Prolong(float seconds) => _checkTime = Math.Max(0, _checkTime - seconds);

    protected override void Begin() => StartRoutine(Burn());

    IEnumerator Burn()
    {
        var (duration, interval) = (Skill.Dot_Duration, Skill.Dot_Interval);
        var tick = 0;
        PlaySound();
        for (_checkTime = 0; _checkTime < duration; _checkTime += interval)
        {
            _damageParameter.Damage = GameManager.Instance.Character.Damage * Skill.DamageRate;
            if (Skill.AddDuration_IsUnlock > 0)
            {
                _damageParameter.Damage *= 1 + Skill.AddDuration_DamageRate_Per * tick;
                tick = tick >= Skill.AddDuration_DamageRate_MaxCount ? 0 : tick + 1;
            }
            var result = Hit();
            Shake(isBig: false);
            if (result == MonsterState.Die && !TryJump())
                break;
            yield return WaitFor(interval);
        }
        yield return null;
        SetReturnPool();
        if (!Skill.Burns.Any())
            StopSound();
    }

    bool TryJump()
    {
        if (Skill.NextToBurn(Target) is not { } next)
            return false;
        Skill.Report(SkillSpecialActionType.Transfer);
        _damageParameter.TargetMonster = _followingMonster = next;
        Particle.Play();
        Prolong(Skill.Transfer_Duration);
        return true;
    }
}
