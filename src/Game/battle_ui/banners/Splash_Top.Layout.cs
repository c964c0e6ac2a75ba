/*
 * Builds the panel for the notices from the top edge: a picture on the left, a name over a
 * description on the right. The constructor leaves the widget inactive, which also tells Init that
 * no queue is running. ShowSplash later fills in the texts, picks the picture and moves _frame.
 */
namespace Ozmo.Game.BattleUI;

public sealed partial class Splash_Top
{
    /// <summary>
    /// The part that slides and shakes; the widget around it keeps its anchored place.
    /// </summary>
    readonly Widget _frame;
    /// <summary>
    /// This picture and the two slots below share one square, so ShowSplash sets all three for each
    /// request.
    /// </summary>
    readonly Image _levelUpSlot;
    readonly Image _newbieProtectionSlot;
    readonly BattleQuestSlot _battleQuestSlot;
    readonly UIEffect_Burst _uIEffect_Burst;

    public Splash_Top()
    {
        (Anchor, Margin, Active) = (Anchors.Top, new(Top: 20), false);
        _frame = Add(new Row
        {
            Size = new(790, 176),
            Padding = new(26, 10, 26, 20),
            Gap = Theme.Gap,
            Skin = Theme.Dusk.Flat with
            {
                Fill = Brush.Vertical(Theme.NightLight, Theme.NightDeep),
                Radius = 44,
                Lip = 12,
                LipColor = Theme.Sun,
            },
            Children =
            [
                new Widget
                {
                    Size = new(120),
                    Children =
                    [
                        new Image("fx_rays", 220) { Floats = true, Color = Theme.Sun, Blend = Blend.Add },
                        _levelUpSlot = new Image("icon_levelup", 120),
                        _newbieProtectionSlot = new Image("icon_buff_shield", 120),
                        _battleQuestSlot = new() { Size = new(120) },
                        _uIEffect_Burst = new(),
                    ],
                },
                new Column
                {
                    Width = Length.Fill,
                    Children =
                    [
                        _label_Name = new Label(Theme.Heading.Left().In(ColorManager.Color_UI_Point_1))
                        {
                            Width = Length.Fill, Wraps = false,
                        },
                        _label_Description = new Label(Theme.OnNight.Left()) { Width = Length.Fill, Wraps = false },
                    ],
                },
            ],
        });
    }

    public Label _label_Name { get; }
    public Label _label_Description { get; }
}
