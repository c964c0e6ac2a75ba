/*
 * Opens the battle info popup, which is filled from the widget passed in, and the statistics
 * popup, which takes no arguments.
 */
namespace Ozmo.Game.UI;

public sealed partial class PopupManager
{
    public BattleInfoPopup _BattleInfoPopup => Get<BattleInfoPopup>();
    public StatisticsPopup _StatisticsPopup => Get<StatisticsPopup>();

    public void ShowBattleInfoPopup(Widget group) => Show<BattleInfoPopup>(popup => popup.Init(group));

    public void ShowStatisticsPopup() => Show<StatisticsPopup>(popup => popup.Init());
}
