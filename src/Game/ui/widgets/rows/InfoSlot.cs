namespace Ozmo.Game.UI;

/// <summary>A name and a value. The name is underlined when a tap tells more.</summary>
public sealed class InfoSlot : FactRow
{
    public InfoSlot() =>
        Line.Add(_label_Name = new Label(NameStyle) { Width = Length.Fill }, _label_Value = new Label(ValueStyle));

    public Label _label_Name { get; }
    public Label _label_Value { get; }

    public void Init(string name, string value, Color color = default, Action? action = null)
    {
        Show(action);
        (_label_Name.Text, _label_Name.Style) = (name, _label_Name.Style with { Underline = action != null });
        (_label_Value.Text, _label_Value.Color) = (value, color == Color.Clear ? _label_Value.Style.Color : color);

        // The bright colours of night need an outline here.
        _label_Value.Style = _label_Value.Style with { Outline = color == Color.Clear ? Color.Clear : Theme.Ink };
    }

    public void Init_Element(int element) => Init(
        Localize.Get("word_element"), StringClass.SetElementString(element),
        action: () => PopupManager.Instance.ShowInfoPopup_Common("ElementInfo"));

    public void Init_Weather(int weather) => Init(
        Localize.Get("word_weather"), Localize.Get($"weather_name_{weather}"),
        action: () => PopupManager.Instance.ShowInfoPopup_Common("WeatherInfo", weather));
}

/// <summary>A row of one text.</summary>
public sealed class InfoSlot_Single : FactRow
{
    readonly Label _label_Name;

    public InfoSlot_Single() => _label_Name = Line.Add(new Label(NameStyle) { Align = TextAlign.Center });

    public void Init(string str, Color color = default)
    {
        Show(null);
        (_label_Name.Text, _label_Name.Color) = (str, color == Color.Clear ? _label_Name.Style.Color : color);
    }
}
