/*
 * Shows the fox and matches her animation and dust to her state, all in SetFoxState, which the
 * hero calls on his own changes while he also sets her X.
 */
namespace Ozmo.Game.Lobby;

public enum FoxState_MainScene { Null, Init, Idle, Run }

/// <summary>The lobby's fox. She runs when the hero runs, and he moves her.</summary>
public sealed class Fox_MainScene : WorldNode
{
    readonly FigureNode _figure = new("fox") { Detail = CameraController_MainScene.ClosestZoom };
    readonly Aura _runEffect = HeroEffects.RunDust(0.26f);

    public Fox_MainScene()
    {
        Order = DrawOrder.Hero - 10;
        Add(new GroundShadow(0.8f), _figure, _runEffect);
    }

    public FoxState_MainScene State { get; private set; }

    public void Init() => SetFoxState(FoxState_MainScene.Init);

    public void SetFoxState(FoxState_MainScene state)
    {
        // Init is stored as Idle, so State never reads Init. Unlike the hero's, a repeated state
        // is applied again, which triggers the animation anew and renews its speed.
        State = state == FoxState_MainScene.Init ? FoxState_MainScene.Idle : state;
        _runEffect.IsOn = State == FoxState_MainScene.Run;
        _figure.Animator.SetTrigger(_runEffect.IsOn ? "run" : "idle");
        _figure.Animator.Speed = GameManager.PlayTimeScale;
    }
}
