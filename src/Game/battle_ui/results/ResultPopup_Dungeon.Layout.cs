/*
 * Fills the shared sheet with three rows of figures and a rewards section, which Init sets by
 * position.
 */
namespace Ozmo.Game.BattleUI;

public sealed partial class ResultPopup_Dungeon
{
    readonly InfoSlot[] _infoSlot = [new(), new(), new()];
    readonly RewardRow _rewardSlot;

    public ResultPopup_Dungeon() : base(portraitSize: 600) =>
        _image_Frame.Add([.. _infoSlot, Section("result_rewards", _rewardSlot = new RewardRow(190))]);
}
