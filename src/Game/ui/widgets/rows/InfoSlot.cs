namespace Ozmo.Game.UI;

/// <summary>A name and a value. The name is underlined when a tap tells more.</summary>
public sealed class InfoSlot : FactRow
{
    const float IconSize = 50;

    public InfoSlot() =>
        Line.Add(
            _label_Name = new Label(NameStyle) { Width = Length.Fill },
            _image_Icon = new Image(null, IconSize) { Active = false },
            _label_Value = new Label(ValueStyle));

    public Label _label_Name { get; }
    public Label _label_Value { get; }

    /// <summary>The mark beside a value that has one: an element or a weather is never told by its word alone.</summary>
    public Image _image_Icon { get; }

    /// <summary>A row for a night surface: cream names and outlined values on a lighter strip.</summary>
    public static InfoSlot OnNight() => new()
    {
        Skin = Theme.CardLight,
        Height = 82,
        _label_Name = { Style = Theme.OnNight.Left().In(Theme.Cream) },
        _label_Value = { Style = Theme.Number.Right() },
    };

    public void Init(string name, string value, Color color = default, Action? action = null)
    {
        Show(action);
        _image_Icon.Active = false;
        (_label_Name.Text, _label_Name.Style) = (name, _label_Name.Style with { Underline = action != null });
        (_label_Value.Text, _label_Value.Color) = (value, color == Color.Clear ? _label_Value.Style.Color : color);

        // The bright colours of night need an outline here.
        _label_Value.Style = _label_Value.Style with { Outline = color == Color.Clear ? Color.Clear : Theme.Ink };
    }

    public void Init_Element(int element)
    {
        Init(
            Localize.Get("word_element"), StringClass.SetElementString(element),
            action: () => PopupManager.Instance.ShowInfoPopup_Common("ElementInfo"));
        ShowIcon($"element_{element}");
    }

    public void Init_Weather(int weather)
    {
        Init(
            Localize.Get("word_weather"), Localize.Get($"weather_name_{weather}"),
            action: () => PopupManager.Instance.ShowInfoPopup_Common("WeatherInfo", weather));
        ShowIcon($"icon_weather_{weather}");
    }

    void ShowIcon(string sprite)
    {
        _image_Icon.Sprite = Sprites.Find(sprite);
        _image_Icon.Active = _image_Icon.Sprite != null;
    }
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
