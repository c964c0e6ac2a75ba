using System.Runtime.InteropServices;
using SkiaSharp;

namespace Ozmo.Engine;

/// <summary>A range that each particle draws its own value from. A number or a pair converts to one.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw(RandomStream random) => Min == Max ? Min : random.Range(Min, Max);
}

public struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Age;
    public float Lifetime;
    public float Size;
    public float Angle;
    public float Spin;
    public Color Tint;

    /// <summary>Inside one of its system's trigger colliders at the last step.</summary>
    internal bool IsInsideTrigger;
}

/// <summary>
/// Emits copies of one sprite. It plays from the start whenever it is shown. Systems under it are its parts: playing,
/// stopping, the speed and the alive test reach them too. Under a <see cref="WorldView"/> it plays on the canvas.
/// </summary>
public class Particles(string sprite) : WorldNode, IColored
{
    const int Limit = 400;

    static readonly Dictionary<int, (SKRect[] Sources, SKRotationScaleMatrix[] Places, SKColor[] Colors)> Batches = [];

    readonly List<Particle> _particles = [];
    readonly List<Particle> _entered = [];
    float _time;
    float _owed;
    bool _isEmitting;

    public Sprite? Sprite { get; set; } = Sprites.Get(sprite);
    public Blend Blend { get; set; }
    public bool PlaysWhenShown { get; set; } = true;
    public bool IsUnscaled { get; set; }

    /// <summary>Multiplies the pace of this system and its parts.</summary>
    public float SimulationSpeed { get; set; } = 1;

    /// <summary>How many come at once, after <see cref="Delay"/>.</summary>
    public int Burst { get; set; }

    /// <summary>How many come each second, for <see cref="Duration"/> or, when it <see cref="Loops"/>, until stopped.</summary>
    public float Rate { get; set; }

    public float Delay { get; set; }
    public float Duration { get; set; } = 0.5f;
    public bool Loops { get; set; }

    /// <summary>The box, around the position, in which they appear.</summary>
    public Vector2 Area { get; set; }

    /// <summary>How far out along their direction they appear. With a negative speed they fall inward.</summary>
    public Between Radius { get; set; }

    /// <summary>They stay where they were emitted when the system moves on, as a trail does.</summary>
    public bool LeavesBehind { get; set; }

    public Between Lifetime { get; set; } = 0.5f;
    public Between Direction { get; set; } = (0, 360);
    public Between Speed { get; set; }
    public Vector2 Gravity { get; set; }

    /// <summary>How fast they lose speed: at 3 they have a twentieth of it after a second.</summary>
    public float Drag { get; set; }

    /// <summary>Width in world units.</summary>
    public Between Size { get; set; } = 0.3f;

    /// <summary>The size at death, as a share of that at birth.</summary>
    public float EndScale { get; set; } = 1;

    public Between Angle { get; set; }
    public Between Spin { get; set; }

    /// <summary>The sprite's +x points where the particle is going.</summary>
    public bool FacesVelocity { get; set; }

    public Color Color { get; set; } = Color.White;
    public Color? EndColor { get; set; }

    /// <summary>Each particle takes one of these as a further tint.</summary>
    public IReadOnlyList<Color> Palette { get; set; } = [];

    /// <summary>The shares of its life in which a particle fades in and out.</summary>
    public (float In, float Out) Fade { get; set; } = (0, 0.5f);

    /// <summary>Set this for particles that decide something, such as hits; the rest draw from the cosmetic stream.</summary>
    public RandomStream? Random { get; set; }

    public IReadOnlyList<Particle> Live => _particles;

    /// <summary>The colliders whose entry by a particle is reported through <see cref="ParticlesEntered"/>. Its owner fills it.</summary>
    public List<Trigger> TriggerColliders { get; } = [];

    /// <summary>
    /// The particles that came inside one of <see cref="TriggerColliders"/> in this step, once each entry. The list is
    /// reused from step to step: read it during the call.
    /// </summary>
    public event Action<IReadOnlyList<Particle>>? ParticlesEntered;
    public bool IsAlive => _isEmitting || _particles.Count > 0 || Parts.Any(part => part.IsLive && part.IsAlive);

    IEnumerable<Particles> Parts => Children.OfType<Particles>();
    float Pace => SimulationSpeed * ((Parent as Particles)?.Pace ?? 1);
    bool RunsUnscaled => IsUnscaled || Parent is Particles { RunsUnscaled: true };

    /// <summary>Starts over.</summary>
    public void Play()
    {
        Restart();
        foreach (var part in Parts)
            part.Play();
    }

    /// <summary>Stops emitting. What is in the air lives on, unless <paramref name="clear"/>.</summary>
    public void Stop(bool clear = false)
    {
        _isEmitting = false;
        if (clear)
            _particles.Clear();
        foreach (var part in Parts)
            part.Stop(clear);
    }

