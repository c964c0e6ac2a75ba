namespace Ozmo.Game.Skills;

/// <summary>
/// Sets the nearest monster that is not yet burning on fire. Other fire skills can light more, and a burn can jump on a kill.
/// </summary>
[SkillOf(5102)]
public sealed class Skill_Ignition : DotSkill<SkillEffect_Ignition>
{
    [Stat] public int Transfer_IsUnlock { get; private set; }
    [Stat] public float Transfer_Duration { get; private set; }
    [Stat] public float Transfer_Range { get; private set; }

    public override void Complete(ref DamageParameter hit)
    {
        base.Complete(ref hit);
        hit.ElementStack_Fire_ChanceRate = If(ElementStack_Fire_IsUnlock, ElementStack_Fire_ChanceRate);
    }

    /// <summary>The monster that a burn jumps to from a dead one, if it may.</summary>
    public Monster? NextToBurn(Monster dead) =>
        Transfer_IsUnlock > 0
            ? GameManager.Instance.FindMonsterListInRange(Transfer_Range, FindMonsterSorting.Near, dead.Pos_Update).Find(IsFree)
            : null;

    protected override Placement PlaceFor(Monster target) => Placement.At(target, follows: true);
}

/// <summary>A ring of embers at the monster's feet, and flames that climb it.</summary>
public sealed class SkillEffect_Ignition : DotEffect<SkillEffect_Ignition>
{
    readonly Particles Particle;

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
                Fx.Rising("fx_spark", Theme.Sun, 9, new(0.8f, 0.8f), 0.14f)
                    .With(embers => (embers.Loops, embers.Y) = (true, 0.7f)),
            ],
        });
    }

    protected override bool TryJump()
    {
        var ignition = (Skill_Ignition)Skill;
        if (ignition.NextToBurn(Target) is not { } next)
            return false;
        ignition.Report(SkillSpecialActionType.Transfer);
        _damageParameter.TargetMonster = _followingMonster = next;
        Particle.Play();
        Prolong(ignition.Transfer_Duration);
        return true;
    }
}
