/*
 * Pays the coins straight into the run's resources on pick-up and shows the same count in a
 * splash; DropObject does everything else.
 */
namespace Ozmo.Game.Battle;

/// <summary>One lucky coin for this run.</summary>
public sealed class LuckyCoinObject()
    : DropObject("drop_luckycoin", MonsterEffects.Gold, "ItemGetLuckyCoin", "VO_ItemGet_LuckyCoin")
{
    protected override void SetCollectingAction()
    {
        RewardManager.Instance.GetRes(ResType.LuckyCoin, GameRule.MonsterKillReward_LuckyCoin_Count);
        Notices.ShowSplash_GetLuckyCoin(GameRule.MonsterKillReward_LuckyCoin_Count);
    }
}
