/*
 * Builds the visuals of the hero's attacks from layered sprites, mostly a coloured shape with a
 * smaller, paler one over it. Vertical, Horizontal, Stab and Strike return a finished
 * EffectCommon, while FlyingSlash and Hack return bare nodes for the caller to place under a
 * parent. The private helpers each shape one kind of layer, and the caller's With then adds what
 * differs. Small delays put the rings of Stab and the cuts of Hack in sequence.
 */
namespace Ozmo.Game.Battle;

/// <summary>What the hero's swings look like. Each has its own colour and line. Positions are from his waist.</summary>
static class SwingEffects
{
    public const int VerticalType = 0;
    public const int HorizontalType = 1;
    public const int StabType = 2;
    public const int StrikeType = 12;

    /// <summary>
    /// Height of the ground as seen from the waist. Strike hangs its parts under a node placed
    /// here, so they can be laid out from the ground.
    /// </summary>
    const float Ground = -0.35f;

    /// <summary>
    /// Used for the crescent of Vertical and the rings of Stab.
    /// </summary>
    static readonly Color Steel = Color.Rgb(0xCFEBFF);
    static readonly Color Gale = Color.Rgb(0x2FE6C4);
    static readonly Color Rock = Color.Rgb(0xA9764A);

    /// <summary>A quick pale crescent.</summary>
    public static EffectCommon Vertical() => new(
        Crescent(Steel, new(0.85f, 0.25f), 0.75f, 0.16f).With(cut => (cut.Angle, cut.Spin, cut.Speed) = (12, -160, 1.2f)),
        Fx.Sparks(Color.White, 4, 6).With(sparks => (sparks.Position, sparks.Direction) = (new(1.1f, 0.1f), (-50, 20))));

    /// <summary>A golden arc, lying flat, that sweeps out over the pack.</summary>
    public static EffectCommon Horizontal() => new(
        Crescent(Theme.Gold.Main, new(0.85f, 0.15f), 1.3f, 0.34f).With(Flat),
        Crescent(Theme.Sun, new(0.8f, 0.15f), 1.15f, 0.3f).With(Flat),
        Crescent(Color.White, new(0.75f, 0.15f), 0.85f, 0.24f).With(Flat),
        Fx.Sparks(Theme.Sun, 10, 10).With(sparks =>
            (sparks.Position, sparks.Area, sparks.Direction) = (new(1.5f, 0.15f), new(1.2f, 0.5f), (-12, 12))));

    /// <summary>A blue lance that shoots through a row of rings.</summary>
    public static EffectCommon Stab() => new(
        Lance(Theme.Water.Main, 2.5f, 1.7f),
        Lance(Color.White, 2.3f, 0.6f),
        Hoop(0.6f, 1.3f, 0),
        Hoop(1.35f, 1.05f, 0.04f),
        Hoop(2.1f, 0.8f, 0.08f),
        Fx.Sparks(Theme.Water.Light, 8, 13).With(sparks =>
            (sparks.Position, sparks.Area, sparks.Direction) = (new(1.2f, 0.15f), new(1.6f, 0.6f), 0)));

    /// <summary>The ground splits, and throws up fire and stones.</summary>
    public static EffectCommon Strike() => new(new WorldNode
    {
        Position = new(1.15f, Ground),
        Children =
        [
            Fx.Pop("fx_crack", Theme.Ink, 2.4f, 2.8f, 0.8f).With(HeroEffects.Behind),
            Fx.GroundRing(Theme.Fire.Light, 4.2f),
            Fx.Pop("fx_eruption", Theme.Fire.Main, 1.7f, 3, 0.42f),
            Fx.Pop("fx_eruption", Theme.Sun, 1.3f, 2.3f, 0.36f),
            Fx.Pop("fx_eruption", Theme.Cream, 0.8f, 1.4f, 0.28f),
            Fx.Debris("fx_shard", Rock, 12, 7, 0.3f),
            Fx.Puffs(HeroEffects.Dust, 8, 0.5f).With(dust => (dust.Direction, dust.Area) = ((0, 180), new(1.6f, 0))),
        ],
    });

