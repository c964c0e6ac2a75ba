namespace Ozmo.Dev;

/// <summary>
/// Does anything at all to the game, kills it now and then, and checks after each act that it is still sound: that no
/// claim went without its payment, no day turned over twice, nothing spent came back, and a kill lost nothing. Now and
/// then it launches the game on date after date years ahead and then at the right time again, where a new date must turn
/// over and the patrol count on.
/// </summary>
public sealed class Monkey(GameRig game, int seed)
{
    /// <summary>Seconds for which the game may offer nothing to press.</summary>
    const float Patience = 90;

    static readonly string[] OddTexts =
    [
        "Ozmo",
        "",
        " ",
        "<color=red>x",
        "{0}{1}%s",
        "'; DROP TABLE entries;--",
        "\" OR 1=1 --",
        "Robert'); DELETE FROM set_aside WHERE ('1'='1",
        "`it's` \"so\" “quoted”",
        "../../x\\y",
        "한글 中文 日本語 العربية עברית हिन्दी ไทย",
        "🦊👨‍👩‍👧‍👦👍🏽🏳️‍🌈",
        "e\u0301\u200d\u202eevil",
        "tab\tline\nnull\0",
        new('w', 300),
        string.Concat(Enumerable.Repeat("오즈모🦊", 2000)),
    ];

    /// <summary>Every call that the game makes to its backend, by name.</summary>
    static readonly string[] BackendCalls =
    [
        .. typeof(IBackend).GetMethods()
            .Where(method => method.GetParameters().LastOrDefault()?.ParameterType == typeof(Action<BackendError>))
            .Select(method => method.Name),
    ];

    /// <summary>The calls to this computer: its account, the time, and the reminders, of which only scheduling answers at once.</summary>
    static readonly string[] DeviceCalls =
    [
        nameof(IAccountProvider.RequestAuthCode), nameof(ITimeSource.Read), nameof(INotifications.RequestPermission),
        nameof(INotifications.RequestPushToken), nameof(INotifications.Send),
    ];

    readonly Random _random = new(seed);
    readonly Queue<string> _lastActs = [];
    readonly Audit _audit = new();

    /// <summary>Every date that the records showed as the latest login.</summary>
    readonly HashSet<DateTime> _shown = [];

    public IEnumerable<string> LastActs => _lastActs;

    /// <summary>How many acts of each kind it did, and how many errors the injected faults caused.</summary>
    public Dictionary<string, int> Tally { get; } = [];

    /// <summary>The kinds of popup that it has opened.</summary>
    public HashSet<string> Seen { get; } = [];

    HeadlessHost Host => game.Host;

    /// <summary>Turns a new account into one that has everything open and plenty to spend.</summary>
    public static void MakeVeteran()
    {
        HeroGrowth.GrowFor(stage: 61, might: 1.5f);
        var user = UserDataManager.Instance;
        foreach (var kind in Enum.GetValues<ResType>()
            .Where(kind => kind is ResType.Gem or ResType.Gold || $"{kind}".EndsWith("Stone", StringComparison.Ordinal)))
            RewardManager.Instance.GetRes(kind, kind == ResType.Gold ? 50_000_000 : 200_000);
        RewardManager.Instance.GetRes(ResType.QuestScroll, 50);
        (user.StageData, user.CharData, user.DeckData, user.AbilityData) =
            (user.StageData, user.CharData, user.DeckData, user.AbilityData);
        user.TutorialData = [.. Enum.GetNames<TutorialType_MainScene>()];
    }

    /// <exception cref="InvalidOperationException">The game logged an error, or its records are unsound.</exception>
    /// <exception cref="TimeoutException">It met a dead end.</exception>
    public void Act()
    {
        if (Host.HasQuit)
            game.Relaunch();
        Host.Expects = CallFaults.IsInjected;
        var button = WaitForAButton();
        CheckRecords();
        var act = DoSomething(button);
        Note(act);
        Host.Step(_random.Next(4) == 0 ? 40 : _random.Next(12));
        Count("expected error", Host.ExpectedErrors.Count);
        Host.ExpectedErrors.Clear();
        Seen.UnionWith(PopupManager.Instance.OpenPopupStack.Select(popup => popup.Name));
        // Only a claim pays from the popup of a mail, a gift code or the daily reward.
        var isClaimOnly = act.StartsWith("tap ", StringComparison.Ordinal) || act.StartsWith("double tap ", StringComparison.Ordinal)
            ? button.FindAbove<CommonPopup>() is MailContentsPopup or GiftcodePopup or EventPopup_DailyReward
            : false;
        CheckRecords(isClaimOnly: isClaimOnly);
    }

