/*
 * Builds a damage row in two layers: the row's own skin, which serves as the empty place, and
 * _frame over it with the icon, name, level, bar and numbers. _frame starts inactive, so a row
 * looks empty until Init gives it a source.
 */
namespace Ozmo.Game.BattleUI;

public partial class DealMeterSlot
{
    readonly Image _image_Icon;
    readonly Gauge _gauge_Share;
    readonly StarLevel_Skill _starLevel_Skill;

    /// <summary>
    /// Runs before the constructor of DealMeterSlot_Popup, which then replaces the Skin set here
    /// with its own.
    /// </summary>
    public DealMeterSlot()
    {
        (Stretch, Skin) = (true, EmptyPlace.Row);
        _frame = Add(new Row
        {
            Stretch = true,
            Active = false,
            Skin = Theme.CardLight,
            Padding = new(14, 0, 22, 0),
            Gap = 16,
            Children =
            [
                _image_Icon = new Image(null, 76),
                new Column
                {
                    Width = Length.Fill, Gap = 2,
                    Children =
                    [
                        new Row
                        {
                            Width = Length.Fill, Height = 46, Justify = 0, Gap = Theme.GapSmall,
                            Children =
                            [
                                _label_Name = new Label(Theme.OnNight with { Size = 37 }) { Wraps = false },
                                _starLevel_Skill = new(),
                            ],
                        },
                        _gauge_Share = new Gauge(Theme.Gold, 24),
                    ],
                },
                _label_Value = new Label(Theme.Number.Right()) { Width = 150, Wraps = false },
                _label_Rate = new Label(Theme.Number.Right()) { Width = 116, Wraps = false },
            ],
        });
    }

    /// <summary>
    /// Init and Init_Empty switch this and keep the row itself active, so an empty place stays in
    /// the list.
    /// </summary>
    public Widget _frame { get; }
    public Label _label_Name { get; }
    public Label _label_Value { get; }
    public Label _label_Rate { get; }
}
