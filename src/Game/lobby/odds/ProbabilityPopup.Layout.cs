/*
 * Lays out the odds popup: a guide text above a recycling list, whose slots are made on demand and
 * filled by Init.
 */
namespace Ozmo.Game.Lobby;

public sealed partial class ProbabilityPopup
{
    readonly Label _label_Description;
    readonly RecyclingList<ProbabilitySlot> _list;

    public ProbabilityPopup() => Frame = new PopupFrame
    {
        Children = [_label_Description = new Label(Theme.NoteOnPaper), _list = new(() => new()) { Height = 1400, Gap = new(10) }],
    };
}
