namespace Ozmo.Game.Battle;

/// <summary>What the fox's spells look like. Positions are from her feet.</summary>
static class FoxEffects
{
    static readonly Color Rose = Color.Rgb(0xFF6FC8);
    static readonly Vector2 Body = new(-0.1f, 0.5f);

    public static EffectCommon SkillUse() => new(
        Fx.Ring(Theme.Cream, 1.1f, 0.3f),
        Fx.Rising("fx_spark", Theme.Sun, 26, new(0.7f, 0.4f)).With(sparks => sparks.Duration = 0.2f))
    {
        Position = Body,
    };

    /// <summary>A rune blazes behind her, and arrows climb.</summary>
    public static EffectCommon Amplification() => HeroEffects.Lasting(
        Backing(Theme.Red.Main),
        Halo("fx_rune", Theme.Cream, 1.6f, 70),
        Fx.Rising("fx_arrow", Theme.Cream, 7, new(1, 0.3f), 0.36f).With(arrows => arrows.Y = 0.7f));

    /// <summary>A whirl that draws motes in.</summary>
    public static EffectCommon MagicDrain() => HeroEffects.Lasting(
        Backing(Theme.Ink),
        Halo("fx_swirl", Rose, 1.6f, -260),
        HeroEffects.Inward("fx_spark", Rose, 0.85f, 0.24f).With(motes => motes.Position = Body));

    /// <summary>A clock races behind her, and the air streams past.</summary>
    public static EffectCommon Haste() => HeroEffects.Lasting(
        Backing(Theme.Ink),
        Halo("fx_clock", Theme.Wind.Light, 1.4f, -420),
        new Particles("fx_streak")
        {
            Position = Body,
            Rate = 14,
            Area = new(0.8f, 0.7f),
            Direction = 180,
            Speed = (2, 3.4f),
            Size = (0.35f, 0.6f),
            Lifetime = 0.3f,
            FacesVelocity = true,
            Color = Theme.Wind.Light,
            Fade = (0.2f, 0.5f),
        });

    /// <summary>Skulls rise out of a dark fog.</summary>
    public static EffectCommon Curse() => HeroEffects.Lasting(
        Fx.Rising("fx_smoke", Theme.Ink.WithAlpha(0.7f), 16, new(1.1f, 0.5f), 0.7f)
            .With(fog => fog.Position = Body).With(HeroEffects.Behind),
        Fx.Rising("fx_skull", Theme.Violet.Light.Lighter(0.4f), 3, new(0.8f, 0.1f), 0.5f).With(skulls =>
            (skulls.Y, skulls.Burst, skulls.Speed, skulls.Lifetime, skulls.Angle) = (0.9f, 1, 0.7f, 1, (-20, 20))));

    // Keeps a halo clear of whatever land lies behind it.
    static Particles Backing(Color color) => Halo("fx_glow", color, 2.5f, 0);

    static Particles Halo(string sprite, Color color, float size, float spin) => new Particles(sprite)
    {
        Position = Body,
        Burst = 1,
        Size = size,
        Spin = spin,
        Color = color,
        Lifetime = float.MaxValue,
    }.With(HeroEffects.Behind);
}
