/*
 * Picks one of the lobby's camera shots by priority and decides which play-field layers the camera
 * draws. SetCamera raises the wanted shot, then brings the backdrop mask, the land and the weather
 * layer into line with it. CheckPlayObjectCulling works out visibility afresh from the views and
 * the open popups, so it has to run after either changes; MainScene calls it whenever a popup
 * opens or closes. The weather flag is remembered between those calls.
 */
namespace Ozmo.Game.Lobby;

public enum LobbyShot { Init = 1, Normal, StageEnter, StageStart, CharacterView }

/// <summary>Films the lobby, and stops drawing its play field while something covers it.</summary>
public sealed class CameraController_MainScene : MonoSingleton<CameraController_MainScene>
{
    public const float ClosestZoom = 1.85f;

    const int LivePriority = 15;
    const int IdlePriority = 10;

    readonly Dictionary<LobbyShot, CameraShot> _shots = new()
    {
        [LobbyShot.Init] = new() { Offset = new(0.4f, 0), Zoom = 1.3f },
        [LobbyShot.Normal] = new() { Offset = new(-0.25f, 0), Zoom = 1.55f, Damping = 0.1f, BlendTime = 0.5f },
        [LobbyShot.StageEnter] = new() { Zoom = 1.55f },
        [LobbyShot.StageStart] = new() { Zoom = 1.4f, BlendTime = 0.4f },
        [LobbyShot.CharacterView] = new() { Offset = new(-0.15f, -0.5f), Zoom = ClosestZoom, Damping = 0.1f, BlendTime = 0.5f },
    };

    bool _isEnvironmentOn = true;

    public LobbyShot _currentType { get; private set; } = LobbyShot.Init;

    static MainScene Lobby => MainScene.Instance;

    public void SetCamera(LobbyShot type)
    {
        _currentType = type;
        // The chosen shot ends at 15 and the others at 10, so the one that was live before is
        // lowered in the same pass.
        foreach (var (kind, shot) in _shots)
            shot.Priority = kind == type ? LivePriority : IdlePriority;
        if (type == LobbyShot.CharacterView)
            Lobby._bg_Masking.Init_MainScene_CharacterView_LevelUp();
        else
            Lobby._bg_Masking.Init_MainScene();

        var hero = Lobby._character_MainScene;
        if (type == LobbyShot.Init)
            BackgroundManager.Instance.SetStop();
        else
            BackgroundManager.Instance.Init_MainScene(hero, () => hero.State == CharacterState_MainScene.Run);

        // The send-off shot stands still, and lets the hero run out of the picture.
        if (type == LobbyShot.StageStart)
            _shots[type].Offset = _shots[LobbyShot.StageEnter].Offset + new Vector2(hero.X, 0);
        // The other shots leave the weather flag as they found it.
        if (type is LobbyShot.Normal or LobbyShot.CharacterView)
            SetEnvironmentCamera(type == LobbyShot.Normal);
    }

    public void CheckViewAndSetCamera(ButtonType_Menu_View menuType)
    {
        CheckPlayObjectCulling();
        if (menuType is ButtonType_Menu_View.Lobby or ButtonType_Menu_View.Character_LevelUp)
            SetCamera(menuType == ButtonType_Menu_View.Lobby ? LobbyShot.Normal : LobbyShot.CharacterView);
    }

    public void CheckPlayObjectCulling()
    {
        var isShown = Lobby.View_Lobby.Active || Lobby.View_Character._characterView_LevelUp.IsLive;
        // A single open popup that culls is enough to hide the field, even while a view that shows
        // it is active.
        var isVisible = isShown && !PopupManager.Instance.OpenPopupStack.Any(popup => popup._isCullingPlayObject);
        Lobby.Camera.ShowLayers(WorldLayer.All, isVisible);
        Lobby.Camera.ShowLayers(WorldLayer.Weather, isVisible && _isEnvironmentOn);
        // This follows View_Lobby alone, so the talk balloon stays hidden on the level-up view
        // although the world is drawn there.
        Lobby.UpdateCanvas.Alpha = Lobby.View_Lobby.Active ? 1 : 0;
    }

    public void SetEnvironmentCamera(bool isOn)
    {
        _isEnvironmentOn = isOn;
        CheckPlayObjectCulling();
    }

    protected override void OnCreate()
    {
        Lobby.Camera.Shots.AddRange(_shots.Values);
        // Init and StageStart get no target to follow; SetCamera places StageStart once, from
        // where the hero stands at that moment.
        foreach (var kind in (LobbyShot[])[LobbyShot.Normal, LobbyShot.StageEnter, LobbyShot.CharacterView])
            _shots[kind].Follow = Lobby._character_MainScene;
    }
}
