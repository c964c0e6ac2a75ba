namespace Ozmo.Game.Lobby;

public enum StatsPopupType { Character, Monster, Skill }

/// <summary>Lists the stats of the hero, of a monster at a stage, or of a skill. A tap on a row explains it.</summary>
public sealed partial class StatsPopup : CommonPopup
{
    public void Init(StatsPopupType statsPopupType, int index, int stage)
    {
        var (header, groups) = statsPopupType switch
        {
            StatsPopupType.Skill => (Localize.Get("contents_skillstats"), StatSheets.OfSkill(index)),
            StatsPopupType.Monster => (Localize.Get($"Monster/monster_name_{index}"), StatSheets.OfMonster(index, stage)),
            _ => (Localize.Get("contents_stats"), StatSheets.OfCharacter()),
        };
        Open(header);
        List<StatRow?> rows =
        [
            .. groups.Where(group => group.Count > 0).SelectMany(group => group.Prepend<StatRow?>(null)).Skip(1),
        ];
        _list.SetItems(rows, (slot, row) => slot.Init(row));
    }
}

/// <summary>A stat and its value, or the gap between two groups of them.</summary>
public sealed class StatsSlot : Widget
{
    readonly InfoSlot _frame = new();

    public StatsSlot()
    {
        (Width, MinSize) = (Length.Fill, new(0, Theme.GapSmall));
        Add(_frame);
    }

    public void Init(StatRow? row)
    {
        _frame.Active = false;
        if (row != null)
            _frame.Init(
                StringClass.SetStatsString_Name(row.Stat, row.Kind),
                row.Value,
                action: () => EffectLine.ExplainStat(row.Stat, row.Kind));
    }
}
