namespace Ozmo.Game.Lobby;

// TODO(#10): the notice dots.
public sealed class NotiManager : MonoSingleton<NotiManager>
{
    public void CheckNoti_MainScene_All() { }

    public void CheckNoti_MainScene_Lobby_Patrol() { }
}
