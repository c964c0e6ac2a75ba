/*
 * Opens the mail, gift code, event, ranking and first purchase popups, and brings everything that
 * depends on mails and gift codes up to date after a change.
 */
namespace Ozmo.Game.UI;

public sealed partial class PopupManager
{
    public EventPopup _EventPopup => Get<EventPopup>();
    public RankingPopup _RankingPopup => Get<RankingPopup>();

    public void ShowMailPopup() => Show<MailPopup>(popup => popup.Init());

    public void ShowMailContentsPopup(MailData mailData) => Show<MailContentsPopup>(popup => popup.Init(mailData));

    public void ShowGiftcodePopup(GiftcodeData giftcodeData) => Show<GiftcodePopup>(popup => popup.Init(giftcodeData));

    public void ShowGiftcodeRegisterPopup() => Show<GiftcodeRegisterPopup>(popup => popup.Init());

    public void ShowEventPopup() => Show<EventPopup>(popup => popup.Init());

    public void ShowEventPopup_DailyReward() => Show<EventPopup_DailyReward>(popup => popup.Init());

    public void ShowEventPopup_Giftcode() => Show<EventPopup_Giftcode>(popup => popup.Init());

    public void ShowRankingPopup() => Show<RankingPopup>(popup => popup.Init());

    public void ShowFirstIAPPurchasePopup() => Show<FirstIAPPurchasePopup>(popup => popup.Init());

    /// <summary>After a mail or a gift code came or went: rebuilds whatever lists it or wears a dot for it.</summary>
    public void RefreshGiftPopups()
    {
        // Running Init again rebuilds an open popup from current data. Closed ones are skipped,
        // since Show calls Init anyway when they next open.
        FindOpen<MailPopup>()?.Init();
        FindOpen<EventPopup>()?.Init();
        FindOpen<SettingsPopup>()?.Init();
        // The dots are checked whether or not a popup is open, because they also show outside the
        // popups.
        NotiManager.Instance.CheckNoti_MainScene_All();
        // With no lobby the whole call is skipped, so this method can be used from other scenes.
        CommonClass.Lobby?.View_Lobby.SetGiftCodeInfo();
    }
}
