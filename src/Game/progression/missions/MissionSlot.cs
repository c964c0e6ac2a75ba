namespace Ozmo.Game.Progression;

/// <summary>One of today's missions.</summary>
public sealed class MissionSlot : GoalCard
{
    const int Claimed = -1;

    public static bool IsClaimed(MissionTableData mission) => ProgressOf(mission) == Claimed;

    public static bool IsClaimable(MissionTableData mission) => ProgressOf(mission) >= mission.Missionvalue;

    public void Init(MissionTableData mission)
    {
        var target = mission.Missionvalue;
        // A first feed is stored whole and later ones stop at the target: the row reads one way, at most the target.
        ShowGoal(
            Localize.Get($"Mission/mission_name_{mission.Index}", target),
            IsClaimed(mission) ? target : Math.Min(ProgressOf(mission), target), target,
            new(ResType.MissionExp, mission.Rewardexp), IsClaimable(mission) ? () => SetMissionClear(mission) : null);
        _rewardSlot._tag_Claimed.Active = IsClaimed(mission);
        if (!IsClaimable(mission))
            _rewardSlot._button_Slot.OnClick.RemoveAll();
    }

    static int ProgressOf(MissionTableData mission) => User.MissionData.DailyMissionProgress.GetValueOrDefault(mission.Index);

    static void SetMissionClear(MissionTableData mission)
    {
        // The day may have turned since the row was drawn.
        if (IsClaimable(mission))
        {
            RewardManager.Instance.GetRes(ResType.MissionExp, mission.Rewardexp);
            User.MissionData.DailyMissionProgress[mission.Index] = Claimed;
            User.MissionData = User.MissionData;
            SoundManager.Instance.PlaySFX("RewardGet");
            SceneRoot.Current.ShowSimpleMessage(
                Localize.Get("simplemessage_getmissionexp", mission.Rewardexp), Color.Green, isBurstEffect: true);
            User.RequestSave();
        }
        MissionPopup.ShowChange();
    }
}
