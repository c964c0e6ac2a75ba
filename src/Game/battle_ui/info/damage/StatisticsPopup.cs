/*
 * Pages through the damage of each wave, starting at the wave that the run is on. Both arrows go
 * through Turn, which moves _targetWave if there is such a page and redraws with SetDamageData.
 * The rows read from _sortedList, which is refilled for each page.
 */
namespace Ozmo.Game.BattleUI;

/// <summary>The damage of a finished run, a wave to a page.</summary>
public sealed partial class StatisticsPopup : CommonPopup
{
    const int LeastRows = 6;

    readonly List<KeyValuePair<int, StatisticsData>> _sortedList = [];
    int _targetWave = 1;

    /// <summary>
    /// The arrows don't lead to entry 0: with 11 entries they reach waves 1 to 10.
    /// </summary>
    bool HasNext => _targetWave < GameManager.Instance.Statistics_Damage.Count - 1;
    bool HasBefore => _targetWave > 1;

    public void Init()
    {
        Open(Localize.Get("contents_statistics"));
        _button_Before.OnClick.Set(ButtonBefore);
        _button_Next.OnClick.Set(ButtonNext);
        _targetWave = GameManager.Instance.Wave;
        SetDamageData();
    }

    public void ButtonNext() => Turn(HasNext, 1);

    public void ButtonBefore() => Turn(HasBefore, -1);

    void Turn(bool isPossible, int pages)
    {
        if (!isPossible)
            return;

        _targetWave += pages;
        SetDamageData();
    }

    void SetDamageData()
    {
        var lastWave = GameManager.Instance.Wave_Max;
        // A wave past Wave_Max is titled as the boss, such as wave 11 when Wave_Max is 10. A
        // Wave_Max of 0 turns this off.
        _label_Wave.Text =
            lastWave > 0 && _targetWave > lastWave ? Localize.Get("word_boss") : $"{Localize.Get("word_wave")} {_targetWave}";
        _button_Before.Tone = HasBefore ? Theme.Blue : Theme.Grey;
        _button_Next.Tone = HasNext ? Theme.Blue : Theme.Grey;

        var total = DealMeter.Rank(_targetWave, _sortedList);
        List.SetCount(Math.Max(LeastRows, _sortedList.Count), (row, order) => row.Show(_sortedList, total, order));
    }
}
