/*
 * Shows the next stage's waves, element, weather, monsters and estimated win rate, and starts the
 * battle from there. Init takes the row from CommonClass.NextStage, opens the popup and fills it;
 * ButtonStart hands over to BattleDeparture, with SendOff as the lobby's farewell.
 * _isStartSequence ties these steps together: while it is set, the back key is ignored and
 * OnDisable leaves the lobby's status alone.
 */
namespace Ozmo.Game.Lobby;

/// <summary>The card of the next stage, and the way into it.</summary>
public sealed partial class StageEnterPopup : ScenePopup
{
    /// <summary>
    /// Sorted from the highest bound down, because First takes the first band whose bound the rate
    /// reaches: 0.5 skips 0.8 and 0.6 and gets the 0.4 colour. The bound of 0 catches what is left,
    /// so First finds a match for every clamped rate.
    /// </summary>
    static readonly (float From, uint Color)[] WinRateBands =
        [(0.8f, 0x2DC873), (0.6f, 0x3791E6), (0.4f, 0x70959F), (0.2f, 0xEBC83C), (0, 0xDC4655)];

    bool _isStartSequence;

    public int Stage { get; private set; }

    public override BackKeyAnswer BackKeyAnswer => _isStartSequence ? BackKeyAnswer.Ignore : BackKeyAnswer.Close;

    /// <summary>Equal strength gives one in three.</summary>
    public static float EstimateWinRate(StageTableData stage)
    {
        // Power 4 against multipliers whose product is 1 gives 8 / (8 + 2) = 0.8. The clamp keeps
        // the result from reading as a certain win or loss.
        var hero = Math.Pow(CommonClass.CalculatePower(isRate: true), 1.5);
        return (float)Math.Clamp(
            hero / (hero + 2 * Math.Pow((double)stage.Hpmaxmultiplier * stage.Damagemultiplier, 1.5)), 0.01, 0.99);
    }

    public void Init()
    {
        var row = CommonClass.NextStage;
        Open();
        Frame.KillTweens(channels: TweenChannel.Alpha);
        TweenManager.SetTween_CanvasGroupFadeIn(Frame, isIgnoreTimeScale: false);
        (_isStartSequence, Stage) = (false, row.Index);
        // Needs Stage to be set already: the wave count and the monster slots read it instead of
        // the row.
        SetBaseData(row);
        SetContentsUnlockGuide(row);
    }

    protected override void OnCreate()
    {
        _button_Function_Big_RewardInfo.Init(ButtonType_Function_Big.StageEnter_RewardInfo, ButtonStageInfo);
        _button_Function_Small_Exit.Init(ButtonType_Function_Small.StageEnter_Exit, Close);
        _button_StageStart.OnClick.Add(ButtonStart);
    }

    protected override void OnEnable()
    {
        _button_StageStart._label_Name.Text = Localize.Get("stageenter_start");
        CommonClass.Lobby?.View_Lobby.SetStageEnterStatus();
        CommonClass.Lobby?.SayOneOf("talk_enter", 0, 3);
    }

    protected override void OnDisable()
    {
        // A departure to battle must not put the lobby back to its normal status, so the rest is
        // skipped.
        if (_isStartSequence)
            return;
        base.OnDisable();
        if (CommonClass.Lobby is { IsLive: true } lobby)
            lobby.View_Lobby.SetNormalStatus();
    }

    static void SendOff()
    {
        var hero = MainScene.Instance._character_MainScene;
        CameraController_MainScene.Instance.SetCamera(LobbyShot.StageStart);
        MainScene.Instance.SayOneOf("talk_start", 0, 4);
        hero.SetCharacterState_MainScene(CharacterState_MainScene.Run);
        hero.SetCharacterAnimation("roll_run");
    }

    void SetBaseData(StageTableData row)
    {
        _infoSlot[0].Init(Localize.Get("word_wave"), $"{GameRule.MonsterSpawnListOf(Stage).Length}");
        _infoSlot[1].Init_Element(row.Element);
        _infoSlot[2].Init_Weather(row.Weather);
        _monsterSlot.Show(
            [.. row.Monsterindexlist, row.Bossindex], (slot, monster) => slot.Init(monster, Stage, GameMode.NormalStage));
        foreach (var part in _infoSlot.Concat<Widget>(_monsterSlot.Shown))
            TweenManager.SetTween_SimpleScale(part, 1.2f, isIgnoreTimeScale: false);
    }

    void SetContentsUnlockGuide(StageTableData row)
    {
        var rate = EstimateWinRate(row);
        _frame_Guide.Init(StringClass.Format("{0}: {1:p0}", Localize.Get("word_winrate"), rate));
        _frame_Guide._label_Guide.Color = Color.Rgb(WinRateBands.First(band => rate >= band.From).Color);
    }

    void ButtonStageInfo() => PopupManager.Instance.ShowInfoPopup_Reward(Stage);

    void ButtonStart()
    {
        _isStartSequence = true;
        _userDataManager.Local_EnterStage_Normal = Stage;
        BattleDeparture.Start(GameMode.NormalStage, SendOff, onFailed: () =>
        {
            // Cleared before Close, or OnDisable would return early and the lobby would keep its
            // stage-enter status.
            _isStartSequence = false;
            Close();
            CameraController_MainScene.Instance.SetCamera(LobbyShot.Normal);
        });
    }
}
