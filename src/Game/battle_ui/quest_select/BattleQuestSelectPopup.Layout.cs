/*
 * Builds the popup in two parts under a guide text: a golden frame with three reels, and a column
 * with three quest cards above the cancel and confirm buttons. The reels, cards and confirm button
 * are created by initialisers, which run before the constructor that places them.
 */
namespace Ozmo.Game.BattleUI;

public sealed partial class BattleQuestSelectPopup
{
    /// <summary>
    /// The arrows in this row float, so they take no width from the reels, and their offsets of 24
    /// push them outwards past the frame's left and right edges.
    /// </summary>
    readonly Widget _frame_Reels;
    readonly Widget _frame_Cards;

    public BattleQuestSelectPopup()
    {
        CommonFrame.Ribbon.Tone = Theme.Blue;
        Frame.Add(
            new LocalizedLabel(Theme.OnPaper, "questselect_guide"),
            _frame_Reels = new Row
            {
                Width = Length.Fill,
                Height = 620,
                Skin = Theme.Gold.Raised with { HasGloss = false, Radius = 44 },
                Padding = new(26, 26, 26, 38),
                Gap = 16,
                Children =
                [
                    .. _reelSlot,
                    new Image("icon_arrow_right", 84) { Floats = true, Anchor = Anchors.Left, Position = new(-24, 6) },
                    new Image("icon_arrow_left", 84) { Floats = true, Anchor = Anchors.Right, Position = new(24, 6) },
                ],
            },
            _frame_Cards = new Column
            {
                Width = Length.Fill,
                Gap = Theme.Gap,
                Children =
                [
                    new Row { Width = Length.Fill, Height = 752, Gap = 14, Children = _battleQuestSlot_Select },
                    ButtonPlace(_button_Cancel = new RaisedButton(Theme.Red) { Children = [_noti_Count_Deny] }, _button_Confirm),
                ],
            });
    }

    public ReelSlot[] _reelSlot { get; } = [new(), new(), new()];
    public BattleQuestSlot_Select[] _battleQuestSlot_Select { get; } = [new(), new(), new()];
    public RaisedButton _button_Confirm { get; } = new(Theme.Gold) { Width = 460 };
    /// <summary>
    /// Created in the constructor because it holds the count badge, which a property initialiser
    /// could not refer to.
    /// </summary>
    public RaisedButton _button_Cancel { get; }
    public Noti_Count _noti_Count_Deny { get; } = new();
}
