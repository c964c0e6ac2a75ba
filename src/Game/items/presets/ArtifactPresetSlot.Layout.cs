/*
 * Lays out a preset's row: a line with its icon, name and buttons, and below it the deck in six
 * columns. Init later picks the background and the buttons that show.
 */
namespace Ozmo.Game.Items;

public sealed partial class ArtifactPresetSlot
{
    /// <summary>
    /// The with expression makes a changed copy, so Theme.CardLight itself keeps its look for
    /// presets not in use.
    /// </summary>
    static readonly Surface InUse = Theme.CardLight with { Outline = Theme.Green.Main, Stroke = 10 };

    readonly ArtifactDeckGrid _deck = new(134, columns: 6) { Padding = Insets.Symmetric(6, 16) };

    public ArtifactPresetSlot()
    {
        (Width, Padding, Gap) = (Length.Fill, 22, Theme.GapSmall);
        Add(
            new Row
            {
                Width = Length.Fill,
                Gap = Theme.GapSmall,
                Children =
                [
                    new Image("icon_preset", 84), _label_Name, _button_Popup_Sub_Wide_Rename, _button_Popup_Sub_Wide_Reset,
                    _button_Popup_Sub_Wide_Use, _button_Popup_Sub_Wide_Active,
                ],
            },
            _deck);
    }

    public Label _label_Name { get; } = new(Theme.Heading.Left()) { Width = Length.Fill, Wraps = false, IsPlain = true };
    public Button_Popup_Sub _button_Popup_Sub_Wide_Reset { get; } = new();
    public Button_Popup_Sub _button_Popup_Sub_Wide_Rename { get; } = new();
    /// <summary>
    /// Use and Active have the same width because one replaces the other in the line.
    /// </summary>
    public Button_Popup_Sub _button_Popup_Sub_Wide_Use { get; } = new() { Width = 180 };
    public Button_Popup_Sub _button_Popup_Sub_Wide_Active { get; } = new() { Width = 180 };
}
