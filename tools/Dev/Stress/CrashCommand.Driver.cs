namespace Ozmo.Dev;

public sealed partial class CrashCommand
{
    /// <summary>
    /// Plays inside the real game, through its input, as a player in a hurry: through the title, about the lobby and into
    /// battles, claiming mail, gift codes and daily rewards, drawing, and turning the clock. In the lobby it counts the frames in a
    /// resource, and has the server save every so often. After each frame's flush it says what the records hold.
    /// </summary>
    sealed class Driver(int seed) : Node
    {
        const int FramesPerUpload = 20;

        /// <summary>Where the mailbox, the events and their gift codes are open.</summary>
        const int GiftStage = 15;

        const int MailGems = 100;

        readonly Random _random = new(seed);
        readonly Finger _finger = new();
        int _pause = 10;
        bool _isCounting;
        bool _isLoaded;
        bool _isTold;
        string _lastLedger = "";
        Scene? _scene;

        static CommonPopup? TopPopup => PopupManager.Instance.OpenPopupStack.FirstOrDefault();

        static UserDataManager User => UserDataManager.Instance;

        /// <summary>Whether the player is being told, by a notice or a toast, that the game could not be saved.</summary>
        static bool IsToldOfAFailedSave =>
            Localize.Get(SaveMessages.LocalSaveFailed) is var told
            && (PopupManager.Instance.FindOpen<SimpleYesOrNoPopup>()?.Data?.String_Description == told
                || Director.Scene is SceneRoot { _simpleMessage: { IsLive: true } toast } && toast.Text == told);

        protected override void OnUpdate()
        {
            if (!_isLoaded && User._isLocalInitCompleted)
            {
                // The records as the store gave them back, before the sign-in or a new day touches them.
                _isLoaded = true;
                Console.WriteLine($"{Loaded}{Ledger.Take(Tally).Write()}");
            }
            if (_isCounting)
                Count();
            else if (Director.Scene is MainScene)
                Start();
            if (_scene != Director.Scene && Director.Scene is MainScene or GameScene)
                Console.WriteLine(Director.Scene.GetType().Name);
            _scene = Director.Scene;
            if (IsToldOfAFailedSave && !_isTold)
                Console.WriteLine(ToldOfAFailedSave);
            _isTold = IsToldOfAFailedSave;

            if (!_finger.Lift() && --_pause <= 0 && Director.Scene.InputEnabled && NextTap() is { } button
                && _finger.Press(button))
                _pause = _random.Next(4, 24);
        }

        /// <summary>The store has been flushed by now: what the records hold is on the disk.</summary>
        protected override void OnLateUpdate()
        {
            if (!_isCounting)
                return;
            var ledger = Ledger.Take(Tally);
            // The frames are counted apart; only a change of something else is said.
            ledger.Held.Remove($"{Tally}");
            ledger = ledger with { Tally = 0 };
            var text = ledger.Write();
            if (text != _lastLedger)
                Console.WriteLine($"{Flushed}{text}");
            _lastLedger = text;
        }

        void Start()
        {
            _isCounting = true;
            if (User.StageData.NormalStage_Clear < GiftStage)
            {
                // The lobby's guided tours of what that opens would take every tap of a short life.
                User.StageData.NormalStage_Clear = GiftStage;
                (User.StageData, User.TutorialData) = (User.StageData, [.. Enum.GetNames<TutorialType_MainScene>()]);
            }
            Console.WriteLine($"{StartedAt}{CrashCommand.Count}");
        }

        static void Count()
        {
            Console.WriteLine(CrashCommand.Count);
            RewardManager.Instance.GetRes(Tally, 1);
            if (CrashCommand.Count % FramesPerUpload == 0)
                User.RequestSave(isForce: true);
        }

        Button? NextTap() => Director.Scene switch
        {
            LoadingScene title => GameRig.NextTitleTap(title),
            GameScene => TopPopup is { } popup ? Player.NextTapInBattle(popup) : null,
            MainScene lobby => TutorialManager_MainScene.Instance._targetTutorialButton ?? InLobby(lobby),
            _ => null,
        };

