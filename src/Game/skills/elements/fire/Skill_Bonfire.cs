/*
 * Launches one sweeping hit per cast: the skill spawns a single effect at the hero, and the effect
 * moves a trigger box forward while a particle front keeps level with it. The skill settles what
 * chances a hit carries, so SetData has to apply its penalty before Complete reads the flags. The
 * effect decides when the box is live and passes the outcome of a contact back through GrantExp.
 */
namespace Ozmo.Game.Skills;

/// <summary>
/// A fire lit at the hero's feet runs along the ground. Wind stacks fan it, and what it burns gives experience.
/// </summary>
[SkillOf(5104)]
public sealed class Skill_Bonfire : HarvestSkill<SkillEffect_Bonfire>
{
    [Stat] public int InstantDeath_IsUnlock { get; private set; }
    [Stat] public float InstantDeath_ChanceRate { get; private set; }
    [Stat] public int Penalty_InstantDeath_IsUnlock { get; private set; }

    protected override ElementStackType Fuel => ElementStackType.Wind;

    /// <summary>
    /// The penalty clears the flag after base.SetData, so the zero stands whatever the base call
    /// leaves there, and Complete then hands If a locked flag.
    /// </summary>
    public override void SetData()
    {
        base.SetData();
        if (Penalty_InstantDeath_IsUnlock > 0)
            InstantDeath_IsUnlock = 0;
    }

    public override void Complete(ref DamageParameter hit)
    {
        base.Complete(ref hit);
        hit.ElementStack_Fire_ChanceRate = If(ElementStack_Fire_IsUnlock, ElementStack_Fire_ChanceRate);
        hit.InstantDeath_ChanceRate = If(InstantDeath_IsUnlock, InstantDeath_ChanceRate);
    }

    protected override IEnumerator Cast(List<Monster> targets)
    {
        Spawn(Placement.AtHero());
        yield break;
    }
}

/// <summary>A pile of burning logs, and the wall of fire that runs out from it.</summary>
public sealed class SkillEffect_Bonfire : SkillEffect<Skill_Bonfire>
{
    const float SweepEnd = 5;
    const float SweepSpeed = 5;

    static readonly Vector2 SweepStart = new(0.5f, 0.1f);

    readonly Particles _front;

    public SkillEffect_Bonfire()
    {
        AddCollider(new(0.6f, 2));
        Add(
            Fx.Pop("skill_bonfire", Color.White, 0.8f, 0.95f, 1).With(logs => (logs.X, logs.Fade) = (0.65f, (0, 0.25f))),
            _front = new Particles("skill_flame_red")
            {
                LeavesBehind = true,
                Rate = 34,
                Duration = 0.9f,
                Area = new(0.2f, 0.2f),
                Size = (0.55f, 0.9f),
                EndScale = 0.25f,
                Angle = (-4, 16),
                Lifetime = (0.4f, 0.6f),
                Fade = (0, 0.2f),
                Children =
                [
                    Fx.Rising("fx_spark", Theme.Sun, 40, new(0.3f, 1))
                        .With(embers => (embers.LeavesBehind, embers.Duration, embers.Y) = (true, 0.9f, 0.6f)),
                ],
            });
    }

    protected override void Begin() => StartRoutine(Sweep());

    /// <summary>
    /// GrantExp hears of contacts that do not kill as well, so Hit has to run first: its result is
    /// what tells the two apart.
    /// </summary>
    protected override void OnContact(Monster monster)
    {
        var result = Hit(monster);
        Shake(isBig: false);
        Skill.GrantExp(monster, isKill: result == MonsterState.Die);
    }

    IEnumerator Sweep()
    {
        (_collider!.Position, _collider.Enabled) = (SweepStart, true);
        PlaySound();
        // The box covers 4.5 units, from X 0.5 to 5, at 5 units a second. That takes about 0.9
        // scaled seconds, which matches the Duration of the front, so the start, end, speed and
        // Duration have to change together.
        while (_collider.X <= SweepEnd)
        {
            _front.X = _collider.X += SweepSpeed * GameManager.ScaledDeltaTime;
            yield return null;
        }
        _collider.Enabled = false;
        LeaveSkill();
    }
}
