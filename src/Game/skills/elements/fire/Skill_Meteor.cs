namespace Ozmo.Game.Skills;

/// <summary>Drops rocks from the sky on the farthest monster and those around it. Combos bring it back sooner.</summary>
[SkillOf(5105)]
public sealed class Skill_Meteor : VolleySkill<SkillEffect_Meteor>
{
    [Stat] public int AddDamage_Blind_IsUnlock { get; private set; }
    [Stat] public float AddDamage_Blind_DamageRate_Per { get; private set; }
    [Stat] public int Penalty_Stun_IsUnlock { get; private set; }

    protected override FindMonsterSorting SearchOrder => FindMonsterSorting.Far;
    protected override SkillSpecialActionType CooldownEvent => SkillSpecialActionType.CooltimeReduce_Combo;

    public override void SetData()
    {
        base.SetData();
        if (Penalty_Stun_IsUnlock > 0)
            Debuff_Stun_IsUnlock = 0;
    }

    public override void Complete(ref DamageParameter hit)
    {
        base.Complete(ref hit);
        hit.ElementStack_Fire_ChanceRate = If(ElementStack_Fire_IsUnlock, ElementStack_Fire_ChanceRate);
        hit.Debuff_Stun_ChanceRate = If(Debuff_Stun_IsUnlock, Debuff_Stun_ChanceRate);
        hit.AddDamageRate_Blind_Per = If(AddDamage_Blind_IsUnlock, AddDamage_Blind_DamageRate_Per);
    }

    protected override Placement PlaceFor(Monster target) => Placement.At(target);
}

/// <summary>A rune marks the spot, and a burning rock comes down on it.</summary>
public sealed class SkillEffect_Meteor : VolleyEffect
{
    const float FallTime = 0.53f;

    static readonly Color Rock = Color.Rgb(0x5B3A3A);

    public SkillEffect_Meteor() : base(FallTime)
    {
        // It reaches towards the hero, where its target has walked by the time it lands.
        AddCollider(new(2.2f, 2), center: new(-0.3f, 1));
        Add(
            Fx.Pop("fx_rune", Theme.Sun, 2.6f, 1.6f, FallTime)
                .With(mark => (mark.Scale, mark.Spin, mark.Fade) = (new(1, 0.22f), 200, (0.4f, 0))),
            Fx.Incoming("skill_meteor", from: new(-3.4f, 5.6f), size: 2.8f, FallTime),
            Fx.Pop("fx_crack", Theme.Ink, 2.2f, 2.8f, 0.6f, FallTime),
            Fx.GroundRing(Theme.Cream, 4, 0.4f, FallTime),
            Fx.Puffs(Rock, 9, 0.8f, FallTime).With(smoke => smoke.Y = 0.4f),
            Fx.Pop("skill_fireball_burst", Color.White, 1.2f, 2.5f, 0.3f, FallTime).With(blast => blast.Y = 0.5f),
            Fx.Debris("fx_shard", Rock, 12, 8, 0.3f, FallTime));
    }
}
