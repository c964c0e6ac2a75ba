/*
 * Holds totals and bests as plain numbers that start at 0. Nothing here counts or checks, so
 * whoever raises a counter keeps it right.
 */
namespace Ozmo.Game.Data;

/// <summary>Lifetime counters.</summary>
public sealed class AchievementData
{
    public int LoginCount;
    public int TotalPatrolTime;
    public int NormalStagePlayCount;
    /// <summary>
    /// A long, unlike its neighbours: a power above 2,147,483,647 still fits.
    /// </summary>
    public long BestPower;
    public int TotalGemUse;
    public int NormalQuestGetCount;
    public int EquipmentGetCount;
    public int EquipmentDeckCount;
    public int EquipmentMergeCount;
    public int EquipmentSumOfGrade;
    public int ArtifactGetCount;
    public int ArtifactDeckCount;
    public int ArtifactSumOfGrade;
    public int EquipmentRefinementCount;
    public int EquipmentGachaCount;
    public int ArtifactGachaCount;
    public int DailyShopPurchaseCount;
    public int StageNormalRewardProgress;
    public int StagePassRewardProgress;
    public int ConsecutiveClearCount;
    public int ConsecutiveLoginDayCount;
}
