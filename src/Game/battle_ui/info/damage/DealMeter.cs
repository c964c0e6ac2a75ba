namespace Ozmo.Game.BattleUI;

/// <summary>Ranks what has dealt damage in this wave. All the hits of a frame cause one redraw.</summary>
public sealed class DealMeter : Column
{
    bool _isDirty = true;

    public DealMeter()
    {
        (Stretch, Gap) = (true, 8);
        Add(_dealMeterSlot);
    }

    public DealMeterSlot[] _dealMeterSlot { get; } = [.. Enumerable.Range(0, 7).Select(_ => new DealMeterSlot())];

    /// <summary>The sources as last drawn, the greatest first.</summary>
    public List<KeyValuePair<int, StatisticsData>> _sortedList { get; } = [];

    /// <summary>Fills a list with a wave's sources, the greatest first, and gives their total.</summary>
    public static float Rank(int wave, List<KeyValuePair<int, StatisticsData>> ranking)
    {
        ranking.Clear();
        ranking.AddRange(GameManager.Instance.Statistics_Damage.ElementAtOrDefault(wave) ?? []);
        ranking.Sort(static (a, b) => (b.Value.Value, a.Key).CompareTo((a.Value.Value, b.Key)));
        return ranking.Sum(static source => source.Value.Value);
    }

    public void Init() => Active = _isDirty = true;

    public void SetDirty() => _isDirty = true;

    public void SetData()
    {
        var run = GameManager.Instance;
        if (!IsLive || run.Wave < 0 || run.Wave >= run.Statistics_Damage.Count)
            return;

        var total = Rank(run.Wave, _sortedList);
        for (var order = 0; order < _dealMeterSlot.Length; order++)
            _dealMeterSlot[order].Show(_sortedList, total, order);
    }

    protected override void OnLateUpdate()
    {
        if (_isDirty)
            SetData();
        _isDirty = false;
    }
}
