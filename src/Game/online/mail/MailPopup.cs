/*
 * Opens the mailbox and fills it with the waiting mails, sorted by expiry date. Pressing a row
 * opens that mail's popup.
 */
namespace Ozmo.Game.Online;

/// <summary>The mailbox: the mail that ends soonest comes first.</summary>
public sealed class MailPopup : CommonPopup
{
    public MailPopup() => Frame = new PopupFrame { Children = [List] };

    /// <summary>
    /// MostHeight lets the list shrink to its rows, between 560 and 1100. Seven mails need at least
    /// 7 x 170 = 1190, so the list stays at 1100.
    /// </summary>
    public GiftList<MailSlot> List { get; } = new("icon_mail", "mail_empty") { Height = 1100, MostHeight = 1100 };

    public void Init()
    {
        Open(Localize.Get("settings_mailbox"));
        var mails = CommonClass.WaitingMail.OrderBy(mail => RecordDate.Parse(mail.ExpiredDate));
        List.Show([.. mails], (slot, mail) => slot.Init(mail));
    }
}

/// <summary>A mail in the mailbox.</summary>
public sealed class MailSlot() : GiftSlot("icon_mail", "mail_remaintime", "word_mailexpired")
{
    /// <summary>
    /// A mail has no condition to meet, so its dot is lit until its time runs out.
    /// </summary>
    public void Init(MailData mailData) =>
        Show(mailData.Subject, mailData.ExpiredDate, isReady: true, () => PopupManager.Instance.ShowMailContentsPopup(mailData));
}
