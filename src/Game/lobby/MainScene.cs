namespace Ozmo.Game.Lobby;

// TODO(#10): the lobby.
public sealed class MainScene : SceneRoot
{
    public MainScene() : base(SceneType.MainScene) => Add(new NotiManager());

    public void UpdateView() { }

    public void SetAccountData() { }

    public void UpdateResourceData(ResType targetResType) { }

    public void SetUserLevelData() { }

    public bool CheckUserLevelUp() => false;

    /// <summary>Clicks the shop's menu button, its package view and one of that view's two tabs.</summary>
    public void GoToShopPackages(int tab) { }
}