        Button? InLobby(MainScene lobby)
        {
            switch (TopPopup)
            {
                case StageEnterPopup card:
                    return _random.Next(4) == 0 ? Player.WayOut(card) : card._button_StageStart;
                case MailContentsPopup mail:
                    return Claim(mail._button_Popup, "a mail");
                case MailPopup box:
                    return box.List.Rows.CellAt(0) ?? Player.WayOut(box);
                case GiftcodePopup code:
                    return Claim(code._button_Popup, "a gift code");
                case EventPopup_DailyReward days:
                    return NotiManager.Instance.CheckSubNoti_MainScene_Lobby_Event_DailyReward()
                        ? Claim(days._button_Popup_Claim, "the daily reward") : Player.WayOut(days);
                case EventPopup events:
                    return _random.Next(3) switch
                    {
                        0 => events._eventTab_Event.Active ? events._eventTab_Event._eventSlot[0] : events.Tabs[0],
                        1 => events._eventTab_Giftcode.Active ? events._eventTab_Giftcode.List.Rows.CellAt(0) : events.GiftcodeTab,
                        _ => Player.WayOut(events),
                    };
                case SettingsPopup settings:
                    return _random.Next(2) == 0 ? settings._slot_Mail : Player.WayOut(settings);
                case { } popup:
                    return Player.WayOut(popup);
            }
            var home = lobby.View_Lobby;
            switch (_random.Next(6))
            {
                case 0 or 1:
                    SendAMail();
                    return home._button_Menu_Sub_Settings.IsLive ? home._button_Menu_Sub_Settings : lobby.MenuButton(ButtonType_Menu.Lobby);
                case 2:
                    TakeTheCodes();
                    return home._button_Menu_Sub_Event.IsLive ? home._button_Menu_Sub_Event : lobby.MenuButton(ButtonType_Menu.Lobby);
                case 3:
                    TurnTheClock();
                    return null;
                case 4:
                    return lobby.FindAll<Button_Gacha>().Where(button => button.IsLive && button.IsAvailable)
                        .OrderBy(_ => _random.Next()).FirstOrDefault() is { } draw
                        ? Claim(draw, "a draw") : lobby.MenuButton(ButtonType_Menu.Shop);
            }
            if (_random.Next(3) == 0)
                return home._button_StageEnter.IsLive ? home._button_StageEnter : lobby.MenuButton(ButtonType_Menu.Lobby);
            var menu = lobby.MenuButton(Enum.GetValues<ButtonType_Menu>()[_random.Next(Enum.GetValues<ButtonType_Menu>().Length)]);
            return menu.IsLocked ? null : menu;
        }

        /// <summary>Says what it is about to claim, so that the crash test can kill it just after.</summary>
        static Button Claim(Button button, string what)
        {
            Console.WriteLine($"{Claiming}{what}");
            return button;
        }

        /// <summary>As the operators do: a private mail with a few gems, while the box holds none.</summary>
        static void SendAMail()
        {
            var record = User.OperationData;
            if (record.MailList_Private.Count > 0)
                return;
            record.MailList_Private.Add(new()
            {
                Uid = $"{MailData.PrivatePrefix}-crash-{CrashCommand.Count}",
                Subject = "Crash",
                Body = "",
                ExpiredDate = GiftcodeData.NoExpiry,
                ResType = $"{ResType.Gem}",
                ResValue = MailGems,
            });
            User.OperationData = record;
        }

        /// <summary>Registers every code that the server offers and the player has not taken yet.</summary>
        static void TakeTheCodes()
        {
            foreach (var code in ServerManager.Instance._serverGiftcodeData)
                CommonClass.CheckAndGetGiftcode(code);
        }

        /// <summary>A day or two on, past midnight, or some hours back.</summary>
        void TurnTheClock()
        {
            var now = TimeManager.Instance.UtcTime;
            var to = _random.Next(3) == 0 ? now.AddHours(-_random.Next(1, 30)) : now.Date.AddDays(_random.Next(1, 3)).AddMinutes(1);
            TimeManager.Instance.SetSyncTime(to);
            Console.WriteLine($"clock {RecordDate.Format(to)}");
        }
    }
}
