/*
 * Lays out the rename dialog: an icon, the text field, a guide line and the button that submits
 * the name. The popup's Init fills in the texts and empties the field on opening.
 */
namespace Ozmo.Game.Items;

public sealed partial class ArtifactPresetNamePopup
{
    public ArtifactPresetNamePopup() => Frame = new PopupFrame(Theme.DialogWidth)
    {
        Children =
        [
            new Image("icon_preset", 170),
            _inputField_PresetName,
            new LocalizedLabel(Theme.NoteOnPaper, "artifactpresetname_guide"),
            _button_Popup_Change,
        ],
    };

    public TextField _inputField_PresetName { get; } =
        new(Theme.OnPaper) { Width = Length.Fill, Height = 120, Skin = Theme.PaperCard, Padding = Insets.Symmetric(30, 0) };

    public Button_Popup _button_Popup_Change { get; } = new();
}
