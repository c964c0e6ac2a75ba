namespace Ozmo.Game.Data;

/// <summary>Reads the reward columns of table rows.</summary>
public static class RewardColumns
{
    /// <summary>The rewards in column order, leaving out the columns that name no resource.</summary>
    public static List<RewardData> Of(params (string Type, int Value)[] columns) =>
        [.. columns.Select(column => new RewardData(CommonClass.SetResStringToEnum(column.Type), column.Value))
            .Where(reward => reward.ResType != ResType.Null)];

    public static List<RewardData> Rewards(this StageTableData row) => Of(
        (row.Rewardtype_0, row.Rewardvalue_0), (row.Rewardtype_1, row.Rewardvalue_1),
        (row.Rewardtype_2, row.Rewardvalue_2), (row.Rewardtype_3, row.Rewardvalue_3));
}
