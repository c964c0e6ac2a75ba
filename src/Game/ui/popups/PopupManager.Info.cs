/*
 * Opens the explanatory popups, from the shared one that picks a panel by key to those made for a
 * single feature.
 */
namespace Ozmo.Game.UI;

public sealed partial class PopupManager
{
    public InfoPopup_Common _InfoPopup_Common => Get<InfoPopup_Common>();

    /// <summary>
    /// Only "WeatherInfo" reads subType. Weathers count from 1, so the default 0 marks none of
    /// them.
    /// </summary>
    public void ShowInfoPopup_Common(string type, int subType = 0) => Show<InfoPopup_Common>(popup => popup.Init(type, subType));

    public void ShowInfoPopup_Dungeon(ChallengeType challengeType) => Show<InfoPopup_Dungeon>(popup => popup.Init(challengeType));

    public void ShowInfoPopup_GuideQuestReward() => Show<InfoPopup_GuideQuestReward>(popup => popup.Init());

    /// <summary>
    /// The popup's type is InfoPopup_LevelUpEffect, which is the one to give to Find or FindOpen.
    /// </summary>
    public void ShowInfoPopup_LevelUp() => Show<InfoPopup_LevelUpEffect>(popup => popup.Init());

    public void ShowInfoPopup_Patrol() => Show<InfoPopup_Patrol>(popup => popup.Init());

    public void ShowInfoPopup_Reward(int stage) => Show<InfoPopup_Reward>(popup => popup.Init(stage));
}
