namespace Ozmo.Game.Battle;

/// <summary>Lets the far layers of the land drift along with a running hero, in the battle and in the lobby.</summary>
public sealed class BackgroundManager : MonoSingleton<BackgroundManager>
{
    const float WalkSpeed = 2.5f;

    static readonly float[] _layerSpeedFactors = [0.6f, 0.45f, 0.3f, 0.15f, 0];

    /// <summary>How far the hero that is followed has run in this frame.</summary>
    Func<float>? _stride;

    /// <param name="floor">The height of the opaque panel at the bottom of the canvas, under which nothing is drawn.</param>
    public BackgroundManager(float floor = 0) => _background = Add(new Background(floor));

    public Background _background { get; }
    public bool isReadyToMove => _stride != null;

    public void Init()
    {
        var hero = GameManager.Instance.Character;
        _stride = () =>
            hero.State == CharacterState.Run ? GameManager.ScaledDeltaTime * (hero._isInitRun ? WalkSpeed : hero.MoveSpeed) : 0;
    }

    /// <summary>Follows the lobby's hero through the land of the next stage.</summary>
    public void Init_MainScene(Func<bool> isHeroRunning)
    {
        _stride = () => isHeroRunning() ? Time.DeltaTime * WalkSpeed : 0;
        _background.SetElement(CommonClass.NextStage.Element);
    }

    public void SetStop() => _stride = null;

    protected override void OnLateUpdate()
    {
        var stride = _stride?.Invoke() ?? 0;
        for (var layer = 0; layer < _layerSpeedFactors.Length; layer++)
            _background.BackgroundLayer[layer].X += stride * _layerSpeedFactors[layer];
    }
}