    /// <summary>A green blade taller than the hero, with echoes behind it.</summary>
    public static Node[] FlyingSlash() =>
    [
        new Particles("fx_slash")
        {
            // Loops is set by hand, because these nodes do not pass through HeroEffects.Lasting.
            // At 16 a second and 0.28 seconds each, four or five echoes show at once.
            Y = 0.4f, Rate = 16, Loops = true, LeavesBehind = true, Size = 1.05f, EndScale = 0.6f, Lifetime = 0.28f,
            Color = Gale.WithAlpha(0.6f), Fade = (0, 1),
        },
        new Particles("fx_streak")
        {
            Y = 0.4f, Rate = 30, Loops = true, LeavesBehind = true, Area = new(0.3f, 1.4f), Direction = 0, Speed = 1,
            Size = (0.3f, 0.6f), Lifetime = 0.25f,
        },
        new SpriteNode("fx_slash") { Position = new(0.05f, 0.4f), Scale = new(0.9f), Color = Gale },
        new SpriteNode("fx_slash") { Position = new(0.05f, 0.4f), Scale = new(0.72f) },
    ];

    /// <summary>Violet cuts criss-cross the whole field. Positions are from the ground.</summary>
    public static Node[] Hack() =>
    [
        Cut(new(1.8f, 0.7f), 7, 3, 0),
        Cut(new(0.4f, 0.9f), 3.4f, -52, 0.03f),
        Cut(new(1.2f, 0.9f), 3.8f, 40, 0.06f),
        Cut(new(2.1f, 0.9f), 3.6f, -38, 0.09f),
        Cut(new(2.9f, 0.9f), 3.4f, 58, 0.12f),
        Cut(new(3.5f, 0.8f), 3.6f, -24, 0.15f),
        Fx.Debris("fx_shard", Theme.Violet.Light, 18, 5, 0.24f, 0.15f).With(shards =>
            (shards.Position, shards.Area) = (new(1.9f, 0.7f), new(4, 0.8f))),
    ];

    /// <summary>
    /// Grows by a fifth over its life: a size of 1.3 ends at 1.56. Direction 0 points forward, and
    /// callers add the speed.
    /// </summary>
    static Particles Crescent(Color color, Vector2 position, float size, float seconds) =>
        Fx.Pop("fx_slash", color, size, size * 1.2f, seconds).With(cut => (cut.Position, cut.Direction) = (position, 0));

    /// <summary>
    /// Squashes a crescent until it seems to lie on its side. The three layers of Horizontal share
    /// this speed and drag, so they stay together as they slide out and slow down.
    /// </summary>
    static void Flat(Particles arc) => (arc.Scale, arc.Speed, arc.Drag) = (new(1.6f, 0.5f), 3.5f, 7);

    /// <summary>
    /// Shoots out from 55% of its length to all of it, so 2.5 starts at 1.375. Thickness scales the
    /// height alone, which lets the white core sit inside the blue lance.
    /// </summary>
    static Particles Lance(Color color, float length, float thickness) => Fx.Pop("fx_lance", color, length * 0.55f, length, 0.28f)
        .With(lance => (lance.Position, lance.Scale, lance.Direction, lance.Speed) = (new(0, 0.15f), new(1, thickness), 0, 1.5f));

    /// <summary>
    /// The narrow horizontal scale turns the ring into a hoop seen nearly from the side. Stab
    /// passes rising delays with rising x, so the hoops open one after another along the lance.
    /// </summary>
    static Particles Hoop(float x, float size, float delay) =>
        Fx.Ring(Steel, size, 0.3f, delay).With(hoop => (hoop.Position, hoop.Scale) = (new(x, 0.15f), new(0.32f, 1)));

    /// <summary>
    /// The height scale is divided by the length, which cancels the extra thickness that a larger
    /// size would bring: the edge gets about 0.71 at length 7 and 1.47 at length 3.4. Long and
    /// short cuts thus look equally thick. The length must not be zero.
    /// </summary>
    static WorldNode Cut(Vector2 position, float length, float angle, float delay) => new()
    {
        Position = position,
        Rotation = angle,
        Children =
        [
            Fx.Pop("fx_cut", Theme.Violet.Main, length * 0.6f, length, 0.42f, delay)
                .With(edge => edge.Scale = new(1, 5 / length)),
            Fx.Pop("fx_cut", Color.White, length * 0.55f, length * 0.9f, 0.32f, delay)
                .With(core => core.Scale = new(1, 2 / length)),
        ],
    };
}
