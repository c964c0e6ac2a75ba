/*
 * Builds the popup's frame in the constructor: a recycling list, which Init fills with rows, above
 * a tap hint.
 */
namespace Ozmo.Game.Lobby;

public sealed partial class StatsPopup
{
    readonly RecyclingList<StatsSlot> _list;

    public StatsPopup() => Frame = new PopupFrame(Theme.DialogWidth)
    {
        Children =
        [
            _list = new(() => new()) { Height = 1420, Gap = new(10) },
            new LocalizedLabel(Theme.NoteOnPaper, "stats_taphint"),
        ],
    };
}
