namespace Ozmo.Game.Battle;

// TODO(#6): total the hero's stats over all their sources; only the base values count so far.
public sealed class StatsManager : MonoSingleton<StatsManager>
{
    public float CalculateStats_Total(StatsType_Character statsType, CalculateType calculateType, bool isMultiply) =>
        DataTableManager.Instance.CharacterStatsTable.dataArray
            .LastOrDefault(row => row.Effecttype == statsType.ToString())?.Effectvalue ?? 0;
}
