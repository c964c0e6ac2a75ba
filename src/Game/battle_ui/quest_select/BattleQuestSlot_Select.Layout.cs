/*
 * Builds the widget tree of a quest card: an icon frame anchored at the top, a column of details
 * below it, and a flash as the last child. The icon and the details are separate frames, because
 * the card's Init slides the icon in while the details are still hidden.
 */
namespace Ozmo.Game.BattleUI;

public sealed partial class BattleQuestSlot_Select
{
    readonly Widget _frame_Icon;
    readonly Widget _frame_Details;
    readonly Widget _deco_Select;
    /// <summary>
    /// Takes the place of the reroll button while rerolling is not yet unlocked; SetData shows one
    /// or the other.
    /// </summary>
    readonly CardFlash _image_Flash = new();

    /// <summary>
    /// Property initialisers run before this body, so the quest slot, the burst and the cost slot
    /// already exist when they are placed in the tree.
    /// </summary>
    public BattleQuestSlot_Select()
    {
        (Stretch, Skin) = (true, new Surface(Brush.Vertical(Theme.Blue.Dark, Theme.Night)));
        Add(
            _frame_Details = new Column
            {
                Stretch = true,
                Padding = new(16, 268, 16, 20),
                Gap = Theme.GapSmall,
                Children =
                [
                    _label_Name = new Label(Theme.Number with { LineHeight = 1.05f }) { Width = Length.Fill, Height = 104 },
                    _label_Effect = new Label(Theme.OnNight) { Stretch = true, Skin = Theme.Well, Padding = 12 },
                    _button_Reroll = new RaisedButton(Theme.Blue) { Width = Length.Fill, Height = 108, Icon = "icon_refresh" },
                    _deco_Select = new Row
                    {
                        Height = 72, Gap = Theme.GapSmall,
                        Children = [new Image("icon_star", 36), new Image("icon_flag", 64), new Image("icon_star", 36)],
                    },
                ],
            },
            _frame_Icon = new Widget
            {
                Anchor = Anchors.Top,
                Margin = new(Top: 44),
                Children = [new Rays(280) { Alpha = 0.5f }, _battleQuestSlot, _uIEffect_Burst],
            },
            _image_Flash);
        // The button shows its price in place of a text, which is why Init gives it an empty
        // label.
        _button_Reroll._label_Name.Active = false;
        _button_Reroll.Content.Add(_resourceSlot_Cost_Reroll);
    }

    public BattleQuestSlot _battleQuestSlot { get; } = new(184, isChoice: true);
    public UIEffect_Burst _uIEffect_Burst { get; } = new();
    public Label _label_Name { get; }
    public Label _label_Effect { get; }
    public RaisedButton _button_Reroll { get; }
    public ResourceSlot_Cost _resourceSlot_Cost_Reroll { get; } = new();
}
