namespace Ozmo.Game.Battle;

/// <summary>What the fox's spells look like. Positions are from her feet.</summary>
static class FoxEffects
{
    static readonly Color Rose = Color.Rgb(0xFF6FC8);
    static readonly Vector2 Body = new(0, 0.4f);

    public static EffectCommon SkillUse() => new(
        Fx.Ring(Theme.Cream, 1.1f, 0.3f),
        Fx.Rising("fx_spark", Theme.Sun, 26, new(0.7f, 0.4f)).With(sparks => sparks.Duration = 0.2f))
    {
        Position = Body,
    };

    /// <summary>A rune blazes behind her, and arrows climb.</summary>
    public static EffectCommon Amplification() => HeroEffects.Lasting(
        Halo("fx_rune", Theme.Fire.Light, 1.35f, 70),
        Fx.Rising("fx_arrow", Theme.Fire.Light, 6, new(0.9f, 0.3f), 0.26f).With(arrows => arrows.Position = Body));

    /// <summary>A whirl that draws motes in.</summary>
    public static EffectCommon MagicDrain() => HeroEffects.Lasting(
        Halo("fx_swirl", Rose, 1.15f, -260),
        HeroEffects.Inward("fx_spark", Rose, 0.85f, 0.24f).With(motes => motes.Position = Body));

    /// <summary>A clock races over her, and the air streams past.</summary>
    public static EffectCommon Haste() => HeroEffects.Lasting(
        Halo("fx_clock", Theme.Wind.Light, 1.15f, -420),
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
        Fx.Rising("fx_smoke", Theme.Violet.Main.WithAlpha(0.7f), 10, new(0.9f, 0.1f), 0.45f).With(HeroEffects.Behind),
        Fx.Rising("fx_skull", Theme.Violet.Light, 3.5f, new(0.9f, 0.2f), 0.34f).With(skulls =>
            (skulls.Position, skulls.Speed, skulls.Lifetime, skulls.Angle) = (Body, (0.6f, 0.9f), 1, (-20, 20))));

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
