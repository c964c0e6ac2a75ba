/*
 * Lays out the popup: three cards in a column, a place below them for the guide, the shuffle
 * button and the pick-again line, and a floating tag with the picks left. Deal shows either the
 * guide or the shuffle button, and SetComplete brings in the pick-again line when the card taken
 * allows a further pick.
 */
namespace Ozmo.Game.BattleUI;

public sealed partial class SkillSelectPopup
{
    readonly Label _label_Guide;
    readonly Label _label_PickAgain;

    public SkillSelectPopup()
    {
        Frame.Add(
            new Column { Width = Length.Fill, Gap = Theme.GapLarge, Children = _skillOptionSlot_Select },
            new Widget
            {
                Children =
                [
                    ButtonPlace(
                        _label_Guide = new LocalizedLabel(Theme.OnPaper, "skillselect_guide"),
                        _button_Shuffle = new RaisedButton(Theme.Blue)
                        {
                            Width = 560, Icon = "icon_shuffle", Children = [_noti_Count_Shuffle],
                        }),
                    _label_PickAgain = new LocalizedLabel(Theme.HeadingOnPaper.In(Theme.Wine), "skillselect_pickagain"),
                ],
            },
            _frame_Count = new Row
            {
                Floats = true,
                Anchor = Anchors.TopRight,
                Position = new(10, 150),
                Skin = Theme.Gold.Tag,
                Padding = Insets.Symmetric(24, 8),
                Gap = Theme.GapSmall,
                Children =
                [
                    new LocalizedLabel(Theme.Caption, "skillselect_picksleft") { Wraps = false },
                    _label_Count = new Label(Theme.Heading),
                ],
            });
        _button_Shuffle.Content.Add(_resourceSlot_Cost_Shuffle);
    }

    /// <summary>
    /// Deal pairs these with the drawn options by position and stops at the shorter list, so their
    /// number has to match CardCount. The order also decides which card a scripted option lands on.
    /// </summary>
    public SkillOptionSlot_Select[] _skillOptionSlot_Select { get; } = [new(), new(), new()];
    public RaisedButton _button_Shuffle { get; }
    public ResourceSlot_Cost _resourceSlot_Cost_Shuffle { get; } = new() { Skin = Theme.Pill, Padding = Insets.Symmetric(20, 4) };
    public Noti_Count _noti_Count_Shuffle { get; } = new();
    public Widget _frame_Count { get; }
    public Label _label_Count { get; }
}
