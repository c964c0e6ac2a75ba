namespace Ozmo.Game.Online;

// TODO(#9): sign in.
public sealed class ServerManager : MonoSingleton<ServerManager>
{
    public List<MailData> _serverMailData { get; } = [];
    public bool _isDevModeActivated { get; set; }

    public void SetRanking(string type, int value) { }

    public void SetScoreRanking() { }
}
