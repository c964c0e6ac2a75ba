/*
 * Builds the node trees for the hero's dust, healing, buffs and debuffs, new ones on each call. A
 * method starts from an Fx preset or a bare Particles, adjusts it through With, and wraps the
 * parts in an EffectCommon or an Aura. Effects that last as an EffectCommon go through Lasting,
 * which turns on looping. Behind gives a part the order -(DrawOrder.Effects + 1), the same offset
 * that Orbit gives to riders at the back. SwingEffects borrows Dust and Behind, so changes to
 * either show in the swings too.
 */
namespace Ozmo.Game.Battle;

/// <summary>What the hero's buffs, debuffs and heals look like. Positions are from his feet.</summary>
static class HeroEffects
{
    /// <summary>
    /// Shared by the running dust, the landing puffs and the puffs of SwingEffects.Strike, which is
    /// why it is not private.
    /// </summary>
    public static readonly Color Dust = Color.Rgb(0xF1E3C2);

    /// <summary>
    /// Ties Thirst and Wound together: the drops, fangs and claw marks all take this colour.
    /// </summary>
    static readonly Color Blood = Color.Rgb(0xE8264A);
    static readonly Color Rot = Color.Rgb(0xB6E02A);
    /// <summary>
    /// The common centre of the heal pluses, the shield bubble, Fury's lightning, Thirst's drops
    /// and the wings. Moving it moves them together; effects that set their own Y or Position stay
    /// where they are.
    /// </summary>
    static readonly Vector2 Chest = new(0, 0.65f);

    /// <summary>
    /// The size argument scales only the puffs, not their rate, speed or lifetime: a size of 1
    /// gives puffs between 0.5 and 0.8. Directions of 140 to 175 degrees point backwards and
    /// slightly up for a hero who faces right, and the start lies 0.2 behind his feet to match.
    /// </summary>
    public static Aura RunDust(float size) => new(new Particles("fx_dust")
    {
        Position = new(-0.2f, 0.06f),
        Rate = 10,
        LeavesBehind = true,
        Direction = (140, 175),
        Speed = (0.4f, 1),
        Color = Dust,
        Size = (size * 0.5f, size * 0.8f),
        EndScale = 1.6f,
        Lifetime = (0.28f, 0.4f),
        Order = -2,
    });

    /// <summary>
    /// The directions from 0 to 180 degrees cover the upper half circle, so no puff is sent into
    /// the ground. The scale of 1.3 by 0.7 makes the puffs wide and low.
    /// </summary>
    public static EffectCommon Landing() => new(
        Fx.GroundRing(Color.White, 2.8f),
        Fx.Puffs(Dust, 9, 0.45f).With(dust => (dust.Direction, dust.Scale) = ((0, 180), new(1.3f, 0.7f))));

    /// <summary>Small, because drain plays it on every hit.</summary>
    public static EffectCommon Heal() => new(
        Fx.Rising("fx_plus", Theme.Mint, 8, new(0.9f, 0.6f)).With(pluses => (pluses.Burst, pluses.Position) = (2, Chest)));

    /// <summary>A green pillar, with leaves carried up in it.</summary>
    public static EffectCommon HealSpell() => new(
        Fx.Pop("fx_beam", Theme.Mint, 1, 1.3f, 0.9f).With(Behind),
        Fx.Pop("fx_rune", Theme.Mint, 1.2f, 2, 0.9f).With(rune => (rune.Spin, rune.Scale) = (120, new(1, 0.24f))).With(Behind),
        Fx.Rising("fx_leaf", Theme.Wind.Light, 22, new(1.2f, 0.8f), 0.26f)
            .With(leaves => (leaves.Y, leaves.Spin) = (0.4f, (-300, 300))));

    /// <summary>Three shields circle him.</summary>
    public static EffectCommon Defense() => Lasting(new Orbit(new(0.68f, 0.16f), 170)
    {
        Y = 0.5f,
        Children = [new SpriteNode("fx_guard"), new SpriteNode("fx_guard"), new SpriteNode("fx_guard")],
    });

    /// <summary>A bubble that shimmers.</summary>
    public static EffectCommon Shield() => Lasting(
        new SpriteNode("fx_shield") { Position = Chest, Scale = new(0.92f), Color = Theme.Water.Light.WithAlpha(0.75f) },
        new Particles("fx_shield")
        {
            Position = Chest,
            Rate = 1.2f,
            Size = 1.84f,
            EndScale = 1.1f,
            Lifetime = 0.8f,
            Color = Color.White.WithAlpha(0.5f),
            Fade = (0.3f, 0.7f),
        });

