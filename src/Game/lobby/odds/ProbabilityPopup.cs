namespace Ozmo.Game.Lobby;

public enum ProbabilityPopupType { EquipmentGacha, ArtifactGacha, DailyShop, EquipmentOption, Ability_Random }

/// <summary>The odds of one draw, as they stand for this player now.</summary>
public sealed partial class ProbabilityPopup : CommonPopup
{
    /// <param name="value">For equipment options, the table index of the equipment.</param>
    public void Init(ProbabilityPopupType probabilityPopupType, int value)
    {
        Open(Localize.Get($"probability_{probabilityPopupType.KeyName()}"));
        _label_Description.Text = Localize.Get($"probability_guide_{probabilityPopupType.KeyName()}");
        _list.SetItems(Odds.Of(probabilityPopupType, value), (slot, outcome) => slot.Init(outcome));
    }
}

/// <summary>An outcome and its chance; a dim 0% for one that cannot come out yet.</summary>
public sealed class ProbabilitySlot : EffectSlot
{
    readonly Label _label_Value;

    public ProbabilitySlot() => _label_Value = Line.Add(new Label(ValueStyle) { Wraps = false });

    public void Init(DrawOutcome outcome)
    {
        Show(outcome.Line, outcome.IsEquipment);
        _label_Value.Text = StringClass.Format(outcome.Chance > 0 ? "{0:p3}" : "{0:p0}", outcome.Chance);
        _label_Value.Color = outcome.Chance > 0 ? ValueStyle.Color : Color.Black with { A = 100 };
    }
}
