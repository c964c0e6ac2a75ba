/*
 * Pages through the diary by day and marks entries as read. Init rebuilds the list of days and
 * SetDiaryData draws the current one; TurnTo changes the page without rebuilding the list. Reading
 * one entry, from its slot, and reading all both end in MarkRead, which stores the change and
 * calls Init again.
 */
namespace Ozmo.Game.Progression;

/// <summary>The hero's journal of milestones, a page for each day, newest first.</summary>
public sealed partial class DiaryPopup : CommonPopup
{
    /// <summary>
    /// The newest day is first, so page 1 is index 0.
    /// </summary>
    List<DateTime> _diaryDateList = [];

    /// <summary>
    /// Counts from 1, and stays 1 when the diary is empty.
    /// </summary>
    public int _page_Current { get; private set; } = 1;

    public void Init(bool isResetPos)
    {
        Open(Localize.Get("contents_diary_ozmo"));
        _button_Popup_ReadAll.Init(Localize.Get("diary_readall"), ButtonReadAll);
        var hasUnread = NotiManager.Instance.CheckNoti_MainScene_Lobby_Diary();
        _button_Popup_ReadAll._noti.Init(hasUnread);
        _button_Popup_ReadAll.IsAvailable = hasUnread;
        _button_Before.Init(ButtonType_Popup_Small.Diary_Before, () => TurnTo(_page_Current - 1));
        _button_Next.Init(ButtonType_Popup_Small.Diary_Next, () => TurnTo(_page_Current + 1));
        _diaryDateList = [.. _userDataManager.DiaryDataDic.Keys.OrderDescending()];
        // The popup outlives an account, whose diary may have been longer.
        _page_Current = Math.Max(1, Math.Min(_page_Current, _diaryDateList.Count));
        SetDiaryData(isResetPos);
    }

    public void MarkRead(List<DiaryData> entries, bool isResetPos)
    {
        // Status has to change before Init below, which asks whether anything is still unread.
        entries.ForEach(entry => entry.Status = 1);
        // The entries were changed in place; assigning the list to itself makes the property's
        // setter run.
        _userDataManager.DiaryData = _userDataManager.DiaryData;
        _userDataManager.RequestSave();
        SoundManager.Instance.PlaySFX("RewardGet");
        Init(isResetPos);
        NotiManager.Instance.CheckNoti_MainScene_All();
    }

    void SetDiaryData(bool isResetPos)
    {
        // An empty diary shows today, with no entries.
        var day = _diaryDateList.Count > 0 ? _diaryDateList[_page_Current - 1] : TimeManager.Instance.UtcTime.Date;
        var entries = _userDataManager.DiaryDataDic.GetValueOrDefault(day, [])
            .OrderByDescending(entry => RecordDate.Parse(entry.Date));
        List.SetItems(entries.ToList(), (slot, entry) => slot.Init(entry), keepScroll: !isResetPos);
        // Without a readable sign-in date the shown day counts as the first. With one, the first
        // day is day 1: a sign-in on the 3rd makes the 5th day 3, from a difference of 2.
        var firstDay = RecordDate.TryParse(_userDataManager.AccountData.SignInDate)?.Date ?? day;
        _popupIconFrame.Init(
            Localize.Get("diary_page", _page_Current, Math.Max(1, _diaryDateList.Count)),
            Localize.Get("diary_day", (day - firstDay).Days + 1), isAnimation: true);
        _label_Date.Text = StringClass.Format("{0:yyyy-MM-dd}", day);
        (_button_Before.IsAvailable, _button_Next.IsAvailable) = (_page_Current > 1, _page_Current < _diaryDateList.Count);
        TweenManager.SetTween_SimpleScale(_label_Date, 1.2f, isIgnoreTimeScale: false);
    }

    void TurnTo(int page)
    {
        // Keeps the index inside the list, as the buttons ask for the next or previous page
        // without checking.
        if (page < 1 || page > _diaryDateList.Count)
            return;
        _page_Current = page;
        SetDiaryData(isResetPos: true);
    }

    void ButtonReadAll()
    {
        if (NotiManager.Instance.CheckNoti_MainScene_Lobby_Diary())
            MarkRead(_userDataManager.DiaryData, isResetPos: true);
        else
            Toast.Refuse("simplemessage_diaryreadall");
    }
}
