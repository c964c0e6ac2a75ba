/*
 * Builds the bag's frame: two tabs above one panel that holds both the grid and the notice for an
 * empty tab, which Show switches on when there is nothing to list.
 */
namespace Ozmo.Game.Items;

public sealed partial class BagPopup
{
    readonly Column _frame_Empty = new()
    {
        Gap = Theme.Gap,
        Children = [new Image("icon_gift", 170) { Alpha = 0.4f }, new LocalizedLabel(Theme.NoteOnNight, "bag_empty")],
    };

    public BagPopup() => Frame = new PopupFrame(Theme.ContentWidth - 20)
    {
        Children =
        [
            Tabs,
            new Widget
            {
                Width = Length.Fill, Height = 960, Skin = Theme.CardLight, Padding = 8, Children = [_loopGridView, _frame_Empty],
            },
        ],
    };

    public TabBar Tabs { get; } = new(2);
    public RecyclingList<RewardSlot> _loopGridView { get; } = new(() => new()) { Columns = 5, Gap = new(8, 24), Padding = 18 };
}
