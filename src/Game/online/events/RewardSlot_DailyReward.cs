/*
 * Draws one day from its index and the shared progress data: Value1 is the current day and Value2
 * the last day claimed. Init sets the look, the label, the reward and the claimed tag anew, so a
 * slot can be filled again as the progress moves on.
 */
namespace Ozmo.Game.Online;

/// <summary>One day of the login rewards. Today's is gold and shines.</summary>
public sealed class RewardSlot_DailyReward : Column
{
    static readonly Surface Today = Theme.Gold.Tag;
    static readonly Surface OtherDay = new(Color.Rgb(0).WithAlpha(100 / 255f)) { Stroke = 0 };
    /// <summary>
    /// The with expression makes a changed copy, so the theme's own light card stays as it is.
    /// </summary>
    static readonly Surface LitCard = Theme.CardLight with { Outline = Theme.Gold.Main, Stroke = 10 };

    readonly Label _label_Day = new(Theme.Caption) { Width = Length.Fill, Height = 58, Wraps = false };
    readonly Rays _highlight = new(250);

    public RewardSlot_DailyReward()
    {
        (Width, Gap, Padding) = (Length.Fill, 20, new(16, 18, 16, 28));
        Add(_label_Day, new Widget { Children = [_highlight, _rewardSlot] });
    }

    public RewardSlot _rewardSlot { get; } = new();

    public void Init(int dayIndex, EventContentsData progress)
    {
        // With Value1 at 3 and Value2 at 2, days 1 and 2 have the past colour and the claimed tag,
        // day 3 is lit without a tag, and day 4 is plain. Once Value2 is 3, day 3 has its tag as
        // well.
        var isToday = dayIndex == progress.Value1;
        (Skin, _label_Day.Skin, _highlight.Active) = isToday ? (LitCard, Today, true) : (Theme.Card, OtherDay, false);
        _label_Day.Text = Localize.Get("phrase_day", dayIndex);
        _label_Day.Color = dayIndex < progress.Value1 ? ColorManager.Color_UI_Point_1 : _label_Day.Style.Color;
        _rewardSlot.Init(EventPopup_DailyReward.RewardOf(dayIndex, progress));
        _rewardSlot._tag_Claimed_Small.Active = progress.Value2 >= dayIndex;
    }
}
