namespace Ozmo.Game.Progression;

/// <summary>Today's missions, and the daily and weekly tracks that their points fill.</summary>
public sealed partial class MissionPopup : CommonPopup
{
    /// <summary>Redraws all that follows the missions, after a claim or when the day has turned under one.</summary>
    public static void ShowChange()
    {
        NotiManager.Instance.CheckNoti_MainScene_All();
        PopupManager.Instance.FindOpen<MissionPopup>()?.Init();
    }

    public void Init()
    {
        Open(Localize.Get("contents_mission"));
        CommonFrame.ShowInfoButton(() => PopupManager.Instance.ShowInfoPopup_Common("MissionInfo"));
        SetBaseData();
        Daily.Init();
        Weekly.Init();
        StopAllRoutines();
        StartRoutine(UpdateRemainTime());
    }

    void SetBaseData()
    {
        var missions = _dataTableManager.MissionTable
            .OrderBy(MissionSlot.IsClaimed).ThenByDescending(MissionSlot.IsClaimable).ThenBy(mission => mission.Index).ToList();
        List.SetItems(missions, (slot, mission) => slot.Init(mission));
        _label_Header_Count.Text = Localize.Get("mission_listcount", missions.Count(MissionSlot.IsClaimed), missions.Count);
    }

    IEnumerator UpdateRemainTime()
    {
        while (true)
        {
            var now = TimeManager.Instance.UtcTime;
            var left = (int)(now.Date.AddDays(1) - now).TotalSeconds;
            _label_Time.Text = Localize.Get("mission_remaintime", StringClass.SecondToTimeHour(left));
            yield return YieldInstructionCache.WaitForSeconds(1);
        }
    }
}
