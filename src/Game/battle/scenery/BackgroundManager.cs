namespace Ozmo.Game.Battle;

/// <summary>
/// Lets the layers of the land drift along with a running hero by depth, in the battle and in the lobby. A layer that he
/// has left ten behind jumps a whole row of pieces ahead, so that the land never ends.
/// </summary>
public sealed class BackgroundManager : MonoSingleton<BackgroundManager>
{
    const float WalkSpeed = 2.5f;
    const float _mapOffset = 10;
    const int Pieces = 4;

    /// <summary>How far a layer's pieces reach side by side, and so how far ahead one jumps.</summary>
    public const float LayerSpan = Pieces * SceneryStrip.TileWidth;

    static readonly float[] _layerSpeedFactors = [0.6f, 0.45f, 0.3f, 0.15f, 0];

    WorldNode? _hero;

    /// <summary>How far the hero that is followed has run in this frame, or null while he is not running.</summary>
    Func<float?>? _stride;

    /// <param name="floor">The height of the opaque panel at the bottom of the canvas, under which nothing is drawn.</param>
    public BackgroundManager(float floor = 0)
    {
        // The first piece stands under the hero's start, the others ahead of it.
        _background =
        [
            .. Enumerable.Range(0, Pieces)
                .Select(i => new Background(floor, (i - 0.5f) * SceneryStrip.TileWidth, LayerSpan, isFirst: i == 0)),
        ];
        Add([.. _background]);
    }

    public IReadOnlyList<Background> _background { get; }
    public bool isReadyToMove => _stride != null;

    public void Init()
    {
        var hero = GameManager.Instance.Character;
        _hero = hero;
        _stride = () => hero.State == CharacterState.Run
            ? GameManager.ScaledDeltaTime * (hero._isInitRun ? WalkSpeed : hero.MoveSpeed)
            : null;
    }

    /// <summary>Follows the lobby's hero through the land of the next stage.</summary>
    public void Init_MainScene(WorldNode hero, Func<bool> isHeroRunning)
    {
        _hero = hero;
        _stride = () => isHeroRunning() ? Time.DeltaTime * WalkSpeed : null;
        SetElement(CommonClass.NextStage.Element);
    }

    public void SetStop() => (_hero, _stride) = (null, null);

    /// <summary>Shows the land of an element on every piece.</summary>
    public void SetElement(int element)
    {
        foreach (var piece in _background)
            piece.SetElement(element);
    }

    protected override void OnLateUpdate()
    {
        if (_hero == null || _stride?.Invoke() is not { } stride)
            return;
        var heroX = _hero.X;
        foreach (var piece in _background)
        {
            var layers = piece.CachedLayerTransforms;
            for (var i = 0; i < _layerSpeedFactors.Length; i++)
            {
                var layer = layers[i];
                layer.X += stride * _layerSpeedFactors[i];
                if (heroX - layer.X >= _mapOffset)
                    layer.X += LayerSpan;
            }
        }
    }
}
