/*
 * Lays out the dungeon record popup as a guide text above two columns of slots, which Init then
 * fills.
 */
namespace Ozmo.Game.UI;

public sealed partial class InfoPopup_Dungeon
{
    /// <summary>
    /// Two slots for each of the four elements: indexes 0 to 3 form the level column and 4 to 7 the
    /// reward column. The length must stay at twice Elements.
    /// </summary>
    readonly SimplePopupInfoSlot[] _simplePopupInfoSlot = [new(), new(), new(), new(), new(), new(), new(), new()];
    readonly Label _label_Guide;

    public InfoPopup_Dungeon() => Frame = new PopupFrame(Theme.DialogWidth)
    {
        Gap = Theme.GapLarge,
        Children =
        [
            _label_Guide = new Label(Theme.NoteOnPaper),
            new Column { Width = Length.Fill, Gap = Theme.GapSmall, Children = _simplePopupInfoSlot[..Elements] },
            new Column { Width = Length.Fill, Gap = Theme.GapSmall, Children = _simplePopupInfoSlot[Elements..] },
        ],
    };
}
