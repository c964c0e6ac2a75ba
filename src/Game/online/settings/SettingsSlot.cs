/*
 * Provides the menu row used across the settings and a variant with lamps. The constructor builds
 * the parts once, and Init names the row, clears its badge and sets its action, so it can be
 * repeated to refresh the row. SettingsSlot_Level calls that same Init and then lights its lamps
 * up to the level.
 */
namespace Ozmo.Game.Online;

/// <summary>A row of a menu: a night plate, so that its label can be lit in mint.</summary>
public class SettingsSlot : KitButton
{
    static readonly Surface Plate = Theme.Dusk.Raised with { Fill = Theme.NightLight, HasGloss = false };

    /// <summary>
    /// Without an icon the image stays in the row but inactive, and the label uses the style that
    /// is not set to the left.
    /// </summary>
    public SettingsSlot(string? icon = null)
    {
        (Width, Height, Skin, Padding) = (Length.Fill, 132, Plate, new(24, 8, 24, 20));
        Add(
            Line = new Row
            {
                Stretch = true,
                Gap = 18,
                Children =
                [
                    _image_Icon = new Image(icon, 74) { Active = icon != null },
                    _label_Name = new Label(icon == null ? Theme.OnNight : Theme.OnNight.Left()) { Width = Length.Fill },
                ],
            },
            _noti = new Noti());
    }

    public Image _image_Icon { get; }
    public Label _label_Name { get; }
    public Noti _noti { get; }
    protected Row Line { get; }

    /// <summary>
    /// Switches the badge off each time, so a caller that wants one must set it afterwards.
    /// </summary>
    public void Init(string name, Action? action)
    {
        (Active, _label_Name.Text) = (true, name);
        _noti.Init(false);
        OnClick.Set(action);
    }

    /// <summary>
    /// Going back takes the colour from the label's own style, so rows with and without an icon
    /// both return to theirs.
    /// </summary>
    public void SetAccent(bool isOn) => _label_Name.Color = isOn ? ColorManager.Color_UI_Point_1 : _label_Name.Style.Color;
}

/// <summary>A menu row with a line of lamps that shows how high its setting stands.</summary>
public sealed class SettingsSlot_Level : SettingsSlot
{
    static readonly Surface Lit = Theme.Green.Flat with { Radius = 100, Stroke = 5 };
    static readonly Surface Dark = Theme.Socket with { Radius = 100, Stroke = 5 };
    readonly Widget[] _lamps;

    /// <summary>
    /// The number of lamps is fixed here for good. A lone lamp is 56 wide, as wide as it is high,
    /// while lamps in a line are narrowed to 36.
    /// </summary>
    public SettingsSlot_Level(string icon, int levels) : base(icon)
    {
        _lamps = [.. Enumerable.Range(0, levels).Select(_ => new Widget { Size = new(levels == 1 ? 56 : 36, 56) })];
        Line.Add(new Row { Gap = 6, Children = _lamps });
    }

    /// <summary>
    /// Level 3 of 4 lights the lamps at indexes 0 to 2. At level 0 all are dark and the label loses
    /// its accent.
    /// </summary>
    public void Init(string name, int level, Action action)
    {
        Init(name, action);
        SetAccent(level > 0);
        foreach (var (index, lamp) in _lamps.Index())
            lamp.Skin = index < level ? Lit : Dark;
    }
}
