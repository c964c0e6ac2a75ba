namespace Ozmo.Game.UI;

// TODO(#12): open the challenges' cards and the daily shop.
public sealed partial class PopupManager
{
    public void ShowChallengeEnterPopup_StarQuest(int stage) { }

    public void ShowStarQuestRewardPopup() { }

    public void ShowHuntingZoneSearchPopup() { }

    public void ShowDailyShopPopup() { }
}
