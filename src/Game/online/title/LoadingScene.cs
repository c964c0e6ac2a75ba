/*
 * Takes the player from launch to the lobby. OnStart begins StartUp, which waits for the local
 * profile and the clock and then signs in by the stored account type. Each road asks the server to
 * log in and runs LoginSequence, which waits on the server's flags, merges the server's data and
 * ends in FinishLogin; the tap then runs SwitchScene. A sign-in that fails or is called off
 * returns to the buttons through SetLoginButtons, and ShowPanel keeps one panel visible
 * throughout.
 */
namespace Ozmo.Game.Online;

/// <summary>The title screen: it signs the player in, walks the gauge, and waits for the tap that leaves for the lobby.</summary>
public sealed partial class LoadingScene : SceneRoot
{
    const float GaugeTime = 0.5f;
    const float StageTime = 0.4f;

    AccountDialog? _dialog;
    /// <summary>
    /// The key is kept rather than the text, so that ShowTexts can write the current stage again in
    /// a newly chosen language.
    /// </summary>
    string _stageKey = "loading_loading";

    public static LoadingScene Instance => Singleton<LoadingScene>.Instance;

    /// <summary>The title is on its way to a sign-in, or through one that has not yet been accepted.</summary>
    public static bool IsSigningIn => Director.Scene is LoadingScene { _buttons.Active: false } && !Server._isLoginSuccess;

    static UserDataManager User => UserDataManager.Instance;
    static ServerManager Server => ServerManager.Instance;
    static SceneLoadingManager Scenes => SceneLoadingManager.Instance;

    /// <summary>Shows a dialog, and keeps it in the language that the player picks meanwhile.</summary>
    public void Ask(AccountDialog dialog) => (_dialog = dialog).Show();

    /// <summary>
    /// Stopping the routines ends a LoginSequence that would otherwise wait on for a login that has
    /// failed. The guest dialog also comes here when it is declined.
    /// </summary>
    public void SetLoginButtons()
    {
        StopAllRoutines();
        ShowPanel(_buttons);
    }

    public void SetLogin_Guest()
    {
        StopAllRoutines();
        Ask(new("guestlogin_guide", SignInAsGuest, SetLoginButtons) { IsDismissible = true });
    }

    public void SetLogin_Google(bool isSilentLogin)
    {
        Server.Login_Google(isSilentLogin);
        SetLoginSequence();
    }

    public void SetLogin_Apple(bool isSilentLogin)
    {
        SetLoginSequence();
        Server.Login_Apple(isSilentLogin);
    }

    public void SetDevMode()
    {
        if (!Server._isDevModeEligible)
            return;
        Server._isDevModeActivated = DebugConsole.Instance.IsAvailable = true;
        _label_Version.Color = Color.Red;
        ShowSimpleMessage("DEV Mode Activated!", Color.Green);
    }

    protected override void OnStart()
    {
        SoundManager.Instance.PlayBGM("BGM_Title", isFade: true);
        _bg_masking.Init_LoadingScene();
        ResourceManager.Instance.SetLanguageFromDeviceLanguage(isFirstInit: true);
        ShowTexts();
        // The settings list hashes of device ids, not the ids, and letter case does not count in
        // the comparison.
        if (Platform.Settings.DeveloperDevices.Contains(Secrets.Hash(Platform.DeviceId), StringComparer.OrdinalIgnoreCase))
        {
            Server._isDevModeEligible = DebugConsole.Instance.IsAvailable = true;
            Log.Info("This is a developer's device.");
        }
        // Cleared before StartUp, since LoginSequence waits for this flag and one left from an
        // earlier sign-in would let it pass at once.
        Server._isLoginSuccess = false;
        AnalyticsManager.Instance.Init();
        StartRoutine(StartUp());
    }

    IEnumerator StartUp()
    {
        // The account type comes from the local profile, and the day check after login needs the
        // clock. A silent time server does not block this: TimeManager falls back to the device's
        // clock after ten failed reads.
        yield return Wait.Until(() => User._isLocalInitCompleted && TimeManager.Instance._isTimeInitCompleted);
        AdsManager.Instance.Init();
        PushManager.Instance.SetPermissionRequest();
        // Has to stay the last step: every road ends in SetLoginSequence, whose StopAllRoutines
        // stops this routine too.
        SignIn(User.AccountData.AccountType);
    }

    /// <summary>Signs in by the road of that account type, without asking; a profile that has no account is asked.</summary>
    public void SignIn(int accountType)
    {
        if (accountType == AccountData.GuestAccount)
            SignInAsGuest();
        else if (accountType == AccountData.AppleAccount)
            SetLogin_Apple(isSilentLogin: true);
        else
            SetLogin_Google(isSilentLogin: accountType == AccountData.GoogleAccount);
    }

    void SignInAsGuest()
    {
        Server.Login_Guest();
        SetLoginSequence();
    }

    void SetLoginSequence()
    {
        SetLoadingUI("loading_loading", 0, 0);
        // Leaves a single LoginSequence running, even when a sign-in is started again during
        // another.
        StopAllRoutines();
        StartRoutine(LoginSequence());
    }

