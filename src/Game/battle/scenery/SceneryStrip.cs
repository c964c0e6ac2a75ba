namespace Ozmo.Game.Battle;

/// <summary>One layer of a land, repeated sideways over whatever the camera sees, so that it never runs out.</summary>
/// <param name="floor">Canvas units at the bottom of the screen that need no painting.</param>
public sealed class SceneryStrip(string layer, float floor) : SpriteNode
{
    public const float TileWidth = 10;

    // Neighbours overlap by a fraction of a pixel: rounding must never leave a gap between them.
    const float Overlap = 1.0002f;

    public void Show(string land) => Sprite = Sprites.Get($"{land}_{layer}");

    protected override void Draw(Painter painter)
    {
        if (Sprite == null)
            return;
        var view = Director.Camera.View.Transformed(LocalToWorld.Inverse());
        var hidden = view.Height * floor / Screen.CanvasSize.Y;
        using var _ = painter.Clip(view.Moved(0, hidden));
        var origin = painter.Transform;
        for (var x = MathF.Floor(view.X / TileWidth) * TileWidth; x < view.Max.X; x += TileWidth)
        {
            painter.Transform = new Matrix3x2(Overlap, 0, 0, 1, x, 0) * origin;
            painter.Sprite(Sprite, Color);
        }
    }
}
