/*
 * Lays out the option card as a paper dialog: icon and three facts, description, conditions with
 * their icon, and a button leading to the skill. The widgets assigned inside the initialiser exist
 * once the constructor returns, ready for Init.
 */
namespace Ozmo.Game.Lobby;

public sealed partial class SkillOptionPopup
{
    readonly SkillOptionSlot _skillOptionSlot;
    readonly InfoSlot[] _infoSlot = [new(), new(), new()];
    readonly Label _label_Description;
    readonly Image _image_Condition;

    public SkillOptionPopup() => Frame = new PopupFrame(Theme.DialogWidth)
    {
        Children =
        [
            new CardHead(_skillOptionSlot = new SkillOptionSlot(240) { PassesTouches = true }, _infoSlot),
            _label_Description = new CardText(),
            new Row
            {
                Width = Length.Fill, Skin = Theme.PaperWell, Padding = Insets.Symmetric(28, 18), Gap = Theme.Gap,
                Children =
                [
                    _image_Condition = new Image(null, 64),
                    _label_Condition = new(Theme.NoteOnPaper.Left().In(Theme.Wine)) { Width = Length.Fill },
                ],
            },
            _button_Popup_SkillInfo = new Button_Popup { Tone = Theme.Blue, Width = 620 },
        ],
    };

    /// <summary>
    /// Its wine colour also marks unmet conditions, because ShowConditions reads it back from the
    /// label.
    /// </summary>
    public Label _label_Condition { get; }
    public Button_Popup _button_Popup_SkillInfo { get; }
}
