/*
 * Fills the shared sheet with five result rows, a rewards section and a defeat guide. Both
 * sections are always built, and Init shows just one of them.
 */
namespace Ozmo.Game.BattleUI;

public sealed partial class ResultPopup_HuntingZone
{
    readonly ResultSlot[] _resultSlot = [new(), new(), new(), new(), new()];
    readonly Widget _frame_Reward;
    readonly RewardRow _rewardSlot;
    readonly Widget _frame_DefeatGuide;

    public ResultPopup_HuntingZone() : base(portraitSize: 520) => _image_Frame.Add(
    [
        .. _resultSlot,
        _frame_Reward = Section("result_rewards", _rewardSlot = new RewardRow()),
        _frame_DefeatGuide = Section("word_defeatguide", new LocalizedLabel(Theme.OnPaper, "defeatguide_1")),
    ]);
}
