namespace Ozmo.Game.Lobby;

// TODO(#10): the in-run look, the equipment options and the tap that explains the stat.
public sealed class EffectSlot : FactRow
{
    readonly Label _label_Effect = new(NameStyle) { Width = Length.Fill };

    public EffectSlot() => Line.Add(_label_Effect);

    public void Init(StatsType_Character statsType, float effectValue)
    {
        Show(action: null);
        _label_Effect.Text = $"{StringClass.SetStatsString_Name($"{statsType}", "Stats")} +{StringClass.SetStatsValueByStatsType(statsType, effectValue)}";
    }
}
