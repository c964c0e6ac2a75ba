namespace Ozmo.Game.UI;

/// <summary>The standard button: a raised plate in a tone, with a label, an icon or both, and a notice dot.</summary>
public class RaisedButton : KitButton
{
    public RaisedButton(Tone tone)
    {
        Tone = tone;
        Size = new(380, Theme.ButtonHeight);
        Padding = new(Left: 22, Top: 8, Right: 22, Bottom: 20);
        Add(
            Content = new Row
            {
                Stretch = true,
                Gap = Theme.GapSmall,
                Children =
                [
                    _image_Icon = new Image(null, 68) { Active = false },
                    _label_Name = new Label(Theme.Heading) { Wraps = false },
                ],
            },
            _noti = new Noti());
    }

    public Tone Tone
    {
        get;
        set => (field, Skin) = (value, PlateFor(value, IsAvailable));
    }

    /// <summary>
    /// False greys the plate of a button that a tap would only be refused now, a price that is not held or a day's
    /// allowance that is spent. It still answers a tap, with its refusal.
    /// </summary>
    public bool IsAvailable
    {
        get;
        set
        {
            field = value;
            ShowPlate();
        }
    } = true;

    protected static Surface PlateFor(Tone tone, bool isAvailable) => (isAvailable ? tone : Theme.Grey).Raised;

    /// <summary>Puts on the plate for the state that it is in.</summary>
    protected virtual void ShowPlate() => Skin = PlateFor(Tone, IsAvailable);

    /// <summary>What stands on the plate; add to it for a price or a count.</summary>
    public Row Content { get; }

    public Image _image_Icon { get; }
    public Label _label_Name { get; }
    public Noti _noti { get; }
    public Button _button_Slot => this;

    public string Icon
    {
        set => (_image_Icon.Sprite, _image_Icon.Active) = (Sprites.Get(value), true);
    }

    /// <summary>Shows it with a label and one action, and no dot.</summary>
    public void Init(string name, Action? action)
    {
        Active = true;
        _label_Name.Text = name;
        _noti.Init(false);
        OnClick.Set(action);
    }
}

/// <summary>A square raised button with only an icon.</summary>
public class IconButton : RaisedButton
{
    public IconButton(string icon, Tone tone, float size = 104) : base(tone)
    {
        Size = new(size);
        Padding = new(Bottom: 11);
        Icon = icon;
        _image_Icon.Size = new(size * 0.6f);
        _label_Name.Active = false;
    }
}
