namespace Ozmo.Game.Battle;

/// <summary>
/// One layer of one piece of a land, a tile wide and standing on its middle. A piece of the land is drawn where it stands
/// and once more a whole row of pieces ahead, so that a view far ahead of the hero, as the boss's entrance is, also finds
/// land under it.
/// </summary>
/// <param name="floor">Canvas units at the bottom of the screen that need no painting.</param>
public sealed class SceneryStrip(string layer, float floor) : SpriteNode
{
    public const float TileWidth = 10;

    // Neighbours overlap by a fraction of a pixel: rounding must never leave a gap between them.
    const float Overlap = 1.0002f;

    /// <summary>How far ahead the second drawing stands; none for a layer that stays with the camera.</summary>
    public float RepeatAhead { get; init; }

    public void Show(string land) => Sprite = Sprites.Get($"{land}_{layer}");

    protected override void Draw(Painter painter)
    {
        if (Sprite == null)
            return;
        var view = Director.Camera.View.Transformed(LocalToWorld.Inverse());
        var hidden = view.Height * floor / Screen.CanvasSize.Y;
        using var _ = painter.Clip(view.Moved(0, hidden));
        var origin = painter.Transform;
        DrawTile(-TileWidth / 2);
        if (RepeatAhead > 0)
            DrawTile(RepeatAhead - TileWidth / 2);

        void DrawTile(float x)
        {
            if (x > view.Max.X || x + TileWidth < view.X)
                return;
            painter.Transform = new Matrix3x2(Overlap, 0, 0, 1, x, 0) * origin;
            painter.Sprite(Sprite, Color);
        }
    }
}
