namespace Ozmo.Game.UI;

/// <summary>A stat before and after an upgrade, on a night strip so that the gain can be mint.</summary>
public sealed class EffectSlot_Delta : Widget
{
    static readonly Color Gain = new(0, 255, 164);

    readonly Row _pair;

    public EffectSlot_Delta()
    {
        (Width, MinSize, Skin, Padding) = (Length.Fill, new(0, 88), Theme.Card with { Stroke = 0 }, Insets.Symmetric(28, 8));
        Add(
            _pair = new Row
            {
                Width = Length.Fill,
                Gap = Theme.GapSmall,
                Children =
                [
                    _label_Name = new Label(Theme.OnNight.Left().In(Theme.Cream)) { Width = Length.Fill },
                    _label_Value_0 = new Label(Theme.Number) { Wraps = false },
                    new Image("icon_arrow_right", 44),
                    _label_Value_1 = new Label(Theme.Number) { Wraps = false, MinSize = new(130, 0) },
                ],
            },
            _label_Value_2 = new Label(Theme.OnNight) { Active = false });
    }

    public Label _label_Name { get; }
    public Label _label_Value_0 { get; }
    public Label _label_Value_1 { get; }
    public Label _label_Value_2 { get; }

    /// <param name="name">Shown when there is no stat to name it by.</param>
    public void Init(
        StatsType_Character statsType, float value_before, float value_after,
        string name = "", bool isAddPlus = false, bool isMaxLevel = false)
    {
        if (statsType != StatsType_Character.Null)
            name = StringClass.SetStatsString_Name(statsType.ToString(), "Stats");
        var (before, after) = (StringClass.SetStatsValueByStatsType(statsType, value_before),
            StringClass.SetStatsValueByStatsType(statsType, value_after));
        var plus = isAddPlus ? "+" : "";
        ShowPair(name, plus + before, isMaxLevel ? "-" : plus + after, !isMaxLevel && value_before != value_after);
    }

    /// <summary>One text in place of the pair.</summary>
    public void Init_Value2(string str, bool isPointColor)
    {
        (Active, _pair.Active, _label_Value_2.Active) = (true, false, true);
        (_label_Value_2.Text, _label_Value_2.Color) = (str, isPointColor ? Gain : _label_Value_2.Style.Color);
    }

    /// <summary>The altar's own effect: its stat key as the name and both values as the numbers stand.</summary>
    /// <param name="name">Not shown: the key names the row.</param>
    public void Init_Altar_BaseEffect(string statsType, float value_before, float value_after, string name = "") =>
        ShowPair(
            statsType, StringClass.Format("{0}", value_before), StringClass.Format("{0}", value_after),
            value_before != value_after);

    void ShowPair(string name, string before, string after, bool isChanged)
    {
        (Active, _pair.Active, _label_Value_2.Active) = (true, true, false);
        (_label_Name.Text, _label_Value_0.Text, _label_Value_1.Text) = (name, before, after);
        _label_Value_1.Color = isChanged ? Gain : _label_Value_1.Style.Color;
    }
}
