/*
 * Runs the lobby once its tree is built: OnStart calls Init, which fills the widgets from the
 * player's records, opens the lobby view and starts the scene's managers. From then on a menu
 * button's click goes to ShowView, which hides the other views, rebuilds the chosen one and moves
 * the slider. Other features call in to refresh counters, grant an account level, show a talk
 * balloon or slide the bars away. Menu ties each button to its view by index, and the buttons, the
 * slider and LobbyMenu all rely on that order.
 */
namespace Ozmo.Game.Lobby;

/// <summary>The lobby: sets itself up from the records, then serves every feature that changes them.</summary>
public sealed partial class MainScene : SceneRoot
{
    /// <summary>
    /// The lobby's index in both Menu and _button_Menu; reordering the menu means changing this
    /// too.
    /// </summary>
    const int LobbyMenu = 2;
    const float MenuWidth = 165;
    const float BarSlideTime = 0.35f;

    public static MainScene Instance => Singleton<MainScene>.Instance;

    static UserDataManager User => UserDataManager.Instance;

    /// <summary>In the order of the bottom menu.</summary>
    (ButtonType_Menu Kind, TopView View)[] Menu =>
    [
        (ButtonType_Menu.Character, View_Character),
        (ButtonType_Menu.Inventory, View_Inventory),
        (ButtonType_Menu.Lobby, View_Lobby),
        (ButtonType_Menu.Challenge, View_Challenge),
        (ButtonType_Menu.Shop, View_Shop),
    ];

    /// <summary>
    /// A kind that Menu does not list gives index -1, and the array access throws.
    /// </summary>
    public Button_Menu MenuButton(ButtonType_Menu kind) => _button_Menu[Array.FindIndex(Menu, entry => entry.Kind == kind)];

    public void Init()
    {
        SoundManager.Instance.PlayBGM("BGM_Lobby", isFade: true);
        SetButton_Menu();
        SetUserLevelData();
        SetAccountData();
        // Opens the first view by way of the button's handler, so SetButton_Menu must have run
        // before this.
        _button_Menu[LobbyMenu].Click();
        StatsManager_MainScene.Instance.CheckAllStatsIfChanged(isInit: true);
        _fox_MainScene.Init();
        _character_MainScene.Init();
        _resourceSlot_Info[0].Init(ResType.Gem);
        _resourceSlot_Info[1].Init(ResType.Gold);
        if (SceneLoadingManager.Instance._isChapterClear)
            PopupManager.Instance.ShowChapterPopup();
        TutorialManager_MainScene.Instance.CheckAndSetAllTutorial_MainScene();
        // Runs as a routine because the dots wait for the clock, while the rest of the lobby is
        // set up without waiting.
        StartRoutine(LightDotsOnceTheTimeIsKnown());
        _environmentEffect.Init(CommonClass.NextStage.Weather);
    }

    /// <summary>Rebuilds whichever view is showing. A hidden one rebuilds itself when it is opened.</summary>
    public void UpdateView()
    {
        foreach (var (_, view) in Menu)
        {
            if (view.Active)
                view.Init();
        }
    }

    public void SetButton_Menu()
    {
        // Each pass has its own index variable, so every handler keeps the number of its own
        // button.
        foreach (var (index, (kind, _)) in Menu.Index())
            _button_Menu[index].Init(kind, () => ShowView(index));
    }

    public void UpdateResourceData(ResType targetResType)
    {
        // Changes nothing on screen when neither counter is showing this resource.
        foreach (var counter in _resourceSlot_Info.Where(counter => counter._resType == targetResType))
            counter.Init(targetResType);
    }

    public void SetUserLevelData()
    {
        // The cast comes before the division, so the fraction survives: 30 of 120 fills 0.25 of
        // the gauge.
        _image_Gauge_UserLevelExp.FillAmount = (float)User.UserData.Exp / NextUserLevel().Exp;
        _label_UserLevel.Text = $"{User.UserData.Lv}";
    }

    public void SetAccountData() => _label_Nickname.Text = User.AccountData.Nickname;

