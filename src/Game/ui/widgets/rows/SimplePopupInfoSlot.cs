/*
 * Fills one strip with a value and, depending on the type given to Init, a name or an icon and a
 * name before it. A type other than Named or WithIcon hides both and leaves the value alone.
 */
namespace Ozmo.Game.UI;

/// <summary>A value with a name, with a name and an icon, or alone.</summary>
public sealed class SimplePopupInfoSlot : FactRow
{
    public const int Named = 0;
    public const int WithIcon = 1;

    public SimplePopupInfoSlot() => Line.Add(
        _image_Icon = new Image(null, 60),
        _label_Name = new Label(NameStyle) { Width = Length.Fill },
        _label_Value = new Label(ValueStyle));

    public Image _image_Icon { get; }
    public Label _label_Name { get; }
    public Label _label_Value { get; }

    public void Init(string name, string value, Action? action = null, int type = Named, string? iconName = null)
    {
        Show(action);
        (_label_Name.Text, _label_Name.Active, _label_Value.Text) = (name, type is Named or WithIcon, value);
        _image_Icon.Active = type == WithIcon;
        // With no iconName the icon still shows, keeping whatever sprite an earlier Init gave it.
        if (type == WithIcon && iconName != null)
            _image_Icon.Sprite = ResourceManager.GetSprite(iconName);
    }
}
