/*
 * Builds the composite effect that a boss is given in its constructor and plays at each strike.
 * Every public method assembles new particle nodes, partly through Fx and partly through the
 * private helpers below, and hands them to Strike, which groups them and moves the group from the
 * boss to the hero's spot. Positions inside an effect are therefore relative to that spot:
 * positive x lies towards the boss, and an angle of 180 points away from it.
 */
namespace Ozmo.Game.Battle;

/// <summary>What each boss's strike looks like where it lands: on the ground at the hero's feet, as seen from the boss.</summary>
static class BossEffects
{
    /// <summary>
    /// Distance from the boss to the spot where the parts are centred. It is fixed, so the effect
    /// does not follow the hero's actual position.
    /// </summary>
    const float Reach = 1.9f;
    const float Chest = 0.7f;

    static readonly Color Stone = Color.Rgb(0x6B5A6E);
    static readonly Color Ice = Color.Rgb(0xBDEBFF);

    public static EffectCommon AxeBlow() => Strike(
        Cut(Theme.Fire.Light, tilt: 35), Fx.Pop("fx_crack", Theme.Fire.Dark, 2, 2.8f, 0.7f),
        Fx.Debris("fx_flame", Theme.Fire.Light, 8, 6, 0.3f), Fx.Debris("fx_shard", Stone, 8, 7));

    public static EffectCommon ClawSplash() => Strike(
        Mark("fx_bite", Theme.Coral, 1.6f), Fx.Pop("skill_waterbomb_splash", Color.White, 1, 2.1f, 0.4f),
        Fx.Debris("fx_drop", Theme.Water.Light, 12, 7));

    /// <summary>
    /// The spikes come up one after another, 0.08 seconds apart, running away from the boss: 1.0,
    /// 1.5 and 2.05 units in front of it once Reach is counted in.
    /// </summary>
    public static EffectCommon Roots() => Strike(
        Spike(Color.Rgb(0x8A5A3C), x: 0.9f, delay: 0), Spike(Color.Rgb(0x7A4630), x: 0.4f, delay: 0.08f),
        Spike(Color.Rgb(0x8A5A3C), x: -0.15f, delay: 0.16f), Fx.Debris("fx_leaf", Theme.Wind.Light, 10, 6, 0.26f, 0.16f));

    /// <summary>
    /// The drops start at the hero's chest and fly between 14 and 42 degrees, up and back towards
    /// the boss, unlike the other streams, which come from the boss's side.
    /// </summary>
    public static EffectCommon VampireBite() => Strike(
        Mark("fx_bite", Color.White, 1.5f),
        Stream("fx_drop", MonsterEffects.Blood, from: new(0, Chest), toward: 28, count: 9));

    public static EffectCommon BurningDust() => Strike(
        Stream("fx_spark", Theme.Sun, from: new(1.5f, 1.9f), toward: 215, count: 22),
        Fx.Puffs(Theme.Fire.Main.WithAlpha(0.8f), 8, 0.7f, 0.1f).With(ash => ash.Y = 1));

    public static EffectCommon IceLance() => Strike(
        Fx.Pop("fx_streak", Ice, 2.2f, 3.4f, 0.25f).With(thrust => (thrust.Y, thrust.Angle) = (Chest, 180)),
        Mark("fx_impact", Color.White, 1.2f), Fx.Debris("fx_shard", Ice, 12, 7, 0.3f).With(splinters => splinters.Y = Chest));

    /// <summary>
    /// This With runs after the one inside Mark, so its lifetime of 0.45 replaces Mark's 0.28 while
    /// the chest height stays.
    /// </summary>
    public static EffectCommon MillGust() => Strike(
        Mark("fx_swirl", Theme.Wind.Light, 2).With(swirl => (swirl.Spin, swirl.Lifetime) = (900, 0.45f)),
        Stream("fx_leaf", Theme.Wind.Main, from: new(1.6f, 1), toward: 180, count: 12));