    /// <summary>Grants one account level at most: closing its reward popup asks again.</summary>
    public bool CheckUserLevelUp()
    {
        // The row for the next level is read before Lv is raised, since it holds both the price
        // and the reward of this step. Experience beyond the price is carried over: 130 against a
        // price of 120 leaves 10.
        var (account, next) = (User.UserData, NextUserLevel());
        if (account.Lv >= GameRule.UserLevel_MaxLevel || account.Exp < next.Exp)
            return false;
        (account.Lv, account.Exp) = (account.Lv + 1, account.Exp - next.Exp);
        User.UserData = account;
        var reward = new RewardData(CommonClass.SetResStringToEnum(next.Rewardtype), next.Rewardvalue);
        // A row without a resource reward still raises the level and shows the popup; only the
        // grant is skipped.
        if (reward.ResType != ResType.Null)
            RewardManager.Instance.GetRes(reward.ResType, reward.Value);
        PopupManager.Instance.ShowRewardGetPopup([reward], Localize.Get("phrase_userlevelup"));
        // Runs after the new level is stored, so the gauge measures the remainder against the
        // level that follows.
        SetUserLevelData();
        AnalyticsManager.Instance.ReportUserLevelUp();
        PushManager.Instance.ClearAndResetLocalPush();
        return true;
    }

    public void ShowStatsSplash(IReadOnlyList<StatChange> lines) => Splash_Stats.Init(lines);

    public void ShowTalkBalloon_Character(string talk) => _talkBalloon_Character.Init_MainScene(talk, _character_MainScene);

    /// <summary>The hero says one of the numbered lines of a family.</summary>
    public void SayOneOf(string family, int first, int last) =>
        ShowTalkBalloon_Character(Localize.Get($"Talk/{family}_{Rng.Cosmetic.Range(first, last + 1)}"));

    /// <summary>Slides the top and bottom bars out of the picture, or back.</summary>
    public void SetBarsAway(bool isAway)
    {
        // The top bar's distance includes the screen inset, so it also clears a notch.
        foreach (var (bar, away) in (ReadOnlySpan<(Widget, float)>)[(_topUI, 200 + Screen.TopInset), (_bottomUI, -250)])
        {
            bar.KillTweens();
            // A bar that slid away earlier was left at alpha 0, so it is made visible before it
            // moves. It turns transparent again only when a slide out has ended.
            bar.Alpha = 1;
            bar.TweenY(isAway ? away : 0, BarSlideTime).OnComplete(() => bar.Alpha = isAway ? 0 : 1);
        }
    }

    public void GoToShopPackages(int tab)
    {
        // The clicks go from the outside in: the shop view, then its package tab, then the tab
        // inside that. Each one runs the handler that prepares the level below it.
        MenuButton(ButtonType_Menu.Shop).Click();
        View_Shop.TabOf(ButtonType_Menu_View.Shop_Package).Click();
        View_Shop._shopView_Package._button_Menu_Tab_MainScene[tab].Click();
    }

    public override void OnPopupOpened() => CameraController_MainScene.Instance.CheckPlayObjectCulling();

    public override void OnPopupClosed() => CameraController_MainScene.Instance.CheckPlayObjectCulling();

    protected override void OnStart()
    {
        Init();
        _fpsChecker.Active = ResourceManager.Instance._isGcInfoUnlock;
    }

    static void ButtonUser() => PopupManager.Instance.ShowUserPopup();

    /// <summary>
    /// The cap keeps the lookup within the table: at the highest level this returns that level's
    /// own row.
    /// </summary>
    static UserLevelTableData NextUserLevel() =>
        DataTableManager.Instance.UserLevelTableDic[Math.Min(User.UserData.Lv + 1, GameRule.UserLevel_MaxLevel)];

    static IEnumerator LightDotsOnceTheTimeIsKnown()
    {
        yield return Wait.Until(() => TimeManager.Instance._isTimeInitCompleted);
        NotiManager.Instance.Init_MainScene();
    }

    void ShowView(int chosen)
    {
        // The others go first: on its way out a view gives the second counter back to gold.
        foreach (var (_, view) in Menu.Where((_, index) => index != chosen))
            view.Active = false;
        // Init runs on every click, even for the view already showing, so a second click rebuilds
        // it.
        Menu[chosen].View.Init();

        _slider_Menu.KillTweens();
        // Spreads the five indexes evenly from 0 to 1, so index 3 becomes 0.75. The float 1f
        // avoids an integer division, which would give 0 for all but the last.
        _slider_Menu.TweenValue(_slider_Menu.Value, chosen / (Menu.Length - 1f), 0.25f, value => _slider_Menu.Value = value);
        foreach (var (index, button) in _button_Menu.Index())
        {
            // The widths are shares: one of 330 and four of 165 make 990, so the chosen button
            // gets a third of the bar.
            button.Width = Length.Share(index == chosen ? 2 * MenuWidth : MenuWidth);
            button.SetSelected(index == chosen);
        }
    }
}
