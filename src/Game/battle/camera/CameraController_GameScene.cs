namespace Ozmo.Game.Battle;

public enum BattleShot { Init, Normal, Boss, WaveClear, Win_1, Win_2, BossAppear }

/// <summary>Films the battle: picks the shot, shakes it, and stops drawing the field while a popup hides it.</summary>
public sealed class CameraController_GameScene : MonoSingleton<CameraController_GameScene>
{
    const int LivePriority = 15;
    const int IdlePriority = 10;
    const float LargestFit = 1.15f;

    // In the order of BattleShot. The hero stands left of the middle, with room for the fox behind him.
    static readonly Framing[] Framings =
    [
        new(Ahead: 0.9f, Zoom: 1.1f, BlendTime: 0, Damping: 0),
        new(Ahead: 1.35f, Zoom: 1, BlendTime: 0.7f, Damping: 0.2f),
        new(Ahead: 1.35f, Zoom: 0.92f, BlendTime: 0.5f, Damping: 0.3f),
        new(Ahead: 1.1f, Zoom: 1.08f, BlendTime: 0.8f, Damping: 0.3f),
        new(Ahead: -0.2f, Zoom: 1.35f, BlendTime: 1.2f, Damping: 0.3f),
        new(Ahead: 0, Zoom: 1.6f, BlendTime: 0.6f, Damping: 0.3f),
        new(Ahead: 0, Zoom: 0.85f, BlendTime: 0.5f, Damping: 0),
    ];

    readonly CameraShot[] _shots = [.. Framings.Select(framing => new CameraShot { Offset = new(framing.Ahead, 0) })];

    public BattleShot LiveShot { get; private set; }

    static Camera Camera => Director.Camera;

    public void SetCamera(BattleShot type)
    {
        LiveShot = type;
        foreach (var shot in _shots)
            shot.Priority = IdlePriority;
        var live = _shots[(int)type];
        live.Priority = LivePriority;
        live.Follow = type switch
        {
            BattleShot.Init => null,
            BattleShot.BossAppear => GameManager.Instance.Boss,
            _ => GameManager.Instance.Character,
        };
        if (live.Follow is Character)
            BackgroundManager.Instance.Init();
        else
            BackgroundManager.Instance.SetStop();
    }

    public void SetCameraBlendSpeed(float gameSpeed)
    {
        var pace = gameSpeed > 1 ? GameManager.FastSpeed : 1;
        foreach (var (shot, framing) in _shots.Zip(Framings))
            (shot.BlendTime, shot.Damping) = (framing.BlendTime / pace, framing.Damping / pace);
    }

    public void SetCamera_Shake_Skill(bool isBig) => Shake(isBig ? 0.11f : 0.04f, isBig ? 0.3f : 0.15f);

    public void SetCamera_Shake_MonsterKill() => Shake(0.055f, 0.14f);

    public void SetEnvironmentCamera(bool isOn) => Camera.ShowLayers(WorldLayer.Weather, isOn);

    /// <param name="delayTime">Real seconds to wait first, while a covering popup fades in.</param>
    public void CheckPlayObjectCulling(float delayTime) => StartRoutine(Cull(delayTime));

    protected override void OnCreate() => Camera.Shots.AddRange(_shots);

    // A wider screen shows the same stretch of the path, with larger figures.
    protected override void OnUpdate()
    {
        var fit = Math.Min(Screen.CanvasSize.X / Screen.ReferenceSize.X, LargestFit);
        for (var i = 0; i < _shots.Length; i++)
            _shots[i].Zoom = Framings[i].Zoom * fit;
    }

    static void Shake(float strength, float seconds)
    {
        if (UserDataManager.Instance.LocalSettingData.Settings_ScreenShaking > 0)
            Camera.Shake(strength, seconds);
    }

    static IEnumerator Cull(float delayTime)
    {
        if (delayTime > 0)
            yield return Wait.RealSeconds(delayTime);
        Camera.ShowLayers(WorldLayer.All, !PopupManager.Instance.OpenPopupStack.Any(popup => popup._isCullingPlayObject));
    }

    /// <param name="Ahead">How far the middle of the picture is ahead of what it follows, or of the start of the path.</param>
    readonly record struct Framing(float Ahead, float Zoom, float BlendTime, float Damping);
}
