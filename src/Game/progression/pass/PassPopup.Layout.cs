/*
 * Builds the pass popup's frame from three stacked blocks: the tier switcher, the column headings
 * and a box that holds the recycled list. The arrows are wired here to handlers in the class's
 * other half, which also fills the icon frame and the list whenever a tier is shown.
 */
namespace Ozmo.Game.Progression;

public sealed partial class PassPopup
{
    readonly PopupIconFrame _popupIconFrame = new("icon_pass", Theme.Violet);

    public PassPopup() => Frame = new PopupFrame
    {
        Children =
        [
            new Row
            {
                Width = Length.Fill,
                Gap = Theme.GapSmall,
                Children = [_button_Before.Does(ButtonBefore), _popupIconFrame, _button_Next.Does(ButtonNext)],
            },
            new Row
            {
                Width = Length.Fill,
                Children = [Heading("pass_track_normal"), Heading("word_stage"), Heading("pass_track_pass")],
            },
            new Widget { Width = Length.Fill, Height = 1220, Children = [List] },
        ],
    };

    public IconButton _button_Before { get; } = new("icon_arrow_left", Theme.Blue);
    public IconButton _button_Next { get; } = new("icon_arrow_right", Theme.Blue);
    /// <summary>
    /// The factory only builds bare slots; rows reach them through the callback given to SetItems.
    /// </summary>
    public RecyclingList<PassSlot> List { get; } = new(() => new()) { Gap = new(Theme.GapSmall) };

    static LocalizedLabel Heading(string key) => new(Theme.HeadingOnPaper with { Size = 44 }, key) { Width = Length.Fill };
}
