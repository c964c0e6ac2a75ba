namespace Ozmo.Dev;

/// <summary>Plays the whole game from its title, only by tapping what is on the screen.</summary>
public sealed partial class Player(GameRig game)
{
    /// <summary>Seconds after which a battle or a popup counts as a dead end.</summary>
    const float Patience = 1800;

    static readonly TimeSpan Break = TimeSpan.FromHours(4);

    /// <summary>One run of a stage.</summary>
    /// <param name="Estimate">The win rate that the stage card showed before it.</param>
    /// <param name="Seconds">The battle's own time.</param>
    /// <param name="Started">The game's clock as the run began.</param>
    /// <param name="Ended">The game's clock as the player was back in the lobby.</param>
    public readonly record struct Run(
        int Stage, bool IsWin, float Estimate, float Seconds, int Wave, DateTime Started, DateTime Ended);

    /// <summary>Something worth a picture is on the screen.</summary>
    public event Action<string>? Saw;

    public List<Run> Runs { get; } = [];

    public static int Cleared => UserDataManager.Instance.StageData.NormalStage_Clear;

    static CommonPopup? TopPopup => PopupManager.Instance.OpenPopupStack.FirstOrDefault();

    HeadlessHost Host => game.Host;

    /// <summary>Collects and spends, fights the next stage, and after a defeat stays away for a while.</summary>
    /// <exception cref="TimeoutException">It met a dead end.</exception>
    public void PlayNextStage()
    {
        RunErrands();
        PlayChallenges();
        var lobby = MainScene.Instance;
        if (TopPopup is not StageEnterPopup)
        {
            Tap(lobby.MenuButton(ButtonType_Menu.Lobby));
            Tap(lobby.View_Lobby._button_StageEnter);
        }
        Saw?.Invoke("card");
        var (stage, estimate, started) = (Cleared + 1, StageEnterPopup.EstimateWinRate(CommonClass.NextStage), game.Clock.UtcNow);
        Host.Tap(PopupManager.Instance._StageEnterPopup._button_StageStart);
        Host.RunUntil(() => Director.Scene is GameScene);

        var run = GameManager.Instance;
        Until(() => Director.Scene is MainScene, AnswerBattle);
        Runs.Add(new(stage, run.IsWin == true, estimate, run.PlayTime_Total, run.Wave, started, game.Clock.UtcNow));
        Host.RunFor(1);
        if (run.IsWin != true)
            game.Clock.Advance(Break);
        Host.RunFor(1.5f);
    }

    void AnswerBattle()
    {
        if (Director.Scene is not GameScene { InputEnabled: true } || TopPopup is not { } popup
            || NextTapInBattle(popup) is not { } button || !HeadlessHost.CanTap(button))
            return;
        if (popup is ResultPopup)
            Saw?.Invoke("result");
        Host.Tap(button);
    }

    /// <summary>What an ordinary player presses in a popup of a battle: a choice's best option, or the way on.</summary>
    public static Button? NextTapInBattle(CommonPopup popup) => popup is ResultPopup result
        ? result._button_Confirm
        : OrdinaryPlayer.NextTap(popup) ?? (popup is ChoicePopup ? null : WayOut(popup));

    public static Button? WayOut(CommonPopup popup) =>
        popup.FindAll<PopupCommonFrame>().Select(frame => frame._button_Close).Append<Button>(popup._dim)
            .Concat(popup.FindAll<Button>())
            .FirstOrDefault(button => !button.OnClick.IsEmpty && HeadlessHost.CanTap(button));

    void Until(Func<bool> isDone, Action eachFrame)
    {
        for (var start = Time.RealNow; !isDone(); Host.Step())
        {
            if (Time.RealNow - start > Patience)
                throw new TimeoutException(
                    $"A dead end in {Director.Scene.Name}, under {TopPopup?.Name ?? "no popup"}, with {Cleared} stages cleared.");
            eachFrame();
        }
    }

    void Tap(Button button)
    {
        Host.Tap(button);
        Host.RunFor(0.35f);
        Host.RunUntil(() => Director.Scene.InputEnabled);
    }
}