    /// <summary>He stands in flames, and lightning jumps about him.</summary>
    public static EffectCommon Fury() => Lasting(
        new Particles("fx_blaze")
        {
            Burst = 1,
            Rate = 11,
            Size = (1.3f, 1.5f),
            EndScale = 1.2f,
            Angle = (-5, 5),
            Lifetime = 0.26f,
            Fade = (0.15f, 0.6f),
        }.With(Behind),
        Fx.Rising("fx_flame", Theme.Sun, 10, new(1.3f, 0.6f), 0.3f).With(embers => embers.Y = 1.4f),
        new Particles("fx_bolt")
        {
            Position = Chest,
            Rate = 7,
            Radius = 0.5f,
            Size = (0.16f, 0.24f),
            Angle = (-40, 40),
            Lifetime = 0.12f,
            Color = Theme.Cream,
        });

    /// <summary>Fangs snap over him, and blood flows in.</summary>
    public static Aura Thirst() => new(
        Inward("fx_drop", Blood, 1.15f, 0.3f)
            .With(drops => (drops.Position, drops.FacesVelocity, drops.Angle) = (Chest, true, 90)),
        new Particles("fx_bite")
        {
            Y = 1.75f,
            Burst = 1,
            Rate = 1.3f,
            Size = 0.7f,
            EndScale = 0.6f,
            Lifetime = 0.7f,
            Color = Blood,
        });

    /// <summary>Wings, a halo and a glitter.</summary>
    public static Aura Invincible() => new(
        new Particles("fx_wings")
        {
            Position = Chest,
            Burst = 1,
            Rate = 8,
            Size = 2.2f,
            EndScale = 1.03f,
            Lifetime = 0.35f,
            Fade = (0, 0.5f),
            Order = -2,
        },
        new Particles("fx_spark")
        {
            Position = Chest,
            Rate = 14,
            Area = new(1, 1.3f),
            Size = (0.2f, 0.38f),
            Lifetime = 0.35f,
            Color = Theme.Cream,
            Fade = (0.4f, 0.5f),
        });

    /// <summary>Claw marks, and dripping.</summary>
    public static Aura Wound() => new(
        new Particles("fx_claw") { Y = 0.45f, Burst = 1, Rate = 1.1f, Size = 0.7f, Lifetime = 0.6f, Color = Blood },
        new Particles("fx_drop")
        {
            Y = 0.5f,
            Rate = 5,
            Area = new(0.55f, 0.2f),
            Gravity = new(0, -5),
            Size = 0.2f,
            Lifetime = 0.45f,
            Color = Blood,
            Fade = (0, 0.2f),
        });

    /// <summary>His guard sinks in sickly bubbles.</summary>
    public static Aura Decay() => new(
        Fx.Rising("fx_bubble", Rot, 8, new(1, 0.3f), 0.3f).With(bubbles => (bubbles.Y, bubbles.Speed) = (0.2f, (0.4f, 0.8f))),
        Fx.Rising("fx_arrow", Rot, 4, new(1.1f, 0.2f), 0.36f).With(arrows =>
            (arrows.Y, arrows.Direction, arrows.Angle, arrows.Speed) = (1, 270, 180, 0.9f)));

    /// <summary>A black cloud over his eyes.</summary>
    public static Aura Blind() => new(new Particles("fx_smoke")
    {
        Position = new(0.12f, 0.92f),
        Rate = 14,
        Area = new(0.55f, 0.06f),
        Speed = 0.12f,
        Size = (0.22f, 0.32f),
        Angle = (0, 360),
        Spin = (-80, 80),
        Lifetime = 0.5f,
        Color = Theme.Ink.WithAlpha(0.85f),
        Fade = (0.25f, 0.4f),
    });

    /// <summary>An effect that plays until it is hidden.</summary>
    public static EffectCommon Lasting(params ReadOnlySpan<Node> parts)
    {
        // Only Particles have the flag, so sprites and an Orbit pass through untouched. The loop
        // looks at the parts themselves and not at their children: an emitter nested under another
        // node must have Loops set by whoever builds it.
        foreach (var part in parts)
            (part as Particles)?.Loops = true;
        // Looping is marked twice, on each emitter above and here on the effect as a whole. Build
        // lasting effects through this method so that the two agree.
        return new(parts) { isLoop = true };
    }

    /// <summary>
    /// The negative speed pulls particles towards the centre instead of away from it. Speed grows
    /// with the radius, so the share of the way covered stays the same: with a radius of 1.15 the
    /// speed is 2.07, and in 0.45 seconds a particle travels about 0.93, or 81% of the radius. It
    /// therefore ends just short of the centre. Changing the lifetime or the factor of 1.8 alone
    /// changes that share, and above 100% particles would shoot out on the far side.
    /// </summary>
    public static Particles Inward(string sprite, Color color, float radius, float size) => new(sprite)
    {
        Rate = 14,
        Radius = radius,
        Speed = -radius * 1.8f,
        Size = size,
        EndScale = 0.6f,
        Lifetime = 0.45f,
        Color = color,
        Fade = (0.25f, 0.25f),
    };

    /// <summary>Puts one part of an effect behind the figure that wears it.</summary>
    public static void Behind(Particles part) => part.Order = -DrawOrder.Effects - 1;
}
