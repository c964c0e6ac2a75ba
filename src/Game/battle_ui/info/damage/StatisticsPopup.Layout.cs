/*
 * Builds the statistics popup: the wave's title between two arrow buttons, and under them a
 * recycling list that makes its rows with the given factory.
 */
namespace Ozmo.Game.BattleUI;

public sealed partial class StatisticsPopup
{
    public StatisticsPopup() => Frame = new PopupFrame
    {
        Children =
        [
            new Row
            {
                Gap = Theme.Gap,
                Children =
                [
                    _button_Before = new IconButton("icon_arrow_left", Theme.Blue),
                    _label_Wave = new Label(Theme.HeadingOnPaper with { Size = 60 }) { Width = 400 },
                    _button_Next = new IconButton("icon_arrow_right", Theme.Blue),
                ],
            },
            List = new(() => new())
            {
                Height = LeastRows * (DealMeterSlot_Popup.RowHeight + Theme.GapSmall) + 40, Gap = new(Theme.GapSmall),
            },
        ],
    };

    public IconButton _button_Before { get; }
    public IconButton _button_Next { get; }
    public Label _label_Wave { get; }
    /// <summary>
    /// Its height is six rows of 124 with a small gap each, plus 40, which matches the least count
    /// that SetDamageData asks for.
    /// </summary>
    public RecyclingList<DealMeterSlot_Popup> List { get; }
}
