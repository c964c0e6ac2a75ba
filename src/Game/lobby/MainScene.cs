namespace Ozmo.Game.Lobby;

// TODO(#10): the lobby.
public sealed class MainScene : Scene
{
    public void UpdateResourceData(ResType targetResType) { }

    public void SetUserLevelData() { }
}