    // No wait here has a limit of its own: every backend call ends, and a failure stops this through SetLoginButtons.
    IEnumerator LoginSequence()
    {
        yield return Wait.Seconds(GaugeTime);
        yield return Stage("loading_loading_login", 0.2f);
        yield return Wait.Until(() => Server._isLoginSuccess);
        yield return Stage("loading_loading_checkuserdata", 0.4f);

        // A new user has no server copy to merge, so the login result is read only for a returning
        // one.
        if (!Server._isNewUser)
            User.MergeWithServerCopy(Server._result_Temp!.Info.PlayerData);
        // Comes after the merge, because the check reads the login dates in the user data, which
        // the merge may have changed. If today is already among them, nothing is reset and only
        // the login date is updated.
        TimeManager.Instance.CheckNewDayAndRefresh();
        Server.SetVersionSpecialData(User.AccountData.ClientVersion, Server._version_Server);
        yield return Stage("loading_loading_dataload", 0.6f);

        yield return Wait.Until(() => PopupManager.Instance._isLoadCompleted);
        yield return Stage("loading_loading_rankingdataload", 0.8f);
        yield return Wait.While(() => Server._isNicknameChangeSequence_Loading || Server.IsRefreshingRanking);
        yield return Stage("loading_loading_completed", 1);
        FinishLogin();
    }

    /// <summary>
    /// The wait is shorter than the gauge's tween, so the bar keeps moving between stages. From 0
    /// to 0.2 it has reached about 0.16 after 0.4 of its 0.5 seconds, and the next stage carries on
    /// from there.
    /// </summary>
    Wait Stage(string key, float gauge)
    {
        SetLoadingUI(key, gauge, GaugeTime);
        return Wait.Seconds(StageTime);
    }

    void FinishLogin()
    {
        Scenes.LoadScene(SceneType.MainScene);
        SetTouchToClose();
        // Run by the data manager, so that StopAllRoutines on this scene does not cut the save
        // short.
        User.StartRoutine(User.SaveUserData(isDataLoadAndSaveSequence: false, isForce: true, isLoginSequence: true));
        AnalyticsManager.Instance.ReportLogin();
        if (Server._isNewUser)
            AnalyticsManager.Instance.ReportFirstActive();
        if (PushManager.Instance._isPushNotificationAllowed)
            PushManager.Instance.SetPushNotificationToken();
        PushManager.Instance.ClearAndResetLocalPush();
    }

    void SetTouchToClose()
    {
        ShowPanel(_frame_TouchToClose);
        _picture.Blink();
    }

    void LoadMainScene()
    {
        // Swapping the panel also hides the tap area, so a second tap cannot start the switch
        // twice.
        SetLoadingUI("loading_loading_loadmainscene", 0, 0);
        _languageBar.Active = false;
        _picture.Wake();
        SoundManager.Instance.PlaySFX("RewardGet");
        SoundManager.Instance.PlayVoice("VO_Start", isForce: true);
        StartRoutine(SwitchScene());

        // True once the first tap has been reported, which keeps the report to one per account
        // data.
        if (User.AccountData.isFirstStartTap)
            return;
        AnalyticsManager.Instance.ReportFirstStartTap();
        User.AccountData.isFirstStartTap = true;
        User.AccountData = User.AccountData;
    }

    IEnumerator SwitchScene()
    {
        // Nothing is loading or loaded only after a load has failed.
        if (!Scenes.IsChangingScene)
            Scenes.LoadScene(SceneType.MainScene);
        SetLoadingUI("loading_loading_loadmainscene", 1, 1);
        yield return Wait.Seconds(1);
        yield return Scenes.WaitForLoad;
        // After a failed load the tap area and the language bar come back, and the next tap runs
        // this routine again with a fresh load.
        if (!Scenes._isLoadSceneCompleted)
        {
            Toast.Refuse("simplemessage_lobbyloadfailed");
            _languageBar.Active = true;
            SetTouchToClose();
            yield break;
        }

        MMManager_LoadingScene.Instance.SetSimpleFadeOut();
        yield return Wait.Seconds(0.5f);
        Scenes._isSceneTransitionSequence = true;
        yield return Scenes.ActivateScene();
    }

    void SetLoadingUI(string key, float value_Gauge, float targetTime)
    {
        ShowPanel(_frame_Loading);
        _label_Loading.Text = Localize.Get(_stageKey = key);
        var gauge = _image_Gauge_Loading;
        // A tween of the previous stage may still be running, and would go on writing its own fill
        // over the new one.
        gauge.KillTweens();
        if (targetTime > 0)
            gauge.TweenValue(gauge.FillAmount, value_Gauge, targetTime, fill => gauge.FillAmount = fill).SetEase(Ease.Linear);
        else
            gauge.FillAmount = value_Gauge;
    }

    void ShowPanel(Widget panel)
    {
        // Also drives IsSigningIn, which reads whether the buttons are active.
        foreach (var each in (ReadOnlySpan<Widget>)[_buttons, _frame_Loading, _frame_TouchToClose])
            each.Active = each == panel;
    }

    void ChangeLanguage(Language language)
    {
        Localize.SetLanguageChange(language.SystemLanguage, isFirstInit: true);
        Localize.UpdateBackendLanguage();
        ShowTexts();
        // An open dialog is shown again to take up the new language; one already closed stays
        // closed.
        if (_dialog is { IsOpen: true })
            _dialog.Show();
    }

    void ShowTexts()
    {
        _label_Version.Text = Localize.Get("phrase_version", Server._clientVersion);
        _label_Rights.Text = Localize.Get("word_copyright");
        _label_Loading.Text = Localize.Get(_stageKey);
        _label_TouchToStart.Text = Localize.Get("loading_touchtostart");
        _button_Guest.Init(Localize.Get("loading_guestlogin"), SetLogin_Guest);
        _button_Google.Init(Localize.Get("phrase_google_signin"), () => SetLogin_Google(isSilentLogin: false));
        _languageBar.ShowCurrent();
    }
}
