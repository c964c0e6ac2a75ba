/*
 * Shows a stage's gold, user experience and gem rates in three fixed rows, made once and refilled
 * by each Init.
 */
namespace Ozmo.Game.UI;

/// <summary>What the patrol brings in at a stage.</summary>
public sealed class PatrolRates : Column
{
    readonly SimplePopupInfoSlot[] _rows = [new(), new(), new()];

    public PatrolRates()
    {
        (Width, Gap) = (Length.Fill, Theme.GapSmall);
        Add(_rows);
    }

    public void Init(StageTableData stage)
    {
        (string Kind, int Rate)[] rates =
            [("gold", stage.Patrolrewardvalue_Gold), ("userexp", stage.Patrolrewardvalue_Userexp),
                ("gem", stage.Patrolrewardvalue_Gem)];
        // Zip pairs rows and rates by position and stops at the shorter, so a fourth rate also
        // needs a fourth row.
        foreach (var (row, (kind, rate)) in _rows.Zip(rates))
            row.Init(
                Localize.Get($"patrolinfo_reward_{kind}"),
                $"{rate}",
                type: SimplePopupInfoSlot.WithIcon,
                iconName: $"res_{kind}");
    }
}
