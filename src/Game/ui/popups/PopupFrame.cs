namespace Ozmo.Game.UI;

/// <summary>The standard body of a popup: a paper sheet under a ribbon, its children in a column, as tall as they need.</summary>
public sealed class PopupFrame : Column
{
    /// <param name="width">Without one it spans the screen, which leaves its children 920 to 1100 units.</param>
    public PopupFrame(float? width = null)
    {
        (Width, Margin) = (width ?? Length.Fill, Insets.Symmetric(40, 0));
        (Skin, Gap, BlocksTouches) = (Theme.Sheet, Theme.Gap, true);
        Padding = new(Left: 40, Top: 116, Right: 40, Bottom: 58);
        Add(new PopupCommonFrame(ribbonWidth: (width ?? Theme.ContentWidth) - 370));
    }
}

/// <summary>A popup's header with its close button, and the info and reset buttons that some popups show.</summary>
public sealed class PopupCommonFrame : Widget
{
    public PopupCommonFrame(float ribbonWidth)
    {
        (Floats, Stretch) = (true, true);
        Add(
            Ribbon = new Ribbon(ribbonWidth) { Anchor = Anchors.Top, Y = 56 },
            _button_Close = new IconButton("icon_close", Theme.Red, 100) { Anchor = Anchors.TopRight, Position = new(6, 26) },
            _button_Info = new IconButton("icon_info", Theme.Blue, 100)
            {
                Anchor = Anchors.TopLeft,
                Position = new(-6, 26),
                Active = false,
            },
            _button_Reset = new IconButton("icon_reset", Theme.Blue, 100)
            {
                Anchor = Anchors.TopLeft,
                Position = new(-6, 26),
                Active = false,
            });
    }

    public Ribbon Ribbon { get; }
    public Label _label_Header => Ribbon.Label;
    public IconButton _button_Close { get; }
    public IconButton _button_Info { get; }
    public IconButton _button_Reset { get; }

    public void ShowInfoButton(Action action) => Show(_button_Info, action);

    /// <param name="isAvailable">False greys it while a tap could only be refused.</param>
    public void ShowResetButton(Action action, bool isAvailable = true)
    {
        Show(_button_Reset, action);
        _button_Reset.IsAvailable = isAvailable;
    }

    void Show(IconButton button, Action action)
    {
        button.Active = true;
        button.OnClick.Set(action);
        // With both shown, reset stands above info.
        _button_Reset.Y = _button_Info.Y + (_button_Info.Active ? 108 : 0);
    }
}
