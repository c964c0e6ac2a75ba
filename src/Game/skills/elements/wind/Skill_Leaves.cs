/*
 * Sets up a volley in which each effect gathers at a random monster's spot and bursts after a
 * fixed delay. The skill gives its volley base the search order, the place, the chances of the hit
 * and the event tied to its cooldown. The effect hands the same gathering time to its base and to
 * its visuals, so the bloom and the hit stay in step.
 */
namespace Ozmo.Game.Skills;

/// <summary>Leaves gather on one random monster after another and burst. Spending stacks brings it back sooner.</summary>
[SkillOf(5306)]
public sealed class Skill_Leaves : VolleySkill<SkillEffect_Leaves>
{
    [Stat] public int DebuffAll_IsUnlock { get; private set; }
    [Stat] public float DebuffAll_ChanceRate { get; private set; }
    [Stat] public int AddDamage_Wound_IsUnlock { get; private set; }
    [Stat] public float AddDamage_Wound_DamageRate_Per { get; private set; }
    [Stat] public int Penalty_CooltimeRate_IsUnlock { get; private set; }
    [Stat] public float Penalty_CooltimeRate_Value { get; private set; }

    protected override FindMonsterSorting SearchOrder => FindMonsterSorting.Random;
    protected override SkillSpecialActionType CooldownEvent => SkillSpecialActionType.CooltimeReduce_ElementStackConsume;

    public override void SetData()
    {
        base.SetData();
        // Called after the base so that the penalty works on stats that are already loaded.
        ApplyCooldownPenalty(Penalty_CooltimeRate_IsUnlock, Penalty_CooltimeRate_Value);
    }

    public override void Complete(ref DamageParameter hit)
    {
        base.Complete(ref hit);
        hit.ElementStack_Wind_ChanceRate = If(ElementStack_Wind_IsUnlock, ElementStack_Wind_ChanceRate);
        // One stat fills three separate chances: at 0.2, Wound, Decay and Blind get 0.2 each, and
        // a locked option clears all three.
        hit.Debuff_Wound_ChanceRate = hit.Debuff_Decay_ChanceRate = hit.Debuff_Blind_ChanceRate =
            If(DebuffAll_IsUnlock, DebuffAll_ChanceRate);
        hit.AddDamageRate_Wound_Per = If(AddDamage_Wound_IsUnlock, AddDamage_Wound_DamageRate_Per);
    }

    protected override Placement PlaceFor(Monster target) => Placement.At(target);
}

/// <summary>Leaves drawn into a whirling bud, which opens all at once.</summary>
public sealed class SkillEffect_Leaves : VolleyEffect
{
    /// <summary>
    /// Seconds from the spawn to the burst. The bud lasts this long and the bloom, the ring and the
    /// debris are delayed by it.
    /// </summary>
    const float GatherTime = 0.65f;

    // Towards the hero, where its target has walked by the time it bursts.
    static readonly Vector2 Heart = new(-0.3f, 0.6f);

    public SkillEffect_Leaves() : base(GatherTime)
    {
        // Centred on Heart like the visuals, so the box spans x from -1.3 to 0.7 and y from -0.4
        // to 1.6 around the effect.
        AddCollider(new(2, 2), Heart);
        // The children share this node's position, so moving Heart moves the whole picture
        // together with the collider.
        Add(new WorldNode
        {
            Position = Heart,
            Children =
            [
                Fx.Converging("skill_leaf_gold", 5, 1.5f, 0.58f, 0.35f)
                    .With(leaves => (leaves.Rate, leaves.Duration) = (16, 0.3f)),
                Fx.Converging("skill_leaf", 3, 1.7f, 0.58f, 0.55f),
                Fx.Pop("skill_leaves_bloom", Color.White, 0.3f, 0.8f, GatherTime)
                    .With(bud => (bud.Spin, bud.Fade) = (600, (0.3f, 0))),
                Fx.Ring(Color.White, 2.5f, 0.3f, GatherTime),
                Fx.Pop("skill_leaves_bloom", Color.White, 1, 2, 0.26f, GatherTime).With(bloom => bloom.Spin = 200),
                Fx.Debris("skill_leaf", Color.White, 8, 6, 0.36f, GatherTime),
                Fx.Debris("skill_leaf_gold", Color.White, 4, 6, 0.36f, GatherTime),
            ],
        });
    }
}
