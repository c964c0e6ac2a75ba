namespace Ozmo.Game.UI;

/// <summary>A tiled pattern that drifts without end, in real time.</summary>
public sealed class PatternAnim : Image
{
    // How the tiles shift for each direction; y is down.
    static readonly Vector2[] Drifts =
        [new(1, 0), new(1, 1), new(0, 1), new(-1, 1), new(-1, 0), new(-1, -1), new(0, -1), new(1, -1)];

    float _value;

    public PatternAnim(string sprite) : base(sprite) => (Stretch, Mode) = (true, ImageMode.Tiled);

    public enum eDirection { left, leftAndTop, top, rightAndTop, right, rightAndBottom, bottom, leftAndBottom }

    /// <summary>Tiles a second.</summary>
    public float Speed { get; init; } = 1;

    /// <summary>Where it starts, and where it stays along an axis that it does not drift on.</summary>
    public Vector2 Offset { get; init; }

    public eDirection Direction { get; init; }

    protected override void OnEnable() => TileShift = Offset;

    protected override void OnUpdate()
    {
        _value = (_value + Time.UnscaledDeltaTime * Speed) % 1;
        var drift = Drifts[(int)Direction];
        TileShift = drift * _value + Offset * (Vector2.One - Vector2.Abs(drift));
    }
}
