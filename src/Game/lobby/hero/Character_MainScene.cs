/*
 * Drives the lobby's hero as a small state machine. Init starts the Enter routine, which runs him
 * in, stops him for a pose and sends him running again. While he runs, OnUpdate moves him and the
 * fox, and Talk speaks at intervals. State changes only in SetCharacterState_MainScene, which
 * keeps the dust, the animation, the fox and the talk in step with it.
 */
namespace Ozmo.Game.Lobby;

/// <summary>
/// Null is the state before Init, so the first call is not taken for a repeat.
/// </summary>
public enum CharacterState_MainScene { Null, Init, Idle, Run }

/// <summary>The lobby's hero: runs in, strikes a pose, and runs on for as long as the lobby lasts.</summary>
public sealed class Character_MainScene : WorldNode
{
    const float Speed = 2.5f;
    const float EntryX = -3;
    const float ArrivalX = 0.4f;
    const float TalkInterval = 4;
    const int TalkLines = 20;

    readonly FigureNode _figure = new("hero") { Detail = CameraController_MainScene.ClosestZoom };
    readonly Aura _runEffect = HeroEffects.RunDust(0.42f);
    /// <summary>
    /// Holds a routine only in Run; a change of state stops it.
    /// </summary>
    Routine? _talk;

    public Character_MainScene()
    {
        Order = DrawOrder.Hero;
        Add(new GroundShadow(0.85f), _figure, _runEffect, _effect_LevelUp);
    }

    public CharacterState_MainScene State { get; private set; }
    public LevelUpEffect _effect_LevelUp { get; } = new();

    static MainScene Lobby => MainScene.Instance;

    public void Init() => SetCharacterState_MainScene(CharacterState_MainScene.Init);

    /// <summary>
    /// Leaves State alone, so a roll or an attack can play while he still counts as running or
    /// idle. The play speed is read anew with each animation.
    /// </summary>
    public void SetCharacterAnimation(string animation)
    {
        _figure.Animator.SetTrigger(animation);
        _figure.Animator.Speed = GameManager.PlayTimeScale;
    }

    public void SetCharacterState_MainScene(CharacterState_MainScene state)
    {
        // A repeat is ignored, so it restarts neither the run animation nor the wait for the next
        // talk.
        if (state == State)
            return;
        CommonClass.SetCoroutineStopAndClear(ref _talk);
        State = state;
        var isRunning = _runEffect.IsOn = state == CharacterState_MainScene.Run;
        SetCharacterAnimation(isRunning ? "run" : "idle");
        if (state == CharacterState_MainScene.Init)
        {
            CameraController_MainScene.Instance.SetCamera(LobbyShot.Init);
            // Returns without setting the fox, who gets her state when Enter goes on to Run.
            StartRoutine(Enter());
            return;
        }
        Lobby._fox_MainScene.SetFoxState(isRunning ? FoxState_MainScene.Run : FoxState_MainScene.Idle);
        if (isRunning)
            _talk = StartRoutine(Talk());
    }

    protected override void OnUpdate()
    {
        if (State != CharacterState_MainScene.Run)
            return;
        X += Speed * Time.DeltaTime;
        // The fox is placed 1 behind him on each update and has no movement of her own.
        Lobby._fox_MainScene.X = X - 1;
    }

    static IEnumerator Talk()
    {
        while (true)
        {
            yield return Wait.Seconds(TalkInterval);
            // The timer keeps going while the lobby view is hidden; only the line is skipped.
            if (Lobby.View_Lobby.Active)
                Lobby.SayOneOf("talk_lobby", 1, TalkLines);
        }
    }

    IEnumerator Enter()
    {
        var camera = CameraController_MainScene.Instance;
        (X, Lobby._fox_MainScene.X) = (EntryX, EntryX - 1);
        // OnUpdate moves him only in Run, so without this the wait below would not end. From -3 to
        // 0.4 at a speed of 2.5 takes about 1.4 seconds.
        SetCharacterState_MainScene(CharacterState_MainScene.Run);
        yield return Wait.While(() => X < ArrivalX);
        SetCharacterAnimation("roll_lobby");
        // Changes the shot only if it is still the entry's, so one chosen during the run-in stays.
        if (camera._currentType == LobbyShot.Init)
            camera.SetCamera(LobbyShot.Normal);
        yield return Wait.Seconds(0.5f);
        SetCharacterState_MainScene(CharacterState_MainScene.Idle);
        // Going to Idle triggers its own animation, so the attack has to be triggered after it.
        SetCharacterAnimation("attack_0");
        Lobby.ShowTalkBalloon_Character(Localize.Get("Talk/talk_go"));
        yield return Wait.Seconds(0.5f);
        SetCharacterState_MainScene(CharacterState_MainScene.Run);
    }
}
