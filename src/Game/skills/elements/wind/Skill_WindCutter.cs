/*
 * Defines a wind skill that strikes around the farthest monster and turns its hits into
 * experience. Cast places one effect on the first target; the effect then runs Slash, which opens
 * a short hit window, and OnContact deals each hit and reports it to the skill. Complete adds the
 * stack and execution chances to a hit.
 */
namespace Ozmo.Game.Skills;

/// <summary>Slashes the farthest monster and those around it. Water stacks drive it, and what it cuts gives experience.</summary>
[SkillOf(5303)]
public sealed class Skill_WindCutter : HarvestSkill<SkillEffect_WindCutter>
{
    [Stat] public int Execution_IsUnlock { get; private set; }
    [Stat] public float Execution_ChanceRate { get; private set; }
    [Stat] public float Execution_TargetHpRate { get; private set; }
    [Stat] public int Penalty_Execution_IsUnlock { get; private set; }

    protected override FindMonsterSorting SearchOrder => FindMonsterSorting.Far;
    protected override ElementStackType Fuel => ElementStackType.Water;

    public override void SetData()
    {
        base.SetData();
        // Clearing the switch is enough to take execution away, since Complete passes both the
        // chance and the health threshold through it.
        if (Penalty_Execution_IsUnlock > 0)
            Execution_IsUnlock = 0;
    }

    public override void Complete(ref DamageParameter hit)
    {
        base.Complete(ref hit);
        hit.ElementStack_Wind_ChanceRate = If(ElementStack_Wind_IsUnlock, ElementStack_Wind_ChanceRate);
        hit.Execution_ChanceRate = If(Execution_IsUnlock, Execution_ChanceRate);
        hit.Execution_TargetHpRate = If(Execution_IsUnlock, Execution_TargetHpRate);
    }

    protected override IEnumerator Cast(List<Monster> targets)
    {
        // Only the first target places the effect, so the list must hold at least one; the
        // collider finds the others around it.
        Spawn(new(targets[0].Pos_Update, targets[0].Offset_Effect));
        yield break;
    }
}

/// <summary>Three crescent blades that rush through, and the cuts that they leave in the air.</summary>
public sealed class SkillEffect_WindCutter : SkillEffect<Skill_WindCutter>
{
    public SkillEffect_WindCutter()
    {
        // Nobody stands behind the farthest monster, so it reaches towards the hero.
        AddCollider(new(2.2f, 2), center: new(-0.5f, 0.2f));
        Add(
            Cut(angle: 20, delay: 0.04f),
            Cut(angle: -18, delay: 0.1f),
            Blade(width: 0.8f, heading: -16, delay: 0.06f),
            Blade(width: 0.8f, heading: 20, delay: 0.11f),
            Blade(width: 1.35f, heading: 0, delay: 0),
            Fx.Sparks(Theme.Wind.Light, 10, 10, 0.05f));
    }

    protected override void Begin() => StartRoutine(Slash());

    /// <summary>
    /// The hit is dealt while the argument is worked out, so GrantExp runs after it and knows
    /// whether this very hit killed the monster.
    /// </summary>
    protected override void OnContact(Monster monster) => Skill.GrantExp(monster, isKill: Hit(monster) == MonsterState.Die);

    static Particles Blade(float width, float heading, float delay) =>
        Fx.Pop("skill_windcutter", Color.White, width * 0.75f, width, 0.34f, delay).With(blade =>
        {
            // The start height offsets the heading, so the side blades cross: heading -16 starts
            // at 0.3 + 0.32 = 0.62, heading 20 at 0.3 - 0.4 = -0.1, and heading 0 at 0.3.
            blade.Position = new(-1.7f, 0.3f - heading / 50);
            (blade.Direction, blade.Speed, blade.Drag, blade.FacesVelocity, blade.Fade) = (heading, 14, 6, true, (0, 0.4f));
        });

    static Particles Cut(float angle, float delay) =>
        Fx.Pop("fx_cut", Color.White, 2, 3, 0.3f, delay).With(cut => (cut.Angle, cut.Position) = (angle, new(-0.5f, 0.2f)));

    IEnumerator Slash()
    {
        Shake(isBig: true);
        PlaySound();
        // The routine waits out the window before it leaves the skill, because OnContact still
        // needs Skill to grant experience.
        yield return HitWindow(0.1f);
        LeaveSkill();
    }
}
