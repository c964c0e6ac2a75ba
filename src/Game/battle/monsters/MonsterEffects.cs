/*
 * Builds the particles and sprites that monsters wear or throw off, as new nodes that the caller
 * adds to its own tree and then controls. Looping effects run for as long as their owner keeps
 * them active, as MonsterBody does with the three debuff signs. One-shot bursts are created with
 * PlaysWhenShown off, and their owner sets them off. Sizes and offsets are mostly fractions of the
 * body's size, so one recipe suits small and large monsters.
 */
namespace Ozmo.Game.Battle;

/// <summary>The signs that sit on a monster. Each is fitted to a body's size; those that do not loop wait to be played.</summary>
static class MonsterEffects
{
    public static readonly Color Fire = Color.Rgb(0xFF7A45);
    public static readonly Color Water = Color.Rgb(0x4CC2FF);
    public static readonly Color Wind = Color.Rgb(0x6FE08A);
    public static readonly Color Neutral = Color.Rgb(0xBE95FF);
    public static readonly Color Blood = Color.Rgb(0xE8304A);
    public static readonly Color Gold = Color.Rgb(0xFFD75E);
    public static readonly Color Murk = Color.Rgb(0x2B1E45);

    /// <summary>
    /// Relative to the owning node, so a sign is drawn over the body it belongs to.
    /// </summary>
    const int InFront = 1;

    public static Particles Bleeding(Vector2 size) => new("fx_drop")
    {
        Y = size.Y * 0.45f,
        Area = size * 0.5f,
        Order = InFront,
        Loops = true,
        Rate = 5 * size.X,
        Gravity = new(0, -3),
        Size = (0.14f, 0.2f),
        Color = Blood,
    };

    public static Particles Rotting(Vector2 size) => new("fx_bubble")
    {
        Y = size.Y * 0.35f,
        Area = size * 0.6f,
        Order = InFront,
        Loops = true,
        Rate = 7 * size.X,
        Lifetime = 0.9f,
        Direction = 90,
        Speed = (0.3f, 0.7f),
        Size = (0.12f, 0.22f),
        EndScale = 1.5f,
        Color = Color.Rgb(0xB6F03C),
    };

    public static Particles Blinded(Vector2 size) => new("fx_smoke")
    {
        Y = size.Y * 0.72f,
        Area = new(size.X * 0.5f, 0.1f),
        Order = InFront,
        Loops = true,
        Rate = 6 * size.X,
        Lifetime = 0.8f,
        Speed = 0.12f,
        Size = (0.2f, 0.32f),
        Spin = (-60, 60),
        Fade = (0.3f, 0.4f),
        Color = Murk.WithAlpha(0.75f),
    };

    public static SpriteNode Shield(float height, float diameter, Color color) => new("fx_shield")
    {
        Y = height,
        Scale = new(diameter / 2),
        Order = InFront,
        Color = color,
    };

    public static Particles Shatter(float height, float diameter, Color color) => new("fx_shard")
    {
        PlaysWhenShown = false,
        Y = height,
        Order = InFront,
        Burst = 12,
        Radius = diameter / 2.5f,
        Speed = (1.5f, 3),
        Drag = 3,
        Gravity = new(0, -4),
        Size = (0.2f, 0.35f),
        Spin = (-400, 400),
        Lifetime = 0.45f,
        Color = color,
    };

    public static Particles Glint(Vector2 size) => new("fx_spark")
    {
        Position = new(-size.X * 0.35f, size.Y * 0.5f),
        Area = size * 0.3f,
        Order = InFront,
        Loops = true,
        Rate = 4,
        Size = (0.3f, 0.5f),
        Spin = 180,
        Fade = (0.3f, 0.5f),
        Color = Blood.Lighter(0.25f),
    };

    public static Particles Revival(Vector2 size) => new("fx_beam")
    {
        PlaysWhenShown = false,
        Order = InFront,
        Burst = 1,
        Size = size.X * 1.2f,
        Lifetime = 0.7f,
        Color = Neutral,
        Children =
        [
            new Particles("fx_spark")
            {
                Y = size.Y / 3, Area = size, Burst = 10, Direction = 90, Speed = (1, 2.5f), Size = (0.15f, 0.3f), Lifetime = 0.7f,
            },
        ],
    };

    public static Particles Rage(Vector2 size) => new("fx_arrow")
    {
        PlaysWhenShown = false,
        Y = size.Y * 0.4f,
        Area = new(size.X, size.Y * 0.5f),
        Order = InFront,
        Burst = 5,
        Direction = 90,
        Speed = (1.5f, 2.5f),
        Size = (0.3f, 0.45f),
        Lifetime = 0.55f,
        Color = Blood.Lighter(0.15f),
    };

    /// <summary>Loot that arcs from <paramref name="reach"/> in front of the thief into its hands.</summary>
    public static Particles Loot(string sprite, int count, float reach, params Color[] palette) => new(sprite)
    {
        PlaysWhenShown = false,
        Position = new(-reach, 0.7f),
        Order = DrawOrder.Effects,
        Burst = count,
        Area = new(0.3f),
        Direction = Maths.Angle(new(reach / 0.6f, 3.6f)),
        Speed = new Vector2(reach / 0.6f, 3.6f).Length(),
        Gravity = new(0, -12),
        Size = 0.4f,
        Lifetime = 0.6f,
        Fade = (0, 0.15f),
        Palette = palette,
    };
}
