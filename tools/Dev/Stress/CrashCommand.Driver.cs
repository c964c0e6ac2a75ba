namespace Ozmo.Dev;

public sealed partial class CrashCommand
{
    /// <summary>
    /// Plays inside the real game, through its input, as a player in a hurry: through the title, about the lobby and into
    /// battles. In the lobby it counts the frames in a resource, and has the server save every so often.
    /// </summary>
    sealed class Driver(int seed) : Node
    {
        const int FramesPerUpload = 20;

        readonly Random _random = new(seed);
        readonly Finger _finger = new();
        int _pause = 10;
        bool _isCounting;
        bool _isTold;
        Scene? _scene;

        static CommonPopup? TopPopup => PopupManager.Instance.OpenPopupStack.FirstOrDefault();

        /// <summary>Whether the player is being told, by a notice or a toast, that the game could not be saved.</summary>
        static bool IsToldOfAFailedSave =>
            Localize.Get(SaveMessages.LocalSaveFailed) is var told
            && (PopupManager.Instance.FindOpen<SimpleYesOrNoPopup>()?.Data?.String_Description == told
                || Director.Scene is SceneRoot { _simpleMessage: { IsLive: true } toast } && toast.Text == told);

        protected override void OnUpdate()
        {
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

        void Start()
        {
            _isCounting = true;
            Console.WriteLine($"{StartedAt}{CrashCommand.Count}");
        }

        static void Count()
        {
            Console.WriteLine(CrashCommand.Count);
            RewardManager.Instance.GetRes(Tally, 1);
            if (CrashCommand.Count % FramesPerUpload == 0)
                UserDataManager.Instance.RequestSave(isForce: true);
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
            if (TopPopup is StageEnterPopup card)
                return _random.Next(4) == 0 ? Player.WayOut(card) : card._button_StageStart;
            if (TopPopup is { } popup)
                return Player.WayOut(popup);
            if (_random.Next(3) == 0)
                return lobby.View_Lobby._button_StageEnter.IsLive ? lobby.View_Lobby._button_StageEnter
                    : lobby.MenuButton(ButtonType_Menu.Lobby);
            var menu = lobby.MenuButton(Enum.GetValues<ButtonType_Menu>()[_random.Next(Enum.GetValues<ButtonType_Menu>().Length)]);
            return menu.IsLocked ? null : menu;
        }
    }
}
