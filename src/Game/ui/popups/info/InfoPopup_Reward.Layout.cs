/*
 * Lays out the clear rewards above the patrol rates; Init fills both from the table row of the
 * same stage.
 */
namespace Ozmo.Game.UI;

public sealed partial class InfoPopup_Reward
{
    readonly RewardRow _rewardSlot;
    readonly PatrolRates _rates;

    public InfoPopup_Reward() => Frame = new PopupFrame(Theme.DialogWidth)
    {
        Children =
        [
            new SectionHeader("rewardinfo_clearreward"),
            _rewardSlot = new RewardRow(180),
            new SectionHeader("rewardinfo_patrolreward"),
            _rates = new PatrolRates(),
        ],
    };
}