    void CheckRecords(bool isKill = false, bool isClaimOnly = false)
    {
        var ledger = Ledger.Take();
        if (SoundRecords.Faults().Concat(_audit.Check(ledger, isKill, isClaimOnly)).FirstOrDefault() is { } fault)
            throw new InvalidOperationException(fault);
        if (RecordDate.TryParse(ledger.LastLogin) is { } login)
            _shown.Add(login.Date);
    }

    /// <summary>Everything was flushed by the end of the last frame, so the game must come back with all of it.</summary>
    string KillAndRelaunch()
    {
        CheckRecords();
        game.Restart(kill: true);
        CheckRecords(isKill: true);
        return "kill";
    }

    Button WaitForAButton()
    {
        for (var start = Time.RealNow; Time.RealNow - start < Patience; Host.Step(10))
        {
            Button[] buttons =
            [
                .. Canvas.All.SelectMany(canvas => canvas.FindAll<Button>())
                .Where(button => button.IsLive && !button.OnClick.IsEmpty),
            ];
            _random.Shuffle(buttons);
            if (Director.Scene.InputEnabled && Array.Find(buttons, HeadlessHost.CanTap) is { } found)
                return found;
            if (Host.HasQuit)
                game.Relaunch();
        }
        throw new TimeoutException(
            $"Nothing to press in {Director.Scene.Name}, under {PopupManager.Instance.OpenPopupStack.FirstOrDefault()?.Name}.");
    }

    string DoSomething(Button button)
    {
        var name = $"{button.FindAbove<CommonPopup>()?.Name ?? Director.Scene.Name}/{button.Name} {button.Find<Label>()?.Text}";
        switch (_random.Next(200))
        {
            case < 8:
                Host.Press(Key.Back);
                return "back";
            case < 16:
                Host.Drag(AnyPoint(), AnyPoint(), frames: 4);
                return "drag";
            case < 24:
                var spot = button.CanvasPosition;
                Host.TapAt(spot);
                Host.TapAt(spot);
                return $"double tap {name}";
            case 24:
                return _random.Next(25) == 0 ? RunTheClockFarAhead() : JumpTheClock();
            case 25:
                game.Faults.IsOffline = true;
                return "offline";
            case < 30:
                return MakeItFail(game.Faults, BackendCalls[_random.Next(BackendCalls.Length)]);
            case < 32:
                return MakeItFail(game.DeviceFaults, DeviceCalls[_random.Next(DeviceCalls.Length)]);
            case < 36:
                game.Faults.IsOffline = false;
                return "online";
            case 36:
                return KillAndRelaunch();
            case < 100 when Director.Scene.FindAll<TextField>().FirstOrDefault(field => field.IsLive) is { } field:
                Host.TapAt(field.CanvasPosition);
                Host.Press(Key.SelectAll);
                Host.Press(Key.Backspace);
                var text = OddTexts[_random.Next(OddTexts.Length)];
                var isPasted = _random.Next(3) == 0;
                if (isPasted)
                {
                    Host.Clipboard = text;
                    Host.Press(Key.Paste);
                }
                else
                {
                    Host.Type(text);
                }
                if (_random.Next(2) == 0)
                    Host.Press(Key.Enter);
                return isPasted ? "paste" : "type";
            default:
                Host.Tap(button);
                return $"tap {name}";
        }
    }

    string JumpTheClock()
    {
        var now = game.Clock.UtcNow;
        var (span, what) = _random.Next(4) switch
        {
            0 => (now.Date.AddDays(1) - now + TimeSpan.FromMinutes(_random.Next(1, 90)), "past midnight"),
            1 => (TimeSpan.FromDays(_random.Next(7, 40)), "weeks ahead"),
            2 => (-TimeSpan.FromMinutes(_random.Next(1, 3 * 24 * 60)), "back"),
            _ => (TimeSpan.FromHours(_random.Next(1, 200)), "hours ahead"),
        };
        game.Clock.Advance(span);
        return $"clock {what} by {span:g}";
    }

