namespace Ozmo.Game.Battle;

/// <summary>The particle systems that most effects are put together from. Sizes are in world units.</summary>
public static class Fx
{
    /// <summary>One sprite that swells and fades.</summary>
    public static Particles Pop(string sprite, Color color, float from, float to, float seconds, float delay = 0) => new(sprite)
    {
        Burst = 1,
        Color = color,
        Size = from,
        EndScale = to / from,
        Lifetime = seconds,
        Delay = delay,
        Fade = (0, 0.65f),
    };

    public static Particles Glow(Color color, float size, float seconds = 0.3f, float delay = 0) =>
        Pop("fx_glow", color, size * 0.7f, size, seconds, delay).With(glow => glow.Blend = Blend.Add);

    public static Particles Ring(Color color, float size, float seconds = 0.35f, float delay = 0) =>
        Pop("fx_ring", color, size * 0.2f, size, seconds, delay);

    /// <summary>A ring that lies on the ground.</summary>
    public static Particles GroundRing(Color color, float size, float seconds = 0.4f, float delay = 0) =>
        Ring(color, size, seconds, delay).With(ring => ring.Scale = new(1, 0.24f));

    /// <summary>The spiky flash of a blow.</summary>
    public static Particles Impact(Color color, float size, float delay = 0) =>
        Pop("fx_impact", color, size * 0.55f, size, 0.16f, delay).With(flash => flash.Angle = (0, 360));

    /// <summary>Streaks that fly out and stop.</summary>
    public static Particles Sparks(Color color, int count, float speed, float delay = 0) => new("fx_streak")
    {
        Burst = count,
        Color = color,
        Speed = (speed * 0.5f, speed),
        Drag = 7,
        Size = (0.22f, 0.42f),
        EndScale = 0.3f,
        Radius = 0.15f,
        FacesVelocity = true,
        Lifetime = (0.18f, 0.34f),
        Delay = delay,
    };

    /// <summary>Bits that are thrown up, tumble and fall.</summary>
    public static Particles Debris(string sprite, Color color, int count, float speed, float size = 0.2f, float delay = 0) =>
        new(sprite)
        {
            Burst = count,
            Color = color,
            Direction = (15, 165),
            Speed = (speed * 0.45f, speed),
            Gravity = new(0, -11),
            Drag = 1.2f,
            Size = (size * 0.7f, size * 1.2f),
            EndScale = 0.6f,
            Angle = (0, 360),
            Spin = (-400, 400),
            Lifetime = (0.4f, 0.7f),
            Delay = delay,
            Fade = (0, 0.3f),
        };

    /// <summary>A cloud that billows out and drifts up.</summary>
    public static Particles Puffs(Color color, int count, float size, float delay = 0) => new("fx_smoke")
    {
        Burst = count,
        Color = color,
        Speed = (size * 1.5f, size * 4),
        Drag = 6,
        Gravity = new(0, 2),
        Size = (size * 0.7f, size),
        EndScale = 0.35f,
        Angle = (0, 360),
        Spin = (-90, 90),
        Lifetime = (0.35f, 0.6f),
        Delay = delay,
        Fade = (0, 0.35f),
    };

    /// <summary>Sprites that float up out of an area for a while.</summary>
    public static Particles Rising(string sprite, Color color, float rate, Vector2 area, float size = 0.22f) => new(sprite)
    {
        Rate = rate,
        Color = color,
        Area = area,
        Direction = 90,
        Speed = (0.8f, 1.8f),
        Size = (size * 0.7f, size * 1.2f),
        EndScale = 0.5f,
        Lifetime = (0.45f, 0.75f),
        Fade = (0.15f, 0.4f),
    };

    /// <summary>A sprite that flies in from somewhere, pointing along its way, and ends on the effect's own position.</summary>
    public static Particles Incoming(string sprite, Vector2 from, float size, float seconds) => new(sprite)
    {
        Burst = 1,
        Position = from,
        Direction = Maths.Angle(-from),
        Speed = from.Length() / seconds,
        Size = size,
        Lifetime = seconds,
        FacesVelocity = true,
        Fade = (0, 0),
    };

    /// <summary>Sprites that are drawn in from a circle and end at its centre.</summary>
    public static Particles Converging(string sprite, int count, float radius, float size, float seconds) => new(sprite)
    {
        Burst = count,
        Radius = radius,
        Speed = -radius / seconds,
        Size = size,
        EndScale = 0.6f,
        Lifetime = seconds,
        FacesVelocity = true,
        Fade = (0.25f, 0.1f),
    };

    /// <summary>Adjusts a preset in place.</summary>
    public static Particles With(this Particles particles, Action<Particles> adjust)
    {
        adjust(particles);
        return particles;
    }
}
