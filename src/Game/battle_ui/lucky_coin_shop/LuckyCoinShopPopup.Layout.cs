/*
 * Builds the popup's fixed widget tree: a guide text, the round table with its grid, and below it
 * the buttons and the progress strip of the scatter bonus. The grid takes the nine cards first and
 * then the pay line marks, which float over the cards instead of filling cells. Initialisers
 * create the cards, marks and labels before the constructor body runs, so the constructor only has
 * to place them. Which parts are visible is decided later, while cards are dealt.
 */
namespace Ozmo.Game.BattleUI;

public sealed partial class LuckyCoinShopPopup
{
    public const float CardGap = 14;

    /// <summary>
    /// Space between the cards and the table's edge, into which the pay line marks draw their
    /// arrows. The table's height counts it twice: 3 * 300 + 2 * (14 + 62) = 1052.
    /// </summary>
    const float TableRim = 62;

    readonly Grid _grid;
    readonly Widget _frame_Guide;
    readonly Confetti _confetti_Top = new(rate: 6) { Floats = true, Anchor = Anchors.Top, Y = -300 };
    readonly Confetti _confetti_Scatter = new("fx_star", rate: 60) { Floats = true, Scale = new(1.8f) };
    readonly PayLineMark[] _payLineMarks = [.. PayLine.All.Select(line => new PayLineMark(line))];

    public LuckyCoinShopPopup()
    {
        CommonFrame.Ribbon.Tone = Theme.Violet;
        Frame.Add(
            new LocalizedLabel(Theme.OnPaper, "luckycoinshop_guide"),
            new Widget
            {
                Width = Length.Fill,
                Height = 3 * LuckyCoinShopSlot_Select.CardSize.Y + 2 * (CardGap + TableRim),
                Skin = new Surface(Brush.Radial(Theme.NightLight, Theme.NightDeep)) { Radius = 44 },
                Children =
                [
                    _grid = new Grid
                    {
                        Columns = 3, Gap = new(CardGap), Children = [.. _luckyCoinShopSlot_Select, .. _payLineMarks],
                    },
                ],
            },
            new Widget
            {
                Children =
                [
                    ButtonPlace(
                        _button_Refresh = new RaisedButton(Theme.Blue) { Width = 540, Children = [_noti_Count_Refresh] },
                        _button_Complete),
                    _frame_Guide = new Row
                    {
                        Skin = Theme.Violet.Flat, Padding = Insets.Symmetric(Theme.GapLarge, 20), Gap = Theme.Gap,
                        Children = [new Image("icon_star", 72), _label_Progress, new Image("icon_star", 72)],
                    },
                ],
            });
        _button_Refresh.Content.Add(_resourceSlot_Cost_Refresh);
        Add(_confetti_Scatter);
        // Takes the frame's place in the sibling order, while the scatter confetti stays after the
        // frame.
        Add(_confetti_Top).SetSiblingIndex(Frame.SiblingIndex);
    }

    /// <summary>
    /// The position in this array is the place number that pay lines and opening orders use,
    /// counted row by row, so the order must match the grid.
    /// </summary>
    public LuckyCoinShopSlot_Select[] _luckyCoinShopSlot_Select { get; } =
        [.. Enumerable.Range(0, 9).Select(_ => new LuckyCoinShopSlot_Select())];

    public Label _label_Progress { get; } = new(Theme.Heading) { Wraps = false };
    public RaisedButton _button_Refresh { get; }
    public RaisedButton _button_Complete { get; } = new(Theme.Gold) { Width = 340 };
    public ResourceSlot_Cost _resourceSlot_Cost_Refresh { get; } = new() { Skin = Theme.Pill, Padding = Insets.Symmetric(20, 4) };
    public Noti_Count _noti_Count_Refresh { get; } = new();
}