    public void Emit(int count)
    {
        var random = Random ?? Rng.Cosmetic;
        var toSpace = LeavesBehind ? LocalToWorld : Matrix3x2.Identity;
        for (var i = 0; i < count && _particles.Count < Limit; i++)
        {
            var direction = Maths.Direction(Direction.Draw(random));
            var offset = Area * new Vector2(random.Value - 0.5f, random.Value - 0.5f) + direction * Radius.Draw(random);
            _particles.Add(new()
            {
                Position = Vector2.Transform(offset, toSpace),
                Velocity = Vector2.TransformNormal(direction * Speed.Draw(random), toSpace),
                Lifetime = Lifetime.Draw(random),
                Size = Size.Draw(random),
                Angle = Angle.Draw(random),
                Spin = Spin.Draw(random),
                Tint = Palette.Count > 0 ? Palette[random.Range(0, Palette.Count)] : Color.White,
            });
        }
    }

    public Vector2 WorldPositionOf(Particle particle) =>
        LeavesBehind ? particle.Position : Vector2.Transform(particle.Position, LocalToWorld);

    public override void CollectArt(ICollection<IArt> art)
    {
        if (Sprite != null)
            art.Add(Sprite);
    }

    protected override void OnEnable()
    {
        if (PlaysWhenShown && Parent is not Particles { PlaysWhenShown: false })
            Restart();
    }

    protected override void OnDisable()
    {
        _isEmitting = false;
        _particles.Clear();
    }

    // After the frame, so that they appear where their owner was put after it was shown.
    protected override void OnLateUpdate()
    {
        var delta = _isEmitting || _particles.Count > 0 ? Time.Delta(RunsUnscaled) * Pace : 0;
        if (delta <= 0)
            return;
        var keep = MathF.Exp(-Drag * delta);
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Velocity = particle.Velocity * keep + Gravity * delta;
            particle.Position += particle.Velocity * delta;
            particle.Angle += particle.Spin * delta;
            particle.Age += delta;
        }
        _particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
        ReportEntries();
        if (_isEmitting && IsLive)
            EmitFor(delta);
    }

    void ReportEntries()
    {
        if (ParticlesEntered == null || TriggerColliders.Count == 0)
            return;
        _entered.Clear();
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            var isInside = IsInsideTrigger(WorldPositionOf(particle));
            if (isInside && !particle.IsInsideTrigger)
                _entered.Add(particle);
            particle.IsInsideTrigger = isInside;
        }
        if (_entered.Count > 0)
            ParticlesEntered(_entered);
    }

    bool IsInsideTrigger(Vector2 point)
    {
        foreach (var trigger in TriggerColliders)
        {
            if (trigger.IsLive && trigger.Enabled && trigger.Bounds.Contains(point))
                return true;
        }
        return false;
    }

    protected internal override void Draw(Painter painter)
    {
        if (Sprite == null || _particles.Count == 0)
            return;
        if (LeavesBehind)
            painter.Transform = LocalToWorld.Inverse() * painter.Transform;
        painter.Transform = Matrix3x2.CreateScale(1, -1) * painter.Transform;
        painter.Blend = Blend;

        var raster = Sprite.Raster(ArtLoader.WorldScale);
        var pivot = -Sprite.ViewBox.Min / Sprite.Size * new Vector2(raster.Width, raster.Height);
        var count = _particles.Count;
        if (!Batches.TryGetValue(count, out var batch))
            Batches[count] = batch = (new SKRect[count], new SKRotationScaleMatrix[count], new SKColor[count]);
        for (var i = 0; i < count; i++)
        {
            var particle = _particles[i];
            var life = particle.Age / particle.Lifetime;
            var scale = particle.Size * float.Lerp(1, EndScale, Ease.OutQuad.Apply(life)) / raster.Width;
            var angle = particle.Angle + (FacesVelocity ? Maths.Angle(particle.Velocity) : 0);
            var opacity = Math.Min(Fade.In > 0 ? life / Fade.In : 1, Fade.Out > 0 ? (1 - life) / Fade.Out : 1);
            batch.Sources[i] = SKRect.Create(raster.Width, raster.Height);
            batch.Places[i] = SKRotationScaleMatrix.CreateDegrees(
                scale, -angle, particle.Position.X, -particle.Position.Y, pivot.X, pivot.Y);
            batch.Colors[i] = (Color.Lerp(Color, EndColor ?? Color, life) * particle.Tint).Faded(Math.Min(opacity, 1)).Skia;
        }
        var paint = painter.PrepareImage(Color.White);
        painter.Journal?.MarkUnsteady();
        painter.Target.DrawAtlas(
            raster, batch.Sources, batch.Places, batch.Colors, SKBlendMode.Modulate, Painter.Sampling, paint);
    }

    void Restart()
    {
        _particles.Clear();
        (_time, _owed, _isEmitting) = (0, 0, IsLive);
    }

    void EmitFor(float delta)
    {
        var before = _time - Delay;
        _time += delta;
        if (_time <= Delay)
            return;
        _owed += Rate * delta + (before <= 0 ? Burst : 0);
        Emit((int)_owed);
        _owed %= 1;
        _isEmitting = Loops || Rate > 0 && _time < Delay + Duration;
    }
}
