namespace Ozmo.Game.Online;

/// <summary>An opened mail. Its words are the operators', so they are never read as markup.</summary>
public sealed class MailContentsPopup : GiftPopup
{
    public MailContentsPopup() : base("mail_remaintime", "word_mailexpired")
    {
        CommonFrame._label_Header.IsPlain = _label_Body.IsPlain = true;
        // An operator's subject may be long: two lines on the ribbon read better than one line too small to read.
        CommonFrame._label_Header.Wraps = true;
    }

    public void Init(MailData mailData)
    {
        var reward = new RewardData(CommonClass.SetResStringToEnum(mailData.ResType), mailData.ResValue);
        _button_Popup.Init(Localize.Get("phrase_claim"), () => ButtonClaim(mailData, reward));
        Show(mailData.Subject, mailData.Body, reward, mailData.ExpiredDate, isReady: true);
    }

    void ButtonClaim(MailData mail, RewardData reward)
    {
        if (!LobbyAction.IsOnline())
            return;
        var isInTime = TimeManager.Instance.UtcTime < RecordDate.Parse(mail.ExpiredDate);
        CommonClass.SetMailRemove(mail, isClaimed: isInTime);
        if (isInTime)
        {
            PayAndSave(reward);
            return;
        }
        Toast.Refuse("simplemessage_mailexpired");
        _userDataManager.RequestSave(isForce: true);
        CloseAndRefresh();
    }
}
