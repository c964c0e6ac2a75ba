/*
 * Rains drops at random spots for as long as the game runs, and lets the particles themselves
 * decide what is hit. Cast spawns an effect per interval; Begin resets that effect and registers
 * the active monsters' colliders with its particle system. When a particle enters one,
 * OnParticlesEntered gathers the monsters around it, hits the nearest first and either returns the
 * effect to its pool or leaves it to pierce further.
 */
namespace Ozmo.Game.Skills;

/// <summary>Drops of fire keep falling somewhere ahead of the hero, on whoever stands there.</summary>
[SkillOf(5106)]
public sealed class Skill_FireRain : PassiveSkill<SkillEffect_FireRain>
{
    const float NearestFall = 1;

    [Stat] public int Penetration_IsUnlock { get; private set; }
    [Stat] public int Penetration_Count { get; private set; }
    [Stat] public int Penalty_ElementStack_WaterAndWind_IsUnlock { get; private set; }

    /// <summary>
    /// The penalty locks water and wind stacks on the hero, not on this skill, so it reaches beyond
    /// fire rain. Nothing here sets the two flags back to false.
    /// </summary>
    public override void SetData()
    {
        base.SetData();
        if (Penalty_ElementStack_WaterAndWind_IsUnlock > 0)
            Hero.PenaltyEffect_ElementStackLock_Water = Hero.PenaltyEffect_ElementStackLock_Wind = true;
    }

    public override void Complete(ref DamageParameter hit)
    {
        base.Complete(ref hit);
        hit.ElementStack_Fire_ChanceRate = If(ElementStack_Fire_IsUnlock, ElementStack_Fire_ChanceRate);
    }

    protected override IEnumerator Cast(List<Monster> targets)
    {
        // The targets are ignored: the drop falls between 1 and Range units ahead of where the
        // hero is at that moment, whether or not a monster stands there.
        while (GameManager.Instance.GameState != GameState.Over)
        {
            Spawn(new Placement(Hero.pos_Update + new Vector2(Rng.Range(NearestFall, Range), 0)));
            yield return WaitFor(Interval);
        }
    }
}

/// <summary>One slanting drop. It is spent on the first monster that it meets, unless it pierces.</summary>
public sealed class SkillEffect_FireRain : SkillEffect<Skill_FireRain>
{
    const float FallTime = 0.42f;
    const float SplashRadius = 0.4f;
    const int MostAtOnce = 32;

    static readonly Vector2 Sky = new(-2.2f, 4.6f);

    readonly Particles _particleSystem_Projectiles;
    readonly List<Monster> _monsterList_Hit = new(MostAtOnce);
    readonly List<Monster> _validTargets = new(MostAtOnce);
    readonly List<Trigger> _colliderBuffer = new(MostAtOnce);
    readonly Comparison<Monster> _compareDistance;
    Vector2 _currentParticlePos;
    int _penetrationCount;

    public SkillEffect_FireRain()
    {
        _compareDistance = CompareDistance;
        Add(
            _particleSystem_Projectiles = Fx.Incoming("skill_firerain", Sky, size: 1.3f, FallTime),
            Fx.GroundRing(Theme.Fire.Light, 1, 0.3f, FallTime),
            Fx.Debris("fx_spark", Theme.Sun, 4, 3, 0.14f, FallTime));
        _particleSystem_Projectiles.ParticlesEntered += OnParticlesEntered;
    }

    /// <summary>
    /// Effects go back to a pool, so the pierce count and the hit list of the last flight must be
    /// cleared, or a reused drop would pass over monsters it had hit before.
    /// </summary>
    protected override void Begin()
    {
        _penetrationCount = 0;
        _monsterList_Hit.Clear();
        SetProjectilesData();
    }

    /// <summary>The drops report entering the monsters that are on the field now.</summary>
    void SetProjectilesData()
    {
        var colliders = _particleSystem_Projectiles.TriggerColliders;
        colliders.Clear();
        foreach (var monster in GameManager.Instance.MonsterList_Active)
            colliders.Add(monster.Collider);
    }

    void OnParticlesEntered(IReadOnlyList<Particle> entered)
    {
        _currentParticlePos = _particleSystem_Projectiles.WorldPositionOf(entered[0]);
        if (Triggers.OverlapCircle(_currentParticlePos, SplashRadius, Monster.Tag, _colliderBuffer) == 0)
            return;
        _validTargets.Clear();
        foreach (var collider in _colliderBuffer)
        {
            // A monster already hit by this drop is skipped, and one with several colliders in the
            // circle is listed once.
            if (collider.FindAbove<Monster>() is { } monster && !_monsterList_Hit.Contains(monster) && !_validTargets.Contains(monster))
                _validTargets.Add(monster);
        }
        if (_validTargets.Count == 0)
            return;
        _validTargets.Sort(_compareDistance);

        var pierces = Skill.Penetration_IsUnlock > 0;
        // Penetration_Count is the number of monsters passed through, so a drop can hit one more
        // than that. With a count of 2 and none used, up to 3 are taken: the first two raise
        // _penetrationCount to 2, and the third meets the limit below and returns the drop. A drop
        // that does not pierce takes 1.
        var taken = Math.Min(_validTargets.Count, pierces ? Math.Max(1, Skill.Penetration_Count - _penetrationCount + 1) : 1);
        for (var i = 0; i < taken; i++)
        {
            var monster = _validTargets[i];
            _monsterList_Hit.Add(monster);
            Hit(monster);
            Shake(isBig: false);
            if (!pierces || _penetrationCount >= Skill.Penetration_Count)
            {
                SetReturnPool();
                return;
            }
            _penetrationCount++;
        }
        // Reached when a piercing drop has hits left; the collider list is rebuilt from the
        // monsters that are active after these hits.
        SetProjectilesData();
    }

    /// <summary>
    /// Reads _currentParticlePos, which must be set before the sort. Squared distances give the
    /// same order without a square root.
    /// </summary>
    int CompareDistance(Monster a, Monster b) => Vector2.DistanceSquared(a.Pos_Update, _currentParticlePos)
        .CompareTo(Vector2.DistanceSquared(b.Pos_Update, _currentParticlePos));
}
