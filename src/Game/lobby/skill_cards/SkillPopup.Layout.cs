/*
 * Lays out the skill card: icon with three facts, description, and a column that makes its option
 * rows through the factory given here and is filled by Init.
 */
namespace Ozmo.Game.Lobby;

public sealed partial class SkillPopup
{
    readonly SkillSlot _skillSlot;
    readonly InfoSlot[] _infoSlot = [new(), new(), new()];
    readonly Label _label_Description;

    public SkillPopup() => Frame = new PopupFrame(Theme.ContentWidth - 20)
    {
        Children =
        [
            new CardHead(_skillSlot = new SkillSlot(240) { PassesTouches = true }, _infoSlot),
            _label_Description = new CardText(),
            _skillOptionSlot_Simple = new(() => new()),
        ],
    };

    public SlotColumn<SkillOptionSlot_Simple> _skillOptionSlot_Simple { get; }
}
