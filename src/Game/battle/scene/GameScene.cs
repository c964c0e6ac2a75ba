/*
 * Assembles the battle from its land, managers, display and popups, and answers popups by stopping
 * and resuming the fight. The constructor only builds and adds these nodes; GameManager, once
 * started, sets up the run and then calls Init here to display it. Opening a popup stops time and
 * mutes two sound buses, and closing the last one undoes this as far as the state of the run
 * allows.
 */
namespace Ozmo.Game.Battle;

/// <summary>The battle scene: everything that stands in it, and what a popup does to the fight.</summary>
public sealed partial class GameScene : SceneRoot
{
    public GameScene() : base(SceneType.GameScene)
    {
        Camera.Horizon = BattleLayout.Horizon;
        // The floor lies one GapLarge below the panel's height, so the land continues a little way
        // behind the panel's upper edge.
        var land = new BackgroundManager(floor: BattleLayout.PanelHeight - Theme.GapLarge);

        // Chosen already, so that the land is rasterised while the scene loads.
        land.SetElement(GameManager.ElementOfChosenRun());

        // The driver starts last: its opening needs all the others.
        Add(
            land,
            _environmentEffect,
            new CameraController_GameScene(),
            new PoolManager_Monster(),
            new EffectManager(),
            new DamageLabelManager(),
            new DropObjectManager(),
            new DamageManager_CharacterToMonster(),
            new DamageManager_MonsterToCharacter(),
            new ArtifactManager(),
            new SkillManager(),
            new CharacterSkillManager(),
            new BattleQuestManager(),
            new TutorialManager_GameScene(),
            new MMManager_GameScene(),
            new GameManager());
        Interface.Add(_bg_masking, Hud, _fpsChecker);
        _canvas_Popup.Add(
            new SkillSelectPopup(),
            new BattleQuestSelectPopup(),
            new LuckyCoinShopPopup(),
            new PausePopup(),
            new ResultPopup_Normal(),
            new ResultPopup_StarQuest(),
            new ResultPopup_Dungeon(),
            new ResultPopup_HuntingZone(),
            new TalkPopup());
        Overlay.Add(_tutorialFocusObject);
    }

    public static GameScene Instance => Singleton<GameScene>.Instance;

    public BattleHud Hud { get; } = new();
    public Bg_Masking _bg_masking { get; } = new() { Color = Theme.NightDeep.WithAlpha(0.25f) };
    public TutorialFocusObject _tutorialFocusObject { get; } = new();
    public FPSChecker _fpsChecker { get; } = new();
    public EnvironmentEffect _environmentEffect { get; } = new();

    static GameManager Run => GameManager.Instance;

    /// <summary>Builds the display, once the run is set up.</summary>
    public void Init()
    {
        // Called by GameManager after its own set-up, because the title, time and element shown
        // below come from the run's record.
        SoundManager.Instance.PlayBGM("BGM_NormalStage", isFade: true);
        _bg_masking.Init_GameScene(isTween: true);
        Hud.Tabs.Init();
        SetBaseData();
        SetTimeData();
        SetResourceData();
        _battleFrame_Character.Init();
        SceneLoadingManager.Instance._isChapterClear = false;
        // Activating the overlay is also what starts its display routine.
        _fpsChecker.Active = ResourceManager.Instance._isGcInfoUnlock;
    }

    public void ButtonPause() => PopupManager.Instance.ShowPausePopup();

    public void ButtonDev()
    {
        // Outside developer mode the button does nothing; in it, the run ends at once as a win.
        if (ServerManager.Instance._isDevModeActivated)
            Run.SetOver(isWin: true);
    }

    public override void OnPopupOpened()
    {
        TimeManager.SetTimeStop();
        SoundManager.Instance.MuteBus(SoundManager.LoopBus);
        SoundManager.Instance.MuteBus(SoundManager.SkillBus);
    }

    public override void OnPopupClosed()
    {
        // With popups stacked, only the closing of the last one resumes the fight.
        if (PopupManager.Instance.OpenPopupStack.Count > 0)
            return;
        // On the way to the lobby time stays stopped. LeaveBehindFade sets this flag before it
        // activates the lobby, so popups closing after that do not set the battle going again.
        if (!SceneLoadingManager.Instance._isSceneTransitionSequence)
        {
            TimeManager.SetTimeScaleReset();
            CameraController_GameScene.Instance.CheckPlayObjectCulling(0);
        }
        // After the end of the run, time flows again but the loop and skill sounds stay muted.
        if (Run.GameState == GameState.Over)
            return;
        SoundManager.Instance.UnmuteBus(SoundManager.LoopBus);
        SoundManager.Instance.UnmuteBus(SoundManager.SkillBus);
    }
}
