/*
 * Lays out the mission popup: the two point tracks on top, then the claimed count and the time
 * left, then the list in an area of fixed height.
 */
namespace Ozmo.Game.Progression;

public sealed partial class MissionPopup
{
    readonly Label _label_Header_Count = new(Theme.HeadingOnPaper.Left() with { Size = 44 }) { Width = Length.Fill };

    public MissionPopup() => Frame = new PopupFrame
    {
        Children =
        [
            new Column { Width = Length.Fill, Gap = Theme.GapSmall, Children = [Daily, Weekly] },
            new Row
            {
                Width = Length.Fill,
                Gap = Theme.GapSmall,
                Children = [_label_Header_Count, new Image("icon_clock", 52), _label_Time],
            },
            new Widget { Width = Length.Fill, Height = 1060, Children = [List] },
        ],
    };

    public MissionTrack Daily { get; } = new(MissionPeriodType.Daily);
    public MissionTrack Weekly { get; } = new(MissionPeriodType.Weekly);
    /// <summary>
    /// The factory makes blank slots; SetBaseData hands over the sorted missions and the call that
    /// fills a slot.
    /// </summary>
    public RecyclingList<MissionSlot> List { get; } = new(() => new()) { Gap = new(Theme.GapSmall) };
    public Label _label_Time { get; } = new(Theme.NoteOnPaper) { Wraps = false };
}
