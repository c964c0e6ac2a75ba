namespace Ozmo.Engine;

/// <summary>One way to film the world. The camera shows the shot of highest priority.</summary>
public sealed class CameraShot
{
    public int Priority { get; set; }
    public WorldNode? Follow { get; set; }

    /// <summary>Added to the followed node's x; without one, the place itself. Shots never follow up or down.</summary>
    public Vector2 Offset { get; set; }

    public float Zoom { get; set; } = 1;

    /// <summary>Seconds in which the shot all but catches up with what it follows.</summary>
    public float Damping { get; set; }

    /// <summary>Seconds that the blend into this shot takes.</summary>
    public float BlendTime { get; set; } = 0.6f;

    internal Vector2 Position { get; private set; }

    internal void Track(bool snap)
    {
        const float catchUpRate = 4.6f; // Leaves a hundredth of the gap after the damping time.
        var target = Offset + new Vector2(Follow?.WorldPosition.X ?? 0, 0);
        Position = snap || Damping <= 0
            ? target
            : Vector2.Lerp(target, Position, MathF.Exp(-catchUpRate * Time.DeltaTime / Damping));
    }
}

/// <summary>A scene's view of its world: it blends between shots, shakes, and maps the world onto the canvas.</summary>
public sealed class Camera
{
    /// <summary>Canvas units to one world unit at zoom 1.</summary>
    public const float DefaultUnitSize = 170;

    readonly WorldRenderer _renderer = new();
    (Vector2 Position, float Zoom) _blendFrom;
    float _blendElapsed;
    (float Strength, float Seconds, float Left) _shake;
    Vector2 _shakeOffset;

    public List<CameraShot> Shots { get; } = [];
    public CameraShot? LiveShot { get; private set; }
    public Vector2 Position { get; set; }
    public float Zoom { get; set; } = 1;
    public WorldLayer VisibleLayers { get; set; } = WorldLayer.All;

    /// <summary>
    /// How far above the bottom of the canvas the camera's position appears, so the ground sits on a panel at any aspect.
    /// </summary>
    public float Horizon { get; set; } = 1100;

    /// <summary>The part of the world that is on the screen.</summary>
    public Rect View => Rect.Around(Vector2.Zero, Screen.CanvasSize).Transformed(WorldToCanvas.Inverse());

    Matrix3x2 WorldToCanvas =>
        Matrix3x2.CreateTranslation(-Position - _shakeOffset)
        * Matrix3x2.CreateScale(DefaultUnitSize * Zoom)
        * Matrix3x2.CreateTranslation(0, Horizon - Screen.CanvasSize.Y / 2);

    public Vector2 ToCanvas(Vector2 worldPoint) => Vector2.Transform(worldPoint, WorldToCanvas);

    public void ShowLayers(WorldLayer layers, bool isVisible) =>
        VisibleLayers = isVisible ? VisibleLayers | layers : VisibleLayers & ~layers;

    /// <summary>Shakes by up to <paramref name="strength"/> world units, unless a stronger shake is still going.</summary>
    public void Shake(float strength, float seconds)
    {
        if (strength >= ShakeStrength)
            _shake = (strength, seconds, seconds);
    }

    float ShakeStrength => _shake.Left > 0 ? _shake.Strength * _shake.Left / _shake.Seconds : 0;

    internal void Advance()
    {
        _shake.Left -= Time.UnscaledDeltaTime;
        _shakeOffset = ShakeStrength > 0 ? Maths.Direction(Rng.Cosmetic.Range(0f, 360f)) * ShakeStrength : default;

        if (Shots.MaxBy(static shot => shot.Priority) is not { } live)
            return;
        live.Track(snap: live != LiveShot);
        if (live != LiveShot)
            (_blendFrom, _blendElapsed, LiveShot) = ((Position, Zoom), LiveShot == null ? float.MaxValue : 0, live);
        _blendElapsed += Time.DeltaTime;
        var t = Ease.InOutSine.Apply(live.BlendTime > 0 ? _blendElapsed / live.BlendTime : 1);
        (Position, Zoom) = (Vector2.Lerp(_blendFrom.Position, live.Position, t), float.Lerp(_blendFrom.Zoom, live.Zoom, t));
    }

    internal void Draw(Scene scene, Painter painter)
    {
        if (VisibleLayers != 0)
            _renderer.Draw(scene, painter, WorldToCanvas * Screen.CanvasToPixels, VisibleLayers);
    }
}
