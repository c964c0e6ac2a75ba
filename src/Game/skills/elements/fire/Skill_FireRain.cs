namespace Ozmo.Game.Skills;

/// <summary>Drops of fire keep falling somewhere ahead of the hero, on whoever stands there.</summary>
[SkillOf(5106)]
public sealed class Skill_FireRain : PassiveSkill<SkillEffect_FireRain>
{
    const float NearestFall = 1;

    [Stat] public int Penetration_IsUnlock { get; private set; }
    [Stat] public int Penetration_Count { get; private set; }
    [Stat] public int Penalty_ElementStack_WaterAndWind_IsUnlock { get; private set; }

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

    static readonly Vector2 Sky = new(-2.2f, 4.6f);

    readonly Particles _particleSystem_Projectiles;
    readonly List<Monster> _monsterList_Hit = [];

    public SkillEffect_FireRain() => Add(
        _particleSystem_Projectiles = Fx.Incoming("skill_firerain", Sky, size: 1.3f, FallTime),
        Fx.GroundRing(Theme.Fire.Light, 1, 0.3f, FallTime),
        Fx.Debris("fx_spark", Theme.Sun, 4, 3, 0.14f, FallTime));

    protected override void Begin() => _monsterList_Hit.Clear();

    protected override void OnUpdate()
    {
        if (_particleSystem_Projectiles.Live is [var drop, ..] && _particleSystem_Projectiles.WorldPositionOf(drop) is var point
            && Unhit(point, radius: 0).Any())
        {
            Splash(point);
        }
    }

    IEnumerable<Monster> Unhit(Vector2 point, float radius) =>
        Triggers.OverlapCircle(point, radius, Monster.Tag)
            .Select(trigger => trigger.FindAbove<Monster>()!).Except(_monsterList_Hit);

    void Splash(Vector2 point)
    {
        var reach = 1 + (Skill.Penetration_IsUnlock > 0 ? Skill.Penetration_Count : 0);
        foreach (var monster in Unhit(point, SplashRadius)
            .OrderBy(monster => Vector2.DistanceSquared(point, monster.Pos_Update)).ToList())
        {
            _monsterList_Hit.Add(monster);
            Hit(monster);
            Shake(isBig: false);
            if (_monsterList_Hit.Count >= reach)
            {
                SetReturnPool();
                return;
            }
        }
    }
}
