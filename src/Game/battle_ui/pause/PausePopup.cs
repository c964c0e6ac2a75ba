namespace Ozmo.Game.BattleUI;

// TODO(#8): the pause menu.
public sealed class PausePopup : ScenePopup
{
    public void Init() => Open();
}
