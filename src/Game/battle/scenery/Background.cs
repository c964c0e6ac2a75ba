namespace Ozmo.Game.Battle;

/// <summary>The land of one element: a sky that stays with the camera, and five endless layers in front of it.</summary>
public sealed class Background : WorldNode
{
    static readonly string[] Lands = ["lobby", "fire", "water", "wind", "neutral"];

    readonly SceneryStrip _sky;

    public Background(float floor)
    {
        (Layer, Order) = (WorldLayer.Background, DrawOrder.Sky);
        var mist = new DriftField("fx_glow", count: 4)
        {
            Heights = (1.6f, 2.8f),
            Size = (3, 4.5f),
            Flatness = 0.22f,
            Velocity = new(-0.1f, 0),
            Color = Color.White.WithAlpha(0.3f),
        };
        var bushes = new SceneryStrip("bushes", floor) { Order = DrawOrder.Bushes - DrawOrder.Sky };
        _sky = Add(new SceneryStrip("sky", floor));
        BackgroundLayer =
        [
            new SceneryStrip("far", floor),
            mist,
            new SceneryStrip("middle", floor),
            new SceneryStrip("near", floor),
            new SceneryStrip("ground", floor) { Children = [bushes] },
        ];
        Add([.. BackgroundLayer]);
    }

    /// <summary>Back to front.</summary>
    public IReadOnlyList<WorldNode> BackgroundLayer { get; }

    /// <summary>Element 0 is the woods of home.</summary>
    public void SetElement(int targetElement)
    {
        foreach (var strip in FindAll<SceneryStrip>())
            strip.Show(Lands[targetElement]);
    }

    protected override void OnLateUpdate() => _sky.X = Director.Camera.Position.X - SceneryStrip.TileWidth / 2;
}
