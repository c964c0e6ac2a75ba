namespace Ozmo.Dev;

/// <summary>The real lobby, without a window or a sign-in: <c>using var lobby = new LobbyRig(cleared: 12);</c>.</summary>
public sealed class LobbyRig : IDisposable
{
    readonly GameRig? _ownGame;

    /// <param name="cleared">The stages cleared, which decides what is unlocked.</param>
    /// <param name="prepare">Changes the records before the scene loads.</param>
    public LobbyRig(int cleared = 0, Action? prepare = null, int seed = 1) : this(GameRig.WithPopups(seed), cleared, prepare) =>
        _ownGame = Game;

    /// <summary>Enters the lobby in a game that is running already, and leaves that game open afterwards.</summary>
    public LobbyRig(GameRig game, int cleared, Action? prepare = null)
    {
        Game = game;
        User.StageData.NormalStage_Clear = cleared;
        User.StageData = User.StageData;
        User.TutorialData = [.. Enum.GetNames<TutorialType_MainScene>()];
        prepare?.Invoke();
        Load();
    }

    /// <summary>Enters the lobby in a game that is running already, with the records as they stand: after a restart, say.</summary>
    public LobbyRig(GameRig game)
    {
        Game = game;
        Load();
    }

    public GameRig Game { get; }
    public HeadlessHost Host => Game.Host;
    public MainScene Scene => MainScene.Instance;
    public UserDataManager User => UserDataManager.Instance;
    public string Toast => Scene._simpleMessage.Text;

    /// <summary>Taps, and lets what that opens settle.</summary>
    public void Tap(Button button)
    {
        Host.Tap(button);
        Host.RunFor(0.35f);
    }

    /// <summary>Taps through the bottom menu to a tab.</summary>
    public T Open<T>() where T : SubView
    {
        var view = Scene.Find<T>()!;
        Tap(Scene.MenuButton(Enum.Parse<ButtonType_Menu>($"{view.Kind}".Split('_')[0])));
        Tap(view.FindAbove<TabbedView>()!.TabOf(view.Kind));
        return view;
    }

    public void Dispose() => _ownGame?.Dispose();

    void Load()
    {
        SceneLoadingManager.Instance.LoadScene(SceneType.MainScene, activateOnLoad: true);
        Host.RunUntil(() => !SceneLoadingManager.Instance.IsChangingScene);
        Host.RunFor(0.5f);
    }
}