    public static EffectCommon CrystalPunch() => Strike(
        Fx.GroundRing(Theme.Violet.Light, 3.4f), Mark("fx_impact", Theme.Violet.Light, 1.7f),
        Spike(Theme.Violet.Main, x: 0.55f, delay: 0), Spike(Theme.Violet.Light, x: -0.5f, delay: 0.05f));

    public static EffectCommon FireFangs() => Strike(
        Stream("fx_flame", Theme.Fire.Light, from: new(1.2f, 1.7f), toward: 220, count: 14),
        Mark("fx_claw", MonsterEffects.Blood, 1.5f));

    public static EffectCommon InkLash() => Strike(
        Cut(Color.Rgb(0x2FA8B0), tilt: 10), Fx.Debris("fx_drop", MonsterEffects.Murk, 14, 6, 0.26f).With(ink => ink.Y = Chest),
        Fx.Puffs(MonsterEffects.Murk, 5, 0.6f));

    public static EffectCommon FeatherVolley() => Strike(
        Stream("fx_feather", Theme.Wind.Light, from: new(1.5f, 1.5f), toward: 208, count: 8)
            .With(feathers => feathers.Size = (0.5f, 0.7f)),
        Mark("fx_impact", Color.White, 1));

    public static EffectCommon Reaping() => Strike(
        Cut(Theme.Violet.Light, tilt: -25),
        Mark("fx_skull", Theme.Violet.Light, 0.8f).With(soul => (soul.Direction, soul.Speed, soul.Lifetime) = (90, 2, 0.7f)));

    public static EffectCommon RoyalBlade() =>
        Strike(Cut(Theme.Sun, tilt: 40), Cut(Theme.Cream, tilt: -30), Fx.Sparks(Theme.Sun, 10, 10));

    public static EffectCommon Eclipse() => Strike(
        Fx.Pop("fx_beam", Theme.Violet.Main, 1.2f, 1.8f, 0.5f), Mark("fx_rays", Theme.Sun, 2.6f),
        Mark("fx_glow", MonsterEffects.Murk, 2.2f));

    /// <summary>
    /// The shift is applied to the group alone, so parts must not add Reach to their own positions.
    /// </summary>
    static EffectCommon Strike(params ReadOnlySpan<Node> parts) => new(parts) { X = -Reach };

    static Particles Mark(string sprite, Color color, float size) =>
        Fx.Pop(sprite, color, size * 0.7f, size, 0.28f).With(mark => mark.Y = Chest);

    /// <summary>
    /// Tilt is added to a half turn: 35 gives an angle of 215, and -25 gives 155. Opposite signs
    /// make two cuts cross, as in RoyalBlade.
    /// </summary>
    static Particles Cut(Color color, float tilt) =>
        Fx.Pop("fx_slash", color, 1.3f, 1.8f, 0.26f).With(arc => (arc.Position, arc.Angle) = (new(0.35f, 1), 180 + tilt));

    static Particles Spike(Color color, float x, float delay) =>
        Fx.Pop("fx_shard", color, 0.6f, 1.8f, 0.45f, delay)
            .With(spike => (spike.Position, spike.Fade) = (new(x, 0.4f), (0, 0.3f)));

    /// <summary>
    /// Particles fan out 14 degrees to either side of the heading, so 180 spreads over 166 to 194.
    /// The start is taken as given, without Chest added, and callers can still replace a range
    /// afterwards, as FeatherVolley does with Size.
    /// </summary>
    static Particles Stream(string sprite, Color color, Vector2 from, float toward, int count) => new(sprite)
    {
        Burst = count,
        Color = color,
        Position = from,
        Direction = (toward - 14, toward + 14),
        Speed = (4, 9),
        Drag = 2.5f,
        Size = (0.22f, 0.42f),
        Spin = (-200, 200),
        Lifetime = (0.35f, 0.55f),
    };
}
