/*
 * Checks a typed gift code and adds it to the player's list. ButtonRegister refuses with a
 * different toast at each failed check, and only a code that passes them all starts
 * FinishRegistration, which saves before it closes.
 */
namespace Ozmo.Game.Online;

/// <summary>Takes a typed code. That only adds it to the list: the reward comes with its use.</summary>
public sealed partial class GiftcodeRegisterPopup : CommonPopup
{
    public void Init()
    {
        Open(Localize.Get("giftcoderegister_header"));
        _inputField_Code.Reset(Localize.Get("giftcoderegister_insertcode"));
        _button_Popup_Register.Init(Localize.Get("giftcoderegister_register"), ButtonRegister);
    }

    void ButtonRegister()
    {
        if (!LobbyAction.IsOnline())
            return;
        // Ideographic spaces become ordinary ones and the ends are trimmed. Letter case is kept,
        // so the code must match the server's list as typed.
        var code = _inputField_Code.Text.Replace('\u3000', ' ').Trim();
        // The second check compares only the Uid, so a code that was used, which keeps its entry
        // in the list, is refused too.
        if (!ServerManager.Instance._serverGiftcodeData.Contains(code))
            Toast.Refuse("simplemessage_giftcodeinvalid");
        else if (_userDataManager.OperationData.GiftcodeList.Exists(held => held.Uid == code))
            Toast.Refuse("simplemessage_giftcodealreadyget");
        else if (!CommonClass.CheckAndGetGiftcode(code))
            Toast.Refuse("simplemessage_giftcodefail");
        else
            StartRoutine(FinishRegistration());
    }

    IEnumerator FinishRegistration()
    {
        yield return GiftPopup.SaveInView();
        Close();
        PopupManager.Instance.RefreshGiftPopups();
        Toast.Done("simplemessage_giftcoderegistercomplete");
    }
}
