namespace Ozmo.Game.Lobby;

/// <summary>Remembers the hero's stats, so that each lobby action can show what it changed.</summary>
public sealed class StatsManager_MainScene : MonoSingleton<StatsManager_MainScene>
{
    static readonly StatsType_Character[] Products =
        [StatsType_Character.Damage, StatsType_Character.DamageRate, StatsType_Character.HpMax, StatsType_Character.HpMaxRate];

    readonly Dictionary<StatsType_Character, float> _statDic = [];
    readonly List<StatChange> _splashList = [];

    public long _lastPower { get; private set; }

    public static float Total(StatsType_Character stat) =>
        StatsManager.Instance.CalculateStats_Total(stat, CalculateType.Normal, isMultiply: false);

    /// <param name="isInit">Only takes note of the values.</param>
    /// <returns>Whether anything changed.</returns>
    public bool CheckAllStatsIfChanged(bool isInit)
    {
        _splashList.Clear();
        SetStats(StatsType_Character.Damage, Total(StatsType_Character.Damage) * Total(StatsType_Character.DamageRate), isInit);
        SetStats(StatsType_Character.HpMax, Total(StatsType_Character.HpMax) * Total(StatsType_Character.HpMaxRate), isInit);
        foreach (var stat in Enum.GetValues<StatsType_Character>().Except(Products))
            SetStats(stat, Total(stat), isInit);

        _lastPower = CommonClass.CalculatePower();
        if (UserDataManager.Instance.AchievementData.BestPower < _lastPower)
            CommonClass.GetAchievementProgress(nameof(AchievementData.BestPower), 0, _lastPower);
        // Gains first.
        if (_splashList.Count > 0)
            MainScene.Instance.ShowStatsSplash(
                [.. _splashList.Where(line => line.Color != Color.Red), .. _splashList.Where(line => line.Color == Color.Red)]);
        return _splashList.Count > 0;
    }

    void SetStats(StatsType_Character type, float newValue, bool isInit)
    {
        var change = newValue - _statDic.GetValueOrDefault(type);
        _statDic[type] = newValue;
        if (isInit || change is 0 or float.NaN)
            return;
        var (name, amount) =
            (StringClass.SetStatsString_Name($"{type}", "Stats"), StringClass.SetStatsValueByStatsType(type, change));
        _splashList.Add(change > 0 ? new($"{name} +{amount}", Color.Green) : new($"{name} {amount}", Color.Red));
    }
}

/// <summary>
/// One line of the stats splash. A class and not a pair: the shipped build holds the code for lists of classes, and a pair
/// with a colour in it would wait for the compiler the first time that the stats change.
/// </summary>
public sealed record StatChange(string Text, Color Color);
