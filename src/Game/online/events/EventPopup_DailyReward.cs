/*
 * Shows the login rewards and pays out one day for each claim. The progress record drives it:
 * Value2 holds the last day claimed, and Value0 decides between the first cycle's rewards and the
 * repeating ones. ButtonClaim moves the record on, grants the reward and then runs Init again to
 * redraw the popup.
 */
namespace Ozmo.Game.Online;

/// <summary>The eight days of login rewards. One tap claims the earliest day that is due.</summary>
public sealed partial class EventPopup_DailyReward : CommonPopup
{
    /// <summary>
    /// Looked up at each use. The record has to exist before the popup opens, as nothing here
    /// handles null.
    /// </summary>
    static EventContentsData Progress => CommonClass.GetEventContentsData(EventContentsType.DailyReward)!;
    static bool IsClaimDue => NotiManager.Instance.CheckSubNoti_MainScene_Lobby_Event_DailyReward();

    /// <summary>
    /// Days count from 1, and a day without a row in the table throws.
    /// </summary>
    public static RewardData RewardOf(int day, EventContentsData progress)
    {
        var row = _dataTableManager.DailyRewardTableDic[day];
        var (type, value) = IsFirstCycle(progress)
            ? (row.Rewardtype_New, row.Rewardvalue_New)
            : (row.Rewardtype_Repeat, row.Rewardvalue_Repeat);
        return new(CommonClass.SetResStringToEnum(type), value);
    }

    public void Init()
    {
        Open(Localize.Get("event_dailyreward_name"));
        foreach (var (index, slot) in _rewardSlot_DailyReward.Index())
            slot.Init(index + 1, Progress);
        _popupIconFrame.Init(
            Localize.Get(IsFirstCycle(Progress) ? "dailyreward_new" : "dailyreward_repeat"),
            Localize.Get("dailyreward_playday", CommonClass.PlayDay),
            isAnimation: false);
        _button_Popup_Claim.Init(Localize.Get("phrase_claim"), ButtonClaim);
        _button_Popup_Claim._noti.Init(IsClaimDue);
        _button_Popup_Claim.IsAvailable = IsClaimDue;
    }

    static bool IsFirstCycle(EventContentsData progress) => progress.Value0 == 1;

    void ButtonClaim()
    {
        // Asked again at the tap, as the answer may have changed since Init.
        if (!IsClaimDue)
        {
            Toast.Refuse("simplemessage_availabletomorrow");
            return;
        }
        // The increment happens first: with Value2 at 2 it becomes 3, and day 3 is paid.
        var reward = RewardOf(++Progress.Value2, Progress);
        // Runs the setter for the change made inside the record, before the reward is granted.
        _userDataManager.EventContentsData = _userDataManager.EventContentsData;
        RewardManager.Instance.GetRes(reward.ResType, reward.Value);
        PopupManager.Instance.ShowRewardGetPopup([reward]);
        Init();
        // The event popup may not be open, in which case there is no badge to refresh.
        PopupManager.Instance.FindOpen<EventPopup>()?.Init();
        NotiManager.Instance.CheckNoti_MainScene_All();
    }
}
