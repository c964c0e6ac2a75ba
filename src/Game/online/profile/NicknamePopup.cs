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

    /// <summary>The text of the reason why the name may not be taken, or null when it may.</summary>
    public static string? RefusalOf(string nickname) => DisplayNames.Refusal(nickname) switch
    {
        NameRefusal.Letters => "nickname_refusal_letters",
        NameRefusal.Length => "nickname_refusal_length",
        NameRefusal.GuestLike => "nickname_refusal_guest",
        NameRefusal.Scripts => "nickname_refusal_scripts",
        // A name that the fonts cannot draw would be shown to everyone as boxes.
        NameRefusal.Font => "nickname_refusal_font",
        _ => null,
    };

    public static bool CheckNicknameAvailable(string nickname) => RefusalOf(nickname) == null;

    void ButtonChange()
    {
        if (!LobbyAction.IsOnline())
            return;
        var nickname = _inputField_Nickname.Text;
        if (nickname == "")
            Toast.Refuse("nickname_insertnickname");
        else if (RefusalOf(nickname) is { } reason)
            SceneRoot.Current.ShowSimpleMessage(
                $"{Localize.Get("simplemessage_nicknamenotavailable")}\n{Localize.Get(reason)}", Color.Red);
        else
            ServerManager.Instance.SetNickname(nickname, isNicknameChange: true, retryCount: 0);
    }

    // What the field keeps out, it says at once: a letter that the game cannot show, or one past the longest name.
    void SayWhyKeptOut(TypingRefusal refusal) => Toast.Refuse(
        refusal == TypingRefusal.Length ? "nickname_refusal_length" : "nickname_refusal_font");
}
