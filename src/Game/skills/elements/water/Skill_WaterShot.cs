/*
 * Sets up a volley that strikes a box in front of the hero and moves along with him. The skill
 * gives its volley base the place, the extra chances of the hit and the event tied to its
 * cooldown; the effect adds the collider and the visuals, with a delay of 0.
 */
namespace Ozmo.Game.Skills;

/// <summary>A blast of water from behind the hero, through all that stands before him. Being hit brings it back sooner.</summary>
[SkillOf(5202)]
public sealed class Skill_WaterShot : VolleySkill<SkillEffect_WaterShot>
{
    [Stat] public int KnockBack_IsUnlock { get; private set; }
    [Stat] public float KnockBack_ChanceRate { get; private set; }
    [Stat] public float KnockBack_Strength { get; private set; }
    [Stat] public int AddDamage_Decay_IsUnlock { get; private set; }
    [Stat] public float AddDamage_Decay_DamageRate_Per { get; private set; }
    [Stat] public int Penalty_KnockBack_IsUnlock { get; private set; }

    protected override SkillSpecialActionType CooldownEvent => SkillSpecialActionType.CooltimeReduce_Hit;

    public override void SetData()
    {
        base.SetData();
        // This has to follow the base call and precede any use of Complete, which reads the unlock
        // for both knock-back values.
        if (Penalty_KnockBack_IsUnlock > 0)
            KnockBack_IsUnlock = 0;
    }

    public override void Complete(ref DamageParameter hit)
    {
        base.Complete(ref hit);
        hit.ElementStack_Water_ChanceRate = If(ElementStack_Water_IsUnlock, ElementStack_Water_ChanceRate);
        hit.KnockBack_ChanceRate = If(KnockBack_IsUnlock, KnockBack_ChanceRate);
        hit.KnockBack_Strength = If(KnockBack_IsUnlock, KnockBack_Strength);
        hit.AddDamageRate_Decay_Per = If(AddDamage_Decay_IsUnlock, AddDamage_Decay_DamageRate_Per);
    }

    /// <summary>
    /// The target plays no part: the blast starts 0.65 behind the hero wherever the monsters are.
    /// </summary>
    protected override Placement PlaceFor(Monster target) => Placement.AtHero(new(-0.65f, 0.2f), follows: true);
}

/// <summary>A spout from the fox, and darts of water that fan out ahead.</summary>
public sealed class SkillEffect_WaterShot : VolleyEffect
{
    public SkillEffect_WaterShot() : base(delay: 0)
    {
        // The box spans x from 0.55 to 3.85 around the effect. With the -0.65 of PlaceFor that is
        // about -0.1 to 3.2 from the hero, so moving one means checking the other.
        AddCollider(new(3.3f, 1.6f), center: new(2.2f, 0.5f));
        // The darts come as a burst of 3 plus 50 a second for 0.12 s, about 9 in all.
        Add(
            Fx.Ring(Theme.Water.Light, 1.4f, 0.25f)
                .With(muzzle => (muzzle.Scale, muzzle.Position) = (new(0.4f, 1), new(0.3f, 0.35f))),
            new Particles("skill_waterbomb")
            {
                Burst = 3,
                Rate = 50,
                Duration = 0.12f,
                Position = new(0.4f, 0.35f),
                Direction = (-5, 11),
                Speed = (15, 21),
                Drag = 4.2f,
                Size = (0.5f, 0.85f),
                Scale = new(1, 0.6f),
                FacesVelocity = true,
                Lifetime = (0.3f, 0.4f),
                Fade = (0, 0.3f),
            },
            Fx.Debris("fx_drop", Theme.Water.Light, 10, 5, 0.16f, 0.1f)
                .With(spray => (spray.Position, spray.Area) = (new(2.6f, 0.4f), new(2, 0.4f))));
    }
}
