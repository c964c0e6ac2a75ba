/*
 * Shows two tabs in one shared area. Tabs.Init ties each button to a method that hides the other
 * tab's content and then fills its own. Init can be called again while the popup is open, as the
 * daily reward does after a claim to bring the badges up to date.
 */
namespace Ozmo.Game.Online;

/// <summary>The running events on one tab, and the player's gift codes on the other.</summary>
public sealed class EventPopup : CommonPopup
{
    /// <summary>
    /// Property initialisers run before the constructor's body, so the tabs exist by the time they
    /// are placed here.
    /// </summary>
    public EventPopup() => Frame = new PopupFrame
    {
        Children =
        [
            Tabs,
            new Widget
            {
                Width = Length.Fill,
                Height = 1120,
                Children = [_eventTab_Event, _eventTab_Giftcode, new EventTab_SpecialOffer()],
            },
        ],
    };

    public TabBar Tabs { get; } = new(2);
    public Button_Menu_Tab GiftcodeTab => Tabs[1];
    public EventTab_Event _eventTab_Event { get; } = new();
    public EventTab_Giftcode _eventTab_Giftcode { get; } = new();

    public void Init()
    {
        Open(Localize.Get("menu_sub_event"));
        // The order matters: the first pair belongs to Tabs[0] and the second to Tabs[1], which
        // GiftcodeTab and the badges below rely on.
        Tabs.Init((ButtonType_Menu_Tab.Event_Event, ShowEvents), (ButtonType_Menu_Tab.Event_Giftcode, ShowGiftcodes));
        Tabs[0]._noti.Init(NotiManager.Instance.CheckSubNoti_MainScene_Lobby_Event_DailyReward());
        GiftcodeTab._noti.Init(NotiManager.Instance.CheckSubNoti_MainScene_Lobby_Event_Giftcode());
    }

    void ShowEvents()
    {
        _eventTab_Giftcode.Active = false;
        _eventTab_Event.Init();
    }

    void ShowGiftcodes()
    {
        _eventTab_Event.Active = false;
        _eventTab_Giftcode.Init();
    }
}
