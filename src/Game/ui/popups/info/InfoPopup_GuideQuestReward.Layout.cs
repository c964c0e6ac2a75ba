/*
 * Lays out the guide quest reward popup: an explanation, a section header and a card that holds
 * the reward row over rays.
 */
namespace Ozmo.Game.UI;

public sealed partial class InfoPopup_GuideQuestReward
{
    /// <summary>
    /// Assigned while the tree is being built, because the row sits inside the card and would
    /// otherwise have to be searched for.
    /// </summary>
    readonly RewardRow _rewardSlot;

    public InfoPopup_GuideQuestReward() => Frame = new PopupFrame(Theme.DialogWidth)
    {
        Children =
        [
            new LocalizedLabel(Theme.OnPaper, "info_guidequest_guide"),
            new SectionHeader("info_guidequest_reward"),
            new Widget
            {
                Width = Length.Fill, Skin = Theme.Card, Padding = 50, Clips = true, ClipRadius = Theme.Radius,
                Children = [new Rays(900), _rewardSlot = new RewardRow(210) { Gap = Theme.GapLarge }],
            },
        ],
    };
}