    /// <summary>
    /// Launches the game once, a few times or for more dates than it keeps, a date each, years ahead; then at the right
    /// time again, on a date that it never showed. That date must turn over, and the patrol must count on from there.
    /// </summary>
    string RunTheClockFarAhead()
    {
        var right = game.Clock.UtcNow;
        var years = Math.Min(_random.Next(1, 70), TimeManager.Latest.Year - right.Year - 1);
        if (years < 1)
            return JumpTheClock();
        var launches = _random.Next(3) switch
        {
            0 => 1,
            1 => _random.Next(2, 10),
            _ => TimeManager.LoginDatesKept + _random.Next(1, 10),
        };
        for (var launch = 0; launch < launches; launch++)
        {
            game.Clock.UtcNow = right.AddYears(years).AddDays(launch);
            game.Restart(kill: _random.Next(2) == 0);
            WaitForTheClock();
            if (launch == 0)
                CollectThePatrol();
            CheckRecords();
        }

        var date = right.Date.AddDays(1);
        while (_shown.Contains(date))
            date = date.AddDays(1);
        var logins = UserDataManager.Instance.AchievementData.LoginCount;
        game.Clock.UtcNow = date + right.TimeOfDay;
        game.Restart(kill: _random.Next(2) == 0);
        WaitForTheClock(until: () => UserDataManager.Instance.AchievementData.LoginCount > logins);
        CheckRecords();
        var ahead = $"after {launches} launches {years} years ahead";
        if (UserDataManager.Instance.AchievementData.LoginCount == logins)
            throw new InvalidOperationException($"The day {date:yyyy-MM-dd} did not turn over, {ahead}, though no login had shown it.");

        var (clock, user) = (TimeManager.Instance, UserDataManager.Instance);
        var (patrol, most) = (clock.CalculatePatrolTimeSeconds(), DataTableManager.Instance.UserLevelTableDic[user.UserData.Lv].Patrolmaxtime);
        game.Clock.Advance(TimeSpan.FromMinutes(10));
        if (clock.CalculatePatrolTimeSeconds() < Math.Min(most, patrol + 599))
            throw new InvalidOperationException($"The patrol stood still at {patrol} s for ten minutes {ahead}.");
        return $"ahead: {ahead}";
    }

    /// <summary>Collects what the patrol found, as a player would who came to the lobby while the clock read ahead.</summary>
    void CollectThePatrol()
    {
        try
        {
            if (Director.Scene is not MainScene)
                game.EnterLobby();
        }
        catch (TimeoutException)
        {
            // The faults planned kept it at the title: it stays out this time.
            return;
        }
        if (!TutorialManager_MainScene.CheckStageClearCondition(TutorialType_MainScene.Patrol))
            return;
        PopupManager.Instance.ShowPatrolPopup();
        Host.Step(2);
        if (PopupManager.Instance.FindOpen<PatrolPopup>() is { } popup)
        {
            Host.Tap(popup._button_Popup_Claim);
            Host.Step(2);
            Count("patrol collected ahead");
        }
    }

    /// <summary>Runs until the clock was read, and what else is asked, or the monkey's patience runs out.</summary>
    void WaitForTheClock(Func<bool>? until = null)
    {
        for (var start = Time.RealNow; Time.RealNow - start < Patience; Host.Step(10))
        {
            if (Host.HasQuit)
                game.Relaunch();
            if (TimeManager.Instance._isTimeInitCompleted && UserDataManager.Instance._isLocalInitCompleted
                && (until == null || until()))
                return;
        }
    }

    string MakeItFail(CallFaults faults, string call)
    {
        var skip = _random.Next(3);
        switch (call == nameof(INotifications.Send) ? 0 : _random.Next(4))
        {
            case 0:
                faults.Fail(call, _random.Next(2) == 0 ? BackendErrorCode.InternalError : BackendErrorCode.Timeout, skip);
                return $"fault: {call} fails";
            case 1:
                faults.Delay(call, 1 + _random.NextSingle() * 10, skip);
                return $"fault: {call} is slow";
            case 2:
                faults.Delay(call, EmbeddedBackend.TimeoutSeconds + 5, skip);
                return $"fault: {call} answers too late";
            default:
                faults.Lose(call, skip);
                return $"fault: {call} is lost";
        }
    }

    Vector2 AnyPoint() => (new Vector2(_random.NextSingle(), _random.NextSingle()) - new Vector2(0.5f)) * Screen.CanvasSize;

    void Count(string kind, int times = 1) => Tally[kind] = Tally.GetValueOrDefault(kind) + times;

    void Note(string act)
    {
        Count(act.Split(' ')[0].TrimEnd(':'));
        _lastActs.Enqueue(act);
        if (_lastActs.Count > 8)
            _lastActs.Dequeue();
    }
}
