namespace Ozmo.Game.Online;

/// <summary>Takes a new name. It stays open until the backend has accepted one.</summary>
public sealed partial class NicknamePopup : CommonPopup
{
    public void Init()
    {
        Open(Localize.Get("nickname_header"));
        _inputField_Nickname.Reset(Localize.Get("nickname_insertnickname"));
        _button_Popup_Change.Init(Localize.Get("nickname_change"), ButtonChange);
    }

    void ButtonChange()
    {
        if (!LobbyAction.IsOnline())
            return;
        var nickname = _inputField_Nickname.Text;
        if (nickname == "")
            Toast.Refuse("nickname_insertnickname");
        else if (!DisplayNames.IsAllowed(nickname))
            Toast.Refuse("simplemessage_nicknamenotavailable");
        else
            ServerManager.Instance.SetNickname(nickname, isNicknameChange: true, retryCount: 0);
    }
}
