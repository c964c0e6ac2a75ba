namespace Ozmo.Game.Battle;

/// <summary>The shadow under an actor. It stays on the ground, and shrinks as its parent leaves it.</summary>
public sealed class GroundShadow : WorldNode
{
    const float Flatness = 0.2f;
    const float VanishingHeight = 4;

    public GroundShadow(float width) => (Width, Order) = (width, DrawOrder.Shadows);

    public float Width { get; set; }

    /// <summary>The y of the ground under it: higher on the far side of the path.</summary>
    public float Ground { get; set; }

    protected override void Draw(Painter painter)
    {
        var height = Math.Max(0, WorldPosition.Y - Ground);
        var size = new Vector2(Width, Width * Flatness) * Maths.Clamp01(1 - height / VanishingHeight);
        painter.FillEllipse(Rect.Around(new(0, -height), size), Theme.Ink.WithAlpha(0.28f));
    }
}
