namespace Ozmo.Game.Online;

/// <summary>The game's clock: read at launch and on resume, and carried on by the engine's real time in between.</summary>
public sealed partial class TimeManager : MonoSingleton<TimeManager>
{
    const int ReadAttempts = 10;

    /// <summary>
    /// The times that the clock accepts. The records keep the years after the last for what never expires, and a read
    /// outside these is a broken or hostile server, which would stop the clock or end every expiry at once.
    /// </summary>
    public static readonly DateTime Earliest = new(2000, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    public static readonly DateTime Latest = new(ExpiryLabel.LastExpiringYear, 12, 31, 23, 59, 59, DateTimeKind.Utc);

    static readonly Wait OneSecond = Wait.RealSeconds(1);

    DateTime _syncedUtcTime;
    double _syncedRealtime;
    Routine? _contentsTimer;

    public bool _isTimeInitCompleted { get; private set; }

    public DateTime UtcTime => _syncedUtcTime + (TimeSpan.FromSeconds(Time.RealNow) - TimeSpan.FromSeconds(_syncedRealtime));

    public float SecondsLeftToday => (float)(TimeSpan.FromDays(1) - UtcTime.TimeOfDay).TotalSeconds;

    static UserDataManager User => UserDataManager.Instance;

    public static void SetTimeScaleReset() => Time.Scale = 1;

    public static void SetTimeStop() => Time.Scale = 0;

    /// <summary>Reads the clock, turns the days over, and from then on watches for midnight.</summary>
    public void Init() => StartRoutine(GetServerTime());

    public string GetUtcTimeString() => RecordDate.Format(UtcTime);

    public void SetSyncTime(DateTime serverUtcTime)
    {
        (_syncedUtcTime, _syncedRealtime, _isTimeInitCompleted) = (serverUtcTime, Time.RealNow, true);
        if (UserDataManager.InstanceOrNull is { _isLocalInitCompleted: true })
            TakeMomentsAheadAsNow();
    }

    /// <summary>
    /// A stored moment that the game counts from and that lies ahead of the clock, as one stored while the clock read
    /// ahead leaves once it reads right again, is taken as now: what counts from it would otherwise stand still until
    /// then, the patrol, the ranking's next read, the account's days and the next save alike.
    /// </summary>
    void TakeMomentsAheadAsNow()
    {
        var (now, data, account) = (UtcTime, User.UserData, User.AccountData);
        if (TakeAsNow(ref data.PatrolLastDate) | TakeAsNow(ref data.RankingLastUpdateDate))
            User.UserData = data;
        if (TakeAsNow(ref account.SignInDate))
            User.AccountData = account;
        var lastSave = User.LastDataSaveDate;
        if (TakeAsNow(ref lastSave))
            User.LastDataSaveDate = lastSave;

        bool TakeAsNow(ref string moment)
        {
            if (RecordDate.TryParse(moment) is not { } stored || stored <= now)
                return false;
            moment = RecordDate.Format(now);
            return true;
        }
    }

    public int CalculatePatrolTimeSeconds()
    {
        var seconds = (UtcTime - RecordDate.TryParse(User.UserData.PatrolLastDate))?.TotalSeconds ?? 0;
        return (int)Math.Clamp(seconds, 0, DataTableManager.Instance.UserLevelTableDic[User.UserData.Lv].Patrolmaxtime);
    }

    protected override void OnApplicationPause(bool isPaused)
    {
        Log.Info($"pause: {isPaused}");
        if (!isPaused && _isTimeInitCompleted)
            StartRoutine(SyncTimeOnly());
    }

    IEnumerator GetServerTime()
    {
        _isTimeInitCompleted = false;
        yield return Wait.Until(() => User._isLocalInitCompleted);
        DateTime? time = null;
        for (var attempt = 1; time == null && attempt <= ReadAttempts; attempt++)
        {
            yield return Read(read => time = read,
                error => Log.Error($"Error getting server time ({attempt}/{ReadAttempts}): {error}"));
            if (time == null)
                yield return OneSecond;
        }

        // A server that stays silent must not keep the player out.
        SetSyncTime(time ?? Within(Platform.Clock.UtcNow));
        Log.Info($"Client Time Init, ServerTime: {GetUtcTimeString()}");
        _contentsTimer?.Stop();
        _contentsTimer = StartRoutine(ContentsTimer());
        CheckNewDayAndRefresh();
    }

    IEnumerator SyncTimeOnly()
    {
        yield return Read(OnTime, error => Log.Warning($"The clock was not read on resume: {error}"));
        if (!ServerManager.Instance._isSessionExpired)
            ServerManager.Instance.CheckBackendSessionExpired();

        void OnTime(DateTime time)
        {
            SetSyncTime(time);
            Log.Info($"Time Synced on Resume: {GetUtcTimeString()}");
        }
    }

    static IEnumerator Read(Action<DateTime> onTime, Action<string> onError)
    {
        Action? answer = null;
        Platform.TimeSource.Read(
            time => answer = IsPlausible(time) ? () => onTime(time) : () => onError($"The date {time:u} cannot be right."),
            error => answer = () => onError(error));
        yield return Wait.Until(() => answer != null);
        answer!();
    }

    public static bool IsPlausible(DateTime time) => time >= Earliest && time <= Latest;

    static DateTime Within(DateTime time) => time < Earliest ? Earliest : time > Latest ? Latest : time;

    IEnumerator ContentsTimer()
    {
        while (true)
        {
            yield return OneSecond;
            if (CommonClass.Lobby is not { } lobby || !User._isLocalInitCompleted)
                continue;
            NotiManager.Instance.CheckNoti_MainScene_Lobby_Patrol();
            CheckNewDay_InSession(lobby);
        }
    }
}
