/*
 * Builds three weather groups up front, each switched off, and lets Init turn on at most one of
 * them. On each late update the sunbeams and the rain splashes are put at the camera's X, while
 * Overcast works out its rectangle from the camera's view whenever it is drawn. Nothing shows
 * until Init has been called with 1, 2 or 3.
 */
namespace Ozmo.Game.Battle;

/// <summary>Sunshine, rain or snow over whatever the camera sees.</summary>
public sealed class EnvironmentEffect : WorldNode
{
    public WorldNode _environment_0_Sunny { get; }
    public WorldNode _environment_1_Rain { get; }
    public WorldNode _environment_2_Snow { get; }
    readonly WorldNode _sunbeams = new() { Y = 7.6f, Children = [Sunbeam(0.6f, 1.1f), Sunbeam(2.5f, 1.4f), Sunbeam(4.3f, 0.9f)] };

    readonly Particles _splashes = new("weather_splash")
    {
        Rate = 45,
        Loops = true,
        LeavesBehind = true,
        Area = new(11, 0.5f),
        Lifetime = 0.25f,
        Size = (0.15f, 0.25f),
        EndScale = 1.7f,
    };

    public EnvironmentEffect()
    {
        (Layer, Order) = (WorldLayer.Weather, DrawOrder.Weather);
        var motes = new DriftField("weather_mote", count: 34)
        {
            Size = (0.1f, 0.24f),
            Velocity = new(-0.15f, 0.2f),
            Sway = 0.2f,
            Twinkle = 0.9f,
            Blend = Blend.Add,
        };
        // Tilt matches the fall: 2.4 across for 11 down is an angle of about 12 degrees, so each
        // streak lies along its path. Change Velocity and Tilt together.
        var rain = new DriftField("weather_rain", count: 130) { Size = (0.07f, 0.13f), Velocity = new(-2.4f, -11), Tilt = -12 };
        var snow =
            new DriftField("weather_snow", count: 120) { Size = (0.08f, 0.24f), Velocity = new(-0.4f, -1.1f), Sway = 0.25f };
        Add(
            _environment_0_Sunny = new() { Active = false, Children = [_sunbeams, motes] },
            _environment_1_Rain = new() { Active = false, Children = [new Overcast(Theme.Slate), rain, _splashes] },
            _environment_2_Snow = new() { Active = false, Children = [new Overcast(Theme.Haze), snow] });
    }

    /// <param name="weather">1 sunny, 2 rain, 3 snow; anything else shows nothing.</param>
    public void Init(int weather) =>
        (_environment_0_Sunny.Active, _environment_1_Rain.Active, _environment_2_Snow.Active) =
            (weather == 1, weather == 2, weather == 3);

    protected override void OnLateUpdate()
    {
        _sunbeams.X = _splashes.X = Director.Camera.Position.X;
        // The sine runs from -1 to 1, so the beams breathe between 0.4 and 0.8 alpha.
        _sunbeams.Alpha = 0.6f + 0.2f * (float)Math.Sin(Time.Now);
    }

    static SpriteNode Sunbeam(float x, float width) =>
        new("weather_sunbeam") { X = x, Rotation = -24, Scale = new(width, 1.35f), Blend = Blend.Add };

    /// <summary>Dulls the sky, which every land paints fair.</summary>
    sealed class Overcast(Color color) : WorldNode
    {
        const float Lowest = 2;

        protected override void Draw(Painter painter)
        {
            // The view is in world units and is used without conversion, so the fill fits only
            // while this node and its parents stay unmoved and unscaled. With the view's top at 9,
            // it covers Y 2 to 9.
            var sky = Director.Camera.View;
            painter.FillRect(
                sky with { Y = Lowest, Height = sky.Max.Y - Lowest }, Brush.Vertical(color.WithAlpha(0), color.WithAlpha(0.85f)));
        }
    }
}
