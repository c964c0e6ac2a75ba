/*
 * Builds the bar and the button row once and keeps the widgets that the rest of the class fills.
 * The whole tree starts inactive; Init activates it, slides _frame and _buttons into place and
 * writes the texts through SetBaseData and SetInfo.
 */
namespace Ozmo.Game.BattleUI;

public sealed partial class BattleInfo
{
    /// <summary>The room that a popup's content leaves for it.</summary>
    public static readonly Insets Room = new(Top: 230, Bottom: 180);

    readonly Gauge _gauge_Hp;
    readonly Image _image_Element;
    readonly Label _label_Stage;
    readonly Label _label_Time;

    /// <summary>
    /// The readonly fields and get-only properties are assigned inside the nested initialisers. C#
    /// allows that only in the constructor, so the tree can't simply be moved to a helper method.
    /// </summary>
    public BattleInfo()
    {
        (Stretch, Active) = (true, false);
        Add(
            _frame = new Column
            {
                Width = Length.Fill,
                Anchor = Anchors.Top,
                Margin = 20,
                Skin = Theme.Card,
                Padding = Insets.Symmetric(Theme.Gap, 20),
                Gap = 14,
                Children =
                [
                    new Row
                    {
                        // The coin slot and the time label have fixed widths, 210 and 130, while
                        // the inner row with the element and stage fills what is left.
                        Width = Length.Fill, Height = 80, Gap = Theme.GapSmall,
                        Children =
                        [
                            _resourceSlot_Info_LuckyCoin = new() { Width = 210 },
                            new Row
                            {
                                Width = Length.Fill, Gap = Theme.GapSmall,
                                Children =
                                [
                                    _image_Element = new Image(null, 60),
                                    _label_Stage = new Label(Theme.Number) { Wraps = false },
                                ],
                            },
                            new Image("icon_clock", 48),
                            _label_Time = new Label(Theme.Number) { Width = 130, Wraps = false },
                        ],
                    },
                    _gauge_Hp = new Gauge(Theme.Green, 54),
                ],
            },
            _buttons = new Row
            {
                Anchor = Anchors.Bottom,
                Margin = new(Bottom: 36),
                Gap = Theme.Gap,
                Children =
                [
                    _button_Show = new RaisedButton(Theme.Dusk) { Size = new(460, 116), Icon = "icon_search" },
                    _button_Pause = new IconButton("icon_pause", Theme.Dusk, 116),
                ],
            });
    }

    /// <summary>
    /// SlideIn ends with this widget's Y at 0, so its resting place has to come from the anchor and
    /// margin set above. The same holds for _buttons.
    /// </summary>
    public Widget _frame { get; }
    public Widget _buttons { get; }
    public ResourceSlot_Info _resourceSlot_Info_LuckyCoin { get; }
    /// <summary>
    /// This is the gauge's own label, so the health text that SetInfo writes belongs to the bar and
    /// needs no widget of its own.
    /// </summary>
    public Label _label_Guide => _gauge_Hp.Label;
    public RaisedButton _button_Show { get; }
    public IconButton _button_Pause { get; }
}
