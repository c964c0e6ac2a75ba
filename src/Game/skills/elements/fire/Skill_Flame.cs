/*
 * Fills in the fire-specific parts of a surge: the price of extra casts, the chances on both hits,
 * the placement and the two looks. SurgeSkill runs the loop that pays and spawns, and SurgeEffect
 * picks a look, prepares the second hit and then starts Surge. Contacts made during the hit window
 * go through SurgeEffect.OnContact.
 */
namespace Ozmo.Game.Skills;

/// <summary>Erupts under the nearest monster and those around it. Evolved, it burns blue and hits with water too.</summary>
[SkillOf(5103)]
public sealed class Skill_Flame : SurgeSkill<SkillEffect_Flame>
{
    [Stat] public int CostElementStack_Fire { get; private set; }

    protected override int SecondElement => 2;
    protected override (ElementStackType, int) Cost => (ElementStackType.Fire, CostElementStack_Fire);

    public override void Complete(ref DamageParameter hit)
    {
        base.Complete(ref hit);
        // Extra eruptions are paid for in fire stacks, so they get no chance to earn fire;
        // otherwise the chain could fund itself.
        hit.ElementStack_Fire_ChanceRate = IsSpawningExtra ? 0 : If(ElementStack_Fire_IsUnlock, ElementStack_Fire_ChanceRate);
        hit.Debuff_Decay_ChanceRate = If(Debuff_Decay_IsUnlock, Debuff_Decay_ChanceRate);
    }

    /// <summary>
    /// The base method calls the Complete above this class's own, so the fire and decay chances set
    /// there are not on the second hit. It carries the fire rate as a water chance instead, and
    /// water does not pay this skill's Cost.
    /// </summary>
    public override DamageParameter EvolvedHit() =>
        base.EvolvedHit() with { ElementStack_Water_ChanceRate = ElementStack_Fire_ChanceRate };

    protected override Placement PlaceFor(Monster nearest) => Placement.At(nearest);
}

/// <summary>Three tongues of flame out of cracked ground.</summary>
public sealed class SkillEffect_Flame : SurgeEffect<SkillEffect_Flame>
{
    public SkillEffect_Flame() : base(Look("skill_flame_red", Theme.Fire), Look("skill_flame_blue", Theme.Water)) =>
        AddCollider(new(1.7f, 2), center: new(0.2f, 1));

    protected override IEnumerator Surge()
    {
        yield return null;
        Shake(isBig: true);
        PlaySound();
        yield return HitWindow(0.1f);
        LeaveSkill();
    }

    /// <summary>
    /// Both looks come from this one recipe and differ in sprite and tone. The large middle tongue
    /// starts at once, the left one 0.06 later and the right one 0.1 later.
    /// </summary>
    static Node[] Look(string flame, Tone tone) =>
    [
        Fx.Pop("fx_crack", tone.Dark, 1.8f, 2.4f, 0.7f),
        Fx.GroundRing(tone.Light, 2.8f),
        Fx.Glow(tone.Light, 3, 0.45f).With(glow => glow.Y = 0.8f),
        Fx.Pop(flame, Color.White, 0.3f, 0.85f, 0.42f, 0.06f).With(tongue => tongue.X = -0.35f),
        Fx.Pop(flame, Color.White, 0.3f, 0.95f, 0.42f, 0.1f).With(tongue => tongue.X = 0.85f),
        Fx.Pop(flame, Color.White, 0.7f, 1.5f, 0.5f).With(tongue => tongue.X = 0.2f),
        Fx.Rising("fx_spark", tone.Light.Lighter(0.5f), 45, new(1.6f, 1.2f))
            .With(embers => (embers.Y, embers.Duration) = (1.2f, 0.3f)),
    ];
}
