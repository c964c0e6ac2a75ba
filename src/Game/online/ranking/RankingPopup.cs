/*
 * Runs the ranking popup: Init binds each tab to its page and starts the countdown on the clock
 * line. A board first shows the entries already held in the user data, then starts a reload if an
 * update is due. The reload ends by calling Init again, so Init must bear being run on an open
 * popup.
 */
namespace Ozmo.Game.Online;

/// <summary>The player's tier and the two leaderboards, which are read anew once in each half of the day.</summary>
public sealed partial class RankingPopup : CommonPopup
{
    const int HoursBetweenUpdates = 12;
    Routine? _sequence_Timer;

    public void Init()
    {
        Open(Localize.Get("contents_ranking"));
        // The board actions read the user data when they run, not when they are bound, so they
        // show whatever lists are held by then.
        Tabs.Init(
            (ButtonType_Menu_Tab.Ranking_Tier, ShowTier),
            (ButtonType_Menu_Tab.Ranking_TopRanking,
                () => ShowBoard(_rankingTab_TopRanking, _userDataManager.TopRankingData, _userDataManager.TopRankingData_Me)),
            (ButtonType_Menu_Tab.Ranking_NewbieRanking,
                () => ShowBoard(
                    _rankingTab_NewbieRanking, _userDataManager.NewbieRankingData, _userDataManager.NewbieRankingData_Me)));
        Tabs[0]._noti.Init(NotiManager.Instance.CheckNoti_MainScene_Lobby_Ranking());
        CommonFrame.ShowInfoButton(() => PopupManager.Instance.ShowInfoPopup_Common("RankingInfo"));
        // Init also runs after a reload, and without this stop a second countdown would run beside
        // the first.
        CommonClass.SetCoroutineStopAndClear(ref _sequence_Timer);
        _sequence_Timer = StartRoutine(CountDown());
    }

    void ShowTier()
    {
        ShowOnly(_rankingTab_Tier);
        _rankingTab_Tier.Init();
    }

    void ShowBoard(RankingTab_Board tab, List<LeaderboardEntry> entries, LeaderboardEntry me)
    {
        ShowOnly(tab);
        tab.Init(entries, me);
        if (CommonClass.CheckRankingUpdateAvailable() && Platform.Backend.IsSignedIn && ServerManager.Instance._flag_Ranking)
            StartRoutine(LoadRankingData());
    }

    /// <summary>
    /// Works on the page's siblings, so the pages must stay the sole children of their common
    /// parent.
    /// </summary>
    void ShowOnly(Widget tab)
    {
        foreach (var other in tab.Parent!.Children)
            other.Active = other == tab;
    }

    IEnumerator LoadRankingData()
    {
        ServerManager.Instance.GetRankingData();
        // A popup that is still opening goes on top of the stack last, and the loading popup must cover it.
        yield return Wait.EndOfFrame;
        PopupManager.Instance.ShowServerLoadingPopup("LoadRanking");
        // Keeps the loading popup up for half a second at least, even if the answer comes sooner.
        yield return Wait.Seconds(0.5f);
        yield return Wait.While(() => ServerManager.Instance.IsRefreshingRanking);
        PopupManager.Instance._ServerLoadingPopup.Close();
        Init();
        CommonClass.Lobby?.View_Lobby.SetRankingData();
    }

    IEnumerator CountDown()
    {
        while (true)
        {
            var now = TimeManager.Instance.UtcTime;
            // Integer division finds the half of the day, and the next one begins at its end in
            // UTC. At 15:20, 15 / 12 is 1, so the target is hour 24, the coming midnight, and 8:40
            // is left.
            var left = now.Date.AddHours((now.Hour / HoursBetweenUpdates + 1) * HoursBetweenUpdates) - now;
            _label_Time.Text = CommonClass.CheckRankingUpdateAvailable()
                ? Localize.Get("ranking_updateavailable")
                : Localize.Get("ranking_remaintime", StringClass.SecondToTimeHour((int)left.TotalSeconds));
            yield return YieldInstructionCache.WaitForSeconds(1);
        }
    }
}
