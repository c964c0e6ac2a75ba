namespace Ozmo.Game.Battle;

/// <summary>
/// Copies of a sprite that drift through a band of the sky. What leaves on one side comes back on the other,
/// so the view is full from the first frame, however fast the camera moves.
/// </summary>
public sealed class DriftField(string sprite, int count) : SpriteNode(sprite)
{
    const float ArtUnitsPerWorldUnit = 100;

    /// <summary>Where each copy starts in the band, and how near it is: near ones are larger and faster.</summary>
    readonly (Vector2 Start, float Nearness)[] _copies =
    [
        .. Enumerable.Range(0, count)
            .Select(i => (new Vector2((i + Rng.Cosmetic.Value) / count, Rng.Cosmetic.Value), Rng.Cosmetic.Value)),
    ];

    public Between Heights { get; init; } = (-0.3f, 8);

    /// <summary>How far the copies repeat sideways: wider than any view, so that nothing is seen to wrap.</summary>
    public float Span { get; init; } = 13;

    /// <summary>Width in world units.</summary>
    public Between Size { get; init; }

    public float Flatness { get; init; } = 1;
    public Vector2 Velocity { get; init; }

    /// <summary>How far each swings from side to side.</summary>
    public float Sway { get; init; }

    /// <summary>Degrees, anticlockwise.</summary>
    public float Tilt { get; init; }

    /// <summary>The share of its opacity that each loses and regains, in its own time.</summary>
    public float Twinkle { get; init; }

    protected override void Draw(Painter painter)
    {
        if (Sprite == null)
            return;
        var (origin, time) = (painter.Transform, (float)Time.Now);
        var view = Director.Camera.View.Transformed(LocalToWorld.Inverse());
        var band = new Rect(view.Center.X - Span / 2, Heights.Min, Span, Heights.Max - Heights.Min);
        var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(Tilt));
        painter.Blend = Blend;
        foreach (var (start, nearness) in _copies)
        {
            var swing = MathF.Sin(time * (1 + nearness) + start.Y * MathF.Tau);
            var drifted =
                start * band.Size + Velocity * time * (0.7f + 0.6f * nearness) + new Vector2(Sway * swing, 0) - band.Min;
            var place = band.Min + drifted - Vector2.Round(drifted / band.Size, MidpointRounding.ToNegativeInfinity) * band.Size;
            var width = float.Lerp(Size.Min, Size.Max, nearness);
            if (Math.Abs(place.X - view.Center.X) > view.Width / 2 + 2 * width)
                continue;
            var scale = width * ArtUnitsPerWorldUnit / Sprite.Size.X;
            painter.Transform =
                Matrix3x2.CreateScale(scale, scale * Flatness) * turn * Matrix3x2.CreateTranslation(place) * origin;
            painter.Sprite(Sprite, Color.Faded(1 - Twinkle * (swing + 1) / 2));
        }
    }
}
