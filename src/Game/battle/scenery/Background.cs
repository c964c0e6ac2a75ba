namespace Ozmo.Game.Battle;

/// <summary>
/// One piece of the land, a tile wide: its five layers, back to front, each drifting on its own, and on the ground the
/// bushes of each element. The sky, which stays with the camera, and the mist, one field over the whole land, are the
/// first piece's.
/// </summary>
public sealed class Background : WorldNode
{
    static readonly string[] Lands = ["lobby", "fire", "water", "wind", "neutral"];

    const int GroundOrder = 5;

    readonly SceneryStrip? _sky;

    /// <param name="x">Where the middle of each of its layers stands at first.</param>
    /// <param name="repeatAhead">How far ahead each layer is drawn a second time.</param>
    public Background(float floor, float x, float repeatAhead, bool isFirst)
    {
        (Layer, Order) = (WorldLayer.Background, DrawOrder.Sky);
        var bushes = new SceneryStrip("bushes", floor)
        {
            Order = DrawOrder.Bushes - DrawOrder.Sky - GroundOrder,
            RepeatAhead = repeatAhead,
        };
        WorldNode mist = isFirst
            ? new DriftField("fx_glow", count: 4)
            {
                Heights = (1.6f, 2.8f),
                Size = (3, 4.5f),
                Flatness = 0.22f,
                Velocity = new(-0.1f, 0),
                Color = Color.White.WithAlpha(0.3f),
                // A piece's jump ahead moves it by whole spans, which shows the same mist.
                Span = repeatAhead / 3,
            }
            : new WorldNode();
        BackgroundLayer =
        [
            new SceneryStrip("far", floor) { RepeatAhead = repeatAhead },
            mist,
            new SceneryStrip("middle", floor) { RepeatAhead = repeatAhead },
            new SceneryStrip("near", floor) { RepeatAhead = repeatAhead },
            new SceneryStrip("ground", floor) { RepeatAhead = repeatAhead, Children = [bushes] },
        ];
        for (var i = 0; i < BackgroundLayer.Count; i++)
            (BackgroundLayer[i].X, BackgroundLayer[i].Order) = (x, i + 1);
        if (isFirst)
            _sky = Add(new SceneryStrip("sky", floor));
        Add([.. BackgroundLayer]);
        CachedLayerTransforms = [.. BackgroundLayer];
    }

    /// <summary>Back to front.</summary>
    public IReadOnlyList<WorldNode> BackgroundLayer { get; }

    /// <summary>The layers that the land moves every frame, looked up once.</summary>
    public WorldNode[] CachedLayerTransforms { get; }

    /// <summary>Element 0 is the woods of home.</summary>
    public void SetElement(int targetElement)
    {
        foreach (var strip in FindAll<SceneryStrip>())
            strip.Show(Lands[targetElement]);
    }

    protected override void OnLateUpdate() => _sky?.X = Director.Camera.Position.X;
}
