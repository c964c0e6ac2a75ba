/*
 * Fills the shared sheet with three rows of figures, a small gap and five star conditions, which
 * are set by position.
 */
namespace Ozmo.Game.BattleUI;

public sealed partial class ResultPopup_StarQuest
{
    readonly InfoSlot[] _infoSlot = [new(), new(), new()];
    readonly StarQuestSlot[] _starQuestSlot = [new(), new(), new(), new(), new()];

    public ResultPopup_StarQuest() : base(portraitSize: 500) =>
        _image_Frame.Add([.. _infoSlot, new Widget { Height = Theme.GapSmall }, .. _starQuestSlot]);
}
