/*
 * Lays out the rays, a showcase under a ribbon, and the hint to touch. The showcase holds both a
 * row and a scrolling grid, of which Init fills one: five rewards go in the row, six in the grid.
 * Reveal later brings in the burst, the ribbon, the rays and the hint.
 */
namespace Ozmo.Game.UI;

public sealed partial class RewardGetPopup
{
    readonly Rays _uIEffect_GachaEffect;
    readonly RewardRow _rewardSlot;
    readonly RecyclingList<RewardSlot> _loopGridView;
    readonly UIEffect_Burst _uIEffect_Burst;
    readonly Widget _frame_TouchToClose;

    // Three whole rows show, so that no reward is cut in half at the bottom.
    const float GridHeight = 2 * 12 + 3 * 170 + 2 * 20;

    /// <summary>
    /// The dim has to be a button, because OnCreate hangs the dismissal of the popup on its click.
    /// </summary>
    public RewardGetPopup() : base(DimType.Black_Button) => Frame = new Column
    {
        Width = Theme.ContentWidth,
        Gap = 70,
        Children =
        [
            _uIEffect_GachaEffect = new Rays(1300),
            new Widget
            {
                Width = Length.Fill,
                Skin = Theme.Showcase,
                Padding = new(Left: 30, Top: 116, Right: 30, Bottom: 76),
                Children =
                [
                    _rewardSlot = new RewardRow(170) { Gap = 20 },
                    _loopGridView = new(() => new RewardSlot(170)) { Height = GridHeight, Columns = 5, Gap = new(16, 20), Padding = 12 },
                    _uIEffect_Burst = new UIEffect_Burst { UnitSize = 300 },
                    _frame_Header = new Ribbon(700) { Floats = true, Anchor = Anchors.Top, Y = 56 },
                ],
            },
            _frame_TouchToClose = new TouchToClose(),
        ],
    };

    public Ribbon _frame_Header { get; }
}
