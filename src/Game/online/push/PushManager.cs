namespace Ozmo.Game.Online;

/// <summary>The notification permission, the device's push token, and the two reminders.</summary>
public sealed class PushManager : MonoSingleton<PushManager>
{
    const int NightBegins = 22;
    const int NightEnds = 8;

    static readonly NotificationChannel Channel = new("channel_base", "Default Channel", "Generic notifications", Importance: 3);

    public bool _isPushNotificationAllowed { get; private set; }

    static UserDataManager User => UserDataManager.Instance;

    public static void CancelAllLocalPush() => Platform.Notifications.CancelAll();

    public void SetPermissionRequest() => Platform.Notifications.RequestPermission(status =>
    {
        _isPushNotificationAllowed = status == NotificationPermission.Allowed;
        Log.Info($"Notification permission: {status}");
    });

    public void SetPushNotificationToken() => StartRoutine(RequestToken());

    public void RegisterPushNotificationToken(string deviceToken)
    {
        if (deviceToken == "" || !Platform.Backend.IsSignedIn || deviceToken == User.AccountData.PushToken)
            return;
        Platform.Backend.RegisterPushToken(deviceToken, OnRegistered, error => Log.Error(error.Report));

        void OnRegistered()
        {
            Log.Info("The push token is registered.");
            User.AccountData.PushToken = deviceToken;
            User.AccountData = User.AccountData;
        }
    }

    /// <summary>Schedules the reminders afresh. Call it after anything that moves them.</summary>
    public void ClearAndResetLocalPush()
    {
        CancelAllLocalPush();
        var clock = TimeManager.Instance;
        if (User.LocalSettingData.Settings_LocalPush_All == 0 || !clock._isTimeInitCompleted)
            return;

        var untilFull = DataTableManager.Instance.UserLevelTableDic[User.UserData.Lv].Patrolmaxtime
            - clock.CalculatePatrolTimeSeconds();
        if (TutorialManager_MainScene.CheckStageClearCondition(TutorialType_MainScene.Patrol) && untilFull >= 1)
            AddLocalPush(untilFull, Localize.Get("localpush_patrol_title"), Localize.Get("localpush_patrol_desc"));

        // The last hours of tomorrow, in which a login streak can still be kept.
        var lastCall = clock.UtcTime.Date.AddDays(2).AddHours(-GameRule.LocalPush_DailyLoginAlarmHour);
        var untilLastCall = (float)(lastCall - clock.UtcTime).TotalSeconds;
        AddLocalPush(untilLastCall, Localize.Get("localpush_dailylogin_title"), Localize.Get("localpush_dailylogin_desc"));
    }

    /// <param name="time">Seconds from now. Unless the player allows them at night, one due then waits for the morning.</param>
    public void AddLocalPush(float time, string title, string desc)
    {
        var fire = TimeZoneInfo.ConvertTimeFromUtc(Platform.Clock.UtcNow, Platform.Clock.LocalZone).AddSeconds(time);
        // To the nearest second, or one due on the hour would fall on either side of the night's edge by chance.
        fire = fire.Date.AddSeconds(Math.Round(fire.TimeOfDay.TotalSeconds));
        if (User.LocalSettingData.Settings_LocalPush_Night == 0 && fire.Hour is >= NightBegins or < NightEnds)
            fire = fire.Date.AddDays(fire.Hour >= NightBegins ? 1 : 0).AddHours(NightEnds);
        try
        {
            Platform.Notifications.Send(new Notification(Channel.Id, title, desc, "icon_0", fire));
            Log.Info($"Reminder scheduled for {RecordDate.Format(fire)} local time: {title}");
        }
        catch (NotificationException refusal)
        {
            // A reminder is worth less than whatever asked for it, such as the turn of the day.
            Log.Error($"The reminder \"{title}\" was not scheduled: {refusal.Message}");
        }
    }

    protected override void OnCreate() => Platform.Notifications.RegisterChannel(Channel);

    IEnumerator RequestToken()
    {
        yield return Wait.While(() => User.IsSaving);
        Platform.Notifications.RequestPushToken(RegisterPushNotificationToken, error => Log.Error($"No push token: {error}"));
    }
}
