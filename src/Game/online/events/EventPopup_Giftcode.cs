/*
 * Fills the gift code event popup when it opens; its button closes this popup first and then
 * clicks the gift code tab of the event popup.
 */
namespace Ozmo.Game.Online;

/// <summary>Explains gift codes, and leads to their tab.</summary>
public sealed partial class EventPopup_Giftcode : CommonPopup
{
    public void Init()
    {
        Open(Localize.Get("event_giftcode_name"));
        _popupIconFrame.Init(Localize.Get("phrase_eventactive"), Localize.Get("phrase_eventpermanent"), isAnimation: true);
        _button_Popup_Giftcode.Init(Localize.Get("event_giftcode_show"), ButtonGiftcode);
    }

    void ButtonGiftcode()
    {
        Close();
        PopupManager.Instance._EventPopup.GiftcodeTab.Click();
    }
}
