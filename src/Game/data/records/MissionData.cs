namespace Ozmo.Game.Data;

/// <summary>Today's missions and the two reward tracks that they fill.</summary>
public sealed class MissionData
{
    public int DailyExp;
    public int DailyRewardClaim;

    /// <summary>Progress by mission; -1 once its reward is claimed.</summary>
    public Dictionary<int, int> DailyMissionProgress = [];

    public int WeeklyExp;
    public int WeeklyRewardClaim;
}
