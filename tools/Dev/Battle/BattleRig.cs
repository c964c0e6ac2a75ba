using System.Runtime.CompilerServices;

namespace Ozmo.Dev;

/// <summary>
/// One run in the real battle scene, without a window: <c>using var battle = new BattleRig(stage: 5);</c>.
/// It comes up at the start of the opening, with every tutorial seen, and answers the choice popups as it plays.
/// </summary>
public sealed class BattleRig : IDisposable
{
    /// <summary>Longer than any wave takes, in seconds.</summary>
    const float Patience = 180;

    readonly GameRig? _ownGame;

    /// <param name="stage">The stage, or the level of a star quest or dungeon.</param>
    /// <param name="might">The hero's strength against that of a player who has just come this far.</param>
    /// <param name="prepare">Changes the records after the hero is grown and before the scene loads.</param>
    public BattleRig(int stage = 1, GameMode mode = GameMode.NormalStage, int seed = 1, float might = 1, Action? prepare = null)
        : this(new GameRig(seed), stage, mode, might, prepare) => _ownGame = Game;

    /// <summary>Enters a battle in a game that is running already, and leaves that game open afterwards.</summary>
    public BattleRig(GameRig game, int stage, GameMode mode = GameMode.NormalStage, float might = 1, Action? prepare = null)
    {
        Game = game;
        HeroGrowth.GrowFor(GameManager.StageRowOf(mode, stage), might);
        UserDataManager.Instance.TutorialData_G =
        [
            .. Enum.GetNames<TutorialType_GameScene>().Where(name => !name.StartsWith("G_Noti")),
        ];
        prepare?.Invoke();
        Enter(mode, stage);
    }

    /// <summary>After every frame that this rig plays.</summary>
    public event Action? Stepped;

    public GameRig Game { get; }
    public HeadlessHost Host => Game.Host;
    public GameManager Run => GameManager.Instance;
    public GameScene Scene => GameScene.Instance;
    public Character Hero => Run.Character;

    /// <summary>Called each frame with the popup on top. Replace it to choose otherwise, or to leave popups open.</summary>
    public Action<BattleRig, CommonPopup> Answer { get; set; } = AnswerAsAPlayer;

    public bool IsShowingResult => PopupManager.Instance.OpenPopupStack.Any(popup => popup is ResultPopup);

    public static void AnswerAsAPlayer(BattleRig battle, CommonPopup popup)
    {
        if (OrdinaryPlayer.NextTap(popup) is { } button && HeadlessHost.CanTap(button))
            battle.Host.Tap(button);
    }

    public void Step()
    {
        if (PopupManager.Instance.OpenPopupStack is [var top, ..])
            Answer(this, top);
        Host.Step();
        Stepped?.Invoke();
    }

    public void RunFor(float seconds)
    {
        var end = Time.RealNow + seconds;
        while (Time.RealNow < end)
            Step();
    }

    /// <exception cref="TimeoutException">The run ended first, or it is stuck in one wave.</exception>
    public void RunUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var (progress, since) = ((Run.Wave, Run.GameState), Time.RealNow);
        while (!condition())
        {
            if (progress != (Run.Wave, Run.GameState))
                (progress, since) = ((Run.Wave, Run.GameState), Time.RealNow);
            if (Time.RealNow - since > Patience)
                throw new TimeoutException($"The run is stuck at {progress} with the hero in {Hero.State}, waiting for: {what}");
            Step();
        }
    }

    /// <summary>Plays until a wave is on the field.</summary>
    public void RunToWave(int wave) => RunUntil(() => Run.Wave >= wave && Run.GameState == GameState.Battle);

    public void RunToResult() => RunUntil(() => IsShowingResult);

    /// <summary>Makes a later wave the next to come, and plays up to the moment it is spawned.</summary>
    public void SkipToWave(int wave)
    {
        RunUntil(() => Run.GameState == GameState.Battle);
        KillAll();
        RunUntil(() => Run.GameState == GameState.ForceMove);
        Run.Wave = wave - 1;
        RunUntil(() => Run.Wave == wave);
    }

    /// <summary>Takes every monster off the field, for no reward.</summary>
    public void KillAll()
    {
        foreach (var monster in Run.MonsterList_Active.ToList())
        {
            if (monster is Boss boss)
            {
                // As a killing blow would, the boss's bar empties before it falls.
                boss.Hp = 0;
                boss._HpBar_Boss?.SetDataUpdate();
                boss.SetBossState(MonsterState.Die);
            }
            else
                monster.SetMonsterState(MonsterState.Die);
        }
    }

    public void Dispose() => _ownGame?.Dispose();

    void Enter(GameMode mode, int stage)
    {
        var user = UserDataManager.Instance;
        user.Local_EnterStage_Normal = user.Local_EnterStage_StarQuest = stage;
        user.Local_EnterStage_Dungeon_Equipment = user.Local_EnterStage_Dungeon_Artifact = stage;
        var scenes = SceneLoadingManager.Instance;
        scenes._enterGameMode = mode;
        scenes.LoadScene(SceneType.GameScene, activateOnLoad: true);
        Host.RunUntil(() => !scenes.IsChangingScene);
    }
}
