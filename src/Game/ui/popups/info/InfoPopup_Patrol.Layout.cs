/*
 * Frames a PatrolRates column, which Init fills from the highest cleared stage, or from stage 1
 * when none is cleared.
 */
namespace Ozmo.Game.UI;

public sealed partial class InfoPopup_Patrol
{
    readonly PatrolRates _rates;

    public InfoPopup_Patrol() => Frame = new PopupFrame(Theme.DialogWidth)
    {
        Children =
        [
            new Image("icon_patrol", 200),
            _rates = new PatrolRates(),
            new LocalizedLabel(Theme.NoteOnPaper, "patrolinfo_guide"),
        ],
    };
}
