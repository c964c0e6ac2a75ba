/*
 * Builds the fixed content of the gift code event popup: an icon frame, three numbered guide cards
 * and the button. The field and property initialisers run before the constructor, so the frame and
 * the button exist when the child list takes them.
 */
namespace Ozmo.Game.Online;

public sealed partial class EventPopup_Giftcode
{
    readonly PopupIconFrame _popupIconFrame = new("icon_event_giftcode", Theme.Violet);

    public EventPopup_Giftcode() => Frame = new PopupFrame
    {
        Children =
            [_popupIconFrame, Guide(1, "icon_flag"), Guide(2, "icon_edit"), Guide(3, "icon_hourglass"), _button_Popup_Giftcode],
    };

    public Button_Popup _button_Popup_Giftcode { get; } = new();

    /// <summary>
    /// The number picks both texts: Guide(2, ...) reads event_giftcode_guide_name_2 and
    /// event_giftcode_guide_description_2, so a fourth card needs two more keys.
    /// </summary>
    static CardHead Guide(int number, string icon) => new(new Image(icon, 110),
    [
        new LocalizedLabel(Theme.HeadingOnPaper.Left(), $"event_giftcode_guide_name_{number}") { Width = Length.Fill },
        new LocalizedLabel(Theme.NoteOnPaper.Left(), $"event_giftcode_guide_description_{number}") { Width = Length.Fill },
    ])
    { Skin = Theme.PaperCard, Padding = Insets.Symmetric(30, 24) };
}
