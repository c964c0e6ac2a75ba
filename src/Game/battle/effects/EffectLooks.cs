/*
 * Assembles the battle's common effects from ready-made particle parts, with colours, sizes and
 * counts tuned for each. Every call builds a new EffectCommon, which stays hidden until its Init
 * is called. Most end by themselves when their particles are spent; the two stuns loop, because
 * their circling stars are plain sprites moved by DizzyStars on each late update.
 */
namespace Ozmo.Game.Battle;

/// <summary>What the battle's everyday effects look like.</summary>
static class EffectLooks
{
    static readonly Color Dust = Color.Rgb(0xF1E3C2);
    static readonly Color Gloom = Color.Rgb(0x4A2F66);

    public static EffectCommon Hit() => new(Fx.Impact(Color.White, 0.62f), Fx.Sparks(Theme.Sun, 4, 6));

    public static EffectCommon Die() => new(
        Fx.Puffs(Color.White, 7, 0.5f),
        Fx.Debris("fx_star", Theme.Sun, 4, 5, 0.17f));

    public static EffectCommon BossDie() => new(
        Fx.Pop("fx_rays", Theme.Cream, 2, 6, 0.9f).With(rays => rays.Spin = 60),
        Fx.Ring(Color.White, 5, 0.5f),
        Fx.Puffs(Color.White, 14, 1.1f),
        Fx.Impact(Theme.Cream, 1.5f).With(blasts => (blasts.Rate, blasts.Duration, blasts.Area) = (14, 0.7f, new(2, 2))),
        Fx.Debris("fx_star", Theme.Sun, 18, 9, 0.3f));

    public static EffectCommon PickUp() => new(
        Fx.Ring(Theme.Cream, 1.3f),
        Fx.Rising("fx_spark", Theme.Sun, 24, new(0.9f, 0.9f)).With(sparkle => sparkle.Duration = 0.25f));

    public static EffectCommon ItemGet() => new(
        Fx.Glow(Theme.Sun, 2.6f, 0.4f),
        Fx.Ring(Color.White, 2.8f, 0.4f),
        Fx.Sparks(Theme.Cream, 14, 11),
        Fx.Debris("fx_star", Theme.Sun, 8, 6));

    /// <summary>
    /// The ring is squeezed to 0.45 of its width, so it stands upright, and the dust starts below
    /// the centre.
    /// </summary>
    public static EffectCommon KnockBack() => new(
        Fx.Ring(Color.White, 1.2f, 0.22f).With(ring => ring.Scale = new(0.45f, 1)),
        Fx.Puffs(Dust, 4, 0.36f).With(dust => dust.Y = -0.35f));

    public static EffectCommon Heal() => new(
        Fx.Glow(Theme.Mint.WithAlpha(0.6f), 1.5f, 0.5f),
        Fx.Rising("fx_plus", Theme.Mint, 14, new(0.8f, 0.6f)));

    /// <summary>
    /// It has no particles, so without the loop flag EffectCommon would find nothing alive at its
    /// first check, after one second, and end it.
    /// </summary>
    public static EffectCommon Stun() => new(new DizzyStars(radius: 0.36f, count: 3)) { isLoop = true };

    /// <summary>
    /// The ring and shards are particles and the stars are not; the loop flag keeps the stars
    /// circling after the others are spent.
    /// </summary>
    public static EffectCommon BossStun() => new(
        new DizzyStars(radius: 0.85f, count: 5),
        Fx.Ring(Theme.Sun, 3.4f),
        Fx.Debris("fx_shard", Theme.Cream, 12, 7, 0.3f))
    { isLoop = true };

    /// <summary>
    /// The rune is flattened to 0.22 of its height, so that it seems to lie on the ground.
    /// </summary>
    public static EffectCommon BossAppearance() => new(
        Fx.Pop("fx_rune", Theme.Red.Main, 2, 4.6f, 1.6f).With(rune => (rune.Spin, rune.Scale) = (80, new(1, 0.22f))),
        Fx.Pop("fx_beam", Theme.Red.Light, 1.6f, 2.6f, 1.1f),
        Fx.Rising("fx_smoke", Gloom, 22, new(3, 0.2f), 0.8f).With(smoke => smoke.Duration = 1.1f),
        Fx.Debris("fx_shard", Gloom, 12, 8));

    /// <summary>Stars that circle a stunned head.</summary>
    sealed class DizzyStars : WorldNode
    {
        readonly float _radius;

        public DizzyStars(float radius, int count)
        {
            _radius = radius;
            for (var i = 0; i < count; i++)
                Add(new SpriteNode("fx_star") { Color = Theme.Sun });
        }

        protected override void OnLateUpdate()
        {
            for (var i = 0; i < Children.Count; i++)
            {
                // The cast holds because the constructor adds nothing but sprites.
                var star = (SpriteNode)Children[i];
                // A full turn takes about 1.4 seconds at 260 degrees per second. The stars are
                // spread evenly, so three of them stand 120 degrees apart.
                var around = Maths.Direction((float)(Time.Now * 260 % 360) + 360f * i / Children.Count);
                // Squashes the circle into an ellipse, as if seen from the side: a radius of 0.36
                // gives about 0.1 in height.
                star.Position = around * new Vector2(_radius, _radius * 0.28f);
                // Stars low on the ellipse are drawn larger, so they seem nearer. At a radius of
                // 0.36 the base size is 0.232, going from 0.174 at the top to 0.29 at the bottom.
                star.Scale = new((0.16f + _radius * 0.2f) * (1 - 0.25f * around.Y));
            }
        }
    }
}
