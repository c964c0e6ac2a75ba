/*
 * Builds one exhibit per distinct Bossindex, staged in the first stage past NewbieProtection_Stage
 * that has it, and plays on until an effect among the boss's children is active.
 */
namespace Ozmo.Dev.Gallery;

/// <summary>Each boss, in its own stage, as its first strike lands.</summary>
public sealed class BossExhibits : IExhibitSet
{
    public IEnumerable<Exhibit> Exhibits =>
        DataTableManager.Instance.StageTable.Where(stage => stage.Index > GameRule.NewbieProtection_Stage)
            .DistinctBy(stage => stage.Bossindex)
            .Select(stage => new Exhibit($"Boss_{stage.Bossindex}", game => Fight(new BattleRig(game, stage.Index)))
            {
                Settle = 0.05f,
                Frames = 4,
                FrameInterval = 0.08f,
                Crop = (0.12f, 0.56f),
            });

    static void Fight(BattleRig battle)
    {
        battle.RunToWave(1);
        // One past Wave_Max is the wave in which the condition below looks for the boss.
        battle.SkipToWave(battle.Run.Wave_Max + 1);
        // IsBossWave is tested first, so Boss is not touched before a boss wave.
        battle.RunUntil(
            () => battle.Run.IsBossWave && battle.Run.Boss!.Children.Any(child => child is EffectCommon { Active: true }));
    }
}
