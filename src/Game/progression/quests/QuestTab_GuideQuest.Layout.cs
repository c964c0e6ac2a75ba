/*
 * Builds the guide board with two alternative views: a counter card over the quest list, and a
 * card with a gift, two rewards and a claim button for when no quest is left to claim. The
 * constructor keeps each container in a field so that Init, in the class's other half, can switch
 * views through their Active flags. The rewards and the claim button stay unfilled here and get
 * their content when the all-clear rewards are offered.
 */
namespace Ozmo.Game.Progression;

public sealed partial class QuestTab_GuideQuest
{
    readonly Widget _frame_Count;
    readonly Widget _frame_List;
    readonly Widget _frame_Complete;
    readonly Label _label_Count = new(Theme.Heading.Left()) { Width = Length.Fill };
    readonly LocalizedLabel _label_AllClearGuide = new(Theme.NoteOnNight.Left(), "quest_guide_allclearguide")
    {
        Width = Length.Fill,
    };
    /// <summary>
    /// One slot for each entry of AllClearRewards. They are paired by position with Zip, so a third
    /// reward would be paid but not shown unless a slot were added here too.
    /// </summary>
    readonly RewardSlot[] _rewardSlot = [new(200), new(200)];

    public QuestTab_GuideQuest()
    {
        Gap = Theme.Gap;
        // The list and the all-clear card both ask for the full height, which works because Init
        // activates only one of them at a time.
        Add(
            _frame_Count = new Row
            {
                Width = Length.Fill,
                Skin = Theme.Card,
                Padding = 28,
                Gap = Theme.Gap,
                Children =
                [
                    new Image("icon_quest", 130),
                    new Column
                    {
                        Width = Length.Fill,
                        Children = [_label_Count, _label_AllClearGuide],
                    },
                    _button_Reward.Does(ButtonGuideQuestReward),
                ],
            },
            _frame_List = new Widget { Width = Length.Fill, Height = Length.Fill, Children = [List] },
            _frame_Complete = new Widget
            {
                Width = Length.Fill,
                Height = Length.Fill,
                Skin = Theme.Card,
                Children =
                [
                    new Column
                    {
                        Gap = 2 * Theme.GapLarge,
                        Children =
                        [
                            new Widget { Children = [new Rays(560), new Image("icon_gift", 320) { Shines = true }] },
                            new LocalizedLabel(Theme.Title, "phrase_guidequestallclear"),
                            new Row { Gap = Theme.GapLarge, Children = _rewardSlot },
                            _button_Popup_GuideQuestAllComplete,
                        ],
                    },
                ],
            });
    }

    public RecyclingList<GuideQuestSlot> List { get; } = new(() => new()) { Gap = new(Theme.GapSmall) };
    public IconButton _button_Reward { get; } = new("icon_gift", Theme.Violet, 130);
    /// <summary>
    /// The dot belongs to the gift button; this is just another name for it, so Init and the tap
    /// handler switch the same dot.
    /// </summary>
    public Noti _noti_GuideQuestReward => _button_Reward._noti;
    public Button_Popup _button_Popup_GuideQuestAllComplete { get; } = new();
}
